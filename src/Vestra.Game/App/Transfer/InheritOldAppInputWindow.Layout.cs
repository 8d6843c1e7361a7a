/*
 * Builds the code form, without a name field, and beside it the confirmation panel that warns what
 * the transfer drops. The panel starts hidden, and the window shows either it or the form. Its
 * node names matter: the window finds "ConfirmWindow" by name, and Init wires "ButtonConfirm" and
 * "ButtonCancel" in the same way.
 */
namespace Vestra.Game;

public sealed partial class InheritOldAppInputWindow
{
    [Template(TemplatePath)]
    public static Node Layout() =>
        Modal(
            new InheritOldAppInputWindow(),
            View(
                "旧アプリから引き継ぐ",
                "旧アプリで発行した\n引き継ぎコードを入力してください。",
                "引き継ぎコード",
                asksName: false
            ),
            new Node(
                "ConfirmWindow",
                Kit.Window("Frame", 600, 480),
                Kit.Title("Title", "引き継ぎの確認").At(0, 172),
                Kit.Paragraph(
                        "Warning",
                        "仲間とそのレベルが引き継がれます。\n装備とスキルは初期状態に戻り、\n倉庫の中身は空になります。\n\n引き継ぎを行いますか？",
                        530,
                        200,
                        24,
                        Pivot.Center
                    )
                    .At(0, 10),
                new Node(
                    "Buttons",
                    Kit.Pair(
                        Kit.Button("ButtonConfirm", Captions.Yes),
                        Kit.BackButton("ButtonCancel", Captions.No),
                        y: -160
                    )
                )
            ).Hidden()
        );
}
