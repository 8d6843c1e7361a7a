/*
 * Lays out the confirmation's labels and fills them from the chosen weapon. CreateText makes the
 * labels of Slots and has to run before Fill, which reads mstData and handWeaponData and works out
 * the uses left and the maximum. From these two numbers ShowVerdict derives the price, the message
 * and whether the repair can be confirmed, while ShowSkills sets the skill buttons and their
 * names. The same labels and buttons serve one weapon after another, so a fill has to reset what
 * an earlier one changed.
 */
namespace Vestra.Game;

// The labels of the confirmation, and how a weapon fills them and decides whether its repair can be confirmed.
public sealed partial class WeaponRepairExecWindow
{
    public const string NO_NEED_MESSAGE = "修理の必要がありません";
    public const string CONFIRM_MESSAGE = "修理しますか？";
    public const string SHORT_MESSAGE = "所持銀貨が不足しています";
    public const string EMPTY_SLOT = WeaponMasterData.EMPTY_SKILL_SLOT_TEXT;

    const int LabelDepth = 110;
    const int SkillNameDepth = 130;
    const int SkillNameSize = 24;
    const int EmptySlotSize = 20;

    static readonly Color Yellow = new(1, 1, 0);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public enum TextIndex
    {
        WEAPON_NAME,
        WEAPON_TYPE,
        RARE,
        RARE_VALUE,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        USE_NUM,
        USE_NUM_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRT,
        CRT_VALUE,
        RANGE,
        RANGE_VALUE,
        /// <summary>
        /// The four skill names must stay consecutive and in this order, because Slots and
        /// ShowSkills reach them as SKILL_NAME_1 + slot: slot 2 is SKILL_NAME_3.
        /// </summary>
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        EFFECT_ID,
        HAS_SIRVER,
        REPAIR_VALUE,
        REPAIR_MESSAGE,
    }

    static readonly WeaponStatLabels StatLabels = new(
        TextIndex.WEAPON_NAME,
        TextIndex.WEAPON_TYPE,
        TextIndex.RARE_VALUE,
        TextIndex.LV_LIMIT_VALUE,
        TextIndex.USE_NUM_VALUE,
        TextIndex.ATK,
        TextIndex.ATK_VALUE,
        TextIndex.HIT_VALUE,
        TextIndex.CRT_VALUE,
        TextIndex.RANGE_VALUE
    );

    /// <summary>
    /// Rows with a text carry a caption; rows such as HAS_SIRVER have none and get their text at
    /// each fill. The generated rows add one name label for each of the SkillSlots.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.WEAPON_NAME, -190, 187, 20, Anchor.LeftMid, Width: 200, Height: 26, Depth: LabelDepth),
        new(TextIndex.WEAPON_TYPE, -236, 118, 18, Anchor.CenterMid, Width: 80, Height: 26, Depth: LabelDepth),
        new(TextIndex.RARE, -180, 154, 16, Anchor.LeftMid, "スキル", 100, 26, Depth: LabelDepth),
        new(TextIndex.RARE_VALUE, -60, 154, 16, Anchor.CenterMid, Width: 120, Height: 26, Depth: LabelDepth),
        new(TextIndex.LV_LIMIT, 120, 187, 20, Anchor.LeftMid, Width: 80, Height: 26, Depth: LabelDepth),
        new(TextIndex.LV_LIMIT_VALUE, 226, 187, 20, Anchor.CenterMid, Width: 110, Height: 24, Depth: LabelDepth),
        new(TextIndex.USE_NUM, -180, 128, 18, Anchor.LeftMid, "耐久度", 100, 26, Depth: LabelDepth),
        new(TextIndex.USE_NUM_VALUE, -60, 128, 18, Anchor.CenterMid, Width: 100, Height: 26, Depth: LabelDepth),
        new(TextIndex.ATK, 20, 154, 16, Anchor.LeftMid, Captions.Attack, 64, 26, Depth: LabelDepth),
        new(TextIndex.ATK_VALUE, 135, 154, 16, Anchor.RightMid, Width: 64, Height: 26, Depth: LabelDepth),
        new(TextIndex.HIT, 20, 128, 16, Anchor.LeftMid, Captions.Hit, 64, 26, Depth: LabelDepth),
        new(TextIndex.HIT_VALUE, 135, 128, 16, Anchor.RightMid, Width: 64, Height: 20, Depth: LabelDepth),
        new(TextIndex.CRT, 155, 154, 16, Anchor.LeftMid, "会心", 64, 26, Depth: LabelDepth),
        new(TextIndex.CRT_VALUE, 265, 154, 16, Anchor.RightMid, Width: 64, Height: 26, Depth: LabelDepth),
        new(TextIndex.RANGE, 155, 128, 16, Anchor.LeftMid, "範囲", 64, 26, Depth: LabelDepth),
        new(TextIndex.RANGE_VALUE, 265, 128, 16, Anchor.RightMid, Width: 64, Height: 26, Depth: LabelDepth),
        .. Enumerable
            .Range(0, SkillSlots)
            .Select(slot => new LabelSlot(
                TextIndex.SKILL_NAME_1 + slot,
                SkillPlace(slot).X,
                SkillPlace(slot).Y,
                SkillNameSize,
                Anchor.CenterMid,
                Width: 300,
                Height: 30,
                Depth: SkillNameDepth
            )),
        new(TextIndex.EFFECT_ID, 170, 187, 20, Anchor.RightMid, Width: 110, Height: 24, Depth: LabelDepth),
        new(TextIndex.HAS_SIRVER, 0, 238, 26, Anchor.CenterMid, Width: 500, Height: 30, Depth: LabelDepth),
        new(TextIndex.REPAIR_VALUE, 0, -130, 30, Anchor.CenterMid, Width: 500, Height: 40, Depth: LabelDepth),
        new(TextIndex.REPAIR_MESSAGE, 0, -180, 26, Anchor.CenterMid, Width: 500, Height: 50, Depth: LabelDepth),
    ];

    /// <summary>
    /// Even slots stand left and odd ones right, the first two above the rest: 0 at (-140, 23), 1
    /// at (140, 23), 2 at (-140, -42), 3 at (140, -42). A slot 4 would land on slot 2.
    /// </summary>
    static Vector2 SkillPlace(int slot) => new(slot % 2 == 0 ? -140 : 140, slot < 2 ? 23 : -42);

    public NGUILabel Text(TextIndex index) => dicText[index];

    /// <summary>Makes the labels anew, under the window.</summary>
    void CreateText()
    {
        dicText.Clear();
        dicText.Parent = Node;
        dicText.AddRange(Slots);
        // Two lines' height keeps the verdict on one line, shrinking rather than wrapping.
        dicText[TextIndex.REPAIR_MESSAGE].uiLabel.Wrap = false;
    }

    /// <summary>
    /// Takes the uses left, or -1 for a full weapon. An actual weapon brings its own maximum;
    /// without one the master record's counts. With a maximum of 30, -1 gives 30 left and nothing
    /// to repair, while 12 leaves 18 uses to pay for.
    /// </summary>
    void Fill(int useCnt)
    {
        weaponIconSp.Sprite = WeaponMasterData.GetIconSprite(mstData.weaponType, mstData.imageId);
        iconBgSp.Sprite = scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(mstData, false);
        WeaponMasterData.setWeaponEffectTypeText(Text(TextIndex.EFFECT_ID), mstData.effectId);

        var max = handWeaponData is { } item ? ItemData.getItemNumberMax(item) : mstData.maxUseCounter;
        var left = useCnt == -1 ? max : useCnt;
        StatLabels.Fill(dicText, mstData, handWeaponData, WeaponMasterData.getUseCountText(left, max));

        ShowSkills();
        dicText.Set(TextIndex.HAS_SIRVER, $"所持銀貨：{UserVestraData.Get().getMoneyHand()}枚");
        ShowVerdict(left, max);
    }

    /// <summary>
    /// Sorts the slots into three kinds. With maxSkillNo 3 and two skills, slots 0 and 1 show names
    /// and take presses, slot 2 shows the empty text and takes none, and slot 3 gets NoSlotAlpha
    /// and a blank name. The limit is tested first, so a skill beyond it is not shown.
    /// </summary>
    void ShowSkills()
    {
        getSkillIdList();
        foreach (var (slot, button) in buttonSkillList.Index())
        {
            var name = Text(TextIndex.SKILL_NAME_1 + slot);
            if (slot >= maxSkillNo)
            {
                button.Alpha = NoSlotAlpha;
                buttonSkillFlg[slot] = false;
                button.Node.EnableBoxes(false);
                name.setText("");
                continue;
            }
            var filled = buttonSkillFlg[slot] = slot < skillIdList.Count;
            // Set again because an earlier weapon may have left this button at NoSlotAlpha.
            button.Alpha = 1;
            button.Node.EnableBoxes(filled);
            name.setText(filled ? SkillMasterData.Get(skillIdList[slot].id).name : EMPTY_SLOT);
            name.setFontSize(filled ? SkillNameSize : EmptySlotSize);
        }
    }

    /// <summary>
    /// The price is the record's price for one use times the uses missing: at 5 silver and 18
    /// missing, 90, and holding exactly 90 is enough. RepairCost and RepairOne multiply in the same
    /// way, so a change to the formula has to reach them too, or the price shown would differ from
    /// the one paid.
    /// </summary>
    void ShowVerdict(int left, int max)
    {
        // A fill starts over with silver, so a flag left set from before does not carry over to
        // this weapon.
        useGoldFlg = false;
        var message = Text(TextIndex.REPAIR_MESSAGE);
        if (left == max)
        {
            dicText.Set(TextIndex.REPAIR_VALUE, "");
            message.setText(NO_NEED_MESSAGE);
            message.setFontColor(Yellow);
            SetExec(false);
            return;
        }
        var cost = mstData.repair * (max - left);
        dicText.Set(TextIndex.REPAIR_VALUE, $"修理費　銀貨{cost}枚");
        var affordable = UserVestraData.Get().getMoneyHand() >= cost;
        message.setText(affordable ? CONFIRM_MESSAGE : SHORT_MESSAGE);
        // White has to be set again, because the no-need message turns this same label yellow.
        message.setFontColor(NGUILabel.COLOR_WHITE);
        SetExec(affordable);
    }

    /// <summary>The button's box follows when the opening ends; a refusal switches it off at once.</summary>
    void SetExec(bool enable)
    {
        execFlg = enable;
        buttonExec.Color = buttonExecLabel.Color = enable ? Color.White : Grey;
        if (!enable)
            Node.Child("ButtonExec").EnableBoxes(false);
    }
}
