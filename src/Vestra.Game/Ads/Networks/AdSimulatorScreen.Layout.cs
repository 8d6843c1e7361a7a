/*
 * Builds the node trees for the simulated ads: the root with its own camera, the banner strip, the
 * full-screen card and the video. Banner and card take their wording from one small table of
 * invented goods, picked by a number that starts at 1. Each of the three ad layouts shows the
 * network's display name and the practice notice. The methods only lay out nodes and keep no state
 * between calls.
 */
using Vestra.Game;

namespace Tovanel.Ad;

public sealed partial class AdSimulatorScreen
{
    /// <summary>
    /// Every ad layout carries this text, so that none can be taken for a real advertisement.
    /// </summary>
    const string Notice = "練習用の広告です（実在の広告ではありません）";

    /// <summary>Made-up goods of the storybook town, so that each load shows something new.</summary>
    static readonly (string Headline, string Line)[] Creatives =
    [
        ("歯車亭の特製シチュー", "本日かぎり二割引。旅の前にもう一杯！"),
        ("真鍮通りの望遠鏡", "遠くの砦もくっきり。新しい型が入りました。"),
        ("ゼンマイ式の地図箱", "巻けば道のりを示す、旅人の友。"),
        ("港の花火市", "火薬いらずの光の花。今夜、桟橋にて。"),
    ];

    /// <summary>
    /// Display names by network code. A code missing here is still shown, as NameOf falls back to
    /// the code itself.
    /// </summary>
    static readonly Dictionary<string, string> NetworkNames = new()
    {
        [AdConfig.AD_CODE_ADMOB] = "AdMob",
        [AdConfig.AD_CODE_NEND] = "nend",
        [AdConfig.AD_CODE_IMOBILE] = "i-mobile",
        [AdConfig.AD_CODE_APPLOVIN] = "AppLovin",
        [AdConfig.AD_CODE_MAIO] = "maio",
        [AdConfig.AD_CODE_ENGINE_ADS] = "エンジン動画",
        [AdConfig.AD_CODE_NEND_VIDEO] = "nend 動画",
        [AdConfig.AD_CODE_NEND_FULLBOARD] = "nend フルボード",
    };

    static Node Layout()
    {
        // This camera draws the Ads layer alone, so the tree below must be put on that layer to be
        // seen.
        var camera = new Camera { Order = 900, LayerMask = Camera.MaskOf(RenderLayer.Ads) };
        return new Node(
            "AdSimulator",
            new Node("Camera", new Node("Panel").With(new Panel { Depth = PanelDepth.Overlay + 50 })).With(camera)
        )
            .With<AdSimulatorScreen>()
            .OnLayer(RenderLayer.Ads)
            .AtZ(ScreenRig.RootZ - 50);
    }

    static string NameOf(string network) => NetworkNames.GetValueOrDefault(network, network);

    /// <summary>
    /// The index starts at 1 and wraps: with four entries, 1 gives the first, 4 the last and 5 the
    /// first again. Zero would give position -1 and throw.
    /// </summary>
    static (string Headline, string Line) CreativeOf(int index) => Creatives[(index - 1) % Creatives.Length];

    static Node BannerLayout(SimulatedBanner banner)
    {
        // Corner banners are 320 wide and meet at the middle: centred on -160, the left one spans
        // -320 to 0. Other positions take the full width.
        var (width, x) = banner.Position switch
        {
            AdPlugin.Position.TopLeft or AdPlugin.Position.BottomLeft => (320f, -160f),
            AdPlugin.Position.TopRight or AdPlugin.Position.BottomRight => (320f, 160f),
            _ => (DefineData.SCREEN_WIDTH, 0f),
        };
        var top = banner.Position is AdPlugin.Position.Top or AdPlugin.Position.TopLeft or AdPlugin.Position.TopRight;
        // Puts the centre half a banner inside the screen's edge: a height of 1000 and a banner of
        // 100 would give 450 at the top and -450 at the bottom.
        var y = (GlobalData.Get().screenHeight / 2 - BannerHeight / 2) * (top ? 1 : -1);
        var (headline, line) = CreativeOf(banner.Creative);
        // Offsets count from the left edge, so they fit both widths. At 320 the tag spans -148 to
        // -84, and the headline starts at -74 and may reach 136, inside the right edge at 160.
        return new Node(
            "banner",
            Kit.Frame("frame", width, BannerHeight, Skin.Panel).Clickable(width, BannerHeight),
            Kit.Plate("tag", "広告", 64, 30).At(-width / 2 + 44, 26),
            Kit.Text("headline", headline, 26, width - 110, Pivot.Left).At(-width / 2 + 86, 24),
            Kit.Text("line", line, 18, width - 40, Pivot.Left).At(-width / 2 + 20, -8).Tinted(Palette.Text),
            Kit.Text("network", $"{NameOf(banner.Network)} · {Notice}", 14, width - 40, Pivot.Left)
                .At(-width / 2 + 20, -34)
                .Tinted(Palette.Muted)
        ).At(x, y);
    }

    static Node CardLayout(string network)
    {
        // A card has no creative number of its own as a banner has, so one is drawn at random,
        // starting at 1 as CreativeOf needs.
        var (headline, line) = CreativeOf(FlourishRng.Range(1, Creatives.Length + 1));
        return new Node(
            "card",
            [
                Kit.Dimmer("dim", 0.85f),
                Kit.Blocker("blocker"),
                Kit.Window("frame", 560, 720),
                Kit.Plate("tag", "広告", 80, 34).At(-200, 318),
                Kit.Title("network", NameOf(network), 300).At(0, 318),
                Kit.Frame("poster", 480, 420, Skin.Parchment).At(0, 60),
                Kit.Gear("gear", 150, 12).At(0, 150),
                Kit.Text("headline", headline, 34, 440).At(0, 30).Inked(),
                Kit.Paragraph("line", line, 420, 90, 24, Pivot.Top).At(0, -20).Inked(),
                Kit.Text("notice", Notice, 16, 460).At(0, -175).Tinted(Palette.Muted),
                .. Kit.Pair(Kit.Button("open", "詳しく見る", 220), Kit.BackButton("close", "閉じる", 220), y: -265),
            ]
        );
    }

    /// <summary>
    /// The video is the game's own house ad, a film of the map and a fight that fills the screen; the label, the time
    /// left and the buttons stand over it on bands of their own.
    /// </summary>
    internal static Node VideoLayout(string network) =>
        new Node(
            "video",
            Kit.Blocker("blocker"),
            HouseFilm.Layout(),
            // Solid, so that the film's top edge does not show through as a strip above its caption.
            Kit.Fill("top", Kit.Everywhere, 96, Palette.Ink).At(0, VideoTopY),
            Kit.Plate("tag", "動画広告", 120, 34).At(-230, VideoTopY),
            Kit.Title("network", NameOf(network), 280).At(60, VideoTopY),
            Kit.Fill("bottom", Kit.Everywhere, 210, Palette.Ink.WithAlpha(0.72f)).At(0, VideoBottomY),
            Kit.Gauge("progress", 560, 18).At(0, VideoBottomY + 30),
            Kit.Text("remaining", "", 22, 300).At(0, VideoBottomY + 62),
            Kit.Text("notice", Notice, 16, 560).At(0, VideoBottomY + 2).Tinted(Palette.Muted),
            Kit.BackButton("skip", "スキップ", 220).At(0, VideoBottomY - 56),
            Kit.Button("close", "閉じる", 220).At(0, VideoBottomY - 56).Hidden()
        );

    /// <summary>
    /// Centre of the top band, which is 96 high and so covers 384 to 480. The tag and network name
    /// share this height.
    /// </summary>
    const float VideoTopY = 432;
    /// <summary>
    /// Centre of the bottom band, 210 high, which covers -480 to -270. The time left, gauge, notice
    /// and buttons are placed relative to it, at -313, -345, -373 and -431, so moving it moves them
    /// together. Skip and close share one spot, with close hidden at first; showing both would make
    /// them overlap.
    /// </summary>
    const float VideoBottomY = -375;
}
