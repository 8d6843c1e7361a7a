using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>What the autoplayer's errands choose from a small roster and storage, on the shipped tables.</summary>
public sealed class ErrandChoicesTests : IDisposable
{
    // Units of the table: Anne the commander and Edward the fencer wield swords, Rusty is a beast.
    const int Anne = 0;
    const int Edward = 3;
    const int Rusty = 4;

    // Weapons of the table, with their attack.
    const int IronSword = 1; // 11, reach 1
    const int BayonetSword = 4; // 8, reach 1-2
    const int SteelSword = 3; // 18, reach 1
    const int KnightSword = 5; // 27, reach 1
    const int IronAxe = 201;

    const int Tonic = 1; // heals 30
    const int StrongTonic = 3; // heals 90
    const int DawnCrest = 100;
    const int DuskCrest = 101;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public ErrandChoicesTests()
    {
        host.Runtime.MakeCurrent();
        ShippedTables.Load();
        User.unitList.Clear();
        User.storageItemList.Clear();
    }

    public void Dispose() => host.Dispose();

    /// <summary>A unit of the table at that level, holding only these weapons; a negative id breaks all of that id.</summary>
    static UnitData Unit(int unitId, int level = 1, params int[] weapons)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        unit.initParam(level, false);
        unit.deleteAllHandItem();
        foreach (var weapon in weapons)
            unit.addHandItem(ITEM_TYPE_WEAPON, Math.Abs(weapon));
        foreach (var held in unit.equipItem.Where(held => held.IsWeapon && weapons.Contains(-held.id)))
            held.number = 0;
        User.unitList.Add(unit);
        return unit;
    }

    /// <summary>Puts weapons in the storage; a negative id is a broken one.</summary>
    static void Store(params int[] weapons)
    {
        foreach (var weapon in weapons)
        {
            User.addStorageItem(ITEM_TYPE_WEAPON, Math.Abs(weapon));
            if (weapon < 0)
                User.storageItemList[^1].number = 0;
        }
    }

    [Theory]
    [InlineData(new[] { IronAxe, SteelSword }, SteelSword)] // an axe is not for a fencer
    [InlineData(new[] { SteelSword, KnightSword }, KnightSword)]
    [InlineData(new[] { -KnightSword, SteelSword }, SteelSword)] // a broken one is no use yet
    [InlineData(new[] { IronSword }, 0)] // no stronger than the one in hand
    [InlineData(new[] { -KnightSword, IronAxe }, 0)]
    public void AFencerTakesTheStrongestSwordOfTheStorageForHisIronOne(int[] stored, int expected)
    {
        var edward = Unit(Edward, 1, IronSword);
        Store(stored);

        var move = ErrandChoices.StrongestWeapon(User);

        Assert.Equal(expected, move == null ? 0 : User.storageItemList[move.StorageIndex].id);
        if (move != null)
        {
            Assert.Same(edward, move.Unit);
            Assert.Equal(IronSword, edward.equipItem[move.HandSlot].id);
        }
    }

    [Fact]
    public void TheSwordGoesToWhoGainsMostButNeverCostsAUnitItsReachOrABeastItsOwnWeapons()
    {
        Unit(Rusty);
        // The steel sword would gain Anne more than Edward, but she would lose the reach of her bayonet.
        Unit(Anne, 1, BayonetSword);
        var edward = Unit(Edward, 1, IronSword);
        Store(SteelSword);

        var move = ErrandChoices.StrongestWeapon(User);

        Assert.Same(edward, move?.Unit);

        // A broken sword is worth nothing, so the steel one gains its holder its whole strength.
        var broken = Unit(Edward, 1, -IronSword);
        move = ErrandChoices.StrongestWeapon(User);

        Assert.NotNull(move);
        Assert.Same(broken, move.Unit);
        Assert.True(broken.equipItem[move.HandSlot].IsBrokenWeapon, move.What);
    }

    [Fact]
    public void TheStrongestTonicGoesToTheFirstUnitWithRoomAndNoneInHand()
    {
        var full = Unit(Anne, 1, IronSword, IronSword, IronSword, IronSword, IronSword);
        var holding = Unit(Edward, 1, IronSword);
        holding.addHandItem(ITEM_TYPE_ITEM, Tonic);
        var empty = Unit(Edward, 1, IronSword);
        User.addStorageItem(ITEM_TYPE_ITEM, Tonic);
        User.addStorageItem(ITEM_TYPE_ITEM, DawnCrest);
        User.addStorageItem(ITEM_TYPE_ITEM, StrongTonic);

        var move = ErrandChoices.HealingItem(User);

        Assert.NotNull(move);
        Assert.Same(empty, move.Unit);
        Assert.Equal(StrongTonic, User.storageItemList[move.StorageIndex].id);
        Assert.Equal(-1, move.HandSlot);
        Assert.NotSame(full, move.Unit);
    }

    /// <summary>
    /// The tell stone goes to the lowest of those who went out last that can still grow while it lags more than six
    /// levels behind the coming stage, else to the hero while it lags behind the stage, and else to the lowest again; it
    /// comes back to the storage from its holder first, for an item of the storage.
    /// </summary>
    [Theory]
    [InlineData(14, Anne)]
    [InlineData(15, Edward)]
    [InlineData(12, Edward)]
    public void TheTellStoneGoesToTheLowestFarBehindElseToTheHeroWhileItLagsAndElseToTheLowestOfThoseWhoWentOut(
        int stageLevel,
        int holder
    )
    {
        var anne = Unit(Anne, 12, IronSword);
        var edward = Unit(Edward, 8, IronSword);
        var capped = Unit(Edward, 20, IronSword);
        Unit(Rusty, 3);
        foreach (var unit in new[] { anne, edward, capped })
            unit.clearLogSortieWaitCount();
        var wanted = holder == Anne ? anne : edward;
        var other = holder == Anne ? edward : anne;
        User.addStorageItem(ITEM_TYPE_ITEM, ITEM_ID_TELL_STONE);

        Assert.Same(wanted, ErrandChoices.TellStoneHolder(User, stageLevel));
        var give = ErrandChoices.TellStoneMove(User, stageLevel);
        Assert.NotNull(give);
        Assert.Same(wanted, give.Unit);
        Assert.Equal((0, -1), (give.StorageIndex, give.HandSlot));

        // Held by the other, it first comes back, and only for an item of the storage.
        User.storageItemList.Clear();
        other.addHandItem(ITEM_TYPE_ITEM, ITEM_ID_TELL_STONE);
        Assert.Null(ErrandChoices.TellStoneMove(User, stageLevel));
        User.addStorageItem(ITEM_TYPE_ITEM, Tonic);
        var back = ErrandChoices.TellStoneMove(User, stageLevel);
        Assert.NotNull(back);
        Assert.Same(other, back.Unit);
        Assert.Equal((0, 1), (back.StorageIndex, back.HandSlot));
    }

    /// <summary>A fencer changes class at level 12 with a crest in the storage and 2000 silver.</summary>
    [Theory]
    [InlineData(12, DawnCrest, 2000, 0)]
    [InlineData(12, DuskCrest, 5000, 1)]
    [InlineData(11, DawnCrest, 2000, -1)]
    [InlineData(12, 0, 2000, -1)]
    [InlineData(12, DawnCrest, 1999, -1)]
    public void AUnitQualifiesForTheCandidateWhoseCrestTheStorageHolds(int level, int crest, int silver, int candidate)
    {
        var edward = Unit(Edward, level, IronSword);
        Unit(Rusty, 20);
        if (crest != 0)
            User.addStorageItem(ITEM_TYPE_ITEM, crest);
        User.setMoneyHand(silver);

        var choice = ErrandChoices.BestClassChange(User);

        Assert.Equal(candidate, choice?.Candidate ?? -1);
        if (choice != null)
        {
            Assert.Same(edward, choice.Unit);
            Assert.True(choice.Gain > 0);
        }
    }

    [Fact]
    public void TheCompanyChangesClassOnce()
    {
        Unit(Edward, 12, IronSword);
        User.addStorageItem(ITEM_TYPE_ITEM, DawnCrest);
        User.setMoneyHand(5000);
        Assert.NotNull(ErrandChoices.BestClassChange(User));

        Unit(Anne, 12, IronSword).addClassChangeHistory(12, 1000);

        Assert.Null(ErrandChoices.BestClassChange(User));
    }

    /// <summary>
    /// Edward's steel sword (60 uses, 6 silver a use) and iron sword (90 uses, 1 a use) with so many uses left, and the
    /// silver held: what goes to the smith.
    /// </summary>
    [Theory]
    [InlineData(31, 90, 1000, "none")] // more than half the uses left
    [InlineData(30, 45, 1000, "all 225")] // all that needs the smith is worn: everything at once
    [InlineData(30, 80, 1000, "steel 180")] // the iron sword's ten spent uses are no reason to repair it
    [InlineData(10, 40, 349, "steel 300")] // not enough for both: the most worn first, though the other is cheaper
    [InlineData(10, 40, 299, "iron 50")]
    [InlineData(10, 40, 20, "none")]
    public void TheSmithRepairsWornWeaponsAsFarAsTheSilverGoes(int steelUses, int ironUses, int silver, string expected)
    {
        var edward = Unit(Edward, 1, SteelSword, IronSword);
        (edward.equipItem[0].number, edward.equipItem[1].number) = (steelUses, ironUses);
        User.setMoneyHand(silver);

        var repairs = ErrandChoices.Repair(User);

        var told = repairs switch
        {
            null => "none",
            { All: true } => $"all {repairs.Cost}",
            _ => string.Join(
                ", ",
                repairs.Singles.Select(each =>
                    $"{(each.Weapon.id == SteelSword ? "steel" : "iron")} {WeaponClaftRepairListWindow.RepairCost(each.Weapon)}"
                )
            ),
        };
        Assert.Equal(expected, told);
    }
}
