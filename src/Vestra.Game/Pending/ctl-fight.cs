namespace Vestra.Game;

public partial class UiBattleResultWindow
{
    public void setActive(UnitObject unit, int getExp, int gekihaCount, bool learningFlag) =>
        throw new NotImplementedException();

    public bool chechFinish() => throw new NotImplementedException();
}

public partial class UiBattleDeadWindow
{
    public void open(UnitObject unit) => throw new NotImplementedException();

    public void open(int sayId) => throw new NotImplementedException();

    public void open(string sayString) => throw new NotImplementedException();

    public void open(int charaId, string charaName, string sayString) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class UiPersuasionWindow
{
    public int persuationMoney;

    public void open(UnitObject ally, UnitObject enemy, int percent, int price) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public bool checkClose() => throw new NotImplementedException();

    public bool checkPersuasionSuccess() => throw new NotImplementedException();

    public void createPersuasionAdvData(List<List<int>> dataList, List<string> strList, int bgId, bool successFlag) =>
        throw new NotImplementedException();
}

public partial class UiVictoryCondition
{
    public static UiVictoryCondition CreateObject(Node parent) => throw new NotImplementedException();

    public void addWinText(string text) => throw new NotImplementedException();

    public void addLoseText(string text) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class UiGameoverWindow
{
    public static UiGameoverWindow CreateObject(Node parent, FadeObject? fade) => throw new NotImplementedException();

    public void open(int gameOverType) => throw new NotImplementedException();
}

public partial class UiSelectNextStageWindow
{
    public static UiSelectNextStageWindow CreateObject(Node parent, FadeObject? fade) =>
        throw new NotImplementedException();

    public void open(int winStepType) => throw new NotImplementedException();
}

public partial class UiStageClearRewardWindow
{
    public static UiStageClearRewardWindow CreateObject(Node parent) => throw new NotImplementedException();

    public static bool checkSpecialItem(int itemType, int itemId) => throw new NotImplementedException();

    public void open(int type) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class UiStageClearTurnWindow
{
    public static UiStageClearTurnWindow CreateObject(Node parent) => throw new NotImplementedException();

    public void open(int turns, int personalBest, int worldBest, bool personalRecordFlag, bool worldRecordFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class UiRankingDataWindow
{
    public int rankingType;
    public int rankingClearStageCounter;
    public int rankingAllTurn;
    public int rankingEnemyKillCounter;
    public int rankingDamageScore;
    public int rankingPoint;
    public int rankingPointItemId;

    public static UiRankingDataWindow CreateObject(Node parent) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class ApRecoverySelectWindow
{
    public int select;

    public static int getHeight(int lineNumber) => throw new NotImplementedException();

    public static ApRecoverySelectWindow CreateObject(Node parent, string text, int windowHeight, bool fadeFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class SelectPayJemWindow
{
    public int select;

    public static SelectPayJemWindow CreateObject(Node parent, string text, bool fadeFlag) =>
        throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class JemBuyListWindow
{
    public static JemBuyListWindow CreateObject(Node parent, UserStatusWindow2? userStatusWindow2, bool selfDestroy) =>
        throw new NotImplementedException();

    public void SetStart(bool fadeFlag) => throw new NotImplementedException();

    public bool isFinished() => throw new NotImplementedException();
}
