/*
 * Preloads a battle stage group by group: map chips, backgrounds, sound, units, then weapons and
 * items. PrepareStage has to come first, because the lists of the stage that it returns name
 * nearly everything that follows. Each new target of the progress bar is set before the load that
 * it stands for, so the bar can move while that load runs.
 */
using static Vestra.Game.AssetBundleManager;
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The battle field's preloader, which drives the progress bar by itself.
public sealed partial class SceneTransition
{
    /// <summary>The last stage, which gives up the banner to save memory.</summary>
    const string HeavyStage = "012-4";

    const string SpriteListFile = "logAAA.txt";

    public IEnumerator LoadAssetBundleBattleField()
    {
        var stage = PrepareStage();
        StartProgress();
        yield return Preload(
            [$"Sprites/MapChip/{stage.mapChipImageId}.png"],
            LOADTYPE_TEMP,
            "MapChip",
            drawnAtOnce: true
        );

        progressBar.setTargetParcent(10);
        yield return PreloadCounted(BundleName.Backgrounds(stage), "BattleBg");

        progressBar.setTargetParcent(20);
        // A tune that is both fixed here and in the stage's list is loaded once, since Preload
        // drops repeats.
        int[] tunes = [BGM_BATTLE_HEAL, BGM_SAD_PIANO, BGM_COMPATRIOT, .. stage.useSoundBgmList];
        yield return Preload(tunes.Select(BundleName.Music), LOADTYPE_BGM);
        yield return Preload(stage.useSoundSeList.Select(BundleName.Effect), LOADTYPE_NORMAL, "Sound");

        yield return PreloadUnits(stage);
        yield return PreloadGoods(stage);

        // The units' templates are code: there is nothing to load for them.
        progressBar.setTargetParcent(80);
        // Even an empty group waits a frame in Preload and writes its log line, here with the
        // count [0].
        yield return PreloadCounted([], "Prefab MapUnit");
        progressBar.setTargetParcent(90);
        yield return PreloadCounted([], "Prefab BattleUnit");
        yield return FinishProgress();
    }

    /// <summary>
    /// Loads the selected stage only if GlobalData holds none yet, so a stage that was put there
    /// beforehand is kept.
    /// </summary>
    static StageData PrepareStage()
    {
        var global = GlobalData.Get();
        var heavy = global.selectStageDataId == HeavyStage;
        // Written for light stages too, as RestoreBanner reads it on leaving the battle and starts
        // the banner again only if it is 1.
        global.memoryLittleFlag = heavy ? 1 : 0;
        if (heavy && FLAG_USE_AD_BANNER == 1)
            Banner?.destroy();

        if (global.stageData == null)
        {
            global.stageData = new();
            global.stageData.Load(global.selectStageDataId);
        }
        global.continueStageFlag = global.interruptFlag
            ? Prefs.GetInt("continueStageFlag")
            : global.stageData.continueStageFlag;
        return global.stageData;
    }

    IEnumerator PreloadUnits(StageData stage)
    {
        progressBar.setTargetParcent(30);
        var units = StageFigure.AllOf(stage);
        // Listed here rather than in Preload alone, so that the count in the caption and the saved
        // listing leave out repeats.
        var mapSprites = Listed(units.SelectMany(unit => unit.MapSprites));
        var battleSprites = Listed(units.SelectMany(unit => unit.BattleSprites));

        progressBar.setTargetParcent(40);
        yield return Preload(mapSprites, LOADTYPE_TEMP, $"MapUnit[{mapSprites.Count}]", drawnAtOnce: true);
        progressBar.setTargetParcent(50);
        yield return PreloadCounted(battleSprites, "BattleUnit");
        var listing = string.Concat(battleSprites.Concat(mapSprites).Select(name => name + "\n"));
        FileManager.saveTextFile(GlobalData.Get().MstDataSavePath, SpriteListFile, listing);

        progressBar.setTargetParcent(60);
        yield return PreloadCounted(units.Select(unit => unit.Portrait), "AdvChara");
        yield return PreloadCounted(units.Select(unit => unit.Icon), "ActiveIcon");
    }

    IEnumerator PreloadGoods(StageData stage)
    {
        var weapons = stage.weaponIdList.ConvertAll(WeaponMasterData.Get);
        // A weapon with the image id "0" has no picture to load for the battle, but its icon is
        // still loaded below from the full list.
        var held = weapons.Where(weapon => weapon.imageId != "0");
        yield return PreloadCounted(
            held.Select(weapon => WeaponData.getLoadAssetBundleFileName(weapon.weaponType, weapon.imageId)),
            "BattleWeapon"
        );
        progressBar.setTargetParcent(70);
        yield return PreloadCounted(Icons(ITEM_TYPE_WEAPON, weapons.Select(weapon => weapon.id)), "WeaponIcon");

        var items = Icons(ITEM_TYPE_ITEM, stage.itemIdList);
        var materials = Icons(ITEM_TYPE_MATERIAL, stage.materialIdList);
        // Without a caption this group writes no log line; the next one speaks for both, so 5
        // items and 3 materials show as [8].
        yield return Preload(items, LOADTYPE_TEMP);
        yield return Preload(materials, LOADTYPE_TEMP, $"ItemIcon[{items.Count + materials.Count}]");

        static List<string> Icons(int type, IEnumerable<int> ids) =>
            Listed(ids.Select(id => GetAssetBundleFileNameFromItemType(type, id)));
    }

    /// <summary>
    /// The caption needs the number of keys that are really loaded, so the names are cleaned before
    /// Preload does it again: "a", "a" and "" count as 1.
    /// </summary>
    IEnumerator PreloadCounted(IEnumerable<string> names, string caption)
    {
        var list = Listed(names);
        return Preload(list, LOADTYPE_TEMP, $"{caption}[{list.Count}]");
    }
}
