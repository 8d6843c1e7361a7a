/*
 * Cycles a notice through zero to three dots: each time the timer runs out, Step advances the
 * index, rewrites the label and restarts the timer. CreateObject builds the layout and calls Init,
 * which stores the type that picks the wording and places the notice near the screen's bottom
 * edge. Once AAA has been called, Step writes the random number instead.
 */
namespace Vestra.Game;

/// <summary>Says, with growing dots, that the opponent is thinking or preparing. Its owner destroys it.</summary>
public sealed partial class NGUIVsEnemyTurn : Component
{
    public const string TemplatePath = "Prefabs/MapUI/NGUIVsEnemyTurn";

    public const int TYPE_THINKING = 0;
    public const int TYPE_PREPARING = 1;

    const int MostDots = 3;
    const float CornerX = 190;

    readonly WaitTimeObject waitTime = WaitTimeObject.startTime(0.3f);
    int index;
    int type;
    bool aaa;

    public Label label => Node.Child<Label>("Label");

    public static NGUIVsEnemyTurn CreateObject(Node? parent, int type)
    {
        var notice = Templates.Create<NGUIVsEnemyTurn>(TemplatePath, parent, new(0, 0, -1));
        notice.Init(type);
        return notice;
    }

    public void Init(int type)
    {
        (this.type, index) = (type, 0);
        waitTime.reset();
        label.Text = getLabelText(0);
        Node.At(CornerX, 40 - GlobalData.Get().screenHeight / 2f);
    }

    /// <summary>
    /// An index outside 1 to 3 gives the wording without dots.
    /// </summary>
    public string getLabelText(int index) =>
        (type == TYPE_THINKING ? "対戦相手思考中" : "対戦相手準備中")
        + new string('・', index is > 0 and <= MostDots ? index : 0);

    /// <summary>Shows the last random number instead, in the other corner, to compare the two players' generators.</summary>
    public void AAA()
    {
        aaa = true;
        Node.X = -CornerX;
    }

    protected override void Step()
    {
        if (!waitTime.checkWaitTime())
            return;
        if (aaa)
        {
            label.Text = $"{GlobalData.Get().randomD}";
            return;
        }
        // Runs 0, 1, 2, 3 and back to 0, since (3 + 1) % 4 is 0.
        index = (index + 1) % (MostDots + 1);
        label.Text = getLabelText(index);
        waitTime.reset();
    }
}
