using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The triggers of camera, sound, stories, messages and rewards. Skip mode passes over those that only show or wait.
public abstract partial class BattleMapController
{
    /// <summary>The only kind of effect that a trigger can play.</summary>
    const int SnowTreadEffect = 0;

    Func<bool>? ShowTrigger(List<int> p) =>
        p[0] switch
        {
            TRIGGER_SET_ADV => () => PlayStoryByTrigger(new OfStory(p).Story - 1),
            TRIGGER_SET_MESSAGE_SET => () =>
                !mapEventSkipFlag && ShowMessageByTrigger(stageData.strList[new OfText(p).Text]),
            // The tutorial holds the state machine still, and the chain goes on once it has closed.
            TRIGGER_SET_ASSIST_MES_SET => () => ShowTutorialByTrigger(new(p)),
            TRIGGER_SET_REWARD_ITEM => () =>
                !mapEventSkipFlag && HandOutReward(new TriggerSetRewardItem(p).Treasure, trigger: new Chain(p).Id),
            // It only hands on to the next trigger.
            TRIGGER_SET_REWARD_PC => () => false,
            TRIGGER_SET_CAMERA_MOVE_MAP => () => PanByTrigger(new CameraMoveMap(p)),
            TRIGGER_SET_CAMERA_MOVE_NPC => () => PanByTrigger(new CameraMoveNpc(p)),
            TRIGGER_SET_WAIT_TIME => () => !mapEventSkipFlag && PauseByTrigger(tenths: new OfTime(p).Time),
            TRIGGER_SET_MAP_SHAKE => () => !mapEventSkipFlag && ShakeByTrigger(new(p)),
            TRIGGER_SET_MAP_SHAKE_2 => AtOnce(() => SetEndlessShake(new(p))),
            TRIGGER_SET_SET_MAP_EFFECT => AtOnce(() => PlayCellEffect(new(p))),
            TRIGGER_SET_SOUND_PLAY_BGM => AtOnce(() =>
                soundManager.IfAlive()?.playBgmField(new SoundSet(p).Bgm, false)
            ),
            TRIGGER_SET_SOUND_STOP => AtOnce(() => soundManager.IfAlive()?.stopBgmField()),
            TRIGGER_SET_SOUND_PLAY_SE => AtOnce(() =>
            {
                if (!mapEventSkipFlag)
                    Sfx.Play(new SoundSePlay(p).Se);
            }),
            _ => null,
        };

    bool ShowTutorialByTrigger(AssistMesSet op) =>
        setTutorial(op.Tutorial, op.When) && TriggerWaitsIn(STATE_BACK_STATE);

    bool PlayStoryByTrigger(int story)
    {
        advId = story;
        if (!mapEventSkipFlag)
            return TriggerWaitsIn(STATE_EVENT_ADV_LOAD);
        mapEventSkipAdvAfter(story);
        return false;
    }

    bool ShowMessageByTrigger(string text)
    {
        OpenScriptMessage(text, y: 0);
        return TriggerWaitsIn(STATE_WAIT_MESSAGE);
    }

    /// <summary>The item was drawn when the stage was loaded, so that a resume cannot draw it again.</summary>
    bool HandOutReward(int treasureTable, int trigger)
    {
        treasureUnit = actionUnit.IfAlive() is { attribute: not UnitObject.ATTRIBUTE_ENEMY } finder ? finder : null;
        dropItemTreasureId = triggerEventDropItemList.TryGetValue(trigger, out var drawn)
            ? drawn
            : treasureManager.lotItem(treasureTable);
        treasureEnemyDropFlag = false;
        return TriggerWaitsIn(STATE_UNIT_ITEM_DROP);
    }

    bool PanByTrigger(CameraMoveMap op) => PanByTrigger(op.X, op.Y, op.Time);

    bool PanByTrigger(CameraMoveNpc op) =>
        getMapUnitIdObject(op.Actor)?.nowMapChip is { } cell && PanByTrigger(cell.posX, cell.posY, op.Time);

    bool PanByTrigger(int x, int y, int tenths) =>
        PanOrJump(x, y, tenths) && TriggerWaitsIn(STATE_EVENT_MAP_MOVE_CAMERA);

    bool PauseByTrigger(int tenths)
    {
        StartWait(Paced(tenths / 10f));
        return TriggerWaitsIn(STATE_WAIT_TIME_2);
    }

    bool ShakeByTrigger(TriggerSetMapShake op)
    {
        Global.screenShake(op.Height, op.Seconds, op.Swings);
        return TriggerWaitsIn(STATE_MAP_SHAKE);
    }

    /// <summary>Starts or stops a shake without end, whose period is the length of one full swing.</summary>
    void SetEndlessShake(TriggerSetMapShake2 op)
    {
        var (on, height, tenths) = (op.On != 0, op.Height, op.Period);
        if (!on)
        {
            if (screenShakeState != SCREEN_SHAKE_NON)
                screenShakeState = SCREEN_SHAKE_STOP;
            return;
        }
        (screenShakeState, screenShakeHeight, screenShakeKakudo) = (SCREEN_SHAKE_RUN, height, 0);
        screenShakeSpeed = 360 / (Math.Max(tenths, 1) / 10f);
        cameraYNow = panelMap.Y;
    }

    void PlayCellEffect(TriggerSetSetMapEffect op)
    {
        const float HalfCell = DefineData.MAP_CHIP_SIZE / 2;
        if (op.Effect != SnowTreadEffect || CellOrNull(op.X, op.Y) is not { } cell)
            return;
        // Sorted like a unit on that cell, and a little in front of it.
        var order = ((int)(HalfCell - cell.y) + (int)(cell.x / HalfCell)) * 3 + 10;
        MapEffectObject.CreateObject(
            mapLayerPanel[MAP_LAYER_EFFECT],
            MapEffectObject.MAP_EFFECT_ID_ON_SNOW,
            cell.x,
            cell.y,
            order,
            waitTime: 1
        );
    }
}
