using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The cells that the unit covers, its position, and its neighbours.
public partial class UnitObject
{
    static readonly (int X, int Y)[] Sides = [(0, -1), (0, 1), (-1, 0), (1, 0)];

    public void setMap(List<List<MapChipObject>>? map) => this.map = map;

    public MapChipObject? getNowMapChip() => nowMapChip;

    /// <summary>Leaves the cells' occupants as they are.</summary>
    public void setNowMapChip(MapChipObject? cell) => nowMapChip = cell;

    public MapChipObject? getStartMapChip() => startMapChip;

    public void setStartMapChip(MapChipObject? cell) => startMapChip = cell;

    /// <summary>The cell under the figure, which during a walk may not be <see cref="nowMapChip"/>.</summary>
    public MapChipObject? getNowMapChip_2()
    {
        const float Half = MAP_CHIP_SIZE / 2;
        return CellAt((int)((Node.X + Half) / MAP_CHIP_SIZE), -(int)((Node.Y - Half) / MAP_CHIP_SIZE));
    }

    /// <summary>Occupies the footprint.</summary>
    /// <param name="onSnowFlag">Whether to trample the snow under it for good.</param>
    public void setUnitObject(bool onSnowFlag)
    {
        var tramples = onSnowFlag && !onSnowOkFlag && checkImpactTerainEffect();
        foreach (var cell in Footprint())
        {
            cell.unitObject = this;
            if (!tramples || SnowOn(cell) is not { } snow)
                continue;
            Controller?.deleteMapObject(snow);
            cell.OnSnowMapChip();
        }
        syncFigureTouch();
    }

    /// <summary>Frees those cells of the footprint that nobody else has taken.</summary>
    public void deleteUnitObject()
    {
        foreach (var cell in Footprint().Where(cell => cell.unitObject == this))
            cell.unitObject = null;
        syncFigureTouch();
    }

    public void setMapChipFlash(int type, float time)
    {
        foreach (var cell in Footprint())
            cell.setActiveFlash(type, time);
    }

    public void setUnitMapChipCollider()
    {
        foreach (var cell in Footprint())
            cell.setActiveCollider(true);
    }

    /// <summary>Puts the unit back where its action began, and the snow back where it lay.</summary>
    public void cancelMove()
    {
        if (startMapChip is not { } start)
            return;
        setXY(start.x, start.y);
        deleteUnitObject();
        nowMapChip = start;
        setUnitObject(true);

        // A door that was waiting for the unit to leave has closed behind it.
        if (start.mapObject.IfAlive() is { openDoorFlag: false } door && door.checkDoor())
        {
            door.openDoor(false);
            door.closeReserveFlag = true;
        }
        foreach (var snow in onSnowList.Where(snow => snow.IsAlive()))
            snow.OnSnowCancel();
        onSnowList.Clear();
    }

    public float getX() => x;

    public float getY() => y;

    public void setX(float x) => (this.x, Node.X) = (x, getSizeHoseiX(x));

    public void setY(float y)
    {
        (this.y, Node.Y) = (y, getSizeHoseiY(y));
        setSortingOrder();
    }

    public void setXY(float x, float y)
    {
        setX(x);
        setY(y);
    }

    public void move(float dx, float dy) => setXY(x + dx, y + dy);

    /// <summary>From the top left cell to the centre of the footprint.</summary>
    public float getSizeHoseiX(float x) => x + MAP_CHIP_SIZE * (sizeWidth - 1) / 2;

    public float getSizeHoseiY(float y) => y - MAP_CHIP_SIZE * (sizeHeight - 1) / 2;

    /// <summary>The units above, below, left and right of the top left cell.</summary>
    /// <param name="attribute">The side wanted; negative for all.</param>
    public List<UnitObject> getAdjacentUnitList(int attribute) =>
        [
            .. AdjacentCells()
                .Select(cell => cell.unitObject.IfAlive())
                .OfType<UnitObject>()
                .Where(unit => attribute < 0 || unit.attribute == attribute),
        ];

    public MapChipObject? getAdjacentChest() => AdjacentCells().FirstOrDefault(cell => cell.checkChest());

    /// <summary>Turns to the chest that the unit is opening. A map figure has no motion for it.</summary>
    public void openChest()
    {
        var column = getAdjacentChest()?.posX;
        if (column < Cell.posX)
            setDirectionLeft();
        else if (column > Cell.posX)
            setDirectionRight();
    }

    public MapObject? getAdjacentDoor() =>
        AdjacentCells().Select(cell => cell.mapObject).FirstOrDefault(found => found.IsAlive() && found.checkDoor());

    static MapObject? SnowOn(MapChipObject cell) =>
        cell.mapObject.IfAlive() is { typeId: MapObject.TYPE_ID_SNOW } snow ? snow : null;

    MapChipObject? CellAt(int column, int row) => map?.ElementAtOrDefault(column)?.ElementAtOrDefault(row);

    /// <summary>Whether the unit would fit with its top left on a cell, with nobody else under any part of it.</summary>
    public bool HasRoomAt(MapChipObject corner)
    {
        var under = CellsFrom(corner).ToList();
        return under.Count == sizeWidth * sizeHeight
            && under.All(cell => cell.unitObject is not { } other || other == this);
    }

    IEnumerable<MapChipObject> Footprint() => nowMapChip is { } corner ? CellsFrom(corner) : [];

    /// <summary>The map's cells that the unit's body would cover with its top left on a cell.</summary>
    IEnumerable<MapChipObject> CellsFrom(MapChipObject corner)
    {
        for (var i = 0; i < sizeWidth; i++)
        {
            for (var j = 0; j < sizeHeight; j++)
            {
                if (CellAt(corner.posX + i, corner.posY + j) is { } cell)
                    yield return cell;
            }
        }
    }

    IEnumerable<MapChipObject> AdjacentCells()
    {
        if (nowMapChip is not { } corner)
            yield break;
        var area = GlobalData.Get();
        foreach (var side in Sides)
        {
            var (column, row) = (corner.posX + side.X, corner.posY + side.Y);
            var movable =
                column >= area.mapMovePossible_x
                && column < area.mapMovePossible_w
                && row >= area.mapMovePossible_y
                && row < area.mapMovePossible_h;
            if (movable && CellAt(column, row) is { } cell)
                yield return cell;
        }
    }
}
