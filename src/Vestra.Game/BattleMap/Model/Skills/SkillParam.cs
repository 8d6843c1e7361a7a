namespace Vestra.Game;

/// <summary>The parameters that a skill can raise or lower. Skill records name those up to <see cref="Attack"/> by number.</summary>
public enum SkillParam
{
    HpMax,
    Power,
    Magic,
    Technique,
    Speed,
    Luck,
    Defence,
    MagicDefence,
    Hit,
    Avoid,
    Critical,
    Attack = 12,
    HealPower,
    Move,
}
