/*
 * Keeps the strip's background and the ad banner in step. The draw and pause flags live in per-run
 * state, not in the component, so they can be set before a strip exists; Created then applies them
 * through Init. setBannerActice obeys both flags, whereas setDrawBanner goes past them.
 */
namespace Vestra.Game;

/// <summary>The strip at the top of the battle map that the banner covers. The map lays itself out below it.</summary>
public sealed class BannerAreaObject : Component
{
    public const float AREA_HEIGHT = 100;

    const float FadeTime = 0.1f;

    /// <summary>
    /// Init runs again at each setActive, but size and position are set only the first time.
    /// </summary>
    bool isPlaced;

    public static BannerAreaObject? instance => State.instance;

    static Shared State => PerRun.Get<Shared>();

    static MyAdManager? Banner => GlobalData.Get().myAdManager.IfAlive();

    Node backGroundSprite => Node.Child("backGroundSprite");

    Node tovanelSprite => Node.Child("tovanelSprite");

    /// <summary>Belongs under the widget root.</summary>
    public static Node Layout() =>
        new Node(
            nameof(BannerAreaObject),
            Kit.Frame("backGroundSprite", DefineData.SCREEN_WIDTH, AREA_HEIGHT, Skin.Panel)
                .At(0, -AREA_HEIGHT / 2)
                .Clickable()
                .Faded(0)
                .Hidden(),
            Kit.Image("tovanelSprite", Skin.Divider).At(0, -AREA_HEIGHT / 2).Hidden()
        ).With<BannerAreaObject>();

    public static BannerAreaObject? Get() => instance;

    public static bool checkDraw() => State.drawFlag;

    public static bool checkPause() => State.pauseFlag;

    /// <summary>While paused, <see cref="setBannerActice"/> is ignored.</summary>
    public static void setPause(bool _pauseFlag) => State.pauseFlag = _pauseFlag;

    /// <summary>Says whether this battle has a strip at all.</summary>
    public static void setActive(bool _active)
    {
        State.drawFlag = _active;
        instance.IfAlive()?.Init();
        // Needed for false: Init then leaves the background alone, because setBannerActice returns
        // early when the draw flag is off.
        instance.IfAlive()?.setActiveBackGround(_active);
    }

    /// <param name="_delayTime">Anything but 0 changes the background only.</param>
    public void setBannerActice(bool _active, float _delayTime)
    {
        if (State.pauseFlag || !State.drawFlag)
            return;
        setActiveBackGround(_active);
        if (_delayTime == 0)
            Banner?.SetVisible(_active);
    }

    public void setDrawBanner(bool _active)
    {
        Banner?.SetVisible(_active);
        setActiveBackGround(_active);
    }

    public void setActiveBackGround(bool _active)
    {
        tovanelSprite.Active = _active;
        // Switches the background on at once for a fade in, but leaves it on for a fade out, so
        // that the fade can be seen; OnFinish sets the final state.
        backGroundSprite.Active |= _active;
        MyTween.Add(backGroundSprite, FadeTime).FadeUIWidget(_active ? 1 : 0).OnFinish = () =>
            backGroundSprite.Active = _active;
    }

    protected override void Created()
    {
        State.instance = this;
        Init();
    }

    void Init()
    {
        if (!isPlaced)
        {
            backGroundSprite.Sized(GlobalData.Get().screenWidth, AREA_HEIGHT);
            // Half the screen height is the top edge when the origin is at the centre; the
            // children hang below it by half of AREA_HEIGHT.
            Node.Y = GlobalData.Get().screenHeight / 2;
            isPlaced = true;
        }
        // The pause must be lifted first, or setBannerActice below would do nothing.
        State.pauseFlag = false;
        // Hidden first, because with the draw flag off the next call returns without touching the
        // banner, which would stay visible.
        Banner?.SetVisible(false);
        setBannerActice(State.drawFlag, 0);
    }

    sealed class Shared
    {
        public BannerAreaObject? instance;
        public bool drawFlag = true;
        public bool pauseFlag;
    }
}
