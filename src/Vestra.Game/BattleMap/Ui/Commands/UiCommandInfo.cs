/*
 * Slides a one-line prompt in from X 300 to 0 and out again. open shows the window and creates the
 * label, which gets its text when the slide ends; close blanks the text at once, then hides the
 * window and destroys the label after the slide out.
 */
namespace Vestra.Game;

/// <summary>A prompt that slides in from the right, under the bars. The battle map does not show it at present.</summary>
public sealed partial class UiCommandInfo : Component
{
    public const string TemplatePath = "Prefabs/MapUI/UiCommandInfo";

    public const int TEXT_ID_NON = 0;
    public const int TEXT_ID_WHERE = 1;
    public const int TEXT_ID_WHAT = 2;

    const float baseX = 300;

    /// <summary>
    /// Indexed by the TEXT_ID constants, so an id must be from 0 to 2.
    /// </summary>
    static readonly string[] str = ["", "どこへ移動する？", "どうする？"];

    /// <summary>
    /// Stays -1 until a slide in has ended, and is -1 again from close on.
    /// </summary>
    public int textId = -1;

    int nextId = -1;
    NGUILabel? textCommandInfo;

    Node windowObject => Node.Child("window");

    public void open(int _id)
    {
        windowObject.Active = true;
        textCommandInfo ??= new LabelSlot(null, 260, Node.Y - 18, 24, Anchor.Right).Create();
        nextId = _id;
        Node.SlideToX(0).OnFinish = () =>
        {
            (textId, nextId) = (nextId, -1);
            textCommandInfo.setText(str[textId]);
        };
    }

    public void close()
    {
        textId = -1;
        textCommandInfo?.setText(str[TEXT_ID_NON]);
        Node.SlideToX(baseX).OnFinish = () =>
        {
            windowObject.Active = false;
            DestroyLabel();
        };
    }

    protected override void Created() => Node.At(baseX, MapHud.Top - 140);

    protected override void Destroyed() => DestroyLabel();

    void DestroyLabel()
    {
        textCommandInfo?.Node.Destroy();
        textCommandInfo = null;
    }
}
