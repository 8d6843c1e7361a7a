/*
 * Draws the debug scene's selection pages and carries out what is picked on them. OnGui finds the
 * page of the current state in Pages; the page draws its list, keeps the picked index in a field
 * and hands its action to Buttons. BuildDataLists must have filled the tables and their texts
 * before a page is drawn, because one index serves both. Actions prepare the data on the device,
 * or the static fields of ConnectObject, and only then call RunQueue, which starts the first
 * request at once and names the state that follows.
 */
using System.Globalization;
using static Vestra.Game.DefineData;

namespace Vestra.Game;

// The GUI's pages that pick an entry of a table and act on it. Each lists its table in a scroll view and ends on a row
// of buttons; 戻る builds the main menu again.
public sealed partial class SceneDebugManager
{
    const float ActionWidth = 200;

    /// <summary>The version and user id stand in the top right corner, above every page.</summary>
    const float BelowCornerLabels = 110;
    /// <summary>
    /// Used both to read the toggles in BuildDataLists and to compare them in SetSubStories, so
    /// both ask about the same kind of quest.
    /// </summary>
    const int SubQuestType = GlobalData.QUEST_TYPE_SUB + 1;

    /// <summary>Groups of units that are one person: the lead's presence removes all three.</summary>
    static readonly int[][] UnitGroups =
    [
        [4, 75, 76],
        [128, 300128, 500128],
    ];

    /// <summary>
    /// The order matters: Skip(1) in ChooseStory and GrantItem relies on FirstStoryItemId standing
    /// first.
    /// </summary>
    static readonly int[] StoryItemIds = [100004, 100005, 100006, 100007];
    const int FirstStoryItemId = 100004;
    const int TicketItemId = 13;
    const int MostTickets = 99;

    public List<UnitMasterData.Data> unitDataList = [];
    public List<ItemMasterData.Data> addItemList = [];
    public List<QuestMainMasterData.SectionData> questMainSectionList = [];
    public List<QuestSubMasterData.SectionData> questSubSectionList = [];
    public List<bool> questSubSectionClearFlag = [];

    /// <summary>
    /// May lie outside the list; UnitPage brings it within range only when the unit is taken.
    /// </summary>
    public int selectCharaGet;

    /// <summary>Shared by the weapon and the material page, and so kept within whichever list is shown.</summary>
    public int selectWeaponGet;
    public int selectStory;
    /// <summary>
    /// CheckWeaponPage only records this index; acting on it is left to STATE_VIEW_CHECK_WEAPON.
    /// </summary>
    public int checkWeaponSelect;
    public int selectAddItem;

    /// <summary>The items granted since the item page was opened.</summary>
    public int addItemCount;

    public Node checkWeaponUnitRoot = null!;

    /// <summary>
    /// Serves the weapon page and the check page, each with texts of its own in the same order.
    /// </summary>
    List<WeaponMasterData.Data> weaponList = [];
    List<WeaponStrengthMaterialMasterData.Data> materialList = [];

    // The pages' texts, made once: the tables do not change while the scene stands.
    string[] unitTexts = [];
    string[] weaponTexts = [];
    string[] materialTexts = [];
    string[] storyTexts = [];
    string[] checkWeaponTexts = [];
    string[] itemTexts = [];

    /// <summary>Each page's scroll position, kept between frames.</summary>
    readonly Dictionary<int, Vector2> scrolls = [];

    /// <summary>
    /// Pages give their top space and list height as shares of this, so they keep their proportions
    /// on any screen.
    /// </summary>
    float ScreenHeight => gui.Height;

    /// <summary>The page of each state; other states draw nothing.</summary>
    static readonly Dictionary<int, Action<SceneDebugManager, Gui>> Pages = GatherPages();

    /// <summary>
    /// The entries take the manager as an argument instead of capturing one, which lets a single
    /// static table serve any instance.
    /// </summary>
    static Dictionary<int, Action<SceneDebugManager, Gui>> GatherPages()
    {
        var pages = new Dictionary<int, Action<SceneDebugManager, Gui>>
        {
            [STATE_SELECT_CHARA_GET] = (m, g) => m.UnitPage(g),
            [STATE_SELECT_WEAPON_GET] = (m, g) => m.WeaponPage(g),
            [STATE_SELECT_MATERIAL_GET] = (m, g) => m.MaterialPage(g),
            [STATE_SELECT_STORY] = (m, g) => m.StoryPage(g),
            [STATE_SELECT_SUB_STORY] = (m, g) => m.SubStoryPage(g),
            [STATE_SELECT_CHECK_WEAPON] = (m, g) => m.CheckWeaponPage(g),
            [STATE_SELECT_ADD_ITEM] = (m, g) => m.ItemPage(g),
        };
        // Runs after the table is filled, so a page assigned here to a state listed above would
        // take that page's place.
        AddPages(pages);
        return pages;
    }

    /// <summary>The pages of the other concerns of the scene.</summary>
    static partial void AddPages(Dictionary<int, Action<SceneDebugManager, Gui>> pages);

    /// <summary>
    /// The page may change the state while it draws, through a button; the new state's page then
    /// appears at the next call.
    /// </summary>
    void OnGui(Gui g)
    {
        if (Pages.TryGetValue(state, out var page))
            page(this, g);
    }

    /// <summary>
    /// Called once from Created, before the first state is entered. The lists come first because
    /// the texts are made from them.
    /// </summary>
    void BuildDataLists()
    {
        unitDataList = UnitMasterData.GetDataList();
        addItemList = [.. ItemMasterData.getItemList().Values];
        questMainSectionList =
        [
            .. QuestMainMasterData.Get.GetChapterListAll().SelectMany(chapter => chapter.GetSectionList()),
        ];
        var subChapters = QuestSubMasterData.Get.GetChapterList(false, false);
        questSubSectionList = [.. subChapters.SelectMany(chapter => chapter.GetSectionList())];
        questSubSectionClearFlag =
        [
            .. subChapters.Select(chapter =>
                chapter.GetSectionList() is [var first, ..]
                && QuestPlayData.Get.CheckSectionClear(SubQuestType, first.id)
            ),
        ];
        weaponList = WeaponMasterData.GetList();
        materialList = WeaponStrengthMaterialMasterData.GetList();
        // Entry i of a text array describes entry i of its list. Sorting or filtering one without
        // the other would make a page act on a different entry from the one shown.
        unitTexts = [.. unitDataList.Select(unit => unit.name)];
        weaponTexts =
        [
            .. weaponList.Select(weapon =>
                $"{weapon.id}.{weapon.name} {WeaponMasterData.getWeaponLevel(weapon.equipLv, weapon.rare)}"
            ),
        ];
        materialTexts = [.. materialList.Select(material => $"{material.id}.{material.name}")];
        storyTexts = [.. questMainSectionList.Select(section => section.title)];
        checkWeaponTexts = [.. weaponList.Select(weapon => $"{weapon.id}.{weapon.name}　武器Lv{weapon.equipLv}")];
        itemTexts = [.. addItemList.Select(item => $"{item.id}:{item.name}")];
    }

    /// <summary>A space, a list of the whole width in a scroll view, and a gap before the page's buttons.</summary>
    int ListPage(Gui g, float space, float height, int selected, IReadOnlyList<string> texts, float gap)
    {
        // The space and the height are shares of the screen height, while the gap is in GUI units.
        // On a screen 1000 high, 0.16 and 0.65 put the list between about 160 and 810, before any
        // spacing of the GUI itself.
        g.Space(ScreenHeight * space);
        // Keyed by state, so a page opened again starts where it was last scrolled to. A first
        // visit has no entry and starts at the default, zero.
        scrolls[state] = g.BeginScrollView(scrolls.GetValueOrDefault(state), ScreenHeight * height);
        selected = g.SelectionGrid(selected, texts, 1);
        g.EndScrollView();
        g.Space(gap);
        return selected;
    }

    /// <summary>The row of a page's buttons: its action, when there is something to act on, and 戻る.</summary>
    void Buttons(Gui g, string action, bool hasEntries, Action act, Action? back = null)
    {
        g.BeginHorizontal();
        // Centres two buttons and the spacing between them; the last subtraction allows for the
        // spacing between this space and the first button. With a width of 640 and a spacing of 4
        // it gives (640 - 400 - 4) / 2 - 4 = 114.
        g.Space((g.Width - ActionWidth * 2 - g.Skin.Spacing) / 2 - g.Skin.Spacing);
        // The button is asked first so that it is drawn even when the list is empty; hasEntries
        // then keeps the action from indexing an empty list.
        if (g.Button(action, ActionWidth) && hasEntries)
            act();
        if (g.Button(Captions.Back, ActionWidth))
            (back ?? (() => setState(STATE_OPEN)))();
        g.EndHorizontal();
    }

    /// <summary>
    /// Index 12 of 5 entries becomes 4. For an empty list the inner Max keeps the upper bound at 0,
    /// since Clamp throws when the maximum is below the minimum; the 0 returned is no valid index
    /// then, so callers test the count first.
    /// </summary>
    static int Within(int selected, int count) => Math.Clamp(selected, 0, Math.Max(0, count - 1));

    void UnitPage(Gui g)
    {
        // The first share guarantees at least 110 units of space under the corner labels: on a
        // screen 1000 high, 110 / 1000 = 0.11 wins over 0.06. Above a height of about 1833 the
        // 0.06 is the larger.
        selectCharaGet = ListPage(
            g,
            Math.Max(0.06f, BelowCornerLabels / ScreenHeight),
            0.6f,
            selectCharaGet,
            unitTexts,
            30
        );
        Buttons(
            g,
            "取得",
            unitDataList.Count > 0,
            () => TakeUnit(unitDataList[Within(selectCharaGet, unitDataList.Count)])
        );
    }

    void WeaponPage(Gui g)
    {
        // Clamped before drawing because the material page may have left an index beyond this
        // list. The action below can then use the field directly.
        selectWeaponGet = Within(selectWeaponGet, weaponList.Count);
        selectWeaponGet = ListPage(g, 0.16f, 0.65f, selectWeaponGet, weaponTexts, 30);
        Buttons(
            g,
            "取得",
            weaponList.Count > 0,
            () => TakeGoods(ITEM_TYPE_WEAPON, weaponList[selectWeaponGet].id, weaponList[selectWeaponGet].name)
        );
    }

    void MaterialPage(Gui g)
    {
        selectWeaponGet = Within(selectWeaponGet, materialList.Count);
        selectWeaponGet = ListPage(g, 0.16f, 0.65f, selectWeaponGet, materialTexts, 30);
        Buttons(
            g,
            "取得",
            materialList.Count > 0,
            () => TakeGoods(ITEM_TYPE_MATERIAL, materialList[selectWeaponGet].id, materialList[selectWeaponGet].name)
        );
    }

    void StoryPage(Gui g)
    {
        selectStory = ListPage(g, 0.16f, 0.6f, selectStory, storyTexts, 10);
        Buttons(
            g,
            "決定",
            questMainSectionList.Count > 0,
            () => ChooseStory(questMainSectionList[Within(selectStory, questMainSectionList.Count)])
        );
    }

    void SubStoryPage(Gui g)
    {
        g.Space(ScreenHeight * 0.16f);
        scrolls[state] = g.BeginScrollView(scrolls.GetValueOrDefault(state), ScreenHeight * 0.6f);
        for (var i = 0; i < questSubSectionList.Count && i < questSubSectionClearFlag.Count; i++)
        {
            var section = questSubSectionList[i];
            // A section without chapter data gets no row. SetSubStories skips the same sections,
            // so nothing is sent that could not be seen here.
            if (QuestSubMasterData.Get.GetChapterData(section.chapterId) is not { } chapter)
                continue;
            var done = questSubSectionClearFlag[i] ? "（クリア済み）" : "（未クリア）";
            // Flips only the toggle on this page; the record in QuestPlayData stays as it is, and
            // nothing is sent until 決定. The label was made before the flip, so it changes at the
            // next drawing.
            if (g.Button($"{chapter.chapter}:{section.title}{done}"))
                questSubSectionClearFlag[i] = !questSubSectionClearFlag[i];
        }
        g.EndScrollView();
        g.Space(10);
        // Needs no test for entries: with nothing to change, SetSubStories just returns to the
        // menu.
        Buttons(g, "決定", true, SetSubStories);
    }

    void CheckWeaponPage(Gui g)
    {
        checkWeaponSelect = ListPage(g, 0.16f, 0.65f, checkWeaponSelect, checkWeaponTexts, 40);
        Buttons(g, "決定", checkWeaponTexts.Length > 0, () => setState(STATE_VIEW_CHECK_WEAPON));
    }

    void ItemPage(Gui g)
    {
        selectAddItem = ListPage(g, 0.16f, 0.6f, selectAddItem, itemTexts, 10);
        Buttons(
            g,
            "付与",
            addItemList.Count > 0,
            () => GrantItem(addItemList[Within(selectAddItem, addItemList.Count)]),
            LeaveItemPage
        );
    }

    /// <summary>
    /// Works as a toggle for most units: one already held is deleted, one not held is created. Each
    /// branch saves on the device before RunQueue, because that call creates the request
    /// immediately.
    /// </summary>
    void TakeUnit(UnitMasterData.Data unit)
    {
        var player = Player;
        var group = UnitGroups.FirstOrDefault(group => group.Contains(unit.id));
        // Only the lead's id is tested. With unit 4 held, picking 76 deletes 4, 75 and 76; without
        // unit 4, picking 76 goes on to create 76.
        if (group != null && player.checkUnitId(group[0]))
        {
            ShowMessage(unit.name + "は既にいたため削除しました。");
            foreach (var id in group)
                player.deleteUnitData(id);
            player.logAddDeleteItem(LogRemoval, ITEM_TYPE_UNIT, group[0], false);
            player.SaveUnitData();
            RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_DEBUG_UNIT_DELETE);
        }
        else if (group == null && !unit.changeItemFlg && player.checkUnitId(unit.id))
        {
            ShowMessage(unit.name + "は既にいたため削除しました。");
            player.deleteUnitData(unit.id);
            player.logAddDeleteItem(LogRemoval, ITEM_TYPE_UNIT, unit.id, false);
            player.SaveUnitData();
            RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_DEBUG_UNIT_DELETE);
        }
        else
        {
            // Reached for a group whose lead is absent, for a single unit not yet held, and for a
            // single unit with changeItemFlg even when it is held.
            var created = new UnitData();
            created.createUnitData(unit.id);
            player.addNewUnitData(created, true);
            player.logAddGetItem(LogUnitPageGain, ITEM_TYPE_UNIT, unit.id);
            // The equipment is logged only for units outside the groups, and empty slots are
            // passed over.
            if (group == null)
                foreach (var item in created.equipItem.Where(item => item.type != ITEM_TYPE_NON))
                    player.logAddGetItem(LogGain, item.type, item.id);
            player.SaveUnitData();
            ShowMessage(unit.name + "を取得しました。");
            RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
        }
    }

    /// <summary>
    /// Shared by the weapon and material pages. The storage is changed and saved before the
    /// request, which SendNext limits to units and box items.
    /// </summary>
    void TakeGoods(int type, int id, string name)
    {
        Player.addStorageItem(type, id);
        Player.logAddGetItem(LogGain, type, id);
        Player.Save(false);
        ShowMessage(name + "を倉庫に入れました。");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }

    /// <summary>
    /// Resets the device to suit the chosen chapter before asking the server to move there. The
    /// limits overlap: chapter 5 or lower resets both ADV parameters, 6 and 7 reset only
    /// ADV_EVOLUTION, and later chapters reset neither.
    /// </summary>
    void ChooseStory(QuestMainMasterData.SectionData section)
    {
        var chapter = section.chapterId;
        QuestPlayData.Get.DeleteMain();
        Global.selectChapterId = chapter;
        var param = GeneralParamData.Get;
        if (chapter <= 5)
            param.SetParam(GeneralParamData.ParamKey.ADV_CLASSCHANGE, -1);
        if (chapter <= 7)
            param.SetParam(GeneralParamData.ParamKey.ADV_EVOLUTION, -1);
        var player = Player;
        if (chapter <= 1)
        {
            player.deleteBothAllItem(ITEM_TYPE_ITEM, FirstStoryItemId);
            param.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, -1);
        }
        else if (chapter <= 6)
        {
            // Adds the first item only when none is held, so choosing chapters 2 to 6 repeatedly
            // does not pile it up. The three later items are removed.
            if (player.getBothAllItemCounter(ITEM_TYPE_ITEM, FirstStoryItemId) == 0)
                player.addStorageItem(ITEM_TYPE_ITEM, FirstStoryItemId);
            foreach (var id in StoryItemIds.Skip(1))
                player.deleteBothAllItem(ITEM_TYPE_ITEM, id);
            param.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 1);
        }
        else
        {
            foreach (var id in StoryItemIds)
                player.deleteBothAllItem(ITEM_TYPE_ITEM, id);
            param.SetParam(GeneralParamData.ParamKey.BONE_CRYSTAL, 4);
        }
        // Must be set before RunQueue, which creates the first request within the same call.
        ConnectObject.exec_debug_select_story = section.id;
        RunQueue(STATE_OPEN, ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE, ConnectObject.CONNECT_ID_STATUS_GET);
    }

    /// <summary>Asks the server for the sub-stories whose toggle differs from the device's record; the device waits for its reply.</summary>
    void SetSubStories()
    {
        var wishes = new Dictionary<string, object?>();
        for (var i = 0; i < questSubSectionList.Count && i < questSubSectionClearFlag.Count; i++)
        {
            var section = questSubSectionList[i];
            if (QuestSubMasterData.Get.GetChapterData(section.chapterId) == null)
                continue;
            // Compared with the record as it stands now, so a section toggled twice counts as
            // unchanged.
            var stored = QuestPlayData.Get.CheckSectionClear(SubQuestType, section.id);
            if (stored == questSubSectionClearFlag[i])
                continue;
            // Keys run "1", "2", "3" by the number of wishes so far, which leaves no gaps for
            // skipped sections. The flag is the opposite of the record: a section stored as
            // cleared and toggled off is sent with 0.
            wishes[(wishes.Count + 1).ToString(CultureInfo.InvariantCulture)] = new Dictionary<string, object?>
            {
                ["c_id"] = section.chapterId,
                ["s_id"] = section.id,
                ["flg"] = stored ? 0 : 1,
            };
        }
        // With no difference there is nothing to ask, so the menu opens without a request.
        if (wishes.Count == 0)
        {
            setState(STATE_OPEN);
            return;
        }
        ConnectObject.exec_debug_select_substory = wishes;
        RunQueue(STATE_OPEN, ConnectObject.CONNECT_ID_DEBUG_SUB_QUEST_MOVE, ConnectObject.CONNECT_ID_STATUS_GET);
    }

    /// <summary>
    /// Changes the holdings on the device only and stays on the page, so that several items can be
    /// granted in a row; LeaveItemPage sends the save.
    /// </summary>
    void GrantItem(ItemMasterData.Data item)
    {
        var player = Player;
        // Tickets are kept as a number and not in the storage. The cap holds at the top: 99 + 1 is
        // cut back to 99.
        if (item.id == TicketItemId)
            player.setTicketNumber(Math.Min(player.getTicketNumber() + 1, MostTickets));
        else
        {
            player.addStorageItem(ITEM_TYPE_ITEM, item.id);
            // Holds for 100005 to 100007; the first story item goes to the storage without
            // touching getCrystalBone.
            if (StoryItemIds.Skip(1).Contains(item.id))
                Global.getCrystalBone = item.id;
        }
        addItemCount++;
    }

    /// <summary>
    /// Takes the place of the usual way back, so that all grants of a visit go out in one save.
    /// Without a grant it opens the menu directly.
    /// </summary>
    void LeaveItemPage()
    {
        if (addItemCount == 0)
        {
            setState(STATE_OPEN);
            return;
        }
        ShowMessage("アイテムを" + addItemCount + "個、追加しました");
        RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_EXEC_SAVE);
    }
}
