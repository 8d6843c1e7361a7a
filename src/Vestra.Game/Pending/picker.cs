/*
 * Links a battle icon to its unit, which is null until assigned.
 */
namespace Vestra.Game;

public partial class UiActiveBattleIcon
{
    public UnitObject? unit;
}
