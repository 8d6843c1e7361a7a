/*
 * Reports orders whose count, reward or wanted goods break a rule; the tests do not stop one
 * another, so one row can collect several errors.
 */
namespace Vestra.Content;

/// <summary>What the delivery window and the server assume of a delivery order, checked as the order is written.</summary>
static class DeliveryRules
{
    const int Gold = 4;
    const int Unit = 6;

    public static void Check(TableRow row, TableGoods reward, TableGoods[] wanted)
    {
        var times = row.IntOr("times", -1);
        if (row["times"] != "" && times < 1)
            row.Error($"\"times\" is {times}", "give 1 or more, or leave it empty for an order without end");
        if (reward.Kind is Gold or Unit && row["times"] == "")
            row.Error("An order that gives gold or a unit has no end", "give it a count in \"times\"");
        // An empty "times" reads as -1 and does not count here; for a unit the check above has
        // already reported it.
        var joinsTwice = times > 1 || reward.Count > 1;
        // A unit that is not found gives null, which is not true, so it is reported like a tame
        // one.
        if (reward.Kind == Unit && joinsTwice && row.Tables["units"].Find(reward.Id)?.Flag("wild") != true)
            row.Error("A companion would join more than once", "give one, with \"times\" 1, or reward a wild bestia");
        // Slots of kind 0 are unused; left in, two of them would group as a duplicate.
        var used = wanted.Where(slot => slot.Kind != 0);
        foreach (var twice in used.GroupBy(slot => (slot.Kind, slot.Id)).Where(group => group.Count() > 1))
            row.Error(
                $"The order wants {twice.Key} in two slots",
                "ask for it once, with the sum: each slot counts the storage alone"
            );
    }
}
