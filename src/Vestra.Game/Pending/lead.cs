namespace Vestra.Game;

public partial class BattleUnitObject : Component
{
    public const int ATTRIBUTE_ALLY = 0;

    public int attribute;
}

public abstract partial class BattleMapController
{
    bool RunTriggerOpcode(List<int> token) => false;
}
