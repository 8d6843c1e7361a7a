using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// One tier-up before it is made: the weapon it gives with its fixed skills, what it costs (the base weapon, up to four
/// materials and the silver), the rate shown to the player and the gold-bar toggle. Execute or back is reported to the
/// tier-up list; the window changes no data. A scene object of the workshop, parked off to the right between records.
/// </summary>
public sealed partial class WeaponStrengthExecWindow()
    : PhasedWindow<WeaponStrengthExecWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string SHORT_MATERIALS = "素材が不足しています";
    public const string SHORT_SILVER = "強化費が不足しています";
    public const string SHORT_BOTH = "強化費と素材が不足しています";

    public static readonly Vector3 WEAPON_ICON_POS = new(-238, 380, 0);

    const float LeaveDelay = 0.1f;
    const float SkillFlashTime = 0.2f;
    const int MessageHeight = 180;
    const int MessageDepthRise = 200;
    const int CostLines = 5;
    const int SkillSlots = 4;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>The tier-up list.</summary>
    public interface EventListner
    {
        void OnEventStrengthExecWindowExec(WeaponStrengthMasterData.StrengthData strengthData, bool useGoldFlg);

        void OnEventStrengthExecWindowClose();
    }

    public EventListner listner = null!;
    public UserStatusWindow2? userStatusWindow;
    public Picture weaponIconSp = null!;
    public Picture iconBgSp = null!;
    public List<Picture> matIconSpList = [];
    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public PremiumToggle buttonGold = null!;
    public Node buttonExecEffect => buttonExec.Child(Kit.ButtonEffect);
    public Node buttonGoldEffect => buttonGold.buttonEffect;
    public List<Node> buttonSkillList = [];
    public bool[] buttonSkillFlg = new bool[SkillSlots];
    public LabelTable dicText { get; } = new();
    public bool execFlg;
    public string noneExecMsg = "";
    public WeaponMasterData.Data mstData;
    public WeaponStrengthMasterData.StrengthData? strengthData;
    public bool successRateMaxFlg;
    public float delay;

    /// <summary>The stored base weapon, which its tier-up does not count among the materials.</summary>
    ItemData? storedBase;

    IconZoom zoom = null!;

    public bool useGoldFlg => buttonGold.useGoldFlg;

    public bool noneGoldFlg => buttonGold.noneGoldFlg;

    public bool scaleUpViewFlg => zoom.scaleUpViewFlg;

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

    static readonly StateTable<WeaponStrengthExecWindow, State> States = new(WindowStates());

    static StateActions<WeaponStrengthExecWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
            new(State.WAIT, Enter: w => w.EnterWait()),
            new(State.CLOSE, Enter: w => w.EnterClose()),
        ];

    public void Init(EventListner listener)
    {
        listner = listener;
        buttonExec = Node.Child("ButtonExec").OnTap(OnEventExec);
        buttonBack = Node.Child("ButtonBack").OnTap(OnEventBack);
        buttonGold = Node.Child<PremiumToggle>("ButtonGold");
        buttonGold.onToggle = OnEventGold;
        buttonGold.onBuy = () => buttonGold.OpenPurchaseList(Node, userStatusWindow);
        weaponIconSp = Node.Child<Picture>("Icons/WeaponIconSp");
        iconBgSp = Node.Child<Picture>("Icons/IconBgSp");
        for (var line = 0; line < CostLines; line++)
        {
            var index = line;
            matIconSpList.Add(Node.Child<Picture>($"Icons/MatIconSp{line + 1}"));
            matIconSpList[line].Node.OnTap(_ => OnEventMatIcon(index));
        }
        for (var slot = 0; slot < SkillSlots; slot++)
        {
            buttonSkillList.Add(Node.Child($"SkillBg{slot + 1}Sp"));
        }
        buttonSkillList[0].OnTap(OnTouchSkill1);
        buttonSkillList[1].OnTap(OnTouchSkill2);
        buttonSkillList[2].OnTap(OnTouchSkill3);
        buttonSkillList[3].OnTap(OnTouchSkill4);
        weaponIconSp.Node.OnTap(OnTouchWeaponIcon);
        zoom = new(Node, EnableOthers, "WeaponIconSp");
        zoom.RestBox = zoom.Strip;
        (zoom.iconCollider.Offset, zoom.iconCollider.Size) = (zoom.Strip.Center, zoom.Strip.Size);
        dicText.Parent = Node;
        dicText.AddRange(Labels);
        // The list's own blocker keeps presses from what lies behind; this window stays shown, parked off screen.
        Node.Child("blocker").Active = false;
        (Node.Position, state, Node.Active) = (OUT_POS, State.NONE, true);
    }

    public void OnEventMatIcon1(Node go) => OnEventMatIcon(0);

    public void OnEventMatIcon2(Node go) => OnEventMatIcon(1);

    public void OnEventMatIcon3(Node go) => OnEventMatIcon(2);

    public void OnEventMatIcon4(Node go) => OnEventMatIcon(3);

    public void OnEventMatIcon5(Node go) => OnEventMatIcon(4);

    public void OnTouchSkill1(Node go) => OnTouchSkill(0);

    public void OnTouchSkill2(Node go) => OnTouchSkill(1);

    public void OnTouchSkill3(Node go) => OnTouchSkill(2);

    public void OnTouchSkill4(Node go) => OnTouchSkill(3);

    /// <summary>Fills the window for one tier-up, toggle off. The list calls it right after Open.</summary>
    /// <param name="hasNum">How many of the base weapon its holder has.</param>
    /// <param name="storedBase">The base weapon when it lies in the storage, which its tier-up does not spend.</param>
    public void SetData(WeaponStrengthMasterData.StrengthData record, int hasNum, ItemData? storedBase = null)
    {
        (strengthData, this.storedBase) = (record, storedBase);
        buttonGold.SetData(record.successRate);
        mstData = WeaponMasterData.Get(record.strengthWeaponId);
        weaponIconSp.Sprite = WeaponMasterData.GetIconSprite(mstData.weaponType, mstData.imageId);
        iconBgSp.Sprite = zoom.scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(mstData, false);
        StatLabels.Fill(dicText, mstData, null, WeaponStatLabels.FullUseText(mstData));
        WeaponMasterData.setWeaponEffectTypeText(dicText[TextIndex.EFFECT_ID].uiLabel, mstData.effectId);
        int[] skills = [mstData.skillId_1, mstData.skillId_2, mstData.skillId_3, mstData.skillId_4];
        for (var slot = 0; slot < SkillSlots; slot++)
        {
            buttonSkillFlg[slot] = skills[slot] > 0;
            dicText.Set(
                TextIndex.SKILL_NAME_1 + slot,
                buttonSkillFlg[slot] ? SkillMasterData.Get(skills[slot]).name : ""
            );
        }

        var baseWeapon = WeaponMasterData.Get(record.baseWeaponId);
        matIconSpList[0].Sprite = WeaponMasterData.GetIconSprite(baseWeapon.weaponType, baseWeapon.imageId);
        dicText.Set(TextIndex.MAT_1_NAME, baseWeapon.name);
        dicText.Set(TextIndex.MAT_1_HAS, hasNum, NGUILabel.COLOR_WHITE);
        dicText.Set(TextIndex.MAT_1_NEED, "/1");
        var materialsHeld = true;
        for (var line = 1; line < CostLines; line++)
            materialsHeld &= SetMatData(line, record.Materials[line - 1]);
        execFlg = materialsHeld;

        dicText.Set(TextIndex.SUCCESS_RATE_VALUE, PremiumToggle.RateText(record.getDrawSuccessRate(), false));
        successRateMaxFlg = record.successRate == 100;
        var silverHeld = SetPriceText();
        noneExecMsg = (materialsHeld, silverHeld) switch
        {
            (true, true) => "",
            (false, true) => SHORT_MATERIALS,
            (true, false) => SHORT_SILVER,
            _ => SHORT_BOTH,
        };
    }

    /// <summary>Fills one cost line; an empty slot or an unknown kind shows nothing and counts as held.</summary>
    public bool SetMatData(int line, CraftMaterial material)
    {
        var look = CraftMaterialLook.Of(material.Type, material.Id);
        matIconSpList[line].Sprite = look?.Icon;
        return MaterialLineLabels.Fill(
            dicText,
            TextIndex.MAT_1_NAME + line,
            TextIndex.MAT_1_HAS + line,
            TextIndex.MAT_1_NEED + line,
            look,
            material,
            () => WeaponStrengthListWindow.MaterialHasNum(material, storedBase)
        );
    }

    /// <summary>
    /// The price, red while the silver held is short; the silver is paid with the gold bar too, so the toggle adds the
    /// bar to the price rather than replace it. Answers whether the silver suffices.
    /// </summary>
    public bool SetPriceText()
    {
        var price = strengthData!.price;
        var enough = UserVestraData.Get().getMoneyHand() >= price;
        dicText.Set(
            TextIndex.PRICE_VALUE,
            PremiumToggle.MixPriceText(price, useGoldFlg),
            enough ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED
        );
        execFlg &= enough;
        return enough;
    }

    protected override void StartState() => States.Enter(this, state);

    void EnterWait()
    {
        EnableOthers(true);
        zoom.iconCollider.Enabled = true;
        buttonGold.RefreshLabels();
    }

    void EnterClose()
    {
        EnableOthers(false);
        zoom.iconCollider.Enabled = false;
        SlideOut(() => state = State.NONE);
    }

    /// <summary>The buttons, the cost icons and the skill slots that have a skill.</summary>
    void EnableOthers(bool enable)
    {
        buttonExec.EnableBoxes(enable);
        buttonBack.EnableBoxes(enable);
        buttonGold.SetInputEnable(enable);
        foreach (var (line, icon) in matIconSpList.Index())
            icon.Node.EnableBoxes(enable && (line == 0 || icon.Sprite != null));
        foreach (var (slot, button) in buttonSkillList.Index())
            button.EnableBoxes(enable && buttonSkillFlg[slot]);
    }

    void OnEventGold()
    {
        var record = strengthData!;
        dicText.Set(TextIndex.SUCCESS_RATE_VALUE, PremiumToggle.RateText(record.getDrawSuccessRate(), useGoldFlg));
        SetPriceText();
    }

    void OnEventExec(Node go)
    {
        Sfx.Decision();
        this.FlashButton(buttonExec);
        if (state != State.WAIT)
            return;
        if (!execFlg)
        {
            var message = MessageWindow.CreateObject(GlobalData.Get().uiPanel?.Node, noneExecMsg, MessageHeight, true);
            message.AddDepth(MessageDepthRise);
            return;
        }
        delayTime = delay = LeaveDelay;
        Close();
        listner.OnEventStrengthExecWindowExec(strengthData!, useGoldFlg);
    }

    void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state != State.WAIT)
            return;
        delayTime = delay = LeaveDelay;
        Close();
        listner.OnEventStrengthExecWindowClose();
    }

    /// <summary>Line 1 is the base weapon, lines 2 to 5 the record's materials.</summary>
    void OnEventMatIcon(int line)
    {
        var record = strengthData!;
        var (type, id) =
            line == 0
                ? (ITEM_TYPE_WEAPON, record.baseWeaponId)
                : (record.Materials[line - 1].Type, record.Materials[line - 1].Id);
        StartTask(CraftMaterialLook.ShowDetail(type, id, Close, Reopen));
    }

    void OnTouchSkill(int slot)
    {
        if (state != State.WAIT)
            return;
        var effect = buttonSkillList[slot].Child(Kit.ButtonEffect);
        effect.Replay(SkillFlashTime);
        StartTask(ShowSkill(slot));
    }

    IEnumerator ShowSkill(int slot)
    {
        yield return Wait.Seconds(SkillFlashTime);
        Close();
        yield return Wait.Seconds(WindowMotion.Time);
        int[] skills = [mstData.skillId_1, mstData.skillId_2, mstData.skillId_3, mstData.skillId_4];
        var popup = SkillDetailWindow.CreateObject(true);
        popup.SetData(SkillMasterData.Get(skills[slot]), -1);
        popup.SetStart();
        popup.onFinish += Reopen;
    }

    void OnTouchWeaponIcon(Node go)
    {
        EnableOthers(false);
        zoom.Toggle();
    }

    /// <summary>Back from a detail: the toggle and the texts stay as they were.</summary>
    void Reopen()
    {
        if (Node.IsAlive())
            Open();
    }
}
