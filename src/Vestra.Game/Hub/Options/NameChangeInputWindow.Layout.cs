/*
 * Builds the name window's node tree, with all of it under View, so that hiding that one node
 * clears the screen for a question or a message.
 */
namespace Vestra.Game;

public sealed partial class NameChangeInputWindow
{
    /// <summary>
    /// LabelName has markup off so that signs in a player's name are shown as typed. LongestName
    /// goes to both the prompt and the field, so the two agree.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new NameChangeInputWindow(),
            new Node(
                "View",
                Kit.Window("Frame", 600, 500),
                Kit.Frame("Present", 500, 60, Skin.Inset).At(0, 96),
                new Node(
                    "Labels",
                    Kit.Title("LabelTitle", "名前の変更").At(0, 182),
                    Kit.Text("LabelNow", "いまの名前", 22, 150, Pivot.Left).Tinted(Palette.Heading).At(-228, 96),
                    Kit.Text("LabelName", "", 26, 290).Set<Label>(label => label.Markup = false).At(70, 96),
                    Kit.Text("LabelMessage", $"新しい名前を{ShortestName}～{LongestName}文字で入力してください。", 22)
                        .At(0, 16)
                ),
                Kit.Field("InputForm", 420, Captions.TapToEnter, LongestName).At(0, -50),
                new Node(
                    "Buttons",
                    Kit.Pair(Kit.Button("ButtonExec", Captions.Decide), Kit.BackButton("ButtonBack"), y: -166)
                )
            )
        );
}
