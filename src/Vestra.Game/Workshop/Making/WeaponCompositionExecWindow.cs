using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>
/// One recipe before it is made: the weapon it gives, its materials held and needed, the success rate, the premium
/// toggle and the price. Make hands the recipe and the toggle to the making list, back returns to it; a material's icon
/// shows its detail. A scene object of the workshop, parked off to the right between recipes.
/// </summary>
public sealed partial class WeaponCompositionExecWindow()
    : PhasedWindow<WeaponCompositionExecWindow.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string BUTTON_GOLD_USE = PremiumToggle.USE_TEXT;
    public const string BUTTON_GOLD_NONE_USE = PremiumToggle.NONE_USE_TEXT;
    public const string NO_SKILL_TEXT = "スキルなし";

    /// <summary>Lets the make button's flash play before the list asks its question.</summary>
    const float ExecReportDelay = 0.4f;

    const float LeaveDelay = 0.1f;
    const int MaterialSlots = 5;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>The making list.</summary>
    public interface EventListner
    {
        void OnEventCompositionExecWindowExec(WeaponCompMasterData.Data compData, bool useGoldFlg);

        void OnEventCompositionExecWindowClose();
    }

    public EventListner listner = null!;
    public Picture weaponIconSp = null!;
    public List<Picture> matIconSpList = [];
    public List<Picture> matIconFrameSpList = [];
    public Node buttonExec = null!;
    public Node buttonBack = null!;
    public PremiumToggle buttonGold = null!;
    public Node buttonExecEffect => buttonExec.Child(Kit.ButtonEffect);
    public Node buttonGoldEffect => buttonGold.buttonEffect;
    public Node buttonGoldLabel => buttonGold.label!;
    public LabelTable dicText { get; } = new();
    public WeaponCompMasterData.Data? compData;

    /// <summary>Every material is held, the price is affordable, and so is the gold bar when the toggle is on.</summary>
    public bool execFlg;
    public bool successRateMaxFlg;

    public bool useGoldFlg => buttonGold.useGoldFlg;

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

    static readonly StateTable<WeaponCompositionExecWindow, State> States = new(WindowStates());

    static StateActions<WeaponCompositionExecWindow, State>[] WindowStates() =>
        [
            new(State.OPEN, Enter: w => w.SlideIn(State.WAIT)),
            new(State.WAIT, Enter: w => w.SetInputEnable(true)),
            new(State.CLOSE, Enter: w => w.EnterClose()),
        ];

    public void Init(EventListner listener)
    {
        listner = listener;
        buttonExec = Node.Child("ButtonExec").OnTap(OnEventExec);
        buttonBack = Node.Child("ButtonBack").OnTap(OnEventBack);
        buttonGold = Node.Child<PremiumToggle>("ButtonGold");
        buttonGold.onToggle = OnEventGold;
        weaponIconSp = Node.Child<Picture>("Icons/WeaponIconSp");
        for (var slot = 1; slot <= MaterialSlots; slot++)
        {
            var icon = Node.Child<Picture>($"Icons/MatIconSp{slot}");
            matIconSpList.Add(icon);
            matIconFrameSpList.Add(Node.Child<Picture>($"Icons/MatIconFrameSp{slot}"));
            var index = slot - 1;
            icon.Node.OnTap(_ => OnEventMatIcon(index));
        }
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

    /// <summary>Shows a recipe with the toggle off. The list calls it right after <see cref="PhasedWindow{TState}.Open"/>.</summary>
    public void SetData(WeaponCompMasterData.Data recipe)
    {
        compData = recipe;
        buttonGold.SetData(recipe.successRate);
        var weapon = WeaponMasterData.Get(recipe.weaponId);
        weaponIconSp.Sprite = WeaponMasterData.GetIconSprite(weapon.weaponType, weapon.imageId);
        StatLabels.Fill(dicText, weapon, null, WeaponStatLabels.FullUseText(weapon));
        int[] skills = [weapon.skillId_1, weapon.skillId_2, weapon.skillId_3, weapon.skillId_4];
        for (var n = 0; n < skills.Length; n++)
        {
            var skill = skills[n] < 1 ? (SkillMasterData.Data?)null : SkillMasterData.Get(skills[n]);
            dicText.Set(TextIndex.SKILL_NAME_1 + 2 * n, skill?.name ?? NO_SKILL_TEXT);
            var detail = skill is { } held ? SkillMasterData.conbertSkillInfo(held.info, held.param) : "";
            dicText.Set(TextIndex.SKILL_DETAIL_1 + 2 * n, detail);
        }

        execFlg = true;
        for (var slot = 0; slot < MaterialSlots; slot++)
            execFlg &= SetMatData(slot, recipe.Materials[slot]);
        successRateMaxFlg = recipe.successRate == 100;
        SetRateText();
        SetPriceText();
    }

    /// <summary>Fills one material line; an empty slot or an unknown kind shows nothing and counts as held.</summary>
    public bool SetMatData(int slot, CraftMaterial material)
    {
        var look = CraftMaterialLook.Of(material.Type, material.Id);
        matIconSpList[slot].Sprite = look?.Icon;
        matIconFrameSpList[slot].Sprite = look?.Frame;
        matIconSpList[slot].Node.EnableBoxes(look != null);
        return MaterialLineLabels.Fill(
            dicText,
            TextIndex.MAT_1_NAME + slot,
            TextIndex.MAT_1_HAS + slot,
            TextIndex.MAT_1_NEED + slot,
            look,
            material,
            material.CountInStorage
        );
    }

    /// <summary>
    /// The price, and whether it is affordable. The gold bar that the toggle adds must be held as well, on top of a gold
    /// price, since the making is certain only when it is paid.
    /// </summary>
    public void SetPriceText()
    {
        var recipe = compData!;
        var player = UserVestraData.Get();
        var gold = useGoldFlg ? 1 : 0;
        bool affordable;
        string text;
        if (recipe.priceType == ShopData.PriceTypeSilver)
        {
            affordable = player.getMoneyHand() >= recipe.price && player.chargeMoneyHand >= gold;
            text = PremiumToggle.MixPriceText(recipe.price, useGoldFlg);
        }
        else
        {
            affordable = player.chargeMoneyHand >= recipe.price + gold;
            text = $"金塊 {recipe.price + gold}個";
        }
        dicText.Set(TextIndex.PRICE_VALUE, text, affordable ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
        var materialsHeld = recipe.Materials.All(material => material.IsCovered());
        execFlg = materialsHeld && affordable;
        buttonExec.Require<ButtonFace>().Disabled = !execFlg;
        buttonExec.EnableBoxes(state == State.WAIT && execFlg);
    }

    protected override void StartState() => States.Enter(this, state);

    void SetRateText() =>
        dicText.Set(TextIndex.SUCCESS_RATE_VALUE, PremiumToggle.RateText(compData!.successRate, useGoldFlg));

    /// <summary>Make only while every material and the price are there; the toggle only below a rate of 100.</summary>
    void SetInputEnable(bool enable)
    {
        matIconSpList.ForEach(icon => icon.Node.EnableBoxes(enable && icon.Sprite != null));
        buttonExec.EnableBoxes(enable && execFlg);
        buttonBack.EnableBoxes(enable);
        buttonGold.SetInputEnable(enable);
    }

    void EnterClose()
    {
        SetInputEnable(false);
        SlideOut(() => state = State.NONE);
    }

    void OnEventGold()
    {
        SetRateText();
        SetPriceText();
    }

    void OnEventExec(Node go)
    {
        Sfx.Decision();
        this.FlashButton(buttonExec);
        if (state != State.WAIT)
            return;
        delayTime = LeaveDelay;
        var (recipe, useGold) = (compData!, useGoldFlg);
        Close();
        this.After(ExecReportDelay, () => listner.OnEventCompositionExecWindowExec(recipe, useGold));
    }

    void OnEventBack(Node go)
    {
        Sfx.Cancel();
        if (state != State.WAIT)
            return;
        delayTime = LeaveDelay;
        Close();
        listner.OnEventCompositionExecWindowClose();
    }

    void OnEventMatIcon(int slot)
    {
        var material = compData!.Materials[slot];
        StartTask(CraftMaterialLook.ShowDetail(material.Type, material.Id, Close, ReopenAsItWas));
    }

    /// <summary>Back from a detail: the toggle and the texts stay as they were.</summary>
    void ReopenAsItWas()
    {
        if (Node.IsAlive())
            Open();
    }
}
