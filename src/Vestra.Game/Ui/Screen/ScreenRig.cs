namespace Vestra.Game;

/// <summary>What every scene's layout starts from: "UI Root/Camera/Panel", with the pointer and the touch ripples.</summary>
public static class ScreenRig
{
    /// <summary>The widget root's z: nearer than anything on a map, so that windows win the 2D path.</summary>
    public const float RootZ = -100;

    /// <summary>
    /// The camera draws the default and UI layers at order 0. "Panel" is <see cref="GlobalData.uiPanel"/> by the time any
    /// creation hook of <paramref name="content"/>, or of a later sibling of the rig, runs.
    /// </summary>
    public static Node Layout(params IEnumerable<Node?> content)
    {
        var camera = new Camera { LayerMask = Camera.MaskOf(RenderLayer.Default, RenderLayer.UiLayer) };
        return new Node(
            "UI Root",
            new Node("Registrar").With<Registrar>(),
            new Node("Camera", new Node("Panel", content).With<Panel>()).With(camera, new CameraMap())
        )
            .With<MyUIRoot>()
            .OnLayer(RenderLayer.UiLayer)
            .AtZ(RootZ);
    }

    sealed class Registrar : Component
    {
        protected override void Created()
        {
            GlobalData.Get().uiPanel = Node.Parent!.Child<Panel>("Camera/Panel");
            if (!TouchViewer._instance.IsAlive())
                Templates.Create(TouchViewer.TemplatePath);
        }
    }
}
