/*
 * Takes a button from its opening delay to its removal. open waits, then the start face unrolls,
 * then the wait face and glint stay until the owner calls decision or cancel. Step does nothing
 * until the current wait is over, then runs the state's row, which moves on or destroys the node.
 * A text button's label is no child of the button, so hiding, moving and removing the button must
 * deal with it too.
 */
namespace Vestra.Game;

/// <summary>The button of the battle map's menus and forecasts. Only its flash follows the game speed.</summary>
public sealed partial class UiUnitCommandButton : CaptionedCommandButton
{
    public const int STATE_DECISION = 4;

    /// <summary>Decided, but still shown and touchable until its owner cancels or deletes it.</summary>
    public const int STATE_DECISION_2 = 5;
    public const int STATE_CLOSE_WAIT = 6;
    public const int STATE_CLOSE = 7;

    const float FadeTime = 0.1f;

    public Node selectObject => Node.Child("select");

    public static UiUnitCommandButton CreateObject(Node? _parent, string _text, float _x, float _y) =>
        CreateObject(_parent, BUTTON_ID_TEXT, _x, _y, false, _text);

    /// <param name="_reversFlag">Changes nothing.</param>
    public static UiUnitCommandButton CreateObject(
        Node? _parent,
        int _id,
        float _x,
        float _y,
        bool _reversFlag = false,
        string? _text = null
    ) => Create<UiUnitCommandButton>(TemplatePath, _parent, _x, _y, -60, _id, _reversFlag, _text);

    public override void Init(int _id, bool _reversFlag)
    {
        buttonId = _id;
        // A text button gets a label 160 wide, which ShowIdleFace fills on entering STATE_WAIT; a
        // caption button has its caption inside both faces.
        if (_id >= BUTTON_ID_TEXT)
            CreateLabel(40, Anchor.Left, Width - 54);
        else
            ShowCaption(Commands, startObject, waitObject);
        setLayer(Node);
    }

    public void decision(bool _autoDestoryFlag, bool _seFlag)
    {
        if (_seFlag)
            Sfx.Decision();
        decisionObject.Require<Animator>().Speed = GlobalData.Get().gameSpeed;
        decisionObject.Replay();
        // With _autoDestoryFlag the button is finished: presses stop and Step destroys it after
        // 0.4 seconds. Otherwise it stays, label included.
        if (_autoDestoryFlag)
        {
            layerUp();
            boxCollider.Enabled = false;
            DestroyLabel();
        }
        setState(_autoDestoryFlag ? STATE_DECISION : STATE_DECISION_2);
    }

    public override void cancel(float _waitTime, bool _seFlag)
    {
        if (_seFlag)
            decisionObject.Active = true;
        DestroyLabel();
        // This goes round setState, so the wait is the caller's delay and not FaceTime.
        BeginCancel(STATE_CLOSE_WAIT, _waitTime, _seFlag);
    }

    /// <summary>
    /// Immediate, with no flash, fade or delay.
    /// </summary>
    public void delete()
    {
        DestroyLabel();
        Node.Destroy();
    }

    public void setActive(bool _active)
    {
        textLabel?.Node.Active = _active;
        Node.Active = _active;
    }

    /// <summary>Moves the label by as much as the button's parent has moved.</summary>
    public void setY(float _y) => textLabel?.Node.Y += _y;

    // The opening, the press and the close are timed alike, whichever state comes next.
    public void setState(int _state)
    {
        state = _state;
        if (state is STATE_OPEN or STATE_DECISION or STATE_CLOSE)
            waitTime.setTime(FaceTime);
        States.Enter(this, state);
    }

    static readonly StateTable<UiUnitCommandButton, int> States = new(Rows());

    // A row's step runs once its state's wait has run out.
    static StateActions<UiUnitCommandButton, int>[] Rows() =>
        [
            new(STATE_OPEN_WAIT, Step: b => b.setState(STATE_OPEN)),
            new(STATE_OPEN, Enter: b => b.startObject.Active = true, Step: b => b.setState(STATE_WAIT)),
            new(STATE_WAIT, Enter: b => b.EnterWait()),
            new(STATE_DECISION, Step: b => b.Node.Destroy()),
            new(STATE_CLOSE_WAIT, Step: b => b.setState(STATE_CLOSE)),
            new(STATE_CLOSE, Enter: b => b.FadeAway(), Step: b => b.Node.Destroy()),
        ];

    void EnterWait()
    {
        ShowIdleFace();
        selectObject.Active = true;
    }

    protected override void Step()
    {
        // These states have no wait to end, so an old, expired timer must not drive them.
        if (state is STATE_NON or STATE_WAIT or STATE_DECISION_2 || !waitTime.checkWaitTime())
            return;
        States.Step(this, state);
    }

    /// <summary>
    /// A button cancelled while still unrolling changes to the wait face, so there is one face to
    /// fade. The fade lasts 0.1 of the 0.4 seconds before Step destroys the node.
    /// </summary>
    void FadeAway()
    {
        (startObject.Active, waitObject.Active, selectObject.Active) = (false, true, false);
        foreach (var sprite in spriteRendererList)
            MyTween.Add(sprite.Node, FadeTime).FadeOut();
    }
}
