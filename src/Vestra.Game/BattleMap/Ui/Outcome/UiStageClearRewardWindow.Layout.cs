/*
 * Builds an empty popup whose title DrawList sets later.
 */
namespace Vestra.Game;

public sealed partial class UiStageClearRewardWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() => Popup(new UiStageClearRewardWindow(), "");
}
