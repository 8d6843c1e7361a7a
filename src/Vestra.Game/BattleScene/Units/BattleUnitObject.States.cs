/*
 * Switches a figure between states and plays the animation, tint and timer that go with each.
 * setState runs the old state's leave action, stores the new state, starts its animation and then
 * runs its enter action. Timed states start waitTime on entry, and Step calls StepTimedState each
 * frame to run the state's step action when that time is up. Clips report their ends through
 * animeEnd into a counter that callers poll with checkAnimeEnd and take from with clearAnimeEnd.
 * Init must have filled animeObject before an animation other than ANIME_ID_NON is asked for.
 */
namespace Vestra.Game;

// States, and the animations that show them.
public sealed partial class BattleUnitObject
{
    const float DeathTime = 1;
    const float AbnormalTime = 0.3f;
    /// <summary>
    /// Times only the tint. The poisoned hit has no timer, so its colour holds until another state
    /// is set.
    /// </summary>
    const float PoisonedHitTime = 0.1f;

    static readonly Color PoisonTint = new(0.9f, 0.5f, 0.9f);
    static readonly Color StunTint = new(0.5f, 0.9f, 0.5f);
    static readonly Color DarkTint = new(0.3f, 0.3f, 0.3f);

    public int state;
    public int animeId = ANIME_ID_NON;

    /// <summary>Applies from the next animation that starts.</summary>
    public float animeSpeed = 1;

    /// <summary>The clip's end events that nobody has taken yet.</summary>
    public int animeEndFlag;

    /// <summary>
    /// One slot for each entry of animeName, null where the body has no child of that name.
    /// </summary>
    Node?[] animeObject = [];
    List<Animator> playAnime = [];
    /// <summary>
    /// One timer serves all timed states, and setState does not clear it. Each row with a step
    /// starts it anew on entry, so a new row with a step must do so too.
    /// </summary>
    WaitTimeObject? waitTime;

    /// <summary>Keeps a blow from putting the figure back on its feet.</summary>
    bool defeated;

    /// <param name="flg_playse">False silences an attack's clip; the other clips are always heard.</param>
    public void setState(int state, bool flg_playse)
    {
        // Leaving comes first, so that an Untint here cannot wipe out a tint that the new state
        // starts on entry.
        States.Leave(this, this.state, state);
        this.state = state;
        if (AnimationOf(state) is { } animation)
            setAnimation(animation, flg_playse || state is < STATE_ATTACK_1 or > STATE_ATTACK_4);
        States.Enter(this, state);
    }

    /// <summary>
    /// One table serves all figures, so its actions take the figure as an argument and must hold
    /// nothing of their own about it.
    /// </summary>
    static readonly StateTable<BattleUnitObject, int> States = new(Rows());

    // A row's step runs once the state's timer has run out.
    static StateActions<BattleUnitObject, int>[] Rows() =>
        [
            new(STATE_DAMAGE, Enter: u => u.FlashStruck()),
            new(STATE_DAMAGE_POISON, Enter: u => u.EnterPoisonedHit(), Leave: (u, _) => u.Untint()),
            new(STATE_DEAD, Enter: u => u.EnterDead(), Step: u => u.Vanish()),
            new(
                STATE_ABNORMAL_POISON_EFFECT_1,
                Enter: u => u.EnterAbnormal(Color.White, PoisonTint),
                Step: u => u.setState(STATE_ABNORMAL_POISON_EFFECT_2, true)
            ),
            new(
                STATE_ABNORMAL_POISON_EFFECT_2,
                Enter: u => u.EnterAbnormal(PoisonTint, Color.White),
                Step: u => u.setState(STATE_WAIT, true),
                Leave: (u, _) => u.Untint()
            ),
            new(
                STATE_ABNORMAL_STAN_EFFECT_1,
                Enter: u => u.EnterAbnormal(Color.White, StunTint),
                Step: u => u.setState(STATE_ABNORMAL_STAN_EFFECT_2, true)
            ),
            new(
                STATE_ABNORMAL_STAN_EFFECT_2,
                Enter: u => u.EnterAbnormal(StunTint, Color.White),
                Step: u => u.setState(STATE_WAIT, true)
            ),
            new(
                STATE_ABNORMAL_DARK_EFFECT_1,
                Enter: u => u.EnterAbnormal(Color.White, DarkTint),
                Step: u => u.setState(STATE_ABNORMAL_DARK_EFFECT_2, true)
            ),
            new(
                STATE_ABNORMAL_DARK_EFFECT_2,
                Enter: u => u.EnterAbnormal(DarkTint, Color.White),
                Step: u => u.setState(STATE_WAIT, true)
            ),
        ];

    void EnterPoisonedHit()
    {
        FlashStruck();
        Tint(Color.White, PoisonTint, PoisonedHitTime, MyTween.EaseBackIn);
    }

    /// <summary>
    /// Reuses the figure's HitFlash or adds one at the first hit, and keeps the shadows out of the
    /// flash.
    /// </summary>
    void FlashStruck() =>
        (Node.Get<HitFlash>() ?? Node.With(new HitFlash()).Require<HitFlash>()).Strike(
            spriteRendererList.Except(shadowSpriteRendererList)
        );

    /// <summary>The animation that is showing is not restarted, and one that the template lacks is replaced by "wait".</summary>
    public void setAnimation(int animeId, bool flg_playse)
    {
        // Returning here also leaves the sound flag and any pending end events as they were.
        if (animeId == this.animeId)
            return;
        animeObject.ElementAtOrDefault(this.animeId)?.Active = false;
        // The index is checked against null only, so an id beyond animeName throws. A body without
        // "guard" stores 0 here, not 21.
        this.animeId = animeId == ANIME_ID_NON || animeObject[animeId] != null ? animeId : ANIME_ID_WAIT;
        if (animeObject.ElementAtOrDefault(this.animeId) is not { } shown)
            return;
        shown.Active = true;
        playAnime = shown.GetAll<Animator>();
        playAnime.ForEach(animator => animator.Speed = animeSpeed);
        // Unfreezes the new clip's animators and drops end events left by the clip before, which
        // would otherwise count as this one's.
        animeResume();
        if (shown.Get<AnimationEventListener>() is { } listener)
            (listener.flg_playse, listener.animeEnd) = (flg_playse, animeEnd);
    }

    public void setAnimeSpeed(float speed) => animeSpeed = speed;

    public void animePause() => playAnime.ForEach(animator => animator.Frozen = true);

    /// <summary>Also forgets the end events that are pending.</summary>
    public void animeResume()
    {
        playAnime.ForEach(animator => animator.Frozen = false);
        animeEndFlag = 0;
    }

    public void animeEnd() => animeEndFlag++;

    public bool checkAnimeEnd() => animeEndFlag > 0;

    /// <summary>Takes one end event.</summary>
    public void clearAnimeEnd() => animeEndFlag = Math.Max(animeEndFlag - 1, 0);

    void Untint()
    {
        // The tween must stop first, or it would go on writing Hue over the white.
        tintTween?.Stop();
        Hue = Color.White;
    }

    void EnterDead()
    {
        // Death sets its own time, so it applies the game speed itself: at speed 2 the figure
        // turns black in 0.5.
        var time = DeathTime / GlobalData.Get().gameSpeed;
        // Without this, a blow still running would end by setting STATE_WAIT. A later damageBlow
        // overwrites it with its own flg_dead.
        defeated = true;
        setColor(0, 0, 0, time);
        waitTime = WaitTimeObject.startTime(time);
    }

    void EnterAbnormal(Color from, Color to)
    {
        Tint(from, to, AbnormalTime, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(AbnormalTime);
    }

    void StepTimedState()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // Cleared before the step, because the step may enter a state that starts a new timer,
        // which clearing afterwards would lose.
        waitTime = null;
        States.Step(this, state);
    }

    void Vanish()
    {
        // Only endless emitters need stopping, as the others run out by themselves; the fade below
        // reaches sprites and shadows, not particles. The node remains for the caller to destroy.
        foreach (var particles in effectRenderers.OfType<ParticleEmitter>())
            if (float.IsInfinity(particles.Duration))
                particles.Stop();
        fadeOut(ColourTime, 0);
    }
}
