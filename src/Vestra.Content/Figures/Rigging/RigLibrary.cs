/*
 * Loads the figures' YAML files and joins them into rigs within the constructor, so a fault in any
 * rig shows there and not at first use. Assemble looks up an entry's skeleton, gets its clips
 * through Motions and has Keys parse them. Errors are raised through Fault delegates bound to a
 * file and entry, so that a message points at the place to mend.
 */
using System.Text.Json;

namespace Vestra.Content.Figures;

/// <summary>Reads the skeletons, motions and rigs.</summary>
sealed class RigLibrary
{
    static readonly string[] RequiredClips =
    [
        "wait",
        "damage",
        "guard",
        "map_wait",
        "map_walk",
        "map_dead",
        "portrait",
    ];

    readonly YamlFile<string, Skeleton> skeletons;
    readonly YamlFile<int, RigEntry> entries;
    readonly List<YamlFile<string, MotionSet>> motionFiles;

    public RigLibrary(BuildContext build)
    {
        skeletons = new(build, "skeletons");
        entries = new(build, "rigs");
        motionFiles =
        [
            .. build
                .Sources($"{FigureCompiler.Folder}/motions", "*.yaml")
                .Select(file => new YamlFile<string, MotionSet>(file)),
        ];
        // Must come last, as Assemble reads the three fields set above; Of relies on the ascending
        // ids.
        All = [.. entries.Entries.Keys.Order().Select(Assemble)];
    }

    public IReadOnlyList<Rig> All { get; }

    /// <summary>
    /// With rigs 1 and 10, class 9 gets rig 1 and class 12 gets rig 10; a class below the lowest id
    /// throws.
    /// </summary>
    public Rig Of(int classId) =>
        All.LastOrDefault(rig => rig.Id <= classId)
        ?? throw entries.FaultAt(classId)($"No rig serves class {classId}", "add one");

    Rig Assemble(int id)
    {
        var entry = entries[id];
        var skeleton = skeletons[entry.Skeleton];
        var (motions, fault) = Motions(entry.Motions, entries.FaultAt(id));
        // Bases are already merged in, so an inherited clip counts.
        if (RequiredClips.FirstOrDefault(name => !motions.Clips.ContainsKey(name)) is { } missing)
            throw fault($"\"{entry.Motions}\" has no clip \"{missing}\"", "add it, or give the set a base that has it");
        var clips = motions.Clips.ToDictionary(clip => clip.Key, clip => Keys(clip.Key, clip.Value, motions, fault));
        var source = Fingerprint.Of(JsonSerializer.Serialize(entry), JsonSerializer.Serialize(skeleton));
        return new(id, entry, skeleton, clips, source);
    }

    static MotionKey[] Keys(string clip, List<string> texts, MotionSet motions, Fault fault)
    {
        MotionKey[] keys = [.. texts.Select(text => new MotionKey(text, motions, fault))];
        // Times 0, 5, 5 fail, while a single key passes, having no pair to compare.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw fault($"The keys of \"{clip}\" are not in order of time", "give each a later time than the last");
        return keys;
    }

    (MotionSet Set, Fault Fault) Motions(string name, Fault asker)
    {
        // The first file with the name wins. A missing name is blamed on the asker: the rig's
        // entry, or the set that names it as base.
        var file =
            motionFiles.Find(each => each.Entries.ContainsKey(name))
            ?? throw asker($"There are no motions \"{name}\"", "add them to a file in motions/");
        var (set, fault) = (file[name], file.FaultAt(name));
        return (set.Base == null ? set : set.Over(Motions(set.Base, fault).Set), fault);
    }
}
