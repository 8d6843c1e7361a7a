namespace Vestra.Game;

public static partial class MapFigureTemplates
{
    const int StandInClass = 1010;
    const float ShadowWidthPerCell = 62;

    [TemplateFamily]
    internal static IEnumerable<(string, Func<Node>)> All() =>
        FigureRig.Ids.Select(id => (PathOf(id), (Func<Node>)(() => Layout(Path.GetFileName(PathOf(id)), id))));

    /// <summary>For a class that has no figure of its own.</summary>
    [Template(Folder + "mapUnit_Dummy")]
    internal static Node StandIn() => Layout("mapUnit_Dummy", StandInClass);

    /// <summary>For menus, which need a unit's rules and no picture.</summary>
    [Template(Folder + "mapUnit_Simple")]
    internal static Node Simple() => new("mapUnit_Simple");

    static Node Layout(string name, int id)
    {
        var rig = FigureRig.Of(id);
        var shadow = FigureShadow.Layout(rig.MapGround, ShadowWidthPerCell * rig.Cells, SortingLayer.MapUnit);
        return new(name, [shadow, .. rig.MapMotions.Select(book => MotionNode(rig, book))]);
    }

    static Node MotionNode(FigureRig rig, FigureRig.Flipbook book)
    {
        var node = new Node(book.Name) { Active = book.Name == "wait" };
        var clip = new Clip(book.Name, book.Length, loop: true);
        var period = book.Length / book.Frames.Length;
        foreach (var sprite in book.Frames.Distinct())
        {
            var view = new SpriteView($"{rig.MapSheet}/{sprite}")
            {
                SortingLayer = SortingLayer.MapUnit,
                SortingOrder = 1,
            };
            node.Containing(
                new Node(sprite) { Active = sprite == book.Frames[0] }
                    .At(0, rig.MapGround)
                    .With(view)
            );
            clip.Animate(
                sprite,
                Channel.Active,
                [.. book.Frames.Select((shown, i) => new Key(i * period, shown == sprite ? 1 : 0))]
            );
        }
        return node.With(new Animator(clip));
    }
}
