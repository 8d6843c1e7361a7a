/*
 * Builds a stage project from five lines of source and checks that the lint traces a class without
 * a fight back to the row that names it.
 */
using Vestra.Dev;

namespace Vestra.Tests;

public sealed class FightLintTests : IDisposable
{
    readonly TestRun run = new();
    readonly StageProject project = new();

    public void Dispose()
    {
        project.Dispose();
        run.Dispose();
    }

    [Fact]
    public void AnEnemyKindWithoutAFightIsReportedOnItsRow()
    {
        ShippedTables.Load();
        project.Write(
            "stages/fights.stage",
            """
            stage map=m chips=c
            unit guard name=衛兵 class=warrior hp=9
            unit ghost name=亡霊 class=1999 hp=9
            unit boss name=女王 side=enemy roster=207
            unit friend name=友 side=ally class=1999 hp=9
            """
        );
        project.Build();

        // Single also covers the rows that must stay silent: friend shares class 1999 with ghost
        // but is on the ally side.
        var problem = Assert.Single(FightLint.Check(project.Root, Path.Combine(project.ResourceFolder, "Data")));

        // Rows count from 1 with the stage line included, so ghost is on 3.
        Assert.Equal((Path.Combine("content", "stages", "fights.stage"), 3), (problem.File, problem.Line));
        Assert.Contains("class 1999 has no fight", problem.Message);
    }
}
