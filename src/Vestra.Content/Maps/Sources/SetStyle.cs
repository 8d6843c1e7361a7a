namespace Vestra.Content.Maps;

/// <summary>How one chip set dresses the shared terrains.</summary>
sealed class SetStyle
{
    /// <summary>Stands for <see cref="Ground"/> in a terrain.</summary>
    public const string OwnGround = "own";

    public string Ground { get; set; } = "";

    /// <summary>Grounds and colours that take the place of others.</summary>
    public Dictionary<string, string> Grounds { get; set; } = [];
    public Dictionary<string, string> Colours { get; set; } = [];

    /// <summary>Words that the drawings' conditions can test.</summary>
    public List<string> Styles { get; set; } = [];

    /// <summary>The colour of the light.</summary>
    public string Light { get; set; } = "#ffffff";

    /// <summary>The game lays animated water under this set; otherwise water is painted into the chips.</summary>
    public bool LivingWater { get; set; } = true;

    /// <summary>The chips whose ids the game or a stage script relies on, as "terrain" or "terrain variant".</summary>
    public Dictionary<int, string> Pins { get; set; } = [];

    public string Resolve(string ground) => ground == OwnGround ? Ground : Grounds.GetValueOrDefault(ground, ground);
}
