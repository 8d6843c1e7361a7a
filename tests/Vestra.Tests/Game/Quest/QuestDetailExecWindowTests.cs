/*
 * Checks the sub-story quest details and the list rows that lead to them, against a player of
 * level 5. Quest rebuilds the quest tables and the unlock rules from the levels a test names, so
 * those levels alone decide which conditions hold. Open then brings up the second design, while
 * the other designs and the rows are created in their own tests. Small listeners record what is
 * reported, and the tests compare that with the flags, texts and positions on screen. The tables
 * are shared, so a later Quest call replaces the rules of an earlier one.
 */
using static Vestra.Game.QuestUnlockMasterData;
using TextIndex2 = Vestra.Game.QuestDetailExecWindow2.TextIndex;

namespace Vestra.Tests;

/// <summary>Both designs of a sub-story quest's detail, over the shipped quests with rules of the player's level.</summary>
public sealed class QuestDetailExecWindowTests : IDisposable
{
    const int Patrol = 1;

    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    sealed class Owner : QuestDetailExecWindow2.EventListner, QuestDetailExecWindow.EventListner
    {
        public List<string> Heard { get; } = [];

        public void OnEventQuestDetailExec() => Heard.Add("exec");

        public void OnEventQuestDetailBack() => Heard.Add("back");
    }

    readonly Owner owner = new();

    /// <summary>
    /// Each level becomes one rule, in the order given, with the message "Lv" and the level.
    /// Quest(1, 9) makes a first rule that level 5 meets and a second that it does not; Quest()
    /// leaves the quest without a rule of its own.
    /// </summary>
    static QuestSubMasterData.ChapterData Quest(params int[] levels) => Quest(loneReward: false, levels);

    /// <summary>
    /// The first quest, guarded by one rule of each level given; the player is level 5. A lone reward takes the second
    /// reward away from its stage.
    /// </summary>
    static QuestSubMasterData.ChapterData Quest(bool loneReward, params int[] levels)
    {
        SampleData.Load();
        UserVestraData.Get().userLevel = 5;
        var records = ShippedTables.Section("quest_sub_chapter");
        var stages = ShippedTables.Section("quest_sub_section");
        // Chapters and stages alike get the same four marks, so the outcome does not hang on what
        // the shipped rows hold there.
        foreach (var record in records.Values.Concat(stages.Values).Cast<Dictionary<string, object?>>())
            (record["BEGIN"], record["CLEAR"], record["LOCK"], record["DISP"]) = ("0", "0", "0", "1");
        if (loneReward)
        {
            // Only the first stage found for the quest is changed, and both the kind and the
            // number go to zero. The values are text, as elsewhere in these rows.
            var stage = stages
                .Values.Cast<Dictionary<string, object?>>()
                .First(each => Equals(each["chapter_id"], $"{Patrol}"));
            (stage["reward_type_2"], stage["reward_num_2"]) = ("0", "0");
        }
        QuestSubMasterData.Get.LoadServerData(
            ShippedTables.Entries<QuestChapter>(records),
            ShippedTables.Entries<QuestStage>(stages)
        );
        // A rule of another quest stands in for none, which the table would not take.
        Get.Reload([
            $"id=99 quest_type={(int)QuestType.SUB_CHAPTER} quest_id=999 unlock_key=1 unlock_message=- unlock_type={(int)UnlockType.NEED_LEVEL} unlock_conditional=1",
            .. levels.Select(
                (level, i) =>
                    $"id={i + 1} quest_type={(int)QuestType.SUB_CHAPTER} quest_id={Patrol} unlock_key=1 "
                    + $"unlock_message=Lv{level} unlock_type={(int)UnlockType.NEED_LEVEL} unlock_conditional={level}"
            ),
        ]);
        return QuestSubMasterData.Get.GetChapterData(Patrol)!;
    }

    QuestDetailExecWindow2 Open(QuestSubMasterData.ChapterData quest)
    {
        // The listener and the data are in place before Open, and the wait lets the window reach
        // WAIT before a test taps it.
        var window = Templates.Create<QuestDetailExecWindow2>(QuestDetailExecWindow2.TemplatePath, SampleData.Root);
        window.Init(owner);
        window.SetData(quest);
        window.Open();
        host.WaitUntil(() => window.state == QuestDetailExecWindow2.State.WAIT, "the detail");
        return window;
    }

    /// <summary>
    /// UnlockLines turns a line's place, 0 to 3 from the top, into the key of its label.
    /// </summary>
    static string Line(QuestDetailExecWindow2 window, int line) =>
        window.dicText[QuestDetailExecWindow2.UnlockLines[line]].uiLabel.Text;

    [Fact]
    public void TheLastFourConditionsAreShownCloserTogetherAndAloneDecideTheStart()
    {
        // The unmet first rule is not shown, so start is enabled.
        var window = Open(Quest(99, 1, 2, 3, 4));
        // Five rules meet four lines, so the first, Lv99, falls out and the remaining four are all
        // met at level 5.
        Assert.Equal(["Lv1", "Lv2", "Lv3", "Lv4"], Enumerable.Range(0, 4).Select(i => Line(window, i)));
        // Four lines start at -152, where the two lines of the next test start at -160.
        Assert.Equal(-152, window.dicText[TextIndex2.UNLOCK_MESSAGE_1].Node.Y);
        Assert.True(window.execFlg);
        host.Tap(window.buttonExec);
        host.Wait(1);
        Assert.Equal(["exec"], owner.Heard);
    }

    [Fact]
    public void AnUnmetConditionLeavesStartUntouchableAndNoneReadsAsSuch()
    {
        // At level 5 the first rule holds and the second does not, and a single unmet rule is
        // enough to keep start off.
        var window = Open(Quest(1, 9));
        Assert.Equal((false, -160f), (window.execFlg, window.dicText[TextIndex2.UNLOCK_MESSAGE_1].Node.Y));
        host.Tap(window.buttonExec);
        // The wait is as long as the one after a working start, so a late report would be caught
        // too.
        host.Wait(1);
        Assert.Empty(owner.Heard);
        host.Tap(window.buttonBack);
        host.Wait(0.5f);
        Assert.Equal(["back"], owner.Heard);

        // A second window is opened for a quest without rules: its first line says there are none
        // and the other three are blank.
        var open = Open(Quest());
        Assert.Equal(["なし", "", "", ""], Enumerable.Range(0, 4).Select(i => Line(open, i)));
        // Not cleared yet: the nationwide best is not told, and no personal best is "---".
        Assert.Equal(
            ("自己ベスト：---", "全国ベスト：???"),
            (open.dicText[TextIndex2.CLEAR_TUEN_2].uiLabel.Text, open.dicText[TextIndex2.CLEAR_TUEN_3].uiLabel.Text)
        );
    }

    // A quest whose stage gives one reward shows it alone under the heading, and no empty ground where the second
    // would stand; its background is still set to the plain one, as for any kind without an icon.
    [Fact]
    public void ALoneRewardStandsUnderTheHeadingWithoutAnEmptyGroundBesideIt()
    {
        var window = Open(Quest());
        // The order is both icons, then both numbers, which is why the check on the lone reward
        // reads places 0 and 2. It is a function because the positions are read again after the
        // data changes.
        float[] Xs() =>
            [
                .. window.rewardIconSpList.Select(icon => icon.Node.X),
                window.dicText[TextIndex2.REWARD_NUM_1].Node.X,
                window.dicText[TextIndex2.REWARD_NUM_2].Node.X,
            ];
        bool[] Grounds() => [.. window.rewardIconBgSpList.Select(ground => ground.Node.ActiveInHierarchy)];
        Assert.Equal([true, true], Grounds());
        Assert.Equal([90f, 180f, 116f, 205f], Xs());

        // The open window is given new data without being opened again, so SetData alone has to
        // move the first reward and put the second ground away.
        window.SetData(Quest(loneReward: true));

        Assert.Equal([true, false], Grounds());
        // The lone icon moves to 135, halfway between 90 and 180, and its number keeps its
        // distance of 26: 116 - 90 before, 161 - 135 now.
        Assert.Equal((135f, 161f), (Xs()[0], Xs()[2]));
        Assert.NotNull(window.rewardIconBgSpList[1].Sprite);
    }

    // A row of the quest list leaves no empty slot for a reward that its quest does not give.
    [Fact]
    public void AListRowDrawsASlotOnlyUnderAReward()
    {
        var quest = Quest();
        // The row is created under a root that needs a node of this name for its labels; it is
        // added only when an earlier step has not made one.
        if (SampleData.Root.Find(WorkshopPagedList.TextLabelRootName) == null)
            new Node(WorkshopPagedList.TextLabelRootName).SetParent(SampleData.Root);
        var row = QuestInfoListContainer2.CreateObject(SampleData.Root, null, 0);
        bool[] Slots() => [.. new[] { 1, 2 }.Select(i => row.Node.Child($"RewardSlot{i}").ActiveInHierarchy)];

        // The same row is filled twice, so the second call must also hide a slot that the first
        // one showed.
        row.SetQuestSubChapterData(quest);
        Assert.Equal([true, true], Slots());
        row.SetQuestSubChapterData(Quest(loneReward: true));
        Assert.Equal([true, false], Slots());
    }

    [Fact]
    public void TheFirstDesignShowsTheFirstThreeConditionsWithChecksAndTheChapterSRewards()
    {
        var quest = Quest(1, 9, 2, 3);
        var window = Templates.Create<QuestDetailExecWindow>(QuestDetailExecWindow.TemplatePath, SampleData.Root);
        window.Init(owner);
        window.SetData(quest);
        window.Open();
        host.WaitUntil(() => window.state == QuestDetailExecWindow.State.WAIT, "the first detail");
        // The rules are 1, 9, 2 and 3, and this design has room for three: 1 holds, 9 does not, 2
        // does. The fourth gets no line.
        Assert.Equal([true, false, true], window.checkSpList.Select(check => check.Active));
        Assert.False(window.execFlg);
        // A number is written only from two upwards; a single reward leaves the label blank.
        Assert.Equal(
            quest.rewardNum1 >= 2 ? "×" + quest.rewardNum1 : "",
            window.dicText[QuestDetailExecWindow.TextIndex.REWARD_NUM_1].uiLabel.Text
        );
        host.Tap(window.buttonBack);
        host.Wait(0.5f);
        Assert.Equal(["back"], owner.Heard);
    }

    /// <summary>
    /// Both requests go into one list, told apart by sign: a request for the detail adds the
    /// quest's id, a request to receive adds its negative.
    /// </summary>
    sealed class RowOwner : QuestInfoListContainer.EventListner
    {
        public List<int> Asked { get; } = [];

        public void OnEventDetailButton(QuestSubMasterData.ChapterData chapterData) => Asked.Add(chapterData.id);

        public void OnEventReceiveButton(QuestSubMasterData.ChapterData chapterData) => Asked.Add(-chapterData.id);
    }

    [Fact]
    public void TheFirstRowTakesTheNewMarkAwayAndAsksForTheDetailAtOnce()
    {
        // Level 99 is out of reach, so the row shows its lock, yet a tap on it must still ask for
        // the detail.
        var quest = Quest(99);
        var rowOwner = new RowOwner();
        var row = QuestInfoListContainer.CreateObject(SampleData.Root, rowOwner, 0);
        row.SetQuestSubChapterData(quest);
        Assert.Equal(("New", true), (row.stateLabel!.uiLabel.Text, row.buttonLock.Active));

        host.Tap(row.ngWindow);
        // A single step is all the row gets, which pins down that it asks without waiting for an
        // animation.
        host.Step();
        Assert.Equal([Patrol], rowOwner.Asked);
        Assert.False(QuestPlayData.Get.GetSubChapter(Patrol).viewNewFlg);
        // The row is filled again because its mark comes from the stored play data, which the tap
        // has just changed.
        row.SetQuestSubChapterData(quest);
        Assert.Equal("", row.stateLabel!.uiLabel.Text);
    }

    sealed class ReceiveOwner : QuestDetailWindow.EventListner
    {
        public int Received { get; private set; }

        public void OnEventDetailReceiveButton(QuestSubMasterData.ChapterData chapterData) => Received++;
    }

    [Fact]
    public void TheEarliestDetailTakesTheReceiveOnlyWhenEveryConditionHoldsAndClosesThroughItsPicture()
    {
        var receiver = new ReceiveOwner();
        var window = Templates.Create<QuestDetailWindow>(QuestDetailWindow.TemplatePath, SampleData.Root);
        window.Init(receiver);
        // This design takes its quest through Open itself and has no separate SetData step.
        window.Open(Quest(1, 9));
        host.WaitUntil(() => window.state == QuestDetailWindow.State.WAIT, "the earliest detail");
        // With two rules, the third mark stays off just as an unmet one does.
        Assert.Equal([true, false, false], window.checkMarks.Select(mark => mark.Active));
        // The handler is called directly, so it must refuse by itself even if the button could not
        // be touched.
        window.OnButtonReceive(window.button.Node);
        Assert.Equal(0, receiver.Received);

        window.Close();
        // The closing picture has to finish before the same window is opened for another quest.
        // With rule 1 alone each condition is met, and the tap is counted once.
        host.WaitUntil(window.isFinished, "the closing picture");
        window.Open(Quest(1));
        host.WaitUntil(() => window.state == QuestDetailWindow.State.WAIT, "the earliest detail again");
        host.Tap(window.button.Node);
        Assert.Equal(1, receiver.Received);
    }
}
