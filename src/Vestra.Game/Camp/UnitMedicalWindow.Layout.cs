namespace Vestra.Game;

public sealed partial class UnitMedicalWindow
{
    public const string TemplatePath = "Prefabs/SceneCamp/UnitMedicalWindow";

    /// <summary>Above the silver, which stands at fixed points over the picker's top right.</summary>
    const float TitleY = 372;

    /// <summary>The window for a scene's layout, hidden until it is opened.</summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(UnitMedicalWindow),
            TitleWindow.Layout(nameof(titleWindowSub)).At(0, TitleY),
            MoneyHandWindow.Layout()
        )
            .Hidden()
            .With<UnitMedicalWindow>();
}
