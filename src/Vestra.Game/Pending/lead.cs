/*
 * Adds members to three battle and sortie windows; the methods throw NotImplementedException,
 * while the field can be read and set.
 */
namespace Vestra.Game;

public partial class UiSortiePrepareWindow
{
    public void setSortieBanUnitId(int unitId) => throw new NotImplementedException();

    public void setSortieForceUnitId(int unitId) => throw new NotImplementedException();
}

public partial class UiActiveBattleWindow
{
    public void deleteIcon(UiActiveBattleIcon icon) => throw new NotImplementedException();
}

public partial class UiSortieUnitSelect
{
    /// <summary>
    /// Zero until it is set, which reads as a limit of no units.
    /// </summary>
    public int sortieNumberMax;
}
