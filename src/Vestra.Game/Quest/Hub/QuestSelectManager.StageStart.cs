using static Vestra.Game.DataVersionUpdateMasterData;

namespace Vestra.Game;

// The road from the start button to the battle field: the checks of action points and room, their dialogs, the
// stage-start request and the hand-over.
public sealed partial class QuestSelectManager
{
    const string DataUpdateText = "データの更新があるため\nタイトルに戻ります。";

    public void eventStagePlate(int _chapterId, int _stageId) { }

    /// <summary>Back to browsing with the blocker off, as after a declined dialog.</summary>
    void BackToBrowsing()
    {
        touchArea.Active = false;
        FadeDimmer(0, 0.2f);
        setState(STATE_QUEST_STAGE_SELECT);
    }

    /// <summary>True when the server has announced new data: the hub then waits for the way back to the title.</summary>
    public bool CheckDataVersionUp()
    {
        var versions = DataVersionUpdateMasterData.Get;
        Action? leave = null;
        if (
            versions.CheckVersionUp(ID_PATTERN.MASTER_DATA_ID)
            || versions.CheckVersionUp(ID_PATTERN.ASSETBUNDLE_DATA_ID)
        )
        {
            touchArea.Active = true;
            leave = () =>
            {
                versions.SetVersionUp(ID_PATTERN.MASTER_DATA_ID);
                versions.SetVersionUp(ID_PATTERN.ASSETBUNDLE_DATA_ID);
                LeaveForTitle();
            };
        }
        else if (StageData.getStageDataVersion() < versions.GetVersionValue(ID_PATTERN.STAGE_DATA_ID))
            leave = () =>
            {
                AssetBundleManager.instance.StageDataDownloadStart();
                LeaveForTitle();
            };
        if (leave == null)
            return false;
        FadeDimmer(0.7f, 0.3f);
        messageWindow = MessageWindow.CreateObject(
            uiRoot.Node,
            DataUpdateText,
            MessageWindow.DEFAULT_WINDOW_HEIGHT,
            true
        );
        messageWindow.onFinish += leave;
        setState(STATE_STAGE_DATA_TITLE_BACK);
        return true;
    }
}
