/*
 * Shows one item's picture, name, type, rarity, uses and description in the shared icon popup.
 * CreateObject builds the node tree and runs Init, which looks up the labels; SetData then fills
 * them, and the inherited SetStart opens the popup.
 */
namespace Vestra.Game;

/// <summary>The popup that describes an entry of the item table.</summary>
public sealed partial class ItemDetailWindow : IconDetailPopup
{
    public const string TemplatePath = "Prefabs/Common/ItemDetailWindow";

    /// <summary>
    /// Empty until Init has run, so SetData before that fails on its first label lookup.
    /// </summary>
    public Dictionary<LabelEnum, Label> labels = [];

    public enum LabelEnum
    {
        NAME,
        TYPE,

        /// <summary>A caption, which the layout writes.</summary>
        RARE,
        RARE_VALUE,

        /// <summary>A caption, which the layout writes.</summary>
        USE_CNT,
        USE_CNT_VALUE,
        DETAIL,
    }

    public static ItemDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<ItemDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        // The names must match the nodes under "View/Labels" that the layout creates.
        labels = FindLabels(
            (LabelEnum.NAME, "LabelName"),
            (LabelEnum.TYPE, "LabelType"),
            (LabelEnum.RARE, "LabelRare"),
            (LabelEnum.RARE_VALUE, "LabelRareValue"),
            (LabelEnum.USE_CNT, "LabelUseCnt"),
            (LabelEnum.USE_CNT_VALUE, "LabelUseCntValue"),
            (LabelEnum.DETAIL, "LabelDetail")
        );
    }

    public override void SetData(int id, int useCnt) => SetData(ItemMasterData.Get(id), useCnt);

    public void SetData(ItemMasterData.Data mstData, int useCnt)
    {
        var most = mstData.maxUseCounter;
        ShowPicture((ItemMasterData.GetIconSprite(mstData.imageId), ItemMasterData.GetIconBgSprite(mstData)));
        labels[LabelEnum.NAME].Text = mstData.name;
        labels[LabelEnum.TYPE].Text = DefineData.ITEM_TYPE_NAMES[mstData.resultType];
        labels[LabelEnum.RARE_VALUE].Text = ItemMasterData.getReaeString(mstData.rare);
        // A maximum of -1 means unlimited and shows "∞" whatever useCnt is. With a maximum of 5, a
        // useCnt of 3 gives "3/5" and -1 gives "5/5".
        labels[LabelEnum.USE_CNT_VALUE].Text = most == -1 ? "∞" : $"{(useCnt == -1 ? most : useCnt)}/{most}";
        labels[LabelEnum.DETAIL].Text = mstData.info;
    }
}
