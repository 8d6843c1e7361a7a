/*
 * Drifts one cloud shadow in a straight line while a looping tween stretches its picture.
 * CreateObject places the node and calls Init, which has to run before fadeOut because it finds
 * targetSr. Bringing a cloud back from beyond the map's edge is left to MapCloudManager, which
 * moves the node directly.
 */
namespace Vestra.Game;

/// <summary>The shadow of one cloud, which drifts and slowly changes shape.</summary>
public sealed partial class MapCloudObject : Component
{
    public const int STATE_NON = 0;
    public const int STATE_WAIT = 1;
    public const int TYPE_ID_SMALL = 0;
    public const int TYPE_ID_BIG = 1;

    const string TemplatePath = MapObject.TemplateFolder + "map_obj_cloud";

    public int state;
    public int typeId;

    /// <summary>Where it started.</summary>
    public float x;
    public float y;
    public float speed;

    /// <summary>The way it drifts, in radians.</summary>
    public float kakudo;
    public SpriteView targetSr = null!;

    /// <param name="kakudo">In degrees.</param>
    public static MapCloudObject CreateObject(
        Node? parent,
        int type,
        float x,
        float y,
        float speed,
        float kakudo,
        float size
    )
    {
        var cloud = Templates.Create<MapCloudObject>(TemplatePath, parent, new(x, y, -1));
        cloud.Init(type, x, y, speed, kakudo, size);
        return cloud;
    }

    public void Init(int typeId, float x, float y, float speed, float kakudo, float size)
    {
        (this.typeId, this.x, this.y, this.speed, this.kakudo) = (typeId, x, y, speed, float.DegreesToRadians(kakudo));
        targetSr = Node.Child<SpriteView>("big");
        targetSr.Alpha = 0.7f;
        targetSr.Node.Active = true;

        var scale = size * (typeId == TYPE_ID_SMALL ? 1.5f : 2.5f);
        var flip = FlourishRng.Range(0, 4);
        // An odd roll mirrors the picture sideways and a roll of 2 or more turns it upside down,
        // so 3 does both.
        var (sx, sy) = (flip % 2 == 0 ? scale : -scale, flip < 2 ? scale : -scale);
        var (stretchX, stretchY) = (FlourishRng.Range(0.3f, 0.4f), FlourishRng.Range(0.3f, 0.4f));
        // Starts wide and flat, and the tween swings to narrow and tall and back. With a scale of
        // 6 and both stretches 0.35, the width goes from 8.1 to 3.9 while the height goes from 3.9
        // to 8.1.
        targetSr.Node.Scaled(sx * (1 + stretchX), sy * (1 - stretchY));
        MyTween
            .Add(targetSr.Node, FlourishRng.Range(6f, 12f), 0, MyTween.Loop.PING_PONG_LOOP)
            .Scale(new(sx * (1 - stretchX), sy * (1 + stretchY), 1), MyTween.EaseOutSine);
    }

    public void setState(int state) => this.state = state;

    public void fadeOut() => MyTween.Add(targetSr.Node, 0.6f).Fade(1, 0).Then(Node.Destroy);

    protected override void Step() =>
        Util.move(Node, speed * Clock.Delta * MathF.Cos(kakudo), speed * Clock.Delta * MathF.Sin(kakudo));
}
