namespace Vestra.Game;

/// <summary>One line of the prologue: a sprite that is wiped or faded in, and later faded out.</summary>
public sealed class PrologText : Component
{
    public enum EffectType
    {
        /// <summary>Wiped in from the left.</summary>
        ET_L2R,
        ET_FADE,
    }

    const byte Idle = 0;
    const byte Revealing = 1;
    const byte FadingOut = 2;
    const byte Gone = 3;

    /// <summary>The wipe has a soft edge, which must run past the end of the line.</summary>
    const float FullyRevealed = 1.2f;

    static readonly Shader Wipe = new(
        "PrologText",
        Blend.Normal,
        """
        uniform shader _MainTex;
        uniform float _Progress;
        uniform float4 _Color;

        half4 main(float2 uv) {
            float shown = saturate((_Progress - uv.x) / 0.2) * saturate(_Color.a);
            return _MainTex.eval(uv) * half4(_Color.rgb, 1) * shown;
        }
        """
    );

    public readonly Material material = new(Wipe);
    public EffectType effectType;
    public float effectInTime = 1.8f;
    public float effectOutTime = 0.4f;
    public byte isProgress = Idle;

    float startTime;
    float currentTime;

    public void Progress(float progress)
    {
        var wiped = effectType == EffectType.ET_L2R;
        material.Set("_Progress", wiped ? progress * FullyRevealed : FullyRevealed);
        SetOpacity(wiped ? 1 : progress);
        Node.Require<SpriteView>().Enabled = progress > 0;
    }

    /// <summary>The reveal, as a task for the owner to run.</summary>
    public IEnumerator In()
    {
        isProgress = Revealing;
        return Run(effectInTime, 0, Progress);
    }

    /// <summary>The fade-out, as a task; <paramref name="elapsed"/> carries on from one that was stopped.</summary>
    public IEnumerator Out(float elapsed = 0)
    {
        isProgress = FadingOut;
        yield return Run(effectOutTime, elapsed, progress => SetOpacity(1 - progress));
        isProgress = Gone;
        Node.Require<SpriteView>().Enabled = false;
    }

    /// <summary>Fades a shown line out on its own object. The owner stops the tasks that it was running first.</summary>
    public void Stop()
    {
        if (isProgress is Revealing or FadingOut)
            StartTask(Out(isProgress == FadingOut ? currentTime - startTime : 0));
    }

    protected override void Created() => Node.Require<SpriteView>().Material = material;

    protected override void Destroyed()
    {
        material.Set("_Progress", FullyRevealed);
        SetOpacity(0);
    }

    void SetOpacity(float alpha) => material.Set("_Color", Color.White.WithAlpha(alpha));

    IEnumerator Run(float duration, float elapsed, Action<float> show)
    {
        (startTime, currentTime) = (Clock.Time - elapsed, Clock.Time - elapsed);
        while (currentTime - startTime < duration)
        {
            currentTime = Clock.Time;
            show((currentTime - startTime) / duration);
            yield return null;
        }
    }
}
