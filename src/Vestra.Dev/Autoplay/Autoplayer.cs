using static Vestra.Game.BattleMapController;

namespace Vestra.Dev;

/// <summary>How a stage that was played to its end came out.</summary>
public enum StageOutcome
{
    Won,
    Lost,
}

/// <summary>
/// Plays the stage on the screen to its end with <see cref="AutoplayPolicy"/>, and fails with a reason when it neither
/// wins nor loses within its bounds.
/// </summary>
public sealed class Autoplayer(GameHost host, TextWriter? log = null, bool heedless = false, bool passive = false)
{
    /// <summary>A pause after each move, long enough for the game to take it in.</summary>
    const float Pause = 0.2f;

    /// <summary>
    /// How long to watch a busy game before looking again for something to do, as a player glances about five times a
    /// second. Looking every frame would make the player slower than the game it plays.
    /// </summary>
    const int GlanceFrames = 6;

    public AutoplayPolicy Policy { get; } = new(host) { Heedless = heedless, Passive = passive };

    /// <summary>Game time after which the stage counts as endless.</summary>
    public float MostSeconds { get; init; } = 2 * 60 * 60;

    /// <summary>Turns after which the stage counts as endless.</summary>
    public int MostTurns { get; init; } = 40;

    /// <summary>How long the game may sit in one state with nothing to do before the run counts as stuck.</summary>
    public float MostIdleSeconds { get; init; } = 90;

    /// <summary>The same move this many times over, other than turning pages, means that the game does not take it.</summary>
    const int MostRepeats = 25;

    /// <summary>The turn that the stage had reached when it ended.</summary>
    public int Turns { get; private set; }

    /// <summary>The player's units that fell, by name, in the order that they fell.</summary>
    public List<string> Fallen { get; } = [];

    /// <summary>Who fell, as the reports put it: "no unit fell", or "fallen: " and their names.</summary>
    public string FallenReport => Fallen.Count == 0 ? "no unit fell" : $"fallen: {string.Join(", ", Fallen)}";

    /// <summary>
    /// The data ids of the player's own units that stood on the stage's maps on the first turn: those sent out, and not
    /// those who join later.
    /// </summary>
    readonly HashSet<int> sent = [];

    /// <summary>The level of each foe that stood on the stage's maps.</summary>
    readonly Dictionary<UnitObject, int> foes = [];

    /// <summary>The moves made, oldest first.</summary>
    public List<AutoplayMove> Moves { get; } = [];

    /// <summary>How many times the battle ran out of action points and was taken up again once they were full.</summary>
    public int Comebacks { get; private set; }

    /// <summary>Comebacks after which a battle that keeps running out of action points counts as endless.</summary>
    const int MostComebacks = 20;

    /// <summary>Plays to the stage's end and waits for the scene that follows.</summary>
    public StageOutcome Play() => Play(stopAt: null)!.Value;

    /// <summary>
    /// Plays until the controller is in that state and ready for the player, or has sat in it for a second; null then.
    /// Without a state, plays to the stage's end and waits for the scene that follows.
    /// </summary>
    public StageOutcome? Play(int? stopAt)
    {
        while (true)
        {
            var (outcome, suspended) = PlayOn(stopAt);
            if (!suspended)
                return outcome;
            if (++Comebacks > MostComebacks)
                throw Failure($"The battle ran short of action points {Comebacks} times.");
            ComeBackRested();
        }
    }

    /// <summary>
    /// Plays on the battle field until it ends or stops at that state, and says whether the game left it for the title
    /// because the action points had run out, which a thrifty player does rather than pay for more.
    /// </summary>
    (StageOutcome? Outcome, bool Suspended) PlayOn(int? stopAt)
    {
        host.WaitScene(DefineData.SCENE_BATTLE_FIELD);
        var start = host.Read(() => Clock.Time);
        var (idleSince, lastState) = (start, -1);
        StageOutcome? outcome = null;
        string? nextScene = null;
        var (repeats, shortOfPoints) = (0, false);
        while (host.Read(() => Scenes.Current) == DefineData.SCENE_BATTLE_FIELD)
        {
            var now = host.Read(() => Clock.Time);
            var game = host.Read(() => GlobalData.Get().gameManager.IfAlive());
            if (game != null)
            {
                outcome ??= Outcome(game);
                nextScene = game.nextSceneName;
                Turns = game.turn;
                NoteTheFallen(game);
                NoteWhoStands(game);
                if (now - start > MostSeconds || game.turn > MostTurns)
                    throw Failure($"The stage is neither won nor lost after {game.turn} turns and {now - start:0} s.");
                if (game.state != lastState)
                    (idleSince, lastState) = (now, game.state);
                shortOfPoints |= game.state == STATE_ACT_NOT_ENOUGH;
            }
            var decided = Policy.Decide();
            if (game != null && game.state == stopAt && (decided != null || now - idleSince >= 1))
                return (null, false);
            if (decided is { } move)
            {
                repeats = Moves.Count > 0 && Moves[^1] == move && !move.Reads ? repeats + 1 : 0;
                if (repeats == MostRepeats)
                    throw Failure(
                        $"The game does not take the move \"{move}\" in state {lastState}. There a press reaches:\n"
                            + host.Read(() => ScreenReader.DescribePoint(move.Point))
                    );
                log?.WriteLine($"turn {game?.turn} state {game?.state}: {move}");
                Moves.Add(move);
                move.Perform(host);
                host.Wait(Pause);
                idleSince = host.Read(() => Clock.Time);
                continue;
            }
            if (now - idleSince > MostIdleSeconds)
                throw Failure(
                    $"Nothing has changed for {MostIdleSeconds} s in state {lastState}, and nothing is there to tap."
                );
            host.Step(GlanceFrames);
        }
        if (nextScene != null)
            host.WaitScene(nextScene);
        if (
            outcome == null
            && shortOfPoints
            && nextScene == DefineData.SCENE_TITLE
            && host.Read(() => UserSystemData.Get().checkInterruptStageData())
        )
            return (null, true);
        return (
            outcome
                ?? (
                    host.Read(() => GlobalData.Get().selectStageClearFlag)
                        is GlobalData.STAGE_RESULT_CLEAR
                            or GlobalData.STAGE_RESULT_CLEAR_NEXT
                            or GlobalData.STAGE_RESULT_CLEAR_HOME
                        ? StageOutcome.Won
                        : StageOutcome.Lost
                ),
            false
        );
    }

    /// <summary>
    /// Comes back to a battle suspended for want of action points as a player does who will not pay for them: the
    /// game stays closed until the server's clock has filled them, and the title takes the battle up again.
    /// </summary>
    void ComeBackRested()
    {
        var untilFull = host.Read(() =>
        {
            var user = UserVestraData.Get();
            user.updateRecoveryTime();
            return user.actionPowerNow < user.actionPowerMax ? user.recoveryTimeNow : 0;
        });
        log?.WriteLine($"short of action points: comes back in {untilFull + 1} s, when they are full");
        host.Restart(TimeSpan.FromSeconds(untilFull + 1));
        host.WaitScene(DefineData.SCENE_TITLE);
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
    }

    void NoteTheFallen(BattleMapController game) =>
        Fallen.AddRange(
            host.Read(() =>
                game
                    .unitList.Where(unit => unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit.hpNow <= 0)
                    .Select(unit => unit.getParamName())
                    .Where(name => !Fallen.Contains(name))
                    .Distinct()
                    .ToList()
            )
        );

    void NoteWhoStands(BattleMapController game) =>
        host.Read(() =>
        {
            foreach (var unit in game.unitList.Where(unit => unit.nowMapChip != null && !unit.checkObject()))
                if (unit.attribute == UnitObject.ATTRIBUTE_ALLY && unit.growFlag && game.turn <= 1)
                    sent.Add(unit.getUnitData().dataId);
                else if (unit.attribute == UnitObject.ATTRIBUTE_ENEMY)
                    foes.TryAdd(unit, unit.getParamLevel());
            return 0;
        });

    /// <summary>
    /// The levels after the stage: of the player's units that went out as the account now holds them, and of the foes
    /// as they stood. Null for a stage without foes.
    /// </summary>
    public StageLevels? Levels() =>
        foes.Count == 0
            ? null
            : host.Read(() =>
            {
                var user = UserVestraData.Get();
                return new StageLevels(
                    [
                        .. user
                            .unitList.Where(unit => sent.Contains(unit.dataId))
                            .Select(unit => unit.getLevel())
                            .Order(),
                    ],
                    user.getUnitData(BattleMapController.HeroUnitId)?.getLevel() ?? 0,
                    foes.Values.Average(),
                    foes.Values.Max()
                );
            });

    /// <summary>The reason, what the server has said lately, and the screen.</summary>
    HostFailure Failure(string reason)
    {
        var said = host.Server.Logged.ToArray().TakeLast(12).Select(line => $"server: {line}\n");
        return new HostFailure($"{reason}\n{string.Concat(said)}{host.Dump()}");
    }

    static StageOutcome? Outcome(BattleMapController game) =>
        game.state switch
        {
            STATE_STAGE_CLEAR => StageOutcome.Won,
            STATE_GAMEOVER or STATE_GAMEOVER_2 => StageOutcome.Lost,
            _ => null,
        };
}
