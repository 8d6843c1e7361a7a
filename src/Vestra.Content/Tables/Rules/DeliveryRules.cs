namespace Vestra.Content;

/// <summary>What the delivery window and the server assume of the delivery orders.</summary>
static class DeliveryRules
{
    const int Gold = 4;
    const int Unit = 6;

    public static void Check(TableSet tables)
    {
        foreach (var row in tables["deliveries"].Rows)
        {
            var reward = TableGoods.List(row, "reward", 1, TableWords.DeliveryRewards)[0];
            var times = row.IntOr("times", -1);
            if (row["times"] != "" && times < 1)
                row.Error($"\"times\" is {times}", "give 1 or more, or leave it empty for an order without end");
            if (reward.Kind is Gold or Unit && row["times"] == "")
                row.Error("An order that gives gold or a unit has no end", "give it a count in \"times\"");
            if (reward.Kind == Unit && times > 1 && !IsWild(tables, reward.Id))
                row.Error("A companion would join more than once", "give \"times\" 1, or reward a wild bestia");
            var wanted = TableGoods.List(row, "wanted", 3, TableWords.DeliveryWants).Where(slot => slot.Kind != 0);
            foreach (var twice in wanted.GroupBy(slot => (slot.Kind, slot.Id)).Where(group => group.Count() > 1))
                row.Error(
                    $"The order wants {twice.Key} in two slots",
                    "ask for it once, with the sum: each slot counts the storage alone"
                );
        }
    }

    static bool IsWild(TableSet tables, int unitId) => tables["units"].Find(unitId)?.Flag("wild") == true;
}
