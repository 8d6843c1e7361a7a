using static Vestra.Game.BattleMapController;

namespace Vestra.Dev;

/// <summary>
/// Decides what a sensible player would do next on the battle map: one tap or drag from what is on the screen, or
/// nothing while the game is busy. It reads the game's objects to decide, but acts only through the pointer, so a
/// covered button stays untouched. Between two decisions it keeps only what scrolling has shown: which cells no scroll brings into reach.
/// </summary>
public sealed partial class AutoplayPolicy(GameHost host)
{
    /// <summary>Scrolls in a row for one cell after which something is wrong.</summary>
    const int MostScrolls = 6;

    readonly OpenWindows windows = new();
    int scrolls;
    AutoplayMove? lastMove;

    /// <summary>The forecast hit chance of each attack that the player's units chose, in percent, oldest first.</summary>
    public List<int> HitChances { get; } = [];

    /// <summary>
    /// The player's own units that took a turn on the first turn, by data id, and whether each could end its move where
    /// it did something there.
    /// </summary>
    public Dictionary<int, bool> FirstTurn { get; } = [];

    /// <summary>Whether it plays as a player who weighs no danger, to lose a stage as a player can.</summary>
    public bool Heedless { get; init; }

    /// <summary>
    /// Whether it plays as a player who only ends each unit's turn and answers the blows it takes, to show that a stage
    /// cannot be won by waiting.
    /// </summary>
    public bool Passive { get; init; }

    static BattleMapController? Game => GlobalData.Get().gameManager.IfAlive();

    /// <summary>The next move, or null when there is nothing to do but let time pass.</summary>
    public AutoplayMove? Decide() =>
        host.Read(() =>
        {
            if (Scenes.Current != DefineData.SCENE_BATTLE_FIELD || Game is not { } game)
                return null;
            var open = windows.Look();
            var move = Tutorial(game) ?? Story(game) ?? Dialog(open.Dialogs) ?? Window(game, open) ?? Field(game);
            if (move != null)
                (scrolls, lastMove) = (move.DragTo != null && move.Reason == lastMove?.Reason ? scrolls + 1 : 0, move);
            if (scrolls > MostScrolls)
                throw new HostFailure($"Scrolling does not bring it into reach: {move!.Reason}.\n{host.Dump()}");
            return move;
        });

    /// <summary>A tap on a node once a press there would reach it; null while it cannot be reached.</summary>
    static AutoplayMove? TapOn(Node? node, string reason) =>
        node.IsAlive() && ScreenReader.Reach(node) is { } point ? AutoplayMove.Tap(reason, point) : null;

    static AutoplayMove? TapOn(Component? component, string reason) =>
        component.IsAlive() ? TapOn(component.Node, reason) : null;

    static AutoplayMove? Tutorial(BattleMapController game) =>
        game.tutorialWindow.IfAlive() is { state: TutorialWindow.STATE_WAIT_MESSAGE } tutorial
            ? ReadOn(tutorial.tutorialWindowNGUI, "reads on in the tutorial")
            : null;

    static AutoplayMove? Story(BattleMapController game) =>
        game.advManager.IfAlive() is { Node.ActiveInHierarchy: true } story
            ? ReadOn(story.messageWindow, "reads on in the story")
            : null;

    static AutoplayMove? ReadOn(Component page, string reason) =>
        page.IsAlive() && ScreenReader.Reach(page.Node) is { } point ? AutoplayMove.Read(reason, point) : null;
}
