/*
 * Feeds command blocks straight to SceneInformationManager.analysisCommand, without opening the
 * inbox scene. A block is text in which each command is a name in 【】 followed by name:value
 * parameters parted by commas, run from left to right. The commands change the units and storage
 * of the shared UserVestraData, so tests clear those lists first and compare them afterwards. The
 * returned bool tells whether the block ran through.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The operator's command blocks of notices, run against a save on the device.</summary>
public sealed class InboxCommandTests : IDisposable
{
    const int Anne = 0;
    const int Piggy = 128;
    const int Garo = 12;
    /// <summary>
    /// Weapons and items are numbered separately, so the sword and the salve share the id 1 and
    /// only the type tells them apart.
    /// </summary>
    const int IronSword = 1;
    const int Salve = 1;

    readonly GameHost host = GameHost.Blank();
    readonly SceneInformationManager runner = new();

    /// <summary>The tables come with the account.</summary>
    public InboxCommandTests() => host.OpenAccount();

    public void Dispose() => host.Dispose();

    static UserVestraData User => UserVestraData.Get();

    static int InStorage(int type, int id) => User.storageItemList.Count(item => item.Is(type, id));

    static void Own(int unitId)
    {
        var unit = new UnitData();
        unit.createUnitData(unitId);
        User.addNewUnitData(unit, true);
    }

    /// <summary>
    /// Spaces and a line break around the number do no harm. A name that is missing gives -1, as
    /// the classId row shows.
    /// </summary>
    [Theory]
    [InlineData("unitId:5", "unitId", 5)]
    [InlineData("itemType:1,itemId:401", "itemId", 401)]
    [InlineData("itemType:1,itemId:401", "itemType", 1)]
    [InlineData("unitId: -7\n", "unitId", -7)]
    [InlineData("classId:2", "unitId", -1)]
    public void AParameterIsReadUpToTheNextComma(string param, string name, int value) =>
        Assert.Equal(value, SceneInformationManager.getParamCommand(param, name));

    [Fact]
    public void AnItemGoesToTheUnitAddedLastWhileItHasRoomAndElseToStorage()
    {
        User.unitList.Clear();
        User.storageItemList.Clear();
        // Garo is in the company already, so the block's command adds nobody, and the sword that
        // follows goes to storage for want of a newly added unit.
        Own(Garo);
        var block = "【コマンド】\n【ユニット追加】unitId:12【アイテム追加】itemType:1,itemId:1";
        Assert.True(runner.analysisCommand(block));
        Assert.Single(User.unitList, unit => unit.unitId == Garo);
        Assert.Equal(1, InStorage(ITEM_TYPE_WEAPON, IronSword));

        // Three beasts join; the items go to the third, and once its five slots are full, to storage.
        var items = string.Concat(Enumerable.Repeat("【アイテム追加】itemType:2,itemId:1", 6));
        Assert.True(
            runner.analysisCommand(
                "【ユニット追加】unitId:128【ユニット追加】unitId:128【ユニット追加】unitId:128" + items
            )
        );
        var beasts = User.unitList.Where(unit => unit.unitId == Piggy).ToList();
        Assert.Equal(3, beasts.Count);
        Assert.Equal(0, beasts[2].getBlankHandItemNumber());
        Assert.DoesNotContain(beasts[1].equipItem, item => item.Is(ITEM_TYPE_ITEM, Salve));
        // Six salves for five slots leave at least one over, and more if the beast joined with
        // something in hand.
        Assert.True(InStorage(ITEM_TYPE_ITEM, Salve) >= 1);
    }

    /// <summary>
    /// Each block first adds Garo, who must remain. A level that is no number or a unit not owned,
    /// such as 99, fails the block. A space inside the brackets makes the name a different one:
    /// such a command is passed over without failing, so Garo is not deleted.
    /// </summary>
    [Theory]
    // A failed block stops where it fails; what ran before it stays done.
    [InlineData("【ユニット追加】unitId:12【レベル操作】unitId:12,Lv:x", false)]
    [InlineData("【ユニット追加】unitId:12【ユニット追加】unitId,5", false)]
    [InlineData("【ユニット追加】unitId:12, 】【アイテム削除】itemType:1,itemId:1", false)]
    [InlineData("【ユニット追加】unitId:12【 ユニット削除】unitId:12【ユニット削除 】unitId:12", true)]
    [InlineData("【ユニット追加】unitId:12【スキル操作】unitId:99,skill_1:3", false)]
    public void AFailureKeepsWhatRanBeforeIt(string block, bool succeeds)
    {
        User.unitList.Clear();
        Assert.Equal(succeeds, runner.analysisCommand(block));
        Assert.Single(User.unitList, unit => unit.unitId == Garo);
    }

    [Fact]
    public void CommandsRewriteAnOwnedUnit()
    {
        User.unitList.Clear();
        Own(Anne);
        Own(Garo);
        Own(Garo);
        var block =
            "【クラスチェンジ履歴操作】unitId:0,beforClassId_1:1000,changeLv_1:10,beforClassId_2:1010"
            + "【レベル操作】unitId:0,Lv:7【スキル操作】unitId:0,skill_1:3,skill_2:4【ユニット削除】unitId:12"
            + "【スキル再取得】unitId:5【スキル再取得】unitId:0";
        Assert.True(runner.analysisCommand(block));
        var anne = User.getUnitData(Anne)!;
        // The second history entry has a class but no changeLv_2, so it is left out and only
        // (1000, 10) remains.
        Assert.Equal([(1000, 10)], anne.classChangeHistory!.Select(entry => (entry.beforClassId, entry.changeLevel)));
        Assert.Equal(7, anne.level);
        Assert.Equal([3, 4], anne.skillLearningList.Where(id => id > 0));
        // Two Garos were owned, and the one deletion removes both.
        Assert.DoesNotContain(User.unitList, unit => unit.unitId == Garo);
        // The relearning is only noted here. Unit 5 is not owned, which does not fail the block,
        // and Anne is the unit noted at the end.
        Assert.True(runner.skillResetFlag);
        Assert.Equal(Anne, runner.skillResetUnitId);
        Assert.False(runner.analysisCommand(null));
    }

    [Theory]
    // The added skills, read to the end of the text with their commas, stay only on a weapon with a slot for them.
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void AStrengthenedWeaponKeepsItsAddedSkillsOnlyWhereItHasASlot(int weaponId, bool kept)
    {
        User.storageItemList.Clear();
        const string skills = "{\"no\":0,\"x\":1}";
        Assert.True(runner.analysisCommand($"【強化武器追加】weaponId:{weaponId},addSkill:{skills}"));
        var weapon = Assert.Single(User.storageItemList);
        // The weapon arrives with its full number of uses, and it arrives even where its added
        // skills are dropped.
        var uses = WeaponMasterData.Get(weaponId).maxUseCounter;
        Assert.Equal((ITEM_TYPE_WEAPON, weaponId, uses), (weapon.type, weapon.id, weapon.number));
        Assert.Equal(kept, weapon.addSkillString == skills);
    }

    [Fact]
    public void ADeletionTakesTheItemFromStorageAndFromEveryHand()
    {
        User.unitList.Clear();
        User.storageItemList.Clear();
        Own(Garo);
        Own(Anne);
        foreach (var unit in User.unitList)
            unit.addHandItem(ITEM_TYPE_WEAPON, IronSword);
        User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        User.addStorageItem(ITEM_TYPE_WEAPON, IronSword);
        User.addStorageItem(ITEM_TYPE_ITEM, Salve);

        // Plain words between the heading and the command are passed over. One deletion clears
        // both swords in storage and the one in each unit's hands, while the salve with the same
        // id but another type stays.
        Assert.True(runner.analysisCommand("【コマンド】回収します。【アイテム削除】itemType:1,itemId:1"));
        Assert.Equal(0, InStorage(ITEM_TYPE_WEAPON, IronSword));
        Assert.All(
            User.unitList,
            unit => Assert.DoesNotContain(unit.equipItem, item => item.Is(ITEM_TYPE_WEAPON, IronSword))
        );
        Assert.Equal(1, InStorage(ITEM_TYPE_ITEM, Salve));
    }
}
