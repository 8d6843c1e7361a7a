/*
 * Drives the camp scene by taps and drags against a test server and checks windows, saved data and
 * the requests sent. A test signs in, prepares the account, enters through Arrive and then waits
 * for a window's state before each touch, since a touch sent too early would miss its target.
 * WaitForPicker, Slot and Carry cover the steps the tests share: waiting for the unit picker,
 * finding an item's place and dragging it. The server's request list is cleared just before the
 * part whose saves are counted.
 */
using static Vestra.Game.SceneCampManager;

namespace Vestra.Tests;

/// <summary>The camp played by the pointer against the server, from its menu into each window and back out.</summary>
public sealed class CampTests : IDisposable
{
    const string SavePath = "/index.php/exec_save";

    // The picker's tiles, three to a row; where the storage and the chute are listed, they come first.
    static readonly Vector2 FirstTile = new(-212, 224);
    /// <summary>
    /// Two places come first in this picker, so the first unit is the third tile of the top row and
    /// the second unit opens the next row, 122 lower.
    /// </summary>
    static readonly Vector2 FirstBesidePlaces = new(212, 224);
    static readonly Vector2 SecondBesidePlaces = new(-212, 102);
    static readonly Vector2 StorageTile = new(-212, 224);

    /// <summary>Where the picker's back button and the status panel's stand.</summary>
    static readonly Vector2 Back = new(-170, -445);

    // The hand-item window's buttons, placed by the middle of their left edge.
    static readonly Vector2 HandBack = new(
        UiUnitHandItemWindow.BUTTON_BACK_X + 100,
        UiUnitHandItemWindow.BUTTON_BACK_Y
    );
    /// <summary>
    /// The constants give the left edge, so 100 is added to land the tap inside the button.
    /// </summary>
    static readonly Vector2 Throw = new(
        UiUnitHandItemWindow.BUTTON_DECISION_X + 100,
        UiUnitHandItemWindow.BUTTON_DECISION_Y
    );

    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fetched anew on each use, so that after a restart the assertions read what the new sign-in
    /// loaded and not objects held from before.
    /// </summary>
    static UserVestraData User => UserVestraData.Get();

    [Fact]
    public void AUnitsStatusClosesOntoThePageItWasPickedFromAndBrowsingSavesNothing()
    {
        host.SignIn();
        host.Recruit(3, 16);
        var camp = Arrive();
        // Dropping the requests made so far lets the last assertion speak only of the browsing.
        host.Server.Requests.Clear();
        var browser = camp.unitEditWindow;
        host.Tap(camp.buttonUnitEdit!.buttonSp.Node);
        var picker = WaitForPicker(() => browser.unitSelectManager);
        host.Tap(picker.Node.Child("PageObject/pageButtonRight"));
        // Pages count from 0, so 1 is the second page.
        host.WaitUntil(() => picker.checkPause() && picker.getPage() == 1, "the second page");
        var second = picker.iconList.First().unitData!;
        // The tiles take touches once the page has slid in.
        host.Wait(1);

        host.Tap(FirstTile);
        host.WaitUntil(
            () => browser.uiUnitDetailInfoWindow.state == UiUnitDetailInfoWindow.STATE_WAIT,
            "the status to stand"
        );
        // Compared by reference: the status must show the very unit whose icon came first on the
        // second page.
        Assert.Same(second, browser.selectUnit!.unitData);
        Assert.False(camp.userStatusWindow2.Node.Active);
        Assert.Equal(UnitEditWindow.Title, browser.titleWindow.text);

        host.Tap(Back);
        picker = WaitForPicker(() => browser.unitSelectManager);
        // The picker comes back on the page it was left on, with no tile still picked.
        Assert.Equal((1, 0), (picker.getPage(), picker.selectIconCount));
        Assert.True(camp.userStatusWindow2.Node.Active);

        host.Tap(Back);
        host.WaitUntil(() => camp.state == STATE_MENU_WAIT, "the menu");
        Assert.Equal(TitleMenuWindow.STATE_NON, browser.titleWindow.state);
        LeaveForHub(camp);
        Assert.DoesNotContain(SavePath, host.Server.Requests);
    }

    [Fact]
    public void ItemsMovedByDragBetweenTwoUnitsAndToTheStorageAreSavedOnceAndOutliveARestart()
    {
        host.SignIn();
        host.Recruit(3, 1);
        var camp = Arrive();
        var exchange = camp.unitEquipWindow;
        var (anne, edward) = (User.unitList[0], User.unitList[1]);
        // Her first weapon is bound to her; the second may go.
        var carried = anne.equipItem[1].id;

        host.Tap(camp.buttonUnitItem!.buttonSp.Node);
        WaitForPicker(() => exchange.unitSelectManager);
        host.Tap(FirstBesidePlaces);
        host.WaitText("交換するユニットを選んでください");
        // A second tap takes the pick back, and its hint with it.
        host.Tap(FirstBesidePlaces);
        host.WaitUntil(() => !host.Shows("交換するユニットを選んでください"), "the hint to go");
        host.Tap(FirstBesidePlaces);
        host.Tap(SecondBesidePlaces);
        // This state is passed through on the way to the hand items, so it is waited for first.
        host.WaitUntil(() => exchange.state == UnitEquipWindow.STATE_UNIT_SELECT_DICISION_1, "the pair to be taken");
        // The picker goes once its pair stands chosen, so that none is left over the hand items.
        host.WaitUntil(() => exchange.state == UnitEquipWindow.STATE_ITEM_CHANGE_1, "the hand items");
        Assert.DoesNotContain(Scenes.FindAll<UnitSelectManager>(), picker => picker.IsAlive());
        host.Wait(1);

        // Anne, picked first, holds the right column; her second item goes to Edward's first empty row.
        Carry(Slot(right: true, 1), Slot(right: false, 3));
        // The drop was made on row 3, yet the item lands at index 2, because Edward's first two
        // rows were filled.
        Assert.Equal(carried, edward.equipItem[2].id);
        host.Tap(HandBack);
        var picker = WaitForPicker(() => exchange.unitSelectManager);
        Assert.Equal(0, picker.selectIconCount);

        host.Tap(StorageTile);
        host.Tap(FirstBesidePlaces);
        host.WaitUntil(() => exchange.state == UnitEquipWindow.STATE_UNIT_SELECT_DICISION_2, "the storage to be taken");
        host.WaitUntil(() => exchange.state == UnitEquipWindow.STATE_ITEM_CHANGE_2, "the storage");
        Assert.DoesNotContain(Scenes.FindAll<UnitSelectManager>(), picker => picker.IsAlive());
        host.Wait(1);
        // Read again because the item that stood at index 1 has gone to Edward; this is the one
        // there now.
        var stored = anne.equipItem[1].id;
        Carry(Slot(right: true, 1), Slot(right: false, 0));
        Assert.Equal(stored, Assert.Single(User.storageItemList).id);
        host.Tap(HandBack);
        WaitForPicker(() => exchange.unitSelectManager);
        // Cleared after both moves, so the single save expected below is the one made on leaving
        // the picker.
        host.Server.Requests.Clear();
        host.Tap(Back);
        host.WaitUntil(() => camp.state == STATE_MENU_WAIT, "the menu");
        Assert.Equal([SavePath], host.Server.Requests.Where(path => path == SavePath));

        // Ends the game and signs in again, so the two items are checked from saved data and not
        // from memory.
        host.Kill();
        host.SignIn();
        Assert.Equal(carried, User.unitList[1].equipItem[2].id);
        Assert.Equal(stored, Assert.Single(User.storageItemList).id);
    }

    [Fact]
    public void TheExchangeShowsAUnitsFightingValuesWithItsSkillsAsItsStatusDoes()
    {
        const int PowerUp = 11;
        host.SignIn();
        host.Train(0, 10, [PowerUp]);
        var camp = Arrive();
        var browser = camp.unitEditWindow;
        host.Tap(camp.buttonUnitEdit!.buttonSp.Node);
        WaitForPicker(() => browser.unitSelectManager);
        host.Wait(1);
        host.Tap(FirstTile);
        host.WaitUntil(
            () => browser.uiUnitDetailInfoWindow.state == UiUnitDetailInfoWindow.STATE_WAIT,
            "the status to stand"
        );
        Assert.Equal(0, browser.selectUnit!.getParamUnitId());
        var status = Values();
        host.Tap(Back);
        WaitForPicker(() => browser.unitSelectManager);
        host.Tap(Back);
        host.WaitUntil(() => camp.buttonUnitItem?.isWait() == true, "the menu");

        var exchange = camp.unitEquipWindow;
        host.Tap(camp.buttonUnitItem!.buttonSp.Node);
        WaitForPicker(() => exchange.unitSelectManager);
        // The storage takes one side so that a single unit is on screen; with two units, Values
        // would find each caption twice and fail.
        host.Tap(StorageTile);
        host.Tap(FirstBesidePlaces);
        host.WaitUntil(() => exchange.state == UnitEquipWindow.STATE_ITEM_CHANGE_2, "the storage");
        host.Wait(1);

        Assert.Equal(0, exchange.selectUnit_1!.getParamUnitId());
        Assert.Equal(status, Values());
    }

    [Fact]
    public void AUnitsStatusInTheCampNamesTheSkillsThatWorkOnlyOnTheBattleMap()
    {
        // Concentration raises magic only while the holder is healthy on a battle map; the power skill works anywhere.
        const int PowerUp = 11;
        const int Concentration = 44;
        host.SignIn();
        host.Train(0, 10, [PowerUp, Concentration]);
        var camp = Arrive();
        var browser = camp.unitEditWindow;
        host.Tap(camp.buttonUnitEdit!.buttonSp.Node);
        WaitForPicker(() => browser.unitSelectManager);
        host.Wait(1);
        host.Tap(FirstTile);
        host.WaitUntil(
            () => browser.uiUnitDetailInfoWindow.state == UiUnitDetailInfoWindow.STATE_WAIT,
            "the status to stand"
        );

        // The expected text comes from the window's own formatter, given Concentration alone, so
        // the test fixes which skill is named and not the wording.
        var note = host.Read(() => UiUnitDetailInfoWindow.FieldSkillNote([SkillMasterData.Get(Concentration).name]));
        Assert.True(host.Shows(note), $"The status says \"{note}\" under the battle values.");
        Assert.DoesNotContain(host.Read(() => SkillMasterData.Get(PowerUp).name), note);
    }

    /// <summary>The attack and hit that stand beside their captions, as the one unit on screen shows them.</summary>
    (string Attack, string Hit) Values() =>
        host.Read(() =>
        {
            // One snapshot of the screen serves both captions, so attack and hit belong to the
            // same moment.
            var texts = ScreenReader.Texts();
            return (Beside(Captions.Attack), Beside(Captions.Hit));

            string Beside(string caption)
            {
                // The caption must stand on screen exactly once. Its value is the nearest text on
                // the same line, more than 20 and less than 160 to the right: for a caption at x
                // 100 that means between 120 and 260.
                var at = Assert.Single(texts, text => text.Text == caption).Point;
                return texts
                    .Where(text => Math.Abs(text.Point.Y - at.Y) < 10 && text.Point.X - at.X is > 20 and < 160)
                    .MinBy(text => text.Point.X)
                    .Text;
            }
        });

    [Fact]
    public void TheStorageIsPagedAndAnEntryThrownAwayGoesOnlyOnYes()
    {
        host.SignIn();
        // Seven entries are more than the five rows of a column hold, so the storage needs a
        // second page.
        for (var id = 1; id <= 7; id++)
            User.addStorageItem(DefineData.ITEM_TYPE_WEAPON, id);
        host.SaveSetUp();
        var camp = Arrive();
        var storage = camp.unitEquipWindow.getUnitHandItemWindow().storageWindow;

        host.Tap(camp.buttonStorage!.buttonSp.Node);
        host.WaitUntil(() => camp.unitEquipWindow.state == UnitEquipWindow.STATE_ITEM_CHANGE_4, "the storage");
        host.Wait(1);
        Assert.True(storage.pageMax > 1);
        host.Tap(storage.Node.Child("page/pageButtonRight"));
        host.WaitUntil(() => storage.page == 1, "the storage's second page");
        host.Tap(storage.Node.Child("page/pageButtonLeft"));
        host.WaitUntil(() => storage.page == 0, "the storage's first page");

        var thrown = User.storageItemList[0];
        // The storage is the left column here and the right one collects what is to be thrown
        // away. The drag alone takes the entry out of the user's list, before any question is
        // asked.
        Carry(Slot(right: false, 0), Slot(right: true, 0));
        Assert.DoesNotContain(thrown, User.storageItemList);
        // The order matters: No must leave the entry waiting so that Throw can ask again, and only
        // then does Yes let it go.
        foreach (var answer in new[] { "ButtonNo", "ButtonYes" })
        {
            host.Tap(Throw);
            host.WaitUntil(() => host.Shows("個のアイテムを捨てますか？"), $"the question, for {answer}");
            host.Tap(answer);
            host.WaitUntil(() => !host.Shows("個のアイテムを捨てますか？"), "the question to go");
            host.Wait(2);
        }
        // Seven entries less the one thrown away leave six.
        Assert.Equal(6, User.storageItemList.Count);
        Assert.DoesNotContain(thrown, User.storageItemList);

        // Requests made while throwing away are dropped, so the one save counted is that of
        // leaving.
        host.Server.Requests.Clear();
        host.Tap(HandBack);
        host.WaitUntil(() => camp.state == STATE_MENU_WAIT, "the menu");
        Assert.Single(host.Server.Requests, path => path == SavePath);
    }

    [Fact]
    public void LeavingTheMenuAtOnceLeavesNoHintAndAVisitMarksTheCampSeenOnce()
    {
        host.SignIn();
        // Marks the camp as not yet seen and saves that, so the 1 read after entering must have
        // been set by the visit.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CAMP, 0);
        host.SaveAccount();
        host.GoTo(DefineData.SCENE_CAMP);
        var camp = host.WaitFor<SceneCampManager>();
        Assert.Equal(1, GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_CAMP));
        host.WaitUntil(() => camp.state == STATE_MENU_WAIT, "the menu");
        // Calls the button's handler directly as soon as the menu state is reached, leaving no
        // time for a tap in which the hint could run its course.
        camp.onButtonStorage(camp.buttonStorage!.buttonSp.Node);
        host.Wait(1);
        Assert.Empty(camp.textList);
        // Only the first line of the hint is looked for, in the screen's texts joined together, so
        // a hint that is drawn line by line is found too.
        Assert.DoesNotContain(BUTTON_INFO_MSG[0].Split('\n')[0], string.Concat(host.Texts));
    }

    SceneCampManager Arrive()
    {
        host.GoTo(DefineData.SCENE_CAMP);
        var camp = host.WaitFor<SceneCampManager>();
        // The button is null until the menu is built, so the condition allows for null and waits
        // until the button itself is ready.
        host.WaitUntil(() => camp.buttonStorage?.isWait() == true, "the camp's menu");
        return camp;
    }

    void LeaveForHub(SceneCampManager camp)
    {
        host.WaitUntil(() => camp.backButton.IsAlive(), "the way back");
        host.Wait(0.5f);
        host.Tap(camp.backButton!.Node);
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);
    }

    /// <summary>
    /// Takes a function and not a picker because the window may have none yet, or a new one; it is
    /// asked again on each poll, and the picker then standing is returned.
    /// </summary>
    UnitSelectManager WaitForPicker(Func<UnitSelectManager?> picker)
    {
        host.WaitUntil(() => picker()?.checkPause() == true, "the picker");
        return picker()!;
    }

    /// <summary>A hand-item slot: the right column is side 0, the left side 1, five rows from the top.</summary>
    static Vector2 Slot(bool right, int row) => new(right ? 164 : -164, -100 - 57 * row);

    // Gathers speed as a hand does: a slot is picked up when the pointer's step changes.
    void Carry(Vector2 from, Vector2 to)
    {
        host.Press(from);
        // Squaring makes the steps grow: the pointer is at 0.0025 of the way after the first move,
        // at a quarter after the tenth and at the end after the twentieth.
        for (var i = 1; i <= 20; i++)
            host.Move(Vector2.Lerp(from, to, i * i / 400f));
        host.Release(to);
        host.Wait(1);
    }
}
