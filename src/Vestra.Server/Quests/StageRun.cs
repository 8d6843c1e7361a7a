namespace Vestra.Server;

/// <summary>One attempt at a stage. Its token is good until the player starts another.</summary>
sealed class StageRun
{
    /// <summary>What follows it in a token only tells one payment from the next.</summary>
    const char StampMark = '.';

    /// <summary>The quest status that has the game give up the stage and go back, keeping nothing of it.</summary>
    const int QuestReset = 2;

    public string Token { get; set; } = Call.NewToken();

    public int QuestType { get; set; }

    /// <summary>When the server began the attempt, by its own clock; unknown for an attempt stored without it.</summary>
    public DateTimeOffset? Begun { get; set; }

    public int StageId { get; set; }

    /// <summary>The best turns before this attempt. A stage of several maps reports its turns more than once.</summary>
    public int? BestTurnsBefore { get; set; }

    /// <summary>The fingerprint of the begin that started the attempt.</summary>
    public string BeginSource { get; set; } = "";

    public int ActionPointsPaid { get; set; }

    public int ActionPointsFound { get; set; }

    /// <summary>
    /// The rank experience of a replay that was cleared before its first payment came in, which a payment sent in the
    /// background can do. It is granted with that payment.
    /// </summary>
    public int HeldExperience { get; set; }

    /// <summary>The ordinals of the gold payments made.</summary>
    public HashSet<int> GoldPayments { get; set; } = [];

    public bool HasEnded { get; set; }

    public bool HasCleared { get; set; }

    /// <summary>What the clear has earned, until a save shows that the device has it.</summary>
    public StageOutcome? Unclaimed { get; set; }

    /// <summary>The attempt that the request's token names, if it is the caller's last.</summary>
    /// <param name="token">The request's "token_id", in any of the spellings that the replies gave it.</param>
    public static StageRun? Find(Call call, string? token) =>
        call.Player.Get<QuestProgress>().Run is { } run && run.Token == token?.Split(StampMark)[0] ? run : null;

    /// <summary>
    /// The attempt that the request's token names. Another token cannot become good again, so the game is told to give
    /// its stage up rather than to send the request again.
    /// </summary>
    public static StageRun Of(Call call, string? token) =>
        Find(call, token)
        ?? throw new Refusal("the stage token is unknown")
        {
            QuestStatus = QuestReset,
            QuestText = "このステージは終了しています",
        };

    /// <summary>The request's token in a new spelling that names the same attempt.</summary>
    public static string Restamp(Call call, string? token) =>
        $"{Find(call, token)?.Token}{StampMark}{Call.NewToken()[..8]}";
}
