namespace Vestra.Game;

/// <summary>How one attack of a fight turns out for its target.</summary>
/// <param name="AbnormalStateId">The state that the attack inflicts, or 0.</param>
public readonly record struct StrikeResult(
    bool Dead = false,
    bool Missed = false,
    bool Critical = false,
    bool Guarded = false,
    int AbnormalStateId = 0
);
