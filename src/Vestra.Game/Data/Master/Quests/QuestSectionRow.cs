namespace Vestra.Game;

/// <summary>A stage.</summary>
public abstract class QuestSectionRow(MasterRecord record) : QuestRow(record)
{
    public readonly int chapterId = record.Int("chapter_id");

    /// <summary>The stage's number within its chapter.</summary>
    public readonly int section = record.Int("section");
    public readonly int usedStamina = record.Int("used_stamina");

    /// <summary>The name by which the stage's files are found.</summary>
    public readonly string resName = record.Text("res_name");
    public readonly int rateDropItem = record.Int("rate_drop_item");
    public readonly int rateDropGold = record.Int("rate_drop_gold");
    public readonly int rateDropExp = record.Int("rate_drop_exp");

    /// <summary>A row of a built-in text. A table's own columns stand between the position and the drop rates.</summary>
    internal static MasterRecord FromBuiltIn(string[] values, params string[] ownColumns) =>
        MasterRecord.FromRow(
            [
                "id",
                "chapter_id",
                "section",
                "title",
                .. RewardColumns,
                "used_stamina",
                "res_name",
                "recommend_lv",
                "pos_x",
                "pos_y",
                .. ownColumns,
                "rate_drop_item",
                "rate_drop_gold",
                "rate_drop_exp",
            ],
            values
        );
}
