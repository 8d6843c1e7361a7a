namespace Vestra.Game;

/// <summary>
/// The earlier battle-map controller, which no scene carries. It does not register itself, so units and windows never
/// call it; its respawned units do not know their rule; and its cancel buttons hang under its own node, right of centre.
/// </summary>
public sealed class GameManager : BattleMapController
{
    protected override bool LinksRespawns => false;

    protected override Node BackOutParent => Node;

    protected override float CancelButtonX => 40;

    protected override void Register() { }
}
