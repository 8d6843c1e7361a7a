namespace Vestra.Game;

/// <summary>
/// How the next hunt is paid: gold bars or a ticket with one button, items handed off to doz with the other, or not at
/// all. The popup only reports the button; every check is the hunt's.
/// </summary>
public sealed partial class SelectHandOffItemTypeWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneMonster/SelectHandOffItemTypeWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    /// <summary>A pause that nothing enters.</summary>
    public const int STATE_WAIT_TIME = 9;

    public const int WINDOW_TYPE_GOLD = 0;
    public const int WINDOW_TYPE_TICKET = 1;

    public const int BUTTON_PAY = 0;
    public const int BUTTON_ITEM = 1;
    public const int BUTTON_BACK = 2;

    const float ScaleTime = 0.2f;

    public int state;
    public int windowType;
    public int onButtonId = -1;
    public FadeObject? fade;
    public Node windowObject = null!;
    public AdvGear advGear = null!;
    public Node buttonGold = null!;
    public Node buttonItem = null!;
    public Node buttonPoot = null!;
    public Node buttonBack = null!;

    public static SelectHandOffItemTypeWindow CreateObject(Node? parent, int windowType, FadeObject? fade)
    {
        var window = Templates.Create<SelectHandOffItemTypeWindow>(TemplatePath, parent);
        window.Node.Position = new(0, 0, -1);
        window.Init(windowType);
        window.fade = fade;
        return window;
    }

    public void Init(int windowType)
    {
        this.windowType = windowType;
        windowObject = Node.Child("window");
        advGear = Node.Child<AdvGear>("gear");
        var buttons = Node.Child("Buttons");
        (buttonGold, buttonItem, buttonPoot, buttonBack) = (
            buttons.Child("ButtonGold"),
            buttons.Child("ButtonItem"),
            buttons.Child("ButtonPoot"),
            buttons.Child("ButtonBack")
        );
        advGear.setActive(true);
        // The price and what is held are said above the buttons, so that the choice is made knowing both.
        var user = UserVestraData.Get();
        buttonGold.Child<Label>("Label").Text = $"金塊{DefineData.USENUM_HUNT}個を渡す";
        Node.Child<Label>("Held").Text =
            windowType == WINDOW_TYPE_TICKET
                ? $"所持している探索チケット：{user.getTicketNumber()}枚"
                : $"所持している金塊：{user.chargeMoneyHand}個";
        // Handed items count only as doz's points until they reach his most, so the points say that they were taken.
        Node.Child<Label>("Points").Text = $"dozのポイント：{HeldPoints()}";
        var pay = windowType == WINDOW_TYPE_TICKET ? buttonPoot : buttonGold;
        buttonPoot.Active = pay == buttonPoot;
        buttonGold.Active = pay == buttonGold;
        pay.OnTap(_ => Press(BUTTON_PAY, buttonPoot.Active ? buttonPoot : buttonGold));
        buttonItem.Active = true;
        buttonItem.OnTap(_ => Press(BUTTON_ITEM, buttonItem));
        buttonBack.OnTap(_ => Press(BUTTON_BACK, buttonBack));
        state = STATE_NON;
    }

    /// <summary>The points doz holds against his most at his level, as the hand-off list counts them.</summary>
    static string HeldPoints()
    {
        var param = GeneralParamData.Get;
        var level = Math.Max(1, param.GetParam(GeneralParamData.ParamKey.POOT_LV));
        var points = Math.Max(0, param.GetParam(GeneralParamData.ParamKey.MONSTER_POINT));
        return $"{points}/{MonsterPointTableMasterData.getMonsterPointMax(level)}";
    }

    public void open() => SetState(STATE_OPEN);

    public bool checkFinish() => state == STATE_NON;

    public int getButtonId() => onButtonId;

    /// <summary>The buttons stay live while the popup scales, so the last press wins.</summary>
    void Press(int id, Node button)
    {
        if (id == BUTTON_BACK)
            Sfx.Cancel();
        else
            Sfx.Decision();
        var flash = button.Child(Kit.ButtonEffect);
        flash.Active = false;
        flash.Active = true;
        onButtonId = id;
        SetState(STATE_CLOSE);
    }

    void SetState(int next)
    {
        state = next;
        var time = ScaleTime / GlobalData.Get().gameSpeed;
        switch (next)
        {
            case STATE_OPEN:
                EnterOpen(time);
                break;
            case STATE_CLOSE:
                MyTween.Add(Node, time).Scale(Vector3.Zero).Then(() => SetState(STATE_NON));
                break;
            case STATE_NON:
                EnterClosed();
                break;
        }
    }

    void EnterOpen(float time)
    {
        fade?.fadeIn();
        Node.Scale = new(0, 0, 1);
        MyTween.Add(Node, time).Scale(Vector3.One).Then(() => SetState(STATE_WAIT));
    }

    void EnterClosed()
    {
        fade?.fadeOut();
        // The pressed button stays readable on the destroyed popup.
        Node.Destroy();
    }
}
