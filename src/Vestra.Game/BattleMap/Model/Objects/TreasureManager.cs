using static Vestra.Game.DefineData;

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

    /// <summary>
    /// A row of a treasure section, after the section's number and the item type, by the names of the treasure command
    /// table.
    /// </summary>
    [Operands(typeof(DefineData), ITEM_TYPE_WEAPON, ITEM_TYPE_ITEM, ITEM_TYPE_MONEY, ITEM_TYPE_MATERIAL)]
    internal readonly struct TreasureRow(List<int> p)
    {
        public int Section => p[0];
        public int ItemType => p[1];
        public int Id => p[2];
        public int Weight => p[3];
        public int When => p[4];
        public int Amount => p[5];
    }

    static TreasureData Read(List<int> row)
    {
        var item = new TreasureRow(row);
        // Rows without an amount column keep a sum of money in the id, and later rows may still do so.
        var amountInId = row.Count <= 5 || (item.ItemType == ITEM_TYPE_MONEY && item.Id > 1);
        return new()
        {
            treasureId = item.Section,
            itemType = item.ItemType,
            itemId = item.Id,
            getPercent = item.Weight,
            treasureType = item.When,
            getNumber = amountInId ? item.Id : item.Amount,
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
