/*
 * Drives the pick-up view, the list and the habitat popup by taps and drags on a blank host, then
 * reads back their state, cards and texts. A forest test loads the company, replaces the forest's
 * table through ForestList, may rewrite a weapon through Reshape, and only then stages a
 * HuntInfoSample and opens a view. OpenPickUp and OpenList return once the view has come to rest,
 * so a test can send input straight after. The sample holds both views with counters for the
 * handover between them, and one view has to end before the other is opened by hand. The habitat
 * test needs no forest list: it works from the unlock table and the cleared stages.
 */
using static Vestra.Game.DefineData;
using MoveType = Vestra.Game.MonsterHuntNguiContainer.MoveType;

namespace Vestra.Tests;

/// <summary>The forest's two hunt info views, driven by the pointer on the blank screen.</summary>
public sealed class HuntInfoTests : IDisposable
{
    /// <summary>
    /// Ids of the shipped weapon table; the tests compare them and also pass them to
    /// WeaponMasterData, so they must exist there.
    /// </summary>
    const int SteelSword = 3;
    const int KnightSword = 5;
    const int FireSword = 6;
    const int SteelSwordPlus = 7;
    const int ThrowingKnife = 102;
    const int ViperDagger = 103;
    const int Salve = 1;
    const int Antidote = 2;
    /// <summary>
    /// Ids are unique only within a type: Salve and Ore are both 1, which is why an entry is
    /// written as a pair of type and id.
    /// </summary>
    const int Ore = 1;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own host and
    /// Dispose ends it.
    /// </summary>
    readonly GameHost host = GameHost.Blank();

    public void Dispose() => host.Dispose();

    /// <summary>Makes the forest's list these entries, in this order, all open and without level bounds.</summary>
    static void ForestList(params (int Type, int Id)[] entries)
    {
        // Rows are keyed by a number from 1 and hold text only, as the shipped sections do: the
        // first entry becomes row "1" with id "1". The four values of "-1" are what leave an entry
        // open and without bounds.
        var rows = new Dictionary<string, object?>();
        foreach (var (i, (type, id)) in entries.Index())
            rows[$"{i + 1}"] = new Dictionary<string, object?>
            {
                ["id"] = $"{i + 1}",
                ["hunt_id"] = $"{ITEM_HUNT_LIST_ID}",
                ["class_id"] = "-1",
                ["rate"] = "10",
                ["item_type"] = $"{type}",
                ["item_id"] = $"{id}",
                ["unlock_id"] = "-1",
                ["lots_lv_min"] = "-1",
                ["lots_lv_max"] = "-1",
            };
        // Only the third table is replaced; the hunt lists and the unlocks stay as shipped, so
        // hunt_id still points at a list that exists.
        ItemHuntMasterData.Instance.LoadServerData(
            ShippedTables.Section("mst_item_hunt_list"),
            ShippedTables.Section("mst_item_hunt_unlock"),
            rows
        );
        // A table that does not load stops the test here, not in some later comparison of cards.
        Assert.True(ItemHuntMasterData.Instance.LoadStorageData());
    }

    /// <summary>Gives a weapon of the shipped table other values, for the rest of the run.</summary>
    static void Reshape(int weaponId, params (string Key, int Value)[] values)
    {
        // The whole section is loaded again with one row changed, so the other weapons stay
        // available. Keys must be the exact column names: the indexer adds an unknown one without
        // complaint, and the weapon would then simply look unchanged.
        var rows = ShippedTables.Section("mst_weapon");
        var row = (Dictionary<string, object?>)rows[$"{weaponId}"]!;
        foreach (var (key, value) in values)
            row[key] = $"{value}";
        WeaponMasterData.Instance.LoadServerData(rows);
        Assert.True(WeaponMasterData.Instance.LoadStorageData());
    }

    /// <summary>Swords and daggers out of order, a material and two items among them.</summary>
    static readonly (int, int)[] Mixed =
    [
        (ITEM_TYPE_WEAPON, SteelSword),
        (ITEM_TYPE_WEAPON, ThrowingKnife),
        (ITEM_TYPE_MATERIAL, Ore),
        (ITEM_TYPE_ITEM, Salve),
        (ITEM_TYPE_WEAPON, KnightSword),
        (ITEM_TYPE_WEAPON, FireSword),
        (ITEM_TYPE_WEAPON, SteelSwordPlus),
        (ITEM_TYPE_ITEM, Antidote),
        (ITEM_TYPE_WEAPON, ViperDagger),
    ];

    /// <summary>A company whose first unit holds swords, with one swordsman and one dagger user among the rest.</summary>
    static void Company()
    {
        // Each class has two weapon types, so the check flattens both. Without a sword or dagger
        // class in the roster no unit could stand beside such a card, and the tests would fail far
        // from the cause.
        SampleData.Load(units: 20);
        var kinds = SampleData.Roster.SelectMany(unit =>
            new[] { unit.classMstData.equipWeaponType_1, unit.classMstData.equipWeaponType_2 }
        );
        Assert.Contains(WEAPON_TYPE_SWORD, kinds);
        Assert.Contains(WEAPON_TYPE_DAGGER, kinds);
    }

    /// <summary>
    /// Cuts entries down to pairs but keeps their order, so a comparison checks the sorting as well
    /// as the choice.
    /// </summary>
    static (int, int)[] Ids(IEnumerable<ItemHuntMasterData.HuntData> entries) =>
        [.. entries.Select(entry => (entry.itemType, entry.itemId))];

    /// <summary>
    /// Mixed has four swords, two daggers, two items and one material. The pick-up view cuts the
    /// six weapons to one of each kind and drops the ore, which leaves four entries; the list drops
    /// only the ore and keeps eight.
    /// </summary>
    [Fact]
    public void ThePickUpViewKeepsTheHighestWeaponOfEachKindAndTheListKeepsEveryWeaponByLevel()
    {
        Company();
        ForestList(Mixed);

        // A later weapon of a kind takes the place only when it asks a higher level; a tie keeps the earlier one.
        Assert.Equal(
            [
                (ITEM_TYPE_WEAPON, KnightSword),
                (ITEM_TYPE_WEAPON, ViperDagger),
                (ITEM_TYPE_ITEM, Salve),
                (ITEM_TYPE_ITEM, Antidote),
            ],
            Ids(MonsterHuntInfoWindow2.BuildEntryList())
        );
        // Kind comes before level: ThrowingKnife stands second in Mixed but ends up last of the
        // weapons, behind all the swords. Items follow the weapons in the order of the table.
        Assert.Equal(
            [
                (ITEM_TYPE_WEAPON, KnightSword),
                (ITEM_TYPE_WEAPON, FireSword),
                (ITEM_TYPE_WEAPON, SteelSword),
                (ITEM_TYPE_WEAPON, SteelSwordPlus),
                (ITEM_TYPE_WEAPON, ViperDagger),
                (ITEM_TYPE_WEAPON, ThrowingKnife),
                (ITEM_TYPE_ITEM, Salve),
                (ITEM_TYPE_ITEM, Antidote),
            ],
            Ids(MonsterHuntInfoWindow.BuildEntryList())
        );
    }

    /// <summary>
    /// The view reaches its own WAIT while the card is still moving in, so the card's state is
    /// awaited separately. At least one entry is needed: with none the container stays null and the
    /// second wait cannot succeed.
    /// </summary>
    MonsterHuntInfoWindow2 OpenPickUp(HuntInfoSample sample)
    {
        sample.pickUp.SetStart();
        host.WaitUntil(() => sample.pickUp.state == MonsterHuntInfoWindow2.State.WAIT, "the pick-up view");
        host.WaitUntil(() => sample.pickUp.container?.state == MonsterHuntNguiContainer.State.WAIT, "the card");
        host.Wait(0.2f);
        return sample.pickUp;
    }

    /// <summary>
    /// Gives the id without its type, which is enough for Mixed because its four cards have the ids
    /// 5, 103, 1 and 2. No container, or one of another class, gives -1.
    /// </summary>
    static int ShownId(MonsterHuntInfoWindow2 view) =>
        view.container switch
        {
            MonsterHuntWeaponNguiContainer weapon => weapon.mstData!.Value.id,
            MonsterHuntItemNguiContainer item => item.mstData!.Value.id,
            _ => -1,
        };

    /// <summary>
    /// Where the drags start; the tests add only an X offset to it, so each drag is level.
    /// </summary>
    static readonly Vector2 Body = new(0, -200);

    /// <summary>
    /// Drags of 80 and 160 lie on either side of the distance that turns a card. Over the test the
    /// page goes from 0 to 1, back to 0, and then round to 3, the last of four.
    /// </summary>
    [Fact]
    public void AWeaponCardShowsAUnitHoldingItAndDragsTurnTheCardsEitherWay()
    {
        Company();
        ForestList(Mixed);
        var view = OpenPickUp(HuntInfoSample.Stage());
        Assert.Equal(KnightSword, ShownId(view));
        Assert.Contains("1/4", host.Texts);
        var unit = view.animeUnit;
        Assert.True(unit.IsAlive());
        // The expected unit is worked out afresh as the first of the roster that can hold the
        // weapon. Class and character are compared, since the figure on the screen is an object of
        // its own.
        var holder = SampleData.Roster.First(each =>
            MonsterHuntInfoWindow2.CheckUnitWeaponType(each, WeaponMasterData.Get(KnightSword))
        );
        Assert.Equal((holder.classId, holder.charaId), (unit.classId, unit.charaId));

        // A short drag slides the card and the unit back.
        host.Drag(Body, Body + new Vector2(-80, 0));
        host.Wait(0.5f);
        Assert.Equal((0, KnightSword), (view.page, ShownId(view)));
        Assert.InRange(view.container!.Node.X, -1, 1);
        Assert.InRange(view.unitObjRoot.X, -1, 1);

        // A long one to the left brings the next card in from the right, and the old one leaves to the left.
        var old = view.container;
        // The old card was kept in a variable because the view's container is replaced as soon as
        // the turn begins. Three steps later both cards are still on the move, so their positions
        // show the direction.
        host.Drag(Body, Body + new Vector2(-160, 0));
        host.Step(3);
        Assert.True(view.container!.Node.X > 100);
        Assert.True(old.Node.X < -100);
        host.Wait(1);
        Assert.Equal((1, ViperDagger), (view.page, ShownId(view)));
        // The card that left is destroyed once the turn is over, not kept for a later turn.
        Assert.False(old.IsAlive());
        Assert.True(view.animeUnit.IsAlive());

        // Back from the first card wraps round to the last, which has no unit.
        host.Drag(Body, Body + new Vector2(160, 0));
        host.Wait(1);
        // The drag has brought page 0 back, so the left arrow is what wraps round.
        host.Tap(view.pageButtonLeft);
        host.Wait(1);
        Assert.Equal((3, Antidote), (view.page, ShownId(view)));
        Assert.Contains("4/4", host.Texts);
        Assert.False(view.animeUnit.IsAlive());
    }

    /// <summary>
    /// The view object outlives its end: it goes inactive and destroys its card, yet SetStart can
    /// run on it again and finds the page kept. The second button only ends the view, while the
    /// first also hands over to the list, which the sample counts in toList.
    /// </summary>
    [Fact]
    public void TheViewReopensOnTheCardLastShownWithItsUnitAtOnceAndHandsOverToTheList()
    {
        Company();
        ForestList(Mixed);
        var sample = HuntInfoSample.Stage();
        var view = OpenPickUp(sample);
        Assert.True(view.loadAssetBundleFlg);
        host.Tap(view.pageButtonRight);
        host.Wait(1);
        host.Tap(view.buttonList[1].buttonSp.Node);
        host.WaitUntil(view.CheckFinished, "the view to end");
        Assert.False(view.Node.Active);
        Assert.False(view.container.IsAlive());

        view.SetStart();
        host.Wait(0.1f);
        host.WaitUntil(() => view.container?.state == MonsterHuntNguiContainer.State.WAIT, "the card");
        Assert.Equal(ViperDagger, ShownId(view));
        // The pictures were loaded during the first opening, so this time the unit stands there as
        // soon as the card rests, with no loading mark before it.
        Assert.True(view.animeUnit.IsAlive());
        Assert.False(view.loadObj.IsAlive());

        host.Tap(view.buttonList[0].buttonSp.Node);
        host.WaitUntil(view.CheckFinished, "the view to end");
        Assert.Equal(1, sample.toList);
        host.WaitUntil(() => sample.list.state == MonsterHuntInfoWindow.State.WAIT, "the list");
        Assert.Equal("探索情報", sample.header.dicText[UserStatusWindow2.TextIndex.TITLE].uiLabel.Text);
    }

    /// <summary>
    /// Opens the view by hand instead of through OpenPickUp, because the flags have to be lowered
    /// between the moment the view rests and the moment its card does.
    /// </summary>
    [Fact]
    public void ACardWaitsForThePicturesWithTheLoadingMarkInTheUnitsPlace()
    {
        Company();
        ForestList(Mixed);
        var view = HuntInfoSample.Stage().pickUp;
        view.SetStart();
        host.WaitUntil(() => view.state == MonsterHuntInfoWindow2.State.WAIT, "the pick-up view");
        // The card is still moving in; the full load finishes meanwhile. Pretend it has not.
        view.loadAssetBundleFlg = false;
        view.firstLoadAssetBundleFlg = false;
        // Set without any popup, this flag holds back the change from the mark to the unit, so the
        // loading mark can be looked at for as long as the test needs.
        view.skillViewFlg = true;
        host.WaitUntil(() => view.container?.state == MonsterHuntNguiContainer.State.WAIT, "the card");
        Assert.True(view.loadObj.IsAlive());
        Assert.False(view.animeUnit.IsAlive());
        Assert.Equal(MonsterHuntInfoWindow2.UNIT_LOAD_POS, view.loadObj!.Node.Position);

        // Nothing happens while a skill popup is open; then the unit replaces the mark.
        host.Wait(0.5f);
        Assert.False(view.animeUnit.IsAlive());
        view.skillViewFlg = false;
        host.Step(2);
        Assert.True(view.animeUnit.IsAlive());
        Assert.False(view.loadObj.IsAlive());
    }

    /// <summary>
    /// Adds the slot number to the first label's value, so the four skill labels must stay
    /// consecutive in the enum.
    /// </summary>
    static string[] SlotTexts(MonsterHuntWeaponNguiContainer card) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(slot => card.labels[MonsterHuntWeaponNguiContainer.LabelEnum.SKILL_NAME_1 + slot].uiLabel.Text),
        ];

    // The skill ids of slots 1 to 4 and the free slots; an empty slot reads "E", a dimmed one "".
    [Theory]
    [InlineData(new[] { 5, 21, 0, 0 }, 1, new[] { "S", "S", "E", "" })]
    [InlineData(new[] { 0, 0, 21, 0 }, 2, new[] { "E", "E", "S", "" })]
    public void SkillSlotsNameFixedSkillsThenFillFreeOnesAndOnlyASkillOpensItsPopup(
        int[] skills,
        int free,
        string[] shown
    )
    {
        Company();
        // Free slots are dealt out from the first empty one. With skills 5 and 21 in slots 1 and 2
        // and one free slot, slot 3 reads as empty and slot 4 is dimmed. With only slot 3 filled
        // and two free, slots 1 and 2 read as empty and come before the skill.
        Reshape(
            KnightSword,
            ("_skill_id_1", skills[0]),
            ("_skill_id_2", skills[1]),
            ("_skill_id_3", skills[2]),
            ("_skill_id_4", skills[3]),
            ("_addSkillSlot", free)
        );
        // One entry gives one card, which both fixes the weapon shown and sets up the check below
        // that nothing turns.
        ForestList((ITEM_TYPE_WEAPON, KnightSword));
        var view = OpenPickUp(HuntInfoSample.Stage());
        var card = (MonsterHuntWeaponNguiContainer)view.container!;
        // A mark's place in the array is its slot, so an "S" looks up the skill id at the same
        // index.
        string[] expected =
        [
            .. shown.Select(
                (mark, slot) =>
                    mark switch
                    {
                        "S" => SkillMasterData.Get(skills[slot]).name,
                        "E" => WeaponMasterData.EMPTY_SKILL_SLOT_TEXT,
                        _ => "",
                    }
            ),
        ];
        Assert.Equal(expected, SlotTexts(card));
        // An empty but usable slot is as opaque as a filled one; only a slot the weapon lacks is
        // dimmed.
        Assert.Equal(
            [.. shown.Select(mark => mark == "" ? 0.3f : 1f)],
            card.buttonSkillList.Select(button => button.Require<Picture>().Alpha)
        );
        // The first slot with a skill, 0 in the first case and 2 in the second. The same index
        // serves the labels and the buttons.
        var first = Array.FindIndex(shown, mark => mark == "S");
        var label = card.labels[MonsterHuntWeaponNguiContainer.LabelEnum.SKILL_NAME_1 + first];
        Assert.Equal(24, label.uiLabel.FontSize);
        Assert.Equal(
            20,
            card.labels[MonsterHuntWeaponNguiContainer.LabelEnum.SKILL_NAME_1 + Array.IndexOf(shown, "E")]
                .uiLabel
                .FontSize
        );

        // With one card, neither the arrows nor a drag turn anything.
        Assert.Contains("1/1", host.Texts);
        host.Tap(view.pageButtonRight);
        host.Drag(Body, Body + new Vector2(-160, 0));
        host.Wait(1);
        // Compares the reference, so a new card for the same weapon would fail here too.
        Assert.Same(card, view.container);

        // The empty slot is tapped first, while no popup is open; after the skill's tap the flag
        // would be raised anyway and prove nothing.
        host.Tap(card.buttonSkillList[Array.IndexOf(shown, "E")]);
        host.Wait(0.5f);
        Assert.False(view.skillViewFlg);
        host.Tap(card.buttonSkillList[first]);
        host.WaitFor<SkillDetailWindow>();
        Assert.True(view.skillViewFlg);
        // Card and unit are only hidden behind the popup, not destroyed, so the same two objects
        // are expected back once it closes.
        Assert.False(card.Node.Active);
        Assert.False(view.animeUnit!.Node.Active);

        host.Wait(0.5f);
        host.Tap(0, 400);
        host.WaitUntil(() => !view.skillViewFlg, "the popup to close");
        Assert.True(card.Node.Active);
        Assert.True(view.animeUnit.Node.Active);
        Assert.False(view.touchArea.Active);
    }

    /// <summary>
    /// Every call opens the same list object of the sample, so a second call shows what the list
    /// remembers from the first, such as its page.
    /// </summary>
    MonsterHuntInfoWindow OpenList(HuntInfoSample sample)
    {
        sample.list.SetStart();
        host.WaitUntil(() => sample.list.state == MonsterHuntInfoWindow.State.WAIT, "the list");
        return sample.list;
    }

    static string Text(MonsterHuntInfoContainer row, MonsterHuntInfoContainer.TextIndex index) =>
        row.dicText[index].uiLabel.Text;

    /// <summary>
    /// A limited weapon shows its full count on both sides, 45 giving "45/45", and -1 stands for
    /// endless use. A range from 1 to 2 is written with both ends, while 3 to 3 shrinks to the one
    /// number.
    /// </summary>
    [Theory]
    [InlineData(45, 1, 2, "45/45", "1 ～ 2")]
    [InlineData(-1, 3, 3, "∞", "3")]
    public void AListRowWordsAWeaponAndAnItemAsTheListDoes(
        int uses,
        int rangeMin,
        int rangeMax,
        string usesText,
        string rangeText
    )
    {
        Company();
        Reshape(KnightSword, ("_maxUseCount", uses), ("_range_min", rangeMin), ("_range_max", rangeMax));
        ForestList((ITEM_TYPE_WEAPON, KnightSword), (ITEM_TYPE_ITEM, Salve), (ITEM_TYPE_ITEM, SampleData.TellStone));
        var list = OpenList(HuntInfoSample.Stage());
        var (weapon, item, endless) = (list.containers[0], list.containers[1], list.containers[2]);

        // Weapon and item rows share the same labels and blank those of the other kind: a weapon
        // fills the range and leaves the detail empty, an item does the reverse.
        Assert.Equal(
            ("耐久度", usesText, rangeText, "範囲", ""),
            (
                Text(weapon, MonsterHuntInfoContainer.TextIndex.USE_NUM),
                Text(weapon, MonsterHuntInfoContainer.TextIndex.USE_NUM_VALUE),
                Text(weapon, MonsterHuntInfoContainer.TextIndex.RANGE_VALUE),
                Text(weapon, MonsterHuntInfoContainer.TextIndex.RANGE),
                Text(weapon, MonsterHuntInfoContainer.TextIndex.DETAIL)
            )
        );
        // The expected wording is taken from the shipped item itself, so the check follows the
        // table when its values change.
        var salve = ItemMasterData.Get(Salve);
        Assert.Equal(
            ("使用回数", $"{salve.maxUseCounter}/{salve.maxUseCounter}", salve.info, ""),
            (
                Text(item, MonsterHuntInfoContainer.TextIndex.USE_NUM),
                Text(item, MonsterHuntInfoContainer.TextIndex.USE_NUM_VALUE),
                Text(item, MonsterHuntInfoContainer.TextIndex.DETAIL),
                Text(item, MonsterHuntInfoContainer.TextIndex.RANGE)
            )
        );
        // An item of endless uses reads "1/1" in its row.
        Assert.Equal(-1, ItemMasterData.Get(SampleData.TellStone).maxUseCounter);
        Assert.Equal("1/1", Text(endless, MonsterHuntInfoContainer.TextIndex.USE_NUM_VALUE));
        // The list has five rows whatever it holds; those beyond the three entries are hidden, not
        // missing.
        Assert.Equal([true, true, true, false, false], list.containers.Select(row => row.IsShown));
    }

    [Fact]
    public void TheListPagesWrapATapOpensTheDetailAndTheSwitchGoesBackToThePickUpView()
    {
        Company();
        // Eight entries of Mixed are listed, and the four added again are SteelSword,
        // ThrowingKnife, Salve and KnightSword. Repeated entries are kept, so there are twelve,
        // which at five to a page makes pages of five, five and two.
        ForestList([.. Mixed, .. Mixed.Where(entry => entry.Item1 != ITEM_TYPE_MATERIAL).Take(4)]);
        var sample = HuntInfoSample.Stage();
        var list = OpenList(sample);
        Assert.Equal(12, list.itemHuntDataList.Count);
        Assert.Contains("1/3", host.Texts);

        // Weapons are sorted first, so row 0 of the first page opens the weapon detail. The last
        // page has only items, and a row there opens the item detail instead.
        host.Tap(list.containers[0].Node);
        host.WaitFor<WeaponDetailWindow>();
        // The touch area stays on as long as a detail is open, so its going off is the sign that
        // the detail has closed.
        Assert.True(list.touchArea.Active);
        host.Wait(0.5f);
        host.Tap(0, 440);
        host.WaitUntil(() => !list.touchArea.Active, "the detail to close");

        // Back from the first page is the last, with the two items that are left.
        host.Tap(list.paging.pageButtonLeft);
        host.Wait(0.5f);
        Assert.Contains("3/3", host.Texts);
        Assert.Equal([true, true, false, false, false], list.containers.Select(row => row.IsShown));
        host.Tap(list.containers[1].Node);
        host.WaitFor<ItemDetailWindow>();
        host.Wait(0.5f);
        host.Tap(0, 440);
        host.WaitUntil(() => !list.touchArea.Active, "the detail to close");

        host.Tap(list.buttonList[0].buttonSp.Node);
        host.WaitUntil(list.CheckFinished, "the list to end");
        Assert.Equal(1, sample.toPickUp);
        host.WaitUntil(() => sample.pickUp.state == MonsterHuntInfoWindow2.State.WAIT, "the pick-up view");
        // Reopened, the list is on the page last shown.
        sample.pickUp.SetEnd();
        // The switch has started the pick-up view, which must end before the list is opened again.
        host.WaitUntil(sample.pickUp.CheckFinished, "the view to end");
        OpenList(sample);
        // Pages count from 0, so 2 is the page shown as "3/3".
        Assert.Equal(2, list.page);
    }

    /// <summary>
    /// Materials are left out of both views, so the entries come to none. The page count still
    /// reads one, and the arrow has to leave the page at 0 although there is nothing to wrap round.
    /// </summary>
    [Fact]
    public void WithOnlyMaterialsToFindBothViewsShowOneEmptyPageAndStillGoBack()
    {
        Company();
        ForestList((ITEM_TYPE_MATERIAL, Ore));
        var sample = HuntInfoSample.Stage();
        var view = sample.pickUp;
        view.SetStart();
        host.WaitUntil(() => view.state == MonsterHuntInfoWindow2.State.WAIT, "the pick-up view");
        // No card will ever come to rest here, so a fixed time passes instead of the card's wait
        // in OpenPickUp.
        host.Wait(1);
        Assert.Null(view.container);
        Assert.Contains("1/1", host.Texts);
        host.Tap(view.pageButtonRight);
        host.Wait(0.5f);
        Assert.Equal(0, view.page);
        host.Tap(view.buttonList[1].buttonSp.Node);
        host.WaitUntil(view.CheckFinished, "the view to end");

        var list = OpenList(sample);
        host.Wait(0.5f);
        Assert.Contains("1/1", host.Texts);
        Assert.All(list.containers, row => Assert.False(row.IsShown));
        host.Tap(list.buttonList[1].buttonSp.Node);
        host.WaitUntil(list.CheckFinished, "the list to end");
    }

    /// <summary>
    /// Init already writes the text and sizes the window, before any Open. A popup therefore shows
    /// the news as it stood when it was made, and the test makes a new one after each change.
    /// </summary>
    static MonsterLiveInfoWindow Habitat()
    {
        var window = Templates.Create<MonsterLiveInfoWindow>(MonsterLiveInfoWindow.TemplatePath, SampleData.Root);
        window.Init();
        return window;
    }

    [Fact]
    public void TheHabitatListsTheOpenRacesUnderTheNewsAndOpeningMarksTheNewsRead()
    {
        SampleData.Load(units: 2);
        HuntUnlockMasterData.Get.HuntUnlockFlgClear();
        var always = HuntUnlockMasterData.Get.GetUnlockClassList();
        var races = string.Join("\n", always.Select(id => ClassMasterData.Get(id).name + "族"));
        var quiet = Habitat();
        Assert.Equal(races, quiet.dicText[MonsterLiveInfoWindow.TextIndex.INFO].uiLabel.Text);
        // Each race adds 27 to the height, less 3 after the last, and the window adds 300: two
        // races would give 2 * 27 - 3 + 300 = 351.
        Assert.Equal(always.Count * 27 - 3 + 300, quiet.windowSp.Height);

        // A cleared stage opens the harpies, whose news heads the list until the popup has been opened.
        QuestPlayData.Get.GetMainSection(103).clearFlg = true;
        // Single also checks that the cleared stage brings exactly one piece of news.
        var news = HuntUnlockMasterData.Get.NewHuntUnlockNum().Single();
        var window = Habitat();
        var text = window.dicText[MonsterLiveInfoWindow.TextIndex.INFO].uiLabel.Text;
        Assert.StartsWith(news.unlockMessage + "\n\n\n", text);
        Assert.EndsWith(ClassMasterData.Get(news.classId).name + "族", text);
        var lines = news.unlockMessage.Split('\n').Length;
        // The three line breaks after the message leave two blank lines, hence lines + 2. With two
        // races open before and a message of one line, the races take 3 * 27 - 3 = 78 and the news
        // 24 * 3 + 3 * 2 = 78. The height is then 156, the window 456, and the button sits at -100
        // - 78 = -178.
        var height = (always.Count + 1) * 27 - 3 + 24 * (lines + 2) + 3 * (lines + 1);
        Assert.Equal(height + 300, window.windowSp.Height);
        Assert.Equal(-100 - height / 2, window.buttonBack.Y);

        var closed = 0;
        window.onFinish = () => closed++;
        // Closing a popup that is not open changes nothing and does not call onFinish, and the
        // second Open is ignored as well: the count at the end is 1.
        window.Close();
        Assert.Equal(MonsterLiveInfoWindow.State.NONE, window.state);
        window.Open();
        window.Open();
        host.WaitUntil(() => window.state == MonsterLiveInfoWindow.State.WAIT, "the popup");
        // Opening is what marks the news as read, before the popup is closed.
        Assert.Empty(HuntUnlockMasterData.Get.NewHuntUnlockNum());
        host.Tap(window.buttonBack);
        host.WaitUntil(() => window.state == MonsterLiveInfoWindow.State.NONE, "the popup to close");
        Assert.Equal(1, closed);
        // Unlike the pick-up view, a closed popup stays active and is merely moved to its place
        // off the screen.
        Assert.True(window.Node.Active);
        Assert.Equal(MonsterLiveInfoWindow.OUT_POS, window.Node.Position);
        Assert.DoesNotContain(news.unlockMessage, Habitat().dicText[MonsterLiveInfoWindow.TextIndex.INFO].uiLabel.Text);
    }
}
