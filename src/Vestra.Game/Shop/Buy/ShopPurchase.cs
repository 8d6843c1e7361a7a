namespace Vestra.Game;

/// <summary>What both shops' buy lists do alike once the player has confirmed a purchase.</summary>
public static class ShopPurchase
{
    const int MessageHeight = 180;

    /// <summary>A message on the interface panel that waits for a tap.</summary>
    public static MessageWindow Message(string text) =>
        MessageWindow.CreateObject(GlobalData.Get().uiPanel!.Node, text, MessageHeight, true);

    /// <summary>The yes/no window asking whether to buy.</summary>
    public static SelectWindow Confirm(ShopData.Data entry, int num) =>
        SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, ConfirmText(entry, num), false, true);

    /// <summary>The back button in its usual place, opened, calling <paramref name="onBack"/> when released.</summary>
    public static CommonButton BackButton(Node root, MyEventListener.VoidDelegate onBack)
    {
        var place = DefineData.BACK_BUTTON_POS_2;
        var button = CommonButton.CreateObject(root, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        MyEventListener.Get(button.buttonSp.Node).onUp = onBack;
        button.Open(0);
        return button;
    }

    /// <summary>Starts loading the portrait the unit detail shows.</summary>
    public static void LoadPortrait(UnitObject unit)
    {
        var portrait = BundleName.Portrait(
            CharaData.getCharaSpriteString(unit.getInfoCharaId(), unit.getParamClassId())
        );
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList([portrait], AssetBundleManager.LOADTYPE_QUEST));
    }

    /// <summary>Opens the unit detail on the unit as it would be holding the pieces.</summary>
    public static void ShowUnitDetail(ShopUnitDetailInfoWindow details, UnitObject unit, ShopData.Data entry, int num)
    {
        details.setUnitObject(unit);
        details.setBuyShopData(entry, num);
        details.setChangeParam();
        details.setUnitObject_2();
        details.open();
    }

    /// <summary>The thing's name from its own table; empty for a kind that no shop sells.</summary>
    public static string NameOf(ShopData.Data entry) =>
        entry.itemType switch
        {
            DefineData.ITEM_TYPE_WEAPON => WeaponMasterData.Get(entry.itemId).name,
            DefineData.ITEM_TYPE_MATERIAL => WeaponStrengthMaterialMasterData.Get(entry.itemId).name,
            DefineData.ITEM_TYPE_ITEM => ItemMasterData.Get(entry.itemId).name,
            _ => "",
        };

    /// <summary>
    /// Slides the filled rows out one after another from the last, closes every row and empties the list.
    /// </summary>
    public static void SlideOutRows(List<ShopBuyListContainer2> rows, float time, float step, float outX)
    {
        var passed = 0;
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            if (row.CheckNoneShopData())
                MyTween.Add(row.Node, time, step * passed++).Move(row.Node.Position with { X = outX });
        }
        foreach (var row in rows)
            row.IfAlive()?.Close();
        rows.Clear();
    }

    /// <summary>The question before a purchase.</summary>
    public static string ConfirmText(ShopData.Data entry, int num) => $"{NameOf(entry)}を{num}個\n購入しますか？";

    /// <summary>
    /// Logs, places and pays for each piece in turn: into the unit's first free hand slot, or into the storage when
    /// there is no unit. Only silver is taken here; gold bars are the server's to take, and the save set tells it what
    /// was bought. The answer puts it all back, for a purchase that the server does not take.
    /// </summary>
    public static Undo Apply(ShopData.Data entry, int num, UnitObject? unit)
    {
        var user = UserVestraData.Get();
        var undo = new Undo([.. user.storageItemList], user.getMoneyHand(), unit?.unitData);
        for (var piece = 0; piece < num; piece++)
        {
            user.logAddGetItem(DefineData.GET_ITEM_TYPE_SHOP_BUY, entry.itemType, entry.itemId);
            if (unit == null)
                user.addStorageItem(entry.itemType, entry.itemId);
            else
            {
                undo.slots.Add(unit.unitData.getBlankHandItemIndex());
                unit.addHandItem(entry.itemType, entry.itemId);
            }
            if (entry.priceType == ShopData.PriceTypeSilver)
                user.payMoneyHand(entry.price);
        }
        user.Save(false);
        return undo;
    }

    /// <summary>
    /// The storage, the silver and the unit's hands as they were before a purchase. Otherwise a purchase that the server
    /// refused would stay on the device, and the next save would bring it to the server unpaid.
    /// </summary>
    public sealed class Undo(List<ItemData> storage, int silver, UnitData? unit)
    {
        /// <summary>The hand slots that the pieces went into, in order; hands fill from the first free slot.</summary>
        internal readonly List<int> slots = [];

        public void PutBack()
        {
            var user = UserVestraData.Get();
            user.storageItemList.Clear();
            user.storageItemList.AddRange(storage);
            user.setMoneyHand(silver);
            foreach (var slot in Enumerable.Reverse(slots))
                unit?.deleteHandItem(slot);
            user.Save(false);
        }
    }
}
