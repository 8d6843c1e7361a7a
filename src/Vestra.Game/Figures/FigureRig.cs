using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vestra.Game;

/// <summary>The bones and motions of one class template, as the content build writes them (docs/figures.md).</summary>
/// <param name="BattleSheet">The sheet that a fighter shows until it is given its character's.</param>
/// <param name="Ground">The y of the ground under a fighter's origin.</param>
/// <param name="Breadth">The width of a fighter's shadow.</param>
/// <param name="Bones">Back to front.</param>
public sealed record FigureRig(
    string BattleSheet,
    string MapSheet,
    float Ground,
    float MapGround,
    float Breadth,
    int Cells,
    FigureRig.Bone[] Bones,
    FigureRig.Motion[] Motions,
    FigureRig.Flipbook[] MapMotions
)
{
    static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    /// <summary>The template class ids that have a rig.</summary>
    public static IEnumerable<int> Ids =>
        Assets.Load<TextAsset>("Figures/index")?.Text.Split(' ').Select(int.Parse) ?? [];

    public static FigureRig Of(int id)
    {
        var loaded = PerRun.Get<Dictionary<int, FigureRig>>();
        if (!loaded.TryGetValue(id, out var rig))
            rig = loaded[id] = JsonSerializer.Deserialize<FigureRig>(
                Assets.Require<TextAsset>($"Figures/{id}")!.Bytes,
                Format
            )!;
        return rig;
    }

    /// <param name="WeaponScale">Above 0 on a bone that carries a weapon instead of a part of the sheet.</param>
    public sealed record Bone(string Name, string? Parent, float X, float Y, float WeaponScale);

    /// <param name="Face">The sprite of the bone "face".</param>
    public sealed record Motion(string Name, string Face, bool Loop, Pose[] Keys);

    /// <param name="Angles">One for each bone.</param>
    /// <param name="Slides">What is added to the x of each bone.</param>
    public sealed record Pose(
        float Time,
        Ease Ease,
        bool End,
        int? Sound,
        float X,
        float Y,
        float Facing,
        float[] Angles,
        float[] Slides
    );

    public sealed record Flipbook(string Name, float Length, string[] Frames);
}
