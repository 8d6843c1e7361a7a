/*
 * Runs the confirmation step as a sliding window with four states: parked in NONE, sliding in
 * OPEN, taking input in WAIT, sliding out in CLOSE. SetData gathers the weapon, its skills, the
 * material and the cost into fields that the text methods and tap handlers read later. Execute and
 * back start the slide out and then tell the listener. Taps on the material or a skill close the
 * window, show a popup and hook Open to its end. Most handlers check for WAIT first, because taps
 * can arrive during a slide.
 */
using System.Collections;

namespace Vestra.Game;

/// <summary>
/// The last screen of the add-skill flow before the player commits: the weapon with its skill slots, the material,
/// the skill it adds with the ranges of its values, the success rate and the price, and the gold-bar toggle. It
/// reports "execute" or "back" to its listener and changes no data itself. A scene object, parked off to the right
/// when it is closed; the flow gives it <see cref="Init"/> once and <see cref="SetData"/> before every
/// <see cref="Open"/>.
/// </summary>
public sealed partial class WeaponAddSkillConfirmWindow : Component
{
    /// <summary>
    /// Resting place when closed, used by the layout, by Init, as the start of the slide in and as
    /// the target of the slide out.
    /// </summary>
    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = new(0, 0, 0);
    /// <summary>
    /// Read by the layout to place the icon and by WeaponIconStrip to centre the tap box, so moving
    /// the icon moves both.
    /// </summary>
    public static readonly Vector3 WEAPON_ICON_POS = new(-238, 380, 0);

    public const string RateNote = "※銀貨の代わりに金塊を1個使用する事で成功確率を100％にできます";
    public const string ShortOfSilverText = "強化費が不足しています。";

    const int MaterialSlots = 5;
    /// <summary>
    /// Must agree with the number of SKILL_NAME entries in TextIndex and Slots, because labels are
    /// reached by index.
    /// </summary>
    const int SkillSlots = 4;
    const float SlideTime = 0.3f;
    const float SkillFlashTime = 0.2f;
    /// <summary>
    /// Equal to SlideTime, so that a window closed without a delay has slid out before the popup
    /// appears. Lengthening the slide calls for lengthening this too.
    /// </summary>
    const float PopupWait = 0.3f;
    const float FlashTime = 0.5f;
    const float DimmedAlpha = 0.3f;
    const int SkillNameSize = 24;
    const int EmptySlotSize = 20;
    const int MessageDepth = 200;
    static readonly Vector2 WeaponIconBox = new(600, 130);

    /// <summary>
    /// Shared by the instances of the class; the window itself is passed to each action.
    /// </summary>
    static readonly StateTable<WeaponAddSkillConfirmWindow, State> States = new(SlideStates());

    /// <summary>What the add-skill flow hears of the window.</summary>
    public interface EventListner
    {
        /// <summary>
        /// Called once the slide out has been started, not when it has finished.
        /// </summary>
        void OnEventExec(bool useGoldFlg);

        void OnEventClose();
    }

    /// <summary>
    /// WAIT has no entry in the table: nothing is timed there, and it ends when Close is called.
    /// </summary>
    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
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

    public enum TextIndex
    {
        WEAPON_NAME,
        WEAPON_TYPE,
        RARE,
        RARE_VALUE,
        /// <summary>
        /// Slots has no entry for this value, so Init creates no label for it.
        /// </summary>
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
        /// The four skill names must stay consecutive and in this order: SetSkillSlots reaches them
        /// as SKILL_NAME_1 + i.
        /// </summary>
        SKILL_NAME_1,
        SKILL_NAME_2,
        SKILL_NAME_3,
        SKILL_NAME_4,
        EFFECT_ID,
        NEED_ITEM_NAME,
        HAS,
        NEED,
        MAT_1_NAME,
        MAT_1_HAS,
        MAT_1_NEED,
        ADD_SKILL_TEXT,
        ADD_SKILL_NAME,
        ADD_SKILL_INFO,
        SUCCESS_RATE,
        SUCCESS_RATE_VALUE,
        SUCCESS_RATE_MESSAGE,
        PRICE,
        PRICE_VALUE,
    }

    public UserStatusWindow2? userStatusWindow;
    public Picture weaponIconSp = null!;
    public Picture iconBgSp = null!;
    public Node iconObj = null!;
    public List<Picture> matIconSpList = [];
    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public PremiumToggle buttonGold = null!;
    public Node buttonExecEffect = null!;
    public Node buttonGoldEffect = null!;
    public List<Picture> buttonSkillList = [];
    public List<Node> buttonSkillEffectList = [];
    /// <summary>
    /// True where a slot is both within the weapon's count and holds a skill. It guards skill taps
    /// and restores the slots' tap boxes after a zoom.
    /// </summary>
    public List<bool> buttonSkillFlg = [];
    public State state;
    public EventListner listner = null!;
    public WaitTimeObject waitTime = new();
    /// <summary>
    /// Holds the answer SetPriceText gave during the last SetData. When false, execute shows
    /// noneExecMsg instead of going on.
    /// </summary>
    public bool execFlg;
    public string noneExecMsg = "";
    public WeaponMasterData.Data mstData;
    public WeaponStrengthMaterialMasterData.Data materialData;
    public ItemData? handWeaponData;
    /// <summary>
    /// Index i belongs to skill slot i, base skills first.
    /// </summary>
    public List<ItemData.AddSkillData> skillIdList = [];
    /// <summary>
    /// Number of slots the weapon has, filled or free; it can be larger than the length of
    /// skillIdList.
    /// </summary>
    public int maxSkillNo;
    /// <summary>
    /// Seconds before the slide out begins. Execute and back set 0.1, popups leave it at 0, and
    /// EnterOpen resets it.
    /// </summary>
    public float delay;
    public SkillMasterData.Data skillData;

    /// <summary>
    /// Created in Init; the scaleUp properties forward to it and cannot be read earlier.
    /// </summary>
    IconZoom zoom = null!;

    public LabelTable dicText { get; } = new();

    public bool useGoldFlg => buttonGold.useGoldFlg;

    public bool noneGoldFlg => buttonGold.noneGoldFlg;

    public bool successRateMaxFlg => buttonGold.successRateMaxFlg;

    public bool scaleUpViewFlg => zoom.scaleUpViewFlg;

    public Picture scaleUpBgSp => zoom.scaleUpBgSp;

    public Picture scaleUpBgFrameSp => zoom.scaleUpBgFrameSp;

    static StateActions<WeaponAddSkillConfirmWindow, State>[] SlideStates() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterTimer(State.WAIT),
                Leave: (w, _) => w.Opened()
            ),
            new(State.CLOSE, Enter: w => w.EnterClose(), Step: w => w.AfterTimer(State.NONE)),
        ];

    /// <summary>
    /// Order matters: the parts must be found before the zoom is made from the icon's name, and
    /// dicText needs its parent before labels are added. The window ends up parked with its buttons
    /// and icons switched off until the first opening is complete.
    /// </summary>
    public void Init(EventListner listner)
    {
        this.listner = listner;
        FindParts();
        zoom = new IconZoom(Node, EnableAll, weaponIconSp.Node.Name) { RestBox = WeaponIconStrip };
        // Shifts the tap box off the icon's own centre. The icon is at x = -238, so an offset of
        // 238 centres the 600 wide box on the window.
        weaponIconSp.Node.Require<WidgetBox>().Offset = WeaponIconStrip.Center;
        weaponIconSp.Node.Require<WidgetBox>().Size = WeaponIconStrip.Size;
        WireTaps();
        dicText.Parent = Node;
        dicText.AddRange(Slots);
        dicText[TextIndex.SUCCESS_RATE_MESSAGE].setFontColor(NoteColor);
        Node.Position = OUT_POS;
        SetButtonEventEnable(false);
        SetMatIconEventEnable(false);
        SetWeaponIconEventEnable(false);
        state = State.NONE;
    }

    void FindParts()
    {
        iconObj = Node.Child("Icons");
        weaponIconSp = iconObj.Child<Picture>("WeaponIconSp");
        iconBgSp = iconObj.Child<Picture>("IconBgSp");
        // Node names count from 1 while the list counts from 0, so "MatIconSp1" is
        // matIconSpList[0].
        matIconSpList = [.. Enumerable.Range(1, MaterialSlots).Select(i => iconObj.Child<Picture>($"MatIconSp{i}"))];
        buttonExec = Node.Child("ButtonExec");
        buttonBack = Node.Child("ButtonBack");
        buttonGold = Node.Child<PremiumToggle>("ButtonGold");
        buttonExecEffect = buttonExec.Child(Kit.ButtonEffect);
        buttonGoldEffect = buttonGold.buttonEffect;
        buttonSkillList = [.. Enumerable.Range(1, SkillSlots).Select(i => Node.Child<Picture>($"SkillBg{i}Sp"))];
        buttonSkillEffectList = [.. buttonSkillList.Select(slot => slot.Node.Child(Kit.ButtonEffect))];
        // Starts false throughout, so skill taps do nothing before SetData has run.
        buttonSkillFlg = [.. Enumerable.Repeat(false, SkillSlots)];
    }

    void WireTaps()
    {
        buttonExec.OnTap(OnEventExec);
        buttonBack.OnTap(OnEventBack);
        buttonGold.offWithoutGoldFlg = true;
        // The toggle changes the shown texts; the returned answer about silver is dropped here.
        buttonGold.onToggle = () => SetPriceText();
        buttonGold.onBuy = OpenPurchaseList;
        weaponIconSp.Node.OnTap(OnTouchWeaponIcon);
        // The first material icon alone gets a handler, as SetData gives a picture to no other.
        matIconSpList[0].Node.OnTap(OnEventMatIcon1);
        // The loop variable is new in each pass, so each handler keeps its own slot index.
        foreach (var (i, slot) in buttonSkillList.Index())
            slot.Node.OnTap(_ => OnTouchSkill(i));
    }

    /// <summary>A box across the header, left of the icon as much as right of it, so that the whole row takes the tap.</summary>
    static Rect WeaponIconStrip => Rect.Around(new(-WEAPON_ICON_POS.X, 0), WeaponIconBox);

    /// <summary>Fills the window for one weapon and one material; the toggle goes off.</summary>
    public void SetData(ItemData _weaponData, WeaponStrengthMaterialMasterData.Data _materialData)
    {
        handWeaponData = _weaponData;
        mstData = WeaponMasterData.Get(_weaponData.id);
        materialData = _materialData;
        // Comes before SetPriceText below, which reads the toggle to choose the texts.
        buttonGold.SetData(materialData.addSuccess);

        weaponIconSp.Sprite = WeaponMasterData.GetIconSprite(mstData.weaponType, mstData.imageId);
        // The enlarged view shares the background picture, so both are set together.
        iconBgSp.Sprite = scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(mstData, false);
        // Fills skillIdList and maxSkillNo, which SetSkillSlots needs below.
        skillIdList = getSkillIdList(mstData, _weaponData, out maxSkillNo);
        SetWeaponTexts(_weaponData);
        foreach (var (i, icon) in matIconSpList.Index())
            icon.Sprite = i == 0 ? WeaponStrengthMaterialMasterData.GetIconSprite(materialData.imageId) : null;
        SetSkillSlots();

        // Must be set before SetPriceText, which builds the skill's description from skillData.
        skillData = SkillMasterData.Get(materialData.addSkillId);
        dicText.Set(TextIndex.ADD_SKILL_NAME, skillData.name);
        execFlg = SetPriceText();
        noneExecMsg = execFlg ? "" : ShortOfSilverText;
    }

    /// <summary>The weapon's base skills, then those added to it; the slot count is the base skills and the free slots.</summary>
    public static List<ItemData.AddSkillData> getSkillIdList(
        WeaponMasterData.Data weapon,
        ItemData? item,
        out int slotCount
    )
    {
        // Starts from the free slots and grows by one for each base skill. With addSkillSlot 2 and
        // two base skills the count is 4; one added skill makes the list 3 long, so the fourth
        // slot is open but empty.
        slotCount = weapon.addSkillSlot;
        var skills = new List<ItemData.AddSkillData>();
        foreach (var id in weapon.FixedSkillIds)
        {
            // The numbers are copied into a new collection, so changing an entry's param does not
            // alter the master data.
            skills.Add(
                new()
                {
                    materialId = 0,
                    id = id,
                    param = [.. SkillMasterData.Get(id).param],
                }
            );
            slotCount++;
        }
        // A null item, or one without a list of added skills, leaves the base skills alone.
        skills.AddRange(item?.addSkillList ?? []);
        return skills;
    }

    void SetWeaponTexts(ItemData item)
    {
        // A maximum below 1 is shown as "∞"; otherwise the text is current over maximum, such as
        // "12/30".
        var max = ItemData.getItemNumberMax(item);
        StatLabels.Fill(dicText, mstData, item, max < 1 ? "∞" : $"{item.number}/{max}");
        WeaponMasterData.setWeaponEffectTypeText(dicText[TextIndex.EFFECT_ID], mstData.effectId);
        dicText.Set(TextIndex.MAT_1_NAME, materialData.name);
    }

    /// <summary>Slots beyond the weapon's count are dimmed and take no taps; so are slots without a skill.</summary>
    void SetSkillSlots()
    {
        // With a count of 3 and two skills, slots 0 and 1 show names and take taps, slot 2 shows
        // the empty-slot text, and slot 3 is dimmed and blank.
        for (var i = 0; i < SkillSlots; i++)
        {
            var label = dicText[TextIndex.SKILL_NAME_1 + i];
            var open = maxSkillNo > i;
            buttonSkillFlg[i] = open && skillIdList.Count > i;
            buttonSkillList[i].Alpha = open ? 1 : DimmedAlpha;
            buttonSkillList[i].Node.Require<WidgetBox>().Enabled = buttonSkillFlg[i];
            if (!open)
                label.setText("");
            else if (buttonSkillFlg[i])
            {
                label.setText(SkillMasterData.Get(skillIdList[i].id).name);
                // Set on every fill because the same label may still have the smaller empty-slot
                // size from the previous weapon.
                label.setFontSize(SkillNameSize);
            }
            else
            {
                label.setText(WeaponMasterData.EMPTY_SKILL_SLOT_TEXT);
                label.setFontSize(EmptySlotSize);
            }
        }
    }

    /// <summary>Rewrites the rate, the price and the skill's ranges for the toggle; answers whether silver suffices.</summary>
    public bool SetPriceText()
    {
        // Read afresh on each call, so a call after a change in silver shows the new state.
        var money = UserVestraData.Get().getMoneyHand();
        var cost = materialData.addCost;
        var gold = useGoldFlg;
        dicText.Set(TextIndex.SUCCESS_RATE_VALUE, PremiumToggle.RateText(materialData.addSuccess, gold));
        dicText.Set(TextIndex.PRICE_VALUE, PremiumToggle.PriceText(cost, gold));
        dicText.Set(
            TextIndex.ADD_SKILL_INFO,
            WeaponStrengthMaterialMasterData.conbertSkillInfo(skillData.info, materialData, gold)
        );
        // Having exactly the cost is enough: 500 silver for a cost of 500 keeps the normal colour
        // and returns true, while 499 turns the price red.
        dicText[TextIndex.PRICE_VALUE].setFontColor(money < cost ? DefineData.FONT_RED : Palette.Text);
        CheckGold();
        return money >= cost;
    }

    public void CheckGold() => buttonGold.RefreshLabels();

    /// <summary>
    /// Ignored unless the window is fully parked, so a call during a slide has no effect. Popups
    /// rely on this method to bring the window back.
    /// </summary>
    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    /// <summary>
    /// Ignored outside WAIT, so a second call during the slide out does not restart it.
    /// </summary>
    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// Leaves a timed state when waitTime has run out; the Enter action of that state must have set
    /// the timer.
    /// </summary>
    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    void EnterOpen()
    {
        // Clears the 0.1 left by an earlier execute or back, so that a close for a popup starts at
        // once and fits PopupWait.
        delay = 0;
        Node.Active = true;
        Node.Position = OUT_POS;
        Node.SlideIn(0, OUT_POS.X, IN_POS.X, SlideTime);
        // The same duration as the slide, so input is enabled when the window has arrived.
        waitTime.setTime(SlideTime);
    }

    /// <summary>
    /// Runs on leaving OPEN. Skill slots are not switched here: SetSkillSlots has already set their
    /// boxes, and OnTouchSkill checks the state itself.
    /// </summary>
    void Opened()
    {
        SetButtonEventEnable(true);
        SetMatIconEventEnable(true);
        SetWeaponIconEventEnable(true);
        CheckGold();
    }

    void EnterClose()
    {
        SetButtonEventEnable(false);
        SetMatIconEventEnable(false);
        SetWeaponIconEventEnable(false);
        MyTween.Add(Node, SlideTime, delay).Move(OUT_POS, MyTween.EaseBackIn);
        // Covers the delay as well as the movement: 0.1 + 0.3 keeps the state in CLOSE for 0.4
        // seconds after execute or back, and 0.3 after a tap that opens a popup.
        waitTime.setTime(delay + SlideTime);
    }

    /// <summary>
    /// The sound plays even for a press that is then ignored. Without enough silver the window is
    /// hidden behind a message and stays in WAIT; otherwise it closes and the listener hears the
    /// toggle's value.
    /// </summary>
    public void OnEventExec(Node go)
    {
        Sfx.Decision();
        if (state != State.WAIT)
            return;
        if (!execFlg)
        {
            var message = MessageWindow.CreateObject(
                GlobalData.Get().uiPanel?.Node,
                noneExecMsg,
                MessageWindow.getHeight(2),
                true
            );
            message.AddDepth(MessageDepth);
            // Reactivating the node is enough to bring the window back, as neither its state nor
            // its position was changed.
            message.onFinish += () => Node.Active = true;
            Node.Active = false;
            return;
        }
        buttonExecEffect.Replay(FlashTime);
        // Set before Close because EnterClose reads it; the pause lets the button's flash be seen
        // before the window moves.
        delay = 0.1f;
        Close();
        listner.OnEventExec(useGoldFlg);
    }

    /// <summary>
    /// Follows the same order as execute: sound, state check, delay, close, then the listener.
    /// </summary>
    public void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state != State.WAIT)
            return;
        delay = 0.1f;
        Close();
        listner.OnEventClose();
    }

    /// <summary>Without gold bars the toggle offers the purchase list; the window waits behind it as it was.</summary>
    void OpenPurchaseList()
    {
        buttonGold.OpenPurchaseList(Node, userStatusWindow);
        buttonGoldEffect.Active = false;
    }

    public void OnEventMatIcon1(Node go)
    {
        // Checked before the task starts, since Close would be ignored in any other state and the
        // popup would still open.
        if (state == State.WAIT)
            StartTask(OpenItemDetail(DefineData.ITEM_TYPE_MATERIAL, materialData.id));
    }

    /// <summary>Closes the window, opens the item's popup and opens the window again when the popup is done.</summary>
    IEnumerator OpenItemDetail(int itemType, int itemId)
    {
        // Tested before Close, so that a kind without a popup leaves the window open.
        if (itemType is not (DefineData.ITEM_TYPE_WEAPON or DefineData.ITEM_TYPE_ITEM or DefineData.ITEM_TYPE_MATERIAL))
            yield break;
        Close();
        yield return Wait.Seconds(PopupWait);
        if (IconDetailPopup.For(itemType, itemId) is not { } popup)
            yield break;
        popup.SetStart();
        popup.SetNoneFadeView();
        // Open acts only from NONE, which the window reaches at the end of its slide out.
        popup.onFinish += Open;
    }

    /// <summary>
    /// Only while the window waits: a popup opened as it slides away would open it again when it closed, over a flow
    /// that has moved on.
    /// </summary>
    public void OnTouchSkill(int slot)
    {
        if (state == State.WAIT && buttonSkillFlg[slot])
            StartTask(OpenSkillDetail(slot));
    }

    IEnumerator OpenSkillDetail(int slot)
    {
        // The flash plays out before the window moves, so the popup comes about 0.5 seconds after
        // the tap: 0.2 for the flash and 0.3 for the slide.
        buttonSkillEffectList[slot].Replay(SkillFlashTime);
        yield return Wait.Seconds(SkillFlashTime);
        Close();
        yield return Wait.Seconds(PopupWait);
        var entry = skillIdList[slot];
        var skill = SkillMasterData.Get(entry.id);
        var popup = SkillDetailWindow.CreateObject(true);
        // Uses the entry's own numbers: for a base skill the copy of its master values, for an
        // added skill those stored with the weapon.
        popup.SetData(skill.name, SkillMasterData.conbertSkillInfo(skill.info, entry.param));
        popup.SetStart();
        popup.onFinish += Open;
    }

    /// <summary>Enlarges the weapon's icon to the middle of the window, or turns it back; the other boxes wait meanwhile.</summary>
    public void OnTouchWeaponIcon(Node go) => zoom.Toggle();

    /// <summary>
    /// Handed to IconZoom as its switch for the rest of the window. The skill slots get their
    /// individual flags back instead of a plain true, so empty and dimmed slots stay without taps.
    /// </summary>
    void EnableAll(bool enable)
    {
        SetButtonEventEnable(enable);
        SetMatIconEventEnable(enable);
        if (enable)
            SetSkillSlotsEnable();
    }

    /// <summary>
    /// Repeats the rule of SetSkillSlots from the stored flags, without touching texts or dimming.
    /// </summary>
    void SetSkillSlotsEnable()
    {
        foreach (var (i, slot) in buttonSkillList.Index())
            slot.Node.Require<WidgetBox>().Enabled = buttonSkillFlg[i];
    }

    /// <summary>Execute and back, and the toggle unless the rate is 100 already.</summary>
    public void SetButtonEventEnable(bool enable)
    {
        buttonExec.EnableBoxes(enable);
        buttonBack.EnableBoxes(enable);
        buttonGold.SetInputEnable(enable);
    }

    /// <summary>
    /// Switches the boxes of all five icons, including those without a picture.
    /// </summary>
    public void SetMatIconEventEnable(bool enable) =>
        matIconSpList.ForEach(icon => icon.Node.Require<WidgetBox>().Enabled = enable);

    /// <summary>
    /// Kept apart from EnableAll, so the zoom's switching leaves the icon's own box alone and a
    /// second tap can turn the icon back.
    /// </summary>
    public void SetWeaponIconEventEnable(bool enable) => weaponIconSp.Node.Require<WidgetBox>().Enabled = enable;
}
