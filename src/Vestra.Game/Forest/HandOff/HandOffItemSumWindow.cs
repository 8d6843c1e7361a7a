namespace Vestra.Game;

/// <summary>
/// The keeper's plate over the hand-off list: his level, and the points he would hold against the most he takes at
/// that level, green once they reach it.
/// </summary>
public sealed class HandOffItemSumWindow : Component
{
    const float Width = 260;
    const float Height = 44;
    const int Size = 20;

    /// <summary>Until the list sets the keeper's most, so that no count reads as full.</summary>
    const int NoMost = 9999;

    public int pointMax = NoMost;
    public int point;
    public NGUILabel labelPointMax = null!;
    public NGUILabel labelPoint = null!;
    public NGUILabel labelPootLv = null!;

    public static Node Layout() =>
        new Node(
            nameof(HandOffItemSumWindow),
            Kit.Frame("frame", Width, Height, Skin.PlateDark),
            Kit.Text("level", "Lv", 16, 30, Pivot.Left).At(-118, 0),
            new Node("LabelPootLv").At(-62, 0),
            Kit.Text("caption", DefineData.MONSTER_POINT, 16, 70, Pivot.Left).At(-50, 0),
            new Node("LabelPoint").At(62, 0),
            Kit.Text("slash", "/", 20, 16).At(72, 0),
            new Node("LabelPointMax").At(120, 0)
        ).With<HandOffItemSumWindow>();

    /// <summary>Makes the labels the first time; shows no points and no most.</summary>
    public void Init()
    {
        labelPointMax ??= Label("LabelPointMax");
        labelPoint ??= Label("LabelPoint");
        labelPootLv ??= Label("LabelPootLv");
        pointMax = NoMost;
        SetTextPoint(0);
    }

    public void SetTextPootLv(int level) => labelPootLv.setText(Number(level));

    public void SetTextPoint(int point)
    {
        this.point = point;
        labelPoint.setText(Number(point));
        Colour();
    }

    public void SetTextPointMax(int pointMax)
    {
        this.pointMax = pointMax;
        labelPointMax.setText(Number(pointMax));
        Colour();
    }

    void Colour() => labelPoint.setFontColor(point >= pointMax ? NGUILabel.COLOR_GREEN : NGUILabel.COLOR_WHITE);

    NGUILabel Label(string name) =>
        NGUILabel.CreateObject(Node.Child(name), "", 0, 0, NGUILabel.ANCHOR_RIGHT_MID).Outlined(Size);

    static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
