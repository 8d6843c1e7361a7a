namespace Vestra.Dev;

/// <summary>A made-up fight between the nameless soldiers of two classes, for <see cref="FightStage"/>.</summary>
public sealed record Fight(int Attacker, int Defender)
{
    /// <summary>How the attacker's first attack turns out; the other turns are plain hits.</summary>
    public StrikeResult Result { get; init; }

    public bool EnemyAttacks { get; init; }

    public bool Counter { get; init; }

    public bool DoubleAttack { get; init; }

    /// <summary>The attacker heals the defender instead.</summary>
    public bool Heal { get; init; }

    public float Speed { get; init; } = 1;

    /// <summary>The attacker's weapon type; by default the first that its class can use.</summary>
    public int? WeaponType { get; init; }

    /// <summary>The attacker's element; by default that of its weapon.</summary>
    public int? Element { get; init; }

    public int Side => EnemyAttacks ? BattleUnitObject.ATTRIBUTE_ENEMY : BattleUnitObject.ATTRIBUTE_ALLY;
}
