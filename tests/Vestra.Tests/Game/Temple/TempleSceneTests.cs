/*
 * Runs the temple as a loaded scene and drives it by taps, reading the outcome from the manager's
 * `state`, its buttons and its backdrop. Tests of the menu's roads start in `MainMenu`, which
 * opens the temple with a chosen set of entries and returns the manager once the menu stands. The
 * badge and seen-mark tests load the scene themselves, because the player data they depend on has
 * to be in place before it starts. `host` belongs to a single test case and is disposed after it.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using State = Vestra.Game.SceneClassChangeManager.State;

namespace Vestra.Tests;

/// <summary>The temple's main menu and the roads out of it, in the scene itself.</summary>
public sealed class TempleSceneTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Entries not passed in `open` stay locked, so a call without arguments gives a menu with none
    /// of them unlocked. After the state is reached a further second passes, so that taps fall on a
    /// settled menu.
    /// </summary>
    SceneClassChangeManager MainMenu(params MenuType[] open)
    {
        TempleSample.Open(host, open);
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == State.MAIN_MENU, "the main menu");
        host.Wait(1);
        return manager;
    }

    [Fact]
    public void ALockedEntryIsGreyWithItsLockTextAndLeadsNowhere()
    {
        var manager = MainMenu(MenuType.CLASS_CHANGE_HIGHT_CLASS);

        Assert.True(host.Shows("さらなる高みをお望みなら"));
        Assert.True(host.Shows("ステージ2-2をクリアすると"));
        var evolution = manager.buttonList[SceneClassChangeManager.BUTTON_EVOLUTION];
        Assert.True(evolution.buttonSp.Color.R < 1);
        // The tap has a full second to take effect, so an unchanged state means that it was
        // refused and not just slow.
        host.Tap(evolution.buttonSp.Node);
        host.Wait(1);
        Assert.Equal(State.MAIN_MENU, manager.state);
    }

    [Fact]
    public void OnlyTheFirstMenuTapCountsAndTheWayHomeWaitsForIt()
    {
        var manager = MainMenu(MenuType.CLASS_CHANGE_HIGHT_CLASS, MenuType.CLASS_CHANGE_EVOLUTION);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CLASS_CHANGE].buttonSp.Node);
        // Both buttons are unlocked here, so this second tap is ignored only because the first was
        // already taken.
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_EVOLUTION].buttonSp.Node);
        host.Wait(0.2f);
        host.Tap(manager.backButton!.Node);
        host.Wait(1);

        Assert.Equal(State.CLASS_CHANGE_SELECT, manager.state);
        // Had the tap on the back button been accepted, the backdrop would be in `END` and its
        // fade would be darkening, as in the way home test below.
        Assert.NotEqual(AllCassChangeBase.State.END, manager.allClassChangeBase.state);
        Assert.Equal(0, manager.allClassChangeBase.nguiFade.Alpha);
    }

    [Fact]
    public void WithNoBeastToReturnTheTempleSaysSoAndComesBackToItsMenu()
    {
        var manager = MainMenu(MenuType.MONSTER_CHANGE_ITEM);
        host.Tap(manager.buttonList[SceneClassChangeManager.BUTTON_CHANGE_ITEM].buttonSp.Node);
        host.Dismiss("森へ帰せるベスティアがいません。");
        host.WaitUntil(() => manager.state == State.MAIN_MENU, "the main menu again");
        host.Wait(1);
        // Only the first eight characters of the entry's message are looked for, so the rest of it
        // isn't checked.
        Assert.True(
            host.Shows(SceneClassChangeManager.BUTTON_INFO_MSG[SceneClassChangeManager.BUTTON_CHANGE_ITEM][..8])
        );
    }

    [Fact]
    public void TheWayHomeDarkensTheTempleAndLoadsTheHub()
    {
        var manager = MainMenu();
        host.Tap(manager.backButton!.Node);
        // The hub must not be awaited straight away: the backdrop's `END` state is only visible
        // between the tap and the change of scene.
        host.Wait(0.2f);
        Assert.Equal(AllCassChangeBase.State.END, manager.allClassChangeBase.state);
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
    }

    [Theory]
    // A unit that meets both of its changes counts once; with no medal the badge is hidden.
    [InlineData(true, true, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    public void TheBadgeCountsTheUnitsThatCanChangeNow(bool light, bool dark, int count)
    {
        SampleData.Load(units: 8);
        var player = UserVestraData.Get();
        // Every unit goes to level 1 and the storage is emptied, so that only the heroine and the
        // medals added below can make the count rise.
        foreach (var unit in player.unitList)
            unit.initParam(1, false);
        player.storageItemList.Clear();
        if (light)
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, TempleSample.LightMedal);
        if (dark)
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, TempleSample.DarkMedal);
        // This has to follow the loop above, which would otherwise put her back to level 1.
        TempleSample.Heroine.initParam(TempleSample.NeedLevel, false);
        TempleSample.OpenMenus([MenuType.CLASS_CHANGE_HIGHT_CLASS]);
        host.LoadScene(DefineData.SCENE_CLASS_CHANGE);
        var manager = TempleSample.Manager;
        host.WaitUntil(() => manager.state == State.MAIN_MENU, "the main menu");
        host.Wait(1);

        var badge = manager.numbersIcons[SceneClassChangeManager.BUTTON_CLASS_CHANGE];
        Assert.Equal(count > 0, badge.Node.Active);
        // With a count of 0 the whole badge is inactive, so there is no numbered child to check.
        if (count > 0)
            Assert.True(badge.Node.Child($"NumbersIcon{count}").Active);
        Assert.False(manager.numbersIcons[SceneClassChangeManager.BUTTON_EVOLUTION].Node.Active);
    }

    /// <summary>
    /// Only a stored 0 turns into 1 on entry. Other values, here -1 and 3, must come through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, -1)]
    [InlineData(3, 3)]
    public void EnteringTheTempleMarksItSeenOnce(int stored, int after)
    {
        SampleData.Load();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CLASS_CHANGE, stored);
        host.LoadScene(DefineData.SCENE_CLASS_CHANGE);
        Assert.Equal(after, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CLASS_CHANGE));
    }
}
