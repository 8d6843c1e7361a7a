/*
 * Plays a trial stage through the host, mostly by walking the acting unit to a cell and choosing a
 * menu entry by its label. ReadOnUntil then carries the messages forward until a text, a state or
 * the next unit's turn shows that the event has run. The porter acts first, so the tests that need
 * Anne begin with PorterWaits. Most tests end on a lasting trace of the event, such as a cell's
 * cleared event id.
 */
using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>The trial stage of the field's events, test_5, played by taps: each event is one move from the start.</summary>
public sealed class FieldEventTests : IDisposable
{
    readonly TrialField trial = new("test_5");

    static GameManager_2 Battle => TrialField.Battle;

    GameHost Host => trial.Host;

    public void Dispose() => trial.Dispose();

    /// <summary>
    /// Takes the first unit of that name and fails with the name when there is none, so a test does
    /// not go on with null.
    /// </summary>
    static UnitObject Unit(string name) =>
        Battle.unitList.Find(unit => unit.getParamName() == name) ?? throw new HostFailure($"No {name} on the map.");

    static (int, int) Where(UnitObject unit) => (unit.Cell.posX, unit.Cell.posY);

    [Fact]
    public void AChestOpenedWithFullHandsSendsItsFindToStorage()
    {
        var porter = TrialField.Actor;
        Assert.Equal("荷運び", porter.getParamName());
        // An index of -1 means that no hand slot is blank, which is what sends the find to
        // storage.
        Assert.Equal(-1, porter.unitData.getBlankHandItemIndex());
        // Type and id are copied out, so the later comparison does not read the same item objects
        // twice.
        var held = porter.unitData.equipItem.ConvertAll(item => (item.type, item.id));

        trial.Walk(8, 12, "宝箱");
        trial.ReadOnUntil(() => Host.Shows("持ち物がいっぱいです"));
        // The state alone is not enough, because the button must also be ready to take the tap.
        trial.ReadOnUntil(() => Battle.state == STATE_UNIT_ITEM_HAND_OVER_WINDOW && Host.CanTap("決定"));
        Host.Tap("決定");
        trial.ReadOnUntil(() => Host.Shows("アイテムを倉庫へ送りました"));

        Assert.Equal(held, porter.unitData.equipItem.ConvertAll(item => (item.type, item.id)));
        var sent = Assert.Single(UserVestraData.Get().getTempItemList() ?? []);
        Assert.Equal((DefineData.ITEM_TYPE_ITEM, 1), (sent.type, sent.id));
        // The chest's cell holds no treasure any more, so it cannot be opened again.
        Assert.Equal(-1, TrialField.Cell(8, 11).treasureId);
    }

    [Fact]
    public void AWarpCarriesTheUnitThatEndsOnItToTheOtherEnd()
    {
        var anne = PorterWaits();
        trial.Walk(3, 11, "待機");
        // Once another unit acts, Anne's move is over and the warp has been applied.
        trial.ReadOnUntil(() => Battle.actionUnit != anne);
        Assert.Equal((3, 7), Where(anne));
        Assert.Null(TrialField.Cell(3, 11).unitObject);
    }

    [Fact]
    public void CallingOutAtAStoryCellPlaysItsStory()
    {
        var anne = PorterWaits();
        trial.Walk(7, 10, "呼びかける");
        trial.ReadOnUntil(() => Host.Shows("こだまが返ってくるだけね"));
        trial.ReadOnUntil(() => Battle.actionUnit != anne);
        // The story is spent: the cell has dropped its event id.
        Assert.Equal(-1, TrialField.Cell(7, 10).mapChipCallAdvEventId);
    }

    [Fact]
    public void CallingOutAtATriggerCellRunsItsChain()
    {
        var anne = PorterWaits();
        // The cell is empty beforehand, so the magic circle found at the end comes from the chain.
        Assert.Null(TrialField.Cell(2, 10).mapObject);
        trial.Walk(3, 10, "呼びかける");
        trial.ReadOnUntil(() => Host.Shows("鐘の音が響いた。"));
        trial.ReadOnUntil(() => Battle.actionUnit != anne);
        Assert.Equal(MapObject.TYPE_ID_MAGICCIRCLE, TrialField.Cell(2, 10).mapObject?.typeId);
    }

    [Fact]
    public void TalkingToTheGuidePlaysTheirStory()
    {
        var anne = PorterWaits();
        trial.Walk(5, 11, "話す");
        trial.ReadOnUntil(() => Host.Shows("鐘は左の敷石で鳴らすだよ。"));
        trial.ReadOnUntil(() => Battle.actionUnit != anne);
        Assert.Equal(-1, anne.checkTalkEvent(Unit("村人").mapUnitId));
    }

    [Fact]
    public void APersuadedStrayJoinsTheSideAndTheRoster()
    {
        var anne = PorterWaits();
        // The stray is found by side and cell, before the persuasion changes its side.
        var stray = Battle.unitList.Find(unit =>
            unit.attribute == UnitObject.ATTRIBUTE_ENEMY && Where(unit) == (2, 9)
        )!;
        var id = stray.getParamUnitId();
        Assert.False(UserVestraData.Get().checkUnitId(id));

        trial.Walk(3, 9, "説得");
        // At 100% the plea cannot fail by chance.
        trial.ReadOnUntil(() => Battle.state == STATE_EVENT_PERSUASION_WINDOW && Host.Shows("100%"));
        Host.Tap("決定");
        trial.ReadOnUntil(() => Host.Shows("仲間になった"));
        trial.ReadOnUntil(() => Battle.actionUnit != anne);

        Assert.True(stray.fellowFlag);
        Assert.Equal(UnitObject.ATTRIBUTE_ALLY, stray.attribute);
        Assert.True(UserVestraData.Get().checkUnitId(id));
    }

    [Fact]
    public void ThePatrolComesOnTheSecondTurn()
    {
        var anne = PorterWaits();
        Assert.DoesNotContain(Battle.unitList, unit => unit.Cell.posY == 4);
        trial.Walk(5, 11, "待機");
        // The turn number can change before the player may act, so the state is awaited as well.
        trial.ReadOnUntil(() => Battle.turn == 2 && Battle.state == STATE_INPUT_UNIT);

        var first = Assert.Single(Patrol());
        Assert.Equal(("剣兵", UnitObject.ATTRIBUTE_ENEMY), (first.getParamName(), first.attribute));

        // One comes at each turn start, as many times as the stage says.
        PorterWaits();
        trial.Walk(5, 11, "待機");
        trial.ReadOnUntil(() => Battle.turn == 3 && Battle.state == STATE_INPUT_UNIT);
        Assert.Equal(2, Patrol().Count);

        // Name and area together pick the patrol out, so other swordsmen elsewhere on the map are
        // not counted.
        static List<UnitObject> Patrol() =>
            Battle.unitList.FindAll(unit => unit.getParamName() == "剣兵" && unit.Cell.posY < 8 && unit.Cell.posX >= 8);
    }

    /// <summary>The porter, who is quicker, waits where he stands, and it is Anne's turn.</summary>
    UnitObject PorterWaits()
    {
        trial.Walk(8, 12, "待機");
        trial.ReadOnUntil(() =>
            TrialField.Actor.getParamName() == "アン・ベルクロック" && Battle.state == STATE_INPUT_UNIT
        );
        return TrialField.Actor;
    }
}
