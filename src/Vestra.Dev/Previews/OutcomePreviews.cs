/*
 * Opens the windows and banners that frame a stage, each with fixed sample values. Most previews
 * create a window under the shared Root and then open it or fill its fields; those that show items
 * by id call Load first to have the sample data ready. Banner and Reward are the shared helpers,
 * one for the three banner views and one for building reward entries. Variants of one template
 * differ by the part of the path after "#", which keeps their keys in Previews unique.
 */
using static Vestra.Dev.SampleData;
using static Vestra.Game.DefineData;

namespace Vestra.Dev;

/// <summary>The banners and windows of a stage's start, loss and clear, and those of ranking and versus stages.</summary>
static class OutcomePreviews
{
    [Preview(StageClearWindow.TemplatePath, Settle = 1.5f)]
    internal static void StartBanner(GameHost _) => Banner(StageClearWindow.TYPE_STAGE_START);

    [Preview(StageClearWindow.TemplatePath + "#clear", Settle = 1.4f)]
    internal static void ClearBanner(GameHost _) => Banner(StageClearWindow.TYPE_STAGE_CLEAR);

    [Preview(StageClearWindow.TemplatePath + "#gameOver", Settle = 1.5f)]
    internal static void GameOverBanner(GameHost _) => Banner(StageClearWindow.TYPE_GAMEOVER);

    [Preview(UiVictoryCondition.TemplatePath, Settle = 0.5f)]
    internal static void Conditions(GameHost _)
    {
        // The lines are added one call at a time, win and lose texts through separate methods, and
        // the popup needs no open call.
        var popup = UiVictoryCondition.CreateObject(Root);
        popup.addWinText("・敵を全滅させる");
        popup.addWinText("・12ターン以内に、誰かひとりが北の城門にたどり着く");
        popup.addLoseText("・味方が全滅する");
        popup.addLoseText("・12ターンが経過する");
    }

    [Preview(UiGameoverWindow.TemplatePath)]
    internal static void Fallen(GameHost _) =>
        UiGameoverWindow.CreateObject(Root, null).open(UiGameoverWindow.TYPE_CAN_CONTINUE);

    [Preview(UiGameoverWindow.TemplatePath + "#lost")]
    internal static void Lost(GameHost _) =>
        UiGameoverWindow.CreateObject(Root, null).open(UiGameoverWindow.TYPE_CANNOT_CONTINUE);

    /// <summary>
    /// This view and the two after it differ only in the number passed to open.
    /// </summary>
    [Preview(UiSelectNextStageWindow.TemplatePath)]
    internal static void Stairs(GameHost _) => UiSelectNextStageWindow.CreateObject(Root, null).open(0);

    [Preview(UiSelectNextStageWindow.TemplatePath + "#noReturn")]
    internal static void NoReturn(GameHost _) => UiSelectNextStageWindow.CreateObject(Root, null).open(10);

    [Preview(UiSelectNextStageWindow.TemplatePath + "#noCancel")]
    internal static void NoCancel(GameHost _) => UiSelectNextStageWindow.CreateObject(Root, null).open(20);

    [Preview(UiStageClearRewardWindow.TemplatePath, Settle = 3)]
    internal static void Rewards(GameHost _)
    {
        // The window is created with no list of its own, so the rewards must be stored in the
        // loaded data before it opens. The type passed to open has to match the list that was
        // filled: TYPE_SECTION here, TYPE_CHAPTER in FirstRewards.
        Load().sectionRewardList =
        [
            Reward(ITEM_TYPE_EXP, 0, 120),
            Reward(ITEM_TYPE_MONEY, 0, 1500),
            Reward(ITEM_TYPE_WEAPON, LongestWeapon.id, 1),
            Reward(ITEM_TYPE_MATERIAL, Fang, 12),
            Reward(ITEM_TYPE_UNIT, 3, 1),
            Reward(ITEM_TYPE_PAY, 0, 1),
        ];
        UiStageClearRewardWindow.CreateObject(Root).open(UiStageClearRewardWindow.TYPE_SECTION);
    }

    [Preview(UiStageClearRewardWindow.TemplatePath + "#first", Settle = 3)]
    internal static void FirstRewards(GameHost _)
    {
        // Kinds that need no particular item, such as experience or tickets, are given the id 0.
        Load().chapterRewardList =
        [
            Reward(ITEM_TYPE_WEAPON, Sword, 1),
            Reward(ITEM_TYPE_PAY, 0, 3),
            Reward(ITEM_TYPE_TICKET, 0, 1),
            Reward(ITEM_TYPE_EXP, 0, 300),
        ];
        UiStageClearRewardWindow.CreateObject(Root).open(UiStageClearRewardWindow.TYPE_CHAPTER);
    }

    [Preview(NGUIRewardIcon.TemplatePath, Settle = 0.9f)]
    internal static void RewardIcons(GameHost _)
    {
        Load();
        // The same item twice, as a stack of 99 and as a single one, with the last flag switched
        // between them.
        NGUIRewardIcon.CreateObject(Root, 0, 140, Reward(ITEM_TYPE_ITEM, LongestItem.id, 99), false);
        NGUIRewardIcon.CreateObject(Root, 0, -60, Reward(ITEM_TYPE_ITEM, LongestItem.id, 1), true);
    }

    [Preview(UiStageClearTurnWindow.TemplatePath, Settle = 1.2f)]
    internal static void Turns(GameHost _) => UiStageClearTurnWindow.CreateObject(Root).open(108, 108, 7, true, false);

    [Preview(UiRankingDataWindow.TemplatePath, Settle = 0.5f)]
    internal static void Score(GameHost _)
    {
        var popup = UiRankingDataWindow.CreateObject(Root);
        // The type tells the window which figures to show, so this view fills the stage, turn,
        // kill and damage counts, while Points fills the item, points and record. Neither calls
        // open: the fields set right after creation are what the window gets.
        popup.rankingType = UiRankingDataWindow.TYPE_SCORE;
        (popup.rankingClearStageCounter, popup.rankingAllTurn) = (12, 148);
        (popup.rankingEnemyKillCounter, popup.rankingDamageScore) = (203, 128400);
    }

    [Preview(UiRankingDataWindow.TemplatePath + "#points", Settle = 0.8f)]
    internal static void Points(GameHost _)
    {
        // Needed here and not in Score, because the points are tied to an item id.
        Load();
        var popup = UiRankingDataWindow.CreateObject(Root);
        popup.rankingType = UiRankingDataWindow.TYPE_POINTS;
        (popup.rankingPointItemId, popup.rankingPoint) = (LongestItem.id, 120);
        (popup.recordRanking, popup.recordPoint) = (3, 480);
    }

    [Preview(RankingItemGetWindow.TemplatePath, Settle = 1.3f)]
    internal static void PointsWon(GameHost _)
    {
        Load();
        RankingItemGetWindow.CreateObject(ITEM_TYPE_ITEM, TellStone, 110, 5).Open();
    }

    [Preview(UiVsWindow.TemplatePath, Settle = 1.5f)]
    internal static void Versus(GameHost _)
    {
        // Created straight from the template. The names are set before the panel opens and the win
        // points after it.
        var panel = Templates.Create<UiVsWindow>(UiVsWindow.TemplatePath, Root);
        panel.setPlayerName("ミルベルの時計守", "テスト");
        panel.open();
        panel.upDateWinPoint(120, 40);
    }

    [Preview(NGUIVsEnemyTurn.TemplatePath, Settle = 1.1f)]
    internal static void OpponentThinking(GameHost _) =>
        NGUIVsEnemyTurn.CreateObject(Root, NGUIVsEnemyTurn.TYPE_THINKING);

    /// <summary>
    /// Creates the banner and starts it in one go; the type alone decides between start, clear and
    /// game over.
    /// </summary>
    static void Banner(int type) =>
        Templates.Create<StageClearWindow>(StageClearWindow.TemplatePath, Root).setActive(type);

    /// <summary>
    /// Takes the kind, the id within that kind and the count, so Reward(ITEM_TYPE_MATERIAL, Fang,
    /// 12) is twelve of one material.
    /// </summary>
    static ItemData Reward(int type, int id, int number) => ItemData.CreateData(type, id, number, null);
}
