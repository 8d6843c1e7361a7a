/*
 * Runs workshop repairs against a test server and checks which ones it keeps. StoreWornWeapons
 * saves a known set, the Repairs methods refill the weapons on the device and return the fields to
 * send, and Stored reads the server's account back into the device. That read overwrites the
 * shared user data, so it comes before a repair is applied or after it is sent. The refusal test
 * spoils one thing in each case and expects the stored figures to stay as they were.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;
using Repairs = Vestra.Game.WeaponClaftRepairListWindow;

namespace Vestra.Tests;

/// <summary>
/// The workshop's repairs on the server: the refill and its payment ride in the save set, and are kept only when each
/// weapon was worn, is full now and was paid for by the table.
/// </summary>
public sealed class WeaponRepairRuleTests : IDisposable
{
    const int Steel = 3;
    const int Knight = 5;
    const int Unworn = 2;
    const int Sturdy = 83;
    /// <summary>
    /// The result_status of a repair that the server turns down.
    /// </summary>
    const int Refused = 2;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static UnitData Hero => User.unitList[0];

    public void Dispose() => host.Dispose();

    /// <summary>A worn steel sword in the heroine's second hand and a worn knight's sword in the storage, stored.</summary>
    void StoreWornWeapons(int silver = 5000, ItemData? firstHand = null)
    {
        host.OpenAccount();
        if (firstHand != null)
            Hero.equipItem[0] = firstHand;
        Hero.equipItem[1] = ItemData.CreateData(ITEM_TYPE_WEAPON, Steel, 10, null);
        // Emptied first so that the positions are known: the knight's sword is at index 0, where
        // Stored and StoredEntry look for it, and the unworn weapon at index 1.
        User.storageItemList.Clear();
        User.addStorageItem(ITEM_TYPE_WEAPON, Knight, 3, null);
        // A count of -1 leaves this weapon needing no repair: CountAllRepair finds just the two
        // worn swords.
        User.addStorageItem(ITEM_TYPE_WEAPON, Unworn, -1, null);
        User.setMoneyHand(silver);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    static int Uses(int weaponId) => WeaponMasterData.Get(weaponId).maxUseCounter;

    /// <summary>
    /// The price is per missing use: a knight's sword with 3 of its 30 uses left costs 27 times its
    /// repair value.
    /// </summary>
    static int Cost(int weaponId, int left) => WeaponMasterData.Get(weaponId).repair * (Uses(weaponId) - left);

    /// <summary>The account as the server keeps it, read back into the device.</summary>
    (int Held, int Stored, int Silver, int Gold) Stored()
    {
        // Both requests are needed, as the figures cover the weapons and the purse. Held and
        // Stored are the uses left on the steel and the knight's sword.
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
        return (Hero.equipItem[1].number, User.storageItemList[0].number, User.getMoneyHand(), User.chargeMoneyHand);
    }

    static WeaponClaftRepairData.Data StoredEntry() => WeaponClaftRepairData.Get().CreateList(User.storageItemList)[0];

    [Fact]
    public void RepairingEverythingIsKeptWithItsPaymentOnce()
    {
        // An item before the sword in the hands still counts as a slot.
        StoreWornWeapons(firstHand: ItemData.CreateUnused(ITEM_TYPE_ITEM, SampleData.Potion));
        var gold = Stored().Gold;
        var (weapons, money) = Repairs.CountAllRepair(User);
        Assert.Equal((2, Cost(Steel, 10) + Cost(Knight, 3)), (weapons, money));

        var fields = Repairs.RepairAll(User, money);
        var records = fields.weapon_repair_list;
        // The hands come before the storage, and data_id tells whose list the slot counts in. The
        // steel sword is at slot 1 behind the potion, the knight's sword at slot 0 of the storage.
        Assert.Equal([Hero.dataId, Repairs.STORAGE_DATA_ID], records.Values.Select(record => record.data_id));
        Assert.Equal([1, 0], records.Values.Select(record => record.slot));
        // The payment is split over the records, and the parts have to add up to the silver taken.
        Assert.Equal(money, records.Values.Sum(record => record.repair_pay));
        // With the first reply lost, a repair that was charged again on the resend would lower the
        // silver or gold twice.
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_WEAPON_REAPIR, fields).Succeeded);

        Assert.Equal((Uses(Steel), Uses(Knight), 5000 - money, gold), Stored());
    }

    [Fact]
    public void ARepairPaidInGoldTakesOneBarAndNoSilver()
    {
        StoreWornWeapons();
        var gold = Stored().Gold;
        var fields = Repairs.RepairOne(User, StoredEntry(), User.storageItemList, Repairs.STORAGE_DATA_ID, true);
        Assert.True(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_WEAPON_REAPIR, fields).Succeeded);
        // Only the storage sword was chosen, so the one in the hands stays at 10 uses.
        Assert.Equal((10, Uses(Knight), 5000, gold - 1), Stored());
    }

    /// <summary>A stored weapon at 32 of the 35 uses that its base 30 and an added skill's 5 give it needs a repair.</summary>
    [Fact]
    public void UsesThatAnAddedSkillGivesAreRefilledToo()
    {
        host.OpenAccount();
        User.storageItemList.Clear();
        // Two uses above the base of 30, which is still 3 short of full once the skill below
        // raises the limit to 35.
        var sword = User.addStorageItem(ITEM_TYPE_WEAPON, Knight, Uses(Knight) + 2, null);
        sword.addSkillData(
            new()
            {
                materialId = 1,
                id = Sturdy,
                param = [5],
                addSkillFlag = true,
            }
        );
        sword.convertDataString();
        sword.updateSkill();
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);

        Assert.True(User.checkWeaponRepair());
        // Counted from the raised limit: 35 less 32 is 3 uses to pay for. Against the base of 30
        // the sword would not need a repair.
        Assert.Equal((1, 3 * WeaponMasterData.Get(Knight).repair), Repairs.CountAllRepair(User));
        var fields = Repairs.RepairAll(User, Repairs.CountAllRepair(User).Money);
        Assert.True(host.Request(CONNECT_ID_EXEC_WEAPON_REAPIR, fields).Succeeded);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal(Uses(Knight) + 5, User.storageItemList[0].number);
        Assert.False(User.checkWeaponRepair());
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("silver kept")]
    [InlineData("pay named low")]
    [InlineData("count forged")]
    [InlineData("beyond full")]
    [InlineData("unworn weapon")]
    [InlineData("twice")]
    [InlineData("silver short")]
    [InlineData("no gold")]
    public void ARepairThatDoesNotHoldStoresNothing(string spoiled)
    {
        // The save in StoreWornWeapons still has to succeed with this switch on; it is the repair
        // that gets refused.
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        StoreWornWeapons(silver: spoiled == "silver short" ? 10 : 5000);
        if (spoiled == "no gold")
            StoredRecordForgery.Forge(host, User.userId, "Purse", "$.FreeGold", "0");
        var before = Stored();
        // What the stored set lacks is made up on the device alone, as a forged save would.
        User.setMoneyHand(5000);

        var (_, money) = Repairs.CountAllRepair(User);
        // With 0 as the sum, the weapons are refilled while the device's silver stays at 5000.
        var fields =
            spoiled == "no gold"
                ? Repairs.RepairOne(User, StoredEntry(), User.storageItemList, Repairs.STORAGE_DATA_ID, true)
                : Repairs.RepairAll(User, spoiled == "silver kept" ? 0 : money);
        // Copied so that single records can be spoiled. Key 0 is the sword in the hands and key 1
        // the one in the storage.
        var records = new Dictionary<int, WeaponRepair>(fields.weapon_repair_list);
        switch (spoiled)
        {
            case "pay named low":
                records[0] = records[0] with { repair_pay = 1 };
                break;
            case "count forged":
                // The sword was refilled from 10 uses to full, so a count of 1 no longer matches
                // the set.
                records[0] = records[0] with { repair_cnt = 1 };
                break;
            case "beyond full":
                // The set and the count agree with each other here, both going one use past full.
                Hero.equipItem[1].number = Uses(Steel) + 1;
                records[0] = records[0] with { repair_cnt = Uses(Steel) + 1 - 10 };
                break;
            case "unworn weapon":
                // The list is cut down to one record, which names the weapon that had no wear.
                records[0] = records[0] with { slot = 1, weapon_id = Unworn, data_id = -1 };
                records.Remove(1);
                break;
            case "twice":
                // The storage sword is listed a second time under a new key, though it was
                // refilled once.
                records[2] = records[1];
                break;
        }
        fields = new(records);

        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_WEAPON_REAPIR, null, null, false);
        request.dicSendParam = fields;
        // Missing gold has a message of its own; the other cases share the general refusal.
        host.Dismiss(spoiled == "no gold" ? "金塊が足りません。" : "武器を修理できませんでした。");
        host.WaitUntil(request.checkFinish, "the refusal");
        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        // Reading back also drops the refill made on the device, so equal figures mean that the
        // server kept none of it.
        Assert.Equal(before, Stored());
    }
}
