namespace Vestra.Game;

public partial class WeaponDetailWindow : IconDetailPopup
{
    public static WeaponDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        throw new NotImplementedException();

    public override void SetData(int id, int useCnt) => throw new NotImplementedException();
}

public partial class UiActiveBattleIcon
{
    public UnitObject? unit;
}
