namespace Vestra.Game;

public sealed partial class GlobalData
{
    /// <summary>Selects the default chapter of the selected quest type: the latest of the story, or the first event.</summary>
    public void SetChapterSectionId() =>
        selectChapterId = selectQuestTypeId switch
        {
            QUEST_TYPE_MAIN => LatestMainChapterId(withShown: false) ?? 1,
            QUEST_TYPE_EVENT => QuestEventMasterData.Instance.GetChapterList(true).FirstOrDefault()?.id ?? -1,
            _ => selectChapterId,
        };

    /// <summary>The latest main chapter that is unlocked or at least shown, or 0.</summary>
    public int GetMainLastChapterId() => LatestMainChapterId(withShown: true) ?? 0;

    /// <summary>
    /// The latest main chapter that can be played, or 0: where the hub opens after a sub-story. A chapter that is only
    /// shown lists no stages yet.
    /// </summary>
    public int GetMainLastOpenChapterId() => LatestMainChapterId(withShown: false) ?? 0;

    static int? LatestMainChapterId(bool withShown) =>
        QuestMainMasterData.Instance.GetChapterList(true, withShown).MaxBy(chapter => chapter.chapter)?.id;
}
