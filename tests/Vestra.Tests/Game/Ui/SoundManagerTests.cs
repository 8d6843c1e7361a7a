/*
 * Steps the runtime a known number of frames and compares the sound manager's audio sources with
 * the tune, volume and position expected at that moment. `Pass` is the only thing that moves time
 * on, so requests made between two calls fall into the same frame. `AssertPlays` checks a music
 * source in one go. Music, field music, jingles and effects have sources of their own, and much of
 * what is tested is how a request on one affects another. `Dispose` also fails a test that left
 * anything in the log.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// `run` has to be declared before `sound`, as initialisers run in order and the manager is
    /// fetched from the game that `run` sets up.
    /// </summary>
    readonly TestRun run = new();
    readonly SoundManager sound = Get();

    public void Dispose()
    {
        run.Dispose();
        Assert.Empty(run.Logged);
    }

    [Fact]
    public void ANewTuneStartsOnceTheOldHasFadedOut()
    {
        sound.playBgm(BGM_PUB, false);
        sound.playBgm(BGM_SMITH, false);
        Pass(0.2f);
        // The old tune fades over about half a second, so 0.2 seconds leave 0.6 of its volume. The
        // new one then starts at full volume without fading in.
        AssertPlays(sound.bgm, BGM_PUB, 0.6f);
        Pass(0.4f);
        AssertPlays(sound.bgm, BGM_SMITH, 1);

        sound.stopDownBgm(0.5f);
        Pass(0.6f);
        Assert.False(sound.bgm.IsPlaying);
    }

    /// <summary>
    /// The first value is what the running fade leads to: another tune, silence or the field tune.
    /// The second asks for the fading tune again or for a third one.
    /// </summary>
    [Theory]
    [InlineData("tune", BGM_PUB)]
    [InlineData("stop", BGM_PUB)]
    [InlineData("field", BGM_PUB)]
    [InlineData("tune", BGM_GOLD)]
    [InlineData("field", BGM_GOLD)]
    public void ARequestDuringAFadeOutOverrulesIt(string fadingTowards, int requested)
    {
        sound.playBgm(BGM_PUB, false);
        if (fadingTowards == "tune")
            sound.playBgm(BGM_SMITH, false);
        else if (fadingTowards == "field")
            sound.playBgmField(BGM_FIELD, false);
        else
            sound.stopDownBgm(0.5f);
        Pass(0.2f);

        sound.playBgm(requested, false);
        // No time passes after the request, so the tune must be at full volume at once.
        AssertPlays(sound.bgm, requested, 1);

        // An unrelated fade must find nothing left to start.
        sound.pauseBgmField(0.5f);
        Pass(1);
        AssertPlays(sound.bgm, requested, 1);
        Assert.False(sound.bgmField.IsPlaying);
    }

    [Fact]
    public void TheFieldTuneRunsOnUnderAFightAndComesBack()
    {
        sound.playBgmField(BGM_FIELD, false);
        sound.pauseBgmField(0.5f);
        sound.playBgm(BGM_BATTLE, true);
        Pass(2);
        // The paused field tune is silent but still playing, which lets its position run on.
        AssertPlays(sound.bgmField, BGM_FIELD, 0);
        AssertPlays(sound.bgm, BGM_BATTLE, 1);

        sound.stopBgm();
        sound.resumeBgmField(0.5f);
        Pass(1);
        AssertPlays(sound.bgmField, BGM_FIELD, 1);
        // 2 seconds under the fight and 1 after it make 3, so the tune has neither stopped nor
        // restarted.
        Assert.Equal(3, sound.bgmField.Time, 0.05f);
        Assert.Equal(STATE_PLAY_FIELD, sound.state);
    }

    [Fact]
    public void TheTitleTunePlaysOnceAndHandsOverToTheMap()
    {
        sound.playTitleBgm();
        sound.playMapBgm(false);
        // The map's tune was requested while the title was playing, and the title must still be
        // heard one second before its end.
        Pass(sound.bgm.Clip!.Length - 1);
        AssertPlays(sound.bgm, BGM_TITLE, 1);
        Pass(2);
        AssertPlays(sound.bgm, BGM_QUEST_MAP, 1);
        Assert.True(sound.bgm.Loop);
    }

    [Fact]
    public void AJingleSilencesTheMusicAndGivesItBack()
    {
        sound.playBgm(BGM_PUB, false);
        sound.PlaySparkSe();
        sound.playJingle(JINGLE_LEVELUP, true);
        Pass(sound.jingle.Clip!.Length - 0.1f);
        AssertPlays(sound.bgm, BGM_PUB, 0);
        Assert.False(sound.se_loop.IsPlaying);
        Pass(0.3f);
        // This is 0.2 seconds after the jingle's end, in the middle of the music's fade back in.
        Assert.InRange(sound.bgm.Volume, 0.1f, 0.9f);
        Pass(0.3f);
        AssertPlays(sound.bgm, BGM_PUB, 1);
    }

    [Fact]
    public void VolumeStepsReachTheMixerAtOnce()
    {
        run.Runtime.Mixer.HasDevice = true;
        sound.playBgm(BGM_BATTLE, false);
        Assert.True(MixedPeak() > 0.1f);
        sound.setVolumeBgm(0);
        Assert.True(MixedPeak() < 0.001f);
        sound.setVolumeBgm(2);
        // A volume step is worth a fifth, so step 2 gives 0.4 here, as step 3 gives 0.6 for
        // effects below.
        AssertPlays(sound.bgm, BGM_BATTLE, 0.4f);
        Assert.True(MixedPeak() > 0.04f);

        float MixedPeak()
        {
            var frames = new Vector2[Mixer.SampleRate / 2];
            run.Runtime.Mixer.Read(frames);
            // The mixer glides to a new volume over its first few milliseconds.
            return frames[2000..].Max(frame => frame.X);
        }
    }

    /// <summary>
    /// Effects take turns on two sources, starting with `se_2`: thunder goes there, ice to `se`,
    /// and guard replaces thunder. The money effect and the id past the end of the list must not
    /// use up a turn, or guard would cut ice instead.
    /// </summary>
    [Fact]
    public void AThirdEffectCutsTheFirstAndSilentRequestsCutNothing()
    {
        sound.setVolumeSe(3);
        int[] requests = [SE_THUNDER, SE_ICE, SE_MONEY, SE_FILE_NAMES.Count, SE_GUARD];
        foreach (var id in requests)
            sound.playSe(id);
        UserSystemData.Get().soundFlag = 0;
        sound.playSe(SE_TAP);
        sound.playJingle(JINGLE_GET, true);

        Assert.Equal(("se_ice", "se_guard", 0.6f), (sound.se.Clip!.Name, sound.se_2.Clip!.Name, sound.se.Volume));
        Assert.False(sound.jingle.IsPlaying);
    }

    /// <summary>
    /// `periods` counts sweeps, each lasting half the clip. The sweep isn't linear: halfway through
    /// it the pan is still at -0.94. Past one sweep, ONCE stays at the right, LOOP starts again
    /// from the left and LOOP_BACK returns from the right, so 1.25 mirrors 0.25.
    /// </summary>
    [Theory]
    [InlineData(PAN_PLAYTYPE.ONCE, 0.5f, -0.94f)]
    [InlineData(PAN_PLAYTYPE.ONCE, 1.2f, 1)]
    [InlineData(PAN_PLAYTYPE.LOOP, 1.25f, -0.99f)]
    [InlineData(PAN_PLAYTYPE.LOOP_BACK, 0.25f, -0.875f)]
    [InlineData(PAN_PLAYTYPE.LOOP_BACK, 1.25f, 0.875f)]
    public void AnEffectSweepsBetweenTheSpeakers(int playtype, float periods, float pan)
    {
        sound.playSe(SE_FIRE_PACHI_0, -1, 1, 0.5f, 0, playtype);
        Pass(periods * 0.5f * sound.se_2.Clip!.Length);
        Assert.Equal(pan, sound.se_2.Pan, 0.02f);
    }

    [Fact]
    public void PreloadListsFollowTheFlags()
    {
        Assert.Equal(["se_35", "se_equip"], GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_GLOBAL));
        Assert.Contains("se_meter", GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_FIELD));
        Assert.Empty(GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_NONE));
        // A combination of flags matches no list; it isn't read as the union of both.
        Assert.Empty(GetSeUsedFlgFileNameList(SE_USED_FLG.SE_USED_FIELD | SE_USED_FLG.SE_USED_OTHER));
    }

    static void AssertPlays(AudioSource source, int id, float volume)
    {
        Assert.Equal((BGM_FILE_NAMES[id], true), (source.Clip?.Name, source.IsPlaying));
        Assert.Equal(volume, source.Volume, 0.01f);
    }

    void Pass(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
            run.Runtime.Step();
    }
}
