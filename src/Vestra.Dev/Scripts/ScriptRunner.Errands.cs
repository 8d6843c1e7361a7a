/*
 * Script commands for the hub that hand the tapping itself to Errands and Road. The two built on
 * Errands make a new one for each call, run it, then print its Done lines behind the command's
 * name. A run that throws therefore prints none of them.
 */
namespace Vestra.Dev;

public sealed partial class ScriptRunner
{
    [Command(
        "errands [NAME]",
        "on the hub, does by taps what a careful new player does in the town's open places, deciding by the game's "
            + "state: one class change at the temple for the unit that gains most, the strongest weapons and a healing "
            + "item from the storage into the company's hands in the camp, and the repair of worn weapons at the smith's "
            + "as far as the silver goes; never buys or sells; with a NAME, writes NAME-temple, NAME-changed, NAME-camp "
            + "and NAME-repair.png of what it did"
    )]
    internal void RunErrands(string name)
    {
        // The callback turns each place into a picture: NAME "day1" at place "temple" gives
        // day1-temple.png in the out folder. Without a NAME it is null.
        var errands = new Errands(
            host,
            name == "" ? null : place => host.Shot(Path.Combine(outFolder, $"{name}-{place}.png"))
        );
        errands.Run();
        errands.Done.ForEach(line => output.WriteLine($"errands: {line}"));
    }

    [Command(
        "tell-stone STAGE",
        "on the hub, passes the tell stone in the camp by taps to the unit that should learn from the stage's fights, as the road does before each stage, if it is not already there"
    )]
    internal void PassTheTellStone(string stage) =>
        Road.PassTheTellStone(host, int.Parse(stage, System.Globalization.CultureInfo.InvariantCulture));

    [Command(
        "class-change",
        "on the hub, changes by taps at the temple the class of the unit that gains most from a change it meets now, also after the company's first; fails when none meets one"
    )]
    internal void ChangeAClass(string _)
    {
        // Made without a picture callback, as this command takes no NAME.
        var errands = new Errands(host);
        errands.ChangeAClass();
        errands.Done.ForEach(line => output.WriteLine($"class-change: {line}"));
    }
}
