namespace Vestra.Game;

/// <summary>Pins the render queue of a material, which orders renderers that otherwise tie.</summary>
public sealed class RenderQueueOffset : Component
{
    const int LowestQueue = 2000;

    public int SetQueue;
    public Material? targetMaterial;

    int BackQueue;

    protected override void FirstFrame()
    {
        targetMaterial ??= Node.Get<Renderer>()?.Material;
        Apply();
    }

    protected override void Step()
    {
        if (SetQueue != BackQueue)
            Apply();
    }

    void Apply()
    {
        BackQueue = SetQueue;
        if (SetQueue >= LowestQueue)
            targetMaterial?.RenderQueue = SetQueue;
    }
}
