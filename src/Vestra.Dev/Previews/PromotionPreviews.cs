namespace Vestra.Dev;

/// <summary>
/// Each companion as it stands and in every form that the temple offers it, a companion to a row: the people and their
/// class changes, then the bestia and their evolutions. A changed unit has to look changed.
/// </summary>
static class PromotionPreviews
{
    const float Row = 150;
    const int TempleHostUnit = 7;

    /// <summary>The companions that one page of portraits shows, a companion to a row.</summary>
    const int PortraitRows = 6;

    /// <summary>A portrait from the top of its hair to where its lowest part has faded out.</summary>
    const float PortraitTop = 250,
        PortraitBottom = -150;

    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> Promotions() =>
        from page in (int[])[1, 2]
        from map in (bool[])[false, true]
        select ($"Figures#promotions_{page}" + (map ? "_map" : ""), (Action<GameHost>)(_ => Page(page == 2, map)));

    /// <summary>The same rows as portraits, each with the turn icon that its unit's tile and turn bar show.</summary>
    [PreviewFamily]
    internal static IEnumerable<(string, Action<GameHost>)> PromotionPortraits() =>
        from page in (int[])[1, 2, 3]
        select ($"Figures#promotions_portraits_{page}", (Action<GameHost>)(_ => Portraits(page)));

    static void Portraits(int page)
    {
        ShippedTables.Load();
        var rows = Companions(false).Concat(Companions(true)).Skip((page - 1) * PortraitRows).Take(PortraitRows);
        var row = (Device.ScreenHeight - 40) / PortraitRows;
        var scale = row / (PortraitTop - PortraitBottom);
        foreach (var (index, (name, forms)) in rows.Index())
        {
            var y = ((PortraitRows - 1) / 2f - index) * row;
            NGUILabel.CreateObject(null, name, -305, y, NGUILabel.ANCHOR_LEFT).Outlined(14);
            foreach (var (column, (classId, character)) in forms.Index())
            {
                var x = -110 + column * 170;
                new Node($"portrait_{character}_{classId}")
                    .With(new SpriteView(CharaData.getCharaSprite(character, classId)))
                    .Scaled(scale, scale)
                    .At(x, y - (PortraitTop + PortraitBottom) / 2 * scale)
                    .Spawn();
                new Node($"icon_{character}_{classId}")
                    .With(new SpriteView(UnitMasterData.GetCharaIconSprite(character, classId)) { SortingOrder = 1 })
                    .Scaled(0.5f, 0.5f)
                    .At(x + 62, y - row / 2 + 30)
                    .Spawn();
                NGUILabel
                    .CreateObject(null, $"{classId}", x + 62, y + row / 2 - 14, NGUILabel.ANCHOR_CENTER)
                    .Outlined(12);
            }
        }
    }

    /// <summary>The temple's host at rest and at the end of the blessing that he gives a changed unit, and on the map.</summary>
    [Preview("Figures#temple_host", Settle = 2.5f)]
    internal static void TempleHost(GameHost _)
    {
        ShippedTables.Load();
        var host = UnitMasterData.Get(TempleHostUnit);
        foreach (var (x, motion) in (ReadOnlySpan<(float, string)>)[(-160, "wait"), (60, "heal")])
        {
            var fighter = FigurePreviews.FighterOf(host.classId, host.charaId);
            fighter.Child("body/wait").Active = false;
            fighter.Child($"body/{motion}").Active = true;
            fighter.Scaled(fighter.Scale.X * 1.6f, fighter.Scale.Y * 1.6f).At(x, -40).Spawn();
        }
        FigurePreviews.MapFigureOf(host.classId, host.charaId).At(240, -60).Spawn();
        NGUILabel.CreateObject(null, host.name, 0, 240, NGUILabel.ANCHOR_CENTER).Outlined(20);
    }

    static void Page(bool bestia, bool map)
    {
        ShippedTables.Load();
        var rows = Companions(bestia).ToList();
        var fit = Math.Min(1, (Device.ScreenHeight - 100) / (rows.Count * Row));
        foreach (var (index, (name, forms)) in rows.Index())
        {
            var y = ((rows.Count - 1) / 2f - index) * Row * fit - 20;
            NGUILabel.CreateObject(null, name, -300, y, NGUILabel.ANCHOR_LEFT).Outlined(14);
            foreach (var (column, (classId, character)) in forms.Index())
            {
                var x = -110 + column * 170;
                var figure = map
                    ? FigurePreviews.MapFigureOf(classId, character)
                    : FigurePreviews.FighterOf(classId, character);
                figure.Scaled(figure.Scale.X * fit, figure.Scale.Y * fit);
                figure.At(x, y - (map ? 30 : 50) * fit).Spawn();
                NGUILabel.CreateObject(null, $"{classId}", x + 60, y + 50 * fit, NGUILabel.ANCHOR_CENTER).Outlined(12);
            }
        }
    }

    /// <summary>The named companions that can change, each with its form now and the forms it can take.</summary>
    static IEnumerable<(string Name, List<(int Class, int Character)> Forms)> Companions(bool bestia)
    {
        foreach (
            var unit in UnitMasterData
                .GetDataList()
                .Where(unit =>
                    unit.collectionInfo != "0"
                    && !unit.changeItemFlg
                    && UnitMasterData.checkMonster(unit.classId) == bestia
                )
        )
        {
            var forms = bestia
                ? EvolutionMasterData
                    .Instance.GetEvolutionUnitList(unit.id)
                    .Select(evolution => UnitMasterData.Get(evolution.evolUnitId))
                    .Select(evolved => (evolved.classId, evolved.charaId))
                    .ToList()
                : ClassChangeMasterData
                    .Instance.GetHighClassList(unit.classId)
                    .Select(change => (change.highClassId, unit.charaId))
                    .ToList();
            if (forms.Count > 0)
                yield return (unit.shortName, [(unit.classId, unit.charaId), .. forms]);
        }
    }
}
