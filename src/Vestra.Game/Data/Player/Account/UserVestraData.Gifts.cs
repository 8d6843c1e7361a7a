namespace Vestra.Game;

// The gift box. Storing it is what grants the pending gifts; the next save request tells the server.
public sealed partial class UserVestraData
{
    const string GiftsKey = "boxGiftData";

    /// <summary>One entry of the gift box, as the server lists it.</summary>
    public sealed class BoxGiftData
    {
        // The values of flag.
        public const int Pending = 0;
        public const int Received = 1;
        public const int ToRemove = 2;

        public int index;
        public int type;
        public int id;

        /// <summary>How many; for coins and tickets the amount.</summary>
        public int count;
        public int flag;
        public string date = "";
    }

    public List<BoxGiftData>? boxGiftDataList;

    /// <summary>Set when gifts were received; the title clears it when it has said so.</summary>
    public bool boxGiftGetFlag;

    public bool checkBoxGift() => boxGiftDataList?.Exists(gift => gift.flag < BoxGiftData.ToRemove) ?? false;

    public void LoadBoxGift()
    {
        var json = JsonRecord.Load(GiftsKey);
        boxGiftDataList = null;
        for (var i = 0; i < json.GetCount("giftCount"); i++)
        {
            (boxGiftDataList ??= []).Add(
                new()
                {
                    index = json.GetInt($"gifIndex_{i}"),
                    type = json.GetInt($"gifType_{i}"),
                    id = json.GetInt($"gifId_{i}"),
                    count = json.GetInt($"gifCount_{i}"),
                    flag = json.GetInt($"gifFlag_{i}"),
                    date = json.GetString($"gifDate_{i}"),
                }
            );
        }
    }

    /// <summary>Receives the pending gifts, then stores the box.</summary>
    public void SaveBoxGift()
    {
        var json = new JsonRecord();
        if (boxGiftDataList != null)
        {
            ReceiveGifts(boxGiftDataList);
            json.Add("giftCount", boxGiftDataList.Count);
            foreach (var (i, gift) in boxGiftDataList.Index())
            {
                json.Add($"gifIndex_{i}", gift.index);
                json.Add($"gifType_{i}", gift.type);
                json.Add($"gifId_{i}", gift.id);
                json.Add($"gifCount_{i}", gift.count);
                json.Add($"gifFlag_{i}", gift.flag);
                json.Add($"gifDate_{i}", gift.date);
            }
        }
        json.Store(GiftsKey);
    }

    void ReceiveGifts(List<BoxGiftData> gifts)
    {
        gifts.RemoveAll(gift => gift.flag == BoxGiftData.ToRemove);
        var pending = gifts.Where(gift => gift.flag == BoxGiftData.Pending).Reverse().ToList();

        // Units come first, because the goods that arrive with a unit are its equipment.
        UnitData? receiver = null;
        foreach (var gift in pending.Where(gift => gift.type == DefineData.ITEM_TYPE_UNIT))
            receiver = ReceiveUnit(gift.id) ?? receiver;

        foreach (var gift in pending)
        {
            boxGiftGetFlag |= Grant(gift, receiver);
            gift.flag = BoxGiftData.Received;
            gift.date = Timestamp;
        }
    }

    /// <summary>The new unit, or null for a character who is in the company already.</summary>
    UnitData? ReceiveUnit(int unitId)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        if (!unit.checkMonster() && checkUnitId(unitId))
            return null;
        addNewUnitData(unit, true);
        logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, DefineData.ITEM_TYPE_UNIT, unitId);
        return unit;
    }

    /// <summary>False for the kinds of gift that the device does not grant.</summary>
    bool Grant(BoxGiftData gift, UnitData? receiver)
    {
        switch (gift.type)
        {
            case DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL:
                for (var i = 0; i < gift.count; i++)
                {
                    if (receiver?.getBlankHandItemNumber() > 0)
                        receiver.addHandItem(gift.type, gift.id);
                    else
                        addStorageItem(gift.type, gift.id);
                    logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, gift.type, gift.id);
                }
                return true;
            case DefineData.ITEM_TYPE_MONEY:
                getMoneyHand(gift.count);
                logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, gift.type, gift.count);
                return true;
            case DefineData.ITEM_TYPE_TICKET:
                ticketNumber += gift.count;
                logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, gift.type, gift.count);
                return true;
            default:
                return gift.type == DefineData.ITEM_TYPE_UNIT;
        }
    }
}
