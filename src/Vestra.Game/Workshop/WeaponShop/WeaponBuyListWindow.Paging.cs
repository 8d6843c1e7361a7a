namespace Vestra.Game;

// Pages and tabs, by button, by a tap on a tab and by a sideways drag of the list.
public sealed partial class WeaponBuyListWindow
{
    const float TurnDistance = 100;
    const float HeldBoxCentreY = ListY - 40;

    public void OnEventPageLeft(Node go) => TurnPage(-1);

    public void OnEventPageRight(Node go) => TurnPage(1);

    /// <summary>
    /// One page back or on; past the first or last page of a tab, the last or first page of the next tab that has
    /// entries. With no other such tab the list stays on its page, and comes back if a drag had thrown it out.
    /// </summary>
    void TurnPage(int step)
    {
        if (state != State.WAIT || closeFlg)
            return;
        Sfx.Decision();
        (step < 0 ? pageButtonLeftEffect : pageButtonRightEffect).Replay(FlashTime);
        var lastPage = page + step < 0;
        if (page + step >= 0 && page + step < pageMax)
            page += step;
        else
        {
            var next = tabs.getNextWeaponType(selectWeaponType, step);
            tabs.Mark(next);
            page = lastPage ? tabs.PageCount(PAGE_ITEM_MAX) - 1 : 0;
        }
        contaierOpenType = step < 0 ? ShopBuyListContainer2.OpenFromLeft : ShopBuyListContainer2.OpenFromRight;
        SetState(State.LOAD);
    }

    /// <summary>A tab is chosen wherever the tabs show; it opens on its first page.</summary>
    public void OnEventWeaponTypeIconUp(int tab)
    {
        if (state is not (State.WAIT or State.START or State.LOAD) || closeFlg || !tabs.Choose(tab))
            return;
        page = 0;
        contaierOpenType = ShopBuyListContainer2.OpenFirst;
        SetState(loadFlg ? State.LOAD_WAIT : State.LOAD);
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
        collider.Offset = new(0, HeldBoxCentreY - collider.Node.WorldPosition.Y);
        dragFlg = true;
    }

    /// <summary>The list follows the finger even on a tab of one page, so that a swipe changes the tab.</summary>
    public void OnEventContainerDrag(Vector2 delta)
    {
        if (dragFlg)
            listObj.X += delta.X;
    }

    /// <summary>Beyond 100 either way the list is thrown out and the page turns; otherwise it slides back.</summary>
    public void OnEventContainerRelease()
    {
        if (!dragFlg)
            return;
        dragFlg = false;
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

    /// <summary>A page that does not turn, as while the rows still slide in, brings the list back.</summary>
    void Throw(float x, Action turn) =>
        listObj
            .SlideToX(x)
            .Then(() =>
            {
                turn();
                if (state is State.LOAD or State.LOAD_WAIT)
                    return;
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
