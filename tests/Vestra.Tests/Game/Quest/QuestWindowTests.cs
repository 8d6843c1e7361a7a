/*
 * Checks the windows that describe a stage before departure: QuestSelectSectionInfoWindow,
 * QuestSelectSectionInfoWindow2, the StageDropItemInfoWindow they concern, and the
 * GetBoneCrystalWindow popup. Most tests load the sample map, change a record or clear a stage
 * where needed, open a window through OpenStage and then tap it as a player would. Owner counts
 * the departures that get through. Sample data has to be loaded before a window is filled, and
 * slides and fades need host time to pass before a state is read.
 */
namespace Vestra.Tests;

public sealed class QuestWindowTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Listens to both versions of the window, so the same counter serves either. Starts goes up
    /// once for each departure the window lets through, and stays at 0 when a tap is refused.
    /// </summary>
    sealed class Owner : QuestSelectSectionInfoWindow.EventListner, QuestSelectSectionInfoWindow2.EventListner
    {
        public int Starts;

        public void OnEventExecSelectSection() => Starts++;

        public void OnEventBackSectionInfo() { }
    }

    /// <summary>
    /// Fills the window before opening it, then waits 0.6 seconds for it to arrive, so callers can
    /// tap at once. The sample map must already be loaded. Calling SetData again on the returned
    /// window refills it in place.
    /// </summary>
    QuestSelectSectionInfoWindow OpenStage(Owner owner, int questType, int stageId)
    {
        var window = QuestSelectSectionInfoWindow.CreateObject(owner);
        window.SetData(questType, stageId);
        window.Open();
        host.Wait(0.6f);
        return window;
    }

    /// <summary>
    /// The view is 822 by 178.5, and the map's own offset in its texture (10, 20) is added to the
    /// point. For the first row, left is 10 + 1647 - 411 = 1246 and top is 20 + 1500 - 72.75 =
    /// 1447.25, which puts the point 16.5 above the view's middle. At the far corner the view stops
    /// at 10 + 3294 - 822 = 2482 and 20 + 3000 - 178.5 = 2841.5.
    /// </summary>
    [Theory]
    [InlineData(1647, 1500, 1246, 1447.25f)] // the point a little above the middle, clear of the title plate
    [InlineData(0, 0, 10, 20)] // kept to the map at its top left
    [InlineData(3294, 3000, 2482, 2841.5f)] // and at its bottom right
    public void TheViewOfAStagesPlaceIsTheMapAroundItsPoint(float x, float y, float left, float top)
    {
        var map = new Sprite("map", Assets.Sprite("Ui/white")!.Texture, new(10, 20, 3294, 3000), 1);

        var place = QuestSelectSectionInfoWindow.PlaceOn(map, new(x, y));

        Assert.Equal(new Rect(left, top, 822, 178.5f), place.Rect);
        // The view is cut from the map's own texture, not from a copy.
        Assert.Same(map.Texture, place.Texture);
    }

    [Fact]
    public void AnUnmetConditionIsRedAndBarsTheStartUntilItIsMet()
    {
        QuestMapSample.Load();
        var owner = new Owner();
        var window = OpenStage(owner, GlobalData.QUEST_TYPE_EVENT, 101);

        var condition = window.dicText[QuestSelectSectionInfoWindow.TextIndex.UNLOCK_MSG_1];
        Assert.Equal(("第1章4節をクリア", DefineData.FONT_RED), (condition.uiLabel.Text, condition.uiLabel.Color));
        Assert.True(host.Shows("条件を満たしていないため出発できません。"));
        Assert.False(host.CanTap("ButtonExec"));
        Assert.True(window.buttonExec.Require<ButtonFace>().Disabled);

        // An event stage keeps no records, so its nationwide best is never told.
        Assert.True(host.Shows("自己ベスト：---") && host.Shows("全国ベスト：???"));

        // The clear changes the play data. The open window is then filled again and its buttons
        // enabled, in that order, before the start is looked at.
        QuestMapSample.Clear(104);
        window.SetData(GlobalData.QUEST_TYPE_EVENT, 101);
        window.SetButtonEventEnable(true);
        Assert.Equal(NGUILabel.COLOR_WHITE, condition.colorId);
        Assert.True(host.Shows("出発しますか？"));
        Assert.False(window.buttonExec.Require<ButtonFace>().Disabled);
        host.Tap("ButtonExec");
        Assert.Equal(1, owner.Starts);
    }

    // The server lists the last chapter's stages ahead of the story, locked: the clear that opens one is told in red
    // and the start stays shut, where an open stage leaves that clear out.
    [Theory]
    [InlineData("1", "第12章1節をクリア", "条件を満たしていないため出発できません。")]
    [InlineData("0", "条件なし", "出発しますか？")]
    public void AStageListedLockedTellsTheClearItWaitsForAndCannotBeStarted(string locked, string line, string message)
    {
        // The callback sees the records as they are loaded, so the lock of stage 1202 is replaced
        // before the window reads it. Both cases differ in this one field.
        QuestMapSample.Load(
            (id, record) =>
            {
                if (id == "1202")
                    record["LOCK"] = locked;
            }
        );
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 1202);

        Assert.Equal(line, window.dicText[QuestSelectSectionInfoWindow.TextIndex.UNLOCK_MSG_1].uiLabel.Text);
        Assert.True(host.Shows(message));
        Assert.Equal(locked == "1", window.buttonExec.Require<ButtonFace>().Disabled);
        Assert.Equal(locked == "0", host.CanTap("ButtonExec"));
    }

    // The conditions box ends a margin under its last line, and the rewards box is never the shorter of the two.
    [Theory]
    [InlineData(104, QuestSelectSectionInfoWindow.TextIndex.UNLOCK_MSG_1)] // 条件なし
    [InlineData(303, QuestSelectSectionInfoWindow.TextIndex.UNLOCK_MSG_2)]
    public void TheConditionsBoxFollowsTheLinesItShows(int stageId, QuestSelectSectionInfoWindow.TextIndex last)
    {
        QuestMapSample.Load();
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, stageId);
        // A node's Y is its centre and grows upward, so half the height is taken off for the lower
        // edge and added for the upper one.
        float Bottom(string name) => window.Node.Child(name).Y - window.Node.Child<Picture>(name).Height / 2;
        float Top(string name) => window.Node.Child(name).Y + window.Node.Child<Picture>(name).Height / 2;

        // The lower edge of the last line shown, taking the text as 23 high. The box must end 12
        // below that.
        var line = window.dicText[last].Node.Y - 23 / 2f;
        Assert.Equal(line - 12, Bottom("UnlockPanel"), 0.01f);
        Assert.Equal(Top("UnlockPanel"), Top("RewardPanel"), 0.01f);
        Assert.True(Bottom("RewardPanel") <= Bottom("UnlockPanel"));
        Assert.True(Bottom("RewardPanel") <= window.Node.Child("Reward1").Y - 38);

        // Filled again for a stage with fewer lines, the box shrinks with them.
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 104);
        // The same sum as above, 11.5 for half the line and 12 for the margin. Without a refit the
        // box would keep the size of the stage shown before.
        Assert.Equal(
            window.dicText[QuestSelectSectionInfoWindow.TextIndex.UNLOCK_MSG_1].Node.Y - 23.5f,
            Bottom("UnlockPanel"),
            0.01f
        );
    }

    /// <summary>
    /// A count of 0 is shown as nothing, kind 1 shows the bare number, and kind 2 puts × before it.
    /// The icon is there in all three cases, even when the count is blank.
    /// </summary>
    [Theory]
    [InlineData("0", "1", "")]
    [InlineData("1", "1", "1")]
    [InlineData("5", "2", "×5")]
    public void RewardCountsAndRecordsOfAMainStage(string count, string kind, string shown)
    {
        QuestMapSample.Load(
            (id, record) =>
            {
                if (id == "102")
                    (record["reward_num_1"], record["reward_type_1"], record["reward_id_1"]) = (count, kind, "1");
            }
        );
        QuestMapSample.Clear(102);
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 102);

        Assert.Equal(shown, window.dicText[QuestSelectSectionInfoWindow.TextIndex.REWARD_1_VALUE].uiLabel.Text);
        Assert.NotNull(window.rewardIconSp1.Sprite);
        // A main stage that has been cleared tells both records in turns, where the event stage
        // above shows placeholders.
        Assert.True(host.Shows("自己ベスト：12ターン") && host.Shows("全国ベスト：7ターン"));
    }

    // A stage that gives silver alone leaves no empty slot for a second reward: the one it gives stands under the
    // heading with its count. Filled again for a stage with two, both stand in their places.
    [Fact]
    public void ALoneRewardStandsInTheMiddleAndLeavesNoEmptySlot()
    {
        QuestMapSample.Load();
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 601);
        Node Slot(int number) => window.Node.Child($"Reward{number}");
        float Count(QuestSelectSectionInfoWindow.TextIndex index) => window.dicText[index].Node.X;

        Assert.Equal((true, false), (Slot(1).ActiveInHierarchy, Slot(2).ActiveInHierarchy));
        // The lone slot stands halfway between the two usual places, (80 + 190) / 2 = 135. Its
        // count keeps the same 25 to the right of it, at 160, as 105 does from 80 and 215 from
        // 190.
        Assert.Equal((135f, 160f), (Slot(1).X, Count(QuestSelectSectionInfoWindow.TextIndex.REWARD_1_VALUE)));

        // Refilling has to bring the hidden second slot back and also move the first one from the
        // middle to its place at the left.
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 302);
        Assert.Equal((true, true), (Slot(1).ActiveInHierarchy, Slot(2).ActiveInHierarchy));
        Assert.Equal(
            (80f, 190f, 105f, 215f),
            (
                Slot(1).X,
                Slot(2).X,
                Count(QuestSelectSectionInfoWindow.TextIndex.REWARD_1_VALUE),
                Count(QuestSelectSectionInfoWindow.TextIndex.REWARD_2_VALUE)
            )
        );
    }

    /// <summary>
    /// QuestSelectSectionInfoWindow2 writes a count of 0 as "0", where QuestSelectSectionInfoWindow
    /// leaves it blank. Its drop button brings up a text note, and the last check makes sure that
    /// no StageDropItemInfoWindow is opened with it.
    /// </summary>
    [Fact]
    public void TheFirstVersionShowsTheChaptersLevelEveryCountAndANoteForTheDrops()
    {
        QuestMapSample.Load(
            (id, record) =>
            {
                if (id == "102")
                    record["reward_num_1"] = "0";
            }
        );
        var owner = new Owner();
        var window = QuestSelectSectionInfoWindow2.CreateObject(owner);
        window.SetData(GlobalData.QUEST_TYPE_MAIN, 102);
        window.Open();
        host.Wait(0.4f);

        Assert.Equal(QuestSelectSectionInfoWindow2.State.WAIT, window.state);
        Assert.Equal("1", window.dicText[QuestSelectSectionInfoWindow2.TextIndex.LV_VALUE].uiLabel.Text);
        Assert.Equal("0", window.dicText[QuestSelectSectionInfoWindow2.TextIndex.REWARD_1_VALUE].uiLabel.Text);
        Assert.True(host.Shows("出発しますか？"));
        host.Tap("ButtonExec");
        Assert.Equal(1, owner.Starts);

        host.Tap("ButtonDropItemInfo");
        host.WaitText("出現アイテムの詳細");
        Assert.Empty(Scenes.FindAll<StageDropItemInfoWindow>());
    }

    [Fact]
    public void AThingsRewardSlidesTheWindowAwayForItsDetailAndBringsItBack()
    {
        QuestMapSample.Load();
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 104);

        // The second reward of stage 104 is a thing with a detail of its own. Tapping it takes the
        // window to NONE while the WeaponDetailWindow is up, and ending that popup is what brings
        // the window back to WAIT.
        host.Tap(window.rewardIconSp2.Node);
        host.Wait(0.7f);
        Assert.Equal(QuestSelectSectionInfoWindow.State.NONE, window.state);
        var popup = host.WaitFor<WeaponDetailWindow>();
        popup.SetEnd();
        host.Wait(1);
        Assert.Equal(QuestSelectSectionInfoWindow.State.WAIT, window.state);
        Assert.InRange(window.Node.X, 0, 1);
    }

    /// <summary>
    /// The drop list hides the window and a reward's detail slides it away; the one asked for while the other was on
    /// its way used to leave the window off screen for good, with the hub blocked behind it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDropListAndARewardTappedTogetherBringTheWindowBack(bool dropsFirst)
    {
        QuestMapSample.Load();
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 104);
        var (drops, reward) = (window.buttonDropItem, window.rewardIconSp2.Node);

        host.Tap(dropsFirst ? drops : reward);
        host.Tap(dropsFirst ? reward : drops);
        // The condition also does work on each poll: it closes whichever of the two has come up,
        // since their order and timing depend on the case. The list is tapped only once it waits.
        host.WaitUntil(
            () =>
            {
                if (
                    Scenes
                        .FindAll<StageDropItemInfoWindow>()
                        .Find(list => list.state == StageDropItemInfoWindow.STATE_WAIT) is
                    { } list
                )
                    host.Tap(list.Node.Child("BackButton"));
                Scenes.FindAll<WeaponDetailWindow>().ForEach(popup => popup.SetEnd());
                // All three are needed. The drop list switches the node off and the reward's
                // detail moves it sideways, so the state alone would not prove that the window can
                // be seen.
                return window.state == QuestSelectSectionInfoWindow.State.WAIT
                    && window.Node.ActiveInHierarchy
                    && Math.Abs(window.Node.X) < 1;
            },
            "the stage's information to come back",
            timeout: 10
        );
    }

    // The page arrows of the drop list turn nothing with one page or none, and show it in their face.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void TheDropListsArrowsShowIdleWhenThereIsNoOtherPage(int pages, bool idle)
    {
        QuestMapSample.Load();
        var list = StageDropItemInfoWindow.CreateObject(SampleData.Root, "001-2");
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT, "the drop list");
        (list.drawWeaponList, list.pageMax) = ([.. Enumerable.Repeat(3, pages * 3)], pages);
        // The lists and pageMax are written straight into the window, so the page has to be set
        // again before the arrows' faces are read.
        list.SetPageData(StageDropItemInfoContaier.OpenFirst);
        host.Step();

        foreach (var arrow in new[] { "Page/PageLeft", "Page/PageRight" })
        {
            var face = list.Node.Child(arrow + "/Background").Require<Picture>().Sprite!.Name;
            Assert.True(face.EndsWith("_disabled", StringComparison.Ordinal) == idle, $"{arrow} shows {face}");
        }
    }

    /// <summary>
    /// A departure tapped while the drop list is on its way is not taken: the list would stand in front of the message
    /// of a refused start, and neither could then be closed. Once the list is closed the stage sets out.
    /// </summary>
    [Fact]
    public void ADepartureTappedAsTheDropListOpensWaitsUntilTheListIsClosed()
    {
        QuestMapSample.Load();
        var owner = new Owner();
        var window = OpenStage(owner, GlobalData.QUEST_TYPE_MAIN, 104);

        // No wait is put between the two taps, so the second one falls while the list is still
        // opening. The count is read only after the list has arrived, to catch a start that comes
        // late.
        host.Tap(window.buttonDropItem);
        host.Tap(window.buttonExec);
        var list = host.WaitFor<StageDropItemInfoWindow>();
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT, "the drop list");
        Assert.Equal(0, owner.Starts);

        host.Tap(list.Node.Child("BackButton"));
        host.WaitUntil(
            () => window.state == QuestSelectSectionInfoWindow.State.WAIT && window.Node.ActiveInHierarchy,
            "the stage's information to come back"
        );
        // The refused tap is not kept for later: it takes this new one to set out, and the count
        // ends at 1.
        host.Tap(window.buttonExec);
        Assert.Equal(1, owner.Starts);
    }

    [Fact]
    public void TheDropListCountsEachThingOnceAndOpensOnlyWhatThePlayerKnows()
    {
        QuestMapSample.Load();
        // Marks weapon 501 as known and no material. The stage drops that weapon and material 1,
        // so one thing of two is known, which gives the 50％ and the gauge's scale of 0.5.
        QuestMapSample.Collect([501], []);
        var window = OpenStage(new Owner(), GlobalData.QUEST_TYPE_MAIN, 301);

        host.Tap("ButtonDropItemInfo");
        var list = host.WaitFor<StageDropItemInfoWindow>();
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT);
        host.Wait(1);
        Assert.False(window.Node.Active);
        Assert.Equal([501], list.drawWeaponList);
        Assert.Equal([1], list.drawMaterialList);
        Assert.Equal("獲得率\u300050％", list.labelAchievement.uiLabel.Text);
        Assert.Equal(0.5f, list.Node.Child("AchievementBar/AchievementGauge/Fill").Scale.X);

        // The unknown material is tapped first, while the list is still up to show that nothing
        // happened. The known weapon hides the list until its detail is ended.
        host.Tap(list.contaiers[1].colliderObject);
        Assert.True(list.Node.Active);
        host.Tap(list.contaiers[0].colliderObject);
        Assert.False(list.Node.Active);
        host.WaitFor<WeaponDetailWindow>().SetEnd();
        host.Wait(1);
        Assert.True(list.Node.Active);

        host.Tap("BackButton");
        host.WaitUntil(list.checkFinish);
        Assert.True(window.Node.Active);
    }

    /// <summary>
    /// Nine weapons and two materials make 11 things, five cards to a page, so the third page holds
    /// one. Turning left from the first page leads to the last, and turning onward from the last
    /// leads back to the first.
    /// </summary>
    [Fact]
    public void TheDropListPagesWrapAndADragPastAHundredTurnsThem()
    {
        QuestMapSample.Load();
        var list = StageDropItemInfoWindow.CreateObject(SampleData.Root, "003-1");
        host.WaitUntil(() => list.state == StageDropItemInfoWindow.STATE_WAIT);
        (list.drawWeaponList, list.drawMaterialList) = ([1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2]);
        list.pageMax = 3;
        list.SetPageData(StageDropItemInfoContaier.OpenFirst);
        host.Wait(1);

        host.Tap("PageLeft");
        host.Wait(1);
        Assert.Equal((2, "3/3"), (list.page, list.pageNumber.uiLabel.Text));
        Assert.Equal([true, false, false, false, false], list.contaiers.ConvertAll(card => card.Node.Active));

        // The point is taken once and used for both drags. The first, of 100, leaves the page at
        // 2, while the second, of 160 to the left, turns it onward to 0.
        var card = host.PointOf(list.contaiers[0].colliderObject);
        host.Drag(card, card + new Vector2(-100, 0), 10);
        host.Wait(1);
        Assert.Equal(2, list.page);
        host.Drag(card, card + new Vector2(-160, 0), 10);
        host.Wait(1);
        Assert.Equal((0, 0f), (list.page, list.listObject.X));
        // After a turn the list is back at X 0 and its cards must accept taps again.
        Assert.All(list.contaiers, each => Assert.True(each.collider.Enabled));
    }

    /// <summary>
    /// A bone of -1 announces ITEM_ID_BONE_CRYSTAL_4 with a text that names the crystal itself.
    /// Another id is announced as that item, its name from the master data put before the text.
    /// </summary>
    [Theory]
    [InlineData(-1, DefineData.ITEM_ID_BONE_CRYSTAL_4, "骨水晶を獲得")]
    [InlineData(DefineData.ITEM_ID_BONE_CRYSTAL_2, DefineData.ITEM_ID_BONE_CRYSTAL_2, "を獲得")]
    public void TheBoneCrystalIsAnnouncedUntilThePlayerClosesIt(int bone, int item, string message)
    {
        SampleData.Load();
        var popup = GetBoneCrystalWindow.CreateObject(SampleData.Root);
        // A popup that has not been opened counts as finished, so waiting on it does not block.
        Assert.True(popup.CheckFinish());
        popup.Open(bone);
        host.Step();

        Assert.False(popup.CheckFinish());
        Assert.Equal(item, popup.itemGetWindow!.itemId);
        host.WaitText(bone < 0 ? message : ItemMasterData.Get(item).name + message);
        // One tap need not be enough, so it taps until the inner window has finished. The popup
        // itself is asked a few frames later.
        while (!popup.itemGetWindow.checkFinish())
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
        }
        host.Step(3);
        Assert.True(popup.CheckFinish());
    }
}
