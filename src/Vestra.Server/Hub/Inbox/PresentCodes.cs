namespace Vestra.Server;

/// <summary>A present code: it adds its notice to the inbox of each account that types it, once.</summary>
/// <param name="HasEnded">Its campaign is over: every account is refused.</param>
sealed record PresentCode(string Code, Notice Notice, bool HasEnded = false);

static class PresentCodes
{
    public const string UnknownText = "プレゼントコードが正しくありません。";
    public const string EndedText = "このプレゼントコードは\n受付を終了しました。";
    public const string UsedText = "このプレゼントコードは\nすでに使用済みです。";

    static readonly PresentCode[] All =
    [
        new(
            "AUTUMNBELL",
            new(
                "5001",
                "2026-11-01 09:00:00",
                "プレゼントコード特典",
                "プレゼントコードのご入力、\nありがとうございます！\n探索チケットを3枚お届けします。",
                new(Goods.Ticket, 0, 3)
            )
        ),
        new(
            "SUMMERGEAR",
            new(
                "5002",
                "2026-08-01 09:00:00",
                "夏のプレゼントコード特典",
                "銀貨をお届けします。",
                new(Goods.Silver, 0, 300)
            ),
            HasEnded: true
        ),
    ];

    /// <summary>The notice of every code, whether or not its campaign has ended.</summary>
    public static IEnumerable<Notice> Notices => All.Select(code => code.Notice);

    /// <summary>Codes are typed in any case.</summary>
    public static PresentCode? Find(string text) =>
        All.FirstOrDefault(code => string.Equals(code.Code, text, StringComparison.OrdinalIgnoreCase));
}
