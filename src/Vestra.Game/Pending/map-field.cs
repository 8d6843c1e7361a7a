/*
 * Declares the window that details an abnormal state; creating, filling or starting it throws
 * NotImplementedException.
 */
namespace Vestra.Game;

public partial class NGUIAbnormalStateDetailWindow : Component
{
    /// <summary>
    /// Null until an owner sets it, so it must be invoked with a null check.
    /// </summary>
    public Action? onFinish;

    public static NGUIAbnormalStateDetailWindow CreateObject(bool selfDestroy, bool drawFlag) =>
        throw new NotImplementedException();

    public void SetData(int abnormalState) => throw new NotImplementedException();

    public void SetStart() => throw new NotImplementedException();
}
