/*
 * Puts the built tables and the list of bundles into a reply, for a device to keep. The table
 * handlers pass lists of section names to SendTables, which looks each name up in TypedTables: a
 * hit writes the table as typed records, a miss hands over its fields as they were read. The two
 * half downloads together hold the same names as the full one, so a table added to either list
 * also reaches /get_master. The content behind them is shared between requests, so nothing here
 * alters it.
 */
namespace Vestra.Server;

/// <summary>What a device downloads and keeps: the master tables and the list of bundles.</summary>
static class DownloadHandlers
{
    /// <summary>
    /// A name without an entry in TypedTables, such as the plain strings at the end, goes out as
    /// raw fields, so it must match the name of a table file or the lookup throws.
    /// </summary>
    static readonly string[] UnitTables =
    [
        ApiEntry.TableOf<MasterUnit>(),
        ApiEntry.TableOf<MasterClass>(),
        ApiEntry.TableOf<MasterClassChange>(),
        ApiEntry.TableOf<MasterEvolution>(),
        ApiEntry.TableOf<MasterSkill>(),
        "mst_skill_learning",
        "mst_unit_exp",
        "mst_character",
        "mst_text_unitlevelup",
        "mst_text_unitpersuasion",
    ];

    /// <summary>
    /// A name belongs in just one of the two lists, since /get_master joins them and would handle a
    /// repeated section twice.
    /// </summary>
    static readonly string[] WorldTables =
    [
        ApiEntry.TableOf<MasterChangeItem>(),
        ApiEntry.TableOf<MasterWeapon>(),
        ApiEntry.TableOf<MasterWeaponMix>(),
        ApiEntry.TableOf<MasterWeaponMixResult>(),
        ApiEntry.TableOf<MasterWeaponStrength>(),
        ApiEntry.TableOf<MasterMaterial>(),
        ApiEntry.TableOf<MasterItem>(),
        ApiEntry.TableOf<WeaponShopStock>(),
        ApiEntry.TableOf<MasterQuestUnlock>(),
        ApiEntry.TableOf<MasterMenuUnlock>(),
        ApiEntry.TableOf<MasterHunt>(),
        ApiEntry.TableOf<MasterHuntUnlock>(),
        ApiEntry.TableOf<MasterItemHuntList>(),
        ApiEntry.TableOf<MasterItemHuntUnlock>(),
        ApiEntry.TableOf<MasterItemHunt>(),
        ApiEntry.TableOf<MasterPurchase>(),
        MainChapters,
        MainStages,
    ];

    /// <summary>
    /// The name serves at once as reply section, table name and key in TypedTables, so renaming the
    /// property in MainQuestTableSections also changes which table is looked up.
    /// </summary>
    const string MainChapters = nameof(MainQuestTableSections.mst_quest_main_chapter);
    const string MainStages = nameof(MainQuestTableSections.mst_quest_main_section);

    /// <summary>The tables that go out as their records, each put in by its sections' type.</summary>
    static readonly Dictionary<string, Action<Call>> TypedTables = new()
    {
        [ApiEntry.TableOf<WeaponShopStock>()] = call =>
            call.Reply.Put(new WeaponShopSections(call.Content.Table<WeaponShopStock>())),
        [ApiEntry.TableOf<MasterUnit>()] = Rows<MasterUnit>,
        [ApiEntry.TableOf<MasterSkill>()] = Rows<MasterSkill>,
        [ApiEntry.TableOf<MasterClass>()] = Rows<MasterClass>,
        [ApiEntry.TableOf<MasterClassChange>()] = Rows<MasterClassChange>,
        [ApiEntry.TableOf<MasterEvolution>()] = Rows<MasterEvolution>,
        [ApiEntry.TableOf<MasterWeapon>()] = Rows<MasterWeapon>,
        [ApiEntry.TableOf<MasterMaterial>()] = Rows<MasterMaterial>,
        [ApiEntry.TableOf<MasterWeaponMix>()] = Rows<MasterWeaponMix>,
        [ApiEntry.TableOf<MasterWeaponMixResult>()] = Rows<MasterWeaponMixResult>,
        [ApiEntry.TableOf<MasterWeaponStrength>()] = Rows<MasterWeaponStrength>,
        [ApiEntry.TableOf<MasterWeaponStrengthResult>()] = Rows<MasterWeaponStrengthResult>,
        [ApiEntry.TableOf<MasterChangeItem>()] = Rows<MasterChangeItem>,
        [ApiEntry.TableOf<MasterHunt>()] = Rows<MasterHunt>,
        [ApiEntry.TableOf<MasterHuntUnlock>()] = Rows<MasterHuntUnlock>,
        [ApiEntry.TableOf<MasterItemHuntList>()] = Rows<MasterItemHuntList>,
        [ApiEntry.TableOf<MasterItemHuntUnlock>()] = Rows<MasterItemHuntUnlock>,
        [ApiEntry.TableOf<MasterItemHunt>()] = Rows<MasterItemHunt>,
        [ApiEntry.TableOf<MasterQuestUnlock>()] = Rows<MasterQuestUnlock>,
        [ApiEntry.TableOf<MasterMenuUnlock>()] = Rows<MasterMenuUnlock>,
        [ApiEntry.TableOf<MasterPurchase>()] = Rows<MasterPurchase>,
        [MainChapters] = call => call.Reply.PutRows(MainChapters, call.Content.Table<QuestChapter>(MainChapters)),
        [MainStages] = call => call.Reply.PutRows(MainStages, call.Content.Table<QuestStage>(MainStages)),
        [ApiEntry.TableOf<MasterItem>()] = Rows<MasterItem>,
    };

    /// <summary>A table that goes out as its records, in table order under their ids.</summary>
    static void Rows<T>(Call call)
        where T : ApiEntry => call.Reply.PutRows(call.Content.Table<T>());

    public static void SendTables(Call call, params string[] sections)
    {
        foreach (var section in sections)
        {
            // A typed table is converted on first use and then kept by ServedContent, so a row
            // that lacks a field fails the request here, while the raw branch passes such a row on
            // unchecked.
            if (TypedTables.TryGetValue(section, out var put))
                put(call);
            else
                call.Reply[section] = call.Content[section];
        }
    }

    [Handler("/get_master", Access.Device)]
    internal static void AllTables(Call call) => SendTables(call, [.. UnitTables, .. WorldTables]);

    [Handler("/get_master01", Access.Device)]
    internal static void FirstHalf(Call call) => SendTables(call, UnitTables);

    [Handler("/get_master02", Access.Device)]
    internal static void SecondHalf(Call call) => SendTables(call, WorldTables);

    /// <summary>
    /// The list was read from the manifest at startup, so a manifest replaced later is served only
    /// after a restart.
    /// </summary>
    [Handler("/get_resource2")]
    internal static void BundleList(Call call) => call.Reply["assetbundles"] = call.Content.Bundles;
}
