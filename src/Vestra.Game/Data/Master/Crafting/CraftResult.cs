namespace Vestra.Game;

/// <summary>One weighted row of a random set: a weapon that a successful making or tier-up may give.</summary>
public abstract class CraftResult(MasterRecord record, int result)
{
    public readonly int id = record.Int("id");
    public readonly int randSetId = record.Int("_rand_set_id");
    public readonly int weaponId = record.Int("_weapon_id");
    public readonly int rate = record.Int("_rate");

    /// <summary>The code that the workshop receives with the weapon; 0 is an ordinary success.</summary>
    public readonly int result = result;
}
