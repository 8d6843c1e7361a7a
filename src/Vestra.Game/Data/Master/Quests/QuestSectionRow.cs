namespace Vestra.Game;

/// <summary>A stage.</summary>
public abstract class QuestSectionRow(QuestStage record) : QuestRow(record)
{
    public readonly int chapterId = record.chapter_id;

    /// <summary>The stage's number within its chapter.</summary>
    public readonly int section = record.section;
    public readonly int usedStamina = record.used_stamina;

    /// <summary>The name by which the stage's files are found.</summary>
    public readonly string resName = record.res_name;
    public readonly int rateDropItem = record.rate_drop_item;
    public readonly int rateDropGold = record.rate_drop_gold;
    public readonly int rateDropExp = record.rate_drop_exp;

    /// <summary>A row of a built-in text. A table's own columns stand between the position and the drop rates.</summary>
    internal static QuestStage FromBuiltIn(string[] values, params string[] ownColumns) =>
        FromRow<QuestStage>(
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
