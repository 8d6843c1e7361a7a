namespace Vestra.Game;

/// <summary>The tavern's delivery orders, as the latest reply gave them.</summary>
public sealed class QuestDeliveryMasterData : MasterTable<QuestDeliveryMasterData>
{
    /// <summary>What an order asks for in one of its slots; kind 0 leaves the slot empty.</summary>
    public readonly record struct Slot(int Type, int Id, int Num);

    public sealed class Data
    {
        public int id;
        public int setIndex;
        public string title = "";
        public string detail = "";
        public int rewardItemType;
        public int rewardItemId;
        public int rewardItemNum;
        public int deliveryItem1Type;
        public int deliveryItem1Id;
        public int deliveryItem1Num;
        public int deliveryItem2Type;
        public int deliveryItem2Id;
        public int deliveryItem2Num;
        public int deliveryItem3Type;
        public int deliveryItem3Id;
        public int deliveryItem3Num;

        /// <summary>How many times the player has fulfilled the order.</summary>
        public int userDeliveryCount;

        /// <summary>The order as the server listed it, which its hand-in is made from.</summary>
        public DeliveryTarget? served;

        public Slot[] Slots =>
            [
                new(deliveryItem1Type, deliveryItem1Id, deliveryItem1Num),
                new(deliveryItem2Type, deliveryItem2Id, deliveryItem2Num),
                new(deliveryItem3Type, deliveryItem3Id, deliveryItem3Num),
            ];
    }

    readonly Dictionary<int, Data> dic = [];
    readonly Dictionary<int, List<Data>> dicSetIndexList = [];

    public static QuestDeliveryMasterData Get => Instance;

    public void LoadServerData(IEnumerable<DeliveryTarget> orders)
    {
        dic.Clear();
        dicSetIndexList.Clear();
        foreach (var order in orders.Select(Read))
        {
            dic.Add(order.id, order);
            dicSetIndexList.AddTo(order.setIndex, order);
        }
    }

    /// <summary>The order, or null when the server does not offer it.</summary>
    public Data? GetData(int id) => dic.GetValueOrDefault(id);

    public List<Data> GetSetIndexList(int setIndex) => dicSetIndexList.ListOf(setIndex);

    /// <summary>All orders, set after set.</summary>
    public List<Data> GetSetIndexList() => [.. dicSetIndexList.Values.SelectMany(set => set)];

    /// <summary>What the player holds for each of an order's three slots; zeros for an unknown order.</summary>
    public List<int> GetHasDeliveryNum(int id)
    {
        var hasMap = UserVestraData.Get().getStorageHasNumMap();
        return [.. (GetData(id) ?? new Data()).Slots.Select(slot => Held(slot, hasMap))];
    }

    public bool CheckCanDelivery(int id, Dictionary<int, Dictionary<int, int>>? hasMap = null) =>
        GetData(id) is { } order && CheckCanDelivery(order, hasMap);

    /// <summary>Whether the player can fill every slot. Pass the storage's counts when checking many orders.</summary>
    public bool CheckCanDelivery(Data order, Dictionary<int, Dictionary<int, int>>? hasMap = null)
    {
        hasMap ??= UserVestraData.Get().getStorageHasNumMap();
        return order.Slots.All(slot => slot.Type == DefineData.ITEM_TYPE_NON || Held(slot, hasMap) >= slot.Num);
    }

    // A storage entry counts once, whatever amount it carries.
    static int Held(Slot slot, Dictionary<int, Dictionary<int, int>> hasMap) =>
        slot.Type switch
        {
            DefineData.ITEM_TYPE_MONEY => UserVestraData.Get().getMoneyHand(),
            DefineData.ITEM_TYPE_PAY => UserVestraData.Get().chargeMoneyHand,
            _ => hasMap.GetValueOrDefault(slot.Type)?.GetValueOrDefault(slot.Id) ?? 0,
        };

    static Data Read(DeliveryTarget order) =>
        new()
        {
            id = order.id,
            setIndex = order.set_index,
            title = order.title,
            detail = order.detail,
            rewardItemType = order.reward_item_type,
            rewardItemId = order.reward_item_id,
            rewardItemNum = order.reward_item_num,
            deliveryItem1Type = order.delivery_item_1_type,
            deliveryItem1Id = order.delivery_item_1_id,
            deliveryItem1Num = order.delivery_item_1_num,
            deliveryItem2Type = order.delivery_item_2_type,
            deliveryItem2Id = order.delivery_item_2_id,
            deliveryItem2Num = order.delivery_item_2_num,
            deliveryItem3Type = order.delivery_item_3_type,
            deliveryItem3Id = order.delivery_item_3_id,
            deliveryItem3Num = order.delivery_item_3_num,
            userDeliveryCount = order.user_delivery_count,
            served = order,
        };
}
