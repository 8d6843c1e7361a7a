namespace Vestra.Content.Maps;

enum TerrainEffect
{
    None = 0,
    Grass = 1,
    Water = 2,
    Desert = 3,
    Ice = 5,
}

/// <summary>What one character of a map stands for.</summary>
sealed class Terrain
{
    public const int FliersOnly = -1;
    public const int Impassable = 0;

    public char? Key { get; set; }

    /// <summary>Without one, it stands on the ground around it.</summary>
    public string? Ground { get; set; }

    /// <summary>The drawing of what stands on the cell.</summary>
    public string? Thing { get; set; }

    /// <summary>The drawing of what it casts on the cell to its right.</summary>
    public string? Shadow { get; set; }

    /// <summary>The drawing of the light it sheds on its own cell and the eight around it.</summary>
    public string? Glow { get; set; }

    /// <summary>
    /// What stands on it goes on past the map's edge as the ground does, as a wood, a wall or a bridge does; a thing that
    /// does not is the edge cell's own, and beyond the edge only the ground under it goes on.
    /// </summary>
    public bool RunsOn { get; set; }

    /// <summary>It stands high and close, so the floor round it lies in its shade, most of all to its south and east.</summary>
    public bool Shades { get; set; }
    public int Cost { get; set; } = 1;
    public int Defence { get; set; }
    public int Avoid { get; set; }
    public TerrainEffect? Effect { get; set; }
    public int? Background { get; set; }

    public bool Admits(bool flying) => flying ? Cost != Impassable : Cost > Impassable;
}
