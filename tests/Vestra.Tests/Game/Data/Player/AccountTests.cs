/*
 * Exercises the live player account: action points, coins, roster, gifts, storage, collections and
 * the item log. The constructor fills the SmallWorld tables once the run field exists, and the
 * tests then change the shared UserVestraData and read it back. Waiting gifts are granted by
 * SaveBoxGift, which passes goods to units or storage and logs them, while finds made in a stage
 * reach the collection in a separate step.
 */
using static Vestra.Tests.SmallWorld;
using Gift = Vestra.Game.UserVestraData.BoxGiftData;

namespace Vestra.Tests;

public sealed class AccountTests : IDisposable
{
    readonly TestRun run = new();

    public AccountTests() => SmallWorld.Load();

    static UserVestraData User => UserVestraData.Get();

    static IEnumerable<(int Type, int Id)> Stored => User.storageItemList.Select(item => (item.type, item.id));

    public void Dispose() => run.Dispose();

    [Fact]
    public void ActionPointsRecoverByTheClock()
    {
        // A point returns every 300 seconds, and the time shown is one less than the seconds left.
        // One second after paying, 299 remain and 298 is shown.
        User.payActionPower(3);
        Assert.Equal((true, 97, 298), After(seconds: 1));
        // No time has passed since the previous update, so there is nothing to report.
        Assert.False(User.updateRecoveryTime());
        Assert.Equal((true, 98, 299), After(299));
        // Paying again does not restart the running countdown. The points fall to 97, and 899
        // seconds later, at 1199 in all, the returns at 600 and 900 have made them 99, with the
        // next due in one second.
        User.payActionPower(1);
        Assert.Equal((true, 99, 0), After(899));
        Assert.Equal((true, 100, 0), After(1));

        // This clock runs out without ever being looked at.
        User.payActionPower(1);
        Assert.Equal((true, 100, 0), After(301));
    }

    [Fact]
    public void PointsPaidFromAboveTheMaximumWaitForTheServer()
    {
        User.setRecoveryTime(110, 0);
        // The first payment goes from 110 to 95 and the second to 90. Neither starts a countdown,
        // although the second is made from below the maximum, so a second later nothing has
        // changed.
        User.payActionPower(15);
        User.payActionPower(5);
        Assert.Equal((false, 90, 0), After(1));
    }

    [Theory]
    [InlineData(500, "earn", 70, 570)]
    [InlineData(999_998, "earn", 5, 999_999)]
    [InlineData(3, "pay", 10, 0)]
    [InlineData(3, "set", 1_000_000, 999_999)]
    public void SilverCoinsAreEarnedPaidAndSetWithinTheCap(int held, string how, int amount, int expected)
    {
        User.setMoneyHand(held);
        // `getMoneyHand` has two forms: with an amount it adds coins, without one it reads them.
        // Sums stop at 999,999 and payments at 0, so paying 10 out of 3 leaves 0.
        Action change = how switch
        {
            "earn" => () => User.getMoneyHand(amount),
            "pay" => () => User.payMoneyHand(amount),
            _ => () => User.setMoneyHand(amount),
        };
        change();
        Assert.Equal(expected, User.getMoneyHand());
    }

    [Fact]
    public void RosterNumbersSkipThoseInUse()
    {
        User.unitDataIdIndex = 5;
        User.addUnitData(new() { dataId = 9 });
        // The counter stands at 5 but number 9 is taken, so the next one is 10. Each call uses up
        // its number even when no unit is added with it.
        Assert.Equal((10, 11), (User.getDataId(), User.getDataId()));
    }

    [Fact]
    public void VersusCapLowersLevelsUntilItIsReleased()
    {
        UnitData veteran = Unit(Heroine, 25),
            novice = Unit(Squire, 3);
        User.unitList = [veteran, novice];

        User.setVsUnitLevelCap(10);
        // Capping recalculates the stats too, so the veteran's HP equals that of a unit built at
        // level 10. The novice at level 3 is below the cap and untouched.
        Assert.Equal((10, 3, Unit(Heroine, 10).paramHpMax), (veteran.level, novice.level, veteran.paramHpMax));
        Assert.False(veteran.CheckLevelMax());
        // Inside a field the capped level counts as the maximum; outside it the veteran could
        // still grow.
        GlobalData.Get().fieldFlag = true;
        Assert.True(veteran.CheckLevelMax());

        User.releaseVsUnitLevelCap();
        Assert.Equal((25, Unit(Heroine, 25).paramHpMax), (veteran.level, veteran.paramHpMax));
    }

    [Theory]
    [InlineData(11, "id=1 version=0", 0)]
    [InlineData(22, "id=1 version=0", 1)]
    [InlineData(13, "id=1 version=2 timing=1", 2)]
    [InlineData(13, "id=1 version=2", 3)]
    [InlineData(1, "id=3 version=2", 4)]
    public void UrgentUpdatesOutrankTheQuestStatus(int status, string version, int expected)
    {
        User.questStatus = status;
        // With version=0 the quest status decides: 11 gives 0 and 22 gives 1. A row with version=2
        // overrides it, so status 13 gives 2 with timing=1 and 3 without.
        DataVersionUpdateMasterData.Get.LoadServerData(Sections.Rows<DataVersion>(version));
        Assert.Equal(expected, User.checkQuestStatus());
    }

    [Fact]
    public void GoodsGoToTheUnitTheyArriveWithAndOverflowToTheStorage()
    {
        User.boxGiftDataList =
        [
            new()
            {
                type = Stuff,
                id = Ore,
                count = 2,
            },
            new() { type = DefineData.ITEM_TYPE_UNIT, id = Squire },
            new()
            {
                type = Weapon,
                id = Axe,
                count = 3,
            },
            new()
            {
                type = Item,
                id = Keepsake,
                count = 1,
                flag = Gift.ToRemove,
            },
            new()
            {
                type = Item,
                id = Keepsake,
                count = 1,
                flag = Gift.Received,
                date = "then",
            },
        ];
        // The second call must grant nothing more, because the first one has stamped the gifts as
        // received.
        User.SaveBoxGift();
        User.SaveBoxGift();

        // The Squire arrives with a sword, and three axes and one ore fill the remaining four of
        // five slots, so the second ore goes to storage. The log shows the unit first, then the
        // axes and ores, although the ore heads the gift list.
        Assert.Equal([Sword, Axe, Axe, Axe, Ore], Assert.Single(User.unitList).Held());
        Assert.Equal([(Stuff, Ore)], Stored);
        Assert.Equal([Squire, Axe, Axe, Axe, Ore, Ore], User.getItemList!.Select(entry => entry.itemId));
        // The gift marked for removal is gone. The one already received keeps its old date and is
        // not granted again.
        Assert.Equal(
            [.. Enumerable.Repeat("2026-04-01 12:00:00", 3), "then"],
            User.boxGiftDataList.Select(gift => gift.date)
        );
    }

    [Fact]
    public void CharactersJoinOnceButMonstersEveryTime()
    {
        User.unitList = [Unit(Squire), Unit(Wolf)];
        // A Wolf counts as owning a Cub, since the evolution table leads from 50 to 51, but a
        // direct lookup of the Cub finds nothing.
        Assert.Equal((true, null), (User.checkUnitId(Cub), User.getUnitData_2(Cub)));

        User.boxGiftDataList =
        [
            new() { type = DefineData.ITEM_TYPE_UNIT, id = Squire },
            new() { type = DefineData.ITEM_TYPE_UNIT, id = Cub },
        ];
        User.SaveBoxGift();
        Assert.Equal([Squire, Wolf, Cub], User.unitList.Select(unit => unit.unitId));
        Assert.Equal(2, User.getFellowUnitNumber());
    }

    [Fact]
    public void StageFindsReachTheCollectionsOnlyAtItsEnd()
    {
        GlobalData.Get().fieldFlag = true;
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_STAGE_DROP, Weapon, Sword);
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_SHOP_BUY, Weapon, Axe);
        // The stage drop is noted with its stage and the shop purchase has no note. The sword
        // stays out of the collection until the temporary finds are added. The axe, whose row has
        // `_collectionInfo=0`, is missing both before and after.
        Assert.Equal(["test_1", null], User.getItemList!.Select(entry => entry.note));
        Assert.Equal([0], WeaponCollectionData.GetList());

        User.addTempCollectionSave();
        Assert.Equal([0, Sword], WeaponCollectionData.GetList());
    }

    [Fact]
    public void UnitCollectionCountsByKind()
    {
        var units = UnitCollectionData.Instance;
        foreach (var id in new[] { Cub, Squire, Heroine, Cub })
            units.addCollection(id);
        // The second Cub adds nothing. The Squire has `_collectionInfo=0`, so it is left out of
        // the character count but still listed as new.
        Assert.Equal(
            (1, 1, 2, 1),
            (units.charaNumber, units.monsterNumber, units.charaNewNumber, units.monsterNewNumber)
        );

        units.clearNewMonster();
        var reply = new Dictionary<string, object?> { ["unit"] = Sections.Fields("_1=50 _0=51") };
        units.LoadServerData(ApiReply.Read<CollectionSection>(reply).unit!);
        // The server data leaves the new-unit list alone. The stored text follows the numbered
        // keys, `_0` before `_1`, not the order in which they arrived.
        Assert.Equal([Squire, Heroine], units.newUnitIdList);
        Assert.Equal("""{"dataLen":2,"data":"51,50"}""", Prefs.GetString("collectionUnit"));
    }

    [Fact]
    public void StorageSortsKeepsakesLast()
    {
        (int, int)[] sorted =
        [
            (Stuff, Ore),
            (Item, Potion),
            (Weapon, Sword),
            (Weapon, Endless),
            (Weapon, Axe),
            (Item, Keepsake),
            (Weapon, Claws),
        ];
        // Adding the entries backwards means the expected order can only come from the sort.
        // Endless, id 3, precedes Axe, id 2, because its weapon type is lower.
        foreach (var (type, id) in sorted.Reverse())
            User.addStorageItem(type, id);
        User.sortStorage();
        Assert.Equal(sorted, Stored);
    }

    [Fact]
    public void AuthenticityCheckDropsUnknownItemsAndRearmsMonsters()
    {
        var cub = Unit(Cub, 7);
        cub.setEquipItem(0, Weapon, StrayFangs, 30);
        cub.setEquipItem(1, Item, 999, 1);
        User.addUnitData(cub);
        User.addStorageItem(Stuff, 999);
        User.addStorageItem(Stuff, Ore);

        User.checkAuthenticityItem();
        // Monster claws are chosen by level: at 7 the Cub gets the tier for level 5, as the next
        // one needs 10. Both its stray fangs and the unknown item are gone.
        Assert.Equal([Claws + 1], cub.Held());
        Assert.Equal([(Stuff, Ore)], Stored);
    }

    (bool Changed, int Points, int NextIn) After(int seconds)
    {
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            run.Runtime.Step();
        // The tuple is evaluated left to right, so the update runs before the points and the
        // remaining time are read.
        return (User.updateRecoveryTime(), User.actionPowerNow, User.getRecoveryTime());
    }
}
