/*
 * Builds the loading scene's nodes and gives the rest of the class access to them. The properties
 * find a node by its name at each use, so a name changed in the tree must be changed there too.
 * The title image starts faded to 0; Load fades it in, except when coming from the logo or going
 * to the ending.
 */
namespace Vestra.Game;

public sealed partial class SceneTransition
{
    ProgressBar progressBar => Node.Child<ProgressBar>("ProgressBar");

    Node titleImage => Node.Child("TitleImage");

    Node uiPanel => Node.Child("Camera/Panel");

    Label debugLogTextLabel => Node.Child<Label>("DebugLog");

    [Scene(SceneName)]
    internal static Node Layout() =>
        new Node(
            SceneName,
            ScreenRig.Layout(
                TitleImage(),
                ProgressBar.Layout("ProgressBar").At(0, -290),
                Kit.Paragraph("DebugLog", "", 600, 860, 16).At(-300, 470)
            )
        ).With<SceneTransition>();

    /// <summary>The logo over the turning works of the Great Clock; the children fade in with the backdrop.</summary>
    static Node TitleImage() =>
        Kit.Image("TitleImage", StartupArt.LoadingBackdrop)
            .Containing(
                Kit.Gear("Dial", 560, 4, StartupArt.Dial).At(0, 70).Faded(0.3f),
                Kit.Gear("Wheel", 300, -9, StartupArt.Wheel).At(-262, 400).Faded(0.22f),
                Kit.Gear("Wheel", 190, -14, StartupArt.Wheel).At(282, -158).Faded(0.22f),
                Kit.Image("Logo", StartupArt.Logo).At(0, 84).Scaled(0.8f),
                Kit.Image("Edition", StartupArt.Edition).At(0, -18).Scaled(0.8f)
            )
            .Faded(0);
}
