namespace Vestra.Game;

// The request queue: commands append connect ids and name the state that follows, and the requests then go one at a
// time under the fade cover, which lifts once, after the last. The outcome is not looked at: the client has shown its
// own dialogs by the time a request ends.
public sealed partial class SceneDebugManager
{
    const ConnectObject.ExecSaveOptions HoldingsOnly =
        ConnectObject.ExecSaveOptions.UNIT_DATA | ConnectObject.ExecSaveOptions.BOX_ITEM;

    static StateActions<SceneDebugManager, int>[] QueueStates() =>
        [
            new(STATE_SERVER_SAVE, Enter: m => m.SaveOnServer(), Step: m => m.AfterRequest(STATE_WAIT)),
            new(STATE_SERVER_STACK_EXEC, Enter: m => m.SendNext(), Step: m => m.StepQueue()),
            new(STATE_RANKUP, Enter: m => m.RankUp()),
            new(STATE_ADD_MONEY, Enter: m => m.RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_DEBUG_ADD_MONEY)),
            new(STATE_VS_MACING_WAIT_1, Step: m => m.AfterMatching(STATE_VS_MACING_WAIT_2, "CONNECT_ERROR_MACING_1")),
            new(STATE_VS_MACING_WAIT_2, Step: m => m.AfterMatching(STATE_VS_START, "CONNECT_ERROR_MACING_2")),
        ];

    /// <summary>Appends the ids to the queue and starts it; <paramref name="then"/> follows once it has run empty.</summary>
    void RunQueue(int then, params int[] connectIds)
    {
        connectStack.AddRange(connectIds);
        backState = then;
        setState(STATE_SERVER_STACK_EXEC);
    }

    /// <summary>
    /// Every rank-up is the same request to the byte, which the server takes for a retry of the last one until a status
    /// request comes between: the status that follows lets the next press count, and shows the new rank.
    /// </summary>
    void RankUp() => RunQueue(STATE_WAIT, ConnectObject.CONNECT_ID_DEBUG_RANKUP, ConnectObject.CONNECT_ID_STATUS_GET);

    void SaveOnServer() =>
        connectObject = ConnectObject.createObject(Node, ConnectObject.CONNECT_ID_UNIT_INFO_SAVE, fade, null, false);

    void SendNext()
    {
        if (connectStack.Count == 0)
        {
            LiftCover();
            setState(STATE_WAIT);
            return;
        }
        var connectId = connectStack[0];
        connectStack.RemoveAt(0);
        if (!fade.Node.Active)
            fade.fadeIn();
        connectObject = ConnectObject.createObject(Node, connectId, null, null, false);
        if (connectId == ConnectObject.CONNECT_ID_EXEC_SAVE)
            connectObject.execSaveOptions = HoldingsOnly;
    }

    void StepQueue()
    {
        if (connectObject.IfAlive()?.checkFinish() == false)
            return;
        if (connectStack.Count > 0)
        {
            setState(STATE_SERVER_STACK_EXEC);
            return;
        }
        LiftCover();
        setState(backState);
    }

    void LiftCover()
    {
        if (fade.Node.Active)
            fade.fadeOut();
    }

    void AfterRequest(int next)
    {
        if (connectObject.IfAlive()?.checkFinish() != false)
            setState(next);
    }

    void AfterMatching(int next, string failure)
    {
        if (connectObject.IfAlive()?.checkFinish() == false)
            return;
        if (connectObject?.Succeeded == true)
            setState(next);
        else
        {
            Log.Info(failure);
            setState(STATE_WAIT);
        }
    }
}
