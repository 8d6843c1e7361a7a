namespace Vestra.Game;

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

    public void closeFinish() => throw new NotImplementedException();

    public void layerUp() => throw new NotImplementedException();

    public void setCharaSemitransparent(bool flag) => throw new NotImplementedException();
}

public partial class SelectPayJemWindow : Component;

public partial class JemBuyListWindow : Component;
