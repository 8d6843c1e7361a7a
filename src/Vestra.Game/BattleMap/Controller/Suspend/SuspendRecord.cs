using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.Json;
using static Vestra.Game.BattleMapController;

namespace Vestra.Game;

/// <summary>
/// The suspended battle as it lies in the store, judged before anything of it is used. Only a record that reads back as
/// one the game wrote is offered again; any other is refused whole, and the title offers only to delete it.
/// </summary>
public static class SuspendRecord
{
    public const string RecordKey = "StageInterruptData";

    /// <summary>
    /// The CRC-32 of the stored keys, written after them. A record of an older version has none and is judged by what it
    /// holds alone.
    /// </summary>
    public const string CheckKey = "StageInterruptDataCRC";

    public const string ContinueKey = "continueStageFlag";

    const int LongestToken = 128;

    /// <summary>The states in which a record is written, with the kind of record that each writes.</summary>
    static readonly Dictionary<int, int> SavePoints = new()
    {
        [STATE_UNIT_HEALING] = INTERRUPT_TYPE_NORMAL,
        [STATE_CONNECT_STAGE_CLEAR] = INTERRUPT_TYPE_NORMAL,
        [STATE_BATTLE_LOADING] = INTERRUPT_TYPE_BATTLE,
        [STATE_EVENT_PERSUASION_START] = INTERRUPT_TYPE_PERSUASION,
    };

    static bool IsFlagged => Prefs.GetString(UserSystemData.InterruptFlagKey) == "TRUE";

    /// <summary>Writes the check value of the keys just stored.</summary>
    public static void Seal() => Prefs.SetString(CheckKey, CheckValue());

    /// <summary>Whether a suspended battle is stored and is sound as far as can be told without its stage.</summary>
    public static bool IsSound => IsFlagged && Fault(withStage: false) == null;

    /// <summary>Whether a suspended battle is stored that cannot be taken up again.</summary>
    public static bool IsRefused(bool withStage) => IsFlagged && Fault(withStage) != null;

    /// <summary>
    /// Notes that the battle field could not rebuild the record, so that the title does not offer it again this run. A
    /// record written after it is judged afresh.
    /// </summary>
    public static void Refuse(string why) => PerRun.Set(new Refusal(why, CheckValue()));

    /// <summary>
    /// What is wrong with the stored record, or null when it reads back as one the game wrote.
    /// </summary>
    /// <param name="withStage">Also reads the stage it names, which needs the downloaded stage files.</param>
    public static string? Fault(bool withStage)
    {
        var refused = PerRun.Find<Refusal>() is { } refusal && refusal.Check == CheckValue() ? refusal.Why : null;
        var fault = refused ?? FaultOfKeys() ?? FaultOfRecord();
        if (fault == null && withStage)
            fault = FaultOfStage(Prefs.GetString(UserSystemData.InterruptDataIdKey));
        return fault;
    }

    static string? FaultOfKeys()
    {
        var id = Prefs.GetString(UserSystemData.InterruptDataIdKey);
        if (id.Length == 0 || !id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_'))
            return $"its stage \"{id}\" is not a stage's name";
        if (Prefs.GetInt(ContinueKey) is not (0 or 1))
            return "its continue flag is neither 0 nor 1";
        if (Prefs.HasKey(CheckKey) && Prefs.GetString(CheckKey) != CheckValue())
            return "its check value does not match";
        return null;
    }

    static string? FaultOfRecord()
    {
        var text = Prefs.GetString(RecordKey);
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return "it is not a JSON object";
        }
        catch (JsonException error)
        {
            return $"it is not JSON: {error.Message}";
        }
        var record = JsonRecord.Parse(text);
        if (FaultOfState(record) is { } fault)
            return fault;
        if (record.GetValue("gameModeType") is not DefineData.GAME_MODE_NORMAL)
            return "it is not of a stage of the story";
        if (record.GetValue("money") is not int money || money is < 0 or > UserVestraData.MAX_MONEY_HAND)
            return $"its silver {record.GetValue("money") ?? "(none)"} is out of range";
        if (record.GetValue("stageTokenId") is not string { Length: > 0 and <= LongestToken } token)
            return "it has no stage token";
        if (token.Any(char.IsControl))
            return "its stage token holds control characters";
        if (record.GetValue("turn") is not int turn || turn < 0)
            return "its turn is not a count";
        return null;
    }

    /// <summary>Whether the record lands in a state in which the game writes one, and is of the kind written there.</summary>
    public static string? FaultOfState(JsonRecord record)
    {
        if (record.GetValue("state") is not int state || !SavePoints.TryGetValue(state, out var type))
            return $"its state {record.GetValue("state") ?? "(none)"} is not one in which a battle is saved";
        if (record.GetValue("interruptTypeFlag") is not int written || written != type)
            return $"its kind {record.GetValue("interruptTypeFlag") ?? "(none)"} is not the one of state {state}";
        return null;
    }

    static string? FaultOfStage(string id)
    {
        try
        {
            new StageData().Load(id);
            return null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return $"its stage \"{id}\" cannot be read: {error.Message}";
        }
    }

    static string CheckValue()
    {
        var stored = string.Join(
            '\n',
            Prefs.GetString(UserSystemData.InterruptFlagKey),
            Prefs.GetString(UserSystemData.InterruptDataIdKey),
            Prefs.GetInt(ContinueKey).ToString(CultureInfo.InvariantCulture),
            Prefs.GetString(RecordKey)
        );
        return Crc32.HashToUInt32(Encoding.UTF8.GetBytes(stored)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Why the battle field refused the record, and the check value of the record it refused.</summary>
    sealed record Refusal(string Why, string Check);
}
