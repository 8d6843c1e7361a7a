namespace Vestra.Tests;

/// <summary>
/// The downloaded tables whose rows are records: the device caches a download from its records in the same text as an
/// earlier build cached the section as it came, so that a cache of either build reads back; a row that lacks a field
/// of its record fails the load, and the title fetches the tables again.
/// </summary>
public sealed class DownloadedTableTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <param name="StoreSection">Caches the section as it came, as earlier builds did.</param>
    /// <param name="StoreRecords">Caches the shipped rows read as their records.</param>
    sealed record Table(
        string File,
        Action<Dictionary<string, object?>> StoreSection,
        Action StoreRecords,
        Func<bool> Restore,
        IReadOnlyList<string> Keys
    );

    static Table Of<T, TTable>(string file, Action<Dictionary<string, T>> storeRecords)
        where T : ApiEntry
        where TTable : StoredTable<TTable>, new() =>
        new(
            file,
            StoredTable<TTable>.Instance.LoadServerData,
            () => storeRecords(ShippedTables.Rows<T>()),
            StoredTable<TTable>.Instance.LoadStorageData,
            ApiEntry.KeysOf<T>()
        );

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
                rows => WeaponCompRandomMasterData.Instance.LoadServerData(rows)
            ),
        [ApiEntry.TableOf<MasterWeaponStrength>()] = () =>
            new(
                MasterDataFileName.MASTER_WEAPON_STRENGTH,
                WeaponStrengthMasterData.Get.LoadServerStrengthData,
                () => WeaponStrengthMasterData.Get.LoadServerStrengthData(ShippedTables.Rows<MasterWeaponStrength>()),
                WeaponStrengthMasterData.Get.LoadStorageData,
                ApiEntry.KeysOf<MasterWeaponStrength>()
            ),
    };

    public static TheoryData<string> Names => [.. Tables.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ACacheOfEitherBuildReadsBackAndARowWithoutAFieldFailsTheLoad(string name)
    {
        var table = Tables[name]();
        var section = ShippedTables.Section(name);
        table.StoreSection(section);
        var earlier = MasterDataFileName.loadMasterDataFile(table.File);

        table.StoreRecords();

        Assert.Equal(earlier, MasterDataFileName.loadMasterDataFile(table.File));
        Assert.True(table.Restore(), string.Join('\n', run.Logged));

        // The field after the id is one that every row must have.
        var damaged = ShippedTables.Section(name);
        ((Dictionary<string, object?>)damaged.Values.Last()!).Remove(table.Keys[1]);
        table.StoreSection(damaged);
        Assert.False(table.Restore());
    }
}
