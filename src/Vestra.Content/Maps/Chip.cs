namespace Vestra.Content.Maps;

/// <summary>One chip: a picture, which chips may share, and its values in the six tables.</summary>
sealed record Chip(
    ChipPicture? Picture,
    int Cost = -1,
    bool Covers = false,
    int Background = -1,
    int Defence = 0,
    int Avoid = 0,
    TerrainEffect Effect = TerrainEffect.None
)
{
    /// <summary>Fills the ids that nothing uses.</summary>
    public static readonly Chip Blank = new(Picture: null);
}

/// <summary>All that a chip's picture depends on; equal ones are painted once.</summary>
abstract record ChipPicture;

/// <param name="Grounds">The names of the cell's ground and its neighbours', by rows.</param>
/// <param name="Odd">Edges wind one way on odd cells and the other way on even ones.</param>
/// <param name="Walls">Which of the nine cells hold something that darkens the floor close round it, by rows, as 1 and 0.</param>
/// <param name="Fallen">For a pit, how many cells of it lie above this row in the columns to the west, here and to the
/// east, as three digits up to 3, so that a shaft deeper than a cell goes on falling where the cell above left off.</param>
/// <param name="Variant">Which form of its own ground's pattern the cell takes, from 0.</param>
sealed record GroundPicture(string Grounds, bool Odd, string Walls = "", string Fallen = "", int Variant = 0)
    : ChipPicture;

/// <param name="Parts">Which of the drawing's conditional parts show.</param>
/// <param name="IsCrown">It is the part that reaches into the cell above.</param>
sealed record ThingPicture(string Drawing, string Parts, bool IsCrown = false) : ChipPicture;

/// <summary>Light, which the set's own light does not dim.</summary>
/// <param name="Glows">The light that falls on a cell, as "drawing parts dx dy" for each source, apart by "|": the source
/// lies dx, dy cells away, and the parts are those that show there.</param>
sealed record GlowPicture(string Glows) : ChipPicture;
