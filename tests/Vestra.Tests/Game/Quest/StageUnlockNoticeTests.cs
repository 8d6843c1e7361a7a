using static Vestra.Game.QuestSelectManager;

namespace Vestra.Tests;

/// <summary>The notice of a stage that was listed locked and has opened since.</summary>
public sealed class StageUnlockNoticeTests : IDisposable
{
    /// <summary>The companion whom the second stage of the canal town waits for.</summary>
    const int Nike = 13;

    const string Notice = "ストーリー ステージ2-2\nが開放されました。";

    readonly GameHost host = new();

    public StageUnlockNoticeTests() => host.SignIn();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AStageOpenedDuringAResumeIsToldAtTheNextArrivalAndOnlyThen()
    {
        // The story stands at the lock gate, but Nike never joined.
        host.Server.Options = host.Server.Options with
        {
            AllowsDebugTools = true,
        };
        ConnectObject.exec_debug_select_story = 202;
        host.Request(ConnectObject.CONNECT_ID_DEBUG_MAIN_QUEST_MOVE);
        host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        GlobalData.Get().selectChapterId = 2;
        var hub = HubSteps.Open(host);
        Assert.True(QuestPlayData.Get.GetMainSection(202) is { lockFlg: true, dispFlg: true });

        host.Recruit(Nike, 1);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        host.WaitUntil(() => hub.resumeState == RESUME_STATE.NONE, "the refresh");
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        Assert.False(QuestPlayData.Get.GetMainSection(202).lockFlg);
        Assert.False(host.Shows(Notice));
        Assert.Equal([202], QuestMainMasterData.Get.GetNewViewUnlockSection());

        host.GoTo(DefineData.SCENE_QUEST_SELECT);
        host.WaitText(Notice);
        host.Wait(0.5f);
        host.Tap(0, 0);
        hub = host.WaitFor<QuestSelectManager>();
        // 2-1 opened the smith, who tells of his first weapon once after the notice.
        host.WaitText("新しい武器が完成したぜ！");
        for (var taps = 0; taps < 20 && hub.state != STATE_QUEST_STAGE_SELECT; taps++)
        {
            host.Tap(0, 0);
            host.Wait(0.5f);
        }
        host.WaitUntil(() => hub.state == STATE_QUEST_STAGE_SELECT, "browsing");
        Assert.Empty(QuestMainMasterData.Get.GetNewViewUnlockSection());

        HubSteps.Open(host);
        Assert.False(host.Shows(Notice));
    }
}
