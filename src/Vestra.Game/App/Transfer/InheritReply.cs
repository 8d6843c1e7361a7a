namespace Vestra.Game;

/// <summary>The server's answer to a request for a transfer or for a customer code.</summary>
sealed record InheritReply(int Status, string? Code, string? UserId)
{
    public const int Accepted = 1;

    /// <summary>There is a code, but it is not to be passed on.</summary>
    public const int ShowOnly = 2;

    /// <summary>Null when the request failed, or its reply holds no answer.</summary>
    public static InheritReply? Of(ConnectObject request) =>
        request.Succeeded && request.parseMsg.GetValueOrDefault("inherit_info") is Dictionary<string, object?> info
            ? new(
                int.TryParse(info.GetValueOrDefault("status") as string, out var status) ? status : 0,
                info.GetValueOrDefault("inherit_code") as string,
                info.GetValueOrDefault("user_id") as string
            )
            : null;
}
