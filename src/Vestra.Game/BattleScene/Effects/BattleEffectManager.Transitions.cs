namespace Vestra.Game;

// The wipe and the fade between the two scenes of a film.
public partial class BattleEffectManager : Component
{
    const float WipePanTime = 0.4f;

    /// <summary>The darkening behind a slash.</summary>
    public FadeObject fade = null!;
    public FadeObject fadeInside = null!;
    public AnimSceneChange fadeSceneChange = null!;

    /// <summary>Set when the wipe, fade or slash that was started last lets the film go on.</summary>
    public bool waitEffectFlag;

    bool sceneChangeFadeEndFlag;
    bool fadeFlag;
    int coverColor;

    public bool checkEffectEndFlag() => waitEffectFlag;

    public void sceneChangeFadeOut_Ally() => Wipe(fadeSceneChange.StartL2R, panFrom: -1);

    public void sceneChangeFadeIn_Ally() => Wipe(fadeSceneChange.EndL2R);

    public void sceneChangeFadeOut_Enemy() => Wipe(fadeSceneChange.StartR2L, panFrom: 1);

    public void sceneChangeFadeIn_Enemy() => Wipe(fadeSceneChange.EndR2L);

    /// <summary>Covers the band in a colour of <see cref="FadeObject"/>.</summary>
    public void sceneChangeScreenFadeOut(int colorId, float time)
    {
        coverColor = colorId;
        Fade(fadeInside.fadeIn, time);
    }

    public void sceneChangeScreenFadeIn(float time) => Fade(fadeInside.fadeOut, time);

    public void setActive(bool active)
    {
        sceneChangeFadeEndFlag = fadeFlag = false;
        fade.setActive(false);
        fadeSceneChange.Node.Active = false;
        effectDestroyAll();
    }

    protected override void Step()
    {
        if (sceneChangeFadeEndFlag && (fadeSceneChange.isWait || fadeSceneChange.isDefault))
            (sceneChangeFadeEndFlag, waitEffectFlag) = (false, true);
        if (fadeFlag && fadeInside.checkFinish())
            (fadeFlag, waitEffectFlag) = (false, true);
    }

    void Wipe(Action start, float? panFrom = null)
    {
        fadeSceneChange.Node.Active = true;
        (sceneChangeFadeEndFlag, waitEffectFlag) = (true, false);
        start();
        if (panFrom is { } pan)
            GlobalData.Get().soundManager.IfAlive()?.playSe(SoundManager.SE_SCENECHANGE, pan, -pan, WipePanTime);
    }

    void Fade(Action<int> start, float time)
    {
        (fadeFlag, waitEffectFlag) = (true, false);
        fadeInside.setParam(time, alphaIn: 1, alphaOut: 0);
        start(coverColor);
    }
}
