namespace Vestra.Dev;

/// <summary>The workshop's making and tier-up windows.</summary>
static class WorkshopForgePreviews
{
    sealed class Listener : WeaponFilterWindow.EventListner, WeaponSortWindow.EventListner
    {
        public void OnExecFilter(int filterType) { }

        public void OnExecSort(WeaponSortWindow.SortType sortType) { }
    }

    [Preview(WeaponFilterWindow.TemplatePath)]
    internal static void Filter(GameHost _) => WeaponFilterWindow.CreateObject(new Listener()).Open();

    [Preview(WeaponSortWindow.TemplatePath)]
    internal static void Sort(GameHost _) => WeaponSortWindow.CreateObject(new Listener()).Open();
}
