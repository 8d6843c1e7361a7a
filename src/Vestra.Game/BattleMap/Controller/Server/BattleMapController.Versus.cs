/*
 * Runs the ranking results window and the waiting states of versus mode, as handlers hung on the
 * table that VersusStates returns. The ranking state fills its window once on entry and goes back
 * when the window is finished. In versus mode the second player wait polls connectObject, the
 * request field shared with the map's other requests, and on success moves to the wait for asset
 * bundles; the sortie wait moves there directly. That wait refreshes the units' icons and goes
 * back. Winning and leaving both hold until the message on screen is over.
 */
namespace Vestra.Game;

// The ranking results, and the waits of versus mode.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] VersusStates() =>
        [
            new(STATE_VS_PLAYER_WAIT_1, Step: c => c.StepVsPlayerWait1()),
            new(STATE_VS_PLAYER_WAIT_2, Step: c => c.StepVsPlayerWait2()),
            new(STATE_VS_SORTIE_WAIT, Step: c => c.StepVsSortieWait()),
            new(
                STATE_VS_WAIT_LOAD_BATTLE_UNIT,
                Step: c => c.StepVsWaitLoadBattleUnit(),
                Leave: (c, _) => c.RemoveOpponentBanner()
            ),
            new(STATE_VS_ACTION_WAIT, Leave: (c, _) => c.RemoveOpponentBanner()),
            new(STATE_VS_WIN, Step: c => c.StepVsWin()),
            new(STATE_VS_BACK_SCENE, Step: c => c.StepVsBackScene()),
            new(STATE_RANKING_DRAW, Enter: c => c.EnterRankingDraw(), Step: c => c.StepRankingDraw()),
        ];

    /// <summary>
    /// Fills one of two sets of figures, by the stage's ranking type: the points with their item,
    /// or the clear counters that make up a score.
    /// </summary>
    void EnterRankingDraw()
    {
        var window = uiRankingDataWindow = UiRankingDataWindow.CreateObject(uiPanel.Node);
        if (Global.rankingStageType != DefineData.RANKING_STAGE_TYPE_CLEAR)
        {
            (window.rankingType, window.rankingPoint) = (UiRankingDataWindow.TYPE_POINTS, rankingPoint);
            window.rankingPointItemId = rankingPointItemId;
            return;
        }
        window.rankingType = UiRankingDataWindow.TYPE_SCORE;
        window.rankingClearStageCounter = rankingClearStageCounter;
        window.rankingAllTurn = rankingAllTurn;
        window.rankingEnemyKillCounter = rankingEnemyKillCounter;
        window.rankingDamageScore = rankingDamageScore;
    }

    /// <summary>
    /// A missing window counts as finished, since null is not false, so the state cannot hang
    /// without one.
    /// </summary>
    void StepRankingDraw() => GoBackIf(uiRankingDataWindow?.checkFinish() != false);

    /// <summary>
    /// Versus mode waits here for its opponent. Outside it no one is to come, so a script that draws the opponent goes
    /// on rather than stand still for good.
    /// </summary>
    void StepVsPlayerWait1()
    {
        if (!IsVersus)
            GoBack();
    }

    /// <summary>
    /// No request at all reads as one still under way, so a request must have been sent before this
    /// state is of use.
    /// </summary>
    void StepVsPlayerWait2()
    {
        if (connectObject?.checkFinish() != true)
            return;
        if (connectObject.Succeeded)
            setState(STATE_VS_WAIT_LOAD_BATTLE_UNIT);
        else
            OfferRetry();
    }

    void StepVsSortieWait() => setState(STATE_VS_WAIT_LOAD_BATTLE_UNIT);

    void StepVsWaitLoadBattleUnit()
    {
        // The icons' sprites are set again only after the bundles have loaded. Units without a
        // live icon are passed over.
        if (!assetbundleLoadFlg)
            return;
        unitList.ForEach(unit => unit.uiActiveBattleIcon.IfAlive()?.rsetIconSprite());
        GoBack();
    }

    /// <summary>
    /// Runs on leaving either of two states, so it must bear a banner that is already gone.
    /// Clearing the field keeps later code from holding on to the destroyed object.
    /// </summary>
    void RemoveOpponentBanner()
    {
        nguiVsEnemyTurn.IfAlive()?.Node.Destroy();
        nguiVsEnemyTurn = null;
    }

    void StepVsWin()
    {
        if (!MessageIsOver)
            return;
        // The state that follows the script is given before the script state is entered.
        EndScriptWait(then: STATE_UNIT_END_CHECK);
        setState(STATE_EVENT_MAP);
    }

    void StepVsBackScene()
    {
        if (MessageIsOver)
            stageFinish(GlobalData.STAGE_RESULT_NONE);
    }
}
