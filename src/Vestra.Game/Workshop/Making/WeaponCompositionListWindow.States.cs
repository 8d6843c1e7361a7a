/*
 * Runs the making list as a state table, where SetState switches states and the component's Step
 * drives the current one. A making goes from WAIT through DIALOG_CONFIRM, DIALOG_CONNECT,
 * COMPOSITION_ANIMETION and DIALOG_MESSAGE back to WAIT; a declined question or a failed request
 * returns to WAIT early. StepConfirm draws getWeaponId and getResult, and the later states read
 * them together with SelectedRecipe, so none of these may change on the way. The list is dimmed
 * before a making starts, so each return to WAIT calls FadeOut.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The list's states: opening and closing in place, and the making from the question to the message.
public sealed partial class WeaponCompositionListWindow
{
    /// <summary>
    /// One table serves all windows, so its actions hold no window and take it as w.
    /// </summary>
    static readonly StateTable<WeaponCompositionListWindow, State> States = new(Rows());

    /// <summary>
    /// WAIT has no Step, as only taps and Close end it. DIALOG_MESSAGE has no Enter, so whoever
    /// sets that state must create messageWindow first.
    /// </summary>
    static StateActions<WeaponCompositionListWindow, State>[] Rows() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterWait(State.WAIT),
                Leave: (w, _) => w.LeaveOpen()
            ),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(State.DIALOG_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.DIALOG_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(
                State.COMPOSITION_ANIMETION,
                Enter: w => w.EnterAnimation(),
                Step: w => w.StepAnimation(),
                Leave: (w, _) => Music(BGM_SMITH)
            ),
            new(State.DIALOG_MESSAGE, Step: w => w.StepMessage()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NON)),
        ];

    /// <summary>How to take back the making under way.</summary>
    WeaponMaking.Undo? undo;

    static void Music(int id) => GlobalData.Get().soundManager.IfAlive()?.playBgm(id, false);

    /// <summary>
    /// OPEN and CLOSE share one timer, which the Enter of each sets anew; closing during the
    /// opening therefore waits the full CloseTime.
    /// </summary>
    void AfterWait(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterOpen()
    {
        userStatusWindow2?.SetTitle(TITLE_MAIN_MENU);
        // Must precede SetData, which finds each row's recipe through the current page.
        pagedList.page = 0;
        SetData();
        pagedList.pageObject.Active = false;
        pagedList.listObj.Active = true;
        foreach (var row in containers)
        {
            row.InitPos();
            row.SetTextActive(false);
        }
        waitTime.setTime(OpenTime);
    }

    /// <summary>
    /// Also runs when Close cuts the opening short; EnterClose then hides again what this shows.
    /// </summary>
    void LeaveOpen()
    {
        pagedList.page = 0;
        foreach (var row in containers)
        {
            row.InitPos();
            row.SetTextActive(true);
        }
        pagedList.pageObject.Active = true;
        pagedList.SetPageLabelActive(true);
        pagedList.RefreshPageLabel();
    }

    void EnterWait()
    {
        filterButton.Open();
        sortButton.Open();
        debugButton = WorkshopListButtons.Debug(Node, OnButtonEventDebugAnimetion);
    }

    /// <summary>
    /// The buttons last only as long as WAIT, so this clears them for a dialog and for closing
    /// alike.
    /// </summary>
    void LeaveWait()
    {
        filterButton.Close();
        sortButton.Close();
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    void EnterConfirm() => selectWindow = SelectWindow.CreateObject(UiRoot, CONFIRM_TEXT, false, true);

    void StepConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        // Only 0 means yes. Any other answer leaves before the draw, with nothing spent.
        if (selectWindow.select != 0)
        {
            FadeOut();
            SetState(State.WAIT);
            return;
        }
        (getWeaponId, getResult) = WeaponMaking.RandamLots(SelectedRecipe, useGoldFlg);
        SetState(State.DIALOG_CONNECT);
    }

    /// <summary>Makes the weapon on the device and stores it before the request, which then reports it.</summary>
    void EnterConnect()
    {
        var recipe = SelectedRecipe;
        // Runs for a failed draw too, since that also costs the materials. The undo is kept for
        // StepConnect.
        undo = WeaponMaking.Apply(recipe, getWeaponId);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_MIX, null, null, false);
        connectObject.dicSendParam = WeaponMaking.MixFields(recipe, getWeaponId, useGoldFlg);
    }

    /// <summary>
    /// A refusal or an error end takes the making back on the device, as the server has not kept it either, and the
    /// list waits again.
    /// </summary>
    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        // Cleared before the result is looked at, so a making can be taken back once at most and a
        // success leaves no undo behind.
        var made = undo;
        undo = null;
        if (connectObject.Succeeded)
        {
            SetState(State.COMPOSITION_ANIMETION);
            return;
        }
        // Comes before the refresh, so that the rows and the header read the restored stock.
        made?.PutBack();
        RefreshAfterMaking();
        FadeOut();
        SetState(State.WAIT);
    }

    void EnterAnimation()
    {
        Music(BGM_DALTON_THEATER);
        compositionAnimeWindow.SetStart(SelectedRecipe, getWeaponId, getResult);
    }

    void StepAnimation()
    {
        if (!compositionAnimeWindow.isFinish())
            return;
        // The stock changed back in EnterConnect, but the rows keep their old marks until the
        // scene has ended.
        RefreshAfterMaking();
        // The result is tested first, so a failed draw looks up no weapon name.
        var text =
            getResult == WeaponMaking.FAILED ? FAILED_TEXT : WeaponMasterData.Get(getWeaponId).name + STORED_TEXT;
        messageWindow = MessageWindow.CreateObject(UiRoot, text, MessageHeight, true);
        SetState(State.DIALOG_MESSAGE);
    }

    void StepMessage()
    {
        if (messageWindow?.checkFinish() != true)
            return;
        FadeOut();
        SetState(State.WAIT);
    }

    void EnterClose()
    {
        pagedList.pageObject.Active = false;
        pagedList.SetPageLabelActive(false);
        foreach (var row in containers)
        {
            row.InitPos();
            row.SetTextActive(false);
        }
        pagedList.listObj.Active = false;
        waitTime.setTime(CloseTime);
    }

    /// <summary>The rows and the header show what the making left.</summary>
    void RefreshAfterMaking()
    {
        // Refills the page from the existing view without sorting again, so a recipe that can no
        // longer be made changes its stamp but keeps its place until the next sort or filter.
        SetData();
        userStatusWindow2?.UpdateText();
    }
}
