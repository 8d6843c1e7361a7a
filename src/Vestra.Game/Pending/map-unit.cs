/*
 * Declares a battle icon's state numbers and the calls that change its look, which throw
 * NotImplementedException.
 */
namespace Vestra.Game;

public partial class UiActiveBattleIcon : Component
{
    /// <summary>
    /// The numbers have a gap at 9, so don't treat them as a continuous range.
    /// </summary>
    public const int STATE_DEAD = 8;
    public const int STATE_RETREAT = 10;
    public const int STATE_RESURRECTION = 11;
    public const int STATE_DELETE = 12;

    public void setState(int state) => throw new NotImplementedException();

    public void setBgIcon() => throw new NotImplementedException();
}
