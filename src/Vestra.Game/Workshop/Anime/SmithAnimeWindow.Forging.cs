using System.Collections;

namespace Vestra.Game;

// The forging itself, a task of the window. Its waits are plain seconds, not divided by the game speed. A member that
// can be skipped is asked at each step whether it was; the throws go on regardless.
public abstract partial class SmithAnimeWindow
{
    protected const float OpenHeight = 400;

    const float SmithX = 100;
    const float SmithY = -100;
    const float ThrowFromY = 50;
    const float EffectY = -150;
    const float ThrownScale = 0.2f;
    const float ResultStartScale = 3;
    const float ResultStartAlpha = 0.5f;
    const int Hits = 3;

    /// <summary>Whether the run has been cut short; checked each time a step resumes.</summary>
    protected virtual bool Stopped => false;

    /// <summary>Whether the rate label comes up once the band is open.</summary>
    protected virtual bool ShowsRate => true;

    /// <summary>Whether the smith's shadow is taken away when he appears.</summary>
    protected virtual bool HidesShadow => false;

    /// <summary>How much the light grows when a thrown icon lands.</summary>
    protected virtual float ThrowGrowth => GrowthPerThrow(matList.Count);

    /// <summary>Whether the sparks rise once the work is done.</summary>
    protected abstract bool ShowsParticle { get; }

    /// <summary>Whether the level-up jingle plays rather than the failure's.</summary>
    protected abstract bool Succeeded { get; }

    /// <summary>The size to which the result's icon settles.</summary>
    protected virtual float ResultScale => 1;

    /// <summary>The light shares its growth out among the throws after the first; a single throw takes it whole.</summary>
    public static float GrowthPerThrow(int throws) => throws > 1 ? 100f / (throws - 1) : 100;

    /// <summary>Opens the band between the bars.</summary>
    protected abstract IEnumerator OpenBand();

    /// <summary>The task is done and the result shows.</summary>
    protected abstract void Shown();

    /// <summary>What a member adds to the reset before each run.</summary>
    protected virtual void Reset() { }

    protected IEnumerator Animetion()
    {
        InitAnimetion();
        yield return OpenBand();
        if (Stopped)
            yield break;
        foreach (var (act, seconds) in Steps())
        {
            if (Stopped)
                yield break;
            if (act() is { } running)
                yield return running;
            yield return Wait.Seconds(seconds);
        }
        if (!Stopped)
            Shown();
    }

    /// <summary>Each step, and the wait after it. A step may hand back a task of its own to finish first.</summary>
    IEnumerable<(Func<IEnumerator?> Act, float Then)> Steps()
    {
        yield return (Act(Arrive), 1.5f);
        yield return (Throws, 0.1f);
        yield return (Act(Lift), 0.3f);
        for (var hit = 1; hit <= Hits; hit++)
        {
            yield return (Act(Strike), 0.1f);
            yield return (Act(() => Shake(10)), 0.05f);
            yield return (Act(StopShaking), 0.1f);
            yield return (Act(() => SetSmith(BattleUnitObject.STATE_WAIT)), 0.2f);
            yield return hit < Hits
                ? (Act(() => SetSmith(BattleUnitObject.STATE_KAJIYA_ACTION)), 0.3f)
                : (Act(() => SetSmith(BattleUnitObject.STATE_ATTACK_2)), 0.8f);
        }
        yield return (Act(StrikeHard), 0.1f);
        yield return (Act(StopShaking), 0.7f);
        yield return (Act(Cool), 0.1f);
        yield return (Act(Reveal), 1);
        yield return (Act(() => lightEffectSp.Node.Active = false), 0);
    }

    protected static void StopTween(Node node) => node.Get<MyTween>()?.Clear();

    static Func<IEnumerator?> Act(Action action) =>
        () =>
        {
            action();
            return null;
        };

    /// <summary>Clears what an earlier run left and hides what comes later.</summary>
    void InitAnimetion()
    {
        bg.Node.Active = false;
        DestroySmith();
        foreach (var thrown in matSpRendererList)
        {
            StopTween(thrown.Node);
            thrown.Sprite = null;
            thrown.Node.Scaled(1);
        }
        StopTween(animeObjects);
        animeObjects.Position = Vector3.Zero;
        StopTween(lightEffectSp.Node);
        lightEffectSp.Node.Scaled(0);
        lightEffectSp.Node.Active = false;
        lightEffectSp.Color = Color.White;
        resultSpRenderer.Node.Active = false;
        resultSpRenderer.Node.Position = WEAPON_POS;
        StopTween(resultSpRenderer2.Node);
        resultSpRenderer2.Node.Active = false;
        resultSpRenderer2.Node.Position = WEAPON_POS;
        resultSpRenderer2.Node.Scaled(ResultStartScale);
        resultSpRenderer2.Color = new(1, 1, 1, ResultStartAlpha);
        foreach (var effect in battleEffectList)
            effect.IfAlive()?.Node.Destroy();
        battleEffectList.Clear();
        // Duration endless: the sparks rise for as long as the result shows.
        particle.Duration = float.PositiveInfinity;
        particle.Clear();
        particle.Node.Active = false;
        compositonAnimeRateLabel.Node.Active = false;
        compositonAnimeResultLabel.Node.Active = false;
        Reset();
    }

    protected void ShowBand()
    {
        cameraAnime.SetClipHeight(0);
        bg.Node.Active = true;
        cameraRoom.Active = true;
        lineUpObject.Active = lineDownObject.Active = true;
        advGear.setActive(true);
        advGear.fadeIn();
    }

    protected void PlaceBand(float height)
    {
        cameraAnime.SetClipHeight(height);
        lineUpObject.Y = advGearTopObject.Y = height / 2;
        lineDownObject.Y = advGearBottomObject.Y = -height / 2;
    }

    void Arrive()
    {
        var smith = Smith;
        animeUnit = BattleUnitObject.CreateObjectAttack(
            animeObjects,
            BattleUnitObject.ATTRIBUTE_ALLY,
            smith.classId,
            smith.charaId,
            SmithX,
            SmithY,
            HammerType
        );
        animeUnit.setWeapon(HammerType, HammerSprite);
        animeUnit.setState(BattleUnitObject.STATE_WAIT, true);
        if (HidesShadow)
            animeUnit.setActiveShadow(false);
        lightEffectSp.Node.Active = true;
        MyTween.Add(lightEffectSp.Node, 1).Scale(new(150, 150, 1));
        if (ShowsRate)
            compositonAnimeRateLabel.Node.Active = true;
    }

    /// <summary>Each icon flies onto the anvil; the light swells as it lands.</summary>
    IEnumerator Throws()
    {
        var growth = ThrowGrowth;
        for (var i = 0; i < matList.Count && i < matSpRendererList.Count; i++)
        {
            var thrown = matSpRendererList[i];
            thrown.Sprite = matList[i];
            thrown.Node.Position = new(AnvilX, ThrowFromY, 0);
            thrown.Node.Scaled(1);
            MyTween
                .Add(thrown.Node, 0.6f)
                .Move(new(AnvilX, AnvilY, 0), MyTween.EaseBackIn)
                .Scale(new(ThrownScale, ThrownScale, 1), MyTween.EaseLiner)
                .Then(() => GrowLight(growth, 0.3f, MyTween.EaseBounceOut));
            PlaySe(SoundManager.SE_FORGING_THROW);
            yield return Wait.Seconds(0.6f);
        }
    }

    void Lift()
    {
        foreach (var thrown in matSpRendererList)
            thrown.Sprite = null;
        SetSmith(BattleUnitObject.STATE_KAJIYA_ACTION);
    }

    void Strike()
    {
        GrowLight(50, 0.2f);
        Effect(BattleEffectObject.EFF_WEAPON_CLAFT_1);
        PlaySe(SoundManager.SE_FORGING_HAMMER);
    }

    void StrikeHard()
    {
        PlaySe(SoundManager.SE_FORGING_HAMMER_2);
        Effect(BattleEffectObject.EFF_WEAPON_CLAFT_2);
        MyTween.Add(lightEffectSp.Node, 1).Scale(new(3000, 3000, 1));
        Shake(40);
    }

    void Shake(float depth) =>
        MyTween.Add(animeObjects, 0.025f, 0, MyTween.Loop.PING_PONG_LOOP).Move(new(0, -depth, 0));

    void StopShaking()
    {
        StopTween(animeObjects);
        animeObjects.Position = Vector3.Zero;
    }

    void Cool()
    {
        SetSmith(BattleUnitObject.STATE_WAIT);
        if (ShowsParticle)
        {
            particle.Node.Active = true;
            particle.Play();
        }
        // One tween for both: a second on the light would replace the first.
        MyTween.Add(lightEffectSp.Node, 1).Scale(new(4000, 4000, 1)).Fade(0);
    }

    void Reveal()
    {
        Sound?.playJingle(Succeeded ? SoundManager.JINGLE_LEVELUP : SoundManager.JINGLE_OVER, false);
        resultSpRenderer2.Node.Active = true;
        MyTween.Add(resultSpRenderer2.Node, 1).Scale(new(ResultScale, ResultScale, 1)).Fade(1);
    }

    /// <summary>The result label comes up when the task has ended.</summary>
    protected void ShowResultLabel() => compositonAnimeResultLabel.Node.Active = true;

    void GrowLight(float by, float seconds, MyTween.Easing? easing = null)
    {
        var scale = lightEffectSp.Node.Scale;
        MyTween.Add(lightEffectSp.Node, seconds).Scale(new(scale.X + by, scale.Y + by, scale.Z), easing);
    }

    void Effect(int id) =>
        battleEffectList.Add(BattleEffectObject.CreateObject(animeObjects, id, AnvilX, EffectY, false));

    protected void SetSmith(int state) => animeUnit.IfAlive()?.setState(state, true);

    protected void DestroySmith()
    {
        animeUnit.IfAlive()?.Node.Destroy();
        animeUnit = null;
    }

    /// <summary>Hides what the result showed, before the band closes.</summary>
    protected void HideResult()
    {
        compositonAnimeRateLabel.Node.Active = false;
        compositonAnimeResultLabel.Node.Active = false;
        resultSpRenderer.Node.Active = resultSpRenderer2.Node.Active = false;
        particle.Node.Active = false;
    }

    /// <summary>Moves the bars and the gears back to the middle over 0.2 s; the callback runs when the bars meet.</summary>
    protected void CloseBars(Action closed)
    {
        foreach (var edge in new[] { lineUpObject, lineDownObject, advGearTopObject, advGearBottomObject })
            MyTween.Add(edge, 0.2f).Move(new(edge.X, 0, edge.Z));
        lineUpObject.Get<MyTween>()!.OnFinish += closed;
        advGear.fadeOut();
    }

    protected void HideBand()
    {
        bg.Node.Active = false;
        cameraRoom.Active = false;
        lineUpObject.Active = lineDownObject.Active = false;
        advGear.setActive(false);
    }
}
