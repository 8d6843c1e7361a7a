namespace Vestra.Game;

/// <summary>What the two windows that take a transfer code share: a form that is hidden while the server is asked.</summary>
public abstract class TransferForm<TState>(TState opening, TState waiting, TState closing)
    : PhasedWindow<TState>(opening, waiting, closing)
    where TState : struct, Enum
{
    public const int RESULT_NONE = 0;
    public const int RESULT_TRANSFERRED = 1;
    public const int RESULT_BACK = 2;

    protected const string FailureText = "取得処理に失敗しました。";
    protected const string SuccessText = "引き継ぎに成功しました。";

    const int LongestEntry = 32;

    public int selectResult;

    protected ConnectObject? connectObject;
    protected MessageWindow? messageWindow;

    public Node view => Node.Child("View");

    /// <summary>The player's name.</summary>
    public TextField inputForm => view.Child<TextField>("InputForm");

    /// <summary>The code.</summary>
    public TextField inputForm_2 => view.Child<TextField>("InputForm_2");

    protected bool RequestFinished => connectObject?.checkFinish() == true;
    protected bool MessageClosed => messageWindow?.checkFinish() == true;

    /// <summary>The form, with or without a row for the player's name.</summary>
    protected static Node View(string title, string message, string codeName, bool asksName)
    {
        var top = asksName ? 310 : 265;
        return new Node(
            "View",
            Kit.Window("Frame", 600, top * 2),
            new Node(
                "Labels",
                Kit.Title("LabelTitle", title, 480).At(0, top - 68),
                Kit.Paragraph("LabelMessage", message, 530, 90, 22, Pivot.Center).At(0, top - 160),
                Kit.Paragraph("LabelError", "", 530, 56, 20, Pivot.Center).Tinted(Palette.Warning).At(0, 156 - top)
            ),
            asksName ? Field("InputForm", Captions.Name).At(80, 316 - top) : Field("InputForm", Captions.Name).Hidden(),
            Field("InputForm_2", codeName).At(80, 230 - top),
            new Node(
                "Buttons",
                Kit.Button("ButtonExec", "引き継ぐ").At(-120, 80 - top),
                Kit.BackButton("ButtonBack").At(120, 80 - top)
            )
        );
    }

    /// <summary>Hides the form, and sends a request.</summary>
    protected void Ask(int connectId, ApiRequest? fields = null)
    {
        SetButtonColliderEnable(false);
        view.Active = false;
        connectObject = Request(connectId, fields);
    }

    /// <summary>Brings the form back as it was typed, with a reason under it or none.</summary>
    protected void ShowForm(string error)
    {
        view.Active = true;
        view.Child<Label>("LabelError").Text = error;
        Button("ButtonExec").Child(Kit.ButtonEffect).Active = false;
        SetButtonColliderEnable(true);
    }

    static Node Field(string name, string caption) =>
        Kit.Field(name, 360, Captions.TapToEnter, LongestEntry)
            .Containing(Kit.Text("Caption", caption, 22, 160, Pivot.Right).Tinted(Palette.Heading).At(-192, 0));
}
