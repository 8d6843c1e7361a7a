/*
 * Sets up the scene's objects, music and quest list, then hands control to the list until it
 * reports that it has finished, and loads the hub. Created wires everything and picks the first
 * state; Step drives the state table, normally through START_WAIT and START to QUEST_INFO. What
 * happened before the scene arrives through GlobalData: the quest type, the cleared flag, the
 * chapter and the page decide how EnterQuestInfo starts the list.
 */
namespace Vestra.Game;

/// <summary>
/// The sub-story scene: the quest list over the scene's backdrop, and the way back to the hub once it has closed. The
/// battle map comes back here after every sub-story stage, wherever it was started, and the list then plays the
/// quest's clear or reopens at the page the stage was started from.
/// </summary>
public sealed partial class SceneSubQuestSelectManager : Component
{
    public const string TITLE_QUEST_MENU = "サブストーリー";

    const float StartWaitTime = 0.3f;
    const float StartTime = 0.2f;
    const float HomeBackTime = 0.3f;
    const float StripFadeTime = 0.4f;
    const float StripDelay = 0.2f;
    const float StripDelayPerIndex = 0.1f;
    const float StripAlpha = 0.7843f;

    public enum State
    {
        NON,
        START_WAIT,
        START,
        QUEST_INFO,
        HOME_BACK_SELECT,
    }

    public Node root = null!;
    public Panel uiRoot = null!;
    public UserStatusWindow2 userStatusWindow2 = null!;
    public QuestInfoListWindow questInfoListWindow = null!;
    public QuestDeliveryWindow? questDeliveryWindow;
    public SpriteView sceneBg = null!;
    public List<SpriteView> buttonsBg = [];
    public List<NumbersIconsObject> numbersIcons = [];
    public State state;
    public WaitTimeObject waitTime = new();
    public List<NGUILabel> textList = [];
    public UnitNumberWindow? unitNumberWindow;
    public List<CommonButton> buttonList = [];
    bool titleShown;

    static GlobalData Global => GlobalData.Get();

    static readonly StateTable<SceneSubQuestSelectManager, State> States = new(Rows());

    static StateActions<SceneSubQuestSelectManager, State>[] Rows() =>
        [
            new(
                State.START_WAIT,
                Enter: m => m.waitTime.setTime(StartWaitTime),
                Step: m => m.After(() => m.SetState(State.START))
            ),
            new(
                State.START,
                Enter: m => m.waitTime.setTime(StartTime),
                Step: m => m.After(() => m.SetState(State.QUEST_INFO))
            ),
            new(
                State.QUEST_INFO,
                Enter: m => m.EnterQuestInfo(),
                Step: m =>
                {
                    // EnterQuestInfo may run while the header is still in INIT, so the title is
                    // tried again here; once it is set, titleShown makes the call return at once.
                    m.ShowTitle();
                    // The list also counts as finished right after its Init, so this may be asked
                    // only once EnterQuestInfo has called Open or QuestClear; otherwise the scene
                    // would leave for the hub at once.
                    if (m.questInfoListWindow.isFinished())
                        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
                },
                Leave: (m, _) => m.CancelButtons()
            ),
            new(
                State.HOME_BACK_SELECT,
                Enter: m => m.waitTime.setTime(HomeBackTime),
                Step: m => m.After(() => SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT))
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    public IEnumerator SetStateDelay(State next, float delay)
    {
        // The buttons stop taking touches before the delay, so a second tap on them cannot start
        // another change meanwhile.
        buttonList.ForEach(button => button.IfAlive()?.Node.EnableBoxes(false));
        yield return Wait.Seconds(delay);
        SetState(next);
    }

    public void OnButtonQuestInfo(Node go)
    {
        Sfx.Decision();
        go.Parent?.Get<CommonButton>()?.SelectEffect();
        StartTask(SetStateDelay(State.QUEST_INFO, 0.5f));
    }

    public void OnButtonHomeBack(Node go)
    {
        Sfx.Cancel();
        SetState(State.HOME_BACK_SELECT);
    }

    public void OnButtonBack(Node go) => Sfx.Cancel();

    /// <summary>Fades a hint strip in after its turn and writes its text beside it once it is there.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z)
    {
        var strip = buttonsBg[index];
        strip.Color = Color.White.WithAlpha(0);
        strip.Node.Position = new(-32, y, z);
        // Strips follow one another by index: strip 0 starts after 0.2, strip 2 after 0.2 + 0.1 *
        // 2 = 0.4 and is done at 0.8. The label is made only then, so textList fills in the order
        // in which the fades end.
        MyTween
            .Add(strip.Node, StripFadeTime, StripDelay + StripDelayPerIndex * index)
            .Fade(StripAlpha)
            .Then(() => textList.Add(NGUILabel.CreateObject(Global.uiPanel!.Node, msg, -4, y + 20).Outlined(20)));
    }

    protected override void Created()
    {
        // Has to run first: uiRoot and the list used below are found here, and the list's Init
        // needs the references it is given there.
        FindSceneObjects();
        Global.uiPanel = uiRoot;
        var sound = Global.soundManager = SoundManager.Get();
        sound.stopBgmField();
        sound.playBgm(SoundManager.BGM_QUEST_MAP, false);
        numbersIcons.ForEach(badge => badge.Init());
        questInfoListWindow.Init();
        questDeliveryWindow?.Init();
        unitNumberWindow?.open();
        var visits = GeneralParamData.Get;
        // Only a 0 is replaced, so another stored value survives the visit. The list's
        // StepClearEnd reads the same parameter when it looks for newly available menus.
        if (visits.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR) == 0)
            visits.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_BAR, 1);
        // A return from a sub-story stage skips both opening waits, 0.3 + 0.2 = 0.5 in all.
        SetState(Global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB ? State.QUEST_INFO : State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Back from a sub-story stage the list plays the clear or reopens at the stored page; from anywhere else it opens
    /// at its first page.
    /// </summary>
    void EnterQuestInfo()
    {
        ShowTitle();
        if (Global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB)
        {
            if (Global.quest_select_chapter_clear_flag == 1)
            {
                questInfoListWindow.QuestClear(Global.selectChapterId);
                // The flag is used up here, so entering this state again opens the list instead of
                // playing the clear twice.
                Global.quest_select_chapter_clear_flag = 0;
            }
            else
                questInfoListWindow.Open();
            Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
        }
        else
        {
            // Init has set the list's page to 0, and this overwrites the page left by an earlier
            // visit. It must precede Open, which may enter OPEN at once, where RefreshPage takes
            // its page from barQuestPage.
            Global.barQuestPage = questInfoListWindow.page;
            questInfoListWindow.Open();
        }
    }

    /// <summary>The header makes its labels in its first frame, which a return from a stage does not wait for.</summary>
    void ShowTitle()
    {
        if (titleShown || userStatusWindow2.state == UserStatusWindow2.State.INIT)
            return;
        userStatusWindow2.SetTitle(TITLE_QUEST_MENU);
        titleShown = true;
    }

    void CancelButtons()
    {
        buttonList.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttonList.Clear();
    }

    void After(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    void FindSceneObjects()
    {
        var scene = Node.Parent!;
        uiRoot = scene.Child<Panel>("UI Root/Camera/Panel");
        root = scene.Child(nameof(root));
        userStatusWindow2 = uiRoot.Node.Child<UserStatusWindow2>(nameof(UserStatusWindow2));
        // Layout names this node with nameof(sceneBg) while the path here is plain text, so
        // renaming the field means changing the path too.
        sceneBg = uiRoot.Node.Child<SpriteView>("Backdrop/sceneBg");
        sceneBg.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            SCENE_BG_FILE_NAME,
            ".png"
        );
        questInfoListWindow = uiRoot.Node.Child<QuestInfoListWindow>(nameof(QuestInfoListWindow));
        var fade = uiRoot.Node.Child<WorkshopListFade>("ListFade");
        // Must be set before the list's Init, because CreateRow reads touchArea through listFade
        // for each row. The root is needed later, when EnterWait makes the back button under it.
        questInfoListWindow.listFade = fade;
        questInfoListWindow.root = root;
        questInfoListWindow.userStatusWindow2 = userStatusWindow2;
        questInfoListWindow.myAdMovieManager = scene.Child<MyAdMovieManager>(nameof(MyAdMovieManager));
    }
}
