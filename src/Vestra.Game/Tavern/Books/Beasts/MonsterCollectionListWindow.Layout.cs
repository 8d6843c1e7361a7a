namespace Vestra.Game;

public sealed partial class MonsterCollectionListWindow
{
    // A tab is a small plate with the type's first beast on it; the row is drawn larger than its layout size, centred
    // over the picker, and the cursor is a bright rim under the chosen tab.
    const float TabSize = 38;
    const float TabScale = 1.5f;
    const float TabsY = 330;

    /// <summary>
    /// The window, under which the picker is made: the type tabs over the picker, laid out by the window at its first
    /// listing, and the frame of the counter beside the back button.
    /// </summary>
    public static Node Layout() =>
        new Node(
            nameof(MonsterCollectionListWindow),
            new Node(
                "TypeIcon",
                [
                    Kit.Frame("Cursor", TabSize + 6, TabSize + 6, Skin.Highlight).Tinted(Palette.Teal),
                    .. UnitSelectManager.monsterClassIdList.Select(type => Tab($"{type}")),
                ]
            )
                .Scaled(TabScale)
                .At(-TabPitch * 3 * TabScale, TabsY)
                .Hidden(),
            Kit.Sprites.Frame("CollectionInfo", 230, 46, Skin.PlateDark).At(160, -441).Hidden()
        ).With<MonsterCollectionListWindow>();

    static Node Tab(string name) =>
        new Node(
            name,
            Kit.Frame("bg", TabSize, TabSize, Skin.Tab),
            Kit.Frame("buttonHover", TabSize, TabSize, Skin.TabSelected).Hidden(),
            Kit.Icon("icon", null, TabSize - 6),
            Kit.Flash("buttonDecision", TabSize, TabSize),
            Kit.Image("new", Skin.New).Sized(26, 13).At(8, TabSize / 2 - 3).Hidden()
        ).Clickable(TabSize, TabSize);
}
