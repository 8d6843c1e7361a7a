/*
 * Drives the treatment window through a host with a blank screen, tapping tiles and buttons and
 * waiting for texts and states as a player would. Open creates the window from its template and
 * returns once the unit picker has paused. The tests then pay for a treatment, fall one short of
 * its cost, or refuse it. The sample roster and the player's silver must be set before Open, and
 * each test checks both afterwards.
 */
using static Vestra.Game.UnitMedicalWindow;

namespace Vestra.Tests;

/// <summary>The treatment window on the blank screen, by the pointer.</summary>
public sealed class UnitMedicalWindowTests : IDisposable
{
    static readonly Vector2 FirstTile = new(-212, 224);

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Theory]
    // Silver short of the cost, silver of exactly the cost.
    [InlineData(-1, "お金が足りません", STATE_UNIT_SELECT)]
    [InlineData(0, "治療しました", STATE_NO_KEGA)]
    public void ATreatmentCostsThirtyALevelAndGoesThroughOnlyWhenThatIsHeld(int spare, string told, int then)
    {
        // The unit's level is 12, so the cost is 12 × 30 = 360, and the two cases hold 359 and
        // 360.
        var player = SampleData.Load(units: 3);
        var hurt = SampleData.Roster[1];
        (hurt.state, hurt.level) = (1, 12);
        player.setMoneyHand(360 + spare);
        var window = Open();

        host.Tap(FirstTile);
        // Too little silver brings the refusal at once, so there is no question to answer in that
        // case.
        if (spare >= 0)
        {
            host.WaitText("の治療を行いますか？\n治療費：360ゴールド");
            host.Tap("ButtonYes");
        }
        host.WaitText(told);
        host.Tap("MessageWindow");
        host.WaitUntil(() => window.state == then, $"state {then}");

        Assert.Equal(spare >= 0 ? (0, 0) : (1, 359), (hurt.state, player.getMoneyHand()));
        // The healed unit was the only one the test had hurt, so the window reports that none is
        // left and closes after that message.
        if (then == STATE_NO_KEGA)
        {
            host.WaitText("怪我をしているユニットがいません");
            host.Tap("MessageWindow");
            host.WaitUntil(window.checkFinish, "the window to close");
        }
    }

    [Fact]
    public void NoAndBackLeaveTheUnitHurtAndTheSilverAsItWas()
    {
        var player = SampleData.Load(units: 3);
        SampleData.Roster[2].state = 1;
        player.setMoneyHand(5000);
        var window = Open();

        host.Tap(FirstTile);
        host.WaitText("の治療を行いますか？");
        host.Tap("ButtonNo");
        // The picker must be back before the back button is tapped, since that tap is meant for it
        // and not for the question.
        host.WaitUntil(() => window.unitSelectManager?.checkPause() == true, "the picker again");
        host.Wait(0.5f);
        host.Tap(DefineData.BACK_BUTTON_POS.X + 100, DefineData.BACK_BUTTON_POS.Y);
        host.WaitUntil(window.checkFinish, "the window to close");

        Assert.Equal((1, 5000), (SampleData.Roster[2].state, player.getMoneyHand()));
        Assert.DoesNotContain("ユニットを選択してください", host.Texts);
    }

    UnitMedicalWindow Open()
    {
        var window = Templates.Create<UnitMedicalWindow>(TemplatePath, SampleData.Root);
        window.open();
        host.WaitUntil(() => window.unitSelectManager?.checkPause() == true, "the injured units");
        host.Wait(0.5f);
        return window;
    }
}
