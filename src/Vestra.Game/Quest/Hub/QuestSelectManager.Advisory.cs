/*
 * Builds the advisory scenes as lists of number commands with a matching string list, and runs the
 * hub's unlock notice and news states. The scene builders with text go through AppendAdvisory; the
 * arrival chain's advisory step calls them and plays the result. The notice state collects from
 * the side menu, the quest change button, the stages and the hunts, then moves on at once or when
 * its window calls back. The news state shows one entry at a time, each window's onFinish calling
 * SetNewsView again until the list is empty. touchArea is on while windows show and is switched
 * off before the next state is set.
 */
using static Vestra.Game.AdvDefine;

namespace Vestra.Game;

// What the hub tells the player once it settles: the notices of what has opened, the short advisory scenes in which
// a townsperson points at something (each a story built here, not read from a stage file), and the operator's news.
public sealed partial class QuestSelectManager
{
    /// <summary>
    /// Neither state has a Step, so nothing polls here: the next state is set from Enter itself or
    /// from the callback of a window it opened.
    /// </summary>
    static StateActions<QuestSelectManager, int>[] AdvisoryStates() =>
        [
            new(STATE_VIEW_NEWS, Enter: c => c.EnterViewNews()),
            new(STATE_MENU_UNLOCK_CHECK, Enter: c => c.EnterMenuUnlockCheck()),
        ];

    const int NewsWebHeight = 800;
    const int NewsWebWidth = 560;

    /// <summary>A stage's unlock animation begins this long before its notice pops up.</summary>
    const float StageUnlockLead = 4.5f;

    /// <summary>One advisory scene: a background, a townsperson, a name plate and up to three messages.</summary>
    sealed record AdvisoryScene(int Background, int Character, string Speaker, bool Twice = false);

    /// <summary>
    /// The character and background numbers have a counterpart in AdvisoryCast, which picks the
    /// image files to load before the scene plays. Change a number in one place and the other has
    /// to follow, or the scene asks for an image that this step did not load.
    /// </summary>
    static readonly AdvisoryScene Anne = new(10000, 0, "アン");
    static readonly AdvisoryScene Cedric = new(10002, 5011, "セドリック");
    static readonly AdvisoryScene Dalton = new(10001, 5010, "ダルトン");

    // The forest scenes set their character twice, one over the other.
    static readonly AdvisoryScene Doz = new(10003, 5009, "doz", Twice: true);

    /// <summary>
    /// Commands do not hold text but an index into strList, so each string is added first and its
    /// command takes Count - 1. With empty lists and two messages, the speaker gets index 0 and the
    /// messages 1 and 2. Indexes follow the list's current length, so a list that already holds
    /// strings works too. The order matters: the scene is set before the window opens, and
    /// TALK_CLEAR, the window's close and END finish it.
    /// </summary>
    static void AppendAdvisory(
        List<List<int>> dataList,
        List<string> strList,
        AdvisoryScene scene,
        params string[] messages
    )
    {
        dataList.Add([BG_SET, scene.Background]);
        dataList.Add([START]);
        for (var i = 0; i < (scene.Twice ? 2 : 1); i++)
            dataList.Add([CHARA_SET, 0, scene.Character, 0, 0, 5]);
        dataList.Add([MESSAGE_WINDOW_OPEN]);
        strList.Add(scene.Speaker);
        dataList.Add([TALK_SET_POS_NAME, 0, strList.Count - 1]);
        foreach (var message in messages)
        {
            strList.Add(message);
            dataList.Add([TALK_SET_LETTER, strList.Count - 1]);
        }
        dataList.Add([TALK_CLEAR]);
        dataList.Add([MESSAGE_WINDOW_CLOSE]);
        dataList.Add([END]);
    }

    /// <summary>
    /// The hint about buying more storage is spread in only while the limit is below
    /// MAXNUM_BOX_ITEM. At the maximum the spread is empty, and the scene has one message instead
    /// of two.
    /// </summary>
    public void createStorageOverAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Anne,
            [
                "あら！？　倉庫がいっぱいだわ！\nまずは持ち物を整理しなくちゃ！\nお店に売るか、dozにあげるかしないとね。",
                .. User.getStorageItemMax() < DefineData.MAXNUM_BOX_ITEM
                    ? ["あ、そうそう。\n金塊のお店で倉庫を拡張する手もあるわね！"]
                    : Array.Empty<string>(),
            ]
        );

    /// <summary>
    /// Here two messages are fixed and the third, on buying more unit slots, drops out once
    /// boxUnitMax has reached MAXNUM_BOX_UNIT.
    /// </summary>
    public void createUnitOverAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Cedric,
            [
                "おやおや！\nユニットがいっぱいだね。",
                "もう戦えないベスティアたちは、\n私のところ（神殿）で森に帰すといいよ！",
                .. User.boxUnitMax < DefineData.MAXNUM_BOX_UNIT
                    ? ["まあ、vuzさんの金塊のお店で、\nユニット枠を拡張するのもひとつの手だけどね！"]
                    : Array.Empty<string>(),
            ]
        );

    public void createCoinOverAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Anne,
            "あら！？　金塊がいっぱいで、これ以上持てないわ！",
            "手に入っても捨てなくちゃいけないから\nどこかで使った方が良さそうね！"
        );

    public void createCanStrengthAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Dalton,
            "おっ！\nその素材があれば、武器を強化することができるぜ！\n時間があるなら、鍛冶屋によってくれよな！"
        );

    public void createShopNewWeaponAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(dataList, strList, Dalton, "新しい武器が完成したぜ！\n時間があったら、鍛冶屋によってくれよな！");

    public void createFirstHuntAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Doz,
            "この前は世話になっちまったな！",
            "あんたには恩があるから、\nオレがとっておきのイイものを\n森で拾ってきてやるぜ！",
            "……ってことで、すまねえが、\n左のメニューから「森の探索」を\n選んで森に来てくれよな！"
        );

    public void createNewBigNewsAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Doz,
            "おいおい！大変だ！\n新しいビッグニュースがあるぜ！\n詳細は森で教えてやるから来てくれよな！"
        );

    public void createHaveTicketAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Doz,
            "おっ！\nオレ（doz）の好物を持ってんじゃねえか。",
            "それをくれるならお前にあった武器を\n森で探してきてやるぜ！"
        );

    /// <summary>The tavern's delivery scene has no lines: nothing queues it.</summary>
    public void createUnlockBarDeliveryAdvData(List<List<int>> dataList, List<string> strList) { }

    public void createUnlockClassChangeAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Cedric,
            "おや？\nどうやらクラスチェンジできる方がいるようですね。",
            "どうぞどうぞ、我が神殿へいらしてください。\n歓迎しますよ！"
        );

    public void createUnlockEvolutionAdvData(List<List<int>> dataList, List<string> strList) =>
        AppendAdvisory(
            dataList,
            strList,
            Cedric,
            "おや？\nどうやら進化することができるベスティアがいるようですね。",
            "どうぞどうぞ、我が神殿へいらしてください。\n歓迎しますよ！"
        );

    void EnterMenuUnlockCheck() => SetNewViewUnlockMessageWindow();

    /// <summary>Gathers the notices of what has opened and shows them, then goes on to the bone crystals.</summary>
    public void SetNewViewUnlockMessageWindow()
    {
        // AddRange copies the entries before the source list is cleared, so each notice is shown
        // once even if this state is entered again. Hunts are asked only when the MONSTER menu is
        // open; until then their unlock flags are not touched, and their notices wait.
        var notices = new List<UnlockViewWindow.ViewData>();
        notices.AddRange(leftSideMenu2.GetUnlockViewMessageList());
        leftSideMenu2.ClearUnlockViewMessageList();
        notices.AddRange(questChangeButton2.GetUnlockViewMessageList());
        questChangeButton2.ClearUnlockViewMessageList();
        notices.AddRange(StageUnlockNotices());
        if (MenuUnlockMasterData.Instance.CheckUnlock(MenuUnlockMasterData.MenuType.MONSTER))
            notices.AddRange(HuntUnlockNotices());
        if (notices.Count == 0)
        {
            touchArea.Active = false;
            setState(STATE_BONE_CRYSTAL_CHECK);
            return;
        }
        touchArea.Active = true;
        var window = UnlockViewWindow.CreateObject();
        window.SetViewData(notices);
        window.StartView(() =>
        {
            // The state holds until the window calls back, so the menu unlocks are saved here
            // after the notices have run and not on the path without notices.
            MenuUnlockPlayData.Get.Save();
            touchArea.Active = false;
            setState(STATE_BONE_CRYSTAL_CHECK);
        });
    }

    /// <summary>One notice per main stage just opened, each led in by the stage's unlock on the map.</summary>
    List<UnlockViewWindow.ViewData> StageUnlockNotices()
    {
        var quests = MainQuests;
        var notices = new List<UnlockViewWindow.ViewData>();
        // An id of -1 stands for no stage and is filtered out, and an id without section data is
        // skipped. Chapter 2, section 3 gives the text "2-3"; a missing chapter shows as 0. Each
        // notice captures its own id, so its callback starts the unlock of the right stage.
        foreach (var id in quests.GetNewViewUnlockSection().Where(id => id != -1))
        {
            if (quests.GetSectionData(id) is not { } stage)
                continue;
            var chapter = quests.GetChapterData(stage.chapterId)?.chapter ?? 0;
            var text = $"ストーリー ステージ{chapter}-{stage.section}\nが開放されました。";
            notices.Add(new("", text, () => StartTask(StartMainSectionUnlock(id)), StageUnlockLead, null, 0));
        }
        // Cleared after the loop because the filter reads the ids lazily while looping. Skipped
        // ids are dropped along with the shown ones.
        quests.ClearNewViewUnlockSection();
        return notices;
    }

    static List<UnlockViewWindow.ViewData> HuntUnlockNotices()
    {
        // Ordinary hunts and item hunts come from separate tables with separate flags, so each is
        // saved on its own and only if it had something new. The messages are copied into notices
        // before the flags are updated.
        var notices = new List<UnlockViewWindow.ViewData>();
        var hunts = HuntUnlockMasterData.Instance;
        var newHunts = hunts.NewHuntUnlockNum();
        notices.AddRange(
            newHunts.Select(hunt => new UnlockViewWindow.ViewData("", hunt.unlockMessage, null, 0, null, 0))
        );
        if (newHunts.Count > 0)
            hunts.HuntUnlockFlgUpdateSave();
        var itemHunts = ItemHuntMasterData.Instance;
        var newItemHunts = itemHunts.NewHuntUnlockNum();
        notices.AddRange(
            newItemHunts.Select(hunt => new UnlockViewWindow.ViewData("", hunt.unlockMessage, null, 0, null, 0))
        );
        if (newItemHunts.Count > 0)
            itemHunts.HuntUnlockFlgUpdateSave();
        return notices;
    }

    void EnterViewNews()
    {
        // The chime belongs to Enter and not to SetNewsView, which runs again for each entry and
        // would otherwise repeat it.
        touchArea.Active = true;
        if (newsList.Count > 0)
            SoundManager.Get().playJingle(SoundManager.JINGLE_CHIME, true);
        SetNewsView();
    }

    /// <summary>Shows the next news entry; after the last one the news is marked seen and browsing begins.</summary>
    public void SetNewsView()
    {
        // Takes the first entry off before opening its window, so the onFinish call finds the next
        // one. With two entries the method runs three times: it opens the first, opens the second,
        // then finds the list empty and ends the news.
        if (newsList is [var news, ..])
        {
            newsList.RemoveAt(0);
            switch (news.viewType)
            {
                case NewsMasterData.ViewType.URL:
                    var page = WebViewWindow.CreateObject(
                        DefineData.GetPostUrlWeb() + "WebView/" + news.viewString,
                        NewsWebHeight,
                        NewsWebWidth,
                        true
                    );
                    page.onFinish += SetNewsView;
                    page.Open();
                    return;
                case NewsMasterData.ViewType.TEXT:
                    var text = NewsTextWindow.CreateObject(news.viewString, true);
                    text.onFinish += SetNewsView;
                    text.Open();
                    return;
            }
            // Reached when an entry is neither URL nor TEXT: no window would call back, so the
            // remaining entries are dropped and the news ends at once.
            newsList.Clear();
        }
        touchArea.Active = false;
        NewsMasterData.Get.ViewEnd();
        setState(STATE_QUEST_STAGE_SELECT);
    }
}
