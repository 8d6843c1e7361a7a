namespace Vestra.Game;

// The marks of weapons: cuts, claws, hits, shots and breath.
static partial class EffectLooks
{
    const float CutTime = 0.16f;
    const float GoneTime = 0.62f;

    /// <summary>
    /// A cut across the band. Its clip lies on the child "anime" and raises the end twice: when it has cut, which lets
    /// the film go on, and when it has gone.
    /// </summary>
    static Node Cut(EffectElement element, string sprite, float length)
    {
        var clip = new Clip("cut", 0.7f)
            .Animate("arc", Channel.ScaleY, (0, 0.15f), (CutTime, length * 1.05f, Ease.Out), (GoneTime, length * 1.15f))
            .Animate("arc", Channel.ScaleX, (0, 0.4f), (CutTime, 1, Ease.Out), (0.3f, 1), (GoneTime, 0.15f, Ease.In))
            .Animate("arc", Channel.Alpha, (0, 0.5f), (0.05f, 1), (0.3f, 1), (GoneTime, 0))
            .Animate("flash", Channel.Alpha, (0, 0), (0.07f, 1), (0.4f, 0))
            .Event(CutTime, nameof(AnimationEventListener.eventAnimeEnd))
            .Event(GoneTime, nameof(AnimationEventListener.eventAnimeEnd));
        return new Node(
            "anime",
            Glow("flash", element, 180, 600 * length),
            Picture("arc", sprite),
            Motes(element, 28, 320, life: 0.7f, area: new(60, 460 * length), direction: (120, 240), delay: 0.06f)
        ).With(new Animator(clip), new AnimationEventListener());
    }

    static Node Slash(EffectElement element) => Cut(element, element.Slash, length: 1.1f);

    static Node Claw(EffectElement element, float size = 1) => Cut(element, element.Claw, length: size);

    /// <summary>Where a blow lands: a starburst, a ring, a flash and the element's motes.</summary>
    static Node Mark(EffectElement element, float size = 1) =>
        new(
            "mark",
            Glow("flash", element, 300 * size).Pops(0.35f, from: 0.5f, holdShare: 0.2f),
            Picture("burst", element.Burst).Turned(18).Pops(0.5f, size * 0.9f),
            Picture("ring", element.Ring, element.Shine, order: 1).Spreads(0.45f, 0.3f * size, 1.7f * size),
            Motes(element, 16, 520 * size, life: 0.55f, size: 0.9f * Math.Min(size, 1.4f))
        );

    /// <summary>Light's mark, which is set at the ground and rises to where the blow lands, out of a short ray.</summary>
    static Node RisingMark(float size)
    {
        const float Rise = 110;
        var light = EffectElement.Light;
        return new(
            "rising",
            new Node("column", Picture("ray", "fx_ray", Blend.Add).Spreads(0.6f, 1, 1.3f))
                .At(0, -30)
                .Scaled(0.6f * size, 0.3f * size),
            Mark(light, size)
                .Animated(new Clip("rise", 0.6f).Animate("", Channel.Y, (0, 0), (0.3f, Rise * size, Ease.Out)))
        );
    }

    /// <summary>A shot, head first, leaving a trail of motes as it flies.</summary>
    static Node Shot(EffectElement element, float size = 1) =>
        new Node(
            "shot",
            Stream(element, 80, 60, life: 0.35f, size: 0.6f * size, area: new(20, 16 * size), trail: true)
                .At(-60 * size, 0),
            Glow("head", element, 120 * size, order: 1).At(-109 * size, 0).Throbs(0.12f),
            Picture("beam", element.Beam).Scaled(size)
        );

    /// <summary>A ball of breath or fire, which throbs and trails its element.</summary>
    static Node Ball(EffectElement element, float size = 1) =>
        new Node(
            "ball",
            Stream(element, 90, 140, life: 0.6f, size: 1.2f * size, area: new(60 * size, 60 * size), trail: true),
            Glow("heat", element, 360 * size).Throbs(0.4f, 0.9f, 1.1f),
            Picture("orb", element.Orb, order: 1).Scaled(size).Throbs(0.2f, 0.92f, 1.05f),
            Picture("ring", element.Ring, element.Shine, order: 1).Scaled(size * 0.8f).Throbs(0.25f, 0.8f, 1.3f)
        );

    /// <summary>A ball of breath with the plume that it draws out of the mouth behind it.</summary>
    static Node Breath(EffectElement element)
    {
        const float Length = 2.6f;
        return new(
            "breath",
            Glow("plume", element, 560, 200).At(300, 0),
            Picture("jet", element.Beam).At(109 * Length, 0).Scaled(Length, 3.2f).Throbs(0.16f, 0.96f, 1.04f),
            Ball(element)
        );
    }

    /// <summary>Motes that gather on a point, with a growing light: a charge before a shot or a bolt.</summary>
    static Node Charge(EffectElement element, float size) =>
        new(
            "charge",
            Glow("light", element, 260 * size).Spreads(0.8f, 0.2f, 1.6f),
            Picture("core", element.Orb, order: 1).Pops(0.8f, 0.5f * size, from: 0, holdShare: 0.85f),
            Gathering(element, 60, 170 * size)
        );

    /// <summary>A fist's blow: a small starburst and streaks that fly off it.</summary>
    static Node Punch() =>
        new(
            "punch",
            Mark(EffectElement.Normal, 0.8f),
            Picture("streak", "fx_streak", Blend.Add).At(40, 18).Turned(12).Spreads(0.25f, 0.5f, 1.4f),
            Picture("streak2", "fx_streak", Blend.Add).At(46, -20).Turned(-15).Spreads(0.25f, 0.4f, 1.2f)
        );

    /// <summary>A weapon driven into the ground: a crack, dust and a starburst.</summary>
    static Node Quake(float size) =>
        new(
            "quake",
            Picture("crack", "fx_crack", order: -1).At(0, -40 * size).Spreads(1, size, size * 1.1f),
            Smoke(10, 260 * size, new(160 * size, 10), (0, 180), size: 1.3f * size).At(0, -40 * size),
            Mark(EffectElement.Normal, size)
        );

    /// <summary>The glint of a blade before a blow.</summary>
    static Node Flare() =>
        new(
            "flare",
            Glow("halo", Color.Hex(0xfff2b8), 220).Pops(0.6f, from: 0.3f, holdShare: 0.3f),
            Picture("star", "fx_flare", Blend.Add, order: 1).Pops(0.6f, 0.9f, from: 0.05f, holdShare: 0.4f)
        );

    /// <summary>Dust that a dash kicks up behind the runner.</summary>
    static Node DashSmoke() => Smoke(8, 220, new(40, 10), (-20, 30), size: 1.2f).At(30, -50);

    /// <summary>A guarded blow: the shield flashes up.</summary>
    static Node GuardMark() =>
        new(
            "guard",
            Glow("flash", Color.Hex(0x8fdcf7), 260).Pops(0.4f, from: 0.5f, holdShare: 0.2f),
            Picture("shield", "fx_shield", order: 1).Pops(0.8f, 0.9f, from: 0.4f, holdShare: 0.6f),
            Picture("ring", EffectElement.Ice.Ring, Blend.Add, order: 1).Spreads(0.4f, 0.4f, 1.3f),
            Motes(EffectElement.Normal, 10, 380, life: 0.4f, size: 0.7f)
        );

    /// <summary>The workshop's hammering: a turning cog in a shower of sparks.</summary>
    static Node Forge(float size) =>
        new(
            "forge",
            Glow("heat", Color.Hex(0xf7c53a), 320 * size).Pops(1.2f, from: 0.4f, holdShare: 0.5f),
            Kit.Sprites.Gear("cog", 140 * size, 200).Pops(1.2f, from: 0.3f, holdShare: 0.6f),
            Motes(EffectElement.Light, 24, 480 * size, life: 0.8f, size: 0.8f)
        );
}
