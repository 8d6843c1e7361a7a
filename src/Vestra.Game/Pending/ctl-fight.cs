/*
 * Declares two windows for jewel payment and purchase that an owner creates under a parent node
 * and then polls until they finish. Their methods all throw NotImplementedException.
 */
namespace Vestra.Game;

public partial class SelectPayJemWindow
{
    /// <summary>
    /// Starts at 0, so 0 can't be told apart from a choice not yet made.
    /// </summary>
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
