/*
 * Runs the weapon book as a state machine through the actions that the state table calls on enter,
 * step and leave. The first opening goes CONNECT, INIT, LOAD, START, WAIT; once the collection has
 * been fetched, later openings begin at INIT. A page turn or a tab tap goes back to LOAD, or to
 * LOAD_WAIT while loadFlg says that a load still runs. Popups return to WAIT, and CLOSE ends in
 * NONE, which isFinish reports to the tavern. The shared touchArea blocks taps from INIT until
 * ShowList lowers it.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The book's states: the collection request, the tabs filed once, the icons of a page, its rows, the popups and the close.
public sealed partial class WeaponCollectionListWindow
{
    const float FlashTime = 0.5f;
    /// <summary>
    /// Counts twice in an opening: SetPageData starts from it and EnterStart adds it again.
    /// </summary>
    const float OpenWaitBase = 0.3f;
    const float OpenWaitPerRow = 0.1f;
    const float CloseWait = 0.1f;
    const float CloseSlideTime = 0.3f;
    const float CloseDelayPerRow = 0.1f;
    /// <summary>
    /// The same place as the counter's frame in Layout, so move both together. The text hangs on
    /// the UI panel and the frame on the book's own node.
    /// </summary>
    static readonly Vector2 CounterAt = new(160, -441);

    /// <summary>
    /// START shows the list on leaving, whichever state follows, so a page turn during the row
    /// entry still lowers touchArea and leaves a back button. WAIT shows it again because the
    /// popups return there. WAIT has no step: only a tap, a drag or Close moves the book on.
    /// </summary>
    static StateActions<WeaponCollectionListWindow, State>[] ListStates() =>
        [
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.LOAD)),
            new(State.LOAD, Enter: w => w.EnterLoad(), Step: w => w.StepLoad(), Leave: (w, _) => w.HideLoading()),
            new(State.LOAD_WAIT, Step: w => w.StepLoadWait()),
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.ShowList()
            ),
            new(State.WAIT, Enter: w => w.ShowList()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepClose()),
        ];

    /// <summary>
    /// The blocker stands under the popup for as long as it is open, so that the rows and tabs
    /// behind it take no tap.
    /// </summary>
    static StateActions<WeaponCollectionListWindow, State>[] PopupStates() =>
        [
            new(
                State.WEAPON_DETAIL_INFO,
                Enter: w => w.touchArea.Active = true,
                Step: w => w.AfterPopup(w.weaponDetailWindow),
                Leave: (w, _) => w.touchArea.Active = false
            ),
            new(
                State.WEAPON_NON_INFO,
                Enter: w => w.touchArea.Active = true,
                Step: w => w.AfterPopup(w.weaponNonGotWindow),
                Leave: (w, _) => w.touchArea.Active = false
            ),
        ];

    /// <summary>
    /// One indicator at a time: the one made in CONNECT stays through INIT, is kept by LOAD, and
    /// goes when LOAD is left.
    /// </summary>
    void ShowLoading() => loadingObj ??= Loading.CreateObject(GlobalData.Get().uiPanel!.Node);

    void HideLoading()
    {
        loadingObj.IfAlive()?.Node.Destroy();
        loadingObj = null;
    }

    void EnterConnect()
    {
        ShowLoading();
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_GET_COLLECTION, null, null, false);
        connectObject.dicSendParam = new GetCollection(DefineData.ITEM_TYPE_WEAPON);
    }

    /// <summary>
    /// A missing request counts as unfinished, so the state just waits. On failure
    /// getCollectionFlag stays false and the next Open asks the server again; the indicator is
    /// removed here because only LOAD's leave would do it otherwise.
    /// </summary>
    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        if (succeeded)
        {
            getCollectionFlag = true;
            SetState(State.INIT);
            return;
        }
        HideLoading();
        SetState(State.CLOSE);
    }

    /// <summary>The tabs are filed at the first listing only: the counts stay those of that listing.</summary>
    void EnterInit()
    {
        // On later visits the tabs keep their entries and only lose their NEW marks, so the two
        // counter numbers stay as well.
        if (!tabs.isFilled)
        {
            // The order comes from the position in this list, not from the id: listed ids 30, 10
            // compare as 0 and 1, so 30 stays first.
            var listed = WeaponMasterData.GetList().Where(IsListed).ToList();
            tabs.Fill(
                listed.Select(weapon => weapon.id),
                id => WeaponMasterData.Get(id).weaponType,
                id => WeaponCollectionData.checkWeaponId(id) && WeaponCollectionData.checkNewWeaponId(id),
                // Table order within a tab.
                (a, b) => listed.FindIndex(w => w.id == a).CompareTo(listed.FindIndex(w => w.id == b))
            );
            weaponAllNumber = listed.Count;
            weaponGetAllNumber = listed.Count(weapon => WeaponCollectionData.checkWeaponId(weapon.id));
        }
        else
            tabs.ClearNew();
        collectionInfoText!.setText($"{CounterCaption}{weaponGetAllNumber}/{weaponAllNumber}");
        closeFlg = false;
        touchArea.Active = true;
        paging.listObj.Active = true;
    }

    /// <summary>The icons of the page's obtained weapons, each bundle once; hidden entries need none.</summary>
    void EnterLoad()
    {
        // Tells TurnPage and the tab handler that a load is running, so that they choose
        // LOAD_WAIT. Only StepLoad lowers it, once the load has ended.
        loadFlg = true;
        ShowLoading();
        // Page 2 skips 10 entries and takes the next 5. The page is used as it stands here;
        // SetPageData limits it later, in START.
        var names = Entries
            .Skip(page * PAGE_ITEM_MAX)
            .Take(PAGE_ITEM_MAX)
            .Where(WeaponCollectionData.checkWeaponId)
            .Select(id => GetAssetBundleFileNameFromItemType(DefineData.ITEM_TYPE_WEAPON, id))
            .Where(name => name != "")
            .Distinct()
            .ToList();
        StartTask(instance.AssetBundleLoadFileList(names, LOADTYPE_TEMP));
    }

    void StepLoad()
    {
        if (!instance.loadEndFlg)
            return;
        loadFlg = false;
        SetState(State.START);
    }

    /// <summary>
    /// The chosen page or tab is already set, so once the old load ends, LOAD starts anew with the
    /// icons of that page.
    /// </summary>
    void StepLoadWait()
    {
        if (instance.loadEndFlg)
            SetState(State.LOAD);
    }

    /// <summary>Fills the rows with the chosen tab's entries of the page and counts how long their entry takes.</summary>
    public void SetPageData()
    {
        // Each call of the callback adds 0.1 to the base 0.3: five rows give 0.8, and EnterStart's
        // extra 0.3 makes a wait of 1.1 seconds.
        containerOpenTime = OpenWaitBase;
        paging.pageMax = tabs.PageCount(PAGE_ITEM_MAX);
        // A page beyond the tab's end falls back to the last: page 3 of 2 pages becomes page 1,
        // counted from 0.
        paging.page = Math.Min(paging.page, paging.pageMax - 1);
        paging.RefreshPageLabel();
        WeaponCollectionListContaier.FillPage(
            paging,
            Entries,
            DefineData.ITEM_TYPE_WEAPON,
            WeaponCollectionData.checkWeaponId,
            WeaponCollectionData.checkNewWeaponId,
            () => containerOpenTime += OpenWaitPerRow
        );
    }

    // A page turned by a drag comes in with its rows; the list itself stands still.
    void EnterStart()
    {
        SetPageData();
        foreach (var moved in (Node[])[paging.listObj, paging.textLabelRoot])
        {
            // The tween is cleared before the position is set, or a running slide would move the
            // list away again.
            moved.Get<MyTween>()?.Clear();
            moved.X = 0;
        }
        containers.ForEach(row => row.Open(contaierOpenType));
        waitTime = WaitTimeObject.startTime(containerOpenTime + OpenWaitBase);
    }

    void AfterWait(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void ShowList()
    {
        touchArea.Active = false;
        SetActiveList(true);
        // ShowList runs on leaving START and again on entering WAIT, so a living back button is
        // kept and not made twice.
        if (backButton.IsAlive())
            return;
        var place = DefineData.BACK_BUTTON_POS_2;
        backButton = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
        backButton.buttonSp.Node.OnTap(OnEventBack);
        backButton.Open(0);
    }

    /// <summary>The page bar with its labels, the tabs and the counter.</summary>
    void SetActiveList(bool active)
    {
        paging.pageObject.Active = active;
        paging.SetPageLabelActive(active);
        tabs.SetActive(active);
        collectionInfo?.Active = active;
        // The label is no child of the book's node, so it has to be switched by itself.
        collectionInfoText.IfAlive()?.Node.Active = active;
    }

    /// <summary>
    /// A popup that is null or already destroyed counts as finished, so the book can't hang in a
    /// popup state.
    /// </summary>
    void AfterPopup(DetailPopup? popup)
    {
        if (popup.IsAlive() && !popup!.CheckFinished())
            return;
        (weaponDetailWindow, weaponNonGotWindow) = (null, null);
        SetState(State.WAIT);
    }

    /// <summary>Every mark is seen now; the filled rows slide out one after another from the last.</summary>
    void EnterClose()
    {
        // Page turns, tab taps and row taps all check this flag and do nothing until EnterInit
        // lowers it.
        closeFlg = true;
        var collection = WeaponCollectionData.Instance;
        collection.clearNewWeapon();
        collection.SaveNewWeapon();
        tabs?.ClearNew();
        paging.bgCollider.Require<TouchBox>().Enabled = false;
        var started = 0;
        foreach (var row in Enumerable.Reverse(containers))
        {
            // Rows for which the check is false are neither closed nor counted, so they add
            // nothing to the wait.
            if (!row.CheckNoneShopData())
                continue;
            row.SetColliderEnable(false);
            row.Close();
            started++;
        }
        SetActiveList(false);
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
        contaierOpenType = WeaponCollectionListContaier.OPEN_FIRST;
        // Five closing rows give 0.1 + 0.3 + 0.5 = 0.9 seconds; with none it is 0.4.
        waitTime = WaitTimeObject.startTime(CloseWait + CloseSlideTime + CloseDelayPerRow * started);
    }

    void StepClose()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        // The list goes back to its resting place before it is hidden. NONE comes last, as it lets
        // the tavern return to its menu and a new Open start.
        paging.listObj.X = 0;
        paging.textLabelRoot.X = 0;
        paging.listObj.Active = false;
        SetState(State.NONE);
    }
}
