namespace Vestra.Tests;

public sealed class CompanionPortraitTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>Every change the temple offers a companion gives it a portrait and a tile icon of the new form.</summary>
    [Fact]
    public void ACompanionThatChangesClassOrEvolvesGetsANewPortraitAndIcon()
    {
        ShippedTables.Load();
        var changes =
            from unit in UnitMasterData.GetDataList()
            where unit.collectionInfo != "0" && !unit.changeItemFlg
            from to in ClassChangeMasterData
                .Instance.GetHighClassList(unit.classId)
                .Select(change => change.highClassId)
                .Concat(
                    EvolutionMasterData
                        .Instance.GetEvolutionUnitList(unit.id)
                        .Select(evolution => UnitMasterData.Get(evolution.evolUnitId).classId)
                )
            select (unit.shortName, Chara: unit.charaId, From: unit.classId, To: to);
        // The light and dark changes lead from one changed class to the other.
        var onward =
            from change in changes.ToList()
            from next in ClassChangeMasterData.Instance.GetHighClassList(change.To)
            select change with
            {
                From = change.To,
                To = next.highClassId,
            };
        var seen = 0;
        foreach (var (name, chara, from, to) in changes.Concat(onward))
        {
            seen++;
            foreach (var (folder, before, after) in Pictures(chara, from, to))
            {
                Assert.True(before != after, $"{name} keeps {before} as {to}");
                var (old, changed) = (Built(folder, before), Built(folder, after));
                Assert.True(File.Exists(changed), $"{name} as {to} asks for {after}, which is not built");
                Assert.False(
                    File.ReadAllBytes(old).SequenceEqual(File.ReadAllBytes(changed)),
                    $"{name}'s {after} is the same picture as {before}"
                );
            }
        }
        Assert.True(seen > 40, $"only {seen} changes of companions");
        Assert.Empty(run.Logged);
    }

    /// <summary>An enemy of the cast in another class, and a class no form was drawn for, keep the one portrait.</summary>
    [Theory]
    [InlineData(40, 1012, "0040")]
    [InlineData(2, 1031, "0002")]
    [InlineData(2, 1011, "0002_1011")]
    [InlineData(3, 2081, "0003_2081")]
    [InlineData(0, 1001, "0000_L")]
    [InlineData(99, 1000, "0000")]
    public void APortraitFollowsOnlyTheFormsDrawnForIt(int chara, int classId, string picture)
    {
        Assert.Equal(picture, CharaData.getCharaSpriteString(chara, classId));
        Assert.True(File.Exists(Built("advChara", $"advChara_{picture}")), picture);
    }

    /// <summary>
    /// A story asks for a speaker's portrait without a class: a companion who has evolved or changed class in the
    /// company is shown as it now looks, and one outside it, or asked for in a class, as before.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -1, "0003")]
    [InlineData(4, 3, -1, "0003")]
    [InlineData(75, 3, -1, "0003_2081")]
    [InlineData(76, 3, -1, "0003_2082")]
    [InlineData(300019, 44, -1, "0044_2021")]
    [InlineData(75, 3, 2080, "0003")]
    [InlineData(75, 2, -1, "0002")]
    public void AStorySpeakerInTheCompanyShowsItsPresentForm(int owned, int chara, int classId, string picture)
    {
        ShippedTables.Load();
        var roster = UserVestraData.Get().unitList;
        roster.Clear();
        if (owned != 0)
        {
            var unit = new UnitData();
            unit.createUnitData(owned);
            roster.Add(unit);
        }
        Assert.Equal(picture, CharaData.getCharaSpriteString(chara, classId));
    }

    static IEnumerable<(string Folder, string Before, string After)> Pictures(int chara, int from, int to)
    {
        yield return (
            "advChara",
            $"advChara_{CharaData.getCharaSpriteString(chara, from)}",
            $"advChara_{CharaData.getCharaSpriteString(chara, to)}"
        );
        yield return (
            "activeIcon",
            Path.GetFileNameWithoutExtension(UnitMasterData.GetCharaIconAssetBundleFileName(chara, from)),
            Path.GetFileNameWithoutExtension(UnitMasterData.GetCharaIconAssetBundleFileName(chara, to))
        );
    }

    static string Built(string folder, string name) =>
        Path.Combine(BuiltContent.Resources, "Sprites", folder, name + ".png");
}
