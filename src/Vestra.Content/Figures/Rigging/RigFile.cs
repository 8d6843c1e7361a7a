/*
 * Turns an assembled rig into the JSON text of its bones, fight motions and map flipbooks. Write
 * puts the parts together, with Bone giving the rest layout and Motion the poses of a clip over
 * time. The rig measures in art units with y down and clockwise angles, so lengths are scaled and
 * heights and angles negated on the way out.
 */
using System.Text.Json;

namespace Vestra.Content.Figures;

/// <summary>Writes a rig as the game reads it: layout units, y up, angles anticlockwise against the parent.</summary>
static class RigFile
{
    public static string Write(Rig rig, string battleSheet, string mapSheet) =>
        JsonSerializer.Serialize(
            new
            {
                BattleSheet = battleSheet,
                MapSheet = mapSheet,
                Ground = -rig.Entry.Stands,
                MapGround = -MapSheet.FootOffset(rig),
                Breadth = rig.Skeleton.Shadow * rig.Entry.Scale,
                rig.Entry.Cells,
                Bones = rig.Bones.Select(bone => Bone(rig, bone)),
                Motions = rig
                    .Clips.Where(clip => !clip.Key.StartsWith("map_") && clip.Key != "portrait")
                    .Select(clip => Motion(rig, clip.Key, clip.Value)),
                MapMotions = MapSheet
                    .Flipbooks(rig)
                    .Select(book => new
                    {
                        book.Name,
                        book.Length,
                        Frames = book.Frames.Select(frame => frame.Sprite),
                    }),
            }
        );

    static object Bone(Rig rig, string bone)
    {
        var parent = rig.Skeleton.Parent(bone);
        // The root gets 0, which makes its X and Y 0 here: its place comes from the X and Y of
        // each key instead.
        var scale = parent == null ? 0 : BattleSheet.ScaleOf(rig, parent);
        var joint = rig.Skeleton.Joint(bone);
        return new
        {
            Name = bone,
            Parent = parent,
            X = Round(joint.X * scale),
            Y = Round(-joint.Y * scale),
            WeaponScale = Rig.IsGrip(bone) ? Round(rig.Entry.Scale / BattleSheet.WeaponScale) : 0,
        };
    }

    /// <summary>
    /// Angles and Slides carry no names: they follow the order of rig.Bones, as the Bones list in
    /// Write does, so the three must change together. Loop reads the last key, which exists because
    /// RigLibrary refuses empty clips.
    /// </summary>
    static object Motion(Rig rig, string name, MotionKey[] keys) =>
        new
        {
            Name = name,
            Face = Rig.FaceFor(name),
            Loop = keys[^1].Loops,
            Keys = keys.Select(key => new
            {
                key.Time,
                key.Ease,
                End = key.IsEnd,
                key.Sound,
                X = Round(rig.RootAt(key).X * rig.Entry.Scale),
                Y = Round(-rig.RootAt(key).Y * rig.Entry.Scale),
                Facing = key["facing", 1],
                Angles = rig.Bones.Select(bone => Round(-rig.LocalAngle(bone, key))),
                Slides = rig.Bones.Select(bone => Round(key.Slide(bone) * rig.Entry.Scale)),
            }),
        };

    /// <summary>
    /// Keeps two decimals; a tie goes to the even digit, so 0.125 gives 0.12.
    /// </summary>
    static float Round(float value) => MathF.Round(value, 2);
}
