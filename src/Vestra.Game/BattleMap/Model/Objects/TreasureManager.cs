namespace Vestra.Game;

/// <summary>The stage's treasure table. Chests and drops hold the index of a row that was drawn when they were placed.</summary>
public sealed class TreasureManager
{
    public const int TREASURE_TYPE_FIRST_CLEAR = 1;
    public const int TREASURE_TYPE_COLLECTABLE = 2;

    const int AllBoneCrystals = 4;

    public List<TreasureData> dataList = [];

    /// <summary>The stage has been cleared before.</summary>
    public bool stageClearFlag;

    public void setData(List<List<int>> rows) => dataList = rows.ConvertAll(Read);

    public TreasureData getTreasureData(int index) => dataList[index];

    /// <summary>Draws a row of the group by weight; -1 when none can be had.</summary>
    public int lotItem(int treasureId)
    {
        var eligible = dataList.Index().Where(row => row.Item.treasureId == treasureId && IsOffered(row.Item)).ToList();
        var roll = GlobalData.Get().getRandom(0, eligible.Sum(row => row.Item.getPercent));
        foreach (var (index, row) in eligible)
        {
            roll -= row.getPercent;
            if (roll < 0)
                return index;
        }
        return -1;
    }

    static TreasureData Read(List<int> row)
    {
        // Rows without an amount column keep a sum of money in the id, and later rows may still do so.
        var amountInId = row.Count <= 5 || (row[1] == DefineData.ITEM_TYPE_MONEY && row[2] > 1);
        return new()
        {
            treasureId = row[0],
            itemType = row[1],
            itemId = row[2],
            getPercent = row[3],
            treasureType = row[4],
            getNumber = amountInId ? row[2] : row[5],
        };
    }

    bool IsOffered(TreasureData row) =>
        row.treasureType switch
        {
            TREASURE_TYPE_FIRST_CLEAR => !stageClearFlag,
            TREASURE_TYPE_COLLECTABLE => GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL)
                < AllBoneCrystals
                && UserVestraData.Get().getBothAllItemCounter(row.itemType, row.itemId) == 0
                && UserVestraData.Get().getTempStrorageHasNum(row.itemType, row.itemId) == 0,
            _ => true,
        };
}
