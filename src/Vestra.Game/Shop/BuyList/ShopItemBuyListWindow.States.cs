/*
 * Runs the listing from LOAD through START to WAIT, and from CLOSE to NONE. LOAD fetches the
 * stock's icon bundles, START makes the rows, fills them and waits for them to slide in, and WAIT
 * lets the player choose. SetPageData also serves page turns and works out containerOpenTime,
 * which EnterStart needs for its wait. The purchase states sit in the same table.
 */
namespace Vestra.Game;

// The listing: the icons loaded once, the rows slid in, the pages filled, and the close.
public sealed partial class ShopItemBuyListWindow
{
    const float CloseWait = 0.1f;
    const float RowOutX = 800;
    const float SlideTime = 0.3f;
    const float RowStep = 0.1f;

    static readonly StateTable<ShopItemBuyListWindow, State> States = new(ListStates(), PurchaseStates());

    static StateActions<ShopItemBuyListWindow, State>[] ListStates() =>
        [
            new(State.LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad(), Leave: (w, _) => w.LeaveLoad()),
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.LeaveStart()
            ),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.CloseStrip()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE)),
        ];

    /// <summary>
    /// Changes of state must come through here so that Leave actions run; writing the field
    /// directly out of LOAD, for example, would skip LeaveLoad and leave the loading display up.
    /// </summary>
    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>The icons of the whole stock, each bundle once.</summary>
    void EnterLoad()
    {
        loadingObj = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        // Entries with no bundle give an empty name and are dropped, and goods that share a bundle
        // ask for it once.
        var names = shopDataList
            .Select(entry => AssetBundleManager.GetAssetBundleFileNameFromItemType(entry.itemType, entry.itemId))
            .Where(name => name != "")
            .Distinct()
            .ToList();
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(names, AssetBundleManager.LOADTYPE_TEMP));
    }

    void StepLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.START);
    }

    void LeaveLoad()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
        loadFlg = true;
    }

    void EnterStart()
    {
        touchArea.Active = true;
        // Rows are added to the list, not reused, so containers must be empty on entry.
        for (var i = 0; i < PAGE_ITEM_MAX; i++)
            containers.Add(
                ShopBuyListContainer2.CreateObject(this, listObj, new(0, BASE_POS_Y - OFFSET_POS_Y * i, 0), i)
            );
        listObj.Get<MyTween>()?.Clear();
        listObj.X = 0;
        SetPageData();
        containers.ForEach(row => row.Open(ShopBuyListContainer2.OpenFirst));
        // Relies on SetPageData having just set containerOpenTime. With 6 filled rows that is 0.3
        // + 6 × 0.1 = 0.9 s, and SlideTime brings the wait to 1.2 s.
        waitTime.setTime(containerOpenTime + SlideTime);
    }

    void LeaveStart()
    {
        touchArea.Active = false;
        pageObject.Active = true;
        pageLabels.SetActive(true);
        MakeBackButton();
        unitSelectMessageFlag = true;
    }

    /// <summary>Fills the rows with the page's records; the page stays from one opening to the next.</summary>
    public override void SetPageData()
    {
        containerOpenTime = SlideTime;
        pageLabelNum.setText($"{page + 1}/{pageMax}");
        foreach (var (i, row) in containers.Index())
        {
            // page counts from 0. If PAGE_ITEM_MAX were 6, row 2 of page 1 would read record 8.
            // Past the end of the stock the row gets null, and it adds nothing to the opening
            // time.
            var index = PAGE_ITEM_MAX * page + i;
            var entry = index < shopDataList.Count ? shopDataList[index] : null;
            row.SetData(entry);
            row.SetNewActive(false);
            if (entry != null)
                containerOpenTime += RowStep;
        }
        bgCollider.Require<WidgetBox>().Enabled = true;
    }

    /// <summary>
    /// WAIT is also where purchase steps without a state of their own lead, so it brings back the
    /// rows, the strip and the back button on each entry.
    /// </summary>
    void EnterWait()
    {
        SetActiveItemList(true);
        OpenStrip(TextChooseGoods);
        MakeBackButton();
    }

    /// <summary>The filled rows slide out one after another from the last.</summary>
    void EnterClose()
    {
        buyUnit.IfAlive()?.Node.Destroy();
        buyUnit = null;
        bgCollider.Require<WidgetBox>().Enabled = false;
        ShopPurchase.SlideOutRows(containers, SlideTime, RowStep, RowOutX);
        pageObject.Active = false;
        pageLabels.SetActive(false);
        DropBackButton();
        // NONE follows after 0.1 s, sooner than one 0.3 s slide can end, so reaching it does not
        // mean that the rows are out of sight.
        waitTime.setTime(CloseWait);
    }
}
