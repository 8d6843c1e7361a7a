namespace Vestra.Game;

/// <summary>
/// The layers that a town's menu scene lays about the root where its buttons are made: a hint plate behind each
/// button, which the scene shows under the one that has something to tell, and a count badge on each, which shows what
/// waits there.
/// </summary>
public static class MenuHints
{
    public const float PlateWidth = 690;
    public const float PlateHeight = 64;
    public const float BadgeX = -58;
    public const float BadgeRise = 30;

    /// <summary>"MenuPlates": one hidden plate "ButtonBg{i}" for each of <paramref name="count"/> buttons.</summary>
    public static Node Plates(int count, float height = PlateHeight) =>
        new Node(
            "MenuPlates",
            Enumerable
                .Range(0, count)
                .Select(i => Kit.Sprites.Frame($"ButtonBg{i}", PlateWidth, height, Skin.PlateDark).Hidden())
        ).Sorted(SortingLayer.MapInfo, 5);

    /// <summary>"Badges": one hidden badge "NumbersIcons{i}" on each button, above the button's row.</summary>
    public static Node Badges(int count, Func<int, float> rowY, float rise = BadgeRise) =>
        new Node(
            "Badges",
            Enumerable
                .Range(0, count)
                .Select(i => NumbersIconsObject.Layout($"NumbersIcons{i}").At(BadgeX, rowY(i) + rise).Hidden())
        ).Sorted(SortingLayer.MapInfo, 20);
}
