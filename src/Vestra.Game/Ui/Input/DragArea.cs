namespace Vestra.Game;

/// <summary>The drag surface of the battle map and of the item windows.</summary>
public sealed class DragArea() : DragSurface(STATE_MOVE_ITEM_ICON, RestZ, FrontZ)
{
    public const int STATE_WAIT_ITEM_ICON = 2;
    public const int STATE_MOVE_ITEM_ICON = 3;

    public const float RestZ = -52;
    public const float FrontZ = -57;

    public void OnRelease(Node go) => DropIcon();

    protected override void Created()
    {
        base.Created();
        MyEventListener.Get(Node).onRelease = OnRelease;
    }
}
