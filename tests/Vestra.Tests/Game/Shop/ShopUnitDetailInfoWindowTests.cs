/*
 * Tests the shop's preview of what a purchase would change for a unit. Swordsman prepares a unit
 * that wields a known sword and has a chosen number of hand slots left, and Preview feeds the
 * window the unit, then the entry and count, before it has the changes worked out and opens it.
 * The tests compare those changes with the weapon master data and check that previewing leaves the
 * unit alone.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class ShopUnitDetailInfoWindowTests : IDisposable
{
    const int SteelSword = 3;
    const int Fang = 1;

    readonly GameHost host = GameHost.Blank();

    public ShopUnitDetailInfoWindowTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    /// <summary>A unit that can wield swords, wielding an iron one, with its hands cut down to so many items.</summary>
    static UnitData Swordsman(int handItems)
    {
        // The class has to allow the steel sword, or the preview would be about a limit and not
        // about better values. First throws if no unit in the roster qualifies.
        var unit = SampleData.Roster.First(unit =>
            unit.checkClassWeaponLimit(WeaponMasterData.Get(SteelSword)) == UnitData.WEAPON_LIMIT_NONE
        );
        // Empties the slots from handItems upwards; with 3, slots 0 to 2 stay. Slot 0 then gets
        // the sword that the unit wields.
        for (var slot = handItems; slot < ITEM_MAX_HAVE; slot++)
            unit.equipItem[slot] = ItemData.CreateData(ITEM_TYPE_NON, 0, 0, null);
        unit.equipItem[0] = ItemData.CreateData(ITEM_TYPE_WEAPON, SampleData.Sword, 10, null);
        unit.equipItemIndex = 0;
        return unit;
    }

    ShopUnitDetailInfoWindow Preview(UnitData unit, int itemType, int itemId, int num)
    {
        var window = Templates.Create<ShopUnitDetailInfoWindow>(ShopUnitDetailInfoWindow.TemplatePath, SampleData.Root);
        window.setUnitObject(UnitObject.CreateObjectSimple(window.Node, unit));
        window.setBuyShopData(
            new()
            {
                itemType = itemType,
                itemId = itemId,
                price = 1,
                priceType = 1,
            },
            num
        );
        // Must follow the two setters above, since the changes depend on both the unit and the
        // entry.
        window.setChangeParam();
        window.setUnitObject_2();
        window.open();
        host.Wait(1);
        return window;
    }

    [Fact]
    public void ABetterSwordShowsItsChangesAndLeavesTheUnitAsItWas()
    {
        var unit = Swordsman(handItems: 3);
        // Types and ids are copied out now, because the unit's live array would later be compared
        // with itself.
        var (hands, equipped) = (unit.equipItem.Select(item => (item.type, item.id)).ToList(), unit.equipItemIndex);
        var window = Preview(unit, ITEM_TYPE_WEAPON, SteelSword, 2);

        var (steel, iron) = (WeaponMasterData.Get(SteelSword), WeaponMasterData.Get(SampleData.Sword));
        // The difference is that of one sword, although two are bought.
        Assert.Equal(
            (steel.attack - iron.attack, steel.hitAttack - iron.hitAttack),
            (window.changeParamAddAttackPowerBoth, window.changeParamAddHitPower)
        );
        Assert.Equal(hands, unit.equipItem.Select(item => (item.type, item.id)));
        Assert.Equal(equipped, unit.equipItemIndex);
        Assert.Equal(3, window.handItemNum);
        // Three items are held and two bought, so slots 3 and 4, counted from 0, take the tint and
        // slot 2 keeps its white.
        Assert.Equal(NewSlot, window.itemWindowBgList[3].Color);
        Assert.Equal(NewSlot, window.itemWindowBgList[4].Color);
        Assert.Equal(Color.White, window.itemWindowBgList[2].Color);
        // A marker shows exactly where the change at the same index is not zero.
        Assert.Equal(
            [.. window.changeParam.Select(change => change != 0)],
            window.addStatusBgObjectList.Select(marker => marker.Active)
        );
    }

    static readonly Color NewSlot = new(1, 0.4f, 0.4f, 1);

    [Fact]
    public void AMaterialAndTheSameSwordAsWieldedShowNoChanges()
    {
        var unit = Swordsman(handItems: 2);
        // Both previews use the same unit, so the second also relies on the first having left it
        // unchanged.
        Assert.All(Preview(unit, ITEM_TYPE_MATERIAL, Fang, 1).changeParam, change => Assert.Equal(0, change));
        Assert.All(Preview(unit, ITEM_TYPE_WEAPON, SampleData.Sword, 1).changeParam, change => Assert.Equal(0, change));
    }
}
