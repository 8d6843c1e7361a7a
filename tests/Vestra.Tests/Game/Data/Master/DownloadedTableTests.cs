/*
 * Runs each downloaded table through one round trip: store the shipped section as received, store
 * the same rows as records, compare the two cache texts, restore, then damage a row and restore
 * again. The dictionary maps a table's name to a factory for the actions that differ between
 * tables, and its keys are the cases of the theory. The forest's lists are tested apart, since one
 * call stores all three.
 */
namespace Vestra.Tests;

/// <summary>
/// The downloaded tables whose rows are records: the device caches a download from its records in the same text as an
/// earlier build cached the section as it came, so that a cache of either build reads back; a row that lacks a field
/// of its record fails the load, and the title fetches the tables again.
/// </summary>
public sealed class DownloadedTableTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so every table gets a run of its own, whose log
    /// explains a load that fails.
    /// </summary>
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <param name="StoreSection">Caches the section as it came, as earlier builds did.</param>
    /// <param name="StoreRecords">Caches the shipped rows read as their records.</param>
    /// <param name="Required">A field that every row must have.</param>
    sealed record Table(
        string File,
        Action<Dictionary<string, object?>> StoreSection,
        Action StoreRecords,
        Func<bool> Restore,
        string Required
    );

    /// <param name="required">By default the last field, which every row of most tables must have.</param>
    static Table Of<T, TTable>(string file, Action<Dictionary<string, T>> storeRecords, string? required = null)
        where T : ApiEntry
        where TTable : StoredTable<TTable>, new() =>
        new(
            file,
            StoredTable<TTable>.Instance.LoadServerData,
            () => storeRecords(ShippedTables.Rows<T>()),
            StoredTable<TTable>.Instance.LoadStorageData,
            required ?? ApiEntry.KeysOf<T>()[^1]
        );

    /// <summary>
    /// The values are factories because a method group such as Instance.LoadServerData binds to the
    /// instance that exists when it is evaluated. The names are read while cases are being
    /// collected, before a run exists, so the tables must not be touched until a test calls its
    /// factory. Two entries name their required field themselves, as the last one may be missing
    /// from their rows, and the tier-up entry is built by hand because its load method has a name
    /// of its own.
    /// </summary>
    static readonly Dictionary<string, Func<Table>> Tables = new()
    {
        [ApiEntry.TableOf<MasterUnit>()] = () =>
            Of<MasterUnit, UnitMasterData>(
                MasterDataFileName.MASTER_UNIT,
                rows => UnitMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterWeapon>()] = () =>
            Of<MasterWeapon, WeaponMasterData>(
                MasterDataFileName.MASTER_WEAPON,
                rows => WeaponMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterSkill>()] = () =>
            Of<MasterSkill, SkillMasterData>(
                MasterDataFileName.MASTER_SKILL,
                rows => SkillMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterItem>()] = () =>
            Of<MasterItem, ItemMasterData>(
                MasterDataFileName.MASTER_ITEM,
                rows => ItemMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterMaterial>()] = () =>
            Of<MasterMaterial, WeaponStrengthMaterialMasterData>(
                MasterDataFileName.MASTER_WEAPON_STRENGTH_MATERIAL,
                rows => WeaponStrengthMaterialMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterClass>()] = () =>
            Of<MasterClass, ClassMasterData>(
                MasterDataFileName.MASTER_CLASS,
                rows => ClassMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterClassChange>()] = () =>
            Of<MasterClassChange, ClassChangeMasterData>(
                MasterDataFileName.MASTER_CLASS_CHANGE,
                rows => ClassChangeMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterEvolution>()] = () =>
            Of<MasterEvolution, EvolutionMasterData>(
                MasterDataFileName.MASTER_EVOLUTION,
                rows => EvolutionMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterWeaponMix>()] = () =>
            Of<MasterWeaponMix, WeaponCompMasterData>(
                MasterDataFileName.MASTER_WEAPON_MIX,
                rows => WeaponCompMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterWeaponMixResult>()] = () =>
            Of<MasterWeaponMixResult, WeaponCompRandomMasterData>(
                MasterDataFileName.MASTER_WEAPON_MIX_RANDOM,
                rows => WeaponCompRandomMasterData.Instance.LoadServerData(rows),
                "_rate"
            ),
        [ApiEntry.TableOf<MasterChangeItem>()] = () =>
            Of<MasterChangeItem, ChangeItemListMasterData>(
                MasterDataFileName.MASTER_CHANGE_ITEM,
                rows => ChangeItemListMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterHunt>()] = () =>
            Of<MasterHunt, HuntMasterData>(
                MasterDataFileName.MASTER_HUNT,
                rows => HuntMasterData.Instance.LoadServerData(rows),
                "get_unit_id"
            ),
        [ApiEntry.TableOf<MasterHuntUnlock>()] = () =>
            Of<MasterHuntUnlock, HuntUnlockMasterData>(
                MasterDataFileName.MASTER_HUNT_UNLOCK,
                rows => HuntUnlockMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterQuestUnlock>()] = () =>
            Of<MasterQuestUnlock, QuestUnlockMasterData>(
                MasterDataFileName.MASTER_QUEST_UNLOCK,
                rows => QuestUnlockMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterMenuUnlock>()] = () =>
            Of<MasterMenuUnlock, MenuUnlockMasterData>(
                MasterDataFileName.MASTER_MENU_UNLOCK,
                rows => MenuUnlockMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterPurchase>()] = () =>
            Of<MasterPurchase, PurchaseMasterData>(
                MasterDataFileName.MASTER_PURCHASE,
                rows => PurchaseMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterWeaponStrength>()] = () =>
            new(
                MasterDataFileName.MASTER_WEAPON_STRENGTH,
                WeaponStrengthMasterData.Get.LoadServerStrengthData,
                () => WeaponStrengthMasterData.Get.LoadServerStrengthData(ShippedTables.Rows<MasterWeaponStrength>()),
                WeaponStrengthMasterData.Get.LoadStorageData,
                ApiEntry.KeysOf<MasterWeaponStrength>()[^1]
            ),
    };

    /// <summary>
    /// Taken from the keys, so an entry added to the dictionary becomes a case without further
    /// change. MemberData needs the property to be public and static.
    /// </summary>
    public static TheoryData<string> Names => [.. Tables.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ACacheOfEitherBuildReadsBackAndARowWithoutAFieldFailsTheLoad(string name)
    {
        // The factory is called here, with the run in place, so the actions bind to this run's
        // tables.
        var table = Tables[name]();
        table.StoreSection(ShippedTables.Section(name));
        // Read now, because storing the records overwrites the same file.
        var earlier = MasterDataFileName.loadMasterDataFile(table.File);

        table.StoreRecords();

        // The texts are compared character by character, so the order of the fields and the way
        // numbers are written must match too.
        Assert.Equal(earlier, MasterDataFileName.loadMasterDataFile(table.File));
        // What is restored here is the file written from records; the log is joined into the
        // message to show which row or field was refused.
        Assert.True(table.Restore(), string.Join('\n', run.Logged));

        // Only the last row loses its field, so a load that checked just the first rows would
        // wrongly pass.
        var damaged = ShippedTables.Section(name);
        Assert.True(((Dictionary<string, object?>)damaged.Values.Last()!).Remove(table.Required));
        // Storing the damaged section is not expected to fail; the missing field is noticed only
        // when the cache is read back.
        table.StoreSection(damaged);
        Assert.False(table.Restore());
    }

    /// <summary>The forest's three lists are cached together, and one damaged file fails the load of all three.</summary>
    [Fact]
    public void TheForestsListsCacheAsEarlierBuildsDidAndADamagedOneFailsTheLoad()
    {
        // The order of the three follows the parameters of LoadServerData: the lists, their unlock
        // conditions, then what can be found.
        var (lists, unlocks, finds) = (
            ShippedTables.Section(ApiEntry.TableOf<MasterItemHuntList>()),
            ShippedTables.Section(ApiEntry.TableOf<MasterItemHuntUnlock>()),
            ShippedTables.Section(ApiEntry.TableOf<MasterItemHunt>())
        );
        // Reads the three files afresh at each call, in a fixed order, so that one comparison of
        // arrays covers them all. An element can be null, as loadMasterDataFile may return no
        // text.
        string?[] Files() =>
            [
                .. new[]
                {
                    MasterDataFileName.MASTER_ITEM_HUNT_LIST,
                    MasterDataFileName.MASTER_ITEM_HUNT_UNLOCK,
                    MasterDataFileName.MASTER_ITEM_HUNT,
                }.Select(MasterDataFileName.loadMasterDataFile),
            ];
        ItemHuntMasterData.Instance.LoadServerData(lists, unlocks, finds);
        var earlier = Files();

        // The records are made from the very sections stored above, so any difference in the files
        // comes from the way they are written.
        ItemHuntMasterData.Instance.LoadServerData(
            ShippedTables.Entries<MasterItemHuntList>(lists),
            ShippedTables.Entries<MasterItemHuntUnlock>(unlocks),
            ShippedTables.Entries<MasterItemHunt>(finds)
        );

        Assert.Equal(earlier, Files());
        // Has to come before the damage below, since finds is changed in place and stored again.
        Assert.True(ItemHuntMasterData.Instance.LoadStorageData(), string.Join('\n', run.Logged));
        ((Dictionary<string, object?>)finds.Values.Last()!).Remove("lots_lv_max");
        // The last find has just lost lots_lv_max, while the lists and the unlock conditions go in
        // whole.
        ItemHuntMasterData.Instance.LoadServerData(lists, unlocks, finds);
        // One incomplete row among the finds is enough to fail the load, although the other two
        // files are intact.
        Assert.False(ItemHuntMasterData.Instance.LoadStorageData());
    }
}
