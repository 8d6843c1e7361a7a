namespace Vestra.Game;

/// <summary>
/// The confirmation of one weapon's repair: the weapon, the silver held, the cost and whether it can be paid. It only
/// tells the repair list what the player chose, always a payment in silver. A scene object, filled anew for every
/// repair, that waits off screen to the right between uses.
/// </summary>
public sealed partial class WeaponRepairExecWindow : Component
{
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = Vector3.Zero;
    public static readonly Vector3 WEAPON_ICON_POS = new(-238, 170, 0);

    public const int SkillSlots = 4;
    const float MoveTime = 0.3f;
    const float ButtonDelay = 0.1f;
    const float NoSlotAlpha = 0.3f;
    const float FlashTime = 0.5f;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>What the repair list hears of the player's choice.</summary>
    public interface EventListner
    {
        void OnEventRepaierExec(bool useGoldFlg);

        void OnEventRepaierClose();
    }

    static readonly StateTable<WeaponRepairExecWindow, State> States = new(Slides());

    static StateActions<WeaponRepairExecWindow, State>[] Slides() =>
        [
            new(State.OPEN, Enter: w => w.EnterOpen(), Step: w => w.StepTimer(State.WAIT)),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.StepTimer(State.NONE)),
        ];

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
    public List<bool> buttonSkillFlg = [];
    public State state;
    public EventListner? listner;
    public WaitTimeObject waitTime = new();
    public LabelTable dicText = new();
    public bool execFlg;
    public WeaponMasterData.Data mstData;
    public ItemData? handWeaponData;
    public List<ItemData.AddSkillData> skillIdList = [];
    public int maxSkillNo;
    public float delay;

    /// <summary>Reported with the execute choice. Every fill clears it, and nothing here sets it.</summary>
    public bool useGoldFlg;

    IconZoom zoom = null!;

    public bool scaleUpViewFlg => zoom.scaleUpViewFlg;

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

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public bool isFinish() => state == State.NONE;

    /// <summary>The execute button's box is on only while the repair can be paid.</summary>
    public void SetColliderEnable(bool enable)
    {
        iconCollider.Enabled = enable;
        buttonBack.EnableBoxes(enable);
        Node.Child("ButtonExec").EnableBoxes(enable && execFlg);
    }

    /// <summary>The weapon's own skills, then those added to the owned copy; also counts the weapon's slots.</summary>
    public List<ItemData.AddSkillData> getSkillIdList() =>
        skillIdList = WeaponAddSkillConfirmWindow.getSkillIdList(mstData, handWeaponData, out maxSkillNo);

    public void SetState(State next)
    {
        if (state == State.OPEN)
            SetColliderEnable(true);
        States.Change(this, ref state, next);
    }

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        SetColliderEnable(false);
        Node.Active = true;
        Node.Position = OUT_POS;
        MyTween.Add(Node, MoveTime).Move(IN_POS);
        waitTime = WaitTimeObject.startTime(MoveTime);
    }

    void EnterClose()
    {
        MyTween.Add(Node, MoveTime, delay).Move(OUT_POS, MyTween.EaseBackIn);
        waitTime = WaitTimeObject.startTime(delay + MoveTime);
    }

    void StepTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void OnEventExec(Node _)
    {
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        Flash(buttonExecEffect);
        delay = ButtonDelay;
        SetState(State.CLOSE);
        listner?.OnEventRepaierExec(useGoldFlg);
    }

    void OnEventBack(Node _)
    {
        if (state != State.WAIT)
            return;
        Sfx.Cancel();
        delay = ButtonDelay;
        SetState(State.CLOSE);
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

    /// <param name="slot">1 to 4.</param>
    void OnTouchSkill(int slot)
    {
        if (state != State.WAIT)
            return;
        var entry = skillIdList[slot - 1];
        var skill = SkillMasterData.Get(entry.id);
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(skill.name, SkillMasterData.conbertSkillInfo(skill.info, entry.param));
        popup.SetStart();
        popup.onFinish += () => this.IfAlive()?.Node.Active = true;
        Node.Active = false;
    }

    void Flash(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
        StartTask(Util.DelaySetActive(effect, false, FlashTime));
    }
}
