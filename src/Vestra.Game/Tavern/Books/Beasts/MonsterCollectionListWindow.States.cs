/*
 * Drives the beast book from opening to closing. The path runs from CONNECT through INIT and LOAD
 * to START, which builds the picker, tabs and counter, and then rests in WAIT, where StepWait
 * follows page turns and picks. A found beast goes through UNIT_ADV_LOAD to UNIT_DETAIL_INFO, an
 * unfound one to UNIT_NON_INFO, which shows only the habitat. The Leave actions remove the loading
 * indicator and put back what the detail and notice states hid or darkened. A failed request goes
 * straight to CLOSE, whose steps therefore cope with parts that don't exist yet.
 */
using static Vestra.Game.AssetBundleManager;

namespace Vestra.Game;

// The book's states: the request, the icons' load, the list with its type tabs, the detail panel and the habitat.
public sealed partial class MonsterCollectionListWindow
{
    const float FlashTime = 0.5f;
    const float NoticeDim = 0.7f;
    const float DimTime = 0.3f;
    const float CloseWait = 0.1f;
    /// <summary>
    /// Wider than the 38-unit tab, leaving a gap of 4. Layout starts the row at -TabPitch * 3,
    /// which puts the fourth tab in the middle.
    /// </summary>
    const float TabPitch = 42;

    // The scene's fade darkens everything behind the detail panel; the two buttons under the panel stay clear of it.
    const int OverFade = 35;

    /// <summary>
    /// Matches the place of the CollectionInfo frame in Layout; the text is a separate object under
    /// the UI panel, so moving one means moving the other.
    /// </summary>
    static readonly Vector2 CounterAt = new(160, -441);
    static readonly Color NothingFound = new(0.3f, 0.3f, 0.3f);

    static StateActions<MonsterCollectionListWindow, State>[] ListStates() =>
        [
            new(State.CONNECT, Enter: w => w.EnterConnect(), Step: w => w.StepConnect()),
            new(State.INIT, Enter: w => w.EnterInit(), Step: w => w.SetState(State.LOAD)),
            new(
                State.LOAD,
                Enter: w => w.EnterLoad(),
                Step: w => w.AfterLoad(State.START),
                Leave: (w, _) => w.EndLoading()
            ),
            new(State.START, Enter: w => w.BuildView(), Step: w => w.SetState(State.WAIT)),
            new(State.WAIT, Step: w => w.StepWait()),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterWait(State.NONE)),
        ];

    /// <summary>
    /// StepWait sets selectUnit before entering these states, and they rely on it. The portrait's
    /// name pads the character id to four digits, so 37 asks for 0037.
    /// </summary>
    static StateActions<MonsterCollectionListWindow, State>[] DetailStates() =>
        [
            new(
                State.UNIT_ADV_LOAD,
                Enter: w => w.Load([BundleName.Portrait($"{w.selectUnit!.getParamCharaId():D4}")]),
                Step: w => w.AfterLoad(State.UNIT_DETAIL_INFO),
                Leave: (w, _) => w.EndLoading()
            ),
            new(
                State.UNIT_DETAIL_INFO,
                Enter: w => w.EnterDetail(),
                Step: w => w.StepDetail(),
                Leave: (w, _) => w.LeaveDetail()
            ),
            new(
                State.UNIT_NON_INFO,
                Enter: w => w.EnterNotice(),
                Step: w => w.StepNotice(),
                Leave: (w, _) => w.Undim()
            ),
        ];

    void EnterConnect()
    {
        // Stays up through INIT and LOAD, since Load reuses an indicator that is already there;
        // leaving LOAD removes it.
        loading ??= Loading.CreateObject(GlobalData.Get().uiPanel!.Node);
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_GET_COLLECTION, null, null, false);
        connectObject.dicSendParam = new GetCollection(DefineData.ITEM_TYPE_UNIT);
    }

    void StepConnect()
    {
        if (connectObject?.checkFinish() != true)
            return;
        var succeeded = connectObject.Succeeded;
        connectObject = null;
        // Once a request has succeeded the flag stays set, whatever a later one gives.
        getCollectionFlag |= succeeded;
        SetState(succeeded ? State.INIT : State.CLOSE);
    }

    void EnterInit()
    {
        collectionInfoWindow ??= Node.Child("CollectionInfo");
        if (collectionInfoText.IsAlive())
            return;
        collectionInfoText = NGUILabel
            .CreateObject(GlobalData.Get().uiPanel!.Node, "", CounterAt.X, CounterAt.Y, NGUILabel.ANCHOR_CENTER)
            .Outlined(22);
        collectionInfoText.Node.Active = false;
    }

    /// <summary>
    /// Distinct keeps an icon bundle shared by several records from being asked for twice.
    /// </summary>
    void EnterLoad() =>
        Load([
            .. ListedMonsters()
                .Select(record => UnitMasterData.GetCharaIconAssetBundleFileName(record.charaId))
                .Distinct(),
        ]);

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

    void BuildView()
    {
        if (monsterTypeIcon == null)
            FindTypeIcons();
        // Each type starts as not found and not new; a single found or new record below flips its
        // flag.
        foreach (var type in MonsterTypes)
            (monsterTypeNonFlagList[type], monsterTypeNewFlagList[type]) = (true, false);

        var owned = UserVestraData.Get().unitList;
        var entries = new List<UnitData>();
        var found = 0;
        foreach (var record in ListedMonsters())
        {
            // An owned unit is listed with the player's own data; otherwise a fresh one is made
            // from the record's id.
            var unit = owned.Find(unit => unit.unitId == record.id);
            if (unit == null)
            {
                unit = new UnitData();
                unit.createUnitData(record.id);
            }
            var isFound = UnitCollectionData.checkUnitId(record.id);
            // On an owned unit these flags land on the player's own data, which is why EnterClose
            // clears them over the whole unitList.
            unit.hideFlag = !isFound;
            unit.newFlag = isFound && UnitCollectionData.checkNewUnitId(record.id);
            var type = getMonterTypeClassId(record.classId);
            if (isFound)
            {
                found++;
                monsterTypeNonFlagList[type] = false;
            }
            if (unit.newFlag)
                monsterTypeNewFlagList[type] = true;
            entries.Add(unit);
        }

        unitSelectManager = UnitSelectManager.CreateObject(
            Node,
            0,
            0,
            entries,
            false,
            false,
            UnitSelectManager.DRAW_TYPE_COLLECTION_MONSTER,
            0
        );
        unitSelectManager.setActiveSortButton(false);
        // The picker has sorted the entries in place; its pages are those of the padded list.
        if (monsterTypePageNoList.Count == 0)
            monsterTypePageNoList = FirstPages(UnitSelectManager.InFamilies(entries));
        // Recorded now so that StepWait reacts only to a page turned afterwards.
        selectUnitPage = unitSelectManager.getPage();

        foreach (var (type, icon) in monsterTypeIconList)
        {
            icon.Child("icon").Tinted(monsterTypeNonFlagList[type] ? NothingFound : Color.White);
            icon.Child("new").Active = monsterTypeNewFlagList[type];
        }
        if (!backButton.IsAlive())
        {
            var place = DefineData.BACK_BUTTON_POS_2;
            backButton = CommonButton.CreateObject(Node, MenuButtonBase.ButtonTextType.BACK, place.X, place.Y, false);
            backButton.buttonSp.Node.OnTap(OnEventBack);
            backButton.Open(0);
        }
        // With 12 of 80 listed beasts found, the text ends in 12/80.
        collectionInfoText!.setText($"{CounterCaption}{found}/{entries.Count}");
        ShowCounter(true);
        monsterTypeIcon!.Active = true;
        SetMonsterTypeIcon(MonsterTypes[0]);
        cursorObject!.Position = monsterTypeIconList[MonsterTypes[0]].Position;
    }

    /// <summary>
    /// Binds each tab to its type once. The tabs are looked up by type number, so MonsterTypes and
    /// the names made in Layout must agree.
    /// </summary>
    void FindTypeIcons()
    {
        monsterTypeIcon = Node.Child("TypeIcon");
        cursorObject = monsterTypeIcon.Child("Cursor");
        foreach (var (k, type) in MonsterTypes.Index())
        {
            var icon = monsterTypeIcon.Child($"{type}");
            icon.Child<Picture>("icon").Sprite = UnitMasterData.GetCharaIconSprite(type);
            icon.OnTap(_ => OnEventMonsterTypeIconUp(type));
            // The third tab, k = 2, stands at 84, which the row's scale of 1.5 turns into 126.
            icon.Position = new(TabPitch * k, 0, icon.Z);
            monsterTypeIconList[type] = icon;
        }
    }

    /// <summary>
    /// After a failed request neither part has been set up, since EnterInit does that; the null
    /// checks let EnterClose call this all the same.
    /// </summary>
    void ShowCounter(bool active)
    {
        collectionInfoWindow?.Active = active;
        collectionInfoText.IfAlive()?.Node.Active = active;
    }

    void StepWait()
    {
        if (unitSelectManager == null)
            return;
        var page = unitSelectManager.getPage();
        // A turn within the same type only updates the page; one that crosses into another type
        // changes the chosen tab as well.
        if (page != selectUnitPage)
        {
            selectUnitPage = page;
            var type = getMonterTypeDrawPage(page);
            if (type != selectMonsterType)
            {
                SetMonsterTypeIcon(type);
                ChangeMonsterType();
            }
        }
        if (unitSelectManager.getSelectUnit() is not { } picked)
            return;
        selectUnit = picked;
        // Resets the picker once the pick has been copied, so that returning to WAIT doesn't open
        // the same beast again.
        unitSelectManager.initSelectState();
        SetState(picked.unitData.hideFlag ? State.UNIT_NON_INFO : State.UNIT_ADV_LOAD);
    }

    void EnterDetail()
    {
        nguiCollectionDetail = NGUICollectionDetailContainer.CreateObject(GlobalData.Get().uiPanel!.Node);
        nguiCollectionDetail.SetData(selectUnit!);
        nguiCollectionDetail.MoveIn(NGUICollectionDetailContainer.MoveType.RIGHT_2_LEFT);
        userStatusWindow2.SetViewActive(false);
        unitSelectManager?.setActive(false);
        ShowCounter(false);
        monsterTypeIcon?.Active = false;
        fadeObject.Init();
        // The fade only darkens here; LeaveDetail gives it back its collider.
        fadeObject.setCollider(false);
        fadeObject.fadeIn();
        if (!getInfoButton.IsAlive())
        {
            var place = DefineData.BACK_RIGHT_BUTTON_POS;
            getInfoButton = CommonButton.CreateObject(
                Node,
                MenuButtonBase.ButtonTextType.COLLECTION_GET_INFO,
                place.X,
                place.Y,
                false
            );
            getInfoButton.buttonSp.Node.OnTap(OnGetInfoButton);
            getInfoButton.Open(0);
            getInfoButton.Node.Sorted(SortingLayer.MapInfo, OverFade);
        }
        // Lifted over the fade like the info button. LeaveDetail passes the same amount negated,
        // so the two calls must stay matched.
        backButton.IfAlive()?.Node.Sorted(SortingLayer.MapInfo, OverFade);
    }

    // The habitat asked for over the panel hides the panel and its buttons until it has closed.
    void StepDetail()
    {
        // A message window that is gone counts as closed, as does one that reports itself
        // finished.
        if (!infoOverDetail || messageWindow.IsAlive() && !messageWindow!.checkFinish())
            return;
        (infoOverDetail, messageWindow) = (false, null);
        ShowDetailParts(true);
    }

    void ShowDetailParts(bool active)
    {
        nguiCollectionDetail.IfAlive()?.Node.Active = active;
        backButton.IfAlive()?.Node.Active = active;
        getInfoButton.IfAlive()?.Node.Active = active;
    }

    /// <summary>
    /// Mirrors EnterDetail. The info button is dropped and made anew for the next beast, while the
    /// back button stays and only changes its order.
    /// </summary>
    void LeaveDetail()
    {
        getInfoButton.IfAlive()?.Cancel(0, false);
        getInfoButton = null;
        backButton.IfAlive()?.Node.Sorted(SortingLayer.MapInfo, -OverFade);
        userStatusWindow2.SetViewActive(true);
        unitSelectManager?.setActive(true);
        ShowCounter(true);
        monsterTypeIcon?.Active = true;
        fadeObject.setCollider(true);
        fadeObject.fadeOut();
    }

    /// <summary>
    /// An @ in the text is a line break, so Forest@Night fills two lines; missing information is
    /// passed on as an empty string.
    /// </summary>
    void OpenLiveInfo()
    {
        var text = CharacterCollectionListWindow
            .getGetInfoText(selectUnit!.unitData.unitMstData.collectionInfo ?? "")
            .Replace("@", "\n");
        messageWindow = MessageWindow.CreateObject(
            GlobalData.Get().uiPanel!.Node,
            TITLE_LIVE_INFO + text,
            NoticeHeight,
            true
        );
    }

    void EnterNotice()
    {
        OpenLiveInfo();
        // The touch area is on before the dimming starts, and Undim turns it off only once its
        // fade has ended.
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(NoticeDim);
    }

    void StepNotice()
    {
        if (messageWindow.IsAlive() && !messageWindow!.checkFinish())
            return;
        messageWindow = null;
        SetState(State.WAIT);
    }

    void Undim() => MyTween.Add(nguiFade.Node, DimTime).FadeUIWidget(0).Then(() => touchArea.Active = false);

    // A failed request reaches here before anything was built: only the loading indicator is there to remove.
    void EnterClose()
    {
        EndLoading();
        var collection = UnitCollectionData.Instance;
        // The new marks are cleared before saving, so that the book doesn't show the same beasts
        // as new next time.
        collection.clearNewMonster();
        collection.SaveNewUnit();
        // Undoes what BuildView wrote on the player's units, which live on after this window.
        foreach (var unit in UserVestraData.Get().unitList)
            (unit.hideFlag, unit.newFlag) = (false, false);
        unitSelectManager.IfAlive()?.close();
        unitSelectManager = null;
        backButton.IfAlive()?.Cancel(0, false);
        backButton = null;
        ShowCounter(false);
        monsterTypeIcon?.Active = false;
        waitTime = WaitTimeObject.startTime(CloseWait);
    }

    void AfterWait(State next)
    {
        // Without a started timer the state stays put; EnterClose starts one of 0.1 seconds.
        if (waitTime?.checkWaitTime() == true)
            SetState(next);
    }
}
