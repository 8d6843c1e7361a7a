/*
 * Fills the window's labels, badges, gauges, skill frames, hand items and win record from its
 * unit. NextText takes each label's row of textPosition from the number of labels already made, so
 * the order of creation is fixed: setUnitObject_2 makes the 13 added values, then createText makes
 * the rest once, and later calls of both only rewrite them. FindContents must have gathered the
 * nodes first. setUnitObject_2 must also run before createText because it refreshes skillIdList,
 * from which the skill names and the choice of two or three skill rows follow.
 */
namespace Vestra.Game;

// What the window shows of its unit.
public sealed partial class UiUnitDetailInfoWindow
{
    /// <summary>
    /// The longest class name, in characters, that keeps X 30: one of 7 stays there, one of 8 moves
    /// left to 18.
    /// </summary>
    const int LongClassName = 7;
    /// <summary>
    /// The opacity of a frame that is drawn although the unit has no such slot.
    /// </summary>
    const float NoSlotAlpha = 0.3f;
    /// <summary>
    /// Serves as the length of the pop, the delay of a loss's pop and the delay of the number, so a
    /// change shifts all three. A loss's number thus appears just as its badge starts to open.
    /// </summary>
    const float BadgePopTime = 0.3f;

    /// <summary>Labels under the widget root, in the order of their making, which is that of <see cref="textPosition"/>.</summary>
    readonly LabelTable textList = new();

    /// <summary>
    /// Null until CreateOpeningTexts, like the other labels here apart from the added values, which
    /// createTextAddParam makes.
    /// </summary>
    NGUILabel textClassName = null!;

    NGUILabel textLevelValue = null!;
    NGUILabel textUnitHp = null!;
    NGUILabel textUnitHpMax = null!;
    NGUILabel textExp = null!;
    NGUILabel textExpNext = null!;

    NGUILabel textUnitParamBasePower = null!;
    NGUILabel textUnitParamBaseMagic = null!;
    NGUILabel textUnitParamBaseTechnique = null!;
    NGUILabel textUnitParamBaseSpeed = null!;
    NGUILabel textUnitParamBaseLuck = null!;
    NGUILabel textUnitParamBaseDefence = null!;
    NGUILabel textUnitParamBaseMagicDefence = null!;
    NGUILabel textUnitParamBaseCharm = null!;
    NGUILabel textUnitParamBaseMove = null!;

    NGUILabel textUnitParamAddPower = null!;
    NGUILabel textUnitParamAddMagic = null!;
    NGUILabel textUnitParamAddTechnique = null!;
    NGUILabel textUnitParamAddSpeed = null!;
    NGUILabel textUnitParamAddLuck = null!;
    NGUILabel textUnitParamAddDefence = null!;
    NGUILabel textUnitParamAddMagicDefence = null!;
    NGUILabel textUnitParamAddCharm = null!;
    NGUILabel textUnitParamAddMove = null!;

    NGUILabel textUnitAttackPower = null!;
    NGUILabel textUnitHitPower = null!;
    NGUILabel textUnitSpHit = null!;
    NGUILabel textUnitAvoidPower = null!;

    NGUILabel textUnitAddAttackPower = null!;
    NGUILabel textUnitAddHitPower = null!;
    NGUILabel textUnitAddSpHit = null!;
    NGUILabel textUnitAddAvoidPower = null!;

    NGUILabel textUnitSkillName_1 = null!;
    NGUILabel textUnitSkillName_2 = null!;
    NGUILabel textUnitSkillName_3 = null!;
    NGUILabel textUnitSkillName_4 = null!;
    NGUILabel textUnitSkillName_5 = null!;
    NGUILabel textUnitSkillName_6 = null!;

    /// <summary>Set while the debug tools' captions are showing.</summary>
    NGUILabel? textDebugLevelInfo;

    /// <summary>The badges of the added values, in the order of <see cref="Lines"/>; each has a "plus" and a "minus".</summary>
    List<Node> addStatusBgObjectList = [];

    // In slot order: the left panel's first row, the right panel's, and so on down.
    List<Node> skillBgObjectList = [];
    List<Node> skillColliderList = [];
    List<Node> skillSelectEffectList = [];
    List<Node> itemSelectEffectList = [];

    Node hpGaugeObject = null!;
    Node expGaugeObject = null!;

    readonly List<ItemIcon> haveItemList = [];
    List<int> skillIdList = [];

    Node logWinLoseObject = null!;

    // The places of the record's numbers, ones first; each holds the digits 0 to 9.
    List<Node> logWinNumber = [];
    List<Node> logLoseNumber = [];

    /// <summary>
    /// Paired by position with Lines and the badges, so the order must be theirs; a swapped entry
    /// would show a value in the wrong place without any error. The fields are read at each call,
    /// so the labels must exist by then.
    /// </summary>
    NGUILabel[] AddValueLabels =>
        [
            textUnitParamAddPower,
            textUnitParamAddMagic,
            textUnitParamAddTechnique,
            textUnitParamAddSpeed,
            textUnitParamAddLuck,
            textUnitParamAddDefence,
            textUnitParamAddMagicDefence,
            textUnitParamAddCharm,
            textUnitParamAddMove,
            textUnitAddAttackPower,
            textUnitAddHitPower,
            textUnitAddSpHit,
            textUnitAddAvoidPower,
        ];

    /// <summary>
    /// Paired by position with Lines, just as the added values are.
    /// </summary>
    NGUILabel[] BaseValueLabels =>
        [
            textUnitParamBasePower,
            textUnitParamBaseMagic,
            textUnitParamBaseTechnique,
            textUnitParamBaseSpeed,
            textUnitParamBaseLuck,
            textUnitParamBaseDefence,
            textUnitParamBaseMagicDefence,
            textUnitParamBaseCharm,
            textUnitParamBaseMove,
            textUnitAttackPower,
            textUnitHitPower,
            textUnitSpHit,
            textUnitAvoidPower,
        ];

    NGUILabel[] SkillNameLabels =>
        [
            textUnitSkillName_1,
            textUnitSkillName_2,
            textUnitSkillName_3,
            textUnitSkillName_4,
            textUnitSkillName_5,
            textUnitSkillName_6,
        ];

    /// <summary>
    /// Skills can outnumber the slots, so the larger count rules: 4 slots with 5 skills give 5, and
    /// with that the three-row layout.
    /// </summary>
    int SkillRoom => Math.Max(unit.getSkillSlot(), skillIdList.Count);
    bool HasThreeSkillRows => SkillRoom > RoomySkillSlots;

    void FindContents()
    {
        // The badge paths are relative to the left panel, which holds both tables.
        addStatusBgObjectList = [.. Lines.Select(line => leftObject.Child(line.Badge))];
        // Slot 3, for example, is odd and so lies in the right panel, in row 3 / 2 + 1 = 2, as
        // "skillWindow_2".
        skillBgObjectList = SkillNodes("skillWindow");
        skillSelectEffectList = SkillNodes("skillSelect");
        // The touch boxes are not split between the panels: they lie under one node of the window
        // and are numbered from 1 in slot order.
        skillColliderList = Numbered(SkillSlots, slot => $"skillCollider/skill_{slot + 1}");
        itemSelectEffectList = Numbered(DefineData.ITEM_MAX_HAVE, slot => $"handItem/itemSelect_{slot + 1}");
        hpGaugeObject = rightObject.Child("unitInfo/info/hp/hpGauge");
        expGaugeObject = rightObject.Child("unitInfo/info/exp/expGauge");
        highClassIconList = [.. rightObject.Child(HighClassMark.Name).Children];
        logWinLoseObject = leftObject.Child("logWinLose");
        logWinNumber = [.. logWinLoseObject.Child("win").Children];
        logLoseNumber = [.. logWinLoseObject.Child("lose").Children];
    }

    /// <summary>
    /// Finds nodes by path from the window's root; the path function gets the slot counted from 0.
    /// </summary>
    List<Node> Numbered(int count, Func<int, string> path) =>
        [.. Enumerable.Range(0, count).Select(path).Select(Node.Child)];

    // Slots alternate between the panels, row by row.
    List<Node> SkillNodes(string stem) =>
        Numbered(
            SkillSlots,
            slot => $"{(slot % 2 == 0 ? nameof(leftObject) : nameof(rightObject))}/skill/{stem}_{slot / 2 + 1}"
        );

    /// <summary>Redraws the gauges, the added values and the skill frames.</summary>
    void setUnitObject_2()
    {
        // The cast avoids whole-number division, the lower bound of 1 avoids division by zero, and
        // the clamp keeps the bar within its gauge.
        hpGaugeObject.Scaled(Math.Clamp((float)unit.hpNow / Math.Max(1, unit.getParamHpMax()), 0, 1), 1);
        expGaugeObject.Scaled(Math.Clamp(unit.getExpParcent(), 0, 1), 1);
        // Must come before the loop, which reads the label fields.
        createTextAddParam();
        foreach (var (line, (badge, label)) in Lines.Zip(addStatusBgObjectList.Zip(AddValueLabels)))
            setAddParam(badge, label, line.Bonus(unit));
        // Read again on each redraw, and before ArrangeSkills, which takes the layout from its
        // count.
        skillIdList = unit.getSkillIdList(false);
        ArrangeSkills();
    }

    /// <summary>Makes the labels of the added values, the first rows of the table, unless they are there.</summary>
    void createTextAddParam()
    {
        // Labels are made only into an empty table, so that these take rows 0 to 12; a redraw
        // finds them there and leaves.
        if (textList.Count > 0)
            return;
        textUnitParamAddPower = NextText();
        textUnitParamAddMagic = NextText();
        textUnitParamAddTechnique = NextText();
        textUnitParamAddSpeed = NextText();
        textUnitParamAddLuck = NextText();
        textUnitParamAddDefence = NextText();
        textUnitParamAddMagicDefence = NextText();
        textUnitParamAddCharm = NextText();
        textUnitParamAddMove = NextText();
        textUnitAddAttackPower = NextText();
        textUnitAddHitPower = NextText();
        textUnitAddSpHit = NextText();
        textUnitAddAvoidPower = NextText();
    }

    /// <summary>Shows an added value on its badge: a gain at once, a loss a moment later.</summary>
    void setAddParam(Node badge, NGUILabel label, int value)
    {
        // Comes before the pop, so that the badge is active when its tween is added.
        setActiveAddParam(badge, label, value != 0);
        if (value == 0)
        {
            // Emptied as well as hidden: a delayed showing still pending from an earlier value
            // would then bring up nothing.
            label.setText("");
            return;
        }
        (badge.Child("plus").Active, badge.Child("minus").Active) = (value > 0, value < 0);
        setLevelUpParamWindowInit(badge, value > 0 ? 0 : BadgePopTime);
        // The sign is left to the arrow and the colour: -3 is shown as a red 3.
        label.setText($"{Math.Abs(value)}");
        label.setFontColor(value > 0 ? NGUILabel.COLOR_GREEN : NGUILabel.COLOR_RED);
    }

    /// <summary>Hides a line's badge and number, or shows them with the number coming after the badge has begun.</summary>
    void setActiveAddParam(Node badge, NGUILabel label, bool active)
    {
        badge.Active = active;
        // Hidden even when a value is to be shown, so that on a redraw too the number waits for
        // its badge.
        label.Node.Active = false;
        if (active)
            StartTask(Util.DelaySetActive(label.Node, true, BadgePopTime));
    }

    /// <summary>Pops a badge open sideways.</summary>
    static void setLevelUpParamWindowInit(Node badge, float delay) =>
        MyTween.Add(badge.Scaled(0, 1), BadgePopTime, delay).Scale(Vector3.One);

    void ArrangeSkills()
    {
        var (six, count, room) = (HasThreeSkillRows, skillIdList.Count, SkillRoom);
        var rows = six ? SixSlotBoxY : FourSlotBoxY;
        // The four-slot layout stops at slot 3, since its row table has only two entries: slot 4
        // would read index 2, past the end.
        for (var slot = 0; slot < (six ? SkillSlots : RoomySkillSlots); slot++)
        {
            var boxY = rows[slot / 2];
            // Frames and select marks stand in a column that is itself at SkillsY, so that offset
            // is taken out: -288 becomes -48. The touch boxes below use the y as it is.
            foreach (var node in (Node[])[skillBgObjectList[slot], skillSelectEffectList[slot]])
                node.Scaled(1, six ? 0.8f : 1).Y = boxY - SkillsY;
            skillColliderList[slot].Scaled(1, six ? 0.8f : 1).Y = boxY;
        }
        // Runs over all six slots, whatever the layout, so that only slots holding a skill can be
        // touched.
        for (var slot = 0; slot < SkillSlots; slot++)
            skillColliderList[slot].Active = count > slot;

        var frames = skillBgObjectList;
        if (count >= 1)
            frames[0].Faded(1);
        // The fourth frame is drawn in either layout, so a unit with room for three or fewer gets
        // it dimmed.
        frames[3].Faded(count >= 4 || room > 3 ? 1 : NoSlotAlpha);
        // The third row appears as a pair as soon as there is room for more than four skills.
        frames[4].Active = count >= 5 || six;
        frames[5].Active = count >= 6 || six;
        // With room for exactly five, the sixth frame only completes the row and is dimmed; with
        // room for six it is full even when empty.
        frames[5].Faded(count >= 6 || room != 5 ? 1 : NoSlotAlpha);
    }

    /// <summary>Makes the labels that the opening adds to the added values, or brings them up to date.</summary>
    void createText()
    {
        // True only once, when just the 13 added values exist; afterwards the table is longer, and
        // the texts are merely updated.
        if (textList.Count == AddValueY.Length)
            CreateOpeningTexts();
        setClassName(unit.getParamClassName());
        // Only a unit with the ally attribute takes its text and colour from LevelText; others
        // show the bare number in white.
        var level =
            unit.attributeColorId == UnitObject.ATTRIBUTE_ALLY
                ? LevelText.Of(unit.unitData)
                : new($"{unit.getParamLevel()}", NGUILabel.COLOR_WHITE);
        textLevelValue.setText(level.Text);
        textLevelValue.setFontColor(level.Color);
        textUnitHp.setText($"{unit.hpNow}");
        textUnitHpMax.setText($"/{unit.getParamHpMax()}");
        // Without experience to show, the pair reads "-" and an empty text.
        textExp.setText(unit.checkExpText() ? $"{unit.getParamExp()}" : "-");
        textExpNext.setText(unit.checkExpText() ? $"/{unit.getNextExpText()}" : "");
        foreach (var (line, label) in Lines.Zip(BaseValueLabels))
            label.setText($"{line.Base(unit)}");
        // Slots beyond the last skill are blanked, so that a skill lost since the last update does
        // not linger.
        foreach (var (slot, label) in SkillNameLabels.Index())
            label.setText(slot < skillIdList.Count ? SkillMasterData.Get(skillIdList[slot]).name : "");
    }

    void CreateOpeningTexts()
    {
        // No field keeps this label, as updates leave the name alone. It takes row 13, which puts
        // the class name on row 14, ClassNameRow.
        NextText(unit.getParamName());
        textClassName = NextText(unit.getParamClassName());
        NextText(); // The caption "Lv ".
        textLevelValue = NextText();
        // The numbers lie on their gauges, and fade now and then to show them.
        textUnitHp = NextText(blink: true);
        textUnitHpMax = NextText(blink: true);
        textExp = NextText(blink: true);
        textExpNext = NextText(blink: true);
        textUnitParamBasePower = NextText();
        textUnitParamBaseMagic = NextText();
        textUnitParamBaseTechnique = NextText();
        textUnitParamBaseSpeed = NextText();
        textUnitParamBaseLuck = NextText();
        textUnitParamBaseDefence = NextText();
        textUnitParamBaseMagicDefence = NextText();
        textUnitParamBaseCharm = NextText();
        textUnitParamBaseMove = NextText();
        textUnitAttackPower = NextText();
        textUnitHitPower = NextText();
        textUnitSpHit = NextText();
        textUnitAvoidPower = NextText();
        // Has to fall on row 34, SkillNameRow: 13 added values, 8 labels from the name to the
        // experience, and 13 base values come before it. A label inserted above must move both
        // constants and textPosition with it.
        textUnitSkillName_1 = NextText();
        textUnitSkillName_2 = NextText();
        textUnitSkillName_3 = NextText();
        textUnitSkillName_4 = NextText();
        textUnitSkillName_5 = NextText();
        textUnitSkillName_6 = NextText();
        // These rows end the table, so a build without the tools just stops short and no other row
        // shifts.
        if (HasDebugTools && textDebugLevelInfo == null)
        {
            textDebugLevelInfo = NextText();
            // The captions need no fields: their texts come from textPosition and stay as they
            // are.
            for (var caption = 0; caption < DebugButtons.Length; caption++)
                NextText();
        }
    }

    /// <summary>Makes the label of the next row of <see cref="textPosition"/>.</summary>
    NGUILabel NextText(string? text = null, bool blink = false)
    {
        // The count before adding is the index of the new label's row, so each call moves on by
        // one.
        var slot = SlotAt(textList.Count);
        // Null keeps the caption written in the table, if there is one; an empty string would
        // replace it.
        var label = textList.Add(slot with { Text = text ?? slot.Text });
        if (blink)
            label.Node.Add<MyLabelFlashEffect>();
        return label;
    }

    /// <summary>A row of the table as the class name and the skill layout leave it.</summary>
    LabelSlot SlotAt(int row)
    {
        var slot = textPosition[row];
        // Uses the same limit and X as setClassName, and the two must be changed together.
        if (row == ClassNameRow && unit.getParamClassName().Length > LongClassName)
            return slot with { X = 18 };
        // The name's slot: row 34 gives 0 and row 39 gives 5, while rows outside that range are
        // returned unchanged.
        var skill = row - SkillNameRow;
        if (skill is < 0 or >= SkillSlots)
            return slot;
        var rows = HasThreeSkillRows ? SixSlotNameY : FourSlotNameY;
        // The four-slot table has no entry for the fifth and sixth names; they keep their own
        // place, where their texts are empty.
        return skill < rows.Length ? slot with { Y = rows[skill] } : slot;
    }

    void setClassName(string name)
    {
        textClassName.setText(name);
        textClassName.Node.X = name.Length > LongClassName ? 18 : 30;
    }

    /// <summary>
    /// Only appends, so it expects haveItemList to be empty when called.
    /// </summary>
    void initList()
    {
        foreach (var (slot, item) in unit.unitData.equipItem.Index())
        {
            // An item without facts gets no icon, yet its slot still counts, so the icons after it
            // keep the rows of their own slots.
            if (ItemFacts.Of(item.type, item.id) is { } facts)
                haveItemList.Add(getItemIcon(slot, item, facts));
        }
    }

    /// <summary>
    /// The slot picks the icon's place in itemPosition, so it must be within that table's five
    /// rows.
    /// </summary>
    ItemIcon getItemIcon(int slot, ItemData item, ItemFacts facts)
    {
        var icon = ItemIcon.CreateObject(
            Node,
            facts.Name,
            facts.Info,
            ItemFacts.CountText(item.number),
            itemPosition[slot, 0],
            itemPosition[slot, 1]
        );
        icon.setItemCounterColor(item.IsBrokenWeapon ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
        // Both equip marks are limited to weapons; the second one shows that the unit's class may
        // not wield the weapon.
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

    /// <summary>The record of an own unit's wins and losses.</summary>
    void setLogWin()
    {
        // For other units the record is only hidden; its digits are set all the same.
        logWinLoseObject.Active = unit.fellowFlag;
        Digits.Show(logWinNumber, unit.unitData.getLogWin());
        Digits.Show(logLoseNumber, unit.unitData.getLogLose());
    }
}
