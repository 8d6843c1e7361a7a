namespace Vestra.Game;

// Where a drop lands, and which moves each window type allows. ItemPlace carries them out.
public sealed partial class UiUnitHandItemWindow
{
    const int Nowhere = -1;
    const int LastRow = ItemColumn.PAGE_ITEM_MAX - 1;

    /// <summary>Half the width of the gap between the columns.</summary>
    const float GapX = 20;
    const float RowsTop = -71.5f;
    const float RowPitch = 57;

    /// <summary>A drop this many rows down still counts as one on the last slot.</summary>
    const int DropRows = 10;

    public void itemIconMoveFinish(int _type, int _index)
    {
        var (x, depth) = (dragArea.getMoveObjectX(), RowsTop - dragArea.getMoveObjectY());
        var side =
            Math.Abs(x) <= GapX ? Nowhere
            : x < 0 ? ItemColumn.SideLeft
            : ItemColumn.SideRight;
        var row = depth is > 0 and < DropRows * RowPitch ? (int)(depth / RowPitch) : Nowhere;
        var belowStorage = windowType == WINDOW_TYPE_CHANGE_STORAGE && side == ItemColumn.SideLeft && row > LastRow;
        Move(_type, side, _index, belowStorage ? Nowhere : Math.Min(row, LastRow));
    }

    void itemIconSelectFinish() => Move(selectIcon_1!.Side, selectIcon_2!.Side, selectIcon_1.Row, selectIcon_2.Row);

    void Move(int fromSide, int toSide, int fromRow, int toRow)
    {
        Sfx.Play(TryMove(fromSide, toSide, fromRow, toRow) ? SoundManager.SE_DECISION_SHORT : SoundManager.SE_NG);
        LayOutButtons();
    }

    bool TryMove(int fromSide, int toSide, int fromRow, int toRow)
    {
        if (windowType == WINDOW_TYPE_ITEM_USE || toSide == Nowhere)
            return false;
        if (fromSide == toSide)
            return PlaceOf(fromSide).Reorder(fromRow, toRow);
        if (toRow == Nowhere && !TakesDropBesideRows(toSide))
            return false;
        var moved = ItemPlace.Exchange(PlaceOf(fromSide), fromRow, PlaceOf(toSide), toRow);
        changeFlag |= moved;
        return moved;
    }

    /// <summary>Whether a drop that misses the rows of a side goes to its first free one.</summary>
    bool TakesDropBesideRows(int side) =>
        (windowType, side) switch
        {
            (WINDOW_TYPE_CHANGE_UNIT, _) or (WINDOW_TYPE_CHANGE_STORAGE, ItemColumn.SideRight) => false,
            (WINDOW_TYPE_POST_GARBAGE_STORAGE, ItemColumn.SideRight) => garbageWindow.getBlankHandItemIndex() >= 0,
            _ => true,
        };

    ItemPlace PlaceOf(int side) =>
        Columns[side] switch
        {
            HandItemWindow hand => new ItemPlace.Hand(hand),
            StorageWindow storage => new ItemPlace.Storage(storage),
            var list => new ItemPlace.Tray((ItemListColumn)list),
        };
}
