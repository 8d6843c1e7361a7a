namespace Vestra.Game;

/// <summary>
/// Runs the experience of a fight or a heal into a unit's gauge, and plays each level-up that comes of it. The window
/// itself writes the experience, the levels and the learned skills into the unit's record.
/// </summary>
public sealed partial class UiBattleResultWindow : Component
{
    const float SlideTime = 0.3f;
    const int RecordPlaces = 4;

    Node leftObject = null!,
        rightObject = null!;

    /// <summary>The speech frame of the level-up line.</summary>
    Node messageWindowObject = null!;

    /// <summary>The badge of the right panel that shows the new level.</summary>
    Node levelupWindowObject = null!;
    Node learningItemIcon = null!;
    SpriteView charaSprite = null!;

    Node shade => Node.Child("shade");
    LevelupExpGauge battleUnitHpGauge1 = null!;

    /// <summary>The gain icons of the left panel, in the order of <see cref="Stats"/>.</summary>
    List<Node> levleUpParamWaitObjectList = [];

    /// <summary>The slots behind the gain icons, shown only behind the gains that a level-up lists.</summary>
    List<Node> gainSlots = [];
    float screenAdjustX;
    float charaBaseX,
        leftBaseX,
        rightBaseX;

    /// <summary>How far the portrait and the panels slide; the screen's margin is taken off at the set-up.</summary>
    float moveX = 500;

    /// <summary>The marker whose place the level-up animation takes.</summary>
    SpriteView levelUpObject = null!;
    Node levelUpObject2 = null!;
    MessageObject? messageObject;
    TapObject tapObject = null!;
    Node tapDecisionObject = null!;
    Node collider = null!;

    /// <summary>Every label of a showing; they hang under the widget root, not under the window.</summary>
    readonly LabelTable textList = new();

    public UnitObject unit = null!;

    /// <summary>The experience that is still to be added.</summary>
    public int getExp;

    /// <summary>Experience counts within a level, so a level starts at 0.</summary>
    public int beforExp;

    /// <summary>What the present level needs: 0 at the unit's limit.</summary>
    public int nextExp;

    /// <summary>The experience within the present level.</summary>
    public int nowExp;

    /// <summary>Defeats that are still to be added to the shown wins, and those that have been.</summary>
    int gekihaCount,
        gekihaDraw;

    /// <summary>The experience is a share that came through a held item.</summary>
    bool learningFlag;
    bool initFlag;

    /// <summary>The digits of the wins and the losses: ones first, each place with its digits 0 to 9.</summary>
    List<List<Node>> logWinNumber = [],
        logLoseNumber = [];

    /// <summary>The level-ups of this showing.</summary>
    public int levelUpCounter;

    float Fill => nextExp > beforExp ? (float)(nowExp - beforExp) / (nextExp - beforExp) : 0;

    /// <summary>What slides in, with its place and the side that it comes from.</summary>
    (Node Part, float RestX, float OutX)[] Sliders =>
        [
            (charaSprite.Node, charaBaseX, charaBaseX + moveX),
            (leftObject, leftBaseX, leftBaseX - moveX),
            (rightObject, rightBaseX, rightBaseX + moveX),
        ];

    /// <summary>Starts a showing.</summary>
    public void setActive(UnitObject _unit, int _getExp, int _gekihaCount, bool _learningFlag)
    {
        (unit, getExp, gekihaCount, learningFlag) = (_unit, _getExp, _gekihaCount, _learningFlag);
        (nowExp, gekihaDraw, levelUpCounter) = (unit.getParamExp(), 0, 0);
        setExp();
        nowExp = Math.Max(nowExp, beforExp);
        SetUp();
        battleUnitHpGauge1.Init();
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), unit.getParamClassId());
        FramePortrait();
        Node.Active = true;
        setState(STATE_START_WAIT);
    }

    /// <summary>True before the first showing and after each.</summary>
    public bool chechFinish() => !Node.Active;

    public void OnTouch(Node go)
    {
        if (state is not (STATE_WAIT or STATE_WAIT_LEVELUP))
            return;
        tapDecisionObject.Replay();
        setState(state == STATE_WAIT ? STATE_CLOSE : STATE_CHECK);
    }

    public LevelupExpGauge getExpGaugeObject() => battleUnitHpGauge1;

    public void levelUpFinish() => levelUpObject2.Active = false;

    public void nonActive()
    {
        shade.Active = false;
        Array.ForEach(Sliders, slider => slider.Part.Active = false);
        messageWindowObject.Active = Node.Active = false;
        tapObject.setState(TapObject.STATE_NON);
        levelUpFinish();
        state = STATE_NON;
    }

    protected override void Destroyed() => DestroyTexts();

    static float Paced(float seconds) => seconds / GlobalData.Get().gameSpeed;

    void SetUp()
    {
        if (initFlag)
            return;
        initFlag = true;
        screenAdjustX = -0.5f * GlobalData.Get().screenWidth + 320;
        moveX -= screenAdjustX;

        (leftObject, rightObject) = (Node.Child("leftObject"), Node.Child("rightObject"));
        messageWindowObject = Node.Child("messageWindow");
        levelupWindowObject = rightObject.Child("unitInfo/levelupWindow");
        learningItemIcon = rightObject.Child("learningItemIcon");
        charaSprite = Node.Child<SpriteView>("chara");
        battleUnitHpGauge1 = rightObject.Child<LevelupExpGauge>("unitInfo/expGauge");
        levelUpObject = Node.Child<SpriteView>("levelup");
        levelUpObject2 = Node.Child("levelUpAnimation");
        tapObject = Node.Child<TapObject>("tapObject");
        tapDecisionObject = Node.Child("tapDecisionEffect");
        collider = Node.Child("collider");
        MyTween.Add(learningItemIcon.Child("iconSpAdd/sprite"), 1, 0, MyTween.Loop.PING_PONG_LOOP).Fade(0.4f);

        battleUnitHpGauge1.Init();
        battleUnitHpGauge1.setHendouSpeed(7);
        levelUpObject2.Position = levelUpObject.Node.Position;
        levleUpParamWaitObjectList = [.. Stats.Select(stat => leftObject.Child(stat.Icon))];
        gainSlots = [.. Stats.Select(stat => leftObject.Child(stat.Icon + GainSlotSuffix))];
        collider.OnTap(OnTouch);
        (logWinNumber, logLoseNumber) = (RecordDigits("numberWin_"), RecordDigits("numberLose_"));
        (charaBaseX, leftBaseX, rightBaseX) = (charaSprite.Node.X, leftObject.X, rightObject.X);
    }

    List<List<Node>> RecordDigits(string placePrefix) =>
        [
            .. Enumerable
                .Range(1, RecordPlaces)
                .Select(place => leftObject.Child($"logWinLose/{placePrefix}{place}"))
                .Select(place => Enumerable.Range(0, 10).Select(digit => place.Child($"_{digit}")).ToList()),
        ];

    void setExp()
    {
        beforExp = 0;
        nextExp = unit.getNextLevelExt();
    }

    void setExpGauge() => battleUnitHpGauge1.setHpNow(Fill);

    void WriteExp(int shown) => expText!.setText(nextExp > 0 ? $"{shown - beforExp}/{nextExp - beforExp}" : "-");

    void WriteLevelAndLimit()
    {
        var (level, limit) = (unit.getParamLevel(), unit.getUnitData().GetLevleMax());
        var cap = UserVestraData.Get().getUnitLevelCap();
        var bound = level < limit && cap < limit ? $"CAP{cap}" : $"MAX{limit}";
        textBaseLevelValue!.setText($"{level} ({bound})");
        textBaseLevelValue.setFontColor(level >= Math.Min(limit, cap) ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE);
    }

    /// <summary>A record of 0 shows its one digit; the others show as many places as they have digits.</summary>
    void DrawRecord()
    {
        var record = unit.getUnitData();
        DrawNumber(logWinNumber, record.getLogWin() + gekihaDraw);
        DrawNumber(logLoseNumber, record.getLogLose());
    }

    static void DrawNumber(List<List<Node>> places, int value)
    {
        places.ForEach(digits => digits.ForEach(digit => digit.Active = false));
        foreach (var (place, digit) in Digits.Of(value).Take(places.Count).Index())
            places[place][digit].Active = true;
    }

    void CreateTexts()
    {
        textList.Add(NameSlot).setText(unit.getParamName());
        textList.Add(ClassSlot).setText(unit.getParamClassName());
        textList.Add(BaseLevelSlot);
        textBaseLevelValue = textList.Add(BaseLevelValueSlot);
        expText = textList.Add(ExpSlot);
        textLevel = textList.Add(LevelSlot);
        textLevelUpNextLevel = textList.Add(NextLevelSlot);
        textLevelUpNextLevel.Node.Active = false;
        WriteLevelAndLimit();
        WriteExp(nowExp);
        CreateStatTexts();
    }

    void DestroyTexts()
    {
        textList.Clear();
        ForgetTexts();
        messageObject.IfAlive()?.Destroy();
    }
}
