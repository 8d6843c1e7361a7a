/*
 * Passes through two short waits into a menu of strips with a back button, then loads the hub.
 * Created finds the nodes, sets the backdrop's picture and enters START_WAIT; Step hands over to
 * the state table, which moves on when waitTime is up. MAIN_MENU has no Step and rests until the
 * back button calls SetState. Its Leave clears what its Enter made, and the strips' callbacks
 * check the state so that none adds a text afterwards.
 */
namespace Vestra.Game;

/// <summary>
/// A small result scene under the older header: three hint strips, which slide in one after another, and a back button
/// that returns to the hub. No scene change of the game loads it.
/// </summary>
public sealed partial class SceneBattleResultManager : Component
{
    public const string SceneName = "SceneBattleResult";
    public const string TITLE_MAIN_MENU = "戦闘結果";
    const string BackgroundName = "battle_result_bg";

    /// <summary>The strips' texts, by index; none has one yet.</summary>
    public static readonly string[] BUTTON_INFO_MSG = ["", "", ""];

    const float StartWait = 0.2f;
    const float StartTime = 0.3f;
    const float HomeBackTime = 0.3f;
    const float StripOutX = -1000;
    const float StripTime = 0.4f;
    const float StripDelay = 0.2f;
    const float StripDelayPerIndex = 0.1f;
    const float HintX = -30;
    const float HintRise = 20;
    const int HintFontSize = 20;

    public enum State
    {
        NONE,
        START_WAIT,
        START,
        MAIN_MENU,
        HOME_BACK_SELECT,
    }

    static readonly StateTable<SceneBattleResultManager, State> States = new([
        new StateActions<SceneBattleResultManager, State>(
            State.START_WAIT,
            Enter: m => m.waitTime = WaitTimeObject.startTime(StartWait),
            Step: m => m.AfterTimer(State.START)
        ),
        new(
            State.START,
            Enter: m => m.waitTime = WaitTimeObject.startTime(StartTime),
            Step: m => m.AfterTimer(State.MAIN_MENU)
        ),
        new(State.MAIN_MENU, Enter: m => m.EnterMainMenu(), Leave: (m, _) => m.LeaveMainMenu()),
        new(
            State.HOME_BACK_SELECT,
            Enter: m => m.waitTime = WaitTimeObject.startTime(HomeBackTime),
            Step: m => m.StepHomeBack()
        ),
    ]);

    public Node root = null!;
    public Panel uiRoot = null!;
    public UserStatusWindow userStatusWindow = null!;
    public List<SpriteView> buttonsBg = [];
    public State state;
    /// <summary>
    /// Set anew on entering each timed state; StepHomeBack empties it so that it acts only once.
    /// </summary>
    public WaitTimeObject? waitTime;
    public List<UiUnitCommandButton_3> buttonList = [];
    public List<NGUILabel> textList = [];

    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Plays no sound: the button's own press is enough.</summary>
    public void OnButtonHomeBack(Node go) => SetState(State.HOME_BACK_SELECT);

    /// <summary>Slides strip <paramref name="index"/> in from far left, and writes its text once it has arrived.</summary>
    public void SetButtonOtherInfoAnimetion(int index, string msg, float x, float y, float z)
    {
        var strip = buttonsBg[index].Node;
        strip.Position = new(StripOutX, y, z);
        // The delay grows with the index: the strips set off after 0.2, 0.3 and 0.4 seconds and
        // arrive 0.4 seconds later, at 0.6, 0.7 and 0.8.
        MyTween
            .Add(strip, StripTime, StripDelay + StripDelayPerIndex * index)
            .Move(new Vector3(0, y, 0))
            .Then(() =>
            {
                // Back may be tapped before a strip arrives. LeaveMainMenu has cleared the texts
                // by then, and a label made now would stay on the screen.
                if (state != State.MAIN_MENU)
                    return;
                var label = NGUILabel
                    .CreateObject(uiRoot.Node, msg, HintX, y + HintRise, NGUILabel.ANCHOR_LEFT)
                    .Outlined(HintFontSize);
                textList.Add(label);
            });
    }

    protected override void Created()
    {
        var scene = Node.Parent!;
        root = scene.Child(nameof(root));
        uiRoot = scene.Child<Panel>("Camera/Panel");
        userStatusWindow = scene.Child<UserStatusWindow>(nameof(UserStatusWindow));
        // The layout makes its strips from the same array, so adding a text adds both the strip
        // and its entry here.
        buttonsBg = [.. BUTTON_INFO_MSG.Select((_, i) => scene.Child<SpriteView>($"ButtonBg{i}"))];
        scene.Child<SpriteView>("sceneBg").Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            "Sprites/SceneBg/",
            BackgroundName,
            ".png"
        );
        GlobalData.Get().uiPanel = uiRoot;
        SoundManager.Get().stopBgmField();
        SetState(State.START_WAIT);
    }

    protected override void Step() => States.Step(this, state);

    void AfterTimer(State next)
    {
        // A missing timer counts as still running, so the state stays as it is.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void StepHomeBack()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // Nothing leaves this state, so without the timer later Steps stop at the check above and
        // the level is not loaded again.
        waitTime = null;
        SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }

    /// <summary>
    /// Evenly spaced from the base: strip 0 stands at the base height and strip 2 two steps from
    /// it.
    /// </summary>
    static float StripY(int index) => DefineData.MENU_BUTTON_BASE_POS.Y + DefineData.MENU_BUTTON_ADD_POSY * index;

    void EnterMainMenu()
    {
        userStatusWindow.openSub_1(TITLE_MAIN_MENU);
        // The strips are hidden in the layout; the loop below moves each one far left within this
        // same call, before its slide begins.
        buttonsBg.ForEach(strip => strip.Node.Active = true);
        var back = UiUnitCommandButton_3.CreateObject(
            root,
            UiUnitCommandButton_3.BUTTON_ID_BACK,
            DefineData.BACK_BUTTON_POS.X,
            DefineData.BACK_BUTTON_POS.Y
        );
        MyEventListener.Get(back.Node).onUp = OnButtonHomeBack;
        back.open(0);
        // Kept in the list so that LeaveMainMenu can cancel it.
        buttonList.Add(back);
        for (var index = 0; index < BUTTON_INFO_MSG.Length; index++)
            SetButtonOtherInfoAnimetion(
                index,
                BUTTON_INFO_MSG[index],
                DefineData.MENU_BUTTON_BASE_POS.X,
                StripY(index),
                DefineData.MENU_BUTTON_BASE_POS.Z
            );
    }

    void LeaveMainMenu()
    {
        buttonList.ForEach(button => button.cancel(0, false));
        buttonList.Clear();
        buttonsBg.ForEach(strip => strip.Node.Active = false);
        // The labels hang from uiRoot and not from the strips, so hiding the strips would leave
        // them standing.
        textList.DestroyAll();
    }
}
