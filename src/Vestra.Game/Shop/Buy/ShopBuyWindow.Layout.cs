namespace Vestra.Game;

public abstract partial class ShopBuyWindow<TIndex>
{
    const float Width = 600;
    const float ArrowSize = 56;

    /// <summary>
    /// A buy window: its frame from top to bottom, the card, the count's arrows on the price row, Buy and Back at the
    /// foot, and the grounds of the enlarged icon. The labels are made when the window is set up.
    /// </summary>
    protected static Node BuyLayout(
        string name,
        float top,
        float bottom,
        float priceRow,
        Vector3 iconPos,
        Node[] card
    ) =>
        new Node(
            name,
            Kit.Blocker("collider"),
            new Node(
                "View",
                [
                    Kit.Window("WindowSp", Width, top - bottom).At(0, (top + bottom) / 2),
                    .. card,
                    Kit.Frame("IconFrame", 80, 80, Skin.Slot).At(iconPos.X, iconPos.Y),
                    Kit.Icon("IconBgSp", size: 72).At(iconPos.X, iconPos.Y),
                    IconZoom.Icon(60, 80).At(iconPos.X, iconPos.Y),
                    Kit.Frame("CountFrame", 104, 48, Skin.Inset).At(140, priceRow),
                    Kit.ImageButton("ButtonLeft", Skin.ArrowLeft, ArrowSize, ArrowSize).At(58, priceRow),
                    Kit.ImageButton("ButtonRight", Skin.ArrowRight, ArrowSize, ArrowSize).At(222, priceRow),
                    .. Kit.Pair(
                        Kit.Button("ButtonBuy", "購入", enamel: Enamel.Amber),
                        Kit.BackButton("ButtonBack"),
                        y: bottom + 58
                    ),
                    .. IconZoom.Grounds(),
                ]
            )
        ).With(new Panel { Depth = PanelDepth.Window + 1 });
}
