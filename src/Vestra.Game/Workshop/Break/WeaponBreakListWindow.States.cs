using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The states of the list, from its opening through the two confirmations, the request and the smith's scene.
public sealed partial class WeaponBreakListWindow
{
    static StateActions<WeaponBreakListWindow, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.Timer(OpenWait), Step: w => w.AfterTimer(State.WAIT)),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(State.CONFIRM_DIALOG, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(
                State.ANIMETION,
                Enter: w => w.EnterAnimetion(),
                Step: w => w.StepAnimetion(),
                Leave: (_, _) => Sound?.playBgm(BGM_SMITH, false)
            ),
            new(State.SKIP_MESSAGE, Enter: w => w.EnterSkipMessage(), Step: w => w.AfterMessage(State.CLOSE)),
            new(State.RESULT_DIALOG, Step: w => w.AfterMessage(State.OPEN)),
            new(State.CLOSE, Step: w => w.AfterTimer(State.NONE)),
        ];

    static SoundManager? Sound => GlobalData.Get().soundManager.IfAlive();

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() != false)
            SetState(next);
    }

    void AfterMessage(State next)
    {
        if (messageWindow?.checkFinish() == false)
            return;
        messageWindow = null;
        SetState(next);
    }

    void EnterWait()
    {
        touchArea.Active = true;
        RefreshDataList();
        if (selectDataList.Count == 0)
        {
            messageWindow = MessageWindow.CreateObject(UiRoot, NO_WEAPON_MESSAGE, MessageHeight, true);
            StartTask(CloseAfterEmptyMessage());
            return;
        }
        SetContainer();
        listFade.Block(list.OpenContainers());
        list.bgCollider.Require<TouchBox>().Enabled = true;
        list.pageObject.Active = true;
        list.SetPageLabelActive(true);
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(UiRoot, NGUI_INFO_MESSAGE);
        buttonList.Add(WorkshopListButtons.Back(Node, OnButtonBack));
        debugButton = WorkshopListButtons.Debug(Node, OnButtonEventDebugAnimetion);
        Timer(WaitTime);
    }

    IEnumerator CloseAfterEmptyMessage()
    {
        while (messageWindow?.checkFinish() == false)
            yield return null;
        messageWindow = null;
        touchArea.Active = false;
        SetState(State.CLOSE);
    }

    void LeaveWait()
    {
        list.CloseContainers();
        list.bgCollider.Require<TouchBox>().Enabled = false;
        list.pageObject.Active = false;
        list.SetPageLabelActive(false);
        nguiInfoTextObject.IfAlive()?.setState(NGUIInfoTextObject.STATE_CLOSE);
        nguiInfoTextObject = null;
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    void EnterConfirm()
    {
        var name = WeaponMasterData.Get(selectBreakData!.itemData.id).name;
        selectWindow = SelectWindow.CreateObject(
            UiRoot,
            $"{WeaponBreakExecWindow.BREAK_WARNING}\n\n{name}{WeaponBreakExecWindow.BREAK_QUESTION}",
            SelectWindow.getHeight(4),
            true
        );
    }

    void StepConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        var yes = selectWindow.select == 0;
        selectWindow = null;
        if (yes)
            SetState(State.CONNECT);
        else
        {
            FadeOut();
            SetState(State.OPEN);
        }
    }

    /// <summary>
    /// The player's weapon loses its added skills, and with them any uses that they gave, before it is saved. What it
    /// held before is kept until the server has answered.
    /// </summary>
    void EnterConnect()
    {
        undo = new(UserVestraData.Get(), selectBreakData!.unit);
        var item = HeldItem(selectBreakData);
        item.deleteAddSkillData();
        var max = ItemData.getItemNumberMax(item);
        if (max < item.number)
            item.number = max;
        UserVestraData.Get().Save(true);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_SAVE, null, null, false);
    }

    /// <summary>
    /// A refusal gives the weapon its added skills back, in the store too, since the server has kept none of it: kept,
    /// the skills would be gone for nothing, and the next save would bring the loss to the server. A request that ends in
    /// error after its retries leaves the weapon broken down, as the server has most likely kept it, and takes the
    /// refusal's path too, so that the list never waits for ever.
    /// </summary>
    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        var (succeeded, refused) = (connectObject.Succeeded, connectObject.Refused);
        connectObject = null;
        var made = undo;
        undo = null;
        if (succeeded)
        {
            SetState(State.ANIMETION);
            return;
        }
        if (refused)
            made?.PutBack();
        messageWindow = MessageWindow.CreateObject(UiRoot, ERROR_MESSAGE, MessageHeight, true);
        RefreshDataList();
        SetContainer();
        FadeOut();
        SetState(State.RESULT_DIALOG);
    }

    void EnterAnimetion()
    {
        Sound?.playBgm(BGM_DALTON_THEATER, false);
        breakAnimetionWindow.SetStart(WeaponMasterData.Get(selectBreakData!.itemData.id));
    }

    void StepAnimetion()
    {
        if (!breakAnimetionWindow.isFinish())
            return;
        FadeOut();
        SetState(breakAnimetionWindow.skipFlag ? State.SKIP_MESSAGE : State.CLOSE);
    }

    void EnterSkipMessage()
    {
        var name = WeaponMasterData.Get(selectBreakData!.itemData.id).name;
        messageWindow = MessageWindow.CreateObject(
            UiRoot,
            $"{name}から\n付与したスキルを分解しました",
            MessageHeight,
            true
        );
        Sound?.playJingle(JINGLE_LEVELUP, false);
    }
}
