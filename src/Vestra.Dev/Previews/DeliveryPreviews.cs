/*
 * Draws the rows of the delivery orders and opens both designs of their confirmation window. Every
 * preview starts from Orders, which loads the sample data, fills the order list from the shipped
 * tables and sets the progress and stock that the pictures depend on. Rows then lays out one page
 * of the list, while the others pass an order id to Open, which creates, initialises, fills and
 * opens the window in that order.
 */
using static Vestra.Dev.SampleData;

namespace Vestra.Dev;

/// <summary>The delivery orders' rows and both designs of their confirmation, over the shipped orders.</summary>
static class DeliveryPreviews
{
    const int Windmill = 1;
    const int Collars = 3;
    const int Goldsmith = 7;
    const int Watchtower = 9;
    const int Oak = 51;

    /// <summary>The shipped orders, the first handed in twice, and enough oak for it.</summary>
    static QuestDeliveryMasterData Orders()
    {
        Load();
        var orders = QuestDeliveryMasterData.Get;
        orders.LoadServerData(ShippedTables.Rows<DeliveryTarget>().Values);
        // Progress is written after LoadServerData, which supplies the orders, and only for this
        // one, so the others keep the count they were loaded with.
        orders.GetData(Windmill)!.userDeliveryCount = 2;
        for (var i = 0; i < 3; i++)
            UserVestraData.Get().addStorageItem(DefineData.ITEM_TYPE_ITEM, Oak);
        // The node is added only if Root lacks one of that name, so a repeated call makes no
        // duplicate.
        if (Root.Find(WorkshopPagedList.TextLabelRootName) == null)
            new Node(WorkshopPagedList.TextLabelRootName).SetParent(Root);
        return orders;
    }

    [Preview(QuestDeliveryContainer.TemplatePath, Settle = 1.5f)]
    internal static void Rows(GameHost _)
    {
        var orders = Orders().GetSetIndexList();
        var list = new Node("List");
        list.SetParent(Root);
        for (var i = 0; i < WorkshopPagedList.PAGE_ITEM_MAX; i++)
        {
            var row = QuestDeliveryContainer.CreateObject(list, null!, i);
            // Takes every second order and wraps at the end, for a wider mix on one page: with 9
            // orders the indexes run 0, 2, 4, 6, 8, 1. An even count repeats after half the list,
            // and an empty list would divide by zero.
            row.SetData(orders[i * 2 % orders.Count]);
            row.MoveInAnime();
        }
    }

    [Preview(QuestDeliveryExecWindow2.TemplatePath)]
    internal static void Confirm(GameHost _) => Open<QuestDeliveryExecWindow2>(Watchtower, w => w.Init(null!));

    [Preview(QuestDeliveryExecWindow2.TemplatePath + "#unit")]
    internal static void ConfirmUnit(GameHost _) => Open<QuestDeliveryExecWindow2>(Collars, w => w.Init(null!));

    [Preview(QuestDeliveryExecWindow2.TemplatePath + "#met")]
    internal static void ConfirmMet(GameHost _) => Open<QuestDeliveryExecWindow2>(Windmill, w => w.Init(null!));

    [Preview(QuestDeliveryExecWindow.TemplatePath)]
    internal static void FirstDesign(GameHost _) => Open<QuestDeliveryExecWindow>(Goldsmith, w => w.Init(null!));

    /// <summary>
    /// The type argument picks the template, and any type but the first design gets the second
    /// design's path. Init is passed in as an action, so that it is called on the concrete window
    /// type.
    /// </summary>
    static void Open<T>(int orderId, Action<T> init)
        where T : QuestDeliveryExecBase
    {
        var order = Orders().GetData(orderId)!;
        var window = Templates.Create<T>(
            typeof(T) == typeof(QuestDeliveryExecWindow)
                ? QuestDeliveryExecWindow.TemplatePath
                : QuestDeliveryExecWindow2.TemplatePath,
            Root
        );
        init(window);
        window.SetData(order);
        window.Open();
    }
}
