namespace Vestra.Content.Audio;

/// <summary>An instrument or an effect: layers that sound together.</summary>
sealed class Patch
{
    public List<Layer> Layers { get; } = [];

    public static Patch Find(IReadOnlyDictionary<string, Patch> patches, string name) =>
        patches.GetValueOrDefault(name)
        ?? throw new SoundMistake($"there is no patch '{name}'", "define it above, or in a .patches file");
}
