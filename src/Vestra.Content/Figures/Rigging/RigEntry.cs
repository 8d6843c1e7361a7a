namespace Vestra.Content.Figures;

/// <summary>An entry of rigs.yaml.</summary>
sealed record RigEntry
{
    public string Skeleton { get; init; } = "";

    public string Motions { get; init; } = "";

    /// <summary>Bones where a weapon lies in the hand.</summary>
    public string[] Holds { get; init; } = [];

    /// <summary>Bones where a weapon covers the fist and points along the forearm.</summary>
    public string[] Wears { get; init; } = [];

    public float Stands { get; init; } = 57;

    public float Scale { get; init; } = 0.5f;

    public float Map { get; init; } = 0.215f;

    public int Cells { get; init; } = 1;
}
