using System.Collections.Immutable;
using SkiaSharp;

namespace Vestra.Content.Figures;

/// <summary>The builds of builds.yaml: which classes are heavier or leaner than the common body, and by how much.</summary>
sealed class Builds
{
    readonly YamlFile<string, Entry> file;
    readonly Dictionary<int, string> byClass = [];

    public Builds(BuildContext build)
    {
        file = new(build, "builds");
        foreach (var (name, entry) in file.Entries)
        foreach (var classId in entry.Classes)
            if (!byClass.TryAdd(classId, name))
                throw file.FaultAt(name)($"Class {classId} is both {byClass[classId]} and {name}", "keep it in one");
    }

    /// <summary>A class that no build names keeps the common body.</summary>
    public Look Of(int classId, Rig rig, Look look)
    {
        if (!byClass.TryGetValue(classId, out var name))
            return look;
        var sizes = ImmutableSortedDictionary.CreateBuilder<string, SKPoint>(StringComparer.Ordinal);
        foreach (var (bone, size) in file[name].Parts)
        {
            if (!rig.Skeleton.Bones.ContainsKey(bone) || size is not ([> 0] or [> 0, > 0]))
                throw file.FaultAt(name)(
                    $"\"{bone}: [{string.Join(", ", size)}]\" is no size of a bone that class {classId} has",
                    "name a bone of its skeleton and give its breadth, and perhaps its length, as shares of 1"
                );
            sizes[bone] = new(size[0], size is [_, var length] ? length : 1);
        }
        // Face, hair and hat hang from the head's joint, so they shrink with it.
        if (sizes.TryGetValue(Skeleton.HeadBone, out var head))
            foreach (var bone in rig.Bones.Where(bone => rig.Skeleton.IsOnHead(bone) && !sizes.ContainsKey(bone)))
                sizes[bone] = head;
        return look with { Build = sizes.ToImmutable() };
    }

    sealed class Entry
    {
        public List<int> Classes { get; init; } = [];

        /// <summary>Breadth across the bone and, optionally, length along it, by bone.</summary>
        public Dictionary<string, float[]> Parts { get; init; } = [];
    }
}
