using System.Text.Json.Nodes;
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>
/// The earlier controller in a battle field of its own, built beside the live one. The pieces and windows talk to the
/// live controller alone, so the earlier one is driven here through its own operations.
/// </summary>
public sealed class EarlierControllerTests : IDisposable
{
    const string Stage = "test_3";
    const string RecordKey = "StageInterruptData";

    readonly GameHost host = new() { ToleratesFaults = true };

    public EarlierControllerTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    static GlobalData Global => GlobalData.Get();

    [Fact]
    public void ItNeverStandsInForTheLiveController()
    {
        Carry(earlier: true);
        Assert.Null(Global.gameManager);

        host.StartTrialStage(Stage);
        var live = Global.gameManager;
        Assert.NotNull(live);
        Carry(earlier: true);
        Assert.Same(live, Global.gameManager);
    }

    [Theory]
    [InlineData(false, STATE_UNIT_ATTACK_SELECT, -267)]
    [InlineData(false, STATE_UNIT_HEAL_SELECT, -267)]
    [InlineData(true, STATE_UNIT_ATTACK_SELECT, 40)]
    [InlineData(true, STATE_UNIT_HEAL_SELECT, 40)]
    [InlineData(true, STATE_ITEM_CHANGE_SELECT_UNIT, 40)]
    [InlineData(true, STATE_EVENT_PERSUASION_SELECT_TARGET, 40)]
    [InlineData(true, STATE_SORTIE_MAP_SET, -267)]
    [InlineData(false, STATE_SORTIE_MAP_SET, -267)]
    public void ABackOutButtonHangsUnderTheControllerThatMadeIt(bool earlier, int selection, float x)
    {
        var controller = Carry(earlier);
        controller.actionUnit = controller.unitList[0];

        controller.setState(selection);

        var button = controller.cancelButton!;
        Assert.Same(earlier ? controller.Node : controller.layerUi, button.Node.Parent);
        Assert.Equal((x, Global.screenHeight * -0.5f + 50, -60f), (button.Node.X, button.Node.Y, button.Node.Z));
        Assert.Equal(controller.onCancelButton, MyEventListener.Get(button.Node).onUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLiveControllerTiesARespawnedEnemyToItsRule(bool earlier)
    {
        var controller = Carry(earlier);
        var patrol = controller.rebornEnemyList.Single();
        var whenGone = AddRule(controller, patrol.groupId, rebornTurn: 0);
        var onCountdown = AddRule(controller, patrol.groupId, rebornTurn: 1);

        // Each visit brings one unit on and comes back for the next.
        var before = controller.unitList.Count;
        for (var visit = 0; visit < 2; visit++)
        {
            controller.setState(STATE_REBORN_ENEMY);
            host.Step();
        }

        var respawned = controller.unitList.Skip(before).ToList();
        Assert.Equal(2, respawned.Count);
        Assert.Contains(whenGone.checkUnitObject, respawned);
        Assert.Null(onCountdown.checkUnitObject);
        Assert.Equal(
            earlier ? [null, null] : new RebornEnemyData?[] { whenGone, null },
            respawned.OrderBy(unit => unit == whenGone.checkUnitObject ? 0 : 1).Select(unit => unit.reborn)
        );

        // Only a unit that knows its rule frees it when its death is over; the other is held until it is destroyed.
        var fallen = whenGone.checkUnitObject!;
        fallen.setState(UnitObject.STATE_DEAD);
        host.WaitUntil(() => fallen.state != UnitObject.STATE_DEAD, "the death to end", 5);
        Assert.Equal(earlier ? fallen : null, whenGone.checkUnitObject);
        // The next turn's respawn finds the rule free either way, once the fallen unit is gone.
        fallen.Node.Destroy();
        whenGone.doFlag = false;
        controller.setState(STATE_REBORN_ENEMY);
        host.Step();
        Assert.True(whenGone.checkUnitObject.IsAlive());
        Assert.NotSame(fallen, whenGone.checkUnitObject);
    }

    [Fact]
    public void TheEarlierSuspendRecordIsTheLiveOneWithoutTheRespawnLinks()
    {
        var records = new List<JsonObject>();
        foreach (var controller in new[] { Carry(earlier: false), Carry(earlier: true) })
        {
            // The same rule and the same unit tied to it, whichever controller writes.
            var unit = controller.unitList[2];
            unit.reborn = AddRule(controller, controller.rebornEnemyList[0].groupId, rebornTurn: 0);
            controller.saveInterruptData(INTERRUPT_TYPE_NORMAL, false);
            records.Add(JsonNode.Parse(Prefs.GetString(RecordKey))!.AsObject());
        }

        var (written, earlierWritten) = (records[0], records[1]);
        Assert.Equal(1, written["unitReborn_2"]!.GetValue<int>());
        Assert.DoesNotContain(earlierWritten, pair => pair.Key.StartsWith("unitReborn_"));
        Assert.Equal(
            written.Where(pair => !pair.Key.StartsWith("unitReborn_")).Select(pair => pair.Key),
            earlierWritten.Select(pair => pair.Key)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EitherControllerReadsWhichRuleWaitsOnAUnitButOnlyTheLiveOneTiesTheUnitToIt(bool earlier)
    {
        var writer = Carry(earlier: false);
        var unit = writer.unitList[2];
        unit.reborn = AddRule(writer, writer.rebornEnemyList[0].groupId, rebornTurn: 0);
        writer.state = STATE_UNIT_HEALING;
        writer.saveInterruptData(INTERRUPT_TYPE_NORMAL, false);

        var reader = Carry(earlier);
        reader.unitList.Clear();
        reader.deadUnitList.Clear();
        reader.loadInterruptData();

        var restored = reader.unitList[2];
        Assert.Same(restored, reader.rebornEnemyList[1].checkUnitObject);
        Assert.Null(reader.rebornEnemyList[0].checkUnitObject);
        Assert.Equal(earlier ? null : reader.rebornEnemyList[1], restored.reborn);
    }

    static RebornEnemyData AddRule(BattleMapController controller, int groupId, int rebornTurn)
    {
        var rule = new RebornEnemyData
        {
            x = 10,
            y = 4,
            w = 3,
            h = 3,
            groupId = groupId,
            rebornTurn = rebornTurn,
            loop = 2,
        };
        controller.rebornEnemyList.Add(rule);
        return rule;
    }

    /// <summary>
    /// Puts the stage on a battle field whose controller is the earlier one or the live one, in place of the current
    /// scene, and goes no further than the controller's start.
    /// </summary>
    BattleMapController Carry(bool earlier)
    {
        host.SelectTrialStage(Stage);
        Scenes.Find(Scenes.Current)?.Destroy();
        BattleMapController controller = earlier ? new GameManager() : new GameManager_2();
        BattleMapController.Layout(controller).Spawn();
        return controller;
    }
}
