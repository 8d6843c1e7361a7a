/*
 * Drives the window through a table of states: entering a state starts a slide, a wait or a popup,
 * and stepping it checks whether the wait is over. Opening slides the parts in, then FinishOpen
 * makes the labels and icons and moves to STATE_WAIT, where taps are accepted. A tapped item icon
 * goes through a short wait to its popup and back to STATE_WAIT. Closing ends in STATE_NON, which
 * checkFinish reports. The timed states share one waitTime, so each sets it on entry before its
 * step reads it.
 */
namespace Vestra.Game;

// Opening and closing, the labels and icons made once the panels are in, the hand items' popups and the two buttons.
public sealed partial class ShopUnitDetailInfoWindow
{
    static readonly StateTable<ShopUnitDetailInfoWindow, int> States = new(PreviewStates());

    static StateActions<ShopUnitDetailInfoWindow, int>[] PreviewStates() =>
        [
            new(STATE_NON, Enter: w => w.ShowParts(false)),
            new(STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(w.FinishOpen)),
            new(
                STATE_ITEM_ICON_WAIT,
                Enter: w => w.waitTime.setTime(IconWaitTime),
                Step: w => w.AfterWait(() => w.setState(STATE_ITEM_ICON_WAIT_2))
            ),
            new(STATE_ITEM_ICON_WAIT_2, Enter: w => w.OpenItemPopup()),
            new(STATE_CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(w.FinishClose)),
        ];

    public void setState(int state)
    {
        // The field is written before the Enter action because that action may move on by itself:
        // OpenItemPopup without a popup goes to STATE_WAIT, and a later write would put
        // STATE_ITEM_ICON_WAIT_2 back.
        this.state = state;
        States.Enter(this, state);
    }

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The action has to change the state, or it could run again on the next step.
    /// </summary>
    void AfterWait(Action then)
    {
        if (waitTime.checkWaitTime())
            then();
    }

    /// <summary>Where a sliding part waits off screen: beyond the right edge, or the left.</summary>
    float OutX(int part) => objectXList[part] + (400 - screenAdjustX) * (myTweenDis[part] == 1 ? 1 : -1);

    void EnterOpen()
    {
        // With screenAdjustX 0, a right-hand part resting at 150 starts from 550 and a left-hand
        // one resting at -150 from -550. OutX reads myTweenDis by the same index, so a new part
        // needs an entry there too.
        for (var part = 0; part < myTweenObjectList.Count; part++)
            myTweenObjectList[part].SlideIn(0, OutX(part), objectXList[part], SlideTime);
        foreach (var mark in itemSelectEffectList)
            mark.Active = false;
        ShowParts(true);
        itemWindowBgList.ToList().ForEach(background => background.Color = Color.White);
        buttonBuy = Button(MenuButtonBase.ButtonTextType.ITEM_SHOP_BUY, -150, OnButtonBuy);
        buttonBack = Button(MenuButtonBase.ButtonTextType.CANCEL, 150, OnButtonClose);
        boxCollider2D.Enabled = true;
        // At 0.4 s this outlasts the 0.3 s slide, so FinishOpen makes the labels and icons when
        // the parts are due in place.
        waitTime.setTime(OpenTime);
    }

    CommonButton Button(MenuButtonBase.ButtonTextType text, float x, Action<Node> onUp)
    {
        var button = CommonButton.CreateObject(Node, text, x, -440, false);
        button.setSortingOrder(SortingLayer.WindowStep);
        button.Open(0);
        button.SetColliderEnable(true);
        button.buttonSp.Node.OnTap(onUp);
        return button;
    }

    void FinishOpen()
    {
        createText();
        initList();
        setState(STATE_WAIT);
    }

    void EnterClose()
    {
        ClearContents();
        for (var part = 0; part < myTweenObjectList.Count; part++)
            myTweenObjectList[part].SlideToX(OutX(part), SlideTime);
        waitTime.setTime(SlideTime);
    }

    void FinishClose()
    {
        charaSprite.Node.Active = false;
        boxCollider2D.Enabled = false;
        setState(STATE_NON);
    }

    /// <summary>
    /// The state stays STATE_WAIT here; closing is left to the owner, who is told through the
    /// callback. Both buttons exist by then, since EnterOpen makes them before STATE_WAIT can
    /// follow.
    /// </summary>
    void OnButtonBuy(Node go)
    {
        if (state != STATE_WAIT)
            return;
        buttonBuy!.Decision(0, true);
        buttonBack!.Cancel(0, false);
        onFinishBuy?.Invoke();
    }

    void OnButtonClose(Node go)
    {
        if (state != STATE_WAIT)
            return;
        buttonBuy!.Cancel(0, false);
        buttonBack!.Decision(0, true);
        onFinishClose?.Invoke();
    }

    /// <summary>Closes without telling the owner; no control is bound to it.</summary>
    public void OnButtonBack(Node go)
    {
        if (state != STATE_WAIT)
            return;
        buttonBack!.Decision(0, true);
        close();
    }

    void onItemIcon(Node go)
    {
        if (state != STATE_WAIT)
            return;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        // The node must belong to an icon in haveItemList, as a miss gives -1 and the next line
        // indexes with it.
        selectItemIndex = haveItemList.FindIndex(icon => icon.Node == go);
        itemSelectEffectList[selectItemIndex].Replay();
        setState(STATE_ITEM_ICON_WAIT);
    }

    /// <summary>An owned piece shows as it is; a bought one as it comes from the shop.</summary>
    void OpenItemPopup()
    {
        // Owned pieces come first in the list: with handItemNum 3, icons 0 to 2 show the unit's
        // own items and icon 3 the shop record. An owned index without an item also falls back to
        // the shop record.
        var popup =
            selectItemIndex < handItemNum && unit!.getHandItem(selectItemIndex) is { } item
                ? IconDetailPopup.For(item)
                : IconDetailPopup.For(buyShopData!.itemType, buyShopData.itemId);
        if (popup == null)
        {
            setState(STATE_WAIT);
            return;
        }
        popup.startSeFlg = false;
        popup.SetStart();
        popup.onFinish += () =>
        {
            // If the window was closed while the popup stood open, the state has moved on and must
            // not be pulled back to STATE_WAIT.
            if (state == STATE_ITEM_ICON_WAIT_2)
                setState(STATE_WAIT);
        };
    }
}
