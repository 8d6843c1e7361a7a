namespace Vestra.Game;

/// <summary>The orders in which units are listed.</summary>
public sealed partial class MySortUnitList
{
    /// <summary>The order of action on the battle map: the higher level first, then the faster, then the older.</summary>
    public int behaviorOrder(UnitObject a, UnitObject b) =>
        (b.getParamLevel(), b.getParamSpeed(), a.createIndex).CompareTo(
            (a.getParamLevel(), a.getParamSpeed(), b.createIndex)
        );
}
