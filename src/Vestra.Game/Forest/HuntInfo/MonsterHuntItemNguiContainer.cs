/*
 * Fills the item card's pictures and texts from an item's master record. CreateObject builds the
 * card and runs Init, which calls MakeLabels; the labels that SetData writes to exist only from
 * then on, so filling comes after creation. Sliding, dragging and closing are left to the base
 * class.
 */
namespace Vestra.Game;

/// <summary>The card of an item entry: its rarity, its uses and its description.</summary>
public sealed partial class MonsterHuntItemNguiContainer : MonsterHuntNguiContainer
{
    public const string TemplatePath = "Prefabs/SceneMonster/MonsterHuntItemNguiContainer";

    /// <summary>What the card calls every item, whatever its use.</summary>
    public const string TypeText = "アイテム";

    public enum LabelEnum
    {
        TYPE,
        NAME,
        DETAIL,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
    }

    public Dictionary<LabelEnum, NGUILabel> labels = [];
    public ItemMasterData.Data? mstData;

    public static MonsterHuntItemNguiContainer CreateObject(Node parent, EventListner listner, Node touchArea) =>
        Create<MonsterHuntItemNguiContainer>(TemplatePath, parent, listner, touchArea);

    protected override void MakeLabels() => labels = MakeLabels<LabelEnum>(labelsObj, Slots);

    public override void SetData(ItemHuntMasterData.HuntData huntData)
    {
        // Weapon and item ids are looked up in different master tables, so the kind is checked
        // before the id is used.
        if (huntData.itemType == DefineData.ITEM_TYPE_ITEM)
            SetData(ItemMasterData.Get(huntData.itemId));
    }

    public void SetData(ItemMasterData.Data item)
    {
        mstData = item;
        iconSp.Sprite = ItemMasterData.GetIconSprite(item.imageId);
        scaleUpBgSp.Sprite = ItemMasterData.GetIconBgSprite(item);
        labels[LabelEnum.TYPE].setText(TypeText);
        labels[LabelEnum.NAME].setText(item.name);
        labels[LabelEnum.DETAIL].setText(item.info);
        labels[LabelEnum.RARE_VALUE].setText(ItemMasterData.getReaeString(item.rare));
        // A maximum of -1 shows as "∞"; any other number is shown as full, so 5 gives "5/5".
        labels[LabelEnum.USE_CNT_VALUE]
            .setText(item.maxUseCounter == -1 ? "∞" : $"{item.maxUseCounter}/{item.maxUseCounter}");
    }
}
