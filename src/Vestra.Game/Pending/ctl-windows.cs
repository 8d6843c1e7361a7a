namespace Vestra.Game;

public partial class UiActiveBattleWindow : Component
{
    public static Node Layout() => new Node(nameof(UiActiveBattleWindow)).With<UiActiveBattleWindow>();

    public bool openFlag;

    public UiActiveBattleIcon createIcon(UnitObject unit, int activeIconFlag) => throw new NotImplementedException();

    public void delete() => throw new NotImplementedException();

    public void open() => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public void setActive(bool active) => throw new NotImplementedException();

    public void setIconState() => throw new NotImplementedException();

    public void turnStart() => throw new NotImplementedException();

    public void turnEnd() => throw new NotImplementedException();

    public void unitActionFinish(UiActiveBattleIcon target) => throw new NotImplementedException();

    public void initIconPos() => throw new NotImplementedException();

    public void backActiveIconPosition() => throw new NotImplementedException();

    public void setActiveIconPosition(UnitObject targetUnit) => throw new NotImplementedException();

    public void setTurnNumber(int turnNumber) => throw new NotImplementedException();

    public void setActiveWaitButton(bool active) => throw new NotImplementedException();
}

public partial class UiActWindow : Component
{
    public static Node Layout() => new Node(nameof(UiActWindow)).With<UiActWindow>();

    public void open() => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public void setActive(bool active) => throw new NotImplementedException();

    public void setActiveText(bool active) => throw new NotImplementedException();
}

public partial class UiTitleWindow : Component
{
    public static Node Layout() => new Node(nameof(UiTitleWindow)).With<UiTitleWindow>();

    public void open() => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public void setTextTitle(string text) => throw new NotImplementedException();
}

public partial class UiTerrainWindow : Component
{
    public static Node Layout() => new Node(nameof(UiTerrainWindow)).With<UiTerrainWindow>();

    public void createMapChipSpriteList(int layerNumber) => throw new NotImplementedException();

    public void open(MapChipObject map) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();
}

public partial class UiUnitCommandWindow : Component
{
    public static Node Layout() => new Node(nameof(UiUnitCommandWindow)).With<UiUnitCommandWindow>();

    public void setActive(
        bool attack,
        bool wait,
        bool cancel,
        bool item,
        bool decision,
        bool talk,
        bool persuasion,
        bool call,
        bool heal,
        bool medical,
        bool change,
        bool chest,
        bool order,
        bool step,
        bool next,
        bool examine
    ) => throw new NotImplementedException();

    public void setActiveActionOrder(bool orderDown, bool orderLast, bool cancel) =>
        throw new NotImplementedException();

    public void CloseNonAnime() => throw new NotImplementedException();

    public bool checkClose() => throw new NotImplementedException();
}

public partial class UiOptionWindow : Component
{
    public static Node Layout() => new Node(nameof(UiOptionWindow)).With<UiOptionWindow>();

    public string? originalTitle;

    public void open(int optionType) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();
}

public partial class StageClearWindow : Component
{
    public static Node Layout() => new Node(nameof(StageClearWindow)).With<StageClearWindow>();

    public void setActive(int type) => throw new NotImplementedException();
}

public partial class UiWeaponChangeWindow : Component
{
    public static Node Layout() => new Node(nameof(UiWeaponChangeWindow)).With<UiWeaponChangeWindow>();

    public void open(UnitObject ally, UnitObject enemy, int attackRange, bool counterFlag) =>
        throw new NotImplementedException();

    public void setAutoFlag(bool flag) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public bool checkClose() => throw new NotImplementedException();
}

public partial class UiCaneChangeWindow : Component
{
    public static Node Layout() => new Node(nameof(UiCaneChangeWindow)).With<UiCaneChangeWindow>();

    public void open(UnitObject ally, UnitObject enemy, int attackRange, int caneType) =>
        throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public bool checkClose() => throw new NotImplementedException();
}

public partial class UiPersuasionWindow : Component
{
    public static Node Layout() => new Node(nameof(UiPersuasionWindow)).With<UiPersuasionWindow>();
}

public partial class UiBattleResultWindow : Component
{
    public static Node Layout() => new Node(nameof(UiBattleResultWindow)).With<UiBattleResultWindow>();
}

public partial class UiBattleDeadWindow : Component
{
    public static Node Layout() => new Node(nameof(UiBattleDeadWindow)).With<UiBattleDeadWindow>();
}

public partial class MyAdMovieManager : Component
{
    public static Node Layout() => new Node(nameof(MyAdMovieManager)).With<MyAdMovieManager>();
}

public partial class UiSortiePrepareWindow : Component
{
    public static Node Layout() =>
        new Node(
            nameof(UiSortiePrepareWindow),
            new Node(nameof(UiSortieUnitSelect)).With<UiSortieUnitSelect>()
        ).With<UiSortiePrepareWindow>();

    public bool backGameFlag;

    public void open() => throw new NotImplementedException();

    public void setActive(bool active) => throw new NotImplementedException();

    public bool checkFinish() => throw new NotImplementedException();

    public bool checkPause() => throw new NotImplementedException();

    public void setSortieCondition(int type) => throw new NotImplementedException();
}

public partial class UiUnitInfoWindow : Component
{
    public static UiUnitInfoWindow CreateObject(
        Node parent,
        UnitObject unit,
        bool active,
        bool enemyFlag,
        bool touchAreaFlag
    ) => throw new NotImplementedException();

    public void close() => throw new NotImplementedException();

    public void layerUp() => throw new NotImplementedException();

    public void setCharaSemitransparent(bool flag) => throw new NotImplementedException();
}

public partial class BannerAreaObject : Component
{
    public const float AREA_HEIGHT = 100;

    public static BannerAreaObject? instance => null;

    public static void setPause(bool pauseFlag) => throw new NotImplementedException();

    public static void setActive(bool active) => throw new NotImplementedException();

    public static bool checkDraw() => throw new NotImplementedException();

    public void setBannerActice(bool active, float delayTime) => throw new NotImplementedException();

    public void setDrawBanner(bool active) => throw new NotImplementedException();
}

public partial class UiSortieUnitSelect : Component;

public partial class NGUITitleWindow : Component;

public partial class UiSelectNextStageWindow : Component;

public partial class MapObjectDetailWindow : Component;

public partial class UiVictoryCondition : Component;

public partial class UiRankingDataWindow : Component;

public partial class UiGameoverWindow : Component;

public partial class UiStageClearTurnWindow : Component;

public partial class UiStageClearRewardWindow : Component;

public partial class RankingItemGetWindow : Component;

public partial class ApRecoverySelectWindow : Component;

public partial class SelectPayJemWindow : Component;

public partial class JemBuyListWindow : Component;

public partial class NGUIVsEnemyTurn : Component;
