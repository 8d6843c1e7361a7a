/*
 * Builds the window's template, whose one child must keep the name "ButtonGacha" because the
 * component finds its button by that name.
 */
namespace Vestra.Game;

public sealed partial class MonsterGachaWindow
{
    public const string TemplatePath = "Prefabs/SceneMonster/MonsterGachaWindow";

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(MonsterGachaWindow), Kit.Button("ButtonGacha", GACHA_LABEL, 240, 72).At(0, -110)).With(
            new Panel { Depth = PanelDepth.Window },
            new MonsterGachaWindow()
        );
}
