/*
 * Sorts one small company of units by each comparison of MySortUnitList and spells the result as a
 * string of names. Build copies the table's values onto freshly loaded units and returns a
 * dictionary that leads from a unit back to its letter.
 */
namespace Vestra.Tests;

public sealed class UnitOrderTests : IDisposable
{
    // Name, registration, stages since last out, sorties, sortie rule, can equip the weapon on offer.
    static readonly (string Name, int DataId, int Wait, int Sorties, int Rule, bool Equips)[] Company =
    [
        ("A", 1, 9999, 0, UnitData.SortieFree, false),
        ("B", 2, 0, 3, UnitData.SortieBarred, true),
        ("C", 3, 0, 5, UnitData.SortieFree, false),
        ("D", 4, 2, 9, UnitData.SortieForced, false),
        ("E", 5, 0, 5, UnitData.SortieForced, false),
        ("F", 6, 1, 1, UnitData.SortieFree, true),
    ];

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachOrderBreaksItsTiesByTheNextKey()
    {
        // In "CEBFDA" the stages waited rise: C, E and B have 0, F 1, D 2, A 9999. Among the zeros
        // more sorties come first, 5, 5, 3, and C precedes E by its lower registration.
        var orders = new MySortUnitList();
        (Comparison<UnitData> Order, string Expected)[] cases =
        [
            (orders.beforSortieNumber, "CEBFDA"),
            (orders.canSortieNumber, "EDCFAB"),
            (orders.sortiePossible, "DEACFB"),
            (orders.sortieNumber, "DCEBFA"),
            (orders.beforEquip, "BFACDE"),
        ];

        foreach (var (order, expected) in cases)
        {
            var (units, names) = Build();
            // The units start in reverse registration order, so a comparison that leaves a tie
            // open cannot pass merely because the input was already in order.
            units.Reverse();
            units.Sort(order);
            Assert.Equal(expected, string.Concat(units.Select(unit => names[unit])));
        }
    }

    static (List<UnitData>, Dictionary<UnitData, string>) Build()
    {
        var names = new Dictionary<UnitData, string>();
        foreach (var (each, unit) in Company.Zip(SampleData.Load(units: Company.Length).unitList))
        {
            (unit.dataId, unit.logSortieWaitCount, unit.logSortieCount) = (each.DataId, each.Wait, each.Sorties);
            (unit.sortieType, unit.equipState) = (each.Rule, each.Equips);
            names[unit] = each.Name;
        }
        return ([.. names.Keys], names);
    }
}
