using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The debug scene's weapon fitting, on Anne of the shipped tables: a commander, who bears swords alone.</summary>
public sealed class IdealWeaponsTests : IDisposable
{
    const int ClockSword = 2;
    const int Salve = 1;

    readonly GameHost host = GameHost.Blank();

    public IdealWeaponsTests() => ShippedTables.Load();

    public void Dispose() => host.Dispose();

    static UnitData Anne(int level)
    {
        var unit = new UnitData();
        unit.createUnitData(ANNE_UNIT_MST_ID);
        unit.level = level;
        return unit;
    }

    static int[] Weapons(UnitData unit) =>
        [.. unit.equipItem.Where(item => item.type == ITEM_TYPE_WEAPON).Select(item => item.id)];

    [Theory]
    // At level 1 her own sword is made for her level, and she keeps her hands: it and the pistol sabre.
    [InlineData(1, new[] { ClockSword, 4 })]
    // At level 3 no sword is made for it: the first two below it, since none is stronger.
    [InlineData(3, new[] { 1, 4 })]
    // At level 5 the first two made for it, the steel sword and its reworking; the weaker picks are dropped.
    [InlineData(5, new[] { 3, 7 })]
    public void ASwordsmanGetsTheSwordsOfHisLevelOrTheBestBelowIt(int level, int[] swords)
    {
        var unit = Anne(level);
        var others = unit.equipItem.Count(item => item.type is not (ITEM_TYPE_NON or ITEM_TYPE_WEAPON));

        IdealWeapons.Fit(unit);

        Assert.Equal(swords, Weapons(unit));
        Assert.Equal(others, unit.equipItem.Count(item => item.type is not (ITEM_TYPE_NON or ITEM_TYPE_WEAPON)));
        Assert.All(
            unit.equipItem.Where(item => item.type == ITEM_TYPE_WEAPON),
            item => Assert.Equal(WeaponMasterData.Get(item.id).maxUseCounter, item.number)
        );
    }

    [Fact]
    public void HandsFullOfOtherThingsTakeNoWeaponAndLoseNone()
    {
        var unit = Anne(5);
        for (var slot = 0; slot < ITEM_MAX_HAVE; slot++)
            unit.equipItem[slot] = new()
            {
                type = ITEM_TYPE_ITEM,
                id = Salve,
                number = 1,
            };

        IdealWeapons.Fit(unit);

        Assert.All(unit.equipItem, item => Assert.Equal((ITEM_TYPE_ITEM, Salve), (item.type, item.id)));
    }
}
