/*
 * Plays the workshop as a user does: the menu opens, a tapped entry hands over to its window, and
 * that window gives the menu back. Tests that need just the scene start with WorkshopSample.Open;
 * those about saving first open an account, set the parameters and the weapons, store them, and
 * then load the scene. The steps are animated, so a test waits for a window's state before it
 * taps, and often a little longer for the rows to slide in. Player data and master data are
 * reached through static accessors, so a change made through them is seen by the scene as well.
 */
using static Vestra.Game.DefineData;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;
using State = Vestra.Game.SceneWeaponClaftManager.State;

namespace Vestra.Tests;

/// <summary>The workshop's scene and main menu, and its break-down, played by taps.</summary>
public sealed class WorkshopSceneTests : IDisposable
{
    /// <summary>
    /// This sword has 45 uses of its own, and the skill below, with a parameter of 10, raises that
    /// to 55.
    /// </summary>
    const int KnightSword = 5;
    const int Sturdy = 83;

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up again on every use, so it follows the scene when a test loads it anew.
    /// </summary>
    static SceneWeaponClaftManager Manager => WorkshopSample.Manager;

    static UserVestraData User => UserVestraData.Get();

    static GeneralParamData Params => GeneralParamData.Get;

    static string Title => Manager.userStatusWindow2.dicText[UserStatusWindow2.TextIndex.TITLE].uiLabel.Text;

    /// <summary>
    /// The index counts within the buttons shown at the moment, so this fits the main menu; inside
    /// a flow the list can hold just the back button.
    /// </summary>
    void TapEntry(int button) => host.Tap(Manager.buttonList[button].buttonSp.Node);

    [Fact]
    public void OnlyTheFirstVisitTellsTheServerAndOnlyAnUnvisitedMenuIsMarkedVisited()
    {
        host.OpenAccount();
        WorkshopSample.Lock([]);
        Params.SetParam(ParamKey.FIRST_WEAPON_COME, GeneralParamData.DEFAULT_PARAM);
        // Zero is the value that a visit turns into 1. The default value, set before the second
        // visit, must be left alone.
        Params.SetParam(ParamKey.MENU_UNLOCK_WEAPON, 0);
        host.LoadScene(SCENE_WEAPON_CLAFT);
        WorkshopSample.WaitForMenu(host);

        Assert.Single(host.Server.Requests, path => path.EndsWith("/exec_save_general"));
        Assert.Equal(
            (1, 1),
            (Params.GetParam(ParamKey.FIRST_WEAPON_COME), Params.GetParam(ParamKey.MENU_UNLOCK_WEAPON))
        );

        Params.SetParam(ParamKey.MENU_UNLOCK_WEAPON, GeneralParamData.DEFAULT_PARAM);
        host.LoadScene(SCENE_WEAPON_CLAFT);
        WorkshopSample.WaitForMenu(host);
        // The count covers both visits, so a second save during the later one would fail here.
        Assert.Single(host.Server.Requests, path => path.EndsWith("/exec_save_general"));
        Assert.Equal(GeneralParamData.DEFAULT_PARAM, Params.GetParam(ParamKey.MENU_UNLOCK_WEAPON));
    }

    [Fact]
    public void ALockedEntryIsGreyWithItsLockTextAndAnOpenOneStopsEveryButtonBeforeItsFlowOpens()
    {
        WorkshopSample.Open(host, MenuType.WEAPON_REPAIR);
        WorkshopSample.WaitForMenu(host);
        // A locked entry keeps its place among the buttons, so the indexes of the others do not
        // shift.
        Assert.Equal(6, Manager.buttonList.Count);
        Assert.Contains("ステージ3-2をクリアすると\n使えるようになります。", host.Texts);
        Assert.Contains(SceneWeaponClaftManager.BUTTON_INFO_MSG[SceneWeaponClaftManager.BUTTON_BREAK], host.Texts);

        TapEntry(SceneWeaponClaftManager.BUTTON_REPAIR);
        host.Wait(1);
        Assert.Equal(State.MAIN_MENU, Manager.state);

        TapEntry(SceneWeaponClaftManager.BUTTON_BREAK);
        // Every button goes dead at the tap itself, while the state changes between 0.4 and 0.6
        // seconds later; without this a second tap could open another flow in between.
        Assert.All(Manager.buttonList, button => Assert.False(button.buttonSp.Node.Require<TouchBox>().Enabled));
        host.Wait(0.4f);
        Assert.Equal(State.MAIN_MENU, Manager.state);
        host.Wait(0.2f);
        Assert.Equal(State.BREAK_WEAPON, Manager.state);
        Assert.Equal(SceneWeaponClaftManager.TITLE_BREAK, Title);

        // With nothing to break down the smith says so and hands the menu back.
        host.Dismiss(WeaponBreakListWindow.NO_WEAPON_MESSAGE);
        WorkshopSample.WaitForMenu(host);
        Assert.Equal(SceneWeaponClaftManager.TITLE_MAIN_MENU, Title);
    }

    [Fact]
    public void TheListHoldsStoredWeaponsFirstAndNoUnitsWeaponThatMayNotLeaveItsHand()
    {
        WorkshopSample.Open(host);
        var skill = new ItemData.AddSkillData
        {
            materialId = 1,
            id = Sturdy,
            param = [10],
        };
        // Storage and hands are emptied, so the expected list depends on the four weapons given
        // here and nothing else.
        User.storageItemList.Clear();
        foreach (var unit in User.unitList)
            unit.deleteAllHandItem();
        var (first, second) = (User.unitList[0], User.unitList[1]);
        first.addHandItem(ITEM_TYPE_WEAPON, KnightSword);
        first.equipItem[0].addSkillData(skill);
        second.addHandItem(ITEM_TYPE_WEAPON, 6);
        second.equipItem[0].addSkillData(skill);
        User.addStorageItem(ITEM_TYPE_WEAPON, 6);
        User.addStorageItem(ITEM_TYPE_WEAPON, 7);
        User.storageItemList[1].addSkillData(skill);
        // Weapon 6 is bound to its holder for this test. The changed record has to be written back
        // into the master data to take effect.
        var records = WeaponMasterData.Instance.getWeaponData();
        var bound = records[6];
        bound.passFlag = false;
        records[6] = bound;
        try
        {
            var list = Manager.breakListWindow;
            list.RefreshDataList();
            // Stored weapon 7 comes first, with its storage index 1, then the knight's sword, with
            // its index 0 in the unit's hand. The stored weapon 6 has no added skill to break
            // down, and the one in the second unit's hand may not be passed on.
            Assert.Equal(
                [(7, null, 1), (KnightSword, first, 0)],
                list.selectDataList.Select(entry => (entry.itemData.id, entry.unit, entry.hasIndex))
            );
            // The list works on a copy of the weapon, so changes meant to last must go through
            // HeldItem, which finds the real one.
            Assert.NotSame(User.storageItemList[1], list.selectDataList[0].itemData);
            Assert.Same(User.storageItemList[1], WeaponBreakListWindow.HeldItem(list.selectDataList[0]));
        }
        finally
        {
            // Master data outlives the test, so the flag is restored even when an assertion fails.
            bound.passFlag = true;
            records[6] = bound;
        }
    }

    [Fact]
    public void ABreakDownTakesTheAddedSkillsKeepsTheUsesWithinTheBaseAndIsStored()
    {
        // An account is opened because the result is later fetched back from the server.
        host.OpenAccount();
        WorkshopSample.Lock([]);
        Params.SetParam(ParamKey.FIRST_WEAPON_COME, 1);
        User.addStorageItem(ITEM_TYPE_WEAPON, KnightSword);
        var index = User.storageItemList.Count - 1;
        var sword = User.storageItemList[index];
        sword.addSkillData(
            new()
            {
                materialId = 1,
                id = Sturdy,
                param = [10],
            }
        );
        // Fifty lies between the base of 45 and the raised 55, so losing the skill has to cut the
        // uses to 45. A number of 45 or less would not show the cut.
        sword.number = 50;
        Assert.Equal(55, ItemData.getItemNumberMax(sword));
        // The server must know the sword before the scene loads, since the end of the test
        // compares what it has stored.
        host.SaveSetUp();
        host.LoadScene(SCENE_WEAPON_CLAFT);
        WorkshopSample.WaitForMenu(host);

        TapEntry(SceneWeaponClaftManager.BUTTON_BREAK);
        var list = Manager.breakListWindow;
        host.WaitUntil(() => list.state == WeaponBreakListWindow.State.WAIT, "the list");
        // The list's state is ready before its rows can be relied on for a tap, hence the extra
        // second.
        host.Wait(1);
        Assert.Contains("◆◇", host.Texts);
        host.Tap(0, 200);
        host.WaitUntil(() => list.execWindow.state == WeaponBreakExecWindow.State.WAIT, "the confirmation");
        // The skill about to be lost is marked red, and its place afterwards shows the text of an
        // empty slot.
        Assert.Equal(
            (NGUILabel.COLOR_RED, WeaponMasterData.EMPTY_SKILL_SLOT_TEXT),
            (
                list.execWindow.Text(WeaponBreakExecWindow.TextIndex.SKILL_NAME_1).colorId,
                list.execWindow.Text(WeaponBreakExecWindow.TextIndex.AFTER_SKILL_NAME_1).uiLabel.Text
            )
        );
        host.Tap(list.execWindow.buttonExec);
        host.WaitText("なくなってしまいます。\n\n騎士の剣を分解しますか？");
        host.Wait(0.5f);
        host.Tap("はい");

        host.WaitUntil(() => list.state == WeaponBreakListWindow.State.ANIMETION, "the smith");
        host.Wait(2);
        // A tap anywhere moves the smith's scene on to its closing message.
        host.Tap(0, 0);
        host.Dismiss("騎士の剣から\n付与したスキルを分解しました");
        WorkshopSample.WaitForMenu(host);

        Assert.Equal((0, 45), (sword.addSkillList?.Count ?? 0, sword.number));
        Assert.Contains(host.Server.Requests, path => path.EndsWith("/exec_save"));
        // The units are fetched and loaded again, so the last check reads the server's copy and
        // not the object changed on the device. The sword is found by its old index, as the
        // break-down does not move it.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        var stored = User.storageItemList[index];
        Assert.Equal((KnightSword, 0, 45), (stored.id, stored.addSkillList?.Count ?? 0, stored.number));
    }

    /// <summary>
    /// The server keeps nothing of a break-down that it turns down, and neither does the device: the weapon has its added
    /// skills and its uses back, in the store too, is listed again, and the next plain save brings them to the server.
    /// </summary>
    [Fact]
    public void ARefusedBreakDownSaysSoAndGivesTheSkillsBack()
    {
        host.OpenAccount();
        WorkshopSample.Lock([]);
        Params.SetParam(ParamKey.FIRST_WEAPON_COME, 1);
        // Two like swords are stored, so the list would not be empty even if the refused one were
        // lost; the count of 2 reveals whether it came back.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            User.addStorageItem(ITEM_TYPE_WEAPON, KnightSword);
            var sword = User.storageItemList[^1];
            sword.addSkillData(
                new()
                {
                    materialId = 1,
                    id = Sturdy,
                    param = [10],
                }
            );
            sword.number = 50;
        }
        host.SaveSetUp();
        var before = Swords();
        host.LoadScene(SCENE_WEAPON_CLAFT);
        WorkshopSample.WaitForMenu(host);
        // Refusal begins after the set-up is saved and the scene is loaded, so it meets nothing
        // but the break-down.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };

        TapEntry(SceneWeaponClaftManager.BUTTON_BREAK);
        var list = Manager.breakListWindow;
        host.WaitUntil(() => list.state == WeaponBreakListWindow.State.WAIT, "the list");
        host.Wait(1);
        Assert.Equal(2, list.selectDataList.Count);
        host.Tap(0, 200);
        host.WaitUntil(() => list.execWindow.state == WeaponBreakExecWindow.State.WAIT, "the confirmation");
        host.Tap(list.execWindow.buttonExec);
        host.WaitText("なくなってしまいます。\n\n騎士の剣を分解しますか？");
        host.Wait(0.5f);
        host.Tap("はい");
        host.Dismiss(WeaponBreakListWindow.ERROR_MESSAGE);

        host.WaitUntil(() => list.state == WeaponBreakListWindow.State.WAIT, "the list again");
        host.Wait(1);
        // The list must return usable: both swords present, the dimming gone and its touch area
        // off.
        Assert.Equal(
            (2, 0f, false),
            (list.selectDataList.Count, list.listFade.nguiFade.Alpha, list.listFade.touchArea.Active)
        );
        Assert.DoesNotContain(host.Texts, text => text.Contains("分解しました"));
        Assert.Equal(before, Swords());
        // Reading the device's store again shows that the skills were restored there and not
        // merely in memory.
        User.Load(false);
        Assert.Equal(before, Swords());

        // Once the server accepts changes, a plain save is sent and the units are read back from
        // it; a server copy without the skills would differ from the snapshot.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        User.LoadUnitData(true);
        Assert.Equal(before, Swords());

        // Writes each stored item as id, uses and number of added skills, so an untouched sword
        // reads 5:50:1 and a broken-down one 5:45:0.
        static string Swords() =>
            string.Join(
                ' ',
                User.storageItemList.Select(item => $"{item.id}:{item.number}:{item.addSkillList?.Count ?? 0}")
            );
    }

    [Fact]
    public void TheMakingEntryOpensTheRecipesAndItsBackButtonEndsThemEvenWhileTheyOpen()
    {
        WorkshopSample.Open(host);
        WorkshopSample.WaitForMenu(host);
        var making = Manager.compListWindow;

        TapEntry(SceneWeaponClaftManager.BUTTON_CREATE);
        host.WaitUntil(() => making.state == WeaponCompositionListWindow.State.OPEN, "the recipes to open");
        Assert.Equal(WeaponCompMasterData.Get.GetList(-1).Count, making.compList.Count);
        // The back button has grown to its size; the recipes are still opening.
        host.Wait(0.25f);
        Assert.Equal(WeaponCompositionListWindow.State.OPEN, making.state);
        // While the recipes are open the back button is the only one listed, which Single also
        // verifies.
        host.Tap(Manager.buttonList.Single().buttonSp.Node);

        WorkshopSample.WaitForMenu(host);
        host.Wait(1);
        // The extra second gives the interrupted opening time to finish by mistake; the recipes
        // must not become ready behind the menu.
        Assert.NotEqual(WeaponCompositionListWindow.State.WAIT, making.state);
        Assert.Equal(6, Manager.buttonList.Count);
    }

    [Fact]
    public void TheDebugButtonPlaysTheBreakDownAndChangesNothing()
    {
        // Debug mode needs a host of its own, so the taps and waits in this test go to that one,
        // and TapEntry, which taps the class's host, is not used.
        using var debug = GameHost.Blank(new() { Debug = true, Environment = ServerEnvironment.Development });
        WorkshopSample.Open(debug);
        WorkshopSample.GiveAddedSkills(stored: 1);
        var sword = User.storageItemList.First(item => item.addSkillList is { Count: > 0 });
        WorkshopSample.WaitForMenu(debug);
        debug.Tap(Manager.buttonList[SceneWeaponClaftManager.BUTTON_BREAK].buttonSp.Node);
        var list = Manager.breakListWindow;
        debug.WaitUntil(() => list.state == WeaponBreakListWindow.State.WAIT, "the list");
        debug.Wait(1);

        // The debug button starts the smith straight from the list, with no row chosen and no
        // confirmation.
        debug.Tap(WorkshopListButtons.DEBUG_TEXT);
        debug.WaitUntil(() => list.state == WeaponBreakListWindow.State.ANIMETION, "the smith");
        debug.Wait(2);
        debug.Tap(0, 0);
        debug.Dismiss("から\n付与したスキルを分解しました");
        WorkshopSample.WaitForMenu(debug);

        // The weapon keeps its skill although the success message was shown, and no save is sent.
        Assert.Single(sword.addSkillList!);
        Assert.DoesNotContain(debug.Server.Requests, path => path.EndsWith("/exec_save"));
    }

    [Fact]
    public void ARowTappedWhileTheConfirmationStillSlidesAwayLeavesTheListLight()
    {
        WorkshopSample.Open(host);
        WorkshopSample.GiveAddedSkills(stored: 2);
        WorkshopSample.WaitForMenu(host);
        TapEntry(SceneWeaponClaftManager.BUTTON_BREAK);
        var list = Manager.breakListWindow;
        host.WaitUntil(() => list.state == WeaponBreakListWindow.State.WAIT, "the list");
        host.Wait(1);
        host.Tap(0, 200);
        host.WaitUntil(() => list.execWindow.state == WeaponBreakExecWindow.State.WAIT, "the confirmation");

        host.Tap(list.execWindow.buttonBack);
        // The list lightens before the confirmation has slid away, which leaves a short time in
        // which a row can be tapped too early.
        host.WaitUntil(() => !list.touchArea.Active, "the list to lighten");
        host.Tap(0, 70);
        // Kept before the wait, to prove that the tap really fell while the confirmation was
        // closing. That tap must neither open it again nor leave the list dimmed.
        var closing = list.execWindow.state;
        host.Wait(1);
        Assert.Equal(
            (WeaponBreakExecWindow.State.CLOSE, false, 0f),
            (closing, list.touchArea.Active, list.nguiFade.Alpha)
        );

        // The same tap works once the confirmation is gone, and it must pick the second row's
        // entry, not the one chosen before.
        host.Tap(0, 70);
        host.WaitUntil(() => list.execWindow.state == WeaponBreakExecWindow.State.WAIT, "the confirmation again");
        Assert.Equal(list.selectDataList[1], list.selectBreakData);
    }
}
