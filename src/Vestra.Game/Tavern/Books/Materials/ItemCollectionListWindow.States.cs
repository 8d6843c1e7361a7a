/*
 * Runs the book of materials as a state machine. A first opening goes through CONNECT, INIT, LOAD
 * and START to WAIT, and later ones begin at INIT. A page change comes back in at LOAD, or at
 * LOAD_WAIT while icons are still loading; a tapped row goes to ITEM_DETAIL_INFO and returns to
 * WAIT. CLOSE times the rows' way out and ends at NONE, which tells the owner that the book is
 * finished. One loading indicator is shared by the request and the icon load.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The book's states: the collection request, the list, the icons' load, the page and its rows, the popup and the close.
public sealed partial class ItemCollectionListWindow
{
    /// <summary>
    /// WAIT has no step, so it lasts until a tap, a page change or Close sets another state.
    /// ShowList runs both on leaving START and on entering WAIT, so it has to stay harmless when
    /// repeated.
    /// </summary>
    static StateActions<ItemCollectionListWindow, State>[] Rows() =>
        [
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.LOAD)),
            new(State.LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad()),
            new(State.LOAD_WAIT, Step: w => w.StepLoadWait()),
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.ShowList()
            ),
            new(State.WAIT, Enter: w => w.ShowList()),
            new(
                State.ITEM_DETAIL_INFO,
                Enter: w => w.touchArea.Active = true,
                Step: w => w.StepDetail(),
                Leave: (w, _) => w.touchArea.Active = false
            ),
            new(State.ITEM_NON_INFO, Enter: w => w.touchArea.Active = true),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>
    /// Creates an indicator only if none is held: the one from EnterConnect stays up through INIT,
    /// is reused by EnterLoad and goes away in StepLoad.
    /// </summary>
    void ShowLoading() => loadingObj ??= Loading.CreateObject(GlobalData.Get().uiPanel!.Node);

    void HideLoading()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        // Cleared as well as destroyed, because ShowLoading creates a new one only when the field
        // is null.
        loadingObj = null;
    }

    void EnterConnect()
    {
        ShowLoading();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_GET_COLLECTION, null, null, false);
        connectObject.dicSendParam = new GetCollection(COLLECTION_TYPE_MATERIAL);
    }

    void StepConnect()
    {
        if (!connectObject!.checkFinish())
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        if (succeeded)
        {
            // Set on success only, so after a failed request the next Open asks the server again.
            getCollectionFlag = true;
            SetState(State.INIT);
            return;
        }
        // The indicator is removed here because a failed request never reaches StepLoad. Going
        // through CLOSE still brings the book to NONE, so an owner polling isFinish is released.
        HideLoading();
        SetState(State.CLOSE);
    }

    void EnterInit()
    {
        // Built and sorted once, then kept for later openings; the collected count below is taken
        // afresh each time.
        if (itemIdList.Count == 0)
        {
            var records = WeaponStrengthMaterialMasterData.GetList();
            records.Sort(new MySortUnitList().sortieMaterialCollection);
            itemIdList = [.. records.Select(record => record.id)];
        }
        var collected = itemIdList.Count(MaterialCollectionData.checkMaterialId);
        collectionInfoText!.setText($"{CounterCaption}{collected}/{itemIdList.Count}");
        closeFlg = false;
        touchArea.Active = true;
    }

    void EnterLoad()
    {
        loadFlg = true;
        ShowLoading();
        // Only collected entries need a picture, since a hidden row draws no icon. Distinct keeps
        // entries that share a bundle from requesting it twice.
        var names = PageIds()
            .Where(MaterialCollectionData.checkMaterialId)
            .Select(id => GetAssetBundleFileNameFromItemType(DefineData.ITEM_TYPE_MATERIAL, id))
            .Distinct()
            .ToList();
        StartTask(instance.AssetBundleLoadFileList(names, LOADTYPE_TEMP));
    }

    /// <summary>
    /// With five a page, page 2 skips 10 ids and takes those at indexes 10 to 14; the last page may
    /// yield fewer.
    /// </summary>
    IEnumerable<int> PageIds() => itemIdList.Skip(page * PAGE_ITEM_MAX).Take(PAGE_ITEM_MAX);

    void StepLoad()
    {
        if (!instance.loadEndFlg)
            return;
        loadFlg = false;
        HideLoading();
        SetState(State.START);
    }

    /// <summary>
    /// The page was changed during a load. Once that load ends, LOAD starts over and reads the
    /// current page's ids.
    /// </summary>
    void StepLoadWait()
    {
        if (instance.loadEndFlg)
            SetState(State.LOAD);
    }

    /// <summary>Fills the rows of the page and counts how long their entry takes.</summary>
    public void SetPageData()
    {
        // Starts at 0.3 and gains 0.1 for each row that shows an entry: 0.8 for a full page of
        // five, 0.5 for two.
        containerOpenTime = OpenWaitBase;
        paging.SetEntryCount(itemIdList.Count);
        WeaponCollectionListContaier.FillPage(
            paging,
            itemIdList,
            DefineData.ITEM_TYPE_MATERIAL,
            MaterialCollectionData.checkMaterialId,
            MaterialCollectionData.checkNewMaterialId,
            () => containerOpenTime += OpenWaitPerRow
        );
    }

    void EnterStart()
    {
        // Must come first: the rows need their entries before they open, and the wait below uses
        // the time counted here. A full page waits 0.8 + 0.3 = 1.1.
        SetPageData();
        paging.listObj.X = 0;
        paging.textLabelRoot.X = 0;
        containers.ForEach(row => row.Open(contaierOpenType));
        ShowCounter(true);
        waitTime = WaitTimeObject.startTime(containerOpenTime + OpenWaitBase);
    }

    void AfterWait(State next)
    {
        // With no timer set the comparison is false and the state holds.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void ShowList()
    {
        touchArea.Active = false;
        paging.pageObject.Active = true;
        paging.SetPageLabelActive(true);
        // The button survives page changes and popups; EnterClose drops it, so the next opening
        // makes a new one.
        if (backButton.IsAlive())
            return;
        var place = DefineData.BACK_BUTTON_POS_2;
        backButton = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        backButton.buttonSp.Node.OnTap(OnEventBack);
        backButton.Open(0);
    }

    void StepDetail()
    {
        // A popup that has been destroyed counts as finished, so the list cannot stay stuck behind
        // it.
        if (materialDetailWindow.IsAlive() && !materialDetailWindow!.CheckFinished())
            return;
        materialDetailWindow = null;
        SetState(State.WAIT);
    }

    void EnterClose()
    {
        closeFlg = true;
        var collection = MaterialCollectionData.Instance;
        collection.clearNewMaterial();
        collection.SaveNewMaterial();
        // Stops new drags on the list while the rows leave; FillPage switches the area on again.
        paging.bgCollider.Require<TouchBox>().Enabled = false;
        var started = 0;
        // From the last row up. The static call matters: List has its own Reverse, which works in
        // place and returns nothing.
        foreach (var row in Enumerable.Reverse(containers))
        {
            if (!row.CheckNoneShopData())
                continue;
            row.SetColliderEnable(false);
            row.Close();
            started++;
        }
        paging.pageObject.Active = false;
        paging.SetPageLabelActive(false);
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
        ShowCounter(false);
        contaierOpenType = WeaponCollectionListContaier.OPEN_FIRST;
        // Only rows holding an entry add time: five give 0.1 + 0.3 + 0.5 = 0.9, none gives 0.4.
        waitTime = WaitTimeObject.startTime(CloseWait + CloseSlideTime + CloseDelayPerRow * started);
    }

    void StepClose()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        paging.listObj.X = 0;
        paging.textLabelRoot.X = 0;
        SetState(State.NONE);
    }
}
