/*
 * Gives the shared stage window what is particular to this variant: a label table, a level text, a
 * count text and the coroutine behind the drop button. CreateObject makes the window from its
 * template, and the overrides plug into StageInfoWindow, which supplies the rest. Nothing is
 * stored here; the level depends on the inherited selectQuestType and on the chapter of the row
 * passed in.
 */
namespace Vestra.Game;

/// <summary>
/// The first stage info window, which nothing opens any more: the same stage facts with the recommended level, plain
/// slides, and a note in place of the drop list.
/// </summary>
public sealed partial class QuestSelectSectionInfoWindow2 : StageInfoWindow<QuestSelectSectionInfoWindow2.TextIndex>
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionInfoWindow2";

    const float NoteWait = 0.3f;

    /// <summary>
    /// The reward counts follow the reward slots: each stands 40 to the right of its slot's centre
    /// (-90 gives -50, 70 gives 110). Shift a slot and its count has to move by the same amount.
    /// </summary>
    static readonly LabelSlot[] Table =
    [
        Slot(TextIndex.TITLE, 0, 216, Anchor.CenterMid, 24, 340, 30),
        Slot(TextIndex.USE_AP, -170, 170, Anchor.LeftMid, 24, 140, 30, Captions.ApCost),
        Slot(TextIndex.USE_AP_VALUE, -35, 170, Anchor.RightMid, 24, 50, 30),
        Slot(TextIndex.LV, 40, 170, Anchor.LeftMid, 24, 140, 30, "推奨Lv"),
        Slot(TextIndex.LV_VALUE, 170, 170, Anchor.RightMid, 24, 50, 30),
        Slot(TextIndex.REWARD, 0, 120, Anchor.CenterMid, 24, 250, 30, "報酬"),
        Slot(TextIndex.REWARD_1_VALUE, -50, 25, Anchor.RightBottom, 20, 60, 23),
        Slot(TextIndex.REWARD_2_VALUE, 110, 25, Anchor.RightBottom, 20, 60, 23),
        Slot(TextIndex.UNLOCK, 0, -3, Anchor.CenterMid, 24, 250, 30, Captions.UnlockCondition),
        Slot(TextIndex.UNLOCK_MSG_1, -200, -50, Anchor.LeftMid, 24, 400, 30),
        Slot(TextIndex.UNLOCK_MSG_2, -200, -90, Anchor.LeftMid, 24, 400, 30),
        Slot(TextIndex.UNLOCK_MSG_3, -200, -130, Anchor.LeftMid, 24, 400, 30),
        Slot(TextIndex.MESSAGE, 0, -180, Anchor.CenterMid, 24, 400, 30),
    ];

    public enum TextIndex
    {
        TITLE,
        LV,
        LV_VALUE,
        USE_AP,
        USE_AP_VALUE,
        REWARD,
        REWARD_1_VALUE,
        REWARD_2_VALUE,
        UNLOCK,
        UNLOCK_MSG_1,
        UNLOCK_MSG_2,
        UNLOCK_MSG_3,
        MESSAGE,
    }

    protected override LabelSlot[] Slots => Table;

    public static QuestSelectSectionInfoWindow2 CreateObject(EventListner listner) =>
        Create<QuestSelectSectionInfoWindow2>(TemplatePath, listner);

    // The recommended level is the chapter's, of whichever table holds the stage.
    protected override string LevelText(QuestSectionRow? record) =>
        record == null
            ? ""
            : selectQuestType switch
            {
                GlobalData.QUEST_TYPE_MAIN => QuestMainMasterData.Get.GetChapterData(record.chapterId)?.recommendLv
                    ?? "",
                GlobalData.QUEST_TYPE_SUB => QuestSubMasterData.Get.GetChapterData(record.chapterId)?.recommendLv ?? "",
                GlobalData.QUEST_TYPE_EVENT => QuestEventMasterData.Get.GetChapterData(record.chapterId)?.recommendLv
                    ?? "",
                _ => "",
            };

    // A count below two is written as it is, so that no reward shows "0".
    protected override string CountText(int count) => count < 2 ? count.ToString() : $"×{count}";

    /// <summary>
    /// A null list is logged and still handed on, so the base method settles what the condition
    /// lines show in either case.
    /// </summary>
    protected override void ShowConditions(List<QuestUnlockMasterData.UnlockInfo>? conditions)
    {
        if (conditions == null)
            Log.Info("unlockInfoList null:");
        base.ShowConditions(conditions);
    }

    /// <summary>
    /// Runs as a coroutine: the first step yields the 0.3 second wait, and the message opens only
    /// when it is resumed. This window stays active beneath the message, since nothing here hides
    /// it.
    /// </summary>
    protected override IEnumerator OpenDropItemDetailWindow()
    {
        yield return Wait.Seconds(NoteWait);
        MessageWindow.CreateObject(Node, "出現アイテムの詳細", MessageWindow.DEFAULT_WINDOW_HEIGHT, false);
    }
}
