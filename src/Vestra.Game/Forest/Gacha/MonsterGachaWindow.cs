/*
 * Runs the gacha as a state machine whose table row for each state holds what to do on entering,
 * stepping and leaving. SetStateStart begins it, and a 0.3 second timer leads from START to WAIT,
 * where the two tap handlers choose between GACHA_CONFIRM and END. A confirmed draw goes through
 * GACHA_ANIME and GACHA_RESULT back to WAIT; a refusal or a failed draw goes back at once. The
 * opener polls CheckFinished, which turns true in END.
 */
namespace Vestra.Game;

/// <summary>
/// The first form of the hunt: a button that draws a unit from the gacha tables and adds it to the player's units.
/// Nothing in the forest opens it; it shows no scene of its own, only what it gave.
/// </summary>
public sealed partial class MonsterGachaWindow : Component
{
    public const string GACHA_CONFIRM_MESSAGE = "ガチャしますか？";
    public const string GACHA_ANIME_MESSAGE = "ガチャ演出は未実装です。";
    public const string GACHA_LABEL = "ガチャ";

    const float StartTime = 0.3f;
    static readonly Vector2 LabelAt = new(0, -190);

    public enum State
    {
        NONE,
        START,
        WAIT,
        GACHA_CONFIRM,
        GACHA_ANIME,
        GACHA_RESULT,
        END,
    }

    public State state;
    public WaitTimeObject? waitTime;
    public NGUILabel? gachaText;
    public UiUnitCommandButton_3? backButton;
    public SelectWindow? selectWindow;
    public MessageWindow? messageWindow;

    /// <summary>The unit that the last draw gave, or none.</summary>
    public UnitData? gachaUnit;

    /// <summary>
    /// The table is static and shared by all windows, so its actions must reach state only through
    /// the window passed to them.
    /// </summary>
    static readonly StateTable<MonsterGachaWindow, State> States = new(Rows());

    /// <summary>
    /// WAIT has no step action, so only a tap leaves it. NONE has no row: the window idles there
    /// until SetStateStart.
    /// </summary>
    static StateActions<MonsterGachaWindow, State>[] Rows() =>
        [
            new(State.START, Enter: w => w.waitTime = WaitTimeObject.startTime(StartTime), Step: w => w.StepStart()),
            new(State.WAIT, Enter: w => w.EnterWait(), Leave: (w, _) => w.LeaveWait()),
            new(State.GACHA_CONFIRM, Enter: w => w.EnterConfirm(), Step: w => w.StepConfirm()),
            new(
                State.GACHA_ANIME,
                Enter: w => w.Say(GACHA_ANIME_MESSAGE),
                Step: w => w.AfterMessage(State.GACHA_RESULT)
            ),
            new(State.GACHA_RESULT, Enter: w => w.Say(gachaUnitText(w)), Step: w => w.AfterMessage(State.WAIT)),
            new(State.END, Enter: w => w.gachaButton.Active = false),
        ];

    Node gachaButton => Node.Child("ButtonGacha");

    /// <summary>
    /// Dialogs and the label hang under the shared UI panel, or under this window when there is
    /// none.
    /// </summary>
    Node UiRoot => GlobalData.Get().uiPanel?.Node ?? Node;

    public void SetStateStart() => SetState(State.START);

    public bool CheckFinished() => state == State.END;

    public void SetState(State next) => States.Change(this, ref state, next);

    public void OnButtonGacha(Node go)
    {
        // The gacha button stays active during the confirmation and the messages, so this check
        // keeps a further tap from starting another draw.
        if (state != State.WAIT)
            return;
        Sfx.Decision();
        SetState(State.GACHA_CONFIRM);
    }

    public void OnButtonBack(Node go)
    {
        if (state != State.WAIT)
            return;
        // Must run before SetState, because LeaveWait clears the field.
        backButton?.decision();
        SetState(State.END);
    }

    protected override void Created()
    {
        gachaButton.OnTap(OnButtonGacha);
        gachaButton.Active = false;
    }

    protected override void Step() => States.Step(this, state);

    static string gachaUnitText(MonsterGachaWindow window) => (window.gachaUnit?.name ?? "") + "を\n手に入れた";

    void StepStart()
    {
        if (waitTime?.checkWaitTime() == true)
            SetState(State.WAIT);
    }

    void EnterWait()
    {
        // Runs on each return to WAIT, so the label and back button are made anew; LeaveWait lets
        // go of the earlier ones.
        gachaButton.Active = true;
        gachaText = NGUILabel.CreateObject(UiRoot, GACHA_LABEL, LabelAt.X, LabelAt.Y, NGUILabel.ANCHOR_CENTER_MID);
        var back = DefineData.BACK_BUTTON_POS;
        backButton = UiUnitCommandButton_3.CreateObject(Node, UiUnitCommandButton_3.BUTTON_ID_BACK, back.X, back.Y);
        backButton.Node.OnTap(OnButtonBack);
        backButton.open(0);
    }

    void LeaveWait()
    {
        gachaText.IfAlive()?.Node.Destroy();
        gachaText = null;
        if (state != State.END)
            backButton.IfAlive()?.cancel(0, false);
        backButton = null;
    }

    void EnterConfirm() => selectWindow = SelectWindow.CreateObject(UiRoot, GACHA_CONFIRM_MESSAGE, false, true);

    /// <summary>Yes draws a unit, which joins the player's units under a new id and is stored at once.</summary>
    void StepConfirm()
    {
        if (selectWindow?.checkFinish() != true)
            return;
        var yes = selectWindow.select == SelectWindow.SELECT_YES;
        selectWindow = null;
        if (!yes)
        {
            SetState(State.WAIT);
            return;
        }
        var unitId = GachaMasterData.Get.GetLotsUnitId();
        // A negative id means that no unit was drawn: nothing is stored, and the previous unit is
        // cleared so that gachaUnit does not pass for this draw's result.
        if (unitId < 0)
        {
            gachaUnit = null;
            SetState(State.WAIT);
            return;
        }
        var unit = new UnitData();
        unit.createUnitData(unitId);
        var user = UserVestraData.Get();
        user.addNewUnitData(unit, true);
        user.SaveUnitData();
        // Set before the state changes, since GACHA_RESULT builds its text from this unit's name.
        gachaUnit = unit;
        SetState(State.GACHA_ANIME);
    }

    void Say(string text) =>
        messageWindow = MessageWindow.CreateObject(UiRoot, text, MessageWindow.DEFAULT_WINDOW_HEIGHT, true);

    void AfterMessage(State next)
    {
        if (messageWindow?.checkFinish() != true)
            return;
        // Cleared before SetState, because entering the next state may put a new message here, as
        // GACHA_RESULT does. Clearing afterwards would lose that window, and the state would never
        // end.
        messageWindow = null;
        SetState(next);
    }
}
