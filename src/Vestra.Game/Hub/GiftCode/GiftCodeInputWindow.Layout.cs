namespace Vestra.Game;

public sealed partial class GiftCodeInputWindow
{
    const int LongestCode = 16;
    const float FieldY = 34;
    const float MessageLineHeight = 30;

    // The slip under the field is what will be sent, written out as the confirmation will show it; it appears once
    // the player has typed, so an untouched window shows one field and no empty box.
    static Node Voucher() =>
        new Node(
            "Voucher",
            Kit.Frame("Slip", 440, 72, Skin.Parchment),
            Kit.Image("Seal", Skin.Star, 40, 40).At(-186, 0),
            Kit.Text("LabelCaption", "送信するコード", 16, 120, Pivot.Left).Inked().At(-156, 18),
            Kit.Text("LabelCode", "", 26, 300, Pivot.Left)
                .Inked()
                .Set<Label>(label => label.Markup = false)
                .At(-156, -12)
        );

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new GiftCodeInputWindow(),
            new Node(
                "View",
                Kit.Window("Frame", 600, 500),
                new Node(
                    "Labels",
                    Kit.Title("LabelTitle", "プレゼントコード").At(0, 182),
                    // Two lines tall, so that the message keeps the size of every other dialog's text.
                    Kit.Text("LabelMessage", "お持ちのプレゼントコードを\n入力してください。", 22)
                        .Sized(560, 2 * MessageLineHeight)
                        .At(0, 110),
                    Voucher().At(0, -62).Hidden()
                ),
                Kit.Field("InputForm", 420, Captions.TapToEnter, LongestCode).At(0, FieldY),
                Kit.RoundButton("ButtonClear", Sign.Close, 52).At(250, FieldY).Hidden(),
                new Node("Buttons", Kit.Pair(Kit.Button("ButtonExec", "送信"), Kit.BackButton("ButtonBack"), y: -166))
            )
        );
}
