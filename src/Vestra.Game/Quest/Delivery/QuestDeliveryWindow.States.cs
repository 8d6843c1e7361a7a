/*
 * Runs the delivery list as a state machine: SetState moves between the rows of one table, and
 * Step runs the current state's polling. A first opening goes LOAD_ASSET_BUNDLE, OPEN, WAIT; later
 * ones start at OPEN. From WAIT the exec button leads through CONFIRM and DELIVERY_CONNECT to
 * SUCCESS_MESSAGE, and a first delivery passes CLEAR_ANIMETION before WAIT returns; the back
 * button leads to CLOSE and then NON. The states share selectData, which must be set before
 * CONFIRM, the snapshot in before, and the single timer waitTime.
 */
namespace Vestra.Game;

// The states: loading the icons, opening and closing the list, the question, the delivery and its answer.
public sealed partial class QuestDeliveryWindow
{
    const float OpenWaitBase = 0.3f;
    const float OpenWaitPerRow = 0.15f;
    const float ClearAnimationWait = 1.0f;
    const float NoRowWait = 0.1f;
    const float CloseWait = 0.1f;

    /// <summary>
    /// One table serves every window, because its actions receive the window as w; whatever changes
    /// lives in the window's fields.
    /// </summary>
    static readonly StateTable<QuestDeliveryWindow, State> States = new(Rows());

    /// <summary>
    /// NON has no row, as the window is idle then and isFinished reports true. WAIT has no Step, so
    /// only an event such as the back or exec button moves the list on from it.
    /// </summary>
    static StateActions<QuestDeliveryWindow, State>[] Rows() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.LeaveOpen()
            ),
            new(
                State.LOAD_ASSET_BUNDLE,
                Enter: w => w.EnterLoad(),
                Step: w => w.StepLoad(),
                Leave: (w, _) => w.LeaveLoad()
            ),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(State.CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.DELIVERY_CONNECT, Enter: w => w.EnterDelivery(), Step: w => w.StepDelivery()),
            new(State.SUCCESS_MESSAGE, Enter: w => w.EnterSuccess(), Step: w => w.StepSuccess()),
            new(State.CLEAR_ANIMETION, Enter: w => w.EnterClearAnimation(), Step: w => w.StepClearAnimation()),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterWait(State.NON),
                Leave: (w, _) => w.LeaveClose()
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Counts on the state's own Enter having set waitTime, as EnterOpen and EnterClose do; a timed
    /// state that forgets this would run on the previous state's time.
    /// </summary>
    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterOpen()
    {
        // Sorting and filling come first, since the rows moved in and counted below are the ones
        // this call fills.
        SetPage(true);
        listObj.Active = true;
        containers.ForEach(row => row.MoveInAnime());
        // The wait grows with the rows: five shown give 0.3 + 5 × 0.15 = 1.05, and none give 0.3.
        waitTime.setTime(OpenWaitBase + OpenWaitPerRow * containers.Count(row => row.IsShown));
    }

    /// <summary>
    /// The page buttons and label appear only when the rows have had their time to move in;
    /// EnterClose hides them again.
    /// </summary>
    void LeaveOpen()
    {
        pageObj.Active = true;
        paging.SetPageLabelActive(true);
    }

    /// <summary>The icons of every order's reward and wanted things, each bundle once.</summary>
    void EnterLoad()
    {
        loadingObj = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        // The reward is put in front of the order's slots as if it were one more slot, so both go
        // through the same name lookup. An empty name is dropped, so that it never reaches the
        // loader.
        var names = QuestDeliveryMasterData
            .Get.GetSetIndexList()
            .SelectMany(order =>
                order.Slots.Prepend(new(order.rewardItemType, order.rewardItemId, order.rewardItemNum))
            )
            .Select(slot => AssetBundleManager.GetAssetBundleFileNameFromItemType(slot.Type, slot.Id))
            .Where(name => name != "")
            .Distinct()
            .ToList();
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(names, AssetBundleManager.LOADTYPE_TEMP));
    }

    void StepLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.OPEN);
    }

    void LeaveLoad()
    {
        // From here on Open goes straight to OPEN, so the icons are requested once in this
        // window's life.
        assetBundleLoadFlg = true;
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
    }

    void EnterWait()
    {
        // The back button exists only during WAIT: it is made here and LeaveWait cancels it, so
        // each return to the list gets a fresh one.
        buttonList.Add(WorkshopListButtons.Back(Node, OnButtonBack));
        paging.bgCollider.Require<TouchBox>().Enabled = true;
    }

    void LeaveWait()
    {
        buttonList.ForEach(button => button.IfAlive()?.Cancel(0, false));
        buttonList.Clear();
    }

    void EnterConfirm() =>
        selectWindow = SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, TEXT_CONFIRM, false, true);

    /// <summary>
    /// Any answer but yes drops the chosen order, lifts the dimming that SelectContainer put up and
    /// returns to the list. A yes keeps both, because the delivery still needs the order.
    /// </summary>
    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        if (selectWindow.select == SelectWindow.SELECT_YES)
        {
            SetState(State.DELIVERY_CONNECT);
            return;
        }
        selectData = null;
        FadeOut();
        SetState(State.WAIT);
    }

    /// <summary>
    /// The order is handed in on the device, which the request then carries to the server whole: the reward is logged,
    /// each slot's things are taken, a reward of things or silver is added, and the save is written. A reward of gold
    /// or a unit comes with the reply.
    /// </summary>
    void EnterDelivery()
    {
        var order = selectData!;
        // The snapshot has to precede every change below, or PutBack would restore goods already
        // altered by the delivery.
        before = new(User, unit: null);
        var (kind, id, number) = (order.rewardItemType, order.rewardItemId, order.rewardItemNum);
        // Kinds with an id are logged piece by piece, the rest as one amount: three weapons make
        // three entries, 500 silver makes a single entry holding 500.
        if (
            kind
            is DefineData.ITEM_TYPE_WEAPON
                or DefineData.ITEM_TYPE_ITEM
                or DefineData.ITEM_TYPE_UNIT
                or DefineData.ITEM_TYPE_MATERIAL
        )
            for (var i = 0; i < number; i++)
                User.logAddGetItem(DefineData.GET_ITEM_TYPE_DELIVERY, kind, id, order);
        else
            User.logAddGetItem(DefineData.GET_ITEM_TYPE_DELIVERY, kind, number, order);
        // The wanted things go before the reward comes in. Delivery picks by kind and id, so in
        // the other order a reward of the same sort could be taken as payment.
        foreach (var slot in order.Slots)
            Delivery(slot.Type, slot.Id, slot.Num);
        switch (kind)
        {
            case DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL:
                for (var i = 0; i < number; i++)
                    User.addStorageItem(kind, id);
                break;
            case DefineData.ITEM_TYPE_MONEY:
                User.getMoneyHand(number);
                break;
        }
        before.NoteLogs();
        User.Save(false);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_DELIVERY, null, null, false);
        connectObject.dicSendParam = ExecDelivery.Of(
            order.served ?? throw new InvalidOperationException($"Order {order.id} was not listed by the server.")
        );
    }

    /// <summary>A delivery that the server did not take is undone on the device, so that nothing is lost or unpaid.</summary>
    void StepDelivery()
    {
        if (!connectObject!.checkFinish())
            return;
        // The result is read before the connection is let go, and both outcomes then clear the
        // snapshot, so that before is set only while a delivery is under way.
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        if (succeeded)
        {
            before = null;
            SetState(State.SUCCESS_MESSAGE);
            return;
        }
        // Putting the goods back comes before UpdateText, so that the header shows the restored
        // amounts.
        before?.PutBack();
        before = null;
        userStatusWindow2.IfAlive()?.UpdateText();
        FadeOut();
        SetState(State.WAIT);
    }

    void EnterSuccess()
    {
        userStatusWindow2.IfAlive()?.UpdateText();
        var order = selectData!;
        if (GlobalData.Get().soundManager.IsAlive())
            SoundManager.Get().playJingle(SoundManager.JINGLE_ITEM_GET, false);
        itemGetWindow = ItemGetWindow.CreateObject(
            order.rewardItemType,
            order.rewardItemId,
            RewardMessage(order) + TEXT_GOT,
            MessageHeight
        );
        // The jingle is already started above, so the popup's own sound is muted.
        itemGetWindow.setSoundMuteFlag(true);
        // Subscribed before Open, so the finish cannot be missed. The list has stayed dimmed since
        // the order was chosen, and this tween clears it.
        itemGetWindow.onFinish += () => MyTween.Add(nguiFade.Node, WorkshopListFade.FADE_TIME).FadeUIWidget(0);
        itemGetWindow.Open();
    }

    void StepSuccess()
    {
        if (!itemGetWindow!.checkFinish())
            return;
        itemGetWindow = null;
        // The count does not yet include this delivery, since Settle raises it later; 0 therefore
        // means the first one, which gets the stamp animation.
        if (selectData!.userDeliveryCount != 0)
            Settle();
        else
            SetState(State.CLEAR_ANIMETION);
    }

    /// <summary>What the popup says was obtained, by the reward's kind.</summary>
    public static string RewardMessage(QuestDeliveryMasterData.Data order)
    {
        // 500 silver gives "銀貨を500枚", to which EnterSuccess adds TEXT_GOT on a new line. A kind
        // without a case, such as a unit, gives an empty string, so the popup then shows TEXT_GOT
        // alone.
        var (kind, id, number) = (order.rewardItemType, order.rewardItemId, order.rewardItemNum);
        return kind switch
        {
            DefineData.ITEM_TYPE_WEAPON => $"{WeaponMasterData.Get(id).name}を{number}個",
            DefineData.ITEM_TYPE_ITEM => $"{ItemMasterData.Get(id).name}を{number}個",
            DefineData.ITEM_TYPE_MATERIAL => $"{WeaponStrengthMaterialMasterData.Get(id).name}を{number}個",
            DefineData.ITEM_TYPE_MONEY => $"銀貨を{number}枚",
            DefineData.ITEM_TYPE_PAY => $"金塊を{number}個",
            _ => "",
        };
    }

    void EnterClearAnimation()
    {
        // The order may have no row on the page shown; then there is nothing to animate and the
        // wait is 0.1 instead of 1.0.
        if (containers.Find(row => row.CheckTargetDataContainer(selectData!)) is { } row)
        {
            row.StartTask(row.StartClearAnimetion());
            waitTime.setTime(ClearAnimationWait);
        }
        else
        {
            waitTime.setTime(NoRowWait);
        }
    }

    void StepClearAnimation()
    {
        if (waitTime.checkWaitTime())
            Settle();
    }

    /// <summary>The order counts one more delivery, the list sorts again and waits.</summary>
    void Settle()
    {
        // The count must rise before the sort, which groups by it: going from 0 to 1 moves an
        // order that can still be handed in from the first group to the second.
        selectData!.userDeliveryCount++;
        SetPage(true);
        // A successful delivery never calls FadeOut: the popup's tween clears the dimming, and the
        // touch area is turned off here.
        touchArea.Active = false;
        SetState(State.WAIT);
    }

    void EnterClose()
    {
        // The last page may be partly filled: with 12 orders, five to a page, its first entry is
        // 10, so 12 - 10 = 2 rows are shown. Other pages are full.
        var shown = page == pageMax - 1 ? viewList.Count - paging.EntryIndex(0) : containers.Count;
        containers.ForEach(row => row.MoveOutAnime(shown));
        pageObj.Active = false;
        paging.SetPageLabelActive(false);
        waitTime.setTime(CloseWait);
    }

    void LeaveClose()
    {
        foreach (var moved in (Node[])[listObj, textLabelRoot])
        {
            // The tween is cleared before X is reset, as one still running could move the node
            // away again; the next opening then starts from 0.
            moved.Get<MyTween>()?.Clear();
            moved.X = 0;
        }
        foreach (var row in containers)
        {
            row.SetViewText(false);
            row.Node.Active = false;
        }
        listObj.Active = false;
    }
}
