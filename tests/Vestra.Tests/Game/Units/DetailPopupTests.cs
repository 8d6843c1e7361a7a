/*
 * Opens the popups that describe an item, an icon or a skill, the window that announces something
 * obtained, and a count plate, then checks them through taps and the texts on screen. Each test
 * builds its window, sets callbacks where it counts them, starts it, and lets simulated time pass
 * through the host before it reads state. The host and the sample data are set up anew for each
 * test case, so nothing carries over between them.
 */
namespace Vestra.Tests;

public sealed class DetailPopupTests : IDisposable
{
    static readonly Vector2 Outside = new(0, 420);

    readonly GameHost host = GameHost.Blank();

    /// <summary>
    /// The host field is initialised before this body runs, so the sample data is loaded into a
    /// host that already exists.
    /// </summary>
    public DetailPopupTests() => SampleData.Load(units: 0);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5, -1, "5/5")]
    [InlineData(5, 2, "2/5")]
    [InlineData(-1, 2, "∞")]
    public void AnItemShowsItsUses(int most, int left, string text)
    {
        // With -1 uses left the full maximum is shown, so (5, -1) reads "5/5"; with a maximum of
        // -1 the sign "∞" is shown whatever is left. The `with` copy keeps the changed maximum out
        // of the shared master data.
        var popup = ItemDetailWindow.CreateObject(true, false);
        popup.SetData(ItemMasterData.Get(SampleData.Potion) with { maxUseCounter = most }, left);
        popup.SetStart();
        host.Wait(0.5f);

        Assert.Contains(text, host.Texts);
        // The stars are captioned with the word of the lists that the popup opens from.
        Assert.Contains("レアリティ", host.Texts);
        Assert.DoesNotContain("レア度", host.Texts);
    }

    [Fact]
    public void ATapOutsideFirstShrinksTheIconAndThenClosesWithoutReachingWhatIsBehind()
    {
        var (finished, behind) = (0, 0);
        // Two kinds of button lie under the very point that is tapped later and share one counter,
        // so a tap leaking through to either would show in `behind`.
        Kit.Sprites.Button("sprite", "").At(Outside.X, Outside.Y, -60).Spawn(SampleData.Root).OnTap(_ => behind++);
        Kit.Button("widget", "").At(Outside.X, Outside.Y).Spawn(SampleData.Root).OnTap(_ => behind++);
        var popup = IconDetailPopup.For(DefineData.ITEM_TYPE_MATERIAL, SampleData.Fang)!;
        popup.onFinish += () => finished++;
        popup.SetStart();
        popup.SetNoneFadeView();
        var rest = host.Locate("IconSp");

        // The tap on the icon enlarges it. No wait follows, so the first tap outside comes at once
        // and neither shrinks nor closes: half a second later the scale is 4. The second tap
        // outside brings the icon back to its place, and the third closes the popup.
        host.Tap(rest);
        TapOutside();
        Assert.Equal(4, popup.iconSp.Node.Scale.X, 0.01);
        TapOutside();
        Assert.Equal(DetailPopup.State.WAIT, popup.state);
        Assert.InRange(Vector2.Distance(rest, host.Locate("IconSp")), 0, 4);
        TapOutside();

        // CheckFinished still answers true once the popup is no longer alive, so an owner can go
        // on polling it.
        Assert.Equal((1, 0, false, true), (finished, behind, popup.IsAlive(), popup.CheckFinished()));
    }

    [Fact]
    public void AKeptPopupClosesOnlyByItsOwnerAndCanReopenInMidClose()
    {
        var finished = 0;
        var popup = SkillDetailWindow.CreateObject(false);
        popup.SetData("見切り", "①回かわす");
        popup.SetTouchScreen(false);
        popup.onFinish += () => finished++;
        popup.SetStart();
        TapOutside();
        Assert.Equal(DetailPopup.State.WAIT, popup.state);

        // Starting again with no wait in between catches the popup while it is closing, and its
        // text must be readable afterwards.
        popup.SetEnd();
        popup.SetStart();
        host.Wait(0.5f);
        Assert.True(host.Shows("①回かわす"));

        // No time passes between the second SetEnd and the check, so the popup must be finished
        // and inactive by then. The three SetEnd calls of this test raise onFinish once in total.
        popup.SetEnd();
        popup.SetEnd();
        Assert.Equal((1, true, false), (finished, popup.CheckFinished(), popup.Node.Active));
    }

    [Theory]
    [InlineData(DefineData.ITEM_TYPE_ITEM, null, true, true)]
    [InlineData(DefineData.ITEM_TYPE_MATERIAL, false, true, true)]
    [InlineData(DefineData.ITEM_TYPE_ITEM, true, true, true)]
    [InlineData(DefineData.ITEM_TYPE_MONEY, null, false, true)]
    [InlineData(DefineData.ITEM_TYPE_PAY, null, false, false)]
    [InlineData(DefineData.ITEM_TYPE_EXP, null, false, false)]
    public void SomethingObtainedIsAnnouncedAndThenDescribed(int kind, bool? rareChest, bool described, bool pictured)
    {
        List<string> events = [];
        var window = ItemGetWindow.CreateObject(kind, 1, "手に入れた", 180);
        (window.onMessageFinish, window.onFinish) = (() => events.Add("message"), () => events.Add("finish"));
        // A null `rareChest` stands for something obtained without a chest; true and false both go
        // through OpenChest.
        if (rareChest is { } rare)
            window.OpenChest(rare);
        else
            window.Open();

        host.WaitText("手に入れた");
        // Gold and experience are told by the message alone, with neither an icon nor its backing and frame.
        Assert.Equal(pictured, window.Node.Child<Picture>("IconSp").Sprite != null);
        Assert.Equal(pictured, window.Node.Child<Picture>("IconBgSp").Sprite != null);
        Assert.Equal(pictured, window.Node.Child("IconBgFrameSp").ActiveInHierarchy);
        host.Wait(1);
        host.Tap(Outside);
        host.Wait(2);
        Assert.Equal(described, window.checkDetail());
        if (described)
        {
            // The announced icon flies to where the description shows its own, so the two must lie
            // within one unit of each other.
            var flown = host.PointOf(window.Node.Child("IconSp"));
            Assert.InRange(Vector2.Distance(host.Locate("View/IconSp"), flown), 0, 1);
            host.Tap(Outside);
        }

        // For the kinds without a description no second tap is given: the window has to finish
        // after the message by itself.
        host.WaitUntil(window.checkFinish);
        Assert.Equal(["message", "finish"], events);
    }

    [Fact]
    public void ACountTurnsRedOnlyAboveItsCapAndIsRewrittenInPlace()
    {
        var player = SampleData.Load(items: 3);
        var plate = StorageNumberWindow.Layout().Spawn(SampleData.Root).Require<CountWindow>();
        // Three items against a cap of 3 stay white, since the cap itself is allowed; the fourth
        // item makes it 4 against 3 and turns the number red.
        player.boxItemMax = 3;
        plate.open();
        Assert.Equal(NGUILabel.COLOR_WHITE, plate.numberText!.colorId);

        player.addStorageItem(DefineData.ITEM_TYPE_ITEM, SampleData.Potion);
        plate.createText();
        // Comparing the whole list of texts also proves that createText left no second copy of the
        // old number on screen.
        Assert.Equal(["倉庫", "4", "/3"], host.Texts);
        Assert.Equal(NGUILabel.COLOR_RED, plate.numberText.colorId);
    }

    void TapOutside()
    {
        // The half second lets a movement started by the tap come to rest before the caller looks
        // at the popup.
        host.Tap(Outside);
        host.Wait(0.5f);
    }
}
