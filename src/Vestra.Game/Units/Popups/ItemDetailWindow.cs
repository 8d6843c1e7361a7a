namespace Vestra.Game;

/// <summary>The popup that describes an entry of the item table.</summary>
public sealed class ItemDetailWindow : IconDetailPopup
{
    public const string TemplatePath = "Prefabs/Common/ItemDetailWindow";

    public static ItemDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<ItemDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void SetData(int id, int useCnt) => SetData(ItemMasterData.Get(id), useCnt);

    public void SetData(ItemMasterData.Data mstData, int useCnt)
    {
        var most = mstData.maxUseCounter;
        WriteHeading(
            (ItemMasterData.GetIconSprite(mstData.imageId), ItemMasterData.GetIconBgSprite(mstData)),
            mstData.name,
            DefineData.ITEM_TYPE_NAMES[mstData.resultType],
            mstData.rare,
            most == -1 ? "∞" : $"{(useCnt == -1 ? most : useCnt)}/{most}"
        );
        Write("LabelDetail", mstData.info);
    }

    [Template(TemplatePath)]
    static Node Layout() =>
        ItemLayout(
                nameof(ItemDetailWindow),
                290,
                [Kit.Frame("sheet", 544, 128, Skin.Parchment).At(0, -52)],
                Kit.Paragraph("LabelDetail", "", 504, 96, 22, Pivot.Left).Inked().At(-252, -52)
            )
            .With<ItemDetailWindow>();
}
