/*
 * Shows two players' points against a goal, as gauges and as text. Names and points may be set
 * beforehand; the first open builds the labels and fills the gauges from them through Init. The
 * labels do not move with the panel, so open and close place them separately, from the heights
 * kept in textPosYList. After upDateWinPoint sets new gauge targets, Step keeps rewriting the
 * numbers until the gauges stand still.
 */
namespace Vestra.Game;

/// <summary>The names and win points of two players, in a panel that slides down from the top of the screen.</summary>
public sealed partial class UiVsWindow : Component
{
    public const int STATE_NON = 0;
    public const int STATE_ACTIVE = 1;
    public const int STATE_NON_ACTIVE = 2;
    public const int STATE_ACTIVE_WAIT = 3;

    /// <summary>The panel's distance below the top edge.</summary>
    public const float selfHeight = 155;

    /// <summary>How far above its place it waits.</summary>
    public const float startY = 430;

    const float ShowDelay = 0.2f;
    const float GaugeSpeed = 5;

    /// <summary>
    /// Places relative to the panel's resting point, which Init gives to the table as its origin.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.Name1P, X: -175, Y: 52, Size: 20, Anchor.RightMid, Width: 90, Height: 24),
        new(TextIndex.Name2P, X: -175, Y: 32, Size: 20, Anchor.RightMid, Width: 90, Height: 24),
        new(TextIndex.WinPoint1P, X: 40, Y: 60, Size: 20, Anchor.Right, Width: 70, Height: 24),
        new(TextIndex.WinPoint2P, X: 40, Y: 38, Size: 20, Anchor.Right, Width: 70, Height: 24),
    ];

    public readonly LabelTable textList = new();

    /// <summary>The resting y of each label, in the order of <see cref="textList"/>.</summary>
    public readonly List<float> textPosYList = [];
    public int state;
    public int winPoint1P;
    public int winPoint2P;
    public int winPointMax = 100;

    /// <summary>The fade that dims the labels; the scene's, unless it is set before the first opening.</summary>
    public FadeObject? fade;

    readonly WaitTimeObject waitTime = new();
    string? name1P;
    string? name2P;
    float baseX;
    float baseY;
    /// <summary>
    /// A gauge may still be moving, so Step must refresh the numbers.
    /// </summary>
    bool gaugeHendouFlag;
    bool initFlag;

    enum TextIndex
    {
        Name1P,
        Name2P,
        WinPoint1P,
        WinPoint2P,
    }

    public LevelupExpGauge winPointGauge1P => Node.Child<LevelupExpGauge>(nameof(winPointGauge1P));

    public LevelupExpGauge winPointGauge2P => Node.Child<LevelupExpGauge>(nameof(winPointGauge2P));

    /// <summary>The bar's look below the points needed, and at them.</summary>
    public Node winPointGauge1P_normal => winPointGauge1P.Node.Child("gauge/normal");

    public Node winPointGauge1P_max => winPointGauge1P.Node.Child("gauge/max");

    public Node winPointGauge2P_normal => winPointGauge2P.Node.Child("gauge/normal");

    public Node winPointGauge2P_max => winPointGauge2P.Node.Child("gauge/max");

    /// <summary>None before the first opening.</summary>
    public NGUILabel? textName1P => textList.Find(TextIndex.Name1P);

    public NGUILabel? textName2P => textList.Find(TextIndex.Name2P);

    public NGUILabel? textWinPoint1P => textList.Find(TextIndex.WinPoint1P);

    public NGUILabel? textWinPoint2P => textList.Find(TextIndex.WinPoint2P);

    /// <summary>
    /// Built anew on each read, so it carries the points as they are at that moment.
    /// </summary>
    Player[] Players =>
        [
            new(winPointGauge1P, winPointGauge1P_normal, winPointGauge1P_max, TextIndex.WinPoint1P, winPoint1P),
            new(winPointGauge2P, winPointGauge2P_normal, winPointGauge2P_max, TextIndex.WinPoint2P, winPoint2P),
        ];

    public void setWinPoint(int winPoint1P, int winPoint2P, int winPointMax) =>
        (this.winPoint1P, this.winPoint2P, this.winPointMax) = (winPoint1P, winPoint2P, winPointMax);

    /// <summary>
    /// Before the first opening there are no labels, so the names are only stored, and Init hands
    /// them over later.
    /// </summary>
    public void setPlayerName(string? name1P, string? name2P)
    {
        (this.name1P, this.name2P) = (name1P, name2P);
        textName1P?.setText(name1P);
        textName2P?.setText(name2P);
    }

    /// <summary>
    /// Init must come first, since it sets the resting place and makes the labels. On a screen 640
    /// high the panel rests at 320 - 155 = 165 and starts its slide from 165 + 430 = 595.
    /// </summary>
    public void open()
    {
        Init();
        Node.Y = baseY + startY;
        Slide(Node, baseX, baseY);
        foreach (var (label, restingY) in textList.Zip(textPosYList))
        {
            // Clears at once any dimming that a fade has left on the label.
            label.colorDown(false, 0);
            label.Node.Y = restingY + startY;
            Slide(label.Node, label.Node.X, restingY);
        }
        // The labels are shown here because STATE_ACTIVE_WAIT, which setActive enters next, leaves
        // their visibility alone.
        setActiveText(true);
        setActive(true);
    }

    /// <summary>
    /// Only the panel slides away. The labels jump to their raised places, and setState hides them
    /// at once.
    /// </summary>
    public void close()
    {
        Slide(Node, baseX, baseY + startY);
        foreach (var (label, restingY) in textList.Zip(textPosYList))
            label.Node.Y = restingY + startY;
        setState(STATE_NON_ACTIVE);
    }

    public void setActive(bool active)
    {
        Node.Active = active;
        setState(active ? STATE_ACTIVE_WAIT : STATE_NON_ACTIVE);
    }

    public void setActiveText(bool active) => textList.SetActive(active);

    /// <summary>
    /// The goal is kept. The points are stored before Players is read, because its entries copy
    /// them.
    /// </summary>
    public void upDateWinPoint(int winPoint1P, int winPoint2P)
    {
        setWinPoint(winPoint1P, winPoint2P, winPointMax);
        foreach (var player in Players)
            player.Gauge.setHpTarget(Fill(player.Points));
        gaugeHendouFlag = true;
    }

    /// <summary>
    /// A fade's start changes the dimming gradually, while its stop sets the opposite at once: a
    /// stopped fade-in leaves the labels undimmed and a stopped fade-out leaves them dimmed.
    /// </summary>
    public void onFadeIn() => Dim(true, 0.1f);

    public void onFadeOut() => Dim(false, 0.2f);

    public void onFadeInStop() => Dim(false, 0);

    public void onFadeOutStop() => Dim(true, 0);

    protected override void Step()
    {
        if (state == STATE_ACTIVE_WAIT && waitTime.checkWaitTime())
            setState(STATE_ACTIVE);
        // While the panel is closed the flag stays set, so the numbers catch up after the next
        // opening.
        if (gaugeHendouFlag && state is STATE_ACTIVE or STATE_ACTIVE_WAIT)
            FollowGauges();
    }

    protected override void Destroyed() => textList.Clear();

    static void Slide(Node node, float x, float y) => MyTween.Add(node, WindowMotion.Time).Move(new(x, y, node.Z));

    /// <summary>
    /// Runs once, however often the panel opens; a second run would add the labels and the fade
    /// handlers again.
    /// </summary>
    void Init()
    {
        if (initFlag)
            return;
        initFlag = true;
        var global = GlobalData.Get();
        (baseX, baseY) = ((DefineData.SCREEN_WIDTH - global.screenWidth) / 2f, global.screenHeight / 2f - selfHeight);
        foreach (var player in Players)
        {
            player.Gauge.Init();
            player.Gauge.setHpNow(Fill(player.Points));
            player.Gauge.setHendouSpeed(GaugeSpeed);
        }
        if ((fade ??= global.fade) is { } screen)
        {
            screen.onFadeIn += onFadeIn;
            screen.onFadeOut += onFadeOut;
            screen.onFadeInStop += onFadeInStop;
            screen.onFadeOutStop += onFadeOutStop;
        }
        // The origin is set before the labels are made, and their heights are read before open
        // lifts them, so that textPosYList holds resting places.
        textList.Origin = new(baseX, baseY);
        textList.AddRange(Slots);
        textPosYList.AddRange(textList.Select(label => label.Node.Y));
        setPlayerName(name1P, name2P);
        FollowGauges();
    }

    /// <summary>
    /// The waiting state only starts the timer. Any other state decides the labels' visibility:
    /// shown in STATE_ACTIVE, hidden otherwise.
    /// </summary>
    void setState(int state)
    {
        this.state = state;
        if (state == STATE_ACTIVE_WAIT)
            waitTime.setTime(ShowDelay);
        else
            setActiveText(state == STATE_ACTIVE);
    }

    /// <summary>
    /// The cast keeps the fraction, so 30 of 100 gives 0.3, and 120 of 100 is capped at 1.
    /// </summary>
    float Fill(int points) => Math.Min(1, (float)points / winPointMax);

    /// <summary>
    /// While a gauge moves, its number is read back from it and cut to a whole: 0.457 of 100 shows
    /// as 45/100. A player who has reached the goal gets the true points and the other bar at once,
    /// even if the gauge is still moving.
    /// </summary>
    void FollowGauges()
    {
        foreach (var (gauge, normal, max, label, points) in Players)
        {
            var hasWon = points >= winPointMax;
            var shown = gauge.getHendouFlag() && !hasWon ? (int)(gauge.getHpNow() * winPointMax) : points;
            textList.Set(label, $"{shown}/{winPointMax}");
            (normal.Active, max.Active) = (!hasWon, hasWon);
        }
        // A gauge that has stopped had its exact points written in this same pass, so following
        // can end here.
        gaugeHendouFlag = Players.Any(player => player.Gauge.getHendouFlag());
    }

    /// <summary>
    /// Hidden labels are passed over; open clears the dimming of them all.
    /// </summary>
    void Dim(bool dimmed, float time)
    {
        foreach (var label in textList.Where(label => label.Node.Active))
            label.colorDown(dimmed, time);
    }

    readonly record struct Player(LevelupExpGauge Gauge, Node Normal, Node Max, TextIndex Label, int Points);
}
