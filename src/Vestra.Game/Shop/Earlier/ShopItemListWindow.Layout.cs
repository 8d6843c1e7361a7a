namespace Vestra.Game;

// The header and the sub-title bar over the total and the page line; the rows are made under "window"; the buy button
// under the last row; a blocker over everything while a question or a request is open.
public sealed partial class ShopItemListWindow
{
    const float PageY = 278;
    const float PageArrowLeftX = -292;
    const float PageArrowRightX = -64;

    static readonly Vector2 BuyButtonAt = new(-110, -380);

    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(ShopItemListWindow),
            UserStatusWindow2.Layout(),
            TitleWindow.Layout(nameof(titleWindowSub)).At(0, 334),
            Line(nameof(textTotalAmount_1), -254, 334, 24),
            Line(nameof(textTotalAmount_2), -40, 334, 24),
            Line(nameof(pageText), -254, PageY, 22),
            new Node(
                "page",
                PageArrow("pageButtonLeft", Skin.ArrowLeft, PageArrowLeftX),
                PageArrow("pageButtonRight", Skin.ArrowRight, PageArrowRightX)
            ),
            new Node("window"),
            Kit.Blocker(nameof(touchArea))
        ).With<ShopItemListWindow>();

    static Node Line(string name, float x, float y, int size) =>
        NGUILabel
            .Layout(name)
            .At(x, y)
            .Pivoted(Pivot.Left)
            .Set<Label>(text =>
            {
                (text.FontSize, text.Height, text.Width, text.Color) = (size, size + 6, 220, Palette.Text);
                (text.Outline, text.OutlineWidth) = (Palette.Ink, 2);
            });

    static Node PageArrow(string name, string arrow, float x) =>
        Kit.Sprites.Image(name, arrow, 34, 40).Touchable(56, 52).At(x, PageY);
}
