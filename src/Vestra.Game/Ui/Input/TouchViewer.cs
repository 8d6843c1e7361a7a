namespace Vestra.Game;

/// <summary>Shows a ripple wherever the player taps, over every scene. Only the first one of a run stays.</summary>
public sealed class TouchViewer : Component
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
        if (createdEffectList.Count < EFFECT_MAX)
        {
            createdEffectList.Add(prefabEffect!().Spawn(Node));
            effectTime.Add(0);
            return createdEffectList[^1];
        }
        var oldest = createdEffectList[listIndex];
        (oldest.Active, effectTime[listIndex]) = (false, 0);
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
        for (var i = 0; i < createdEffectList.Count; i++)
            if (createdEffectList[i].Active && (effectTime[i] += Clock.Delta) > EFFECT_TIME)
                createdEffectList[i].Active = false;

        if (Pointer.Pressed)
            downPos = Pointer.Position;
        else if (Pointer.Released && Vector2.Distance(Pointer.Position, downPos) < TapRadius)
            CreateEffect(targetCamera.ScreenToWorld(Pointer.Position));
    }

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(nameof(TouchViewer))
            .OnLayer(RenderLayer.Touch)
            .With(
                new Camera { Order = 1000, LayerMask = Camera.MaskOf(RenderLayer.Touch) },
                new CameraTouchViewer(),
                new TouchViewer { prefabEffect = Ripple }
            );

    static Node Ripple()
    {
        var spread = new Clip("spread", 0.45f)
            .Animate("ring", Channel.Scale, (0, 0.2f), (0.45f, 1, Ease.Out))
            .Animate("ring", Channel.Alpha, (0, 0.9f), (0.45f, 0))
            .Animate("spark", Channel.Rotation, (0, 0), (0.45f, -60, Ease.Out))
            .Animate("spark", Channel.Alpha, (0, 1), (0.3f, 0));
        return new Node(
            "Ripple",
            Kit.Sprites.Image("ring", Skin.Ripple, 96, 96).Tinted(Palette.Teal).Glowing(),
            Kit.Sprites.Image("spark", Skin.Sparkle, 40, 40).Tinted(Palette.Heading).Glowing()
        ).With(new Animator(spread));
    }
}
