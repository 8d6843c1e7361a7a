/*
 * Fades the event and field channels by moving a factor between 0 and 1 each frame, then acts on
 * where the fade was leading: play on, stop, or start a waiting tune. A request for a fade sets
 * the channel's state, the shared pace and perhaps a pending id; Step then drives both channels
 * through Fade. While jinglePlayFlag is set, Step runs StepJingleHold instead, so both fades stand
 * still.
 */
namespace Vestra.Game;

// The music channels' fades, advanced once per frame.
public partial class SoundManager
{
    /// <summary>
    /// STOP and PLAY are resting states that StepEventChannel skips. STOP can still mean a running
    /// source: after VOL_DOWN with nothing pending, the tune goes on at volume 0.
    /// </summary>
    public const int STATE_BGM_STOP = 0;
    public const int STATE_BGM_PLAY = 1;
    public const int STATE_BGM_VOL_DOWN = 2;
    public const int STATE_BGM_VOL_UP = 3;
    public const int STATE_BGM_VOL_DOWN_STOP = 4;

    public const int STATE_FIELD_STOP = 0;
    public const int STATE_FIELD_PLAY = 1;
    public const int STATE_FIELD_VOL_DOWN = 2;
    public const int STATE_FIELD_VOL_UP = 3;
    public const int STATE_FIELD_VOL_DOWN_STOP = 4;

    public int stateBgm = STATE_BGM_STOP;
    public int stateField = STATE_FIELD_STOP;

    const float SwitchSeconds = 0.5f;
    const float AfterJingleSeconds = 0.3f;

    // Each channel's fade factor, from 0 to 1.
    float pauseVolumeBgm = 1;
    float pauseVolumeBgmField = 1;

    /// <summary>The length of a fade. The channels share it, so the latest request sets the pace of both.</summary>
    float pauseVolumeTime = SwitchSeconds;

    /// <summary>
    /// A 0.5 second fade with frames of 0.1 seconds moves by 0.2, so it takes about five frames.
    /// </summary>
    float FadeStep => Clock.Delta / pauseVolumeTime;

    void FadeOutEvent() => (stateBgm, pauseVolumeBgm, pauseVolumeTime) = (STATE_BGM_VOL_DOWN, 1, SwitchSeconds);

    void FadeOutField() =>
        (stateField, pauseVolumeBgmField, pauseVolumeTime) = (STATE_FIELD_VOL_DOWN, 1, SwitchSeconds);

    void CancelEventFade()
    {
        (state, stateBgm) = (STATE_PLAY_BGM, STATE_BGM_PLAY);
        // playTitleBgm turns looping off, and with state moved on FollowTitleBgm no longer
        // supplies a successor, so the kept tune must loop.
        bgm.Loop = true;
        // Under a jingle the tune stays silent, and comes back when the jingle ends.
        if (!jinglePlayFlag)
            pauseVolumeBgm = 1;
        ApplyEventVolume();
    }

    void ApplyEventVolume() => bgm.Volume = volumeBgmFlag * pauseVolumeBgm * volumeBgm;

    void ApplyFieldVolume() => bgmField.Volume = volumeBgmFlag * pauseVolumeBgmField * volumeBgmField;

    void StepJingleHold()
    {
        if (jingle.IsPlaying)
            return;
        // playJingle set both factors to 0; raising just the current channel leaves the other one
        // silent.
        if (state == STATE_PLAY_FIELD)
            (pauseVolumeTime, stateField) = (AfterJingleSeconds, STATE_FIELD_VOL_UP);
        else if (state == STATE_PLAY_BGM)
            (pauseVolumeTime, stateBgm) = (AfterJingleSeconds, STATE_BGM_VOL_UP);
        jinglePlayFlag = false;
    }

    void FollowTitleBgm()
    {
        if (state != STATE_PLAY_TITLE || bgm.IsPlaying)
            return;
        state = STATE_PLAY_BGM;
        // If stateBgm still reads PLAY, this goes through a normal fade, and the map's tune starts
        // about half a second later.
        playBgm(BGM_QUEST_MAP, false);
    }

    void StepEventChannel()
    {
        if (stateBgm is STATE_BGM_STOP or STATE_BGM_PLAY)
            return;
        var arrived = Fade(ref pauseVolumeBgm, up: stateBgm == STATE_BGM_VOL_UP);
        // Applied before the arrival check, so that the final 0 or 1 also reaches the source.
        ApplyEventVolume();
        if (!arrived)
            return;
        switch (stateBgm)
        {
            case STATE_BGM_VOL_UP:
                stateBgm = STATE_BGM_PLAY;
                break;
            case STATE_BGM_VOL_DOWN_STOP:
                stopBgm();
                break;
            case STATE_BGM_VOL_DOWN:
                // Must come before StartPendingTune, which may set the state to PLAY again.
                stateBgm = STATE_BGM_STOP;
                StartPendingTune();
                break;
        }
    }

    void StepFieldChannel()
    {
        if (stateField is STATE_FIELD_STOP or STATE_FIELD_PLAY)
            return;
        var arrived = Fade(ref pauseVolumeBgmField, up: stateField == STATE_FIELD_VOL_UP);
        ApplyFieldVolume();
        if (!arrived)
            return;
        switch (stateField)
        {
            case STATE_FIELD_VOL_UP:
                stateField = STATE_FIELD_PLAY;
                break;
            case STATE_FIELD_VOL_DOWN_STOP:
                stopBgmField();
                break;
            case STATE_FIELD_VOL_DOWN:
                stateField = STATE_FIELD_STOP;
                // With nothing pending the id is forgotten, so playBgmField starts even the same
                // tune afresh instead of returning early.
                if (!StartPendingTune())
                    playBgmFieldId = NoTune;
                break;
        }
    }

    /// <summary>Moves a fade factor by one frame; true once it has reached its bound.</summary>
    bool Fade(ref float factor, bool up)
    {
        // Clamping makes the exact comparison below work: 0.1 less a step of 0.2 becomes 0, not
        // -0.1.
        factor = Math.Clamp(up ? factor + FadeStep : factor - FadeStep, 0, 1);
        return factor == (up ? 1 : 0);
    }

    bool StartPendingTune()
    {
        // The event tune goes first, and one call starts one tune at most. Id 0 is a real tune,
        // hence the test against 0 and not above it.
        if (nextBgmId >= 0)
        {
            RestartEvent(nextBgmId);
            nextBgmId = NoTune;
            return true;
        }
        if (nextBgmFieldId < 0)
            return false;
        RestartField(nextBgmFieldId);
        nextBgmFieldId = NoTune;
        return true;
    }
}
