/*
 * Checks a unit's class change at three depths: by taps against the local server, by the messages
 * and question shown before a request goes out, and by calling ApplyClassChange directly on sample
 * data. The tap tests prepare and store an account in OpenOnAccount, answer a candidate's question
 * with Confirm, then wait for a window state before they assert. Tests that need their own
 * class-change table replace it before the window opens. xUnit builds a new object for each test,
 * so each gets its own GameHost, while the player is reached through a static accessor.
 */
using static Vestra.Game.DefineData;
using State = Vestra.Game.ClassChangeWindow2.State;

namespace Vestra.Tests;

/// <summary>The temple's class-change window on the heroine, played by taps against the local server.</summary>
public sealed class ClassChangeWindowTests : IDisposable
{
    const int Price = 2000;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    /// <summary>An account whose heroine has her level and the silver, and a light medal in storage, stored.</summary>
    ClassChangeWindow2 OpenOnAccount()
    {
        host.OpenAccount();
        TempleSample.OpenMenus([MenuUnlockMasterData.MenuType.CLASS_CHANGE_HIGHT_CLASS]);
        TempleSample.Heroine.initParam(TempleSample.NeedLevel, true);
        // 5000 covers the price of 2000 and leaves 3000, so both an unpaid and a doubly paid
        // change show up in the sums asserted later.
        User.setMoneyHand(5000);
        User.addStorageItem(ITEM_TYPE_ITEM, TempleSample.LightMedal);
        // The level, silver and medal were set on the player's data in memory. They are stored
        // before the scene loads, because the tests go on to change the unit through the server.
        host.SaveSetUp();
        host.LoadScene(SCENE_CLASS_CHANGE);
        return TempleSample.OpenWindow(host);
    }

    /// <summary>Taps a candidate and answers its question.</summary>
    void Confirm(ClassChangeWindow2 window, int candidate, string answer)
    {
        // The tap on the card only opens the question; nothing is changed until the answer button,
        // found by its text, is tapped.
        host.Tap(window.Candidate(candidate).GetButtonObj()!);
        host.WaitText("にクラスチェンジしますか？");
        // The text being on screen is not taken as the dialog being ready, so half a second passes
        // before the answer is tapped.
        host.Wait(0.5f);
        host.Tap(answer);
    }

    /// <summary>The caption under a candidate, which hangs below its card, takes the tap as the card does.</summary>
    [Fact]
    public void ACandidatesCaptionOpensItsQuestion()
    {
        var window = OpenOnAccount();
        // The caption's own node is tapped, not the object of GetButtonObj, so a window in which
        // just the card reacts fails here.
        host.Tap(window.Candidate(0).Node.Child("ButtonLabelSp"));
        host.WaitText("にクラスチェンジしますか？");
    }

    /// <summary>
    /// Counted anew on each read, so an assertion made after a change sees the current number and
    /// not the one at the opening.
    /// </summary>
    int Medals => User.getBothAllItemCounter(ITEM_TYPE_ITEM, TempleSample.LightMedal);

    [Fact]
    public void AChangeTakesOneMedalAndThePricePlaysThroughTapsAndIsStored()
    {
        var window = OpenOnAccount();
        var heroine = TempleSample.Heroine;
        // Starts above zero so that the experience of 0 asserted at the end proves a reset.
        heroine.exp = 40;
        Confirm(window, 0, "はい");

        host.WaitUntil(() => window.state == State.CLASS_CHANGE_ANIMETION, "the animation");
        // Taps do not cut it short.
        for (var i = 0; i < 10; i++)
        {
            // Ten taps with a second after each span about ten seconds of the animation, and the
            // state must still be the same afterwards.
            host.Tap(0, 0);
            host.Wait(1);
        }
        Assert.Equal(State.CLASS_CHANGE_ANIMETION, window.state);
        // The outer window stays in its animation state while the inner one runs through states of
        // its own. Only when the inner one waits does a tap close the result.
        host.WaitUntil(() => window.animeWindow.state == ClassChangeAnimeWindow.State.ANIMETION_WAIT, "the result");
        Assert.True(host.Shows("ロードコマンダーに転職しました"));
        host.Tap(0, 0);
        host.WaitUntil(window.isFinish, "the window to close");

        // The unit is not merely renamed: the level goes from NeedLevel to
        // CLASS_CHANGE_AFTER_LEVEL and the experience from 40 to 0.
        Assert.Equal(
            (ClassMasterData.CLASS_ID_COMMANDER_L, CLASS_CHANGE_AFTER_LEVEL, 0),
            (heroine.classId, heroine.level, heroine.exp)
        );
        // One medal less one is 0, and 5000 - 2000 = 3000 silver.
        Assert.Equal((0, 3000), (Medals, User.getMoneyHand()));
        Assert.Equal(SceneClassChangeManager.State.CLASS_CHANGE_SELECT, TempleSample.Manager.state);
        // Asks the server for the units and then looks the heroine up again, instead of trusting
        // the local variable that was changed before.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        Assert.Equal(ClassMasterData.CLASS_ID_COMMANDER_L, TempleSample.Heroine.classId);
    }

    [Fact]
    public void ARefusedChangeLeavesEverythingAndASecondTryChangesTheUnitInTheRoster()
    {
        var window = OpenOnAccount();
        // The id is kept rather than the record, because a refusal puts another record for the
        // same unit into the roster.
        var dataId = TempleSample.Heroine.dataId;
        // Switched on after the account is set up, so that it is the class change that meets the
        // refusal.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        Confirm(window, 0, "はい");
        host.Dismiss("クラスチェンジを受け付けられませんでした。");
        host.WaitUntil(() => window.state == State.WAIT, "the window again");

        // The change is made on the player's data before the server is asked, so a refusal has to
        // bring back class, level, medal and silver. The heroine is looked up again to read the
        // restored record.
        var heroine = TempleSample.Heroine;
        Assert.Equal((ClassMasterData.CLASS_ID_COMMANDER, TempleSample.NeedLevel), (heroine.classId, heroine.level));
        Assert.Equal((1, 5000), (Medals, User.getMoneyHand()));
        // The record that the window acts on is the roster's own again, not the discarded one.
        Assert.Same(heroine, window.selectUnitData);

        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        host.Wait(1);
        Confirm(window, 0, "はい");
        host.WaitUntil(() => window.state == State.CLASS_CHANGE_ANIMETION, "the animation");
        // Looks the unit up in the roster by id. A second try that changed the discarded record
        // would leave the old class here, and Single also fails if the unit were listed twice.
        Assert.Equal(ClassMasterData.CLASS_ID_COMMANDER_L, User.unitList.Single(unit => unit.dataId == dataId).classId);
        // Two tries cost one price: 5000 - 2000 = 3000, not 1000.
        Assert.Equal((0, 3000), (Medals, User.getMoneyHand()));
    }

    [Fact]
    public void DecliningOrLeavingTheDetailShowsThePanelsAgainButAnEmptyOnesLabels()
    {
        // One change only, so that the second candidate's panel is empty; it showed a candidate before.
        var window = OpenOnAccount();
        // This panel object is held across the closing and the second opening. The later checks on
        // it rely on the window using the same panels again.
        var empty = window.Candidate(1);
        Assert.True(empty.dicText[ClassChangeJobWindow.TextIndex.NAME].Node.Active);
        // The table now has a single row for the commander, so the next opening fills panel 0 and
        // finds nothing for panel 1.
        TempleSample.Changes(
            new ClassChangeMasterData.Data
            {
                id = 1,
                classId = ClassMasterData.CLASS_ID_COMMANDER,
                highClassId = ClassMasterData.CLASS_ID_COMMANDER_L,
                itemType = ITEM_TYPE_ITEM,
                itemId = TempleSample.LightMedal,
                price = Price,
                needLevel = TempleSample.NeedLevel,
            }
        );
        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitUntil(TempleSample.Manager.classChangeWindow.isFinish, "the window to close");
        window = TempleSample.OpenWindow(host);

        // With no candidate the panel must drop its unit as well as hide its name, or the class of
        // the first opening would linger in it.
        Assert.Null(empty.getUnitData());
        Assert.False(empty.dicText[ClassChangeJobWindow.TextIndex.NAME].Node.Active);
        // The slot that held a class shows a vacant socket, not that class's plates; the filled one keeps its plates.
        Assert.Equal((true, false), (empty.Node.Child("VacantSp").Active, empty.Node.Child("StatsSp").Active));
        Assert.Equal(
            (false, true),
            (window.Candidate(0).Node.Child("VacantSp").Active, window.Candidate(0).Node.Child("StatsSp").Active)
        );
        Confirm(window, 0, "いいえ");
        host.WaitUntil(() => window.state == State.WAIT, "the window again");
        host.Wait(0.5f);
        // -1 means that no candidate is chosen; declining must not leave the index of the tapped
        // one behind.
        Assert.Equal(-1, window.classChangeIndex);
        // Coming back from the question shows the labels again. Panel 0 gets its name back, while
        // a return that switched on the labels of both panels alike would fail on the empty one.
        Assert.True(window.Candidate(0).dicText[ClassChangeJobWindow.TextIndex.NAME].Node.Active);
        Assert.False(empty.dicText[ClassChangeJobWindow.TextIndex.NAME].Node.Active);
        Assert.Equal((1, 5000), (Medals, User.getMoneyHand()));
    }
}

/// <summary>What the window tells and asks before anything is sent, on the sample player.</summary>
public sealed class ClassChangeQuestionTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds a row from the commander to the higher commander. The default price and level are
    /// within the sample player's reach, which the test of the question needs; the theory below
    /// passes its own to create shortfalls.
    /// </summary>
    static ClassChangeMasterData.Data Change(int itemType, int itemId, int price = 2000, int level = 15) =>
        new()
        {
            id = 1,
            classId = ClassMasterData.CLASS_ID_COMMANDER,
            highClassId = ClassMasterData.CLASS_ID_COMMANDER_L,
            itemType = itemType,
            itemId = itemId,
            price = price,
            needLevel = level,
        };

    /// <summary>
    /// Each row removes the shortfall that the row before reported. The first lacks silver, item
    /// and level and tells of silver; at 2000 silver the missing dark medal is told; with the light
    /// medal only level 99 is left. The last row needs no item, so id 0 must not be reported as
    /// missing.
    /// </summary>
    [Theory]
    // The first unmet need is told, silver before the item before the level; a change that takes no item lacks none.
    [InlineData(ITEM_TYPE_ITEM, TempleSample.DarkMedal, 999_999, 99, ClassChangeWindow2.NO_MONEY_MESSAGE)]
    [InlineData(ITEM_TYPE_ITEM, TempleSample.DarkMedal, 2000, 99, ClassChangeWindow2.NO_ITEM_MESSAGE)]
    [InlineData(ITEM_TYPE_ITEM, TempleSample.LightMedal, 2000, 99, ClassChangeWindow2.NO_LEVEL_MESSAGE)]
    [InlineData(ITEM_TYPE_NON, 0, 2000, 99, ClassChangeWindow2.NO_LEVEL_MESSAGE)]
    public void ACandidateOutOfReachTellsWhatItLacks(int itemType, int itemId, int price, int level, string told)
    {
        TempleSample.Open(host);
        // The row has to be in the table before the window opens, since the candidates come from
        // it.
        TempleSample.Changes(Change(itemType, itemId, price, level));
        var window = TempleSample.OpenWindow(host);
        host.Tap(window.Candidate(0).GetButtonObj()!);

        // Only the second line of the message is looked for, so each message needs a line break;
        // without one the index 1 would throw.
        host.WaitText(told.Split('\n')[1]);
        // A shortfall leads to the information state, not to a question that could be answered
        // with yes.
        Assert.Equal(ClassChangeWindow2.State.CLASS_CHANGE_DETAIL_INFO, window.state);
        // The button that leaves the window while it waits leads from the message back to the
        // panels.
        host.Tap(window.buttonList[0].buttonSp.Node);
        host.WaitUntil(() => window.state == ClassChangeWindow2.State.WAIT, "the window again");
        Assert.False(host.Shows(told.Split('\n')[1]));
        // Searches the log of requests that the local server received: telling a shortfall must
        // not send the change.
        Assert.DoesNotContain(host.Server.Requests, path => path.EndsWith("/exec_change_class"));
    }

    [Fact]
    public void TheQuestionCountsWhatTheChangeTakesByItsOwnKind()
    {
        var player = TempleSample.Open(host);
        // The material of id 1 twice, and the item of that id, which the question must not count, three times.
        player.addStorageItem(ITEM_TYPE_MATERIAL, SampleData.Fang);
        // A count by id alone would add these three to the two materials and show 5 held instead
        // of 2.
        player.addStorageItem(ITEM_TYPE_ITEM, SampleData.Potion, 3, null);
        TempleSample.Changes(Change(ITEM_TYPE_MATERIAL, SampleData.Fang));
        var window = TempleSample.OpenWindow(host);
        host.Tap(window.Candidate(0).GetButtonObj()!);

        // The name comes from the material table, so the expected text also shows that the id was
        // looked up as a material and not as an item.
        var material = WeaponStrengthMaterialMasterData.Get(SampleData.Fang).name;
        host.WaitText($"{material}を1個消費します。（2個所持）");
    }
}

/// <summary>The change itself, as the window makes it on the player's data before it asks the server.</summary>
public sealed class ClassChangeApplyTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AChangeTakesOneFromOneStackPaysAndRebuildsTheUnitWithoutAWeaponItCannotHold()
    {
        // Storage starts with no items, so the two stacks added below are the whole list that is
        // compared at the end.
        var player = SampleData.Load(units: 3, items: 0);
        player.moneyHand = 2500;
        // Two stacks of the same medal, 3 and 1. Taking one must give 2 and 1; taking from both,
        // or using up a stack, gives another list.
        player.addStorageItem(ITEM_TYPE_ITEM, TempleSample.LightMedal, 3, null);
        player.addStorageItem(ITEM_TYPE_ITEM, TempleSample.LightMedal, 1, null);
        var heroine = TempleSample.Heroine;
        // Level 18 lies above the needed 15, so the history entry can be told apart: it must hold
        // the level the unit had, not the one the change asks for.
        heroine.initParam(18, true);
        heroine.exp = 77;
        // Puts the first weapon in use. After the change to a class that cannot hold it, the index
        // must be -1, which means no slot is in use.
        heroine.equipItemIndex = heroine.equipItem.FindIndex(item => item.type == ITEM_TYPE_WEAPON);
        // A wizard holds no sword.
        var change = new ClassChangeMasterData.Data
        {
            classId = ClassMasterData.CLASS_ID_COMMANDER,
            highClassId = ClassMasterData.CLASS_ID_WIZARD,
            itemType = ITEM_TYPE_ITEM,
            itemId = TempleSample.LightMedal,
            price = 2000,
            needLevel = 15,
        };

        // Called without a window or a request. Silver and storage are not passed in, so the
        // method takes them from the current player, the one loaded above.
        ClassChangeWindow2.ApplyClassChange(heroine, change);

        Assert.Equal([2, 1], player.storageItemList.Select(item => item.number));
        // 2500 - 2000 = 500.
        Assert.Equal(500, player.getMoneyHand());
        Assert.Equal(
            (ClassMasterData.CLASS_ID_WIZARD, CLASS_CHANGE_AFTER_LEVEL, 0),
            (heroine.classId, heroine.level, heroine.exp)
        );
        // The last history entry records the state before the change, level 18 as a commander,
        // although the unit itself has already been rebuilt.
        Assert.Equal(
            (18, ClassMasterData.CLASS_ID_COMMANDER),
            (heroine.getClassChangeHistoryLevel(), heroine.classChangeHistory![^1].beforClassId)
        );
        Assert.Equal(-1, heroine.equipItemIndex);
    }
}
