/*
 * Holds the entry and leave actions with which a unit appears, warps or retreats. Most start the
 * timer that ends their state and run a fade beside it, while warps also stretch the figure to a
 * sliver or back. A warping move takes three states: vanish, change cells while hidden, and
 * reappear.
 */
namespace Vestra.Game;

// Coming and going: appearing, warping and retreating.
public partial class UnitObject
{
    /// <summary>
    /// Must outlast EntranceFadeTime, so that the fade is complete when the state moves on.
    /// </summary>
    const float EntranceTime = 0.6f;
    const float EntranceFadeTime = 0.5f;
    const float WarpTime = 0.3f;
    /// <summary>
    /// Used for vanishing and again for the hidden pause, so a warping move takes about 0.1 + 0.1 +
    /// 0.6 = 0.8 seconds.
    /// </summary>
    const float WarpJumpTime = 0.1f;

    /// <summary>A tall sliver.</summary>
    static readonly Vector3 WarpedScale = new(0, 2, 1);

    /// <summary>Ends unmirrored; the wait that follows restores the facing.</summary>
    public void warpIn()
    {
        // The tween starts from the present scale, so the sliver is set first.
        Node.Scale = WarpedScale;
        MyTween.Add(Node, WarpTime).Scale(Vector3.One);
    }

    public void warpOut() => MyTween.Add(Node, WarpTime).Scale(WarpedScale);

    void EnterAppear()
    {
        animeResume();
        StartTimer(EntranceTime);
        setAlpha_2(0);
        fadeIn_2(EntranceFadeTime);
    }

    void EnterAppearByWarp()
    {
        EnterAppear();
        WarpInAloud();
    }

    void EnterMoveWarpStart()
    {
        // Gives up the old cell before EnterMoveWarpWait takes the goal.
        deleteUnitObject();
        animeStop();
        StartTimer(WarpJumpTime);
        fadeOut_2(WarpJumpTime);
        WarpOutAloud();
    }

    void EnterMoveWarpWait()
    {
        ShowFirstAnimator(false);
        // A warp never passes through setMove, so the move is noted here.
        checkMoveFlag = true;
        if (getMapChipMoveEnd() is { } goal)
        {
            setXY(goal.x, goal.y);
            nowMapChip = goal;
            setUnitObject(true);
        }
        StartTimer(WarpJumpTime);
    }

    void EnterMoveWarpEnd()
    {
        StartTimer(EntranceTime);
        ShowFirstAnimator(true);
        // Undoes the earlier fade almost at once, leaving the stretch to show the arrival.
        fadeIn_2(0.01f);
        animeResume();
        WarpInAloud();
    }

    void EnterWarpStartEffect()
    {
        animeStop();
        StartTimer(EntranceTime);
        fadeOut_2(EntranceFadeTime);
        WarpOutAloud();
    }

    void EnterWarpEndEffect()
    {
        StartTimer(EntranceTime);
        fadeIn_2(EntranceFadeTime);
        WarpInAloud();
    }

    /// <summary>
    /// Alpha 0 keeps the unit unseen after warping out, even in STATE_WAIT.
    /// </summary>
    void ExitWarpEffect(float alpha)
    {
        EndFadeAt(alpha);
        animeResume();
    }

    void EnterRetreat()
    {
        LeaveStage();
        StartTimer(EntranceTime);
        fadeOut_2(EntranceFadeTime);
    }

    void EnterRetreatByWarp()
    {
        EnterRetreat();
        WarpOutAloud();
    }

    void EnterRetreatAtOnce()
    {
        LeaveStage();
        Node.Active = false;
    }

    void LeaveStage()
    {
        deleteParamIcon();
        deleteUnitObject();
        setStateUiActiveBattleIcon(UiActiveBattleIcon.STATE_RETREAT);
        animeStop();
        ClearAbnormalStates();
        // Written to the stored record, which outlasts the stage for the player's units.
        unitData.sortieType = UnitData.SortieFree;
    }

    /// <summary>
    /// Gives a fade its final value even if the state is left early.
    /// </summary>
    void EndFadeAt(float alpha)
    {
        setAlpha_2(alpha);
        clearMyTween();
    }

    void WarpInAloud()
    {
        warpIn();
        Sfx.Play(SoundManager.SE_WARP);
    }

    void WarpOutAloud()
    {
        warpOut();
        Sfx.Play(SoundManager.SE_WARP);
    }

    void ShowFirstAnimator(bool shown)
    {
        if (playAnime is [var first, ..])
            first.Node.Active = shown;
    }
}
