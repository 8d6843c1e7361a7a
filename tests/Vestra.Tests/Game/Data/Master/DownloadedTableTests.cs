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

    static Table Of<T>(
        string file,
        Action<Dictionary<string, object?>> section,
        Action<Dictionary<string, T>> records,
        Func<bool> restore
    )
        where T : ApiEntry => new(file, section, () => records(ShippedTables.Rows<T>()), restore, ApiEntry.KeysOf<T>());

    static readonly Dictionary<string, Func<Table>> Tables = new()
    {
        [ApiEntry.TableOf<MasterUnit>()] = () =>
            Of<MasterUnit>(
                MasterDataFileName.MASTER_UNIT,
                UnitMasterData.Instance.LoadServerData,
                UnitMasterData.Instance.LoadServerData,
                UnitMasterData.Instance.LoadStorageData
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
