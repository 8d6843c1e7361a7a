/*
 * Builds the choice between the two kinds of transfer, each with its own explanation and button,
 * and a back button below. The window wires the buttons by their names, where the suffix _1 stands
 * for another device and _2 for the older edition.
 */
namespace Vestra.Game;

public sealed partial class InheritSelectWindow
{
    [Template(TemplatePath)]
    public static Node Layout() =>
        Modal(
            new InheritSelectWindow(),
            new Node(
                "View",
                Kit.Window("Frame", 600, 600),
                new Node(
                    "Labels",
                    Kit.Title("LabelTitle", "データ引き継ぎ").At(0, 232),
                    Explanation("LabelMessage_1", "ほかの端末で遊んでいたデータを\n名前とお客様コードで引き継ぎます。")
                        .At(0, 62),
                    Kit.Rule("Rule", 500).At(0, 12),
                    Explanation("LabelMessage_2", "旧アプリで遊んでいたデータを\n引き継ぎコードで引き継ぎます。")
                        .At(0, -122)
                ),
                new Node(
                    "Buttons",
                    Kit.Button("ButtonExec_1", "ほかの端末から", 380).At(0, 140),
                    Kit.Button("ButtonExec_2", "旧アプリから", 380).At(0, -44),
                    Kit.BackButton("ButtonBack").At(0, -220)
                )
            )
        );

    /// <summary>
    /// Gives both explanations the same box and text settings, so that the two halves of the window
    /// match.
    /// </summary>
    static Node Explanation(string name, string text) => Kit.Paragraph(name, text, 520, 64, 22, Pivot.Center);
}
