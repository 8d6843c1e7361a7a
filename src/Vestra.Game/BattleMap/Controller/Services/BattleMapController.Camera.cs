namespace Vestra.Game;

// Panning the view over the map.
public abstract partial class BattleMapController
{
    /// <summary>A pan of no more pixels than this is not made.</summary>
    const float SmallestPan = 3;

    /// <summary>Pans to a cell, after a delay.</summary>
    public void setMapMove(int posX, int posY, float time, float waitTime) =>
        setMapMove_2(DefineData.MAP_CHIP_SIZE * posX, -DefineData.MAP_CHIP_SIZE * posY, time, waitTime);

    /// <summary>Pans to a point given in pixels from the first cell.</summary>
    public void setMapMove_2(float posX, float posY, float time, float waitTime)
    {
        var goal = RigPositionFor(posX, posY);
        if (Math.Abs(goal.X - panelMap.X) + Math.Abs(goal.Y - panelMap.Y) <= SmallestPan)
            return;
        mapMoveFlag = true;
        MyTween.Move(panelMap, goal, time, waitTime).OnFinish = mapMoveFinish;
    }

    public void setMapXY(int posX, int posY) =>
        panelMap.Position = RigPositionFor(DefineData.MAP_CHIP_SIZE * posX, -DefineData.MAP_CHIP_SIZE * posY);

    public void goUnitCamera(UnitObject unit)
    {
        if (unit.nowMapChip is { } cell)
            setMapMove(cell.posX, cell.posY, 1, 0);
    }

    public void mapMoveFinish() => mapMoveFlag = false;

    Vector3 RigPositionFor(float x, float y) =>
        new(Global.getMapX(Global.mapBaseX + x), Global.getMapY(Global.mapBaseY + y), panelMap.Position.Z);
}
