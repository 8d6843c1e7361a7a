using Vestra.Game;

namespace Tovanel.Ad;

public sealed partial class HouseFilm
{
    /// <summary>The picture inside the video's frame.</summary>
    public const float Width = 524;
    public const float Height = 284;

    const float HeroineX = -70;
    const float HeroineScale = 0.56f;
    const float BeastY = -62;
    const float LogoScale = 0.62f;
    const float CaptionY = 112;
    const float TaglineY = -78;

    public static Node Layout(float y) =>
        new Node(
            "film",
            new Node(
                "scene",
                [
                    Kit.Image("dusk", "HouseAds/film_dusk", Width + 28, Height + 16),
                    .. Leaves.Select((_, index) => Kit.Image($"leaf{index}", StartupArt.Leaf).Scaled(0.8f)),
                    Kit.Image("heroine", StartupArt.Heroine)
                        .Scaled(HeroineScale)
                        .At(-330, -Height / 2 + 240 * HeroineScale - 4),
                    Kit.Image("beast", "HouseAds/film_beast").Scaled(0.72f).At(200, BeastY),
                    Kit.Image("slash", "Battle/fx_slash_light").Turned(-38).At(52, -36),
                    Kit.Image("spark", "Battle/fx_star", 140, 140).At(58, -40),
                    Kit.Text("journey", "少女と狐の、はじまりの旅", 24, Width - 40).At(0, CaptionY),
                    Kit.Text("battle", "仲間と挑む、マス目の戦い", 24, Width - 40).At(0, CaptionY),
                ]
            ),
            Kit.Fill("flash", Width, Height, Color.White),
            Kit.Fill("dim", Width, Height, Palette.Ink),
            Kit.Image("logo", StartupArt.Logo).Scaled(LogoScale).At(0, 22),
            Kit.Text("tagline", "歯車と火薬の物語、新しい章へ", 22, Width - 40).At(0, TaglineY)
        )
            .With(new Panel { Depth = PanelDepth.Overlay + 51, Clip = Rect.Around(default, new(Width, Height)) })
            .With<HouseFilm>()
            .At(0, y);
}
