namespace Vestra.Game;

/// <summary>The server's answer to a request for a transfer or for a customer code.</summary>
sealed record InheritReply(int Status, string? Code, string? UserId)
{
    public const int Accepted = 1;

    /// <summary>There is a code, but it is not to be passed on.</summary>
    public const int ShowOnly = 2;

    /// <summary>Null when the request failed, or its reply holds no answer that reads.</summary>
    public static InheritReply? Of(ConnectObject request)
    {
        if (!request.Succeeded)
            return null;
        try
        {
            return ApiReply.In<InheritInfoSection>(request.parseMsg) is { } info
                ? new(info.status, info.inherit_code, info.user_id)
                : null;
        }
        catch (FormatException error)
        {
            Log.Warning($"The transfer's answer does not read: {error.Message}");
            return null;
        }
    }
}
