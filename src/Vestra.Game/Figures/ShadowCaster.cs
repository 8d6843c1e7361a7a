namespace Vestra.Game;

/// <summary>Keeps a fighter's shadow under it while a motion carries it away from its origin.</summary>
sealed class ShadowCaster(Node shadow) : Component
{
    protected override void LateStep() => shadow.X = Node.X;
}
