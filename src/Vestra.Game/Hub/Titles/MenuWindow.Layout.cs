/*
 * Builds the menu's node tree, which starts hidden. Init and Handlers find the stages, the dimmer,
 * the touch area and the buttons by the names given here, so a name has to change on both sides
 * together. The three stages are separate copies of the same panel, and Show switches between
 * them. The buttons hang beside the stages under touchEventArea, so they neither scale with the
 * panel nor follow PanelY.
 */
namespace Vestra.Game;

public sealed partial class MenuWindow
{
    const float PanelWidth = 520;
    const float PanelHeight = 560;
    const float ButtonWidth = 210;
    const float ButtonHeight = 64;
    const float ColumnX = 116;
    const float FirstRowY = 130;
    /// <summary>
    /// Two buttons share a row because index / 2 is whole-number division. Index 9, the last, lands
    /// at x 116 and y 130 - 4 * 78 = -182, above the close button at -252.
    /// </summary>
    const float RowPitch = 78;
    const float PanelY = -20;

    /// <summary>Two columns from the top left; the three that are not ready stand last.</summary>
    static readonly (string Name, string Caption, Enamel Enamel)[] Buttons =
    [
        ("questButton", "クエスト", Enamel.Teal),
        ("campButton", "キャンプ", Enamel.Teal),
        ("classChangeButton", "神殿", Enamel.Teal),
        ("shopButton", "道具屋", Enamel.Teal),
        ("weaponButton", "鍛冶屋", Enamel.Teal),
        ("barButton", "酒場", Enamel.Teal),
        ("homeButton", "ホーム", Enamel.Navy),
        ("gachaButton", "ガチャ", Enamel.Navy),
        ("monsterButton", "ベスティア", Enamel.Navy),
        ("optionButton", Captions.Options, Enamel.Navy),
    ];

    /// <summary>The menu for an owner's layout, hidden until it opens, over a dimmer of its own.</summary>
    public static Node Layout(string name = nameof(MenuWindow)) =>
        new Node(
            name,
            FadeObject.Layout("FadeObject", StageTime, 0.6f, SortingLayer.MapInfo, 0),
            Stage("start", (0, 0.6f), (StageTime, 1)),
            Stage("wait"),
            Stage("end", (0, 1), (StageTime, 0.6f)),
            Kit.Sprites.Flash("dicision", PanelWidth, PanelHeight).Hidden(),
            new Node(
                "touchEventArea",
                Buttons.Select(
                    (button, index) =>
                        Kit
                            .Sprites.Button(button.Name, button.Caption, ButtonWidth, ButtonHeight, button.Enamel)
                            .At(index % 2 == 0 ? -ColumnX : ColumnX, FirstRowY - index / 2 * RowPitch, -2)
                )
            )
                .Containing(Kit.Sprites.Button("closeButton", Captions.Close, 180, 56, Enamel.Navy).At(0, -252, -2))
                .Hidden()
        )
            .Sorted(SortingLayer.MapInfo, 1)
            .With(new MenuWindow())
            .Hidden();

    /// <summary>The panel at one stage: grown from a smaller size in, shrunk out, or standing.</summary>
    static Node Stage(string name, params (float Time, float Scale)[] keys)
    {
        var panel = new Node(
            "panel",
            Kit.Sprites.Window("frame", PanelWidth, PanelHeight),
            Kit.Sprites.Title("title", "メニュー", 300).At(0, PanelHeight / 2 - 16)
        );
        var stage = new Node(name, panel.At(0, PanelY)).Hidden();
        // Without keys the panel gets no animator and simply stands at full size, as "wait" does.
        if (keys.Length == 0)
            return stage;
        // The clip lasts StageTime, the same 0.3 s that EnterOpen and EnterClose wait before the
        // next state, so the motion and the state change end together.
        var clip = new Clip(name, StageTime).Animate(
            "panel",
            Channel.Scale,
            [.. keys.Select(key => new Key(key.Time, key.Scale, Ease.Out))]
        );
        return stage.With(new Animator(clip));
    }
}
