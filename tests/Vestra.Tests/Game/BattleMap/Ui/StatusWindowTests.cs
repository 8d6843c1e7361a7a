/*
 * Examines the unit status window: its texts, item and skill popups, debug buttons, change badges
 * and skill frames. The constructor spawns the window and one fencer, and tests adjust that unit
 * before Open shows it and waits until the window takes input. Window states matter as much as
 * texts here, since presses count in STATE_WAIT and are dropped while the window slides. Items are
 * tapped by position and skills by node name.
 */
namespace Vestra.Tests;

public sealed class StatusWindowTests : IDisposable
{
    const int Steel = 3;
    const int Knife = 101;

    /// <summary>
    /// The host is started in debug mode for the development environment, as some tests press the
    /// window's debug buttons.
    /// </summary>
    readonly GameHost host = GameHost.Blank(new() { Debug = true, Environment = ServerEnvironment.Development });
    readonly UiUnitDetailInfoWindow window;
    readonly UnitObject unit;

    public StatusWindowTests()
    {
        // Done in the constructor because field initialisers would create the window and the unit
        // before the sample data is loaded.
        SampleData.Load();
        window = UiUnitDetailInfoWindow.Layout().Spawn(SampleData.Root).Require<UiUnitDetailInfoWindow>();
        unit = UnitObject.CreateObjectSimple(SampleData.Root, SampleData.Unit(BareBattle.Fencer, 7));
        unit.fellowFlag = true;
        // The unit already holds two items, so Steel becomes slot 2 and Knife slot 3, counted from
        // zero.
        unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, Steel);
        unit.addHandItem(DefineData.ITEM_TYPE_WEAPON, Knife);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItOpensEvenWithoutAPortraitAndClosesWithoutATrace()
    {
        (host.ToleratesFaults, unit.unitData.charaId) = (true, 9876);
        Open();
        // The missing portrait leaves the sprite empty, and the rest of the sheet must still be
        // filled in.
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
        // Slot 3 holds the knife, which this class cannot use: a message appears and the sword
        // stays equipped.
        TapItem(3);
        host.Tap("ButtonExec");
        host.WaitText("装備できません");
        host.Tap(0, 0);
        host.Wait(1);
        Assert.Equal(SampleData.Sword, unit.getEquipWeaponId());

        // Taken after the refused attempt, so that any difference comes from equipping Steel. The
        // new figure must also be on the open sheet, without reopening it.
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
    public void TheSheetNamesLuckAsTheLevelUpSheetDoesAndCriticalAsTheWeaponListsDo()
    {
        Open();
        // A set compares whole texts, so the short word for luck is not found inside the longer
        // one that contains it.
        var words = host.Texts.ToHashSet();
        Assert.Contains("幸運", words);
        Assert.Contains("会心", words);
        Assert.DoesNotContain("運", words);
        Assert.DoesNotContain("必殺", words);
    }

    [Fact]
    public void AnEnemyHasNoLimitRecordOrEquipButton()
    {
        unit.InitAttribute(UnitObject.ATTRIBUTE_ENEMY);
        unit.fellowFlag = false;
        Open();
        Assert.DoesNotContain(host.Texts, text => text.Contains("MAX") || text == "戦績");
        // The popup opens for an enemy's item as well, but without the button to equip it. The tap
        // near the top edge closes it.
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

        // Four items fill slots 0 to 3, so slot 4 is empty and a press on it must leave the window
        // waiting.
        window.onItemIcon(4);
        AwaitInput();
    }

    [Fact]
    public void TapsWhileTheWindowSlidesInOrOutDoNothing()
    {
        window.setUnitObject(unit, true);
        window.open();
        // Two steps in, the window is still sliding. The handlers are called directly, so it is
        // the window's state that has to turn them away.
        host.Step(2);
        window.onItemIcon(0);
        window.onSkillIcon(window.Node.Child("skill_1"));
        Assert.Equal(UiUnitDetailInfoWindow.STATE_OPEN, window.state);
        AwaitInput();

        host.Tap("ButtonNegativeSp");
        window.onItemIcon(0);
        Assert.Equal(UiUnitDetailInfoWindow.STATE_CLOSE, window.state);
        host.WaitUntil(window.checkFinish, timeout: 1);
        // A press accepted during the slide out would have left a popup behind after the window
        // was gone.
        Assert.Empty(Scenes.FindAll<DetailPopup>());
    }

    [Fact]
    public void TheDebugButtonsChangeTheLevelAndBelowTheFirstTheClass()
    {
        Open();
        host.Tap("LevelUp");
        // Level 7 becomes 8, and the sheet shows both the new level and skill 31, which comes with
        // it.
        Assert.Contains("8 (MAX20)", host.Texts);
        Assert.Contains(SkillMasterData.Get(31).name, host.Texts);

        var monster = SampleData.Unit(75);
        var evolved = UnitObject.CreateObjectSimple(SampleData.Root, monster);
        window.setUnitObject(evolved, true);
        // For this unit, stepping down changes the unit and class ids as well, and the level ends
        // at 1.
        host.Tap("LevelDown");
        Assert.Equal((4, 2080, 1), (monster.unitId, monster.classId, monster.level));
    }

    [Fact]
    public void TheSkillButtonChoosesTheSkillsAgainAndTheStatusShowsTheNewChoice()
    {
        Open();
        // Copied before the skill window opens, so that the name can be shown to have stood on the
        // sheet beforehand.
        var shown = host.Texts.ToList();
        host.Tap("SkillLearning");
        Assert.Equal(UiUnitDetailInfoWindow.STATE_DEBUG_SKILL_LEARNING_WAIT, window.state);
        var relearning = GlobalData.Get().uiPanel!.Node.GetAll<DebugSkillLearningWindow>().Single();
        host.Wait(0.5f);
        var known = relearning.learningSkillFlagList.IndexOf(true);
        var name = SkillMasterData.Get(relearning.learningSkillIdList[known]).name;
        Assert.Contains(name, shown);

        // Tapping a skill that is already chosen drops it, and confirming writes the choice to the
        // unit and redraws the sheet.
        host.Tap(relearning.skillWindowList[known]);
        host.Tap("決定");
        AwaitInput();
        Assert.DoesNotContain(name, host.Texts);
        Assert.False(unit.unitData.checkSkillLearningSame(relearning.learningSkillIdList[known]));
    }

    [Fact]
    public void AGainShowsGreenOnItsBadgeAtOnceAndALossRedAMomentLater()
    {
        (unit.addParamCritical, unit.addParamMove) = (13, -7);
        window.setUnitObject(unit, false);
        var (gain, loss) = (Badge("battleStatus/addIcon_3"), Badge("status/addIcon_9"));
        // Opened without Open, which would wait past the moment under test: after 0.2 seconds the
        // gain is more than half grown and the loss has not begun.
        window.open();
        host.Wait(0.2f);
        Assert.True(gain.Scale.X > 0.5f && loss.Scale.X == 0);

        AwaitInput();
        host.Wait(0.4f);
        Assert.Equal(
            (true, false, false, true, false),
            (
                gain.Child("plus").Active,
                gain.Child("minus").Active,
                loss.Child("plus").Active,
                loss.Child("minus").Active,
                Badge("status/addIcon_1").Active
            )
        );
        Assert.Equal(["13"], ShownIn(NGUILabel.COLOR_GREEN));
        // The loss of -7 is written as 7, since the minus badge carries the sign.
        Assert.Equal(["7"], ShownIn(NGUILabel.COLOR_RED));
    }

    /// <summary>Frames beyond the class's slots are dimmed; five slots or more squeeze the frames into three rows.</summary>
    [Theory]
    [InlineData(3, 2, false, 0.3f, 1f)]
    [InlineData(4, 2, false, 1f, 1f)]
    [InlineData(5, 3, true, 1f, 0.3f)]
    [InlineData(5, 6, true, 1f, 1f)]
    public void TheSkillFramesFollowTheClassesSlots(int slots, int learned, bool sixFrames, float fourth, float sixth)
    {
        unit.classMasterData.skillSlot = slots;
        // The list has six entries, with zeros for empty places. In the last case six skills are
        // known with five slots, and the sixth frame stays bright, so a filled frame is not
        // dimmed.
        unit.unitData.skillLearningList =
        [
            .. new[] { 1, 2, 3, 4, 31, SampleData.LongestSkill.id }[..learned],
            .. new int[6 - learned],
        ];
        Open();

        var frames = Enumerable.Range(0, 6).Select(slot => Frame(slot)).ToList();
        var boxes = Enumerable.Range(1, 6).Select(slot => host.CanTap($"skill_{slot}")).ToList();
        Assert.Equal(Enumerable.Range(0, 6).Select(slot => slot < learned), boxes);
        Assert.Equal((sixFrames, sixFrames), (frames[4].Active, frames[5].Active));
        Assert.Equal(fourth, frames[3].Require<Drawable>().Alpha, 3);
        // With fewer than five slots the last two frames are inactive, so their alpha is not
        // compared.
        if (sixFrames)
            Assert.Equal(sixth, frames[5].Require<Drawable>().Alpha, 3);
        Assert.Equal(sixFrames ? 0.8f : 1, frames[0].Scale.Y, 3);

        // Even slots are on the left and odd ones on the right, two to a row: slot 5 is
        // skillWindow_3 on the right.
        Node Frame(int slot) =>
            window.Node.Child($"{(slot % 2 == 0 ? "leftObject" : "rightObject")}/skill/skillWindow_{slot / 2 + 1}");
    }

    void Open()
    {
        window.setUnitObject(unit, true);
        window.open();
        AwaitInput();
        host.Wait(0.2f);
    }

    /// <summary>
    /// Fails after three seconds, so a window stuck in a popup or an animation is reported here.
    /// </summary>
    void AwaitInput() => host.WaitUntil(() => window.state == UiUnitDetailInfoWindow.STATE_WAIT, timeout: 3);

    Node Badge(string path) => window.Node.Child($"leftObject/{path}");

    /// <summary>
    /// Hidden and empty labels are skipped, as they may carry the colour without showing anything.
    /// </summary>
    List<string> ShownIn(int color) =>
        [
            .. Scenes
                .FindAll<NGUILabel>()
                .Where(label => label.Node.ActiveInHierarchy && label.colorId == color && label.uiLabel.Text != "")
                .Select(label => label.uiLabel.Text),
        ];

    /// <summary>
    /// Slots lie 58 apart from y 2 downwards, so slot 3 is tapped at -172. The second afterwards
    /// lets the popup open.
    /// </summary>
    void TapItem(int slot)
    {
        host.Tap(160, 2 - 58 * slot);
        host.Wait(1);
    }
}
