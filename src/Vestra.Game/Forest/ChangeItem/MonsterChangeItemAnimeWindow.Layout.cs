namespace Vestra.Game;

// The band's stage lies far from everything else on the battle layer, under a camera of its own; the edges, the gears,
// the result and the screen-wide tap area lie in front of it, under another.
public sealed partial class MonsterChangeItemAnimeWindow
{
    /// <summary>Above the stories' and the fights' stages, so that a scene with both never shows one in the other.</summary>
    const float StageY = 3 * CameraBattle.StageY;

    const int BandCameraOrder = CameraBattle.DrawOrder + 2;
    const int FrontCameraOrder = BandCameraOrder + 1;

    /// <summary>The side of the light's sprite; its scale turns sizes in pixels into the node's scale.</summary>
    const float LightSide = 100;

    /// <summary>Where the beast stands, in the coordinates of the "Objects" that carry it to the middle.</summary>
    const float BeastX = 200;

    const float IconY = 20;
    const float ResultY = -108;

    static readonly Color Gold = new(1, 0.86f, 0.5f);
    static readonly Color Mint = new(0.7f, 1, 0.92f);

    /// <summary>Place it beside the scene's screen rig, at the world's origin; it stays hidden until it is started.</summary>
    public static Node Layout() =>
        new Node(
            nameof(MonsterChangeItemAnimeWindow),
            new Node("CameraBand")
                .With(
                    new Camera
                    {
                        Order = BandCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Battle, RenderLayer.BattleEffect),
                    },
                    new CameraAdjust()
                )
                .At(0, StageY),
            Stage().At(0, StageY),
            new Node("CameraFront", new Node("Panel", Front()).With<Panel>()).With(
                new Camera { Order = FrontCameraOrder, LayerMask = Camera.MaskOf(RenderLayer.NGUIFrontLayer) },
                new CameraMap()
            )
        )
            .Touchable(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
            .OnLayer(RenderLayer.NGUIFrontLayer)
            .AtZ(ScreenRig.RootZ - 60)
            .With<MonsterChangeItemAnimeWindow>()
            .Hidden();

    static Node Stage() =>
        new Node(
            "Stage",
            Kit.Sprites.Image("bg").Sorted(SortingLayer.Battle, -1000),
            new Node(
                "Objects",
                Kit.Sprites.Image("iconSp").At(BeastX, IconY).Sorted(SortingLayer.Battle, 40),
                Emitter("Particle", Burst(Skin.Sparkle, Color.White)).At(BeastX, IconY),
                Emitter("Particle2", Burst(Skin.Flash, Gold)).At(BeastX, IconY),
                new Node(
                    "Particle3Parent",
                    Emitter("Particle3_1", Rising("Map/Effects/heal_spark", Mint)),
                    Emitter("Particle3_2", Rising(Skin.Sparkle, Color.White))
                ).At(BeastX, -60),
                Emitter("Particle4", Twinkle()).At(BeastX, IconY),
                Kit.Sprites.Image("LightEffectSp", Skin.Glow, LightSide, LightSide)
                    .Set<SpriteView>(light => light.Blend = Blend.Add)
                    .At(BeastX, IconY)
                    .Sorted(SortingLayer.BattleEffect, 10)
            )
        ).OnLayer(RenderLayer.Battle);

    static Node Front() =>
        new Node(
            "Front",
            Kit.Sprites.Image("LineUp", "Sprites/Story/rail").Sorted(SortingLayer.Other).Hidden(),
            Kit.Sprites.Image("LineDown", "Sprites/Story/rail").Sorted(SortingLayer.Other).Hidden(),
            AdvGear.Layout("advGear", SortingLayer.Other, 5),
            new Node(
                "ResultRoot",
                NGUILabel
                    .Layout("animeResultLabel")
                    .At(0, ResultY)
                    .Containing(Kit.Frame("plate", 540, 84, Skin.PlateDark).Faded(0.85f))
            )
        );

    static Node Emitter(string name, ParticleEmitter emitter) => new Node(name).With(emitter).Hidden();

    // Shards of light that fly out of the beast as it breaks up.
    static ParticleEmitter Burst(string sprite, Color color) =>
        new(sprite)
        {
            Color = color,
            Blend = Blend.Add,
            Duration = 0.15f,
            Burst = 40,
            Speed = (160, 520),
            Drag = 1.6f,
            Lifetime = (0.9f, 1.6f),
            Size = (0.3f, 0.9f),
            EndSize = 0.2f,
            Spin = (-180, 180),
        };

    // The priest's blessing, rising around the beast.
    static ParticleEmitter Rising(string sprite, Color color) =>
        new(sprite)
        {
            Color = color,
            Blend = Blend.Add,
            Rate = 18,
            Area = new(120, 40),
            Direction = (85, 95),
            Speed = (60, 120),
            Lifetime = (0.9f, 1.3f),
            Size = (0.4f, 0.9f),
            FadeIn = 0.2f,
        };

    // The glints around the gift.
    static ParticleEmitter Twinkle() =>
        new(Skin.Sparkle)
        {
            Color = Gold,
            Blend = Blend.Add,
            Rate = 6,
            Area = new(120, 100),
            Speed = (0, 10),
            Lifetime = (0.6f, 1),
            Size = (0.25f, 0.55f),
            FadeIn = 0.3f,
            Spin = (-90, 90),
        };

    void FindParts()
    {
        cameraAdjust = Node.Child<CameraAdjust>("CameraBand");
        var stage = Node.Child("Stage");
        bg = stage.Child<SpriteView>("bg");
        objects = stage.Child("Objects");
        iconSp = objects.Child<SpriteView>("iconSp");
        particle = objects.Child<ParticleEmitter>("Particle");
        particle2 = objects.Child<ParticleEmitter>("Particle2");
        particle3Parent = objects.Child("Particle3Parent");
        particle3_1 = particle3Parent.Child<ParticleEmitter>("Particle3_1");
        particle3_2 = particle3Parent.Child<ParticleEmitter>("Particle3_2");
        particle4 = objects.Child<ParticleEmitter>("Particle4");
        lightEffectSp = objects.Child<SpriteView>("LightEffectSp");
        var front = Node.Child("CameraFront/Panel/Front");
        (lineUpObject, lineDownObject) = (front.Child("LineUp"), front.Child("LineDown"));
        advGear = front.Child<AdvGear>("advGear");
        advGearTopObject = advGear.Node.Child("GearTop");
        advGearBottomObject = advGear.Node.Child("GearBottom");
        animeResultLabel = front.Child<NGUILabel>("ResultRoot/animeResultLabel");
        animeResultLabel.Outlined(24);
        animeResultLabel.setAnchor(NGUILabel.ANCHOR_CENTER_MID);
        animeResultLabel.setWidth(560);
        animeResultLabel.setHeight(70);
        animeResultLabel.uiLabel.Wrap = true;
    }
}
