namespace Vestra.Content.Maps;

/// <summary>A surface. Its edges against other grounds are painted from these few numbers.</summary>
sealed class Ground
{
    public string Name { get; set; } = "";
    public string Colour { get; set; } = "";

    /// <summary>The drawing that tiles it.</summary>
    public string Pattern { get; set; } = "";

    /// <summary>
    /// How many forms of the drawing there are: the first is <see cref="Pattern"/>, the others that name with "_2", "_3"
    /// and so on. Each cell takes one by chance, so a wide stretch does not repeat cell by cell; their edges must meet.
    /// </summary>
    public int Variants { get; set; } = 1;

    /// <summary>Of two grounds that meet, the higher has a rim and casts a shadow; equals just run together.</summary>
    public int Height { get; set; }

    /// <summary>How tall a face it shows along its southern edge, or, when negative, how far it lies below its banks.</summary>
    public float Rise { get; set; }

    /// <summary>The colour and drawing of that face, and of the bank that it makes for sunken ground.</summary>
    public string FaceColour { get; set; } = "earth";
    public string Face { get; set; } = "strata";

    /// <summary>The colour of a band along its edges, as a carpet's border.</summary>
    public string? Border { get; set; }

    /// <summary>Built, so its edges follow the grid.</summary>
    public bool Straight { get; set; }

    /// <summary>Above 0 it is water, and this much of the animated water shows through it where the set has any.</summary>
    public float Clarity { get; set; }

    /// <summary>The drawing of small things strewn over it, and the share of cells that get one.</summary>
    public string? Scatter { get; set; }
    public float Density { get; set; } = 0.4f;

    /// <summary>A ground that takes its place here and there, to break up wide stretches.</summary>
    public string? Patches { get; set; }

    /// <summary>What is added to the stage's fight background.</summary>
    public int Background { get; set; }

    /// <summary>The terrain effect of cells that have none of their own.</summary>
    public TerrainEffect Effect { get; set; }
}
