namespace Vestra.Game;

/// <summary>A drag surface for a map that lies at z 0. It drops a held object only on a lift that began on it.</summary>
public sealed class DragAreaMap() : DragSurface(STATE_MOVE_ITEM_ICON, restZ: -2, frontZ: -7)
{
    public const int STATE_MOVE_ITEM_ICON = 2;

    public override void OnUp(Node go)
    {
        DropIcon();
        base.OnUp(go);
    }
}
