namespace Vestra.Game;

/// <summary>The labels of one side of a <see cref="FaceOffWindow"/>.</summary>
public enum FaceOffText
{
    Name,
    Level,
    Hp,
    HpMax,
    Attack,
    Hit,
    Critical,
    Move,
    Weapon,
    WeaponCounter,
    HealBefore,
    HealAfter,
    Cure,
}
