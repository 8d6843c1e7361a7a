/*
 * Writes the chapter's texts into labels under a separate text root, and grows or folds the panel
 * through a state table. CreateObject leaves the panel inactive and folded at its parent's
 * position; SetData can fill it in that state, SetStart moves it up while it unfolds, and SetEnd
 * reverses that. Labels do not travel with the panel, so they are hidden during both moves and
 * appear only when it has arrived. For a main chapter, SetData also cuts a view from the hub's
 * world map and places the padlock on it.
 */
namespace Vestra.Game;

/// <summary>
/// The balloon with a chapter's description and its unlock conditions, which the strip under the chapter plate pops up
/// and folds away. A met condition is white with a check mark, an unmet one red. A chapter whose conditions are all met
/// but whose stages are still to come says so above them.
/// </summary>
public sealed partial class QuestSelectDetailMessage2 : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectDetailMessage2";

    public static readonly Vector3 VIEW_POS = new(0, 250, 0);
    /// <summary>
    /// Flat in height at full width, so the panel unfolds vertically as it rises to VIEW_POS.
    /// </summary>
    public static readonly Vector3 FADE_IN_SCALE = new(1, 0, 1);

    const float OpenTime = 0.3f;
    const float CloseTime = 0.1f;
    /// <summary>
    /// Map units for each unit of the view: the view of 440 by 124 shows 660 by 186 of the map.
    /// </summary>
    const float PlaceZoom = 1.5f;
    static readonly Vector2 PlaceSize = new(PlaceWidth, PlaceHeight);

    public const string ToComeText = "この章の物語は、ただいま執筆中です。";

    /// <summary>
    /// The three condition lines are 26 apart (140, 114, 88), as are their check marks in the
    /// layout (-119, -145, -171); move both together.
    /// </summary>
    static readonly LabelSlot[] Slots =
    [
        new(TextIndex.DETAIL, -218, 420, 20, Anchor.Left, Width: 450, Height: 250),
        new(TextIndex.UNLOCK_INFO_1, -198, 140, 18, Anchor.Left, Width: 420, Height: 18),
        new(TextIndex.UNLOCK_INFO_2, -198, 114, 18, Anchor.Left, Width: 420, Height: 18),
        new(TextIndex.UNLOCK_INFO_3, -198, 88, 18, Anchor.Left, Width: 420, Height: 18),
        new(TextIndex.TO_COME, 5, 182, 20, Anchor.CenterMid, Width: 450, Height: 20),
    ];

    /// <summary>
    /// Position in this array ties a line to its check mark and its condition: entry 0 goes with
    /// ChackMarkSp1 and the first condition. Its length also sets how many marks Init looks up.
    /// </summary>
    static readonly TextIndex[] UnlockLines =
    [
        TextIndex.UNLOCK_INFO_1,
        TextIndex.UNLOCK_INFO_2,
        TextIndex.UNLOCK_INFO_3,
    ];

    public State state;
    public WaitTimeObject? waitTime;
    public SpriteView windowSp = null!;
    public readonly List<SpriteView> markerList = [];
    public Node textLabelRoot = null!;
    public readonly Dictionary<TextIndex, NGUILabel> dicText = [];

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
    }

    public enum TextIndex
    {
        DETAIL,
        UNLOCK_INFO_1,
        UNLOCK_INFO_2,
        UNLOCK_INFO_3,
        TO_COME,
    }

    public static QuestSelectDetailMessage2 CreateObject(Node parent)
    {
        var panel = Templates.Create<QuestSelectDetailMessage2>(TemplatePath, parent, Vector3.Zero);
        panel.Init();
        return panel;
    }

    void Init()
    {
        textLabelRoot = QuestMapTextRoot.Find();
        windowSp = Node.Child<SpriteView>("WindowSp");
        markerList.AddRange(
            Enumerable.Range(1, UnlockLines.Length).Select(k => Node.Child<SpriteView>($"ChackMarkSp{k}"))
        );
        CreateText();
        Node.Active = false;
        state = State.NONE;
    }

    void CreateText()
    {
        var origin = QuestMapTextRoot.PositionOf(Node, textLabelRoot);
        foreach (var slot in Slots)
        {
            var label = slot.Create(textLabelRoot, origin);
            label.Node.Active = false;
            dicText[(TextIndex)slot.Index!] = label;
        }
        dicText[TextIndex.TO_COME].setFontColor(Palette.Heading);
    }

    public void SetData(QuestMainMasterData.ChapterData questData)
    {
        SetData(questData.detail, QuestUnlockMasterData.QuestType.MAIN_CHAPTER, questData.id);
        var quests = QuestMainMasterData.Get;
        // To come means unlocked but without stages. A locked chapter without stages shows only
        // its unmet conditions, not this text.
        var isToCome =
            !quests.HasStages(questData.id)
            && QuestUnlockMasterData.Get.CheckUnlock(QuestUnlockMasterData.QuestType.MAIN_CHAPTER, questData.id, false);
        dicText[TextIndex.TO_COME].setText(isToCome ? ToComeText : "");
        // The padlock and shade show for a chapter that is locked or still to come; only an
        // unlocked chapter with stages goes without them.
        var shut =
            isToCome
            || !QuestUnlockMasterData.Get.CheckUnlock(
                QuestUnlockMasterData.QuestType.MAIN_CHAPTER,
                questData.id,
                false
            );
        ShowPlace(questData, shut);
    }

    /// <summary>The land around the chapter's point on the hub's world map, when the hub shows that map picture.</summary>
    void ShowPlace(QuestMainMasterData.ChapterData chapter, bool shut)
    {
        var hub = Scenes.Find<QuestSelectManager>();
        var map = hub?.worldMap.IfAlive()?.Sprite;
        var place = Node.Child("Place");
        // The view needs a living map sprite and a chapter point; a point at zero counts as having
        // none. When it stays hidden, the method returns before touching the picture.
        place.Active =
            map != null
            && chapter.pos != Vector2.Zero
            && !QuestSelectManager.checkLoadMapImage(GlobalData.Get().selectWorldMapNo, chapter.mapNo);
        if (!place.Active)
            return;
        var picture = place.Child<SpriteView>("PlaceSp");
        picture.Sprite = QuestSelectManager.MapViewAround(map!, chapter.pos, PlaceSize * PlaceZoom);
        place.Child("shade").Active = place.Child("LockSp").Active = shut;
        // The window keeps to the map at its edges, so the point is not always in the middle.
        var view = picture.Sprite.Rect;
        // Turns the chapter's map point into a place in the view. With the view starting 100 units
        // into the map, a point at x 430 gives (430 - 100) / 1.5 = 220, and taking off half the
        // width puts the lock at 0, the middle. A point only 30 units into the view gives 20, so
        // -200, near the left edge. The y is flipped because the map counts downwards and the node
        // upwards.
        var point = (chapter.pos - new Vector2(view.X - map!.Rect.X, view.Y - map.Rect.Y)) / PlaceZoom;
        place.Child("LockSp").Position = new(point.X - PlaceWidth / 2, PlaceHeight / 2 - point.Y, -1);
    }

    public void SetData(QuestEventMasterData.ChapterData questData)
    {
        SetData(questData.detail, QuestUnlockMasterData.QuestType.EVENT_CHAPTER, questData.id);
        Node.Child("Place").Active = false;
    }

    void SetData(string detail, QuestUnlockMasterData.QuestType questType, int id)
    {
        var conditions = QuestUnlockMasterData.Get.GetUnlockMessage(questType, id, false);
        // A missing condition becomes a met one with empty text, which blanks its line. Conditions
        // after the third are not shown.
        QuestUnlockMasterData.UnlockInfo Line(int k) => k < conditions.Count ? conditions[k] : new(true, "");
        var (one, two, three) = (Line(0), Line(1), Line(2));
        SetData(
            detail,
            one.unlockMessage,
            one.unlockClearFlg,
            two.unlockMessage,
            two.unlockClearFlg,
            three.unlockMessage,
            three.unlockClearFlg
        );
    }

    public void SetData(
        string detail,
        string unlock1,
        bool unlockOkFlg1,
        string unlock2,
        bool unlockOkFlg2,
        string unlock3,
        bool unlockOkFlg3
    )
    {
        dicText[TextIndex.DETAIL].setText(detail);
        (string Text, bool Met)[] lines = [(unlock1, unlockOkFlg1), (unlock2, unlockOkFlg2), (unlock3, unlockOkFlg3)];
        for (var k = 0; k < lines.Length; k++)
        {
            var label = dicText[UnlockLines[k]];
            label.setText(lines[k].Text);
            label.setFontColor(lines[k].Met ? NGUILabel.COLOR_WHITE : NGUILabel.COLOR_RED);
            // The text is checked too, because a blank line counts as met and would otherwise get
            // a mark with nothing beside it.
            markerList[k].Node.Active = lines[k].Met && lines[k].Text != "";
        }
    }

    public void SetStart() => SetState(State.START);

    /// <summary>
    /// Ignored when folded or already folding. The strip calls this whenever it closes, and without
    /// the check an unopened message would run the folding moves.
    /// </summary>
    public void SetEnd()
    {
        if (state is State.START or State.WAIT)
            SetState(State.END);
    }

    /// <summary>
    /// Clearing the dictionary makes a repeated call harmless, which matters because the strip
    /// calls this just before its node goes and Destroyed calls it again. SetData cannot be used
    /// afterwards, since it looks its labels up here.
    /// </summary>
    public void SetDestroy()
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Destroy();
        dicText.Clear();
    }

    protected override void Destroyed() => SetDestroy();

    static readonly StateTable<QuestSelectDetailMessage2, State> States = new(GrowStates());

    /// <summary>
    /// The labels come on when START is left, and the node is switched off when END is left, once
    /// the fold has had its time.
    /// </summary>
    static StateActions<QuestSelectDetailMessage2, State>[] GrowStates() =>
        [
            new(
                State.START,
                Enter: w => w.EnterStart(),
                Step: w => w.AfterMove(State.WAIT),
                Leave: (w, _) => w.SetLabelsActive(true)
            ),
            new(
                State.END,
                Enter: w => w.EnterEnd(),
                Step: w => w.AfterMove(State.NONE),
                Leave: (w, _) => w.Node.Active = false
            ),
        ];

    void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    void EnterStart()
    {
        Node.Active = true;
        SetLabelsActive(false);
        (Node.Position, Node.Scale) = (Vector3.Zero, FADE_IN_SCALE);
        MyTween.Add(Node, OpenTime).Move(VIEW_POS).Scale(Vector3.One);
        MyTween.Add(windowSp.Node, OpenTime).Fade(0, 1);
        waitTime = WaitTimeObject.startTime(OpenTime);
    }

    void EnterEnd()
    {
        SetLabelsActive(false);
        MyTween.Add(Node, CloseTime).Move(Vector3.Zero).Scale(FADE_IN_SCALE);
        MyTween.Add(windowSp.Node, CloseTime).Fade(0);
        // Matches the length of the tweens above, so AfterMove does not switch the node off before
        // they are due to end.
        waitTime = WaitTimeObject.startTime(CloseTime);
    }

    void AfterMove(State next)
    {
        if (waitTime!.checkWaitTime())
            SetState(next);
    }

    void SetLabelsActive(bool active)
    {
        foreach (var label in dicText.Values)
            label.IfAlive()?.Node.Active = active;
    }
}
