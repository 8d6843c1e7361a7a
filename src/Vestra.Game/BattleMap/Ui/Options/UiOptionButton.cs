/*
 * Makes a menu button from a template and then drives its look. Create instantiates the template
 * and hands over to the virtual Init, which settles what the button says; the owner then binds the
 * tap and calls the methods for caption, colour, flash and folding. The press flash is started by
 * decision and cleared by nonDecision, which setActive also runs when it shows the button.
 * UiOptionButtonRange derives from this class and replaces Init and nonDecision to suit its own
 * node tree.
 */
namespace Vestra.Game;

/// <summary>A button of the in-battle menu, which shows one of its template's captions. Its owner binds the tap.</summary>
public partial class UiOptionButton : Component
{
    public const int BUTTON_ID_BACK = 0;
    public const int BUTTON_ID_INTERRUPT = 1;
    public const int BUTTON_ID_RETRY = 2;
    public const int BUTTON_ID_VICTORY = 3;
    public const int BUTTON_ID_BGM_ON = 4;
    public const int BUTTON_ID_BGM_OFF = 5;
    public const int BUTTON_ID_SE_ON = 6;
    public const int BUTTON_ID_SE_OFF = 7;
    public const int BUTTON_ID_VIBRATION_ON = 8;
    public const int BUTTON_ID_VIBRATION_OFF = 9;
    public const int BUTTON_ID_OPTION = 10;
    public const int BUTTON_ID_ANIME_SKIP_ON = 11;
    public const int BUTTON_ID_ANIME_SKIP_OFF = 12;
    public const int BUTTON_ID_HIGH_SPEED_ON = 13;
    public const int BUTTON_ID_HIGH_SPEED_OFF = 14;
    public const int BUTTON_ID_TURN_END = 15;
    public const int BUTTON_ID_RANKING_DATA = 16;
    public const int BUTTON_ID_CLEAR = 17;
    public const int BUTTON_ID_CLEAR_2 = 18;

    /// <summary>The buttons that have a text of their own in place of a caption.</summary>
    static readonly Dictionary<int, (string Text, int Size)> Texts = new()
    {
        [BUTTON_ID_RANKING_DATA] = ("ランキングデータ", 18),
        [BUTTON_ID_CLEAR] = ("強制クリア", 20),
        [BUTTON_ID_CLEAR_2] = ("勝利する", 18),
    };

    public int buttonId;
    /// <summary>
    /// Stays null until setLabel runs, which Init skips for the back button and for buttons listed
    /// in Texts.
    /// </summary>
    public Node? activeLabel;
    public NGUILabel? textButton;

    protected Node labelsTra => Node.Child("labels");

    Node bgObject => Node.Child("window");

    Node decisionObject => Node.Child("decision");

    public static UiOptionButton CreateObject(Node? parent, int id, float x, float y) =>
        Create<UiOptionButton>(TemplatePath, parent, id, x, y);

    /// <summary>The small button, which says "back" unless its id has a text.</summary>
    public static UiOptionButton CreateObject_2(Node? parent, int id, float x, float y) =>
        Create<UiOptionButton>(TemplatePath_2, parent, id, x, y);

    public virtual void Init(int id, float x, float y)
    {
        buttonId = id;
        if (Texts.TryGetValue(id, out var own))
        {
            // Only the small template has a node named "label". The wide one starts with its
            // captions hidden, so there is nothing to switch off before the own text is added.
            Node.Find("label")?.Active = false;
            textButton = new LabelSlot(null, 0, 1, own.Size, Anchor.CenterMid, own.Text).Create(Node);
        }
        else if (id != BUTTON_ID_BACK)
        {
            // The back id, 0, must not get here: the wide template has no label_0, and the small
            // one already reads "back".
            setLabel(id);
        }
    }

    public void setLabel(int id)
    {
        // The old caption goes off before the new one comes on, so one shows at a time and
        // repeating an id leaves it visible. The id needs a node in the template; the wide one
        // covers 1 to 15.
        activeLabel?.Active = false;
        activeLabel = labelsTra.Child($"label_{id}");
        activeLabel.Active = true;
    }

    public virtual void setActive(bool active)
    {
        Node.Active = active;
        // Clears a flash left from the last tap, so that it does not reappear with the button.
        if (active)
            nonDecision();
    }

    public void decision() => decisionObject.Replay();

    public virtual void nonDecision() => decisionObject.Active = false;

    public void setColor(float r, float g, float b)
    {
        bgObject.Tinted(new(r, g, b));
        // Reaches only the caption showing now; one chosen later by setLabel is not tinted by this
        // call.
        activeLabel?.GetAll<SpriteView>().ForEach(sprite => sprite.Color = new(r, g, b));
    }

    /// <summary>Greys the button out for good.</summary>
    public void setBlank()
    {
        setColor(0.5f, 0.5f, 0.5f);
        Node.EnableBoxes(false);
    }

    public void open() => Node.Unfold();

    /// <summary>
    /// Resets the scale first, so the fold starts from full height even when an unfold was still
    /// under way.
    /// </summary>
    public void close() => Node.Scaled(1).Fold();

    public void setButtonSize(float w, float h) => Node.Scaled(w, h);

    public void destroy() => Node.Destroy();

    protected static T Create<T>(string path, Node? parent, int id, float x, float y)
        where T : UiOptionButton
    {
        var button = Templates.Create<T>(path, parent, new(x, y, -1));
        // Runs after the template exists because Init looks up its child nodes. The call is
        // virtual, so a derived button gets its own set-up.
        button.Init(id, x, y);
        return button;
    }
}
