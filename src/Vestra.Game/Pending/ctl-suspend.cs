namespace Vestra.Game;

public partial class UiPersuasionWindow
{
    public int lotAmountHitPoint = -1;
    public int lotAmount;

    public void setUnit(UnitObject actor, UnitObject target) => throw new NotImplementedException();
}

// The lead writes these two once BattleManager's fields are on main: leave them here.
// ctl-trigger: point this at your own balloon placement.
public abstract partial class BattleMapController
{
    void ShowCallBalloon(TriggerEventExamineData spot) => throw new NotImplementedException();
}
