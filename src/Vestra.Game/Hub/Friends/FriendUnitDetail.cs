namespace Vestra.Game;

/// <summary>
/// The full status of a listed player's leading unit, which both friends windows open over themselves. The unit is a
/// record only, made for the view and dropped with it, since it belongs to no company of the player's.
/// </summary>
public sealed class FriendUnitDetail
{
    public UnitData? unitData;
    public UnitObject? unitObject;

    public void Open(Node owner, UiUnitDetailInfoWindow window, FadeObject? fade, UnitData unit)
    {
        unitData = unit;
        unitObject = UnitObject.CreateObjectSimple(owner, unit);
        window.setUnitObject(unitObject, true);
        window.open();
        fade.IfAlive()?.fadeIn();
    }

    public void Close(FadeObject? fade)
    {
        unitObject.IfAlive()?.Node.Destroy();
        (unitObject, unitData) = (null, null);
        fade.IfAlive()?.fadeOut();
    }
}
