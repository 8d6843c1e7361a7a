namespace Vestra.Game;

/// <summary>
/// The scene object of the quest map under which the labels of the chapter plate, its stage plates and its windows hang.
/// They are placed for the plate's resting position, so the scene moves this root with the plate during a page drag.
/// </summary>
public static class QuestMapTextRoot
{
    public const string Name = "ChapterContainerTextRoot";

    /// <summary>The hub's dimming sprite, a sibling of the text root.</summary>
    public const string FadeName = "fade";

    public static Node Find() => GlobalData.Get().uiPanel!.Node.Child(Name);

    /// <summary>Where a node stands, in the text root's own space.</summary>
    public static Vector2 PositionOf(Node node, Node textRoot) =>
        textRoot.ToLocal(node.ToWorld(Vector2.Zero)) ?? new(node.WorldPosition.X, node.WorldPosition.Y);
}
