using static Vestra.Game.BattleMapController;

namespace Vestra.Tests;

/// <summary>Each shipped stage begun twice from the same profile and the same draws: its opening read, then skipped.</summary>
[RunsLong(28)]
public sealed class OpeningSkipTests
{
    /// <summary>The companions and ranks that the later stages ask for, besides the stages before them.</summary>
    static readonly Dictionary<int, (int[] Companions, int Rank)> Needs = new()
    {
        [202] = ([13], 1),
        [203] = ([13], 4),
        [301] = ([12, 13], 5),
        [302] = ([12, 13, 14], 5),
        [303] = ([12, 13, 14, 15], 6),
        [401] = ([12, 13, 14, 15], 7),
        [402] = ([12, 13, 14, 15], 7),
        [403] = ([12, 13, 14, 15], 8),
        [501] = ([12, 13, 14, 15], 9),
        [502] = ([12, 13, 14, 15, 16], 9),
        [503] = ([12, 13, 14, 15, 16], 10),
        [601] = ([12, 13, 14, 15, 16], 11),
    };

    int skips;

    static GlobalData Global => GlobalData.Get();

    static BattleMapController? Battle => Global.gameManager.IfAlive();

    // The first stage has a test of its own, which also looks at the cover and the recruit.
    [Theory]
    [InlineData(102)]
    [InlineData(103)]
    [InlineData(104)]
    [InlineData(201)]
    [InlineData(202)]
    [InlineData(203)]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    [InlineData(401)]
    [InlineData(402)]
    [InlineData(403)]
    [InlineData(501)]
    [InlineData(502)]
    [InlineData(503)]
    [InlineData(601)]
    public void SkippingAStagesOpeningLeavesTheUnitsWhereReadingItDoes(int stage)
    {
        using var host = new GameHost(new() { Environment = ServerEnvironment.Development });
        host.SignIn();
        Open(host, stage);
        var draws = (Global.randomA, Global.randomB, Global.randomC, Global.randomD);

        host.StartStage(stage);
        var read = PlayOpening(host, skip: false);

        host.ShowBlank();
        UserVestraData.Get().Load(false);
        (Global.randomA, Global.randomB, Global.randomC, Global.randomD) = draws;
        host.StartStage(stage);
        Assert.Equal(read, PlayOpening(host, skip: true));
        Assert.True(skips > 0, "No story offered to be skipped.");
    }

    /// <summary>Opens the stage as a player who has come so far, and who has been to its sortie before.</summary>
    static void Open(GameHost host, int stage)
    {
        Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_QUEST_OPEN).Succeeded);
        var (companions, rank) = Needs.GetValueOrDefault(stage, ([], 1));
        foreach (var unit in companions)
            host.Recruit(unit, 1);
        while (UserVestraData.Get().userLevel < rank)
        {
            Assert.True(host.Request(ConnectObject.CONNECT_ID_DEBUG_RANKUP).Succeeded);
            host.Request(ConnectObject.CONNECT_ID_STATUS_GET);
        }
        UserVestraData.Get().setStageSortie(GlobalData.QUEST_TYPE_MAIN + 1, stage);
        host.SaveAccount();
    }

    /// <summary>Plays as a player would up to the first command, skipping each story that offers it when told to.</summary>
    /// <returns>Who stands where, in which colours, and whether they have joined.</returns>
    List<string> PlayOpening(GameHost host, bool skip)
    {
        var policy = new AutoplayPolicy(host);
        for (var moves = 0; !(Battle?.state == STATE_INPUT_UNIT && host.CanTap("unitInfoButton")); moves++)
        {
            Assert.True(moves < 2000, $"The stage did not come to its first command.\n{host.Dump()}");
            if (skip && host.CanTap("スキップ"))
            {
                host.Tap("スキップ");
                skips++;
            }
            else if (policy.Decide() is { } move)
                move.Perform(host);
            else
                host.Step(6);
            host.Wait(0.1f);
        }
        return
        [
            .. Battle!
                .unitList.Where(unit => !unit.checkDead())
                .Select(unit =>
                    $"{unit.mapUnitId} {unit.unitData.unitId} {unit.getParamName()} {unit.attributeColorId} "
                    + $"{unit.fellowFlag} {unit.nowMapChip?.posX} {unit.nowMapChip?.posY}"
                )
                .Order(),
        ];
    }
}
