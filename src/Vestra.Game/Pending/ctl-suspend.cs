namespace Vestra.Game;

public partial class UiActiveBattleIcon
{
    public void rsetIconSprite() => throw new NotImplementedException();

    public JsonRecord getInterruptData() => throw new NotImplementedException();

    public void setInterruptData(JsonRecord json) => throw new NotImplementedException();
}

public partial class UiActiveBattleWindow
{
    public List<UiActiveBattleIcon> iconList = [];
    public List<UiActiveBattleIcon> iconListNext = [];

    public void setIcon(UiActiveBattleIcon icon, int row) => throw new NotImplementedException();
}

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
