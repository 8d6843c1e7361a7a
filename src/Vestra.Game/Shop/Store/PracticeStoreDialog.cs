namespace Vestra.Game;

/// <summary>The practice store's own question: buy or cancel.</summary>
public sealed class PracticeStoreDialog() : PhasedWindow<PracticeStoreDialog.State>(State.OPEN, State.WAIT, State.CLOSE)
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

    [Template(TemplatePath)]
    internal static Node Layout() =>
        Modal(
                new PracticeStoreDialog { selfDestroy = true },
                Kit.Frame("frame", 560, 420, Skin.Parchment),
                Kit.Plate("title", "練習用ストア", 340, 56, Skin.Ribbon).At(0, 196),
                Kit.Frame("row", 480, 92, Skin.Panel)
                    .Containing(
                        Kit.Icon("icon", "Sprites/ItemIcon/gold_icon", 68).At(-190, 0),
                        Kit.Text("goods", "", 28, 220, Pivot.Left).At(-140, 0),
                        Kit.Text("price", "", 28, 130, Pivot.Right).Tinted(Palette.Heading).At(216, 0)
                    )
                    .At(0, 100),
                Kit.Text("notice", "実際のお金は一切かかりません。", 28, 480).Inked().At(0, 10),
                Kit.Paragraph(
                        "detail",
                        "価格は見本です。請求は行われず、\n支払い情報の入力も必要ありません。",
                        480,
                        64,
                        21,
                        Pivot.Center
                    )
                    .Inked()
                    .At(0, -48),
                Kit.Button("ButtonAccept", "購入する", 216).At(-124, -140),
                Kit.BackButton("ButtonCancel", Captions.Cancel, 216).At(124, -140)
            )
            .AtZ(-20);

    void Answer(Node button, bool accepted)
    {
        IsAccepted = accepted;
        Acknowledge(button, accepted ? SoundManager.SE_DECISION : SoundManager.SE_CANCEL);
        Close();
    }
}
