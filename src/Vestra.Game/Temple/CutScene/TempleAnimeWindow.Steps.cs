/*
 * Plays the cut-scene as tasks that the state table starts: Animation on entering ANIMETION,
 * Closing on entering ANIMETION_CLOSE. Animation clears the stage, opens the band, runs the heal
 * and the change of figure, and ends in ANIMETION_WAIT, where a tap leads to Closing. Closing
 * folds the band and passes to END. Both work on the same figure fields, so a figure has to stay
 * in its field until it is destroyed.
 */
namespace Vestra.Game;

// The cut-scene's steps and its closing, each a task. Times are the engine's seconds, not divided by the game speed.
public abstract partial class TempleAnimeWindow
{
    const float OpenHeight = 400;
    const float ResultFade = 0.5f;
    /// <summary>
    /// Has to stay within 2 s, because Animation waits 2 - RevealTime once the reveal is over.
    /// </summary>
    const float RevealTime = 1.2f;

    static readonly Color LightStart = new(1, 1, 1, 0);

    /// <summary>The light's swells after its burst: the size it grows or shrinks to over 3 s, and the wait after.</summary>
    static readonly (float Size, float Wait)[] Pulses = [(1600, 0.3f), (1000, 0.3f), (1600, 0.3f), (600, 1)];

    IEnumerator Animation()
    {
        Reset();
        yield return OpenBand();

        var (charaBefore, charaAfter) = Characters;
        var (weaponBefore, weaponAfter) = FigureWeaponTypes;
        // The old class's height serves both figures, so the new one appears at the same Y as the
        // old.
        var unitY = BattleTokenData.getUnitPosition(oldClassID, 0)[1];
        animeUnit = Figure(oldClassID, charaBefore, unitY, weaponBefore, oldClassWeaponType, oldClassWeaponSpriteId);
        animeUnit.setState(BattleUnitObject.STATE_WAIT, true);

        var host = UnitMasterData.Get(CEDLIC_UNIT_MST_ID);
        var hostY = BattleTokenData.getUnitPosition(host.classId, 0)[1];
        animeUnit2 = BattleUnitObject.CreateObjectAttack(
            objects,
            BattleUnitObject.ATTRIBUTE_ALLY,
            host.classId,
            host.charaId,
            HostX,
            hostY,
            HostWeaponType
        );
        animeUnit2.setState(BattleUnitObject.STATE_WAIT, true);
        // A negative X scale mirrors the host and keeps its size.
        animeUnit2.Node.Scale = animeUnit2.Node.Scale with { X = -animeUnit2.Node.Scale.X };
        yield return Wait.Seconds(0.2f);

        animeUnit2.setState(BattleUnitObject.STATE_HEAL, true);
        Play(SoundManager.SE_HEAL01);
        yield return Wait.Seconds(1.6f);
        Play(SoundManager.SE_SYUWA_2);
        yield return Wait.Seconds(0.9f);

        // Panning the container by -200 brings the unit from 200 to the band's centre, 200 - 200 =
        // 0. The host heads for -500 inside that container, which is -700 in the band.
        MyTween.Add(objects, 0.5f).Move(new(-200, 0, 0), MyTween.EaseLiner);
        MyTween.Add(animeUnit2.Node, 0.5f, 0.5f).Move(new(-500, 0, 0), MyTween.EaseLiner);
        yield return Wait.Seconds(1.5f);

        effectObj = BattleEffectObject.CreateObject(objects, HealEffect, UnitX, -100, false);
        Play(SoundManager.SE_HEAL02_03);
        yield return Wait.Seconds(1.5f);

        lightEffectSp.Node.Scale = Vector3.Zero;
        // Reset left the light transparent, and an earlier run faded it out, so full alpha is
        // restored before it grows.
        lightEffectSp.Color = Color.White;
        lightEffectSp.Node.Active = true;
        MyTween.Add(lightEffectSp.Node, 0.6f).Scale(new(1200, 1200, 1200));
        if (BurstSounds)
            Play(SoundManager.SE_SYUWA_2);
        particle3.Node.Active = true;
        particle3.Play();
        yield return Wait.Seconds(0.3f);
        foreach (var (size, pause) in Pulses)
        {
            // Each wait is shorter than the 3 s tween, and the next tween on the light replaces
            // the running one. The sizes are therefore directions to swell or shrink towards, not
            // sizes reached; the first pulse likewise cuts the 0.6 s burst after 0.3 s.
            MyTween.Add(lightEffectSp.Node, 3).Scale(new(size, size, size));
            yield return Wait.Seconds(pause);
        }

        // The new costume comes out of the light as the old one melts into it, rather than standing there at once.
        fadingUnit = animeUnit;
        // The old figure needs a field of its own, because animeUnit takes the new one next while
        // both are on stage. Reset and Closing can still destroy it through this field.
        fadingUnit.fadeOut(RevealTime, 0);
        animeUnit = Figure(newClassID, charaAfter, unitY, weaponAfter, newClassWeaponType, newClassWeaponSpriteId);
        animeUnit.setState(BattleUnitObject.STATE_WAIT, true);
        animeUnit.fadeIn(RevealTime, 0);
        // One tween for both: a second on the light would replace the first.
        MyTween.Add(lightEffectSp.Node, 1.2f).Scale(new(3000, 3000, 3000)).Fade(1, 0);
        Play(SoundManager.SE_SYUWA_2);
        yield return Wait.Seconds(RevealTime);
        fadingUnit.IfAlive()?.Node.Destroy();
        // With the reveal's 1.2 s this adds 0.8 s, so the result comes 2 s after the new figure
        // appears.
        yield return Wait.Seconds(2 - RevealTime);

        GlobalData.Get().soundManager.IfAlive()?.playJingle(SoundManager.JINGLE_LEVELUP, false);
        animeResultLabel.Node.Active = true;
        MyTween.Add(animeResultLabel.Node, ResultFade).FadeUIWidget(0, 1);
        yield return Wait.Seconds(ResultFade);
        // OnTouchEvent acts in this state alone, so taps count only once the result has faded in.
        SetState(State.ANIMETION_WAIT);
    }

    /// <summary>Clears what an earlier run left, the heal effect among it, and hides what comes later.</summary>
    void Reset()
    {
        bg.Node.Active = false;
        // A leftover pan would carry the container away from zero again, so its tween is cleared
        // before the position is set.
        objects.Get<MyTween>()?.Clear();
        objects.Position = Vector3.Zero;
        // The figures are null on a first run and already destroyed after Closing, hence the check
        // on each.
        animeUnit.IfAlive()?.Node.Destroy();
        fadingUnit.IfAlive()?.Node.Destroy();
        animeUnit2.IfAlive()?.Node.Destroy();
        effectObj.IfAlive()?.Node.Destroy();
        lightEffectSp.Node.Active = false;
        lightEffectSp.Color = LightStart;
        lightEffectSp.Node.Scale = Vector3.Zero;
        particle3.Stop();
        particle3.Clear();
        particle3.Node.Active = false;
        animeResultLabel.Node.Active = false;
        animeResultLabel.Alpha = 0;
    }

    IEnumerator OpenBand()
    {
        bg.Node.Active = true;
        cameraAdjust.SetClipHeight(0);
        lineUpObject.Active = lineDownObject.Active = true;
        advGear.setActive(true);
        advGear.fadeIn();
        veil.Node.Active = true;
        MyTween.Add(veil.Node, CloseTime).Fade(0, VeilAlpha);
        var height = 0f;
        while (true)
        {
            // Each frame covers Delta * 16 of the distance left: at 1/60 s about 27 %, so 0, 107,
            // 185 and so on. Such steps shrink without arriving, so from 399 on the height is set
            // to 400, which ends the loop.
            height = height < OpenHeight - 1 ? float.Lerp(height, OpenHeight, Clock.Delta * BandSpeed) : OpenHeight;
            PlaceBand(height);
            if (height >= OpenHeight)
                yield break;
            yield return null;
        }
    }

    void PlaceBand(float height)
    {
        cameraAdjust.SetClipHeight(height);
        // The height is split about the centre: 400 puts the top line and gear at 200 and the
        // bottom ones at -200, on the edges of the clipped picture.
        lineUpObject.Y = advGearTopObject.Y = height / 2;
        lineDownObject.Y = advGearBottomObject.Y = -height / 2;
    }

    BattleUnitObject Figure(int classId, int charaId, float y, int figureWeapon, int weaponType, string spriteId)
    {
        var figure = BattleUnitObject.CreateObjectAttack(
            objects,
            BattleUnitObject.ATTRIBUTE_ALLY,
            classId,
            charaId,
            UnitX,
            y,
            figureWeapon
        );
        // Type 0 means no weapon is set, and the figure stays as it was created.
        if (weaponType != 0)
            figure.setWeapon(weaponType, spriteId);
        return figure;
    }

    IEnumerator Closing()
    {
        animeUnit.IfAlive()?.Node.Destroy();
        fadingUnit.IfAlive()?.Node.Destroy();
        animeUnit2.IfAlive()?.Node.Destroy();
        animeResultLabel.Node.Active = false;
        particle3.Node.Active = false;
        GlobalData.Get().soundManager.IfAlive()?.stopSe();

        var closed = false;
        // Only this callback ends the loop below, so no other tween may replace the one on the top
        // line while the band closes.
        MyTween.Add(lineUpObject, CloseTime).Move(Vector3.Zero).Then(() => closed = true);
        foreach (var edge in (Node[])[lineDownObject, advGearTopObject, advGearBottomObject])
            MyTween.Add(edge, CloseTime).Move(Vector3.Zero);
        advGear.fadeOut();
        MyTween.Add(veil.Node, CloseTime).Fade(0);
        while (!closed)
        {
            // Reverses PlaceBand's halving, so the clip follows the moving line: a line at 100
            // gives a height of 200.
            cameraAdjust.SetClipHeight(2 * lineUpObject.Y);
            yield return null;
        }
        // The loop ends without clipping for the line's last position, so the height is brought to
        // 0 here.
        cameraAdjust.SetClipHeight(0);
        bg.Node.Active = veil.Node.Active = lineUpObject.Active = lineDownObject.Active = false;
        advGear.setActive(false);
        // END runs a short timer, then hides the window and returns to NON, which isFinish
        // reports.
        SetState(State.END);
    }
}
