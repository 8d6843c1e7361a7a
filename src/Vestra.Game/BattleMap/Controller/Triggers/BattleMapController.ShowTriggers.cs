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
            TRIGGER_SET_ADV => () => PlayStoryByTrigger(p[1] - 1),
            TRIGGER_SET_MESSAGE_SET => () => !mapEventSkipFlag && ShowMessageByTrigger(stageData.strList[p[1]]),
            // The tutorial holds the state machine still, and the chain goes on once it has closed.
            TRIGGER_SET_ASSIST_MES_SET => () => setTutorial(p[1], p[2]) && TriggerWaitsIn(STATE_BACK_STATE),
            TRIGGER_SET_REWARD_ITEM => () => !mapEventSkipFlag && HandOutReward(treasureTable: p[1], trigger: p[2]),
            // It only hands on to the next trigger.
            TRIGGER_SET_REWARD_PC => () => false,
            TRIGGER_SET_CAMERA_MOVE_MAP => () => PanByTrigger(p[1], p[2], tenths: p[3]),
            TRIGGER_SET_CAMERA_MOVE_NPC => () =>
                getMapUnitIdObject(p[1])?.nowMapChip is { } cell && PanByTrigger(cell.posX, cell.posY, tenths: p[2]),
            TRIGGER_SET_WAIT_TIME => () => !mapEventSkipFlag && PauseByTrigger(tenths: p[1]),
            TRIGGER_SET_MAP_SHAKE => () => !mapEventSkipFlag && ShakeByTrigger(p[1], seconds: p[2], swings: p[3]),
            TRIGGER_SET_MAP_SHAKE_2 => AtOnce(() => SetEndlessShake(on: p[3] != 0, height: p[1], tenths: p[2])),
            TRIGGER_SET_SET_MAP_EFFECT => AtOnce(() => PlayCellEffect(p[1], p[2], kind: p[3])),
            TRIGGER_SET_SOUND_PLAY_BGM => AtOnce(() => soundManager.IfAlive()?.playBgmField(p[1], false)),
            TRIGGER_SET_SOUND_STOP => AtOnce(() => soundManager.IfAlive()?.stopBgmField()),
            TRIGGER_SET_SOUND_PLAY_SE => AtOnce(() =>
            {
                if (!mapEventSkipFlag)
                    Sfx.Play(p[1]);
            }),
            _ => null,
        };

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

    bool PanByTrigger(int x, int y, int tenths) =>
        PanOrJump(x, y, tenths) && TriggerWaitsIn(STATE_EVENT_MAP_MOVE_CAMERA);

    bool PauseByTrigger(int tenths)
    {
        StartWait(Paced(tenths / 10f));
        return TriggerWaitsIn(STATE_WAIT_TIME_2);
    }

    bool ShakeByTrigger(int height, int seconds, int swings)
    {
        Global.screenShake(height, seconds, swings);
        return TriggerWaitsIn(STATE_MAP_SHAKE);
    }

    /// <param name="tenths">The length of one full swing.</param>
    void SetEndlessShake(bool on, int height, int tenths)
    {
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

    void PlayCellEffect(int x, int y, int kind)
    {
        const float HalfCell = DefineData.MAP_CHIP_SIZE / 2;
        if (kind != SnowTreadEffect || CellOrNull(x, y) is not { } cell)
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
