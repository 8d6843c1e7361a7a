namespace Vestra.Game;

public partial class UiActiveBattleWindow
{
    public void turnEndIconDecision() => throw new NotImplementedException();
}

public partial class UiActiveBattleIcon
{
    public void decision() => throw new NotImplementedException();
}

public partial class UiPersuasionWindow
{
    public bool goldUseFlag;
}

public partial class MapObjectDetailWindow
{
    public static bool checkInfoObject(int typeId) => throw new NotImplementedException();

    public static MapObjectDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        throw new NotImplementedException();

    public void SetData(MapObject mapObject) => throw new NotImplementedException();

    public void SetStart() => throw new NotImplementedException();
}
