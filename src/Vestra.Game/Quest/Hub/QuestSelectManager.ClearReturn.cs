using System.Globalization;
using static Vestra.Game.AssetBundleManager;
using Move = Vestra.Game.QuestSelectChapterContainer2.Move;

namespace Vestra.Game;

// What the hub plays after a stage clear: the clear mark on the plate, the next stage or the slide to the next
// chapter, the review prompt's interruption, the unlock of a stage or chapter, and the loading of the closing story.
// Each routine is a task of the hub, which learns that it is over only from the state that its last step enters.
public sealed partial class QuestSelectManager
{
    /// <summary>The chapter on the main page.</summary>
    QuestMainMasterData.ChapterData MainPageChapter => mianChapterList[pageList[GlobalData.QUEST_TYPE_MAIN]];

    QuestEventMasterData.ChapterData EventPageChapter => eventChapterList[pageList[GlobalData.QUEST_TYPE_EVENT]];

    QuestSelectChapterContainer2 NewMainPlate(QuestMainMasterData.ChapterData chapter, bool clearViewFlg) =>
        mainChapterContainer = QuestSelectChapterContainer2.CreateObject(
            uiRoot.Node,
            this,
            chapter,
            touchArea,
            clearViewFlg
        );

    /// <summary>The clear mark on the stage just cleared. <paramref name="lastFlg"/>: the clear completed the chapter.</summary>
    public IEnumerator StageClearAnimetion(Action? finish, bool lastFlg)
    {
        switch (selectQuestTypeId)
        {
            case GlobalData.QUEST_TYPE_MAIN:
                yield return MainStageClearMark(lastFlg);
                yield return null;
                break;
            case GlobalData.QUEST_TYPE_EVENT:
                yield return EventStageClearMark(lastFlg);
                if (!eventStagesUnlocked)
                    yield return null;
                break;
            default:
                yield return null;
                break;
        }
        finish?.Invoke();
    }

    IEnumerator MainStageClearMark(bool lastFlg)
    {
        // The end of the closing script leaves a plate on show; without one, the plate is built as it stood.
        if (!mainChapterContainer.IsAlive())
        {
            var chapter = MainPageChapter;
            var built = NewMainPlate(chapter, !lastFlg);
            var stages = chapter.GetSectionList();
            var shown = lastFlg ? stages.Count : stages.Count - 1;
            for (var i = 0; i < shown; i++)
                built.AddSection(chapter, stages[i].id, i != shown - 1);
            built.SetTextApCostLastSection(User.oneActionAct.ToString(CultureInfo.InvariantCulture));
            built.SetNoneAnimation();
        }
        yield return Wait.Seconds(1);
        // The plate that the closing script slid in lists the stage that this clear opened, after the cleared one;
        // the mark goes on the cleared stage.
        var plate = mainChapterContainer!;
        var cleared = plate.sectionList.FindIndex(section => section.questData?.id == selectStageId);
        if (cleared >= 0 && cleared < plate.sectionList.Count - 1)
            yield return plate.StartTargetSectionClearAnimetion(cleared);
        else
            yield return plate.StartLastSectionClearAnimetion();
    }

    /// <summary>Whether the last event clear mark went on to unlock stages.</summary>
    bool eventStagesUnlocked;

    IEnumerator EventStageClearMark(bool lastFlg)
    {
        eventStagesUnlocked = false;
        var chapter = EventPageChapter;
        var plate = eventChapterContainer = QuestSelectChapterContainer2.CreateObject(
            uiRoot.Node,
            this,
            chapter,
            touchArea,
            !lastFlg
        );
        var unlocked = QuestEventMasterData.Instance.newViewUnlockSectionList;
        var stages = chapter.GetSectionList();
        var clearIndex = 0;
        var unlockIndexes = new List<int>();
        if (chapter.eventType == DefineData.EVENT_TYPE_LIMIT_0 && stages.FirstOrDefault()?.id == selectStageId)
            plate.AddSection(chapter, selectStageId, false);
        else
            foreach (var (i, stage) in stages.Index())
            {
                plate.AddSection(chapter, stage.id, stage.id != selectStageId);
                if (stage.id == selectStageId)
                    clearIndex = i;
                if (unlocked.Contains(stage.id))
                {
                    plate.SetTargetSectionViewUnLock(i, false);
                    unlockIndexes.Add(i);
                }
            }
        plate.SetNoneAnimation();
        yield return Wait.Seconds(1);
        yield return plate.StartTargetSectionClearAnimetion(clearIndex);
        if (unlockIndexes.Count == 0)
            yield break;
        yield return Wait.Seconds(0.6f);
        foreach (var index in unlockIndexes)
            yield return plate.StartTargetSectionUnlockAnimetion(index);
        QuestEventMasterData.Instance.ClearNewViewUnlockSection();
        eventStagesUnlocked = true;
    }

    /// <summary>A first clear that leaves the chapter open: the next stage comes in with its "new" mark.</summary>
    public IEnumerator StageClearNextSectionAnimetion()
    {
        touchArea.Active = true;
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
        {
            yield return StageClearAnimetion(null, false);
            yield return Wait.Seconds(0.5f);
            yield return OpenEventStages();
        }
        else
        {
            yield return StageClearAnimetion(null, false);
            yield return ShowCostAgain();
            mainChapterContainer!.CloseSection();
            yield return Wait.Seconds(1);
            yield return SetMapPos(GlobalData.QUEST_TYPE_MAIN, Global.selectChapterId, -1, true, true, false);
            yield return Wait.Seconds(1);
            var chapter = MainPageChapter;
            var plate = mainChapterContainer!;
            plate.OpenSection();
            var newest = chapter.GetSectionList()[^1].id;
            if (plate.sectionList.LastOrDefault()?.questData?.id != newest)
                plate.AddSection(chapter, newest, false);
            yield return plate.StartLastSectionNewAnimetion();
            yield return Wait.Seconds(0.3f);
        }
        touchArea.Active = false;
        setState(STATE_MENU_UNLOCK_CHECK);
    }

    IEnumerator ShowCostAgain()
    {
        yield return Wait.Seconds(0.2f);
        mainChapterContainer!.ResetTextApCost();
        mainChapterContainer.SetActiveTextApCostLastSection(true);
        yield return Wait.Seconds(0.7f);
    }

    /// <summary>The first stage of a chapter of event type 1 opens all the others at once.</summary>
    IEnumerator OpenEventStages()
    {
        var chapter = EventPageChapter;
        var stages = chapter.GetSectionList();
        if (
            chapter.eventType != DefineData.EVENT_TYPE_LIMIT_0
            || stages.Count <= 1
            || stages[0].id != selectStageId
            || !eventChapterContainer.IsAlive()
        )
            yield break;
        SoundManager.Get().playSe(SoundManager.SE_SCROLL);
        for (var i = 1; i < stages.Count; i++)
        {
            eventChapterContainer!.AddSection(chapter, stages[i].id, true);
            if (i == 1)
                eventChapterContainer.SetTargetSectionViewUnLock(1, false);
            eventChapterContainer.OpenTargetSection(i);
        }
        yield return Wait.Seconds(1);
        yield return eventChapterContainer!.StartTargetSectionUnlockAnimetion(1);
    }

    /// <summary>A clear that completes a chapter with another after it: the plates slide to the next chapter.</summary>
    public IEnumerator StageClearNextChapterAnimetion()
    {
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
        {
            yield return ChapterClearFirstHalf();
            yield return NextChapterSecondHalf();
        }
        setState(STATE_MENU_UNLOCK_CHECK);
    }

    IEnumerator ChapterClearFirstHalf()
    {
        touchArea.Active = true;
        yield return StageClearAnimetion(null, true);
        yield return ShowCostAgain();
        yield return mainChapterContainer!.StartChapterClearAnimetion();
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator NextChapterSecondHalf()
    {
        mainChapterContainer.IfAlive()?.SetMoveOut(Move.LEFT);
        mainChapterContainer = null;
        pageList[GlobalData.QUEST_TYPE_MAIN]++;
        var chapter = MainPageChapter;
        selectChapterId = chapter.id;
        StartTask(SetMapPos(GlobalData.QUEST_TYPE_MAIN, chapter.id, -1, true, true, false));
        yield return Wait.Seconds(1);
        var plate = NewMainPlate(chapter, true);
        plate.SetMoveIn(Move.RIGHT);
        yield return Wait.Seconds(2);
        var stages = chapter.GetSectionList();
        if (
            stages.Count > 0
            && QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.MAIN_CHAPTER, chapter.id, false)
        )
        {
            plate.AddSection(chapter, stages[^1].id, false);
            yield return plate.StartLastSectionNewAnimetion();
            yield return Wait.Seconds(0.3f);
        }
        touchArea.Active = false;
    }

    /// <summary>The clear of the newest chapter: the marks, and no slide.</summary>
    public IEnumerator StageClearLastChapterAnimetion()
    {
        touchArea.Active = true;
        yield return StageClearAnimetion(null, true);
        yield return Wait.Seconds(0.5f);
        if (mainChapterContainer.IsAlive())
            yield return mainChapterContainer!.StartChapterClearAnimetion();
        yield return Wait.Seconds(0.5f);
        touchArea.Active = false;
        setState(STATE_MENU_UNLOCK_CHECK);
    }

    /// <summary>The chapter clear, then the review prompt, which comes back through its request to the second half.</summary>
    public IEnumerator StageClearNextChapterAnimetionReviewInterrupt_befor()
    {
        yield return ChapterClearFirstHalf();
        setBackState(STATE_VIEW_REVIEW_GUIDE_CONNECT);
        setState(STATE_VIEW_REVIEW_GUIDE);
    }

    public IEnumerator StageClearNextChapterAnimetionReviewInterrupt_after()
    {
        yield return NextChapterSecondHalf();
        setState(STATE_MENU_UNLOCK_CHECK);
    }

    partial void StartReviewInterruptAfter() => StartTask(StageClearNextChapterAnimetionReviewInterrupt_after());

    /// <summary>A stage opened by the clear unlocks on its plate, which then slides away; no state changes.</summary>
    public IEnumerator StartMainSectionUnlock(int sectionId)
    {
        touchArea.Active = true;
        var quests = MainQuests;
        var stage = quests.GetSectionData(sectionId);
        if (stage == null || quests.GetChapterData(stage.chapterId) is not { } chapter)
        {
            touchArea.Active = false;
            yield break;
        }
        var full = FullChapter(chapter.id) ?? chapter;
        MakeWayForUnlockPlate();
        var plate = NewMainPlate(chapter, true);
        plate.SetMoveIn(Move.LEFT);
        yield return Wait.Seconds(1.5f);
        var unlockIndex = 0;
        foreach (var (i, each) in full.GetSectionList().Index())
        {
            plate.AddSection(full, each.id, true);
            plate.OpenTargetSection(i);
            if (each.id == sectionId)
            {
                plate.SetTargetSectionViewUnLock(i, false);
                unlockIndex = i;
            }
        }
        yield return Wait.Seconds(0.5f);
        yield return plate.StartTargetSectionUnlockAnimetion(unlockIndex);
        yield return Wait.Seconds(0.5f);
        if (plate.IsAlive())
            plate.SetMoveOut(Move.RIGHT);
        yield return Wait.Seconds(1.5f);
        // The next stage's unlock may have brought its plate in meanwhile.
        if (mainChapterContainer == plate)
            mainChapterContainer = null;
        touchArea.Active = false;
    }

    /// <summary>
    /// An unlock brings a plate of its own, in from the left: the plate on show, which a clear left, makes way to the
    /// right, or it would stay on screen with nothing to take it away.
    /// </summary>
    void MakeWayForUnlockPlate()
    {
        if (
            mainChapterContainer.IsAlive()
            && mainChapterContainer!.state != QuestSelectChapterContainer2.State.MOVE_OUT
        )
            mainChapterContainer.SetMoveOut(Move.RIGHT);
    }

    /// <summary>A chapter with all its stages, whether the player has reached them or not.</summary>
    static QuestMainMasterData.ChapterData? FullChapter(int chapterId) =>
        MainQuests.GetChapterListAll().Find(chapter => chapter.id == chapterId);

    /// <summary>A chapter unlocks on its plate, and the plate stays as the hub's main plate.</summary>
    public IEnumerator StartMainChapterUnlock(int chapterId)
    {
        touchArea.Active = true;
        if (MainQuests.GetChapterData(chapterId) is not { } chapter)
        {
            touchArea.Active = false;
            yield break;
        }
        MakeWayForUnlockPlate();
        var plate = NewMainPlate(chapter, true);
        plate.SetMoveIn(Move.LEFT);
        plate.SetTargetChapterViewUnLock(false);
        yield return Wait.Seconds(1.5f);
        yield return plate.StartChapterUnlockAnimetion();
        yield return Wait.Seconds(0.5f);
        foreach (var (i, stage) in chapter.GetSectionList().Index())
        {
            plate.AddSection(chapter, stage.id, true);
            plate.OpenTargetSection(i);
        }
        yield return Wait.Seconds(0.5f);
        touchArea.Active = false;
    }

    public IEnumerator StartBoneCrystalQuestClear()
    {
        yield return SaveTheCrystalsTaken();
        yield return StartMainChapterUnlock(Global.GetMainLastChapterId());
        yield return TellTheCrystalsTaken();
        setState(STATE_ADV_VIEW_CHECK);
    }

    /// <summary>
    /// The crystals are taken from the device's save, but the server's copy still holds them until a save set goes up,
    /// and the next start takes that copy: the crystals would come back and the chapter open over again on every
    /// start. The save goes at once, before the chapter opens on screen, with the count of the crystals raised as they
    /// were taken, which opens the last chapter on the server too. A save that fails leaves both to go with the next.
    /// </summary>
    IEnumerator SaveTheCrystalsTaken()
    {
        touchArea.Active = true;
        var save = Request(ConnectObject.CONNECT_ID_EXEC_SAVE);
        save.execSaveOptions = ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;
        save.setdDrawLoadingFlag(false, true);
        while (!save.checkFinish())
            yield return null;
        touchArea.Active = false;
    }

    /// <summary>
    /// The status, asked once the chapter has opened on screen, lists the chapter's stages for its page, which the
    /// unlock's plate stands on; it also carries the count of the crystals if the save could not, so that a game ended
    /// now does not come back to the chapter shut with its crystals spent. A request that fails leaves the count to go
    /// with the next one.
    /// </summary>
    IEnumerator TellTheCrystalsTaken()
    {
        touchArea.Active = true;
        var request = Request(ConnectObject.CONNECT_ID_STATUS_GET);
        request.setdDrawLoadingFlag(false, true);
        while (!request.checkFinish())
            yield return null;
        if (request.Succeeded)
        {
            mianChapterList = QuestMainMasterData.Instance.GetChapterList(true, true);
            pageMaxList[GlobalData.QUEST_TYPE_MAIN] = mianChapterList.Count;
            if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
                SetPageNum();
        }
        touchArea.Active = false;
    }

    /// <summary>Loads the portraits, backgrounds and sounds of the stage's stories, then starts the story.</summary>
    public IEnumerator LoadStageClearAdvAssetBundle()
    {
        touchArea.Active = true;
        ShowLoading();
        var stage = Global.stageData ?? stageData ?? new StageData();
        var loader = instance;
        List<string> pictures =
        [
            .. Enumerable
                .Range(0, stage.getAdvCharaIdCount())
                .Select(i => BundleName.Portrait(CharaData.getCharaSpriteString(stage.getAdvCharaId(i), -1)))
                .Concat(BundleName.Backgrounds(stage))
                .Distinct(),
        ];
        yield return LoadAndWait(pictures, LOADTYPE_NORMAL);
        yield return LoadAndWait(
            [.. stage.useSoundBgmList.Select(BundleName.Music).Where(name => name != "").Distinct()],
            LOADTYPE_BGM
        );
        yield return LoadAndWait(
            [.. stage.useSoundSeList.Select(BundleName.Effect).Where(name => name != "").Distinct()],
            LOADTYPE_NORMAL
        );
        if (loadObj.IsAlive())
            loadObj!.Node.Destroy();
        loadObj = null;
        touchArea.Active = false;
        setState(STATE_EVENT_ADV_LOAD);
    }

    IEnumerator LoadAndWait(List<string> files, int slot)
    {
        StartTask(instance.AssetBundleLoadFileList(files, slot));
        while (!instance.loadEndFlg)
            yield return null;
    }
}
