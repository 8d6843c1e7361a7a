namespace Vestra.Game;

// The messages, questions and jingles that many states share.
public abstract partial class BattleMapController
{
    static StateActions<BattleMapController, int>[] DialogsStates() =>
        [
            new(STATE_EVENT_MAP_WAIT_TUTORIAL_MESSAGE, Step: c => c.StepWaitMessage()),
            new(STATE_WAIT_MESSAGE, Step: c => c.StepWaitMessage()),
            new(STATE_VS_PLAYER_DRAW, Step: c => c.StepWaitMessage()),
        ];

    /// <summary>Also true when no message is open.</summary>
    bool MessageIsOver => messageWindow?.checkFinish() != false;

    MessageWindow Tell(string text, int lines, bool dim = false) =>
        messageWindow = MessageWindow.CreateObject(uiPanel.Node, text, MessageWindow.getHeight(lines), dim);

    void AfterMessage(int next)
    {
        if (MessageIsOver)
            setState(next);
    }

    void StepWaitMessage() => GoBackIf(MessageIsOver);

    void Ask(string question, int lines, bool dim = false) =>
        selectWindow = SelectWindow.CreateObject(uiPanel.Node, question, SelectWindow.getHeight(lines), dim);

    /// <summary>Acts on the open question once its window has gone.</summary>
    void OnAnswer(Action yes, Action no)
    {
        if (selectWindow is { } dialog && dialog.checkFinish())
            (dialog.select == SelectWindow.SELECT_YES ? yes : no)();
    }

    void OnAnswer(int yes, int no) => OnAnswer(() => setState(yes), () => setState(no));

    /// <summary>A dimming that a question has held in place is not started again.</summary>
    void DimMap()
    {
        if (fade.checkFadeIn())
            fade.fadeIn();
    }

    void BrightenMap() => fade.fadeOut();

    void Jingle(int id) => soundManager.IfAlive()?.playJingle(id, false);

    void AfterCamera(int next)
    {
        if (!mapMoveFlag)
            setState(next);
    }
}
