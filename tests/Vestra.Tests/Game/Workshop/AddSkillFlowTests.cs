/*
 * Plays the strengthening of a weapon from the unit picker to the result, and also calls its rules
 * and draws directly. A flow test first calls OpenAccount, which prepares and saves the account
 * and sets `manager`; PickStorage, PickSwordAnd and Confirm then tap their way forward, each
 * waiting for a state of the manager or its window before the next tap. Stored asks the server for
 * the account, to tell what was really kept from what the device shows. The rule and draw tests
 * load the shipped tables and need no manager.
 */
using static Vestra.Dev.AddSkillSample;
using static Vestra.Game.DefineData;
using State = Vestra.Game.WeaponAddSkillManager.State;

namespace Vestra.Tests;

/// <summary>The add-skill flow played by taps against the local server, and the rules and draws behind it.</summary>
public sealed class AddSkillFlowTests : IDisposable
{
    const int IronSword = 1;

    /// <summary>The knight's sword, with two slots: the one that the flow's tests strengthen.</summary>
    const int KnightSword = 5;
    const int FireSword = 6;
    const int Dagger = 101;
    /// <summary>
    /// The silver that adding a skill from the certain stone costs; the confirmation must show the
    /// same 150.
    /// </summary>
    const int StonePrice = 150;

    readonly GameHost host = GameHost.Blank();
    /// <summary>
    /// Null until OpenAccount, or the workshop test, assigns it; the helpers that tap through the
    /// flow rely on that.
    /// </summary>
    WeaponAddSkillManager manager = null!;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looked up at each use, as Sword and Stones are too, so a check made after a server reply
    /// reads the account as it stands then.
    /// </summary>
    static UserVestraData User => UserVestraData.Get();

    static ItemData Sword => User.storageItemList.First(item => item.Is(ITEM_TYPE_WEAPON, KnightSword));

    static int Stones => User.getStrorageHasNum(ITEM_TYPE_MATERIAL, CertainStone);

    /// <summary>An account with the knight's sword and three materials in storage: the certain stone first.</summary>
    void OpenAccount(int silver = 1000, params int[] materials)
    {
        // The order counts: the account must exist before silver and items are put into it, and
        // these must be saved before the flow is staged, since Stored later compares with what the
        // server holds.
        host.OpenAccount();
        User.setMoneyHand(silver);
        User.addStorageItem(ITEM_TYPE_WEAPON, KnightSword);
        // No materials means the default three, so an account without any cannot be asked for
        // here; a test that needs one removes them afterwards.
        foreach (var id in materials.Length > 0 ? materials : [CertainStone, SampleData.Fang, FireStone])
            User.addStorageItem(ITEM_TYPE_MATERIAL, id);
        host.SaveSetUp();
        manager = Stage();
    }

    void PickStorage()
    {
        manager.open();
        // The picker is created by the flow some time after open, hence the null check inside the
        // wait.
        host.WaitUntil(() => manager.unitSelectManager?.checkPause() == true, "the unit picker");
        host.Tap(manager.unitSelectManager!.getStorageSelectIcon()!.Node);
        host.WaitUntil(() => manager.state == State.WEAPON_SELECT, "the weapon list");
        // The state changes before the list has stopped moving, and the half second lets its rows
        // reach the points where they are tapped.
        host.Wait(0.5f);
    }

    void PickSwordAnd(int materialRow)
    {
        PickStorage();
        // The sword is the first weapon in storage. Material rows follow the order given to
        // OpenAccount, so by default row 0 is the certain stone and row 1 the fang.
        host.Tap(Row(0));
        host.WaitUntil(() => manager.state == State.MATERIAL_SELECT, "the material list");
        host.Wait(0.5f);
        host.Tap(Row(materialRow));
    }

    void Confirm()
    {
        // Runs from the open confirmation to the yes of the last question and returns there
        // without waiting for the outcome, because success and refusal go on differently.
        var window = manager.weaponAddSkillConfirmWindow;
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation");
        host.Tap("ButtonExec");
        host.WaitUntil(() => manager.state == State.ADD_SKILL_DIALOG, "the last question");
        host.Wait(0.5f);
        host.Tap("はい");
    }

    /// <summary>The account as the server keeps it, read back into the device.</summary>
    (string Skills, int Stones, int Silver) Stored()
    {
        // The reply overwrites what the device holds, so the values returned come from the server
        // even where the device had already changed its own.
        Assert.True(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Succeeded);
        return (Sword.getAddSkillString(), Stones, User.getMoneyHand());
    }

    [Fact]
    public void ASkillAddedByTapsIsStoredShownNewAndRefusedASecondTimeFromTheSameStone()
    {
        // Two certain stones, because the first is used up and a second must be left for the
        // refused attempt. The stored count of 1 further down is that second one.
        OpenAccount(materials: [CertainStone, CertainStone, SampleData.Fang]);
        PickSwordAnd(materialRow: 0);
        host.WaitUntil(
            () => manager.weaponAddSkillConfirmWindow.state == WeaponAddSkillConfirmWindow.State.WAIT,
            "the confirmation"
        );
        Assert.Contains("銀貨 150枚", host.Texts);
        Assert.Contains("100％", host.Texts);
        Confirm();
        host.WaitUntil(() => manager.state == State.ADD_SKILL_EFFECT, "the smith", 10);
        // A tap skips the smith's scene; the result is told in a message before the weapon shows.
        host.WaitUntil(
            () => manager.weaponAddSkillAnimeWindow.state == SkippableSmithAnimeWindow.State.ANIMETION,
            "the forging"
        );
        // The tap is given one second into the forging, so it interrupts a scene that is running.
        host.Wait(1);
        host.Tap(0, 0);
        host.WaitUntil(() => manager.state == State.ADD_SKILL_MESSAGE, "the result's message");
        host.WaitUntil(
            () =>
                host.Texts.Exists(text =>
                    text.StartsWith("武器の強化に成功した！\n\n付与スキル： 命中アップ", StringComparison.Ordinal)
                ),
            "the result's text"
        );
        host.Wait(1);
        host.Tap(0, 0);
        host.WaitUntil(() => manager.state == State.ADD_SKILL_RESULT_WEAPON, "the weapon");
        var popup = manager.weaponDetailWindow!;
        // The sword had no added skill, so the new one takes the first slot and its mark must be
        // lit.
        Assert.True(popup.labels[WeaponDetailWindow.LabelEnum.SKILL_NEW_1].Node.Active);

        // The string is taken from the device before Stored asks the server, so equality shows
        // that both hold the same skill. The silver left is 1000 - 150 = 850.
        var skills = Sword.getAddSkillString();
        Assert.Contains($"\"mid\":{CertainStone}", skills);
        Assert.Equal((skills, 1, 1000 - StonePrice), Stored());

        popup.SetEnd();
        host.WaitUntil(manager.isFinish, "the flow to end");
        // The same manager is opened a second time, which needs the first run to have ended. The
        // sword now carries a skill from this stone, so the choice is refused and leads back to
        // the materials instead of ending the flow.
        PickSwordAnd(materialRow: 0);
        host.WaitUntil(() => manager.state == State.NO_SAME_MATERIAL, "the refusal");
        host.Dismiss("すでにその素材では強化されています。\n※同じ素材で強化することはできません");
        host.WaitUntil(() => manager.state == State.MATERIAL_SELECT, "the material list again");
    }

    [Fact]
    public void ARefusedRequestUndoesTheStoneTheSilverAndTheSkill()
    {
        OpenAccount();
        // Switched on after OpenAccount, so that the account itself is saved normally and just the
        // strengthening is refused.
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        PickSwordAnd(materialRow: 0);
        Confirm();
        host.Dismiss(SkillAddingRefusalText);
        host.WaitUntil(manager.isFinish, "the flow to end");
        // Checked before the server is asked, so these values come from the device undoing its own
        // changes; "0" is the string of a weapon without added skills. Stored then shows that the
        // server has kept nothing either.
        Assert.Equal(("0", 1, 1000), (Sword.getAddSkillString(), Stones, User.getMoneyHand()));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(("0", 1, 1000), Stored());
    }

    const string SkillAddingRefusalText = "武器の強化を受け付けられませんでした。";

    [Fact]
    public void ShortOfSilverTheConfirmationTellsSoAndReportsNothing()
    {
        // One silver below the price is the closest case that must be refused.
        OpenAccount(silver: StonePrice - 1);
        PickSwordAnd(materialRow: 0);
        var window = manager.weaponAddSkillConfirmWindow;
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation");
        host.Tap("ButtonExec");
        host.Dismiss(WeaponAddSkillConfirmWindow.ShortOfSilverText);
        // The window is hidden while the message stands and returns in the same step of the flow,
        // so the player can still go back to the materials with the stone unspent.
        host.WaitUntil(() => window.Node.Active, "the confirmation to come back");
        Assert.Equal(State.ADD_SKILL_INFO, manager.state);
        host.Tap("ButtonBack");
        host.WaitUntil(() => manager.state == State.MATERIAL_SELECT, "the material list again");
        Assert.Equal(1, Stones);
    }

    [Fact]
    public void WithoutGoldBarsTheToggleOffersThePurchaseListAndTheWindowComesBackAsItWas()
    {
        OpenAccount();
        // Without a gold bar the toggle carries the buying caption, and tapping it opens the
        // purchase list instead of switching it on.
        User.chargeMoneyHand = 0;
        PickSwordAnd(materialRow: 1);
        var window = manager.weaponAddSkillConfirmWindow;
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation");
        Assert.True(window.buttonGold.buyTextSp!.Active);

        host.Tap("ButtonGold");
        var list = host.WaitFor<JemBuyListWindow>();
        // The window is just hidden and keeps its waiting state, unlike under the material's
        // popup, where it slides out and its state becomes NONE.
        Assert.False(window.Node.Active);
        Assert.Equal(WeaponAddSkillConfirmWindow.State.WAIT, window.state);

        // Bought meanwhile: the window returns with the toggle still off, now offering the bar.
        User.chargeMoneyHand = 3;
        list.SetEnd();
        host.WaitUntil(() => window.Node.Active, "the confirmation to come back");
        Assert.Equal(WeaponAddSkillConfirmWindow.State.WAIT, window.state);
        // The number of bars is read again on return: the caption changes from buying to unused,
        // but the toggle does not switch itself on.
        Assert.Equal(
            (false, true, false),
            (window.useGoldFlg, window.buttonGold.noneUseTextSp!.Active, window.noneGoldFlg)
        );
        Assert.Contains("90％", host.Texts);

        // With a bar in hand the same tap now switches the toggle on, and the price text follows
        // one step later.
        host.Tap("ButtonGold");
        Assert.True(window.useGoldFlg);
        host.Step();
        Assert.Contains(PremiumToggle.GOLD_PRICE_TEXT, host.Texts);
    }

    [Fact]
    public void TheMaterialsPopupClosesTheWindowAndItComesBackWithTheToggleAsItWas()
    {
        OpenAccount();
        User.chargeMoneyHand = 3;
        PickSwordAnd(materialRow: 1);
        var window = manager.weaponAddSkillConfirmWindow;
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation");
        host.Tap("ButtonGold");
        Assert.True(window.useGoldFlg);

        host.Tap(window.matIconSpList[0].Node);
        var popup = host.WaitFor<MaterialDetailWindow>();
        // The popup makes the window slide out completely, so it is compared with its outer
        // position, not merely checked for being hidden.
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.NONE, "the window to slide away");
        Assert.Equal(WeaponAddSkillConfirmWindow.OUT_POS, window.Node.Position);
        host.Wait(0.5f);
        Assert.Contains(WeaponStrengthMaterialMasterData.Get(SampleData.Fang).info, host.Texts);

        popup.SetEnd();
        // The window opens again from the start here, so the toggle's position has to survive
        // that: both the flag and the price text are checked.
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation again");
        Assert.True(window.useGoldFlg);
        Assert.Contains(PremiumToggle.GOLD_PRICE_TEXT, host.Texts);
        Assert.Equal(State.ADD_SKILL_INFO, manager.state);
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(100, false, 200)]
    [InlineData(0, true, 200)]
    public void TheDrawNeverSucceedsAtRate0AndAlwaysAt100OrWithGold(int rate, bool useGold, int successes)
    {
        ShippedTables.Load();
        // The `with` copy changes the rate for this test and leaves the loaded table as it was.
        var fang = WeaponStrengthMaterialMasterData.Get(SampleData.Fang) with { addSuccess = rate };
        User.storageItemList.Clear();
        var won = 0;
        for (var i = 0; i < 200; i++)
        {
            // Each draw gets one fang of its own. The storage is empty at the end even at rate 0,
            // so a failed draw uses up its material too.
            User.storageItemList.Add(ItemData.CreateUnused(ITEM_TYPE_MATERIAL, fang.id));
            if (WeaponAddSkill.Apply(ItemData.CreateUnused(ITEM_TYPE_WEAPON, IronSword), 0, fang, useGold).Success)
                won++;
        }
        // Two hundred draws make a stray success at 0, or a stray failure at 100, likely to show.
        // With gold the rate of 0 no longer matters.
        Assert.Equal(successes, won);
        Assert.Empty(User.storageItemList);
    }

    [Fact]
    public void ASkillSlotTappedAsTheWindowSlidesAwayOpensNothingOverTheLastQuestion()
    {
        OpenAccount();
        // The first slot needs a skill, since an empty one would have nothing to open and the test
        // would prove nothing.
        Sword.addSkillData(Added(SampleData.Fang));
        PickSwordAnd(materialRow: 0);
        var window = manager.weaponAddSkillConfirmWindow;
        host.WaitUntil(() => window.state == WeaponAddSkillConfirmWindow.State.WAIT, "the confirmation");
        // The two taps follow each other without a wait, so the second lands while the window is
        // already leaving.
        host.Tap("ButtonExec");
        host.Tap("SkillBg1Sp");
        host.WaitUntil(() => manager.state == State.ADD_SKILL_DIALOG, "the last question");
        // Long enough for a popup opened by the second tap to have appeared over the question.
        host.Wait(1.5f);
        Assert.Equal(WeaponAddSkillConfirmWindow.State.NONE, window.state);
        Assert.DoesNotContain(SkillMasterData.Get(11).name, host.Texts);
    }

    [Fact]
    public void ThePickerRefusesAWeaponWithoutAFreeSlotAndAnEmptySourceClosesIt()
    {
        OpenAccount(materials: [CertainStone]);
        // Two skills from different materials fill both slots of the sword, so the list has to
        // mark it as having none free.
        foreach (var material in new[] { SampleData.Fang, 2 })
            Sword.addSkillData(Added(material));
        PickStorage();
        Assert.Contains("空きスロットなし", host.Texts);
        // The second's wait gives a wrongly accepted tap time to change the state, which must
        // still be the weapon list.
        host.Tap(Row(0));
        host.Wait(1);
        Assert.Equal(State.WEAPON_SELECT, manager.state);

        // Back to the units, then the first unit, whose hands hold a weapon of its own.
        host.Tap(manager.backButton!.buttonSp.Node);
        host.WaitUntil(() => manager.unitSelectManager?.checkPause() == true, "the unit picker again");
        // The items stay in the list with their type blanked, so the unit has hands but no weapon
        // to offer. The flow tells so and returns to the picker.
        User.unitList[0].equipItem.ForEach(item => item.type = ITEM_TYPE_NON);
        host.Tap(manager.unitSelectManager!.iconList[0].Node);
        host.Dismiss(HandItemSelectManager.NoWeaponText);
        host.WaitUntil(() => manager.state == State.UNIT_SELECT, "the unit picker after the empty hands");
    }

    [Fact]
    public void TheWorkshopEntryOpensTheFlowUnderItsTitleAndGetsTheMenuBackAfterIt()
    {
        WorkshopSample.Open(host);
        // The stone is added before the entry is tapped, because a storage without materials would
        // end the flow with a message before the unit picker.
        SampleData.Storage.Add(ItemData.CreateUnused(ITEM_TYPE_MATERIAL, CertainStone));
        WorkshopSample.WaitForMenu(host);
        var scene = WorkshopSample.Manager;
        host.Tap(scene.buttonList[SceneWeaponClaftManager.BUTTON_ADD_SKILL].buttonSp.Node);
        // The scene owns this manager, so it is taken from there and OpenAccount is not used.
        manager = scene.weaponAddSkillManager;
        host.WaitUntil(() => manager.unitSelectManager?.checkPause() == true, "the unit picker");
        host.WaitText("武器を強化するユニットを選択してください");
        Assert.Contains(SceneWeaponClaftManager.TITLE_STRENGTH, host.Texts);

        // Going back from the first picker has to end the flow as well as show the menu, and the
        // title must change back with it.
        host.Tap(manager.backButton!.buttonSp.Node);
        WorkshopSample.WaitForMenu(host);
        Assert.True(manager.isFinish());
        Assert.Contains(SceneWeaponClaftManager.TITLE_MAIN_MENU, host.Texts);
    }

    [Fact]
    public void WithoutMaterialsTheFlowTellsSoBeforeAnyPicker()
    {
        OpenAccount(materials: [CertainStone]);
        // Removed after the set-up, because OpenAccount replaces an empty choice with its default
        // materials.
        User.storageItemList.RemoveAll(item => item.type == ITEM_TYPE_MATERIAL);
        manager.open();
        host.Dismiss(WeaponAddSkillManager.NoMaterialText);
        host.WaitUntil(manager.isFinish, "the flow to end");
        // Still null, so the check for materials comes before the unit picker is even created.
        Assert.Null(manager.unitSelectManager);
    }

    /// <summary>
    /// The skill's id comes from the material's own table entry, so the two agree as they would
    /// after a real strengthening.
    /// </summary>
    static ItemData.AddSkillData Added(int material) =>
        new() { materialId = material, id = WeaponStrengthMaterialMasterData.Get(material).addSkillId };

    /// <summary>
    /// The weapon is not put into storage, which is enough for rules that look just at the weapon,
    /// its master data and the material.
    /// </summary>
    static ItemData Weapon(int id, params int[] addedFrom)
    {
        var weapon = ItemData.CreateUnused(ITEM_TYPE_WEAPON, id);
        foreach (var material in addedFrom)
            weapon.addSkillData(Added(material));
        return weapon;
    }

    /// <summary>
    /// Each row gives the weapon, the materials it was strengthened with, the new material and the
    /// verdict; ADD_SKILL_INFO means that no rule objects. The fire stone is refused on the iron
    /// sword but accepted on the fire sword, and the sword's fang is refused on the dagger.
    /// </summary>
    public static TheoryData<int, int[], int, State> Rules =>
        new()
        {
            { IronSword, [], SampleData.Fang, State.ADD_SKILL_INFO },
            { FireSword, [SampleData.Fang], SampleData.Fang, State.NO_SAME_MATERIAL },
            // Stones 6 and 7 add skills of one type; the first entry decides before a later same stone.
            { FireSword, [7, 6], 6, State.NO_SAME_ADD_SKILL },
            { IronSword, [], FireStone, State.NO_ATTRIBUTE },
            { FireSword, [], FireStone, State.ADD_SKILL_INFO },
            { Dagger, [], SwordFang, State.NO_WEAPON_TYPE },
            { IronSword, [], SwordFang, State.ADD_SKILL_INFO },
        };

    [Theory]
    [MemberData(nameof(Rules))]
    public void TheFirstRuleThatHoldsDecides(int weaponId, int[] addedFrom, int materialId, State verdict)
    {
        ShippedTables.Load();
        var weapon = Weapon(weaponId, addedFrom);
        var material = WeaponStrengthMaterialMasterData.Get(materialId);
        Assert.Equal(verdict, WeaponAddSkill.CheckRules(weapon, WeaponMasterData.Get(weaponId), material));
    }

    /// <summary>
    /// Gold raises the lower end to the middle of the range, rounded up: 3 to 8 has its middle at
    /// 5.5 and starts at 6. A range of one value stays as it is, and without gold the minimum
    /// stands.
    /// </summary>
    [Theory]
    [InlineData(3, 8, false, 3)]
    [InlineData(3, 8, true, 6)]
    [InlineData(5, 6, false, 5)]
    [InlineData(5, 6, true, 6)]
    [InlineData(4, 4, true, 4)]
    public void GoldDrawsFromTheUpperHalfOfARange(int min, int max, bool useGold, int least) =>
        Assert.Equal(least, WeaponAddSkill.LowerBound(min, max, useGold));

    [Fact]
    public void ADurabilitySkillRefillsTheWeaponToItsNewMaximum()
    {
        ShippedTables.Load();
        var spring = WeaponStrengthMaterialMasterData.Get(5);
        // The sword starts with 3 uses left, so a result that added to these instead of refilling
        // would differ from the expected number.
        var sword = ItemData.CreateData(ITEM_TYPE_WEAPON, IronSword, 3, null);
        User.storageItemList.Clear();
        User.storageItemList.Add(ItemData.CreateUnused(ITEM_TYPE_MATERIAL, spring.id));
        // Gold makes the success certain, so the test does not depend on the draw.
        var outcome = WeaponAddSkill.Apply(sword, 0, spring, useGoldFlg: true);
        Assert.True(outcome.Success);
        // The expected number is the table's maximum plus the first drawn value. That value is
        // taken from the outcome, because it can vary from run to run.
        Assert.Equal(WeaponMasterData.Get(IronSword).maxUseCounter + outcome.Param[0], sword.number);
        Assert.Empty(User.storageItemList);
    }
}
