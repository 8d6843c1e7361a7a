/*
 * Loads the bundles that the battle needs while it goes on running. Each loader gathers names from
 * the stage, the player's units or the reward lists and passes them to LoadBundles, usually in
 * several batches, each begun once the one before it has ended. Four of the loaders finish by
 * raising assetbundleLoadFlg, while the reward loader and the route search raise
 * searchUnitRouteFlg. The flags are only ever raised here, so a caller that skips clearing its
 * flag would take an old result for a new one.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The tasks that load bundles while play goes on. Their callers clear a completion flag and then poll it.
public abstract partial class BattleMapController
{
    static AssetBundleManager Bundles => AssetBundleManager.instance;

    /// <summary>Loads what the next map of a continued stage needs.</summary>
    public IEnumerator LoadAssetBundleBattleField()
    {
        // The new object becomes the global one before Load runs, so code reached from Load
        // already finds it there. Stage data that is present is used as it stands.
        if (Global.stageData == null)
            (Global.stageData = new()).Load(Global.selectStageDataId);
        var stage = Global.stageData;
        var figures = StageFigure.AllOf(stage);
        // D4 pads the id with zeros to four digits, so character 37 gives "0037".
        var cast = Enumerable
            .Range(0, stage.getAdvCharaIdCount())
            .Select(i => BundleName.Portrait($"{stage.getAdvCharaId(i):D4}"));

        yield return LoadBundles([$"Sprites/MapChip/{stage.mapChipImageId}.png", .. BundleName.Backgrounds(stage)]);
        // The healing tune is put before the stage's own list, so it is loaded even when the stage
        // does not name it. If the stage does, LoadBundles drops the repeat.
        yield return LoadBundles(
            stage.useSoundBgmList.Prepend(SoundManager.BGM_BATTLE_HEAL).Select(BundleName.Music),
            LOADTYPE_BGM
        );
        yield return LoadBundles(stage.useSoundSeList.Select(BundleName.Effect), LOADTYPE_NORMAL);
        yield return LoadBundles(figures.SelectMany(figure => figure.MapSprites));
        yield return LoadBundles(figures.SelectMany(figure => figure.BattleSprites));
        yield return LoadBundles(figures.Select(figure => figure.Portrait).Concat(cast));
        yield return LoadBundles(figures.Select(figure => figure.Icon));
        yield return LoadBundles(
            stage.itemIdList.Select(id => GetAssetBundleFileNameFromItemType(DefineData.ITEM_TYPE_ITEM, id))
        );
        yield return LoadBundles(
            stage.materialIdList.Select(id => GetAssetBundleFileNameFromItemType(DefineData.ITEM_TYPE_MATERIAL, id))
        );
        // Raised after the last batch, so whoever polls it does not go on with half the pictures.
        assetbundleLoadFlg = true;
    }

    /// <summary>Loads the map sprites of the units chosen for the sortie, and the pictures of what they carry.</summary>
    public IEnumerator LoadAssetBundleMapAllyUnit()
    {
        var chosen = User.unitList.FindAll(data => data.sortieFlag && !VestraUtil.checkClassObject(data.classId));
        yield return LoadBundles(
            chosen.Select(data => BundleName.MapUnit(data.classId, data.charaId, AllySuffix(data)))
        );
        var icons = chosen
            .SelectMany(data => data.equipItem)
            .Select(item => GetAssetBundleFileNameFromItemType(item.type, item.id));
        // Each carried item gives an icon name, and a weapon may add a sprite name, so a unit with
        // one weapon and one other item asks for three bundles at most.
        yield return LoadBundles(icons.Concat(WeaponSprites(chosen)));
        assetbundleLoadFlg = true;
    }

    /// <summary>Loads the portraits, icons and battle sprites of the player's units, and every unit's weapons.</summary>
    public IEnumerator LoadAssetBundleBattleAllyUnit()
    {
        var fellows = unitList.FindAll(unit => unit.fellowFlag);
        var allies = fellows.ConvertAll(unit => unit.unitData);
        var figures = allies.ConvertAll(data => new StageFigure(data.classId, data.charaId, UnitObject.ATTRIBUTE_ALLY));
        yield return LoadBundles(figures.Select(figure => figure.Portrait));
        yield return LoadBundles(figures.Select(figure => figure.Icon));
        yield return LoadBundles(
            allies.Select(data => BundleName.BattleUnit(data.classId, data.charaId, AllySuffix(data)))
        );
        // Has to follow the icon batch, since the battle icons set their sprites again from what
        // has just been loaded. Units without a living icon are passed over.
        fellows.ForEach(unit => unit.uiActiveBattleIcon.IfAlive()?.rsetIconSprite());
        yield return LoadBundles(WeaponSprites(unitList.Select(unit => unit.unitData)));
        assetbundleLoadFlg = true;
    }

    /// <summary>Starts loading the rewards' icons; the caller goes on without waiting for them.</summary>
    public IEnumerator LoadAssetBundleRewardItem()
    {
        List<ItemData> rewards = [.. User.sectionRewardList ?? [], .. User.chapterRewardList ?? []];
        // Raised before the load begins, so the icons may still be on their way when the caller
        // goes on. Either reward list may be null and then counts as empty.
        searchUnitRouteFlg = true;
        yield return LoadBundles(rewards.Select(reward => GetAssetBundleFileNameFromItemType(reward.type, reward.id)));
    }

    /// <summary>A versus opponent needs nothing that is not loaded already.</summary>
    public IEnumerator LoadAssetBundleBattleVsUnit()
    {
        yield return null;
        assetbundleLoadFlg = true;
    }

    /// <summary>Floods the whole playable area with the routes of the acting AI unit.</summary>
    public IEnumerator searchUnitRoute(UnitObject unit)
    {
        // The switch is static and so outlasts this unit. It is on only for a unit with somewhere
        // or someone to go to, where a negative id means no target, and it is put back after the
        // search so that later searches do not inherit it.
        RouteObject.enemyOverAreaflag =
            unit.moveTargetUnitMapId >= 0
            || unit.moveTargetUnitId >= 0
            || unit.moveTargetClassId >= 0
            || unit.targetChestMapChip != null;
        var stays =
            unit.aiNearAttack == UnitObject.AI_NEAR_ATTACK_BOSS || unit.aiMoveState == UnitObject.AI_MOVE_STATE_STOP;
        // A unit that holds its place searches with a movement of 0, the others with their full
        // movement.
        unit.Cell.getRouteObject().search(unit, stays ? 0 : unit.getParamMove(), 0, 0, unit.attribute, true);
        RouteObject.enemyOverAreaflag = false;
        searchUnitRouteFlg = true;
        yield return null;
    }

    /// <summary>
    /// Raises no flag, so a caller cannot tell from here when the sprites have arrived.
    /// </summary>
    public void loadSortieUnitWeaponSprite() =>
        StartTask(LoadBundles(WeaponSprites(unitList.Select(unit => unit.unitData))));

    /// <summary>Drops the portrait and the sprites of a unit that the stage no longer needs.</summary>
    public void unloadAssetBundleUnit(int classId, int charaId)
    {
        var bothSides = new StageFigure(classId, charaId, UnitObject.ATTRIBUTE_ENEMY);
        foreach (
            var name in bothSides
                .MapSprites.Concat(bothSides.BattleSprites)
                .Append(BundleName.Portrait(charaId, classId))
        )
            Bundles.DeleteResource(name);
    }

    static string AllySuffix(UnitData data) => VestraUtil.checkClassMonster(data.classId) ? "" : BundleName.Blue;

    /// <summary>
    /// A weapon whose image id is "0" has no sprite and gives no name. The query is lazy and runs
    /// when LoadBundles turns it into a list.
    /// </summary>
    static IEnumerable<string?> WeaponSprites(IEnumerable<UnitData> holders) =>
        from item in holders.SelectMany(data => data.equipItem)
        where item.type == DefineData.ITEM_TYPE_WEAPON
        let weapon = WeaponMasterData.Get(item.id)
        where weapon.imageId != "0"
        select WeaponData.getLoadAssetBundleFileName(weapon.weaponType, weapon.imageId);

    /// <summary>
    /// Drops nulls, empty names and repeats first, so callers may join overlapping lists freely.
    /// The wait watches one flag of the shared manager, not a result of this batch.
    /// </summary>
    IEnumerator LoadBundles(IEnumerable<string?> names, int slot = LOADTYPE_TEMP)
    {
        StartTask(
            Bundles.AssetBundleLoadFileList([.. names.OfType<string>().Where(name => name != "").Distinct()], slot)
        );
        yield return Wait.Until(() => Bundles.loadEndFlg);
    }
}
