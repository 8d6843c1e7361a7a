/*
 * Builds the sound settings window's node tree from one row table, which gives each setting a
 * caption frame and, in a second pass, an on/off switch at the same height. Init finds the
 * switches by their names under "Buttons", so a name changed in the table must change in
 * ButtonNames too.
 */
namespace Vestra.Game;

public sealed partial class SystemSettingWindow
{
    /// <summary>
    /// Row centres step down from FirstRowY: 80, -4, -88. A caption frame is 84 - 12 = 72 high,
    /// which leaves 12 free between rows.
    /// </summary>
    const float RowPitch = 84;
    const float FirstRowY = 80;
    const float ControlX = 130;

    static readonly (string Button, string Caption, string Wording)[] Rows =
    [
        ("ButtonBgm", "spriteBgm", "BGM"),
        ("ButtonSe", "spriteSe", Captions.SoundEffects),
        ("ButtonVib", "spriteVib", Captions.Vibration),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new SystemSettingWindow(),
            Kit.Window("Frame", 600, 480).At(0, 0),
            Kit.Title("Title", "サウンド設定").At(0, 186),
            new Node(
                "Labels",
                Rows.Select(
                    (row, index) =>
                        Kit.Frame(row.Caption, 544, RowPitch - 12, Skin.Inset)
                            .Containing(Kit.Text("Label", row.Wording, 24, 240, Pivot.Left).At(-250, 0))
                            .At(0, FirstRowY - index * RowPitch)
                )
            ),
            new Node(
                "Buttons",
                Rows.Select(
                    (row, index) =>
                        OptionSettingWindow.Switch(row.Button, "ON", "OFF").At(ControlX, FirstRowY - index * RowPitch)
                )
            ).Containing(Kit.BackButton("ButtonBack").At(0, -176))
        );
}
