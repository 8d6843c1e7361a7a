/*
 * Runs the list from its opening to its close as a table of states. INIT fills the tabs and passes
 * to LOAD, which fetches the page's icons; START lays out the rows and slides them in, and WAIT
 * has no step, so it lasts until an event moves it on. Turning a page or choosing a tab goes
 * through LOAD again, and CLOSE ends in NONE. START and CLOSE both time themselves with waitTime.
 */
namespace Vestra.Game;

// The listing: the tabs built at the first opening, the icons loaded, the rows slid in, and the close.
public sealed partial class WeaponBuyListWindow
{
    const float CloseWait = 0.1f;
    const float RowOutX = 800;
    const float SlideTime = 0.3f;
    const float RowStep = 0.1f;

    static readonly StateTable<WeaponBuyListWindow, State> States = new(ListStates(), PurchaseStates());

    /// <summary>
    /// LOAD and START tidy up in Leave rather than in Step, because a tapped tab can end either of
    /// them early.
    /// </summary>
    static StateActions<WeaponBuyListWindow, State>[] ListStates() =>
        [
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.LOAD)),
            new(State.LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad(), Leave: (w, _) => w.LeaveLoad()),
            new(State.LOAD_WAIT, Step: w => w.StepLoadWait()),
            new(State.START, Enter: w => w.EnterStart(), Step: w => w.StepStart(), Leave: (w, _) => w.LeaveStart()),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, next) => w.LeaveWait(next)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE)),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The Enter of a timed state must set waitTime first, or the state would end on the time of an
    /// earlier one.
    /// </summary>
    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>The tabs are filed once, from the stock that the hub worked out when it started.</summary>
    void EnterInit()
    {
        // The tabs outlive a close, so a later opening keeps their entries and skips the filling.
        if (!tabs.isFilled)
        {
            var shop = WeaponShopData.Get();
            tabs.Fill(
                shop.shopDataList.Where(entry => entry.itemType == DefineData.ITEM_TYPE_WEAPON),
                entry => WeaponMasterData.Get(entry.itemId).weaponType,
                entry => shop.checkNew(entry.itemId),
                // The highest level first, and the table's order among the same level.
                (a, b) =>
                    b.getWeaponLv() != a.getWeaponLv()
                        ? b.getWeaponLv().CompareTo(a.getWeaponLv())
                        : a.id.CompareTo(b.id)
            );
        }
        closeFlg = false;
        touchArea.Active = true;
    }

    /// <summary>The icons of the page, each bundle once.</summary>
    void EnterLoad()
    {
        // Marks a load under way: a tab tapped meanwhile goes to LOAD_WAIT, which lets this load
        // end and then enters LOAD afresh for the new tab.
        loadFlg = true;
        loadingObj ??= Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        var names = new List<string>();
        // Pages count from 0: with 12 entries, page 2 takes entries 10 and 11 and stops at 12.
        for (var i = 0; i < PAGE_ITEM_MAX && PAGE_ITEM_MAX * page + i < Entries.Count; i++)
        {
            var name = AssetBundleManager.GetAssetBundleFileNameFromItemType(
                DefineData.ITEM_TYPE_WEAPON,
                Entries[PAGE_ITEM_MAX * page + i].itemId
            );
            if (name != "" && !names.Contains(name))
                names.Add(name);
        }
        var bundles = AssetBundleManager.instance;
        bundles.StartTask(bundles.AssetBundleLoadFileList(names, AssetBundleManager.LOADTYPE_TEMP));
    }

    void StepLoad()
    {
        if (!AssetBundleManager.instance.loadEndFlg)
            return;
        // Cleared before START, so that a tab tapped while the rows slide in goes straight to
        // LOAD.
        loadFlg = false;
        SetState(State.START);
    }

    void LeaveLoad()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
    }

    void StepLoadWait()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.LOAD);
    }

    void EnterStart()
    {
        touchArea.Active = true;
        // The five rows are made at the first START and refilled for later pages; their heights
        // run 200, 70, -60, -190, -320.
        if (containers.Count == 0)
            for (var i = 0; i < PAGE_ITEM_MAX; i++)
                containers.Add(
                    ShopBuyListContainer2.CreateObject(this, listObj, new(0, BASE_POS_Y - OFFSET_POS_Y * i, 0), i)
                );
        SetPageData();
        // A swipe leaves the list thrown out to one side. Its tween is cleared before the list is
        // centred, or it could go on moving it.
        listObj.Get<MyTween>()?.Clear();
        listObj.X = 0;
        tabs.SetActive(true);
        containers.ForEach(row => row.Open(contaierOpenType));
        // SetPageData must have run, since it adds up containerOpenTime: a full page gives 0.3 + 5
        // × 0.1 = 0.8, and the wait is 1.1.
        waitTime.setTime(containerOpenTime + SlideTime);
    }

    void StepStart() => AfterWait(State.WAIT);

    /// <summary>
    /// Also runs when a tab is tapped during the slide, so EnterStart has to switch touchArea on
    /// again for the next page.
    /// </summary>
    void LeaveStart()
    {
        touchArea.Active = false;
        pageObject.Active = true;
        pageLabels.SetActive(true);
        MakeBackButton();
        unitSelectMessageFlag = true;
    }

    /// <summary>Fills the rows with the chosen tab's entries of the page.</summary>
    public override void SetPageData()
    {
        containerOpenTime = SlideTime;
        pageMax = tabs.PageCount(PAGE_ITEM_MAX);
        // Keeps the page within the chosen tab: page 3 of a tab with 3 pages becomes 2, shown as
        // "3/3".
        page = Math.Min(page, pageMax - 1);
        pageLabelNum.setText($"{page + 1}/{pageMax}");
        var shop = WeaponShopData.Get();
        foreach (var (i, row) in containers.Index())
        {
            // Row 2 of page 1 shows entry 7; a row past the end gets null and adds no opening
            // time.
            var index = PAGE_ITEM_MAX * page + i;
            var entry = index < Entries.Count ? Entries[index] : null;
            row.SetData(entry);
            row.SetNewActive(entry != null && shop.checkNew(entry.itemId));
            if (entry != null)
                containerOpenTime += RowStep;
        }
        // Undoes the switching off by a drag or a close, so the background can start a drag again.
        bgCollider.Require<WidgetBox>().Enabled = true;
    }

    void EnterWait()
    {
        SetActiveItemList(true);
        // The strip stays open through a page turn, so a new one is opened only when none is
        // alive.
        if (!nguiInfoTextObject.IsAlive())
            OpenStrip(TextChooseWeapon);
        MakeBackButton();
    }

    void LeaveWait(State next)
    {
        if (next is State.UNIT_SELECT or State.CLOSE)
            CloseStrip();
    }

    /// <summary>Every entry is seen now; the filled rows slide out one after another from the last.</summary>
    void EnterClose()
    {
        // The tabs took their marks when they were filled, so these are cleared separately from
        // the shop's own.
        WeaponShopData.Get().deleteAllNew();
        tabs.ClearNew();
        closeFlg = true;
        buyUnit.IfAlive()?.Node.Destroy();
        buyUnit = null;
        bgCollider.Require<WidgetBox>().Enabled = false;
        ShopPurchase.SlideOutRows(containers, SlideTime, RowStep, RowOutX);
        // The parts are hidden one by one, because SetActiveItemList would also hide the rows that
        // are still sliding out.
        pageObject.Active = false;
        pageLabels.SetActive(false);
        DropBackButton();
        tabs.SetActive(false);
        CloseStrip();
        waitTime.setTime(CloseWait);
    }
}
