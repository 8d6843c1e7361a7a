/*
 * Runs a tappable info button as a small state machine. Init must come first, since setState uses
 * the nodes and the collider that it finds. Step moves opening on to waiting by timer, and only
 * waiting takes taps; a tap shows the decision face and hands the unit to the game manager. That
 * face stays until another call changes the state, and after a close Step resets the button.
 */
namespace Vestra.Game;

/// <summary>A free-standing button that asks the controller for a unit's full status.</summary>
public sealed partial class UiStatusInfoButton : Component
{
    public const string TemplatePath = "Prefabs/MapUI/UiStatusInfoButton";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_DECISION = 3;
    public const int STATE_CLOSE = 4;

    const float OpenTime = 0.6f;
    const float CloseTime = 0.2f;

    public int state;

    /// <summary>The faces shown while it opens, while it waits, and once it has been touched.</summary>
    public Node startObject = null!,
        waitObject = null!,
        decisionObject = null!;

    public TouchBox collider = null!;
    public readonly WaitTimeObject waitTime = new();

    /// <summary>Where it stands at <see cref="Init"/>, and stands again when it has closed.</summary>
    public float baseX,
        baseY;

    public UnitObject? unitObject;

    public void Init()
    {
        (baseX, baseY) = (Node.X, Node.Y);
        (startObject, waitObject, decisionObject) = (Node.Child("start"), Node.Child("wait"), Node.Child("decision"));
        collider = Node.Require<TouchBox>();
        collider.Enabled = false;
        Node.OnTap(onUp);
    }

    public void setUnitObject(UnitObject unit) => unitObject = unit;

    public void open() => setState(STATE_OPEN);

    public void close() => setState(STATE_CLOSE);

    public void onUp(Node go)
    {
        // Leaving STATE_WAIT turns the collider off before the manager is called.
        setState(STATE_DECISION);
        if (unitObject != null)
            GlobalData.Get().gameManager.IfAlive()?.uiStatusInfoButton(unitObject);
    }

    public void setState(int next)
    {
        state = next;
        collider.Enabled = state == STATE_WAIT;
        waitTime.setTime(state == STATE_OPEN ? OpenTime : CloseTime);
        if (state == STATE_CLOSE)
        {
            // The return below leaves the current face visible during the slide; STATE_NON hides
            // it afterwards.
            Node.SlideToX(Node.X + 300, CloseTime);
            return;
        }
        startObject.Active = state == STATE_OPEN;
        waitObject.Active = state == STATE_WAIT;
        decisionObject.Active = state == STATE_DECISION;
        if (state != STATE_NON)
            return;
        // Cleared before the node is put back, so that no leftover tween moves it again.
        Node.Get<MyTween>()?.Clear();
        Node.At(baseX, baseY);
    }

    protected override void Step()
    {
        // The pattern's "or" binds before &&, so both states wait for the timer: 0.6 s to
        // STATE_WAIT, 0.2 s to STATE_NON.
        if (state is STATE_OPEN or STATE_CLOSE && waitTime.checkWaitTime())
            setState(state == STATE_OPEN ? STATE_WAIT : STATE_NON);
    }
}
