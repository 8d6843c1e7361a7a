/*
 * Runs one panel through the cycle NONE, OPEN, WAIT, CLOSE and back, and fills it with a unit's
 * class or form. Init comes first: it finds the nodes that Layout named, takes the present
 * position as the resting place and creates the labels. A data method then stores its arguments
 * and either rebuilds picture and labels or shows the vacant socket. Open and Close only change
 * state; the state handlers start a tween and a timer, which Step polls. Leaving CLOSE destroys
 * the picture, so a panel needs its data set again before it reopens.
 */
using static Vestra.Game.ClassMasterData;

namespace Vestra.Game;

/// <summary>
/// One class or form in the temple's windows: its name, what it needs, its stats with their growth ranks and the unit
/// standing in it. The labels hang under the widget root at the panel's resting place, so they hide while it slides.
/// </summary>
public sealed partial class ClassChangeJobWindow : Component
{
    /// <summary>
    /// Used for both the tween and the timer, so that the labels appear just as the panel comes to
    /// rest.
    /// </summary>
    const float SlideTime = 0.3f;
    const float CloseTime = 0.1f;
    const int SortingOrder = 1;
    const string NeedMoneyCaption = "必要銀貨";
    const string Unknown = "？";
    const string UnknownName = "？？？";

    static readonly Color Dark = new(0.2f, 0.2f, 0.2f);
    static readonly Vector2 PicturePos = new(-80, 15);

    /// <summary>
    /// What the current panel shows as the level the next steps need (the higher of two), and whether the unit has
    /// reached the level of either: "-" where there is no next step.
    /// </summary>
    public static (string Text, bool Met) NeedLevel(int level, IReadOnlyList<int> needLevels) =>
        needLevels switch
        {
            [] => ("-", false),
            [var only] => ($"{only}", level >= only),
            [var first, var second, ..] => ($"{second}", level >= first || level >= second),
        };

    /// <summary>
    /// The side that a panel slides in from, and also the side that it leaves by.
    /// </summary>
    public enum MoveVec
    {
        LEFT_IN,
        RIGHT_IN,
    }

    /// <summary>
    /// NONE and WAIT have no row in Slides: nothing is timed there, and the panel stays until Open
    /// or Close is called.
    /// </summary>
    public enum State
    {
        NONE,
        OPEN,
        WAIT,
        CLOSE,
    }

    /// <summary>
    /// Keys of the label table. CreateText makes no label for the CANGE_VALUE entries or
    /// BUTTON_LABEL, which is why SetChangeValueText has to look before it writes.
    /// </summary>
    public enum TextIndex
    {
        NAME,
        NEED_LEVEL,
        NEED_LEVEL_VALUE,
        NEED_ITEM_VALUE,
        NEED_MONEY,
        NEED_MONEY_VALUE,
        HP_VALUE,
        HP_CANGE_VALUE,
        HP_CANGE_RANK,
        MOVE_VALUE,
        MOVE_CANGE_VALUE,
        MOVE_CANGE_RANK,
        ATK_VALUE,
        ATK_CANGE_VALUE,
        ATK_CANGE_RANK,
        MAG_VALUE,
        MAG_CANGE_VALUE,
        MAG_CANGE_RANK,
        TEC_VALUE,
        TEC_CANGE_VALUE,
        TEC_CANGE_RANK,
        SPD_VALUE,
        SPD_CANGE_VALUE,
        SPD_CANGE_RANK,
        LUCK_VALUE,
        LUCK_CANGE_VALUE,
        LUCK_CANGE_RANK,
        DEF_VALUE,
        DEF_CANGE_VALUE,
        DEF_CANGE_RANK,
        MIND_VALUE,
        MIND_CANGE_VALUE,
        MIND_CANGE_RANK,
        CHARM_VALUE,
        CHARM_CANGE_VALUE,
        CHARM_CANGE_RANK,
        BUTTON_LABEL,
    }

    /// <summary>The letter and colour of each growth rank, from S down; a rank below 0 is unknown.</summary>
    static readonly (string Text, Color Color)[] Ranks =
    [
        ("S", new(1, 0, 1)),
        ("A", new(1, 0, 0)),
        ("B", new(0, 1, 0)),
        ("C", new(1, 0.92f, 0.016f)),
        ("D", new(0, 1, 1)),
    ];

    /// <summary>
    /// One table serves all panels, since each handler receives the panel it acts on and keeps
    /// nothing itself.
    /// </summary>
    static readonly StateTable<ClassChangeJobWindow, State> States = new(Slides());

    /// <summary>
    /// The Leave handlers ignore which state follows. A Close during the opening slide therefore
    /// still runs Rested, and EnterClose has to hide the labels itself.
    /// </summary>
    static StateActions<ClassChangeJobWindow, State>[] Slides() =>
        [
            new(
                State.OPEN,
                Enter: w => w.EnterOpen(),
                Step: w => w.AfterTimer(State.WAIT),
                Leave: (w, _) => w.Rested()
            ),
            new(
                State.CLOSE,
                Enter: w => w.EnterClose(),
                Step: w => w.AfterTimer(State.NONE),
                Leave: (w, _) => w.Gone()
            ),
        ];

    /// <summary>How far from x 0 the panel waits off screen.</summary>
    public float INIT_POS_X = 800;

    public MoveVec moveVec;
    public SpriteView windowSp = null!;
    /// <summary>
    /// Null, like the button's label and collider, in a panel laid out without a caption; the code
    /// that tints or enables them passes over the nulls.
    /// </summary>
    public SpriteView? changeButton;
    public SpriteView? changeButtonLabel;
    public TouchBox? windowCollider;
    public TouchBox? buttonCollider;
    public State state;
    public WaitTimeObject waitTime = new();
    public readonly LabelTable dicText = new();
    /// <summary>
    /// Null marks an empty slot. SetTextActive and SetButtonTint both decide by this field, so
    /// Store has to run before either.
    /// </summary>
    public UnitData? unitData;
    public UnitObject? unitObject;
    /// <summary>
    /// The resting place: the end of the opening slide, the origin of the labels and the height of
    /// the off-screen position.
    /// </summary>
    public Vector3 initPos;
    public int classId;
    public int unitId;
    public string needLevel = "";
    public bool okLevelFlg;
    public string itemName = "";
    public bool okItemFlg;
    public string needMoney = "";
    public bool okMoneyFlg;

    /// <summary>
    /// Call once the node stands where Layout put it and before any data is set. The position is
    /// read before CreateText, which places the labels by it, and Show needs those labels to exist.
    /// </summary>
    public void Init()
    {
        windowSp = Node.Child<SpriteView>("WindowSp");
        windowCollider = Node.Get<TouchBox>();
        if (Node.Find("ButtonSp") is { } button)
        {
            changeButton = button.Require<SpriteView>();
            buttonCollider = button.Get<TouchBox>();
        }
        changeButtonLabel = Node.Find("ButtonLabelSp")?.Get<SpriteView>();
        initPos = Node.Position;
        CreateText();
        SetTextActive(false);
        state = State.NONE;
        Node.Active = false;
    }

    /// <summary>
    /// Shows a unit in the given class. The stats come from the record passed in, so a caller who
    /// wants the stats of a future class passes a unit already projected into it. drawUnitObject 0
    /// shows everything, 1 darkens the picture and hides the name, and 2 hides the stats as well.
    /// </summary>
    public void SetClassChangeData(
        UnitData? unitData,
        int classId,
        bool canFlg,
        string needLevel,
        bool okLevelFlg,
        string itemName,
        bool okItemFlg,
        string needMoney,
        bool okMoneyFlg,
        int drawUnitObject
    )
    {
        this.classId = classId;
        Store(unitData, needLevel, okLevelFlg, itemName, okItemFlg, needMoney, okMoneyFlg);
        if (unitData != null)
        {
            // A separate record with the same unit id and the wanted class, so drawing the unit in
            // another class leaves the caller's record as it was.
            var picture = new UnitData { unitId = unitData.unitId, classId = classId };
            picture.createUnitData();
            Show(picture, unitData, ClassMasterData.Get(classId), classId, drawUnitObject);
        }
        // Comes after Store, because the tint method also hides the button when the stored unit is
        // null.
        SetButtonTint(canFlg);
    }

    /// <summary>
    /// Shows a unit's form by unit id rather than by class. Picture and stats both come from one
    /// record: the unit's own when the id is unchanged, otherwise a new one in that form's class
    /// from the master data. getUnitData still returns the unit passed in, not the form shown.
    /// </summary>
    public void SetEvolutionData(
        UnitData? unitData,
        int unitId,
        bool canFlg,
        string needLevel,
        bool okLevelFlg,
        string itemName,
        bool okItemFlg,
        string needMoney,
        bool okMoneyFlg,
        int drawUnitObject
    )
    {
        this.unitId = unitId;
        Store(unitData, needLevel, okLevelFlg, itemName, okItemFlg, needMoney, okMoneyFlg);
        if (unitData != null)
        {
            var shown = unitData;
            if (unitId != unitData.unitId)
            {
                shown = new UnitData { unitId = unitId, classId = UnitMasterData.Get(unitId).classId };
                shown.createUnitData();
            }
            Show(shown, shown, shown.classMstData, shown.classId, drawUnitObject);
        }
        SetButtonTint(canFlg);
    }

    /// <summary>
    /// Blanks the caption's text instead of switching the label off, since SetTextActive switches
    /// the whole table and would bring it back.
    /// </summary>
    public void SetNeedMoneyTextActive(bool active) =>
        dicText.Set(TextIndex.NEED_MONEY, active ? NeedMoneyCaption : "");

    /// <summary>An empty slot keeps its labels hidden, since they still hold an earlier unit's candidate.</summary>
    public void SetTextActive(bool active) => dicText.SetActive(active && unitData != null);

    public void Open() => SetState(State.OPEN);

    public void Close() => SetState(State.CLOSE);

    public Node? GetButtonObj() => changeButton?.Node;

    public Node GetWindowObj() => windowSp.Node;

    public UnitData? getUnitData() => unitData;

    public int getClassId() => classId;

    public int getUnitId() => unitId;

    public string getNeedLevel() => needLevel;

    public bool getOkLevelFlg() => okLevelFlg;

    public string getItemName() => itemName;

    public bool getOkItemFlg() => okItemFlg;

    public string getNeedMoney() => needMoney;

    public bool getOkMoneyFlg() => okMoneyFlg;

    /// <summary>A signed difference in green or red, or nothing for none; only where such a label exists.</summary>
    public void SetChangeValueText(TextIndex index, int diff)
    {
        // Labels that were not created are skipped here, whereas SetChangeRankText indexes the
        // table directly and needs its label to exist.
        if (dicText.Find(index) is not { } label)
            return;
        label.setText(
            diff switch
            {
                0 => "",
                > 0 => $"+{diff}",
                _ => $"{diff}",
            }
        );
        label.setFontColor(GetDiffCol(diff));
    }

    /// <summary>
    /// Zero counts as green, which does not show because its text is empty.
    /// </summary>
    public static Color GetDiffCol(int diff) => diff < 0 ? DefineData.FONT_RED : new(0, 1, 0);

    public void SetChangeRankText(TextIndex index, int rank)
    {
        // Ranks past the end of the table take its last entry: 0 gives S, 4 gives D and 7 also
        // gives D. A negative rank gives the question mark in white.
        var (text, color) = rank < 0 ? (Unknown, Color.White) : Ranks[Math.Min(rank, Ranks.Length - 1)];
        dicText.Set(index, text);
        dicText[index].setFontColor(color);
    }

    public void SetState(State next) => States.Change(this, ref state, next);

    protected override void Step() => States.Step(this, state);

    /// <summary>
    /// The labels are not children of this node, so they would outlive the panel if they were not
    /// cleared here.
    /// </summary>
    protected override void Destroyed() => dicText.Clear();

    void CreateText()
    {
        // Set before the labels are added: the tables count from the panel's centre, and the
        // origin carries them to where the panel rests.
        dicText.Origin = new(initPos.X, initPos.Y);
        dicText.AddRange(Slots);
        dicText.AddRange(Stats.SelectMany(stat => stat.Labels()));
    }

    void Store(
        UnitData? unitData,
        string needLevel,
        bool okLevelFlg,
        string itemName,
        bool okItemFlg,
        string needMoney,
        bool okMoneyFlg
    )
    {
        // Set even when null, and ahead of the early return, so that later calls see the slot as
        // empty.
        this.unitData = unitData;
        (this.needLevel, this.okLevelFlg, this.itemName, this.okItemFlg) = (needLevel, okLevelFlg, itemName, okItemFlg);
        (this.needMoney, this.okMoneyFlg) = (needMoney, okMoneyFlg);
        if (unitData != null)
            return;
        // An empty slot: grey and out of reach. Its labels keep what they held, hidden until a unit comes.
        DropPicture();
        // Grey, disabled colliders and the socket all last until Show reverses them for the next
        // unit.
        windowSp.Color = Color.Gray;
        SetColliders(false);
        ShowVacancy(true);
    }

    /// <summary>An empty slot shows a vacant socket in place of the plates of a class.</summary>
    void ShowVacancy(bool vacant)
    {
        // These names have to match the children that Layout creates. The socket takes the
        // opposite value, so plates and socket are not seen together.
        foreach (var plate in ClassPlates)
            Node.Child(plate).Active = !vacant;
        Node.Child(VacantName).Active = vacant;
    }

    /// <summary>Fills the panel for a unit: its picture from one record, its stats from another.</summary>
    void Show(UnitData picture, UnitData stats, ClassMasterData.Data classRecord, int rankClassId, int drawUnitObject)
    {
        windowSp.Color = Color.White;
        SetColliders(true);
        ShowVacancy(false);
        // Data can be set again while a picture stands, as when the window refreshes, so the old
        // one goes before a new one is made.
        DropPicture();
        // Created under the panel's node, so the picture slides with it.
        unitObject = UnitObject.CreateObject(Node, picture, UnitObject.ATTRIBUTE_ALLY, 0);
        unitObject.setLayer_2(RenderLayer.UiLayer);
        unitObject.setSortingLayer(SortingLayer.MapInfo);
        unitObject.setSortingOrder(SortingOrder);
        unitObject.setHpGaugeDraw(false);
        unitObject.Node.Position = new(PicturePos.X, PicturePos.Y, -1);
        if (drawUnitObject != 0)
            unitObject.setColor(Dark.R, Dark.G, Dark.B);

        SetNeed(TextIndex.NEED_LEVEL_VALUE, needLevel, okLevelFlg);
        SetNeed(TextIndex.NEED_ITEM_VALUE, itemName, okItemFlg);
        SetNeed(TextIndex.NEED_MONEY_VALUE, needMoney, okMoneyFlg);
        // The name is hidden from 1 upwards, the stats only from 2. With 1 a player sees a dark,
        // unnamed class whose numbers can be read.
        dicText.Set(TextIndex.NAME, drawUnitObject != 0 ? UnknownName : classRecord.name);
        foreach (var stat in Stats)
        {
            var hidden = drawUnitObject >= 2;
            dicText.Set(stat.Value, hidden ? Unknown : stat.Read(stats, classRecord));
            // -1 is the unknown rank that SetChangeRankText draws as a question mark.
            SetChangeRankText(
                stat.Rank,
                hidden ? -1 : ClassMasterData.Get().getClassGrowRank(rankClassId, stat.GrowType)
            );
        }
    }

    /// <summary>
    /// Sets the colour in both cases because the labels are reused: one left red for an earlier
    /// unit would stay red for a unit that meets the need.
    /// </summary>
    void SetNeed(TextIndex index, string text, bool met)
    {
        dicText.Set(index, text);
        if (met)
            dicText[index].setFontColor(NGUILabel.COLOR_WHITE);
        else
            dicText[index].setFontColor(DefineData.FONT_RED);
    }

    /// <summary>The caption greys with its plate; an empty slot shows no button at all.</summary>
    void SetButtonTint(bool canFlg)
    {
        var tint = canFlg ? Color.White : Color.Gray;
        changeButton?.Color = tint;
        // The caption's plate consists of more nodes than its root, so all sprites under it are
        // tinted. Without a button the loop runs over an empty list.
        foreach (var sprite in changeButtonLabel?.Node.GetAll<SpriteView>() ?? [])
            sprite.Color = tint;
        changeButton?.Node.Active = unitData != null;
        changeButtonLabel?.Node.Active = unitData != null;
    }

    void SetColliders(bool enable)
    {
        windowCollider?.Enabled = enable;
        buttonCollider?.Enabled = enable;
    }

    /// <summary>
    /// Clears the field as well, so a repeated call finds nothing to destroy; Store, Show and Gone
    /// all rely on that.
    /// </summary>
    void DropPicture()
    {
        unitObject.IfAlive()?.Node.Destroy();
        unitObject = null;
    }

    /// <summary>
    /// Worked out at each use from the current fields: RIGHT_IN gives x 800 and LEFT_IN gives -800.
    /// Y and z stay those of the resting place, which keeps the slide horizontal.
    /// </summary>
    Vector3 OffScreen => new(moveVec == MoveVec.RIGHT_IN ? INIT_POS_X : -INIT_POS_X, initPos.Y, initPos.Z);

    void EnterOpen()
    {
        SetTextActive(false);
        Node.Active = true;
        // Opening starts from off screen even when the panel already rests in place, so a refresh
        // slides it in anew.
        Node.Position = OffScreen;
        MyTween.Add(Node, SlideTime).Move(initPos);
        waitTime.setTime(SlideTime);
    }

    void EnterClose()
    {
        SetTextActive(false);
        MyTween.Add(Node, CloseTime).Move(OffScreen);
        waitTime.setTime(CloseTime);
    }

    void AfterTimer(State next)
    {
        if (waitTime.checkWaitTime())
            SetState(next);
    }

    /// <summary>
    /// Goes through SetTextActive, so the labels of an empty slot stay hidden when its panel comes
    /// to rest.
    /// </summary>
    void Rested() => SetTextActive(true);

    void Gone()
    {
        DropPicture();
        Node.Active = false;
    }
}
