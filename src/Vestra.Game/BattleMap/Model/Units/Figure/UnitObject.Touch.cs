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

    /// <summary>How far the figure's touch reaches above its top row: a head and the bar over it.</summary>
    const float FigureTouchRise = MAP_CHIP_SIZE;

    TouchBox? figureTouch;

    /// <summary>Lets the figure take taps while one of the cells it stands on does.</summary>
    public void syncFigureTouch()
    {
        if (figureTouch != null)
            figureTouch.Enabled = TouchedCell() != null;
    }

    void MakeFigureTouch()
    {
        var node = new Node("figureTouch").AtZ(FigureTouchZ).Spawn(Node);
        figureTouch = node.Add(
            new TouchBox(MAP_CHIP_SIZE * sizeWidth, MAP_CHIP_SIZE * sizeHeight + FigureTouchRise)
            {
                Offset = new(0, FigureTouchRise / 2),
                Enabled = false,
            }
        );
        var listener = MyEventListener.Get(node);
        listener.onClick = go => TouchedCell()?.OnTouch(go);
        listener.onDrag = (go, delta) => TouchedCell()?.OnDrag(go, delta);
        listener.onUp = go => TouchedCell()?.OnUp(go);
    }

    MapChipObject? TouchedCell() => Footprint().FirstOrDefault(cell => cell.unitObject == this && cell.checkCollider());
}
