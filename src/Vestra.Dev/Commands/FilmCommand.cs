/*
 * Plays one fight on a blank host and saves it as a single picture, a grid of frames with their
 * times. Create turns the arguments into a Fight and a file name, Draw plays the fight and
 * captures frames at intervals, and WriteStrip crops them and lays them out. Draw owns the
 * captured bitmaps until the strip is written and disposes of them on every way out. The exit code
 * is 0 for a saved strip whose fight played to its end, and 1 after a message from Fail.
 */
using System.CommandLine;
using SkiaSharp;

namespace Vestra.Dev;

static class FilmCommand
{
    const int Columns = 6;
    /// <summary>
    /// Applies both to the capture and to the height of the crop, so the two stay in step when it
    /// changes. At 0.5, the band of 540 units is 270 pixels high.
    /// </summary>
    const float Scale = 0.5f;

    /// <summary>The band with its gauges, in layout units.</summary>
    const float FrameHeight = 540;

    /// <summary>
    /// The keys are also the choices of --outcome, so a new entry can be used at once. A heal has
    /// no entry: its lookup yields the default, and the fight's Heal flag carries the choice
    /// instead.
    /// </summary>
    static readonly Dictionary<string, StrikeResult> Outcomes = new()
    {
        ["hit"] = new(),
        ["critical"] = new(Critical: true),
        ["miss"] = new(Missed: true),
        ["guard"] = new(Guarded: true),
        ["critical-guard"] = new(Critical: true, Guarded: true),
        ["kill"] = new(Dead: true),
        ["critical-kill"] = new(Critical: true, Dead: true),
        ["poison"] = new(AbnormalStateId: DefineData.ABNORMAL_STATE_POISON),
        ["stun"] = new(AbnormalStateId: DefineData.ABNORMAL_STATE_STAN),
        ["dark"] = new(AbnormalStateId: DefineData.ABNORMAL_STATE_DARK),
    };

    /// <summary>In the order of their ids.</summary>
    static readonly string[] Elements = ["none", "poison", "thunder", "fire", "ice", "light", "dark", "long-range"];

    public static Command Create()
    {
        var attacker = new Argument<int>("attacker") { Description = "A class id" };
        var defender = new Argument<int>("defender") { Description = "A class id" };
        var outcome = new Option<string>("--outcome") { DefaultValueFactory = _ => "hit" }.AcceptOnlyFromAmong([
            .. Outcomes.Keys,
            "heal",
        ]);
        var side = new Option<string>("--side")
        {
            Description = "The attacker's",
            DefaultValueFactory = _ => "ally",
        }.AcceptOnlyFromAmong("ally", "enemy");
        var element = new Option<string?>("--element") { Description = "Instead of the weapon's" }.AcceptOnlyFromAmong(
            Elements
        );
        var weapon = new Option<int?>("--weapon-type") { Description = "Instead of the class's first" };
        var counter = new Option<bool>("--counter") { Description = "The defender strikes back" };
        var twice = new Option<bool>("--double") { Description = "The attacker strikes again" };
        var speed = Number("--speed", "The game speed", 1);
        var every = Number("--every", "Seconds between frames", 0.2f);
        var from = Number("--from", "The second at which the strip starts", 0);
        var to = Number("--to", "The second at which it ends, if the film lasts that long", 60);
        var pictures = SharedOptions.Out();
        var command = new Command("film", "Draws a fight as a strip of frames")
        {
            attacker,
            defender,
            outcome,
            side,
            element,
            weapon,
            counter,
            twice,
            speed,
            every,
            from,
            to,
            pictures,
        };
        command.SetAction(given =>
        {
            // An element's position in Elements is its id, so fire gives 3. Leaving the option out
            // gives null, which keeps the weapon's own element, while none gives 0 and replaces
            // it.
            var fight = new Fight(given.GetValue(attacker), given.GetValue(defender))
            {
                Result = Outcomes.GetValueOrDefault(given.GetRequiredValue(outcome)),
                Heal = given.GetValue(outcome) == "heal",
                EnemyAttacks = given.GetValue(side) == "enemy",
                Element = given.GetValue(element) is { } name ? Array.IndexOf(Elements, name) : null,
                WeaponType = given.GetValue(weapon),
                Counter = given.GetValue(counter),
                DoubleAttack = given.GetValue(twice),
                Speed = given.GetValue(speed),
            };
            // Options left out are null and are dropped by OfType below, so a plain fight of 1
            // against 2 becomes film_1_2_hit_ally.png. Counter, double, speed and the times are
            // not part of the name, so runs that differ in these alone write to the same file.
            object?[] words =
            [
                "film",
                fight.Attacker,
                fight.Defender,
                given.GetValue(outcome),
                given.GetValue(side),
                given.GetValue(element),
                fight.WeaponType,
            ];
            var path = Path.Combine(
                given.GetRequiredValue(pictures),
                string.Join('_', words.OfType<object>()) + ".png"
            );
            return Draw(fight, path, given.GetValue(every), given.GetValue(from), given.GetValue(to));
        });
        return command;
    }

    static Option<float> Number(string name, string description, float usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    static int Draw(Fight fight, string path, float every, float from, float to)
    {
        using var host = GameHost.Blank();
        var stage = FightStage.Create();
        // The attacker is looked at first, and the first unknown id ends the command before
        // anything is played.
        foreach (
            var unknown in new[] { fight.Attacker, fight.Defender }.Where(id => !ClassMasterData.CheckExistingId(id))
        )
            return Fail($"There is no class {unknown}. See content/tables/classes.csv.");

        var frames = new List<(float Time, SKBitmap Picture)>();
        try
        {
            stage.Play(fight);
            // Taken before the wait for --from, so that the times on the frames and the limit of
            // --to count from the start of the fight and not of the strip.
            var start = Clock.Time;
            // With --from 1 and --every 0.2, frames fall near 1.0, 1.2 and 1.4 seconds, until the
            // fight ends or --to is passed. The wait is at least one tick of the clock, so that an
            // interval of 0 still moves the game on.
            for (host.Wait(from); stage.IsPlaying && Clock.Time - start <= to; host.Wait(Math.Max(every, Clock.Delta)))
                frames.Add((Clock.Time - start, SceneRenderer.Capture(Scale)));
            // WriteStrip takes its measures from the first frame, so it must not be given an empty
            // list.
            if (frames.Count == 0)
                return Fail("The film is over before the strip starts.");
            WriteStrip(frames, path);
            Console.WriteLine(path);
            // The strip may stop at --to before the fight does. The rest is played out here, after
            // the strip is saved, so a HostFailure in it gives exit code 1 with the picture
            // already on disk.
            host.WaitUntil(() => !stage.IsPlaying, "the end of the film");
            return 0;
        }
        catch (HostFailure failure)
        {
            return Fail(failure.Message);
        }
        finally
        {
            frames.ForEach(frame => frame.Picture.Dispose());
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    static void WriteStrip(List<(float Time, SKBitmap Picture)> frames, string path)
    {
        // The first frame's size stands for all of them, as every capture uses the same scale.
        var (width, height) = (frames[0].Picture.Width, (int)(FrameHeight * Scale));
        // Cuts the band from the middle of the picture's height: a picture 480 pixels high loses
        // 105 at the top and 105 at the bottom.
        var band = SKRect.Create(0, (frames[0].Picture.Height - height) / 2, width, height);
        // Adding Columns - 1 before the whole-number division rounds the rows up: 14 frames give
        // 19 / 6 = 3 rows. The 2 pixels added to each width leave a black gap between columns.
        using var strip = new SKBitmap(Columns * (width + 2), (frames.Count + Columns - 1) / Columns * height);
        using var canvas = new SKCanvas(strip);
        using var font = new SKFont { Size = 13 };
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (time, picture)) in frames.Index())
        {
            // Frames run left to right, then down: index 8 gives column 2 and row 1, both counted
            // from 0. The division must come before the multiplication by the height, or the row
            // would not be whole.
            var cell = SKRect.Create(index % Columns * (width + 2), index / Columns * height, width, height);
            canvas.DrawBitmap(picture, band, cell, SKSamplingOptions.Default);
            canvas.DrawText($"{time:0.00} s", cell.Right - 74, cell.Top + 18, SKTextAlign.Right, font, ink);
        }
        // The full path is taken first because a bare file name has an empty folder part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = strip.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
