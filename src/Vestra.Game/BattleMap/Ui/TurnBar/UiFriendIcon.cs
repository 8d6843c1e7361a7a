namespace Vestra.Game;

/// <summary>The frame of a friend's unit icon. No stage lends a friend's unit yet, so nothing fills it.</summary>
public sealed partial class UiFriendIcon : Component
{
    public const string TemplatePath = "Prefabs/MapUI/UiFriendIcon";

    public const int STATE_NON = 0;
    public const int STATE_OPEN = 1;
    public const int STATE_WAIT = 2;
    public const int STATE_CLOSE = 3;

    public int state;

    public static UiFriendIcon CreateObject(Node? parent, UnitData? unitData, float x, float y, float openWaitTime) =>
        Templates.Create<UiFriendIcon>(TemplatePath, parent, new(x, y, -1));

    public void setState(int n) => state = n;
}
