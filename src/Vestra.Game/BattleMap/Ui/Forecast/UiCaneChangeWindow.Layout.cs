/*
 * Builds the node tree of the heal and cure forecast: the healer's panel, then the target's, with
 * the window component attached last. The strips heal_0 and medical are both built whatever the
 * cane, and open later shows just one. Created looks them up by these names, so a rename here must
 * be made there too.
 */
namespace Vestra.Game;

public sealed partial class UiCaneChangeWindow
{
    [Template(TemplatePath)]
    public static Node Layout() =>
        Layout(
                nameof(UiCaneChangeWindow),
                Drop,
                AllyPanel(Captions.HealPower, Captions.Hit),
                // The one healed shows its own figures, as its card does.
                EnemyPanel(
                    Captions.Attack,
                    Captions.Hit,
                    FaceOffPanel.Strip(
                        "heal_0",
                        right: false,
                        Kit.Sprites.Frame("well", 296, 48, Skin.Inset),
                        Kit.Sprites.Icon("heart", "Ui/heart", 30).At(-124, 0),
                        CombatKit.Caption(Captions.Hp, 20).At(-104, 0),
                        Kit.Sprites.Icon("arrow", Skin.ArrowRight, 32).At(30, 0).Swaying(Channel.X)
                    ),
                    FaceOffPanel.Strip("medical", right: false, Kit.Sprites.Frame("well", 296, 48, Skin.Inset))
                )
            )
            .With<UiCaneChangeWindow>();
}
