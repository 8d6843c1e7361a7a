namespace Vestra.Game;

public sealed partial class GiftCodeInputWindow
{
    const int LongestCode = 16;

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new GiftCodeInputWindow(),
            new Node(
                "View",
                Kit.Window("Frame", 600, 500),
                Kit.Frame("Present", 500, 60, Skin.Inset).At(0, 40),
                new Node(
                    "Labels",
                    Kit.Title("LabelTitle", "プレゼントコード").At(0, 182),
                    Kit.Text("LabelMessage", "お持ちのプレゼントコードを\n入力してください。", 22).At(0, 110),
                    Kit.Text("LabelCode", "", 26, 460).Set<Label>(label => label.Markup = false).At(0, 40)
                ),
                Kit.Field("InputForm", 420, Captions.TapToEnter, LongestCode).At(0, -50),
                Kit.RoundButton("ButtonClear", Sign.Close, 52).At(250, -50).Hidden(),
                new Node("Buttons", Kit.Pair(Kit.Button("ButtonExec", "送信"), Kit.BackButton("ButtonBack"), y: -166))
            )
        );
}
