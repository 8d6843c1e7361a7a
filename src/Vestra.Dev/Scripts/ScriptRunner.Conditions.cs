namespace Vestra.Dev;

// Lines that only some companies meet, so that one script serves a company that plays the story as the road does and
// one that has done more on the way.
public sealed partial class ScriptRunner
{
    static readonly Dictionary<string, Func<GameHost, bool>> Conditions = new()
    {
        // A company that wins a stage sooner leaves its battle before what a slower one meets later in it.
        ["battle"] = host => host.Read(() => Scenes.Current) == DefineData.SCENE_BATTLE_FIELD,
        // doz calls the player to the forest after each clear until the forest has been entered once.
        ["forest-unvisited"] = host =>
            host.Read(() => GeneralParamData.Get.GetParam(GeneralParamData.ParamKey.MENU_UNLOCK_MONSTER)) == 0,
    };

    [Command(
        "if battle | forest-unvisited COMMAND",
        "plays the command only while a battle is on the screen, or only while the forest has never been entered"
    )]
    internal void If(string argument)
    {
        var (condition, command) = SplitFirst(argument);
        if (!Conditions.TryGetValue(condition, out var holds) || command == "")
            throw new FormatException(
                $"Expected a condition ({string.Join(", ", Conditions.Keys)}) and a command, not \"{argument}\"."
            );
        if (holds(host))
            Execute(command);
    }
}
