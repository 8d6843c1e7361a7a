/*
 * Picks and runs the preloader that fits the next scene. Each preloader gathers keys from the
 * player's data, the master data or fixed ids, and hands them to Preload, which starts the load
 * and waits for its end. Groups have to run one after another, because they all wait on the same
 * loadEndFlg. The slot decides how long a group stays: Unload frees LOADTYPE_TEMP and LOADTYPE_BGM
 * at each change of scene, but LOADTYPE_QUEST only on the way into a battle.
 */
using static Vestra.Game.AssetBundleManager;
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The preloaders of what every scene needs, and of the scenes around the hub.
public sealed partial class SceneTransition
{
    const int HeroUnitId = 0;
    const int CompanionUnitId = 3;
    const int CompanionChapterId = 11;
    const int ForestKeeperUnitId = 11;
    const int ChestClassId = 3004;
    const int StorageIconId = -1;

    public IEnumerator LoadAssetBundleUserActiveIcon()
    {
        var units = UserVestraData.Get().unitList;
        var icons = units
            .Select(unit => BundleName.UnitIcon(unit.charaId, unit.classId))
            .Append(BundleName.UnitIcon(StorageIconId));
        yield return Preload(icons, LOADTYPE_NORMAL, "UserActiveIcon");

        // Classes that share a prefab give the same key, which is loaded once; "Simple" is added
        // whatever the roster holds.
        var templates = units.Select(unit => $"{TemplateClass(unit.classId)}").Append("Simple");
        yield return Preload(templates.Select(BundleName.MapUnitTemplate), LOADTYPE_NORMAL, "PrefabMapUnit");
    }

    public IEnumerator LoadAssetBundleUserItem()
    {
        var user = UserVestraData.Get();
        // The same item may lie in storage and be held by several units; Preload reduces these to
        // one key.
        var icons = user.unitList.SelectMany(ItemIconsOf).Concat(user.storageItemList.Select(ItemIcon));
        return Preload(icons, LOADTYPE_NORMAL, "UserItem");
    }

    public IEnumerator LoadAssetBundleSe()
    {
        SE_USED_FLG[] groups = nextScene switch
        {
            SCENE_BATTLE_FIELD => [SE_USED_FLG.SE_USED_BATTLE_FIELD],
            SCENE_CAMP or SCENE_WEAPON_CLAFT or SCENE_CLASS_CHANGE or SCENE_SHOP => [SE_USED_FLG.SE_USED_OTHER],
            SCENE_JEM_SHOP or SCENE_BAR or SCENE_MONSTER or SCENE_QUEST_SELECT => [SE_USED_FLG.SE_USED_OTHER],
            SCENE_DEBUG =>
            [
                SE_USED_FLG.SE_USED_BATTLE_FIELD,
                SE_USED_FLG.SE_USED_OTHER,
                SE_USED_FLG.SE_USED_BATTLE_USE,
            ],
            _ => [],
        };
        // A scene without a case above, such as SCENE_ENDING, has no groups, so Preload gets an
        // empty list and only waits.
        var sounds = groups.SelectMany(GetSeUsedFlgFileNameList).Select(BundleName.Sound);
        return Preload(sounds, LOADTYPE_NORMAL, "Sound Se");
    }

    public IEnumerator LoadAssetBundleDefault()
    {
        yield return null;
    }

    public IEnumerator LoadAssetBundleCamp()
    {
        // The heroine can be removed from the roster; her plain picture stands in then.
        var host = UserVestraData.Get().getUnitData(HeroUnitId) is { } hero
            ? BundleName.Portrait(hero.charaId, hero.classId)
            : BundleName.Portrait(CharaData.getCharaSpriteString(ANNE_CHARA_ID, -1));
        yield return Preload([host], LOADTYPE_QUEST, "AdvChara");
        yield return PreloadBackground(SCENE_CAMP_BG_FILE_NAME);
        yield return PreloadMusic(BGM_VILLAGE);
    }

    public IEnumerator LoadAssetBundleBar() => PreloadRoom(5005, SCENE_BAR_BG_FILE_NAME, BGM_PUB);

    public IEnumerator LoadAssetBundleShop() => PreloadRoom(5004, SCENE_SHOP_BG_FILE_NAME, BGM_ITEMSHOP);

    public IEnumerator LoadAssetBundleJemShop() => PreloadRoom(5012, SCENE_GOLD_SHOP_BG_FILE_NAME, BGM_GOLD);

    public IEnumerator LoadAssetBundleWeaponClaft()
    {
        yield return PreloadRoom(5010, SCENE_WEAPON_BG_FILE_NAME, BGM_SMITH);
        // No load of its own stands behind this line: it shows the time since the background's
        // line.
        LoadedLine("Icon");
    }

    public IEnumerator LoadAssetBundleClassChange() =>
        PreloadRoom(5011, SCENE_CLASS_CHANGE_BG_FILE_NAME, BGM_TEMPLE, BGM_CEDRIC_THEATER);

    public IEnumerator LoadAssetBundleMonster()
    {
        yield return PreloadHost(5009);
        yield return PreloadMusic(BGM_FOREST_SEARCH);
        var keeper = UnitMasterData.Get(ForestKeeperUnitId);
        yield return Preload([BundleName.MapUnit(keeper.classId, keeper.charaId, "")], LOADTYPE_TEMP, "MapUnit");
        // The numbers are padded to four digits here: a prefab number of 12 gives mapUnit_0012,
        // and the chest gives mapUnit_3004.
        string[] templates = [$"{TemplateClass(keeper.classId):D4}", $"{ChestClassId:D4}"];
        yield return Preload(templates.Select(BundleName.MapUnitTemplate), LOADTYPE_QUEST, "Prefab MapUnit");
        yield return PreloadBackground(SCENE_MONSTER_BG_FILE_NAME);
    }

    public IEnumerator LoadAssetBundleDebug() => PreloadMusic(BGM_BATTLE, BGM_BATTLE_HEAL);

    public IEnumerator LoadAssetBundleQuestSelect()
    {
        // Moves the bar only on the way from the title, where Load has already brought its target
        // to 30; from elsewhere the call does nothing.
        AdvanceTowardsHub(50);
        int[] travellers = QuestPlayData.Get.GetMainChapter(CompanionChapterId).clearFlg
            ? [CompanionUnitId, HeroUnitId]
            : [HeroUnitId];
        // OfType skips nulls, so a traveller who is not in the roster simply has no figure loaded.
        var figures = travellers
            .Select(UserVestraData.Get().getUnitData)
            .OfType<UnitData>()
            .Select(unit => BundleName.MapUnit(unit.classId, unit.charaId, BundleName.Blue));
        yield return Preload(figures, LOADTYPE_QUEST, "MapUnit", drawnAtOnce: true);

        AdvanceTowardsHub(70);
        var global = GlobalData.Get();
        // Stored as well as used: it becomes the fallback of HubWorldMapNo for a later chapter
        // that the main table does not know.
        global.selectWorldMapNo = HubWorldMapNo();
        yield return PreloadBackground(GetAssetBundleFileNameWorldMap(global.selectWorldMapNo));
        yield return Preload(["Sprites/TextSp"], LOADTYPE_QUEST);
        // For the hub, the bar is started only when coming from the title, so only then is there
        // one to bring to its end.
        if (IsTitleToHub)
            yield return FinishProgress();
    }

    public IEnumerator LoadAssetBundleEnding()
    {
        // Replaces whatever stage GlobalData held, since the tunes and effects below are read from
        // the lists of this one.
        var stage = GlobalData.Get().stageData = new StageData();
        stage.Load("ending");
        int[] tunes = [BGM_ITEMSHOP, BGM_PUB, BGM_FOREST_SEARCH, BGM_SMITH, BGM_GOLD, .. stage.useSoundBgmList];
        yield return Preload(tunes.Select(BundleName.Music), LOADTYPE_BGM);
        // Has to follow the load of the tunes, which include this one; the effects then load while
        // it plays. Without a living sound manager the step is skipped.
        GlobalData.Get().soundManager.IfAlive()?.playBgmField(BGM_ITEMSHOP, false);
        yield return Preload(stage.useSoundSeList.Select(BundleName.Effect), LOADTYPE_NORMAL);
    }

    /// <summary>The world map of the chapter that the hub opens on.</summary>
    static int HubWorldMapNo()
    {
        var global = GlobalData.Get();
        var chapterId =
            global.selectQuestTypeId == GlobalData.QUEST_TYPE_SUB
                ? global.GetMainLastOpenChapterId()
                : global.selectChapterId;
        // An event's chapter is not in the main table; it is played from the map that was shown last.
        return QuestMainMasterData.Instance.GetChapterData(chapterId)?.mapNo ?? global.selectWorldMapNo;
    }

    /// <summary>
    /// The large picture that the next scene draws in its first frame and that a late group of its preloader loads: it
    /// starts decoding as the loading begins, so that the first frame does not wait for it.
    /// </summary>
    static string? DrawnFirst() =>
        nextScene switch
        {
            SCENE_QUEST_SELECT => GetAssetBundleFileNameWorldMap(HubWorldMapNo()),
            SCENE_CAMP => SCENE_CAMP_BG_FILE_NAME,
            SCENE_SHOP => SCENE_SHOP_BG_FILE_NAME,
            SCENE_JEM_SHOP => SCENE_GOLD_SHOP_BG_FILE_NAME,
            SCENE_WEAPON_CLAFT => SCENE_WEAPON_BG_FILE_NAME,
            SCENE_CLASS_CHANGE => SCENE_CLASS_CHANGE_BG_FILE_NAME,
            SCENE_BAR => SCENE_BAR_BG_FILE_NAME,
            SCENE_MONSTER => SCENE_MONSTER_BG_FILE_NAME,
            _ => null,
        };

    /// <summary>
    /// Only creates the coroutine. Its loads begin when Run yields it, after assetbundleLoadFlg has
    /// been set to false. A scene without a case, such as SCENE_TITLE, gets the default, which
    /// waits one frame.
    /// </summary>
    IEnumerator ScenePreloader() =>
        nextScene switch
        {
            SCENE_BATTLE_FIELD => LoadAssetBundleBattleField(),
            SCENE_QUEST_SELECT => LoadAssetBundleQuestSelect(),
            SCENE_CAMP => LoadAssetBundleCamp(),
            SCENE_SHOP => LoadAssetBundleShop(),
            SCENE_JEM_SHOP => LoadAssetBundleJemShop(),
            SCENE_WEAPON_CLAFT => LoadAssetBundleWeaponClaft(),
            SCENE_CLASS_CHANGE => LoadAssetBundleClassChange(),
            SCENE_BAR => LoadAssetBundleBar(),
            SCENE_MONSTER => LoadAssetBundleMonster(),
            SCENE_ENDING => LoadAssetBundleEnding(),
            SCENE_DEBUG => LoadAssetBundleDebug(),
            _ => LoadAssetBundleDefault(),
        };

    static int TemplateClass(int classId) => ClassChangeMasterData.Instance.GetClassPrefab(classId);

    static string ItemIcon(ItemData item) => GetAssetBundleFileNameFromItemType(item.type, item.id);

    /// <summary>The icons of what a unit holds, and of what its own and its weapons' skills can win for it.</summary>
    static IEnumerable<string> ItemIconsOf(UnitData unit)
    {
        var weaponSkills = unit
            .equipItem.Where(item => item.type == ITEM_TYPE_WEAPON)
            .SelectMany(weapon => WeaponMasterData.Get(weapon.id).FixedSkillIds);
        // The first two parameters of such a skill are the type and the id of the item, so a skill
        // with fewer is left out before they are read. Ids of 0 or less are dropped before the
        // master data is asked.
        var prizes =
            from id in weaponSkills.Concat(unit.skillLearningList)
            where id > 0
            let skill = SkillMasterData.Get(id)
            where skill.type == SkillTypeDefine.SKILL_TYPE_ATTACK_GET_ITME && skill.param.Count >= 2
            select GetAssetBundleFileNameFromItemType(skill.param[0], skill.param[1]);
        return unit.equipItem.Select(ItemIcon).Concat(prizes);
    }

    /// <summary>
    /// The background comes last, which is why DrawnFirst names it for an early start of its
    /// decoding.
    /// </summary>
    IEnumerator PreloadRoom(int hostCharaId, string background, params int[] tunes)
    {
        yield return PreloadHost(hostCharaId);
        yield return PreloadMusic(tunes);
        yield return PreloadBackground(background);
    }

    IEnumerator PreloadHost(int charaId) => Preload([BundleName.Portrait(charaId, 0)], LOADTYPE_QUEST, "AdvChara");

    IEnumerator PreloadMusic(params int[] tunes) => Preload(tunes.Select(BundleName.Music), LOADTYPE_BGM, "Sound");

    IEnumerator PreloadBackground(string name) =>
        Preload([BundleName.SceneBackground(name)], LOADTYPE_QUEST, "SceneBg", drawnAtOnce: true);

    /// <summary>Loads one group into a slot, and writes its line of the debug log if it has a caption.</summary>
    IEnumerator Preload(IEnumerable<string> names, int slot, string? caption = null) =>
        Preload(names, slot, caption, drawnAtOnce: false);

    /// <param name="drawnAtOnce">
    /// The next scene draws these pictures in its first frame: they are decoded on a worker while the loading scene
    /// waits out its frames, so that the first frame does not stop for them.
    /// </param>
    IEnumerator Preload(IEnumerable<string> names, int slot, string? caption, bool drawnAtOnce)
    {
        // Turned into a list once, so that the loader and DecodeAhead get the same keys and a lazy
        // query does not run twice.
        var list = Listed(names);
        StartTask(Bundles.AssetBundleLoadFileList(list, slot));
        // The flag is first read after a frame has passed, so even an empty group takes at least
        // one frame.
        do yield return null;
        while (!Bundles.loadEndFlg);
        if (drawnAtOnce)
            Bundles.DecodeAhead(list);
        if (caption != null)
            LoadedLine(caption);
    }

    /// <summary>
    /// Drops repeats and the empty key that BundleName gives for a missing file: "a", "", "b", "a"
    /// leaves "a" and "b".
    /// </summary>
    static List<string> Listed(IEnumerable<string> names) => [.. names.Where(name => name != "").Distinct()];

    /// <summary>
    /// DebugLine adds the time since the previous line, so a group loaded without a caption is
    /// counted in the next line that is written.
    /// </summary>
    void LoadedLine(string caption) => DebugLine($"\nAssetBudle tmp Load {caption} time:");
}
