namespace Vestra.Game;

/// <summary>Plays the hidden effects, such as <see cref="Kit.Flash(string, float, float)"/>, that answer a tap.</summary>
public static class TapFlash
{
    /// <summary>Shows the effect from its start, also when it is showing already.</summary>
    public static void Replay(this Node flash)
    {
        flash.Active = false;
        flash.Active = true;
    }

    /// <summary>Replays the effect and hides it that long after its latest start.</summary>
    public static void Replay(this Node flash, float seconds)
    {
        flash.Replay();
        flash.GetOrAdd<Hider>().After(seconds, () => flash.Active = false);
    }

    // Owns the wait, which therefore ends with the next replay.
    sealed class Hider : Component;
}
