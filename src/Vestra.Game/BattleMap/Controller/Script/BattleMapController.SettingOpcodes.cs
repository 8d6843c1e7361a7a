/*
 * Turns script commands into the stage's winning and losing conditions, and into its rules for
 * sortie, versus play, ranking and messages. RunConditionOpcode and RunSettingOpcode each switch
 * on the first integer, read the rest through an operand struct, and mostly just store the result
 * in fields of the controller. Some commands add to a list or total and so can be repeated with
 * growing effect, while others overwrite, so that the last one stands. Commands with several
 * operands go to small helpers that set the related fields together.
 */
using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that set the end conditions and the stage's other rules.
public abstract partial class BattleMapController
{
    /// <summary>
    /// Keeps the cap both here and in User; the copy in vsLevelCap is what tells releaseLevelCap
    /// that there is something to release.
    /// </summary>
    public void setLevelCap(int levelCap) => User.setVsUnitLevelCap(vsLevelCap = levelCap);

    public void releaseLevelCap()
    {
        // A cap of zero or less counts as none, so a second release in a row does nothing.
        if (vsLevelCap <= 0)
            return;
        vsLevelCap = 0;
        User.releaseVsUnitLevelCap();
    }

    /// <summary>
    /// Targets, arrivals, items and texts pile up in lists until END_CON_CLEAR; turn limits and
    /// flags hold a single value.
    /// </summary>
    void RunConditionOpcode(List<int> p)
    {
        switch (p[0])
        {
            case END_CON_CLEAR:
                clearWinLoseCondition();
                break;
            case END_CON_WIN_TARGET_SET:
                winConditionsTarget.Add(new EndConTargetSet(p).Actor);
                break;
            case END_CON_WIN_ARRIVE_SET:
                // The list is read twice, once for the rectangle and once for the unit that must
                // reach it.
                winConditionsArrive.Add(ArrivalGoal(new(p), new(p)));
                break;
            case END_CON_WIN_STEPS:
                // This form names no unit, so None goes in as the target; the second form passes
                // the unit it names.
                SetStepGoal(None, new EndConWinSteps(p).Kind);
                break;
            case END_CON_WIN_STEPS_2:
                SetStepGoal(new(p));
                break;
            case END_CON_WIN_TURN:
                winConditionsTurn = new OfTurn(p).Turn;
                break;
            case END_CON_WIN_ITEM_GET:
                AddItemGoal(new(p));
                break;
            case END_CON_WIN_TALK:
                SetTalkGoal(new(p));
                break;
            case END_CON_WIN_ENEMY_ALL_DEAD:
                winConditionEnemyAllDeadFlag = true;
                break;
            case END_CON_WIN_STRING:
                winConditionText.Add(new OfText(p).Text);
                break;
            case END_CON_LOSE_TARGET_SET:
                loseConditionsTarget.Add(new EndConTargetSet(p).Actor);
                break;
            case END_CON_LOSE_TARGET_SET_2:
                loseConditionsTarget_2.Add(new OfUnit(p).Unit);
                break;
            case END_CON_LOSE_ARRIVE_SET:
                loseConditionsArrive.Add(ArrivalGoal(new(p), new(p)));
                break;
            case END_CON_LOSE_TURN:
                loseConditionsTurn = new OfTurn(p).Turn;
                break;
            case END_CON_LOSE_TURN_2:
                loseConditionsCourseTurn = new OfTurns(p).Turns;
                break;
            case END_CON_LOSE_ONE_DEAD:
                loseConditionOneDeadFlag = true;
                break;
            case END_CON_LOSE_STRING:
                loseConditionText.Add(new OfText(p).Text);
                break;
            case END_LOSE_MESSAGE_SET:
                // Replaces only the text; the character and name of an earlier
                // END_LOSE_MESSAGE_SET_2 stay as they were.
                uniqueLoseMessageSetId = new OfText(p).Text;
                break;
            case END_LOSE_MESSAGE_SET_2:
                SetLoseMessage(new(p));
                break;
        }
    }

    /// <summary>
    /// Settings that belong to the sortie window are handed on to it; the others stay in the
    /// controller or on a map object.
    /// </summary>
    void RunSettingOpcode(List<int> p)
    {
        switch (p[0])
        {
            case UNIT_INIT_SET:
                AddStartArea(new OfArea(p));
                break;
            case UNIT_SORTIE_BAN:
                uiSortiePrepareWindow.setSortieBanUnitId(new OfUnit(p).Unit);
                break;
            case UNIT_SORTIE_FORCE:
                uiSortiePrepareWindow.setSortieForceUnitId(new OfUnit(p).Unit);
                break;
            case UNIT_SORTIE_CONDITION_SET:
                setSortieConditionList.Add(new UnitSortieConditionSet(p).Who);
                break;
            case UNIT_SET_GROUP_FLAG:
                // Any operand other than 0 is stored as 1, so 5 and 1 have the same effect.
                unitGroupSetFlag = new UnitSetGroupFlag(p).Fixed != 0 ? 1 : 0;
                break;
            case TITLE_MESSAGE_SET:
                uniqueTitleMessageSetId = new OfText(p).Text;
                break;
            case SYSTEM_SET_RESURRECTION:
                systemResurrectionFlag = new SystemSetResurrection(p).Allowed != 0;
                break;
            case SYSTEM_SOUND_SET:
                // Stored as the raw number, unlike the resurrection flag above, which is turned
                // into a bool.
                system_sound_set = new SystemSoundSet(p).Silent;
                break;
            case VS_UNIT_INIT_SET:
                AddStartArea(new VsUnitInitSet(p));
                break;
            case VS_POINT_SET:
                vsWinPoint = new VsPointSet(p).Points;
                break;
            case VS_TURN_SET:
                vsTurnLimit = new OfTurns(p).Turns;
                break;
            case RANKING_NEXT_STAGE_ID:
                AddRankingExit(new(p));
                break;
            case STAGE_UNIT_LEVEL_CHANGE:
                // Adds to the level instead of setting it: commands of 2 and then 3 raise it by 5
                // in all.
                rankingStageUnitLevel += new StageUnitLevelChange(p).By;
                break;
            case RANKING_POINT_ITEM_SET:
                rankingPointItemId = new RankingPointItemSet(p).Item;
                break;
            case ASSET_BUNDLE_UNLOAD:
                DropUnitBundles(new(p));
                break;
        }
    }

    /// <summary>
    /// Joins the two views of one command into the entry that the winning and the losing list both
    /// use.
    /// </summary>
    static ConditionsArriveData ArrivalGoal(OfArea area, EndConArriveSet op) =>
        new(op.Actor, area.X, area.Y, area.W, area.H);

    void SetStepGoal(EndConWinSteps2 op) => SetStepGoal(op.Actor, op.Kind);

    /// <summary>
    /// Sets the talk flag back to false along with the pair, so a goal set anew does not start as
    /// already met.
    /// </summary>
    void SetTalkGoal(EndConWinTalk op) =>
        (winConditionTalkUnitId, winConditionTalkTargetMapUnitId, winConditionTalkFlag) = (op.Unit, op.Actor, false);

    void SetLoseMessage(EndLoseMessageSet2 op) =>
        (uniqueLoseCharaSetId, uniqueLoseNameSetId, uniqueLoseMessageSetId) = (op.Chara, op.Name, op.Text);

    /// <summary>
    /// The plain command names no player, and its area is entered for player 0.
    /// </summary>
    void AddStartArea(OfArea area) => AddStartArea(player: 0, area.X, area.Y, area.W, area.H);

    void AddStartArea(VsUnitInitSet op) => AddStartArea(op.Player, op.X, op.Y, op.W, op.H);

    /// <summary>
    /// Areas are appended, so several commands for one player leave several rectangles in the list.
    /// </summary>
    void AddStartArea(int player, int x, int y, int w, int h) =>
        allyUnitInitPosList.Add(
            new()
            {
                id = player,
                x = x,
                y = y,
                w = w,
                h = h,
            }
        );

    /// <summary>
    /// Switches the step goal on and clears its reached flag in one go. Only one such goal is held:
    /// a later command replaces the unit and kind of the earlier one.
    /// </summary>
    void SetStepGoal(int mapUnitId, int stepType) =>
        (winConditionStep, winStepFlag, winStepTargetUnitMapId, winStepType) = (true, false, mapUnitId, stepType);

    /// <summary>
    /// The three lists run in parallel and must grow together: the third goal has its item, its
    /// count so far and the count it needs at index 2 of each.
    /// </summary>
    void AddItemGoal(EndConWinItemGet op)
    {
        winConditionItemId.Add(op.Item);
        winConditionItemCounter.Add(0);
        winConditionItemMax.Add(op.Count);
    }

    /// <summary>
    /// The stage operand is an index into the stage's string list, where the stage id stands as
    /// text. If the object is not found, nothing is added and the string list is not read.
    /// </summary>
    void AddRankingExit(RankingNextStageId op) =>
        getMapObjectMapId(op.Object)
            ?.rankingNextStageData.Add(
                new()
                {
                    lotValue = op.Weight,
                    stageId = stageData.strList[op.Stage],
                    addLevel = op.AddLevel,
                }
            );

    /// <summary>
    /// Notes the class and character in two lists of matching order, and also unloads the bundle
    /// right away.
    /// </summary>
    void DropUnitBundles(AssetBundleUnload op)
    {
        unLoadAssetBundleClassId.Add(op.Class);
        unLoadAssetBundleCharaId.Add(op.Chara);
        unloadAssetBundleUnit(op.Class, op.Chara);
    }
}
