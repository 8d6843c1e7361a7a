namespace Vestra.Game;

// The band's stage lies far from everything else on the battle layer, under a camera of its own; the edges, the gears,
// the labels and the screen-wide tap area lie in front of it, under another.
public abstract partial class SmithAnimeWindow
{
    /// <summary>Above the fights', the stories' and the forest's stages, so that no two of them meet in one camera.</summary>
    const float StageY = 4 * CameraBattle.StageY;

    const int BandCameraOrder = CameraBattle.DrawOrder + 4;
    const int FrontCameraOrder = BandCameraOrder + 1;
    const int RoomCameraOrder = BandCameraOrder - 1;

    /// <summary>The room's copy lies above the band's stage, out of the band camera's sight.</summary>
    const float RoomY = StageY + CameraBattle.StageY;

    /// <summary>The header stays in sight above the room; its panel is this tall.</summary>
    const float HeaderHeight = 140;

    /// <summary>The room's camera sees the screen from its foot to the header, at the scale of every other camera.</summary>
    const float RoomShare = 1 - HeaderHeight / DefineData.SCREEN_HEIGHT;

    /// <summary>As the sub-screens shade the room under their panels.</summary>
    const float RoomShade = 0.55f;

    /// <summary>As many thrown icons as a tier-up throws: the base weapon and four materials, and one to spare.</summary>
    public const int ThrowSlots = 6;

    /// <summary>The top of the result's plate, below the rate, which grows downwards with the text's lines.</summary>
    const float ResultTop = 150;

    const float ResultWidth = 540;
    const float RateY = 176;

    static readonly Color Ember = new(1, 0.72f, 0.36f);

    /// <summary>Place it beside the scene's screen rig, at the world's origin; it stays hidden until it is started.</summary>
    public static Node Layout<T>(string name)
        where T : SmithAnimeWindow, new() => new Node(
            name,
            new Node("CameraAnime")
                .With(
                    new Camera
                    {
                        Order = BandCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Battle, RenderLayer.BattleEffect),
                        Background = Palette.Ink,
                    },
                    new CameraAdjust()
                )
                .At(0, StageY),
            Stage().At(0, StageY),
            // Whatever window stood over the room when the band opened, the band opens over the room alone.
            new Node("CameraRoom")
                .With(
                    new Camera
                    {
                        Order = RoomCameraOrder,
                        LayerMask = Camera.MaskOf(RenderLayer.Battle),
                        Viewport = new(0, 0, 1, RoomShare),
                        HalfHeight = DefineData.SCREEN_HEIGHT / 2 * RoomShare,
                    }
                )
                .At(0, RoomY - DefineData.SCREEN_HEIGHT / 2 * (1 - RoomShare))
                .Hidden(),
            new Node(
                "Room",
                Kit.Sprites.Image("RoomSp").Sorted(SortingLayer.Battle, -1000),
                Kit.Sprites.Fill(
                        "Shade",
                        DefineData.SCREEN_WIDTH,
                        DefineData.SCREEN_HEIGHT,
                        Palette.Ink.WithAlpha(RoomShade)
                    )
                    .Sorted(SortingLayer.Battle, -999)
            )
                .OnLayer(RenderLayer.Battle)
                .At(0, RoomY),
            new Node("CameraFront", new Node("Panel", Front()).With<Panel>()).With(
                new Camera { Order = FrontCameraOrder, LayerMask = Camera.MaskOf(RenderLayer.NGUIFrontLayer) },
                new CameraMap()
            )
        ).Touchable(DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT).OnLayer(RenderLayer.NGUIFrontLayer).AtZ(ScreenRig.RootZ - 60).With(new T()).Hidden();

    static Node Stage() =>
        new Node(
            "Stage",
            Kit.Sprites.Image("bg").Sorted(SortingLayer.Battle, -1000).Hidden(),
            new Node(
                "AnimeObjects",
                [
                    Kit
                        .Sprites.Image("LightEffectSp", "Battle/fx_forge_light", 1, 1)
                        .Glowing()
                        .At(AnvilX, AnvilY)
                        .Sorted(SortingLayer.Battle, -500)
                        .Hidden(),
                    new Node("Particle")
                        .With(
                            new ParticleEmitter(Skin.Sparkle)
                            {
                                Color = Ember,
                                Blend = Blend.Add,
                                Rate = 20,
                                Area = new(200, 60),
                                Direction = (60, 120),
                                Speed = (40, 110),
                                Lifetime = (0.8f, 1.5f),
                                Size = (0.25f, 0.7f),
                                FadeIn = 0.2f,
                            }
                        )
                        .At(WEAPON_POS.X, WEAPON_POS.Y)
                        .Hidden(),
                    .. Enumerable
                        .Range(1, ThrowSlots)
                        .Select(i => Kit.Sprites.Image($"MatSp{i}").Sorted(SortingLayer.Battle, 60 + i)),
                    Kit.Sprites.Image("ResultSp").Sorted(SortingLayer.BattleEffect, 20).Hidden(),
                    Kit.Sprites.Image("ResultSp2").Sorted(SortingLayer.BattleEffect, 21).Hidden(),
                ]
            )
        ).OnLayer(RenderLayer.Battle);

    static Node Front() =>
        new Node(
            "Front",
            Kit.Sprites.Image("LineUp", "Sprites/Story/rail").Sorted(SortingLayer.Other).Hidden(),
            Kit.Sprites.Image("LineDown", "Sprites/Story/rail").Sorted(SortingLayer.Other).Hidden(),
            AdvGear.Layout("AdvGear", SortingLayer.Other, 5),
            new Node(
                "Labels",
                NGUILabel.Layout("CompositonAnimeRateLabel").At(0, RateY).Hidden(),
                NGUILabel
                    .Layout("CompositonAnimeResultLabel")
                    .At(0, ResultTop - ResultPadding)
                    .Containing(Kit.Frame("Plate", ResultWidth + 40, 84, Skin.PlateDark).Faded(0.88f))
                    .Hidden()
            )
        );

    void FindParts()
    {
        cameraAnime = Node.Child<CameraAdjust>("CameraAnime");
        cameraRoom = Node.Child("CameraRoom");
        roomSp = Node.Child<SpriteView>("Room/RoomSp");
        var stage = Node.Child("Stage");
        bg = stage.Child<SpriteView>("bg");
        animeObjects = stage.Child("AnimeObjects");
        lightEffectSp = animeObjects.Child<SpriteView>("LightEffectSp");
        particle = animeObjects.Child<ParticleEmitter>("Particle");
        matSpRendererList =
        [
            .. Enumerable.Range(1, ThrowSlots).Select(i => animeObjects.Child<SpriteView>($"MatSp{i}")),
        ];
        resultSpRenderer = animeObjects.Child<SpriteView>("ResultSp");
        resultSpRenderer2 = animeObjects.Child<SpriteView>("ResultSp2");
        var front = Node.Child("CameraFront/Panel/Front");
        (lineUpObject, lineDownObject) = (front.Child("LineUp"), front.Child("LineDown"));
        advGear = front.Child<AdvGear>("AdvGear");
        advGearTopObject = advGear.Node.Child("GearTop");
        advGearBottomObject = advGear.Node.Child("GearBottom");

        compositonAnimeRateLabel = front.Child<NGUILabel>("CompositonAnimeRateLabel").Outlined(26);
        compositonAnimeRateLabel.setAnchor(NGUILabel.ANCHOR_CENTER_MID);
        compositonAnimeRateLabel.setFontColor(Palette.Heading);
        compositonAnimeResultLabel = front.Child<NGUILabel>("CompositonAnimeResultLabel").Outlined(24);
        compositonAnimeResultLabel.setAnchor(NGUILabel.ANCHOR_CENTER);
        compositonAnimeResultLabel.setWidth(ResultWidth);
        compositonAnimeResultLabel.uiLabel.Wrap = true;
        resultPlate = compositonAnimeResultLabel.Node.Child<Picture>("Plate");
    }

    const float ResultPadding = 14;
    const float ResultLineHeight = 32;

    /// <summary>The result's text, on a plate as tall as its lines.</summary>
    protected void SetResultText(string text)
    {
        compositonAnimeResultLabel.setHeight(DefineData.SCREEN_HEIGHT);
        compositonAnimeResultLabel.setText(text);
        var lines = Math.Max(1, compositonAnimeResultLabel.uiLabel.Lines.Count);
        var height = lines * ResultLineHeight + 2 * ResultPadding;
        compositonAnimeResultLabel.setHeight(lines * ResultLineHeight);
        resultPlate.Height = height;
        resultPlate.Node.At(0, ResultPadding - height / 2);
    }
}
