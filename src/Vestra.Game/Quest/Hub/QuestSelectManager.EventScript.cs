using static Vestra.Game.WorldMapEventDefine;

namespace Vestra.Game;

// The world-map scripts of a stage: the one played when the stage is started and the one played when the player
// comes back from its first clear. Tokens run one after another in a frame until one has to wait; the hub's states
// 54 to 61 carry the waits, and the stack of return states brings it back to the analysis.
public sealed partial class QuestSelectManager
{
    static StateActions<QuestSelectManager, int>[] EventScriptStates() =>
        [
            new(
                STATE_EVENT_WORLD_MAP_START,
                Enter: c => c.EnterWorldMapStart(),
                Step: c => c.AfterTimer(() => c.setState(STATE_EVENT_WORLD_MAP_ANALYSIS))
            ),
            new(
                STATE_EVENT_WORLD_MAP_END,
                Enter: c => c.EnterWorldMapEnd(),
                Step: c => c.AfterTimer(c.EndWorldMapScript)
            ),
            new(STATE_EVENT_WORLD_MAP_ANALYSIS, Step: c => c.StepWorldMapAnalysis()),
            new(
                STATE_EVENT_WORLD_MAP_MOVE_CAMERA,
                Step: c =>
                {
                    if (!c.mapMoveFlag)
                        c.PopState();
                }
            ),
            new(
                STATE_EVENT_WORLD_MAP_WAIT_UNIT_SET_EFFECT,
                Step: c =>
                {
                    if (c.TargetUnitWaits)
                        c.PopState();
                }
            ),
            new(STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE, Step: c => c.StepWorldMapWaitUnitMove()),
            new(STATE_EVENT_WORLD_MAP_WAIT_UNIT_RETREAT, Step: c => c.AfterTimer(c.PopState)),
        ];

    /// <summary>Tenths of a second in the scripts.</summary>
    const float ScriptTimeUnit = 10;

    // The kinds of UNIT_EFFECT, as the stage files name them.
    const int EffectMarkerOn = 0;
    const int EffectMarkerOff = 1;
    const int EffectBoardShip = 2;
    const int EffectLeaveShip = 3;

    /// <summary>The timer of a waiting token, or null while none waits.</summary>
    WaitTimeObject? worldMapEventWaitTime;

    List<List<int>>? WorldMapScript =>
        worldMapEventType == WorldMapEventAfter ? stageData?.worldMapEventDataAfter : stageData?.worldMapEventDataBefor;

    void StepWorldMapAnalysis()
    {
        if (worldMapEventWaitTime != null)
        {
            if (!worldMapEventWaitTime.checkWaitTime())
                return;
            worldMapEventWaitTime = null;
        }
        worldMapEventnAnalysis();
        if (worldMapEventOneFlag)
            worldMapEventOneFlag = false;
    }

    void StepWorldMapWaitUnitMove()
    {
        var unit = worldMapEventTargetUnitObject;
        if (!unit.IsAlive() || unit!.state is UnitObject.STATE_WAIT or UnitObject.STATE_RETREAT_END)
            PopState();
        if (unitMoveTrackingMapFlag && unit.IsAlive())
            mapCamera.Position = LimitMapMove(unit!.Node.Position with { Z = MapCameraZ }, true);
    }

    /// <summary>
    /// Runs tokens from <see cref="worldMapEventTokenIndex"/> until one has to wait. A script that runs out without its
    /// end token ends as if it had one, so that the hub always comes out from behind its blocker.
    /// </summary>
    public void worldMapEventnAnalysis()
    {
        var script = WorldMapScript ?? [];
        while (worldMapEventTokenIndex < script.Count)
        {
            var token = script[worldMapEventTokenIndex++];
            if (worldMapEventTokenAnalysis(token))
                return;
        }
        setState(STATE_EVENT_WORLD_MAP_END);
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
            CAMERA_POS_SET => Goes(() => CameraPosSet(new WorldPoint(p))),
            CAMERA_MOVE_MAP => CameraMoveMap(new WorldCameraMoveMap(p)),
            CAMERA_MOVE_UNIT => CameraMoveUnit(),
            WAIT_TIME => WaitTime(new WorldWaitTime(p).Time),
            UNIT_CREATE => Goes(() => UnitCreate(new WorldUnitCreate(p).Unit)),
            UNIT_DELETE => Goes(UnitDelete),
            UNIT_MOVE => UnitMove(new WorldUnitMove(p)),
            UNIT_SET_POS => Goes(() => UnitSetPos(new WorldPoint(p))),
            UNIT_EFFECT => Goes(() => UnitEffect(new WorldUnitEffect(p).Effect)),
            ADV_EVENT_START => AdvEventStart(new WorldAdvEventStart(p).Story),
            SCRIPT_END => ScriptEnd(),
            UNIT_SET_DIRECT => Goes(() => UnitSetDirect(new WorldUnitSetDirect(p).Right)),
            // The ending plays the other codes; on the hub's map they change nothing.
            _ => false,
        };

    static bool Goes(Action action)
    {
        action();
        return false;
    }

    /// <summary>Places the camera at a map point at once.</summary>
    public void setMapXY(int x, int y)
    {
        mapMoveFlag = true;
        mapCamera.Position = LimitMapMove(MapPointToLocal(x, y, mapCamera.Position.Z), false);
    }

    /// <summary>Tweens the camera to a map point; the flag clears when it arrives.</summary>
    public void setMapMove(float x, float y, float time)
    {
        mapMoveFlag = true;
        MyTween
            .Add(mapCamera, time)
            .Move(LimitMapMove(MapPointToLocal(x, y, mapCamera.Position.Z), false))
            .Then(mapMoveFinish);
    }

    public void mapMoveFinish() => mapMoveFlag = false;

    /// <summary>Places a unit at a map point, kept on the map like the camera; true when it had to move.</summary>
    public bool setUnitXY(UnitObject unit, int x, int y)
    {
        mapMoveFlag = true;
        var target = LimitMapMove(MapPointToLocal(x, y, unit.Node.Position.Z), false);
        var here = unit.Node.Position;
        if (Math.Abs(here.X - target.X) + Math.Abs(here.Y - target.Y) <= 1)
            return false;
        unit.Node.Position = target;
        return true;
    }

    UnitObject? DefaultTarget() =>
        worldMapEventTargetUnitObject.IsAlive()
            ? worldMapEventTargetUnitObject
            : worldMapEventTargetUnitObject = unitObject;

    void CameraPosSet(WorldPoint at) => setMapXY(at.X, at.Y);

    bool CameraMoveMap(WorldCameraMoveMap op)
    {
        // A camera move keeps its length at any game speed.
        setMapMove(op.X, op.Y, op.Time / ScriptTimeUnit);
        setState(STATE_EVENT_WORLD_MAP_MOVE_CAMERA);
        setBackState(STATE_EVENT_WORLD_MAP_ANALYSIS);
        return true;
    }

    bool CameraMoveUnit() => DefaultTarget().IsAlive();

    bool WaitTime(int time)
    {
        worldMapEventWaitTime = WaitTimeObject.startTime(time / ScriptTimeUnit / Global.gameSpeed);
        return true;
    }

    void UnitCreate(int unitId)
    {
        unitObject.IfAlive()?.Node.Active = false;
        unitObject = getMapUnitObject(unitId);
        unitObject.Node.Active = true;
        worldMapEventTargetUnitObject = unitObject;
    }

    void UnitDelete()
    {
        if (!unitObject.IsAlive())
            return;
        var unit = unitObject!;
        MyTween.Add(unit.Node, 0.3f).Scale(Vector3.Zero);
        StartTask(Util.DelaySetActive(unit.Node, false, 0.4f));
        StartTask(Util.DelaySetScale(unit.Node, unit.defaultScale, 0.5f));
    }

    bool UnitMove(WorldUnitMove op)
    {
        if (DefaultTarget() is not { } unit || !unit.IsAlive())
            return false;
        StandOnShownMap(unit);
        var target = MapPointToLocal(op.X, op.Y);
        unit.setMoveSpeed(op.Speed);
        unit.setMovePositionAbsolutely(target.X, target.Y);
        unitMoveTrackingMapFlag = op.FixedCamera == 0;
        setBackState(STATE_EVENT_WORLD_MAP_ANALYSIS);
        setState(STATE_EVENT_WORLD_MAP_WAIT_UNIT_MOVE);
        SaveReturnPosition(target);
        return true;
    }

    void UnitSetPos(WorldPoint at)
    {
        var (x, y) = (at.X, at.Y);
        if (DefaultTarget() is not { } unit || !unit.IsAlive())
            return;
        StandOnShownMap(unit);
        if (setUnitXY(unit, x, y))
        {
            var scale = unit.Node.Scale;
            unit.Node.Scale = Vector3.Zero;
            MyTween.Add(unit.Node, 0.2f).Scale(scale);
        }
        // Recorded as a position on the map panel, as a walk records it: that is how the return reads it.
        SaveReturnPosition(MapPointToLocal(x, y));
    }

    /// <summary>
    /// A script that places or walks the traveller brings it onto the map now shown. A stage of the first world map
    /// replayed once the story has moved on to the second starts with the traveller hidden there, and a hidden figure
    /// never ends its walk, so the script would wait for it for ever.
    /// </summary>
    void StandOnShownMap(UnitObject unit)
    {
        if (unit != unitObject || nowUnitMapId < 0 || nowUnitMapId == Global.selectWorldMapNo)
            return;
        nowUnitMapId = Global.selectWorldMapNo;
        unit.Node.Active = true;
    }

    static void SaveReturnPosition(Vector3 local) => (Global.saveWorldMapX, Global.saveWorldMapY) = (local.X, local.Y);

    void UnitEffect(int kind)
    {
        switch (kind)
        {
            case EffectMarkerOn:
                PopIn(loupeSp.Node, 0.3f);
                break;
            case EffectMarkerOff:
                PopOut(loupeSp.Node, 0.3f);
                break;
            case EffectBoardShip:
                BoardShip();
                break;
            case EffectLeaveShip:
                LeaveShip();
                break;
        }
    }

    /// <summary>The ship appears under the figure, sailing leftwards, and the figure goes aboard.</summary>
    void BoardShip()
    {
        var ship = shipSp.Node;
        ship.Scale = Vector3.Zero;
        ship.Active = true;
        MyTween.Add(ship, 0.3f).Scale(new(-1, 1, 1));
        if (unitObject.IsAlive())
        {
            unitObject!.setAnimeHideFlag(true);
            unitObject.setShadowDraw(false);
        }
    }

    void LeaveShip()
    {
        PopOut(shipSp.Node, 0.3f);
        if (!unitObject.IsAlive())
            return;
        var unit = unitObject!;
        unit.setAnimeHideFlag(false);
        unit.setShadowDraw(true);
        var scale = unit.Node.Scale;
        unit.Node.Scale = Vector3.Zero;
        MyTween.Add(unit.Node, 0.3f).Scale(scale);
    }

    bool AdvEventStart(int storyId)
    {
        setBackState(STATE_EVENT_WORLD_MAP_ANALYSIS);
        advStageBeforFlag = AdvKindScript;
        advId = storyId - 1;
        advManager.setStageData(stageData!);
        setState(STATE_EVENT_ADV_ASSET_LOAD);
        StartTask(LoadStageClearAdvAssetBundle());
        return true;
    }

    bool ScriptEnd()
    {
        setState(STATE_EVENT_WORLD_MAP_END);
        return true;
    }

    void UnitSetDirect(int side)
    {
        if (!unitObject.IsAlive())
            return;
        unitObject!.attribute = side != 0 ? UnitObject.ATTRIBUTE_ENEMY : UnitObject.ATTRIBUTE_ALLY;
        unitObject.setDirectionDefault();
    }

    // --- The world-map script's frame ---

    void EnterWorldMapStart()
    {
        touchArea_2.Active = true;
        stageData = Global.stageData;
        // Each script plays from its first token: a stage begun after a closing script in the same visit would
        // otherwise start past the end of its opening one, and skip its walk and story.
        worldMapEventTokenIndex = 0;
        var closing = worldMapEventType != WorldMapEventBefore;
        if (closing)
            StartTask(QuestPlateOutAnimetion(QuestSelectChapterContainer2.Move.LEFT));
        waitTime.setTime(closing ? 1 : 0);
    }

    // The script's blocker stays up until the timer is over: the chapter plate that slides back in after a closing
    // script would take taps for a second before the clear's animations raise their own.
    void EnterWorldMapEnd()
    {
        if (worldMapEventTargetUnitObject.IsAlive() && worldMapEventTargetUnitObject != unitObject)
            worldMapEventTargetUnitObject!.Node.Active = false;
        var closing = worldMapEventType == WorldMapEventAfter;
        if (closing)
            StartTask(QuestPlateInAnimetion());
        waitTime.setTime(closing ? 1 : 0);
    }
}
