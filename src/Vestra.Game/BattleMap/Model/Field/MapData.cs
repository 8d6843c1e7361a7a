namespace Vestra.Game;

/// <summary>The layout of the current map: which chip lies on each cell of each layer.</summary>
public sealed class MapData
{
    const int WidthLabelLength = 6;
    const int HeightLabelLength = 7;
    const int LinesAfterSize = 6;

    public int mapChipNumber_w;
    public int mapChipNumber_h;
    public int layerNumber;

    /// <summary>Chip ids by layer, row and column; -1 is no chip. Layer 0 is the top one.</summary>
    public List<List<List<int>>> chipPos = [];

    public static MapData Instance => PerRun.Get(() => new MapData());

    public static MapData Get() => Instance;

    public void readData(string stageId) => Parse(LoadText(stageId));

    public void Parse(string text)
    {
        chipPos = [];
        using var reader = new StringReader(text);
        reader.ReadLine();
        mapChipNumber_w = int.Parse(Next()[WidthLabelLength..]);
        mapChipNumber_h = int.Parse(Next()[HeightLabelLength..]);
        for (var i = 0; i < LinesAfterSize; i++)
            reader.ReadLine();

        // A block is three header lines, the rows and a closing line. The file lists the bottom layer first.
        while (reader.ReadLine() != null)
        {
            reader.ReadLine();
            reader.ReadLine();
            chipPos.Insert(0, [.. Enumerable.Range(0, mapChipNumber_h).Select(_ => ParseRow(Next()))]);
            reader.ReadLine();
        }
        layerNumber = chipPos.Count;

        string Next() => reader.ReadLine() ?? throw new FormatException("The map layout ends early.");
    }

    /// <summary>The chip id, or -1. Mind the order: <paramref name="x"/> is the row and <paramref name="y"/> the column.</summary>
    public int getMapChipPos(int layer, int x, int y) => chipPos[layer][x][y];

    internal static string LoadText(string name) =>
        AssetBundleManager.instance.LoadResource<TextAsset>("Data", name, ".txt")?.Text
        ?? throw new FileNotFoundException($"There is no map data \"{name}\".");

    List<int> ParseRow(string line) => [.. line.Split(',')[..mapChipNumber_w].Select(field => int.Parse(field) - 1)];
}
