namespace Vestra.Engine;

/// <summary>A sprite, mesh or particle cloud: sorted by named layer, then order, then z.</summary>
public abstract class Renderer : Drawable
{
    public string SortingLayer { get; set; } = SortingLayersAttribute.Default;

    public int SortingOrder { get; set; }

    public Material? Material { get; set; }
}
