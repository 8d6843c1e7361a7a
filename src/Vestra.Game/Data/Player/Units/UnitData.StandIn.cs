namespace Vestra.Game;

public sealed partial class UnitData
{
    /// <summary>
    /// A copy that looks like another unit, for a screen that shows a unit without a record of its own as one that has.
    /// It shares this unit's hand items; nothing of this unit changes.
    /// </summary>
    public UnitData StandIn(string name, int charaId, int classId)
    {
        var copy = (UnitData)MemberwiseClone();
        (copy.name, copy.shortName, copy.charaId) = (name, name, charaId);
        copy.SetClassData(classId);
        return copy;
    }
}
