/*
 * Wraps an item-get window in a small state machine. Open stores the item id and enters the open
 * state, whose enter action creates and opens that window; the next step moves on to waiting,
 * which polls it until it has finished, then passes through the close state back to STATE_NON.
 */
namespace Vestra.Game;

/// <summary>Announces a bone crystal through the item-get window, and reports when the player has closed it.</summary>
public sealed partial class GetBoneCrystalWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/GetBoneCrystalWindow";

    const int MessageHeight = 180;

    public State state;

    /// <summary>-1 until <see cref="Open"/>.</summary>
    public int getItemId = -1;
    public ItemGetWindow? itemGetWindow;

    public enum State
    {
        STATE_NON,
        STATE_OPEN,
        STATE_WAIT,
        STATE_CLOSE,
    }

    public static GetBoneCrystalWindow CreateObject(Node? parent) =>
        Templates.Create<GetBoneCrystalWindow>(TemplatePath, parent, new(0, 0, -1));

    public void Init() => state = State.STATE_NON;

    /// <param name="boneNumber">The crystal's item id, or a negative value for the usual one.</param>
    public void Open(int boneNumber)
    {
        getItemId = boneNumber;
        SetState(State.STATE_OPEN);
    }

    /// <summary>
    /// True before Open as well as after closing, so the answer means something only once Open has
    /// been called.
    /// </summary>
    public bool CheckFinish() => state == State.STATE_NON;

    public void Close() => SetState(State.STATE_CLOSE);

    static readonly StateTable<GetBoneCrystalWindow, State> States = new(PrizeStates());

    static StateActions<GetBoneCrystalWindow, State>[] PrizeStates() =>
        [
            new(State.STATE_OPEN, Enter: w => w.EnterOpen(), Step: w => w.SetState(State.STATE_WAIT)),
            new(State.STATE_WAIT, Step: w => w.StepWait()),
            new(State.STATE_CLOSE, Step: w => w.SetState(State.STATE_NON)),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterOpen()
    {
        // An id of -1 takes the fixed item and wording; an id of 12 is looked up, and its name
        // goes before the suffix.
        var (item, message) =
            getItemId < 0
                ? (DefineData.ITEM_ID_BONE_CRYSTAL_4, "骨水晶を獲得")
                : (getItemId, ItemMasterData.Get(getItemId).name + "を獲得");
        itemGetWindow = ItemGetWindow.CreateObject(DefineData.ITEM_TYPE_ITEM, item, message, MessageHeight);
        itemGetWindow.Open();
    }

    void StepWait()
    {
        // STATE_WAIT is reached only through STATE_OPEN, so the window has been created by now.
        if (itemGetWindow!.checkFinish())
            SetState(State.STATE_CLOSE);
    }
}
