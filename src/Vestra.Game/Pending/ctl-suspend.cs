namespace Vestra.Game;

// The lead writes these two once BattleManager's fields are on main: leave them here.
// ctl-trigger: point this at your own balloon placement.
public abstract partial class BattleMapController
{
    void ShowCallBalloon(TriggerEventExamineData spot) => throw new NotImplementedException();
}
