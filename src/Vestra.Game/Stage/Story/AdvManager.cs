namespace Vestra.Game;

/// <summary>
/// Plays a story in a band across the screen. Its owner activates and starts it, opens the band once
/// <see cref="checkStart"/> holds, closes it once <see cref="checkEnd"/> holds, and deactivates it.
/// </summary>
public sealed partial class AdvManager : Component
{
    public const int STATE_NON = 0;
    public const int STATE_ADV = 1;
    public const int STATE_WAIT_TIME = 2;
    public const int STATE_WAIT_FADE = 3;
    public const int STATE_WAIT_START = 4;
    public const int STATE_HISTORY = 5;
    public const int STATE_CLOSE = 6;
    public const int STATE_SKIP = 7;
    public const int STATE_SKIP_FAST = 8;
    public const int STATE_ASSETBUNDLE_LOAD = 9;

    /// <summary>The height of the open band.</summary>
    public const float BandHeight = 400;

    const float OpenTime = 0.3f;
    const float CloseTime = 0.3f;
    const float SkipTime = 0.5f;
    const float BgmFadeTime = 0.5f;
    const int FirstCharaOrder = 10;

    // The name plate and the history buttons keep these distances from the message window.
    const float NameAboveWindow = 86;
    const float HistoryButtonY = -360;
    const float MessageOnlyWindowRise = 140;
    const float MessageOnlyHistoryRise = 40;
    const float TabletRise = 30;

    /// <summary>-1 until the first activation.</summary>
    public int state = -1;

    /// <summary>The source of the stories that are chosen by id.</summary>
    public StageData? stageData;

    /// <summary>The story that was last chosen by id.</summary>
    public int advId;

    /// <summary>The opening commands have run, so the band may open.</summary>
    public bool startFlag;
    public bool onSkipFlag;

    // Activation clears these two, so set them afterwards.
    public bool skipHideFlag;
    public bool historyHideFlag;

    // The scene's objects around the player; see Layout.
    public CameraBattle cameraBattle = null!;
    public Node layerChara = null!;
    public Node layerBackGround = null!;
    public AdvFadeObject advFade = null!;
    public FadeObject fade = null!;
    public AdvGear? advGear;

    IReadOnlyList<IReadOnlyList<int>> advData = [];
    IReadOnlyList<string> strList = [];
    int advTokenIndex;
    WaitTimeObject? waitTime;
    bool waitMessage;
    bool initFlag;
    bool fadeFlag;
    bool autoFlag;
    bool messageOnlyFlag;
    bool afterBgmStopFlag;
    bool advBgmPlayFlag;

    public AdvMessageWindow messageWindow => Node.Child<AdvMessageWindow>("advMessageWindow");
    public NamePlateObject namePlateObject => Node.Child<NamePlateObject>("namePlate");
    public PlacePlateObject placePlateObject => Node.Child<PlacePlateObject>("placePlate");
    SkipButton skipButton => Node.Child<SkipButton>("skipButton");
    Node decisionSkipButton => skipButton.Node.Child("decision");
    Node lineUp => Node.Child("lineUp");
    Node lineDown => Node.Child("lineDown");
    Node blocker => Node.Child("blocker");

    static float GameSpeed => GlobalData.Get().gameSpeed;
    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    bool IsEndingOrIdle => state is STATE_NON or STATE_CLOSE or STATE_SKIP;

    /// <param name="fadeFlg">Whether the screen behind the story is dimmed, or brightened again.</param>
    public void setActive(bool _active, bool fadeFlg)
    {
        fadeFlag = fadeFlg;
        if (_active)
        {
            Init();
            clear();
        }
        else
            ClearStage();
        bgManager.IfAlive()?.setActive(_active);
        SetSceneryActive(_active);
    }

    public void Init()
    {
        if (!initFlag)
        {
            initFlag = true;
            skipButton.buttonObject.OnTap(onSkipButton);
            historyBackButton.OnTap(onHistoryBackButton);
            historyNextButton.OnTap(onHistoryNextButton);
            messageWindow.setNamePlate(namePlateObject);
            messageWindow.setAutoFlag(autoFlag);
            Node.SortBelow<SpriteView>(SortingLayer.Other);
            setState(STATE_NON);
        }
        decisionSkipButton.Active = false;
        charaOrderIndex = FirstCharaOrder;
        ResetShake();
        onSkipFlag = startFlag = false;
        historyMessageId.Clear();
        historySpeakers.Clear();
    }

    public void clear()
    {
        advTokenIndex = 0;
        lineUp.Active = lineDown.Active = false;
        advFade.setActive(false);
        skipHideFlag = historyHideFlag = false;
    }

    public void setStageData(StageData _stageData) => stageData = _stageData;

    public void setSkipHideFlag(bool flag) => skipHideFlag = flag;

    public void setHistoryHideFlag(bool flag) => historyHideFlag = flag;

    /// <summary>In auto mode the messages advance by themselves.</summary>
    public void setAutoFlag(bool flag)
    {
        autoFlag = flag;
        messageWindow.setAutoFlag(flag);
    }

    public void startAdv(int _advId, bool _afterBgmStopFlag) =>
        startAdv(Choose(_advId), stageData!.strList, _afterBgmStopFlag);

    public void startAdvLoad(int _advId, bool _afterBgmStopFlag) =>
        startAdvLoad(Choose(_advId), stageData!.strList, _afterBgmStopFlag);

    public void startAdvSkip(int _advId, bool _afterBgmStopFlag) =>
        startAdvSkip(Choose(_advId), stageData!.strList, _afterBgmStopFlag);

    public void startAdvMessageOnly(int _advId) => startAdvMessageOnly(Choose(_advId), stageData!.strList);

    /// <summary>Plays at once.</summary>
    /// <param name="_afterBgmStopFlag">At the end, music that the story started gives way to the field's.</param>
    public void startAdv(
        IReadOnlyList<IReadOnlyList<int>> _advData,
        IReadOnlyList<string> _strList,
        bool _afterBgmStopFlag
    )
    {
        Take(_advData, _strList, _afterBgmStopFlag, messageOnly: false);
        PlaceWindows(AdvMessageWindow.DefaultY, HistoryButtonY);
        RunOpening();
    }

    /// <summary>Plays once the story's pictures are loaded.</summary>
    public void startAdvLoad(
        IReadOnlyList<IReadOnlyList<int>> _advData,
        IReadOnlyList<string> _strList,
        bool _afterBgmStopFlag
    )
    {
        Take(_advData, _strList, _afterBgmStopFlag, messageOnly: false);
        PlaceWindows(AdvMessageWindow.DefaultY, HistoryButtonY);
        setState(STATE_ASSETBUNDLE_LOAD);
    }

    /// <summary>Shows nothing, but lets the story's lasting changes of music take effect.</summary>
    public void startAdvSkip(
        IReadOnlyList<IReadOnlyList<int>> _advData,
        IReadOnlyList<string> _strList,
        bool _afterBgmStopFlag
    )
    {
        Take(_advData, _strList, _afterBgmStopFlag, messageOnly: false);
        RunBatch(skip: true);
        state = STATE_SKIP_FAST;
    }

    /// <summary>Plays with the message window at the bottom of the screen, and no band.</summary>
    public void startAdvMessageOnly(IReadOnlyList<IReadOnlyList<int>> _advData, IReadOnlyList<string> _strList)
    {
        Take(_advData, _strList, afterBgmStopFlag, messageOnly: true);
        // An earlier story's background must not be left standing where the fights are staged.
        bgManager.IfAlive()?.setActive(false);
        SetSceneryActive(false);
        var global = GlobalData.Get();
        var bottom = -global.screenHeight / 2 + (global.iPadFlag ? TabletRise : 0);
        PlaceWindows(bottom + MessageOnlyWindowRise, bottom + MessageOnlyHistoryRise);
        RunOpening();
    }

    public bool checkStart() => startFlag;

    public bool checkEnd() => state is STATE_NON or STATE_CLOSE;

    public bool checkSkip() => onSkipFlag;

    public void skip()
    {
        if (!IsEndingOrIdle)
            setState(STATE_SKIP);
    }

    public void onSkipButton(Node go)
    {
        if (IsEndingOrIdle)
            return;
        Sfx.Decision();
        decisionSkipButton.Replay();
        setState(STATE_SKIP);
    }

    public void setBarHeight(float _height)
    {
        lineUp.Y = _height / 2 + 4;
        lineDown.Y = -_height / 2;
        advGear?.setHeight(_height);
    }

    public void setBarFadeOut()
    {
        MyTween.Add(lineUp, 0.2f / GameSpeed).FadeOut();
        lineDown.Active = false;
    }

    protected override void Created()
    {
        var gearAspect = GlobalData.Get().screenWidth / DefineData.SCREEN_WIDTH;
        Node.Scaled(gearAspect);
        advGear?.Node.Scaled(gearAspect);
    }

    List<List<int>> Choose(int id)
    {
        advId = id;
        return (stageData ?? throw new InvalidOperationException("The story player has no stage data.")).advData[id];
    }

    void Take(IReadOnlyList<IReadOnlyList<int>> commands, IReadOnlyList<string> strings, bool stopBgm, bool messageOnly)
    {
        (advData, strList, afterBgmStopFlag, messageOnlyFlag) = (commands, strings, stopBgm, messageOnly);
        advTokenIndex = 0;
        // A skipped story may have been waiting for a message that will never end.
        advBgmPlayFlag = waitMessage = false;
    }

    void PlaceWindows(float windowY, float historyY)
    {
        messageWindow.setBaseY(windowY);
        namePlateObject.setBaseY(windowY + NameAboveWindow);
        historyBackButtonBase.Y = historyNextButtonBase.Y = historyY;
    }

    void ClearStage()
    {
        charaObjectList?.ForEach(chara => chara.Node.Destroy());
        charaObjectList = null;
        if (!messageOnlyFlag)
        {
            lineUp.Active = lineDown.Active = false;
            if (fadeFlag)
                fade.fadeOut();
        }
        namePlateObject.close();
        placePlateObject.close();
        blocker.Active = false;

        // A story that was skipped or cut short never reaches the commands that put these away.
        CloseImage();
        if (messageWindow.IsOpen)
            messageWindow.close();
    }
}
