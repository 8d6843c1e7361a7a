using System.Text.Json;
using static Vestra.Game.SceneTitleManager;

namespace Vestra.Dev;

// Ways through the start-up, for the tests and scripts whose subject lies beyond it.
public sealed partial class GameHost
{
    public const string DefaultPlayerName = "テスト";

    /// <summary>Loads the title scene and taps through its prologue to "touch to start".</summary>
    public SceneTitleManager OpenTitle()
    {
        LoadScene(DefineData.SCENE_TITLE);
        var title = WaitFor<SceneTitleManager>();
        while (title.state is STATE_PROLOG or STATE_START_TITLE or STATE_TITLELOGO_FADEIN)
            Tap(0, 0);
        return title;
    }

    /// <summary>
    /// Plays the title, saying yes to everything, until it has the account, the master data and the bundles. A fresh
    /// profile registers on the way, and has the bundles linked in to spare the download.
    /// It stops short of leaving, on the blank screen, with the roster loaded.
    /// </summary>
    /// <param name="firstStagePlayed">Whether later starts lead to the hub; a newcomer's lead to the first stage.</param>
    public void SignIn(string name = DefaultPlayerName, bool firstStagePlayed = true)
    {
        var title = OpenTitle();
        LinkBundles();
        PlayTitleUntil(() => title.state is STATE_RES_DOWNLOAD_TOUCH_WAIT or STATE_GOTO_SELECT_QUEST, name);
        ShowBlank();
        PrepareRoster();
        if (firstStagePlayed)
            GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE, 1);
        GlobalData.Get().SetChapterSectionId();
        SaveAccount();
    }

    /// <summary>Answers the open title as an agreeable new player would, until the condition holds.</summary>
    public void PlayTitleUntil(Func<bool> done, string name = DefaultPlayerName)
    {
        const int MostAnswers = 30;
        var title = WaitFor<SceneTitleManager>();
        for (var answers = 0; answers < MostAnswers; answers++)
        {
            WaitUntil(() => done() || TitleAnswer(title, name) != null, "the title to go on", timeout: 300);
            if (done())
                return;
            TitleAnswer(title, name)!();
        }
        throw new HostFailure($"The title is going round in circles.\n{Dump()}");
    }

    /// <summary>Sends the player's data to the server and stores it, as a scene does after changing it.</summary>
    public void SaveAccount()
    {
        Complete(ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);
        UserVestraData.Get().Save(true);
    }

    /// <summary>
    /// Stores a change that sets the player up without playing, such as a unit or silver given: the server takes it as it
    /// comes, as it never would from a device.
    /// </summary>
    public void SaveSetUp() => Server.Trusting(SaveAccount);

    /// <summary>Sends a request whose save set sets the player up without playing, and which the server takes as it comes.</summary>
    public ConnectObject RequestSetUp(int connectId)
    {
        ConnectObject? request = null;
        Server.Trusting(() => request = Request(connectId));
        return request!;
    }

    /// <summary>Changes the scene as the game does, through the loading scene.</summary>
    public void GoTo(string scene)
    {
        Runtime.MakeCurrent();
        SceneTransition.LoadLevel(scene);
        Step();
        WaitScene(scene);
    }

    // Enough for any scene's way out; past it, the wait for the battle field says what never came.
    const int FramesToLeaveAScene = 600;

    /// <summary>Begins a stage of the main story, such as 101, with the server and goes to its battle field.</summary>
    /// <param name="change">Alters the stage as read, before the field is built from it.</param>
    public void StartStage(int stageId, Action<StageData>? change = null)
    {
        Runtime.MakeCurrent();
        SettleHub();
        var chapter =
            QuestMainMasterData.Instance.GetChapterListAll().Find(each => each.dicSection.ContainsKey(stageId))
            ?? throw new HostFailure($"The main story has no stage {stageId}.");
        SelectMainStage(chapter.id, chapter.dicSection[stageId]);
        change?.Invoke(GlobalData.Get().stageData!);
        // The hub may still be opening its list of stages, which lets go of the chosen stage, in the frames that the
        // request and the way out of the scene take; the battle field must find the stage chosen when it starts.
        var global = GlobalData.Get();
        var chosen = (global.selectQuestTypeId, global.selectChapterId, global.selectStageId);
        Complete(ConnectObject.CONNECT_ID_STAGE_START);
        SceneTransition.LoadLevel(DefineData.SCENE_BATTLE_FIELD);
        for (var frame = 0; frame < FramesToLeaveAScene && Scenes.Current != DefineData.SCENE_BATTLE_FIELD; frame++)
        {
            (global.selectQuestTypeId, global.selectChapterId, global.selectStageId) = chosen;
            Step();
        }
        WaitScene(DefineData.SCENE_BATTLE_FIELD);
    }

    /// <summary>
    /// Lets the hub, when it is on screen, finish what it does on arrival before a stage is chosen, reading on through
    /// its stories and unlock notices as a player would: on the way it takes the bone crystals that the company brought
    /// back, which a chapter may ask for, and it plays the story after the stage just cleared, which it finds by the
    /// stage chosen. The news, which comes last, is left unread for the script that looks for it.
    /// </summary>
    public void SettleHub()
    {
        if (Read(() => Scenes.Current) != DefineData.SCENE_QUEST_SELECT)
            return;
        var hub = WaitFor<QuestSelectManager>();
        var frame = 0;
        WaitUntil(
            () =>
            {
                if (CanTap("NewsTextWindow/ButtonBack"))
                    return true;
                if (hub.state == QuestSelectManager.STATE_EVENT_ADV && ++frame % 10 == 0)
                    Tap(0, -300);
                else if (hub.state == QuestSelectManager.STATE_MENU_UNLOCK_CHECK && ++frame % 10 == 0)
                    Tap(0, 0);
                return hub.state == QuestSelectManager.STATE_QUEST_STAGE_SELECT
                    && !hub.touchArea.Active
                    && !hub.touchArea_2.Active;
            },
            "the hub to settle",
            timeout: 120
        );
    }

    /// <summary>
    /// After a lost battle, which may end on the title, taps through the title to the hub as a returning player does.
    /// A player whose action points a lost battle has spent comes back once they are full again, so that the next try
    /// does not run short of them halfway: the game stays closed meanwhile.
    /// </summary>
    /// <param name="readsNews">
    /// Whether the player closes the news that the hub shows a game just started, as a script that goes on tapping the
    /// hub must; left unread, the news is shown again when the save is taken up.
    /// </param>
    public void ComeBackToHub(bool readsNews = true)
    {
        TapThroughTitle();
        var untilFull = Read(() =>
        {
            var user = UserVestraData.Get();
            user.updateRecoveryTime();
            return user.actionPowerNow < user.actionPowerMax ? user.recoveryTimeNow : 0;
        });
        if (untilFull <= 0)
            return;
        Restart(TimeSpan.FromSeconds(untilFull + 1));
        WaitScene(DefineData.SCENE_TITLE);
        TapThroughTitle();
        WaitScene(DefineData.SCENE_QUEST_SELECT);
        SettleHub();
        if (!readsNews || !CanTap("NewsTextWindow/ButtonBack"))
            return;
        Tap("NewsTextWindow/ButtonBack");
        WaitUntil(() => !CanTap("NewsTextWindow/ButtonBack"), "the news to close");
        SettleHub();
    }

    void TapThroughTitle()
    {
        const int MostTaps = 600;
        Runtime.MakeCurrent();
        for (var taps = 0; Scenes.Current == DefineData.SCENE_TITLE; taps++)
        {
            if (taps == MostTaps)
                throw new HostFailure($"The title never led to the hub.\n{Dump()}");
            // The lost battle is not taken up again.
            if (Shows("再開しますか") && CanTap("ButtonNo"))
                Tap("ButtonNo");
            else if (IsOpen<SelectWindow>() && CanTap("ButtonYes"))
                Tap("ButtonYes");
            else
                Tap(0, 0);
            Wait(0.5f);
        }
    }

    /// <summary>Begins a sub-story's stage, such as 101, with the server and goes to its battle field.</summary>
    public void StartSubStage(int stageId)
    {
        Runtime.MakeCurrent();
        // The sub-stories come with the status, so their table is as fresh as the last clear.
        Complete(ConnectObject.CONNECT_ID_STATUS_GET);
        var stage =
            QuestSubMasterData
                .Get.GetChapterList(false, false)
                .SelectMany(each => each.dicSection.Values)
                .FirstOrDefault(each => each.id == stageId)
            ?? throw new HostFailure($"The sub-stories have no stage {stageId}.");
        var global = GlobalData.Get();
        global.selectQuestTypeId = GlobalData.QUEST_TYPE_SUB;
        (global.selectChapterId, global.selectStageId) = (stage.chapterId, stageId);
        global.rankingStageType = DefineData.RANKING_STAGE_TYPE_NON;
        global.selectStageDataId = stage.resName;
        global.stageData = new();
        global.stageData.Load(stage.resName);
        Complete(ConnectObject.CONNECT_ID_STAGE_START);
        GoTo(DefineData.SCENE_BATTLE_FIELD);
    }

    /// <summary>Begins a trial stage of content/stages/trials, such as test_3, which asks nothing of the server.</summary>
    public void StartTrialStage(string name)
    {
        SelectTrialStage(name);
        GoTo(DefineData.SCENE_BATTLE_FIELD);
    }

    /// <summary>Chooses a trial stage and reads it, as the hub would before going to the battle field.</summary>
    public void SelectTrialStage(string name)
    {
        Runtime.MakeCurrent();
        var global = GlobalData.Get();
        global.selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
        (global.selectChapterId, global.selectStageId, global.selectStageDataId) = (-1, 0, name);
        global.stageData = new();
        global.stageData.Load(name);
    }

    /// <summary>Adds units of the table to the player's roster, or with no count as many as its room still takes, and stores it.</summary>
    public void Recruit(int unitId, int? count)
    {
        Runtime.MakeCurrent();
        var user = UserVestraData.Get();
        var recruits = count ?? user.boxUnitMax - user.getUnitNumber();
        for (var i = 0; i < recruits; i++)
        {
            var unit = new UnitData();
            unit.createUnitData(unitId);
            user.addNewUnitData(unit, true);
        }
        SaveSetUp();
    }

    /// <summary>Sends every unit of that id in the table away from the player's roster, and stores it.</summary>
    public void Dismiss(int unitId)
    {
        Runtime.MakeCurrent();
        var user = UserVestraData.Get();
        if (user.getUnitData_2(unitId) == null)
            throw new HostFailure($"The player has no unit {unitId}.");
        user.deleteUnitData(unitId);
        SaveAccount();
    }

    /// <summary>Puts unused weapons, items or materials of the table into the storage, and stores it.</summary>
    public void Give(int type, int itemId, int count)
    {
        Runtime.MakeCurrent();
        var user = UserVestraData.Get();
        for (var i = 0; i < count; i++)
            user.addStorageItem(type, itemId);
        SaveSetUp();
    }

    /// <summary>Sets the silver that the player holds, stores it and shows it in the header.</summary>
    public void SetSilver(int silver)
    {
        Runtime.MakeCurrent();
        UserVestraData.Get().setMoneyHand(silver);
        SaveSetUp();
        Scenes.FindAll<UserStatusWindow2>().ForEach(header => header.UpdateText());
    }

    /// <summary>
    /// Raises the player's unit of that id to the level, one point of experience short of the next, with exactly those
    /// skills learned, and stores it.
    /// </summary>
    public void Train(int unitId, int level, IReadOnlyList<int> skills)
    {
        Runtime.MakeCurrent();
        var unit =
            UserVestraData.Get().getUnitData_2(unitId) ?? throw new HostFailure($"The player has no unit {unitId}.");
        while (unit.level < level)
            unit.levelUp();
        unit.exp = ExpTableMasterData.Instance.getExpTable(unit.unitMstData.expTable, unit.level) - 1;
        unit.skillAllForget();
        foreach (var skill in skills)
            unit.skillLearning(skill);
        SaveSetUp();
    }

    /// <summary>
    /// Sets the uses left of a weapon of the table in the hands of the player's unit of that id, or, without a unit,
    /// refills every weapon that wears, in hands and in the storage; and stores it.
    /// </summary>
    public void Wear(int? unitId, int weaponId = 0, int left = 0)
    {
        Runtime.MakeCurrent();
        var user = UserVestraData.Get();
        if (unitId == null)
            foreach (var item in user.unitList.SelectMany(unit => unit.equipItem).Concat(user.storageItemList))
            {
                if (WeaponClaftRepairListWindow.NeedsRepair(item))
                    item.number = ItemData.getItemNumberMax(item);
            }
        else
        {
            var unit = user.getUnitData_2(unitId.Value) ?? throw new HostFailure($"The player has no unit {unitId}.");
            var weapon =
                unit.equipItem.Find(item => item.IsWeapon && item.id == weaponId)
                ?? throw new HostFailure($"Unit {unitId} holds no weapon {weaponId}.");
            if (left < 0 || left > ItemData.getItemNumberMax(weapon))
                throw new HostFailure($"Weapon {weaponId} has {ItemData.getItemNumberMax(weapon)} uses, not {left}.");
            weapon.number = left;
        }
        SaveSetUp();
    }

    /// <summary>
    /// Spends the player's action points as a run of the first stage that pays that many turns and is then given up
    /// would, so that a later start meets the shortage. It stops on the blank screen, where no scene chooses a stage.
    /// </summary>
    public void SpendActionPoints(int? points)
    {
        ShowBlank();
        var global = GlobalData.Get();
        var (type, stage) = (global.selectQuestTypeId, global.selectStageId);
        (global.selectQuestTypeId, global.selectStageId) = (GlobalData.QUEST_TYPE_MAIN, 101);
        Complete(ConnectObject.CONNECT_ID_STAGE_START);
        // Read after the server's reply, which counts in the points recovered since the last one.
        points ??= UserVestraData.Get().getActionPowerNow();
        const int RunningTotal = 11;
        (ConnectObject.exec_stamina_action, ConnectObject.exec_stamina_value) = (RunningTotal, points.Value);
        Complete(ConnectObject.CONNECT_ID_ACT_PAY);
        (global.selectStageClearFlag, ConnectObject.record_2) = (GlobalData.STAGE_RESULT_NOT_CLEAR, 1);
        Complete(ConnectObject.CONNECT_ID_STAGE_CLEAR);
        (global.selectQuestTypeId, global.selectStageId) = (type, stage);
    }

    /// <summary>Leaves the profile as a finished download would, with links in place of copies.</summary>
    void LinkBundles()
    {
        var served = Path.Combine(Server.Options.ContentFolder, "bundles");
        using var manifest = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(served, "manifest.json")));
        var folder = AssetBundleManager.GetAssetResourceSavePath();
        foreach (var bundle in manifest.RootElement.GetProperty("bundles").EnumerateArray())
        {
            var name = bundle.GetProperty("name").GetString()!;
            var target = Path.Combine(served, name);
            var held = new FileInfo(folder + name);
            // A profile copied from another checkout keeps links into that checkout's build, which may be gone or old.
            if (held.LinkTarget is { } linked && linked != target)
                held.Delete();
            else if (File.Exists(folder + name))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(folder + name)!);
            File.CreateSymbolicLink(folder + name, target);
            AssetBundleManager.instance.LocalSaveResVersion(
                new()
                {
                    fileName = name[..^Bundle.Extension.Length],
                    fileTime = bundle.GetProperty("time").GetInt64(),
                    version = 1,
                }
            );
        }
    }

    void Complete(int connectId)
    {
        var request = Request(connectId);
        if (!request.Succeeded)
            throw new HostFailure(
                $"The server refused request {connectId} with status {request.result_status}.\n{string.Join("\n", Server.Logged.TakeLast(3))}"
            );
    }

    /// <summary>What the title is waiting for the player to do, or null while it is busy.</summary>
    Action? TitleAnswer(SceneTitleManager title, string name) =>
        title.state switch
        {
            STATE_WAIT or STATE_RES_DOWNLOAD_TOUCH_WAIT => () => Tap(0, 0),
            STATE_INIT_CONFIRM => Offered("InitButton"),
            STATE_AGREEMENT_CONFIRM => Offered("ButtonYes"),
            STATE_NAME_INPUT_CONFIM or STATE_INTERRUPT_DIALOG or STATE_INTERRUPT_DIALOG_2 when IsOpen<SelectWindow>() =>
                Offered("ButtonYes"),
            STATE_RES_DOWNLOAD when IsOpen<SelectWindow>() && Shows("MB") => Offered("ButtonYes"),
            STATE_NAME_INPUT when TextField.Focused != null => () => Enter(name),
            STATE_INHERIT_WINDOW => Offered("ButtonBack"),
            STATE_CODE_INFO_WINDOW or STATE_PURCHASE_MESSAGE or STATE_INTERRUPT_REFUSED when IsOpen<MessageWindow>() =>
                () => Tap(0, 0),
            STATE_ERROR or STATE_LOAD_MASTER_ERROR or STATE_SERVER_ACCESS_POINT_ERROR => throw new HostFailure(
                $"The title failed.\n{Dump()}"
            ),
            _ => null,
        };

    static bool IsOpen<T>()
        where T : ModalDialog => Scenes.FindAll<T>().Exists(dialog => dialog.state == ModalDialog.STATE_WAIT);

    Action? Offered(string target) => CanTap(target) ? () => Tap(target) : null;

    void Enter(string text)
    {
        Type(text);
        Edit(EditKey.Enter);
    }
}
