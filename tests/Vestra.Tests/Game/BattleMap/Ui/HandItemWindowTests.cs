/*
 * Drives the hand item window on a hosted battle map by taps and drags, then checks hands,
 * storage, garbage, deletion list and equipped weapon. A test fills a hand with Holding or the
 * storage with Store, opens one of the window's modes through Open, acts through Press, Answer,
 * Pair and Carry, and reads the lists back with Hand and Ids. Right and Left turn a row number
 * into a screen point. The right column is the unit's hand, except in the storage garbage mode,
 * where it is the garbage; the left column is the other side of the exchange. Gestures depend on
 * elapsed time, so the helpers wait around them.
 */
using static Vestra.Game.DefineData;
using static Vestra.Game.UiUnitCommandButton;

namespace Vestra.Tests;

/// <summary>Played in the battle map's scene, over its cells.</summary>
public sealed class HandItemWindowTests : IDisposable
{
    const int Iron = SampleData.Sword;
    /// <summary>
    /// The weapon that may be neither thrown away nor given to another unit; moving it within its
    /// own hand is allowed.
    /// </summary>
    const int Bound = 2;
    const int Steel = 3;
    const int Flame = 6;
    const int Knife = 101;

    readonly BareBattle battle = new();
    /// <summary>
    /// Not readonly, because a test that changes the stage parameter has to spawn its own window
    /// afterwards.
    /// </summary>
    UiUnitHandItemWindow window;

    public HandItemWindowTests()
    {
        // Set before the window is spawned. With the parameter at its default the throw button is
        // not offered, and the tests that throw things away would find no button to press.
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE, 1);
        var owner = battle.Controller.layerUi;
        window = UiUnitHandItemWindow.Layout().Spawn(owner).Require<UiUnitHandItemWindow>();
    }

    GameHost Host => battle.Host;

    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void AnItemIsUsedOnlyAfterAYesAndTheLastUseTakesItFromTheHand()
    {
        var unit = Holding(Iron);
        // The potion lands in slot 1 behind Iron with a single use left, so one confirmed use must
        // empty the slot.
        unit.addHandItem(ITEM_TYPE_ITEM, SampleData.Potion, 1, null);
        Open(() => window.open(unit));
        Host.Tap(Right(1));
        Press(BUTTON_ID_USE);
        Host.Wait(0.5f);
        // The question reaches up to the item's popup, leaving no gap in which the hand's heading shows half hidden.
        var question = Assert.Single(Scenes.FindAll<SelectWindow>()).windowObject;
        var popup = Assert.Single(Scenes.FindAll<DetailPopup>()).Node.FindDeep("WindowSp")!.Get<Picture>()!;
        // World Y grows upwards, so the popup's top less its height is its lower edge, and the
        // question's top must reach at least that far.
        Assert.True(Top(question) >= Top(popup) - popup.Height);
        // Answering no must cost nothing: the counter is still 1, and the use button can be
        // pressed again without choosing the row anew.
        Answer("いいえ");
        Assert.Equal(1, unit.getHandItemCounter(1));

        Press(BUTTON_ID_USE);
        Answer("はい");
        Host.WaitUntil(window.checkFinish);
        Assert.Equal([Iron], Hand(unit));
        Assert.Empty(Scenes.FindAll<NGUIItemIcon>());
        Assert.Empty(Scenes.FindAll<DetailPopup>());
    }

    [Fact]
    public void AnUnlimitedItemIsUsedAndKeepsItsCount()
    {
        var unit = Holding(Iron);
        // A count of -1 marks an unlimited item. It must still read -1 after the use, not -2, and
        // the item must stay in slot 1.
        unit.addHandItem(ITEM_TYPE_ITEM, SampleData.Potion, -1, null);
        Open(() => window.open(unit));
        Host.Tap(Right(1));
        Press(BUTTON_ID_USE);
        Answer("はい");
        Host.WaitUntil(window.checkFinish);
        Assert.Equal(-1, unit.getHandItemCounter(1));
    }

    [Fact]
    public void BeforeTheFirstStageIsSetNothingCanBeThrownAway()
    {
        GeneralParamData.Get.SetParam(GeneralParamData.ParamKey.FIRST_STAGE_STATE, GeneralParamData.DEFAULT_PARAM);
        // Replaces the constructor's window, which was spawned while the parameter was 1, so that
        // the window under test has met only the default value.
        window = UiUnitHandItemWindow.Layout().Spawn(battle.Controller.layerUi).Require<UiUnitHandItemWindow>();
        Open(() => window.open(Holding(Iron, Steel)));
        Host.Tap(Right(1));
        Host.Wait(1);
        // Steel in row 1 may still be equipped, but no throw button accompanies it. The back
        // button is left out because it does not depend on the row.
        Assert.Equal([BUTTON_ID_EQUIP], Buttons().Select(button => button.buttonId).Except([BUTTON_ID_BACK]));
    }

    [Fact]
    public void AWeaponIsEquippedOnceAndThrowingItAwayLeavesTheUnitUnarmed()
    {
        // Rows 0 to 3 hold Iron, Steel, Knife and Bound, which leaves row 4 empty. Knife can only
        // be thrown away, Bound cannot be thrown away, and the empty row offers nothing.
        var unit = Holding(Iron, Steel, Knife, Bound);
        Open(() => window.open(unit));
        Assert.Equal([BUTTON_ID_THROW], Offers(2));
        Assert.DoesNotContain(BUTTON_ID_THROW, Offers(3));
        Assert.Empty(Offers(4));

        Host.Tap(Right(1));
        Press(BUTTON_ID_EQUIP);
        Assert.Equal(Steel, unit.getEquipWeaponId());
        // The second press changes nothing and brings up a notice that the weapon is already
        // equipped. The tap in the middle of the screen dismisses it, and row 1 stays chosen for
        // the throw that follows.
        Press(BUTTON_ID_EQUIP);
        Host.WaitText("すでに装備しています");
        Host.Tap(0, 0);
        Press(BUTTON_ID_THROW);
        Answer("はい");
        Assert.Equal([Iron, Knife, Bound], Hand(unit));
        // The hand closes up to Iron, Knife, Bound, yet no remaining weapon is equipped in Steel's
        // place: the index becomes -1 rather than moving to Iron.
        Assert.Equal(-1, unit.getEquipWeaponIndex());
        Assert.Equal(Steel, Assert.Single(User.deleteItemList!).itemId);

        List<int> Offers(int row)
        {
            Host.Tap(Right(row));
            Host.Wait(1);
            // Except works on sets, so it also merges equal ids: two buttons with the same id
            // would appear here once.
            return [.. Buttons().Select(button => button.buttonId).Except([BUTTON_ID_BACK])];
        }
    }

    [Theory]
    [InlineData(ITEM_TYPE_WEAPON)]
    [InlineData(ITEM_TYPE_ITEM)]
    public void ThePopupStaysOnTheScreenClearOfTheHandsHeadingAndTheThrowAwayQuestionLeavesItUncovered(int type)
    {
        var unit = Holding(Iron);
        if (type == ITEM_TYPE_ITEM)
            unit.addHandItem(ITEM_TYPE_ITEM, SampleData.Potion, 3, null);
        else
            unit.addHandItem(ITEM_TYPE_WEAPON, Steel);
        Open(() => window.open(unit));
        Host.Tap(Right(1));
        Press(BUTTON_ID_THROW);
        Host.Wait(0.5f);
        var question = Assert.Single(Scenes.FindAll<SelectWindow>()).windowObject;
        var popup = Assert.Single(Scenes.FindAll<DetailPopup>()).Node.FindDeep("WindowSp")!.Get<Picture>()!;
        var popupBottom = Top(popup) - popup.Height;
        var crest = popup.Node.FindDeep("GearTop")!.Get<Picture>()!;
        // World Y is zero at the middle of the screen, so half the screen height is its upper
        // edge. The crest is measured because it is the part that could stick out at the top.
        Assert.True(Top(crest) <= GlobalData.Get().screenHeight / 2f);
        // An item's popup is short enough to leave the hand's heading whole; a weapon's covers the whole panel.
        var heading = window.handItemWindowRight.Node.Find("hpWindow/frame")!;
        // The heading's position is its centre, so half its height is added to get its top edge.
        // The 0.5 allows for rounding.
        if (type == ITEM_TYPE_ITEM)
            Assert.True(
                popupBottom >= heading.WorldPosition.Y + heading.Require<SpriteView>().Size!.Value.Y / 2 - 0.5f
            );
        // It meets the popup's rim, neither hiding the text above it nor leaving a gap.
        Assert.InRange(Top(question) - popupBottom, 0, 16);
        Answer("いいえ");
        Assert.Equal(2, Hand(unit).Count);
    }

    [Fact]
    public void TwoTapsSwapAndADragGivesWithBothUnitsEquippingAgain()
    {
        var (first, second) = (Holding(Iron, Steel), Holding(Flame));
        // Marks this particular Steel, so the later check can tell that the item itself changed
        // hands with its added skill, not merely its id.
        first.unitData.equipItem[1].addSkillData(new() { id = 21, param = [7] });
        Open(() => window.open(first, second));
        Pair(Right(0), Left(0));
        Assert.Equal([Flame, Steel], Hand(first));
        // The swap puts Flame in slot 0 of the first unit, but that unit equips Steel from slot 1.
        // The second unit equips the Iron it received.
        Assert.Equal((Steel, Iron), (first.getEquipWeaponId(), second.getEquipWeaponId()));

        // Row 4 of the second hand lies past its only weapon. Steel still goes to the first free
        // slot, 1, and the first unit, left with Flame alone, equips that.
        Carry(Right(1), Left(4));
        Assert.Equal([Iron, Steel], Hand(second));
        Assert.Equal([7], second.getHandItem(1)!.addSkillList![0].param);
        Assert.Equal((Flame, true), (first.getEquipWeaponId(), window.changeFlag));
    }

    [Fact]
    public void RefusedMovesAndReorderingDoNotCountAsAnExchange()
    {
        var (first, second) = (Holding(Iron, Bound), Holding(Flame));
        Open(() => window.open(first, second));
        // Bound can neither be given by a drag nor swapped by a pair of taps. Iron then stays
        // where it is when dropped between the columns, above the other hand, or on an empty slot
        // of its own hand.
        Carry(Right(1), Left(2));
        Pair(Left(0), Right(1));
        Carry(Right(0), new(0, -100));
        Carry(Right(0), new(-164, 100));
        Carry(Right(0), Right(3));
        Assert.Equal([Iron, Bound], Hand(first));
        Assert.Equal([Flame], Hand(second));

        Carry(Right(0), Right(1));
        Assert.Equal([Bound, Iron], Hand(first));
        // The equipped index follows Iron from slot 0 to slot 1, and a move inside one hand leaves
        // changeFlag false.
        Assert.Equal((1, false), (first.getEquipWeaponIndex(), window.changeFlag));
    }

    [Fact]
    public void TheStorageIsAddressedByPageAndTakesWhatIsDroppedBelowIt()
    {
        var unit = Holding(Iron);
        // A page shows five stacks, so Steel, the sixth, is row 0 of the second page. A window
        // that ignored the page would move a Knife instead.
        Store(Knife, Knife, Knife, Knife, Knife, Steel);
        Open(() => window.openStorage(unit));
        Host.Tap("pageButtonRight");
        // A drop above the hand's rows is refused here although the hand has free slots; the hand
        // over mode accepts the same drop.
        Carry(Left(0), new(162, 100));
        Assert.Equal([Iron], Hand(unit));

        Carry(Left(0), Right(3));
        // The lowest storage row is at -328, so -460 is below them all. Iron is appended to the
        // end of the storage, and Steel moves up to the hand's slot 0.
        Carry(Right(0), new(-164, -460));
        Assert.Equal([Steel], Hand(unit));
        Assert.Equal([Knife, Knife, Knife, Knife, Knife, Iron], Ids(User.storageItemList));
    }

    [Fact]
    public void WhatAFullHandHasNoRoomForEndsInTheStorage()
    {
        var unit = Holding(Iron, Steel, Steel, Steel, Steel);
        window.sendItemWindow.itemData.AddRange([Weapon(Flame), Weapon(Knife)]);
        Open(() => window.openHandOver(unit));
        // Knife finds no free slot in the full hand and stays in the send list. Flame is dropped
        // on a filled slot instead and trades places with Iron.
        Carry(Left(1), new(162, 100));
        Carry(Left(0), Right(0));
        Host.Tap(Left(0));
        // With a row chosen, back only drops the choice; the window stays open, so the decision
        // button can still be pressed.
        Press(BUTTON_ID_BACK);
        Press(BUTTON_ID_DECISION);
        Host.WaitUntil(window.checkFinish);
        // The storage is compared only after this call, once the window has finished.
        User.addTempItemSave();
        Assert.Equal([Flame, Steel, Steel, Steel, Steel], Hand(unit));
        Assert.Equal([Iron, Knife], Ids(User.storageItemList));
    }

    [Fact]
    public void ADropBelowTheHandsRowsTargetsItsLastSlot()
    {
        var unit = Holding(Iron, Steel, Steel, Steel, Knife);
        Store(Flame);
        Open(() => window.openStorage(unit));
        // The hand is full, so a drop below its rows exchanges with slot 4: Flame goes in and
        // Knife goes to the storage.
        Carry(Left(0), new(162, -460));
        Assert.Equal([Iron, Steel, Steel, Steel, Flame], Hand(unit));
        Assert.Equal([Knife], Ids(User.storageItemList));
    }

    [Fact]
    public void ASendListOfFiveOrMoreTakesNoMoreAndIsSentWhole()
    {
        var unit = Holding(Iron, Steel);
        window.sendItemWindow.itemData.AddRange([.. new[] { Flame, Knife, Knife, Knife, Knife, Steel }.Select(Weapon)]);
        Open(() => window.openHandOver(unit));
        Carry(Right(1), new(-164, 100));
        // The send list cannot be reordered either. Had Flame moved to row 3, the next drag from
        // row 0 would bring a Knife into the hand instead of Flame.
        Carry(Left(0), Left(3));
        Assert.Equal([Iron, Steel], Hand(unit));

        // Above the hand's rows is its first free slot.
        Carry(Left(0), new(162, 100));
        Assert.Equal([Iron, Steel, Flame], Hand(unit));
        Press(BUTTON_ID_DECISION);
        Host.WaitUntil(window.checkFinish);
        User.addTempItemSave();
        Assert.Equal([Knife, Knife, Knife, Knife, Steel], Ids(User.storageItemList));
    }

    [Fact]
    public void TheSendListHoldsStillWhileAPairWaits()
    {
        var unit = Holding(Iron, Steel);
        window.sendItemWindow.itemData.AddRange([Weapon(Flame), Weapon(Knife), Weapon(Steel)]);
        Open(() => window.openHandOver(unit));
        Host.Tap(Left(0));
        // Row 2 is the hand's first empty slot, so this pair moves Flame over instead of swapping.
        // The move is still pending when the drag below begins.
        Host.Tap(Right(2));
        // A drag begun in the pair's wait would carry a slot whose stack the exchange moves up.
        Host.Press(Left(1));
        for (var i = 1; i <= 6; i++)
            Host.Move(Left(1) + new Vector2(i * i, -i * i));
        // Carry cannot be used here, since it insists that an icon is moving, while this drag must
        // pick up nothing.
        Assert.False(window.checkMoveItemIcon());
        Host.Release(Left(1) + new Vector2(36, -36));
        Host.Wait(1);
        Assert.Equal([Iron, Steel, Flame], Hand(unit));
        Assert.Equal([Knife, Steel], Ids(window.sendItemWindow.itemData));
    }

    [Fact]
    public void AStorageStackDroppedBesideTheGarbageTakesItsNextPlaceUntilItIsFull()
    {
        Store(Iron, Steel, Knife, Flame, Iron, Steel);
        User.storageItemList.Add(ItemData.CreateUnused(ITEM_TYPE_ITEM, SampleData.TellStone));
        Open(window.openStorageGarbage);
        // The storage closes up after each move, so row 0 holds a new stack every time: first
        // Iron, then Steel. Wherever they are dropped, they fill the garbage from its first place,
        // and dragging within it changes no order.
        Carry(Left(0), new(164, 100));
        Carry(Left(0), Right(3));
        Carry(Right(0), Right(1));
        Assert.Equal([Iron, Steel], Ids(window.garbageWindow.itemList));

        // Knife, Flame and the second Iron bring the garbage to five, its limit. After that
        // neither a drop above the rows nor one on a filled row is taken, not even as an exchange.
        for (var i = 0; i < 3; i++)
            Carry(Left(0), new(164, 100));
        Carry(Left(0), new(164, 100));
        Carry(Left(1), Right(4));
        Assert.Equal([Iron, Steel, Knife, Flame, Iron], Ids(window.garbageWindow.itemList));
        Assert.Equal([Steel, SampleData.TellStone], Ids(User.storageItemList));
    }

    [Fact]
    public void TheGarbageIsPutBackOrThrownAwayAndDragsGoOnAfterItsQuestion()
    {
        var unit = Holding(Iron, Steel);
        unit.addHandItem(ITEM_TYPE_ITEM, SampleData.TellStone);
        Open(() => window.openGarbage(unit));
        Carry(Right(2), Left(0));
        Carry(Right(0), Left(0));
        // While something lies in the garbage the window offers cancel instead of back, so it
        // cannot be left with items undecided.
        Assert.DoesNotContain(Buttons(), button => button.buttonId == BUTTON_ID_BACK);
        Press(BUTTON_ID_CANCEL);
        // Iron began in slot 0 but returns behind the others, as cancelling appends to the hand
        // instead of restoring the old order.
        Assert.Equal([Steel, SampleData.TellStone, Iron], Hand(unit));

        Carry(Right(0), Left(0));
        Press(BUTTON_ID_THROW);
        Answer("いいえ");
        // After a no the garbage keeps Steel and still takes drags. Iron joins it, and the
        // deletion list later shows both in the order they were put in.
        Carry(Right(1), Left(3));
        Press(BUTTON_ID_THROW);
        Answer("はい");
        Press(BUTTON_ID_BACK);
        Host.WaitUntil(window.checkFinish);
        Assert.Equal([SampleData.TellStone], Hand(unit));
        Assert.Equal([Steel, Iron], User.deleteItemList!.Select(entry => entry.itemId));
    }

    [Fact]
    public void BackIsIgnoredWhileAPairIsOnItsWayToTheGarbage()
    {
        Store(Iron, Steel);
        Open(window.openStorageGarbage);
        Host.Tap(Right(0));
        Host.Tap(Left(0));
        // Tapped directly because Press waits a second first, by which time the pair would have
        // arrived. The cancel below succeeds only if this tap left the window open.
        Host.Tap(-160, UiUnitHandItemWindow.BUTTON_BACK_Y);
        Press(BUTTON_ID_CANCEL);
        // Iron comes back behind Steel, which shows that it did reach the garbage before the
        // cancel.
        Assert.Equal([Steel, Iron], Ids(User.storageItemList));
    }

    [Fact]
    public void OpenedAgainWhileItRunsItKeepsNoButtonOfTheLastUse()
    {
        var unit = Holding(Iron, Steel);
        Store(Knife);
        Open(() => window.openStorage(unit));
        // Leaves a chosen row with its buttons and popup on show, the state that the next opening
        // has to clear away.
        Host.Tap(Left(0));
        Open(() => window.openHandOver(unit));
        Assert.DoesNotContain(Scenes.FindAll<CommonButton>(), button => button.Node.ActiveInHierarchy);
        Assert.Empty(Scenes.FindAll<DetailPopup>());
        Assert.Equal([BUTTON_ID_DECISION], Buttons().Select(button => button.buttonId));

        Open(() => window.open(unit));
        Host.Tap(Right(1));
        Open(() => window.open(unit, Holding(Flame)));
        Assert.Equal([BUTTON_ID_BACK], Buttons().Select(button => button.buttonId));
    }

    [Fact]
    public void LeavingBeforeThePanelHasSlidInLeavesNothingOnTheScreen()
    {
        window.open(Holding(Iron));
        // Shorter than the second that Open allows, so the back button is hit while the panel is
        // still sliding in.
        Host.Wait(0.25f);
        Host.Tap(-160, UiUnitHandItemWindow.BUTTON_BACK_Y);
        Host.WaitUntil(window.checkFinish, timeout: 1);
        Assert.Empty(Scenes.FindAll<NGUIItemIcon>());
    }

    /// <summary>
    /// Row 0 is at -100 and row 4 at -328. Callers add no bounds check: a larger row gives a point
    /// below the panel's rows.
    /// </summary>
    static Vector2 Right(int row) => new(162, -100 - 57 * row);

    static Vector2 Left(int row) => new(-164, -100 - 57 * row);

    /// <summary>
    /// A picture's position is its centre, hence half the height; the result is in world units with
    /// Y upwards.
    /// </summary>
    static float Top(Picture frame) => frame.Node.WorldPosition.Y + frame.Height / 2;

    static ItemData Weapon(int id) => ItemData.CreateUnused(ITEM_TYPE_WEAPON, id);

    static void Store(params int[] weapons) => User.storageItemList.AddRange(weapons.Select(Weapon));

    /// <summary>
    /// Stops at the first empty slot, so a hand is compared without its unused tail, and anything
    /// behind a gap would go unseen.
    /// </summary>
    static List<int> Ids(List<ItemData> items) =>
        [.. items.TakeWhile(item => item.type != ITEM_TYPE_NON).Select(item => item.id)];

    static List<int> Hand(UnitObject unit) => Ids(unit.unitData.equipItem);

    UnitObject Holding(params int[] weapons)
    {
        var unit = battle.Ally(battle.Controller.unitList.Count, 0);
        // Clears whatever the unit came with, so the given weapons fill the slots from 0 in
        // argument order. The first one is then equipped, so callers pass at least one.
        unit.unitData.deleteAllHandItem();
        Array.ForEach(weapons, id => unit.addHandItem(ITEM_TYPE_WEAPON, id));
        unit.setEquipWeaponIndex(0);
        return unit;
    }

    void Open(Action open)
    {
        open();
        Host.Wait(1);
    }

    /// <summary>
    /// Counts only buttons that can be touched: one that is drawn but has its collider switched off
    /// is not on offer.
    /// </summary>
    List<UiUnitCommandButton> Buttons() =>
        window.Node.GetAll<UiUnitCommandButton>().FindAll(button => button.boxCollider.Enabled);

    void Press(int buttonId)
    {
        // Gives buttons time to settle after the previous gesture. Assert.Single then fails both
        // when the button is missing and when it appears twice.
        Host.Wait(1);
        var button = Assert.Single(Buttons(), button => button.buttonId == buttonId);
        Host.Tap(button.Node.X + 100, button.Node.Y);
    }

    void Answer(string answer)
    {
        Host.Wait(0.5f);
        Host.Tap(answer);
        Host.Wait(1);
    }

    void Pair(Vector2 one, Vector2 other)
    {
        Host.Tap(one);
        Host.Tap(other);
        Host.Wait(1);
    }

    // Gathers speed as a hand does: a slot is picked up when the pointer's step changes.
    void Carry(Vector2 from, Vector2 to)
    {
        Host.Press(from);
        // The fraction is i squared over 900, so the first step covers 1/900 of the way, the last
        // 59/900, and the pointer ends exactly on the target at i = 30.
        for (var i = 1; i <= 30; i++)
            Host.Move(Vector2.Lerp(from, to, i * i / 900f));
        // Proves that the slot was picked up, so a test that expects no change is checking a
        // refused drop and not a drag that never started.
        Assert.True(window.checkMoveItemIcon());
        Host.Release(to);
        Host.Step(2);
    }
}
