namespace Vestra.Server;

/// <summary>What the end of a stage has earned.</summary>
sealed record StageOutcome(int RankBefore, int RankAfter)
{
    public bool IsFirstClear { get; init; }

    public bool CompletesChapter { get; init; }

    public List<Reward> StageRewards { get; init; } = [];

    public List<Reward> ChapterRewards { get; init; } = [];

    /// <summary>Has every flag, also when it is 0, because the device keeps the last value of one that is left out.</summary>
    public QuestInfoSection Section() =>
        new(
            level_before: RankBefore,
            level_after: RankAfter,
            levelup_flag: Flag(RankAfter > RankBefore),
            section_clear_flag: Flag(IsFirstClear),
            chapter_clear_flag: Flag(CompletesChapter),
            reward: new(
                StageRewards.ConvertAll(reward => reward.Entry()),
                ChapterRewards.ConvertAll(reward => reward.Entry())
            )
        );

    static int Flag(bool set) => set ? 1 : 0;
}
