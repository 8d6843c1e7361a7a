/*
 * Runs the stage's event script one token at a time. mapEventTokenAnalysis first offers a token to
 * RunStoppingOpcode, whose answer is final unless null; other tokens pass through the groups for
 * presentation, units, story, conditions, settings, field and triggers. False lets the script go
 * on to its next token, and true stops it. A stop either enters another state, through
 * HandScriptTo or ScriptDetour, or records a wait. In skip mode, shown by mapEventSkipFlag, tokens
 * that only show something are passed over, and several others apply their result without playing
 * it out.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The event script's interpreter, and its opcodes of camera, waiting, flow and sound. In a token p, p[0] is the opcode;
// positions are cells, times are tenths of a second, and story ids count from 1.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Limits the height of the message window only; the text is passed on whole.
    /// </summary>
    const int MostMessageLines = 11;
    /// <summary>
    /// The first stage data version whose NoSkip operand is heeded.
    /// </summary>
    const int SkippableFightsSince = 51;

    /// <summary>The opcodes that skip mode passes over, since they only show something or wait.</summary>
    static readonly HashSet<int> PassedOverWhenSkipping =
    [
        CAMERA_BACK,
        WAIT_TURN,
        WAIT_TIME,
        WAIT_UNIT_SET_EFFECT,
        WAIT_ENEMY_DESTROY,
        WAIT_WIN_CONDTION_END,
        STAGE_START,
        BATTLE_START,
        SOUND_SE_PLAY,
        MESSAGE_SET,
        UNIT_EFFECT,
        TETTAI_START,
        END_CON_DRAW,
        VS_PLAYER_DRAW,
        RANKING_DRAW_NOW_RESULT,
        DEMO_START,
        DEMO_END,
        ADV_EVENT_START_MESSAGE_ONLY,
    ];

    /// <summary>The opcodes that play out on the field for a while: the field they show must not stand black.</summary>
    static readonly HashSet<int> PlayedOnTheField =
    [
        CAMERA_MOVE_MAP,
        CAMERA_MOVE_PC,
        CAMERA_MOVE_NPC,
        CAMERA_BACK,
        WAIT_TIME,
        UNIT_MOVE,
        UNIT_FREE_MOVE,
    ];

    /// <summary>Runs one token. True stops the script, until a state or a wait hands back to it.</summary>
    public bool mapEventTokenAnalysis(List<int> token)
    {
        // Opcodes whose result matters later, such as a camera move or a fade, are missing from
        // that set and deal with skip mode themselves.
        if (mapEventSkipFlag && PassedOverWhenSkipping.Contains(token[0]))
            return false;
        // False is an answer too: it means the opcode was dealt with and the script goes on. A
        // camera move in skip mode, for one, returns false here and never reaches the groups
        // below.
        if (RunStoppingOpcode(token) is { } stops)
            return stops;

        // The token visits these groups in turn whether or not an earlier one acted on it, and
        // only the last one decides if the script stops.
        RunPresentationOpcode(token);
        RunUnitOpcode(token);
        RunStoryOpcode(token);
        RunConditionOpcode(token);
        RunSettingOpcode(token);
        RunFieldOpcode(token);
        return RunTriggerOpcode(token);
    }

    /// <summary>The opcodes that may stop the script; null for any other.</summary>
    bool? RunStoppingOpcode(List<int> p) =>
        p[0] switch
        {
            CAMERA_MOVE_MAP => MoveScriptCamera(new CameraMoveMap(p)),
            CAMERA_MOVE_PC => MoveScriptCamera(new CameraMovePc(p)),
            CAMERA_MOVE_NPC => MoveScriptCamera(new CameraMoveNpc(p)),
            CAMERA_BACK => ReturnScriptCamera(new OfTime(p).Time),
            WAIT_TURN => AwaitSituation(MAP_EVENT_WAIT_STATE_TURN, ref mapEventWaitTurnNumber, new WaitTurn(p).Turns),
            WAIT_TIME => AwaitTime(new OfTime(p).Time),
            WAIT_ADV_EVENT => AwaitStory(new OfStory(p).Story - 1),
            WAIT_UNIT_SET_EFFECT => ScriptDetour(STATE_EVENT_MAP_WAIT_UNIT_SET_EFFECT),
            WAIT_ENEMY_DESTROY => AwaitSituation(MAP_EVENT_WAIT_ENEMY_DESTROY),
            WAIT_WIN_CONDTION_END => AwaitSituation(MAP_EVENT_WAIT_WIN_CONDTION_END),
            WAIT_ENEMY_NUMBER_LESS => AwaitSituation(
                MAP_EVENT_WAIT_ENEMY_NUMBER_LESS,
                ref waitEnemyNumberLess,
                new WaitEnemyNumberLess(p).Count
            ),
            PHASE_UNIT_SELECT_START => BeginSortiePhase(new PhaseUnitSelectStart(p).Units),
            UNIT_MOVE => MoveScriptUnit(new(p)),
            UNIT_FREE_MOVE => MoveScriptUnitFreely(new(p)),
            UNIT_DEAD => KillScriptUnit(new OfActor(p).Actor),
            TETTAI_START => ScriptDetour(STATE_EVENT_MAP_WAIT_UNIT_RETREAT),
            ADV_EVENT_START => PlayScriptStory(new OfStory(p).Story - 1, STATE_EVENT_ADV_LOAD),
            ADV_EVENT_START_MESSAGE_ONLY => PlayScriptStory(new OfStory(p).Story - 1, STATE_ADV_START_MESSAGE_ONLY),
            END_CON_DRAW => ScriptDetour(STATE_STAGE_CLEAR_CONDITION),
            STAGE_START => HandScriptTo(STATE_STAGE_START),
            RESULT_START => BeginResult(),
            BATTLE_START => BeginScriptedFight(new(p)),
            ASSIST_MES_SET => ShowScriptTutorial(new(p)),
            SCREEN_FADE_IN => FadeScreen(cover: false, new ScreenFade(p)),
            SCREEN_FADE_OUT => FadeScreen(cover: true, new ScreenFade(p)),
            MESSAGE_SET => ShowScriptMessage(new(p)),
            NEXT_STAGE_ID => ReportStagePart(new NextStageId(p).Stage),
            VS_PLAYER_DRAW => ScriptDetour(STATE_VS_PLAYER_WAIT_1),
            RANKING_DRAW_NOW_RESULT => ScriptDetour(STATE_RANKING_DRAW),
            DEMO_START => ScriptDetour(STATE_DEMO_START),
            DEMO_END => ScriptDetour(STATE_DEMO_END),
            SCRIPT_END => EndScript(),
            _ => null,
        };

    /// <summary>
    /// Nothing here makes the script wait. Music changes are still made in skip mode, while
    /// SOUND_SE_PLAY is dropped before it gets here.
    /// </summary>
    void RunPresentationOpcode(List<int> p)
    {
        switch (p[0])
        {
            case CAMERA_POS_SET:
                SetScriptCamera(new(p));
                break;
            // Remembers where the map panel stands, for ReturnScriptCamera to go back to. A later
            // save overwrites it.
            case CAMERA_POS_SAVE:
                (cameraSavePositionX, cameraSavePositionY) = (panelMap.X, panelMap.Y);
                break;
            case SOUND_SET:
                soundManager.IfAlive()?.playBgmField(new SoundSet(p).Bgm, false);
                break;
            case SOUND_STOP:
                soundManager.IfAlive()?.pauseBgmField(0.5f);
                break;
            case SOUND_BATTLE_OFF:
                battleBgmSkipOrder = true;
                break;
            case SOUND_SE_PLAY:
                Sfx.Play(new SoundSePlay(p).Se);
                break;
            case NEXT_STAGE_EFFECT:
                CloseBars();
                break;
        }
    }

    /// <summary>Enters a state that finds its own way back to the script.</summary>
    bool HandScriptTo(int next)
    {
        setState(next);
        // The assignment's value is the result, so this sets the flag and tells the script to stop
        // in one step.
        return mapEventOneFlag = true;
    }

    /// <summary>Enters a state that returns through the back-state stack.</summary>
    bool ScriptDetour(int via)
    {
        // The way back is recorded before the new state is entered, so that the state can already
        // return to the script.
        setBackState(STATE_EVENT_MAP);
        return HandScriptTo(via);
    }

    void SetScriptCamera(CameraPosSet op) => setMapXY(op.X, op.Y);

    bool MoveScriptCamera(CameraMoveMap op) => MoveScriptCamera(op.X, op.Y, op.Time);

    bool MoveScriptCamera(CameraMovePc op) => MoveScriptCamera(getUnitObjectTargetUnitId(op.Unit), op.Time);

    bool MoveScriptCamera(CameraMoveNpc op) => MoveScriptCamera(getMapUnitIdObject(op.Actor), op.Time);

    /// <summary>
    /// A unit that is missing or stands on no cell gives false: the camera stays and the script
    /// goes on.
    /// </summary>
    bool MoveScriptCamera(UnitObject? unit, int tenths) =>
        unit?.nowMapChip is { } cell && MoveScriptCamera(cell.posX, cell.posY, tenths);

    /// <summary>
    /// The detour is entered only when a pan has begun; after a jump there is nothing to wait for.
    /// </summary>
    bool MoveScriptCamera(int x, int y, int tenths) =>
        PanOrJump(x, y, tenths) && ScriptDetour(STATE_EVENT_MAP_MOVE_CAMERA);

    /// <returns>Whether there is a pan to wait for; in skip mode the view jumps.</returns>
    bool PanOrJump(int x, int y, int tenths)
    {
        if (mapEventSkipFlag)
        {
            setMapXY(x, y);
            return false;
        }
        // Dividing by 10f keeps the fraction, so 15 tenths are 1.5 seconds before Paced adjusts
        // them.
        setMapMove(x, y, Paced(tenths / 10f), 0);
        return true;
    }

    /// <summary>
    /// Has no branch for skip mode, because CAMERA_BACK is passed over before it gets this far.
    /// </summary>
    bool ReturnScriptCamera(int tenths)
    {
        // The saved position is the rig's own, while the move takes an offset from the map's base.
        setMapMove_2(
            cameraSavePositionX - Global.mapBaseX,
            cameraSavePositionY - Global.mapBaseY,
            Paced(tenths / 10f),
            0
        );
        return ScriptDetour(STATE_EVENT_MAP_MOVE_CAMERA);
    }

    /// <summary>Lets play go on; the turn loop resumes the script when the wait is over.</summary>
    bool AwaitSituation(int kind)
    {
        // Neither the state nor mapEventOneFlag is touched, unlike in AwaitTime and HandScriptTo,
        // so the battle continues under its current state.
        mapEventWaitState = kind;
        return true;
    }

    /// <summary>
    /// Stores what the wait is measured against, such as a number of turns, in the field the caller
    /// passes by reference, before the wait itself is set.
    /// </summary>
    bool AwaitSituation(int kind, ref int parameter, int value)
    {
        parameter = value;
        return AwaitSituation(kind);
    }

    bool AwaitTime(int tenths)
    {
        StartWait(Paced(tenths / 10f));
        return mapEventOneFlag = true;
    }

    bool AwaitStory(int story)
    {
        if (mapEventSkipFlag)
            mapEventSkipAdvAfter(story);
        // The flag is read afresh after the call above. If skip mode is still on, or the story has
        // already finished, the script goes on at once; otherwise it waits for this story, whose
        // number here counts from 0.
        return !mapEventSkipFlag
            && !finishAdvIdList.Contains(story)
            && AwaitSituation(MAP_EVENT_WAIT_ADV, ref mapEventWaitAdvId, story);
    }

    bool BeginResult()
    {
        // Skip mode ends here, so that it does not carry over into the result.
        mapEventSkipFlag = false;
        return HandScriptTo(STATE_STAGE_CLEAR);
    }

    bool BeginScriptedFight(BattleStart op)
    {
        (eventBattleAllyUnitId, eventBattleAllyDamage, eventBattleAllyAttackType) = (
            op.Ally,
            op.AllyDamage,
            op.AllyBlow
        );
        (eventBattleEnemyUnitId, eventBattleEnemyDamage, eventBattleEnemyAttackType) = (
            op.Enemy,
            op.EnemyDamage,
            op.EnemyBlow
        );
        // Data older than version 51 can always be skipped, whatever p[7] holds; from 51 on, only
        // a NoSkip of 0 allows it.
        eventBattleSkipFlag = stageData.dataVersion < SkippableFightsSince || op.NoSkip == 0;

        // The last fight may have been a heal.
        battleHealFlag = false;
        return ScriptDetour(STATE_EVENT_BATTLE_LOADING);
    }

    bool ShowScriptTutorial(AssistMesSet op)
    {
        var (number, kind) = (op.Tutorial, op.When);
        const int TutorialsSince = 12;
        // The checks run in this order and stop at the first failure, so setTutorial is called
        // only for a tutorial that has data under its key of stage id and number.
        var opened =
            stageData.dataVersion >= TutorialsSince
            && TutorialWindow.checkTutorialData($"{Global.selectStageDataId}-{number}")
            && setTutorial(number, kind);
        // Or-ed in, so a tutorial that does not open leaves a flag set earlier as it was.
        mapEventOneFlag |= opened;
        return opened;
    }

    // Covering the screen takes whole seconds.
    bool FadeScreen(bool cover, ScreenFade op) => FadeScreen(cover, op.Color, cover ? op.Time / 10 : op.Time / 10f);

    bool FadeScreen(bool cover, int color, float seconds)
    {
        // Set before the skip check, so the flag follows the script even when no fade is played.
        duringFadeFlag = cover;
        if (mapEventSkipFlag)
        {
            // The overlay is switched off in both directions, so even an order to cover leaves the
            // screen visible while skipping.
            fade.setActive(false);
            return false;
        }

        fade.Init();
        (fade.alpha_in, fade.time) = (1, seconds);
        // The names run opposite ways: uncovering the screen fades the overlay out, and covering
        // it fades the overlay in, while the states are named after the screen.
        if (!cover)
        {
            fade.fadeOut(color);
            return HandScriptTo(STATE_EVENT_MAP_WAIT_SCREEN_FADE_IN);
        }
        uiActWindow.setActiveText(false);
        fade.fadeIn(color);
        return HandScriptTo(STATE_EVENT_MAP_WAIT_SCREEN_FADE_OUT);
    }

    bool ShowScriptMessage(MessageSet op)
    {
        OpenScriptMessage(stageData.strList[op.Text], op.Y);
        return ScriptDetour(STATE_WAIT_MESSAGE);
    }

    void OpenScriptMessage(string text, int y)
    {
        // One line plus each line break after the first character: "a\nb" gives 2, an empty text
        // gives 1, and a leading break is not counted. Beyond 11 the height stops growing.
        var lines = Math.Min(1 + text.Skip(1).Count(letter => letter == '\n'), MostMessageLines);
        messageWindow = MessageWindow.CreateObject(uiPanel.Node, text, MessageWindow.getHeight(lines), false);
        messageWindow.setY(y);
    }

    bool ReportStagePart(int nextStageText)
    {
        HandScriptTo(STATE_CONNECT_STAGE_CLEAR_2);
        // The first id recorded stays: if one is already set, strList is not even read.
        continueStageNextStageId ??= stageData.strList[nextStageText];
        return true;
    }

    bool EndScript()
    {
        // Ends skip mode before the stage is closed with the outcome held in stageClearState; the
        // finish state is cleared only after that.
        mapEventSkipFlag = false;
        stageFinish(stageClearState);
        mapEventFinishState = None;
        return true;
    }
}
