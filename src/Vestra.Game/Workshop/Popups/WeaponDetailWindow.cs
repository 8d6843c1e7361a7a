/*
 * Shows a weapon's values and skill slots and handles taps on them. Init finds the labels and
 * binds the buttons; Fill then writes the labels from mstData and lets ShowSkills rebuild
 * skillIdList, which OpenSkill reads by slot. An owned copy must be in handWeaponData before Fill
 * runs, since its added skills and durability bonus are read there. Exec and back both pass
 * through Answer, which turns the boxes off, and Opening turns them on again for the next use.
 */
namespace Vestra.Game;

/// <summary>The popup that describes a weapon, from its record alone or with what the workshop added to one copy.</summary>
public sealed partial class WeaponDetailWindow : WeaponPopup
{
    public const string TemplatePath = "Prefabs/Common/WeaponDetailWindow";

    /// <summary>
    /// Seconds between the tap on the exec button and its action, during which the popup stays up
    /// with its boxes off.
    /// </summary>
    const float ExecDelay = 0.5f;

    static readonly Color AddedSkillTint = new(1, 0.6f, 1);
    static readonly Color NoSlotTint = Color.White.WithAlpha(0.3f);

    public Dictionary<LabelEnum, Label> labels = [];

    /// <summary>The owned copy shown, whose added skills and durability bonus count too.</summary>
    public ItemData? handWeaponData;

    /// <summary>The weapon's own skills, then the added ones.</summary>
    public List<ItemData.AddSkillData> skillIdList = [];

    /// <summary>The weapon's slots: its own skills and the slots for added ones.</summary>
    public int maxSkillNo;

    /// <summary>The weapon's own skills.</summary>
    public int initSkillNo;

    /// <summary>
    /// SKILL_NAME_1 to 4 and SKILL_NEW_1 to 4 must each stay consecutive, because a slot from 0 to
    /// 3 is added to the first of them. The members from SKILL_NEW_1 on stand in the same order as
    /// the extra names that Init gives to FindLabels.
    /// </summary>
    public enum LabelEnum
    {
        TYPE,
        NAME,
        DETAIL,
        LV_LIMIT,
        LV_LIMIT_VALUE,
        RARE,
        RARE_VALUE,
        USE_CNT,
        USE_CNT_VALUE,
        ATK,
        ATK_VALUE,
        HIT,
        HIT_VALUE,
        CRITICAL,
        CRITICAL_VALUE,
        RANGE,
        RANGE_VALUE,
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        SKILL_NEW_1,
        SKILL_NEW_2,
        SKILL_NEW_3,
        SKILL_NEW_4,
        EFFECT_ID,
    }

    public static WeaponDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<WeaponDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        labels = FindLabels<LabelEnum>([.. Enumerable.Range(0, SkillSlots).Select(NewMarkName), "LabelEffectType"]);
        buttonExec.OnTap(OnButtonExec);
        buttonBack.OnTap(OnButtonBack);
        foreach (var (slot, button) in buttonSkillList.Index())
            button.OnTap(_ => OpenSkill(slot));
    }

    public void SetData(ItemData item)
    {
        // Kept before the data is set, because Fill reads the copy's bonus and added skills.
        handWeaponData = item;
        SetData(item.id, item.number);
    }

    protected override void Fill(int useCnt)
    {
        iconSp.Sprite = WeaponMasterData.GetIconSprite(mstData.weaponType, mstData.imageId);
        ShowIconBackground(mstData);
        labels[LabelEnum.NAME].Text = mstData.name;
        labels[LabelEnum.DETAIL].Text = mstData.info;
        labels[LabelEnum.TYPE].Text = TypeText(mstData);
        labels[LabelEnum.RARE_VALUE].Text = ItemMasterData.getSkillString(mstData, handWeaponData);
        labels[LabelEnum.LV_LIMIT_VALUE].Text = WeaponMasterData.getWeaponLevel(mstData.equipLv, mstData.rare);
        WeaponMasterData.setWeaponEffectTypeText(labels[LabelEnum.EFFECT_ID], mstData.effectId);
        labels[LabelEnum.USE_CNT_VALUE].Text = UsesText(mstData.maxUseCounter, useCnt);
        labels[LabelEnum.ATK].Text = AtkText(mstData);
        labels[LabelEnum.ATK_VALUE].Text = $"{mstData.attack}";
        labels[LabelEnum.HIT_VALUE].Text = $"{mstData.hitAttack}";
        labels[LabelEnum.CRITICAL_VALUE].Text = $"{mstData.spHit}";
        labels[LabelEnum.RANGE_VALUE].Text = WeaponMasterData.getRangeText(mstData);
        ShowSkills(mstData);
    }

    /// <param name="slot">0 to 3.</param>
    public void setSkillNew(int slot) => labels[LabelEnum.SKILL_NEW_1 + slot].Node.Active = true;

    public override void OnTouchIcon(Node go)
    {
        if (!touchProtectFlag)
            base.OnTouchIcon(go);
    }

    public override void OnTouchScreen(Node go)
    {
        // While the back button is shown, a tap on the screen is ignored and does not reach the
        // base handling.
        if (!buttonBack.Active)
            base.OnTouchScreen(go);
    }

    // A popup that is used again was last closed with its boxes off.
    protected override void Opening()
    {
        if (!scaleUpViewFlg)
            EnableAllBoxes(true);
    }

    static string NewMarkName(int slot) => $"LabelSkill{slot + 1}New";

    /// <summary>
    /// A negative full count reads as endless, and -1 left stands for unused. With full 30 and a
    /// bonus of 5, 12 left reads "12/35"; without a copy, -1 reads "30/30".
    /// </summary>
    string UsesText(int full, int left) =>
        full < 0 ? "∞" : $"{(left == -1 ? full : left)}/{full + (handWeaponData?.addDurabilitySkillValue ?? 0)}";

    void ShowSkills(WeaponMasterData.Data weapon)
    {
        // The weapon's own skills take their param from the skill master, while added ones bring
        // their own. Own skills come first, so a slot's index alone tells which kind it holds.
        skillIdList =
        [
            .. weapon.FixedSkillIds.Select(id => new ItemData.AddSkillData
            {
                id = id,
                param = SkillMasterData.Get(id).param,
            }),
        ];
        // Counted before the added skills join the list. With two own skills, one slot for an
        // added skill and none added, initSkillNo is 2 and maxSkillNo 3: slots 0 and 1 are filled,
        // slot 2 shows the empty text and slot 3 is faint and blank.
        initSkillNo = skillIdList.Count;
        maxSkillNo = initSkillNo + weapon.addSkillSlot;
        skillIdList.AddRange(handWeaponData?.addSkillList ?? []);
        foreach (var (slot, button) in buttonSkillList.Index())
        {
            var exists = slot < maxSkillNo;
            // A skill beyond maxSkillNo is not shown. Only a filled slot gets its boxes enabled
            // here, which OpenSkill relies on when it indexes skillIdList.
            var filled = buttonSkillFlg[slot] = exists && slot < skillIdList.Count;
            var tint = filled && slot >= initSkillNo ? AddedSkillTint : Color.White;
            button.Tinted(exists ? tint : NoSlotTint).EnableBoxes(filled);
            // A slot that the weapon lacks is emptied too, or a reused popup would show the last weapon's skill.
            var name = labels[LabelEnum.SKILL_NAME_1 + slot];
            (name.Text, name.FontSize) = filled
                ? (SkillMasterData.Get(skillIdList[slot].id).name, 24)
                : (exists ? WeaponMasterData.EMPTY_SKILL_SLOT_TEXT : "", 20);
        }
    }

    void OpenSkill(int slot)
    {
        if (touchProtectFlag)
            return;
        // The skill's window takes this popup's place, so the hover light is ended first and is
        // not left on when the popup returns.
        buttonSkillEffectList.ElementAt(slot).CancelHoverEffect();
        SkillDetailWindow.OpenInPlaceOf(this, skillIdList[slot].id, skillIdList[slot].param).setY(Node.Y);
    }

    void OnButtonExec(Node go)
    {
        if (touchProtectFlag || onExec == null)
            return;
        // Answered before the wait starts, so that the disabled boxes keep a second tap from
        // starting another one.
        Answer(go, onExecPlaySeId);
        this.After(
            ExecDelay,
            () =>
            {
                // The action runs while the popup is still there; only then does the popup end.
                Callback.RunOnce(ref onExec);
                SetEnd();
            }
        );
    }

    void OnButtonBack(Node go)
    {
        if (touchProtectFlag)
            return;
        Answer(go, SoundManager.SE_CANCEL);
        SetEnd();
    }

    // The skill slots go off too: opening one would hide the popup, and end the wait for its action.
    void Answer(Node button, int sound)
    {
        Sfx.Play(sound);
        (button == buttonExec ? buttonExecEffect : buttonBackEffect).Replay();
        EnableAllBoxes(false);
    }

    void EnableAllBoxes(bool enable)
    {
        // The icon's collider belongs to the zoom and is switched apart from the other boxes.
        Zoom.iconCollider.Enabled = enable;
        EnableOtherBoxes(enable);
    }
}
