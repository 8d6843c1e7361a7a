namespace Vestra.Game;

// Shortcuts on nodes and sprites. Positions, rotations and scales are local.
public static partial class Util
{
    public static void move(Node go, float x, float y) => go.Position += new Vector3(x, y, 0);

    public static void move_x(Node go, float x) => go.X += x;

    public static void move_y(Node go, float y) => go.Y += y;

    public static void set_xy(Node go, float x, float y) => (go.X, go.Y) = (x, y);

    public static void set_x(Node go, float x) => go.X = x;

    public static void set_y(Node go, float y) => go.Y = y;

    public static void set_z(Node go, float z) => go.Z = z;

    public static void set_scale(Node go, float w, float h) => set_scale(go, w, h, go.Scale.Z);

    public static void set_scale(Node go, float w, float h, float z) => go.Scale = new(w, h, z);

    public static void scale_reverse(Node go) => go.Scale.X = -go.Scale.X;

    /// <summary>Turns about z alone, which also undoes <see cref="setRevers"/>.</summary>
    public static void setRotation(Node go, float angle) => go.Rotation = new(0, 0, angle);

    /// <summary>Turns the node to face the other way.</summary>
    public static void setRevers(Node go) => go.Rotation = new(0, 180, 0);

    public static void set_alpha(Drawable renderer, float alpha) => renderer.Alpha = alpha;

    /// <summary>The scale that fits the sprite's longer side to the size; without a sprite, the size itself.</summary>
    public static float getTargetSizeSpriteScale(Sprite? sprite, float size) =>
        sprite == null ? size : size / Math.Max(sprite.Width, sprite.Height);

    // The three delays are tasks: the caller starts them, and they end with it.
    public static IEnumerator DelaySetActive(Node go, bool activeFlg, float delay) =>
        Delay(go, delay, () => go.Active = activeFlg);

    public static IEnumerator DelaySetScale(Node go, float scale, float delay) =>
        Delay(go, delay, () => set_scale(go, scale, scale));

    public static IEnumerator DelayDestroy(Node go, float delay) => Delay(go, delay, go.Destroy);

    /// <summary>Puts the node and all its descendants on the named render layer.</summary>
    public static void changeLayer(Node t, string layerName)
    {
        t.Layer = RenderLayer.NameToLayer(layerName);
        changeLayer(t, t.Layer);
    }

    /// <summary>Puts the node's descendants on the layer, but not the node itself.</summary>
    public static void changeLayer(Node t, int layerId)
    {
        foreach (var child in t.Children)
        {
            child.Layer = layerId;
            changeLayer(child, layerId);
        }
    }

    static IEnumerator Delay(Node go, float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        if (go.IsAlive())
            action();
    }
}
