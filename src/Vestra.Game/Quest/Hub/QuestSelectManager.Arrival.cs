/*
 * Runs the hub's arrival as a chain of states, from StartArrival to stage selection. Stories share
 * one set of load, start, play and end states: the caller first fills advStageBeforFlag and advId,
 * plus allAdvData and allAdvString when advId is negative, and StepEventAdvEnd reads the kind to
 * choose what follows. After the clear animation and notices, bone crystals are counted and
 * AdvisoryQueue decides which scenes are due. NextAdvisory then takes them one by one from
 * advEndStateList, and afterwards server stories are reported as read. Clear flags must survive
 * until EnterQuestClear, because the closing story reads them too.
 */
using static Vestra.Game.AssetBundleManager;
using MenuType = Vestra.Game.MenuUnlockMasterData.MenuType;
using ParamKey = Vestra.Game.GeneralParamData.ParamKey;

namespace Vestra.Game;

// The chain that greets the player on arrival: the closing story and script of a cleared stage, the clear animation,
// the unlock notices, the bone crystals, the advisory stories, the read marks of server stories, the review prompt and
// the news. Every story of the hub plays through the states 5 to 8 below.
public sealed partial class QuestSelectManager
{
    /// <summary>
    /// STATE_QUEST_CLEAR and STATE_GET_BONE_CRYSTAL_OPEN_EFFECT have only an Enter, so they stand
    /// until Enter or a task it starts sets the next state. The others poll in Step. The advisory
    /// states share one pair of handlers, which tell them apart by the current state id.
    /// </summary>
    static StateActions<QuestSelectManager, int>[] ArrivalStates() =>
        [
            new(STATE_QUEST_CLEAR, Enter: c => c.EnterQuestClear()),
            new(
                STATE_EVENT_ADV_LOAD,
                Enter: c => c.EnterEventAdvLoad(),
                Step: c =>
                {
                    if (c.advManager.startFlag)
                        c.setState(STATE_EVENT_ADV_START);
                }
            ),
            new(STATE_EVENT_ADV_START, Enter: c => c.EnterEventAdvStart(), Step: c => c.StepEventAdvStart()),
            new(
                STATE_EVENT_ADV,
                Step: c =>
                {
                    if (c.advManager.checkEnd())
                        c.setState(STATE_EVENT_ADV_END);
                }
            ),
            new(STATE_EVENT_ADV_END, Step: c => c.StepEventAdvEnd(), Leave: (c, next) => c.FinishEventAdvEnd(next)),
            new(STATE_BONE_CRYSTAL_CHECK, Step: c => c.StepBoneCrystalCheck()),
            new(STATE_CHECK_BONE_CRYSTAL, Step: c => c.StepCheckBoneCrystal()),
            new(STATE_GET_BONE_CRYSTAL_OPEN_EFFECT, Enter: c => c.EnterBoneCrystalOpenEffect()),
            new(STATE_ADV_VIEW_CHECK, Step: c => c.StepAdvViewCheck()),
            .. AdvisoryStories.Select(id => new StateActions<QuestSelectManager, int>(
                id,
                Enter: c => c.EnterAdvisoryAdv(),
                Step: c => c.StepAdvisoryAdv()
            )),
            new(STATE_TERMEVENT_ADV, Enter: c => c.EnterTermEventAdv(), Step: c => c.StepTermEventAdv()),
            new(
                STATE_CONNECT_READ_TERMEVENT_ADV,
                Enter: c => c.EnterReadTermEventAdv(),
                Step: c => c.StepReadTermEventAdv()
            ),
        ];

    // The kinds of story in advStageBeforFlag.
    const int AdvKindBefore = 0;
    /// <summary>
    /// The kind is read on load, where After and Script can force the skip button away, and at the
    /// end, where it selects the next state. A kind without its own case there is treated as an
    /// advisory.
    /// </summary>
    const int AdvKindAfter = 1;
    const int AdvKindAdvisory = 2;
    const int AdvKindScript = 3;

    /// <summary>
    /// Passed to setStateDelay before each queued story, so that scenes do not follow each other
    /// without a break.
    /// </summary>
    const float AdvisoryGap = 0.6f;
    /// <summary>
    /// The comparison is strict: a total of 3 is not enough, 4 is. Counts are summed over the four
    /// ids, so four of one kind weigh the same as one of each.
    /// </summary>
    const int BoneCrystalsToWake = 3;
    static readonly int[] BoneCrystalIds =
    [
        DefineData.ITEM_ID_BONE_CRYSTAL_1,
        DefineData.ITEM_ID_BONE_CRYSTAL_2,
        DefineData.ITEM_ID_BONE_CRYSTAL_3,
        DefineData.ITEM_ID_BONE_CRYSTAL_4,
    ];

    // The once-per-battle marks of four advisory stories, kept by the scene switcher until the next stage.
    const string MarkStorageOver = "STATE_STORAGE_OVER_ADV";
    /// <summary>
    /// These strings are the keys TakeMark stores under. They must differ from each other, or one
    /// story would silence another.
    /// </summary>
    const string MarkUnitOver = "STATE_UNIT_OVER_ADV";
    const string MarkCoinOver = "STATE_COIN_OVER_ADV";
    const string MarkFirstHunt = "STATE_FIRST_HUNT_ADV";

    /// <summary>
    /// False for a missing stage as well as for a missing or empty event list, so callers need no
    /// null check.
    /// </summary>
    static bool HasClosingScript(StageData? stage) => stage?.worldMapEventDataAfter is { Count: > 0 };

    /// <summary>After a clear: the closing story, else the closing script, else the clear animation at once.</summary>
    partial void StartArrival()
    {
        var stage = Global.stageData;
        // stageAdvAfter counts from 1 and 0 means no story; a value of 5 gives advId 4. The lower
        // bound also keeps advId from going negative, which would make the load state play the
        // in-memory lists instead. A missing stage fails both tests and goes to the clear
        // animation. A closing script is not lost when there is a story too, as StepEventAdvEnd
        // starts it afterwards.
        if (stage is { stageAdvAfter: >= 1 })
        {
            advStageBeforFlag = AdvKindAfter;
            advManager.setStageData(stage);
            advId = stage.stageAdvAfter - 1;
            setState(STATE_EVENT_ADV_ASSET_LOAD);
            StartTask(LoadStageClearAdvAssetBundle());
        }
        else if (HasClosingScript(stage))
            StartClosingScript();
        else
        {
            leftSideMenu2.Open();
            setState(STATE_QUEST_CLEAR);
        }
    }

    void StartClosingScript()
    {
        // The event type and the back state are set before the script state is entered, so that
        // the script knows which events to run and has the clear animation as its return point.
        worldMapEventType = WorldMapEventAfter;
        setBackState(STATE_QUEST_CLEAR);
        setState(STATE_EVENT_WORLD_MAP_START);
    }

    /// <summary>Chooses the clear animation; every one ends in the unlock notices.</summary>
    void EnterQuestClear()
    {
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_SUB)
        {
            setState(STATE_MENU_UNLOCK_CHECK);
            return;
        }
        // The flag is deleted for main quests only; event quests keep theirs and go on to the
        // animation.
        if (selectQuestTypeId == GlobalData.QUEST_TYPE_MAIN)
            User.deleteStageClearFlag();
        (chapterClearFlg, sectionClearFlg) = (
            Global.quest_select_chapter_clear_flag,
            Global.quest_select_section_clear_flag
        );
        // The flags move into fields and the global ones are zeroed, so one clear is animated
        // once: a second entry reads 0 and goes straight to the notices. Section 1 with chapter 0
        // plays the next stage animation; both at 1 play a chapter animation.
        Global.quest_select_chapter_clear_flag = Global.quest_select_section_clear_flag = 0;
        if (sectionClearFlg != 1)
            setState(STATE_MENU_UNLOCK_CHECK);
        else if (chapterClearFlg != 1)
            StartTask(StageClearNextSectionAnimetion());
        else if (selectQuestTypeId == GlobalData.QUEST_TYPE_EVENT)
            StartTask(StageClearNextChapterAnimetion());
        else
            StartTask(MainChapterClear());
    }

    IEnumerator MainChapterClear()
    {
        // There is no yield in this method, so its checks run at the call and StartTask receives
        // the coroutine chosen here. The next chapter is sought by its chapter number and not by
        // id: after chapter 4, an entry numbered 5 must exist and be open. clapterNextFlg is set
        // first, so it holds for the review paths as well.
        var cleared = MainQuests.GetChapterData(selectChapterId);
        // A next chapter that is listed but still locked, its stages yet to come, leaves the hub on the cleared one.
        clapterNextFlg =
            cleared != null
            && mianChapterList.Exists(chapter =>
                chapter.chapter == cleared.chapter + 1 && MainQuests.IsChapterOpen(chapter.id)
            );
        var settings = UserSystemData.Get();
        // A review id of 0 or more, with the chapter inside the inclusive range, takes precedence.
        // In that case a pending reviewLaterFlag is left standing for a later chapter clear.
        if (User.reviewId >= 0 && selectChapterId >= User.reviewChapterMin && selectChapterId <= User.reviewChapterMax)
        {
            reviewGuideOnly = false;
            return StageClearNextChapterAnimetionReviewInterrupt_befor();
        }
        if (settings.reviewLaterFlag == 1)
        {
            // Reset and saved before the animation starts, so a postponed prompt comes up once
            // even if the game is closed during it.
            settings.reviewLaterFlag = 0;
            settings.Save();
            reviewGuideOnly = true;
            return StageClearNextChapterAnimetionReviewInterrupt_befor();
        }
        return clapterNextFlg ? StageClearNextChapterAnimetion() : StageClearLastChapterAnimetion();
    }

    // --- The story states ---

    void EnterEventAdvLoad()
    {
        chapterContainerTextRoot.Active = false;
        advManager.setActive(true, true);
        DimBehindStory();
        // A negative advId means the story is already in memory, built by an advisory or fetched
        // from a server story. Missing lists become empty ones, and both skip and history are
        // hidden for these scenes.
        if (advId < 0)
        {
            advManager.startAdv(allAdvData ?? [], allAdvString ?? [], true);
            advManager.setSkipHideFlag(true);
            advManager.setHistoryHideFlag(true);
            return;
        }
        advManager.startAdvLoad(advId, advStageBeforFlag != AdvKindBefore);
        // The closing story plays before EnterQuestClear zeroes the flag, so 1 still marks a fresh
        // clear here. It is needed beside the seen test because a stage just cleared may already
        // count as cleared or sortied, and the skip button must still stay hidden.
        var firstTime =
            advStageBeforFlag is AdvKindAfter or AdvKindScript && Global.quest_select_section_clear_flag == 1;
        // A story is skipped only by a player who has seen it: a stage cleared before, or sortied before.
        var questType = selectQuestTypeId + 1;
        // The play records number quest types one higher than selectQuestTypeId, hence the shifted
        // questType.
        var seen =
            QuestPlayData.Get.CheckSectionClear(questType, selectStageId)
            || User.checkStageSortie(questType, selectStageId);
        if (firstTime || !seen)
            advManager.setSkipHideFlag(true);
    }

    void EnterEventAdvStart()
    {
        if (loadObj.IsAlive())
            loadObj!.Node.Destroy();
        loadObj = null;
        // The height starts from 0 in the field as well as in the camera, because EaseStoryBars
        // continues from whatever the field holds.
        battleWindowOpenHeight = 0;
        cameraBattle.setClipHeight_2(0);
    }

    void StepEventAdvStart()
    {
        // Runs on each step until the bars are open; only then does the story itself begin to
        // play.
        leftSideMenu2.Close();
        if (EaseStoryBars(BATTLE_WINDOW_OPEN_HEIGHT))
            setState(STATE_EVENT_ADV);
    }

    void StepEventAdvEnd()
    {
        // Nothing is decided until the bars are fully closed, so the routing below runs after the
        // band has gone. A story before a stage leads to the battle, a closing one to its script
        // or the clear animation, one told within a script back to that script, and the rest to
        // the next advisory.
        if (!EaseStoryBars(0))
            return;
        advManager.setBarFadeOut();
        switch (advStageBeforFlag)
        {
            case AdvKindBefore:
                setState(STATE_QUEST_START);
                break;
            case AdvKindAfter:
                SoundManager.Get().playMapBgm(false);
                if (HasClosingScript(Global.stageData))
                    StartClosingScript();
                else
                    setState(STATE_QUEST_CLEAR);
                break;
            case AdvKindScript:
                PopState();
                break;
            default:
                SoundManager.Get().playMapBgm(false);
                NextAdvisory();
                break;
        }
    }

    void FinishEventAdvEnd(int nextState)
    {
        chapterContainerTextRoot.Active = true;
        // When a battle follows, the hub stays dimmed and its menu closed, since it is about to be
        // left. Otherwise this undoes what the story did: the menu opens, the header's texts
        // return and the fade from DimBehindStory is lifted.
        if (nextState == STATE_QUEST_START)
            advManager.setActive(false, false);
        else
        {
            leftSideMenu2.Open();
            advManager.setActive(false, true);
            userStatusWindow2.SetTextActive(true);
            fade.fadeOut();
        }
        // Only a loaded story that plays before a stage misses this call.
        if (advId < 0 || advStageBeforFlag != AdvKindBefore)
            SoundManager.Get().playMapBgm(true);
    }

    /// <summary>
    /// Dims the hub around the story's band, header and side menu included, since the header's texts are hidden while
    /// a story plays and its empty frame would otherwise stand bright above the band. The texts fade as it dims.
    /// </summary>
    void DimBehindStory()
    {
        // The texts get half the time, 0.3 against 0.6, so they are gone before the dimming is
        // complete.
        const float dimTime = 0.6f;
        fade.setParam(dimTime, 0.7f, 0);
        fade.fadeIn();
        userStatusWindow2.FadeTextOut(dimTime / 2);
    }

    /// <summary>Moves the story bars a step towards <paramref name="goal"/>; true once they stand there.</summary>
    bool EaseStoryBars(float goal)
    {
        // The rate is capped at 1, so a long frame or a high game speed lands on the goal and does
        // not overshoot it.
        var rate = Math.Min(ADV_WINDOW_OPEN_SPEED * Clock.Delta * Global.gameSpeed, 1);
        var height = float.Lerp(battleWindowOpenHeight, goal, rate);
        // Each step covers a share of the remaining distance, which alone would only creep towards
        // the goal. From 0 to 100 at a rate of 0.25 the height goes 25, 43.75, 57.8 and so on;
        // from 99 it counts as arrived and is set to exactly 100. Closing to 0 ends the same way
        // at 1 or less.
        var arrived = goal > 0 ? height >= goal - 1 : height <= 1;
        battleWindowOpenHeight = arrived ? goal : height;
        cameraBattle.setClipHeight_2(battleWindowOpenHeight);
        advManager.setBarHeight(battleWindowOpenHeight);
        return arrived;
    }

    // --- The bone crystals ---

    void StepBoneCrystalCheck()
    {
        var total = BoneCrystalIds.Sum(id => User.getBothAllItemCounter(DefineData.ITEM_TYPE_ITEM, id));
        var parameters = GeneralParamData.Get;
        // The stored value only rises here, so it keeps the highest total noted even after the
        // crystals are gone. The branch below uses the current total instead.
        if (parameters.GetParam(ParamKey.BONE_CRYSTAL) < total)
            parameters.SetParam(ParamKey.BONE_CRYSTAL, total);
        setState(total > BoneCrystalsToWake ? STATE_CHECK_BONE_CRYSTAL : STATE_ADV_VIEW_CHECK);
    }

    void StepCheckBoneCrystal()
    {
        // The noted count is tested first, and the quest unlock of the last main chapter is asked
        // only when that count is 3 or less. Either one is enough.
        var wake =
            GeneralParamData.Get.GetParam(ParamKey.BONE_CRYSTAL) > BoneCrystalsToWake
            || QuestUnlockMasterData.Get.CheckUnlock(
                QuestUnlockMasterData.QuestType.MAIN_CHAPTER,
                Global.GetMainLastChapterId(),
                false
            );
        setState(wake ? STATE_GET_BONE_CRYSTAL_OPEN_EFFECT : STATE_ADV_VIEW_CHECK);
    }

    void EnterBoneCrystalOpenEffect()
    {
        // The crystals are taken before the animation starts, so a later count does not find them
        // and play the effect again.
        foreach (var id in BoneCrystalIds)
            User.deleteBothAllItem(DefineData.ITEM_TYPE_ITEM, id);
        StartTask(StartBoneCrystalQuestClear());
    }

    // --- The advisory stories ---

    void StepAdvViewCheck()
    {
        // Building the queue also writes marks and saved values, so it is done once and the result
        // kept; a second call would miss the stories just queued. Touch handling stays on from
        // here until NextAdvisory finds the queue used up.
        var queue = AdvisoryQueue();
        if (queue.Count == 0)
        {
            checkReview();
            return;
        }
        touchArea.Active = true;
        advEndStateList = queue;
        NextAdvisory();
    }

    /// <summary>The next queued story after a pause; with none left, the read marks of the server's stories.</summary>
    void NextAdvisory()
    {
        // Null and empty differ: null means no advisory round is running and goes straight to
        // checkReview, while an empty list means a round has just ended and must be closed first.
        // With two stories queued, the first call starts one, the second the other, and the third
        // ends the round.
        if (advEndStateList == null)
        {
            checkReview();
            return;
        }
        if (advEndStateList is [var next, ..])
        {
            // Removed before it plays, so the call at the story's end finds the following one.
            advEndStateList.RemoveAt(0);
            setStateDelay(next, AdvisoryGap, 0);
            return;
        }
        touchArea.Active = false;
        advEndStateList = null;
        if (eventInfoDataList.Count > 0)
            setState(STATE_CONNECT_READ_TERMEVENT_ADV);
        else
            checkReview();
    }

    /// <summary>The stories the player has to hear now, in the order they play; each check adds at most one.</summary>
    List<int> AdvisoryQueue()
    {
        var menus = MenuUnlockMasterData.Instance;
        var parameters = GeneralParamData.Get;
        var queue = new List<int>();
        // The order of these calls is the order in which the scenes are heard.
        QueueHoldingAdvisories(queue, menus);
        QueueWeaponAdvisories(queue, menus, parameters);
        QueueClassChangeAdvisories(queue, menus, parameters);
        QueueForestAdvisories(queue, menus, parameters);
        return queue;
    }

    /// <summary>A storage, a roster or a purse that holds more than it may.</summary>
    void QueueHoldingAdvisories(List<int> queue, MenuUnlockMasterData menus)
    {
        // TakeMark comes last because it writes the mark: asked earlier, it would use up the
        // notice while the storage still has room. The count must exceed the limit, so 100 of 100
        // is still fine and 101 is not.
        if (
            menus.CheckUnlock(MenuType.CAMP)
            && User.getStorageItemNumber() > User.getStorageItemMax()
            && TakeMark(MarkStorageOver)
        )
            queue.Add(STATE_STORAGE_OVER_ADV);
        if (
            menus.CheckUnlock(MenuType.CLASS_CHANGE)
            && User.getUnitNumber() > User.boxUnitMax
            && TakeMark(MarkUnitOver)
        )
            queue.Add(STATE_UNIT_OVER_ADV);
        // Unlike the two above, this one already speaks at the limit itself and needs no menu to
        // be open.
        if (User.chargeMoneyHand >= DefineData.MAXNUM_COIN && TakeMark(MarkCoinOver))
            queue.Add(STATE_COIN_OVER_ADV);
    }

    /// <summary>The first material that can strengthen a weapon, and new weapons in the shop.</summary>
    void QueueWeaponAdvisories(List<int> queue, MenuUnlockMasterData menus, GeneralParamData parameters)
    {
        if (menus.CheckUnlock(MenuType.WEAPON) && menus.CheckUnlock(MenuType.WEAPON_CLAFT))
        {
            if (
                parameters.GetParam(ParamKey.ADV_WEAPON_STRENGTH) == GeneralParamData.DEFAULT_PARAM
                && User.checkHaveItemType(DefineData.ITEM_TYPE_MATERIAL)
            )
            {
                // The parameter is written as the story is queued, so it is told once for good,
                // whereas the marks above last until the next stage. While no material is held,
                // the parameter keeps its default and the check repeats on later arrivals.
                queue.Add(STATE_NEW_STRENGTH_ADV);
                parameters.SetParam(ParamKey.ADV_WEAPON_STRENGTH, 1);
            }
            var shop = WeaponShopData.Get();
            // The weapon count is saved here only when nothing is new; while there are new
            // weapons, this check leaves the saved count alone.
            if (shop.checkShopNewWeapon())
                queue.Add(STATE_SHOP_NEW_WEAPON_ADV);
            else
                shop.saveWeaponCount();
        }
    }

    /// <summary>The first unit that can change to a higher class, and the first beast that can evolve.</summary>
    void QueueClassChangeAdvisories(List<int> queue, MenuUnlockMasterData menus, GeneralParamData parameters)
    {
        // Cheap tests come first, so the search through the units runs only while the story is
        // still untold. It stops at the first unit that is no monster and has an available change.
        // Nothing is written when none is found.
        if (
            menus.CheckUnlock(MenuType.CLASS_CHANGE_HIGHT_CLASS)
            && parameters.GetParam(ParamKey.ADV_CLASSCHANGE) == GeneralParamData.DEFAULT_PARAM
            && User.unitList.Exists(unit =>
                !unit.checkMonster()
                && ClassChangeMasterData
                    .Instance.GetHighClassList(unit.classId)
                    .Exists(change => ClassChangeMasterData.IsAvailableClassChange(change, unit))
            )
        )
        {
            queue.Add(STATE_CLASSCHANGE_UNLOCK_ADV);
            parameters.SetParam(ParamKey.ADV_CLASSCHANGE, 1);
        }
        // The same search for monsters, with its own parameter, so both stories can be queued in
        // one pass.
        if (
            menus.CheckUnlock(MenuType.CLASS_CHANGE_EVOLUTION)
            && parameters.GetParam(ParamKey.ADV_EVOLUTION) == GeneralParamData.DEFAULT_PARAM
            && User.unitList.Exists(unit =>
                unit.checkMonster()
                && EvolutionMasterData
                    .Instance.GetEvolutionUnitList(unit.unitId)
                    .Exists(change => EvolutionMasterData.IsAvailableClassChange(change, unit))
            )
        )
        {
            queue.Add(STATE_EVOLUTION_UNLOCK_ADV);
            parameters.SetParam(ParamKey.ADV_EVOLUTION, 1);
        }
    }

    /// <summary>The first hunt or the forest's big news, and tickets won since the last look.</summary>
    void QueueForestAdvisories(List<int> queue, MenuUnlockMasterData menus, GeneralParamData parameters)
    {
        var forestOpen = menus.CheckUnlock(MenuType.MONSTER);
        var forestStory = false;
        // The two forest stories exclude each other. Big news is looked at only when the first
        // hunt story is not queued, so its ids are not noted as announced while that story takes
        // the turn.
        if (forestOpen && parameters.GetParam(ParamKey.MENU_UNLOCK_MONSTER) == 0 && TakeMark(MarkFirstHunt))
        {
            queue.Add(STATE_FIRST_HUNT_ADV);
            forestStory = true;
        }
        else if (AnnounceBigNews())
        {
            queue.Add(STATE_NEW_BIG_NEWS_ADV);
            forestStory = true;
        }
        // When a forest story is queued, the ticket count is normally left as it was, so a gain is
        // still noticed on a later arrival. A negative count means none has been noted yet: it is
        // filled in but tells no story. Noted 2 and now 5 queues the scene and notes 5; noted -1
        // and now 5 only notes 5.
        if ((forestOpen && !forestStory) || User.haveTicketNumber < 0)
        {
            var tickets = User.getHaveItemCounter(DefineData.ITEM_TYPE_ITEM, DefineData.TICKET_ITEM_ID);
            if (User.haveTicketNumber >= 0 && User.haveTicketNumber < tickets)
                queue.Add(STATE_HAVE_TICKET_ADV);
            User.haveTicketNumber = tickets;
        }
    }

    /// <summary>True, and marked, when the story has not been told since the last stage.</summary>
    static bool TakeMark(string mark)
    {
        // The -1 passed in is what comes back for an absent mark, so any other value means the
        // story was told. Testing has the side effect of marking, so call this only when the other
        // conditions hold.
        if (SceneTransition.GetFieldMapMoveClearState(mark, -1) != -1)
            return false;
        SceneTransition.SetFieldMapMoveClearState(mark, 1);
        return true;
    }

    /// <summary>Notes every open big news that is neither read nor the last announced; true when there was one.</summary>
    static bool AnnounceBigNews()
    {
        var parameters = GeneralParamData.Get;
        // News waits until the forest parameter has left its default and at least one hunt has
        // been carried out.
        if (
            parameters.GetParam(ParamKey.MENU_UNLOCK_MONSTER) == GeneralParamData.DEFAULT_PARAM
            || parameters.GetParam(ParamKey.HUNT_EXEC_COUNT) < 1
        )
            return false;
        var settings = UserSystemData.Get();
        var bigNews = BigNewsMasterData.Get;
        var announced = false;
        foreach (var news in bigNews.GetOpenBigNewsList())
        {
            if (bigNews.CheckReadFlg(news.id) || news.id == settings.bigNewsFlag)
                continue;
            // Each id overwrites the one before, so the last noted news remains in the setting.
            // However many are noted, the caller gets a single true and queues one story.
            settings.bigNewsFlag = news.id;
            settings.Save();
            announced = true;
        }
        return announced;
    }

    /// <summary>Who tells each advisory story, and where.</summary>
    static (string Character, int Background) AdvisoryCast(int advisoryState) =>
        advisoryState switch
        {
            STATE_STORAGE_OVER_ADV or STATE_COIN_OVER_ADV => (CharaData.getCharaSpriteString(0, -1), 10000),
            STATE_UNIT_OVER_ADV or STATE_CLASSCHANGE_UNLOCK_ADV or STATE_EVOLUTION_UNLOCK_ADV => ("5011", 10002),
            STATE_NEW_STRENGTH_ADV or STATE_SHOP_NEW_WEAPON_ADV => ("5010", 10001),
            STATE_FIRST_HUNT_ADV or STATE_NEW_BIG_NEWS_ADV or STATE_HAVE_TICKET_ADV => ("5009", 10003),
            _ => ("5005", 10004),
        };

    /// <summary>The advisory stories, which all load and play alike. A property, since the state table is built from it.</summary>
    static int[] AdvisoryStories =>
        [
            STATE_STORAGE_OVER_ADV,
            STATE_UNIT_OVER_ADV,
            STATE_COIN_OVER_ADV,
            STATE_NEW_STRENGTH_ADV,
            STATE_SHOP_NEW_WEAPON_ADV,
            STATE_FIRST_HUNT_ADV,
            STATE_NEW_BIG_NEWS_ADV,
            STATE_HAVE_TICKET_ADV,
            STATE_BAR_DELIVERY_UNLOCK_ADV,
            STATE_CLASSCHANGE_UNLOCK_ADV,
            STATE_EVOLUTION_UNLOCK_ADV,
        ];

    /// <summary>
    /// Loads the teller's portrait and the background images for the current state's scene;
    /// StepAdvisoryAdv waits for loadEndFlg before it builds the commands.
    /// </summary>
    void EnterAdvisoryAdv()
    {
        ShowLoading();
        var (character, backgroundId) = AdvisoryCast(state);
        var background = BattleBackGroundData.getData(backgroundId);
        List<string> files =
        [
            BundleName.Portrait(character),
            .. background.getImageFileNameList().Select(file => background.Folder + file + ".png"),
        ];
        StartTask(instance.AssetBundleLoadFileList(files, LOADTYPE_TEMP));
    }

    void StepAdvisoryAdv()
    {
        if (!instance.loadEndFlg)
            return;
        // The kind, the negative advId and both lists must be in place before the state changes,
        // because the load state's Enter reads them. BuildAdvisory also needs the current state,
        // which is still the advisory's own id at this point.
        advStageBeforFlag = AdvKindAdvisory;
        advId = -1;
        var (commands, strings) = (new List<List<int>>(), new List<string>());
        BuildAdvisory(state, commands, strings);
        (allAdvData, allAdvString) = (commands, strings);
        setState(STATE_EVENT_ADV_LOAD);
    }

    // csharpier-ignore
    void BuildAdvisory(int advisoryState, List<List<int>> dataList, List<string> strList)
    {
        // A new advisory needs a case here, an entry in AdvisoryStories to get its handlers, and a
        // line in AdvisoryCast for its images. A state without a case leaves both lists empty.
        switch (advisoryState)
        {
            case STATE_STORAGE_OVER_ADV: createStorageOverAdvData(dataList, strList); break;
            case STATE_UNIT_OVER_ADV: createUnitOverAdvData(dataList, strList); break;
            case STATE_COIN_OVER_ADV: createCoinOverAdvData(dataList, strList); break;
            case STATE_NEW_STRENGTH_ADV: createCanStrengthAdvData(dataList, strList); break;
            case STATE_SHOP_NEW_WEAPON_ADV: createShopNewWeaponAdvData(dataList, strList); break;
            case STATE_FIRST_HUNT_ADV: createFirstHuntAdvData(dataList, strList); break;
            case STATE_NEW_BIG_NEWS_ADV: createNewBigNewsAdvData(dataList, strList); break;
            case STATE_HAVE_TICKET_ADV: createHaveTicketAdvData(dataList, strList); break;
            case STATE_BAR_DELIVERY_UNLOCK_ADV: createUnlockBarDeliveryAdvData(dataList, strList); break;
            case STATE_CLASSCHANGE_UNLOCK_ADV: createUnlockClassChangeAdvData(dataList, strList); break;
            case STATE_EVOLUTION_UNLOCK_ADV: createUnlockEvolutionAdvData(dataList, strList); break;
        }
    }

    // --- The server's stories ---

    void EnterTermEventAdv()
    {
        // Once the index has passed the last story there is nothing to load, and control returns
        // to the advisory queue.
        if (eventInfoDataListIndex >= eventInfoDataList.Count)
        {
            NextAdvisory();
            return;
        }
        var story = eventInfoDataList[eventInfoDataListIndex];
        story.Prepare();
        StartTask(instance.AssetBundleLoadFileList(story.getPrepareLoadData(), LOADTYPE_TEMP));
    }

    void StepTermEventAdv()
    {
        if (!instance.loadEndFlg)
            return;
        // The index moves on as the story is taken, so the next visit to this state loads the
        // following one. From here a server story plays as an advisory does, from memory and with
        // the same ending.
        var story = eventInfoDataList[eventInfoDataListIndex++];
        (allAdvData, allAdvString) = (story.getAdvBinary(), story.getAdvText());
        advStageBeforFlag = AdvKindAdvisory;
        advId = -1;
        setState(STATE_EVENT_ADV_LOAD);
    }

    void EnterReadTermEventAdv()
    {
        if (eventInfoDataList.Count == 0)
        {
            setState(STATE_QUEST_STAGE_SELECT);
            return;
        }
        // The keys count from 1 while Index counts from 0: two stories are sent as "_1" and "_2",
        // each with its quest type and id.
        var stories = eventInfoDataList
            .Index()
            .ToDictionary(
                entry => $"_{entry.Index + 1}",
                entry => new StoryRead(entry.Item.questType, entry.Item.questId)
            );
        touchArea.Active = true;
        Request(ConnectObject.CONNECT_ID_EXEC_EVENT_INFO_READ).dicSendParam = new ExecEventRead(stories);
    }

    void StepReadTermEventAdv()
    {
        if (!connectObject!.checkFinish())
            return;
        // Debug builds talk to a server that is not the release one.
        if (
            connectObject.connectResult != ConnectObject.CONNECT_RESULT_SUCCESS
            && DebugDefine.postUrlFlag != DebugDefine.POST_URL_FLAG_RELEASE
        )
            Log.Info("STATE_CONNECT_READ_TERMEVENT_ADV connect error");
        // The list and index are reset whatever the result was, so a failed request does not hold
        // the player here: the hub goes on to stage selection as after a success.
        eventInfoDataList = [];
        eventInfoDataListIndex = 0;
        touchArea.Active = false;
        HideLoading();
        setState(STATE_QUEST_STAGE_SELECT);
    }
}
