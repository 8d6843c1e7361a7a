namespace Vestra.Game;

/// <summary>A one-line instruction banner at the top of the screen, just below the status header.</summary>
public sealed partial class NGUIInfoTextObject : Component
{
    public const string TemplatePath = "Prefabs/Common/NGUIInfoTextObject";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    const int LongText = 16;
    const float LabelRise = 5;

    /// <summary>The strip's height; its frame stands <see cref="FrameDrop"/> below the object's origin.</summary>
    public const float StripHeight = 44;

    const float FrameDrop = 5;
    const float HeaderGap = 2;

    /// <summary>
    /// Where <see cref="CreateObject"/> puts the strip: its top edge a hair below the bottom of the status header, so
    /// that none of the header's labels, the experience under the dial lowest among them, is covered.
    /// </summary>
    public static float RestY =>
        GlobalData.Get().screenHeight / 2 - UserStatusWindow2.OFFSET_POS_Y - HeaderGap - StripHeight / 2 + FrameDrop;

    /// <summary>The lowest point the strip covers at <see cref="RestY"/>, for lists that must start below it.</summary>
    public static float RestBottom => RestY - FrameDrop - StripHeight / 2;

    public int state;

    NGUILabel infoText = null!;

    static readonly StateTable<NGUIInfoTextObject, int> States = new(Rows());

    static StateActions<NGUIInfoTextObject, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: b => b.Unfold()),
            new(STATE_CLOSE, Enter: b => b.Fold()),
            new(STATE_NON, Enter: b => b.destroy()),
        ];

    public static NGUIInfoTextObject CreateObject(Node? parent, string text)
    {
        var banner = Templates.Create<NGUIInfoTextObject>(TemplatePath, parent, new(0, RestY, -1));
        banner.init(text);
        return banner;
    }

    public void init(string text)
    {
        if (!infoText.IsAlive())
        {
            var (x, anchor) = text.Length < LongText ? (0, NGUILabel.ANCHOR_CENTER) : (-150, NGUILabel.ANCHOR_LEFT);
            infoText = NGUILabel
                .CreateObject(GlobalData.Get().uiPanel?.Node, text, x, Node.Y + LabelRise, anchor)
                .Outlined(20);
            infoText.setWidth(600);
        }
        setState(STATE_OPEN);
    }

    public void setState(int state) => States.Change(this, ref this.state, state);

    public void close() => setState(STATE_CLOSE);

    public void onFinishClose() => setState(STATE_NON);

    public void destroy()
    {
        infoText.Node.Destroy();
        Node.Destroy();
    }

    public void SetView(bool viewFlg) => Node.Active = infoText.Node.Active = viewFlg;

    public void setActive(bool active) => SetView(active);

    public void setY(float y) => (Node.Y, infoText.Node.Y) = (y, y + LabelRise);

    void Unfold()
    {
        MyTween.Add(Node.Scaled(1, 0), 0.3f).Scale(Vector3.One);
        MyTween.Add(infoText.Node.Scaled(1, 0), 0.2f, 0.1f).Scale(Vector3.One);
    }

    void Fold()
    {
        MyTween.Add(Node, 0.3f).Scale(Vector3.UnitX).Then(onFinishClose);
        MyTween.Add(infoText.Node, 0.2f).Scale(Vector3.UnitX).Then(onFinishClose);
    }
}
