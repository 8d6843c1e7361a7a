namespace Vestra.Game;

// Building and showing the list, the states, and the sale itself.
public sealed partial class ShopSellListWindow
{
    static readonly StateTable<ShopSellListWindow, State> States = new(Rows());

    static StateActions<ShopSellListWindow, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT)),
            new(State.WAIT, Enter: w => w.EnterWait()),
            new(State.CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.MESSAGE, Step: w => w.StepMessage()),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterWait(State.NONE),
                Leave: (w, _) => w.paging.containers.ForEach(row => row.Node.Active = false)
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    IList<ItemData> Source => unitData?.equipItem ?? User.storageItemList;

    /// <summary>Every entry of the source, empty hand slots included, with nothing marked.</summary>
    void SetPage()
    {
        (selectNum, selectRareNum, getNum) = (0, 0, 0);
        (sellList, sellIndexList, selectList) = ItemTradePicks.Fresh(Source);
        ShowPage();
    }

    /// <summary>Fills the rows of the page with the entries and their marks, under the total they fetch.</summary>
    void ShowPage()
    {
        shopSellItemSumWindow.SetGetNum(getNum);
        noneSellFlg = ItemTradePicks.FillPage(paging, containers, sellList, selectList);
    }

    /// <summary>A unit's five hand slots fit one page, so only the storage gets the page bar, its count and the sort.</summary>
    void EnterOpen()
    {
        paging.containers.ForEach(row => row.Node.Active = true);
        paging.bgCollider.Active = true;
        SetPage();
        shopSellItemSumWindow.Node.Active = true;
        if (unitData == null)
        {
            paging.pageObject.Active = true;
            paging.SetPageLabelActive(true);
            storageNumberWindow.setActive(true);
            storageNumberWindow.createText();
            if (!storageOrderButton.IsAlive())
                storageOrderButton = WorkshopListButtons.StorageSort(Node, OnButton_storageOrder);
        }
        waitTime.setTime(OpenTime);
    }

    void EnterWait()
    {
        if (noneSellFlg)
        {
            messageWindow = Message(TextNothing);
            messageWindow.onFinish += () => SetState(State.CLOSE);
        }
        paging.bgCollider.Require<TouchBox>().Enabled = false;
    }

    void EnterConfirm()
    {
        FadeIn();
        selectWindow = ItemTradePicks.Confirm(TextConfirm, selectRareNum);
    }

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            SetState(State.CONNECT);
            return;
        }
        FadeOut();
        SetState(State.WAIT);
    }

    /// <summary>
    /// The marked entries are paid for, logged and taken out; the stored data then goes to the server with the list of
    /// what was sold.
    /// </summary>
    void EnterConnect()
    {
        Sfx.Play(SoundManager.SE_REGISTER);
        var sold = new Dictionary<string, ShopSale>();
        undo = new(User, unitData);
        ItemTradePicks.TakeOutChosen(
            sellList,
            sellIndexList,
            selectList,
            unitData,
            (position, item) => Sell(sold, position, item)
        );
        User.Save(false);
        undo.NoteLogs();
        if (storageNumberWindow.Node.Active)
            storageNumberWindow.createText();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SHOP_SELL, null, null, false);
        connectObject.dicSendParam = new ExecShopSell(sold);
        DropSellButton();
    }

    static void Sell(Dictionary<string, ShopSale> sold, int position, ItemData item)
    {
        var price = ShopSellListContainer.SellPrice(item);
        User.getMoneyHand(price);
        User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_SELL, item.type, item.id, false);
        sold[position.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new(item.type, item.id, price);
    }

    /// <summary>
    /// A refusal, whose text the request has shown, takes the sale back, since the server has kept none of it, and
    /// returns to the list without telling of a sale.
    /// </summary>
    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
        {
            Device.Quit();
            return;
        }
        var made = undo;
        undo = null;
        if (!connectObject.Succeeded)
        {
            made?.PutBack();
            if (storageNumberWindow.Node.Active)
                storageNumberWindow.createText();
        }
        userStatusWindow2.IfAlive()?.UpdateText();
        SetPage();
        if (!connectObject.Succeeded)
        {
            connectObject = null;
            FadeOut();
            SetState(State.WAIT);
            return;
        }
        connectObject = null;
        messageWindow = Message(TextSold);
        SetState(State.MESSAGE);
    }

    void StepMessage()
    {
        if (!messageWindow!.checkFinish())
            return;
        FadeOut();
        SetState(State.WAIT);
    }

    void EnterClose()
    {
        foreach (var row in containers)
        {
            row.sellPlanSp.Close();
            row.Close();
        }
        DropSellButton();
        storageOrderButton.IfAlive()?.Cancel(0, false);
        storageOrderButton = null;
        shopSellItemSumWindow.Node.Active = false;
        paging.pageObject.Active = false;
        paging.bgCollider.Active = false;
        paging.SetPageLabelActive(false);
        storageNumberWindow.setActive(false);
        waitTime.setTime(CloseTime);
    }
}
