/*
 * Tests the tier-up's rules directly through WeaponStrengthListWindow's static methods, without
 * opening the window. RefreshSelectBaseDataList turns the storage and the units' hands into an
 * ordered list of bases, and ApplyTierUp takes one of these with a record and the resulting weapon
 * id, then changes hands, storage and silver. Store and Hold lay out the user's belongings, which
 * must be done before the list is built. The state lies in the global user data, which the
 * constructor loads afresh and strips of held items.
 */
using static Vestra.Game.DefineData;
using SelectBaseData = Vestra.Game.WeaponStrengthListWindow.SelectBaseData;

namespace Vestra.Tests;

/// <summary>Which weapons the tier-up offers, and what a tier-up does to the storage and a unit's hands.</summary>
public sealed class TierUpRuleTests : IDisposable
{
    // Tier-up 1 turns the iron sword into the steel one for two iron ingots; 3 needs a gear spring beside them.
    const int IronSword = 1;
    const int SteelSword = 3;
    const int FinerSteelSword = 7;
    const int BoundSword = 2;
    const int SwordCane = 4;
    const int Ingot = 50;
    const int Knife = 101;

    readonly GameHost host = GameHost.Blank();

    public TierUpRuleTests()
    {
        SampleData.Load(units: 2, items: 0);
        User.unitList.ForEach(unit => unit.deleteAllHandItem());
    }

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    static UnitData Unit => User.unitList[0];

    static WeaponStrengthMasterData.StrengthData RecordOf(int baseWeaponId) =>
        WeaponStrengthMasterData.Get.GetStrengthDataList(baseWeaponId)[0];

    static void Store(int type, int id, int count = 1)
    {
        for (var i = 0; i < count; i++)
            User.addStorageItem(type, id);
    }

    /// <summary>
    /// A weapon's position in the arguments is its slot, and 0 leaves that slot empty. Earlier
    /// contents are cleared first, and each weapon gets 30 uses.
    /// </summary>
    static void Hold(UnitData unit, params int[] weapons)
    {
        unit.deleteAllHandItem();
        foreach (var (slot, weapon) in weapons.Index())
            unit.setEquipItem(slot, weapon == 0 ? ITEM_TYPE_NON : ITEM_TYPE_WEAPON, weapon, weapon == 0 ? 0 : 30);
    }

    /// <summary>
    /// Two ingots are enough for either iron sword, so both come first, the stored one before the
    /// held one. The finer steel sword lacks its gear spring and follows with 0. The stored bound
    /// sword is listed, but the one in the unit's slot 1 is left out.
    /// </summary>
    [Fact]
    public void TheListPutsAffordableTierUpsFirstThenShortOnesThenWeaponsWithoutAndSkipsBoundHands()
    {
        Store(ITEM_TYPE_WEAPON, FinerSteelSword);
        Store(ITEM_TYPE_WEAPON, BoundSword);
        Store(ITEM_TYPE_WEAPON, IronSword);
        Store(ITEM_TYPE_ITEM, Ingot, 2);
        Hold(Unit, IronSword, BoundSword, SwordCane);

        var list = WeaponStrengthListWindow.RefreshSelectBaseDataList();

        Assert.Equal(
            [
                (IronSword, false, 1),
                (IronSword, true, 1),
                (FinerSteelSword, false, 0),
                (BoundSword, false, 0),
                (SwordCane, true, 0),
            ],
            list.Select(entry => (entry.itemData.id, entry.unit != null, entry.canNum))
        );
        // For a stored weapon hasIndex is its storage position, for a held one its slot: the iron
        // sword was stored third, hence 2, and the sword cane is in slot 2.
        Assert.Equal((2, 0, 2), (list[0].hasIndex, list[1].hasIndex, list[^1].hasIndex));
    }

    /// <summary>
    /// Slots 0 and 2 both hold an iron sword, so the first two cases fail if the equipped weapon is
    /// matched by id instead of by slot. Tiering up the equipped slot itself gives -1, and -1 stays
    /// -1 when nothing was equipped.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 2, -1)]
    [InlineData(0, 0, -1)]
    [InlineData(2, -1, -1)]
    public void ATierUpInTheHandsKeepsTheSlotAndUnequipsOnlyTheBase(int tiered, int equipped, int equippedAfter)
    {
        Hold(Unit, IronSword, Knife, IronSword);
        Unit.equipItemIndex = equipped;
        Store(ITEM_TYPE_ITEM, Ingot, 2);
        User.setMoneyHand(1000);
        var record = RecordOf(IronSword);

        WeaponStrengthListWindow.ApplyTierUp(
            new SelectBaseData(Unit.equipItem[tiered], Unit, tiered, 1),
            record,
            SteelSword
        );

        int[] after = [.. Unit.equipItem.Take(3).Select(item => item.id)];
        Assert.Equal(SteelSword, after[tiered]);
        Assert.Equal(Knife, after[1]);
        // The new weapon starts with its own full number of uses and does not carry over the
        // base's 30.
        Assert.Equal(Unit.equipItem[tiered].number, WeaponMasterData.Get(SteelSword).maxUseCounter);
        Assert.Equal(equippedAfter, Unit.equipItemIndex);
        Assert.Equal((0, 1000 - record.price), (User.getStrorageHasNum(ITEM_TYPE_ITEM, Ingot), User.getMoneyHand()));
    }

    [Fact]
    public void AStoredBaseIsNeverCountedOrSpentAsItsOwnMaterial()
    {
        // A tier-up of the iron sword that takes another iron sword.
        WeaponStrengthMasterData.Get.LoadServerStrengthData(
            Sections.Of(
                "id=90 _base_weapon_id=1 _strength_weapon_id=3 _price=100 _success_rate=50 _random_id=0 "
                    + "_mat_1_type=1 _mat_1_id=1 _mat_1_num=1 "
                    + Sections.Zeros("_mat_2_type _mat_2_id _mat_2_num _mat_3_type _mat_3_id _mat_3_num")
                    + Sections.Zeros("_mat_4_type _mat_4_id _mat_4_num")
            )
        );
        // The steps below need this record to be the one RecordOf finds for the iron sword, so a
        // failed load must stop the test here.
        Assert.True(WeaponStrengthMasterData.Get.LoadStorageData());
        Hold(Unit);
        Store(ITEM_TYPE_WEAPON, IronSword);
        // The only iron sword is the base itself, which leaves none to serve as material.
        Assert.Equal(0, WeaponStrengthListWindow.RefreshSelectBaseDataList().Single().canNum);

        Store(ITEM_TYPE_WEAPON, IronSword);
        var chosen = WeaponStrengthListWindow.RefreshSelectBaseDataList()[0];
        // With two swords one is the base and the other its material, so exactly one tier-up is
        // possible. MaterialHasNum agrees because it is told which stored item to leave out.
        Assert.Equal(1, chosen.canNum);
        var record = RecordOf(IronSword);
        Assert.Equal(1, WeaponStrengthListWindow.MaterialHasNum(record.Materials[0], chosen.StoredItem));

        WeaponStrengthListWindow.ApplyTierUp(chosen, record, WeaponMaking.FAILED);
        // A failure spends the material but keeps the base. Comparing the object, not the id,
        // shows that the right one of two equal swords survived.
        Assert.Same(chosen.itemData, User.storageItemList.Single());

        Store(ITEM_TYPE_WEAPON, IronSword);
        // The chosen entry can be used again because its item is still in the storage. Success
        // removes both the base and the new material and leaves one steel sword.
        WeaponStrengthListWindow.ApplyTierUp(chosen, record, SteelSword);
        Assert.Equal([SteelSword], User.storageItemList.Select(item => item.id));
    }
}
