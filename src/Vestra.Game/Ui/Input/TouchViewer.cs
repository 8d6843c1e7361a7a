/*
 * Watches the pointer for taps and plays a ripple at each. Created keeps the first instance across
 * scenes and destroys a later one. Step tells a tap from a drag and calls CreateEffect, which
 * takes a node from a small pool. The lists createdEffectList and effectTime run in parallel, so
 * an index means the same ripple in both.
 */
namespace Vestra.Game;

/// <summary>Shows a ripple wherever the player taps, over every scene. Only the first one of a run stays.</summary>
public sealed partial class TouchViewer : Component
{
    public const string TemplatePath = "Prefabs/Common/TouchViewer";

    public const int EFFECT_MAX = 3;
    public const float EFFECT_TIME = 2;

    const float TapRadius = 10;

    public Func<Node>? prefabEffect;
    public Node? createdEffect;

    readonly List<Node> createdEffectList = [];
    readonly List<float> effectTime = [];
    int listIndex;
    Vector2 downPos;

    public static TouchViewer? _instance => PerRun.Find<TouchViewer>();

    Camera targetCamera => Node.Require<Camera>();

    public void Init()
    {
        createdEffectList.Clear();
        effectTime.Clear();
        listIndex = 0;
    }

    public void CreateEffect(Vector2 position)
    {
        if (prefabEffect == null)
            return;
        var effect = getEffectObject();
        setLayer(effect, Node.EffectiveLayer);
        effect.Rotation = default;
        effect.WorldPosition = new(position, 0);
        effect.Active = true;
    }

    /// <summary>A new ripple, or the oldest once there are enough.</summary>
    public Node getEffectObject()
    {
        // Needs prefabEffect to be set, which CreateEffect checks first.
        if (createdEffectList.Count < EFFECT_MAX)
        {
            createdEffectList.Add(prefabEffect!().Spawn(Node));
            effectTime.Add(0);
            return createdEffectList[^1];
        }
        var oldest = createdEffectList[listIndex];
        (oldest.Active, effectTime[listIndex]) = (false, 0);
        // The index runs 0, 1, 2, 0, so the fourth tap reuses the first ripple.
        listIndex = (listIndex + 1) % EFFECT_MAX;
        return oldest;
    }

    public static void setLayer(Node t, int layer) =>
        t.OnLayer(layer).Descendants().ForEach(node => node.Layer = layer);

    public void CheckEffect()
    {
        createdEffect?.Destroy();
        createdEffect = null;
    }

    protected override void Created()
    {
        // The lookup must come before PerRun.Set, or this instance would find itself.
        if (_instance.IsAlive())
        {
            Node.Destroy();
            return;
        }
        PerRun.Set(this).Init();
        Node.KeepAcrossScenes();
    }

    protected override void Step()
    {
        // Time counts only while a ripple is active, and getEffectObject sets it back to 0 on
        // reuse.
        for (var i = 0; i < createdEffectList.Count; i++)
            if (createdEffectList[i].Active && (effectTime[i] += Clock.Delta) > EFFECT_TIME)
                createdEffectList[i].Active = false;

        // Both positions are on the screen, so a release 10 or more from the press makes no
        // ripple.
        if (Pointer.Pressed)
            downPos = Pointer.Position;
        else if (Pointer.Released && Vector2.Distance(Pointer.Position, downPos) < TapRadius)
            CreateEffect(targetCamera.ScreenToWorld(Pointer.Position));
    }
}
