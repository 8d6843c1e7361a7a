/*
 * Builds the three water templates, which differ only in the folder their flipbook frames come
 * from. The child image must keep the name "water", because the looping ripple clip addresses it
 * by that name.
 */
namespace Vestra.Game;

public sealed partial class MapChipWaterObject
{
    const float LoopSeconds = 2.4f;

    [Template(DayPath)]
    internal static Node Day() => Layout("day");

    [Template(NightPath)]
    internal static Node Night() => Layout("night");

    [Template(SeaPath)]
    internal static Node Sea() => Layout("sea");

    static Node Layout(string kind)
    {
        var frames = Assets.LoadAll<Sprite>($"Map/Water/{kind}");
        return new Node("MapChipWaterObject", Kit.Sprites.Image("water")).With(
            new Animator(new Clip("ripple", LoopSeconds, loop: true).Flipbook("water", frames)),
            new MapChipWaterObject()
        );
    }
}
