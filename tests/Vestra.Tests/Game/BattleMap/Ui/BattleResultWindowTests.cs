/*
 * Runs the window that follows a fight through experience, level-ups, new skills and the win
 * record, along with the forget window and the last words of a fallen unit. The constructor loads
 * the sample data before it creates the shared window, and each test starts that window with
 * setActive. From there the tests wait for a state or a text, tap, and wait again, since a tap
 * only counts in a state that takes it. Choose, Dismiss and CloseByTap hold those waits, and the
 * results are then read from the unit, the nodes or the rendered screen.
 */
using SkiaSharp;
using static Vestra.Dev.SampleUnits;
using static Vestra.Game.UiBattleResultWindow;

namespace Vestra.Tests;

public sealed class BattleResultWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly UiBattleResultWindow window;

    public BattleResultWindowTests()
    {
        SampleData.Load();
        window = Templates.Create<UiBattleResultWindow>(TemplatePath);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ExperienceForTwoLevelsPausesBetweenThemAndKeepsTheRest()
    {
        var unit = Of(SampleData.Unit(Fencer));
        var (hp, table) = (unit.getParamHpMax(), unit.getParamExpTableId());
        // The sum of the needs of levels 1 and 2 takes the unit to level 3, so the 5 added on top
        // must be left over at the end.
        var needed =
            ExpTableMasterData.Instance.getExpTable(table, 1) + ExpTableMasterData.Instance.getExpTable(table, 2);
        // The skills listed for 3, the level reached at the end, are learnt beforehand, so that no
        // skill message stops the run to CloseByTap.
        foreach (var skill in SkillLearningMasterData.Instance.getSkillList(Fencer, unit.getParamClassId(), 3))
            unit.skillLearning(skill);
        window.setActive(unit, needed + 5, 0, false);

        host.WaitUntil(() => window.state == STATE_LEVELUP_2);
        // The tap falls while the first level-up is still playing; the window must then stop in
        // STATE_WAIT_LEVELUP and not run on into the second level.
        host.Tap(0, 0);
        host.WaitUntil(() => window.state == STATE_WAIT_LEVELUP);
        // Counts the visible gain tags. Their slots share the addIcon_ prefix and are left out by
        // the Slot suffix, so that the two counts can be compared: one slot for each tag.
        var gains = window
            .Node.Child("leftObject")
            .Descendants()
            .Count(node =>
                node.Name.StartsWith("addIcon_", StringComparison.Ordinal)
                && !node.Name.EndsWith("Slot", StringComparison.Ordinal)
                && node.ActiveInHierarchy
            );
        Assert.InRange(gains, 1, 12);
        Assert.Equal(gains, ShownGainSlots());
        // The unit stands at 2 during the pause, which shows that the second level is not applied
        // before the next tap.
        Assert.Equal(2, unit.getParamLevel());
        Assert.Contains($"{hp}", host.Texts);
        Assert.Contains($"{unit.getParamHpMax() - hp}", host.Texts);
        Assert.True(host.Shows(unit.getLevelupMessage()[..4]));

        host.Tap(0, 0);
        CloseByTap();
        Assert.Equal((3, 5), (unit.getParamLevel(), unit.getParamExp()));
    }

    [Fact]
    public void WithoutALevelUpTheGainColumnStaysEmptyOfSlots()
    {
        window.setActive(Of(SampleData.Unit(Fencer)), 5, 0, false);

        host.WaitUntil(() => window.state == STATE_WAIT, timeout: 15);
        Assert.Equal(0, ShownGainSlots());
    }

    // Rusty's ears and tail reach past the card at a bust's size, and he stands whole on the name panel; Tao's bust fits
    // the card as it is.
    [Theory]
    [InlineData(4, false)]
    [InlineData(14, true)]
    public void ThePortraitShowsWhatItDrawsInsideItsCard(int unitId, bool usualSize)
    {
        window.setActive(Of(SampleData.Unit(unitId, 12)), 5, 0, false);
        host.WaitUntil(() => window.state == STATE_WAIT, timeout: 15);

        // The portrait's position is compared with the sum of the rightObject and card offsets, as
        // the portrait hangs on the window itself and the card inside rightObject.
        var portrait = window.Node.Child<SpriteView>("chara");
        var (drawn, scale, at) = (portrait.Sprite!.Drawn, portrait.Node.Scale.X, portrait.Node.Position);
        var card = window.Node.Child("rightObject/portraitCard");
        var cardX = window.Node.Child("rightObject").X + card.X;
        var (cardWidth, cardHeight) = (302f, 612f);
        // The card is centred on its position, so its edges lie half of 302 to the sides and half
        // of 612 above.
        var (left, right, top) = (cardX - cardWidth / 2, cardX + cardWidth / 2, card.Y + cardHeight / 2);
        Assert.InRange(at.X + drawn.X * scale, left, right);
        Assert.InRange(at.X + (drawn.X + drawn.Width) * scale, left, right);
        Assert.True(
            at.Y + (drawn.Y + drawn.Height) * scale <= top,
            $"the top at {at.Y + (drawn.Y + drawn.Height) * scale}"
        );
        // A scale of 0.92 is the usual bust size. Unit 14 must keep it, and unit 4 must have
        // another.
        Assert.Equal(usualSize, scale == 0.92f);
        if (!usualSize)
        {
            var panel = window.Node.Child("rightObject/namePanel");
            var feet = at.Y + drawn.Y * scale;
            // Half the panel's height of 82 is 41, less a tolerance of 8: the feet may be no lower
            // than 33 units above the panel's centre.
            Assert.True(feet >= panel.Y + 82 / 2f - 8, $"the feet at {feet}, behind the name panel");
        }
    }

    // Between the name panel and the level panel a bust runs down behind them; under a figure that stands on the name
    // panel the card there must not be a bare panel either.
    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    public void TheCardBetweenTheNameAndTheLevelPanelsIsNeverBare(int unitId)
    {
        window.setActive(Of(SampleData.Unit(unitId, 12)), 5, 0, false);
        host.WaitUntil(() => window.state == STATE_WAIT, timeout: 15);

        // The band across the card from under the name panel to above the level panel, on the 640 x 960 screen.
        using var screen = SceneRenderer.Capture();
        // Pixel bounds with y running down. The loops compare 273 neighbouring pairs in each of
        // 169 rows, so the 400 edges asked for are under one in a hundred of the 46,137 pairs.
        var (left, right, top, bottom) = (348, 622, 427, 596);
        var edges = 0;
        // An edge is a step of more than 40 in the summed red, green and blue of two horizontal
        // neighbours. A flat or softly shaded panel gives hardly any, a drawn figure many.
        for (var y = top; y < bottom; y++)
        for (var x = left; x < right - 1; x++)
            if (Math.Abs(Brightness(screen.GetPixel(x, y)) - Brightness(screen.GetPixel(x + 1, y))) > 40)
                edges++;
        Assert.True(edges > 400, $"{edges} edges drawn in the band");

        static int Brightness(SKColor pixel) => pixel.Red + pixel.Green + pixel.Blue;
    }

    [Fact]
    public void TheMapIsShadedWhileTheWindowShowsAndNotAfterIt()
    {
        var shade = window.Node.Child("shade");
        window.setActive(Of(SampleData.Unit(Fencer)), 5, 0, false);
        host.WaitUntil(() => window.state == STATE_WAIT, timeout: 15);
        Assert.Equal((true, 0.55f), (shade.Active, shade.Require<Drawable>().Alpha));

        CloseByTap();
        Assert.False(shade.Active);
    }

    [Fact]
    public void AtTheLevelLimitTheWindowClosesByItselfAndDropsTheRest()
    {
        var data = SampleData.Unit(Fencer, 4);
        // The limit equals the unit's level, so the 50 points can neither raise it nor stay with
        // it: the experience ends at 0.
        UserVestraData.Get().unitLevelMax = 4;
        window.setActive(Of(data), 50, 0, false);

        host.WaitText("4 (CAP4)");
        // No tap is sent here, so the window has to finish by its own doing within the two
        // seconds.
        host.WaitUntil(window.chechFinish, timeout: 2);
        Assert.Equal((4, 0), (data.level, data.exp));
    }

    [Fact]
    public void AUnitWithoutAPortraitStillGetsItsExperience()
    {
        var unit = Of(SampleData.Unit(Fencer));
        (unit.unitData.charaId, host.ToleratesFaults) = (9876, true);
        // Proves the premise first: this character has no sprite, so the window really opens
        // without a portrait.
        Assert.Null(CharaData.getCharaSprite(unit.getInfoCharaId(), -1));

        window.setActive(unit, 10, 0, false);
        CloseByTap();

        Assert.Equal(10, unit.getParamExp());
    }

    [Fact]
    public void ANewSkillGoesIntoAFreeSlot()
    {
        var (unit, skill) = Pupil(slotsFull: false);
        // Exactly the points to the next level, which is where the pupil's new skill comes up.
        window.setActive(unit, unit.getNextLevelExt(), 0, false);

        Dismiss(SkillMasterData.Get(skill).name);
        CloseByTap();

        Assert.Contains(unit.HeldSkills, held => held.id == skill);
    }

    [Theory]
    [InlineData(2, "新しいスキルを覚えた")]
    [InlineData(0, "あきらめた")]
    public void WithFullSlotsOnlyTheConfirmedChoiceIsGivenUp(int button, string outcome)
    {
        var (unit, skill) = Pupil(slotsFull: true);
        List<int> expected = [.. unit.unitData.skillLearningList];
        // Button 0 stands for the new skill and button n for the held skill at index n - 1. With
        // button 2, expected[1] is given up and replaced; with 0 the list stays as it was. The old
        // skill has to be read before the next step overwrites it.
        var givenUp = button == 0 ? skill : expected[button - 1];
        if (button > 0)
            expected[button - 1] = skill;
        window.setActive(unit, unit.getNextLevelExt(), 0, false);
        Dismiss("覚えた");
        Dismiss("これ以上");

        // A first choice is refused at the question, so that the final list also proves that
        // refusing changes nothing and lets the player choose again.
        Choose(1);
        host.Tap("いいえ");
        Choose(button);
        Assert.Contains(SkillMasterData.Get(givenUp).name, host.Texts);
        host.Tap("はい");
        Dismiss(outcome);
        CloseByTap();

        Assert.Equal(expected, unit.unitData.skillLearningList);
    }

    [Fact]
    public void TheRecordShowsItsDigitsWithoutLeadingZerosAndAddsTheDefeatsItWasGiven()
    {
        var data = SampleData.Unit(Fencer);
        (data.logWin, data.logLose) = (123, 0);
        window.setActive(Of(data), 0, 2, false);

        host.WaitUntil(() => window.state == STATE_START_2);
        // At STATE_START_2 the record still shows the old 123. The thousands place has no active
        // digit and adds nothing to the string, while a record of zero keeps its single 0.
        Assert.Equal(("123", "0"), (Record("numberWin_"), Record("numberLose_")));
        host.WaitUntil(() => window.state == STATE_WAIT);
        // The 2 passed to setActive has been added to the wins by the time the window waits, and
        // the losses are untouched.
        Assert.Equal(("125", "0"), (Record("numberWin_"), Record("numberLose_")));
    }

    [Fact]
    public void TheForgetWindowTakesOnlyTheFirstChoiceAfterItHasOpened()
    {
        var (unit, skill) = Pupil(slotsFull: true);
        var forget = NGUISkillForgetWindow.CreateObject(SampleData.Root, unit, skill);
        // Called straight after creation, while the window is still opening: the choice must be
        // dropped and the state stay as it is.
        forget.onSelectSkillButton_2(forget.Node);
        Assert.Equal(NGUISkillForgetWindow.STATE_OPEN, forget.state);

        host.Wait(0.3f);
        forget.onSelectSkillButton_new(forget.Node);
        // This second choice comes after one was taken and must not replace it, so the index read
        // at the end is still that of the new skill.
        forget.onSelectSkillButton_2(forget.Node);
        host.WaitUntil(forget.checkFinish, timeout: 1);
        Assert.Equal(NGUISkillForgetWindow.NewSkill, forget.getSelectSkillIndex());
    }

    [Fact]
    public void LastWordsWaitForATapThatComesAfterTheyHaveOpened()
    {
        var fallen = Templates.Create<UiBattleDeadWindow>(UiBattleDeadWindow.TemplatePath);
        // A window that was never opened counts as finished, so a caller that polls it does not
        // hang.
        Assert.True(fallen.checkFinish());
        fallen.open_2(3);
        // This tap comes before the words have opened. If it closed the window, the wait for the
        // line below would time out.
        host.Tap(0, 0);
        host.WaitText("間に合わなかったわ……。");
        Assert.Contains(UnitMasterData.Get(0).name, host.Texts);

        host.Tap(0, 0);
        host.WaitUntil(fallen.checkFinish, timeout: 1);
        Assert.Empty(host.Texts);
    }

    /// <summary>How many of the faint slots behind the gain tags are on show.</summary>
    int ShownGainSlots() =>
        window
            .Node.Child("leftObject")
            .Descendants()
            .Count(node => node.Name.EndsWith("Slot", StringComparison.Ordinal) && node.ActiveInHierarchy);

    /// <summary>The digits that a row of the record shows, most significant first.</summary>
    string Record(string placePrefix) =>
        string.Concat(
            Enumerable
                .Range(1, 4)
                .Reverse()
                .Select(place => window.Node.Child($"leftObject/logWinLose/{placePrefix}{place}"))
                .Select(place => place.Children.FirstOrDefault(digit => digit.Active)?.Name[1..])
        );

    /// <summary>
    /// Picks a skill in the forget window and stops at the question that follows, leaving yes or no
    /// to the caller. The half second before the tap is needed because a choice made during the
    /// opening is ignored.
    /// </summary>
    void Choose(int button)
    {
        host.WaitText("忘れるスキル");
        host.Wait(0.5f);
        host.Tap($"skillButton_{button}");
        host.WaitText("上記のスキル");
        host.Wait(0.5f);
    }

    /// <summary>
    /// Waits for a message, gives it time to open, taps it away, and leaves half a second for it to
    /// go before the next step looks for its own text.
    /// </summary>
    void Dismiss(string message)
    {
        host.WaitText(message);
        host.Wait(1.2f);
        host.Tap(0, 0);
        host.Wait(0.5f);
    }

    /// <summary>
    /// Leaves the result window from its last state. The long timeout covers the experience run
    /// before it, and the check for no texts catches a message left behind.
    /// </summary>
    void CloseByTap()
    {
        host.WaitUntil(() => window.state == STATE_WAIT, timeout: 15);
        host.Tap(0, 0);
        host.WaitUntil(window.chechFinish, timeout: 1);
        Assert.Empty(host.Texts);
    }
}
