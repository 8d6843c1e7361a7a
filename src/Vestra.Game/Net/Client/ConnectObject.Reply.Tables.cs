/*
 * Loads the tables that a successful reply carries into the objects that hold them.
 * TakeTableSections walks TableIntakes from top to bottom; each entry's Take looks for its
 * sections in the reply, converts them, loads them and reports whether they were there. Rows is
 * built on Table and Table on Tables, which work on plain maps, while Typed asks ApiSections for a
 * whole record. When a status reply lacks a table, its Expire runs if it has one. Nothing here
 * catches an exception: one thrown by a table ends the intake in parseResposeData, with the tables
 * before it already loaded.
 */
using Section = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Game;

// The sections of a successful reply that fill tables.
public sealed partial class ConnectObject
{
    /// <summary>In the order of intake: a table may look into those before it.</summary>
    static readonly TableIntake[] TableIntakes =
    [
        Rows<MasterUnit>(units => UnitMasterData.Instance.LoadServerData(units)),
        Rows<MasterClass>(classes => ClassMasterData.Instance.LoadServerData(classes)),
        Rows<MasterClassChange>(changes => ClassChangeMasterData.Instance.LoadServerData(changes)),
        Rows<MasterEvolution>(evolutions => EvolutionMasterData.Instance.LoadServerData(evolutions)),
        Rows<MasterChangeItem>(gifts => ChangeItemListMasterData.Instance.LoadServerData(gifts)),
        Rows<MasterWeapon>(weapons => WeaponMasterData.Instance.LoadServerData(weapons)),
        Rows<MasterWeaponMix>(recipes => WeaponCompMasterData.Instance.LoadServerData(recipes)),
        Rows<MasterWeaponMixResult>(results => WeaponCompRandomMasterData.Instance.LoadServerData(results)),
        Rows<MasterWeaponStrength>(tierUps => WeaponStrengthMasterData.Instance.LoadServerStrengthData(tierUps)),
        Rows<MasterWeaponStrengthResult>(results => WeaponStrengthMasterData.Instance.LoadServerRandomData(results)),
        Rows<MasterMaterial>(materials => WeaponStrengthMaterialMasterData.Instance.LoadServerData(materials)),
        Rows<MasterItem>(items => ItemMasterData.Instance.LoadServerData(items)),
        Typed<ShopStockSections>(stock => ShopData.Instance.LoadServerData(stock.mst_shop.Values)),
        Typed<WeaponShopSections>(stock => WeaponShopData.Instance.LoadServerData(stock.mst_shop_weapon)),
        Rows<MasterSkill>(skills => SkillMasterData.Instance.LoadServerData(skills)),
        Table("mst_skill_learning", rows => SkillLearningMasterData.Instance.LoadServerData(rows)),
        Table("mst_unit_exp", rows => ExpTableMasterData.Instance.LoadServerData(rows)),
        Table("mst_character", rows => CharaData.Instance.LoadServerData(rows)),
        Rows<MasterQuestUnlock>(rules => QuestUnlockMasterData.Instance.LoadServerData(rules)),
        Rows<MasterMenuUnlock>(rules => MenuUnlockMasterData.Instance.LoadServerData(rules)),
        Rows<MasterHunt>(hunts => HuntMasterData.Instance.LoadServerData(hunts)),
        Rows<MasterHuntUnlock>(unlocks => HuntUnlockMasterData.Instance.LoadServerData(unlocks)),
        Tables(
            [
                ApiEntry.TableOf<MasterItemHuntList>(),
                ApiEntry.TableOf<MasterItemHuntUnlock>(),
                ApiEntry.TableOf<MasterItemHunt>(),
            ],
            parts =>
                ItemHuntMasterData.Instance.LoadServerData(
                    Records<MasterItemHuntList>(parts[0]),
                    Records<MasterItemHuntUnlock>(parts[1]),
                    Records<MasterItemHunt>(parts[2])
                )
        ),
        Rows<MasterPurchase>(products => PurchaseMasterData.Instance.LoadServerData(products)),
        Table("mst_text_unitlevelup", rows => UnitLinesLevelUpData.Instance.LoadServerData(rows)),
        Table("mst_text_unitpersuasion", rows => UnitLinesPersuasionData.Instance.LoadServerData(rows)),
        Typed<VersionSections>(versions =>
            DataVersionUpdateMasterData.Instance.LoadServerData(versions.version_info.Values)
        ),
        Typed<MainQuestSections>(quests =>
            QuestMainMasterData.Get.LoadServerData(quests.quest_main_chapter, quests.quest_main_section)
        ),
        Typed<MainQuestTableSections>(quests =>
            QuestMainMasterData.Get.LoadServerDataAll(quests.mst_quest_main_chapter, quests.mst_quest_main_section)
        ),
        Typed<SubQuestSections>(quests =>
            QuestSubMasterData.Get.LoadServerData(quests.quest_sub_chapter, quests.quest_sub_section)
        ),
        Typed<EventQuestSections>(
            quests => QuestEventMasterData.Get.LoadServerData(quests.quest_event_chapter, quests.quest_event_section),
            expire: () =>
                QuestEventMasterData.Get.LoadServerData(
                    new Dictionary<string, QuestChapter>(),
                    new Dictionary<string, QuestStage>()
                )
        ),
        Typed<DeliverySections>(
            orders => QuestDeliveryMasterData.Get.LoadServerData(orders.delivery_target),
            expire: () => QuestDeliveryMasterData.Get.LoadServerData([])
        ),
        Table("assetbundles", TakeBundleList),
        Table("mst_news_big", rows => BigNewsMasterData.Get.LoadServerData(rows)),
    ];

    /// <summary>
    /// The one-section form of Tables: one name goes in, so parts holds exactly one map and
    /// parts[0] is it.
    /// </summary>
    static TableIntake Table(string section, Action<Section> load) => Tables([section], parts => load(parts[0]));

    /// <summary>A table whose rows are records, each read whole before the table is loaded.</summary>
    static TableIntake Rows<T>(Action<IReadOnlyDictionary<string, T>> load)
        where T : ApiEntry => Table(ApiEntry.TableOf<T>(), rows => load(Records<T>(rows)));

    /// <summary>A section's rows read as their records, under their keys in their order.</summary>
    static Dictionary<string, T> Records<T>(Section rows)
        where T : ApiEntry =>
        rows.ToDictionary(row => row.Key, row => ApiEntry.Read<T>(MasterRecord.FieldsOf(row.Value, row.Key)));

    /// <summary>A table of sections that are maps, taken in when the reply has them all.</summary>
    static TableIntake Tables(string[] sections, Action<Section[]> load) =>
        new(
            reply =>
            {
                // All or nothing: a reply with two of the three item hunt sections loads none of
                // them and counts as not carrying the table. GetValueOrDefault makes a missing key
                // and a null value the same, so the lookup by key below cannot fail.
                if (!sections.All(name => reply.GetValueOrDefault(name) != null))
                    return false;
                // The parts keep the order of the names, which is what lets the item hunt entry
                // take its list, unlocks and hunts as parts 0, 1 and 2. The array is filled before
                // load is called, so a section that cannot be converted throws while the table
                // still has its former rows.
                load([.. sections.Select(name => MasterRecord.FieldsOf(reply[name], name))]);
                return true;
            },
            null
        );

    /// <summary>A table whose sections are a record, read whole before it is loaded.</summary>
    static TableIntake Typed<T>(Action<T> load, Action? expire = null)
        where T : ApiSections =>
        new(
            reply =>
            {
                // Null means that the reply lacks these sections; the false returned for it is
                // what lets TakeTableSections run Expire.
                if (ApiSections.In<T>(reply) is not { } sections)
                    return false;
                load(sections);
                // True says only that the sections were there and were loaded, however few rows
                // they held, so Expire does not run after it.
                return true;
            },
            expire
        );

    /// <summary>
    /// Replaces the bundle list whole instead of merging it: a bundle that the new section leaves
    /// out is gone from dicAssetbundle. The entry has no Expire, so a reply without "assetbundles"
    /// leaves the list as it was.
    /// </summary>
    static void TakeBundleList(Section bundles)
    {
        GlobalData.Get().dicAssetbundle = bundles;
        // Made from the same map as the line above, so the list in memory and the one handed over
        // for saving agree after each reply that brings one.
        GlobalData.Get().saveAssetBundleList(ConvertDictionary.GetLine(bundles));
    }

    /// <summary>
    /// Runs for a successful reply of any connect id, after the player's sections and before
    /// general_param, and expects parseMsg to hold the decoded reply.
    /// </summary>
    void TakeTableSections()
    {
        // Take must stand first in the condition: it does the loading, and the connect id only
        // decides what happens when it returns false. With the two swapped, replies other than the
        // status reply would load no tables. For example, a status reply without the delivery
        // sections empties the deliveries, the same gap in a shop reply leaves them, and a missing
        // unit table stays in either case because its Expire is null.
        foreach (var table in TableIntakes)
            if (!table.Take(parseMsg) && connectId == CONNECT_ID_STATUS_GET)
                table.Expire?.Invoke();
    }

    /// <param name="Take">Takes the table in from the reply; false where the reply does not carry it.</param>
    /// <param name="Expire">Empties the table where a status reply does not carry it; null for one that stays.</param>
    sealed record TableIntake(Func<Section, bool> Take, Action? Expire);
}
