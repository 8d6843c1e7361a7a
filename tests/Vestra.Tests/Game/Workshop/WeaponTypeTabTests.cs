/*
 * Checks how weapons are sorted into the tabs of their kinds and how a player moves between those
 * tabs. The Tabs helper spawns a tab row on the UI panel and fills it with plain weapon types as
 * entries, so an entry is its own type and can be compared directly. Tapping a tab reports through
 * the callback into the chosen list, whereas Choose and getNextWeaponType are called directly and
 * judged by what they return.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

public sealed class WeaponTypeTabTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();
    readonly List<int> chosen = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Pistols count as new, and the comparison is reversed, so entries with higher type numbers
    /// come first within a tab.
    /// </summary>
    WeaponTypeTabRow<int> Tabs(params int[] weaponTypes)
    {
        var node = WeaponTypeTabs
            .Layout()
            .At(-WeaponTypeTabs.RowWidth / 2 + 35, 300)
            .Spawn(GlobalData.Get().uiPanel!.Node);
        var tabs = new WeaponTypeTabRow<int>(node, chosen.Add);
        tabs.Fill(weaponTypes, type => type, type => type == WEAPON_TYPE_PISTOL, (a, b) => b.CompareTo(a));
        return tabs;
    }

    /// <summary>
    /// Several kinds share a tab, and a type without one, the number 16 included, yields
    /// WEAPON_TYPE_NON.
    /// </summary>
    [Theory]
    [InlineData(WEAPON_TYPE_SWORD, WEAPON_TYPE_SWORD)]
    [InlineData(WEAPON_TYPE_KATANA, WEAPON_TYPE_SWORD)]
    [InlineData(WEAPON_TYPE_HAMMER, WEAPON_TYPE_AXE)]
    [InlineData(WEAPON_TYPE_PISTOL, WEAPON_TYPE_GUN)]
    [InlineData(WEAPON_TYPE_GUNTLET, WEAPON_TYPE_KNUCKLE)]
    [InlineData(WEAPON_TYPE_NECRO_STAFF, WEAPON_TYPE_MAGIC)]
    [InlineData(WEAPON_TYPE_GUN_ARM, WEAPON_TYPE_ARM)]
    [InlineData(WEAPON_TYPE_RING, WEAPON_TYPE_RING)]
    [InlineData(WEAPON_TYPE_TECHNIQUE, WEAPON_TYPE_NON)]
    [InlineData(WEAPON_TYPE_NON, WEAPON_TYPE_NON)]
    [InlineData(16, WEAPON_TYPE_NON)]
    public void AWeaponIsFiledUnderTheTabOfItsKind(int weaponType, int tab) =>
        Assert.Equal(tab, WeaponTypeTabs.getWeaponType(weaponType));

    [Fact]
    public void EntriesAreFiledSortedAndOnlyTabsWithEntriesAnswer()
    {
        var tabs = Tabs(WEAPON_TYPE_GUN, WEAPON_TYPE_PISTOL, WEAPON_TYPE_RING, WEAPON_TYPE_TECHNIQUE);
        // The pistol is filed with the gun and comes first because its type number is the higher
        // one. The technique has no tab and must not disturb the others.
        Assert.Equal([WEAPON_TYPE_PISTOL, WEAPON_TYPE_GUN], tabs.Entries(WEAPON_TYPE_GUN));
        Assert.Equal((true, false), (tabs.HasNew(WEAPON_TYPE_GUN), tabs.HasNew(WEAPON_TYPE_RING)));
        Assert.Equal(1, tabs.PageCount(5));
        host.Step();
        host.Tap("04_GUN");
        Assert.False(host.CanTap("01_SWORD"));
        Assert.Equal([WEAPON_TYPE_GUN], chosen);
        // Choose refuses a tab without entries, in keeping with the dead button.
        Assert.False(tabs.Choose(WEAPON_TYPE_SWORD));
        Assert.True(tabs.Choose(WEAPON_TYPE_GUN));
        Assert.Equal(
            tabs.cursorObject.Position,
            host.Read(() => GlobalData.Get().uiPanel!.Node.Child("04_GUN").Position)
        );
    }

    [Fact]
    public void PagingAcrossTabsSkipsEmptyOnesWrapsAndStopsAfterOneRound()
    {
        var tabs = Tabs(WEAPON_TYPE_DAGGER, WEAPON_TYPE_GUN_ARM);
        // Only the dagger and arm tabs hold entries, so a step in either direction from one ends
        // at the other, past the empty tabs and round the end of the row.
        Assert.Equal(WEAPON_TYPE_ARM, tabs.getNextWeaponType(WEAPON_TYPE_DAGGER, -1));
        Assert.Equal(WEAPON_TYPE_ARM, tabs.getNextWeaponType(WEAPON_TYPE_DAGGER, 1));
        Assert.Equal(WEAPON_TYPE_DAGGER, tabs.getNextWeaponType(WEAPON_TYPE_ARM, 1));

        var lone = Tabs(WEAPON_TYPE_RING);
        Assert.Equal(WEAPON_TYPE_RING, lone.getNextWeaponType(WEAPON_TYPE_RING, 1));
        // With no entries anywhere the search gives up after one round and returns the type it
        // began with, and the page count is still 1.
        var empty = Tabs();
        Assert.Equal(WEAPON_TYPE_SWORD, empty.getNextWeaponType(WEAPON_TYPE_SWORD, -1));
        Assert.Equal(1, empty.PageCount(5));
    }
}
