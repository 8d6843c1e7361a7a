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

    /// <summary>
    /// Every class of a family in a row, as its nameless allies look, holding what they hold: in a fight and, half as large again
    /// as it is, on the map. People take two pages, and beasts two.
    /// </summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> Classes() =>
        from page in (int[])[1, 2, 3, 4]
        from map in (bool[])[false, true]
        select ($"Figures#classes_{page}" + (map ? "_map" : ""), (Action<GameHost>)(_ => ClassPage(page, map)));

    static void ClassPage(int page, bool map)
    {
        const float Row = 150;
        ShippedTables.Load();
        // A family to a row; kinds that are families of one share rows.
        var families = new List<List<int>>();
        foreach (
            var family in ClassMasterData
                .GetDataList()
                .Select(each => each.id)
                .Where(id =>
                    id < 3000
                    && (page > 2 ? id >= 2000 && (id < 2120) == (page == 3) : id < 2000 && (id < 1060) == (page == 1))
                )
                .GroupBy(id => id / (id < 2000 ? 10 : 20))
        )
            if (
                family.Count() == 1
                && families is [.., { Count: < 3 } last]
                && last.All(id => id % 10 == 0 && id / 10 != family.Key)
            )
                last.Add(family.Single());
            else
                families.Add([.. family]);
        var column = 600f / families.Max(family => family.Count);
        foreach (var (row, family) in families.Index())
        foreach (var (index, id) in family.Index())
        {
            var rows = Math.Max(families.Count, 6);
            var at = new Vector2((index - (family.Count - 1) / 2f) * column, ((rows - 1) / 2f - row) * Row * 6 / rows);
            var figure = map ? MapFigureOf(id) : FighterOf(id);
            figure.At(at.X, at.Y - (map ? 30 : 50)).Spawn();
            NGUILabel.CreateObject(null, $"{id}", at.X + 70, at.Y + 58, NGUILabel.ANCHOR_CENTER).Outlined(12);
        }
    }

    /// <summary>
    /// The first class of every human family, as the company's nameless wear it, at the 64 pixels that a figure stands on a
    /// crowded map: each must be told apart by its outline and its one accent colour alone.
    /// </summary>
    [Preview("Figures#company")]
    internal static void Company(GameHost _)
    {
        const int Columns = 6;
        const float Tall = 64;
        ShippedTables.Load();
        var ids = ClassMasterData.GetDataList().Select(each => each.id).Where(id => id < 2000 && id % 10 == 0).ToList();
        var rows = (ids.Count + Columns - 1) / Columns;
        foreach (var (index, id) in ids.Index())
        {
            var (column, row) = (index % Columns, index / Columns);
            var at = new Vector2((column - (Columns - 1) / 2f) * 96, ((rows - 1) / 2f - row) * 120);
            var figure = MapFigureOf(id);
            figure.Scaled(figure.Scale.X * Tall / MapFigureTall, figure.Scale.Y * Tall / MapFigureTall);
            figure.At(at.X, at.Y - 10).Spawn();
            NGUILabel.CreateObject(null, $"{id}", at.X, at.Y - 46, NGUILabel.ANCHOR_CENTER).Outlined(11);
        }
    }

    /// <summary>How many pixels a person stands, hat to soles, as <see cref="MapFigureOf"/> draws them.</summary>
    const float MapFigureTall = 142;

    static string Sheet(int id, int character, string kind) =>
        $"Sprites/{kind}/{kind[..1].ToLowerInvariant()}{kind[1..]}Sprite_{id:D4}_{character:D4}"
        + (id < 2000 ? "_b" : "");

    /// <summary>A class's fighter, dressed as the character (its own nameless by default) and holding its weapon.</summary>
    internal static Node FighterOf(int id, int? character = null)
    {
        var template = ClassChangeMasterData.Instance.GetClassPrefab(id);
        var rig = FigureRig.Of(template);
        var fighter = Templates
            .Build(FighterTemplates.PathOf(template))
            .Scaled(0.62f * Math.Min(1f, PersonBreadth * 1.3f / rig.Breadth));
        fighter.Child("body/wait").Active = true;
        Dress(fighter, Sheet(id, character ?? id, "BattleUnit"));
        var weapon = FightStage.WeaponOf(id, null);
        if (WeaponData.getCharaSprite(weapon.weaponType, weapon.imageId) is [var held, ..])
            foreach (var part in fighter.Descendants().Where(node => node.Name == "weapon"))
                part.Get<SpriteView>()?.Sprite = held;
        return fighter;
    }

    internal static Node MapFigureOf(int id, int? character = null)
    {
        var template = ClassChangeMasterData.Instance.GetClassPrefab(id);
        var figure = Templates.Build(MapFigureTemplates.PathOf(template)).Scaled(1.5f / FigureRig.Of(template).Cells);
        Dress(figure, Sheet(id, character ?? id, "MapUnit"));
        return figure;
    }

    static void Dress(Node figure, string sheet)
    {
        var sprites = Assets
            .LoadAll<Sprite>(sheet)
            .DistinctBy(sprite => sprite.Name)
            .ToDictionary(sprite => sprite.Name);
        foreach (var view in figure.Descendants().Select(node => node.Get<SpriteView>()).OfType<SpriteView>())
            if (view.Sprite is { } shown && sprites.TryGetValue(shown.Name, out var own))
                view.Sprite = own;
    }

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
