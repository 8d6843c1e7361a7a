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

    /// <summary>Which skill slots hold a skill.</summary>
    protected readonly bool[] buttonSkillFlg = new bool[SkillSlots];

    protected Node buttonExec => view.Child("ButtonExec");
    protected Node buttonBack => view.Child("ButtonBack");

    public override void Init(bool selfDestroy, bool drawFlag)
    {
        base.Init(selfDestroy, drawFlag);
        var strip = Zoom.RestBox = Zoom.Strip;
        (Zoom.iconCollider.Offset, Zoom.iconCollider.Size) = (strip.Center, strip.Size);
    }

    public override void SetData(int weaponId, int useCnt) => SetData(WeaponMasterData.Get(weaponId), useCnt);

    /// <param name="mstData">The weapon to show.</param>
    /// <param name="useCnt">The uses left, or -1 to show it as full.</param>
    public virtual void SetData(WeaponMasterData.Data mstData, int useCnt)
    {
        view.Child<Picture>("IconBgSp").Sprite = Zoom.scaleUpBgSp.Sprite = WeaponMasterData.GetIconBgSprite(
            mstData,
            false
        );
        Write("LabelType", DefineData.WEAPN_TYPE_NAMES[mstData.weaponType]);
        Write("LabelAtk", mstData.weaponEffectType == DefineData.WEAPON_EFFECT_TYPE_HEAL ? "回復" : "攻撃");
    }

    /// <summary>Shows an execute button beside a back button. A sound id of -1 is the decision sound.</summary>
    public virtual void AddExecButton(string buttonName, Action onExec, int onExecPlaySeId)
    {
        buttonExec.Child<Label>("label").Text = buttonName;
        ShowButtons(onExec, onExecPlaySeId, pictureCaptions: false);
    }

    /// <summary>As the other form, with the caption picture of that number.</summary>
    public void AddExecButton(int buttonSpId, Action onExec, int onExecPlaySeId)
    {
        var caption = Assets.Sprite(Skin.Caption(buttonSpId));
        buttonExec.Child("labelSp").Sized(caption?.Width ?? 0, caption?.Height ?? 0).Require<Picture>().Sprite =
            caption;
        ShowButtons(onExec, onExecPlaySeId, pictureCaptions: true);
        fadeCollider.Enabled = false;
    }

    public void AddMessage(string message, Color fontColor, int width, int height)
    {
        Stretch(DEFAULT_WINDOW_HEIGHT + MESSAGE_MARGIN + height, lift: height / 2);
        var addMessage = view.Child("LabelMessage").Sized(width, height).Tinted(fontColor);
        addMessage.Position = DEFAULT_MESSAGE_POS + new Vector3(0, (height + MESSAGE_MARGIN) / 2, 0);
        Write("LabelMessage", message);
    }

    public override void OnTouchScreen(Node go)
    {
        if (!touchProtectFlag)
            base.OnTouchScreen(go);
    }

    public override void StartState()
    {
        base.StartState();
        if (state == State.END)
            Callback.RunOnce(ref onFinishStart);
    }

    /// <param name="slot">From 0.</param>
    protected Node SkillSlot(int slot) => view.Child($"SkillBg{slot + 1}Sp");

    protected Label SkillName(int slot) => view.Child<Label>($"LabelSkill{slot + 1}Name");

    protected override void EnableOtherBoxes(bool enable)
    {
        base.EnableOtherBoxes(enable);
        buttonExec.Parent!.EnableBoxes(enable);
        for (var slot = 0; slot < SkillSlots; slot++)
            SkillSlot(slot).EnableBoxes(enable && buttonSkillFlg[slot]);
    }

    void ShowButtons(Action onExec, int sound, bool pictureCaptions)
    {
        (this.onExec, onExecPlaySeId) = (onExec, sound == -1 ? SoundManager.SE_DECISION : sound);
        Stretch(ADD_BUTON_WINDOW_HEIGHT, lift: (ADD_BUTON_WINDOW_HEIGHT - DEFAULT_WINDOW_HEIGHT) / 2);
        foreach (var button in (Node[])[buttonExec, buttonBack])
        {
            button.Active = true;
            (button.Child("label").Active, button.Child("labelSp").Active) = (!pictureCaptions, pictureCaptions);
        }
    }

    void Stretch(int height, int lift)
    {
        var (top, bottom) = (view.Child("GearTop"), view.Child("GearBottom"));
        var windowSp = view.Child<Picture>("WindowSp");
        var growth = (height - windowSp.Height) / 2;
        (windowSp.Height, top.Y, bottom.Y) = (height, top.Y + growth, bottom.Y - growth);
        view.Child("UpObj").Y = lift;
    }
}
