namespace Vestra.Game;

// States, and the animations that show them.
public sealed partial class BattleUnitObject
{
    const float DeathTime = 1;
    const float AbnormalTime = 0.3f;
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

    Node?[] animeObject = [];
    List<Animator> playAnime = [];
    WaitTimeObject? waitTime;

    /// <summary>Keeps a blow from putting the figure back on its feet.</summary>
    bool defeated;

    /// <param name="flg_playse">False silences an attack's clip; the other clips are always heard.</param>
    public void setState(int state, bool flg_playse)
    {
        ExitState();
        this.state = state;
        if (AnimationOf(state) is { } animation)
            setAnimation(animation, flg_playse || state is < STATE_ATTACK_1 or > STATE_ATTACK_4);
        switch (state)
        {
            case STATE_DAMAGE:
                FlashStruck();
                break;
            case STATE_DAMAGE_POISON:
                FlashStruck();
                Tint(Color.White, PoisonTint, PoisonedHitTime, MyTween.EaseBackIn);
                break;
            case STATE_DEAD:
                EnterDead();
                break;
            case STATE_ABNORMAL_POISON_EFFECT_1:
                EnterAbnormal(Color.White, PoisonTint);
                break;
            case STATE_ABNORMAL_POISON_EFFECT_2:
                EnterAbnormal(PoisonTint, Color.White);
                break;
            case STATE_ABNORMAL_STAN_EFFECT_1:
                EnterAbnormal(Color.White, StunTint);
                break;
            case STATE_ABNORMAL_STAN_EFFECT_2:
                EnterAbnormal(StunTint, Color.White);
                break;
            case STATE_ABNORMAL_DARK_EFFECT_1:
                EnterAbnormal(Color.White, DarkTint);
                break;
            case STATE_ABNORMAL_DARK_EFFECT_2:
                EnterAbnormal(DarkTint, Color.White);
                break;
        }
    }

    void FlashStruck() =>
        (Node.Get<HitFlash>() ?? Node.With(new HitFlash()).Require<HitFlash>()).Strike(
            spriteRendererList.Except(shadowSpriteRendererList)
        );

    /// <summary>The animation that is showing is not restarted, and one that the template lacks is replaced by "wait".</summary>
    public void setAnimation(int animeId, bool flg_playse)
    {
        if (animeId == this.animeId)
            return;
        animeObject.ElementAtOrDefault(this.animeId)?.Active = false;
        this.animeId = animeId == ANIME_ID_NON || animeObject[animeId] != null ? animeId : ANIME_ID_WAIT;
        if (animeObject.ElementAtOrDefault(this.animeId) is not { } shown)
            return;
        shown.Active = true;
        playAnime = shown.GetAll<Animator>();
        playAnime.ForEach(animator => animator.Speed = animeSpeed);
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

    void ExitState()
    {
        if (state is not (STATE_DAMAGE_POISON or STATE_ABNORMAL_POISON_EFFECT_2))
            return;
        tintTween?.Stop();
        Hue = Color.White;
    }

    void EnterDead()
    {
        var time = DeathTime / GlobalData.Get().gameSpeed;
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
        waitTime = null;
        switch (state)
        {
            case STATE_DEAD:
                Vanish();
                break;
            case STATE_ABNORMAL_POISON_EFFECT_1:
                setState(STATE_ABNORMAL_POISON_EFFECT_2, true);
                break;
            case STATE_ABNORMAL_STAN_EFFECT_1:
                setState(STATE_ABNORMAL_STAN_EFFECT_2, true);
                break;
            case STATE_ABNORMAL_DARK_EFFECT_1:
                setState(STATE_ABNORMAL_DARK_EFFECT_2, true);
                break;
            case STATE_ABNORMAL_POISON_EFFECT_2 or STATE_ABNORMAL_STAN_EFFECT_2 or STATE_ABNORMAL_DARK_EFFECT_2:
                setState(STATE_WAIT, true);
                break;
        }
    }

    void Vanish()
    {
        foreach (var particles in effectRenderers.OfType<ParticleEmitter>())
            if (float.IsInfinity(particles.Duration))
                particles.Stop();
        fadeOut(ColourTime, 0);
    }
}
