using static Vestra.Game.SoundManager;

namespace Vestra.Game;

/// <summary>
/// The ending: a picture of memories, then the world map led by the opening script of the stage "ending" (camera
/// pans, stories in the band with the map in sepia behind, screen fades, the records of the company, the map pictures
/// and the music), then the closing picture, and back to the hub. The first ending cannot be skipped.
/// </summary>
public sealed partial class SceneEndingManager : Component
{
    public const string StageName = "ending";

    public enum State
    {
        NONE,
        LOAD,
        PROLOGUE_START,
        PROLOGUE_WAIT,
        START,
        WAIT,
        STATE_EVENT_ADV_LOAD,
        STATE_EVENT_ADV_START,
        STATE_EVENT_ADV,
        STATE_EVENT_ADV_END,
        STATE_EVENT_ADV_ENDING_END,
        STATE_EVENT_WORLD_MAP_START,
        STATE_EVENT_WORLD_MAP_END,
        STATE_EVENT_WORLD_MAP_ANALYSIS,
        STATE_EVENT_WORLD_MAP_MOVE_CAMERA,
        STATE_EVENT_WORLD_MAP_WAIT_UNIT_SET_EFFECT,
        STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE,
        STATE_EVENT_WORLD_MAP_WAIT_UNIT_EFFECT,
        STATE_EVENT_WORLD_MAP_WAIT_UNIT_RETREAT,
        STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN,
        STATE_EVENT_MAP_WAIT_SCREEN_FADE_OUT,
        STATE_UNIT_ISSUE,
        END_START,
        END_WAIT,
        END,
        SKIP_END,
        WAIT_NEXT_STATE,
        BACK_STATE,
    }

    /// <summary>The world-map picture in pixels.</summary>
    public static readonly Vector2 BG_SPRITE_SIZE = new(3294, 3000);

    /// <summary>The hub lifts its camera by this over its plates; the ending has none.</summary>
    public static readonly Vector3 MAP_CAMERA_ADJUST = new(-40, 200, 0);

    public State state;
    public Node root = null!;
    public Panel uiPanel = null!;
    public AdvManager advManager = null!;
    public StageData stageData = null!;

    /// <summary>The story to play next, counted from 0.</summary>
    public int advId;
    public CameraBattle cameraBattle = null!;
    public SepiaToneCustom sepiaToneCustom = null!;

    public float ADV_WINDOW_OPEN_SPEED = 16;
    public float BATTLE_WINDOW_OPEN_HEIGHT = 400;
    public float battleWindowOpenHeight;

    public WaitTimeObject? waitTime;
    public WaitTimeObject? waitTimeNextState;
    public State nextState;
    public Node mapCamera = null!;
    public Node touchArea = null!;
    public FadeObject fadeObject = null!;
    public SpriteView worldMap = null!;

    /// <summary>The number of the picture shown; -1 before the first.</summary>
    public int worldMapNo = -1;
    public Picture memorysObject = null!;
    public Picture theEndObject = null!;

    /// <summary>The cover of the script's fades and of the skip.</summary>
    public Picture nguiFade = null!;
    public Node skipButton = null!;
    Node skipFace = null!;

    public NGUILabel? issueUnitText;
    public int issueUnitId;
    public float issueWaitTime;

    public int worldMapEventTokenIndex;
    public List<State> backState = [];

    /// <summary>
    /// Where the script goes when its tokens run out: to its end, as if its last token were SCRIPT_END, so that a
    /// script cut short never leaves the ending with no way out.
    /// </summary>
    public State worldMapEventFinishState = State.STATE_EVENT_WORLD_MAP_END;
    public bool worldMapEventOneFlag;
    public bool mapMoveFlag;

    /// <summary>The subroutines that run, each with the token to go back to.</summary>
    public Dictionary<int, int> subRoutineExecBackIndexList = [];

    public int bgmCounter;
    public bool bgmChangeFlag;
    public WaitTimeObject bgmChangeTime = new();
    public int bgmChangeNextId = -1;

    const float PrologueFadeTime = 1;
    const float PrologueTime = 3;
    const float PrologueLeaveTime = 0.6f;
    const float PrologueHideTime = 1;
    const float PrologueWaitTime = 1.2f;
    const float StartTime = 0.5f;
    const float SkipTweenTime = 0.6f;
    const float SkipTweenDelay = 0.6f;
    const float SkipStartX = 440;
    const float SkipFromTop = 60;
    static readonly Vector2 SkipPlace = new(270, 440);
    const float SkipPressWait = 0.3f;
    const float SkipCoverTime = 1;
    const float SkipLeaveTime = 1.2f;
    const float SepiaRate = 1;
    const float AdvEndTime = 1;
    const float EndMusicFade = 1;
    const float EndFadeTime = 1;
    const float EndShowDelay = 1.2f;
    const float EndShowTime = 2.4f;
    const float EndLeaveTime = 1.5f;
    const float EndHideTime = 1.2f;
    static readonly Vector2 MapStart = new(623, 1734);

    static readonly StateTable<SceneEndingManager, State> States = new(OpeningStates(), StoryStates(), ScriptStates());

    static GlobalData Global => GlobalData.Get();

    /// <summary>Leaves the current state, then enters the next.</summary>
    public void SetState(State next) => States.Change(this, ref state, next);

    /// <summary>Leaves the current state at once and enters the next once the wait has passed.</summary>
    public void SetStateWaitNext(State next, float wait)
    {
        nextState = next;
        waitTimeNextState = WaitTimeObject.startTime(wait);
        SetState(State.WAIT_NEXT_STATE);
    }

    public void SetBackState(State s) => backState.Add(s);

    public State getBackState()
    {
        var top = backState[^1];
        backState.RemoveAt(backState.Count - 1);
        return top;
    }

    protected override void Created()
    {
        AssetBundleManager.instance.Init();
        if (Global.stageData == null)
        {
            var stage = new StageData();
            stage.Load(StageName);
            Global.stageData = stage;
        }
        stageData = Global.stageData;
        FindSceneObjects();
        Global.uiPanel = uiPanel;
        var battleLayer = uiPanel.Node.Child("battleLayer");
        var aspect = Global.screenWidth / DefineData.SCREEN_WIDTH;
        battleLayer.Scale = new(aspect, aspect, 1);
        Global.uiPanelBattleLayer = battleLayer;
        Global.soundManager = SoundManager.Get();

        touchArea.OnTap(onEventTouch);
        skipFace.OnTap(onButtonSkip);
        touchArea.Active = true;
        subRoutineExecBackIndexList = [];
        CoverScreen();
        SetState(State.LOAD);
    }

    protected override void Step()
    {
        States.Step(this, state);
        StepBgmChange();
    }

    /// <summary>The memories may be left early once they begin to fade; the closing picture waits for a touch.</summary>
    public void onEventTouch(Node go)
    {
        if (state == State.PROLOGUE_WAIT)
            SetState(State.START);
        else if (state is State.END_START or State.END_WAIT)
            SetState(State.END);
    }

    /// <summary>
    /// Covers the screen and goes back to the hub. A fade of the script that is still on its way would otherwise end
    /// behind the cover and run the script on, so its finish is dropped here.
    /// </summary>
    public void onButtonSkip(Node go)
    {
        if (state is State.SKIP_END or State.WAIT_NEXT_STATE)
            return;
        Sfx.Decision();
        this.FlashButton(skipFace);
        nguiFade.Node.Get<MyTween>()?.Clear();
        SetStateWaitNext(State.SKIP_END, SkipPressWait);
    }

    /// <summary>The loader has left the screen dark; the start brings the map out of it.</summary>
    void CoverScreen()
    {
        fadeObject.Init();
        fadeObject.setParam(StartTime, 1, 0);
        fadeObject.Node.Active = true;
        fadeObject.setAlpha(1);
        nguiFade.Alpha = 0;
        memorysObject.Node.Active = false;
        theEndObject.Node.Active = false;
        skipButton.Active = false;
    }

    static StateActions<SceneEndingManager, State>[] OpeningStates() =>
        [
            new(State.LOAD, Enter: m => m.EnterLoad(), Step: m => m.StepLoad()),
            new(State.PROLOGUE_START, Enter: m => m.EnterPrologueStart(), Step: m => m.AfterTimer(State.PROLOGUE_WAIT)),
            new(State.PROLOGUE_WAIT, Enter: m => m.EnterPrologueWait(), Step: m => m.AfterTimer(State.START)),
            new(State.START, Enter: m => m.EnterStart(), Step: m => m.AfterTimer(State.STATE_EVENT_WORLD_MAP_START)),
            new(State.END_START, Enter: m => m.EnterEndStart(), Step: m => m.AfterTimer(State.END_WAIT)),
            new(State.END, Enter: m => m.EnterEnd(), Step: m => m.AfterTimerLeave()),
            new(State.SKIP_END, Enter: m => m.EnterSkipEnd(), Step: m => m.AfterTimerLeave()),
            new(State.WAIT_NEXT_STATE, Step: m => m.StepWaitNext()),
        ];

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    bool TimerPassed()
    {
        if (waitTime?.checkWaitTime() != true)
            return false;
        waitTime = null;
        return true;
    }

    void AfterTimer(State next)
    {
        if (TimerPassed())
            SetState(next);
    }

    void AfterTimerLeave()
    {
        if (TimerPassed())
            SceneTransition.LoadLevel(DefineData.SCENE_QUEST_SELECT);
    }

    void StepWaitNext()
    {
        if (waitTimeNextState?.checkWaitTime() == true)
            SetState(nextState);
    }

    void EnterLoad()
    {
        var pictures = new[] { 1, 2 }.Select(n =>
            MapPictureFolder + AssetBundleManager.GetAssetBundleFileNameWorldMap(n) + ".png"
        );
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(pictures, AssetBundleManager.LOADTYPE_QUEST));
        setMapXY((int)MapStart.X, (int)MapStart.Y);
    }

    void StepLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.PROLOGUE_START);
    }

    void EnterPrologueStart()
    {
        memorysObject.Node.Active = true;
        memorysObject.Alpha = 0;
        MyTween.Add(memorysObject.Node, PrologueFadeTime).FadeUIWidget(0, 1);
        Timer(PrologueTime);
    }

    void EnterPrologueWait()
    {
        MyTween.Add(memorysObject.Node, PrologueLeaveTime).FadeUIWidget(0);
        StartTask(Util.DelaySetActive(memorysObject.Node, false, PrologueHideTime));
        Timer(PrologueWaitTime);
    }

    void EnterStart()
    {
        setWorldMapSprite(1);
        fadeObject.fadeOut();
        Timer(StartTime);
        if (Global.quest_select_chapter_clear_flag != 0)
        {
            skipButton.Active = false;
            return;
        }
        skipButton.Active = true;
        var z = skipButton.Position.Z;
        skipButton.Position = new(SkipStartX, Global.screenHeight / 2 - SkipFromTop, z);
        MyTween.Add(skipButton, SkipTweenTime, SkipTweenDelay).Move(new(SkipPlace.X, SkipPlace.Y, z));
    }

    void EnterEndStart()
    {
        // The closing picture is left by a touch, also after a script that ended with the screen uncovered.
        touchArea.Active = true;
        SoundManager.Get().pauseBgmField(EndMusicFade);
        theEndObject.Node.Active = true;
        theEndObject.Alpha = 0;
        MyTween.Add(theEndObject.Node, EndFadeTime, EndShowDelay).FadeUIWidget(0, 1);
        fadeObject.fadeIn();
        Timer(EndShowTime);
    }

    void EnterEnd()
    {
        MyTween.Add(theEndObject.Node, EndFadeTime).FadeUIWidget(0);
        StartTask(Util.DelaySetActive(theEndObject.Node, false, EndHideTime));
        Timer(EndLeaveTime);
    }

    void EnterSkipEnd()
    {
        MyTween.Add(nguiFade.Node, SkipCoverTime).FadeUIWidget(1);
        Timer(SkipLeaveTime);
    }

    // --- Music ---

    // The tunes that the ENDING_BMG_STOP tokens move on to, at every sixth of them.
    const int TokensPerTune = 6;
    static readonly int[] NextTunes = [BGM_PUB, BGM_FOREST_SEARCH, BGM_SMITH, BGM_GOLD];
    const float TuneChangeTime = 2;

    void EndingBgmStop()
    {
        bgmChangeNextId = -1;
        var counter = bgmCounter++;
        var tune = (counter + 1) / TokensPerTune - 1;
        if ((counter + 1) % TokensPerTune != 0 || tune >= NextTunes.Length)
            return;
        bgmChangeNextId = NextTunes[tune];
        SoundManager.Get().stopDownBgmField(TuneChangeTime);
        bgmChangeTime = WaitTimeObject.startTime(TuneChangeTime);
    }

    void EndingBgmPlay()
    {
        if (bgmChangeNextId >= 0)
            bgmChangeFlag = true;
    }

    /// <summary>An armed change of tune starts once its timer has been polled for its whole length.</summary>
    void StepBgmChange()
    {
        if (!bgmChangeFlag || !bgmChangeTime.checkWaitTime())
            return;
        bgmChangeFlag = false;
        SoundManager.Get().playBgmField(bgmChangeNextId, false);
        bgmChangeNextId = -1;
    }
}
