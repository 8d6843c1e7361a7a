/*
 * Lays out the scene around a battle: screen rig and video manager.
 */
namespace Vestra.Game;

public sealed partial class SceneTransition_2
{
    [Scene(SceneName)]
    internal static Node Layout() =>
        new Node(SceneName, ScreenRig.Layout(), MyAdMovieManager.Layout()).With<SceneTransition_2>();
}
