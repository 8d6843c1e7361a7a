/*
 * Lets a script check differences instead of fixed figures. A count stores a figure under the text
 * that asked for it; a later check reads the same figure again through Held and compares the two.
 * The stored figures belong to the runner, so they carry over between scripts it plays.
 */
using System.Globalization;

namespace Vestra.Dev;

// What the player holds, counted before a visit and checked after it, so that a script that starts from any company
// checks what a purchase, a sale or a service changed rather than the figures one play happened to leave.
public sealed partial class ScriptRunner
{
    /// <summary>
    /// Keyed by the text as written, so "item 3,5" and "item 5,3" are separate counts.
    /// </summary>
    readonly Dictionary<string, int> counted = [];

    [Command(
        "count silver | gold | tickets | units | storage | room | weapon|item|material ID[,ID...]",
        "notes what the player holds of it, in the storage and in the units' hands (of several ids, all together), for a later \"changed\""
    )]
    internal void Count(string what) => counted[what] = Held(what);

    [Command(
        "changed WHAT BY | up | down",
        "fails unless what was counted has changed by so much, or risen or fallen, since it was counted; counts it again"
    )]
    internal void Changed(string argument)
    {
        // Splits at the last space because WHAT may hold one itself: "item 12 -1" becomes "item
        // 12" and "-1".
        var at = argument.LastIndexOf(' ');
        if (at < 0)
            throw new FormatException("Expected WHAT and BY, up or down.");
        var (what, by) = (argument[..at], argument[(at + 1)..]);
        if (!counted.TryGetValue(what, out var before))
            throw new FormatException($"\"{what}\" was not counted.");
        var now = Held(what);
        // Replaces the old figure, so the next check measures from here: after 500 and then 300
        // silver, it starts from 300.
        counted[what] = now;
        var change = now - before;
        var agrees = by switch
        {
            "up" => change > 0,
            "down" => change < 0,
            _ => change == int.Parse(by, CultureInfo.InvariantCulture),
        };
        if (!agrees)
            throw new HostFailure($"{what} went from {before} to {now}, a change of {change}, where {by} was asked.");
    }

    int Held(string what) =>
        host.Read(() =>
        {
            var user = UserVestraData.Get();
            // One word names a single figure; two are a kind and its ids, whose counts are added
            // up. With 2 of item 3 and 4 of item 5, "item 3,5" gives 6. An id written twice counts
            // twice.
            return what.Split(' ') switch
            {
                ["silver"] => user.getMoneyHand(),
                ["gold"] => user.getChargeMoneyHand(),
                ["tickets"] => user.getTicketNumber(),
                ["units"] => user.getUnitNumber(),
                ["storage"] => user.getStorageItemNumber(),
                ["room"] => user.getStorageItemMax(),
                [var kind, var ids] => ids.Split(',')
                    .Sum(id => user.getBothAllItemCounter(KindOf(kind), int.Parse(id, CultureInfo.InvariantCulture))),
                _ => throw new FormatException($"Nothing called \"{what}\" is counted."),
            };
        });

    static int KindOf(string kind) =>
        kind switch
        {
            "weapon" => DefineData.ITEM_TYPE_WEAPON,
            "item" => DefineData.ITEM_TYPE_ITEM,
            "material" => DefineData.ITEM_TYPE_MATERIAL,
            _ => throw new FormatException($"No kind of goods called {kind}."),
        };
}
