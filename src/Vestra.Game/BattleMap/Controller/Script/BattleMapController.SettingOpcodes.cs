using static Vestra.Game.MapEventDefine;

namespace Vestra.Game;

// The script's opcodes that set the end conditions and the stage's other rules.
public abstract partial class BattleMapController
{
    public void setLevelCap(int levelCap) => User.setVsUnitLevelCap(vsLevelCap = levelCap);

    public void releaseLevelCap()
    {
        if (vsLevelCap <= 0)
            return;
        vsLevelCap = 0;
        User.releaseVsUnitLevelCap();
    }

    void RunConditionOpcode(List<int> p)
    {
        switch (p[0])
        {
            case END_CON_CLEAR:
                clearWinLoseCondition();
                break;
            case END_CON_WIN_TARGET_SET:
                winConditionsTarget.Add(p[1]);
                break;
            case END_CON_WIN_ARRIVE_SET:
                winConditionsArrive.Add(new(p[5], p[1], p[2], p[3], p[4]));
                break;
            case END_CON_WIN_STEPS:
                SetStepGoal(None, p[1]);
                break;
            case END_CON_WIN_STEPS_2:
                SetStepGoal(p[1], p[2]);
                break;
            case END_CON_WIN_TURN:
                winConditionsTurn = p[1];
                break;
            case END_CON_WIN_ITEM_GET:
                AddItemGoal(p[1], p[2]);
                break;
            case END_CON_WIN_TALK:
                (winConditionTalkUnitId, winConditionTalkTargetMapUnitId, winConditionTalkFlag) = (p[1], p[2], false);
                break;
            case END_CON_WIN_ENEMY_ALL_DEAD:
                winConditionEnemyAllDeadFlag = true;
                break;
            case END_CON_WIN_STRING:
                winConditionText.Add(p[1]);
                break;
            case END_CON_LOSE_TARGET_SET:
                loseConditionsTarget.Add(p[1]);
                break;
            case END_CON_LOSE_TARGET_SET_2:
                loseConditionsTarget_2.Add(p[1]);
                break;
            case END_CON_LOSE_ARRIVE_SET:
                loseConditionsArrive.Add(new(p[5], p[1], p[2], p[3], p[4]));
                break;
            case END_CON_LOSE_TURN:
                loseConditionsTurn = p[1];
                break;
            case END_CON_LOSE_TURN_2:
                loseConditionsCourseTurn = p[1];
                break;
            case END_CON_LOSE_ONE_DEAD:
                loseConditionOneDeadFlag = true;
                break;
            case END_CON_LOSE_STRING:
                loseConditionText.Add(p[1]);
                break;
            case END_LOSE_MESSAGE_SET:
                uniqueLoseMessageSetId = p[1];
                break;
            case END_LOSE_MESSAGE_SET_2:
                (uniqueLoseCharaSetId, uniqueLoseNameSetId, uniqueLoseMessageSetId) = (p[1], p[2], p[3]);
                break;
        }
    }

    void RunSettingOpcode(List<int> p)
    {
        switch (p[0])
        {
            case UNIT_INIT_SET:
                allyUnitInitPosList.Add(
                    new()
                    {
                        x = p[1],
                        y = p[2],
                        w = p[3],
                        h = p[4],
                    }
                );
                break;
            case UNIT_SORTIE_BAN:
                uiSortiePrepareWindow.setSortieBanUnitId(p[1]);
                break;
            case UNIT_SORTIE_FORCE:
                uiSortiePrepareWindow.setSortieForceUnitId(p[1]);
                break;
            case UNIT_SORTIE_CONDITION_SET:
                setSortieConditionList.Add(p[1]);
                break;
            case UNIT_SET_GROUP_FLAG:
                unitGroupSetFlag = p[1] != 0 ? 1 : 0;
                break;
            case TITLE_MESSAGE_SET:
                uniqueTitleMessageSetId = p[1];
                break;
            case SYSTEM_SET_RESURRECTION:
                systemResurrectionFlag = p[1] != 0;
                break;
            case SYSTEM_SOUND_SET:
                system_sound_set = p[1];
                break;
            case VS_UNIT_INIT_SET:
                allyUnitInitPosList.Add(
                    new()
                    {
                        id = p[1],
                        x = p[2],
                        y = p[3],
                        w = p[4],
                        h = p[5],
                    }
                );
                break;
            case VS_POINT_SET:
                vsWinPoint = p[1];
                break;
            case VS_TURN_SET:
                vsTurnLimit = p[1];
                break;
            case RANKING_NEXT_STAGE_ID:
                AddRankingExit(getMapObjectMapId(p[1]), p);
                break;
            case STAGE_UNIT_LEVEL_CHANGE:
                rankingStageUnitLevel += p[1];
                break;
            case RANKING_POINT_ITEM_SET:
                rankingPointItemId = p[1];
                break;
            case ASSET_BUNDLE_UNLOAD:
                DropUnitBundles(p[1], p[2]);
                break;
        }
    }

    void SetStepGoal(int mapUnitId, int stepType) =>
        (winConditionStep, winStepFlag, winStepTargetUnitMapId, winStepType) = (true, false, mapUnitId, stepType);

    void AddItemGoal(int itemId, int number)
    {
        winConditionItemId.Add(itemId);
        winConditionItemCounter.Add(0);
        winConditionItemMax.Add(number);
    }

    void AddRankingExit(MapObject? exit, List<int> p) =>
        exit?.rankingNextStageData.Add(
            new()
            {
                lotValue = p[2],
                stageId = stageData.strList[p[3]],
                addLevel = p[4],
            }
        );

    void DropUnitBundles(int classId, int charaId)
    {
        unLoadAssetBundleClassId.Add(classId);
        unLoadAssetBundleCharaId.Add(charaId);
        unloadAssetBundleUnit(classId, charaId);
    }
}
