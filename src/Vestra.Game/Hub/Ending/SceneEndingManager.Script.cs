using static Vestra.Game.WorldMapEventDefine;

namespace Vestra.Game;

// The ending's world-map script, the opening script of the stage "ending": the hub's token format, with the tokens
// that only the ending knows (music, fades, pictures, captions, and subroutines that play only for a unit the player
// owns), and without the traveller's figure, which the ending does not show.
public sealed partial class SceneEndingManager
{
    /// <summary>Tenths of a second in the scripts.</summary>
    const float ScriptTimeUnit = 10;

    const string MapPictureFolder = "Sprites/SceneBg/";
    const float CaptionY = -230;
    const int CaptionDepth = 201;
    const int CaptionSize = 30;
    const float CaptionFadeIn = 0.6f;
    const float CaptionFadeOut = 0.3f;
    const float CaptionShadeHeight = 64;
    const float CaptionShadeAlpha = 0.55f;

    /// <summary>The shade under the caption while it stands.</summary>
    Node? issueShade;

    List<List<int>> Script => stageData.worldMapEventDataBefor ?? [];

    static StateActions<SceneEndingManager, State>[] StoryStates() =>
        [
            new(State.STATE_EVENT_ADV_LOAD, Enter: m => m.EnterAdvLoad(), Step: m => m.StepAdvLoad()),
            new(State.STATE_EVENT_ADV_START, Enter: m => m.EnterAdvStart(), Step: m => m.StepAdvStart()),
            new(
                State.STATE_EVENT_ADV,
                Step: m =>
                {
                    if (m.advManager.checkEnd())
                        m.SetState(State.STATE_EVENT_ADV_ENDING_END);
                }
            ),
            new(
                State.STATE_EVENT_ADV_ENDING_END,
                Enter: m => m.EnterAdvEndingEnd(),
                Step: m => m.AfterTimer(State.STATE_EVENT_WORLD_MAP_START)
            ),
        ];

    static StateActions<SceneEndingManager, State>[] ScriptStates() =>
        [
            new(
                State.STATE_EVENT_WORLD_MAP_START,
                Enter: m => m.Timer(0),
                Step: m => m.AfterTimer(State.STATE_EVENT_WORLD_MAP_ANALYSIS)
            ),
            new(State.STATE_EVENT_WORLD_MAP_END, Enter: m => m.Timer(0), Step: m => m.AfterTimer(State.END_START)),
            new(State.STATE_EVENT_WORLD_MAP_ANALYSIS, Step: m => m.StepAnalysis()),
            new(
                State.STATE_EVENT_WORLD_MAP_MOVE_CAMERA,
                Step: m =>
                {
                    if (!m.mapMoveFlag)
                        m.SetState(m.getBackState());
                }
            ),
            new(
                State.STATE_UNIT_ISSUE,
                Enter: m => m.EnterUnitIssue(),
                Step: m => m.AfterTimer(State.STATE_EVENT_WORLD_MAP_START),
                Leave: (m, _) => m.LeaveUnitIssue()
            ),
        ];

    // --- Stories ---

    void EnterAdvLoad()
    {
        advManager.setAutoFlag(true);
        advManager.setActive(true, true);
        advManager.setSkipHideFlag(true);
        advManager.setHistoryHideFlag(true);
        advManager.startAdvLoad(advId, true);
    }

    void StepAdvLoad()
    {
        if (advManager.checkStart())
            SetState(State.STATE_EVENT_ADV_START);
    }

    void EnterAdvStart()
    {
        sepiaToneCustom.ResetSepia();
        battleWindowOpenHeight = 0;
        cameraBattle.setClipHeight_2(0);
    }

    void StepAdvStart()
    {
        var rate = Math.Min(ADV_WINDOW_OPEN_SPEED * Clock.Delta, 1);
        battleWindowOpenHeight = float.Lerp(battleWindowOpenHeight, BATTLE_WINDOW_OPEN_HEIGHT, rate);
        if (battleWindowOpenHeight < BATTLE_WINDOW_OPEN_HEIGHT - 1)
        {
            SetBandHeight(battleWindowOpenHeight);
            return;
        }
        battleWindowOpenHeight = BATTLE_WINDOW_OPEN_HEIGHT;
        SetBandHeight(battleWindowOpenHeight);
        SetState(State.STATE_EVENT_ADV);
    }

    void SetBandHeight(float height)
    {
        cameraBattle.setClipHeight_2(height);
        advManager.setBarHeight(height);
    }

    void EnterAdvEndingEnd()
    {
        sepiaToneCustom.StartSepia(SepiaRate);
        Timer(AdvEndTime);
    }

    // --- The script ---

    void StepAnalysis()
    {
        if (waitTime != null)
        {
            if (!waitTime.checkWaitTime())
                return;
            waitTime = null;
        }
        worldMapEventnAnalysis();
        if (worldMapEventOneFlag)
            worldMapEventOneFlag = false;
    }

    /// <summary>
    /// Runs tokens from <see cref="worldMapEventTokenIndex"/> until one has to wait. A script whose tokens run out
    /// ends as if it had ended with SCRIPT_END.
    /// </summary>
    public void worldMapEventnAnalysis()
    {
        var script = Script;
        while (worldMapEventTokenIndex < script.Count)
        {
            var token = script[worldMapEventTokenIndex++];
            if (worldMapEventTokenAnalysis(token))
                return;
        }
        if (worldMapEventFinishState != State.NONE)
            SetState(worldMapEventFinishState);
    }

    /// <summary>Runs one token; true when the run stops here for this frame.</summary>
    public bool worldMapEventTokenAnalysis(List<int> token)
    {
        var stops = token is [var code, ..] && Run(code, token);
        if (stops)
            worldMapEventOneFlag = true;
        return stops;
    }

    // csharpier-ignore
    bool Run(int code, List<int> p) =>
        code switch
        {
            CAMERA_POS_SET => Goes(() => setMapXY(new EndingPoint(p).X, new EndingPoint(p).Y)),
            CAMERA_MOVE_MAP => CameraMoveMap(new EndingCameraMove(p)),
            WAIT_TIME => Waits(new EndingWait(p).Time),
            ADV_EVENT_START => AdvEventStart(new EndingStory(p).Story),
            SOUND_SET => Goes(() => SoundManager.Get().playBgmField(new EndingSound(p).Bgm, false)),
            SOUND_STOP => Goes(SoundManager.Get().stopBgmField),
            SCREEN_FADE_IN => ScreenFadeIn(new EndingFade(p).Time),
            SCREEN_FADE_OUT => ScreenFadeOut(new EndingFade(p).Time),
            SCRIPT_END => Stops(State.STATE_EVENT_WORLD_MAP_END),
            CALL_SUB_ROUTINE => Goes(() => CallSubRoutine(new EndingCall(p))),
            SUB_ROUTINE_END => Goes(() => SubRoutineEnd(new EndingRoutine(p).Routine)),
            WORLD_MAP_SET => Goes(() => setWorldMapSprite(new EndingPicture(p).Picture)),
            ENDING_BMG_PLAY => Goes(EndingBgmPlay),
            ENDING_BMG_STOP => Goes(EndingBgmStop),
            ENDING_DRAW_ISSUE => DrawIssue(new EndingIssue(p)),
            // The traveller's figure, its walks and the map's objects are the hub's; there is none here. The start
            // of a subroutine is only a marker.
            _ => false,
        };

    static bool Goes(Action action)
    {
        action();
        return false;
    }

    bool Stops(State next)
    {
        SetState(next);
        return true;
    }

    bool CameraMoveMap(EndingCameraMove op)
    {
        setMapMove(op.X, op.Y, op.Time / ScriptTimeUnit);
        SetState(State.STATE_EVENT_WORLD_MAP_MOVE_CAMERA);
        SetBackState(State.STATE_EVENT_WORLD_MAP_ANALYSIS);
        return true;
    }

    bool Waits(int time)
    {
        waitTime = WaitTimeObject.startTime(time / ScriptTimeUnit / Global.gameSpeed);
        return true;
    }

    bool AdvEventStart(int story)
    {
        SetBackState(State.STATE_EVENT_WORLD_MAP_ANALYSIS);
        advId = story - 1;
        advManager.setStageData(stageData);
        SetState(State.STATE_EVENT_ADV_LOAD);
        return true;
    }

    /// <summary>Covers the screen; once covered, the story's band closes and its player goes.</summary>
    bool ScreenFadeIn(int time)
    {
        touchArea.Active = true;
        MyTween
            .Add(nguiFade.Node, time / ScriptTimeUnit)
            .FadeUIWidget(1)
            .Then(() =>
            {
                battleWindowOpenHeight = 0;
                SetBandHeight(0);
                advManager.setBarFadeOut();
                advManager.setActive(false, true);
                fadeObject.setAlpha(0);
                SetState(State.STATE_EVENT_WORLD_MAP_ANALYSIS);
            });
        SetState(State.STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN);
        return true;
    }

    bool ScreenFadeOut(int time)
    {
        touchArea.Active = false;
        MyTween
            .Add(nguiFade.Node, time / ScriptTimeUnit)
            .FadeUIWidget(0)
            .Then(() => SetState(State.STATE_EVENT_WORLD_MAP_ANALYSIS));
        SetState(State.STATE_EVENT_MAP_WAIT_SCREEN_FADE_OUT);
        return true;
    }

    /// <summary>
    /// Goes into the subroutine for a unit the player owns, or into the other one, unless that subroutine is running
    /// already: a subroutine is never entered from inside itself.
    /// </summary>
    void CallSubRoutine(EndingCall op)
    {
        var routine = UserVestraData.Get().checkUnitId(op.Unit) ? op.IfOwned : op.Otherwise;
        if (routine < 0 || subRoutineExecBackIndexList.ContainsKey(routine))
            return;
        if (!stageData.subRoutineDataList_2.TryGetValue(routine, out var found))
            return;
        subRoutineExecBackIndexList[routine] = worldMapEventTokenIndex;
        worldMapEventTokenIndex = found.startIndex;
    }

    /// <summary>Goes back to the token after the call; an end with no call to go back to changes nothing.</summary>
    void SubRoutineEnd(int routine)
    {
        if (!subRoutineExecBackIndexList.Remove(routine, out var back))
            return;
        worldMapEventTokenIndex = back;
    }

    bool DrawIssue(EndingIssue op)
    {
        issueUnitId = op.Unit;
        issueWaitTime = op.Time / ScriptTimeUnit;
        SetState(State.STATE_UNIT_ISSUE);
        return true;
    }

    /// <summary>A unit the player owns is named with its wins and losses; for any other the script goes on at once.</summary>
    void EnterUnitIssue()
    {
        if (UserVestraData.Get().getUnitData(issueUnitId) is not { } unit)
        {
            Timer(0);
            return;
        }
        var text = $"{unit.name}\u3000{unit.getLogWin()}勝 {unit.getLogLose()}敗";
        var label = NGUILabel.CreateObject(uiPanel.Node, text, 0, CaptionY, NGUILabel.ANCHOR_CENTER_MID);
        label.Outlined(CaptionSize);
        label.setDepth(CaptionDepth);
        label.setAlpha(0);
        MyTween.Add(label.Node, CaptionFadeIn).FadeUIWidget(0, 1);
        issueUnitText = label;
        // A band of shade under the name, so that it reads over any part of the map.
        var shade = Kit.Fill("issueShade", DefineData.SCREEN_WIDTH, CaptionShadeHeight, Palette.Ink)
            .Faded(0)
            .Set<Picture>(picture => picture.Depth = CaptionDepth - 1)
            .At(0, CaptionY)
            .Spawn(uiPanel.Node);
        MyTween.Add(shade, CaptionFadeIn).FadeUIWidget(0, CaptionShadeAlpha);
        issueShade = shade;
        Timer(issueWaitTime);
    }

    void LeaveUnitIssue()
    {
        foreach (var node in new[] { issueUnitText?.IfAlive()?.Node, issueShade.IfAlive() }.OfType<Node>())
            MyTween.Add(node, CaptionFadeOut).FadeUIWidget(0).Then(node.Destroy);
        (issueUnitText, issueShade) = (null, null);
    }

    // --- Camera and pictures ---

    /// <summary>A point of the map picture as the camera's place, kept over the picture.</summary>
    Vector3 MapPointToCamera(float x, float y) =>
        LimitMapMove(new(x - BG_SPRITE_SIZE.X / 2, -(y - BG_SPRITE_SIZE.Y / 2), mapCamera.Position.Z));

    /// <summary>Keeps the camera over the picture, as far from each edge as from the other.</summary>
    public Vector3 LimitMapMove(Vector3 pos)
    {
        var h = (BG_SPRITE_SIZE.X - Global.screenWidth) / 2;
        var k = (BG_SPRITE_SIZE.Y - Global.screenHeight) / 2;
        return new(Math.Clamp(pos.X, -h, h), Math.Clamp(pos.Y, -k, k), pos.Z);
    }

    public void setMapXY(int x, int y) => mapCamera.Position = MapPointToCamera(x, y);

    public void setMapMove(float x, float y, float time)
    {
        mapMoveFlag = true;
        MyTween.Add(mapCamera, time).Move(MapPointToCamera(x, y)).Then(mapMoveFinish);
    }

    public void mapMoveFinish() => mapMoveFlag = false;

    /// <summary>Shows world-map picture <paramref name="n"/>; 0 and 1 are one picture.</summary>
    public void setWorldMapSprite(int n)
    {
        if (n == worldMapNo)
            return;
        worldMapNo = n;
        worldMap.Sprite = AssetBundleManager.instance.LoadResourceFromFileName<Sprite>(
            MapPictureFolder,
            AssetBundleManager.GetAssetBundleFileNameWorldMap(n),
            ".png"
        );
    }
}
