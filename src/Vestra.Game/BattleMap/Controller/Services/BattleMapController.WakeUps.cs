namespace Vestra.Game;

// Setting waiting enemies in motion.
public abstract partial class BattleMapController
{
    IEnumerable<UnitObject> EnemyUnits => unitList.Where(unit => unit.attribute == UnitObject.ATTRIBUTE_ENEMY);

    /// <summary>Rouses the group of an enemy that has moved or fought. Link 0 is no group.</summary>
    public void aiLink(int linkId)
    {
        if (linkId == 0)
            return;
        foreach (var enemy in EnemyUnits.Where(enemy => enemy.aiLinkId == linkId))
        {
            if (enemy.aiMoveState is UnitObject.AI_MOVE_STATE_WAIT or UnitObject.AI_MOVE_STATE_STOP)
                enemy.aiMoveState = UnitObject.AI_MOVE_STATE_MOVE;
            if (enemy.aiNearAttack == UnitObject.AI_NEAR_ATTACK_BOSS)
                enemy.aiNearAttack = UnitObject.AI_NEAR_ATTACK_ON;
        }
    }

    public void setAiWaitReleaseArea(int id, int x, int y, int w, int h) =>
        aiWaitReleaseAreaData.Add(new(id, x, y, w, h));

    /// <summary>Uses up every wake-up area that holds the cell on which an ally has stopped.</summary>
    public void checkAiWaitReleaseArea(int posX, int posY)
    {
        foreach (
            var area in aiWaitReleaseAreaData.FindAll(area => AreaHolds(area.x, area.y, area.w, area.h, posX, posY))
        )
        {
            aiWaitRelease(area.id);
            aiWaitReleaseAreaData.Remove(area);
        }
    }

    /// <summary>Rouses the enemies that wait on an area.</summary>
    public void aiWaitRelease(int id)
    {
        foreach (var enemy in EnemyUnits)
            if (enemy.aiMoveAreaId == id && enemy.aiState == UnitObject.AI_STATE_WAIT_AREA)
                (enemy.aiMoveState, enemy.aiNearAttack) = (UnitObject.AI_MOVE_STATE_MOVE, UnitObject.AI_NEAR_ATTACK_ON);
    }

    static bool AreaHolds(int x, int y, int w, int h, int posX, int posY) =>
        posX >= x && posX < x + w && posY >= y && posY < y + h;
}
