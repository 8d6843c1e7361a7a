using System.Collections;

namespace Vestra.Game;

// Effects and jingles.
public partial class SoundManager
{
    /// <summary>How an effect moves between the speakers. Battle tokens carry these as plain numbers.</summary>
    public static class PAN_PLAYTYPE
    {
        /// <summary>One sweep.</summary>
        public const int ONCE = 0;

        /// <summary>A sweep that starts over.</summary>
        public const int LOOP = 1;

        /// <summary>To and fro.</summary>
        public const int LOOP_BACK = 2;
    }

    AudioClip?[] seClip = [];
    AudioClip?[] jingleClip = [];

    /// <summary>A jingle that silenced everything else is playing.</summary>
    bool jinglePlayFlag;

    /// <summary>Effects take turns on two sources, so a new one never cuts off the one just started.</summary>
    int sePlayTrack = 1;

    static bool EffectsOn => UserSystemData.Get().soundFlag != 0;

    float EffectVolume => volumeSe * volumeSeFlag;

    public void Load()
    {
        seClip = new AudioClip?[SE_FILE_NAMES.Count];
        jingleClip = new AudioClip?[JINGLE_FILE_NAMES.Length];
    }

    /// <summary>Plays an effect once, centred unless pans from -1 (left) to 1 (right) are given.</summary>
    /// <param name="effect">The length of one sweep as a share of the clip; 0 only places the sound.</param>
    /// <param name="delay">How long the sound stays at <paramref name="panstart"/>, as a share of the clip.</param>
    public void playSe(
        int _id,
        float panstart = 0,
        float panend = 0,
        float effect = 1,
        float delay = 0,
        int playtype = PAN_PLAYTYPE.ONCE
    )
    {
        if (!EffectsOn || _id >= seClip.Length || GetSeData(_id) is not { } clip)
            return;
        var source = sePlayTrack == 0 ? se : se_2;
        sePlayTrack = 1 - sePlayTrack;
        StartTask(_panSE(source, clip.Length, panstart, panend, effect, delay, playtype));
        Start(source, clip, EffectVolume);
    }

    public void stopSe()
    {
        StopEffectSources();
        StopAllTasks();
    }

    public void playSe_loop(int _id)
    {
        if (EffectsOn)
            Start(se_loop, GetSeData(_id), EffectVolume);
    }

    public void stopSe_loop() => se_loop.Stop();

    /// <summary>Starts the crackle of the fire under the prologue and the murals.</summary>
    public void PlaySparkSe() => playSe_loop(SE_FIRE_PACHI_0);

    public void StopSparkSe() => stopSe_loop();

    /// <param name="_otherSoundStop">Stops the effects, and silences the music until the jingle ends.</param>
    public void playJingle(int _id, bool _otherSoundStop)
    {
        if (!EffectsOn || _id >= jingleClip.Length)
            return;
        Start(jingle, GetJingleData(_id), EffectVolume);
        if (!_otherSoundStop)
            return;
        jinglePlayFlag = true;
        bgm.Volume = bgmField.Volume = pauseVolumeBgm = pauseVolumeBgmField = 0;
        StopEffectSources();
    }

    public AudioClip? GetSeData(int id) =>
        seClip[id] ??= AssetBundleManager.instance.LoadSoundResource(SE_FILE_NAMES[id].fileName);

    public AudioClip? GetJingleData(int id) =>
        jingleClip[id] ??= AssetBundleManager.instance.LoadSoundResource(JINGLE_FILE_NAMES[id]);

    void StopEffectSources()
    {
        se.Stop();
        se_2.Stop();
        se_loop.Stop();
    }

    static IEnumerator _panSE(
        AudioSource sound,
        float soundLength,
        float panstart,
        float panend,
        float effect,
        float delay,
        int playtype
    )
    {
        sound.Pan = panstart;
        if (panstart == panend || effect == 0)
            yield break;
        var panTime = Clock.Time;
        var period = soundLength * effect;
        var panLength = playtype == PAN_PLAYTYPE.ONCE ? period : soundLength;
        if (delay > 0)
            yield return Wait.Seconds(delay * soundLength);
        while (Clock.Time - panTime < panLength)
        {
            sound.Pan = SweepPan(playtype, panstart, panend, (Clock.Time - panTime) / period) ?? sound.Pan;
            yield return null;
        }
        if (playtype == PAN_PLAYTYPE.ONCE)
            sound.Pan = panend;
    }

    /// <summary>The pan after a number of periods, or null for an unknown mode.</summary>
    static float? SweepPan(int playtype, float from, float to, float periods)
    {
        // A period includes its last instant.
        var loopCount = Math.Max((int)MathF.Ceiling(periods) - 1, 0);
        var progress = periods - loopCount;
        return playtype switch
        {
            PAN_PLAYTYPE.ONCE or PAN_PLAYTYPE.LOOP => MyTween.EaseExpoIn(from, to, progress),
            PAN_PLAYTYPE.LOOP_BACK when loopCount % 2 == 0 => MyTween.EaseCubicInOut(from, to, progress),
            PAN_PLAYTYPE.LOOP_BACK => MyTween.EaseCubicInOut(to, from, progress),
            _ => null,
        };
    }
}
