namespace Vestra.Game;

/// <summary>The usual way to play a sound effect: once, centred, and only if the scene has a sound manager.</summary>
public static class Sfx
{
    public static void Play(int id) => GlobalData.Get().soundManager.IfAlive()?.playSe(id, 0, 0, 1, 0, 0);

    public static void Decision() => Play(SoundManager.SE_DECISION);

    public static void Cancel() => Play(SoundManager.SE_CANCEL);
}
