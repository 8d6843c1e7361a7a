namespace Vestra.Dev;

// What a debug build's scripts do through the developers' scene, by taps as a developer would.
public sealed partial class ScriptRunner
{
    [Command(
        "chapter N",
        "in a debug build, opens chapter N's first stage with the debug scene: its story choice, the company's strengthening and as many rank-ups as the stage asks; ends on the hub"
    )]
    internal void Chapter(string argument)
    {
        const int MostRankUps = 40;
        var number = int.Parse(argument, System.Globalization.CultureInfo.InvariantCulture);
        var stage =
            host.Read(() =>
                QuestMainMasterData
                    .Get.GetChapterListAll()
                    .FirstOrDefault(chapter => chapter.chapter == number)
                    ?.GetSectionList()
                    .FirstOrDefault()
            ) ?? throw new HostFailure($"The main story has no chapter {number}.");
        host.GoTo(DefineData.SCENE_DEBUG);
        host.WaitText("ストーリー選択");
        host.Tap("ストーリー選択");
        ScrollTo(stage.title);
        host.Tap(stage.title);
        host.Tap("決定");
        host.WaitText("ストーリー選択");
        host.Tap("軍団強化");
        host.WaitText("軍団を強化しました");
        host.Tap(0, 0);
        host.WaitUntil(() => !host.Shows("軍団を強化しました"), "the message to go");
        for (var rankUps = 0; !host.Read(() => IsOpen(stage.id)); rankUps++)
        {
            if (rankUps == MostRankUps)
                throw new HostFailure(
                    $"Stage {stage.id} was still shut after {MostRankUps} rank-ups, at rank {host.Read(() => UserVestraData.Get().userLevel)}.\n{host.Dump()}"
                );
            host.Tap("ランクアップ");
            host.WaitUntil(() =>
                host.Read(() => Scenes.Find<SceneDebugManager>()?.state) == SceneDebugManager.STATE_WAIT
            );
        }
        host.Tap("戻る");
        host.WaitScene(DefineData.SCENE_QUEST_SELECT);

        // The device learns of the stages cleared only on the hub, so the story's own conditions are the server's to check.
        static bool IsOpen(int stageId) =>
            QuestUnlockMasterData
                .Get.GetUnlockMessage(QuestUnlockMasterData.QuestType.MAIN_SECTION, stageId, removeMain: true)
                .TrueForAll(condition => condition.unlockClearFlg);
    }

    /// <summary>Drags a list of the debug scene's pages up until an entry can be tapped.</summary>
    void ScrollTo(string entry)
    {
        const int MostDrags = 30;
        host.WaitText("決定");
        for (var drags = 0; !host.CanTap(entry); drags++)
        {
            if (drags == MostDrags)
                throw new HostFailure($"\"{entry}\" never came into the list.\n{host.Dump()}");
            host.Drag(new(0, -150), new(0, 150));
            host.Wait(0.2f);
        }
    }
}
