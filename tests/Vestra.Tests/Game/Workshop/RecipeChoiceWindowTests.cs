/*
 * Opens the filter or the sort popup and records what it tells its listener. Open connects one
 * Listener, which serves both kinds, and the onFinish event to the same reports list, so the list
 * also shows the order of the calls. A popup takes no taps while it slides in, so a test waits or
 * relies on the tap helper before choosing.
 */
namespace Vestra.Tests;

/// <summary>The making list's filter and sort popups, by taps.</summary>
public sealed class RecipeChoiceWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    readonly List<string> reports = [];

    public RecipeChoiceWindowTests() => SampleData.Load(units: 1, items: 0);

    public void Dispose() => host.Dispose();

    sealed class Listener(List<string> reports) : WeaponFilterWindow.EventListner, WeaponSortWindow.EventListner
    {
        public void OnExecFilter(int filterType) => reports.Add($"filter {filterType}");

        public void OnExecSort(WeaponSortWindow.SortType sortType) => reports.Add($"sort {sortType}");
    }

    RecipeChoiceWindow Open(bool sort)
    {
        var listener = new Listener(reports);
        RecipeChoiceWindow window = sort
            ? WeaponSortWindow.CreateObject(listener)
            : WeaponFilterWindow.CreateObject(listener);
        // Subscribed before Open, so that the end of the popup cannot be missed.
        window.onFinish += () => reports.Add("finished");
        window.Open();
        return window;
    }

    [Theory]
    [InlineData(false, "Type12", "filter 12")]
    [InlineData(false, "Type0", "filter 0")]
    [InlineData(true, "VALUE_DESC", "sort VALUE_DESC")]
    public void AChoiceReportsItsValueOnceAndThePopupGoes(bool sort, string button, string report)
    {
        var window = Open(sort);
        // Nothing takes taps while it slides in.
        host.Step();
        Assert.False(host.CanTap(button));

        // A second tap while it closes reports nothing more.
        var point = host.Locate(button);
        // Both taps use the point found beforehand, so the second needs no look-up of a button
        // that is already closing.
        host.Tap(point);
        host.Tap(point);
        host.Wait(1);
        // The exact list proves three things: one report despite two taps, the right value, and
        // the finish after it.
        Assert.Equal([report, "finished"], reports);
        Assert.False(window.IsAlive());
    }

    [Fact]
    public void BackReportsNothingButStillFinishesAndTheTechniqueHasNoChoice()
    {
        var window = (WeaponFilterWindow)Open(sort: false);
        Assert.Null(window.buttonWeaponTypeList[DefineData.WEAPON_TYPE_TECHNIQUE]);
        // The technique keeps its place as a null entry, so the list stays as long as the type
        // names and can be indexed by weapon type.
        Assert.Equal(DefineData.WEAPN_TYPE_NAMES.Length, window.buttonWeaponTypeList.Count);
        host.Wait(0.5f);
        host.Tap("ButtonBack");
        host.Wait(1);
        Assert.Equal(["finished"], reports);
    }
}
