namespace Vestra.Game;

/// <summary>
/// The confirmation of one weapon's repair: the weapon, the silver held, the cost and whether it can be paid. It only
/// tells the repair list what the player chose, always a payment in silver. A scene object, filled anew for every
/// repair, that waits off screen to the right between uses.
/// </summary>
public sealed partial class WeaponRepairExecWindow : WorkshopConfirmWindow
{
    public static readonly Vector3 WEAPON_ICON_POS = new(-238, 170, 0);

    /// <summary>What the repair list hears of the player's choice.</summary>
    public interface EventListner
    {
        void OnEventRepaierExec(bool useGoldFlg);

        void OnEventRepaierClose();
    }

    public Picture weaponIconSp = null!;
    public Picture iconBgSp = null!;
    public Node iconObj = null!;
    public WidgetBox iconCollider = null!;
    public Picture buttonExec = null!;
    public Picture buttonExecLabel = null!;
    public Node buttonExecEffect = null!;
    public Node buttonBack = null!;
    public Picture scaleUpBgSp = null!;
    public Picture scaleUpBgFrameSp = null!;
    public List<Picture> buttonSkillList = [];
    public List<Node> buttonSkillEffectList = [];
    public EventListner? listner;
    public LabelTable dicText = new();
    public bool execFlg;
    public WeaponMasterData.Data mstData;

    /// <summary>Reported with the execute choice. Every fill clears it, and nothing here sets it.</summary>
    public bool useGoldFlg;

    public void Init(EventListner listner)
    {
        this.listner = listner;
        iconObj = Node.Child("Icons");
        weaponIconSp = iconObj.Child<Picture>(IconName);
        iconBgSp = iconObj.Child<Picture>("IconBgSp");
        iconCollider = weaponIconSp.Node.Require<WidgetBox>();
        buttonExec = Node.Child<Picture>("ButtonExec/Background");
        buttonExecLabel = Node.Child<Picture>("ButtonExec/LabelSp");
        buttonExecEffect = Node.Child($"ButtonExec/{Kit.ButtonEffect}");
        buttonBack = Node.Child("ButtonBack");
        scaleUpBgSp = Node.Child<Picture>("ScaleUpBgSp");
        scaleUpBgFrameSp = Node.Child<Picture>("ScaleUpBgFrameSp");
        buttonSkillList = [.. Enumerable.Range(1, SkillSlots).Select(slot => Node.Child<Picture>($"SkillBg{slot}Sp"))];
        buttonSkillEffectList = [.. buttonSkillList.Select(slot => slot.Node.Child(Kit.ButtonEffect))];
        buttonSkillFlg = [.. Enumerable.Repeat(false, SkillSlots)];
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Node.OnTap(_ => OnTouchSkill(slot + 1));
        Node.Child("ButtonExec").OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        weaponIconSp.Node.OnTap(OnTouchWeaponIcon);
        zoom = new(Node, EnableSkillsAndButtons, IconName);
        zoom.RestBox = zoom.Strip;
        (iconCollider.Offset, iconCollider.Size) = (zoom.Strip.Center, zoom.Strip.Size);
        CreateText();
        Node.Position = OUT_POS;
        state = State.NONE;
    }

    public void SetData(ItemData _itemData)
    {
        handWeaponData = _itemData;
        SetData(WeaponMasterData.Get(_itemData.id), _itemData.number);
    }

    public void SetData(int weaponId, int useCnt) => SetData(WeaponMasterData.Get(weaponId), useCnt);

    /// <param name="useCnt">The uses left; -1 shows them as full.</param>
    public void SetData(WeaponMasterData.Data mstData, int useCnt)
    {
        this.mstData = mstData;
        Fill(useCnt);
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>The execute button's box is on only while the repair can be paid.</summary>
    public override void SetColliderEnable(bool enable)
    {
        iconCollider.Enabled = enable;
        buttonBack.EnableBoxes(enable);
        Node.Child("ButtonExec").EnableBoxes(enable && execFlg);
    }

    /// <summary>The weapon's own skills, then those added to the owned copy; also counts the weapon's slots.</summary>
    public List<ItemData.AddSkillData> getSkillIdList() =>
        skillIdList = WeaponAddSkillConfirmWindow.getSkillIdList(mstData, handWeaponData, out maxSkillNo);

    void OnEventExec(Node _)
    {
        if (!TakesAnswer(yes: true))
            return;
        Flash(buttonExecEffect);
        listner?.OnEventRepaierExec(useGoldFlg);
    }

    void OnEventBack(Node _)
    {
        if (TakesAnswer(yes: false))
            listner?.OnEventRepaierClose();
    }

    void OnTouchWeaponIcon(Node _)
    {
        SetColliderEnable(false);
        zoom.Toggle();
    }

    /// <summary>What the enlarged icon switches off, and turns back on once it has returned.</summary>
    void EnableSkillsAndButtons(bool enable)
    {
        if (enable)
            SetColliderEnable(true);
        foreach (var (slot, button) in buttonSkillList.Index())
            button.Node.EnableBoxes(enable && buttonSkillFlg[slot]);
    }

    void Flash(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
        StartTask(Util.DelaySetActive(effect, false, FlashTime));
    }
}
