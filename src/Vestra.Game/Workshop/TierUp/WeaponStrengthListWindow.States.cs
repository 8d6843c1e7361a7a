/*
 * Runs the tier-up as a state machine: one table ties each state to its enter, step and leave
 * handlers, and the steps poll timers, dialogs and the request to decide when to move on. The
 * usual path goes from the base list to the target list, the question, the draw, the local change
 * with its request, an asset load where needed, the smith's scene and a message, then back to the
 * base list. Handlers hand over through the window's fields, so the chosen base and record must be
 * set before the question, and the draw's result before the change. Both lists share one paged
 * list and one timer field.
 */
using static Vestra.Game.SoundManager;

namespace Vestra.Game;

// The tier-up's states: the two lists, the last question, the change and its request, the smith and the result.
public sealed partial class WeaponStrengthListWindow
{
    const float OpenTime = 0.3f;
    const float CloseTime = 0.3f;
    const int MessageHeight = 180;
    const int QuestionHeight = 280;
    const int GoldQuestionHeight = 300;

    /// <summary>
    /// Static, so the handlers hold no window of their own; each receives the window it acts on as
    /// its argument.
    /// </summary>
    static readonly StateTable<WeaponStrengthListWindow, State> States = new(Rows());

    static StateActions<WeaponStrengthListWindow, State>[] Rows() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.AfterTimer(State.BASE_SELECT)),
            new(
                State.BASE_SELECT,
                Enter: w => w.EnterBaseSelect(),
                Step: w => w.StepList(),
                Leave: (w, _) => w.LeaveList()
            ),
            new(
                State.STRENGTH_SELECT,
                Enter: w => w.EnterStrengthSelect(),
                Step: w => w.StepList(),
                Leave: (w, _) => w.LeaveList()
            ),
            new(State.DIALOG_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(State.DIALOG_CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.LOAD_ASSETBUNDLE, Step: w => w.StepLoad()),
            new(
                State.ANIMETION,
                Enter: w => w.EnterAnimation(),
                Step: w => w.StepAnimation(),
                Leave: (w, _) => Music(BGM_SMITH)
            ),
            new(State.DIALOG_MESSAGE, Step: w => w.StepMessage()),
            new(State.ITEM_GET_WINDOW, Step: w => w.StepItemGet()),
            new(State.CLOSE, Enter: w => w.Timer(CloseTime), Step: w => w.AfterTimer(State.NONE)),
        ];

    static void Music(int id) => GlobalData.Get().soundManager.IfAlive()?.playBgm(id, false);

    static Node UiRoot => GlobalData.Get().uiPanel!.Node;

    /// <summary>
    /// Replaces whatever timer was there, so a state that starts one drops the wait of the state
    /// before it.
    /// </summary>
    void Timer(float seconds) => waitTime = WaitTimeObject.startTime(seconds);

    /// <summary>
    /// Meant to be polled from a step: it moves on once the timer has run out, and a null timer
    /// counts as still waiting.
    /// </summary>
    void AfterTimer(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }

    void EnterOpen()
    {
        userStatusWindow2?.SetTitle(TITLE);
        Timer(OpenTime);
    }

    /// <summary>The base list, rebuilt, on the page last shown.</summary>
    void EnterBaseSelect()
    {
        // A fade out under way would switch the blocker off behind the rows' arrival.
        nguiFade.Node.Get<MyTween>()?.OnFinish = null;
        // Blocks touches while the rows slide in; StepList lifts the block when the timer set by
        // OpenList has run out.
        touchArea.Active = true;
        selectBaseData = null;
        selectBaseDataList = RefreshSelectBaseDataList();
        ShowList(PageIndex.SELECT_BASE, selectBaseDataList.Count, keepPage: true);
        var filled = SetPageBaseContainer();
        // Without a weapon, no rows, back button or timer are set up. The state stays BASE_SELECT,
        // and the message's finish handler closes the window.
        if (filled == 0)
        {
            messageWindow = MessageWindow.CreateObject(UiRoot, NO_WEAPON_TEXT, MessageHeight, true);
            messageWindow.onFinish += () =>
            {
                touchArea.Active = false;
                SetState(State.CLOSE);
            };
            return;
        }
        OpenList(SELECT_BASE_WEAPON_MESSAGE, filled);
    }

    /// <summary>The tier-ups of the chosen weapon, from their first page.</summary>
    void EnterStrengthSelect()
    {
        touchArea.Active = true;
        RefreshSelectStrengthDataList();
        if (selectStrengthDataList.Count == 0)
        {
            // StepMessage fades out when the message is done, so the dimming has to be put up here
            // first. The end state is set before the change because StepMessage reads it to know
            // where to go.
            FadeIn();
            messageWindow = MessageWindow.CreateObject(UiRoot, NO_TIER_UP_TEXT, MessageHeight, true);
            messageDialogEndState = State.BASE_SELECT;
            SetState(State.DIALOG_MESSAGE);
            return;
        }
        // The argument is evaluated first, so the rows hold their data before OpenList slides them
        // in.
        OpenList(SELECT_STRENGTH_WEAPON_MESSAGE, SetPageStrengthContainer());
        debugButton = WorkshopListButtons.Debug(Node, OnButtonEventDebugAnimetion);
    }

    /// <summary>The chosen weapon's tier-ups in table order, from the first page.</summary>
    void RefreshSelectStrengthDataList()
    {
        // Needs a chosen base. It is still set when the player declines the question, so the same
        // weapon's tier-ups are listed again.
        selectStrengthDataList = WeaponStrengthMasterData.Get.GetStrengthDataList(selectBaseData!.itemData.id);
        ShowList(PageIndex.SELECT_STRENGTH, selectStrengthDataList.Count, keepPage: false);
    }

    /// <summary>Makes the list's rows the ones that the page buttons and drags act on, with its own page.</summary>
    void ShowList(PageIndex list, int entries, bool keepPage)
    {
        // Both sets of rows were made once in Init; only the references change here, so the paged
        // list moves and closes just the set that is showing.
        pagedList.containers.Clear();
        pagedList.containers.AddRange(
            list == PageIndex.SELECT_BASE ? baseContainers : strengthContainers.Cast<WorkshopListContainer>()
        );
        // Assigned before the count and read back after it, so dicPage and dicPageMax record what
        // the paged list holds once it knows the new number of entries.
        pagedList.page = keepPage ? dicPage[list] : 0;
        pagedList.SetEntryCount(entries);
        (dicPage[list], dicPageMax[list]) = (pagedList.page, pagedList.pageMax);
    }

    void OpenList(string instruction, int filled)
    {
        var rows = pagedList.containers;
        rows.ForEach(row => row.Open());
        pagedList.listObj.Position = Vector3.Zero;
        pagedList.textLabelRoot.Position = Vector3.Zero;
        pagedList.bgCollider.EnableBoxes(true);
        nguiInfoTextObject = NGUIInfoTextObject.CreateObject(UiRoot, instruction);
        pagedList.pageObject.Active = true;
        pagedList.SetPageLabelActive(true);
        buttonList.Add(WorkshopListButtons.Back(Node, OnButtonBack));
        // Waits longer the more rows are filled: five rows give 5 * 0.1 + 0.3 = 0.8 seconds, one
        // row 0.4.
        Timer(filled * 0.1f + 0.3f);
    }

    /// <summary>The rows have slid in: the list takes touches.</summary>
    void StepList()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        touchArea.Active = false;
        // Cleared so that the blocker is lifted once per opening. The state stays the same while
        // the confirmation stands in front, and later steps stop at the check above instead of
        // lifting it again.
        waitTime = null;
    }

    /// <summary>
    /// Takes down what OpenList put up. The debug button exists for the target list alone, hence
    /// the null check on it.
    /// </summary>
    void LeaveList()
    {
        // Paging changes pagedList.page alone, so the page is saved here for the base list to
        // return to. ShownList is worked out from the state, so this must run before the state
        // field changes.
        dicPage[ShownList] = pagedList.page;
        pagedList.CloseContainers();
        pagedList.bgCollider.EnableBoxes(false);
        pagedList.pageObject.Active = false;
        pagedList.SetPageLabelActive(false);
        nguiInfoTextObject.IfAlive()?.close();
        nguiInfoTextObject = null;
        buttonList.ForEach(button => button.Cancel(0, false));
        buttonList.Clear();
        debugButton.IfAlive()?.Cancel(0, false);
        debugButton = null;
    }

    /// <summary>The base rows of the page; answers how many show a weapon.</summary>
    int SetPageBaseContainer()
    {
        // Rows past the end are still written, as empty ones, or they would keep the previous
        // page's weapon. With 7 weapons and a page starting at entry 5, rows 0 and 1 are filled,
        // the other three are emptied, and the answer is 2.
        var filled = 0;
        for (var i = 0; i < baseContainers.Count; i++)
        {
            var entry = pagedList.EntryIndex(i);
            if (entry < selectBaseDataList.Count)
            {
                var data = selectBaseDataList[entry];
                var (name, charId) = data.unit is { } unit
                    ? (unit.shortName, unit.charaId)
                    : (WeaponStrengthContainer.STORAGE_NAME, -1);
                baseContainers[i].SetDate(data.itemData.id, data.itemData.number, name, charId, data.canNum);
                filled++;
            }
            else
            {
                baseContainers[i].SetDate(-1, 1, WeaponStrengthContainer.STORAGE_NAME, -1, 0);
            }
        }
        return filled;
    }

    /// <summary>The target rows of the page; answers how many show a tier-up.</summary>
    int SetPageStrengthContainer()
    {
        var filled = 0;
        for (var i = 0; i < strengthContainers.Count; i++)
        {
            var entry = pagedList.EntryIndex(i);
            // A row past the last tier-up gets a null record, which is passed on to SetData so
            // that the row does not keep its old content.
            var record = entry < selectStrengthDataList.Count ? selectStrengthDataList[entry] : null;
            // StoredItem is null for a weapon in a unit's hands, so no storage entry is then left
            // out of the material count.
            strengthContainers[i].SetData(record, selectBaseData?.StoredItem);
            filled += record == null ? 0 : 1;
        }
        return filled;
    }

    void EnterConfirm()
    {
        var price = selectStrengthData!.price;
        // The premium option's text runs to four lines instead of three, hence its taller window.
        var (text, height) = useGoldFlg
            ? (
                $"この武器強化には\n必要素材と銀貨{price}枚\n金塊1個を使用します。\nよろしいでしょうか？",
                GoldQuestionHeight
            )
            : ($"この武器強化には\n必要素材と銀貨{price}枚を使用します。\nよろしいでしょうか？", QuestionHeight);
        selectWindow = SelectWindow.CreateObject(UiRoot, text, height, true);
    }

    void StepConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        // Answer 0 agrees; any other goes back to the tier-ups, which open on their first page
        // again. The fade out lifts the dimming put up when the tier-up was chosen.
        if (selectWindow.select != 0)
        {
            FadeOut();
            SetState(State.STRENGTH_SELECT);
            return;
        }
        (getWeaponId, getResult) = RandamLots(selectStrengthData!, useGoldFlg);
        // The draw is made once, before this change of state, so the stored change, the request
        // and the smith's scene all use the same result.
        SetState(State.DIALOG_CONNECT);
    }

    /// <summary>Changes the player's data and stores it, then reports the tier-up with the save set.</summary>
    void EnterConnect()
    {
        // Runs before the request is created, and the undo is kept in a field because the answer
        // arrives in a later step.
        undo = ApplyTierUp(selectBaseData!, selectStrengthData!, getWeaponId);
        connectObject = ConnectObject.createObject(
            Node,
            ConnectObject.CONNECT_ID_EXEC_WEAPON_STRENGTH,
            null,
            null,
            false
        );
        connectObject.dicSendParam = StrengthFields(selectStrengthData!, getWeaponId, getResult, useGoldFlg);
    }

    /// <summary>
    /// A refusal, whose text the request has shown, takes the tier-up back, since the server has kept none of it. A
    /// request that ends in error after its retries leaves the tier-up as it was made: the server answered each of them,
    /// and has most likely kept it. Either way the base list shows again.
    /// </summary>
    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        // Taken out of the field whatever the answer, so an undo cannot be applied to a later
        // tier-up.
        var made = undo;
        undo = null;
        if (!connectObject.Succeeded)
        {
            if (connectObject.Refused)
                made?.PutBack();
            // Comes after the put-back, so the status shows the restored silver.
            userStatusWindow2?.UpdateText();
            FadeOut();
            SetState(State.BASE_SELECT);
            return;
        }
        // A failed draw has no weapon to look up, so it gets an empty list and goes straight to
        // the smith's scene.
        var onward =
            getResult == WeaponMaking.FAILED ? [] : WeaponStrengthMasterData.Get.GetStrengthDataList(getWeaponId);
        if (onward.Count == 0)
        {
            SetState(State.ANIMETION);
            return;
        }
        // The weapon obtained can be tiered up in turn: its targets and their materials show next.
        var files = onward
            .SelectMany(record =>
                record
                    .Materials.Select(material =>
                        AssetBundleManager.GetAssetBundleFileNameFromItemType(material.Type, material.Id)
                    )
                    .Prepend(
                        AssetBundleManager.GetAssetBundleFileNameFromItemType(
                            DefineData.ITEM_TYPE_WEAPON,
                            record.strengthWeaponId
                        )
                    )
            )
            .Where(name => name != "")
            .Distinct()
            .ToList();
        var bundles = AssetBundleManager.instance;
        // Runs as a task across frames; StepLoad polls loadEndFlg and starts the smith's scene
        // when it is set.
        bundles.StartTask(bundles.AssetBundleLoadFileList(files, AssetBundleManager.LOADTYPE_TEMP));
        SetState(State.LOAD_ASSETBUNDLE);
    }

    void StepLoad()
    {
        if (AssetBundleManager.instance.loadEndFlg)
            SetState(State.ANIMETION);
    }

    void EnterAnimation()
    {
        // Leaving the state brings the smith's music back, whichever way the scene ends.
        Music(BGM_DALTON_THEATER);
        compositionAnimeWindow.SetStart(selectStrengthData!, getWeaponId, getResult, useGoldFlg);
    }

    void StepAnimation()
    {
        if (!compositionAnimeWindow.isFinish())
            return;
        // The silver was already paid in EnterConnect, but after an accepted request the status
        // shows it only from here on.
        userStatusWindow2?.UpdateText();
        messageDialogEndState = State.BASE_SELECT;
        if (getResult == WeaponMaking.FAILED)
        {
            messageWindow = MessageWindow.CreateObject(UiRoot, FAILED_TEXT, MessageHeight, true);
            SetState(State.DIALOG_MESSAGE);
            return;
        }
        var obtained = WeaponMasterData.Get(getWeaponId).name;
        // A unit's weapon is announced with the unit and the old weapon's name. For the storage,
        // the new name comes first because STORED_TEXT begins in mid-sentence.
        var text = selectBaseData?.unit is { } unit
            ? $"{unit.name}の{WeaponMasterData.Get(selectStrengthData!.baseWeaponId).name}を\n{obtained}に強化しました。"
            : obtained + STORED_TEXT;
        GlobalData.Get().soundManager.IfAlive()?.playJingle(JINGLE_ITEM_GET, false);
        itemGetWindow = ItemGetWindow.CreateObject(DefineData.ITEM_TYPE_WEAPON, getWeaponId, text, MessageHeight);
        // The jingle has already been started above, so the window is muted before it opens.
        itemGetWindow.setSoundMuteFlag(true);
        // Fades the dimming alone and leaves the touch blocker on, which StepItemGet switches off
        // once the window has finished.
        itemGetWindow.onFinish += () => MyTween.Add(nguiFade.Node, WorkshopListFade.FADE_TIME).FadeUIWidget(0);
        itemGetWindow.Open();
        SetState(State.ITEM_GET_WINDOW);
    }

    /// <summary>
    /// Serves both the failed draw and a weapon without tier-ups; each sets messageDialogEndState
    /// before coming here.
    /// </summary>
    void StepMessage()
    {
        if (messageWindow?.checkFinish() != true)
            return;
        FadeOut();
        SetState(messageDialogEndState);
    }

    void StepItemGet()
    {
        if (itemGetWindow?.checkFinish() != true)
            return;
        touchArea.Active = false;
        SetState(messageDialogEndState);
    }
}
