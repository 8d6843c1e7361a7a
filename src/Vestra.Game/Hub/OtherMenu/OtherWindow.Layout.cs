namespace Vestra.Game;

public sealed partial class OtherWindow
{
    const float RowPitch = 90;
    const float FirstRowY = 230;
    const float RowWidth = 440;
    const float BottomRowY = -350;

    /// <summary>
    /// By row from the top; the present code and the invitation share a row, as only one of them shows. The debug button,
    /// which most builds hide, stands beside the back button, so that the column has no gap without it.
    /// </summary>
    static readonly (string Button, string Text, Enamel Enamel, int Row)[] Rows =
    [
        ("ButtonNotification", "お知らせ", Enamel.Teal, 0),
        ("ButtonOption", Captions.Options, Enamel.Teal, 1),
        ("ButtonGiftCode", "プレゼントコード", Enamel.Amber, 2),
        ("ButtonSns", Captions.TellFriends, Enamel.Blue, 2),
        ("ButtonMail", "お問い合わせ", Enamel.Teal, 3),
        ("ButtonHelp", Captions.HelpAndTerms, Enamel.Teal, 4),
        ("ButtonQuit", "保存してタイトルへ", Enamel.Red, 5),
    ];

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
            new OtherWindow(),
            Kit.Window("Frame", 600, 820).At(0, -20),
            Kit.Title("Title", Captions.Other).At(0, 330),
            new Node(
                "Buttons",
                [
                    .. Rows.Select(row =>
                        Kit.Button(row.Button, row.Text, RowWidth, 64, row.Enamel)
                            .Containing(row.Row == 0 ? Badge() : null)
                            .At(0, FirstRowY - row.Row * RowPitch)
                    ),
                    Kit.BackButton("ButtonBack").At(0, BottomRowY),
                    Kit.Button("ButtonDebug", "デバッグ", 150, enamel: Enamel.Purple).At(-195, BottomRowY),
                ]
            )
        );

    /// <summary>The count of unread notices, on the corner of their button.</summary>
    static Node Badge() => NGUINumbersIconsObject.Layout("NGUINumbersIcons").At(RowWidth / 2 - 14, 22);
}
