namespace Vestra.Dev;

// The questions that would throw away progress: leaving a stage, the battle or the game, or discarding a find. A player who means to get
// through mostly says no; the random hands still say yes to them now and then.
public sealed partial class MonkeyPurpose
{
    /// <summary>Words of such a question, with how often the monkey agrees to it.</summary>
    static readonly (string Words, double Agree)[] GivingUp =
    [
        // Suspending a battle for the title costs little: the title offers to go on.
        ("ゲームを中断して", 0.3),
        ("中断データが削除されますが", 0.05),
        ("ワールドマップへ戻りますか", 0.05),
        ("クエスト選択へ戻りますか", 0.05),
        ("タイトル画面へ戻りますか", 0.1),
        ("アプリを終了しますか", 0.05),
        ("捨てます", 0.2),
    ];

    /// <summary>The answer already chosen for the open question, so that asking again does not change it.</summary>
    (SelectWindow? Window, bool Agrees) answer;

    AutoplayMove? Question()
    {
        var open = Scenes
            .FindAll<SelectWindow>()
            .LastOrDefault(window => window.IsRunning && window.state == ModalDialog.STATE_WAIT);
        if (open?.text is not { } text || !GivingUp.Any(each => text.Contains(each.Words)))
            return null;
        if (answer.Window != open)
            answer = (open, random.NextDouble() < GivingUp.First(each => text.Contains(each.Words)).Agree);
        var flat = text.Replace("\n", "");
        return answer.Agrees
            ? TapOn(open.buttonYesObject, $"gives up: \"{flat}\"")
            : TapOn(open.buttonNoObject, $"carries on: \"{flat}\"");
    }

    static AutoplayMove? TapOn(Node node, string reason) =>
        ScreenReader.Reach(node) is { } point ? AutoplayMove.Tap(reason, point) : null;
}
