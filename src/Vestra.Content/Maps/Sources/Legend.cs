/*
 * Reads the two YAML files that define the map materials and joins them into one Legend. Read
 * parses both, copies each ground's key into its Name, and only then checks that the names used in
 * one place exist in another. The first bad name or YAML error ends the reading with a
 * ContentException that points into the source file.
 */
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Vestra.Content.Maps;

/// <summary>What maps are made of: the grounds and terrains of terrain.yaml, and the chip sets of sets.yaml.</summary>
sealed class Legend
{
    public const string TerrainPath = "maps/terrain.yaml";
    public const string SetsPath = "maps/sets.yaml";

    public Dictionary<string, Ground> Grounds { get; set; } = [];
    public Dictionary<string, Terrain> Terrains { get; set; } = [];

    /// <summary>
    /// Filled by Read from the second file, so the parser must not look for it in the first.
    /// </summary>
    [YamlIgnore]
    public Dictionary<string, SetStyle> Sets { get; private set; } = [];

    /// <summary>Null when the project has no maps.</summary>
    public static Legend? Read(BuildContext build)
    {
        if (build.Source(TerrainPath) is not { } terrain || build.Source(SetsPath) is not { } sets)
            return null;
        var legend = Parse<Legend>(terrain);
        legend.Sets = Parse<Dictionary<string, SetStyle>>(sets);
        // Must come before CheckNames, which finds the line of a ground with bad patches by its
        // Name.
        foreach (var (name, ground) in legend.Grounds)
            ground.Name = name;
        legend.CheckNames(terrain, sets);
        return legend;
    }

    static T Parse<T>(SourceFile file)
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithDuplicateKeyChecking()
                .Build()
                .Deserialize<T>(file.Text);
        }
        catch (YamlException exception)
        {
            throw new ContentException(file.Path, (int)exception.Start.Line, exception.Message, "see docs/maps.md");
        }
    }

    static ContentException Fault(SourceFile file, string entry, string message, string mend) =>
        new(
            file.Path,
            Array.FindLastIndex(file.Lines, line => line.TrimStart().StartsWith(entry + ":")) + 1,
            message,
            mend
        );

    void CheckNames(SourceFile terrainFile, SourceFile setsFile)
    {
        var keys = new HashSet<char>();
        foreach (var (name, terrain) in Terrains)
        {
            // Terrains without a key are passed over; Add returns false for a character that an
            // earlier terrain took.
            if (terrain.Key is { } key && !keys.Add(key))
                throw Fault(terrainFile, name, $"The character {key} is taken", "choose another key");
            if (terrain.Ground != SetStyle.OwnGround)
                RequireGround(terrainFile, name, terrain.Ground);
        }
        foreach (var ground in Grounds.Values)
            RequireGround(terrainFile, ground.Name, ground.Patches);
        foreach (var (name, set) in Sets)
        {
            foreach (var ground in set.Grounds.Values.Append(set.Ground))
                RequireGround(setsFile, name, ground);
            // Only the first word of a pin names the terrain, so "tree v1" looks up "tree", while
            // the message quotes the whole pin.
            foreach (var pin in set.Pins.Values.Where(pin => !Terrains.ContainsKey(pin.Split(' ')[0])))
                throw Fault(setsFile, name, $"There is no terrain \"{pin}\"", "name one of terrain.yaml");
        }

        void RequireGround(SourceFile file, string entry, string? ground)
        {
            // Null passes, since a ground need not have patches.
            if (ground != null && !Grounds.ContainsKey(ground))
                throw Fault(file, entry, $"There is no ground \"{ground}\"", "name one of terrain.yaml");
        }
    }
}
