/*
 * Fills the shared item card from an item's master record and passes Buy and Back to one listner.
 * Init has to run before SetData, because SetUp creates the labels and the zoom that SetCard
 * writes to.
 */
namespace Vestra.Game;

/// <summary>The buy window of an item on sale.</summary>
public sealed partial class ShopItemBuyWindow : ShopCardBuyWindow
{
    /// <summary>What the window's owner hears.</summary>
    public interface EventListner
    {
        void OnEventBuyExec(ShopData.Data shopData, int num);

        void OnEventBuyWindowClose();
    }

    public EventListner? listner;

    public void Init(EventListner? listner)
    {
        this.listner = listner;
        SetUp();
    }

    protected override bool HasListener => listner != null;

    /// <summary>
    /// The base's tap handlers return early while HasListener is false, which is what the ! relies
    /// on.
    /// </summary>
    protected override void ReportBuy(ShopData.Data entry, int num) => listner!.OnEventBuyExec(entry, num);

    protected override void ReportBack() => listner!.OnEventBuyWindowClose();

    protected override float DetailWidth => 250;

    protected override void SetCard(ShopData.Data entry)
    {
        var item = ItemMasterData.Get(entry.itemId);
        // A maxUseCounter of -1 shows as "1"; another value, say 3, shows as "3/3".
        ShowCard(
            item.name,
            DefineData.ITEM_TYPE_NAMES[item.resultType],
            item.rare,
            Captions.Uses,
            item.maxUseCounter == -1 ? "1" : $"{item.maxUseCounter}/{item.maxUseCounter}",
            item.info,
            ItemMasterData.GetIconSprite(item.imageId),
            ItemMasterData.GetIconBgSprite(item)
        );
    }
}
