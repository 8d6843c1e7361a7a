namespace Vestra.Game;

/// <summary>
/// One effect of a fight, made from the template of its effect id. The manager makes it hidden while the fight loads
/// and shows, moves and removes it by its handle, <see cref="targetId"/>.
/// </summary>
public sealed partial class BattleEffectObject : Component
{
    public const int STATE_NON = -1;
    public const int STATE_NORMAL = 0;
    public const int STATE_MOVE = 1;

    public const string TemplateFolder = "BattleEffect/";

    public int state = STATE_NORMAL;
    public int effectId;

    /// <summary>The handle by which a film names this effect; instances of one effect id are told apart by it.</summary>
    public int targetId;

    /// <summary>The template's own scale.</summary>
    public float sizeMagn = 1;

    /// <summary>Added to the sorting order of every part.</summary>
    public int layerNumber = 10;

    /// <summary>Units a second, in <see cref="STATE_MOVE"/>.</summary>
    public float moveSpeed;

    /// <summary>Drawn behind the fighters instead of in front of them.</summary>
    public bool backFlag;

    /// <summary>
    /// Set by the template: the effect stands in depth, so mirroring flips its x scale instead of turning it, it is hidden
    /// as soon as it is made, and its z brings it nearer or sends it further off.
    /// </summary>
    public bool flag3D;

    /// <summary>The lifetime, after which the effect removes itself.</summary>
    public WaitTimeObject? waitTime;

    /// <summary>A mode of <see cref="StopLine"/>, cleared when the line is reached.</summary>
    public int destroyPosDis;
    public float destroyPosX;

    /// <summary>The distance at which a depth of 0 shows at its own size.</summary>
    const float ViewDistance = 900;
    const float NearestScale = 2.5f;
    const float FarthestScale = 0.5f;

    public static BattleEffectObject CreateObject(
        Node? parent,
        int effectId,
        int targetId,
        float x,
        float y,
        float z,
        bool backFlag,
        float scale
    )
    {
        var node = Templates.Build(TemplateFolder + prefabName[effectId]);
        (node.Position, node.Rotation) = (new(x, y, z), parent?.Rotation ?? default);
        var effect = node.Spawn(parent).Require<BattleEffectObject>();
        effect.Init(effectId, backFlag, scale);
        effect.targetId = targetId;
        return effect;
    }

    /// <summary>The short form, for the scenes that show one effect by itself.</summary>
    public static BattleEffectObject CreateObject(Node? parent, int effectId, float x, float y, bool backFlag) =>
        CreateObject(parent, effectId, 0, x, y, -1, backFlag, 1);

    public void Init(int id, bool backFlag, float scale)
    {
        (effectId, this.backFlag) = (id, backFlag);
        Node.Scale = new(sizeMagn * scale, sizeMagn * scale, Node.Scale.Z);
        // Done here rather than at the first frame, which comes only once a hidden effect is shown, a frame too late.
        SetLayers();
        if (flag3D && Node.Find(EffectLooks.View) is { } view)
            view.Scaled(Math.Clamp(ViewDistance / Math.Max(ViewDistance + Node.Z, 1), FarthestScale, NearestScale));
    }

    public void setMove(float speed) => (moveSpeed, state) = (speed, STATE_MOVE);

    public void setState(int state) => this.state = state;

    public void setEffectTime(float time) => waitTime = WaitTimeObject.startTime(time);

    public void destroy() => Node.Destroy();

    protected override void Step()
    {
        if (waitTime?.checkWaitTime() == true)
        {
            destroy();
            return;
        }
        if (state != STATE_MOVE)
            return;
        Node.X += moveSpeed * Clock.Delta;
        if (StopLine.IsCrossed(destroyPosDis, Node.X, destroyPosX))
            (moveSpeed, destroyPosDis, Node.X) = (0, StopLine.None, destroyPosX);
    }

    void SetLayers()
    {
        var layer = backFlag ? SortingLayer.Battle : SortingLayer.BattleEffect;
        foreach (var renderer in Node.GetAll<Renderer>())
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, renderer.SortingOrder + layerNumber);
    }
}
