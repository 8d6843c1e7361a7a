namespace Vestra.Game;

/// <summary>A chapter, as far as it can be shown without its stages.</summary>
public abstract class QuestChapterRow(QuestChapter record) : QuestRow(record)
{
    /// <summary>The columns of the main story's and the sub-stories' built-in chapter texts.</summary>
    internal static readonly string[] Columns =
    [
        "id",
        "chapter",
        "title",
        "detail",
        .. RewardColumns,
        "recommend_lv",
        "pos_x",
        "pos_y",
    ];

    /// <summary>The chapter's number.</summary>
    public readonly int chapter = record.chapter;
    public readonly string detail = record.detail;

    /// <summary>A row of a built-in text. There "@" divides the lines of the description, and every line is ended.</summary>
    internal static QuestChapter FromBuiltIn(string[] values, string[] columns) =>
        FromRow<QuestChapter>(
            columns,
            [.. values.Zip(columns, (value, column) => column == "detail" ? value.Replace('@', '\n') + '\n' : value)]
        );
}

/// <summary>A chapter with its stages.</summary>
public abstract class QuestChapterRow<TSelf, TSection>(QuestChapter record) : QuestChapterRow(record)
    where TSelf : QuestChapterRow<TSelf, TSection>
    where TSection : QuestSectionRow
{
    /// <summary>Keyed by stage id, except in unfiltered sub-story and event chapters, where the key is the stage number.</summary>
    public Dictionary<int, TSection> dicSection = [];

    /// <summary>A new list of the stages, by stage number.</summary>
    public List<TSection> GetSectionList() => [.. dicSection.Values.OrderBy(stage => stage.section)];

    /// <summary>A copy that holds the same map of stages.</summary>
    public virtual TSelf Clone() => (TSelf)MemberwiseClone();
}
