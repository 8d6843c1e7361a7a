/*
 * Drives the Label on the same node: most setters write straight through to it, and Outlined
 * bundles the usual size, colour and outline. Colour goes through setFontColor, which keeps a
 * normal and a darkened version for colorDown to tween between. Fades and the delayed appearance
 * both work on the label's alpha, the delay being polled in Step. CreateObject makes a label from
 * the template and calls Init, which resets the colour, so colours are set after it.
 */
namespace Vestra.Game;

/// <summary>A label with the game's colours and anchors, darkening, fades and a delayed appearance.</summary>
public sealed partial class NGUILabel : Component
{
    public const string TemplatePath = "Prefabs/Common/NGUILabel";

    /// <summary>
    /// These values index Pivots and also back the Anchor enum, so a change of order must be made
    /// in the array too.
    /// </summary>
    public const int ANCHOR_LEFT = 0;
    public const int ANCHOR_RIGHT = 1;
    public const int ANCHOR_CENTER = 2;
    public const int ANCHOR_LEFT_MID = 3;
    public const int ANCHOR_RIGHT_MID = 4;
    public const int ANCHOR_CENTER_MID = 5;
    public const int ANCHOR_LEFT_BOT = 6;
    public const int ANCHOR_RIGHT_BOT = 7;
    public const int ANCHOR_CENTER_BOT = 8;

    /// <summary>
    /// Indexes into Colors, in the same order.
    /// </summary>
    public const int COLOR_BLACK = 0;
    public const int COLOR_WHITE = 1;
    public const int COLOR_GRAY = 2;
    public const int COLOR_GREEN = 3;
    public const int COLOR_BLUE = 4;
    public const int COLOR_RED = 5;
    public const int COLOR_ORANGE = 6;

    /// <summary>The depth that a new label has.</summary>
    public const int DefaultDepth = 50;

    /// <summary>
    /// Divides each channel, so white text at (1, 1, 0.91) darkens to (0.4, 0.4, 0.364).
    /// </summary>
    const float Darkening = 2.5f;
    const int SideOnDepth = 20;

    /// <summary>
    /// Entry n is the pivot for anchor value n: ANCHOR_CENTER_MID, 5, gives Pivot.Center.
    /// </summary>
    static readonly Pivot[] Pivots =
    [
        Pivot.TopLeft,
        Pivot.TopRight,
        Pivot.Top,
        Pivot.Left,
        Pivot.Right,
        Pivot.Center,
        Pivot.BottomLeft,
        Pivot.BottomRight,
        Pivot.Bottom,
    ];

    static readonly Color[] Colors =
    [
        Color.Black,
        new(1, 1, 0.91f),
        new(0.25f, 0.22f, 0.19f),
        new(0.31f, 0.91f, 0.25f),
        new(0, 0, 1),
        DefineData.FONT_RED,
        new(1, 0.7f, 0.7f),
    ];

    public int colorId;

    /// <summary>Set by an owner that is about to destroy the label, so that its delayed updates leave it alone.</summary>
    public bool destroyFlag;

    /// <summary>
    /// The last states given to setSideOn and colorDown, which act only when a call changes them.
    /// </summary>
    bool sideOnFlag;
    bool fadeFlag;
    Color baseColor;
    Color endColor;
    /// <summary>
    /// Null except while a delayed appearance is pending.
    /// </summary>
    WaitTimeObject? delayTime;

    public Label uiLabel => Node.Require<Label>();

    public Widget uiWidget => uiLabel;

    public bool delayFlag => delayTime != null;

    public static NGUILabel CreateObject() => Templates.Create<NGUILabel>(TemplatePath);

    public static NGUILabel CreateObject(Node? parent, string? text, float x, float y, int anc = ANCHOR_LEFT)
    {
        var label = Templates.Create<NGUILabel>(TemplatePath, parent);
        label.Init(text);
        label.setAnchor(anc);
        label.setXY(x, y);
        return label;
    }

    public void Init(string? text)
    {
        setText(text);
        uiLabel.Color = Color.Black;
        (fadeFlag, baseColor, endColor) = (false, default, default);
    }

    public void setText(string? text) => uiLabel.Text = text ?? "";

    public void setWidth(float w) => uiLabel.Width = w;

    public void setHeight(float h) => uiLabel.Height = h;

    public void setFontSize(int size) => uiLabel.FontSize = size;

    public void setSpacing(float y) => uiLabel.LineSpacing = y;

    /// <param name="param">0 shrink, 1 clamp, 2 resize freely, 3 resize height.</param>
    public void setOverflow(int param) => uiLabel.Overflow = (Overflow)param;

    public void setDepth(int depth) => uiLabel.Depth = depth;

    public int getDepth() => uiLabel.Depth;

    public void setAlpha(float alpha) => uiLabel.Alpha = alpha;

    public void setXY(float x, float y) => Node.At(x, y);

    public void setAnchor(int anc)
    {
        // A value outside the table leaves the pivot as it was.
        if (anc >= 0 && anc < Pivots.Length)
            uiLabel.Pivot = Pivots[anc];
    }

    public void setFontColor(int colorId)
    {
        this.colorId = colorId;
        // An id outside the table is drawn as black, though the colorId field keeps the number as
        // given.
        setFontColor(Colors[colorId > 0 && colorId < Colors.Length ? colorId : COLOR_BLACK].WithAlpha(1));
    }

    public void setFontColor(float r, float g, float b, float a) => setFontColor(new Color(r, g, b, a));

    /// <summary>A darkened label keeps its dark colour until it is brightened.</summary>
    public void setFontColor(Color color)
    {
        // Both versions are stored even while the label is dark, so the next brightening ends on
        // the new colour.
        baseColor = color;
        endColor = new(color.R / Darkening, color.G / Darkening, color.B / Darkening);
        if (!fadeFlag)
            uiLabel.Color = color;
    }

    public void setEffectOutline(float r, float g, float b, float a) => uiLabel.Outline = new Color(r, g, b, a);

    /// <summary>The game's usual lettering: a colour of the table with a black outline.</summary>
    public NGUILabel Outlined(int fontSize, int colorId = COLOR_WHITE)
    {
        setFontSize(fontSize);
        setFontColor(colorId);
        uiLabel.Outline = Color.Black;
        return this;
    }

    public void colorDown(bool fade, float time = 0.2f)
    {
        // Repeating the current state must not restart the tween, which would make the text jump
        // back to its starting colour.
        if (fade == fadeFlag)
            return;
        fadeFlag = fade;
        // Runs between the two stored colours, which Init clears, so setFontColor has to come
        // first.
        MyTween.Add(Node, time).ColorUIWidget(fade ? baseColor : endColor, fade ? endColor : baseColor);
    }

    public void setSideOn(bool flag)
    {
        // The shift is relative and applied only on a change, so repeated calls do not add up: 50
        // becomes 70, then 50 again. Set a new depth while the flag is off, or switching off takes
        // 20 from it.
        if (flag != sideOnFlag)
            uiLabel.Depth += flag ? SideOnDepth : -SideOnDepth;
        sideOnFlag = flag;
    }

    /// <summary>
    /// Swings between clear and opaque, one second each way.
    /// </summary>
    public void setFadeLoop() => MyTween.Add(Node, 1, 0, MyTween.Loop.PING_PONG_LOOP).FadeUIWidget(0, 1);

    public void fadeIn(float time, float waitTime) => MyTween.Add(Node, time, waitTime).FadeUIWidget(0, 1);

    public void fadeOut(float time, float waitTime) => MyTween.Add(Node, time, waitTime).FadeUIWidget(1, 0);

    public void setDelay(float delayTime)
    {
        // Hides the text at once; Step shows it when the wait is over. Another call before then
        // replaces the wait.
        setAlpha(0);
        this.delayTime = WaitTimeObject.startTime(delayTime);
    }

    protected override void Step()
    {
        // Comparing with true covers both no delay and one still running.
        if (delayTime?.checkWaitTime() != true)
            return;
        setAlpha(1);
        // Without this, Step would force full alpha again on later frames and override any fade.
        delayTime = null;
    }
}
