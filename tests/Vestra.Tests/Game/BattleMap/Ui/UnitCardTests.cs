/*
 * Opens unit cards for sample units and checks their status button, weapon texts and portrait. The
 * constructor loads the sample data first, since the tests build their units from it. `Open`
 * creates each card with the same flags; a test then steps the host until the card has settled and
 * reads its child nodes or the texts on screen.
 */
using static Vestra.Dev.SampleUnits;

namespace Vestra.Tests;

public sealed class UnitCardTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public UnitCardTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyACardThatIsNotClosingAsksForTheFullStatus(bool closing, int expected)
    {
        var asked = 0;
        var unit = Of(SampleData.Unit(Fencer));
        var card = Open(unit);
        card.onUnitDetail += () => asked++;
        // The card takes a few frames to open; the state is asserted so that the closing row
        // really closes an open card.
        host.Step(7);
        Assert.Equal(UiUnitInfoWindow.STATE_OPEN, card.state);
        if (closing)
            card.close();

        // The card is held at its size, so that the tap is sure to find the button. A tap while it opens keeps its texts.
        card.Node.Child("infoWindow").Get<MyTween>()!.Clear();
        host.Tap(card.Node.Child("unitInfoButton"));
        host.Wait(1);

        // A closing card ignores the tap, and within the second it is gone together with the
        // unit's name. An open one asks once and stays.
        Assert.Equal((expected, !closing, !closing), (asked, card.IsAlive(), host.Shows(unit.getParamName())));
    }

    [Fact]
    public void ALongWeaponNameIsCutAndAnUnarmedUnitShowsDashes()
    {
        var unit = Arm(Of(SampleData.Unit(Fencer)), SampleData.LongestWeapon.id);
        var card = Open(unit);
        host.Wait(0.5f);
        // The name is cut to its first six characters and an ellipsis.
        Assert.Contains(SampleData.LongestWeapon.name[..6] + "…", host.Texts);

        card.close();
        unit.removeEquipWeapon();
        Open(unit);
        host.Wait(0.5f);
        Assert.Equal(6, host.Texts.Count(text => text == "-"));
        // Without a weapon the item icon must not react either, and this kind of card offers no
        // back or check button to tap.
        Assert.False(host.CanTap("itemIconCollider") || host.CanTap("backButton") || host.CanTap("checkButton"));
    }

    [Theory]
    [InlineData(0, "0", NGUILabel.COLOR_RED)]
    [InlineData(-1, "∞", NGUILabel.COLOR_WHITE)]
    [InlineData(12, "12", NGUILabel.COLOR_WHITE)]
    public void AWeaponShowsItsUsesAndIsRedOnceTheyAreSpent(int uses, string shown, int color)
    {
        var unit = Arm(Of(SampleData.Unit(Fencer)), SampleData.Sword);
        // Set after arming and before opening, because the card is only read as it was opened. A
        // count of -1 means unlimited and shows as ∞ in white; 0 turns both the name and the count
        // red.
        unit.unitData.equipItem[0].number = uses;
        Open(unit);
        host.Wait(0.5f);

        var labels = Scenes.FindAll<NGUILabel>().Where(label => label.Node.ActiveInHierarchy).ToList();
        // `Single` also fails when the weapon's name is missing or shown twice. The count is only
        // searched for, as other figures on the card may read the same.
        Assert.Equal(color, labels.Single(label => label.uiLabel.Text == unit.getEquipWeapon().name).colorId);
        Assert.Contains(labels, label => label.uiLabel.Text == shown && label.colorId == color);
    }

    [Fact]
    public void APortraitFadeStartsFromItsOwnEndWhateverTheRunningOneHadReached()
    {
        var card = Open(Of(SampleData.Unit(Fencer)));
        host.Wait(0.5f);
        var portrait = card.Node.Child("charaSprite").Require<Drawable>();

        card.setCharaSemitransparent(true);
        host.Wait(0.1f);
        Assert.InRange(portrait.Alpha, 0.25f, 0.95f);
        card.setCharaSemitransparent(false);
        host.Step(1);
        // The fade back starts from its low end: had it gone on from a value such as 0.6, one
        // frame later the alpha would be above 0.35.
        Assert.InRange(portrait.Alpha, 0.2f, 0.35f);

        host.Wait(0.3f);
        // Asking for full opacity once more, when it is already reached, must not replay the fade
        // from the low end.
        card.setCharaSemitransparent(false);
        host.Step(1);
        Assert.Equal(1, portrait.Alpha, 3);
    }

    [Fact]
    public void EveryBustShowsItsFaceAtOneHeightAndEndsWithinARowOverTheCard()
    {
        // The heroine, Rusty with his tall ears, and a dragon with its horns.
        var rises = new[] { 0, 4, 500111 }
            .Select(unitId =>
            {
                var card = Open(Of(SampleData.Unit(unitId)));
                host.Wait(0.5f);
                var portrait = card.Node.Child("charaSprite");
                var drawn = portrait.Require<SpriteView>().Sprite!.Drawn;
                var ground = card.Node.Child("ground");
                var bounds = ground.Require<SpriteView>().Bounds;
                // The upper edge of the card's ground in world units, from which both heights are
                // measured.
                var cardTop = ground.ToWorld(new(0, bounds.Y + bounds.Height)).Y;
                var rise = (
                    Top: portrait.ToWorld(new(0, drawn.Y + drawn.Height)).Y - cardTop,
                    Face: portrait.ToWorld(new(0, 105)).Y - cardTop
                );
                // Ends the card without its closing animation, so that the next unit's card opens
                // alone.
                card.closeFinish();
                return rise;
            })
            .ToList();

        Assert.All(rises, rise => Assert.InRange(rise.Top, 0, UiUnitInfoWindow.BustHeadRoom + 0.5f));
        // Local height 105 of each portrait must land within half a unit of the first one's,
        // whatever the ears or horns above it do.
        Assert.All(rises, rise => Assert.Equal(rises[0].Face, rise.Face, 0.5f));
        Assert.InRange(rises[0].Face, 20, UiUnitInfoWindow.BustHeadRoom - 20);
    }

    static UiUnitInfoWindow Open(UnitObject unit) => UiUnitInfoWindow.CreateObject(null, unit, true, true, true);
}
