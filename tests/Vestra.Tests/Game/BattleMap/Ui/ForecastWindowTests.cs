/*
 * Covers the face-off windows shown before a fight, a heal or a persuasion, and the separate
 * status button. Two level 10 units of the same kind, one on each side, are prepared in the
 * constructor, and tests change their flags, weapons or HP before opening a window, because
 * opening is what reads them. Open serves the three kinds of window alike, while OpenAttack gives
 * the attack forecast with its own fields. Results are read from the window's state, its labels
 * and buttonOnId. The last helpers measure where a portrait really draws, from the pixels of its
 * picture.
 */
using SkiaSharp;
using static Vestra.Dev.SampleUnits;
using static Vestra.Game.FaceOffWindow;

namespace Vestra.Tests;

public sealed class ForecastWindowTests : IDisposable
{
    /// <summary>
    /// A point above the panels with no button under it, so a tap here counts as one on the map.
    /// </summary>
    static readonly Vector2 OpenMap = new(0, 300);

    readonly GameHost host = GameHost.Blank();
    readonly UnitObject ally;
    readonly UnitObject enemy;

    public ForecastWindowTests()
    {
        SampleData.Load();
        ally = Of(SampleData.Unit(Fencer, 10));
        enemy = Of(SampleData.Unit(Fencer, 10), UnitObject.ATTRIBUTE_ENEMY);
    }

    public void Dispose() => host.Dispose();

    // Where the counter button is missing for a unit that the player commands, its place says why.
    [Theory]
    [InlineData(false, false, true, false, "決定 キャンセル", Decided, null)]
    [InlineData(false, true, true, false, "決定", Decided, null)]
    [InlineData(true, false, true, false, "反撃 待機", Decided, null)]
    [InlineData(true, true, true, false, "待機", Cancelled, null)]
    [InlineData(true, false, false, false, "待機", Cancelled, "この距離に届く武器がなく\n反撃できません")]
    [InlineData(true, false, false, true, "待機", Cancelled, "気絶していて\n反撃できません")]
    public void TheModeChoosesTheButtonsAndATapOnTheMapTakesTheFirst(
        bool counter,
        bool auto,
        bool strikes,
        bool stunned,
        string buttons,
        int outcome,
        string? note
    )
    {
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        (ally.attackFlag, ally.stanFlag) = (strikes, stunned);
        window.setAutoFlag(auto);
        window.open(ally, enemy, 1, counter);
        // Comes while the window is still opening and must be ignored; otherwise the window would
        // not be waiting when its state is checked.
        host.Tap(OpenMap);
        host.Wait(1);
        // This tap comes when the window is ready but lies off the open map, so it must decide
        // nothing either.
        host.Tap(160, -200);

        Assert.Equal((STATE_WAIT, true), (window.state, window.Node.Child("shade").Active));
        // Keeps the order of the array, not that of the screen, so the expected strings list the
        // buttons in this order.
        Assert.Equal(buttons.Split(' '), new[] { "決定", "反撃", "キャンセル", "待機" }.Where(host.Texts.Contains));
        Assert.Equal(note, host.Texts.SingleOrDefault(text => text.Contains("反撃できません")));

        // The same point now takes the first button: Decided where there is one to confirm or
        // strike back, Cancelled where waiting is the sole button.
        host.Tap(OpenMap);
        host.Wait(1);
        Assert.Equal((STATE_NON, outcome), (window.state, window.buttonOnId));
        Assert.Empty(host.Texts);
        Assert.False(window.Node.Child("shade").Active);
    }

    [Fact]
    public void TheNamesOfTheFiguresShowOnlyWhileTheFiguresDo()
    {
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        ally.attackFlag = enemy.attackFlag = true;
        window.open(ally, enemy, 1, false);
        // At 0.2 seconds the window is still on its way in, and the captions must not yet hang in
        // the air without their figures.
        host.Wait(0.2f);
        Assert.DoesNotContain(Captions.HitRate, host.Texts);

        host.WaitUntil(() => window.state == STATE_WAIT);
        // Two captions, one for each side's panel.
        Assert.Equal(2, host.Texts.Count(text => text == Captions.HitRate));
        window.close();
        // A single step after close is enough for the captions to go, well before the window has
        // slid away.
        host.Step();
        Assert.DoesNotContain(Captions.HitRate, host.Texts);
    }

    // The card's 攻撃 and 命中 are the unit's own; the attack forecast gives what a blow does to this foe, its attack
    // less the foe's defence and its chance to land, so it names them otherwise. A heal forecast shows the healed
    // unit's own figures, under the card's names.
    [Theory]
    [InlineData(UiWeaponChangeWindow.TemplatePath, Captions.Damage, Captions.HitRate)]
    [InlineData(UiCaneChangeWindow.TemplatePath, Captions.Attack, Captions.Hit)]
    [InlineData(UiPersuasionWindow.TemplatePath, Captions.Damage, Captions.HitRate)]
    public void AForecastNamesItsFiguresAsWhatTheyCount(string template, string power, string hit)
    {
        ally.attackFlag = enemy.attackFlag = true;
        var window = Open(template);

        var captions = window
            .Node.Child("charaInfoWindowEnemy")
            .Descendants()
            .Where(node => node.Name == CombatKit.CaptionName)
            .Select(node => node.Require<Label>().PlainText);
        // Intersect keeps the order in which the panel lists its captions and drops those not
        // among the four, so both the choice of names and their order are checked.
        Assert.Equal(
            [power, hit],
            captions.Intersect([Captions.Damage, Captions.HitRate, Captions.Attack, Captions.Hit])
        );
        if (window is not UiWeaponChangeWindow forecast)
            return;
        // With a defence of 0 the next check could not tell a reduced figure from the plain
        // attack.
        Assert.True(enemy.getParamDefense() > 0);
        Assert.Equal(ally.getParamAttackPowerBoth(null) - enemy.getParamDefense(), forecast.drawAttack_1);
        Assert.Contains($"{forecast.drawAttack_1}", host.Texts);
    }

    // A foe that does not strike back reads "-" beside an empty icon that draws no bare ground; the striking side's
    // weapon stands on its own.
    [Fact]
    public void ASideThatDoesNotStrikeDrawsNoEmptyIconGround()
    {
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        (ally.attackFlag, enemy.attackFlag) = (true, false);
        window.open(ally, enemy, 1, false);
        host.WaitUntil(() => window.state == STATE_WAIT);
        // A layer counts as drawn when it is active along with its parents and also has a sprite;
        // either one lacking leaves nothing on the screen.
        static bool Drawn(ItemIconObject? icon, string layer) =>
            icon!.Node.Child(layer).ActiveInHierarchy && icon.Node.Child<SpriteView>(layer).Sprite != null;

        Assert.Equal(
            (false, false),
            (Drawn(window.itemIconObject_2, "icon"), Drawn(window.itemIconObject_2, "iconBg"))
        );
        Assert.Equal((true, true), (Drawn(window.itemIconObject_1, "icon"), Drawn(window.itemIconObject_1, "iconBg")));
        Assert.Contains("-", host.Texts);
    }

    // The controller closes a window itself only while it says it is not closing; a full-status request is such a
    // state, since the controller takes the window down as it leaves for the status.
    [Theory]
    [InlineData(UiWeaponChangeWindow.TemplatePath, 12, "1 2 8 9 10")]
    [InlineData(UiCaneChangeWindow.TemplatePath, 12, "1 2 8 9 10")]
    [InlineData(UiPersuasionWindow.TemplatePath, 10, "1 2 5 6")]
    public void OnlyTheOpenWaitingAndStatusStatesLeaveTheClosingToTheController(
        string template,
        int states,
        string open
    )
    {
        var window = Templates.Create<FaceOffWindow>(template);
        // Puts each state number from 0 up to states - 1 straight into the window, without playing
        // it, and collects those for which checkClose is false. With 12 states that is 0 to 11, of
        // which 1, 2, 8, 9 and 10 must remain.
        var stillOpen = Enumerable
            .Range(0, states)
            .Where(state =>
            {
                window.state = state;
                return !window.checkClose();
            });

        Assert.Equal(open, string.Join(' ', stillOpen));
    }

    // The attack forecast shows a decision for 0.3 s and slides away in 0.3 s; the heal and persuasion take 0.4 s each.
    [Theory]
    [InlineData(UiWeaponChangeWindow.TemplatePath, "決定", 0.6f)]
    [InlineData(UiWeaponChangeWindow.TemplatePath, "キャンセル", 0.3f)]
    [InlineData(UiCaneChangeWindow.TemplatePath, "決定", 0.8f)]
    [InlineData(UiCaneChangeWindow.TemplatePath, "キャンセル", 0.4f)]
    [InlineData(UiPersuasionWindow.TemplatePath, "決定", 0.8f)]
    [InlineData(UiPersuasionWindow.TemplatePath, "キャンセル", 0.4f)]
    public void AChoiceIsReportedAsLateAsTheWindowSays(string template, string button, float seconds)
    {
        var window = Open(template);
        host.Wait(0.5f);

        host.Tap(button);
        // Counts the steps from the tap to STATE_NON and stops at 60, so that a window that never
        // closes fails the range check and does not hang the test. One frame either way is
        // allowed.
        var frames = 0;
        for (; window.state != STATE_NON && frames < 60; frames++)
            host.Step();

        Assert.InRange(frames, seconds * Clock.FramesPerSecond - 1, seconds * Clock.FramesPerSecond + 1);
    }

    [Fact]
    public void TheArrowsGoRoundTheWeaponsAndRewriteTheForecast()
    {
        // Three swords that the ally's class can wield at a distance of one. Their attack values
        // differ, so a change of weapon must change the damage shown.
        var swords = WeaponMasterData
            .GetList()
            .Where(each => ally.checkClassWeaponLimit(each) == 0 && each.rangeMin == 1 && each.name.Length <= 8)
            .DistinctBy(each => each.attack)
            .Take(3)
            .ToList();
        // The third sword is put in again with 0 uses left, to give the forecast a worn-out weapon
        // to show in red.
        Arm(ally, [.. swords.Select(each => each.id)]).setHandItem(2, DefineData.ITEM_TYPE_WEAPON, swords[2].id, 0);
        var window = OpenAttack();
        var damage = TextOf(window.textUnitAttack_1);

        host.Tap("weaponChangeButtonRight");
        Assert.Equal(swords[1].name, TextOf(window.textUnitWeapon_1));
        Assert.Equal($"{MapUtil.getAttackDamage(ally, enemy, 0, 0, true)}", TextOf(window.textUnitAttack_1));
        Assert.NotEqual(damage, TextOf(window.textUnitAttack_1));

        // From slot 1 the first step left goes to slot 0 and the second wraps round to slot 2, the
        // last of the three.
        host.Tap("weaponChangeButtonLeft");
        host.Tap("weaponChangeButtonLeft");
        // The worn-out sword can still be looked at, with its count of 0.
        Assert.Equal((2, "0"), (ally.getEquipWeaponIndex(), TextOf(window.textUnitWeaponCounter_1)));
        Assert.Equal(NGUILabel.COLOR_RED, window.textUnitWeapon_1!.colorId);
    }

    // The iron sword (1) reaches one cell and is the stronger; the bayonet (4) reaches one or two.
    [Theory]
    [InlineData(2, true, 1, 1, 1, false)]
    [InlineData(1, true, 4, 0, 1, true)]
    [InlineData(1, false, 4, 0, 0, true)]
    public void OpeningArmsEachSideForTheDistanceOnlyWhereItMust(
        int distance,
        bool enemyStrikes,
        int enemyFirst,
        int allySlot,
        int enemySlot,
        bool arrows
    )
    {
        const int IronSword = 1,
            Bayonet = 4;
        Arm(ally, IronSword, Bayonet);
        // The enemy carries the same pair, with enemyFirst choosing which one it holds at the
        // start.
        Arm(enemy, enemyFirst, enemyFirst == IronSword ? Bayonet : IronSword);
        enemy.attackFlag = enemyStrikes;
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        window.open(ally, enemy, distance, false);

        // At distance 2 both must change from the sword to the bayonet in slot 1. At distance 1
        // the ally keeps its sword, and an enemy that strikes changes from the bayonet to the
        // stronger sword in slot 1, while one that does not strike keeps slot 0.
        Assert.Equal((allySlot, enemySlot), (ally.getEquipWeaponIndex(), enemy.getEquipWeaponIndex()));
        // With one weapon in reach there is nothing to change to, so a plain plate takes the place
        // of the arrows. At distance 1 both weapons reach and the arrows show.
        Assert.Equal((arrows, !arrows), (window.buttonWeaponChangeColliderRight.Active, window.weaponPlate_1.Active));
    }

    [Theory]
    [InlineData(400, true)]
    [InlineData(390, false)]
    public void TwiceTheSpeedStrikesTwiceAndAnUnarmedSideShowsDashes(int speed, bool twice)
    {
        (ally.unitData.paramSpeed, enemy.unitData.paramSpeed, enemy.attackFlag) = (speed, 200, false);
        (ally.handSkillList, enemy.handSkillList) = ([], []);
        // The skills are emptied beforehand, so speed alone decides. Against 200, a speed of 400
        // is exactly double and strikes twice; 390 falls just short.
        var window = OpenAttack();

        Assert.Equal(twice, host.Shows("2回攻撃"));
        Assert.All([window.textUnitWeapon_2, window.textUnitAttack_2], text => Assert.Equal("-", TextOf(text)));
        Assert.False(window.buttonWeaponInfoLeft.Active);
    }

    [Theory]
    [InlineData("weaponIconButton", "空きスロット")]
    [InlineData("poison", "毒のダメージ")]
    public void APopupHoldsTheForecastUntilItHasClosed(string target, string popupText)
    {
        // Gives the enemy's panel its poison icon, which the second case taps.
        enemy.poisonFlag = true;
        var window = OpenAttack();

        host.Tap(window.EnemyObject.Child(target));
        // Without the popup this tap would take the first button and close the forecast. It has to
        // be swallowed for the window to be waiting at the end.
        host.Tap(OpenMap);
        host.WaitText(popupText, 2);
        host.Wait(0.5f);
        host.Tap(0, 460);
        host.Wait(1.5f);

        Assert.Equal((STATE_WAIT, false), (window.state, host.Shows(popupText)));
    }

    [Fact]
    public void AStatePopupThatOutlastsTheWindowDoesNotOpenItAgain()
    {
        enemy.poisonFlag = true;
        var window = OpenAttack();
        host.Tap(window.EnemyObject.Child("poison"));
        host.WaitText("毒のダメージ", 2);

        // The window goes while the popup stays. Closing the popup later would normally set its
        // owner waiting again, which must not happen to a window that has already closed.
        window.close();
        host.Wait(1);
        host.Tap(0, 460);
        host.Wait(1.5f);

        Assert.False(host.Shows("毒のダメージ"));
        Assert.Equal((STATE_NON, false), (window.state, window.touchArea.Active));
    }

    [Fact]
    public void AStrikerWithoutAWeaponHasNoDetailToOpen()
    {
        // The enemy is left with an empty hand, so its info button has no weapon to describe and
        // the tap must leave the window waiting.
        Arm(enemy).removeEquipWeapon();
        var window = OpenAttack();

        host.Tap(window.buttonWeaponInfoLeft);
        host.Wait(1);

        Assert.Equal(STATE_WAIT, window.state);
    }

    [Fact]
    public void AHealStopsAtFullHpAndACureNamesWhatItLifts()
    {
        var window = Templates.Create<UiCaneChangeWindow>(UiCaneChangeWindow.TemplatePath);
        var healer = Healer();
        // The healer starts with nothing equipped, so the check after opening shows that the
        // window itself puts a cane in hand.
        healer.removeEquipWeapon();
        // Two points below the maximum: the figure after healing must be exactly 2 higher, even if
        // the cane could restore more.
        ally.hpNow = ally.getParamHpMax() - 2;
        window.open(healer, ally, 1, UiCaneChangeWindow.CANE_TYPE_HEAL);
        host.Wait(1);

        Assert.True(healer.checkHealWeapon());
        Assert.Equal($"{ally.hpNow}", TextOf(window.textUnitHealBefor_2));
        Assert.Equal($"{ally.hpNow + 2}", TextOf(window.textUnitHealAfter_2));
        host.Tap("キャンセル");
        host.Wait(1);
        Assert.Equal((STATE_NON, Cancelled), (window.state, window.buttonOnId));

        // Three states are set, but the cane in slot 1 lifts two of them; sleep must not be named
        // among the cures.
        ally.stanFlag = ally.poisonFlag = ally.sleepFlag = true;
        // The same window is opened a second time, now for a cure, so it also has to come out
        // clean from the heal that was cancelled.
        window.open(healer, ally, 1, UiCaneChangeWindow.CANE_TYPE_MEDICAL_POISON);
        host.Wait(1);
        host.Tap("weaponChangeButtonRight");
        Assert.Equal("毒,気絶を治療", TextOf(window.textUnitHealBefor_2));
        Assert.Equal(1, healer.getEquipWeaponIndex());
    }

    [Fact]
    public void GoldMakesAPersuasionCertainOnceThereIsEnoughOfIt()
    {
        var window = Templates.Create<UiPersuasionWindow>(UiPersuasionWindow.TemplatePath);
        // One bar short of the price of 30, so the decision with gold must be refused.
        UserVestraData.Get().chargeMoneyHand = 29;
        window.open(ally, enemy, 7, 30);
        host.Wait(1);
        Assert.Contains("7%", host.Texts);

        host.Tap("goldUseButton");
        Assert.Contains("100%", host.Texts);
        host.Tap("決定");
        host.WaitText("金塊が足りません");
        // The purse is filled while the message is still up. Declining it returns to the forecast,
        // which must read the amount again and show 31.
        UserVestraData.Get().chargeMoneyHand = 31;
        host.Tap("いいえ");
        host.WaitUntil(() => window.state == STATE_WAIT);
        Assert.Contains("31", host.Texts);

        host.Tap("決定");
        host.Wait(1);
        Assert.Equal((STATE_NON, Decided), (window.state, window.buttonOnId));
        // With gold the persuasion succeeds despite the rate of 7, and lotAmountHitPoint reads -1.
        Assert.Equal((true, -1), (window.checkPersuasionSuccess(), window.lotAmountHitPoint));
    }

    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(30, -233, 6)]
    public void ThePremiumOptionDecidesWhereTheRateStandsAndWhatElseIsWritten(int price, float rateX, int middleTexts)
    {
        var window = Templates.Create<UiPersuasionWindow>(UiPersuasionWindow.TemplatePath);
        window.open(ally, enemy, 45, price);
        host.Wait(1);

        var rate = window.textPersuasionProbability!.Node.Position;
        // Without a price the rate stands in the middle at x 0; with one it moves left to -233 to
        // make room for the gold option. Its height is the same in both cases.
        Assert.Equal((rateX, window.baseY - 330), (rate.X, rate.Y));
        Assert.Equal((price > 0, price == 0), (window.infoWindow.Active, window.infoWindow_2.Active));
        // Sixteen texts are common to both layouts: a free persuasion has 18 in all, one with a
        // price 22.
        Assert.Equal(16 + middleTexts, window.textList.Count);
        Assert.Equal(price > 0, window.textGold.IsAlive());
        Assert.Equal(
            ["-", "-", "-"],
            new[] { window.textUnitAttack_1, window.textUnitHit_1, window.textUnitCritical_1 }.Select(TextOf)
        );
    }

    [Fact]
    public void TheStandAloneStatusButtonWaitsForATouchAndComesBackToWhereItStood()
    {
        var button = Templates.Create<UiStatusInfoButton>(UiStatusInfoButton.TemplatePath);
        // The place is set before Init and open, and the button must be back on it after its
        // closing slide.
        button.Node.At(40, 100);
        button.Init();
        button.setUnitObject(ally);
        button.open();
        host.Wait(0.5f);
        // The opening takes between 0.5 and 0.7 seconds, and the collider stays off until it is
        // over, so an early touch cannot count.
        Assert.Equal((UiStatusInfoButton.STATE_OPEN, false), (button.state, button.collider.Enabled));
        host.Wait(0.2f);
        Assert.Equal(
            (UiStatusInfoButton.STATE_WAIT, true, true),
            (button.state, button.collider.Enabled, button.waitObject.Active)
        );

        host.Tap(button.Node);
        // The touch turns the collider off at once, so a second touch cannot decide again.
        Assert.Equal((UiStatusInfoButton.STATE_DECISION, false), (button.state, button.collider.Enabled));
        Assert.True(button.decisionObject.Active);

        button.close();
        host.Step();
        // On closing, the button slides to the right. Only at the end does it jump back to 40 and
        // 100, ready for another opening.
        Assert.True(button.Node.X > 40);
        host.Wait(0.3f);
        Assert.Equal((UiStatusInfoButton.STATE_NON, 40f, 100f), (button.state, button.Node.X, button.Node.Y));
        Assert.False(button.decisionObject.Active);
    }

    [Fact]
    public void TheTalkAlternatesBetweenTheTwoUnitsEvenIfOneHasNoLines()
    {
        var window = Templates.Create<UiPersuasionWindow>(UiPersuasionWindow.TemplatePath);
        var (commands, strings) = (new List<List<int>>(), new List<string>());
        // A unit id of -1 has no lines of its own, so the talk has to fill this side's turns with
        // the ellipsis line.
        enemy.unitData.unitId = -1;
        enemy.setParamName("野盗", 0);
        window.setUnit(ally, enemy);

        window.createPersuasionAdvData(commands, strings, 3, false);

        Assert.Equal((31, 14), (commands.Count, strings.Count));
        // Two turns of three commands each, the ally's and then the enemy's. The last numbers of
        // the 12 and 14 commands run from 4 to 7 and match the indexes of the names and lines
        // checked in strings below.
        Assert.Equal(
            [
                [12, 1, 4],
                [9, 0],
                [14, 5],
                [12, 0, 6],
                [9, 1],
                [14, 7],
            ],
            commands[13..19]
        );
        Assert.Equal([38, 13, 10, 90, 50, 0, 13], commands[27]);
        var line = UnitLinesPersuasionData.Get.getLines(UnitMasterData.Get(Fencer).persuationMeesageId, 1);
        // Each turn adds a name and then a line. The side without lines still gets its pair, which
        // keeps the later indexes in step.
        Assert.Equal([ally.getParamName(), line, enemy.getParamName(), "……。"], strings[4..8]);
    }

    /// <summary>
    /// The beetle, whose figure is its head, comes into the forecast whole: all that its portrait draws lies inside the
    /// left half of the screen and above the panel.
    /// </summary>
    [Fact]
    public void TheBeetleComesIntoTheForecastWhole()
    {
        var (left, right, bottom, panelTop, name) = EnemyPortraitSpan(500121);
        Assert.True(
            left >= -320 && right <= 0 && bottom >= panelTop,
            $"{name} draws from {left:F0} to {right:F0} across and down to {bottom:F0}, over a panel at {panelTop:F0}."
        );
    }

    /// <summary>
    /// The crab and the ray are seen from the front, larger than whole: their claws or snout come up to the middle of
    /// the screen without crossing it, and their bodies run out past the screen's edge behind them.
    /// </summary>
    [Theory]
    [InlineData(500151)] // the armoured crab
    [InlineData(500141)] // the sky ray
    public void AFlatBeastFillsTheForecastFromTheFront(int beast)
    {
        // Bottom and panel are left out, as this test asks about the width alone. The front edge
        // has to lie within 120 units of the middle.
        var (left, right, _, _, name) = EnemyPortraitSpan(beast);
        Assert.True(
            left < -320 && right <= 0 && right > -120,
            $"{name} draws from {left:F0} to {right:F0} across, where the screen runs from -320 to its middle at 0."
        );
    }

    /// <summary>Where the portrait of a beast facing the company draws, in world units, and the top of its panel.</summary>
    (float Left, float Right, float Bottom, float PanelTop, string Name) EnemyPortraitSpan(int beast)
    {
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        window.open(ally, Of(SampleData.Unit(beast, 10), UnitObject.ATTRIBUTE_ENEMY), 1, false);
        host.Wait(1);

        var portrait = window.advChara_2;
        // Fails here, with a clear message, if the portrait has no sprite, before its picture is
        // looked up by name.
        var picture = Assert.IsType<Sprite>(portrait.Sprite);
        var (left, right) = WorldSpan(portrait.Node, DrawnPart(picture), vertical: false);
        var (bottom, _) = WorldSpan(portrait.Node, DrawnPart(picture), vertical: true);
        // Passing null measures the whole sprite of the panel's ground, and the greater y of the
        // pair is its top.
        var (_, panelTop) = WorldSpan(window.EnemyObject.Child("ground"), null, vertical: true);
        return (left, right, bottom, panelTop, picture.Name);
    }

    /// <summary>Where a portrait's picture is not clear, in its sprite's units about its centre, y up.</summary>
    static Rect DrawnPart(Sprite picture)
    {
        using var pixels = SKBitmap.Decode(
            Path.Combine(BuiltContent.Resources, "Sprites/advChara", picture.Name + ".png")
        );
        // The bounds start inside out, left at the full width and right at 0, so that the first
        // drawn pixel sets all four. Right and bottom lie one past the last pixel, which makes
        // their differences the size.
        var (left, top, right, bottom) = (pixels.Width, pixels.Height, 0, 0);
        for (var y = 0; y < pixels.Height; y++)
        for (var x = 0; x < pixels.Width; x++)
            if (pixels.GetPixel(x, y).Alpha > 8)
                (left, top, right, bottom) = (
                    Math.Min(left, x),
                    Math.Min(top, y),
                    Math.Max(right, x + 1),
                    Math.Max(bottom, y + 1)
                );
        // Pixels for each sprite unit, taken from the width and used for the height too, so the
        // picture must have the sprite's proportions.
        var scale = pixels.Width / picture.Width;
        // Moves the origin to the centre and turns y upwards. For a 400 by 600 pixel picture of a
        // sprite 200 by 300, the scale is 2: a left of 100 becomes 50 - 100 = -50, and a bottom of
        // 500 becomes 150 - 250 = -100.
        return new(
            left / scale - picture.Width / 2,
            picture.Height / 2 - bottom / scale,
            (right - left) / scale,
            (bottom - top) / scale
        );
    }

    /// <summary>The least and the most world x (or y) of a rectangle of the node, by default its sprite's.</summary>
    static (float Least, float Most) WorldSpan(Node node, Rect? local, bool vertical)
    {
        var area = local ?? node.Get<SpriteView>()!.Bounds;
        // Two opposite corners are enough for a node that is not turned. A mirrored one swaps
        // them, which is why the least and the most are sorted out afterwards.
        var (a, b) = (node.ToWorld(new(area.X, area.Y)), node.ToWorld(new(area.X + area.Width, area.Y + area.Height)));
        return vertical ? (Math.Min(a.Y, b.Y), Math.Max(a.Y, b.Y)) : (Math.Min(a.X, b.X), Math.Max(a.X, b.X));
    }

    static string TextOf(NGUILabel? label) => label!.uiLabel.Text;

    /// <summary>Opens a face-off of the two units, the ally healing the other in a heal forecast, and waits for it.</summary>
    FaceOffWindow Open(string template)
    {
        var window = Templates.Create<FaceOffWindow>(template);
        // The three windows share no common open, so each kind gets its own call. In the heal the
        // ally is the one being healed, and the persuasion has a price of 0, hence no gold option.
        switch (window)
        {
            case UiWeaponChangeWindow attack:
                attack.open(ally, enemy, 1, false);
                break;
            case UiCaneChangeWindow heal:
                heal.open(Healer(), ally, 1, UiCaneChangeWindow.CANE_TYPE_HEAL);
                break;
            case UiPersuasionWindow persuasion:
                persuasion.open(ally, enemy, 50, 0);
                break;
        }
        host.WaitUntil(() => window.state == STATE_WAIT);
        return window;
    }

    /// <summary>
    /// Opens the attack forecast at distance 1 with no counter choice. Flags, weapons and skills
    /// must be set before this call, as the opening picks the weapons and works out the figures
    /// from them.
    /// </summary>
    UiWeaponChangeWindow OpenAttack()
    {
        var window = Templates.Create<UiWeaponChangeWindow>(UiWeaponChangeWindow.TemplatePath);
        window.open(ally, enemy, 1, false);
        host.Wait(1);
        return window;
    }
}
