namespace Vestra.Game;

/// <summary>What the two weapon popups share: the sheet, and the optional buttons or message below it.</summary>
public abstract partial class WeaponPopup : IconDetailPopup
{
    public const int DEFAULT_WINDOW_HEIGHT = 550;
    public const int MESSAGE_MARGIN = 32;
    public const int ADD_BUTON_WINDOW_HEIGHT = 600;
    public const int SkillSlots = 4;

    public static readonly Vector3 DEFAULT_MESSAGE_POS = new(-250, -220, 0);

    /// <summary>Runs once, when the close starts.</summary>
    public Action? onFinishStart;

    /// <summary>The execute button's action; it runs once.</summary>
    public Action? onExec;

    /// <summary>Set by an owner while a dialog of its own is up.</summary>
    public bool touchProtectFlag;

    protected int onExecPlaySeId;

    /// <summary>The weapon shown, as its record stood when the popup was filled.</summary>
    public WeaponMasterData.Data mstData;

    /// <summary>Which skill slots hold a skill.</summary>
    protected readonly bool[] buttonSkillFlg = new bool[SkillSlots];

    /// <summary>The label children that every weapon panel has, in the order of their label keys.</summary>
    internal static readonly string[] SharedLabels =
    [
        "LabelType",
        "LabelName",
        "LabelDetail",
        "LabelLvLimit",
        "LabelLvLimitValue",
        "LabelRare",
        "LabelRareValue",
        "LabelUseCnt",
        "LabelUseCntValue",
        "LabelAtk",
        "LabelAtkValue",
        "LabelHit",
        "LabelHitValue",
        "LabelCritical",
        "LabelCriticalValue",
        "LabelRange",
        "LabelRangeValue",
        .. Enumerable.Range(1, SkillSlots).Select(slot => $"LabelSkill{slot}Name"),
    ];

    public Picture windowSp => view.Child<Picture>("WindowSp");

    /// <summary>The icon, the labels and the skill slots.</summary>
    public Node upObject => view.Child("UpObj");

    /// <summary>The message and the buttons.</summary>
    public Node downObject => view.Child("DownObj");

    public Node labelsObj => upObject.Child("Labels");

    public Picture iconBgSp => upObject.Child<Picture>("IconBgSp");

    public Label addMessage => downObject.Child<Label>("LabelMessage");

    public Node gearTop => windowSp.Node.Child("GearTop");

    public Node gearBottom => windowSp.Node.Child("GearBottom");

    public Node buttonExec => downObject.Child("ButtonExec");

    public Node buttonBack => downObject.Child("ButtonBack");

    public Label buttonExecLabel => buttonExec.Child<Label>("label");

    public Label buttonBackLabel => buttonBack.Child<Label>("label");

    public Picture buttonExecLabelSp => buttonExec.Child<Picture>("labelSp");

    public Picture buttonBackLabelSp => buttonBack.Child<Picture>("labelSp");

    public Node buttonExecEffect => buttonExec.Child(Kit.ButtonEffect);

    public Node buttonBackEffect => buttonBack.Child(Kit.ButtonEffect);

    /// <summary>The four skill slots, in order.</summary>
    public IReadOnlyList<Node> buttonSkillList =>
        [.. Enumerable.Range(1, SkillSlots).Select(slot => upObject.Child($"SkillBg{slot}Sp"))];

    public IEnumerable<NGUIButtonHoverEffect> buttonSkillEffectList =>
        buttonSkillList.Select(slot => slot.Require<NGUIButtonHoverEffect>());

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        var strip = Zoom.RestBox = Zoom.Strip;
        (Zoom.iconCollider.Offset, Zoom.iconCollider.Size) = (strip.Center, strip.Size);
    }

    public override void SetData(int weaponId, int useCnt) => SetData(WeaponMasterData.Get(weaponId), useCnt);

    /// <param name="mstData">The weapon to show.</param>
    /// <param name="useCnt">The uses left, or -1 to show it as full.</param>
    public void SetData(WeaponMasterData.Data mstData, int useCnt)
    {
        this.mstData = mstData;
        Fill(useCnt);
    }

    /// <summary>Shows an execute button beside a back button. A sound id of -1 is the decision sound.</summary>
    public virtual void AddExecButton(string buttonName, Action onExec, int onExecPlaySeId)
    {
        buttonExecLabel.Text = buttonName;
        ShowButtons(onExec, onExecPlaySeId, pictureCaptions: false);
    }

    /// <summary>As the other form, with the caption picture of that number.</summary>
    public void AddExecButton(int buttonSpId, Action onExec, int onExecPlaySeId)
    {
        var caption = Assets.Sprite(Skin.Caption(buttonSpId));
        buttonExecLabelSp.Node.Sized(caption?.Width ?? 0, caption?.Height ?? 0);
        buttonExecLabelSp.Sprite = caption;
        ShowButtons(onExec, onExecPlaySeId, pictureCaptions: true);
        fadeCollider.Enabled = false;
    }

    public void AddMessage(string message, Color fontColor, int width, int height)
    {
        // The gears move by whole pixels, so an odd height leaves them on the pixel grid.
        Stretch(
            DEFAULT_WINDOW_HEIGHT + MESSAGE_MARGIN + height,
            lift: height / 2,
            gears: (height + MESSAGE_MARGIN) / 2
        );
        addMessage.Node.Sized(width, height).Tinted(fontColor).Position =
            DEFAULT_MESSAGE_POS + new Vector3(0, (height + MESSAGE_MARGIN) / 2, 0);
        addMessage.Text = message;
    }

    public override void OnTouchScreen(Node go)
    {
        if (!touchProtectFlag)
            base.OnTouchScreen(go);
    }

    protected override void Closing() => Callback.RunOnce(ref onFinishStart);

    /// <summary>Fills the popup from <see cref="mstData"/>.</summary>
    protected abstract void Fill(int useCnt);

    /// <summary>The label of each key, of a popup's own enumeration, whose first values are those of <see cref="SharedLabels"/>.</summary>
    protected Dictionary<TKey, Label> FindLabels<TKey>(params IEnumerable<string> ownLabels)
        where TKey : struct, Enum =>
        SharedLabels
            .Concat(ownLabels)
            .Select((child, key) => (key, child))
            .ToDictionary(
                each => (TKey)Enum.ToObject(typeof(TKey), each.key),
                each => labelsObj.Child<Label>(each.child)
            );

    /// <summary>The background of the icon, at rest and enlarged.</summary>
    protected void ShowIconBackground(WeaponMasterData.Data mstData) =>
        iconBgSp.Sprite = Zoom.scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(mstData, false);

    protected static string TypeText(WeaponMasterData.Data mstData) => DefineData.WEAPN_TYPE_NAMES[mstData.weaponType];

    protected static string AtkText(WeaponMasterData.Data mstData) => WeaponMasterData.getAttackCaption(mstData);

    protected override void EnableOtherBoxes(bool enable)
    {
        base.EnableOtherBoxes(enable);
        buttonExec.Parent!.EnableBoxes(enable);
        for (var slot = 0; slot < SkillSlots; slot++)
            buttonSkillList[slot].EnableBoxes(enable && buttonSkillFlg[slot]);
    }

    void ShowButtons(Action onExec, int sound, bool pictureCaptions)
    {
        (this.onExec, onExecPlaySeId) = (onExec, sound == -1 ? SoundManager.SE_DECISION : sound);
        var lift = (ADD_BUTON_WINDOW_HEIGHT - DEFAULT_WINDOW_HEIGHT) / 2;
        Stretch(ADD_BUTON_WINDOW_HEIGHT, lift, gears: lift);
        foreach (var button in (Node[])[buttonExec, buttonBack])
        {
            button.Active = true;
            (button.Child("label").Active, button.Child("labelSp").Active) = (!pictureCaptions, pictureCaptions);
        }
    }

    void Stretch(int height, int lift, int gears)
    {
        (windowSp.Height, gearTop.Y, gearBottom.Y) = (height, gearTop.Y + gears, gearBottom.Y - gears);
        upObject.Y = lift;
    }
}
