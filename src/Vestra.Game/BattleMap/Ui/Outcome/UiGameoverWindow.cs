namespace Vestra.Game;

/// <summary>Asks, when an ally has fallen, whether to revive it, to fight on without it or to give up.</summary>
public sealed class UiGameoverWindow : ChoiceWindow
{
    public const string TemplatePath = "Prefabs/MapUI/UiGameoverWindow";

    public const int STATE_BUTTON_RESURRECTION_DECISION = 4;
    public const int STATE_BUTTON_CONTINUE_DECISION = 7;
    public const int STATE_BUTTON_GIVEUP_DECISION = 8;

    public const int TYPE_CAN_CONTINUE = 0;
    public const int TYPE_CANNOT_CONTINUE = 2;

    const float Height = 520;

    static readonly LabelSlot Revival = Explanation(108, "金塊を使って倒れたユニットを復活させる");
    static readonly LabelSlot Retreat = Explanation(-16, "倒れたユニットを退却させ戦闘を続ける");
    static readonly LabelSlot NoRetreat = Explanation(-12, "敗北条件のため、続けることはできません") with
    {
        Color = NGUILabel.COLOR_RED,
    };
    static readonly LabelSlot GivingUp = Explanation(-140, "ワールドマップへ戻る");

    public Node buttonResurrection => Node.Child("Buttons/ButtonResurrection");

    public Node buttonContinue => Node.Child("Buttons/ButtonContiune");

    public Node buttonContinueNon => Node.Child("Buttons/ButtonContiuneNon");

    public Node buttonRetire => Node.Child("Buttons/ButtonRetire");

    public Node buttonResurrectionDecision => buttonResurrection.Child(Kit.ButtonEffect);

    public Node buttonContinueDecision => buttonContinue.Child(Kit.ButtonEffect);

    public Node buttonRetireDecision => buttonRetire.Child(Kit.ButtonEffect);

    bool CanContinue => type == TYPE_CAN_CONTINUE;

    public static UiGameoverWindow CreateObject(Node? parent, FadeObject? fade) =>
        Create<UiGameoverWindow>(TemplatePath, parent, fade);

    public override void open(int type)
    {
        this.type = type;
        (buttonContinue.Active, buttonContinueNon.Active) = (CanContinue, !CanContinue);
        setWindowHeight(Height);
        setState(STATE_OPEN);
    }

    public override void setState(int state)
    {
        base.setState(state);
        switch (state)
        {
            case STATE_BUTTON_RESURRECTION_DECISION:
                Controller?.uiGameoverWindowResurrectionButton();
                close();
                break;
            case STATE_BUTTON_CONTINUE_DECISION:
                Controller?.uiGameOverWindowContinueButton();
                close();
                break;
            case STATE_BUTTON_GIVEUP_DECISION:
                Controller?.uiGameOverWindowGiveupButton();
                close();
                break;
        }
    }

    public void onResurrectionButton(Node go) => Choose(buttonResurrectionDecision, STATE_BUTTON_RESURRECTION_DECISION);

    public void onContinueButton(Node go) => Choose(buttonContinueDecision, STATE_BUTTON_CONTINUE_DECISION);

    public void onGiveupButton(Node go) => Choose(buttonRetireDecision, STATE_BUTTON_GIVEUP_DECISION);

    protected override void Offer()
    {
        buttonResurrection.OnTap(onResurrectionButton);
        buttonContinue.OnTap(onContinueButton);
        buttonRetire.OnTap(onGiveupButton);
        textList.AddRange([Revival, CanContinue ? Retreat : NoRetreat, GivingUp]);
    }

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Framed(
            new UiGameoverWindow(),
            "ユニットが倒れました",
            new Node(
                "Buttons",
                Choice("ButtonResurrection", "復活させる", Enamel.Blue)
                    .Containing(Kit.Icon("gold", "Sprites/ItemIcon/gold_icon", 46).At(-108, 1))
                    .At(0, 150),
                Choice("ButtonContiune", "戦闘を続ける", Enamel.Teal).At(0, 26),
                Kit.Frame("ButtonContiuneNon", ButtonWidth, ButtonHeight, Skin.DisabledButton)
                    .Containing(Kit.Text("Label", "戦闘を続ける", 28, ButtonWidth).Tinted(Palette.Muted).At(0, 1))
                    .At(0, 26),
                Choice("ButtonRetire", "あきらめる", Enamel.Red).At(0, -98)
            ),
            Kit.Image("divider", Skin.Divider).At(0, -204)
        );
}
