/*
 * Opens a dialog with two blocks of text, the current record over the best one, and closes it on a
 * tap. CreateObject starts the opening at once, but the texts are written in EnterWait, after the
 * scaling has called openFinish, so the owner's fields must be set by then. A tap or close() leads
 * from STATE_WAIT to STATE_CLOSE and, through closeFinish, to STATE_NON. onClose runs at the start
 * of that path and onFinish at its end, before Leave.
 */
namespace Vestra.Game;

/// <summary>The player's record on a ranking stage, above the best one. The owner fills the fields after creating it.</summary>
public sealed partial class UiRankingDataWindow : ModalDialog
{
    public const string TemplatePath = "Prefabs/MapUI/UiRankingDataWindow";

    public const int STATE_CLOSE = 3;

    public const int TYPE_SCORE = 1;
    public const int TYPE_POINTS = 2;

    const int Height = 440;
    const float LinePitch = 32;
    const float IconScale = 0.6f;

    /// <summary>
    /// The default is neither type, and with it EnterWait writes nothing.
    /// </summary>
    public int rankingType = -1;
    public int rankingClearStageCounter;
    public int rankingAllTurn;
    public int rankingEnemyKillCounter;
    public int rankingDamageScore;
    public int rankingPoint;

    /// <summary>The item that counts as points; negative for none.</summary>
    public int rankingPointItemId = -1;

    /// <summary>The best rank reached; 0 for none.</summary>
    public int recordRanking;
    public int recordClearStageCounter;
    public int recordAllTurn;
    public int recordEnemyKillCounter;
    public int recordDamageScore;
    public int recordPoint;

    /// <summary>Runs once, when the popup has gone.</summary>
    public Action? onFinish;

    /// <summary>Runs once, when it starts to close.</summary>
    public Action? onClose;

    /// <summary>The point item's icons on the points sheet, beside the current and the best record.</summary>
    public NGUIItemIconObject? itemIconObject_1;
    public NGUIItemIconObject? itemIconObject_2;

    bool touchGuardFlag;

    /// <summary>
    /// Made on first use, since an initialiser could not refer to Node.
    /// </summary>
    LabelTable textList => field ??= new(Node);

    string BestHeading => $"過去最高 （ {(recordRanking == 0 ? "-" : recordRanking)} 位）";

    public static UiRankingDataWindow CreateObject(Node? parent)
    {
        var popup = Templates.Create<UiRankingDataWindow>(TemplatePath, parent);
        popup.Init();
        return popup;
    }

    public void Init()
    {
        Prepare(fadeFlag: true);
        boxCollider.Node.OnTap(OnUp);
        setState(STATE_OPEN);
    }

    public bool checkFinish() => state == STATE_NON;

    /// <summary>
    /// Has no effect outside STATE_WAIT, so a second call during the closing cannot start it again.
    /// </summary>
    public void close()
    {
        if (state == STATE_WAIT)
            setState(STATE_CLOSE);
    }

    public void DisableOnTap() => SetBlocking(false);

    public int GetWindowHeight() => (int)windowObject.Height;

    /// <summary>
    /// Holds back taps alone: OnUp ignores them until Step sees the time run out, while close()
    /// still works.
    /// </summary>
    public void setTouchGuardTime(float t)
    {
        touchGuardFlag = true;
        waitTime.setTime(t);
    }

    public void OnUp(Node go)
    {
        if (touchGuardFlag || state != STATE_WAIT)
            return;
        Sfx.Decision();
        close();
    }

    /// <summary>
    /// The parameter hides the field, so the field is passed as this.state, by reference for the
    /// table to update.
    /// </summary>
    public void setState(int state) => States.Change(this, ref this.state, state);

    static readonly StateTable<UiRankingDataWindow, int> States = new(Rows());

    static StateActions<UiRankingDataWindow, int>[] Rows() =>
        [
            new(STATE_OPEN, Enter: w => w.ScaleTo(Vector3.One, 0, w.openFinish)),
            new(STATE_WAIT, Enter: w => w.EnterWait()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
            new(STATE_NON, Enter: w => w.EnterNon()),
        ];

    void EnterWait()
    {
        if (rankingType == TYPE_SCORE)
        {
            // The heading stands at 200 and its lines at 168, 136, 104 and 72; the best record's
            // block runs from 8 down to -120.
            WriteScore(
                200,
                Captions.ThisRecord,
                rankingClearStageCounter,
                rankingAllTurn,
                rankingEnemyKillCounter,
                rankingDamageScore
            );
            WriteScore(
                8,
                BestHeading,
                recordClearStageCounter,
                recordAllTurn,
                recordEnemyKillCounter,
                recordDamageScore
            );
        }
        else if (rankingType == TYPE_POINTS)
        {
            // From 120 the line of text comes to 70 and the icon to 60; the best record's come to
            // -80 and -90.
            itemIconObject_1 = WritePoints(120, Captions.ThisRecord, rankingPoint);
            itemIconObject_2 = WritePoints(-30, BestHeading, recordPoint);
        }
    }

    void EnterClose()
    {
        Callback.RunOnce(ref onClose);
        // Cleared before the scaling begins, so the texts take no part in it.
        textList.Clear();
        ScaleTo(Vector3.Zero, 0, closeFinish);
    }

    void EnterNon()
    {
        Callback.RunOnce(ref onFinish);
        Leave();
    }

    protected override void Step()
    {
        if (touchGuardFlag && waitTime.checkWaitTime())
            touchGuardFlag = false;
    }

    void openFinish() => setState(STATE_WAIT);

    void closeFinish() => setState(STATE_NON);

    void WriteScore(float y, string heading, int stages, int turns, int kills, int damage)
    {
        WriteHeading(y, heading);
        string[] lines =
        [
            $"■ クリアステージ数 {stages}",
            $"■ 経過ターン数 {turns}",
            $"■ 倒した敵 {kills}体",
            $"■ ダメージスコア {damage}",
        ];
        // y is lowered before it is passed, so the first line already stands one pitch below the
        // heading.
        foreach (var line in lines)
            WriteLine(-170, y -= LinePitch, line);
    }

    /// <returns>The point item's icon; none without a point item.</returns>
    NGUIItemIconObject? WritePoints(float y, string heading, int points)
    {
        WriteHeading(y, heading);
        if (rankingPointItemId < 0)
        {
            // Without a point item the points are left out: the line is blank and the caller's
            // icon field becomes null.
            WriteLine(-80, y - 50, "");
            return null;
        }
        WriteLine(-80, y - 50, $"{ItemMasterData.Get(rankingPointItemId).name} × {points}個");
        var icon = NGUIItemIconObject.CreateObject(Node, -120, y - 60, DefineData.ITEM_TYPE_ITEM, rankingPointItemId);
        icon.Node.Scaled(IconScale);
        return icon;
    }

    void WriteHeading(float y, string heading) =>
        textList.Add(new(null, X: 0, y, Size: 28, Anchor.Center, heading, Outline: false, Depth: 120));

    /// <summary>
    /// The start and the width add up to 245 for each line: 415 wide from -170, 325 wide from -80.
    /// </summary>
    void WriteLine(float x, float y, string line) =>
        textList.Add(new(null, x, y, Size: 24, Text: line, Width: 245 - x, Outline: false, Depth: 120));
}
