namespace Vestra.Content.Figures;

/// <summary>Pieces to put on and colours to change, as the YAML files give them.</summary>
class Outfit
{
    /// <summary>Each entry holds one or more piece names, separated by spaces.</summary>
    public List<string> Wear { get; init; } = [];

    public Dictionary<string, string> Colours { get; init; } = [];
}

/// <summary>An entry of classes.yaml.</summary>
sealed class ClassOutfit : Outfit
{
    /// <summary>Added for the nameless.</summary>
    public List<string> Uniform { get; init; } = [];

    /// <summary>The colour slots in which the nameless wear their side's livery.</summary>
    public List<string> Livery { get; init; } = [];

    /// <summary>
    /// The hair, eyes and skin of the nameless, so that no two kinds of unit share one face, and the colours that set
    /// their kind apart in their side's livery.
    /// </summary>
    public Dictionary<string, string> Features { get; init; } = [];

    /// <summary>
    /// How the portrait of a nameless beast frames its head and chest, or its whole figure, in place of its skeleton's
    /// framing.
    /// </summary>
    public Skeleton.Framing? Bust { get; init; }

    /// <summary>Added for the map figure.</summary>
    public List<string> OnMap { get; init; } = [];
}

/// <summary>An entry of cast.yaml.</summary>
sealed class CastMember : Outfit
{
    /// <summary>The class of the portrait and of <see cref="Dress"/>.</summary>
    public int Class { get; init; }

    /// <summary>Classes that stages may give the character, beyond those of the unit tables.</summary>
    public List<int> Also { get; init; } = [];

    /// <summary>The palette of the side that the portrait is on.</summary>
    public string Side { get; init; } = "blue";

    public Outfit Dress { get; init; } = new();

    /// <summary>
    /// What the character changes in the classes it evolves or changes into, laid over its own wear and colours, so
    /// that the new form looks new and still like the character.
    /// </summary>
    public Dictionary<int, Outfit> Forms { get; init; } = [];

    /// <summary>Further portraits: the class of each, by the ending of its name.</summary>
    public Dictionary<string, int> Portraits { get; init; } = [];
}
