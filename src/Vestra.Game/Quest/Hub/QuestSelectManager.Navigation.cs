namespace Vestra.Game;

// Browsing: the plate of one chapter per page, the arrows and the drag that turn pages, the story switch, and the
// side menu's ways out.
public sealed partial class QuestSelectManager
{
    static StateActions<QuestSelectManager, int>[] NavigationStates() =>
        [
            new(
                STATE_QUEST_STAGE_SELECT,
                Enter: c => c.EnterStageSelect(),
                Step: c => c.StepStageSelect(),
                Leave: (c, next) => c.FinishStageSelect(next)
            ),
            new(
                STATE_MAP_VIEW,
                Enter: c => c.EnterMapView(),
                Step: c => c.StepMapView(),
                Leave: (c, _) => c.FinishMapView()
            ),
        ];

    const int FinalChapterNumber = 12;
    const float PlateSnapX = 100;
    const float PageChangeDelay = 0.4f;
    const string NoEventText = "現在、転送できる\n場所はありません。";
    const string EventEndedText = "イベントは終了しました。";

    int Page => pageList[selectQuestTypeId];

    int PageCount => pageMaxList[selectQuestTypeId];

    // --- The listeners' calls ---

    public void eventQuestTypePlate(int typeId)
    {
        Sfx.Decision();
        selectQuestTypeId = typeId;
        pageMoveVec = QuestSelectChapterContainer2.Move.LEFT;
        changeSelectQuestType = true;
        SetPageNum();
        setStateDelay(STATE_QUEST_STAGE_SELECT, 0, PageChangeDelay);
    }

    public void eventChapterPlate(int chapterId)
    {
        selectChapterId = chapterId;
        setState(STATE_QUEST_STAGE_SELECT);
    }

    public void eventChapterSelectBack() => setStateDelay(STATE_QUEST_CHAPTER_SELECT, 0, PageChangeDelay);

    /// <summary>A touch went down on the plate: the header and the side menu follow the near camera while it drags.</summary>
    public void OnEventChapterOnClick(Node container, Node textRoot)
    {
        if (flickFlg)
            return;
        leftSideMenu2.SetOffestPos(cameraNGUINearSide.Position);
        userStatusWindow2.SetOffsetPos(cameraNGUINearSide.Position);
        userStatusWindow2.ChangeLayer("NGUINearSideLayer");
        userStatusWindow2.ChangeTextLayer(uiRootFront, "NGUIFrontLayer", 2);
        SetArrowBoxes(false);
        flickFlg = true;
    }

    public void OnEventChapterOnDrag(Vector2 delta, Node container, Node textRoot)
    {
        if (PageCount == 1 || !flickFlg)
            return;
        container.X += delta.X;
        textRoot.X += delta.X;
    }

    /// <summary>The touch ended: far enough to a side turns the page, else the plate goes back to rest.</summary>
    public void OnEventChapterOnUp(Node container, Node textRoot)
    {
        if (!flickFlg)
            return;
        leftSideMenu2.SetOffestPos(Vector3.Zero);
        userStatusWindow2.SetOffsetPos(Vector3.Zero);
        userStatusWindow2.ChangeLayer("UiLayer");
        userStatusWindow2.ChangeTextLayer(uiRoot, "NGUILayer", 1);
        SetArrowBoxes(true);
        if (container.X > PlateSnapX && Page > 0)
            TurnByDrag(container, textRoot, onPageLeft);
        else if (container.X < -PlateSnapX && Page + 1 < PageCount)
            TurnByDrag(container, textRoot, onPageRight);
        else
        {
            MyTween
                .Add(container, 0.2f)
                .Move(container.Position with { X = QuestSelectChapterContainer2.MOVE_IN_POS.X });
            MyTween.Add(textRoot, 0.2f).Move(textRoot.Position with { X = 0 });
        }
        flickFlg = false;
    }

    // The root goes back first: the next page's labels are placed for a root at rest.
    static void TurnByDrag(Node container, Node textRoot, Action<Node> turn)
    {
        container.Get<MyTween>()?.Stop();
        textRoot.Get<MyTween>()?.Stop();
        textRoot.X = 0;
        turn(container);
    }

    void SetArrowBoxes(bool enabled) =>
        new[] { pageLeft, pageRight }.ToList().ForEach(arrow => arrow.Require<TouchBox>().Enabled = enabled);

    public void OnEventSelectSectionWindowOpen()
    {
        touchArea.Active = true;
        MyTween.Add(nguiFade.Node, 0.3f, 0.3f).FadeUIWidget(0.7f);
    }

    public void OnEventSelectSectionWindowClose() => ClearDimmer(0.3f);

    /// <summary>
    /// The side menu leads somewhere only while the player browses the plates or the map. The blocker covers it whenever
    /// it is on, but not every step of the arrival, a clear's animations or a world-map script holds it, and no window
    /// opened then may lift the blocker in the middle of the hub's sequence.
    /// </summary>
    bool Blocked => state is not (STATE_QUEST_STAGE_SELECT or STATE_MAP_VIEW);

    public void OnEventSceneChange(string nextScene)
    {
        if (Blocked)
            return;
        Sfx.Decision();
        leftSideNextSceneName = nextScene;
        setState(STATE_LEFT_SIDE_SCENE_CHANGE);
    }

    public void OnEventOpenOtherWindow()
    {
        if (Blocked)
            return;
        Sfx.Decision();
        touchArea.Active = true;
        FadeDimmer(0.7f, 0.3f);
        OpenOtherWindow(() =>
        {
            if (resumeState == RESUME_STATE.NONE)
                ClearDimmer(0.3f);
        });
    }

    /// <summary>Makes the other menu at its first use, adds <paramref name="closed"/> to its close actions and opens it.</summary>
    void OpenOtherWindow(Action closed)
    {
        if (!otherWindow.IsAlive())
            otherWindow = OtherWindow.CreateObject(userStatusWindow2, true, nguiFade.Node);
        otherWindow!.onFinish += closed;
        otherWindow.Open();
    }

    public void OnButtonRankingButton()
    {
        Sfx.Decision();
        leftSideNextSceneName = DefineData.SCENE_RANKING;
        setState(STATE_LEFT_SIDE_SCENE_CHANGE);
    }

    // --- Browsing ---

    void EnterStageSelect()
    {
        newsList = NewsMasterData.Instance.GetViewList();
        if (newsList.Count > 0)
        {
            setState(STATE_VIEW_NEWS);
            return;
        }
        Global.selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
        Global.selectQuestTypeId = selectQuestTypeId;
        Global.selectChapterId = selectChapterId;
        Global.selectStageId = -1;
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT && NoEventToShow())
            return;
        MarkChapterSeen();
        var chapterNumber = ShowPlate();
        pageMoveVec = QuestSelectChapterContainer2.Move.RIGHT;
        pageLabelEventSp.Node.Active = false;
        if (PageCount > 0)
            ShowPageLabel(chapterNumber);
        pageTextList.ForEach(label => label.Node.Active = true);
        pageLeftOffButtonSp.Active = Page == 0;
        pageRightOffButtonSp.Active = Page == PageCount - 1;
        SetPageButtonActive();
        var switched = changeSelectQuestType;
        changeSelectQuestType = false;
        SetMapPosStack(selectQuestTypeId, selectChapterId, -1, true, switched, switched);
    }

    /// <summary>With no event open, or the chosen one over, says so and goes back to the main story.</summary>
    bool NoEventToShow()
    {
        var noChapter = selectChapterId == -1;
        if (!noChapter && QuestEventMasterData.Instance.GetChapterData(selectChapterId) != null)
            return false;
        if (messageWindow.IsAlive())
            return true;
        touchArea.Active = true;
        FadeDimmer(0.7f, 0.3f);
        Tell(noChapter ? NoEventText : EventEndedText);
        messageWindow!.onFinish += () =>
        {
            selectQuestTypeId = GlobalData.QUEST_TYPE_MAIN;
            if (noChapter)
                changeSelectQuestType = false;
            else
                messageWindow = null;
            questChangeButton2.SetButtonActiveIndex(0);
            pageMoveVec = QuestSelectChapterContainer2.Move.LEFT;
            SetPageNum();
            setStateDelay(STATE_QUEST_STAGE_SELECT, 0, PageChangeDelay);
            ClearDimmer(0.3f);
        };
        return true;
    }

    void MarkChapterSeen()
    {
        var progress = QuestPlayData.Get;
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
        {
            var record = progress.GetMainChapter(selectChapterId);
            if (record.newFlg)
            {
                record.newFlg = false;
                progress.SaveMainChapter(record);
            }
        }
        else if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
        {
            var record = progress.GetEventChapter(selectChapterId);
            if (record.newFlg)
            {
                record.newFlg = false;
                progress.SaveEventChapter(record);
            }
        }
    }

    /// <summary>Slides in the plate of the page's chapter, unless one is on show, and answers its chapter number.</summary>
    int ShowPlate()
    {
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
        {
            var chapter = eventChapterList[pageList[GlobalData.QUEST_TYPE_EVENT]];
            if (!eventChapterContainer.IsAlive())
            {
                eventChapterContainer = QuestSelectChapterContainer2.CreateObjectWithSection(
                    uiRoot.Node,
                    this,
                    chapter,
                    touchArea
                );
                eventChapterContainer.SetMoveIn(pageMoveVec);
            }
            return chapter.chapter;
        }
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN && mianChapterList.Count > Page)
        {
            var chapter = mianChapterList[Page];
            if (!mainChapterContainer.IsAlive())
            {
                mainChapterContainer = QuestSelectChapterContainer2.CreateObjectWithSection(
                    uiRoot.Node,
                    this,
                    chapter,
                    touchArea
                );
                mainChapterContainer.SetMoveIn(pageMoveVec);
            }
            return chapter.chapter;
        }
        return 0;
    }

    /// <summary>The chapter label with its digits, or the label of the last chapters, and the page number.</summary>
    void ShowPageLabel(int chapterNumber)
    {
        pageObject.Active = true;
        var isMain = selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN;
        var digits = isMain && chapterNumber < FinalChapterNumber && chapterNumber > 0 ? $"{chapterNumber}" : "";
        pageLabelSpRenderer.Sprite = isMain ? pageLabelSpList[chapterNumber < FinalChapterNumber ? 0 : 1] : null;
        pageLabelSpRenderer.Node.Position = Vector3.Zero;
        pageLabelSpRenderer.Node.Scale = Vector3.One;
        foreach (var (i, digit) in pageLabelNumburSpRendererList.Index())
        {
            digit.Sprite = i < digits.Length ? pageLabelNumburSpList[digits[i] - '0'] : null;
            digit.Node.Position = MAIN_PAGE_LABEL_NUM_POS + new Vector3(PAGE_LABEL_NUM_OFFSET * i, 0, 0);
        }
        pageLabelEventLimit.Node.Active = false;
        var text = $"{Page + 1}/{PageCount}";
        if (pageTextList.Count == 0)
        {
            var position = pageObject.Position;
            var label = NGUILabel
                .CreateObject(uiRoot.Node, text, position.X + 145, position.Y + 6, NGUILabel.ANCHOR_RIGHT_MID)
                .Outlined(18);
            pageTextList.Add(label);
        }
        else
            pageTextList[0].setText(text);
    }

    void StepStageSelect()
    {
        if (resumeState != RESUME_STATE.START)
            return;
        if (otherWindow.IsAlive() && !otherWindow!.CheckClosed())
            return;
        if (mainChapterContainer.IsAlive() && mainChapterContainer!.checkOpenQuestSectionInfoWindow())
            return;
        if (messageWindow.IsAlive())
        {
            messageWindow!.onFinish = null;
            messageWindow.close();
        }
        setState(STATE_RESUME_CHECK);
    }

    void FinishStageSelect(int nextState)
    {
        if (backButton.IsAlive())
            backButton!.cancel(0);
        if (nextState != STATE_RESUME_CHECK)
        {
            mainChapterContainer.IfAlive()?.SetMoveOut(pageMoveVec);
            eventChapterContainer.IfAlive()?.SetMoveOut(pageMoveVec);
            (mainChapterContainer, eventChapterContainer) = (null, null);
        }
        if (nextState == STATE_EVENT_ADV_START)
        {
            leftSideMenu2.Close();
            DimBehindStory();
        }
    }

    // --- Pages ---

    public void onPageLeft(Node go) => TurnPage(-1, QuestSelectChapterContainer2.Move.RIGHT, pageLeftEffect);

    public void onPageRight(Node go) => TurnPage(1, QuestSelectChapterContainer2.Move.LEFT, pageRightEffect);

    void TurnPage(int step, QuestSelectChapterContainer2.Move move, Node flash)
    {
        if (state != STATE_QUEST_STAGE_SELECT)
            return;
        var page = Page + step;
        if (page < 0 || page >= PageCount)
            return;
        pageList[selectQuestTypeId] = page;
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
        pageMoveVec = move;
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
            selectChapterId = eventChapterList[page].id;
        else if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
            selectChapterId = mianChapterList[page].id;
        SetPageButtonActive();
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
            SetMapPosStack(selectQuestTypeId, selectChapterId, -1, true, true, false);
        flash.Replay(1);
        setState(STATE_QUEST_STAGE_SELECT);
    }

    public void OnButton_back(Node go)
    {
        if (backButton.IsAlive())
        {
            backButton!.decision();
            backButton = null;
        }
        if (state == STATE_QUEST_STAGE_SELECT)
            setStateDelay(STATE_QUEST_CHAPTER_SELECT, 0, PageChangeDelay);
    }

    // --- The map view ---

    void EnterMapView()
    {
        mapTargetVector = Vector2.Zero;
        mapViewObj.Active = true;
        buttonMapTextMapSp.Active = false;
        buttonMapTextBackSp.Active = true;
    }

    void StepMapView()
    {
        mapTargetVector *= 0.75f;
        var position = mapCamera.Position + new Vector3(mapTargetVector, 0);
        LimitMapView(ref position);
        mapCamera.Position = position;
        if (Math.Abs(mapTargetVector.X) < 1 && Math.Abs(mapTargetVector.Y) < 1)
            mapTargetVector = Vector2.Zero;
    }

    void FinishMapView()
    {
        mapViewObj.Active = false;
        buttonMapTextMapSp.Active = true;
        buttonMapTextBackSp.Active = false;
    }

    // The world map keeps the camera on the picture and queues its moves.
    partial void LimitMapView(ref Vector3 position);

    partial void SetMapPosStack(
        int questType,
        int chapterId,
        int sectionId,
        bool moveTweenFlg,
        bool unitMove,
        bool warp
    );

    /// <summary>The default page of the quest type: the first event, or the latest main chapter.</summary>
    public void SetPageNum()
    {
        switch (selectQuestTypeId)
        {
            case GlobalData.QUEST_TYPE_EVENT:
                selectChapterId = eventChapterList.Count > 0 ? eventChapterList[0].id : -1;
                pageList[GlobalData.QUEST_TYPE_EVENT] = 0;
                break;
            case GlobalData.QUEST_TYPE_MAIN:
                var latest = mianChapterList.MaxBy(chapter => chapter.chapter);
                selectChapterId = latest?.id ?? 1;
                pageList[GlobalData.QUEST_TYPE_MAIN] = latest == null ? 0 : mianChapterList.Count - 1;
                break;
        }
        SetPageButtonActive();
    }

    /// <summary>The page of the chosen chapter; a chapter that is not listed leaves the page.</summary>
    public void SetPageNumWithChapterId()
    {
        var index = selectQuestTypeId switch
        {
            GlobalData.QUEST_TYPE_EVENT => eventChapterList.FindIndex(chapter => chapter.id == selectChapterId),
            GlobalData.QUEST_TYPE_MAIN => mianChapterList.FindIndex(chapter => chapter.id == selectChapterId),
            _ => -1,
        };
        if (index >= 0)
            pageList[selectQuestTypeId] = index;
        SetPageButtonActive();
    }

    /// <summary>Each arrow's touch area is on exactly when there is a page in its direction.</summary>
    public void SetPageButtonActive()
    {
        var page = pageList[selectQuestTypeId];
        pageRight.Get<TouchBox>()!.Enabled = page + 1 < pageMaxList[selectQuestTypeId];
        pageLeft.Get<TouchBox>()!.Enabled = page > 0;
    }

    void EndWorldMapScript()
    {
        touchArea_2.Active = false;
        leftSideMenu2.Open();
        PopState();
    }

    static readonly string[] PageLabelPictures = ["106", "122"];

    /// <summary>Finds the page controls under "page2", binds the arrows and the map button, and loads the label pictures.</summary>
    void SetUpPageControls()
    {
        pageObject = uiRoot.Node.Child("page2");
        pageLeft = pageObject.Child("LeftCollider").OnTap(onPageLeft);
        pageRight = pageObject.Child("RightCollider").OnTap(onPageRight);
        pageLeftEffect = pageObject.Child("button effect E decision L");
        pageRightEffect = pageObject.Child("button effect E decision R");
        pageLabelSpRenderer = pageObject.Child<SpriteView>("PageLabelSp");
        pageLabelNumburSpRendererList =
        [
            .. Enumerable.Range(1, 3).Select(i => pageLabelSpRenderer.Node.Child<SpriteView>($"Number{i}")),
        ];
        pageLeftOffButtonSp = pageObject.Child("LeftOffButtonSp");
        pageRightOffButtonSp = pageObject.Child("RightOffButtonSp");
        pageLeftOffButtonSp.Active = pageRightOffButtonSp.Active = true;
        buttonMapSp = pageObject.Child("ButtonMap").OnTap(go => OnButtonEventMap(go));
        buttonMapTextMapSp = buttonMapSp.Child("ButtonMapTextMap");
        buttonMapTextBackSp = buttonMapSp.Child("ButtonMapTextBack");
        mapViewObj = pageObject.Child("MapViewCollider");
        BindMapViewDrag();
        pageLabelSpList = [.. PageLabelPictures.Select(TextPicture)];
        pageLabelNumburSpList = [.. Enumerable.Range(0, 10).Select(digit => TextPicture($"{108 + digit}"))];
        pageLabelEventLimit = EventLabel("", 48, 192, 20, 14);
        pageLabelEventSp = EventLabel(null, 32, 203, 40, 28);
    }

    static Sprite? TextPicture(string name) =>
        AssetBundleManager.instance.LoadResource<Sprite>("Sprites/Text", name, ".png");

    NGUILabel EventLabel(string? text, float x, float y, float height, int fontSize)
    {
        var label = NGUILabel.CreateObject(uiRoot.Node, text, x, y, NGUILabel.ANCHOR_CENTER_MID).Outlined(fontSize);
        label.setWidth(345);
        label.setHeight(height);
        label.Node.Active = false;
        return label;
    }

    // The map view belongs to the world map.
    partial void OnButtonEventMap(Node go);

    partial void BindMapViewDrag();

    // --- The plate slides of the world-map script ---

    /// <summary>Slides out a bare plate of the main page's chapter, as though the one on show left.</summary>
    public IEnumerator QuestPlateOutAnimetion(QuestSelectChapterContainer2.Move dir)
    {
        if (mianChapterList.Count > pageList[GlobalData.QUEST_TYPE_MAIN])
        {
            var chapter = mianChapterList[pageList[GlobalData.QUEST_TYPE_MAIN]];
            QuestSelectChapterContainer2.CreateObject(uiRoot.Node, this, chapter, touchArea, false).SetMoveOut(dir);
        }
        yield return null;
    }

    /// <summary>
    /// Slides in the plate of the main page's chapter after a clear. A chapter cleared just now shows no clear mark and
    /// its last stage no marks, because the clear animation brings them in. So does a stage cleared for the first time,
    /// and the stage that the clear opened after it: their stamp and "new" mark come in with the animations that follow.
    /// </summary>
    public IEnumerator QuestPlateInAnimetion()
    {
        chapterClearFlg = Global.quest_select_chapter_clear_flag;
        sectionClearFlg = Global.quest_select_section_clear_flag;
        if (mianChapterList.Count > pageList[GlobalData.QUEST_TYPE_MAIN])
        {
            var chapter = mianChapterList[pageList[GlobalData.QUEST_TYPE_MAIN]];
            var justCleared = chapterClearFlg == 1;
            var plate = QuestSelectChapterContainer2.CreateObject(uiRoot.Node, this, chapter, touchArea, !justCleared);
            var stages = chapter.GetSectionList();
            var unmarkedFrom = justCleared ? stages.Count - 1 : stages.Count;
            if (sectionClearFlg == 1 && stages.FindIndex(stage => stage.id == selectStageId) is >= 0 and var cleared)
                unmarkedFrom = Math.Min(unmarkedFrom, cleared);
            foreach (var (i, stage) in stages.Index())
                plate.AddSection(chapter, stage.id, i < unmarkedFrom);
            plate.SetMoveIn(QuestSelectChapterContainer2.Move.RIGHT);
            mainChapterContainer = plate;
        }
        yield return null;
    }
}
