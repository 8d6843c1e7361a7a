namespace Vestra.Game;

public sealed partial class CharacterCollectionListWindow
{
    /// <summary>The window, under which the picker is made, and the frame of its counter beside the back button.</summary>
    public static Node Layout() =>
        new Node(
            nameof(CharacterCollectionListWindow),
            Kit.Sprites.Frame("CollectionInfo", 230, 46, Skin.PlateDark).At(160, -441).Hidden()
        ).With<CharacterCollectionListWindow>();
}
