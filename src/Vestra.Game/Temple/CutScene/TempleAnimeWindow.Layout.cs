namespace Vestra.Game;

public abstract partial class TempleAnimeWindow
{
    const string Rail = "Sprites/Story/rail";
    const int ResultSize = 30;

    // The band is staged far from the temple's own windows and drawn by a camera of its own; its edges, gears and the
    // box that takes the closing tap lie over the screen, above every window.
    public static Node Layout<T>(string name)
        where T : TempleAnimeWindow, new() =>
        new Node(
            name,
            new Node("Camera")
                .With(
                    new Camera { LayerMask = Camera.MaskOf(RenderLayer.Battle), Order = CameraBattle.DrawOrder },
                    new CameraAdjust()
                )
                .At(0, CameraBattle.StageY),
            new Node(
                "band",
                Kit.Sprites.Image("bg", null, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT)
                    .Sorted(SortingLayer.Battle, -100)
                    .Hidden(),
                new Node(
                    "Objects",
                    Kit.Sprites.Image("LightEffectSp", Skin.Glow, 1, 1)
                        .Tinted(new Color(1, 0.97f, 0.86f))
                        .Sorted(SortingLayer.Battle, 200)
                        .Hidden(),
                    new Node("Particle3").With(Sparkles()).Sorted(SortingLayer.Battle, 210).At(200, 0).Hidden()
                ),
                ResultLabel().At(0, -150)
            )
                .OnLayer(RenderLayer.Battle)
                .At(0, CameraBattle.StageY),
            new Node(
                "front",
                Kit.Sprites.Image("LineUp", Rail).Hidden(),
                Kit.Sprites.Image("LineDown", Rail).Scaled(1, -1).Hidden(),
                AdvGear.Layout("AdvGear", SortingLayer.Front),
                Kit.Blocker("Collider").With(new Panel { Depth = PanelDepth.Dialog - 1 })
            )
                .Sorted(SortingLayer.Front)
                .OnLayer(RenderLayer.UiLayer)
        )
            .With(new T())
            .Hidden();

    static ParticleEmitter Sparkles() =>
        new(Skin.Star)
        {
            Rate = 18,
            Area = new(220, 260),
            Direction = (80, 100),
            Speed = (30, 70),
            Lifetime = (0.8f, 1.4f),
            Size = (0.25f, 0.55f),
            EndSize = 0.1f,
            Spin = (-90, 90),
            FadeIn = 0.2f,
            PlayOnActivate = false,
        };

    /// <summary>
    /// The result across the foot of the band, below the figure's feet. The label's own sprite is its plate, so that
    /// the two show, hide and fade as one and the text keeps the plate's white.
    /// </summary>
    static Node ResultLabel()
    {
        var label = Kit.Sprites.Text("AnimeResultLabel", "", ResultSize, 560).Sorted(SortingLayer.Battle, 300).Hidden();
        label.Set<SpriteView>(plate => (plate.Sprite, plate.Size) = (Assets.Sprite(Skin.PlateDark), new(600, 88)));
        label.Set<Label>(text => (text.Height, text.Wrap, text.Color) = (ResultSize * 3, true, Color.White));
        label.Require<SpriteView>().Color = Color.White;
        return label;
    }
}
