namespace Vestra.Game;

/// <summary>A volume of the in-battle menu: a face that shows the step, between two arrows.</summary>
public sealed class UiOptionButtonRange : UiOptionButton
{
    public new const string TemplatePath = "Prefabs/MapUI/UiOptionButtonRange";

    public const int BUTTON_ID_BGM = 0;
    public const int BUTTON_ID_SE = 1;

    public const int ValueMax = 5;

    const float FaceWidth = 244;
    const float ArrowX = 150;
    const float ArrowFadeTime = 0.2f;

    public Action? mainAction;
    public Action? leftAction;
    public Action? rightAction;
    public Node? activeValue;

    public Node mainObject => Node.Child("main");

    public Node leftObject => Node.Child("left");

    public Node rightObject => Node.Child("right");

    Node decisionMainObject => mainObject.Child("decision");

    Node decisionLeftObject => Node.Child("left_decision");

    Node decisionRightObject => Node.Child("right_decision");

    public static new UiOptionButtonRange CreateObject(Node? parent, int id, float x, float y) =>
        Create<UiOptionButtonRange>(TemplatePath, parent, id, x, y);

    public override void Init(int id, float x, float y)
    {
        buttonId = id;
        mainObject.OnTap(onMainUp);
        leftObject.OnTap(onLeftUp);
        rightObject.OnTap(onRightUp);
        setLabel(id);
        setValue(0);
    }

    public void onMainUp(Node go) => mainAction?.Invoke();

    public void onLeftUp(Node go) => leftAction?.Invoke();

    public void onRightUp(Node go) => rightAction?.Invoke();

    public void setValue(int v)
    {
        activeValue?.Active = false;
        activeValue = labelsTra.Child($"labelv_{Math.Clamp(v, 0, ValueMax)}");
        activeValue.Active = true;
    }

    /// <summary>Each arrow can be faded out, faded in, or taken away at once.</summary>
    public void checkButton(bool hideMin, bool hideMax, bool showMin, bool showMax, bool isMin, bool isMax)
    {
        Adjust(leftObject, hideMin, showMin, isMin);
        Adjust(rightObject, hideMax, showMax, isMax);

        static void Adjust(Node arrow, bool fadeOut, bool fadeIn, bool absent)
        {
            arrow.Active = !absent;
            if (!fadeOut && !fadeIn)
                return;
            var from = fadeIn ? 0 : 1;
            MyTween.Add(arrow.Child("button").Faded(from), ArrowFadeTime).Fade(from, 1 - from);
        }
    }

    public void decisionMain() => decisionMainObject.Replay();

    public void decisionLeft() => decisionLeftObject.Replay();

    public void decisionRight() => decisionRightObject.Replay();

    public override void nonDecision()
    {
        decisionMainObject.Active = decisionLeftObject.Active = decisionRightObject.Active = false;
    }

    [Template(TemplatePath)]
    internal static new Node Layout() =>
        new Node(
            nameof(UiOptionButtonRange),
            new Node(
                "main",
                Kit.Sprites.Frame("window", FaceWidth, Height, Skin.Button(Enamel.Navy)),
                new Node("labels", Name(BUTTON_ID_BGM, "BGM"), Name(BUTTON_ID_SE, Captions.SoundEffects)).Containing(
                    Enumerable.Range(0, ValueMax + 1).Select(Pips)
                ),
                Kit.Sprites.Flash("decision", FaceWidth, Height)
            ).Touchable(FaceWidth, Height),
            Arrow("left", Skin.ArrowLeft).At(-ArrowX, 0),
            Arrow("right", Skin.ArrowRight).At(ArrowX, 0),
            Kit.Sprites.Flash("left_decision", 36, 44).At(-ArrowX, 0),
            Kit.Sprites.Flash("right_decision", 36, 44).At(ArrowX, 0)
        )
            .Sorted(SortingLayer.MapInfo, Order)
            .With<UiOptionButtonRange>();

    static Node Name(int id, string text) =>
        Kit.Sprites.Text($"label_{id}", text, CaptionSize, 78, Pivot.Left).At(-100, 1).Hidden();

    static Node Pips(int value) =>
        new Node(
            $"labelv_{value}",
            Enumerable
                .Range(0, ValueMax)
                .Select(i => Kit.Sprites.Icon("pip", i < value ? "Ui/pip_on" : "Ui/pip", 24).At(-4 + 23 * i, 1))
        ).Hidden();

    static Node Arrow(string name, string path) =>
        new Node(name, Kit.Sprites.Image("button", path, 44, 52)).Touchable(56, Height);
}
