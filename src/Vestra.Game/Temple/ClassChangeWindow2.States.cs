/*
 * Drives the class change from opening to closing, as a table of enter, step and leave handlers. A
 * confirmed change goes from WAIT through confirmation, request, bundle loading and animation to
 * CLOSE. The change is made on the player's data in memory before the request goes out, is saved
 * only when the server accepts it, and is undone by loading the stored data when the server
 * refuses. The handlers share classChangeIndex, highClassList and selectUnitData, which have to
 * keep their values until the animation is over.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.SoundManager;
using ButtonTextType = Vestra.Game.MenuButtonBase.ButtonTextType;

namespace Vestra.Game;

// The window's states, and the change that a confirmation makes and sends.
public sealed partial class ClassChangeWindow2
{
    const int HostUnitId = 7;

    static readonly StateTable<ClassChangeWindow2, State> States = new(Rows());

    /// <summary>
    /// NON has no row, so the window idles there. WAIT and the detail state have no Step: they end
    /// when a button handler calls SetState. Leaving CLOSE clears the unit, after which Open does
    /// nothing until a new one is set.
    /// </summary>
    static StateActions<ClassChangeWindow2, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterTimer(State.WAIT)),
            new(State.WAIT, Enter: w => w.AddBackButton(), Leave: (w, _) => w.DropButtons()),
            new(State.CLASS_CHANGE_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.CLASS_CHANGE_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.CLASS_CHANGE_CONNECT_ERROR, Enter: w => w.EnterConnectError(), Step: w => w.StepConnectError()),
            new(
                State.CLASS_CHANGE_ASSETBUNDLE_LOAD,
                Enter: w => w.EnterAnimationLoad(),
                Step: w => w.StepAnimationLoad()
            ),
            new(
                State.CLASS_CHANGE_ANIMETION,
                Enter: w => w.EnterAnimation(),
                Step: w => w.StepAnimation(),
                Leave: (w, _) => w.LeaveAnimation()
            ),
            new(State.CLASS_CHANGE_MESSAGE, Step: w => w.StepMessage()),
            new(State.CLASS_CHANGE_DETAIL_INFO, Enter: w => w.EnterDetail(), Leave: (w, _) => w.LeaveDetail()),
            new(
                State.CLASS_CHANGE_DETAIL_INFO_BACK,
                Enter: w => w.Timer(DetailBackTime),
                Step: w => w.AfterTimer(State.WAIT),
                Leave: (w, _) => w.setActiveWindows(true)
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterTimer(State.NON),
                Leave: (w, _) => w.selectUnitData = null
            ),
        ];

    /// <summary>
    /// Makes the change on the player's data: one of the item from one storage stack, the silver, and the unit rebuilt
    /// at level 10 of its new class from its history, without a weapon that the class cannot wield.
    /// </summary>
    public static void ApplyClassChange(UnitData unit, ClassChangeMasterData.Data change)
    {
        var player = UserVestraData.Get();
        // The lookup gives the stack's index, or a negative number when there is none, and then no
        // item is taken.
        if (change.itemType != ITEM_TYPE_NON && player.checkHaveItem(change.itemType, change.itemId) is >= 0 and var at)
        {
            // A stack of 3 becomes 2, while a stack of 1 is deleted, so no stack is left standing
            // at 0.
            if (player.storageItemList[at].number < 2)
                player.deleteStorageItem(at);
            else
                player.storageItemList[at].number--;
        }
        player.payMoneyHand(change.price);
        // Recorded first, because the lines below overwrite the level and class that the history
        // entry needs.
        unit.addClassChangeHistory(unit.level, unit.classId);
        unit.initParam(CLASS_CHANGE_AFTER_LEVEL, false);
        unit.exp = 0;
        unit.SetClassData(change.highClassId);
        // Repeated after SetClassData so that the parameters are worked out for the new class; the
        // call above ran while the unit still had the old one.
        unit.initParam(unit.level, false);
        // Asked after the class has changed, since the limit is that of the new class. An index of
        // -1 stands for no weapon equipped.
        if (unit.equipItemIndex >= 0 && unit.checkClassWeaponLimit(unit.equipItemIndex) != 0)
            unit.equipItemIndex = -1;
    }

    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void EnterOpen()
    {
        SetData();
        Timer(OpenTime);
    }

    /// <summary>
    /// Used by WAIT and by the detail state. Both share one handler, which decides by the state
    /// what going back means, and both drop the button when they are left.
    /// </summary>
    void AddBackButton()
    {
        var back = CommonButton.CreateObject(
            Node,
            ButtonTextType.BACK,
            BACK_BUTTON_POS_2.X,
            BACK_BUTTON_POS_2.Y,
            false
        );
        MyEventListener.Get(back.buttonSp.Node).onUp = OnButtonBack;
        back.SetState(MenuButtonBase.State.OPEN);
        buttonList.Add(back);
    }

    void DropButtons()
    {
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        // The debug button is not in the list, so it needs its own call.
        debugButton.IfAlive()?.Cancel(0, false);
    }

    void EnterConfirm()
    {
        // Armed for each dialog, so that StepConfirm closes the detail panels once although it
        // polls on every step.
        selectWindowCloseFlag = true;
        setActiveWindows(false);
    }

    void StepConfirm()
    {
        if (selectWindow == null)
            return;
        // The detail panels leave as soon as the dialog reports closing, without waiting for
        // checkFinish, which decides the choice further down.
        if (selectWindow.checkClose() && selectWindowCloseFlag)
        {
            selectWindowCloseFlag = false;
            CloseDetail();
        }
        if (!selectWindow.checkFinish() || classChangeIndex < 0)
            return;
        // Choice 0 goes ahead. Any other choice brings the panels back, forgets the candidate and
        // returns to WAIT with no data changed.
        if (selectWindow.select == 0)
        {
            SetState(State.CLASS_CHANGE_CONNECT);
            return;
        }
        setActiveWindows(true);
        classChangeIndex = -1;
        FadeOut();
        SetState(State.WAIT);
    }

    void CloseDetail()
    {
        detailWindow.Close();
        charWindow_2.Close();
        classInfoWindow.Close();
    }

    void EnterConnect()
    {
        var unit = selectUnitData!;
        var change = highClassList[classChangeIndex];
        // highClassList is not refreshed here: it still lists the candidates of the old class, and
        // the animation reads the same entry by classChangeIndex later.
        ApplyClassChange(unit, change);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_EXEC_CHANGE_CLASS, null, null, false);
        // The old class is taken from the change record, because the unit itself is already in the
        // new class by now.
        connectObject.dicSendParam = new ExecChangeClass(
            unit.dataId,
            unit.unitId,
            change.classId,
            change.highClassId,
            change.itemType,
            change.itemId,
            change.price,
            change.needLevel
        );
    }

    /// <summary>
    /// Three outcomes: a failed connection leads to the error message and the title scene, an
    /// accepted change is saved and played, and a refused one is rolled back.
    /// </summary>
    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        var player = UserVestraData.Get();
        if (connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS)
            SetState(State.CLASS_CHANGE_CONNECT_ERROR);
        else if (connectObject.result_status == ConnectObject.RESULT_STATUS_OK)
        {
            // Saving waits for the server's acceptance. Until then the stored data holds the state
            // before the change, which is what Refused loads back.
            player.Save(false);
            SetState(State.CLASS_CHANGE_ASSETBUNDLE_LOAD);
        }
        else
            Refused(player);
    }

    /// <summary>
    /// The stored data comes back, which undoes the change. The unit is found again by its id, since the record that the
    /// window held has been replaced; a further try then acts on the unit as it is stored.
    /// </summary>
    void Refused(UserVestraData player)
    {
        // Read before Load, which replaces the unit records.
        var dataId = selectUnitData!.dataId;
        player.Load(false);
        classChangeIndex = -1;
        userStatusWindow2?.UpdateText();
        FadeOut();
        selectUnitData = player.unitList.Find(unit => unit.dataId == dataId);
        if (selectUnitData == null)
        {
            // With no such unit in the stored data there is nothing to fill the panels with, so
            // the window closes.
            SetState(State.CLOSE);
            return;
        }
        SetData();
        SetState(State.WAIT);
    }

    void EnterConnectError() =>
        messageWindow = MessageWindow.CreateObject(UiRoot, ERROR_MESSAGE, MessageWindow.getHeight(2), true);

    void StepConnectError()
    {
        if (messageWindow?.checkFinish() != true)
            return;
        // Cleared before the scene is asked for: on any further step the guard above sees null and
        // returns, so the load is requested once.
        messageWindow = null;
        SceneTransition.LoadLevel(DefineData.SCENE_TITLE);
    }

    void EnterAnimationLoad()
    {
        var host = UnitMasterData.Get(HostUnitId);
        var template = ClassChangeMasterData.Instance.GetClassPrefab(host.classId);
        List<string> bundles =
        [
            $"Sprites/BattleUnit/battleUnitSprite_{host.classId}_{host.charaId}{BundleName.Blue}.png",
            $"Prefabs/BattleUnit/battleUnit_{template:D4}.prefab",
        ];
        StartTask(AssetBundleManager.instance.AssetBundleLoadFileList(bundles, AssetBundleManager.LOADTYPE_QUEST));
    }

    /// <summary>
    /// The task started on entry is not awaited; its end is seen by polling the manager's flag.
    /// </summary>
    void StepAnimationLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.CLASS_CHANGE_ANIMETION);
    }

    void EnterAnimation()
    {
        var change = highClassList[classChangeIndex];
        var unit = selectUnitData!;
        GlobalData.Get().soundManager.IfAlive()?.playBgm(BGM_CEDRIC_THEATER, false);
        // Index 0 takes the weapon fields ending in _1, and index 1 those ending in _2.
        var (newType, newSprite) =
            classChangeIndex == 0
                ? (newClassWeaponType_1, newClassWeaponSpriteId_1)
                : (newClassWeaponType_2, newClassWeaponSpriteId_2);
        animeWindow.SetWeapon(oldClassWeaponType, oldClassWeaponSpriteId, newType, newSprite);
        // Both classes come from the change record. That holds for a real change, where the unit
        // is already in the new class, and for the debug run, where it is still in the old one.
        animeWindow.SetStart(change.classId, change.highClassId, unit.charaId, unit.name);
    }

    void StepAnimation()
    {
        if (!animeWindow.isFinish())
            return;
        GlobalData.Get().soundManager.IfAlive()?.playBgm(BGM_TEMPLE, false);
        userStatusWindow2?.UpdateText();
        FadeOut();
        SetState(State.CLOSE);
    }

    void LeaveAnimation()
    {
        // Reset only now, since the animation's entry still needed the index. SetData then
        // rebuilds the panels from the unit's present class.
        classChangeIndex = -1;
        SetData();
    }

    /// <summary>
    /// Waits for the message that OnButtonEventDebugAnimetion opens when the unit has no higher
    /// class.
    /// </summary>
    void StepMessage()
    {
        if (messageWindow?.checkFinish() != true)
            return;
        FadeOut();
        SetState(State.WAIT);
    }

    void EnterDetail()
    {
        AddBackButton();
        setActiveWindows(false);
    }

    void LeaveDetail()
    {
        CloseDetail();
        DropButtons();
        // The message ignores taps, so it has to be closed here; the check covers one that is
        // already gone.
        messageWindow.IfAlive()?.close();
        messageWindow = null;
    }

    void EnterClose()
    {
        charWindow.Close();
        nowJobWindow.Close();
        foreach (var panel in Candidates)
            panel.Close();
        changeInfo.Close();
        // The 0.4 seconds outlast the job panels' closing slide of 0.1, so their pictures are gone
        // before the window reports that it has finished.
        Timer(CloseTime);
    }
}
