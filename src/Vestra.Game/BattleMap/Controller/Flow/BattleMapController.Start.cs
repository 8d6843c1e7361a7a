namespace Vestra.Game;

public abstract partial class BattleMapController
{
    protected override void Created()
    {
        BindScene(Node.Parent!);
        Register();
        StartStage();
    }

    void StepFrameTail() { }
}
