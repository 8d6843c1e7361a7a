/*
 * Shows shop entries made up on the spot, as list rows, in the buy windows and in the unit
 * comparison window. Each preview calls Load first, because the entries refer to master data and
 * sample units, and then builds its goods with Entry. The weapon, item and material windows share
 * the generic Open, which fixes the order of creation, Init, data and opening. UnitPreview makes
 * its window by hand since it also needs a unit, and the two weapon shop previews leave the whole
 * scene to WeaponShopSample.
 */
using static Vestra.Dev.SampleData;

namespace Vestra.Dev;

/// <summary>The shops' rows and buy windows, which the workshop's weapon shop and the item shop share.</summary>
static class ShopPreviews
{
    [Preview(ShopBuyListContainer2.TemplatePath)]
    internal static void Rows(GameHost _)
    {
        Load();
        var list = new Node("List");
        list.SetParent(Root);
        ShopData.Data[] entries =
        [
            Entry(DefineData.ITEM_TYPE_WEAPON, LongestWeapon.id, 12800),
            Entry(DefineData.ITEM_TYPE_WEAPON, Sword, 280),
            Entry(DefineData.ITEM_TYPE_ITEM, LongestItem.id, 9999, priceType: 2),
            Entry(DefineData.ITEM_TYPE_MATERIAL, Fang, 60),
        ];
        foreach (var (i, entry) in entries.Index())
        {
            // Rows stand 130 apart from 200 downwards, so the four entries land at 200, 70, -60
            // and -190. Only the second row, index 1, carries the new mark.
            var row = ShopBuyListContainer2.CreateObject(null, list, new(0, 200 - 130 * i, 0), i);
            row.SetData(entry);
            row.SetNewActive(i == 1);
            row.Open(ShopBuyListContainer2.OpenFirst);
        }
    }

    [Preview(ShopWeaponBuyWindow.TemplatePath)]
    internal static void Weapon(GameHost _)
    {
        Load();
        Open<ShopWeaponBuyWindow, ShopWeaponBuyWindow.TextIndex>(
            ShopWeaponBuyWindow.TemplatePath,
            Entry(DefineData.ITEM_TYPE_WEAPON, DawnSword, 780),
            w => w.Init(null)
        );
    }

    /// <summary>
    /// Differs from Weapon only in its entry. No flag asks for the shortage: it depends on the
    /// price being higher than the sample player's silver, so giving the sample 987655 or more
    /// would lose the case.
    /// </summary>
    [Preview(ShopWeaponBuyWindow.TemplatePath + "#short")]
    internal static void ShortOfSilver(GameHost _)
    {
        Load();
        Open<ShopWeaponBuyWindow, ShopWeaponBuyWindow.TextIndex>(
            ShopWeaponBuyWindow.TemplatePath,
            Entry(DefineData.ITEM_TYPE_WEAPON, LongestWeapon.id, 987655),
            w => w.Init(null)
        );
    }

    [Preview(ShopItemBuyWindow.TemplatePath)]
    internal static void Item(GameHost _)
    {
        Load();
        Open<ShopItemBuyWindow, ShopCardBuyWindow.TextIndex>(
            ShopItemBuyWindow.TemplatePath,
            Entry(DefineData.ITEM_TYPE_ITEM, LongestItem.id, 250),
            w => w.Init(null)
        );
    }

    [Preview(ShopMaterialBuyWindow.TemplatePath)]
    internal static void Material(GameHost _)
    {
        Load();
        Open<ShopMaterialBuyWindow, ShopCardBuyWindow.TextIndex>(
            ShopMaterialBuyWindow.TemplatePath,
            Entry(DefineData.ITEM_TYPE_MATERIAL, Fang, 40, priceType: 2),
            w => w.Init(null)
        );
    }

    [Preview(ShopUnitDetailInfoWindow.TemplatePath, Settle = 1.5f)]
    internal static void UnitPreview(GameHost _)
    {
        Load();
        // Takes the first unit whose class check returns 0 for the sword. First throws if the
        // roster has none, so a change of SteelSword or of the roster must keep such a unit.
        var unit = Roster.First(unit => unit.checkClassWeaponLimit(WeaponMasterData.Get(SteelSword)) == 0);
        // Blanks the last filled slot on each pass until three are blank. With five slots and four
        // filled, one is blank at the start, so slots 3 and then 2 are emptied and the loop ends.
        while (unit.getBlankHandItemNumber() < 3)
            unit.equipItem[unit.equipItem.FindLastIndex(item => item.type != DefineData.ITEM_TYPE_NON)] =
                ItemData.CreateData(0, 0, 0, null);
        var window = Templates.Create<ShopUnitDetailInfoWindow>(ShopUnitDetailInfoWindow.TemplatePath, Root);
        // The unit and the entry go in before setChangeParam, which takes no arguments and so has
        // to work from what the window already holds. The unit's figure is a child of the window,
        // so the window must exist first.
        window.setUnitObject(UnitObject.CreateObjectSimple(window.Node, unit));
        window.setBuyShopData(Entry(DefineData.ITEM_TYPE_WEAPON, SteelSword, 780), 2);
        window.setChangeParam();
        window.setUnitObject_2();
        window.open();
    }

    [Preview("Prefabs/SceneWeaponClaft/WeaponBuyListWindow", Settle = 2)]
    internal static void WeaponShop(GameHost _)
    {
        Load(units: 6);
        WeaponShopSample.Open();
    }

    [Preview("Prefabs/SceneWeaponClaft/WeaponBuyListWindow#buy", Settle = 2.5f)]
    internal static void WeaponShopBuying(GameHost host)
    {
        WeaponShop(host);
        // The tap goes to a screen position, not to a named button, so the list must have arrived
        // there before it is sent.
        host.Wait(2);
        host.Tap(0, 200);
    }

    const int SteelSword = 3;

    /// <summary>A weapon with a fixed skill and free slots.</summary>
    const int DawnSword = 9;

    /// <summary>
    /// The entry's own id repeats the item's id, so two entries with the same number but different
    /// item types would share an id.
    /// </summary>
    static ShopData.Data Entry(int itemType, int itemId, int price, int priceType = ShopData.PriceTypeSilver) =>
        new()
        {
            id = itemId,
            itemType = itemType,
            itemId = itemId,
            priceType = priceType,
            price = price,
        };

    /// <summary>Makes the window in its owner's place, without an owner, and opens it on the entry.</summary>
    static void Open<T, TIndex>(string path, ShopData.Data entry, Action<T> init)
        where T : ShopBuyWindow<TIndex>
        where TIndex : struct, Enum
    {
        var window = Templates.Create<T>(path, Root);
        // T is known here only as a ShopBuyWindow, so the caller supplies the Init call, with null
        // for the owner. It runs before SetData, and Open comes last so that the window appears
        // already filled.
        init(window);
        window.SetData(entry);
        window.Open();
    }
}
