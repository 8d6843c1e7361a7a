namespace Vestra.Game;

public sealed partial class LeftSideMenu
{
    const string Art = "Sprites/Hub/";

    /// <summary>The column's x: the left 80 of each tab lie beyond the screen's edge, so what shows is what takes touches.</summary>
    const float ColumnX = -300;
    const float TabWidth = 200;
    const float FirstTabY = 290;
    const float TabPitch = 96;
    const float StageTime = 0.9f;

    /// <summary>The menu for a layout, at the screen's centre; every stage hidden until the menu opens.</summary>
    public static Node Layout() =>
        new Node(
            "LeftSide",
            Stage("Left side start", ColumnX - TabWidth, ColumnX),
            Stage("Left side wait", null, null)
                .Containing(BUTTON_OBJ_NAME_LIST.Select((name, index) => Tab(name, index))),
            Stage("Left side end", ColumnX, ColumnX - TabWidth)
        )
            .Sorted(SortingLayer.Other)
            .With<LeftSideMenu>();

    /// <summary>The column behind the tabs, sliding from one x to another over the stage's time when given them.</summary>
    static Node Stage(string name, float? fromX, float? toX)
    {
        var column = Kit.Sprites.Frame("Column", 150, 800, Skin.Panel).At(ColumnX, FirstTabY - TabPitch * 3.5f);
        var stage = new Node(name, column).Hidden();
        if (fromX is not { } from || toX is not { } to)
            return stage;
        var clip = new Clip(name, StageTime).Animate("Column", Channel.X, (0, from), (StageTime, to, Ease.Out));
        return stage.With(new Animator(clip));
    }

    static Node Tab(string name, int index)
    {
        var entry = LeftSideMenu2.Entries[index];
        return Kit
            .Sprites.Frame(name, TabWidth, 90, Skin.Plate)
            .At(ColumnX, FirstTabY - TabPitch * index, -1)
            .Containing(
                Kit.Sprites.Icon("Icon", Art + $"menu_{entry.Icon}", 50).At(BUTTON_CENTER.X, 10),
                Kit.Sprites.Text("Caption", entry.Caption, 16, 110).At(BUTTON_CENTER.X, -30),
                Kit.Sprites.Text("Font", "NEW", 16, 50).Tinted(Palette.Teal).At(BUTTON_CENTER.X + 34, 32).Hidden(),
                Kit.Sprites.Icon("numbersIcon", null, 30).At(BUTTON_CENTER.X + 42, 30).Hidden()
            );
    }
}
