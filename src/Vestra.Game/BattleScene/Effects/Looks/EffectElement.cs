namespace Vestra.Game;

/// <summary>
/// How one element looks in the effects: the sprites that carry its name, the light it gives, and how its motes (sparks,
/// flames, shards, bolts, bubbles, wisps or glints) fly.
/// </summary>
/// <param name="Name">Ends the names of its sprites.</param>
/// <param name="Glow">The colour of its light; see <paramref name="Darkens"/>.</param>
/// <param name="Gravity">Pulls its motes: flames and bubbles rise, shards fall.</param>
/// <param name="Spin">Degrees a second, either way.</param>
/// <param name="Darkens">Its light is laid over what lies behind, as a shadow, instead of adding to it.</param>
sealed record EffectElement(string Name, Color Glow, Vector2 Gravity, float Spin, bool Darkens = false)
{
    public static readonly EffectElement Normal = new("normal", Color.Hex(0x93a3bd), new(0, -300), 240);
    public static readonly EffectElement Poison = new("poison", Color.Hex(0xa648d8), new(0, 140), 0);
    public static readonly EffectElement Ice = new("ice", Color.Hex(0x8fdcf7), new(0, -520), 120);
    public static readonly EffectElement Thunder = new("thunder", Color.Hex(0xffdf33), Vector2.Zero, 0);
    public static readonly EffectElement Fire = new("fire", Color.Hex(0xff7a26), new(0, 320), 0);
    public static readonly EffectElement Dark = new(
        "dark",
        Color.Hex(0x4f3590, alpha: 0.55f),
        new(0, 80),
        260,
        Darkens: true
    );
    public static readonly EffectElement Light = new("light", Color.Hex(0xfff2b8), new(0, -60), 150);

    public string Slash => $"fx_slash_{Name}";

    public string Claw => $"fx_claw_{Name}";

    public string Burst => $"fx_burst_{Name}";

    public string Ring => $"fx_ring_{Name}";

    public string Beam => $"fx_beam_{Name}";

    public string Thrust => $"fx_thrust_{Name}";

    public string Smash => $"fx_smash_{Name}";

    public string Bite => $"fx_bite_{Name}";

    public string Plume => $"fx_plume_{Name}";

    public string Orb => $"fx_orb_{Name}";

    public string Mote => $"fx_mote_{Name}";

    /// <summary>Light adds to what lies behind it; darkness is laid over it.</summary>
    public Blend Shine => Darkens ? Blend.Normal : Blend.Add;
}
