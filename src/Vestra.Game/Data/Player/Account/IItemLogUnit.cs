namespace Vestra.Game;

/// <summary>What the item logs need to know of a unit on the battle map.</summary>
public interface IItemLogUnit
{
    int getParamUnitId();
}
