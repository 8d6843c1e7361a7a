using System.Globalization;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The commands that a main-menu button runs at once. Each changes the player's data on the device first, then sends
// its requests; the local change stays whatever the server answers.
public sealed partial class SceneDebugManager
{
    // The kinds of the item logs that the commands write.
    const int LogGain = GET_ITEM_TYPE_STAGE_DROP;
    const int LogRemoval = GET_ITEM_TYPE_SHOP_BUY;
    const int LogUnitPageGain = GET_ITEM_TYPE_GIFT;

    // The unit table says where each person is found; these are the two sayings of the main story's company.
    const string WithTheCompanyFromTheStart = "はじめから仲間";
    const string MainStoryChapter = "メインストーリー@第";

    static readonly int[] DebugWeaponIds = [300091, 300092, 300093, 300094, 300095, 300096, 300097, 300098];

    /// <summary>Stored with no uses left, to try the repair on.</summary>
    static readonly int[] WornWeaponIds = [1, 3001];

    const int DebugItemId = 11;

    static UserVestraData Player => UserVestraData.Get();

    static StateActions<SceneDebugManager, int>[] CommandStates() =>
        [
            new(STATE_ALL_OPEN, Enter: m => m.OpenAllQuests()),
            new(STATE_CHARA_GET, Enter: m => m.StrengthenArmy()),
            new(STATE_UNIT_GET_WEAPON, Enter: m => m.FitWeapons()),
            new(STATE_TEST_UNIT_ADD, Enter: m => m.AddDebugItems()),
            new(STATE_TEST_ALL_ITEM_ADD, Enter: m => m.AddAllItems()),
            new(STATE_COLLECTION_CLEAR_WEAPON, Enter: m => m.FillWeaponCollection()),
            new(STATE_COLLECTION_CLEAR_MONSTER, Enter: m => m.FillBeastCollection()),
            new(STATE_COLLECTION_CLEAR_ITEM, Enter: m => m.FillMaterialCollection()),
            new(STATE_CLEAR_MONEY, Enter: m => m.ClearMoney()),
            new(STATE_INIT_POOT_LV, Enter: m => m.ResetPootLevel()),
        ];

    void OpenAllQuests()
    {
        var progress = QuestPlayData.Get;
        progress.DeleteMain();
        progress.DeleteSub();
        progress.DeleteEvent();
        ShowMessage("全ステージを開放しました");
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN, ConnectObject.CONNECT_ID_STATUS_GET);
    }

    void StrengthenArmy()
    {
        var player = Player;
        foreach (var unitId in ArmyUnitIds(Global.selectChapterId).Where(id => !player.checkUnitId(id)))
        {
            var unit = new UnitData();
            unit.createUnitData(unitId);
            player.addNewUnitData(unit, true);
            LogUnitWithHands(unit, LogGain);
        }
        player.SaveUnitData();
        ShowMessage("軍団を強化しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE, ConnectObject.CONNECT_ID_STATUS_GET);
    }

    /// <summary>
    /// The company that "軍団強化" fills in, in the unit table's order: whoever the main story has given by the end of
    /// the chapter chosen, by joining, persuasion or reward, so that any stage of it can be played with them.
    /// </summary>
    static IEnumerable<int> ArmyUnitIds(int chapter) =>
        UnitMasterData
            .GetDataList()
            .Where(unit => JoiningChapter(unit.collectionInfo ?? "") <= chapter)
            .Select(unit => unit.id);

    /// <summary>The chapter whose story gives the unit, 0 for the first company, and above any chapter for the rest.</summary>
    static int JoiningChapter(string whereFound)
    {
        if (whereFound == WithTheCompanyFromTheStart)
            return 0;
        if (!whereFound.StartsWith(MainStoryChapter, StringComparison.Ordinal))
            return int.MaxValue;
        var number = whereFound[MainStoryChapter.Length..].TakeWhile(char.IsAsciiDigit);
        return int.TryParse(string.Concat(number), CultureInfo.InvariantCulture, out var chapter)
            ? chapter
            : int.MaxValue;
    }

    /// <summary>An empty hand is no gain, so only the items that the unit holds are logged.</summary>
    static void LogUnitWithHands(UnitData unit, int kind)
    {
        Player.logAddGetItem(kind, ITEM_TYPE_UNIT, unit.unitId);
        foreach (var item in unit.equipItem.Where(item => item.type != ITEM_TYPE_NON))
            Player.logAddGetItem(kind, item.type, item.id);
    }

    void FitWeapons()
    {
        foreach (var unit in Player.unitList.Where(unit => !unit.checkMonster()))
            IdealWeapons.Fit(unit);
        ShowMessage("各ユニットに適した武器を追加しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void AddDebugItems()
    {
        var player = Player;
        foreach (var id in DebugWeaponIds.Where(id => player.checkHaveItem(ITEM_TYPE_WEAPON, id) == -1))
            player.addStorageItem(ITEM_TYPE_WEAPON, id);
        if (player.getBothAllItemCounter(ITEM_TYPE_ITEM, DebugItemId) == 0)
            player.addStorageItem(ITEM_TYPE_ITEM, DebugItemId);
        foreach (var id in WornWeaponIds.Where(id => player.checkHaveItem(ITEM_TYPE_WEAPON, id) == -1))
            player.addStorageItem(ITEM_TYPE_WEAPON, id, 0, null, -1);
        player.SaveUnitData();
        ShowMessage("倉庫にデバックアイテムを追加しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void AddAllItems()
    {
        foreach (var id in ItemMasterData.getItemList().Keys)
            Player.addStorageItem(ITEM_TYPE_ITEM, id);
        Player.SaveStorageItemList();
        ShowMessage("全アイテムを追加しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void FillWeaponCollection()
    {
        foreach (var weapon in WeaponMasterData.GetList().Where(weapon => weapon.collectionInfo != "0"))
            Player.logAddGetItem(LogGain, ITEM_TYPE_WEAPON, weapon.id);
        ShowMessage("武器・コレクションをALL取得しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void FillBeastCollection()
    {
        foreach (var unit in UnitMasterData.GetDataList().Where(unit => unit.collectionInfo != "0"))
            Player.logAddGetItem(LogGain, ITEM_TYPE_UNIT, unit.id);
        ShowMessage("ベスティア・コレクションをALL取得しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void FillMaterialCollection()
    {
        foreach (var material in WeaponStrengthMaterialMasterData.GetList())
            Player.logAddGetItem(LogGain, ITEM_TYPE_MATERIAL, material.id);
        ShowMessage("アイテム・コレクションをALL取得しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    void ClearMoney()
    {
        Player.setMoneyHand(0);
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);
    }

    void ResetPootLevel()
    {
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.POOT_LV, 1);
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_UNIT_INFO_SAVE);
    }

    /// <summary>
    /// Teaches the unit the skill that its class teaches at exactly its level, unless it knows it already or holds more
    /// than <see cref="MostLearnedSkills"/>.
    /// </summary>
    public static void skillLearning(UnitData unit)
    {
        var skillId = SkillLearningMasterData.Instance.getSkillId(unit.unitId, unit.classId, unit.level);
        if (skillId > 0 && !checkSkillLearningSame(unit, skillId) && !checkSkillLearningOver(unit))
            unit.skillLearning(skillId);
    }

    public static bool checkSkillLearningSame(UnitData unit, int skillId) =>
        unit.skillLearningList.Exists(id => id > 0 && id == skillId);

    public static bool checkSkillLearningOver(UnitData unit) =>
        unit.skillLearningList.Count(id => id > 0) > MostLearnedSkills;

    const int MostLearnedSkills = 3;
}
