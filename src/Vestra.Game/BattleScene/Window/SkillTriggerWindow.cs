/*
 * Shows a skill's name on a plate that goes by itself from open to wait to close. setState starts
 * the slide that belongs to a state and sets the timer; Step waits for that timer, moves on, and
 * after close destroys the plate. The name is a label on a UI layer and not a child of the plate,
 * so sliding and destroying have to deal with both.
 */
namespace Vestra.Game;

/// <summary>A plate with a skill's name, which slides in from its owner's side, stays a while and removes itself.</summary>
public sealed partial class SkillTriggerWindow : Component
{
    public const string TemplatePath = "BattleUI/SkillTriggerWindow";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const float baseX = 160;
    const float startX = 520;
    const float baseY = 130;
    const float textDisY = 10;
    const float RowPitch = 50;
    const float RowDelay = 0.2f;
    const float SlideTime = 0.3f;
    const float StayTime = 2;
    const float TextWidth = 236;

    public int state;
    public int attribute;
    public int index;
    public Node windowObject = null!;
    public NGUILabel skillNameTextObject = null!;

    readonly WaitTimeObject waitTimeObject = new();
    float waitTime;

    static float GameSpeed => GlobalData.Get().gameSpeed;

    /// <summary>
    /// An ally's plate comes from 520 and rests at 160; any other attribute gives -520 and -160.
    /// </summary>
    float Sign => attribute == UnitObject.ATTRIBUTE_ALLY ? 1 : -1;

    /// <summary>
    /// Rows go downwards: index 0 stands at 130, index 2 at 30.
    /// </summary>
    float RowY => baseY - RowPitch * index;

    /// <param name="index">The row, from the top.</param>
    /// <param name="waitTime">The delay before the plate slides in.</param>
    public static SkillTriggerWindow CreateObject(Node? parent, int attribute, string text, int index, float waitTime)
    {
        var window = Templates.Create<SkillTriggerWindow>(TemplatePath, parent, new(0, 0, -1));
        window.Init(attribute, text, index, waitTime);
        return window;
    }

    public void Init(int attribute, string text, int index, float waitTime)
    {
        (this.attribute, this.index, this.waitTime) = (attribute, index, waitTime);
        var global = GlobalData.Get();
        // The battle layer is preferred, with the general UI panel in its place when that layer is
        // absent or destroyed.
        var labels = global.uiPanelBattleLayer.IfAlive() ?? global.uiPanel?.Node;
        skillNameTextObject = NGUILabel
            .CreateObject(labels, text, Sign * startX, RowY + textDisY, NGUILabel.ANCHOR_CENTER)
            .Outlined(22);
        skillNameTextObject.setWidth(TextWidth);
        // A long name stays on one line, as the next row is only 50 below.
        skillNameTextObject.uiLabel.Wrap = false;
        windowObject = Node.Child("window").At(Sign * startX, RowY);
        windowObject.Child(Sign > 0 ? "enemy" : "ally").Active = false;
        // Comes last, because the slide it starts needs both the plate and the label.
        setState(STATE_OPEN);
    }

    /// <summary>Sends the plate away early; one that is still on its way in is left to come.</summary>
    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public void destroy()
    {
        // The label stands for the pair, so a second call, say by an owner after the timer has
        // already ended the plate, does nothing.
        if (!skillNameTextObject.IsAlive())
            return;
        skillNameTextObject.Node.Destroy();
        Node.Destroy();
    }

    protected override void FirstFrame() => Node.Scaled(GlobalData.Get().screenWidth / DefineData.SCREEN_WIDTH);

    protected override void Step()
    {
        // Before Init the state is STATE_NON, and the timer is not looked at.
        if (state == STATE_NON || !waitTimeObject.checkWaitTime())
            return;
        if (state == STATE_CLOSE)
            destroy();
        else
            setState(state == STATE_OPEN ? STATE_WAIT : STATE_CLOSE);
    }

    void setState(int state)
    {
        this.state = state;
        // Lower rows follow one another: with no waitTime, row 2 sets off after 0.4 s.
        if (state == STATE_OPEN)
            SlideTo(baseX, waitTime / GameSpeed + index * RowDelay);
        else if (state == STATE_CLOSE)
            SlideTo(startX, 0);
        // At speed 1 a waitTime of 0.5 gives 0.8 s for opening, then 2 s of rest and 0.3 s for
        // leaving; at speed 2 each is half as long.
        var seconds = state switch
        {
            STATE_OPEN => waitTime + SlideTime,
            STATE_WAIT => StayTime,
            _ => SlideTime,
        };
        waitTimeObject.setTime(seconds / GameSpeed);
    }

    /// <summary>
    /// Plate and label get the same time and delay, so the name stays 10 above the plate's centre
    /// line all the way.
    /// </summary>
    void SlideTo(float x, float delay)
    {
        MyTween.Move(windowObject, new(Sign * x, RowY, 0), SlideTime / GameSpeed, delay);
        MyTween.Move(skillNameTextObject.Node, new(Sign * x, RowY + textDisY, 0), SlideTime / GameSpeed, delay);
    }
}
