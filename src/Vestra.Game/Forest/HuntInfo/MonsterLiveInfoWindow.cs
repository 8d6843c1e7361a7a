namespace Vestra.Game;

/// <summary>
/// The habitat popup: which beast races can join through the forest's hunt, headed by the news of the hunts opened since
/// the player last looked. Its texts are made once, by <see cref="Init"/>; opening it marks the news as read.
/// </summary>
public sealed partial class MonsterLiveInfoWindow : Component
{
    public const string TemplatePath = "Prefabs/SceneMonster/MonsterLiveInfoWindow";
    public const string TITLE_TEXT = "生息情報";
    public const string MESSAGE_TEXT = "下記の種族が仲間になる可能性があるぜ";
    public const string RACE_SUFFIX = "族";

    public static readonly Vector3 OUT_POS = new(700, 0, 0);
    public static readonly Vector3 IN_POS = new(0, 0, 0);

    const float SlideTime = 0.3f;
    const int HeadingSize = 26;
    const float TextWidth = 500;
    const float HeadingHeight = 30;
    const int TextDepth = 200;
    const float TitleAbove = 100;
    const float MessageAbove = 50;
    const float ButtonBelow = 100;
    const float PanelMargin = 300;

    /// <summary>The font size and the line height of the list.</summary>
    public readonly int INFO_TEXT_SIZE = 24;

    /// <summary>The gap between two lines of the list.</summary>
    public readonly int INFO_TEXT_MARGIN = 3;

    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    public enum TextIndex
    {
        TITLE,
        MESSAGE,
        INFO,
    }

    public Picture windowSp = null!;
    public Node labels = null!;
    public Node buttonBack = null!;
    public Action? onFinish;
    public State state;
    public readonly WaitTimeObject waitTime = new();
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];

    WidgetBox BackBox => buttonBack.Require<WidgetBox>();

    public void Init()
    {
        windowSp = Node.Child<Picture>("WindowSp");
        labels = Node.Child("Labels");
        buttonBack = Node.Child("ButtonBack");
        buttonBack.OnTap(OnButtonEventtBack);
        SetDeta();
        Node.Position = OUT_POS;
        Node.Active = false;
        state = State.NONE;
    }

    public void Open()
    {
        if (state == State.NONE)
            SetState(State.OPEN);
    }

    public void Close()
    {
        if (state == State.WAIT)
            SetState(State.CLOSE);
    }

    public void OnButtonEventtBack(Node go)
    {
        if (state == State.WAIT)
            Close();
    }

    /// <summary>
    /// The news, each on its line, then an empty line, then the races one to a line; the title and the message stand
    /// above the text, the back button below it, and the panel grows with it.
    /// </summary>
    public void SetDeta()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
        var unlocks = HuntUnlockMasterData.Get;
        var classes = unlocks.GetUnlockClassList();
        var news = unlocks.NewHuntUnlockNum();
        // A message may run over several lines, and each of them takes its room.
        var height = TextHeight(classes.Count, news.Sum(unlock => unlock.unlockMessage.Split('\n').Length));
        var half = height / 2;

        dicText[TextIndex.TITLE] = Heading(TITLE_TEXT, half + TitleAbove);
        dicText[TextIndex.MESSAGE] = Heading(MESSAGE_TEXT, half + MessageAbove);

        var text = news.Count == 0 ? "" : string.Concat(news.Select(unlock => unlock.unlockMessage + "\n")) + "\n\n";
        text += string.Join("\n", classes.Select(id => ClassMasterData.Get(id).name + RACE_SUFFIX));
        var info = new LabelSlot(
            TextIndex.INFO,
            0,
            0,
            INFO_TEXT_SIZE,
            Anchor.CenterMid,
            text,
            TextWidth,
            height,
            Depth: TextDepth
        ).Create(labels);
        info.setSpacing(INFO_TEXT_MARGIN);
        dicText[TextIndex.INFO] = info;

        buttonBack.Position = new(0, -ButtonBelow - half, 0);
        windowSp.Height = height + PanelMargin;
    }

    /// <summary>
    /// The lines of the races, each <see cref="INFO_TEXT_SIZE"/> high with <see cref="INFO_TEXT_MARGIN"/> between; with
    /// news, their lines and two empty ones more.
    /// </summary>
    public int TextHeight(int classCount, int newsLines)
    {
        var height = classCount * INFO_TEXT_SIZE + INFO_TEXT_MARGIN * (classCount - 1);
        if (newsLines > 0)
            height += INFO_TEXT_SIZE * (newsLines + 2) + INFO_TEXT_MARGIN * (newsLines + 1);
        return height;
    }

    NGUILabel Heading(string text, float y) =>
        new LabelSlot(
            null,
            0,
            y,
            HeadingSize,
            Anchor.CenterMid,
            text,
            TextWidth,
            HeadingHeight,
            Depth: TextDepth
        ).Create(labels);
}
