/*
 * Plays one battle of the trial stage in two halves. First the player waits turn after turn until
 * the thief has opened a chest, then Anne is set beside it and fells it by taps. The messages of
 * both halves gather in one list, and the purse is checked in the thief's hand and then in the
 * player's money.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The thief of the courtyard trial, test_3, loots a purse from its chest, and gives it up when beaten.</summary>
public sealed class LootedPurseTests : IDisposable
{
    readonly TrialField trial = new("test_3");

    static GameManager_2 Battle => TrialField.Battle;

    GameHost Host => trial.Host;

    public void Dispose() => trial.Dispose();

    [Fact]
    public void AThiefThatLootsSilverDropsAllOfItWhenBeaten()
    {
        // The chest that the thief makes for holds the purse of the chest behind the gate.
        var loot = TrialField.Cell(2, 5).mapObject!;
        loot.treasureId = TrialField.Cell(4, 1).mapObject!.treasureId;
        var thief = Battle.unitList.Single(unit => unit.getParamName() == "ごろつき");
        List<string> said = [];
        // Texts are noted at each step of the host, since a message may be gone by the time the
        // test looks.
        Host.Stepped += () =>
        {
            if (GlobalData.Get().gameManager?.state is STATE_ENEMY_AI_CHEST_OPEN or STATE_UNIT_ITEM_DROP)
                said.AddRange(Host.Texts);
        };

        // The slot index is negative until the thief has looted; ten turns without loot fail at
        // the message check below.
        for (var turn = 0; turn < 10 && thief.chestGetItemIndex < 0; turn++)
        {
            Host.Tap("待機");
            trial.ReadOnUntil(() => Battle.state == STATE_INPUT_UNIT && Host.CanTap("unitInfoButton"));
        }
        Assert.Contains("ごろつきは銀貨300枚を手に入れた", said);
        var slot = thief.chestGetItemIndex;
        Assert.Equal((DefineData.ITEM_TYPE_MONEY, 300), (thief.getHandItemType(slot), thief.getHandItemId(slot)));

        // Anne comes up beside the thief, now at its last HP, and strikes.
        var anne = TrialField.Actor;
        var (x, y) = (thief.Cell.posX, thief.Cell.posY);
        // Right, below and above are tried in that order, and First throws when none of them is
        // free.
        var beside = new[] { (x + 1, y), (x, y + 1), (x, y - 1) }
            .Select(at => TrialField.Cell(at.Item1, at.Item2))
            .First(cell => cell.unitObject == null && cell.mapObject == null);
        anne.deleteUnitObject();
        (anne.nowMapChip, beside.unitObject) = (beside, anne);
        anne.setXY(beside.x, beside.y);
        thief.hpNow = 1;
        Battle.setState(STATE_INPUT_UNIT);
        Host.Wait(1);
        var money = UserVestraData.Get().getMoneyHand();
        trial.Walk(beside.posX, beside.posY, "攻撃");
        // The attack command may ask for a target or go straight to the weapon choice, so the cell
        // is tapped only in the first case.
        Host.WaitUntil(() => Battle.state is STATE_UNIT_ATTACK_SELECT or STATE_UNIT_WEAPON_SELECT, "the target");
        if (Battle.state == STATE_UNIT_ATTACK_SELECT)
            trial.TapCell(thief.Cell.posX, thief.Cell.posY);
        Host.WaitUntil(() => Battle.state == STATE_UNIT_WEAPON_SELECT && Host.CanTap("決定"), "the forecast");
        Host.Wait(0.5f);
        Host.Tap("決定");
        trial.ReadOnUntil(() => thief.checkDead() && Battle.state == STATE_INPUT_UNIT);

        Assert.Contains("銀貨を300枚手に入れた", said);
        Assert.Equal(money + 300, UserVestraData.Get().getMoneyHand());
    }
}
