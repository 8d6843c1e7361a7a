namespace Vestra.Game;

public partial class NGUIAbnormalStateDetailWindow : Component
{
    public Action? onFinish;

    public static NGUIAbnormalStateDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        throw new NotImplementedException();

    public void SetData(int abnormalState) => throw new NotImplementedException();

    public void SetStart() => throw new NotImplementedException();
}

public partial class RouteObject
{
    public int movePower;

    public void clear() => throw new NotImplementedException();

    public void setMapChipObject(List<List<MapChipObject>> map, int targetPosX, int targetPosY) =>
        throw new NotImplementedException();
}

public partial class AttackRangeObject
{
    public void clear() => throw new NotImplementedException();
}
