/*
 * Shows one of two arrows over a unit and keeps it bobbing. CreateObject builds the node from the
 * template, then Init picks the arrow, binds its sprite and starts the movement through
 * setPosition. setLayer needs the sprite that Init binds.
 */
namespace Vestra.Game;

/// <summary>The bobbing arrow over a unit whose parameters are raised or lowered.</summary>
public sealed partial class ParamIcon : Component
{
    const string TemplatePath = "Prefabs/MapUI/ParamIcon";

    public Node upIconObject = null!;
    public Node downIconObject = null!;
    public SpriteView spriteRenderer = null!;
    public bool upFlag;
    public MyTween? myTween;

    public static ParamIcon CreateObject(Node? parent, float x, float y, bool upFlag)
    {
        var icon = Templates.Create<ParamIcon>(TemplatePath, parent, new(x, y, -1));
        icon.Init(upFlag);
        return icon;
    }

    public void Init(bool upFlag)
    {
        this.upFlag = upFlag;
        (upIconObject, downIconObject) = (Node.Child("upIcon"), Node.Child("downIcon"));
        (upIconObject.Active, downIconObject.Active) = (upFlag, !upFlag);
        spriteRenderer = (upFlag ? upIconObject : downIconObject).Require<SpriteView>();
        setPosition(Node.X, Node.Y);
    }

    public void setPosition(float x, float y)
    {
        // The old loop would otherwise go on pulling the node back to its former place.
        myTween?.Stop();
        Node.At(x, y);
        // From y = 100 a raised icon swings between 100 and 80, a lowered one between 100 and 120.
        myTween = MyTween
            .Add(Node, 0.3f, 0, MyTween.Loop.PING_PONG_LOOP)
            .Move(new(x, upFlag ? y - 20 : y + 20, Node.Z));
    }

    public void setLayer(int n) => spriteRenderer.SortingOrder += 3 * n;

    public void destroy() => Node.Destroy();
}
