/*
 * Shows a weapon's picture that grows in and later shrinks away. CreateObject places it at size
 * zero, open starts the growth, and it then stays until close is called. The state table drives
 * this through setState and Step, and a closed object destroys its own node, so its holder has to
 * let go of it.
 */
namespace Vestra.Game;

/// <summary>A weapon that pops up in a story.</summary>
public sealed partial class AdvImageObject : Component
{
    public const string TemplatePath = "Prefabs/MapUI/AdvImageObject";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float ScaleTime = 0.3f;

    public int state;

    readonly WaitTimeObject waitTime = new();
    MyTween? myTween;

    public ItemIconObject itemIconObject => Node.Child<ItemIconObject>("ItemIconObject");

    /// <param name="id">The weapon.</param>
    public static AdvImageObject CreateObject(Node? parent, int id, float x, float y)
    {
        var image = Templates.Create<AdvImageObject>(TemplatePath, parent, new(x, y, -1));
        image.itemIconObject.Init(DefineData.ITEM_TYPE_WEAPON, id);
        image.Node.Scaled(0);
        return image;
    }

    public void open() => setState(STATE_OPEN);

    /// <summary>Shrinks the picture and then destroys it.</summary>
    public void close() => setState(STATE_CLOSE);

    public void setState(int state) => States.Change(this, ref this.state, state);

    protected override void Step() => States.Step(this, state);

    static readonly StateTable<AdvImageObject, int> States = new(Rows());

    static StateActions<AdvImageObject, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: o => o.myTween = MyTween.Add(o.Node, ScaleTime).Scale(Vector3.One)),
            new(STATE_CLOSE, Enter: o => o.EnterClose(), Step: o => o.AfterClose()),
            new(STATE_NON, Enter: o => o.Node.Destroy()),
        ];

    void EnterClose()
    {
        // Stops a growth that is still under way, so that two tweens do not set the scale at once.
        myTween?.Stop();
        myTween = MyTween.Add(Node, ScaleTime).Scale(Vector3.UnitZ);
        // The timer runs as long as the tween, so the node goes when the picture has shrunk to
        // nothing.
        waitTime.setTime(ScaleTime);
    }

    void AfterClose()
    {
        if (waitTime.checkWaitTime())
            setState(STATE_NON);
    }
}
