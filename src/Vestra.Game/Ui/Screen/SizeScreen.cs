namespace Vestra.Game;

/// <summary>Scales a unit-sized sprite or box to cover the virtual screen.</summary>
public sealed class SizeScreen : Component
{
    protected override void FirstFrame() => Node.Scaled(GlobalData.Get().screenWidth, GlobalData.Get().screenHeight);
}
