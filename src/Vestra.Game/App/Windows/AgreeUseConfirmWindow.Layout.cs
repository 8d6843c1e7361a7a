/*
 * Builds the node tree of the terms window and attaches the component to it. Init finds the
 * message label and the three buttons by the names given here, so a renamed node breaks it. The
 * message stays empty until Init writes it.
 */
namespace Vestra.Game;

public sealed partial class AgreeUseConfirmWindow
{
    [Template(TemplatePath)]
    internal static Node Layout() =>
        new Node(
            nameof(AgreeUseConfirmWindow),
            [
                Kit.Window("Frame", 610, 600),
                Kit.Title("Title", "ご利用の前に").At(0, 236),
                Kit.Paragraph("MessageLabel", "", 560, 260, 24, Pivot.Center).At(0, 62),
                Kit.Button("ButtonAgree", "利用規約を読む", 340, 64, Enamel.Amber).At(0, -116),
                .. Kit.Pair(
                    Kit.Button("ButtonYes", "同意する", 240, 72),
                    Kit.BackButton("ButtonNo", "同意しない", 240, 72),
                    y: -216,
                    pitch: 270
                ),
            ]
        ).With(new Panel { Depth = PanelDepth.Window }, new AgreeUseConfirmWindow());
}
