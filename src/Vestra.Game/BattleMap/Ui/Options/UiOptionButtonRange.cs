/*
 * Shows a volume step and passes taps on its face and two arrows to the owner. Init wires the
 * three touch areas to mainAction, leftAction and rightAction, then shows the name and step 0. The
 * button does not change the volume itself: the owner reacts to the actions and calls setValue and
 * checkButton to bring the display up to date.
 */
namespace Vestra.Game;

/// <summary>A volume of the in-battle menu: a face that shows the step, between two arrows.</summary>
public sealed partial class UiOptionButtonRange : UiOptionButton
{
    public new const string TemplatePath = "Prefabs/MapUI/UiOptionButtonRange";

    /// <summary>
    /// These ids name captions in this template only. Their numbers overlap the base class's
    /// BUTTON_ID_BACK and BUTTON_ID_INTERRUPT, so the two sets must not be mixed.
    /// </summary>
    public const int BUTTON_ID_BGM = 0;
    public const int BUTTON_ID_SE = 1;

    public const int ValueMax = 5;

    const float ArrowFadeTime = 0.2f;

    /// <summary>
    /// The actions are read at the moment of the tap, so the owner can assign them after creation;
    /// while one is null, its tap does nothing.
    /// </summary>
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
        // The base Init is not called: it would take id 0, here BGM, for the back button and show
        // no caption.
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
        // Out-of-range steps show the nearest end: 7 gives labelv_5 and -1 gives labelv_0. The row
        // is tracked apart from activeLabel, so changing the step leaves the name showing.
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
            // Only the absent flag deactivates the arrow. A fade works on the picture inside it,
            // so a faded-out arrow node stays active.
            arrow.Active = !absent;
            // With no fade asked for, the picture keeps the opacity it already has.
            if (!fadeOut && !fadeIn)
                return;
            // Fading in wins if both flags are set. It runs from 0 to 1, and fading out from 1 to
            // 0.
            var from = fadeIn ? 0 : 1;
            MyTween.Add(arrow.Child("button").Faded(from), ArrowFadeTime).Fade(from, 1 - from);
        }
    }

    public void decisionMain() => decisionMainObject.Replay();

    public void decisionLeft() => decisionLeftObject.Replay();

    public void decisionRight() => decisionRightObject.Replay();

    /// <summary>
    /// Called by the inherited setActive(true), so showing the button clears the three flashes
    /// together.
    /// </summary>
    public override void nonDecision()
    {
        decisionMainObject.Active = decisionLeftObject.Active = decisionRightObject.Active = false;
    }
}
