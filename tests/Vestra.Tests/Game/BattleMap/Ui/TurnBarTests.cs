/*
 * Drives a sample battle on a blank host and checks the bar of turn icons, the action point panel,
 * and the HUD panels that give way to a banner or lie under a fade. The constructor lets 1.5
 * seconds pass, so each test starts with the icons already in their slots. Tests then act through
 * the bar, the user data or simulated drags and taps, let host time run, and read node positions,
 * texts or captured pixels. `Offset` reduces icon positions to whole units from the bar's base,
 * and the banner tests open a second battle with the banner they need.
 */
using SkiaSharp;

namespace Vestra.Tests;

public sealed class TurnBarTests : IDisposable
{
    const float BarY = 436;

    readonly GameHost host = GameHost.Blank();
    readonly SampleBattle battle = SampleBattle.Open().Deploy(7, acted: 2);

    public TurnBarTests() => host.Wait(1.5f);

    UiActiveBattleWindow Bar => battle.uiActiveBattleWindow;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnActedIconComesBackBehindTheMarkerAndAFallenOneLeaves()
    {
        // Copied because finishing a unit changes `iconList`; the checks below still address icons
        // by their first order.
        var icons = Bar.iconList.ToList();
        // Five of the seven units have yet to act, so five icons precede the end marker at 469.
        // The gaps shrink from 113 to 95 to 87 along with the scales checked next.
        Assert.Equal([0, 113, 208, 295, 382, 469], icons.Append(Bar.turnEndIcon).Select(Offset));
        Assert.Equal([1, 0.8f, 0.7f], icons.Take(3).Select(icon => MathF.Round(icon.Node.Scale.X, 2)));

        // Each ring has rolled a turn for every full 40 units from where the icons came in.
        var turns = icons.Select((icon, slot) => (int)((UiActiveBattleWindow.iconStartX - Bar.getIconX(slot)) / 40));
        Assert.Equal(turns, icons.Select(icon => (int)MathF.Round(icon.iconBgSprite.Node.Rotation.Z / 360)));

        // The fallen icon and the acted one both leave the list, so three icons close up to 0, 113
        // and 208 and the marker moves from 469 to 295. The acted icon comes to rest beyond it.
        icons[1].setState(UiActiveBattleIcon.STATE_DEAD);
        Bar.unitActionFinish(icons[0]);
        Bar.backActiveIconPosition();
        host.Wait(1.5f);

        Assert.False(icons[1].IsAlive());
        Assert.Equal(icons[2..], Bar.iconList);
        Assert.Equal((0, 295), (Offset(icons[2]), Offset(Bar.turnEndIcon)));
        Assert.True(Offset(icons[0]) > 295 && icons[0].iconSprite.Alpha == 1);
    }

    [Fact]
    public void TheMarkersDecisionEffectGoesASecondAfterItsLatestStart()
    {
        var effect = Bar.turnEndIcon.Node.Child("AT_blue_decision");
        Bar.turnEndIconDecision();
        // The second start comes at 0.6 s, so the effect must still show at 1.2 s, when a timer
        // left over from the first start would have ended it at 1.0 s. At 1.8 s the second has run
        // out too.
        host.Wait(0.6f);
        Bar.turnEndIconDecision();
        host.Wait(0.6f);
        Assert.True(effect.Active);
        host.Wait(0.6f);
        Assert.False(effect.Active);
    }

    [Fact]
    public void SelectingAnIconDoesNotStrandItOnItsWayToItsSlot()
    {
        battle.unitList[4].orderIndex = -1;
        Bar.setIconState();
        // Called with no time in between, so the icon is still travelling when it is selected. It
        // must nevertheless arrive at the first slot, offset 0.
        Bar.setActiveIconPosition(battle.unitList[4]);
        host.Wait(1);

        Assert.Equal(0, Offset(battle.unitList[4].uiActiveBattleIcon!));
    }

    /// <summary>
    /// The bar snaps to a slot near where the drag leaves it: -130 rests at -113, the second icon.
    /// A drag to the right cannot pull the first icon past 0. At -450 the marker's slot, 469, is
    /// close, but the bar goes on to 556, the first icon of the next turn's list.
    /// </summary>
    [Theory]
    [InlineData(50, -130, 1, -1, -113)]
    [InlineData(12, -230, 2, -1, -208)]
    [InlineData(-32, 90, 0, -1, 0)]
    [InlineData(228, -450, -1, 0, -556)]
    public void ADragSelectsTheUnitAtTheLeftAndSnapsOntoIt(float from, float by, int id, int idNext, int rest)
    {
        battle.setState(GameManager_2.STATE_INPUT_UNIT);
        host.Drag(new(from, BarY), new(from + by, BarY), frames: 30);
        host.Wait(1.5f);

        Assert.Equal((id, idNext, rest), (Bar.selectUnitId, Bar.selectUnitIdNext, (int)MathF.Round(Bar.iconParent.X)));
        // In each row one of the two ids is -1, and the other tells which list holds the selected
        // icon.
        var selected = id >= 0 ? Bar.iconList[id] : Bar.iconListNext[idNext];
        Assert.Same(selected.unit, battle.uiUnitInfoWindow!.getTargetUnitObject());
    }

    [Fact]
    public void TappingAnIconShowsItsUnitAndTheOptionButtonLeadsToTheMenu()
    {
        battle.setState(GameManager_2.STATE_INPUT_UNIT);
        host.Wait(1);
        host.Tap(Bar.iconList[1].Node);
        Assert.Equal(GameManager_2.STATE_UNIT_INFO, battle.state);
        Assert.Same(battle.unitList[1], battle.uiUnitInfoWindow!.getTargetUnitObject());

        host.Tap("AT_1B");
        // The icon tap above is checked on `state` itself, the button on the state that is queued
        // in `waitTimeNextState`.
        Assert.Equal(GameManager_2.STATE_OPTION, battle.waitTimeNextState);
    }

    [Theory]
    [InlineData(7, "7")]
    [InlineData(40, "40")]
    [InlineData(1234, "999")]
    [InlineData(-1, "")]
    public void TheTurnNumberReplacesTheOneBefore(int turn, string expected)
    {
        // Three digits come first, so that a shorter number fails if it leaves one of them
        // showing. Numbers above 999 show as 999, and -1 shows nothing.
        Bar.setTurnNumber(128);
        Bar.setTurnNumber(turn);
        host.Wait(1.2f);

        // The digit is the last character of a sprite's node name. Sprites that are stopped or not
        // fully opaque are left out, and sorting by X restores the reading order.
        var digits = Bar.Node.Child("Figure").GetAll<SpriteView>().Where(digit => digit.IsRunning && digit.Alpha == 1);
        Assert.Equal(expected, string.Concat(digits.OrderBy(d => d.Node.WorldPosition.X).Select(d => d.Node.Name[^1])));
    }

    [Fact]
    public void SpentPointsDropAfterAMomentAndARefillRunsTheMeter()
    {
        var (user, panel) = (UserVestraData.Get(), battle.uiActWindow);
        Assert.Equal(["100", "/100", "00:00"], Figures());

        user.payActionPower(70);
        // The payment is already made, but the text must hold the old 100 for at least 0.3 s
        // before it falls to 30.
        host.Wait(0.3f);
        Assert.Equal("100", Figures()[0]);
        host.Wait(2);
        Assert.Equal("30", Figures()[0]);
        // Only the start is compared because the clock keeps running; the prefix allows 04:50 to
        // 04:59.
        Assert.StartsWith("04:5", Figures()[2]);

        // A refill stops the recovery clock, so it reports no change.
        (user.actionPowerNow, user.recoveryTime) = (100, 0);
        // Three frames are enough to see the meter running, with its flag up; two seconds later it
        // must have finished and dropped the flag.
        host.Step(3);
        Assert.True(panel.gaugeUpSoundFlag);
        host.Wait(2);
        Assert.Equal(["100", "/100", "00:00"], Figures());
        Assert.False(panel.gaugeUpSoundFlag);

        List<string> Figures() => [.. panel.textList.Select(label => label.uiLabel.Text)];
    }

    [Fact]
    public void TheActionPointTextsLeaveWithThePanelAtOnceAndComeBackWithIt()
    {
        var panel = battle.uiActWindow;
        List<float> Heights() => [.. panel.textList.Select(label => MathF.Round(label.Node.WorldPosition.Y))];
        var rest = Heights();
        var row = MathF.Round(panel.Node.WorldPosition.Y) + 7;
        Assert.Equal([row, row, row], rest);

        panel.close();
        // No time passes between closing and this check, so the texts must jump by the full
        // `startY` at once and not slide out with an animation.
        Assert.Equal(rest.Select(y => y + UiActWindow.startY), Heights());
        host.Wait(0.5f);
        panel.open();
        host.Wait(0.1f);
        // On the way back the texts do slide: 0.1 s after opening they are still 1 to 100 units
        // above their rest, and 0.4 s later they are on it.
        Assert.All(Heights().Zip(rest), pair => Assert.InRange(pair.First, pair.Second + 1, pair.Second + 100));
        host.Wait(0.4f);
        Assert.Equal(rest, Heights());
    }

    /// <summary>
    /// Limits are on a scale of 0 to 255: the black of the start lets almost nothing through, while
    /// a story's dimmer may leave up to 80.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 80)]
    public void TheBlackOfTheStartAndAStorysDimmerCoverTheTextsOfTheBarsAndTheCard(bool story, int brightest)
    {
        battle.uiTerrainWindow.open(battle.unitList[0].Cell);
        UiUnitInfoWindow.CreateObject(battle.layerUi, battle.unitList[0], true, false, true).layerUp();
        host.Wait(1);
        if (story)
            battle.advManager.fade.fadeIn();
        else
        {
            battle.fade.setActive(true);
            battle.fade.setAlpha(1);
        }
        host.Wait(0.5f);

        // The action points and the terrain values; under a story the card too, which otherwise stands above the fade.
        using var screen = SceneRenderer.Capture();
        Assert.InRange(Brightest(screen, SKRectI.Create(80, 100, 240, 36)), 0, brightest);
        Assert.InRange(Brightest(screen, SKRectI.Create(60, 385, 50, 75)), 0, brightest);
        if (story)
            Assert.InRange(Brightest(screen, SKRectI.Create(0, 780, 640, 180)), 0, brightest);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, BannerAreaObject.AREA_HEIGHT)]
    public void TheTerrainPanelHangsUnderTheActionPointsAndMakesRoomForABanner(bool banner, float drop)
    {
        // The field initialiser has already opened a battle, so the host is blanked before another
        // is opened with its own banner setting.
        host.ShowBlank();
        var field = SampleBattle.Open(banner: banner).Deploy(2);
        field.uiTerrainWindow.open(field.unitList[0].Cell);

        Assert.Equal(MapHud.Top - 228 - drop, field.uiTerrainWindow.Node.Y);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, BannerAreaObject.AREA_HEIGHT)]
    [InlineData(true, true, 0)]
    public void ATitleMakesRoomForABannerUnlessTheBannerIsPaused(bool banner, bool paused, float drop)
    {
        host.ShowBlank();
        var field = SampleBattle.Open(banner: banner);
        // The pause is static, so each row sets it, false included, and does not depend on what an
        // earlier row left. It has to be set before the title opens, which is when the height is
        // checked.
        BannerAreaObject.setPause(paused);
        field.titleWindow.open();

        Assert.Equal(MapHud.Top - UiTitleWindow.Drop - drop, field.titleWindow.Node.Y);
    }

    /// <summary>
    /// Scans from the top left, with the right and bottom edges excluded, as `SKRectI` defines
    /// them. One bright pixel is enough to raise the result.
    /// </summary>
    static int Brightest(SKBitmap screen, SKRectI area)
    {
        var brightest = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            brightest = Math.Max(brightest, Brightness(screen.GetPixel(x, y)));
        return brightest;
    }

    /// <summary>
    /// Takes the strongest channel and not a weighted mean, so a pure blue of 255 counts as 255 and
    /// coloured text cannot pass as dark.
    /// </summary>
    static int Brightness(SKColor pixel) => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue));

    // The ease-out stops a thousandth of the way short.
    int Offset(UiActiveBattleIcon icon) => (int)MathF.Floor(icon.Node.X - Bar.iconBaseX + 0.2f);
}
