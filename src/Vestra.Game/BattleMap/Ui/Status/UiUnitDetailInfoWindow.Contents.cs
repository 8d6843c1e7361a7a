namespace Vestra.Game;

// What the window shows of its unit.
public sealed partial class UiUnitDetailInfoWindow
{
    const int LongClassName = 7;
    const float NoSlotAlpha = 0.3f;

    /// <summary>They hang under the widget root, from the end of the opening to the start of the closing.</summary>
    readonly LabelTable textList = new();
    readonly List<ItemIcon> haveItemList = [];
    List<int> skillIdList = [];

    List<Node> skillColliderList => Numbered(SkillSlots, slot => $"skillCollider/skill_{slot + 1}");
    List<Node> skillBgObjectList => SkillNodes("skillWindow");
    List<Node> skillSelectEffectList => SkillNodes("skillSelect");
    List<Node> itemSelectEffectList => Numbered(DefineData.ITEM_MAX_HAVE, slot => $"handItem/itemSelect_{slot + 1}");

    int SkillRoom => Math.Max(unit.getSkillSlot(), skillIdList.Count);
    bool HasThreeSkillRows => SkillRoom > RoomySkillSlots;

    List<Node> Numbered(int count, Func<int, string> path) =>
        [.. Enumerable.Range(0, count).Select(path).Select(Node.Child)];

    // Slots alternate between the panels, row by row.
    List<Node> SkillNodes(string stem) =>
        Numbered(
            SkillSlots,
            slot => $"{(slot % 2 == 0 ? nameof(leftObject) : nameof(rightObject))}/skill/{stem}_{slot / 2 + 1}"
        );

    /// <summary>Redraws the gauges, the bonus badges and the skill frames.</summary>
    void setUnitObject_2()
    {
        Fill("hpGauge", (float)unit.hpNow / Math.Max(1, unit.getParamHpMax()));
        Fill("expGauge", unit.getExpParcent());
        foreach (var line in Lines)
            PopBadge(leftObject.Child(line.Badge), line.Bonus(unit));
        skillIdList = unit.getSkillIdList(false);
        ArrangeSkills();

        void Fill(string gauge, float share) => rightObject.Child(gauge).Scaled(Math.Clamp(share, 0, 1), 1);
    }

    static void PopBadge(Node badge, int bonus)
    {
        (badge.Active, badge.Child("plus").Active, badge.Child("minus").Active) = (bonus != 0, bonus > 0, bonus < 0);
        MyTween.Add(badge.Scaled(0, 1), WindowMotion.Time, bonus < 0 ? WindowMotion.Time : 0).Scale(Vector3.One);
    }

    void ArrangeSkills()
    {
        var (frames, marks, boxes) = (skillBgObjectList, skillSelectEffectList, skillColliderList);
        for (var slot = 0; slot < SkillSlots; slot++)
        {
            foreach (var node in (Node[])[frames[slot], marks[slot], boxes[slot]])
                node.Scaled(1, HasThreeSkillRows ? 0.8f : 1).Y = SkillY(slot);
            boxes[slot].Active = slot < skillIdList.Count;
            frames[slot].Active = slot < RoomySkillSlots || HasThreeSkillRows;
            frames[slot].Faded(slot < SkillRoom ? 1 : NoSlotAlpha);
        }
    }

    float SkillY(int slot) => -48 - slot / 2 * (HasThreeSkillRows ? 46 : 56);

    /// <summary>Makes the labels afresh.</summary>
    void createText()
    {
        textList.Clear();
        textList.AddRange(textPosition);
        textList.Set(TextIndex.Name, unit.getParamName());
        setClassName(unit.getParamClassName());
        var level =
            unit.attributeColorId == UnitObject.ATTRIBUTE_ALLY
                ? LevelText.Of(unit.unitData)
                : new($"{unit.getParamLevel()}", NGUILabel.COLOR_WHITE);
        textList.Set(TextIndex.Level, level.Text, level.Color);

        SetBlinking(TextIndex.Hp, $"{unit.hpNow}");
        SetBlinking(TextIndex.HpMax, $"/{unit.getParamHpMax()}");
        SetBlinking(TextIndex.Exp, unit.checkExpText() ? $"{unit.getParamExp()}" : "-");
        SetBlinking(TextIndex.ExpNext, unit.checkExpText() ? $"/{unit.getNextExpText()}" : "");

        foreach (var line in Lines)
        {
            textList.Add(new(null, -139, line.Y, 26, Anchor.CenterMid, $"{line.Base(unit)}", Width: 70));
            setAddParam(line.Y, line.Bonus(unit));
        }
        foreach (var (slot, id) in skillIdList.Take(SkillSlots).Index())
        {
            var name = SkillMasterData.Get(id).name;
            textList.Add(new(null, SkillX(slot), SkillsY + SkillY(slot), 24, Anchor.CenterMid, name, SkillWidth - 30));
        }
        if (HasDebugTools)
            textList.AddRange(DebugCaptions);

        // The numbers lie on their gauges, and fade now and then to show them.
        void SetBlinking(TextIndex index, string text)
        {
            textList.Set(index, text);
            textList[index].Node.Add<MyLabelFlashEffect>();
        }
    }

    void setClassName(string name)
    {
        textList.Set(TextIndex.Class, name);
        textList[TextIndex.Class].Node.X = name.Length > LongClassName ? 18 : 30;
    }

    void setAddParam(float y, int bonus)
    {
        if (bonus == 0)
            return;
        var color = bonus > 0 ? NGUILabel.COLOR_GREEN : NGUILabel.COLOR_RED;
        var label = textList.Add(
            new(null, -45, y, 22, Anchor.CenterMid, $"{Math.Abs(bonus)}", Width: 38, Color: color)
        );
        // After a change the number waits for its badge; on opening the badge is there already.
        if (state != STATE_OPEN)
            label.setDelay(WindowMotion.Time);
    }

    void initList()
    {
        foreach (var (slot, item) in unit.unitData.equipItem.Index())
        {
            if (ItemFacts.Of(item.type, item.id) is { } facts)
                haveItemList.Add(getItemIcon(slot, item, facts));
        }
    }

    ItemIcon getItemIcon(int slot, ItemData item, ItemFacts facts)
    {
        var icon = ItemIcon.CreateObject(
            Node,
            facts.Name,
            facts.Info,
            ItemFacts.CountText(item.number),
            ItemX,
            ItemY(slot)
        );
        icon.setItemCounterColor(item.IsBrokenWeapon ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
        icon.setEquipIcon(item.IsWeapon && slot == unit.getEquipWeaponIndex());
        icon.setNonEquipIcon(item.IsWeapon && !MayEquip(slot));
        icon.setBgSpriteActive(false);
        var picture = ItemIconObject.CreateObject(icon.Node, -130, 0, item.type, item.id);
        picture.setFrameActive(false);
        picture.Node.Scaled(0.8f);
        icon.setItemIcon(picture);
        icon.Node.Sorted(SortingLayer.MapInfo, Order).OnTap(onItemIcon);
        return icon;
    }

    bool MayEquip(int slot) => unit.checkClassWeaponLimit(slot) == UnitData.WEAPON_LIMIT_NONE;

    void setLogWin()
    {
        var logWinLoseObject = leftObject.Child("logWinLose");
        logWinLoseObject.Active = unit.fellowFlag;
        Digits.Show(logWinLoseObject.Child("win"), unit.unitData.getLogWin());
        Digits.Show(logWinLoseObject.Child("lose"), unit.unitData.getLogLose());
    }
}
