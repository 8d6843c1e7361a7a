using static Vestra.Game.DefineData;

namespace Vestra.Game;

// A figure stands taller than its cells, so a tap on it, where it rises into the cell above, still reaches its own.
public partial class UnitObject
{
    /// <summary>
    /// Behind the cells, so that a cell above that takes taps of its own keeps them, and in front of the map's drag
    /// surface at rest, so that a figure standing over a blank cell takes the tap instead of the map.
    /// </summary>
    public const float FigureTouchZ = (BattleMapController.CellZ + DragArea.RestZ) / 2;

    /// <summary>
    /// In front of the cells, where the head is drawn over the cell above: the head is what the player sees there, so
    /// it takes the tap even where that cell takes taps of its own. It stays behind the drag surface while the map is
    /// being dragged.
    /// </summary>
    public const float HeadTouchZ = (BattleMapController.CellZ + DragArea.FrontZ) / 2;

    /// <summary>How far the figure's touch reaches above its top row: a head and the bar over it.</summary>
    const float FigureTouchRise = MAP_CHIP_SIZE;

    /// <summary>
    /// The head of a figure a cell high covers the middle of the lower half of the cell above: a little narrower than
    /// half a cell, and a little short of that cell's middle, which stays the cell's own.
    /// </summary>
    const float HeadWidth = MAP_CHIP_SIZE * 0.5f;
    const float HeadRise = MAP_CHIP_SIZE * 0.45f;

    TouchBox? figureTouch;
    TouchBox? headTouch;

    /// <summary>Lets the figure take taps while one of the cells it stands on does.</summary>
    public void syncFigureTouch()
    {
        var taking = TouchedCell() != null;
        if (figureTouch != null)
            figureTouch.Enabled = taking;
        if (headTouch != null)
            headTouch.Enabled = taking;
    }

    void MakeFigureTouch()
    {
        var top = MAP_CHIP_SIZE * sizeHeight / 2;
        figureTouch = MakeTouch(
            "figureTouch",
            FigureTouchZ,
            new(MAP_CHIP_SIZE * sizeWidth, MAP_CHIP_SIZE * sizeHeight + FigureTouchRise),
            new(0, FigureTouchRise / 2)
        );
        // A taller figure's head stands as much higher as the bars over it do.
        var rise = HeadRise + HeightLift - 30;
        headTouch = MakeTouch("headTouch", HeadTouchZ, new(HeadWidth * sizeWidth, rise), new(0, top + rise / 2));
    }

    TouchBox MakeTouch(string name, float z, Vector2 size, Vector2 offset)
    {
        var node = new Node(name).AtZ(z).Spawn(Node);
        var box = node.Add(new TouchBox(size.X, size.Y) { Offset = offset, Enabled = false });
        var listener = MyEventListener.Get(node);
        listener.onClick = go => TouchedCell()?.OnTouch(go);
        listener.onDrag = (go, delta) => TouchedCell()?.OnDrag(go, delta);
        listener.onUp = go => TouchedCell()?.OnUp(go);
        return box;
    }

    MapChipObject? TouchedCell() => Footprint().FirstOrDefault(cell => cell.unitObject == this && cell.checkCollider());
}
