using Vestra.Game;

namespace Tovanel.Ad;

/// <summary>
/// The practice video's picture: a few seconds of the game's own art. The heroine and her fox come over the hill at dusk,
/// a beast of the road springs at them and is cut down, and the logo closes it. Each moment is posed from how much of the
/// video has played, so a longer or shorter video keeps the same three beats.
/// </summary>
public sealed partial class HouseFilm : Component
{
    /// <summary>Where each beat ends, as shares of the video.</summary>
    const float Arrival = 0.36f;
    const float Strike = 0.54f;
    const float Finale = 0.7f;

    static readonly (float X, float Y, float Speed, float Phase)[] Leaves =
    [
        (-200, 120, 1, 0),
        (-60, 150, 0.8f, 0.3f),
        (90, 100, 1.2f, 0.55f),
        (210, 140, 0.9f, 0.8f),
        (20, 60, 1.1f, 0.15f),
    ];

    /// <summary>Shows the film as it stands once this share of the video has played.</summary>
    public void Show(float played)
    {
        var scene = Node.Child("scene");
        ShowArrival(scene, played);
        ShowFight(scene, played);
        ShowLeaves(scene, played);
        ShowFinale(played);
    }

    void ShowArrival(Node scene, float played)
    {
        var walk = Ease(Span(0, Arrival, played));
        scene.Child("heroine").X = float.Lerp(-330, HeroineX, walk);
        scene.Child("dusk").X = float.Lerp(14, 0, Span(0, Finale, played));
        Caption(
            scene.Child("journey"),
            CaptionY,
            Span(0.08f, 0.18f, played) * (1 - Span(Arrival - 0.04f, Arrival, played))
        );
    }

    void ShowFight(Node scene, float played)
    {
        var beast = scene.Child("beast");
        var leap = Span(Arrival, Strike, played);
        var knocked = Span(Strike, Finale, played);
        // It springs in a low arc, and the blow throws it back the way it came.
        beast.X = float.Lerp(float.Lerp(200, 70, Ease(leap)), 230, Ease(knocked));
        beast.Y = BeastY + 46 * float.SinPi(leap) + 30 * float.SinPi(knocked);
        beast.Rotation.Z = -16 * float.SinPi(leap) + 30 * knocked;
        Fade(beast, Span(Arrival, Arrival + 0.05f, played) * (1 - Span(Strike + 0.06f, Finale, played)));
        Caption(
            scene.Child("battle"),
            CaptionY,
            Span(Arrival, Arrival + 0.06f, played) * (1 - Span(Finale - 0.04f, Finale, played))
        );

        var cut = Span(Strike - 0.05f, Strike + 0.04f, played);
        var slash = scene.Child("slash");
        slash.Scale = new(0.42f, 0.16f + 0.3f * Ease(cut), 1);
        Fade(slash, cut > 0 ? 1 - Span(Strike, Strike + 0.08f, played) : 0);
        var spark = scene.Child("spark");
        var burst = Span(Strike, Strike + 0.07f, played);
        spark.Scale = new(0.4f + 0.9f * burst, 0.4f + 0.9f * burst, 1);
        spark.Rotation.Z = 90 * burst;
        Fade(spark, burst > 0 ? 1 - burst : 0);
        Fade(Node.Child("flash"), played >= Strike ? 0.75f * (1 - Span(Strike, Strike + 0.05f, played)) : 0);

        // The blow shakes the picture for a moment.
        var shaking = played >= Strike ? 1 - Span(Strike, Strike + 0.06f, played) : 0;
        scene.Position = new(9 * shaking * float.SinPi(played * 160), 6 * shaking * float.CosPi(played * 210), 0);
    }

    void ShowLeaves(Node scene, float played)
    {
        foreach (var (index, (x, y, speed, phase)) in Leaves.Index())
        {
            var drift = (played * speed * 1.6f + phase) % 1;
            var leaf = scene.Child($"leaf{index}");
            leaf.Position = new(x + 150 * drift - 75, y - 250 * drift, 0);
            leaf.Rotation.Z = 360 * drift * speed;
            Fade(leaf, float.SinPi(drift) * (1 - Span(Finale, Finale + 0.08f, played)));
        }
    }

    void ShowFinale(float played)
    {
        var rise = Span(Finale, Finale + 0.14f, played);
        Fade(Node.Child("dim"), 0.62f * rise);
        var logo = Node.Child("logo");
        var size = LogoScale * float.Lerp(1.18f, 1, Ease(rise));
        logo.Scale = new(size, size, 1);
        Fade(logo, rise);
        Caption(Node.Child("tagline"), TaglineY, Span(Finale + 0.1f, Finale + 0.2f, played));
    }

    /// <summary>How far a share lies between two others, from 0 to 1.</summary>
    static float Span(float from, float to, float played) => Math.Clamp((played - from) / (to - from), 0, 1);

    static float Ease(float t) => t * t * (3 - 2 * t);

    static void Fade(Node node, float alpha) => node.Require<Drawable>().Alpha = alpha;

    /// <summary>A caption fades in and rises a little.</summary>
    static void Caption(Node caption, float y, float shown)
    {
        caption.Require<Drawable>().Alpha = shown;
        caption.Y = y - 8 * (1 - shown);
    }
}
