/*
 * Checks the hostess's menu in the loaded bar scene: locked books, NEW badges, the change to a
 * book, the way home, and arrival from a sub-story. Tests prepare the static data first and load
 * the scene after it, since the menu is built from that data. They then watch two state machines
 * side by side, that of SceneBarManager for the menu and that of its allBarBase for the hostess
 * and the scene's exit. Several checks come straight after a tap or a load on purpose, to catch a
 * state that soon passes.
 */
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using State = Vestra.Game.SceneBarManager.State;

namespace Vestra.Tests;

/// <summary>The hostess's menu and the roads out of it, in the tavern's scene itself.</summary>
public sealed class TavernSceneTests : IDisposable
{
    const string ItemLock = "アイテム図鑑はまだ\n使えません。";

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Feeds one row in the server's form, where every value is a string, and reads it back from
    /// storage. The assertion makes a row that fails to load stop the test here, not later as an
    /// unlocked button. Call it before the scene loads.
    /// </summary>
    static void LockItemBook()
    {
        MenuUnlockMasterData.Instance.LoadServerData(
            new Dictionary<string, object?>
            {
                ["1"] = new Dictionary<string, object?>
                {
                    ["id"] = "1",
                    ["menu_type"] = $"{(int)MenuType.ITEM_COLLECTION}",
                    ["unlock_type"] = "-1",
                    ["unlock_section_id"] = "0",
                    ["lock_message"] = ItemLock,
                    ["unlock_message"] = "使えるようになりました！",
                },
            }
        );
        Assert.True(MenuUnlockMasterData.Instance.LoadStorageData());
    }

    [Fact]
    public void ALockedBookIsGreyWithItsLockTextAndLeadsNowhere()
    {
        SampleData.Load(units: 8);
        LockItemBook();
        host.LoadScene(DefineData.SCENE_BAR);
        var manager = TavernSample.MainMenu(host);

        // The lock text takes the place of the item book's own description, while the weapon book,
        // which has no row in the table, keeps its own.
        Assert.True(host.Shows("使えません。"));
        Assert.True(host.Shows("あなたが手に入れた武器を"));
        Assert.False(host.Shows("あなたが手に入れたアイテムを"));
        var item = manager.buttonList[SceneBarManager.BUTTON_ITEM];
        Assert.True(item.buttonSp.Color.R < 1);
        host.Tap(item.buttonSp.Node);
        // A second is left for a change of state to show itself before the menu is checked.
        host.Wait(1);
        Assert.Equal(State.MAIN_MENU, manager.state);
    }

    [Fact]
    public void OnlyTheBooksWithSomethingNewShowTheirBadgeHalfASecondAfterTheMenu()
    {
        SampleData.Load(units: 8);
        // The marks of all three collections are cleared so that the one material added below
        // accounts for the only badge.
        UnitCollectionData.Instance.newUnitIdList.Clear();
        WeaponCollectionData.Instance.newWeaponIdList.Clear();
        MaterialCollectionData.Instance.clearNewMaterial();
        MaterialCollectionData.Instance.addNewMaterial(SampleData.Fang);
        host.LoadScene(DefineData.SCENE_BAR);
        var manager = TavernSample.Manager;
        // Waits for the state itself, so that the times below run from the moment the menu
        // appears: at 0.3 s the badge is still off, at 0.3 + 0.4 = 0.7 s it is on.
        host.WaitUntil(() => manager.state == State.MAIN_MENU, "the main menu");
        host.Wait(0.3f);
        Assert.False(manager.numbersIcons[SceneBarManager.BUTTON_ITEM].Node.Active);
        host.Wait(0.4f);

        Assert.Equal([false, true, false, false], manager.numbersIcons.Select(badge => badge.Node.Active).ToArray());
        Assert.True(manager.numbersIcons[SceneBarManager.BUTTON_ITEM].Node.Child("NewIcon").Active);
    }

    [Fact]
    public void ASecondBookPressedBeforeTheFirstOpensChangesNothing()
    {
        TavernSample.Open(host);
        var manager = TavernSample.MainMenu(host);
        host.Tap(manager.buttonList[SceneBarManager.BUTTON_CHARA].buttonSp.Node);
        // No wait after the tap: the choice is already stored in nextState while the manager is
        // still in WAIT_NEXT_STATE. The buttons are gone at the same moment, so no second book can
        // be picked.
        Assert.Equal((State.WAIT_NEXT_STATE, State.UNIT_COLLECTION), (manager.state, manager.nextState));
        Assert.Empty(manager.buttonList);
        // The back button may already be destroyed, in which case the tap goes to the root. Either
        // way it must not replace the chosen book or start the way home, which would put
        // allBarBase in END.
        host.Tap(manager.backButton.IfAlive()?.Node ?? manager.root);
        Assert.Equal((State.WAIT_NEXT_STATE, State.UNIT_COLLECTION), (manager.state, manager.nextState));
        Assert.NotEqual(AllBarBase.State.END, manager.allBarBase.state);
    }

    [Fact]
    public void TheWayHomeSlidesTheHostessOutDarkensTheTavernAndLoadsTheHub()
    {
        TavernSample.Open(host);
        var manager = TavernSample.MainMenu(host);
        // Around 165 is where the hostess rests while her menu is up; the sub-story test expects
        // her back at the same place.
        Assert.InRange(manager.allBarBase.charSp.Node.Position.X, 160, 170);
        host.Tap(manager.backButton!.Node);
        host.Wait(0.2f);
        Assert.Equal(AllBarBase.State.END, manager.allBarBase.state);
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
    }

    [Fact]
    public void ArrivingFromASubStoryOpensTheQuestListWithoutTheHostessAndItsCloseBringsHerMenu()
    {
        // Needs a server session, so it makes its own signed-in host and leaves the blank one in
        // the field unused.
        using var online = new GameHost();
        online.SignIn();
        // The order matters: the server has to allow debug tools and the story has to be chosen
        // before the request is sent, and the quest type has to be set before the scene reads it
        // on loading.
        online.Server.Options = online.Server.Options with { AllowsDebugTools = true };
        ConnectObject.exec_debug_select_story = 302;
        Assert.True(online.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        GlobalData.Get().selectQuestTypeId = GlobalData.QUEST_TYPE_SUB;
        online.LoadScene(DefineData.SCENE_BAR);
        var manager = TavernSample.Manager;
        Assert.Equal((State.QUEST_INFO, AllBarBase.State.MOVE), (manager.state, manager.allBarBase.state));
        var list = manager.questInfoListWindow;
        online.WaitUntil(() => list.state == QuestInfoListWindow.State.WAIT, "the sub-story list");
        Assert.False(manager.allBarBase.mainMenuFlg);
        // About 550, against 165 in her menu, so she stands aside while the quest list is up.
        Assert.InRange(manager.allBarBase.charSp.Node.Position.X, 545, 555);
        Assert.Equal(2, GlobalData.Get().selectStageClearFlag);
        Assert.False(online.Shows(SceneBarManager.MAIN_MENU_CHAR_MESSAGE[..6]));

        online.Wait(0.5f);
        // The list's first button closes it, and that must bring in the menu skipped on arrival.
        online.Tap(list.buttonList[0].buttonSp.Node);
        online.WaitUntil(() => manager.state == State.MAIN_MENU, "the hostess's menu");
        online.Wait(1);
        Assert.True(manager.allBarBase.mainMenuFlg);
        Assert.InRange(manager.allBarBase.charSp.Node.Position.X, 160, 170);
    }

    /// <summary>
    /// A stored 0 becomes 1, while a stored 2 stays 2: it is neither set back to 1 nor counted up.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void EnteringTheTavernMarksItSeenOnce(int stored, int after)
    {
        SampleData.Load();
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR, stored);
        host.LoadScene(DefineData.SCENE_BAR);
        Assert.Equal(after, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR));
    }
}
