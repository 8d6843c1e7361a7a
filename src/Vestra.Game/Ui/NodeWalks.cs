namespace Vestra.Game;

/// <summary>The walks over a node's descendants that windows and map pieces share.</summary>
public static class NodeWalks
{
    /// <summary>Such components of all descendants, each child's own descendants before the child; not the node's own.</summary>
    public static List<T> Below<T>(this Node node)
        where T : class
    {
        var found = new List<T>();
        foreach (var child in node.Children.Where(child => child.IsAlive()))
        {
            found.AddRange(child.Below<T>());
            if (child.Get<T>() is { } own)
                found.Add(own);
        }
        return found;
    }

    /// <summary>Puts the renderers below the node on a sorting layer, raises their order, and returns them.</summary>
    public static List<T> SortBelow<T>(this Node node, string sortingLayer, int addOrder = 0)
        where T : Renderer
    {
        var renderers = node.Below<T>();
        foreach (var renderer in renderers)
            (renderer.SortingLayer, renderer.SortingOrder) = (sortingLayer, renderer.SortingOrder + addOrder);
        return renderers;
    }

    /// <summary>Raises sprites by one window's worth of sorting orders, above the other windows of their layer.</summary>
    public static void LayerUp(this IEnumerable<Renderer> renderers)
    {
        foreach (var renderer in renderers)
            renderer.SortingOrder += SortingLayer.WindowStep;
    }
}
