using static Vestra.Game.BattleToken;

namespace Vestra.Game;

// The verbs of the screen, of sound and of effects.
public sealed partial record Film
{
    const float VibrationTime = 0.5f;

    public Film Scroll(float speed) => Add(backgroundSpeed(Sign * speed));

    /// <param name="rate">The larger, the sooner the camera arrives.</param>
    public Film Camera(float zoom, float x, float y, float rate) => Add(cameraMove(zoom, Sign * x, y, rate));

    public Film CameraAt(float zoom, float x, float y) => Add(cameraPosition(zoom, Sign * x, y));

    public Film Shake(float height, float seconds, int halfWaves) => Add(screenShake(height, seconds, halfWaves));

    public Film Vibrate() => Add(vibrationStart(VibrationTime));

    /// <summary>Darkens the background.</summary>
    public Film Dim(int color = FadeObject.COLOR_BLACK) => Add(screenFadeOn(true, color));

    public Film Undim() => Add(screenFadeOn(false, FadeObject.COLOR_BLACK));

    /// <summary>Closes the shutter in the subject's direction, and changes to the other background behind it.</summary>
    public Film WipeOut() => Add(sceneChangeOut(Subject), waitEffect(), changeBg()).Scroll(0);

    public Film WipeIn() => Add(sceneChangeIn(Subject), waitEffect());

    /// <summary>Fades to white, and changes to the other background behind it.</summary>
    public Film FadeOut(float seconds) =>
        Add(sceneChangeFadeOut(FadeObject.COLOR_WHITE, seconds), waitEffect(), changeBg()).Scroll(0);

    public Film FadeIn(float seconds) => Add(sceneChangeFadeIn(seconds), waitEffect());

    public Film Sound(int id) => Add(playSe(id));

    public Film Sound(int id, float pan) => Sound(id, pan, pan, 0);

    /// <summary>A sound that travels; <paramref name="time"/> and <paramref name="delay"/> are in lengths of its clip.</summary>
    public Film Sound(
        int id,
        float from,
        float to,
        float time,
        float delay = 0,
        int playType = SoundManager.PAN_PLAYTYPE.ONCE
    ) => Add(playSe(id, Sign * from, Sign * to, time, delay, playType));

    public Film Hush() => Add(stopSe());

    /// <summary>A flat effect, which faces as the subject does.</summary>
    /// <param name="handle">Names this effect to the verbs below.</param>
    public Film Effect(int effectId, int handle, float x, float y, float life, bool behind = false, float scale = 1) =>
        Add(effectCreate(Subject, effectId, handle, Sign * x, y, life, behind, scale, MIRROR_ATTRIBUTE));

    public Film Effect3D(
        int effectId,
        int handle,
        float x,
        float y,
        float z,
        float life,
        int mirror = MIRROR_ATTRIBUTE
    ) => Add(effectCreate3D(Subject, effectId, handle, Sign * x, y, z, life, 1, mirror));

    public Film ShowEffect(int handle, bool shown) => Add(effectActive(handle, shown));

    public Film PutEffectAt(int handle, float x) => Add(effectPositionX(handle, Sign * x));

    public Film MoveEffectTo(int handle, float x, float y, float seconds) =>
        Add(effectMove_1(handle, Sign * x, y, seconds));

    /// <summary>Units a second; negative is towards the target.</summary>
    public Film Fly(int handle, float speed) => Add(effectMove_2(handle, Sign * speed));

    /// <summary>Waits until the flying effect has reached x, where it stops.</summary>
    public Film UntilEffect(int handle, float x) => Add(waitEffectMove(handle, Onward, (int)(Sign * x)));

    public Film DestroyEffect(int handle) => Add(effectDestroy(handle));

    /// <summary>Removes every effect and text: the last word of every script.</summary>
    public Film Clear() => Add(effectDestroyAll());
}
