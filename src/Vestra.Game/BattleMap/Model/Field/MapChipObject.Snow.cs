namespace Vestra.Game;

// Trodden snow changes the cell's chips. A resumed battle replays the controller's chip history, so every change that
// stands is recorded there, and one that is taken back is struck from it.
public sealed partial class MapChipObject
{
    const int SnowChipAdded = 0;
    const int SnowChipReplaced = 1;
    const int SnowChipRemoved = 2;
    const int HistoryRemoval = -1;

    /// <summary>The snow has been trodden and is not yet restored.</summary>
    public bool onSnowFlag;

    /// <summary>What treading did to the top chip: 0 covered it, 1 replaced it, 2 removed it.</summary>
    public int onSnowType;

    /// <summary>The chip that treading took away.</summary>
    public int onSnowBeforMapChipId;

    bool TreadingAddedChip => onSnowType != SnowChipRemoved;

    bool TreadingRemovedChip => onSnowType != SnowChipAdded;

    public void OnSnowMapChip()
    {
        onSnowFlag = true;
        var (chips, top) = (MapChipData.Instance, getMapChipLastId());
        if (chips.onSnowAfterChipId(top) is >= 0 and var tracks)
        {
            onSnowType = SnowChipAdded;
            ChangeChip(tracks, fade: false);
        }
        else if (chips.onSnowAfterChipId_2(top) is >= 0 and var swept)
        {
            (onSnowType, onSnowBeforMapChipId) = (SnowChipReplaced, top);
            ChangeChip(HistoryRemoval, fade: false);
            ChangeChip(swept, fade: false);
        }
        else if (chips.onSnowAfterChipId_3(top))
        {
            (onSnowType, onSnowBeforMapChipId) = (SnowChipRemoved, top);
            ChangeChip(HistoryRemoval, fade: false);
        }
    }

    /// <summary>Undoes the treading of a move that is taken back.</summary>
    public void CancleSnowMapChip(bool effectFlag)
    {
        onSnowFlag = false;
        var controller = GlobalData.Get().gameManager!;
        var history = controller.mapChipAddHistoryDataList;
        var records = onSnowType == SnowChipReplaced ? 2 : 1;
        // In the sortie's placement other cells may have been trodden since.
        foreach (var record in history.FindAll(record => record.x == posX && record.y == posY).TakeLast(records))
            history.Remove(record);
        if (TreadingAddedChip)
            controller.deleteMapChip(this, effectFlag);
        if (TreadingRemovedChip)
            controller.addMapChip(this, onSnowBeforMapChipId, effectFlag);
    }

    /// <summary>Restores the chips when fresh snow covers the tracks.</summary>
    public void RebornSnowMapChip(bool effectFlag)
    {
        onSnowFlag = false;
        if (TreadingAddedChip)
            ChangeChip(HistoryRemoval, effectFlag);
        if (TreadingRemovedChip)
            ChangeChip(onSnowBeforMapChipId, effectFlag);
    }

    void ChangeChip(int chipId, bool fade)
    {
        var controller = GlobalData.Get().gameManager!;
        controller.mapChipAddHistoryDataList.Add(
            new()
            {
                x = posX,
                y = posY,
                mapChipId = chipId,
            }
        );
        if (chipId == HistoryRemoval)
            controller.deleteMapChip(this, fade);
        else
            controller.addMapChip(this, chipId, fade);
    }
}
