/*
 * Builds the repair rows from sample entries, compares their texts with the weapon master records,
 * then taps each row. The test class is itself the rows' listener: its two callbacks write into
 * one list, so a single comparison at the end shows which callback each row chose and in what
 * order.
 */
namespace Vestra.Tests;

/// <summary>The repair list's earlier row, which reads the weapon's record alone.</summary>
public sealed class WeaponClaftRepairListContainerTests : IDisposable, WeaponClaftRepairListContainer.EventListner
{
    readonly GameHost host = GameHost.Blank();
    readonly List<string> heard = [];

    public WeaponClaftRepairListContainerTests() => SampleData.Load();

    public void Dispose() => host.Dispose();

    void WeaponClaftRepairListContainer.EventListner.OnEventSelectContainer(WeaponClaftRepairData.Data weaponData) =>
        heard.Add($"repair {weaponData.weaponId}");

    void WeaponClaftRepairListContainer.EventListner.OnEventWeaponDetailOpen(WeaponClaftRepairData.Data weaponData) =>
        heard.Add($"detail {weaponData.weaponId}");

    [Fact]
    public void AWornWeaponBlinksItsRepairAndAFullOneKeepsOnlyItsCost()
    {
        // The entries are used by position: the first has one use left, the second is full, and
        // the third has no limit and shows "∞".
        var entries = WorkshopRepairSample.EarlierEntries();
        // A durability bonus that the earlier row does not know of.
        entries[1].itemData.addDurabilitySkillValue = 5;
        var rows = entries
            .Select((entry, i) => WeaponClaftRepairListContainer.CreateObject(this, SampleData.Root, entry, i))
            .ToList();
        string Text(int row, WeaponClaftRepairListContainer.TextIndex index) => rows[row].dicText[index].uiLabel.Text;

        var (worn, full) = (WeaponMasterData.Get(entries[0].weaponId), WeaponMasterData.Get(entries[1].weaponId));
        Assert.Equal(
            ("修理", $"1/{worn.maxUseCounter}"),
            (
                Text(0, WeaponClaftRepairListContainer.TextIndex.REPAIR_MSG),
                Text(0, WeaponClaftRepairListContainer.TextIndex.USE_VALUE)
            )
        );
        Assert.Equal(
            ("", "銀貨 0枚", "∞"),
            (
                Text(1, WeaponClaftRepairListContainer.TextIndex.REPAIR_MSG),
                Text(1, WeaponClaftRepairListContainer.TextIndex.PAY_VALUE),
                Text(2, WeaponClaftRepairListContainer.TextIndex.USE_VALUE)
            )
        );
        // The expected text is built from the master record with no item given, so a row that
        // counted the bonus of 5 would differ.
        Assert.Equal(
            ItemMasterData.getSkillString(full, null),
            Text(1, WeaponClaftRepairListContainer.TextIndex.RARE_VALUE)
        );

        // Only the worn weapon asks for a repair; a tap on the full or the unlimited one opens its
        // details instead.
        foreach (var row in rows)
            host.Tap(row.windowObject.Node);
        Assert.Equal([$"repair {worn.id}", $"detail {full.id}", $"detail {entries[2].weaponId}"], heard);
    }
}
