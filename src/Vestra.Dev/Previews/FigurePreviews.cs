namespace Vestra.Dev;

/// <summary>Contact sheets of the figure templates.</summary>
static class FigurePreviews
{
    [Preview("Figures#map")]
    static void MapFigures(GameHost host) =>
        Arrange(columns: 5, cell: new(124, 152), id => Templates.Build(MapFigureTemplates.PathOf(id)));

    [Preview("Figures#fighters")]
    static void Fighters(GameHost host) => Arrange(columns: 5, cell: new(124, 152), Fighter);

    /// <summary>Each fighter alone, standing where a fight puts its class, at rest.</summary>
    [PreviewFamily]
    static IEnumerable<(string, Action<GameHost>)> EachFighter() =>
        FigureRig.Ids.Select(id =>
            (FighterTemplates.PathOf(id), (Action<GameHost>)(_ => Templates.Build(FighterTemplates.PathOf(id)).Spawn().Child("body/wait").Active = true))
        );

    static Node Fighter(int id)
    {
        var fighter = Templates.Build(FighterTemplates.PathOf(id)).Scaled(0.55f / FigureRig.Of(id).Cells);
        fighter.Child("body/wait").Active = true;
        return fighter;
    }

    static void Arrange(int columns, Vector2 cell, Func<int, Node> build)
    {
        var ids = FigureRig.Ids.ToList();
        var middle = new Vector2(columns - 1, (ids.Count - 1) / columns) / 2;
        foreach (var (index, id) in ids.Index())
            build(id).At((index % columns - middle.X) * cell.X, (middle.Y - index / columns) * cell.Y).Spawn();
    }
}
