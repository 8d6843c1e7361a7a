namespace Vestra.Game;

public static partial class Kit
{
    /// <summary>The pitch of two buttons of the usual width side by side.</summary>
    public const float PairPitch = ButtonWidth + 40;

    /// <summary>
    /// Sets nodes side by side at one height, a pitch apart and centred on x = 0, and hands them back to be spread into
    /// a parent: <c>[title, .. Kit.Row(-60, 240, yes, no)]</c>. Each keeps its z.
    /// </summary>
    public static Node[] Row(float y, float pitch, params Node[] nodes)
    {
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].At((i - (nodes.Length - 1) / 2f) * pitch, y);
        return nodes;
    }

    /// <summary>Two answers side by side, the one that goes on at the left and the one that declines at the right.</summary>
    public static Node[] Pair(Node left, Node right, float y, float pitch = PairPitch) => Row(y, pitch, left, right);
}
