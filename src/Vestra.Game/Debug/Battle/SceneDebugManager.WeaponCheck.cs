using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The weapon check: the chosen weapon in its window, held by a unit of the table; taking it puts one into the storage.
public sealed partial class SceneDebugManager
{
    public DebugWeaponInfoWindow? checkWeaponWindow;

    static StateActions<SceneDebugManager, int>[] WeaponCheckStates() =>
        [
            new(
                STATE_VIEW_CHECK_WEAPON,
                Enter: m => m.OpenWeaponCheck(),
                Step: m => m.StepWeaponCheck(),
                Leave: (m, _) => m.CloseWeaponCheck()
            ),
        ];

    void OpenWeaponCheck()
    {
        checkWeaponWindow = DebugWeaponInfoWindow.CreateObject(checkWeaponUnitRoot);
        checkWeaponWindow.SetData(WeaponMasterData.GetList()[checkWeaponSelect]);
    }

    void StepWeaponCheck()
    {
        if (checkWeaponWindow?.isFinish() != true)
            return;
        if (!checkWeaponWindow.getFlg)
        {
            setState(STATE_SELECT_CHECK_WEAPON);
            return;
        }
        var weapon = checkWeaponWindow.mstWeaponData;
        // No gain is logged on this way in, unlike the weapon page's.
        Player.addStorageItem(ITEM_TYPE_WEAPON, weapon.id);
        Player.Save(false);
        ShowMessage(weapon.name + "を倉庫に入れました。");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void CloseWeaponCheck()
    {
        checkWeaponWindow.IfAlive()?.DestoryObject();
        checkWeaponWindow = null;
    }
}
