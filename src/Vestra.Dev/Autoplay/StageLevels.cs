namespace Vestra.Dev;

/// <summary>
/// The company's levels after a stage beside those of the foes that stood on its maps: those of the player's own units
/// that went out, lowest first, the hero's, and the foes' mean and top. A stage keeps up with the company when the lowest unit
/// sent out is within <see cref="AnySent"/> levels of the foes' mean and the hero within <see cref="Hero"/>.
/// </summary>
public sealed record StageLevels(IReadOnlyList<int> Sent, int HeroLevel, double FoeMean, int FoeTop)
{
    public int LowestSent => Sent.DefaultIfEmpty().Min();

    public const int AnySent = 6;
    public const int Hero = 3;

    /// <summary>Null when the stage keeps up with the company; otherwise what is out of step, in a line.</summary>
    public string? Gap() =>
        Math.Abs(HeroLevel - FoeMean) > Hero ? $"the hero is at level {HeroLevel} against foes of {Foes}"
        : Math.Abs(LowestSent - FoeMean) > AnySent
            ? $"the lowest unit sent out is at level {LowestSent} against foes of {Foes}"
        : null;

    /// <summary>"21.5 (top 24)".</summary>
    string Foes => FormattableString.Invariant($"{FoeMean:0.#} (top {FoeTop})");

    public override string ToString() => $"sent {string.Join(" ", Sent)}, hero {HeroLevel}, foes {Foes}";
}
