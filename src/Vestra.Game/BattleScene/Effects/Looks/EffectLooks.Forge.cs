namespace Vestra.Game;

// The workshop's hammer blows. The scenes set the effect 40 below the anvil's face, where the hammer lands; the floor lies
// 18 below the effect at the back and 34 at the front. The sparks fly off the face, fall and skitter over the floor.
static partial class EffectLooks
{
    const float AnvilFace = 40;
    const float NearFloor = -34;
    const float FarFloor = -18;

    static readonly Color WhiteHeat = Color.Hex(0xfff6d8);
    static readonly Color ForgeOrange = Color.Hex(0xff8a2a);

    /// <summary>Sparks cool from white through orange to a dull red as they fall and die.</summary>
    static readonly Color Cooled = new(1, 0.25f, 0.08f, 0);

    /// <summary>
    /// A hammer blow on hot iron: a white flash on the face, a wave of heat along it, and sparks; a bigger blow also
    /// sends a wave over the floor.
    /// </summary>
    static Node Forge(float size) =>
        new Node(
            "forge",
            Glow("heat", ForgeOrange, 380 * size, 240 * size).At(0, AnvilFace).Pops(0.9f, from: 0.5f, holdShare: 0.25f),
            Glow("flash", WhiteHeat, 120 * size).At(0, AnvilFace).Pops(0.18f, from: 0.6f, holdShare: 0.2f),
            Picture("burst", EffectElement.Fire.Burst, Blend.Add, order: 1)
                .At(0, AnvilFace + 8)
                .Scaled(0.5f * size, 0.36f * size)
                .Pops(0.22f, from: 0.4f, holdShare: 0.3f),
            Lying("ring", AnvilFace, Wave().Spreads(0.35f, 0.2f * size, 1.1f * size)),
            Sparks("sparks", (int)(22 * size), 560 * size, NearFloor, life: 1.2f),
            Sparks("sparks_far", (int)(12 * size), 460 * size, FarFloor, life: 1f),
            Embers((int)(8 * size), 200 * size)
        ).Containing(size > 1 ? [Lying("shock", NearFloor, Wave().Spreads(0.5f, 0.3f, 2.2f * size))] : []);

    static Node Wave() => Picture("wave", EffectElement.Fire.Ring, Blend.Add, order: 1);

    /// <summary>A ring seen edge on, lying flat at that height.</summary>
    static Node Lying(string name, float y, Node ring) => new Node(name, ring).At(0, y).Scaled(1, 0.26f);

    /// <summary>Streaks thrown up off the face, most of them away from the smith, that land and bounce on a floor.</summary>
    static Node Sparks(string name, int burst, float speed, float floor, float life) =>
        new Node(name)
            .At(0, AnvilFace)
            .With(
                new ParticleEmitter(Assets.Sprite(Art + "fx_spark"))
                {
                    Burst = burst,
                    Duration = 0.04f,
                    Area = new(24, 4),
                    Direction = (15, 172),
                    Speed = (speed * 0.35f, speed),
                    Gravity = new(0, -1500),
                    Drag = 0.5f,
                    FaceMotion = true,
                    Lifetime = (life * 0.55f, life),
                    Size = (0.45f, 1),
                    EndSize = 0.35f,
                    EndColor = Cooled,
                    Floor = floor - AnvilFace,
                    Bounce = 0.32f,
                    Blend = Blend.Add,
                    SortingOrder = 3,
                }
            );

    /// <summary>Glowing flakes of scale that drift down more slowly and settle.</summary>
    static Node Embers(int burst, float speed) =>
        new Node("embers")
            .At(0, AnvilFace)
            .With(
                new ParticleEmitter(Assets.Sprite(Art + "fx_ember"))
                {
                    Burst = burst,
                    Duration = 0.05f,
                    Area = new(40, 6),
                    Direction = (30, 150),
                    Speed = (speed * 0.3f, speed),
                    Gravity = new(0, -420),
                    Drag = 1.4f,
                    Lifetime = (1, 1.7f),
                    Size = (0.5f, 1),
                    EndSize = 0.5f,
                    EndColor = Cooled,
                    Floor = NearFloor - AnvilFace,
                    Bounce = 0.1f,
                    Blend = Blend.Add,
                    SortingOrder = 2,
                }
            );
}
