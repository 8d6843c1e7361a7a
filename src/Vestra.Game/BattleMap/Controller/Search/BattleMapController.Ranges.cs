using static Vestra.Game.MapChipFlashSprite;

namespace Vestra.Game;

// Highlighting what a unit can reach, and listing whom it can act on.
public abstract partial class BattleMapController
{
    /// <summary>How long the highlights take to spread by one point of move.</summary>
    const float RippleStep = 0.05f;

    /// <param name="drawOnlyFlag">The cells are shown but cannot be tapped.</param>
    /// <param name="resetFlashArea">Clears the old highlights first, down to the marked enemies' areas.</param>
    public void setMovePossibleAlly(UnitObject unit, bool drawOnlyFlag, bool resetFlashArea)
    {
        SearchReach(unit, resetFlashArea);
        foreach (var cell in PlayableCells())
            MarkAllyReach(cell, tappable: !drawOnlyFlag);
        setUnitMapChipCollider();
    }

    /// <summary>Shows all that an enemy can walk to or strike as one danger area, which can never be tapped.</summary>
    public void setMovePossibleEnemy(UnitObject unit, bool drawOnlyFlag, bool checkUnitFlashArea)
    {
        SearchReach(unit, checkUnitFlashArea);
        foreach (var cell in PlayableCells())
            if (cell.getRouteObject().chechActive() || cell.attackRangeObject.chechAttackRange())
                cell.setActiveFlash(FLASH_TYPE_ATTACK, RippleDelay(MovePowerAt(cell)));
        setUnitMapChipCollider();
    }

    /// <summary>Leaves no highlights but the danger areas of the enemies that the player has marked.</summary>
    public void areaDrawUnit()
    {
        offFlashMapChipAll();
        foreach (var unit in UnitsNotDead)
        {
            if (!unit.areaDrawFlag)
            {
                unit.setDefaultColor();
                continue;
            }
            setMovePossibleEnemy(unit, drawOnlyFlag: false, checkUnitFlashArea: false);
            unit.setColor(1, 0.5f, 0.5f);
            // What one enemy's search leaves in the cells would cut the next one's short.
            offFlashMapChipAll_2();
        }
    }

    /// <summary>Lists whom the acting unit can strike, heal and treat from where it stands.</summary>
    /// <param name="drawActive">0 only lists; 1 also marks the attack's targets and 2 the heal's.</param>
    public void drawAttackRange(int drawActive)
    {
        var unit = Actor;
        PublishRanges(unit);
        unit.Cell.attackRangeObject.search(unit, unit.attackRangeMax, unit.healRangeMax, unit.attribute);
        attackTargetList.Clear();
        healTargetList.Clear();
        medicalTargetList.Clear();
        foreach (var cell in PlayableCells())
        {
            if (cell.attackRangeObject.chechAttackRange())
                ListAttackTarget(cell, marked: drawActive == MarkAttackTargets);
            if (cell.attackRangeObject.chechHealRange())
                ListHealTarget(cell, marked: drawActive == MarkHealTargets);
        }
    }

    /// <summary>Lists the neighbours with whom a unit can exchange items.</summary>
    public void changeItemList(UnitObject target)
    {
        changeItemTargetList.Clear();
        if (target.fellowFlag)
            changeItemTargetList.AddRange(target.getAdjacentUnitList(-1).Where(unit => unit.fellowFlag));
    }

    /// <summary>Marks the cells on which the sortie may be placed.</summary>
    public void setMapUnitArea()
    {
        foreach (var area in allyUnitInitPosList)
        foreach (var cell in CellsIn(area.x, area.y, area.w, area.h))
        {
            if (!cell.checkMoveCost(DefineData.MOVE_TYPE_NORMAL))
                continue;
            var opponents = IsVersus && area.id != 0;
            cell.setActiveFlash(opponents ? FLASH_TYPE_ATTACK : FLASH_TYPE_SET, 0);
            if (!opponents)
                cell.setActiveCollider(true);
        }
    }

    /// <summary>Clears every highlight, collider and search result.</summary>
    public void offFlashMapChipAll()
    {
        foreach (var cell in PlayableCells())
        {
            cell.setActiveFlash(FLASH_TYPE_NON, 0);
            cell.setActiveCollider(false);
        }
        offFlashMapChipAll_2();
    }

    /// <summary>Clears the search results and leaves the highlights.</summary>
    public void offFlashMapChipAll_2()
    {
        foreach (var cell in PlayableCells())
        {
            cell.clearRouteObject();
            cell.attackRangeObject.clear();
        }
    }

    /// <summary>Lets every unit and map object be tapped.</summary>
    public void setUnitMapChipCollider()
    {
        unitList.ForEach(unit => unit.setUnitMapChipCollider());
        mapObjectList.ForEach(mapObject => mapObject.setMapChipCollider());
    }

    public void noDrawSkillAll()
    {
        foreach (var unit in UnitsNotDead)
            unit.deleteParamIcon();
    }

    /// <summary>Whether a unit can strike an opponent from where it stands.</summary>
    public bool checkNoMoveAttack(UnitObject? actionUnit, UnitObject? targetUnit) =>
        actionUnit.IsAlive()
        && targetUnit.IsAlive()
        && actionUnit.attribute != targetUnit.attribute
        && actionUnit.checkAttackTarget()
        && CellsUnder(targetUnit)
            .Select(cell => StepsBetween(actionUnit.Cell, cell))
            .Any(steps => steps >= actionUnit.attackRangeMin && steps <= actionUnit.attackRangeMax);

    /// <summary>The searches read their bounds from the global data.</summary>
    static void PublishRanges(UnitObject unit)
    {
        (Global.activeUnitAttackRangeMin, Global.activeUnitAttackRangeMax) = (unit.attackRangeMin, unit.attackRangeMax);
        (Global.activeUnitHealRangeMin, Global.activeUnitHealRangeMax) = (unit.healRangeMin, unit.healRangeMax);
    }

    void SearchReach(UnitObject unit, bool clearFirst)
    {
        if (clearFirst)
            areaDrawUnit();
        moveRangeMax = 0;
        PublishRanges(unit);
        unit.Cell.getRouteObject()
            .search(unit, unit.getParamMove(), unit.attackRangeMax, unit.healRangeMax, unit.attribute, false);
    }

    float RippleDelay(int movePower) => (moveRangeMax - movePower) * RippleStep;

    /// <summary>Each highlight has a second form for cells within a danger area.</summary>
    void MarkAllyReach(MapChipObject cell, bool tappable)
    {
        var power = MovePowerAt(cell);
        var inDanger = cell.getActiveFlashType() == FLASH_TYPE_ATTACK;
        if (cell.unitObject != null && cell.unitObject == actionUnit)
        {
            cell.setActiveFlash(inDanger ? FLASH_TYPE_ADD_MOVE_2 : FLASH_TYPE_TARGET, RippleDelay(power));
            return;
        }
        if (cell.getRouteObject().chechActive())
        {
            cell.setActiveFlash(inDanger ? FLASH_TYPE_ADD_MOVE : FLASH_TYPE_MOVE, RippleDelay(power));
            if (tappable && cell.unitObject == null)
                cell.setActiveCollider(true);
        }
        if (cell.attackRangeObject.chechAttackRange())
            cell.setActiveFlash(inDanger ? FLASH_TYPE_ADD_ATTACK : FLASH_TYPE_ATTACK, RippleDelay(Math.Max(power, 0)));
        if (cell.attackRangeObject.chechHealRange())
            cell.setActiveFlash(FLASH_TYPE_HEAL, RippleDelay(power));
    }

    void ListAttackTarget(MapChipObject cell, bool marked)
    {
        if (cell.unitObject is not { } unit)
        {
            if (marked)
                cell.setActiveFlash(FLASH_TYPE_ATTACK, 0);
            return;
        }
        if (marked)
            unit.setMapChipFlash(FLASH_TYPE_ATTACK, 0);
        if (unit.attribute == Actor.attribute)
            return;
        if (marked)
            unit.setUnitMapChipCollider();
        attackTargetList.Add(unit);
    }

    void ListHealTarget(MapChipObject cell, bool marked)
    {
        if (marked)
            cell.setActiveFlash(FLASH_TYPE_HEAL, 0);
        if (cell.unitObject is not { } unit || unit.attribute != Actor.attribute)
            return;
        var (heals, treats) = (LacksHp(unit), ActorCanTreat(unit));
        if (heals)
            healTargetList.Add(unit);
        if (treats)
            medicalTargetList.Add(unit);
        if (marked && (heals || treats))
            cell.setActiveCollider(true);
    }

    static bool LacksHp(UnitObject unit) => unit.hpNow < unit.getParamHpMax();

    bool ActorCanTreat(UnitObject patient) =>
        patient.checkMedical() && Actor.equipWeaponType == DefineData.WEAPON_TYPE_RING;
}
