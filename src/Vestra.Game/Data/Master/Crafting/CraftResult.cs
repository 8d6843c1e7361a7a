namespace Vestra.Game;

/// <summary>One weighted row of a random set: a weapon that a successful making or tier-up may give.</summary>
public abstract class CraftResult(int id, int randSetId, int weaponId, int rate, int result)
{
    public readonly int id = id;
    public readonly int randSetId = randSetId;
    public readonly int weaponId = weaponId;
    public readonly int rate = rate;

    /// <summary>The code that the workshop receives with the weapon; 0 is an ordinary success.</summary>
    public readonly int result = result;
}
