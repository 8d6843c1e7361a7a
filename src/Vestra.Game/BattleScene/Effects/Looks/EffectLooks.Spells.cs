namespace Vestra.Game;

// The spells, the skies they bring, the heal and the marks of a state. A spell is laid out from the middle of its target.
static partial class EffectLooks
{
    /// <summary>Where the feet of a target stand, below the point at which its spells are placed.</summary>
    const float Feet = -90;

    /// <summary>Low enough for the skull to clear the plate over the band when a film brings the darkness near.</summary>
    const float SkullRise = 140;

    /// <summary>A sky of the element over the background, with its motes drifting across.</summary>
    static Node Haze(EffectElement element, Color color, float alpha, float seconds) =>
        new(
            "haze",
            Sky(color, alpha, seconds),
            Stream(element, 18, 60, life: 2.4f, size: 1.2f, area: new(700, 380), direction: (60, 120), prewarm: 1)
        );

    /// <summary>A column of flame that shoots up from the ground.</summary>
    static Node FirePillar() =>
        new(
            "pillar",
            Glow("heat", EffectElement.Fire, 380).At(0, 60).Pops(1.1f, from: 0.4f),
            Picture("flame", "fx_pillar").At(0, Feet + 30).Scaled(0.8f).Rises(1.1f),
            Stream(EffectElement.Fire, 40, 260, life: 0.7f, area: new(110, 40), direction: (80, 100)).At(0, Feet + 50),
            Smoke(6, 160, new(120, 10), (20, 160)).At(0, Feet + 40)
        );

    /// <summary>A ball of the element that bursts: a flash, a ring, motes and smoke.</summary>
    static Node Explosion(EffectElement element, float size) =>
        new(
            "explosion",
            Glow("flash", element, 520 * size).Pops(0.9f, from: 0.3f, holdShare: 0.3f),
            Picture("orb", element.Orb, order: 1).Spreads(0.7f, 0.4f * size, 2.2f * size),
            Picture("burst", element.Burst, order: 2).Pops(0.7f, 1.2f * size),
            Picture("ring", element.Ring, element.Shine, order: 2).Spreads(0.6f, 0.5f * size, 2.6f * size, delay: 0.1f),
            Motes(element, 30, 700 * size, life: 0.9f, size: 1.2f),
            Smoke(8, 300 * size, new(120, 60), (0, 360), size: 1.4f * size)
        );

    /// <summary>A bubble of venom that swells and bursts into droplets.</summary>
    static Node Venom(float size)
    {
        var poison = EffectElement.Poison;
        return new(
            "venom",
            Glow("miasma", poison, 360 * size).Pops(1.6f, from: 0.4f),
            Picture("bubble", poison.Orb, order: 1)
                .Animated(
                    new Clip("swell", 1.6f)
                        .Animate(
                            "",
                            Channel.Scale,
                            (0, 0.2f * size),
                            (0.5f, size, Ease.Out),
                            (0.62f, 1.25f * size),
                            (0.66f, 0.1f)
                        )
                        .Animate("", Channel.Alpha, (0, 1), (0.62f, 1), (0.66f, 0))
                ),
            Picture("ring", poison.Ring, order: 2).Spreads(0.6f, 0.6f * size, 2.4f * size, delay: 0.62f),
            Motes(poison, 26, 620 * size, life: 1, size: 1.3f, delay: 0.62f)
        );
    }

    /// <summary>Ice that shoots out of the ground in a row of spikes.</summary>
    static Node Spikes(int count, float size)
    {
        var ice = EffectElement.Ice;
        var spikes = Enumerable
            .Range(0, count)
            .Select(i =>
            {
                var offset = i - (count - 1) / 2f;
                return Picture($"spike{i}", "fx_spike", order: 1)
                    .At(offset * 60 * size, Feet + 10 - Math.Abs(offset) * 8)
                    .Turned(-offset * 9)
                    .Scaled(size * (1 - Math.Abs(offset) * 0.15f))
                    .Rises(1.4f, delay: 0.06f * Math.Abs(offset));
            });
        return new Node(
            "spikes",
            [
                Glow("chill", ice, 420 * size).At(0, -20).Pops(1.5f, from: 0.5f),
                .. spikes,
                Motes(ice, 24, 520 * size, life: 0.9f, area: new(200 * size, 20), direction: (30, 150))
                    .At(0, Feet + 20),
            ]
        );
    }

    /// <summary>Snow and ice driven across the band, towards the target.</summary>
    static Node Blizzard()
    {
        var ice = EffectElement.Ice;
        return new(
            "blizzard",
            Sky(Color.Hex(0xbfe8ff), 0.3f, 1.45f),
            Stream(ice, 110, 1100, life: 0.8f, size: 1.2f, area: new(60, 380), direction: (175, 195), prewarm: 0.3f)
                .At(380, 0),
            Stream(EffectElement.Normal, 60, 900, life: 0.9f, size: 0.7f, area: new(60, 380), direction: (170, 200))
                .At(380, 0)
        );
    }

    /// <summary>A bolt out of the sky that strikes the ground.</summary>
    static Node Bolt(float size = 1, float delay = 0) =>
        new(
            "bolt",
            Picture("bolt", "fx_bolt", order: 1).Scaled(0.55f * size).Flickers(0.45f, delay),
            Glow("strike", EffectElement.Thunder, 200 * size).Flickers(0.45f, delay),
            Motes(EffectElement.Thunder, 12, 500, life: 0.4f, size: 0.8f, direction: (10, 170), delay: delay)
        );

    /// <summary>Two bolts, one after the other.</summary>
    static Node Bolts() => new("bolts", Bolt().At(-40, 0), Bolt(0.8f, delay: 0.15f).At(50, 0));

    /// <summary>Darkness that gathers on the target.</summary>
    static Node Gloom() =>
        new(
            "gloom",
            Glow("shade", EffectElement.Dark, 420).Pops(4, from: 0.2f, holdShare: 0.8f),
            Gathering(EffectElement.Dark, 22, 260, life: 0.9f, size: 1.2f),
            Stream(EffectElement.Dark, 12, 80, life: 1.4f, size: 1.4f, area: new(220, 60), direction: (80, 100))
                .At(0, Feet)
        );

    /// <summary>Darkness that rises out of the ground, with a skull in it.</summary>
    static Node Upwelling(float size)
    {
        var dark = EffectElement.Dark;
        return new(
            "upwelling",
            Glow("shade", dark, 300 * size, 520 * size).At(0, 60).Pops(1.5f, from: 0.3f),
            Stream(dark, 70, 380, life: 0.8f, size: 1.5f * size, area: new(140 * size, 30), direction: (85, 95))
                .At(0, Feet),
            Picture("skull", "fx_skull", order: 3)
                .At(0, SkullRise)
                .Pops(1.5f, 0.8f * size, from: 0.1f, holdShare: 0.55f)
        );
    }

    /// <summary>A wave of pale light that sweeps out from the target.</summary>
    static Node PaleWave() =>
        new(
            "wave",
            Glow("flash", Color.White, 600).Pops(0.8f, from: 0.2f, holdShare: 0.2f),
            Picture("ring", EffectElement.Normal.Ring, Blend.Add, order: 2).Spreads(0.8f, 0.3f, 3.5f),
            Picture("ring2", EffectElement.Dark.Ring, order: 1).Spreads(0.8f, 0.2f, 2.6f, delay: 0.1f)
        );

    /// <summary>Glints that fall like rain over the target's ground.</summary>
    static Node Shower() =>
        new(
            "shower",
            Glow("sky", EffectElement.Light, 700, 260).At(0, 140).Pops(4, from: 0.6f, holdShare: 0.8f),
            Stream(EffectElement.Light, 40, 260, life: 1.4f, size: 0.9f, area: new(520, 40), direction: (265, 275))
                .At(0, 200)
        );

    /// <summary>A column of light from the sky, and a burst where it lands.</summary>
    static Node Radiance() =>
        new(
            "radiance",
            Picture("ray", "fx_ray", Blend.Add, order: 1).At(0, Feet).Rises(1.2f),
            Mark(EffectElement.Light, 1.2f),
            Stream(EffectElement.Light, 30, 200, life: 0.8f, area: new(120, 20), direction: (80, 100)).At(0, Feet)
        );

    /// <summary>A ring of light at the feet, and crosses that rise out of it.</summary>
    static Node Heal()
    {
        var green = Color.Hex(0x9ff5e4, alpha: 0.55f);
        return new(
            "heal",
            Glow("column", green, 200, 420).At(0, 60).Pops(2.6f, from: 0.4f, holdShare: 0.7f),
            new Node("halo", Picture("ring", EffectElement.Light.Ring, Blend.Add).Pops(2.6f, holdShare: 0.7f))
                .At(0, Feet + 40)
                .Scaled(1.4f, 0.45f),
            new Node("crosses")
                .At(0, Feet + 40)
                .With(
                    new ParticleEmitter(Assets.Sprite(Art + "fx_cross"))
                    {
                        Rate = 9,
                        Duration = 2,
                        Burst = 3,
                        Area = new(150, 20),
                        Direction = (88, 92),
                        Speed = (90, 150),
                        Lifetime = (0.9f, 1.3f),
                        Size = (0.5f, 0.9f),
                        FadeIn = 0.2f,
                        SortingOrder = 2,
                    }
                ),
            Stream(EffectElement.Light, 24, 120, life: 1, size: 0.6f, area: new(170, 40), direction: (80, 100))
                .At(0, Feet + 40)
        );
    }

    /// <summary>Bubbles that rise from a poisoned target.</summary>
    static Node PoisonState() =>
        new(
            "poisoned",
            Glow("taint", EffectElement.Poison, 260).Pops(1, from: 0.6f, holdShare: 0.6f),
            Motes(EffectElement.Poison, 14, 150, life: 1, size: 1.1f, area: new(120, 60), direction: (70, 110))
        );

    /// <summary>A cloud over the head of a target that cannot see.</summary>
    static Node Blindness() =>
        new(
            "blind",
            Picture("fog", "fx_fog", order: 1)
                .At(0, 120)
                .Pops(3, from: 0.3f, holdShare: 0.8f)
                .Swaying(Channel.X, 8, 1.4f),
            Stream(EffectElement.Dark, 8, 40, life: 1.2f, size: 0.8f, area: new(100, 20), direction: (250, 290))
                .At(0, 100)
        );

    /// <summary>Stars that wheel over the head of a stunned target.</summary>
    static Node Stars()
    {
        const int Count = 3;
        const float Turn = 1.2f;
        var stars = Enumerable
            .Range(0, Count)
            .Select(i =>
            {
                var clip = new Clip("wheel", Turn, loop: true);
                var keys = Enumerable
                    .Range(0, 9)
                    .Select(k => (Time: Turn * k / 8, Angle: MathF.Tau * (k / 8f + i / (float)Count)));
                clip.Animate(
                    "",
                    Channel.X,
                    [.. keys.Select(key => new Key(key.Time, 46 * MathF.Cos(key.Angle), Ease.Linear))]
                );
                clip.Animate(
                    "",
                    Channel.Y,
                    [.. keys.Select(key => new Key(key.Time, 14 * MathF.Sin(key.Angle), Ease.Linear))]
                );
                return Picture($"star{i}", "fx_star", order: 1).Animated(clip);
            });
        return new Node("stunned", [Glow("daze", EffectElement.Thunder, 160).Scaled(1.2f, 0.5f), .. stars]).At(0, 120);
    }
}
