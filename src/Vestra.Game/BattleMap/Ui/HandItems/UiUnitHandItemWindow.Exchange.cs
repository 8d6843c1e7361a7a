namespace Vestra.Game;

// Where a drop lands, and which moves each window type allows. ItemPlace carries them out.
//
// A move names the first slot's side and the second's (_type_1, _type_2), then their rows (_index_1, _index_2). For a
// marked pair those are the two marks; for a drag, the dragged slot is the first and the place it was dropped on the
// second. Each rule set answers true when it refuses the move, which then changes nothing.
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
        // Below its five rows the storage takes a drop at its end.
        var belowStorage = windowType == WINDOW_TYPE_CHANGE_STORAGE && side == ItemColumn.SideLeft && row > LastRow;
        Move(_type, side, _index, belowStorage ? Nowhere : Math.Min(row, LastRow));
    }

    void itemIconSelectFinish() => Move(selectIconType_1, selectIconType_2, selectIconIndex_1, selectIconIndex_2);

    void Move(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        // A drop in the gap between the columns lands on neither.
        var refused =
            _type_2 == Nowhere
            || windowType switch
            {
                WINDOW_TYPE_CHANGE_UNIT => changeUnitItem(_type_1, _type_2, _index_1, _index_2),
                WINDOW_TYPE_CHANGE_STORAGE => changeStorageItem(_type_1, _type_2, _index_1, _index_2),
                WINDOW_TYPE_POST_STORAGE => postStorage(_type_1, _type_2, _index_1, _index_2),
                WINDOW_TYPE_POST_GARBAGE_UNIT => postGarbageUnit(_type_1, _type_2, _index_1, _index_2),
                WINDOW_TYPE_POST_GARBAGE_STORAGE => postGarbageStorage(_type_1, _type_2, _index_1, _index_2),
                _ => true,
            };
        Sfx.Play(refused ? SoundManager.SE_NG : SoundManager.SE_DECISION_SHORT);
        if (HasGarbage)
            garbageButtonSetting();
    }

    /// <summary>Between two units' hands; a drop beside the other hand's rows is refused.</summary>
    bool changeUnitItem(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        if (_type_1 == _type_2)
            return Reorder(_type_1, _index_1, _index_2);
        return _index_2 < 0 || Carry(_type_1, _type_2, _index_1, _index_2);
    }

    /// <summary>
    /// Between the hand and the storage. A stack from the storage needs a hand row; one from the hand goes to the
    /// storage's end when it was dropped below the rows or on a cell past the end.
    /// </summary>
    bool changeStorageItem(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        if (_type_1 == _type_2)
            return Reorder(_type_1, _index_1, _index_2);
        return (_type_2 == ItemColumn.SideRight && _index_2 < 0) || Carry(_type_1, _type_2, _index_1, _index_2);
    }

    /// <summary>Between the hand and the send list.</summary>
    bool postStorage(int _type_1, int _type_2, int _index_1, int _index_2) =>
        HandAndList(_type_1, _type_2, _index_1, _index_2);

    /// <summary>Between the hand and the garbage, which takes nothing that may not be thrown away.</summary>
    bool postGarbageUnit(int _type_1, int _type_2, int _index_1, int _index_2) =>
        HandAndList(_type_1, _type_2, _index_1, _index_2);

    /// <summary>
    /// Between the garbage on the right and the storage on the left. A storage stack dropped beside the garbage's rows
    /// goes to its next free place.
    /// </summary>
    bool postGarbageStorage(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        if (_type_1 == _type_2)
            return _type_1 != ItemColumn.SideLeft || Reorder(_type_1, _index_1, _index_2);
        if (_type_2 == ItemColumn.SideRight && _index_2 < 0)
            _index_2 = garbageWindow.getBlankHandItemIndex();
        return (_type_2 == ItemColumn.SideRight && _index_2 < 0) || Carry(_type_1, _type_2, _index_1, _index_2);
    }

    /// <summary>
    /// The hand on the right, and on the left a short list that keeps no order of its own. A row beside either reads as
    /// an empty one, so that what comes to the hand goes to its first free slot and what comes to the list to its end.
    /// </summary>
    bool HandAndList(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        if (_type_1 == _type_2)
            return _type_1 != ItemColumn.SideRight || Reorder(_type_1, _index_1, _index_2);
        return Carry(_type_1, _type_2, _index_1, _index_2);
    }

    /// <summary>Swaps two filled rows of one side, which is not an exchange.</summary>
    bool Reorder(int _type, int _index_1, int _index_2) => !PlaceOf(_type).Reorder(_index_1, _index_2);

    /// <summary>Moves between the two sides; this counts as an exchange even when no place had room.</summary>
    bool Carry(int _type_1, int _type_2, int _index_1, int _index_2)
    {
        if (!ItemPlace.Exchange(PlaceOf(_type_1), _index_1, PlaceOf(_type_2), _index_2))
            return true;
        changeFlag = true;
        return false;
    }

    ItemPlace PlaceOf(int side) =>
        Columns[side] switch
        {
            HandItemWindow hand => new ItemPlace.Hand(hand),
            StorageWindow storage => new ItemPlace.Storage(storage),
            var list => new ItemPlace.Tray((ItemListColumn)list),
        };
}
