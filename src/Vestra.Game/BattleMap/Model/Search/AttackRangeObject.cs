namespace Vestra.Game;

/// <summary>Whether one cell lies within the acting unit's attack or heal range. Nothing blocks a range.</summary>
public sealed class AttackRangeObject : CellSearchRecord
{
    /// <summary>In attack range, and empty or holding a unit, of any side, that can be struck.</summary>
    public bool searchAttackFlag;

    /// <summary>In heal range and empty.</summary>
    public bool searchHealFlag;

    /// <summary>In heal range and holding an ally that a heal would help.</summary>
    public bool searchHealFlag_2;

    int attackRangePower;
    int healRangePower;

    bool ShowsOtherFlash =>
        getMapChip().mapChipFlashSpriteType
            is not (MapChipFlashSprite.FLASH_TYPE_NON or MapChipFlashSprite.FLASH_TYPE_ATTACK);

    public bool chechAttackRange() => !ShowsOtherFlash && searchAttackFlag;

    public bool chechHealRange() => searchHealFlag_2 || (!ShowsOtherFlash && searchHealFlag);

    public void getMoveList(List<MapChipObject> list) => list.Add(getMapChip());

    public void clear()
    {
        attackRangePower = healRangePower = 0;
        searchFlag = searchAttackFlag = searchHealFlag = searchHealFlag_2 = false;
    }

    /// <summary>Floods from this cell, within the range bounds of the active unit in <see cref="GlobalData"/>.</summary>
    /// <param name="searchDir">The bits of the steps taken so far; 0 at the origin, which is never marked.</param>
    public void search(UnitObject? targetUnit, int attacRange, int healRange, int attribute, int searchDir = 0)
    {
        if (attacRange <= 0 && healRange <= 0)
            return;
        var global = GlobalData.Get();
        if (searchDir != 0)
        {
            var occupant = getMapChip().unitObject.IfAlive();
            if (IsWithin(attacRange, global.activeUnitAttackRangeMin, global.activeUnitAttackRangeMax))
                searchAttackFlag |= occupant?.checkAttackTarget() ?? IsOpenGround;
            if (IsWithin(healRange, global.activeUnitHealRangeMin, global.activeUnitHealRangeMax) && IsOpenGround)
                MarkHeal(occupant, targetUnit, attribute);

            if (searchFlag && attackRangePower >= attacRange && healRangePower >= healRange)
                return;
            (attackRangePower, healRangePower) = (
                Math.Max(attackRangePower, attacRange),
                Math.Max(healRangePower, healRange)
            );

            // Crossing the unit's own cell costs no range.
            if (occupant == null || occupant != targetUnit)
                (attacRange, healRange) = (attacRange - 1, healRange - 1);
            else if (searchFlag)
                return;
        }

        searchFlag = true;
        foreach (var step in GridStep.All)
            if (step.IsOpen(targetPosX, targetPosY, searchDir, SearchArea.Movable(global)))
                Neighbour(step)
                    .attackRangeObject.search(targetUnit, attacRange, healRange, attribute, searchDir | step.Bit);
    }

    bool IsOpenGround => getMapChip().mapObject.IfAlive() is not { moveFlag: false };

    static bool IsWithin(int rangeLeft, int min, int max) => rangeLeft >= 1 && max - rangeLeft + 1 >= min;

    void MarkHeal(UnitObject? occupant, UnitObject? healer, int side)
    {
        searchHealFlag |= occupant == null;
        searchHealFlag_2 |=
            occupant != null
            && occupant.attribute == side
            && occupant != healer
            && !VestraUtil.checkClassObject(occupant.getParamClassId())
            && occupant.checkHealTarget()
            && (occupant.hpNow < occupant.getParamHpMax() || occupant.checkMedical());
    }
}
