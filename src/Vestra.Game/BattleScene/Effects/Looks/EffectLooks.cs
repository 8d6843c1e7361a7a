/*
 * Builds a node template for each battle effect id. Layouts pairs every name in prefabName with a
 * delayed call to Build, and Build asks LookOf which look belongs to that id, makes it, and hangs
 * it under a root node that carries the BattleEffectObject. LookOf is the single table from id to
 * look: its arms pick a shape such as Slash, Mark or Explosion and give it an element and often a
 * size. The films start effects by these same ids, so an id, its place in prefabName and its arm
 * in LookOf have to agree.
 */
using static Vestra.Game.BattleEffectObject;
using static Vestra.Game.EffectElement;

namespace Vestra.Game;

/// <summary>
/// The templates of the fight's effects, one for each effect id. Most are one look in the colours and motes of an
/// element. Each template is a <see cref="BattleEffectObject"/> over the child <see cref="View"/>, which holds the look.
/// </summary>
static partial class EffectLooks
{
    /// <summary>The child that a solid effect sizes by its depth.</summary>
    public const string View = "view";

    /// <summary>
    /// The four sky colours go to Haze from the screen and background arms of LookOf, next to the
    /// element whose motes they accompany. FIRE_EFF_MAGIC_SCREEN, for example, makes Haze(Fire,
    /// FireSky, 0.35f, 2), while the dark, light and poison arms pass 4 as the last number.
    /// </summary>
    static readonly Color FireSky = Color.Hex(0xbf2a1c);
    static readonly Color DarkSky = Color.Hex(0x120a28);
    static readonly Color LightSky = Color.Hex(0xfff2b8);
    /// <summary>
    /// Two effects share this colour, POISON_EFF_BGFILTER_1 with 0.25 and POISON_EFF_BGFILTER_2
    /// with 0.4, so a change here shows in both.
    /// </summary>
    static readonly Color PoisonSky = Color.Hex(0x5e1f8a);

    /// <summary>
    /// The effect id is the name's index in prefabName: the name at index 3 becomes the template
    /// that Build(3) makes. Inserting or moving a name therefore shifts the ids after it away from
    /// the constants that LookOf matches. Enumerating the pairs builds nothing, because each holds
    /// only a function, so a name without an arm in LookOf is still listed here and throws only
    /// when its template is built.
    /// </summary>
    [TemplateFamily]
    static IEnumerable<(string, Func<Node>)> Layouts() =>
        prefabName.Select((name, id) => (TemplateFolder + name, (Func<Node>)(() => Build(id))));

    /// <summary>
    /// Each call makes a fresh tree of root, View child and look, so two templates with the same
    /// look, such as EFF_ZANGEKI and NORMAL_EFF_SLASH_1, share no nodes. The root takes the same
    /// name that ends the template's path.
    /// </summary>
    static Node Build(int id)
    {
        // An id without an arm throws here, before any node exists; the look itself is made only
        // by Make below. Solid must match the verb by which the films start the effect.
        // BattleTokenData.Mark sends ICE_HITMARK, the one elemental hit mark that is not solid,
        // through Effect with a scale, and the others through Effect3D with a depth. For a charged
        // shot, ice thus gets scale 2 and no depth, while poison gets depth -450 and its scale of
        // 2 is dropped.
        var look = LookOf(id);
        return new Node(prefabName[id], new Node(View, look.Make())).With(
            new BattleEffectObject { flag3D = look.Solid, sizeMagn = look.Size }
        );
    }

    // csharpier-ignore
    static Look LookOf(int id) =>
        id switch
        {
            EFF_BRIGHT => new(Flare),
            EFF_ZANGEKI or NORMAL_EFF_SLASH_1 => new(() => Slash(Normal)),
            EFF_DASHSMOKE => new(DashSmoke),
            EFF_FIRE_BOLL => new(() => Ball(Fire, 0.6f)),
            EFF_BEAM_1 => new(() => Shot(Normal, 0.7f)),
            EFF_BEAM_2 => new(() => Shot(Normal, 1.6f)),
            EFF_BEAM_3 => new(() => Shot(Normal)),
            EFF_BEAM_HIT_3 => new(() => ShotMark(), Solid: true),
            NORMAL_HITMARK => new(() => Mark(Normal), Solid: true),
            EFF_BEAM_HIT_4 => new(() => ShotMark(1.8f), Solid: true),
            EFF_MAGIC_FIRE_1 => new(FirePillar),
            EFF_MAGIC_FIRE_2 => new(() => Explosion(Fire, 1.3f)),
            EFF_HEAL => new(Heal),
            EFF_GUARD => new(GuardMark),
            EFF_HIT_HAMMER_0 => new(() => Quake(0.8f)),
            EFF_HIT_HAMMER_1 => new(() => Quake(1.2f)),
            EFF_WEAPON_CLAFT_1 => new(() => Forge(1)),
            EFF_WEAPON_CLAFT_2 => new(() => Forge(1.5f)),
            EFF_STRYKER_HIT => new(Punch),
            EFF_ZILANT_HIT => new(() => Mark(Normal, 1.3f)),
            EFF_ROUGE_HIT => new(() => Mark(Normal, 1.1f)),
            EFF_HEAVYARMOR_HIT => new(() => BluntMark(1.4f), Solid: true),
            EFF_CONVERGENT => new(() => Charge(Light, 1)),
            NORMAL_EFF_SLASH_CRAW => new(() => Claw(Normal)),

            POISON_EFF_SLASH_1 => new(() => Slash(Poison)),
            POISON_EFF_SLASH_CLAW_1 => new(() => Claw(Poison)),
            POISON_EFF_SLASH_CLAW_2 => new(() => Claw(Poison, 1.3f)),
            POISON_BEAM_1 => new(() => Shot(Poison, 1.3f)),
            POISON_BEAM_2 => new(() => Ball(Poison)),
            POISON_EFF_DRAGONEAM => new(() => Breath(Poison)),
            POISON_HITMARK => new(() => Mark(Poison), Solid: true),
            POISON_HITMARK_SMALL => new(() => Mark(Poison, 0.6f), Solid: true),
            POISON_EFF_MAGIC_1 => new(() => Venom(0.5f), Solid: true),
            POISON_EFF_MAGIC_1B => new(() => Venom(0.7f), Solid: true),
            POISON_EFF_MAGIC_2 => new(() => Explosion(Poison, 0.6f), Solid: true),
            POISON_EFF_BGFILTER_1 => new(() => Haze(Poison, PoisonSky, 0.25f, 4)),
            POISON_EFF_BGFILTER_2 => new(() => Haze(Poison, PoisonSky, 0.4f, 4)),
            POISON_EFF_GUNBEAM => new(() => Shot(Poison)),
            POISON_EFF_STATE => new(PoisonState),

            ICE_EFF_SLASH_1 => new(() => Slash(Ice)),
            ICE_EFF_MAGIC_1 => new(() => Spikes(3, 1)),
            ICE_EFF_MAGIC_2 => new(() => Spikes(5, 1.3f)),
            ICE_EFF_MAGIC_BEAM => new(Blizzard, Solid: true),
            ICE_HITMARK => new(() => Mark(Ice)),
            ICE_EFF_DRAGONBEAM => new(() => Breath(Ice)),
            ICE_EFF_GUNBEAM => new(() => Shot(Ice)),
            ICE_EFF_SLASH_CRAW => new(() => Claw(Ice)),

            THUNDER_EFF_DRAGONBEAM => new(() => Breath(Thunder)),
            THUNDER_HITMARK => new(() => Mark(Thunder), Solid: true),
            THUNDER_EFF_GUNBEAM => new(() => Shot(Thunder)),
            THUNDER_EFF_SLASH_1 => new(() => Slash(Thunder)),
            THUNDER_EFF_MAGIC_BEAM_1 => new(() => Charge(Thunder, 1), Solid: true),
            THUNDER_EFF_MAGIC_BEAM_2 => new(() => Charge(Thunder, 1.6f), Solid: true),
            THUNDER_EFF_MAGIC_1 => new(() => Bolt(), Solid: true),
            THUNDER_EFF_MAGIC_1_HIT => new(() => Mark(Thunder, 1.1f)),
            THUNDER_EFF_MAGIC_2 => new(Bolts, Solid: true),
            THUNDER_EFF_SLASH_CRAW => new(() => Claw(Thunder)),

            FIRE_HITMARK => new(() => Mark(Fire), Solid: true),
            FIRE_HITMARK_SMALL => new(() => Mark(Fire, 0.6f), Solid: true),
            FIRE_EFF_SLASH_1 => new(() => Slash(Fire)),
            FIRE_EFF_MAGIC_1 => new(() => Explosion(Fire, 1), Solid: true),
            FIRE_EFF_MAGIC_2 => new(() => Explosion(Fire, 1.5f), Solid: true),
            FIRE_EFF_MAGIC_SCREEN => new(() => Haze(Fire, FireSky, 0.35f, 2)),
            FIRE_EFF_GUNBEAM => new(() => Shot(Fire)),
            FIRE_EFF_DRAGONBEAM => new(() => Breath(Fire)),
            FIRE_EFF_DRAGONBEAM_RANGE => new(() => Comet(Fire)),
            FIRE_EFF_SLASH_CRAW => new(() => Claw(Fire)),

            DARK_EFF_SLASH_1 => new(() => Slash(Dark)),
            DARK_EFF_DRAGONBEAM => new(() => Breath(Dark)),
            DARK_EFF_GUNBEAM => new(() => Shot(Dark)),
            DARK_EFF_MAGIC_SCREEN => new(() => Haze(Dark, DarkSky, 0.45f, 4)),
            DARK_EFF_MAGIC_1 or DARK_EFF_MAGIC_1A => new(Gloom, Solid: true),
            DARK_EFF_MAGIC_1B => new(() => Upwelling(1), Solid: true),
            DARK_EFF_MAGIC_2 => new(() => Upwelling(1.4f), Solid: true),
            DARK_EFF_MAGIC_2B => new(() => Explosion(Dark, 0.9f), Solid: true),
            DARK_EFF_MAGIC_2W => new(PaleWave, Solid: true),
            DARK_HITMARK => new(() => Mark(Dark), Solid: true),
            DARK_HITMARK_SMALL => new(() => Mark(Dark, 0.6f), Solid: true),
            DARK_EFF_SLASH_CRAW => new(() => Claw(Dark)),

            LIGHT_EFF_SLASH_1 => new(() => Slash(Light)),
            LIGHT_EFF_DRAGONBEAM => new(() => Breath(Light)),
            LIGHT_EFF_GUNBEAM => new(() => Shot(Light)),
            LIGHT_EFF_MAGIC_SCREEN => new(() => Haze(Light, LightSky, 0.3f, 4)),
            LIGHT_EFF_MAGIC_1A => new(Shower, Solid: true),
            LIGHT_EFF_MAGIC_1B => new(Radiance, Solid: true),
            LIGHT_HITMARK => new(() => RisingMark(1), Solid: true),
            LIGHT_HITMARK_SMALL => new(() => RisingMark(0.6f), Solid: true),
            LIGHT_EFF_SLASH_CRAW => new(() => Claw(Light)),

            BLINDNESS_EFF_STATE => new(Blindness),
            STAN_EFF_STATE => new(Stars),
            _ => throw new ArgumentOutOfRangeException(nameof(id)),
        };

    /// <param name="Solid">Stands in depth: see <see cref="BattleEffectObject.flag3D"/>.</param>
    /// <param name="Size">The template's own scale.</param>
    sealed record Look(Func<Node> Make, bool Solid = false, float Size = 1);
}
