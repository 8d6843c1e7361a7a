/*
 * Checks a unit's stats, experience conversion, weapon rules, hand items and saved texts against
 * the tables of SmallWorld. xUnit builds a new instance for each case, so the constructor loads
 * the tables before the test body and Dispose ends the run after it. The tests change a UnitData
 * or ItemData directly, without a scene, and compare whole tuples, lists or texts. Stats are
 * stored in tenths, and the getters give whole points.
 */
using static Vestra.Tests.SmallWorld;

namespace Vestra.Tests;

public sealed class UnitDataTests : IDisposable
{
    readonly TestRun run = new();

    public UnitDataTests() => SmallWorld.Load();

    public void Dispose() => run.Dispose();

    [Fact]
    public void GrowsInTenthsUpToItsLimitsAndLearnsWhileThereIsRoom()
    {
        // Level 9 has had the factors 3 to 10, which sum to 52, so HP starts at 220 + 4 * 52 =
        // 428. The level-up adds the factor 11, 4 * 11 = 44, and reaches 472.
        var unit = Unit(Heroine, 9);
        var before = unit.paramHpMax;
        unit.levelUp();

        // A growth of 0.8 gives 4 tenths for each of the factors 3 to 11.
        Assert.Equal((44, 220 + 4 * 63), (unit.paramHpMax - before, unit.paramHpMax));
        // 472 tenths read as 47 and the former 428 as 42, so the shown gain is 5 although 4.4
        // points were added.
        Assert.Equal((47, 5), (unit.getParamHpMax(), unit.getLevelupParamHpMax()));
        Assert.Equal((8, 0), (unit.getParamPower(), unit.getLevelupParamPower()));
        // The whole list is compared, so a second skill learned in the same level-up would fail
        // here too.
        Assert.Equal([Keen, 7, 0, 0, 0, 0], unit.skillLearningList);
    }

    [Fact]
    public void CarriesATenthOverFromTheLastClassOnly()
    {
        var unit = Unit(Heroine);
        // The entry added last, level 10 in class 1000, is the one that counts. Its HP of 472
        // tenths gives 47 and its power gives 8, on top of the 300 and 50 of class 1001. The
        // earlier entry of level 30 must add nothing.
        unit.addClassChangeHistory(30, 1001);
        unit.addClassChangeHistory(10, 1000);
        unit.SetClassData(1001);
        unit.initParam(1, false);
        Assert.Equal((300 + 47, 50 + 8, 1001), (unit.paramHpMax, unit.paramPower, unit.classMstData.id));

        // Converting 7 points gives 10, 5, 3, 2 and 1 times as much at the levels 4 to 8, and the
        // factor stays 1 at level 12.
        int[] levels = [4, 5, 6, 7, 8, 12];
        Assert.Equal(
            [70, 35, 21, 14, 7, 7],
            levels.Select(level =>
            {
                unit.level = level;
                return unit.getClassChangeConvertExp(7);
            })
        );
    }

    [Theory]
    [InlineData(10000, 4, 10000)]
    [InlineData(10000, 7, 10001)]
    [InlineData(10000, 10, 10002)]
    [InlineData(10000, 11, 10000)]
    [InlineData(10002, 4, 10000)]
    public void MonsterWeaponFollowsItsChain(int held, int level, int expected)
    {
        // The level decides, not the weapon held: 10002 at level 4 goes back to 10000, and level
        // 11 gives 10000 again although level 10 gives 10002. Comparing the whole hand shows that
        // the weapon is replaced in its slot, not added beside the old one.
        var unit = Unit(Cub);
        (unit.equipItem[0].id, unit.level) = (held, level);
        unit.checkEquipWeaponLevelUp();
        Assert.Equal([expected], unit.Held());
    }

    [Theory]
    [InlineData(Heroine, 1000, Sword, 0)]
    [InlineData(Heroine, 1000, Axe, 1)]
    [InlineData(Heroine, 1000, Heirloom, 1)]
    [InlineData(Heroine, 1001, Heirloom, 5)]
    [InlineData(Squire, 1000, Heirloom, 0)]
    [InlineData(Cub, 2000, Sword, 1)]
    [InlineData(Cub, 2000, Claws, 0)]
    public void SaysWhyAWeaponCannotBeEquipped(int unitId, int classId, int weapon, int reason)
    {
        // The class is set after the unit is made, so that one unit can be tried in two classes.
        // The heirloom shows that both count: the heroine gets 1 in class 1000 and 5 in class
        // 1001, while the squire gets 0 in class 1000.
        var unit = Unit(unitId);
        unit.SetClassData(classId);
        Assert.Equal(reason, unit.checkClassWeaponLimit(WeaponMasterData.Get(weapon)));
    }

    [Fact]
    public void AddedSkillsAndTheEquippedIndexMoveWithTheirWeapon()
    {
        var unit = Unit(Heroine);
        // The last argument is the slot: the axe goes in at 1 and pushes the potion to 2.
        unit.addHandItem(Weapon, Axe, 12, SturdyText, 1);
        unit.equipItemIndex = 1;
        Assert.Equal([Sword, Axe, Potion], unit.Held());

        // Deleting slot 0 moves the axe down, and the equipped index must follow from 1 to 0. The
        // maximum of 40 includes the 10 from SturdyText, and slot 1 reads "0", no added skills,
        // because the potion now lies there.
        unit.deleteHandItem(0);
        Assert.Equal(
            (0, 40, "0"),
            (unit.equipItemIndex, unit.getHandItemNumberMax(0), unit.equipItem[1].getAddSkillString())
        );
        // This takes the equipped axe itself, so the index becomes -1. The potion alone is left,
        // with four of the five slots blank.
        unit.deleteHandItem(0);
        Assert.Equal((-1, 4), (unit.equipItemIndex, unit.getBlankHandItemNumber()));
    }

    [Fact]
    public void AddedSkillTextRoundTripsAndTheLastBonusCounts()
    {
        var item = ItemData.CreateData(Weapon, Sword, 30, SturdyText);
        // The same skill is added a second time with a bonus of 3, and both entries stay in the
        // text, in the order they were added.
        item.addSkillData(new() { id = Sturdy, param = [3] });
        Assert.Equal(
            """{"no":2,"d0":{"mid":501,"id":35,"no":2,"p0":10},"d1":{"mid":0,"id":35,"no":1,"p0":3}}""",
            item.getAddSkillString()
        );
        // 30 + 3 = 33: the later bonus replaces the earlier 10 and is not summed with it. A weapon
        // with -1 uses keeps -1, with no bonus added to it.
        Assert.Equal(33, ItemData.getItemNumberMax(item));
        Assert.Equal(-1, ItemData.getItemNumberMax(ItemData.CreateData(Weapon, Endless, -1, SturdyText)));
    }

    /// <summary>
    /// The rows are a count of 2 with one entry, an id written as text, skill 35 without its
    /// parameter, and a parameter count far beyond what the text holds.
    /// </summary>
    [Theory]
    [InlineData("""{"no":2,"d0":{"id":5,"no":0}}""")]
    [InlineData("""{"no":1,"d0":{"id":"5"}}""")]
    [InlineData("""{"no":1,"d0":{"id":35,"no":0}}""")]
    [InlineData("""{"no":1,"d0":{"id":5,"no":2000000000}}""")]
    public void DamagedAddedSkillsAreLoggedAndDropped(string text)
    {
        var item = ItemData.CreateData(Weapon, Sword, 30, text);
        // Nothing is kept in part: the first row's d0 is dropped along with the missing d1. The
        // list becomes null, not empty, and one line is logged.
        Assert.Equal((null, "0"), (item.addSkillList, item.getAddSkillString()));
        Assert.StartsWith("setAddSkillString:Error = ", Assert.Single(run.Logged).Text);
    }

    [Fact]
    public void StageUnitKeepsItsOwnStats()
    {
        var unit = new UnitData
        {
            unitId = -1,
            classId = 1000,
            level = 12,
            charaId = 77,
            paramHpMax = 415,
            paramMagicDefense = 30,
        };
        // The skill goes to slot 2 so that the saved keys have to carry the slot's number.
        unit.equipItem[2].setAddSkillString(SturdyText);
        var text = unit.getSaveData().ToString();
        // The spaces inside the quotes are there because a raw string on one line cannot start or
        // end with a quote; Trim takes them off. Ending on eIT3 shows that slot 3 follows
        // directly.
        Assert.Contains(
            """ "eISk2No":1,"eISk2_MId0":501,"eISk2_Id0":35,"eISk2_no0":2,"eISk2_p0_0":10,"eIT3" """.Trim(),
            text
        );

        var read = new UnitData();
        read.setSaveData(JsonRecord.Parse(text));
        Assert.Equal(
            (12, 77, 415, 30, ""),
            (read.level, read.charaId, read.paramHpMax, read.paramMagicDefense, read.name)
        );
    }

    /// <summary>
    /// The text is a count followed by pairs of level and class. "0" clears the history, an empty
    /// text leaves the local one, and a pair cut short is dropped with the count lowered from 2 to
    /// 1. The 12000 sent beside it is held to 9999.
    /// </summary>
    [Theory]
    [InlineData("2,12,1010,25,1022", "2,12,1010,25,1022")]
    [InlineData("0", "0")]
    [InlineData("", "1,9,1000")]
    [InlineData("2,12,1010,25", "1,12,1010")]
    public void ServerTextReplacesTheHistory(string sent, string kept)
    {
        var unit = new UnitData();
        unit.addClassChangeHistory(9, 1000);
        unit.setConnectClassChangeData($$"""{"logSortieC":3,"logSortieWC":12000,"ssHistory":"{{sent}}"}""");
        Assert.Equal(
            $$"""{"logSortieC":3,"logSortieWC":9999,"ssHistory":"{{kept}}"}""",
            unit.getConnectClassChangeData()
        );
    }
}
