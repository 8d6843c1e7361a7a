using Vestra.Game;

namespace Tovanel.Ad;

public sealed partial class HouseFilm
{
    /// <summary>Under the ad screen's camera, so its controls stand over the film, and over every scene's.</summary>
    const int CameraOrder = 899;

    /// <summary>The caption band's top edge meets the ad screen's top band (its lower edge at 384), so no strip of film shows between them.</summary>
    const float CaptionY = 342;
    const float LogoScale = 0.9f;
    const float TaglineY = -80;

    /// <summary>How much of the title's landscape shows through the ink behind the logo.</summary>
    const float EndCardShade = 0.55f;

    /// <summary>The whole screen: the film plays full height, as a phone's video ads do.</summary>
    public static Node Layout() =>
        new Node(
            "film",
            Kit.Sprites.Fill("backdrop", Kit.Everywhere, Kit.Everywhere, Palette.Ink)
                .Sorted(SortingLayer.Default, -30000),
            new Node("board"),
            new Node("fight"),
            new Node(
                "Panel",
                Kit.Fill("caption-band", Kit.Everywhere, 84, Palette.Ink.WithAlpha(0.6f)).At(0, CaptionY),
                Kit.Text("board-caption", "仲間と挑む、マス目の戦い", 32, 560).At(0, CaptionY),
                Kit.Text("fight-caption", "刃と火薬が、火花を散らす", 32, 560).At(0, CaptionY),
                Kit.Image("spark", "Battle/fx_slash_normal", 260, 260),
                Kit.Fill("flash", Kit.Everywhere, Kit.Everywhere, Color.White),
                Kit.Fill("dim", Kit.Everywhere, Kit.Everywhere, Palette.Ink),
                Kit.Image("landscape", StartupArt.Landscape, DefineData.SCREEN_WIDTH, DefineData.SCREEN_HEIGHT),
                Kit.Image("logo", StartupArt.Logo).Scaled(LogoScale).At(0, 60),
                Kit.Text("tagline", "歯車と火薬の物語、新しい章へ", 26, 560).At(0, TaglineY)
            ).With(new Panel { Depth = PanelDepth.Overlay + 49 })
        )
            .With(new Camera { Order = CameraOrder, LayerMask = Camera.MaskOf(RenderLayer.AdFilm) })
            .With<HouseFilm>()
            .OnLayer(RenderLayer.AdFilm);
}
