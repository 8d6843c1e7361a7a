using System.Collections;

namespace Vestra.Game;

public abstract partial class BattleMapController
{
    public void saveInterruptData(int type, bool saveFlag) => throw new NotImplementedException();

    public void loadInterruptData() => throw new NotImplementedException();

    public void saveResurrectionFlag(bool flag) => throw new NotImplementedException();

    public bool loadResurrectionFlag() => throw new NotImplementedException();

    public IEnumerator LoadAssetBundleBattleField() => throw new NotImplementedException();

    public IEnumerator LoadAssetBundleRewardItem() => throw new NotImplementedException();

    public IEnumerator LoadAssetBundleMapAllyUnit() => throw new NotImplementedException();

    public IEnumerator LoadAssetBundleBattleAllyUnit() => throw new NotImplementedException();

    public IEnumerator LoadAssetBundleBattleVsUnit() => throw new NotImplementedException();

    public IEnumerator searchUnitRoute(UnitObject unit) => throw new NotImplementedException();

    public void loadSortieUnitWeaponSprite() => throw new NotImplementedException();

    public void unloadAssetBundleUnit(int classId, int charaId) => throw new NotImplementedException();
}
