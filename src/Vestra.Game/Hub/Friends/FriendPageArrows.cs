namespace Vestra.Game;

/// <summary>The arrows that turn the pages of a friends list, on either side of its page label.</summary>
public static class FriendPageArrows
{
    const float Y = 256;
    const float Size = 44;

    public static Node Layout() =>
        new Node(
            "PageObject",
            Arrow("pageButtonLeft", Skin.ArrowLeft).At(-264, Y),
            Arrow("pageButtonRight", Skin.ArrowRight).At(-44, Y)
        ).Hidden();

    static Node Arrow(string name, string skin) =>
        Kit.Sprites.Image(name, skin, Size, Size).Touchable(Size + 12, Size + 12);
}
