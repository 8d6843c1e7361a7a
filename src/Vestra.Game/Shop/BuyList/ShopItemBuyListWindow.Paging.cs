/*
 * Turns the list's pages, either from the arrow buttons or from a drag that begins on a row or on
 * the background. A drag sets dragFlg and switches off the boxes it did not start on, moves
 * listObj sideways, and on release either throws the list out and turns the page or slides it
 * back. dragFlg marks the drag in progress, so a second start or a repeated release does nothing.
 */
namespace Vestra.Game;

// Pages by button and by a sideways drag of the list; both wrap around.
public sealed partial class ShopItemBuyListWindow
{
    const float TurnDistance = 100;
    const float HeldBoxCentreY = -40;

    public void OnEventPageLeft(Node go) => TurnPage(-1);

    public void OnEventPageRight(Node go) => TurnPage(1);

    void TurnPage(int step)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        (step < 0 ? pageButtonLeftEffect : pageButtonRightEffect).Replay(FlashTime);
        // Adding pageMax keeps the sum from going negative: from page 0 of 3, a step of -1 gives
        // (0 - 1 + 3) % 3 = 2. pageMax must be at least 1, as a remainder by zero throws.
        page = (page + step + pageMax) % pageMax;
        SetPageData();
    }

    public void OnEventContainerDragStart(int index, WidgetBox collider)
    {
        if (dragFlg)
            return;
        foreach (var (i, row) in containers.Index())
            if (i != index)
                row.SetColliderEnable(false);
        bgCollider.Require<WidgetBox>().Enabled = false;
        collider.Size = COLLIDER_SIZE;
        // Cancels the row's own height so that the enlarged box is centred at -40 whichever row is
        // held: a row at 160 gets an offset of -200.
        collider.Offset = new(0, HeldBoxCentreY - collider.Node.WorldPosition.Y);
        dragFlg = true;
    }

    /// <summary>A stock of one page never moves, so every release settles in place.</summary>
    public void OnEventContainerDrag(Vector2 delta)
    {
        if (pageMax != 1 && dragFlg)
            listObj.X += delta.X;
    }

    /// <summary>Beyond 100 either way the list is thrown out and the page turns; otherwise it slides back.</summary>
    public void OnEventContainerRelease()
    {
        if (!dragFlg)
            return;
        dragFlg = false;
        // The boxes stay off until the slide ends, so that a new drag cannot start while the list
        // is moving by itself.
        SetCollidersEnable(false);
        listObj.Get<MyTween>()?.Clear();
        var x = listObj.X;
        if (x > TurnDistance)
            Throw(OUT_POS_X, () => OnEventPageLeft(listObj));
        else if (x < -TurnDistance)
            Throw(-OUT_POS_X, () => OnEventPageRight(listObj));
        else
            listObj.SlideToX(0).Then(() => SetCollidersEnable(true));
    }

    /// <summary>
    /// The page turns while the list is out at x; the list then jumps to -x and slides in from the
    /// other side. The turn goes through TurnPage, so outside WAIT the same page comes back in.
    /// </summary>
    void Throw(float x, Action turn) =>
        listObj
            .SlideToX(x)
            .Then(() =>
            {
                turn();
                listObj.X = -x;
                listObj.SlideToX(0).Then(() => SetCollidersEnable(true));
            });

    public void OnEventClickCollider(Node go)
    {
        if (dragFlg)
            return;
        containers.ForEach(row => row.SetColliderEnable(false));
        dragFlg = true;
    }

    public void OnEventDragCollider(Node go, Vector2 delta) => OnEventContainerDrag(delta);

    public void OnEventHoverCollider(Node go, bool isOver)
    {
        // Leaving the box counts as letting go; the up event that may follow finds dragFlg false
        // and does nothing.
        if (!isOver && dragFlg)
            OnEventContainerRelease();
    }

    public void OnEventUpCollider(Node go) => OnEventContainerRelease();

    /// <summary>The filled rows' boxes and the background's.</summary>
    void SetCollidersEnable(bool enable)
    {
        containers.ForEach(row => row.SetColliderEnable(enable && row.CheckNoneShopData()));
        bgCollider.Require<WidgetBox>().Enabled = enable;
    }
}
