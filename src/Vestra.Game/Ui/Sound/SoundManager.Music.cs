namespace Vestra.Game;

// What callers can ask of the two music channels.
public partial class SoundManager
{
    // Which channel is current.
    public const int STATE_NON = 0;
    public const int STATE_STOP = 1;
    public const int STATE_PLAY_TITLE = 2;
    public const int STATE_PLAY_BGM = 3;
    public const int STATE_PLAY_FIELD = 4;

    public int state = STATE_NON;

    /// <summary>The tune loaded on each channel, which may be running silently, or -1.</summary>
    public int playBgmId = NoTune,
        playBgmFieldId = NoTune;

    const int NoTune = -1;

    /// <summary>The tune that the field channel plays, or the one it is fading over to; -1 for none.</summary>
    public int comingBgmFieldId => nextBgmFieldId >= 0 ? nextBgmFieldId : playBgmFieldId;

    // The tunes to start when the running fade ends.
    int nextBgmId = NoTune;
    int nextBgmFieldId = NoTune;
    bool titleBgmFlag;

    /// <summary>
    /// Plays a tune on the event channel after fading out what plays. <paramref name="_fastFlag"/> cuts the field's
    /// music at once instead, leaving it running for <see cref="resumeBgmField"/>.
    /// </summary>
    public void playBgm(int _id, bool _fastFlag)
    {
        // A newer request overrules whatever a fade was leading to.
        var fadingOut = stateBgm is STATE_BGM_VOL_DOWN or STATE_BGM_VOL_DOWN_STOP;
        nextBgmId = NoTune;
        if (fadingOut)
            nextBgmFieldId = NoTune;

        if (fadingOut && _id == playBgmId && state != STATE_PLAY_FIELD)
            CancelEventFade();
        else if (jinglePlayFlag)
            playBgm_2(_id);
        else if (state == STATE_PLAY_FIELD)
            LeaveField(_id, _fastFlag);
        else if (state == STATE_PLAY_TITLE)
        {
            state = STATE_STOP;
            FadeOutEvent();
            nextBgmId = _id;
        }
        else if (stateBgm != STATE_BGM_PLAY)
        {
            pauseVolumeBgm = 1;
            playBgm_2(_id);
        }
        else if (_id != playBgmId)
        {
            FadeOutEvent();
            nextBgmId = _id;
        }
    }

    /// <summary>Plays a tune on the field channel after fading out what plays, or cutting the event channel.</summary>
    public void playBgmField(int _id, bool _fastFlag)
    {
        if (_id == playBgmFieldId)
            return;
        if (state == STATE_PLAY_BGM && _fastFlag)
        {
            pauseVolumeBgm = bgm.Volume = 0;
            RestartField(_id);
            return;
        }

        if (state == STATE_PLAY_BGM)
        {
            FadeOutEvent();
            nextBgmId = NoTune;
        }
        else if (state == STATE_PLAY_TITLE)
        {
            state = STATE_PLAY_FIELD;
            FadeOutEvent();
        }
        else if (stateField == STATE_FIELD_PLAY)
            FadeOutField();
        else if (stateField != STATE_FIELD_VOL_DOWN)
        {
            RestartField(_id);
            return;
        }
        nextBgmFieldId = _id;
    }

    /// <summary>Starts a tune on the event channel at once, unless it is loaded there already.</summary>
    public void playBgm_2(int _id)
    {
        if (_id == playBgmId)
            return;
        playBgmId = _id;
        bgm.Loop = true;
        Start(bgm, LoadBgm(_id), volumeBgmFlag * volumeBgm);
        (state, stateBgm) = (STATE_PLAY_BGM, STATE_BGM_PLAY);
    }

    /// <summary>Starts a tune on the field channel at once, unless it is loaded there already.</summary>
    public void playBgmField_2(int _id)
    {
        if (_id == playBgmFieldId)
            return;
        playBgmFieldId = _id;
        Start(bgmField, LoadBgm(_id), volumeBgmFlag * volumeBgmField);
        (state, stateField) = (STATE_PLAY_FIELD, STATE_FIELD_PLAY);
    }

    public void stopBgm()
    {
        bgm.Stop();
        playBgmId = nextBgmId = NoTune;
        stateBgm = STATE_BGM_STOP;
        if (state == STATE_PLAY_BGM)
            state = STATE_STOP;
    }

    public void stopBgmField()
    {
        bgmField.Stop();
        playBgmFieldId = NoTune;
        stateField = STATE_FIELD_STOP;
        if (state == STATE_PLAY_FIELD)
            state = STATE_STOP;
    }

    public void stopDownBgm(float _pauseVolumeTime)
    {
        if (stateBgm == STATE_BGM_PLAY)
            (pauseVolumeTime, stateBgm) = (_pauseVolumeTime, STATE_BGM_VOL_DOWN_STOP);
        else
            stopBgm();
    }

    public void stopDownBgmField(float _pauseVolumeTime)
    {
        pauseVolumeTime = _pauseVolumeTime;
        if (stateField == STATE_FIELD_PLAY)
            stateField = STATE_FIELD_VOL_DOWN_STOP;
        else
            stopBgmField();
    }

    /// <summary>Fades the field channel to silence; its tune keeps running.</summary>
    public void pauseBgmField(float _pauseVolumeTime) =>
        (pauseVolumeTime, stateField) = (_pauseVolumeTime, STATE_FIELD_VOL_DOWN);

    public void resumeBgmField(float _pauseVolumeTime)
    {
        (pauseVolumeTime, stateField) = (_pauseVolumeTime, STATE_FIELD_VOL_UP);
        if (state == STATE_STOP)
            state = STATE_PLAY_FIELD;
    }

    /// <summary>Plays the title's tune once through; the map's follows it, and replaces it on later calls.</summary>
    public void playTitleBgm()
    {
        if (titleBgmFlag)
        {
            playMapBgm(false);
            return;
        }
        playBgm(BGM_TITLE, false);
        bgm.Loop = false;
        state = STATE_PLAY_TITLE;
        titleBgmFlag = true;
    }

    public void clearTitleBgm() => titleBgmFlag = false;

    /// <summary>Plays the world map's tune, but lets the title's finish first.</summary>
    public void playMapBgm(bool _fastFlag)
    {
        if (state != STATE_PLAY_TITLE)
            playBgm(BGM_QUEST_MAP, _fastFlag);
    }

    public AudioClip? LoadBgm(int _bgmId) => AssetBundleManager.instance.LoadSoundResource(BGM_FILE_NAMES[_bgmId]);

    void LeaveField(int id, bool atOnce)
    {
        // Left to finish, a fade to a stop would take the new request with it.
        if (stateBgm == STATE_BGM_VOL_DOWN_STOP)
            stopBgm();
        if (atOnce)
        {
            pauseVolumeBgmField = bgmField.Volume = 0;
            stateField = STATE_FIELD_STOP;
            if (nextBgmFieldId >= 0)
                playBgmFieldId = nextBgmFieldId;
            RestartEvent(id);
        }
        else
        {
            FadeOutField();
            nextBgmId = id;
        }
        nextBgmFieldId = NoTune;
    }

    void RestartEvent(int id)
    {
        (playBgmId, pauseVolumeBgm) = (NoTune, 1);
        playBgm_2(id);
    }

    void RestartField(int id)
    {
        (playBgmFieldId, pauseVolumeBgmField) = (NoTune, 1);
        playBgmField_2(id);
    }

    static void Start(AudioSource source, AudioClip? clip, float volume)
    {
        source.Stop();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
    }
}
