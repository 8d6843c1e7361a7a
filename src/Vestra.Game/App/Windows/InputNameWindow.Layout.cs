namespace Vestra.Game;

public sealed partial class InputNameWindow
{
    // The window shares the screen's panel, so that the labels which it puts there draw above its frame.
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(InputNameWindow),
            new Node(
                "View",
                Kit.Window("Frame", 560, 420),
                Kit.Frame("TitleBar", 380, 60, Skin.Title).At(0, 140),
                Kit.Field("InputForm", 440, "ここに入力").At(0, -50),
                Kit.Button("ButtonExec", Captions.Decide, 240).At(0, -136)
            )
        ).With<InputNameWindow>();
}
