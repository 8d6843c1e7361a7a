namespace Vestra.Dev;

/// <summary>Contact sheets of the figure templates.</summary>
static class FigurePreviews
{
    const float FighterScale = 0.55f;

    /// <summary>The breadth of a person in a fight; a broader fighter is drawn smaller, to keep to its cell.</summary>
    const float PersonBreadth = 125;

    static readonly Vector2 Cell = new(124, 132);

    // A figure that covers more than one map cell is drawn at the size of one.
    [Preview("Figures#map")]
    internal static void MapFigures(GameHost _) =>
        Arrange(columns: 5, id => Templates.Build(MapFigureTemplates.PathOf(id)).Scaled(1f / FigureRig.Of(id).Cells));

    [Preview("Figures#fighters")]
    internal static void Fighters(GameHost _) => Arrange(columns: 5, Fighter);

    /// <summary>Each fighter alone, standing where a fight puts its class, at rest.</summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> EachFighter() =>
        FigureRig.Ids.Select(id =>
            (
                FighterTemplates.PathOf(id),
                (Action<GameHost>)(
                    _ => Templates.Build(FighterTemplates.PathOf(id)).Spawn().Child("body/wait").Active = true
                )
            )
        );

    static Node Fighter(int id)
    {
        var rig = FigureRig.Of(id);
        var fighter = Templates
            .Build(FighterTemplates.PathOf(id))
            .Scaled(FighterScale * Math.Min(1f / rig.Cells, PersonBreadth / rig.Breadth));
        fighter.Child("body/wait").Active = true;
        return fighter;
    }

    /// <summary>Lays the figures out in rows, all a little smaller once the rows would outgrow the screen.</summary>
    static void Arrange(int columns, Func<int, Node> build)
    {
        var ids = FigureRig.Ids.ToList();
        var rows = (ids.Count + columns - 1) / columns;
        var fit = Math.Min(1, (Device.ScreenHeight - Cell.Y / 2) / (rows * Cell.Y));
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        foreach (var (index, id) in ids.Index())
        {
            var figure = build(id);
            figure.Scaled(figure.Scale.X * fit, figure.Scale.Y * fit);
            figure.At((index % columns - middle.X) * Cell.X, (middle.Y - index / columns) * Cell.Y * fit).Spawn();
        }
    }
}
