/*
 * Turns the server's ranking reply into a list of entries and finds the player's own among them.
 * The list and the index live in one Shared object obtained from PerRun, and the static properties
 * read from it. CreateRankingList must run before either says anything about the ranking.
 */
namespace Vestra.Game;

/// <summary>One entry of the ranking.</summary>
public class RankingData
{
    public static List<RankingData> rankingList => PerRun.Get<Shared>().rankingList;

    /// <summary>Where the player's own entry is, or -1.</summary>
    public static int userIndex => PerRun.Get<Shared>().userIndex;

    public string userId { get; protected set; } = "";

    public string nickName { get; protected set; } = "";

    /// <summary>The player's level.</summary>
    public int playerRank { get; protected set; }

    public int maxRecord { get; protected set; }

    /// <summary>The place in the ranking.</summary>
    public int order { get; protected set; }

    public static void CreateRankingList(IReadOnlyDictionary<string, object?> serverData)
    {
        // The list is emptied and refilled in place, so a reference taken earlier shows the new
        // entries.
        rankingList.Clear();
        foreach (var entry in serverData.Values.Cast<IReadOnlyDictionary<string, object?>>())
        {
            rankingList.Add(
                new()
                {
                    userId = Text("user_id"),
                    nickName = Text("nickname"),
                    playerRank = int.Parse(Text("level")),
                    maxRecord = int.Parse(Text("max_record")),
                    order = int.Parse(Text("RANK")),
                }
            );

            // Formatting the value accepts numbers as well as strings. The three numeric fields
            // must still read as integers, or int.Parse throws.
            string Text(string key) => $"{entry[key]}";
        }
        // This is a position in the list, not a RANK value. If the id occurs twice the last entry
        // wins.
        PerRun.Get<Shared>().userIndex = rankingList.FindLastIndex(entry =>
            entry.userId == UserVestraData.Get().userId
        );
    }

    sealed class Shared
    {
        public readonly List<RankingData> rankingList = [];
        public int userIndex = -1;
    }
}
