namespace Vestra.Game;

/// <summary>
/// Plays all of the game's sound and outlives every scene. Music has two channels, so that a map's tune can run on
/// silently under a fight's and come back where it has got to.
/// </summary>
public partial class SoundManager : Component
{
    /// <summary>The highest volume steps.</summary>
    public const int BGM_MAX = 5,
        SE_MAX = 5;

    const string TemplatePath = "Prefabs/Common/SoundManager";

    /// <summary>The event channel: title, hub, menus, fights and stories.</summary>
    public AudioSource bgm = null!;

    /// <summary>The field channel: the music of a map.</summary>
    public AudioSource bgmField = null!;
    public AudioSource se = null!;
    public AudioSource se_2 = null!;
    public AudioSource se_loop = null!;
    public AudioSource jingle = null!;

    readonly float volumeBgm = 1;
    readonly float volumeBgmField = 1;
    readonly float volumeSe = 1;

    // The player's volume steps, as factors.
    float volumeBgmFlag;
    float volumeSeFlag = 1;

    public static SoundManager Get()
    {
        if (PerRun.Find<SoundManager>().IfAlive() is { } existing)
            return existing;
        var manager = PerRun.Set(CreateObject());
        manager.Init();
        return manager;
    }

    public static SoundManager CreateObject() => Templates.Create<SoundManager>(TemplatePath);

    public void Init()
    {
        Node.KeepAcrossScenes();
        setVolumeBgm(UserSystemData.Get().soundBgmFlg);
        setVolumeSe(UserSystemData.Get().soundSeFlg);
        Load();
    }

    public void setVolumeBgm(int _vol)
    {
        volumeBgmFlag = (float)_vol / BGM_MAX;
        ApplyFieldVolume();
        ApplyEventVolume();
    }

    public void setVolumeSe(int _vol)
    {
        volumeSeFlag = (float)_vol / SE_MAX;
        se.Volume = se_2.Volume = se_loop.Volume = jingle.Volume = volumeSeFlag;
    }

    protected override void Created()
    {
        bgm = Node.Child<AudioSource>(nameof(bgm));
        bgmField = Node.Child<AudioSource>(nameof(bgmField));
        se = Node.Child<AudioSource>(nameof(se));
        se_2 = Node.Child<AudioSource>(nameof(se_2));
        se_loop = Node.Child<AudioSource>(nameof(se_loop));
        jingle = Node.Child<AudioSource>(nameof(jingle));
    }

    protected override void Step()
    {
        if (jinglePlayFlag)
        {
            StepJingleHold();
            return;
        }
        FollowTitleBgm();
        StepEventChannel();
        StepFieldChannel();
    }
}
