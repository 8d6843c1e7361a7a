namespace Vestra.Game;

/// <summary>The gleaming emblem of a class reached by a class change or an evolution, on the light or the dark path.</summary>
public static class HighClassMark
{
    public const string Name = "HighClassIcon";

    /// <summary>In the order of <see cref="ClassMasterData.getHighClassIconValue"/>, from 1.</summary>
    static readonly (string Name, string Sprite)[] Marks =
    [
        ("ClassLight", "Ui/ClassMarks/class_light"),
        ("ClassDark", "Ui/ClassMarks/class_dark"),
        ("EvolutionLight", "Ui/ClassMarks/evolution_light"),
        ("EvolutionDark", "Ui/ClassMarks/evolution_dark"),
    ];

    /// <summary>Sprites 36 across, all hidden.</summary>
    public static Node Layout() =>
        new(
            Name,
            Marks.Select(mark =>
                Kit.Sprites.Image(mark.Name, mark.Sprite)
                    .Containing(Kit.Sprites.Image("Add", mark.Sprite).Glowing())
                    .Hidden()
            )
        );

    /// <summary>Shows the emblem of the class, if it has one.</summary>
    public static void Show(Node layout, int classId) => Show(layout.Children, classId);

    /// <summary>Shows the one of the four emblems that belongs to the class, if it has one.</summary>
    public static void Show(IEnumerable<Node> marks, int classId)
    {
        foreach (var (i, mark) in marks.Index())
        {
            mark.Active = i + 1 == ClassMasterData.getHighClassIconValue(classId);
            MyTween.Add(mark.Child("Add").Faded(0), 2, 1, MyTween.Loop.PING_PONG_LOOP).Fade(0, 0.4f);
        }
    }
}
