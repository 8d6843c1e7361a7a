/*
 * Builds the node tree of the fight's frame: the views start, wait and end, of which Show makes at
 * most one active, and a touch area for skipping. The opening clip parts the rails and slides
 * plates and gauges in; wait holds the same arrangement at rest, so the change of view does not
 * jump. The end view has only the rails, which shut and leave sideways. Clips and component both
 * find nodes through the constants and corner names here, so tree and lookups must change
 * together.
 */
using static Vestra.Game.Kit.Sprites;

namespace Vestra.Game;

public sealed partial class BattleWindow
{
    /// <summary>
    /// Paths below the start and end nodes. Edges and Rail must keep producing these names, since
    /// the clips and windowHeight reach the rails through them.
    /// </summary>
    const string UpperEdge = "UI/UI_L";
    const string LowerEdge = "UI/UI_R";
    const string FrontBar = "battle window_C3";
    const string BackBar = "battle window_C4";
    const string LevelPicture = "battle window_Lv";
    const string PlayerPlate = "plate_PLAYER";
    const string EnemyPlate = "plate_ENEMY";
    const string TurnMark = "4 Effect";

    /// <summary>
    /// Each rail rests 200 from the centre, which gives windowHeight its 400 when the opening has
    /// run.
    /// </summary>
    const float Edge = OpenHeight / 2;
    const float SlideDistance = 460;

    /// <summary>In front of the map's bars, which stay on screen behind a fight.</summary>
    const float TouchZ = -60;

    // The owner writes the names and levels onto the plates.
    static readonly Corner Left = new("0A Left", "Line1", "left", Sign: -1, PlateY: 176, LevelX: -246);
    /// <summary>
    /// Sign 1 puts the plate at x 100 and the gauge at y -(200 + 34) = -234, under the band; the
    /// left corner gets -100 and 234, above it.
    /// </summary>
    static readonly Corner Right = new("0B Right", "Line2", "right", Sign: 1, PlateY: -185, LevelX: 207);

    /// <summary>The plates reach into the band, so the whole window sorts above it.</summary>
    public static Node Layout() =>
        new Node(
            nameof(BattleWindow),
            new Node("start", Edges(), Line(Left), Line(Right), Gauge(Left), Gauge(Right))
                .With(new Animator(Opening()))
                .Hidden(),
            new Node("wait", Edges(), Standing(Left), Standing(Right)).Hidden(),
            new Node("end", Edges()).With(new Animator(Closing())).Hidden(),
            new Node(nameof(battleTouchArea)).AtZ(TouchZ).With(new TouchBox()).Hidden()
        )
            .Sorted(SortingLayer.Other)
            .With<BattleWindow>();

    static Node Edges() => new("UI", Rail("UI_L", 1), Rail("UI_R", -1));

    /// <summary>
    /// The gears' offsets take the sign too, so they lie outward of their rail: up and right on the
    /// upper one, down and left on the lower.
    /// </summary>
    static Node Rail(string name, int sign) =>
        new Node(
            name,
            Kit.Sprites.Gear("cog", 72, 24).At(sign * 272, sign * 33),
            Kit.Sprites.Gear("pinion", 46, -38).At(sign * 220, sign * 20),
            Image("rail", "Battle/rail").At(0, sign * 7)
        ).At(0, sign * Edge);

    static Node Standing(Corner corner) => new(corner.Name, Line(corner), Gauge(corner));

    /// <summary>
    /// The two plate pictures lie on each other and ShowPlates picks one. The level picture stays
    /// outside the plate node, because the right side's scale of -1 would mirror it.
    /// </summary>
    static Node Line(Corner corner) =>
        new(
            corner.Line,
            new Node("plate", Image(PlayerPlate, "Battle/plate_ally"), Image(EnemyPlate, "Battle/plate_enemy").Hidden())
                .At(corner.Sign * 100, corner.PlateY)
                .Scaled(-corner.Sign, 1),
            Image(LevelPicture, "Battle/level").At(corner.LevelX, corner.PlateY - 2)
        );

    /// <summary>Drawn for the left side and mirrored, so that each bar empties towards its own medallion.</summary>
    static Node Gauge(Corner corner) =>
        new(
            corner.Gauge,
            new Node(
                "HpBar",
                Image("housing", "Battle/gauge").At(-105, 0),
                Image(BackBar, "Battle/bar_loss").At(-246, 0),
                Image(FrontBar, "Battle/bar_health").At(-246, 0),
                Image("glass", "Battle/gauge_glass").At(-246, 0),
                new Node(TurnMark, Image("rays", "Ui/rays", 130, 130).Tinted(Palette.Heading).Glowing().Spinning(60))
                    .At(-280, 0)
                    .Hidden(),
                Image("medallion", "Battle/medallion").At(-280, 0)
            )
                .At(0, -corner.Sign * (Edge + 34))
                .Scaled(-corner.Sign, 1)
        );

    /// <summary>
    /// The rails come in from opposite sides until 0.12 s and part until 0.5; the plates then
    /// arrive by 0.75 and the gauges by 0.85.
    /// </summary>
    static Clip Opening()
    {
        var clip = new Clip("start", OpenTime)
            .Animate(UpperEdge, Channel.Y, (0.12f, 0), (0.5f, Edge, Ease.Out))
            .Animate(LowerEdge, Channel.Y, (0.12f, 0), (0.5f, -Edge, Ease.Out))
            .Animate(UpperEdge, Channel.X, (0, -DefineData.SCREEN_WIDTH), (0.12f, 0, Ease.Out))
            .Animate(LowerEdge, Channel.X, (0, DefineData.SCREEN_WIDTH), (0.12f, 0, Ease.Out));
        // Only the outer nodes' x is animated, from 460 on the corner's own side to 0. The resting
        // offsets belong to their children and are kept.
        foreach (var corner in new[] { Left, Right })
            clip.Animate(corner.Line, Channel.X, (0.45f, corner.Sign * SlideDistance), (0.75f, 0, Ease.Out))
                .Animate(corner.Gauge, Channel.X, (0.55f, corner.Sign * SlideDistance), (0.85f, 0, Ease.Out));
        return clip;
    }

    static Clip Closing()
    {
        // The rails meet within 0.06 s, and the other 0.14 s carries each out on the side opposite
        // to where it came in.
        const float Shut = 0.06f;
        return new Clip("end", CloseTime)
            .Animate(UpperEdge, Channel.Y, (0, Edge), (Shut, 0, Ease.Linear))
            .Animate(LowerEdge, Channel.Y, (0, -Edge), (Shut, 0, Ease.Linear))
            .Animate(UpperEdge, Channel.X, (Shut, 0), (CloseTime, DefineData.SCREEN_WIDTH, Ease.In))
            .Animate(LowerEdge, Channel.X, (Shut, 0), (CloseTime, -DefineData.SCREEN_WIDTH, Ease.In));
    }

    /// <summary>The names of one side's parts, and where they stand.</summary>
    sealed record Corner(string Name, string Line, string Gauge, int Sign, float PlateY, float LevelX);
}
