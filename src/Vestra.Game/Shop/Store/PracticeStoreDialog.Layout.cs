/*
 * Builds the node tree of the purchase question: a framed panel with a title, one row for the
 * product, a notice that no money is charged, and two buttons. The row's "goods" and "price"
 * labels start empty, and CreateObject in the other half of the class fills them after it has
 * created the dialog from TemplatePath.
 */
namespace Vestra.Game;

public sealed partial class PracticeStoreDialog
{
    /// <summary>
    /// CreateObject finds "goods", "price", "ButtonAccept" and "ButtonCancel" by these exact
    /// strings, so a name changed here must be changed there too.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
                new PracticeStoreDialog { selfDestroy = true },
                [
                    Kit.Frame("frame", 560, 420, Skin.Parchment),
                    Kit.Plate("title", "練習用ストア", 340, 56, Skin.Ribbon).At(0, 196),
                    Kit.Frame("row", 480, 92, Skin.Panel)
                        .Containing(
                            Kit.Icon("icon", "Sprites/ItemIcon/gold_icon", 68).At(-190, 0),
                            Kit.Text("goods", "", 28, 220, Pivot.Left).At(-140, 0),
                            Kit.Text("price", "", 28, 130, Pivot.Right).Tinted(Palette.Heading).At(216, 0)
                        )
                        .At(0, 100),
                    Kit.Text("notice", "実際のお金は一切かかりません。", 28, 480).Inked().At(0, 10),
                    Kit.Paragraph(
                            "detail",
                            "価格は見本です。請求は行われず、\n支払い情報の入力も必要ありません。",
                            480,
                            64,
                            21,
                            Pivot.Center
                        )
                        .Inked()
                        .At(0, -48),
                    .. Kit.Pair(
                        Kit.Button("ButtonAccept", "購入する", 216),
                        Kit.BackButton("ButtonCancel", Captions.Cancel, 216),
                        y: -140,
                        pitch: 248
                    ),
                ]
            )
            .AtZ(-20);
}
