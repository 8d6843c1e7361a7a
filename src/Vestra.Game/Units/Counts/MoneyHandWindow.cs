/*
 * Prints the two balances from UserVestraData into labels kept in a table apart from the plate's
 * node. Nothing here polls the balances, so the owner calls setMoneyText to show the first amounts
 * and again after a change.
 */
namespace Vestra.Game;

/// <summary>Silver and premium currency, at fixed points of the widget root.</summary>
public sealed class MoneyHandWindow : Component
{
    /// <summary>
    /// Both are anchored right, so larger amounts grow leftwards, towards their icons.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Silver, 300, 316, 22, Anchor.Right),
        new(TextIndex.Gold, 140, 316, 22, Anchor.Right),
    ];

    readonly LabelTable labels = new();

    enum TextIndex
    {
        Silver,
        Gold,
    }

    /// <summary>
    /// There is no label to find until setMoneyText has added the slots.
    /// </summary>
    public NGUILabel? textMoney_1 => labels.Find(TextIndex.Silver);

    public NGUILabel? textMoney_2 => labels.Find(TextIndex.Gold);

    /// <summary>Belongs at the origin, where its plate lies behind the labels.</summary>
    public static Node Layout() =>
        new Node(
            nameof(MoneyHandWindow),
            Kit.Sprites.Frame("plate", 312, 40, Skin.PlateDark).At(158, 305),
            Kit.Sprites.Icon("gold", DefineData.ITEM_ICON_PAY_FILE_NAME, 32).At(30, 305),
            Kit.Sprites.Icon("silver", DefineData.ITEM_ICON_MONEY_FILE_NAME, 32).At(178, 305)
        )
            .Sorted(SortingLayer.MapInfo, SortingLayer.WindowStep)
            .With<MoneyHandWindow>();

    public void setMoneyText()
    {
        if (labels.Count == 0)
            labels.AddRange(Slots);
        labels.Set(TextIndex.Silver, $"￥{UserVestraData.Get().getMoneyHand()}");
        labels.Set(TextIndex.Gold, $"{UserVestraData.Get().chargeMoneyHand}個");
    }

    public void SetActiveAll(bool active)
    {
        // Hiding the node alone would leave the amounts standing without their plate.
        labels.SetActive(active);
        Node.Active = active;
    }

    public void destroy()
    {
        labels.Clear();
        Node.Destroy();
    }

    /// <summary>
    /// Clears the labels also when the node is destroyed without a call to destroy.
    /// </summary>
    protected override void Destroyed() => labels.Clear();
}
