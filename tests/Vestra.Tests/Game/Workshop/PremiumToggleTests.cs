/*
 * Checks how the gold option's button answers a tap, depending on the gold held, its present state
 * and the success rate. Make builds the toggle in a fixed order: gold, spawn, the test's
 * adjustments, SetData with the rate, then input. SetData turns the option off, so a test that
 * needs it on sets useGoldFlg after Make. The tests cover both the plain layout and the making
 * form's layout.
 */
namespace Vestra.Tests;

public sealed class PremiumToggleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    PremiumToggle Make(Node layout, int gold, int rate, Action<PremiumToggle>? adjust = null)
    {
        SampleData.Load().chargeMoneyHand = gold;
        var toggle = layout.Spawn(SampleData.Root).Require<PremiumToggle>();
        adjust?.Invoke(toggle);
        toggle.SetData(rate);
        toggle.SetInputEnable(true);
        host.Step();
        return toggle;
    }

    /// <summary>
    /// Joins the names of the visible labels, so two labels showing at once fail the comparison
    /// too. A label the toggle lacks is null and is skipped.
    /// </summary>
    static string Shown(PremiumToggle toggle) =>
        string.Join(
            ",",
            new[] { toggle.noneUseTextSp, toggle.useTextSp, toggle.buyTextSp }
                .Where(label => label?.Active == true)
                .Select(label => label!.Name)
        );

    /// <summary>
    /// With 3 gold the tap turns the option on. With none, an option that is off stays off and
    /// offers the purchase, while one that is on is turned off without an offer, because
    /// offWithoutGoldFlg is set.
    /// </summary>
    [Theory]
    [InlineData(3, false, "LabelNoneUseSp", true, 0)]
    [InlineData(0, false, "LabelBuySp", false, 1)]
    [InlineData(0, true, "LabelBuySp", false, 0)]
    public void ATapFlipsTheToggleOrOffersThePurchaseList(
        int gold,
        bool wasOn,
        string label,
        bool on,
        int purchaseOffers
    )
    {
        var (flips, offers) = (0, 0);
        var toggle = Make(
            PremiumToggle.Layout(),
            gold,
            50,
            each =>
            {
                each.offWithoutGoldFlg = true;
                each.onToggle = () => flips++;
                each.onBuy = () => offers++;
            }
        );
        toggle.useGoldFlg = wasOn;

        host.Tap(toggle.Node);

        Assert.Equal((on, label, purchaseOffers), (toggle.useGoldFlg, Shown(toggle), offers));
        // onToggle must fire once when the state changed and not at all when the tap only led to
        // the purchase offer.
        Assert.Equal(on != wasOn ? 1 : 0, flips);
        Assert.Equal(gold == 0, toggle.noneGoldFlg);
    }

    /// <summary>
    /// Here offWithoutGoldFlg keeps its default, so a tap without gold leaves the option on and
    /// still makes the offer.
    /// </summary>
    [Fact]
    public void TheTierUpFormOffersThePurchaseListEvenWhenOnAndEachSetDataTurnsItOff()
    {
        var offers = 0;
        var toggle = Make(PremiumToggle.Layout(), 0, 50, each => each.onBuy = () => offers++);
        toggle.useGoldFlg = true;
        host.Tap(toggle.Node);
        Assert.Equal((true, 1), (toggle.useGoldFlg, offers));

        toggle.SetData(60);
        Assert.False(toggle.useGoldFlg);
    }

    [Fact]
    public void ACertainRateGreysTheButtonAndTakesNoTaps()
    {
        // Five gold are at hand, so it is the rate of 100 that blocks the tap, not a lack of gold.
        var toggle = Make(PremiumToggle.Layout(), 5, 100);
        host.Tap(toggle.Node);

        Assert.False(toggle.useGoldFlg);
        Assert.True(toggle.successRateMaxFlg);
        host.Step();
        Assert.Equal(Path.GetFileName(Skin.DisabledButton), toggle.Node.Child<Picture>("Background").Sprite?.Name);
        Assert.NotEqual(Color.White, toggle.Node.Child<Widget>("GoldIcon").Color);
        Assert.NotEqual(Color.White, toggle.Node.Child<Widget>("LabelUseSp").Color);

        // The next weapon may be less certain: the button is the amber offer again.
        toggle.SetData(90);
        host.Step();
        Assert.NotEqual(Path.GetFileName(Skin.DisabledButton), toggle.Node.Child<Picture>("Background").Sprite?.Name);
        Assert.Equal(Color.White, toggle.Node.Child<Widget>("LabelUseSp").Color);
    }

    [Fact]
    public void TheMakingFormFlipsWithoutGoldAndSaysSoInItsCaption()
    {
        // With no gold at all this layout still flips, and no purchase callback is needed.
        var toggle = Make(PremiumToggle.MixLayout(), 0, 40);
        Assert.Contains(PremiumToggle.NONE_USE_TEXT, host.Texts);

        host.Tap(toggle.Node);
        host.Step();

        Assert.True(toggle.useGoldFlg);
        Assert.Contains(PremiumToggle.USE_TEXT, host.Texts);
        Assert.Equal("金塊 1個 銀貨 300枚", PremiumToggle.MixPriceText(300, toggle.useGoldFlg));
    }
}
