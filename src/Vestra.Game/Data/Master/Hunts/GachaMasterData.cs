/*
 * Joins the two lists by number: a gacha's id is also the set id under which its unit rows are
 * grouped, so a draw goes from dicGacha to one list in dicGachaSetData.
 */
namespace Vestra.Game;

/// <summary>Draws a unit in two stages, first a gacha and then a unit of its set. Both lists are built in.</summary>
public sealed class GachaMasterData : MasterTable<GachaMasterData>
{
    public const string DATA_FILE_NAME_GACHA = "gachaData";
    public const string DATA_FILE_NAME_GACHA_SET = "gachaSetData";

    public sealed record GachaData(int id, int rate);

    public sealed record GachaSetData(int id, int setId, int unitId, int rate);

    readonly Dictionary<int, GachaData> dicGacha = [];
    readonly Dictionary<int, List<GachaSetData>> dicGachaSetData = [];

    public static GachaMasterData Get => Instance;

    public override void Load()
    {
        // A repeated gacha id throws here, whereas set rows may share a set id.
        foreach (var gacha in BuiltInRows(DATA_FILE_NAME_GACHA).Select(CreateGachaData))
            dicGacha.Add(gacha.id, gacha);
        foreach (var row in BuiltInRows(DATA_FILE_NAME_GACHA_SET).Select(CreateGachaSetData))
            dicGachaSetData.AddTo(row.setId, row);
    }

    /// <summary>A unit id, or -1 when nothing is drawn.</summary>
    public int GetLotsUnitId()
    {
        // Gachas without unit rows are left out first, so their rates take no share and the
        // look-up by chosen id cannot fail.
        var candidates = dicGacha.Values.Where(gacha => dicGachaSetData.ContainsKey(gacha.id)).ToList();
        if (candidates.Draw(gacha => gacha.rate, "rate1") is not { } chosen)
            return -1;
        // Rates weigh only within the chosen set: 30 of 100, then 1 of 4, gives 7.5%.
        return dicGachaSetData[chosen.id].Draw(row => row.rate, "rate2")?.unitId ?? -1;
    }

    static GachaData CreateGachaData(string[] values) => new(int.Parse(values[0]), int.Parse(values[1]));

    static GachaSetData CreateGachaSetData(string[] values) =>
        new(int.Parse(values[0]), int.Parse(values[1]), int.Parse(values[2]), int.Parse(values[3]));
}
