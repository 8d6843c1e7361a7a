using System.Collections;

namespace Vestra.Game;

// The farewell itself, and the closing of the band. Both are tasks of the window; a skip ends the farewell at its next
// step, and the closing takes over.
public sealed partial class MonsterChangeItemAnimeWindow
{
    const float OpenHeight = 400;
    const float LightStart = 25;
    const float LightWide = 1000;
    const float LightWhole = 4000;
    const float SparkleSwing = 50;
    const float HintBelowRail = 36;
    static readonly Vector3 CentreOfStage = new(-200, 0, 0);
    static readonly Vector3 HostLeaves = new(-500, 0, 0);
    static readonly Vector3 Offstage = new(2000, 0, 0);

    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    IEnumerator Animetion()
    {
        InitAnimetion();
        bg.Node.Active = true;
        OpenBand(0);
        lineUpObject.Active = lineDownObject.Active = true;
        advGear.setActive(true);
        advGear.fadeIn();
        CreateUnits();

        var height = 0f;
        while (height < OpenHeight - 1)
        {
            height = float.Lerp(height, OpenHeight, Math.Min(1, 16 * Clock.Delta));
            OpenBand(height);
            yield return null;
        }
        OpenBand(OpenHeight);
        yield return Wait.Seconds(0.2f);
        if (skipFlag)
            yield break;

        foreach (var (act, seconds) in Acts())
        {
            if (skipFlag)
                yield break;
            act();
            yield return Wait.Seconds(seconds);
        }
        if (!skipFlag)
            SetState(State.ANIMETION_WAIT);
    }

    (Action Act, float Then)[] Acts() =>
        [
            (Heal, 1.6f),
            (() => Sound?.playSe(SoundManager.SE_SYUWA_2, 0, 0, 1, 0, 0), 0.9f),
            (StepForward, 1.5f),
            (Sparkle, 2),
            (() => particle3_1.Stop(), 0.3f),
            (() => particle3_2.Stop(), 0.7f),
            (Swell, 0.4f),
            (Shrink, 0.8f),
            (Burst, 2),
            (DestroyUnits, 1.6f),
            (ShowGift, 1),
            (() => lightEffectSp.Node.Active = false, 0.5f),
            (ShowResult, 0.5f),
        ];

    /// <summary>Puts everything back as it was before the first farewell, and shows the skip hint.</summary>
    void InitAnimetion()
    {
        skipFlag = false;
        bg.Node.Active = false;
        objects.Get<MyTween>()?.Clear();
        objects.Position = Vector3.Zero;
        DestroyUnits();
        lightEffectSp.Node.Active = false;
        lightEffectSp.Color = Color.White.WithAlpha(0);
        lightEffectSp.Node.Scaled(0);
        foreach (var burst in new[] { particle, particle2, particle3_1, particle3_2, particle4 })
        {
            burst.Clear();
            burst.Node.Active = false;
        }
        particle3_1.Duration = particle3_2.Duration = float.PositiveInfinity;
        particle3Parent.Active = false;
        iconSp.Node.Active = false;
        animeResultLabel.setAlpha(0);
        animeResultLabel.Node.Active = false;

        skipText.IfAlive()?.Node.Destroy();
        // Below the band's lower rail, between the gears, where it reads against the dimmed screen.
        var y = -OpenHeight / 2 - HintBelowRail;
        skipText = NGUILabel
            .CreateObject(animeResultLabel.Node.Parent, SkipHint, 0, y, NGUILabel.ANCHOR_CENTER_MID)
            .Outlined(20);
        skipText.Node.Scaled(1, 1.5f);
        skipText.setAlpha(0);
        animeResultLabel.Node.Parent!.Layer = RenderLayer.NGUIFrontLayer;
        skipTextFadeFlag = false;
        MyTween.Add(skipText.Node, 1, 1.2f).FadeUIWidget(0, 1).Then(PauseSkipHint);
    }

    void CreateUnits()
    {
        var host = UnitMasterData.Get(CEDLIC_UNIT_MST_ID);
        animeUnit = Figure(classId, charaId, ANIME_UNIT_INIT_POS.X, DefineData.WEAPON_TYPE_TECHNIQUE);
        animeUnit3 = Figure(classId, charaId, ANIME_UNIT_INIT_POS.X, DefineData.WEAPON_TYPE_TECHNIQUE);
        animeUnit3.setSortingOrder(1);
        animeUnit3.Node.Position = Offstage;
        animeUnit2 = Figure(host.classId, host.charaId, ANIME_CEDLIC_INIT_POS.X, DefineData.WEAPON_TYPE_RING);
        animeUnit2.Node.Scale = new(-1, 1, 1);
    }

    BattleUnitObject Figure(int classId, int charaId, float x, int weaponType)
    {
        var y = BattleTokenData.getUnitPosition(classId, 0)[1];
        var figure = BattleUnitObject.CreateObjectAttack(
            objects,
            BattleUnitObject.ATTRIBUTE_ALLY,
            classId,
            charaId,
            x,
            y,
            weaponType
        );
        figure.setState(BattleUnitObject.STATE_WAIT, false);
        return figure;
    }

    void OpenBand(float height)
    {
        cameraAdjust.SetClipHeight(height);
        lineUpObject.Y = advGearTopObject.Y = height / 2;
        lineDownObject.Y = advGearBottomObject.Y = -height / 2;
    }

    void Heal()
    {
        animeUnit2?.setState(BattleUnitObject.STATE_HEAL, false);
        Sound?.playSe(SoundManager.SE_HEAL01, 0, 0, 1, 0, 0);
    }

    // The beast comes to the middle while the priest steps out to the left.
    void StepForward()
    {
        MyTween.Add(objects, 0.5f).Move(CentreOfStage, MyTween.EaseLiner);
        if (animeUnit2.IsAlive())
            MyTween.Add(animeUnit2.Node, 0.5f, 0.2f).Move(HostLeaves, MyTween.EaseLiner);
    }

    void Sparkle()
    {
        particle3Parent.Active = true;
        particle3_1.Node.Active = particle3_2.Node.Active = true;
        particle3_1.Node.Position = new(SparkleSwing, 0, 0);
        MyTween
            .Add(particle3_1.Node, 0.3f, 0, MyTween.Loop.PING_PONG_LOOP)
            .Move(new(-SparkleSwing, 0, 0), MyTween.EaseLiner);
        Sound?.playSe(SoundManager.SE_HEAL02_03, 0, 0, 1, 0, 0);
    }

    // The glow: a copy laid over the beast grows and fades, then both draw in as the light opens.
    void Swell()
    {
        if (!animeUnit.IsAlive() || !animeUnit3.IsAlive())
            return;
        animeUnit3.Node.Position = animeUnit.Node.Position;
        animeUnit3.Node.Scaled(1);
        MyTween.Add(animeUnit3.Node, 0.4f).Scale(new(1.25f), MyTween.EaseLiner);
        animeUnit3.fadeOut(0.4f, 0.2f);
    }

    void Shrink()
    {
        if (animeUnit.IsAlive())
            MyTween.Add(animeUnit.Node, 0.2f).Scale(new(0.85f), MyTween.EaseLiner);
        if (animeUnit3.IsAlive())
        {
            MyTween.Add(animeUnit3.Node, 0.2f).Scale(new(0.9f), MyTween.EaseLiner);
            animeUnit3.fadeIn(0.2f, 0.2f);
        }
        lightEffectSp.Node.Active = true;
        lightEffectSp.Node.Scaled(LightStart / LightSide);
        MyTween.Add(lightEffectSp.Node, 0.8f).Scale(new(LightWide / LightSide)).Fade(0, 0.8f);
    }

    void Burst()
    {
        lightEffectSp.Color = Color.White;
        animeUnit3.IfAlive()?.Node.Destroy();
        animeUnit3 = null;
        particle.Node.Active = particle2.Node.Active = true;
    }

    void ShowGift()
    {
        iconSp.Node.Active = particle4.Node.Active = true;
        MyTween.Add(lightEffectSp.Node, 1).Scale(new(LightWhole / LightSide)).Fade(1, 0);
        Sound?.playJingle(SoundManager.JINGLE_LEVELUP, false);
    }

    void ShowResult()
    {
        animeResultLabel.Node.Active = true;
        MyTween.Add(animeResultLabel.Node, 0.5f).FadeUIWidget(0, 1);
    }

    IEnumerator CloseAnimetion()
    {
        // A skip in the middle of the opening would otherwise go on widening the band.
        animetion?.Stop();
        DestroyUnits();
        animeResultLabel.Node.Active = false;
        particle3Parent.Active = false;
        particle.Node.Active = particle2.Node.Active = particle4.Node.Active = false;
        iconSp.Node.Active = false;
        skipText.IfAlive()?.Node.Destroy();
        skipText = null;
        Sound?.stopSe();

        closeDone = false;
        foreach (var edge in new[] { lineUpObject, lineDownObject, advGearTopObject, advGearBottomObject })
            MyTween.Add(edge, 0.2f).Move(new(edge.X, 0, edge.Z));
        lineUpObject.Get<MyTween>()!.OnFinish += () => closeDone = true;
        advGear.fadeOut();
        while (true)
        {
            cameraAdjust.SetClipHeight(2 * lineUpObject.Y);
            if (closeDone)
                break;
            yield return null;
        }
        bg.Node.Active = false;
        lineUpObject.Active = lineDownObject.Active = false;
        advGear.setActive(false);
        SetState(State.END);
    }
}
