namespace Vestra.Game;

// Two brass-rimmed tabs: the main story with its clockwork, which opens out when it is chosen, and the sub-stories
// with their count badge.
public sealed partial class QuestChangeButtons2
{
    const float ButtonWidth = 184;
    const float ButtonHeight = 60;

    public static Node Layout() =>
        new Node(
            nameof(QuestChangeButtons2),
            Tab("ButtonMain", "button effect A wait", "button effect A decision", Enamel.Teal)
                .Containing(
                    new Node(
                        "Gears",
                        Kit.Sprites.Gear("GearSp1-1", 22, 40, Skin.GearSmall),
                        Kit.Sprites.Gear("GearSp1-2", 18, -50, Skin.GearSmall),
                        Kit.Sprites.Gear("GearSp1-3", 18, 50, Skin.GearSmall),
                        Kit.Sprites.Gear("GearSp2", 26, -30, Skin.GearSmall)
                    )
                    {
                        Scale = new(0.7f, 0.7f, 1),
                    }.At(-66, 0),
                    Kit.Sprites.Text("Font", "メインストーリー", 20, 130).At(18, 0)
                )
                .At(-100, 0),
            Tab("ButtonEvent", "Button effect event wait", "Button effect event decision", Enamel.Navy)
                .Containing(
                    Kit.Sprites.Text("Font", "サブクエスト", 20, 150),
                    NumbersIconsObject.Layout("NumbersIcons").At(ButtonWidth / 2 - 10, ButtonHeight / 2 - 8).Hidden()
                )
                .At(90, 0)
        ).With<QuestChangeButtons2>();

    /// <summary>A tab whose frame is the button's sprite, with a glow while it is the chosen one and a flash when pressed.</summary>
    static Node Tab(string name, string waitEffect, string decisionEffect, Enamel enamel) =>
        Kit
            .Sprites.Frame(name, ButtonWidth, ButtonHeight, Skin.Button(enamel))
            .Touchable(ButtonWidth, ButtonHeight)
            .Containing(
                Kit.Sprites.Image(waitEffect, Skin.Highlight, ButtonWidth + 12, ButtonHeight + 12).Glowing().Hidden(),
                Kit.Sprites.Flash(decisionEffect, ButtonWidth, ButtonHeight)
            );
}
