namespace Vestra.Game;

public static partial class WeaponTypeTabs
{
    // A tab is a small plate with the type's weapon on it, drawn larger than its layout size so that the row of eight
    // spans the list; the cursor is a bright rim under the chosen tab.
    const float TabWidth = 35;
    const float TabHeight = 33;
    const float DrawScale = 1.7f;

    /// <summary>A tab's width on screen.</summary>
    public const float TabSize = TabWidth * DrawScale;

    /// <summary>The width of the whole row on screen, for centring it.</summary>
    public const float RowWidth = Pitch * DrawScale * 7 + TabWidth * DrawScale;

    /// <summary>The "TypeIcon" object: "Cursor" and the eight tabs, laid out by the tabs themselves at their start.</summary>
    public static Node Layout(string name = "TypeIcon") =>
        new Node(
            name,
            [
                Kit.Frame("Cursor", TabWidth + 6, TabHeight + 6, Skin.Highlight).Tinted(Palette.Teal),
                .. Tabs.Select(tab => Tab(tab.Key, tab.Name)),
            ]
        ).Scaled(DrawScale);

    static Node Tab(int key, string name) =>
        new Node(
            name,
            Kit.Frame("bg", TabWidth, TabHeight, Skin.Tab),
            Kit.Frame("buttonHoverEffect", TabWidth, TabHeight, Skin.TabSelected).Hidden(),
            Kit.Icon("icon", $"Sprites/WeaponIcon/weaponIconSprite_{key:D2}_0000", 26).At(0, 1),
            Kit.Flash("buttonDecision", TabWidth, TabHeight),
            Kit.Image("new", Skin.New).Sized(24, 12).At(7, TabHeight / 2 - 3).Hidden()
        ).Clickable(TabWidth, TabHeight);
}
