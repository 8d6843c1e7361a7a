namespace Vestra.Game;

/// <summary>What one blow of a fight did. A blow that was never struck has everything false and zero.</summary>
public sealed class Strike
{
    public bool Struck { get; init; }

    public int Damage { get; set; }

    /// <summary>The HP that the striker drained, less the damage reflected back on it.</summary>
    public int Recovery { get; set; }

    public bool Missed { get; init; }

    public bool Critical { get; set; }

    public bool Guarded => Struck && !Missed && Damage == 0;

    public bool Killed { get; set; }

    /// <summary>One of the ABNORMAL_STATE constants.</summary>
    public int Ailment { get; set; }

    public bool WearsWeapon { get; set; }

    /// <summary>The triggered skills that the fight's scene announces: all but those that give an ailment.</summary>
    public List<SkillMasterData.Data> Announced { get; } = [];
}
