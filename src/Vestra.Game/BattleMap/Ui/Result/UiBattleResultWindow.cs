namespace Vestra.Game;

/// <summary>
/// Runs the experience of a fight or a heal into a unit's gauge, and plays each level-up that comes of it. The window
/// itself writes the experience, the levels and the learned skills into the unit's record.
/// </summary>
public sealed partial class UiBattleResultWindow : Component
{
    const float SlideTime = 0.3f;

    public UnitObject unit = null!;

    /// <summary>The experience that is still to be added.</summary>
    public int getExp;

    /// <summary>The experience within the present level, and what that level needs: 0 at the unit's limit.</summary>
    public int nowExp,
        nextExp;

    /// <summary>The level-ups of this showing.</summary>
    public int levelUpCounter;

    readonly LabelTable textList = new();

    /// <summary>Defeats that are still to be added to the shown wins, and those that have been.</summary>
    int gekihaCount,
        gekihaDraw;

    /// <summary>The experience is a share that came through a held item.</summary>
    bool learningFlag;
    bool initFlag;
    float charaBaseX;
    float leftBaseX;
    float rightBaseX;
    MessageObject? messageObject;

    static float moveX => 500 - CombatKit.ScreenAdjustX;

    Node leftObject => Node.Child("leftObject");

    Node rightObject => Node.Child("rightObject");

    Node messageWindowObject => Node.Child("messageWindow");

    Node levelupWindowObject => rightObject.Child("levelupWindow");

    Node learningItemIcon => rightObject.Child("learningItemIcon");

    Node levelUpObject2 => Node.Child("levelUpAnimation");

    Node tapDecisionObject => Node.Child("tapDecisionEffect");

    Node collider => Node.Child("collider");

    SpriteView charaSprite => Node.Child<SpriteView>("chara");

    TapObject tapObject => Node.Child<TapObject>("tapObject");

    LevelupExpGauge battleUnitHpGauge1 => rightObject.Child<LevelupExpGauge>("expGauge");

    float Fill => nextExp > 0 ? Math.Min(1, (float)nowExp / nextExp) : 0;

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
        (nowExp, gekihaDraw, levelUpCounter) = (Math.Max(0, unit.getParamExp()), 0, 0);
        setExp();
        SetUp();
        battleUnitHpGauge1.Init();
        charaSprite.Sprite = CharaData.getCharaSprite(unit.getInfoCharaId(), -1);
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
        (charaBaseX, leftBaseX, rightBaseX) = (charaSprite.Node.X, leftObject.X, rightObject.X);
        MyTween.Add(learningItemIcon.Child("iconSpAdd/sprite"), 1, 0, MyTween.Loop.PING_PONG_LOOP).Fade(0.4f);
        collider.OnTap(OnTouch);
    }

    void setExp() => nextExp = unit.getNextLevelExt();

    void setExpGauge() => battleUnitHpGauge1.setHpNow(Fill);

    void WriteExp(int shown) => textList.Set(Text.Exp, nextExp > 0 ? $"{shown}/{nextExp}" : "-");

    void WriteLevelAndLimit()
    {
        var (level, limit) = (unit.getParamLevel(), unit.getUnitData().GetLevleMax());
        var cap = UserVestraData.Get().getUnitLevelCap();
        var bound = level < limit && cap < limit ? $"CAP{cap}" : $"MAX{limit}";
        var color = level >= Math.Min(limit, cap) ? NGUILabel.COLOR_RED : NGUILabel.COLOR_WHITE;
        textList.Set(Text.LevelAndLimit, $"{level} ({bound})", color);
    }

    void DrawRecord()
    {
        var record = unit.getUnitData();
        Digits.Show(leftObject.Child("logWinLose/wins"), record.getLogWin() + gekihaDraw);
        Digits.Show(leftObject.Child("logWinLose/losses"), record.getLogLose());
    }

    void CreateTexts()
    {
        textList.AddRange(Slots);
        textList.Set(Text.Name, unit.getParamName());
        textList.Set(Text.ClassName, unit.getParamClassName());
        WriteLevelAndLimit();
        WriteExp(nowExp);
        CreateStatTexts();
    }

    void DestroyTexts()
    {
        textList.Clear();
        messageObject.IfAlive()?.Destroy();
    }
}
