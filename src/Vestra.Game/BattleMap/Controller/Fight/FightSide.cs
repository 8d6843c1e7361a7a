namespace Vestra.Game;

/// <summary>One of the two units of a fight, with the blows that it struck.</summary>
/// <param name="acting">Whether it is this unit's action, whoever strikes first.</param>
public sealed class FightSide(UnitObject unit, bool acting)
{
    // The marks drawn over a unit on the map afterwards.
    public const int MarkNone = 0;
    public const int MarkMiss = 1;
    public const int MarkGuard = 2;
    public const int MarkCritical = 3;

    public UnitObject Unit => unit;

    public bool Acting => acting;

    public Strike First { get; set; } = new();

    public Strike Second { get; set; } = new();

    /// <summary>Whether its speed or a skill allows a second blow.</summary>
    public bool Doubles { get; set; }

    public SkillMasterData.Data DoubleSkill { get; set; } = new();

    public int Dealt => First.Damage + Second.Damage;

    public int Regained => First.Recovery + Second.Recovery;

    public int WeaponUses => (First.WearsWeapon ? 1 : 0) + (Second.WearsWeapon ? 1 : 0);

    /// <summary>The mark that this side's blows leave over the other unit.</summary>
    public int Mark =>
        Dealt > 0 ? (First.Critical || Second.Critical ? MarkCritical : MarkNone)
        : First.Guarded || Second.Guarded ? MarkGuard
        : First.Missed || Second.Missed ? MarkMiss
        : MarkNone;
}
