/*
 * Creates a stage plate from the record of a main or an event stage and gives the chapter plate
 * the calls to show, hide and relabel it. CreateObject makes the node at its resting place, Init
 * finds the parts, and SetData then fills in marks, lock, cost, label picture and digits. The
 * plate stays hidden and deaf to touches until SetStart or SetOpen is called. Its text labels live
 * under a shared text root, so the plate has to show, hide and destroy them itself through
 * textList.
 */
namespace Vestra.Game;

/// <summary>
/// One stage of a chapter plate: its number, its action-point cost and its marks. It slides out of the chapter plate and
/// back, and tells the chapter plate of taps and sideways drags.
/// </summary>
public sealed partial class QuestSelectSectionContainer2 : Component
{
    public const string TemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionContainer2";
    public const string NumberTemplatePath = "Prefabs/SceneQuestSelect/QuestSelectSectionNumberSp";

    public static readonly Vector2 COLLIDER_SIZE = new(496, 95);
    public const float OFFSET_POS_Y = 100.0f;
    public const int NUMBER_OFFSET_VALUE = 20;

    /// <summary>
    /// Indexed by digit: 0 is "108" and 9 is "117". The entry at SeparatorEntry, "119", goes
    /// between the two parts of a number.
    /// </summary>
    public static readonly string[] NUMBER_FILE_NAME =
    [
        "108",
        "109",
        "110",
        "111",
        "112",
        "113",
        "114",
        "115",
        "116",
        "117",
        "118",
        "119",
    ];
    public const string STAGE_LABEL_SP_NAME = "107";
    public static readonly Vector3 STAGE_LABEL_SP_POS = new(-110, 0, 0);
    /// <summary>
    /// The label arrays are read by the stage's row, which ShowEventKind limits by the length of
    /// this one. The others must be at least as long, and each name needs a position in the same
    /// row.
    /// </summary>
    public static readonly string[] EVENT_LABEL_SP_NAME = ["942", "107", "107", "107"];
    public static readonly Vector3[] EVENT_LABEL_SP_POS =
    [
        new(-90, 0, 0),
        new(-110, 0, 0),
        new(-110, 0, 0),
        new(-110, 0, 0),
    ];
    public static readonly string[] WEEK_LABEL_SP_NAME = ["938", "939", "940", "941"];
    public static readonly Vector3 WEEK_LABEL_SP_POS = new(-120, 0, 0);
    public static readonly string[] EVENT_LABEL_SP_NAME_2 = ["107", "107", "107", "107"];
    public static readonly Vector3[] EVENT_LABEL_SP_POS_2 =
    [
        new(-110, 0, 0),
        new(-110, 0, 0),
        new(-110, 0, 0),
        new(-110, 0, 0),
    ];

    // The digits stand from here, and the names of some event stages in place of them.
    static readonly Vector3 NumberPos = new(-40, 0, 0);
    /// <summary>
    /// Index into NUMBER_FILE_NAME, past the ten digits.
    /// </summary>
    const int SeparatorEntry = 11;
    public const string TextFolder = "Sprites/Text";
    const string TildeSeparator = "～";

    static readonly LabelSlot ApCostSlot = new(null, 172, -15, 20, Anchor.LeftMid, Width: 30, Height: 23);
    static readonly LabelSlot NameSlot = new(null, -155, 12, 26, Anchor.Left, Width: 245, Height: 30);

    public SpriteView lockSp = null!;
    public SpriteView unlockSp = null!;
    public SpriteView clearSp = null!;
    public SpriteView newSp = null!;
    public Node textLabelRoot = null!;
    public Node selectEffectObj = null!;
    public SpriteView labelSp = null!;
    public Node lock2UnlockObj = null!;
    /// <summary>
    /// Set for main stages and left null for event stages, so ResetTextApCost does nothing on an
    /// event plate.
    /// </summary>
    public QuestMainMasterData.SectionData? questData;
    public State state;
    public WaitTimeObject? waitTime;
    public TouchBox coll = null!;
    /// <summary>
    /// The first entry is the cost, because CreateText runs before a title can be added; the cost
    /// methods rely on that order.
    /// </summary>
    public readonly List<NGUILabel> textList = [];
    public int index;
    public EventListner? listner;
    /// <summary>
    /// True from the moment a press has moved far enough sideways until EndDrag.
    /// </summary>
    public bool dragFlg;
    /// <summary>
    /// Sideways distance summed since the press, with its sign.
    /// </summary>
    public float dragValue;

    public enum State
    {
        NONE,
        START,
        WAIT,
        END,
        OPEN,
        CLOSE,
        NONE_CLOSE_END,
        DELAY,
    }

    /// <summary>What the chapter plate hears of its stage plates.</summary>
    public interface EventListner
    {
        void OnEventSelectSection(int index);

        /// <summary>
        /// Sent once as a drag begins. The plate resets the collider's size and offset when the
        /// drag ends.
        /// </summary>
        void OnEventDragStartSection(int index, TouchBox collider);

        void OnEventSectionDrag(Vector2 delta);

        /// <summary>
        /// Sent when a drag ends, by release or by the pointer leaving the plate; a tap does not
        /// send it.
        /// </summary>
        void OnEventSectionUp();
    }

    public int chapterId { get; private set; }

    public int sectionId { get; private set; }

    /// <summary>
    /// Main stages work this out from their unlock conditions, event stages take it from the
    /// player's progress.
    /// </summary>
    public bool lockFlg { get; private set; }

    /// <summary>Where the plate rests under its chapter plate.</summary>
    Vector3 RestPos => new(-3, -OFFSET_POS_Y * index - 115, -1);

    public static QuestSelectSectionContainer2 CreateObject(
        Node parent,
        QuestMainMasterData.SectionData questData,
        EventListner listner,
        int index,
        bool stateIconViewFlg
    )
    {
        var plate = Create(parent, listner, index);
        plate.SetData(questData, stateIconViewFlg);
        return plate;
    }

    public static QuestSelectSectionContainer2 CreateObject(
        Node parent,
        QuestEventMasterData.SectionData questData,
        EventListner listner,
        int index,
        bool stateIconViewFlg
    )
    {
        var plate = Create(parent, listner, index);
        plate.SetData(questData, stateIconViewFlg);
        return plate;
    }

    static QuestSelectSectionContainer2 Create(Node parent, EventListner listner, int index)
    {
        // The same place as RestPos, worked out here because the plate has no index before it
        // exists. Stages stand 100 apart: index 0 is at y -115, index 2 at -315.
        var position = new Vector3(-3, -OFFSET_POS_Y * index - 115, -1);
        var plate = Templates.Create<QuestSelectSectionContainer2>(TemplatePath, parent, position);
        // Init has to find the sprites and the text root, and the index has to be set, before
        // SetData runs: it writes to those sprites and picks label rows by index.
        plate.Init();
        (plate.listner, plate.index) = (listner, index);
        return plate;
    }

    public void SetStart() => SetState(State.START);

    public void SetEnd() => SetState(State.END);

    public void SetOpen(float wait)
    {
        // The wait goes in before the state changes, because EnterOpen starts none. Without it the
        // plate could stay in OPEN with its labels hidden and its collider off.
        waitTime = WaitTimeObject.startTime(wait);
        SetState(State.OPEN);
    }

    public void SetClose() => SetState(State.CLOSE);

    public void SetNoneCloseEnd() => SetState(State.NONE_CLOSE_END);

    /// <summary>Hidden keeps its place in the layout: the label is only made transparent.</summary>
    public void SetActiveTextApCost(bool active)
    {
        if (textList.Count == 0)
            return;
        // Starting from clear each time makes a repeated call fade in from nothing again.
        textList[0].setAlpha(0);
        if (active)
            textList[0].fadeIn(0.4f, 0);
    }

    public void SetTextApCost(string text)
    {
        if (textList.Count > 0)
            textList[0].setText(text);
    }

    public void ResetTextApCost()
    {
        // Undoes SetTextApCost by writing the record's own cost again.
        if (textList.Count > 0 && questData != null)
            textList[0].setText(questData.usedStamina.ToString());
    }

    public void SetViewUnLock(bool unlockView)
    {
        // Exactly one of the two locks shows after this call.
        lockSp.Node.Active = !unlockView;
        unlockSp.Node.Active = unlockView;
    }

    public void SelectEffectOn()
    {
        // The look and sound of a tap, without telling the listener and without turning the
        // collider off.
        selectEffectObj.Replay(0.5f);
        Sfx.Play(SoundManager.SE_DECISION_SHORT);
    }

    void Init()
    {
        lockSp = Node.Child<SpriteView>("LockSp");
        unlockSp = Node.Child<SpriteView>("UnlockSp");
        clearSp = Node.Child<SpriteView>("ClearSp");
        newSp = Node.Child<SpriteView>("NewSp");
        textLabelRoot = QuestMapTextRoot.Find();
        selectEffectObj = Node.Child("button effect stageselect decision");
        labelSp = Node.Child<SpriteView>("LabelSp");
        lock2UnlockObj = Node.Child("lock to unlock");
        coll = Node.Add(new TouchBox(COLLIDER_SIZE.X, COLLIDER_SIZE.Y));
        // OnPress hangs on onClick and just resets the drag distance; the stage is selected in
        // OnRelease, once it is known that the press was no drag.
        var listener = MyEventListener.Get(Node);
        (listener.onClick, listener.onDrag, listener.onHover, listener.onUp) = (OnPress, OnDrag, OnHover, OnRelease);
        // Touches wait until the plate has slid out or opened.
        coll.Enabled = false;
    }

    void SetData(QuestMainMasterData.SectionData record, bool stateIconViewFlg)
    {
        (questData, chapterId, sectionId) = (record, record.chapterId, record.id);
        var progress = QuestPlayData.Get.GetMainSection(record.id);
        ShowMarks(progress.newFlg, progress.clearFlg, stateIconViewFlg);
        // The lock shows the opposite of what the unlock check answers.
        lockFlg = !QuestUnlockMasterData.Get.CheckUnlock(
            QuestUnlockMasterData.QuestType.MAIN_SECTION,
            record.id,
            false
        );
        SetViewUnLock(!lockFlg);
        CreateText(record.usedStamina.ToString());
        var chapter = QuestMainMasterData.Get.GetChapterData(chapterId);
        // If the chapter is not found its number is 0, and SetNumber then leaves the chapter
        // digits out.
        SetNumber(chapter?.chapter ?? 0, record.section, NumberPos);
        SetLabel(STAGE_LABEL_SP_NAME, STAGE_LABEL_SP_POS);
    }

    void SetData(QuestEventMasterData.SectionData record, bool stateIconViewFlg)
    {
        (chapterId, sectionId) = (record.chapterId, record.id);
        var progress = QuestPlayData.Get.GetEventSection(record.id);
        ShowMarks(progress.newFlg, progress.clearFlg, stateIconViewFlg);
        lockFlg = progress.lockFlg;
        SetViewUnLock(!lockFlg);
        CreateText(record.usedStamina.ToString());
        var chapter = QuestEventMasterData.Get.GetChapterData(chapterId);
        var section = QuestEventMasterData.Get.GetSectionData(sectionId);
        // The title falls back to the record's own when the lookup by id finds no section.
        ShowEventKind(chapter?.eventType ?? 0, section?.titleImageText, section?.title ?? record.title);
    }

    // Event chapters of the numbered kinds hold at most four stages; a fifth is drawn as the last.
    void ShowEventKind(int eventType, string? titleImageText, string title)
    {
        var row = Math.Min(index, EVENT_LABEL_SP_NAME.Length - 1);
        switch (eventType)
        {
            case DefineData.EVENT_TYPE_LIMIT_0:
            case DefineData.EVENT_TYPE_LIMIT_1:
                SetLabel(EVENT_LABEL_SP_NAME[row], EVENT_LABEL_SP_POS[row]);
                // The first stage of these kinds has its label picture and no number.
                if (index == 0)
                    break;
                if (!string.IsNullOrEmpty(titleImageText))
                    SetNumber(titleImageText);
                else
                    SetNumber(10 * index - 9, 10 * index, NumberPos);
                break;
            case DefineData.EVENT_TYPE_DAY_OF_WEEK:
                SetLabel(WEEK_LABEL_SP_NAME[row], WEEK_LABEL_SP_POS);
                break;
            case DefineData.EVENT_TYPE_LIMIT_2:
                SetLabel(EVENT_LABEL_SP_NAME_2[row], EVENT_LABEL_SP_POS_2[row]);
                if (!string.IsNullOrEmpty(titleImageText))
                    SetNumber(titleImageText);
                break;
            // With no text this case does not match, and the plate gets no label. With a text that
            // is no known grade, the sprite stays as it was and just its position is set.
            case DefineData.EVENT_TYPE_LIMIT_3 when !string.IsNullOrEmpty(titleImageText):
                if (GradeLabel(titleImageText) is { } grade)
                    labelSp.Sprite = LoadText(grade);
                labelSp.Node.Position = EVENT_LABEL_SP_POS_2[row];
                break;
            case DefineData.EVENT_TYPE_RANKING_1
            or DefineData.EVENT_TYPE_RANKING_2
            or DefineData.EVENT_TYPE_VS_1
            or DefineData.EVENT_TYPE_LIMIT_SYSTEM_FONT
            or DefineData.EVENT_TYPE_SPECIAL_SYSTEM_FONT:
                AddLabel(NameSlot, title);
                break;
        }
    }

    static string? GradeLabel(string text) =>
        text switch
        {
            "初級" => "938",
            "中級" => "939",
            "上級" => "940",
            "超級" => "941",
            _ => null,
        };

    // A stage that is new shows only its new mark, even when it has been cleared.
    void ShowMarks(bool isNew, bool cleared, bool stateIconViewFlg)
    {
        // Without stateIconViewFlg both marks stay hidden, and StartNewAnimetion or
        // StartClearAnimetion can bring them in later.
        newSp.Node.Active = stateIconViewFlg && isNew;
        clearSp.Node.Active = stateIconViewFlg && !isNew && cleared;
    }

    void CreateText(string apCost) => AddLabel(ApCostSlot, apCost);

    void AddLabel(LabelSlot slot, string text)
    {
        // The label is no child of the plate and does not follow its slides, so its place is taken
        // from the plate now. That works because SetData runs while the plate still stands at its
        // resting place, before EnterStart moves it to FoldedPos.
        var origin = QuestMapTextRoot.PositionOf(Node, textLabelRoot);
        var label = (slot with { Text = text }).Create(textLabelRoot, origin);
        // Hidden until OpenFinished, so that no text stands alone while the plate is folded or
        // sliding.
        label.Node.Active = false;
        textList.Add(label);
    }

    void SetLabel(string spriteName, Vector3 position)
    {
        labelSp.Sprite = LoadText(spriteName);
        labelSp.Node.Position = position;
    }

    static Sprite? LoadText(string name) => AssetBundleManager.instance.LoadResource<Sprite>(TextFolder, name, ".png");

    /// <summary>A number read from an event stage's title: a chapter part, and after "～" a stage part.</summary>
    void SetNumber(string titleImageText)
    {
        var tilde = titleImageText.IndexOf(TildeSeparator, StringComparison.Ordinal);
        var chapterPart = tilde < 0 ? titleImageText : titleImageText[..tilde];
        // Without a tilde the stage part is 0, which SetNumber leaves out: "5" gives 5 alone,
        // "11～20" gives 11 and 20. If either part is not a whole number, nothing is drawn.
        var stagePart = tilde < 0 ? "0" : titleImageText[(tilde + TildeSeparator.Length)..];
        if (int.TryParse(chapterPart, out var chapter) && int.TryParse(stagePart, out var stage))
            SetNumber(chapter, stage, NumberPos);
    }

    /// <summary>Lays out the chapter digits, the separator and the stage digits from left to right, from p.</summary>
    void SetNumber(int chapterPart, int stagePart, Vector3 p)
    {
        List<string> names = [];
        // The names are gathered from right to left: stage digits, separator, chapter digits. A
        // part of 0 or less is left out, and the separator goes with the stage part.
        if (stagePart > 0)
        {
            names.AddRange(Digits.Of(stagePart).Select(digit => NUMBER_FILE_NAME[digit]));
            names.Add(NUMBER_FILE_NAME[SeparatorEntry]);
        }
        if (chapterPart > 0)
            names.AddRange(Digits.Of(chapterPart).Select(digit => NUMBER_FILE_NAME[digit]));
        for (var k = 0; k < names.Count; k++)
        {
            // The first name stands furthest right and the last one at p. Chapter 3, stage 12
            // gives four names, placed from p.X + 60 down to p.X in steps of 20.
            var position = new Vector3(p.X + NUMBER_OFFSET_VALUE * (names.Count - 1 - k), p.Y, p.Z);
            var digit = Templates.Create(NumberTemplatePath, Node, position);
            digit.Require<SpriteView>().Sprite = AssetBundleManager.instance.LoadLocal<Sprite>(
                $"{TextFolder}/{names[k]}"
            );
        }
    }

    /// <summary>
    /// A label can be gone before its plate, as it belongs to another parent, so each one is
    /// checked first.
    /// </summary>
    void SetLabelsActive(bool active) => textList.ForEach(label => label.IfAlive()?.Node.Active = active);

    void DestroyLabels()
    {
        textList.ForEach(label => label.IfAlive()?.Node.Destroy());
        textList.Clear();
    }

    /// <summary>
    /// Covers a plate destroyed by other means than Gone. After Gone the list is already empty, so
    /// the second call does nothing.
    /// </summary>
    protected override void Destroyed() => DestroyLabels();
}
