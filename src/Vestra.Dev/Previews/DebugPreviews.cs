/*
 * Opens the debug weapon window on the first weapon that passes the test each preview hands to
 * OpenWeaponCheck.
 */
namespace Vestra.Dev;

/// <summary>The debug scene's own windows.</summary>
public static class DebugPreviews
{
    [Preview(DebugWeaponInfoWindow.TemplatePath, Settle = 1)]
    internal static void WeaponCheck(GameHost _) => OpenWeaponCheck(each => each is { skillId_1: > 0, skillId_2: > 0 });

    /// <summary>
    /// Only the first unit able to use the weapon is judged, and it must be of a monster class. If
    /// Find returns null, the pattern fails and the weapon is passed over.
    /// </summary>
    [Preview(DebugWeaponInfoWindow.TemplatePath + "#beast", Settle = 1)]
    internal static void WeaponCheckBeast(GameHost _) =>
        OpenWeaponCheck(each =>
            UnitMasterData.GetDataList().Find(unit => DebugWeaponInfoWindow.CheckUnitWeaponType(unit, each))
                is { classId: >= DefineData.CLASS_MONSTER }
        );

    static void OpenWeaponCheck(Func<WeaponMasterData.Data, bool> choice)
    {
        SampleData.Load();
        var root = new Node("checkWeaponUnitRoot").OnLayer(RenderLayer.UiLayer).Spawn(GlobalData.Get().uiPanel!.Node);
        var window = DebugWeaponInfoWindow.CreateObject(root);
        // First throws if no weapon passes.
        window.SetData(WeaponMasterData.GetList().First(choice));
    }
}
