/*
 * Drives a bare battle's controller by setting a state and waiting for the one that follows, to
 * check how an action begins and ends and how the turn is closed. Fields are filled in first, so
 * that the state acts on known HP, turns or payments. Where a state interrupts another, backState
 * holds the way back, and the tests read it as well.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The start and the end of a unit's action, and the player's ending of the turn.</summary>
public sealed class TurnTests : IDisposable
{
    readonly BareBattle battle = new();

    /// <summary>
    /// The battle is built by its field initialiser before this body runs, so its panel is there to
    /// be shared.
    /// </summary>
    public TurnTests() => GlobalData.Get().uiPanel = Controller.uiPanel;

    BattleMapController Controller => battle.Controller;

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// With nothing owed the question comes at once. With 1 action point owed the payment goes
    /// first, and the dialog waits on the stack above the input state.
    /// </summary>
    [Theory]
    [InlineData(0, STATE_DIALOG_TURN_END, new[] { STATE_INPUT_UNIT })]
    [InlineData(1, STATE_CONNECT_ACT_PAY, new[] { STATE_INPUT_UNIT, STATE_DIALOG_TURN_END })]
    public void EndingTheTurnFromTheBarAsksAndANoLeadsBackToInput(int owed, int entered, int[] stack)
    {
        Controller.actionUnit = battle.Ally(2, 2);
        Controller.uiActiveBattleWindow.open();
        UserVestraData.Get().actionPowerNow = 10;
        (Controller.payActTemp, Controller.state) = (owed, STATE_INPUT_UNIT);

        Controller.turnEndIconTouchEvent();

        Assert.Equal(entered, Controller.state);
        Assert.Equal(stack, Controller.backState);
        battle.Host.WaitUntil(() => Controller.selectWindow.IsAlive());
        battle.Host.Wait(1);
        battle.Host.Tap("いいえ");
        battle.Host.WaitUntil(() => Controller.state == STATE_INPUT_UNIT, "the way back to input", 3);
        Assert.Empty(Controller.backState);
    }

    [Fact]
    public void ABackgroundPaymentIsJudgedByItsOwnReplyThoughAnotherRequestFollowsIt()
    {
        UserVestraData.Get().actionPowerNow = 10;
        // Gives the payment a state to return to once its reply has been judged.
        Controller.setBackState(STATE_WAIT_LOAD_CONTINUE);
        Controller.payActTemp = 1;
        Controller.setState(STATE_CONNECT_ACT_PAY);
        // Kept here because connectObject is about to be replaced by the second request.
        var payment = Controller.connectObject!;

        // The server refuses the payment, while the revival sent before its reply came is granted.
        Answered(payment, status: 12);
        Controller.connectObject = Answered(
            ConnectObject.createObject(null, ConnectObject.CONNECT_ID_ITEM_USE, null, null, true),
            ConnectObject.RESULT_STATUS_OK
        );
        battle.Host.Step();

        // Judging by connectObject would have read the second request's OK and taken the payment
        // as made.
        Assert.Equal((false, PAY_ACT_REFUSED), (Controller.payActFlag, Controller.payActConnectCounter));

        static ConnectObject Answered(ConnectObject request, int status)
        {
            // The node is switched off and the reply is filled in by hand. Both requests count as
            // delivered, so the status alone tells a refusal from a grant.
            request.Node.Active = false;
            (request.state, request.connectResult, request.result_status) = (
                ConnectObject.STATE_NON,
                ConnectObject.CONNECT_RESULT_SUCCESS,
                status
            );
            return request;
        }
    }

    [Fact]
    public void PoisonTicksDownToOneHpAndAStunnedUnitLosesItsTurn()
    {
        var unit = Controller.actionUnit = battle.Enemy(2, 2);
        unit.autoFlag = true;
        unit.hpNow = 6;
        unit.setPoison(true);
        (unit.poisonDamage, unit.poisonTurn) = (10, 1);
        unit.setStan(true, false);
        unit.stanTurn = 2;

        Controller.setState(STATE_UNIT_HEALING);
        battle.Host.WaitUntil(() => Controller.state == STATE_WAIT_TIME, "the stunned unit's pause", 5);

        // The pause leads straight to the end of the action, which is how the stunned unit loses
        // its turn.
        Assert.Equal((STATE_UNIT_END, 1), (Controller.waitTimeNextState, unit.hpNow));
        Assert.False(unit.poisonFlag);
        Assert.Equal((true, 1), (unit.stanFlag, unit.stanTurn));
    }

    [Fact]
    public void AUnitOnTheEndsOfTwoWarpsTakesTheOneThatStartsWhereItStands()
    {
        var unit = Controller.actionUnit = battle.Enemy(2, 2);
        unit.autoFlag = true;
        // Cell 2 2 is the b end of the first warp and the a end of the second. Index 1 with type 0
        // shows that the first entry, though it touches the cell, is passed over.
        Controller.mapWarpAreaList.AddRange([
            new()
            {
                a_posX = 5,
                a_posY = 5,
                b_posX = 2,
                b_posY = 2,
            },
            new()
            {
                a_posX = 2,
                a_posY = 2,
                b_posX = 8,
                b_posY = 8,
            },
        ]);

        Controller.setState(STATE_UNIT_END);
        battle.Host.WaitUntil(() => Controller.state != STATE_UNIT_END);

        Assert.Equal(
            (STATE_UNIT_MAP_WARP_CAMERA_MOVE, 1, 0),
            (Controller.state, Controller.mapWarpIndex, Controller.mapWarpType)
        );
    }
}
