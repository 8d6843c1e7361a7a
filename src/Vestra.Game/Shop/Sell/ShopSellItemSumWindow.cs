/*
 * Builds a small plate with a caption and an empty node for the number; Init must run before
 * SetGetNum, because it creates the label that SetGetNum writes to.
 */
namespace Vestra.Game;

/// <summary>The silver that the marked entries of the sell list fetch together.</summary>
public sealed class ShopSellItemSumWindow : Component
{
    const float Width = 250;
    const float Height = 44;

    NGUILabel label = null!;

    public static Node Layout() =>
        new Node(
            nameof(ShopSellItemSumWindow),
            Kit.Frame("frame", Width, Height, Skin.PlateDark),
            Kit.Text("caption", "合計", 20, 60).At(-84, 0),
            new Node("Label")
        ).With<ShopSellItemSumWindow>();

    public void Init()
    {
        label = NGUILabel.CreateObject(Node.Child("Label"), "", 110, 0, NGUILabel.ANCHOR_RIGHT).Outlined(22);
        // The label is created with empty text, so this makes it start at 0枚.
        SetGetNum(0);
    }

    public void SetGetNum(int num) => label.setText($"{num}枚");
}
