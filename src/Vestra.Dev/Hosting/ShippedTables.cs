using System.Text.Json;

namespace Vestra.Dev;

/// <summary>The game's own tables, for tests and previews that need real units, weapons and quests without a server.</summary>
public static class ShippedTables
{
    /// <summary>A built table whose rows are records, by id in table order.</summary>
    /// <param name="contentFolder">The built content to read, the game's own by default.</param>
    public static Dictionary<string, T> Rows<T>(string? contentFolder = null)
        where T : ApiEntry => Entries<T>(Section(ApiEntry.TableOf<T>(), contentFolder));

    /// <summary>The records of a section in the form that a decoded reply has, read as the device reads them.</summary>
    public static Dictionary<string, T> Entries<T>(Dictionary<string, object?> section)
        where T : ApiEntry =>
        section.ToDictionary(row => row.Key, row => ApiEntry.Read<T>((Dictionary<string, object?>)row.Value!));

    /// <summary>A built section, in the form that a decoded reply has.</summary>
    public static Dictionary<string, object?> Section(string name, string? contentFolder = null) =>
        Parse(File.ReadAllBytes(Path.Combine(contentFolder ?? BuiltContent.Folder, "tables", name + ".json")));

    /// <summary>A built table's text, in the form that a decoded reply has.</summary>
    public static Dictionary<string, object?> Parse(ReadOnlySpan<byte> json) =>
        JsonSerializer
            .Deserialize<Dictionary<string, Dictionary<string, string>>>(json)!
            .ToDictionary(
                record => record.Key,
                object? (record) => record.Value.ToDictionary(field => field.Key, object? (field) => field.Value)
            );

    /// <summary>Fills every cached table of the current run, by way of its cache file.</summary>
    public static void Load()
    {
        Store();
        if (!Restore())
            throw new HostFailure("A shipped table does not load.");
    }

    /// <summary>Writes the cache files, as a download does.</summary>
    public static void Store()
    {
        UnitMasterData.Instance.LoadServerData(Rows<MasterUnit>());
        ClassMasterData.Instance.LoadServerData(Rows<MasterClass>());
        ClassChangeMasterData.Instance.LoadServerData(Rows<MasterClassChange>());
        EvolutionMasterData.Instance.LoadServerData(Rows<MasterEvolution>());
        ChangeItemListMasterData.Instance.LoadServerData(Rows<MasterChangeItem>());
        WeaponMasterData.Instance.LoadServerData(Rows<MasterWeapon>());
        WeaponCompMasterData.Instance.LoadServerData(Rows<MasterWeaponMix>());
        WeaponCompRandomMasterData.Instance.LoadServerData(Rows<MasterWeaponMixResult>());
        WeaponStrengthMasterData.Instance.LoadServerStrengthData(Rows<MasterWeaponStrength>());
        WeaponStrengthMaterialMasterData.Instance.LoadServerData(Rows<MasterMaterial>());
        ItemMasterData.Instance.LoadServerData(Rows<MasterItem>());
        SkillMasterData.Instance.LoadServerData(Rows<MasterSkill>());
        SkillLearningMasterData.Instance.LoadServerData(Section("mst_skill_learning"));
        ExpTableMasterData.Instance.LoadServerData(Section("mst_unit_exp"));
        CharaData.Instance.LoadServerData(Section("mst_character"));
        QuestUnlockMasterData.Instance.LoadServerData(Rows<MasterQuestUnlock>());
        MenuUnlockMasterData.Instance.LoadServerData(Rows<MasterMenuUnlock>());
        HuntMasterData.Instance.LoadServerData(Rows<MasterHunt>());
        HuntUnlockMasterData.Instance.LoadServerData(Rows<MasterHuntUnlock>());
        ItemHuntMasterData.Instance.LoadServerData(
            Rows<MasterItemHuntList>(),
            Rows<MasterItemHuntUnlock>(),
            Rows<MasterItemHunt>()
        );
        PurchaseMasterData.Instance.LoadServerData(Rows<MasterPurchase>());
        UnitLinesLevelUpData.Instance.LoadServerData(Section("mst_text_unitlevelup"));
        UnitLinesPersuasionData.Instance.LoadServerData(Section("mst_text_unitpersuasion"));
        QuestMainMasterData.Instance.LoadServerDataAll(
            Entries<QuestChapter>(Section("mst_quest_main_chapter")),
            Entries<QuestStage>(Section("mst_quest_main_section"))
        );
        WeaponShopData.Instance.LoadServerData(Rows<WeaponShopStock>());
    }

    /// <summary>Reads the cache files, as a start does; false when any table fails.</summary>
    public static bool Restore() =>
        UnitMasterData.Instance.LoadStorageData()
        && ClassMasterData.Instance.LoadStorageData()
        && ClassChangeMasterData.Instance.LoadStorageData()
        && EvolutionMasterData.Instance.LoadStorageData()
        && ChangeItemListMasterData.Instance.LoadStorageData()
        && WeaponMasterData.Instance.LoadStorageData()
        && WeaponCompMasterData.Instance.LoadStorageData()
        && WeaponCompRandomMasterData.Instance.LoadStorageData()
        && WeaponStrengthMasterData.Instance.LoadStorageData()
        && WeaponStrengthMaterialMasterData.Instance.LoadStorageData()
        && ItemMasterData.Instance.LoadStorageData()
        && SkillMasterData.Instance.LoadStorageData()
        && SkillLearningMasterData.Instance.LoadStorageData()
        && ExpTableMasterData.Instance.LoadStorageData()
        && CharaData.Instance.LoadStorageData()
        && QuestUnlockMasterData.Instance.LoadStorageData()
        && MenuUnlockMasterData.Instance.LoadStorageData()
        && HuntMasterData.Instance.LoadStorageData()
        && HuntUnlockMasterData.Instance.LoadStorageData()
        && ItemHuntMasterData.Instance.LoadStorageData()
        && PurchaseMasterData.Instance.LoadStorageData()
        && UnitLinesLevelUpData.Instance.LoadStorageData()
        && UnitLinesPersuasionData.Instance.LoadStorageData()
        && QuestMainMasterData.Instance.LoadStorageData()
        && WeaponShopData.Instance.LoadStorageData();
}
