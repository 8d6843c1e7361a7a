namespace Vestra.Server;

/// <summary>Ends a well-formed request that cannot be granted. Nothing of it is stored.</summary>
/// <param name="reason">For the server's log.</param>
sealed class Refusal(string reason, int status = Refusal.Refused) : Exception(reason)
{
    public const int Refused = 2;
    public const int TooFewActionPoints = 12;

    /// <summary>The reply's result status.</summary>
    public int Status => status;

    /// <summary>A message for the game to show.</summary>
    public string Text { get; init; } = "";

    /// <summary>
    /// When set, the "app_ctrl" status with which the game leaves the stage it plays, showing
    /// <see cref="QuestText"/>, rather than ask whether to send the request again.
    /// </summary>
    public int? QuestStatus { get; init; }

    public string QuestText { get; init; } = "";

    /// <summary>The stored general parameters go back with the refusal, for the device to put its own right.</summary>
    public bool SendsGeneralParams { get; init; }

    /// <summary>
    /// The server's copy of the save goes back with the refusal, with the gifts still owed, for the device to take in place
    /// of its own, which it keeps aside.
    /// </summary>
    public bool SendsSave { get; init; }
}
