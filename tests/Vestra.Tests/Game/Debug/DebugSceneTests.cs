/*
 * Plays the debug scene against the development server and checks what it sends, what it tells the
 * player and what it leaves in the player's data. Each test starts signed in, goes to the scene
 * with Open, taps a tool, clears its message with Dismiss where there is one, and waits for the
 * menu before the next tap. Tests that compare requests empty the server's queue first, because
 * signing in and opening the scene send requests of their own.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.SceneDebugManager;

namespace Vestra.Tests;

/// <summary>The developers' scene of a debug build, played by taps against the development server.</summary>
public sealed class DebugSceneTests : IDisposable
{
    const string QuestOpen = "/index.php/exec_debug_tool";
    /// <summary>
    /// Both names hold the same path, so the path alone does not tell which tool was used; the
    /// sub-story test also reads the values sent.
    /// </summary>
    const string DebugTool = QuestOpen;
    const string Status = "/index.php/get_status_self";

    readonly GameHost host = new(new() { Debug = true, Environment = ServerEnvironment.Development });

    public DebugSceneTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fetched anew at each use, so a check reads the data as it stands then and not as it was
    /// before a tool ran.
    /// </summary>
    static UserVestraData Player => UserVestraData.Get();

    SceneDebugManager Open()
    {
        host.GoTo(SCENE_DEBUG);
        host.WaitText("ストーリー選択");
        return Scenes.Find<SceneDebugManager>()!;
    }

    /// <summary>
    /// Both conditions are needed: the state says that the menu is current, and CanTap that its
    /// button really takes a tap.
    /// </summary>
    void WaitForMenu(SceneDebugManager scene) =>
        host.WaitUntil(() => scene.state == STATE_WAIT && host.CanTap("ストーリー選択"), "the main menu");

    /// <summary>
    /// Waits for the message, taps an empty spot to close it and waits until it is gone, so that
    /// the next tap does not hit it.
    /// </summary>
    void Dismiss(string message)
    {
        host.WaitText(message);
        host.Tap(0, 0);
        host.WaitUntil(() => !host.Shows(message), $"\"{message}\" to go");
    }

    [Fact]
    public void TwoQueuedRequestsGoInTurnUnderOneCoverAndTheMenuAnswersOnlyWhileItStands()
    {
        var scene = Open();
        var covered = new List<(int State, bool Cover)>();
        // Notes state and cover at every step from here on, so a single frame without the cover
        // between the two requests would be found.
        host.Stepped += () => covered.Add((scene.state, scene.fade.Node.Active));
        while (host.Server.Requests.TryDequeue(out _)) { }

        host.Tap("クエストオープン");
        Dismiss("全ステージを開放しました");
        WaitForMenu(scene);
        // The whole queue is compared: the tool first, the status after it, and nothing else.
        Assert.Equal([QuestOpen, Status], host.Server.Requests);
        Assert.All(covered.Where(step => step.State == STATE_SERVER_STACK_EXEC), step => Assert.True(step.Cover));
        host.WaitUntil(() => !scene.fade.Node.Active, "the cover to lift");
        Assert.True(QuestPlayData.Get.CheckSectionClear(GlobalData.QUEST_TYPE_MAIN + 1, 704));

        // On a page the menu's handlers do nothing; an empty queue lifts nothing and goes back to the menu.
        host.Tap("ストーリー選択");
        // The handlers are called directly, as the story page is open instead of the menu; the
        // state must stay on that page.
        scene.onRankupButton(scene.Node);
        scene.onDataClearButton(scene.Node);
        Assert.Equal(STATE_SELECT_STORY, scene.state);
        host.Tap("戻る");
        WaitForMenu(scene);
        scene.setState(STATE_SERVER_STACK_EXEC);
        Assert.Equal(STATE_WAIT, scene.state);

        // Back fetches the status first, and only then leaves for the hub.
        while (host.Server.Requests.TryDequeue(out _)) { }
        host.Tap(scene.backButton!.Node);
        host.WaitScene(SCENE_QUEST_SELECT);
        // Requests for the news are left out of the comparison; of the rest, just the one for the
        // status may have been sent.
        Assert.Equal([Status], host.Server.Requests.Where(path => path != "/index.php/get_news"));
    }

    [Theory]
    // Rusty's golden form, chosen while Rusty is in the company, takes all three forms away; without him it comes alone.
    [InlineData(true, new int[0])]
    [InlineData(false, new[] { 75 })]
    public void AFormOfAPersonIsTakenAwayWithTheOthersWhileTheLeadIsOwned(bool rustyOwned, int[] forms)
    {
        if (rustyOwned)
            host.Recruit(4, 1);
        var scene = Open();
        host.Tap("指定キャラ取得");
        host.Tap("金輝のラスティ");
        host.Tap("取得");
        Dismiss(rustyOwned ? "金輝のラスティは既にいたため削除しました。" : "金輝のラスティを取得しました。");
        WaitForMenu(scene);
        // Narrowed to the person's three ids, since the company holds other units too.
        Assert.Equal(forms, Player.unitList.Select(unit => unit.unitId).Where(id => id is 4 or 75 or 76));

        // A person of one form is taken away by the same button.
        host.Tap("指定キャラ取得");
        host.Tap("ガロ・ウッドロウ");
        host.Tap("取得");
        // The same three taps first give unit 12 and then take it away; the message tells which of
        // the two happened.
        Dismiss("ガロ・ウッドロウを取得しました。");
        host.Tap("指定キャラ取得");
        host.Tap("ガロ・ウッドロウ");
        host.Tap("取得");
        Dismiss("ガロ・ウッドロウは既にいたため削除しました。");
        Assert.False(Player.checkUnitId(12));
    }

    [Fact]
    public void AWeaponChosenFarDownItsListLeavesTheMaterialPageWithinItsOwnList()
    {
        var scene = Open();
        host.Tap("指定武器取得");
        // Sets the position to the end of the weapon list, which may lie beyond the end of the
        // material list opened next.
        scene.selectWeaponGet = WeaponMasterData.GetList().Count - 1;
        host.Tap("戻る");
        WaitForMenu(scene);
        host.Tap("指定素材取得");
        host.Tap("取得");
        // The position carried over must be held to the material list, so its last entry is the
        // one taken.
        var last = WeaponStrengthMaterialMasterData.GetList()[^1];
        Dismiss(last.name + "を倉庫に入れました。");
        // -1 means that the item is not held.
        Assert.NotEqual(-1, Player.checkHaveItem(ITEM_TYPE_MATERIAL, last.id));
    }

    [Theory]
    // The first chapter takes only its own crystal away; chapters 2 to 6 leave that one alone, and later ones none.
    [InlineData("風車の丘", -1, new[] { 0, 1, 1, 1 })]
    [InlineData("鉄の門番", 1, new[] { 1, 0, 0, 0 })]
    [InlineData("霜の古道", 4, new[] { 0, 0, 0, 0 })]
    public void AStoryChoiceLeavesTheStoryItemsOfItsChapter(string section, int boneCrystal, int[] held)
    {
        // Each item is put into the storage once before the choice, so a 0 in the row means that
        // the choice took it away and a 1 that it was left.
        int[] storyItems = [100004, 100005, 100006, 100007];
        foreach (var id in storyItems)
            Player.addStorageItem(ITEM_TYPE_ITEM, id);
        ChooseStory(Open(), section);
        Assert.Equal(boneCrystal, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.BONE_CRYSTAL));
        Assert.Equal(held, storyItems.Select(id => Player.getBothAllItemCounter(ITEM_TYPE_ITEM, id)));
    }

    /// <summary>
    /// Drags the list until the section can be tapped. The limit of ten drags keeps a name that is
    /// not listed from looping forever.
    /// </summary>
    void ChooseStory(SceneDebugManager scene, string section)
    {
        host.Tap("ストーリー選択");
        host.WaitText("決定");
        for (var drags = 0; !host.CanTap(section) && drags < 10; drags++)
            host.Drag(new(0, -150), new(0, 150));
        host.Tap(section);
        host.Tap("決定");
        WaitForMenu(scene);
    }

    [Theory]
    // Everyone whom the story has given by the end of the chosen stage's chapter; no form of a unit, and no one of
    // the sub-stories or of the beasts' forest.
    [InlineData("風車の丘", new[] { 0, 2, 3, 4, 5, 6 })]
    [InlineData("干潟の波止場", new[] { 0, 2, 3, 4, 5, 6, 12, 13, 14, 15, 128 })]
    [InlineData("網干しの浜", new[] { 0, 2, 3, 4, 5, 6, 12, 13, 14, 15, 16, 128 })]
    [InlineData("砂の市場", new[] { 0, 2, 3, 4, 5, 6, 12, 13, 14, 15, 16, 17, 128 })]
    [InlineData("霜の古道", new[] { 0, 2, 3, 4, 5, 6, 12, 13, 14, 15, 16, 17, 18, 110, 128 })]
    public void TheCompanysStrengtheningGivesWhomTheStoryHasGivenByTheChosenChapter(string section, int[] company)
    {
        var scene = Open();
        // The story has to be chosen first, because the strengthening goes by the chapter reached.
        ChooseStory(scene, section);
        host.Tap("軍団強化");
        Dismiss("軍団を強化しました");
        WaitForMenu(scene);
        // Sorted by id, so the order in which the units joined does not matter; a unit too many
        // fails as well as one missing.
        Assert.Equal(company, Player.unitList.Select(unit => unit.unitId).Order());
    }

    [Fact]
    public void EachRankUpPressedCounts()
    {
        var scene = Open();
        var level = Player.userLevel;
        // Each press waits for the menu before the next, and the sum of three shows that none is
        // lost or counted twice.
        for (var press = 0; press < 3; press++)
        {
            host.Tap("ランクアップ");
            WaitForMenu(scene);
        }
        Assert.Equal(level + 3, Player.userLevel);
    }

    [Fact]
    public void OnlyAFlippedSubStoryGoesToTheServerWhichClearsIt()
    {
        // The caption carries the clear state, so after the tap the same row has to be waited for
        // under its other text.
        const string Patrol = "1:街道の見回り（未クリア）";
        var scene = Open();
        while (host.Server.Requests.TryDequeue(out _)) { }
        // Confirming without a flip must send nothing, not even the request for the status.
        host.Tap(scene.selectSubStoryButton!.Node);
        host.Tap("決定");
        WaitForMenu(scene);
        Assert.Empty(host.Server.Requests);

        host.Tap(scene.selectSubStoryButton!.Node);
        host.Tap(Patrol);
        host.WaitText("1:街道の見回り（クリア済み）");
        host.Tap("決定");
        WaitForMenu(scene);
        Assert.Equal([DebugTool, Status], host.Server.Requests);
        var wish = Assert.IsType<Dictionary<string, object?>>(
            Assert.Single(ConnectObject.exec_debug_select_substory!).Value
        );
        // The flipped entry goes out as chapter 1, section 101, flag 1, and the same section must
        // then read as cleared.
        Assert.Equal([1, 101, 1], new[] { "c_id", "s_id", "flg" }.Select(key => wish[key]));
        Assert.True(QuestPlayData.Get.CheckSectionClear(GlobalData.QUEST_TYPE_SUB + 1, 101));
    }

    [Fact]
    public void TheTestStageIsPlayedEvenAfterAnotherStageWasLoaded()
    {
        host.StartTrialStage("test_4");
        // Kept to be compared at the end. The wait for stage data would also be met by this old
        // object, so only the last assertion proves that a new stage was loaded.
        var played = GlobalData.Get().stageData;
        Assert.NotNull(played);
        Open();
        host.Tap("テストステージへ");
        host.WaitScene(SCENE_BATTLE_FIELD);
        host.WaitUntil(() => GlobalData.Get().stageData != null, "the stage to load");
        Assert.Equal("test_3", GlobalData.Get().selectStageDataId);
        Assert.NotSame(played, GlobalData.Get().stageData);
    }

    [Fact]
    public void TheDataClearHasTheServerForgetTheAccountAndLeavesTheDeviceWithItsFirstUnit()
    {
        // A second unit is added so that the clear has something to take away.
        host.Recruit(12, 1);
        Open();
        host.Tap("初期化");
        Dismiss("データを初期化しました\nアプリを終了します");
        host.WaitUntil(() => Device.QuitRequested, "the app to quit");
        // The data on the device is already reset when the app asks to quit: one unit is left and
        // the user id is gone.
        Assert.Equal([ANNE_UNIT_MST_ID], Player.unitList.Select(unit => unit.unitId));
        Assert.Equal(UserVestraData.NoUserId, Player.userId);

        // The next start finds a new player, whom the server asks for a name.
        host.Restart();
        var title = host.OpenTitle();
        host.PlayTitleUntil(() => title.state == SceneTitleManager.STATE_NAME_INPUT);
    }
}
