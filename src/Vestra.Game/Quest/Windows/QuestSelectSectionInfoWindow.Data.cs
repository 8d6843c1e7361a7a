namespace Vestra.Game;

// What the window shows beyond the other stage info windows: the best clear turns and a tinted start button.
public sealed partial class QuestSelectSectionInfoWindow
{
    static readonly Color StartGrey = new(0.5f, 0.5f, 0.5f);

    protected override string CountText(int count) =>
        count > 1 ? $"×{count}"
        : count == 1 ? "1"
        : "";

    protected override void Filled(StageFacts facts)
    {
        if (facts.Record != null)
            selectStageDataId = facts.Record.resName;
        dicText[TextIndex.CLEAR_TUEN_1].setText("クリアターン数");
        dicText[TextIndex.CLEAR_TUEN_2]
            .setText(facts.PersonalBest < 1 ? "自己ベスト：---" : $"自己ベスト：{facts.PersonalBest}ターン");
        dicText[TextIndex.CLEAR_TUEN_3]
            .setText(
                !facts.Cleared ? "全国ベスト：???"
                : facts.WorldBest < 1 ? "全国ベスト：---"
                : $"全国ベスト：{facts.WorldBest}ターン"
            );
        // A grey face, where a darker tint would still read as teal, shows a start that will not go.
        buttonExec.Get<ButtonFace>()?.Disabled = !execFlg;
        buttonExec.Child<Picture>("Background").Color = execFlg ? Color.White : StartGrey;
    }
}
