/*
 * Drives one opening of the list, from SetOpen to the NONE state that isFinish reports. OPEN fills
 * the page, shows the controls and waits 0.3 seconds; WAIT then leaves the player to choose
 * entries, confirm or go back. In CONFIRM, yes leads to CONNECT, which takes the chosen entries
 * out and moves on to CLOSE, while any other answer returns to WAIT. CLOSE removes the controls
 * and ends after 0.1 seconds.
 */
namespace Vestra.Game;

// Building and showing the list, the states, and the hand-off itself.
public sealed partial class HandOffItemListWindow
{
    static readonly StateTable<HandOffItemListWindow, State> States = new(Rows());

    /// <summary>
    /// Leaving CONFIRM lifts the dimming whichever answer was given. The rows are switched off on
    /// leaving CLOSE, not on entering it, so they stay active through the closing wait.
    /// </summary>
    static StateActions<HandOffItemListWindow, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterWait(State.WAIT)),
            new(State.WAIT, Enter: w => w.EnterWait()),
            new(State.CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm(), Leave: (w, _) => w.FadeOut()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.SetState(State.CLOSE)),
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

    /// <summary>
    /// The unit's own list or the storage itself, as SetOpen chose by passing a unit or null.
    /// </summary>
    IList<ItemData> Source => unitData?.equipItem ?? User.storageItemList;

    /// <summary>Every entry of the source, empty hand slots included, with nothing chosen.</summary>
    void SetPage()
    {
        (selectNum, selectRareNum, getNum) = (0, 0, 0);
        (sellList, sellIndexList, selectList) = ItemTradePicks.Fresh(Source);
        // monsterPointAfter is not reset with the counts above; Init and OnButton_storageOrder
        // each set it back themselves.
        ShowPage();
    }

    /// <summary>
    /// Also runs when the page changes, through paging.onSetContainer. Choices outlast a page
    /// change because selectList covers the whole source, not just the page.
    /// </summary>
    void ShowPage() => noneHandOffFlg = ItemTradePicks.FillPage(paging, containers, sellList, selectList);

    /// <summary>A unit's five hand slots fit one page, so only the storage gets the page bar and the sort.</summary>
    void EnterOpen()
    {
        paging.containers.ForEach(row => row.Node.Active = true);
        paging.bgCollider.Active = true;
        SetPage();
        handOffItemSumWindow.Node.Active = true;
        if (unitData == null)
        {
            paging.pageObject.Active = true;
            paging.SetPageLabelActive(true);
            if (!storageOrderButton.IsAlive())
                storageOrderButton = WorkshopListButtons.StorageSort(Node, OnButton_storageOrder);
        }
        // Must follow SetPage, which zeroes selectNum. With 100 points of at most 100 the button
        // appears at once; with 50 it waits for a choice.
        ApplyHandOffButton();
        if (!backButton.IsAlive())
            backButton = WorkshopListButtons.Back(Node, OnButtonBack);
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(GlobalData.Get().uiPanel!.Node, TEXT_INFO);
        waitTime.setTime(OpenTime);
    }

    void EnterWait()
    {
        if (noneHandOffFlg)
        {
            // With no entry on the page there is nothing to choose, so the end of this message
            // closes the list.
            messageWindow = Message(TEXT_NOTHING);
            messageWindow.onFinish += () => SetState(State.CLOSE);
        }
        paging.bgCollider.Require<TouchBox>().Enabled = false;
    }

    void EnterConfirm()
    {
        FadeIn();
        selectWindow = ItemTradePicks.Confirm(TEXT_CONFIRM, selectRareNum);
    }

    void StepConfirm()
    {
        if (!selectWindow!.checkFinish())
            return;
        // Returning to WAIT does not call SetPage, so the player's choices and totals survive a
        // refusal.
        SetState(selectWindow.select == SelectWindow.SELECT_YES ? State.CONNECT : State.WAIT);
    }

    /// <summary>The chosen entries are logged and taken out.</summary>
    void EnterConnect()
    {
        Sfx.Play(SoundManager.SE_REGISTER);
        ItemTradePicks.TakeOutChosen(
            sellList,
            sellIndexList,
            selectList,
            unitData,
            (_, item) => User.logAddDeleteItem(DefineData.DELETE_ITEM_TYPE_HUNT, item.type, item.id, false)
        );
        // Set even if no entry was chosen, which is possible when the points already stand at the
        // most. It holds until the next Init.
        execHandOffFlg = true;
        DropHandOffButton();
    }

    void EnterClose()
    {
        foreach (var row in containers)
        {
            row.decisionPlanSp.Close();
            row.Close();
        }
        DropHandOffButton();
        // The sort button exists only when the storage was listed, so it may be null here.
        // Clearing the field makes the next opening create a new one.
        storageOrderButton.IfAlive()?.Cancel(0, false);
        storageOrderButton = null;
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
        handOffItemSumWindow.Node.Active = false;
        nguiInfoTextObject.IfAlive()?.setState(NGUIInfoTextObject.STATE_CLOSE);
        nguiInfoTextObject = null;
        paging.pageObject.Active = false;
        paging.SetPageLabelActive(false);
        paging.bgCollider.Active = false;
        // OPEN and CLOSE share this timer, so each must set it on entering, before AfterWait reads
        // it.
        waitTime.setTime(CloseTime);
    }
}
