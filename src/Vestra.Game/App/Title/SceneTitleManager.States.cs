/*
 * Gives the numbers that setState takes and that the rows of the state table are keyed by,
 * together with the timer helper that several steps share. The numbers must stay distinct, because
 * a state is found by its value alone.
 */
namespace Vestra.Game;

// The states. Each concern's file keeps its states' rows; those without a step are moved on by touches and tasks.
public sealed partial class SceneTitleManager
{
    public const int STATE_INIT = 1;
    /// <summary>
    /// Listed in PolledFirst, so when its step leads to a state outside that set, the new state is
    /// stepped in the same frame.
    /// </summary>
    public const int STATE_GET_MASTER = 2;
    public const int STATE_GET_STATE = 3;
    public const int STATE_UNIT_DATA_GET = 4;
    public const int STATE_WAIT = 5;
    public const int STATE_NAME_INPUT = 6;
    public const int STATE_NAME_INPUT_CONFIM = 7;
    public const int STATE_NAME_INPUT_ERROR = 8;
    public const int STATE_CONNECT_USER_ENTRY = 9;
    /// <summary>
    /// Closing its message leads to STATE_WAIT, so the player can try again.
    /// </summary>
    public const int STATE_ERROR = 10;
    public const int STATE_RES_DOWNLOAD = 11;
    public const int STATE_RES_DOWNLOAD_TOUCH_WAIT = 12;
    public const int STATE_START_TITLE = 14;
    public const int STATE_GOTO_SELECT_QUEST = 15;
    public const int STATE_GAME_START_CONNECT = 16;
    public const int STATE_GOTO_GAME = 17;
    public const int STATE_GOTO_QUEST_SELECT = 18;
    public const int STATE_INTERRUPT_DIALOG = 19;
    public const int STATE_INTERRUPT_DIALOG_2 = 20;
    public const int STATE_INHERIT_OTHER_MODEL_INPUT = 21;
    public const int STATE_INHERIT_OLD_APP_INPUT = 22;
    public const int STATE_TITLELOGO_FADEIN = 23;
    public const int STATE_INIT_CONFIRM = 24;
    public const int STATE_SELECT_INHERT = 25;
    public const int STATE_CONNECT_USER_CHECK = 26;
    public const int STATE_PROLOG = 27;
    public const int STATE_AGREEMENT_CONFIRM = 28;
    public const int STATE_AGREEMENT_SELECT_NO = 29;
    public const int STATE_RES_READ_ONLY = 30;
    public const int STATE_OPTION_WINDOW = 31;
    public const int STATE_INHERIT_WINDOW = 32;
    public const int STATE_CODE_INFO_WINDOW = 33;
    public const int STATE_GET_COLLECTION = 34;
    public const int STATE_SNS_INDUCTION_WINDOW = 35;
    /// <summary>
    /// Leads to STATE_INTERRUPT_DIALOG_2 once its message is closed.
    /// </summary>
    public const int STATE_INTERRUPT_REFUSED = 36;
    public const int STATE_CONNECT_NOTICE_COMMANDS_SAVE = 37;
    public const int STATE_PURCHASE_INIT = 50;
    public const int STATE_PURCHASE_CHECK = 51;
    public const int STATE_PURCHASE_CONNECT = 52;
    public const int STATE_PURCHASE_MESSAGE = 53;
    public const int STATE_PURCHASE_END = 54;
    public const int STATE_CONNECT_UNIT_SAVE = 91;
    public const int STATE_CHECK_GET_MASTER = 92;
    public const int STATE_GET_MASTER_1 = 93;
    public const int STATE_GET_MASTER_2 = 94;
    public const int STATE_LOAD_MASTER = 95;
    public const int STATE_LOAD_MASTER_ERROR = 96;
    public const int STATE_GET_RESOURCE_LIST = 97;
    public const int STATE_DEBUG_TICKET_CHANGE = 100;
    /// <summary>
    /// Entered from Created when the store cannot be adopted for this environment; closing its
    /// message quits the app.
    /// </summary>
    public const int STATE_SERVER_ACCESS_POINT_ERROR = 200;

    /// <summary>
    /// The state must set waitObject on entry, since this only polls it. Until the wait is over the
    /// step does nothing and the frame goes on.
    /// </summary>
    void AfterTimer(Action ended)
    {
        if (waitObject.checkWaitTime())
            ended();
    }
}
