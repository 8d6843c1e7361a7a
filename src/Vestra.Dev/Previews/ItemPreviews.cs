/*
 * Stages item rows, reward icons, the storage, garbage and send windows, and the popups for items,
 * materials, skills and obtained things. Each preview but Bloom first loads SampleData, since the
 * storage, the master tables and the longest sample entries come from it. Many choose the longest
 * name or text on purpose, so that a layout that is too narrow shows.
 */
namespace Vestra.Dev;

static class ItemPreviews
{
    static Node Root => SampleData.Root;

    [Preview(ItemIcon.TemplatePath)]
    internal static void Rows(GameHost _)
    {
        SampleData.Load();
        // The first five storage entries stand 58 apart, at y = 2, -56, -114, -172 and -230. Rows
        // 0, 2 and 3 each carry a different mark, so the marks can be compared with the plain
        // rows.
        foreach (var (i, item) in SampleData.Storage.Take(5).Index())
        {
            // The first row is given 120 in place of its real number, to show how a three-digit
            // count is drawn.
            var count = ItemFacts.CountText(i == 0 ? 120 : item.number);
            var row = ItemIcon.CreateObject(Root, ItemFacts.Of(item.type, item.id)!.Name, "", count, 160, 2 - 58 * i);
            var picture = ItemIconObject.CreateObject(row.Node, -130, 0, item.type, item.id);
            picture.Node.Scaled(0.8f);
            picture.setFrameActive(false);
            row.setBgSpriteActive(false);
            row.setEquipIcon(i == 0);
            row.setNewIcon(i == 2);
            row.setNonEquipIcon(i == 3);
        }
    }

    /// <summary>The empty slot, then every kind of reward that the icon draws.</summary>
    [Preview(ItemIconObject.TemplatePath)]
    internal static void Kinds(GameHost _)
    {
        SampleData.Load();
        int[] kinds =
        [
            DefineData.ITEM_TYPE_NON,
            DefineData.ITEM_TYPE_WEAPON,
            DefineData.ITEM_TYPE_ITEM,
            DefineData.ITEM_TYPE_MATERIAL,
            DefineData.ITEM_TYPE_MONEY,
            DefineData.ITEM_TYPE_PAY,
            DefineData.ITEM_TYPE_EXP,
        ];
        // Centres the row on x = 0. With seven kinds the middle index is 3, so the icons run from
        // -216 to 216 in steps of 72.
        foreach (var (index, kind) in kinds.Index())
            ItemIconObject.CreateObject(Root, (index - (kinds.Length - 1) / 2f) * 72, 0, kind, 1);
    }

    /// <summary>
    /// Sets the progress by hand to 0.6, so the bloom is seen partway through.
    /// </summary>
    [Preview(LvupBloom.TemplatePath)]
    internal static void Bloom(GameHost _) => Templates.Create<LvupBloom>(LvupBloom.TemplatePath, Root).progress = 0.6f;

    [Preview("Units#storage")]
    internal static void StorageAndGarbage(GameHost _)
    {
        SampleData.Load(items: 120);
        StorageWindow.Layout().Spawn(Root).Require<StorageWindow>().open();
        var garbage = GarbageWindow.Layout().Spawn(Root).Require<GarbageWindow>();
        garbage.open(true);
        // The garbage takes two weapons, the first with the longest name and a count of 120, the
        // second with a count of -1.
        garbage.addItem(DefineData.ITEM_TYPE_WEAPON, SampleData.LongestWeapon.id, 120, null);
        garbage.addItem(DefineData.ITEM_TYPE_WEAPON, SampleData.Sword, -1, null);
        // Rebuilds the icons from the added items. It must come before the selection, which needs
        // a second icon in the list.
        garbage.reloadItemIcon();
        garbage.itemIconList[1].setSelect(true);
        var popup = IconDetailPopup.For(DefineData.ITEM_TYPE_MATERIAL, SampleData.Fang, drawFlag: true)!;
        popup.SetStart();
        // Places the popup 275 below half the screen height: a height of 960 gives 205.
        popup.setY(GlobalData.Get().screenHeight * 0.5f - 275);
    }

    [Preview("Units#send")]
    internal static void Send(GameHost _)
    {
        SampleData.Load();
        var send = SendItemWindow.Layout().Spawn(Root).Require<SendItemWindow>();
        // The three items go in before the window opens, so that it opens with a filled list.
        send.itemData.AddRange(SampleData.Storage.Take(3));
        send.open();
    }

    [Preview(ItemDetailWindow.TemplatePath)]
    static void Item(GameHost _)
    {
        SampleData.Load();
        IconDetailPopup.For(DefineData.ITEM_TYPE_ITEM, SampleData.LongestItem.id)!.SetStart();
    }

    [Preview(ItemDetailWindow.TemplatePath + "#enlarged")]
    internal static void Enlarged(GameHost host)
    {
        Item(host);
        // Finds the picture by its node name, so renaming that node in the popup's template breaks
        // this preview.
        host.Tap("IconSp");
    }

    [Preview(MaterialDetailWindow.TemplatePath)]
    internal static void Material(GameHost _)
    {
        SampleData.Load();
        // Picks the material whose added skill has the longest description, the hardest case for
        // the popup's text. The first wins a tie.
        var longest = WeaponStrengthMaterialMasterData
            .GetList()
            .MaxBy(each => SkillMasterData.Get(each.addSkillId).info.Length);
        IconDetailPopup.For(DefineData.ITEM_TYPE_MATERIAL, longest.id)!.SetStart();
    }

    [Preview(SkillDetailWindow.TemplatePath)]
    internal static void Skill(GameHost _)
    {
        SampleData.Load();
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(SampleData.LongestSkill, -1);
        popup.SetStart();
    }

    [Preview(ItemGetWindow.TemplatePath, Settle = 1.5f)]
    internal static void Obtained(GameHost _)
    {
        SampleData.Load();
        var weapon = SampleData.LongestWeapon;
        var window = ItemGetWindow.CreateObject(
            DefineData.ITEM_TYPE_WEAPON,
            weapon.id,
            $"{weapon.name}を\n手に入れた",
            180
        );
        // The new mark is set before the chest opens, so it is in place when the weapon appears.
        window.setNew(true);
        window.OpenChest(false);
    }
}
