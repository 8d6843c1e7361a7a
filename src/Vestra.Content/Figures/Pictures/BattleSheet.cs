namespace Vestra.Content.Figures;

/// <summary>The loose parts of a fighter, each named as its bone, and the weapons that fighters hold.</summary>
static class BattleSheet
{
    /// <summary>Layout units to an art unit in a weapon's sprite.</summary>
    public const float WeaponScale = 0.5f;

    const float Line = 1.35f;

    static readonly string[] Faces = [Skeleton.FaceBone, "face_fierce", "face_hurt"];

    /// <summary>Layout units to an art unit on a bone.</summary>
    public static float ScaleOf(Rig rig, string bone) =>
        rig.Entry.Scale * (rig.Skeleton.IsOnHead(bone) ? rig.Skeleton.Head.Battle : 1);

    /// <summary>A bone with nothing on it gets a blank, so that the template's own part never shows through.</summary>
    public static PackedSheet Draw(Rig rig, Look look) =>
        new(
            from bone in rig.Bones
            where !Rig.IsGrip(bone)
            from sprite in bone == Skeleton.FaceBone ? Faces : [bone]
            let scale = ScaleOf(rig, bone) * PackedSheet.Density
            select (sprite, Cutout.Of(look, sprite, scale, Line, rig.Skeleton.Mirrored.Contains(bone)))
        );

    public static PackedSheet Weapon(string name, Look look) =>
        new(name, Cutout.Of(look, Rig.WeaponSprite, WeaponScale * PackedSheet.Density, Line));
}
