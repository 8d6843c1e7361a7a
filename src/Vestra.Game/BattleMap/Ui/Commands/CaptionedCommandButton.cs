namespace Vestra.Game;

/// <summary>A command button that unrolls and shows the caption of its id, or a text of its owner's.</summary>
public abstract class CaptionedCommandButton : CommandButtonBase
{
    public const int BUTTON_ID_TEXT = 100;

    protected const string FrameName = "Qest changeover_0";

    const int TextSize = 26;

    public int buttonId;
    public string? text;
    public List<Node> fontObject = [];

    /// <summary>A text button's label, which hangs under the widget root.</summary>
    public NGUILabel? textLabel;

    public Node startObject => Node.Child("start");

    public Node waitObject => Node.Child("wait");

    public Node decisionObject => Node.Child("decision1");

    /// <summary>Sets the button up for a caption id, or for its owner's text under <see cref="BUTTON_ID_TEXT"/>.</summary>
    /// <param name="_reversFlag">Changes nothing.</param>
    public abstract void Init(int _id, bool _reversFlag);

    /// <summary>Makes a button of that template and sets it up.</summary>
    protected static T Create<T>(
        string path,
        Node? parent,
        float x,
        float y,
        float z,
        int id,
        bool revers,
        string? text
    )
        where T : CaptionedCommandButton
    {
        var button = Create<T>(path, parent, x, y, z);
        button.text = text;
        button.Init(id, revers);
        return button;
    }

    /// <summary>A face, hidden, with every caption in it hidden too.</summary>
    protected static Node Face(string name, float width, IEnumerable<Caption> captions, float captionX) =>
        new Node(
            name,
            new Node(
                "Button0_1",
                Kit.Sprites.Frame(FrameName, width, Height, Skin.Button(Enamel.Teal)).At(width / 2, 0),
                Kit.Sprites.Gear("gear", 44, 0).At(4, 0),
                new Node(
                    "Plate & Font",
                    captions.Select(each => Kit.Sprites.Text(FontName(each.Id), each.Text, 28, width - 56).Hidden())
                ).At(captionX, 1)
            )
        ).Hidden();

    /// <summary>Makes a face roll out from its gear each time it is shown.</summary>
    protected static Node Unrolling(Node face, float width)
    {
        var unroll = new Clip("open", FaceTime)
            .Animate($"Button0_1/{FrameName}", Channel.ScaleX, (0, 0), (0.25f, 1, Ease.Out))
            .Animate($"Button0_1/{FrameName}", Channel.X, (0, 0), (0.25f, width / 2, Ease.Out))
            .Animate("Button0_1/Plate & Font", Channel.ScaleY, (0, 0), (0.15f, 0), (0.3f, 1, Ease.Out))
            .Animate("Button0_1/gear", Channel.Rotation, (0, 180), (FaceTime, 0, Ease.Out));
        return face.With(new Animator(unroll));
    }

    protected static Node DecisionFlash(float width) => Kit.Sprites.Flash("decision1", width, Height).At(width / 2, 0);

    protected void ShowCaption(IEnumerable<Caption> captions, params Node[] faces)
    {
        var enamel = captions.First(each => each.Id == buttonId).Enamel;
        foreach (var face in faces)
        {
            face.Child<SpriteView>(FrameName).Sprite = Assets.Sprite(Skin.Button(enamel));
            fontObject.Add(face.Child($"Button0_1/Plate & Font/{FontName(buttonId)}"));
        }
        fontObject.ForEach(font => font.Active = true);
    }

    protected void CreateLabel(float x, Anchor anchor, float width) =>
        textLabel = new LabelSlot(null, x, 12, TextSize, anchor, Width: width).Create(null, new(Node.X, Node.Y));

    protected void DestroyLabel()
    {
        textLabel.IfAlive()?.Node.Destroy();
        textLabel = null;
    }

    protected void ShowIdleFace()
    {
        (waitObject.Active, startObject.Active) = (true, false);
        if (!string.IsNullOrEmpty(text))
            textLabel?.setText(text);
    }

    protected override void Destroyed() => DestroyLabel();

    static string FontName(int id) => id == 1 ? "Font" : $"Font_{id}";

    protected readonly record struct Caption(int Id, string Text, Enamel Enamel = Enamel.Teal);
}
