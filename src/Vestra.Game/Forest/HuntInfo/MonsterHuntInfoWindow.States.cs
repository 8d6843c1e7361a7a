/*
 * Drives the hunt list through its states: LOADING waits for the icons, START for the rows to
 * slide in, WAIT for a button, and END for a short pause before the node is switched off. SetStart
 * enters LOADING; SetEnd and both buttons enter END. NONE has no actions and is what CheckFinished
 * looks for. START and END share waitTime, which each sets on entering and before its step reads
 * it.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The icons of every entry load before the list shows anything; after that a page only refills the rows.
public sealed partial class MonsterHuntInfoWindow
{
    const float EndTime = 0.1f;

    static readonly StateTable<MonsterHuntInfoWindow, State> States = new(Rows());

    static StateActions<MonsterHuntInfoWindow, State>[] Rows() =>
        [
            new(
                State.LOADING,
                Enter: w => w.EnterLoading(),
                Step: w => w.StepLoading(),
                Leave: (w, _) => w.DestroyLoading()
            ),
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.Shown()
            ),
            new(State.WAIT, Leave: (w, _) => w.LeaveWait()),
            new(
                State.END,
                Enter: w => w.waitTime.setTime(EndTime),
                Step: w => w.AfterWait(State.NONE),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    static AssetBundleManager Bundles => AssetBundleManager.instance;

    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterLoading()
    {
        if (!loading.IsAlive())
            loading = Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        // Entries without a file are dropped and a file shared by several entries is requested
        // once.
        var icons = itemHuntDataList
            .Select(entry => AssetBundleManager.GetAssetBundleFileNameFromItemType(entry.itemType, entry.itemId))
            .Where(file => file != "")
            .Distinct();
        Bundles.StartTask(Bundles.AssetBundleLoadFileList(icons, AssetBundleManager.LOADTYPE_TEMP));
    }

    /// <summary>
    /// Polls the manager's flag, so an empty list also passes through here before START.
    /// </summary>
    void StepLoading()
    {
        if (Bundles.loadEndFlg)
            SetState(State.START);
    }

    void DestroyLoading()
    {
        loading.IfAlive()?.Node.Destroy();
        loading = null;
    }

    /// <summary>The rows slide in one after another; the list answers once the last has arrived.</summary>
    void EnterStart()
    {
        userStatusWindow2.IfAlive()?.SetTitle(TITLE_MAIN_MENU);
        touchArea.Active = true;
        // The rows are filled before they slide, so they arrive already showing the page last
        // viewed.
        SetPageData();
        var wait = paging.OpenContainers();
        // The buttons appear while the rows still move, but their handlers ignore a press until
        // the state is WAIT.
        buttonList = HuntInfoButtons.Open(
            Node,
            MenuButtonBase.ButtonTextType.ITEM_HUNT_PICK_UP,
            OnEventButtonPickUp,
            OnEventButtonBack
        );
        waitTime.setTime(wait);
    }

    void Shown()
    {
        touchArea.Active = false;
        paging.pageObject.Active = true;
        paging.SetPageLabelActive(true);
    }

    /// <summary>
    /// Runs before END begins its pause, so the rows have that time to leave before the node is
    /// hidden.
    /// </summary>
    void LeaveWait()
    {
        paging.pageObject.Active = false;
        paging.SetPageLabelActive(false);
        paging.CloseContainers();
        HuntInfoButtons.Cancel(buttonList);
        // Leaves the background able to start a drag at the next opening, whatever its collider's
        // state was on leaving.
        paging.bgCollider.Require<TouchBox>().Enabled = true;
    }
}
