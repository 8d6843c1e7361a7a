namespace Vestra.Game;

/// <summary>What a skill for fighting at a certain range, or for standing still, gives.</summary>
public enum StanceEffect
{
    Attack,
    Hit,
    Avoid,

    /// <summary>The skill is named in its holder's attack and does nothing more.</summary>
    ShownOnly,
    CutPhysical,
    CutMagic,
    CutAny,
}
