namespace Vestra.Game;

public sealed partial class QuestChangeButtons2
{
    public static Node Layout() => new Node(nameof(QuestChangeButtons2)).With<QuestChangeButtons2>();
}
