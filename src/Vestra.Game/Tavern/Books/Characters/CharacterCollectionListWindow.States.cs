/*
 * Carries the character book from opening to closing through the Enter, Step and Leave methods
 * that the rows of the state table call. Opening makes the counter, loads the icons and builds the
 * list, then waits for a pick; a collected character goes on to a portrait load and the detail
 * panel, a hidden one to a notice, and both return to the wait. The two loads share one loading
 * mark and one completion flag. What entering the detail state hides, leaving it shows again, so a
 * new way out of that state must still pass through its Leave.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The book's states: the icons' load, the list, the picking, the detail panel and the where-to-meet notice.
public sealed partial class CharacterCollectionListWindow
{
    // The fade darkens everything behind the detail panel; the back button under the panel stays clear of it.
    const int OverFade = 35;

    static readonly Vector2 CounterAt = new(160, -441);

    /// <summary>
    /// The label hangs under the UI panel and not under this window's node, so hiding the frame
    /// does not hide it, and ShowCounter has to switch both. Closing only hides the two, and a
    /// second opening finds the label alive and makes no other.
    /// </summary>
    void EnterInit()
    {
        if (collectionInfoText.IsAlive())
            return;
        collectionInfoWindow = Node.Child("CollectionInfo");
        collectionInfoText = NGUILabel
            .CreateObject(GlobalData.Get().uiPanel!.Node, "", CounterAt.X, CounterAt.Y, NGUILabel.ANCHOR_CENTER)
            .Outlined(22);
        ShowCounter(false);
    }

    void ShowCounter(bool active)
    {
        collectionInfoWindow?.Active = active;
        collectionInfoText.IfAlive()?.Node.Active = active;
    }

    void EnterLoad()
    {
        var names = ListedCharacters()
            .Select(record => UnitMasterData.GetCharaIconAssetBundleFileName(record.charaId))
            .Distinct()
            .ToList();
        Load(names);
    }

    /// <summary>
    /// Only starts the load: AfterLoad polls loadEndFlg each step, and EndLoading, the Leave of
    /// both loading states, removes the mark and clears the field so that the next load makes a new
    /// one.
    /// </summary>
    void Load(List<string> names)
    {
        loading ??= Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        StartTask(instance.AssetBundleLoadFileList(names, LOADTYPE_TEMP));
    }

    void AfterLoad(State next)
    {
        if (instance.loadEndFlg)
            SetState(next);
    }

    void EndLoading()
    {
        loading.IfAlive()?.Node.Destroy();
        loading = null;
    }

    void BuildList()
    {
        var player = UserVestraData.Get();
        var owned = new Dictionary<int, UnitData>();
        // A player may hold several units with the same id; TryAdd keeps the first in list order,
        // and that one stands for the character in the book.
        foreach (var unit in player.unitList.Where(unit => !UnitData.checkMonster(unit.classId)))
            owned.TryAdd(unit.unitId, unit);
        var collection = UnitCollectionData.Instance;
        var listed = ListedCharacters();
        var collected = 0;
        shown = [];
        foreach (var record in listed)
        {
            // A character the player does not hold gets a unit built from its record, so each
            // listed record has an entry in the picker.
            if (!owned.TryGetValue(record.id, out var unit))
            {
                unit = new UnitData();
                unit.createUnitData(record.id);
            }
            // Has to run before isCollected is read: a character the player has but the collection
            // lacks is entered here and then counted and shown in this same pass.
            if (!UnitCollectionData.checkUnitId(record.id) && player.checkUnitId(record.id))
                collection.addCollection(record.id);
            var isCollected = UnitCollectionData.checkUnitId(record.id);
            // For a held character this writes to the player's own unit object, not to a copy,
            // which is why EnterClose has to clear both flags.
            unit.hideFlag = !isCollected;
            unit.newFlag = isCollected && UnitCollectionData.checkNewUnitId(record.id);
            collected += isCollected ? 1 : 0;
            shown.Add(unit);
        }
        shown.Sort(new MySortUnitList().sortieParamCharacterCollection);

        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            shown,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_COLLECTION_CHARACTER,
            0
        );
        unitSelectManager.setActiveSortButton(false);
        if (!backButton.IsAlive())
        {
            var place = DefineData.BACK_BUTTON_POS_2;
            backButton = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
            backButton.buttonSp.Node.OnTap(OnEventBack);
            backButton.Open(0);
        }
        // With 12 collected out of 80 listed the counter ends in "12/80"; hidden characters count
        // only in the second number.
        collectionInfoText!.setText($"{CounterCaption}{collected}/{listed.Count}");
        ShowCounter(true);
    }

    /// <summary>
    /// The pick is stored before the picker's selection is reset, and the reset comes before the
    /// state changes, so that the old pick is not read again when WAIT resumes. The hideFlag set in
    /// BuildList chooses between the notice and the portrait load.
    /// </summary>
    void StepWait()
    {
        if (unitSelectManager?.getSelectUnit() is not { } picked)
            return;
        selectUnit = picked;
        unitSelectManager.initSelectState();
        SetState(picked.unitData.hideFlag ? State.UNIT_NON_INFO : State.UNIT_ADV_LOAD);
    }

    /// <summary>
    /// The id is padded to four digits, so 37 asks for "0037".
    /// </summary>
    void EnterPortraitLoad() => Load([BundleName.Portrait($"{selectUnit!.unitData.charaId:D4}")]);

    /// <summary>
    /// The state has no Step: it lasts until OnEventBack closes the panel and returns to WAIT, and
    /// LeaveDetail then undoes the hiding, the fade and the raised button.
    /// </summary>
    void EnterDetail()
    {
        nguiCollectionDetail = NGUICollectionDetailContainer.CreateObject(GlobalData.Get().uiPanel!.Node);
        nguiCollectionDetail.SetData(selectUnit!);
        nguiCollectionDetail.MoveIn(NGUICollectionDetailContainer.MoveType.RIGHT_2_LEFT);
        userStatusWindow2.SetViewActive(false);
        unitSelectManager?.setActive(false);
        ShowCounter(false);
        FadeIn();
        RaiseBackButton(true);
    }

    /// <summary>
    /// Pairs each raise with one lowering: a call that asks for the present position returns before
    /// the sorting is touched, so ShowListAgain may run twice without lowering the button twice.
    /// </summary>
    bool backButtonRaised;

    void RaiseBackButton(bool raise)
    {
        if (raise == backButtonRaised || !backButton.IsAlive())
            return;
        backButton!.Node.Sorted(SortingLayer.MapInfo, raise ? OverFade : -OverFade);
        backButtonRaised = raise;
    }

    /// <summary>Darkens the list behind the detail panel, letting taps through to the panel.</summary>
    public void FadeIn()
    {
        fadeObject.Init();
        fadeObject.setCollider(false);
        fadeObject.fadeIn();
    }

    public void FadeOut()
    {
        fadeObject.setCollider(true);
        fadeObject.fadeOut();
    }

    /// <summary>Dims the list behind the where-to-meet message and blocks it.</summary>
    public void NGUIFadeIn()
    {
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(NoticeDim);
    }

    /// <summary>
    /// The touch area is switched off only when the fade has ended, so the list stays blocked while
    /// the dimming clears.
    /// </summary>
    public void NGUIFadeOut() =>
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    void LeaveDetail() => ShowListAgain();

    void ShowListAgain()
    {
        RaiseBackButton(false);
        userStatusWindow2.SetViewActive(true);
        unitSelectManager?.setActive(true);
        ShowCounter(true);
        FadeOut();
    }

    // No road leads here: the back button closes the panel at once.
    void EnterDetailClose()
    {
        nguiCollectionDetail.IfAlive()?.MoveOut(NGUICollectionDetailContainer.MoveType.RIGHT_2_LEFT);
        waitTime = WaitTimeObject.startTime(0.2f);
    }

    void StepDetailClose()
    {
        if (waitTime?.checkWaitTime() != true)
            return;
        ShowListAgain();
        SetState(State.WAIT);
    }

    void EnterNotice()
    {
        // A missing text becomes empty. The "@" that getGetInfoText puts before a chapter title
        // turns into a line break here, so "サブストーリーNo.3@X" is shown as two lines with "X" on the
        // second.
        var text = getGetInfoText(selectUnit!.unitData.unitMstData.collectionInfo ?? "").Replace("@", "\n");
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            MEET_TITLE + text,
            MessageWindow.getHeight(NoticeLines),
            true
        );
        NGUIFadeIn();
    }

    void StepNotice()
    {
        // A message window that is no longer alive counts as finished, so the book cannot be left
        // waiting for it.
        if (messageWindow.IsAlive() && !messageWindow!.checkFinish())
            return;
        messageWindow = null;
        NGUIFadeOut();
        SetState(State.WAIT);
    }

    /// <summary>
    /// Clears the marks on all the player's units, since BuildList wrote them on those shared
    /// objects. The fields are set to null so that the next BuildList makes a new back button,
    /// whose raised flag must start at false. After CloseWait the state becomes NONE, which makes
    /// isFinish true and lets Open work again.
    /// </summary>
    void EnterClose()
    {
        var collection = UnitCollectionData.Instance;
        collection.clearNewHuman();
        collection.SaveNewUnit();
        foreach (var unit in UserVestraData.Get().unitList)
            (unit.hideFlag, unit.newFlag) = (false, false);
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
        backButtonRaised = false;
        ShowCounter(false);
        waitTime = WaitTimeObject.startTime(CloseWait);
    }

    void AfterWait(State next)
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }
}
