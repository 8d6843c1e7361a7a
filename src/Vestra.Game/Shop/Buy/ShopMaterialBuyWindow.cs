/*
 * Fills the shared item card from a strengthening material's master record and reports Buy and
 * Back to one listner. Init comes before SetData, since SetCard writes to labels that SetUp
 * creates.
 */
namespace Vestra.Game;

/// <summary>The buy window of a strengthening material on sale.</summary>
public sealed partial class ShopMaterialBuyWindow : ShopCardBuyWindow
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

    protected override void ReportBuy(ShopData.Data entry, int num) => listner!.OnEventBuyExec(entry, num);

    protected override void ReportBack() => listner!.OnEventBuyWindowClose();

    /// <summary>
    /// Read through CardSlots while SetUp makes the labels, so a later change would not resize an
    /// existing description.
    /// </summary>
    protected override float DetailWidth => 230;

    protected override void SetCard(ShopData.Data entry)
    {
        var material = WeaponStrengthMaterialMasterData.Get(entry.itemId);
        // The two empty strings blank the uses caption and value, whose labels the shared card
        // still creates.
        ShowCard(
            material.name,
            Captions.Material,
            material.rare,
            "",
            "",
            material.info,
            WeaponStrengthMaterialMasterData.GetIconSprite(material.imageId),
            WeaponStrengthMaterialMasterData.GetIconBgSprite(material)
        );
    }
}
