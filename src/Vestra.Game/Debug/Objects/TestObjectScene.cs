namespace Vestra.Game;

/// <summary>
/// The scene that holds the two test objects, which no other scene does: a stage-start lettering that springs up anew
/// every four seconds, and a banner shown past the ad library. The development tool opens it by name.
/// </summary>
public static class TestObjectScene
{
    public const string SceneName = "SceneTestObject";

    const float SpringTime = 0.6f;

    [Scene(SceneName)]
    internal static Node Layout() =>
        new Node(
            SceneName,
            ScreenRig.Layout(
                Kit.Sprites.Frame(
                    "backdrop",
                    DefineData.SCREEN_WIDTH + 40,
                    DefineData.SCREEN_HEIGHT * 1.5f,
                    Skin.Backdrop
                ),
                new Node(nameof(TestObject), Lettering()).With<TestObject>()
            ),
            new Node(nameof(TestObject_2)).With<TestObject_2>()
        );

    /// <summary>Grows from nothing past its size and settles, fading in; shown again, it plays again.</summary>
    static Node Lettering()
    {
        var spring = new Clip("spring", SpringTime)
            .Animate("", Channel.ScaleX, (0, 0.2f), (SpringTime * 0.6f, 1.15f, Ease.Out), (SpringTime, 1))
            .Animate("", Channel.ScaleY, (0, 0.2f), (SpringTime * 0.6f, 1.15f, Ease.Out), (SpringTime, 1))
            .Animate("", Channel.Alpha, (0, 0), (SpringTime * 0.4f, 1));
        return Kit.Title("font_start_s3", "ステージスタート", 460).With(new Animator(spring)).Hidden();
    }
}
