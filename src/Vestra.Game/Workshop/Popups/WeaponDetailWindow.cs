namespace Vestra.Game;

/// <summary>The popup that describes a weapon, from its record alone or with what the workshop added to one copy.</summary>
public sealed class WeaponDetailWindow : WeaponPopup
{
    public const string TemplatePath = "Prefabs/Common/WeaponDetailWindow";

    const float ExecDelay = 0.5f;

    static readonly Color AddedSkillTint = new(1, 0.6f, 1);
    static readonly Color NoSlotTint = Color.White.WithAlpha(0.3f);

    ItemData? handWeaponData;

    /// <summary>The weapon's own skills, then the added ones.</summary>
    List<ItemData.AddSkillData> skillIdList = [];

    public static WeaponDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        Create<WeaponDetailWindow>(TemplatePath, selfDestroy, drawFlag);

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        buttonExec.OnTap(OnButtonExec);
        buttonBack.OnTap(OnButtonBack);
        foreach (var slot in Enumerable.Range(0, SkillSlots))
            SkillSlot(slot).OnTap(_ => OpenSkill(slot));
    }

    public void SetData(ItemData item)
    {
        handWeaponData = item;
        SetData(item.id, item.number);
    }

    public override void SetData(WeaponMasterData.Data mstData, int useCnt)
    {
        base.SetData(mstData, useCnt);
        iconSp.Sprite = WeaponMasterData.GetIconSprite(mstData.weaponType, mstData.imageId);
        Write("LabelName", mstData.name);
        Write("LabelDetail", mstData.info);
        Write("LabelRareValue", ItemMasterData.getSkillString(mstData, handWeaponData));
        Write("LabelLvLimitValue", WeaponMasterData.getWeaponLevel(mstData.equipLv, mstData.rare));
        WeaponMasterData.setWeaponEffectTypeText(view.Child<Label>("LabelEffectType"), mstData.effectId);
        Write("LabelUseCntValue", UsesText(mstData.maxUseCounter, useCnt));
        Write("LabelAtkValue", $"{mstData.attack}");
        Write("LabelHitValue", $"{mstData.hitAttack}");
        Write("LabelCriticalValue", $"{mstData.spHit}");
        var (near, far) = (mstData.rangeMin, mstData.rangeMax);
        Write("LabelRangeValue", near == far ? $"{near}" : $"{near}～{far}");
        ShowSkills(mstData);
    }

    /// <param name="slot">0 to 3.</param>
    public void setSkillNew(int slot) => view.Child(NewMarkName(slot)).Active = true;

    public override void OnTouchIcon(Node go)
    {
        if (!touchProtectFlag)
            base.OnTouchIcon(go);
    }

    public override void OnTouchScreen(Node go)
    {
        if (!buttonBack.Active)
            base.OnTouchScreen(go);
    }

    public override void StartState()
    {
        // A popup that is used again was last closed with its boxes off.
        if (state == State.START && !scaleUpViewFlg)
            EnableAllBoxes(true);
        base.StartState();
    }

    [Template(TemplatePath)]
    static Node Layout() =>
        WeaponLayout(
                nameof(WeaponDetailWindow),
                null,
                [
                    Kit.Text("LabelEffectType", "", 22, 150, Pivot.Right).At(266, -86),
                    .. Enumerable.Range(0, SkillSlots).Select(NewMark),
                ]
            )
            .With<WeaponDetailWindow>();

    static string NewMarkName(int slot) => $"LabelSkill{slot + 1}New";

    static Node NewMark(int slot) =>
        Kit.Image(NewMarkName(slot), Skin.New)
            .Scaled(0.8f)
            .At(SkillPlace(slot).X - SkillWidth / 2 + 26, SkillPlace(slot).Y + SkillHeight / 2 - 4)
            .Hidden();

    string UsesText(int full, int left) =>
        full < 0 ? "∞" : $"{(left == -1 ? full : left)}/{full + (handWeaponData?.addDurabilitySkillValue ?? 0)}";

    void ShowSkills(WeaponMasterData.Data weapon)
    {
        skillIdList =
        [
            .. weapon.FixedSkillIds.Select(id => new ItemData.AddSkillData
            {
                id = id,
                param = SkillMasterData.Get(id).param,
            }),
        ];
        var initSkillNo = skillIdList.Count;
        var maxSkillNo = initSkillNo + weapon.addSkillSlot;
        skillIdList.AddRange(handWeaponData?.addSkillList ?? []);
        for (var slot = 0; slot < SkillSlots; slot++)
        {
            var exists = slot < maxSkillNo;
            var filled = buttonSkillFlg[slot] = exists && slot < skillIdList.Count;
            var tint = filled && slot >= initSkillNo ? AddedSkillTint : Color.White;
            SkillSlot(slot).Tinted(exists ? tint : NoSlotTint).EnableBoxes(filled);
            var name = SkillName(slot);
            (name.Text, name.FontSize) = filled
                ? (SkillMasterData.Get(skillIdList[slot].id).name, 24)
                : (exists ? "＜空きスロット＞" : "", 20);
        }
    }

    void OpenSkill(int slot)
    {
        if (touchProtectFlag)
            return;
        SkillSlot(slot).Require<NGUIButtonHoverEffect>().CancelHoverEffect();
        var skill = SkillMasterData.Get(skillIdList[slot].id);
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(skill.name, SkillMasterData.conbertSkillInfo(skill.info, skillIdList[slot].param));
        popup.SetStart();
        popup.setY(Node.Y);
        popup.onFinish += () => this.IfAlive()?.Node.Active = true;
        Node.Active = false;
    }

    void OnButtonExec(Node go)
    {
        if (touchProtectFlag || onExec == null)
            return;
        Answer(go, onExecPlaySeId);
        this.After(
            ExecDelay,
            () =>
            {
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
        button.Child(Kit.ButtonEffect).Replay();
        EnableAllBoxes(false);
    }

    void EnableAllBoxes(bool enable)
    {
        Zoom.iconCollider.Enabled = enable;
        EnableOtherBoxes(enable);
    }
}
