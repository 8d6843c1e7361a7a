/*
 * Builds the form with both a name and a customer code field, which the window's connect step
 * sends together.
 */
namespace Vestra.Game;

public sealed partial class InheritInputWindow
{
    [Template(TemplatePath)]
    public static Node Layout() =>
        Modal(
            new InheritInputWindow(),
            View(
                "ほかの端末から引き継ぐ",
                "前の端末の設定画面に表示される\n名前とお客様コードを入力してください。\n引き継ぐと、前の端末では遊べなくなります。",
                Captions.CustomerCode,
                asksName: true
            )
        );
}
