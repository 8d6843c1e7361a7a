namespace Vestra.Game;

/// <summary>The badge over a leader, or over a unit on which the stage's outcome hangs.</summary>
public sealed partial class LeaderMark : Component
{
    const string TemplatePath = "Prefabs/MapUI/LeaderMark";

    /// <summary>By type id, from 1.</summary>
    static readonly string[] Marks = ["leadermark0", "leadermark1", "targetmark0", "targetmark1"];

    public SpriteView? spriteRenderer;
    public int typeId;

    public static LeaderMark CreateObject(Node? parent, float x, float y, int id)
    {
        var mark = Templates.Create<LeaderMark>(TemplatePath, parent, new(x, y, -1));
        mark.Init(id);
        return mark;
    }

    public void Init(int typeId)
    {
        this.typeId = typeId;
        if (Marks.ElementAtOrDefault(typeId - 1) is not { } name)
            return;
        spriteRenderer = Node.Child<SpriteView>(name);
        spriteRenderer.Node.Active = true;
        spriteRenderer.Node.Add<MySpriteFlashEffect>();
    }

    public void setLayer(int order) => spriteRenderer?.SortingOrder = order;

    public int getTypeId() => typeId;
}
