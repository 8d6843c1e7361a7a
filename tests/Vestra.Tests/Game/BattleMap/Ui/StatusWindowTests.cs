namespace Vestra.Tests;

public sealed class StatusWindowTests : IDisposable
{
    const int Steel = 3;
    const int Knife = 101;

    readonly GameHost host = GameHost.Blank(new() { Debug = true, Environment = ServerEnvironment.Development });
    readonly UiUnitDetailInfoWindow window;
    readonly UnitObject unit;

    public StatusWindowTests()
    {
        SampleData.Load();
        window = UiUnitDetailInfoWindow.Layout().Spawn(SampleData.Root).Require<UiUnitDetailInfoWindow>();
        unit = UnitObject.CreateObjectSimple(SampleData.Root, SampleData.Unit(BareBattle.Fencer, 7));
        unit.fellowFlag = true;
        unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, Steel);
        unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, Knife);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItOpensEvenWithoutAPortraitAndClosesWithoutATrace()
    {
        (host.ToleratesFaults, unit.unitData.charaId) = (true, 9876);
        Open();
        Assert.Null(window.Node.Child<SpriteView>("chara").Sprite);
        Assert.Contains("7 (MAX20)", host.Texts);

        host.Tap("ButtonNegativeSp");
        host.WaitUntil(window.checkFinish, timeout: 1);
        Assert.Empty(host.Texts);
        Assert.False(host.CanTap("blocker"));
    }

    [Fact]
    public void AWeaponIsEquippedFromItsPopupUnlessTheClassCannotUseIt()
    {
        Open();
        TapItem(3);
        host.Tap("ButtonExec");
        host.WaitText("装備できません");
        host.Tap(0, 0);
        host.Wait(1);
        Assert.Equal(SampleData.Sword, unit.getEquipWeaponId());

        var before = unit.getParamStringAttackPowerBaseBoth();
        TapItem(2);
        host.Tap("ButtonExec");
        AwaitInput();
        Assert.Equal(Steel, unit.getEquipWeaponId());
        Assert.NotEqual(before, unit.getParamStringAttackPowerBaseBoth());
        Assert.Contains(unit.getParamStringAttackPowerBaseBoth(), host.Texts);
        Assert.Equal([false, false, true, false], Scenes.FindAll<ItemIcon>().Select(icon => icon.equipIconFlag));
    }

    [Fact]
    public void AnEnemyHasNoLimitRecordOrEquipButton()
    {
        unit.InitAttribute(UnitObject.ATTRIBUTE_ENEMY);
        unit.fellowFlag = false;
        Open();
        Assert.DoesNotContain(host.Texts, text => text.Contains("MAX") || text == "戦績");
        TapItem(0);
        Assert.False(host.CanTap("ButtonExec"));
        host.Tap(0, 440);
        AwaitInput();
    }

    [Fact]
    public void OnlyLearnedSkillsAndFilledSlotsOpenPopups()
    {
        Open();
        Assert.False(host.CanTap("skill_3"));
        host.Tap("skill_2");
        host.WaitFor<SkillDetailWindow>();
        host.Tap(0, 440);
        AwaitInput();

        window.onItemIcon(4);
        AwaitInput();
    }

    [Fact]
    public void TheDebugButtonsChangeTheLevelAndBelowTheFirstTheClass()
    {
        Open();
        host.Tap("LevelUp");
        Assert.Contains("8 (MAX20)", host.Texts);
        Assert.Contains(SkillMasterData.Get(31).name, host.Texts);

        var monster = SampleData.Unit(75);
        var evolved = UnitObject.CreateObjectSimple(SampleData.Root, monster);
        window.setUnitObject(evolved, true);
        host.Tap("LevelDown");
        Assert.Equal((4, 2080, 1), (monster.unitId, monster.classId, monster.level));
    }

    [Fact]
    public void TheSkillButtonChoosesTheSkillsAgainAndTheStatusShowsTheNewChoice()
    {
        Open();
        var shown = host.Texts.ToList();
        host.Tap("SkillLearning");
        Assert.Equal(UiUnitDetailInfoWindow.STATE_DEBUG_SKILL_LEARNING_WAIT, window.state);
        var relearning = GlobalData.Get().uiPanel!.Node.GetAll<DebugSkillLearningWindow>().Single();
        host.Wait(0.5f);
        var known = relearning.learningSkillFlagList.IndexOf(true);
        var name = SkillMasterData.Get(relearning.learningSkillIdList[known]).name;
        Assert.Contains(name, shown);

        host.Tap(relearning.skillWindowList[known]);
        host.Tap("決定");
        AwaitInput();
        Assert.DoesNotContain(name, host.Texts);
        Assert.False(unit.unitData.checkSkillLearningSame(relearning.learningSkillIdList[known]));
    }

    void Open()
    {
        window.setUnitObject(unit, true);
        window.open();
        AwaitInput();
        host.Wait(0.2f);
    }

    void AwaitInput() => host.WaitUntil(() => window.state == UiUnitDetailInfoWindow.STATE_WAIT, timeout: 3);

    void TapItem(int slot)
    {
        host.Tap(160, 2 - 58 * slot);
        host.Wait(1);
    }
}
