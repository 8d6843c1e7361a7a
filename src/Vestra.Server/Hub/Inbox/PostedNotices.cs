namespace Vestra.Server;

/// <summary>The texts of the notices that the server posts, for the tools that check what an account was given.</summary>
public static class PostedNotices
{
    /// <summary>The text of the notice with this id, with its command block; null when the server posts no such notice.</summary>
    public static string? Body(string id) =>
        OperatorNotices.All.Concat(PresentCodes.Notices).FirstOrDefault(notice => notice.Id == id)?.Body;
}
