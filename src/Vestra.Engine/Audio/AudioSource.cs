namespace Vestra.Engine;

/// <summary>Plays one clip at a time. It advances with game time, so it behaves the same without a device.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>-1 is left, 1 is right.</summary>
    public float Pan
    {
        get;
        set
        {
            field = Math.Clamp(value, -1, 1);
            voice?.Pan = field;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;
        IsPlaying = true;
        voice = Runtime.Current.Mixer.Start(Clip, Volume, Pan, Loop);
    }

    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        voice?.Stop();
        voice = null;
    }

    protected override void Deactivated() => Stop();

    internal override void Animate()
    {
        if (!IsPlaying)
            return;
        Time += Clock.Delta;
        if (Time < Clip!.Length)
            return;
        // The device lags a little behind, so the voice is left to run out by itself.
        (IsPlaying, Time) = Loop ? (true, Time - Clip.Length) : (false, 0);
    }
}
