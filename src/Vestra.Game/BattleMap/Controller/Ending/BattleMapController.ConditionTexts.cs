/*
 * Puts the stage's win and lose conditions into words and runs the two explaining windows as
 * controller states. WinLines and LoseLines prefer the stage's own strings; otherwise they collect
 * what GoalLines and LossLines yield and drop the nulls that LineAbout returns for units not on
 * the map. Each state waits in its Step until its window is finished or gone, then lets go of it
 * and returns through GoBack.
 */
namespace Vestra.Game;

// The windows that explain the map: its conditions in words, and an object's details.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] ConditionTextsStates() =>
        [
            new(
                STATE_STAGE_CLEAR_CONDITION,
                Enter: c => c.EnterStageClearCondition(),
                Step: c => c.StepStageClearCondition()
            ),
            new(
                STATE_WAIT_MAP_OBJECT_INFO_WINDOW,
                Enter: c => c.EnterWaitMapObjectInfoWindow(),
                Step: c => c.StepWaitMapObjectInfoWindow()
            ),
        ];

    /// <summary>A lose area with this id takes any enemy.</summary>
    const int AnyEnemyArrivalId = 1000;

    /// <summary>The stage's own lines, or else one for each condition that is set.</summary>
    public List<string> WinLines()
    {
        // A single stage string replaces every derived line, the victory points included. The
        // entries are indexes into stageData.strList.
        if (winConditionText.Count > 0)
            return winConditionText.ConvertAll(index => stageData.strList[index]);
        var lines = GoalLines().OfType<string>().ToList();
        // Worked out before the points line joins the list. A target that is not on the map leaves
        // no line, so a stage with only such targets falls back to the rout too, unless a trigger
        // or points are set.
        var routsByDefault = lines.Count == 0 && !winConditionTrigger && vsWinPoint < 1;
        if (vsWinPoint >= 1)
            lines.Add($"・自軍の勝利ポイント {vsWinPoint}");
        if (winConditionEnemyAllDeadFlag || routsByDefault)
            lines.Add("・敵を全滅させる");
        return lines;
    }

    public List<string> LoseLines() =>
        loseConditionText.Count > 0
            ? loseConditionText.ConvertAll(index => stageData.strList[index])
            : [.. LossLines().OfType<string>()];

    /// <summary>Null when no such unit is on the map.</summary>
    string? LineAbout(int mapUnitId, string predicate, string? ofObject = null) =>
        getMapUnitIdObject(mapUnitId) is { } unit
            ? $"・{unit.getParamName()}{(unit.checkObject() ? ofObject : null) ?? predicate}"
            : null;

    IEnumerable<string?> GoalLines()
    {
        foreach (var id in winConditionsTarget)
            yield return LineAbout(id, "を倒す", ofObject: "を壊す");
        // A negative id or AnyAllyArrivalId names no unit, so the line speaks of allies in
        // general. Other ids are looked up on the map.
        foreach (var area in winConditionsArrive)
            yield return area.id is < 0 or AnyAllyArrivalId
                ? "・味方が勝利パネルに到達する"
                : LineAbout(area.id, "が勝利パネルに到達する");
        if (winConditionStep)
        {
            // Only the last digit of winStepType picks the wording: 10 and 21 end in 0 and 1 and
            // name the stairs, 12 ends in 2 and names NEXT.
            var reach = winStepType % 10 < 2 ? "階段に到達する" : "NEXTに到達する";
            yield return winStepTargetUnitMapId < 0 ? $"・{reach}" : LineAbout(winStepTargetUnitMapId, $"が{reach}");
        }
        if (winConditionsTurn > 0)
            yield return $"・{winConditionsTurn}ターン経過する";
        if (winConditionTalkTargetMapUnitId >= 0 && getMapUnitIdObject(winConditionTalkTargetMapUnitId) is { } partner)
            yield return winConditionTalkUnitId < 0
                ? $"・{partner.getParamName()}と会話する"
                : $"・{UnitMasterData.Get(winConditionTalkUnitId).name}と{partner.getParamName()}が会話する";
        // All items make one entry, because CollectLine ends each of them with its own line break.
        if (winConditionItemId.Count > 0)
            yield return string.Concat(winConditionItemId.Select(CollectLine));
    }

    string CollectLine(int itemId, int index)
    {
        // The counter and maximum lists run parallel to winConditionItemId, so the three must keep
        // the same order and length.
        var (found, needed) = (winConditionItemCounter[index], winConditionItemMax[index]);
        return $"・{ItemMasterData.Get(itemId).name}を\n   {needed}個集める（{found} / {needed}）\n";
    }

    IEnumerable<string?> LossLines()
    {
        foreach (var id in loseConditionsTarget)
            yield return LineAbout(id, "が倒れる", ofObject: "が壊される");
        foreach (var unitId in loseConditionsTarget_2)
            yield return $"・{UnitMasterData.Get(unitId).name}が倒れる";
        foreach (var area in loseConditionsArrive)
            yield return area.id is < 0 or AnyEnemyArrivalId
                ? "・敵が敗北パネルに到達する"
                : LineAbout(area.id, "が敗北パネルに到達する");
        // The plain turn limit hides the course limit when both are set.
        if (loseConditionsTurn > 0)
            yield return $"・{loseConditionsTurn}ターン経過する";
        else if (loseConditionsCourseTurn > 0)
            yield return $"・残り{loseConditionsCourseTurn}ターン経過する";
        if (loseConditionOneDeadFlag)
            yield return "・味方が一人でも倒れる";
        // The rout is named only when no points, no units of loseConditionsTarget_2 and no
        // single-death rule apply. Entries in loseConditionsTarget do not suppress it.
        if (vsWinPoint >= 1)
            yield return $"・敵軍の勝利ポイント {vsWinPoint}";
        else if (loseConditionsTarget_2.Count == 0 && !loseConditionOneDeadFlag)
            yield return "・味方が全滅する";
    }

    void EnterStageClearCondition()
    {
        uiVictoryCondition = UiVictoryCondition.CreateObject(layerUi);
        WinLines().ForEach(uiVictoryCondition.addWinText);
        LoseLines().ForEach(uiVictoryCondition.addLoseText);
    }

    void StepStageClearCondition()
    {
        // A window that is gone gives null, not false, and so counts as finished; otherwise the
        // state would wait for good.
        if (uiVictoryCondition.IfAlive()?.checkFinish() == false)
            return;
        uiVictoryCondition = null;
        GoBack();
    }

    /// <summary>
    /// The window must already be in mapObjectDetailWindow when this state begins, as a null one
    /// sends the step straight back.
    /// </summary>
    void EnterWaitMapObjectInfoWindow() => AllowLookingAround(false);

    void StepWaitMapObjectInfoWindow()
    {
        if (mapObjectDetailWindow?.CheckFinished() == false)
            return;
        mapObjectDetailWindow.IfAlive()?.Node.Destroy();
        mapObjectDetailWindow = null;
        GoBack();
    }
}
