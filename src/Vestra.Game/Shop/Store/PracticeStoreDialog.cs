/*
 * Asks whether to buy one product and keeps the answer in IsAccepted. CreateObject fills the
 * labels, wires both buttons to Answer and opens the window; the state table then scales it in to
 * WAIT, where it has no action of its own, and scales it out on CLOSE before Finish.
 */
namespace Vestra.Game;

/// <summary>The practice store's own question: buy or cancel.</summary>
public sealed partial class PracticeStoreDialog()
    : PhasedWindow<PracticeStoreDialog.State>(State.OPEN, State.WAIT, State.CLOSE)
{
    public const string TemplatePath = "Prefabs/Common/PracticeStoreDialog";

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public bool IsAccepted { get; private set; }

    public static PracticeStoreDialog CreateObject(string productId)
    {
        var dialog = Templates.Create<PracticeStoreDialog>(TemplatePath, UiRoot);
        var goods = PurchaseMasterData.Get().GetDataFromProductId(productId);
        // A product missing from the master data still gets a dialog: its raw id stands as the
        // name and the price stays blank.
        dialog.Node.Child<Label>("goods").Text = goods?.targetName ?? productId;
        dialog.Node.Child<Label>("price").Text = goods == null ? "" : $"￥{goods.priceReal}";
        dialog.Button("ButtonAccept").OnTap(button => dialog.Answer(button, accepted: true));
        dialog.Button("ButtonCancel").OnTap(button => dialog.Answer(button, accepted: false));
        dialog.Open();
        return dialog;
    }

    static readonly StateTable<PracticeStoreDialog, State> States = new(WindowStates());

    static StateActions<PracticeStoreDialog, State>[] WindowStates() =>
        [new(State.OPEN, Enter: w => w.ScaleIn(State.WAIT)), new(State.CLOSE, Enter: w => w.ScaleOut(w.Finish))];

    protected override void StartState() => States.Enter(this, state);

    /// <summary>
    /// The answer is stored before Close, so it is already readable while the window scales out.
    /// </summary>
    void Answer(Node button, bool accepted)
    {
        IsAccepted = accepted;
        Acknowledge(button, accepted ? SoundManager.SE_DECISION : SoundManager.SE_CANCEL);
        Close();
    }
}
