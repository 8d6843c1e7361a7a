namespace Vestra.Game;

/// <summary>How a moving unit best arrives at one cell. An ice cell has two, one for each axis of sliding.</summary>
public sealed class RouteObject : CellSearchRecord
{
    /// <summary>A search with this much move power ignores the stage's movable area.</summary>
    public const int UnlimitedMove = 999;

    const int CostNotAsked = -100;
    const int OpponentCost = 20;
    const int IceTurnCost = 9;

    /// <summary>What is left on arriving, before this cell's own cost; 0 or less beyond this turn's reach.</summary>
    public int movePower;

    /// <summary>The free cells crossed on the way; of two equal routes the one with more wins.</summary>
    public int moveNumber;
    public RouteObject? befor;
    public bool activeFlag;
    public bool onSelf;

    int nowMoveCost = CostNotAsked;

    /// <summary>While set, cells held by another side may be crossed at a high cost.</summary>
    public static bool enemyOverAreaflag
    {
        get => PerRun.Get<Shared>().CrossesOpponents;
        set => PerRun.Get<Shared>().CrossesOpponents = value;
    }

    /// <summary>Whether the unit can end its move here. Its own cell is <see cref="onSelf"/> instead.</summary>
    public bool chechActive() => activeFlag && movePower > 0;

    public int getMovePower() => movePower;

    /// <summary>0 means impassable. The cell is asked once a search.</summary>
    public int getMoveCost(UnitObject targetUnit) =>
        nowMoveCost == CostNotAsked ? nowMoveCost = getMapChip().getMoveCost(targetUnit) : nowMoveCost;

    /// <summary>Appends the route, from this cell back to the start.</summary>
    public void getMoveList(List<MapChipObject> list)
    {
        for (var route = this; route != null; route = route.befor)
            list.Add(route.getMapChip());
    }

    public void clear()
    {
        (befor, movePower, moveNumber, nowMoveCost) = (null, 0, 0, CostNotAsked);
        searchFlag = activeFlag = onSelf = false;
    }

    /// <summary>Floods the grid from this cell, and the attack and heal ranges from every cell that the unit can reach.</summary>
    /// <param name="outrangeSerchFlag">Goes on beyond this turn's reach, to measure how far things are.</param>
    public void search(
        UnitObject targetUnit,
        int movePower,
        int attacRange,
        int healRange,
        int attribute,
        bool outrangeSerchFlag
    )
    {
        if (movePower < 0 && !outrangeSerchFlag)
            return;
        var (global, shared) = (GlobalData.Get(), PerRun.Get<Shared>());
        var area = movePower < UnlimitedMove ? SearchArea.Movable(global) : SearchArea.WholeMap(global);
        var flood = new Flood(targetUnit, attacRange, healRange, attribute, area, shared, global.gameManager);

        shared.execList.Clear();
        (this.movePower, onSelf) = (movePower, true);
        Spread(flood, new(this, movePower, 0, 0, null));
        while (shared.execList.TryDequeue(out var step))
            if (step.movePower >= 0 || outrangeSerchFlag)
                step.route.Visit(flood, step);
    }

    void Visit(Flood flood, execData step)
    {
        var cell = getMapChip();
        var occupant = cell.unitObject.IfAlive();
        var power = step.movePower;
        if (occupant != null && occupant.attribute != flood.Side)
        {
            if (!flood.Shared.CrossesOpponents)
                return;
            power -= OpponentCost;
        }
        if (occupant != null && VestraUtil.checkClassObject(occupant.getParamClassId()))
            return;
        if (searchFlag && (power < movePower || (power == movePower && step.moveNumber <= moveNumber)))
            return;

        activeFlag |= !searchFlag;
        (movePower, moveNumber) = (power, step.moveNumber);
        onSelf |= occupant == flood.Unit;
        if (occupant == flood.Unit && searchFlag)
            return;

        var crossed = moveNumber + (power > 0 && occupant == null ? 1 : 0);
        if (occupant != flood.Unit)
            power = power > 0 && cell.checkSnowMove() ? 0 : power - getMoveCost(flood.Unit);
        flood.Controller?.moveRangeMax = Math.Max(flood.Controller.moveRangeMax, movePower);
        Spread(flood, step with { movePower = power, moveNumber = crossed });
    }

    /// <param name="leaving">The step that arrived here, with what the unit has on leaving.</param>
    void Spread(Flood flood, execData leaving)
    {
        var cell = getMapChip();
        if (onSelf || chechActive())
            cell.attackRangeObject.search(flood.Unit, flood.AttackRange, flood.HealRange, flood.Side, 0);
        (searchFlag, befor) = (true, leaving.befor);

        var slides =
            leaving.firstSearch != 0
            && cell.terrainEffect == DefineData.TERRIAN_EFFECT_ICE
            && flood.Unit.checkImpactTerainEffect();
        foreach (var step in GridStep.All)
        {
            if (
                !step.IsOpen(targetPosX, targetPosY, leaving.firstSearch, flood.Area)
                || Neighbour(step).getRouteObject(0).getMoveCost(flood.Unit) <= 0
            )
                continue;
            var power = leaving.movePower - (slides && step.Bit != leaving.firstSearch ? IceTurnCost : 0);
            var iceLimit = step.X == 0 ? 1 : 2;
            flood.Shared.execList.Enqueue(
                new(Neighbour(step).getRouteObject(iceLimit), power, leaving.moveNumber, step.Bit, this)
            );
        }
    }

    /// <summary>A pending step; "firstSearch" is its direction's bit, or 0 at the start.</summary>
    readonly record struct execData(
        RouteObject route,
        int movePower,
        int moveNumber,
        int firstSearch,
        RouteObject? befor
    );

    sealed record Flood(
        UnitObject Unit,
        int AttackRange,
        int HealRange,
        int Side,
        SearchArea Area,
        Shared Shared,
        BattleMapController? Controller
    );

    sealed class Shared
    {
        // Kept between searches, so that its storage is reused.
        public readonly Queue<execData> execList = [];
        public bool CrossesOpponents;
    }
}
