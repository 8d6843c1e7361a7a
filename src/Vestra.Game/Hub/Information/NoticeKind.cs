namespace Vestra.Game;

/// <summary>What a notice is about, read from its wording, and the mark that its row in the inbox shows for it.</summary>
public enum NoticeKind
{
    Letter,
    Gift,
    Fix,
    News,
}

public static class NoticeKinds
{
    /// <summary>
    /// A notice that hands something over is a gift even when it also mends a fault; one that only runs commands mends
    /// one; one that points at a page is news. The list's records carry no kind of their own.
    /// </summary>
    public static NoticeKind Of(UserMessageData.Data notice) =>
        notice.body.Contains("お届け") ? NoticeKind.Gift
        : notice.body.Contains("【コマンド】") ? NoticeKind.Fix
        : notice.body.Contains("http://") || notice.body.Contains("https://") ? NoticeKind.News
        : NoticeKind.Letter;

    public static string SpriteOf(NoticeKind kind) =>
        $"Sprites/Information/notice_{kind.ToString().ToLowerInvariant()}";
}
