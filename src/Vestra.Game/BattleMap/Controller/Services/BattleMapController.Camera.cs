namespace Vestra.Game;

// Panning the view over the map.
public abstract partial class BattleMapController
{
    /// <summary>A pan of no more pixels than this is not made.</summary>
    const float SmallestPan = 3;

    /// <summary>How far a figure's feet stand below the middle of its cell.</summary>
    const float FigureFootRoom = 18;

    /// <summary>How far a face-off's panels, with the side plates on them, reach up from the bottom edge.</summary>
    const float FaceOffRoom = 363;

    /// <summary>Pans to a cell, after a delay.</summary>
    public void setMapMove(int posX, int posY, float time, float waitTime) =>
        setMapMove_2(DefineData.MAP_CHIP_SIZE * posX, -DefineData.MAP_CHIP_SIZE * posY, time, waitTime);

    /// <summary>Pans to a point given in pixels from the first cell.</summary>
    public void setMapMove_2(float posX, float posY, float time, float waitTime) =>
        PanTo(RigPositionFor(posX, posY), time, waitTime);

    /// <summary>
    /// Pans to a unit as far as the player's own scrolling may go, past the map's edge by the room of the bars at the
    /// top and of the card at the foot, so that the cells around a unit on an edge row stand clear of the title and the
    /// back-out button of a choice on the map, while the map cannot be dragged.
    /// </summary>
    void FrameChoiceAround(UnitObject unit)
    {
        if (unit.nowMapChip is not { } cell)
            return;
        var (x, y) = CellPoint(cell.posX, cell.posY);
        PanTo(new(Global.getMapScrollX(x), Global.getMapScrollY(y, cardShows: true), panelMap.Position.Z), 1, 0);
    }

    /// <summary>
    /// Pans to a cell for a window that faces two units off over the lower screen. Elsewhere it keeps to the map as the
    /// game's camera moves do, but past the top edge it goes as far as the player's own scrolling, so that two units on
    /// the first rows stand whole below the bars at the top, in the band that the window leaves free; and past the foot
    /// it goes only as far as the lower of them needs to stand above the window's panels.
    /// </summary>
    /// <param name="lowestRow">The row of the lower of the two units.</param>
    void FrameFaceOff(int posX, int posY, int lowestRow)
    {
        var (x, y) = CellPoint(posX, posY);
        var feet = CellPoint(posX, lowestRow).Y - FigureFootRoom;
        var lowest = feet + Global.screenHeight / 2 - FaceOffRoom;
        var (low, high) = (
            Math.Min(Global.getMapY(float.MinValue), lowest),
            Global.getMapY(float.MaxValue) + MapHud.TopRoom + MapHud.FigureHeadRoom
        );
        PanTo(new(Global.getMapX(x), Math.Clamp(y, low, high), panelMap.Position.Z), 1, 0);
    }

    (float X, float Y) CellPoint(int posX, int posY) =>
        (Global.mapBaseX + DefineData.MAP_CHIP_SIZE * posX, Global.mapBaseY - DefineData.MAP_CHIP_SIZE * posY);

    void PanTo(Vector3 goal, float time, float waitTime)
    {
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
