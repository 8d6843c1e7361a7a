/*
 * Shows the rewards of a clear as a column of icons. open picks the list by type, sizes the window
 * to its rows and enters the open state; after the pause AfterPause leads to the chapter or
 * section drawing state, and then to the wait. Drawing walks down from the top of the window,
 * using the same Row values that gave the height. Closing clears the labels and destroys the
 * icons.
 */
using static Vestra.Game.DefineData;

namespace Vestra.Game;

/// <summary>Lists the rewards of a clear, or those of a first clear.</summary>
public sealed partial class UiStageClearRewardWindow() : ClearPopup(STATE_WAIT, STATE_CLOSE)
{
    public const string TemplatePath = "Prefabs/MapUI/UiStageClearRewardWindow";

    public const int STATE_DRAW_CHAPTER = 2;
    public const int STATE_DRAW_SECTION = 3;
    public const int STATE_WAIT = 4;
    public const int STATE_CLOSE = 5;

    public const int TYPE_SECTION = 0;
    public const int TYPE_CHAPTER = 1;

    const float Margins = 140;
    const float FirstRowDrop = 105;

    /// <summary>How long taps wait for a special reward's animation.</summary>
    const float FanfareTime = 2.3f;

    /// <summary>
    /// Height goes into the window's size, while Above and Below move the drawing position before
    /// and after the icon. For a first-clear row the steps come to 130, 10 less than its height.
    /// </summary>
    static readonly Row PlainRow = new(Height: 65, Above: 0, Below: 65, Animated: false);
    static readonly Row GoldRow = new(Height: 130, Above: 0, Below: 130, Animated: false);
    static readonly Row FirstClearRow = new(Height: 140, Above: 20, Below: 110, Animated: true);

    public readonly List<NGUIRewardIcon> rewardIconList = [];
    public int rewardType;

    List<ItemData> rewards = [];
    float baseY;
    bool rewardItemPay;

    bool IsFirstClear => rewardType == TYPE_CHAPTER;

    /// <summary>Rank points mean nothing at the highest rank.</summary>
    IEnumerable<ItemData> ShownRewards =>
        rewards.Where(reward => reward.type != ITEM_TYPE_EXP || !UserVestraData.Get().userRankMaxFlag);

    public static UiStageClearRewardWindow CreateObject(Node? parent) =>
        Create<UiStageClearRewardWindow>(TemplatePath, parent);

    public static bool checkSpecialItem(int itemType, int itemId) =>
        itemType is ITEM_TYPE_PAY or ITEM_TYPE_TICKET
        || ResultOf(itemType, itemId) is ITEM_RESULT_EXP_LEARNING or ITEM_RESULT_FOREST_TICKET or ITEM_TYPE_CLASSCHANGE;

    public void open(int type)
    {
        rewardType = type;
        var user = UserVestraData.Get();
        // A missing list counts as empty, which leaves a window of just the margins, 140 high.
        rewards = (IsFirstClear ? user.chapterRewardList : user.sectionRewardList) ?? [];
        rewardItemPay = rewards.Exists(HasFanfare);
        // Two first-clear rows and one row of rank points give 140 + 140 + 65 + 140 = 485. The
        // height is settled before the open state is entered, as DrawList measures from it.
        setWindowHeight(ShownRewards.Sum(reward => RowOf(reward).Height) + Margins);
        setState(STATE_OPEN);
    }

    /// <summary>The popup's own entries follow the shared ones.</summary>
    public override void setState(int state)
    {
        base.setState(state);
        States.Enter(this, state);
    }

    static readonly StateTable<UiStageClearRewardWindow, int> States = new(Rows());

    static StateActions<UiStageClearRewardWindow, int>[] Rows() =>
        [
            new(STATE_DRAW_CHAPTER, Enter: w => w.drawRewardChapter()),
            new(STATE_DRAW_SECTION, Enter: w => w.drawRewardSection()),
            new(STATE_CLOSE, Enter: w => w.EnterClose()),
        ];

    void EnterClose()
    {
        textList.Clear();
        rewardIconList.ForEach(icon => icon.Node.Destroy());
        rewardIconList.Clear();
    }

    public void drawRewardChapter()
    {
        DrawList("初回クリア報酬");
        // Only a first clear says that there is nothing; an ordinary clear with no rewards shows
        // its title alone.
        if (rewards.Count == 0)
            textList.Add(new(null, X: -120, Y: 0, Size: 26, Text: Captions.None));
    }

    public void drawRewardSection() => DrawList("ステージクリア報酬");

    /// <summary>
    /// Draws at baseY as it stands, so DrawList must have moved it to the row first.
    /// </summary>
    public void drawReward(ItemData d, bool effectFlag) =>
        rewardIconList.Add(NGUIRewardIcon.CreateObject(Node, 0, baseY, d, effectFlag));

    /// <summary>
    /// The open state leads to one of the two drawing states, and any other state leads to the
    /// wait.
    /// </summary>
    protected override int AfterPause() =>
        state != STATE_OPEN ? STATE_WAIT
        : IsFirstClear ? STATE_DRAW_CHAPTER
        : STATE_DRAW_SECTION;

    /// <summary>
    /// The master data is looked up for items alone, since other types' ids do not belong to that
    /// table. Null matches none of the results it is compared with.
    /// </summary>
    static int? ResultOf(int itemType, int itemId) =>
        itemType == ITEM_TYPE_ITEM ? ItemMasterData.Get(itemId).resultType : null;

    /// <summary>
    /// A paid reward counts on either kind of clear; a ticket or a learning item counts on a first
    /// clear only, where the rows are animated.
    /// </summary>
    bool HasFanfare(ItemData reward) =>
        reward.type == ITEM_TYPE_PAY
        || (
            IsFirstClear
            && (reward.type == ITEM_TYPE_TICKET || ResultOf(reward.type, reward.id) == ITEM_RESULT_EXP_LEARNING)
        );

    /// <summary>
    /// The order matters: rank points keep the plain row even on a first clear, and the tall gold
    /// row is for ordinary clears only.
    /// </summary>
    Row RowOf(ItemData reward) =>
        reward.type == ITEM_TYPE_EXP ? PlainRow
        : IsFirstClear ? FirstClearRow
        : reward.type == ITEM_TYPE_PAY ? GoldRow
        : PlainRow;

    void DrawList(string title)
    {
        titleText.setText(title);
        // With a height of 485 the first position is 242.5 - 105 = 137.5. A first-clear row then
        // draws at 117.5 and leaves baseY at 7.5 for the next.
        baseY = windowHeight / 2 - FirstRowDrop;
        foreach (var reward in ShownRewards)
        {
            var row = RowOf(reward);
            baseY -= row.Above;
            drawReward(reward, row.Animated);
            baseY -= row.Below;
        }
        // Runs on entry to the drawing state, after the base class has handled it, so this longer
        // time is the one that holds back the wait state.
        if (rewardItemPay)
            waitTime.setTime(Paced(FanfareTime));
    }

    /// <summary>What an entry adds to the window's height, and the steps down to it and on from it.</summary>
    sealed record Row(float Height, float Above, float Below, bool Animated);
}
