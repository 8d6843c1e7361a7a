namespace Vestra.Game;

// The shutter and the fade between the two scenes of a film.
public sealed partial class BattleEffectManager
{
    const float WipePanTime = 0.4f;

    /// <summary>The darkening behind a slash.</summary>
    public FadeObject fade = null!;

    /// <summary>The cover of the whole band, in a colour of <see cref="FadeObject"/>.</summary>
    public FadeObject fadeInside = null!;
    public AnimSceneChange fadeSceneChange = null!;

    /// <summary>Set when the wipe, fade or slash that was started last lets the film go on.</summary>
    public bool waitEffectFlag;

    // A shutter started by the ally's or by the enemy's operations is running.
    public bool sceneChangeFadeEndFlag_Ally;
    public bool sceneChangeFadeEndFlag_Enemy;

    /// <summary>The screen fade is running.</summary>
    public bool fadeFlag;

    int coverColor;

    public bool checkEffectEndFlag() => waitEffectFlag;

    public void sceneChangeFadeOut_Ally()
    {
        Wipe(fadeSceneChange.StartL2R, panFrom: -1);
        sceneChangeFadeEndFlag_Ally = true;
    }

    public void sceneChangeFadeIn_Ally()
    {
        Wipe(fadeSceneChange.EndL2R);
        sceneChangeFadeEndFlag_Ally = true;
    }

    public void sceneChangeFadeOut_Enemy()
    {
        Wipe(fadeSceneChange.StartR2L, panFrom: 1);
        sceneChangeFadeEndFlag_Enemy = true;
    }

    public void sceneChangeFadeIn_Enemy()
    {
        Wipe(fadeSceneChange.EndR2L);
        sceneChangeFadeEndFlag_Enemy = true;
    }

    /// <summary>Covers the band in a colour of <see cref="FadeObject"/>; the fade divides the time by the game speed.</summary>
    public void sceneChangeScreenFadeOut(int colorId, float time)
    {
        coverColor = colorId;
        Fade(() => fadeInside.fadeIn(colorId), time);
    }

    /// <summary>Lifts the cover in the colour that it came in.</summary>
    public void sceneChangeScreenFadeIn(float time) => Fade(() => fadeInside.fadeOut(coverColor), time);

    /// <summary>True readies the slash handles; false takes down all that the last fight left.</summary>
    public void setActive(bool active)
    {
        if (active)
        {
            (zangekiCreateIndex, zangekiStartIndex) = (0, 0);
            return;
        }
        // A fade-out starts from dark, so only a darkening that shows is lifted.
        if (fade.Node.Active)
            fade.fadeOut();
        fadeSceneChange.Node.Active = false;
        (sceneChangeFadeEndFlag_Ally, sceneChangeFadeEndFlag_Enemy, fadeFlag) = (false, false, false);
        effectDestroyAll();
    }

    protected override void Step()
    {
        var shutterStill = fadeSceneChange.isWait || fadeSceneChange.isDefault;
        if (sceneChangeFadeEndFlag_Ally && shutterStill)
            (sceneChangeFadeEndFlag_Ally, waitEffectFlag) = (false, true);
        if (sceneChangeFadeEndFlag_Enemy && shutterStill)
            (sceneChangeFadeEndFlag_Enemy, waitEffectFlag) = (false, true);
        if (fadeFlag && fadeInside.checkFinish())
            (fadeFlag, waitEffectFlag) = (false, true);
    }

    void Wipe(Action start, float? panFrom = null)
    {
        fadeSceneChange.Node.Active = true;
        waitEffectFlag = false;
        start();
        if (panFrom is { } pan)
            GlobalData
                .Get()
                .soundManager.IfAlive()
                ?.playSe(SoundManager.SE_SCENECHANGE, pan, -pan, WipePanTime, 0, SoundManager.PAN_PLAYTYPE.ONCE);
    }

    void Fade(Action start, float time)
    {
        (fadeFlag, waitEffectFlag) = (true, false);
        fadeInside.setParam(time, alphaIn: 1, alphaOut: 0);
        start();
    }
}
