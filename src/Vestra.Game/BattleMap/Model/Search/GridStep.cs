namespace Vestra.Game;

/// <summary>A step to a neighbouring cell, with the bit by which the searches remember it.</summary>
readonly record struct GridStep(int X, int Y, int Bit, int OppositeBit)
{
    /// <summary>Up, down, left and right: the order in which the searches spread, which settles their ties.</summary>
    public static readonly GridStep[] All = [new(0, -1, 2, 1), new(0, 1, 1, 2), new(-1, 0, 8, 4), new(1, 0, 4, 8)];

    /// <summary>Whether the step may be taken from a cell: it neither turns back nor leaves the area on its own side.</summary>
    public bool IsOpen(int x, int y, int bitsSoFar, SearchArea area) =>
        (bitsSoFar & OppositeBit) == 0
        && (
            X < 0 ? x > area.Left
            : X > 0 ? x < area.Right - 1
            : Y < 0 ? y > area.Top
            : y < area.Bottom - 1
        );
}
