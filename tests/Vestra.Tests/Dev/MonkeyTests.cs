namespace Vestra.Tests;

[RunsLong(12)]
public sealed class MonkeyTests
{
    /// <summary>
    /// Its purposeful play gets a new player through the title, the download and the first stage. Its random taps may
    /// page back and forth through the first story for a few minutes, and how long the download takes moves them, so
    /// it has eight minutes of play.
    /// </summary>
    [Fact]
    public void ItsPurposeGetsThroughTheFirstStage()
    {
        using var output = new TempFolder();
        var report = new Monkey(
            new()
            {
                Seed = 21,
                Minutes = 8,
                Out = output.Path,
            }
        ).Run();

        Assert.True(report.Failure == null, $"{report.Failure}\n{report.Screen}");
        Assert.Contains("quest_main/101", report.Cleared);
        Assert.True(report.SavesChecked > 0, report.Summary());
    }

    [Fact]
    public void TheDeviceAndTheServerAreComparedUnitByUnitAndCoinByCoin()
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        host.Recruit(1010, 2);
        var user = host.Read(UserVestraData.Get);
        Assert.Empty(host.Read(Holdings.OfDevice).Against(Holdings.OfServer(host.Server, user.userId)!, "a", "b"));

        var (lost, kept, silver) = (user.unitList[^1], user.unitList[^2], user.getMoneyHand());
        host.Read(() => user.unitList.Remove(lost));
        host.Read(() =>
        {
            user.unitList.Add(kept);
            user.setMoneyHand(silver + 1);
            return 0;
        });

        var differences = host.Read(Holdings.OfDevice)
            .Against(Holdings.OfServer(host.Server, user.userId)!, "device", "server");
        Assert.Contains($"unit {lost.dataId} ({lost.unitId}) is on the server and not on the device", differences);
        Assert.Contains($"silver: {silver + 1} on the device, {silver} on the server", differences);
        Assert.Contains("the device has 1 units under a data id that another has", differences);
    }

    /// <summary>
    /// A question that would throw away progress is mostly declined, and its answer holds however often it is looked at;
    /// any other, such as the title's offer to go on with a suspended battle, is agreed to.
    /// </summary>
    [Theory]
    [InlineData(
        "ワールドマップへ戻りますか？\n※このステージで手に入れた\nアイテム、経験値、仲間にした\nユニットを全て失います",
        0,
        3
    )]
    [InlineData("中断データが削除されますが\nよろしいですか？", 0, 3)]
    [InlineData("中断データがあります\n中断したところから再開しますか？\n\nAPの回復状況　100/100", 20, 20)]
    [InlineData("「きずぐすり」を使いますか？", 20, 20)]
    public void AQuestionThatThrowsAwayProgressIsMostlyDeclined(string question, int fewest, int most)
    {
        using var host = GameHost.Blank();
        var purpose = new MonkeyPurpose(host, new Random(3));
        var agreed = 0;
        for (var asked = 0; asked < 20; asked++)
        {
            var window = SelectWindow.CreateObject(GlobalData.Get().uiPanel!.Node, question, 400, false);
            host.WaitUntil(() => window.state == ModalDialog.STATE_WAIT, "the question");
            var answer = host.Read(purpose.Next)!;
            Assert.Equal(answer, host.Read(purpose.Next));
            answer.Perform(host);
            host.WaitUntil(() => !window.IsAlive(), "the answer");
            agreed += window.select == SelectWindow.SELECT_YES ? 1 : 0;
        }
        Assert.InRange(agreed, fewest, most);
    }

    /// <summary>
    /// A screen stuck behind a ticking clock is taken for stuck; one whose download counts on is not, however long a
    /// faulty line makes it; and one with nothing to tap is stuck much sooner.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 305, "has not changed for 300 s")]
    [InlineData(true, true, 1, 305, null)]
    [InlineData(false, false, 0, 95, "nothing could be tapped for 90 s")]
    [InlineData(false, false, 0, 85, null)]
    public void AScreenThatLeadsNowhereIsToldFromOneThatWorksOn(
        bool canTap,
        bool clock,
        int filesPerSecond,
        int seconds,
        string? reason
    )
    {
        var watch = new ScreenWatch();
        string? seen = null;
        for (var second = 0; second <= seconds && seen == null; second++)
            seen = watch.Look(
                second * Clock.FramesPerSecond,
                DefineData.SCENE_TITLE,
                clock ? $"読み込み中\n{second % 60:00}" : "読み込み中",
                canTap,
                second * filesPerSecond
            );
        if (reason == null)
            Assert.Null(seen);
        else
            Assert.Contains(reason, seen);
    }

    [Fact]
    public void AKillStoresNothingOnTheWayOut()
    {
        using var host = new GameHost();
        host.Launch();
        host.Read(() =>
        {
            Prefs.SetInt("kept", 1);
            return 0;
        });
        host.Step();
        host.Read(() =>
        {
            Prefs.SetInt("lost", 1);
            return 0;
        });

        host.Kill();

        Assert.Equal((1, 0), host.Read(() => (Prefs.GetInt("kept"), Prefs.GetInt("lost"))));
    }
}

// The monkey's long runs are classes of their own, so that the runner plays them beside one another.

[RunsLong(31)]
public sealed class MonkeyKillTests
{
    /// <summary>A short run of what <c>./dev monkey</c> plays for half an hour: random input, kills and a faulty line.</summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void AShortRunWithKillsAndFaultsMeetsNothingWrong(int seed)
    {
        using var output = new TempFolder();
        var report = new Monkey(
            new()
            {
                Seed = seed,
                Minutes = 1.5f,
                Kills = 1,
                Faults = true,
                Out = output.Path,
            }
        ).Run();

        Assert.True(report.Failure == null, $"{report.Failure}\n{report.Screen}");
        Assert.Equal(1, report.Kills);
        Assert.True(report.Steps > 50 && report.Exchanges > 0, report.Summary());
    }
}

[RunsLong(36)]
public sealed class MonkeyReplayTests
{
    /// <summary>Also with late copies and a damaged profile: the script names each kill's damage.</summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(7, true)]
    public void ItsScriptPlaysTheSameGameAgain(int seed, bool lateAndDamaged)
    {
        using var output = new TempFolder();
        var options = new MonkeyOptions
        {
            Seed = seed,
            Minutes = 0.75f,
            Kills = 1,
            Faults = true,
            Late = lateAndDamaged,
            Damage = lateAndDamaged,
            Out = output.Path,
        };
        var report = new Monkey(options).Run();
        Assert.Null(report.Failure);
        Assert.Equal(lateAndDamaged ? 1 : 0, report.Damages.Count);

        using var host = new GameHost(
            new()
            {
                Seed = options.Seed,
                Faults = options.Seed,
                Redelivers = options.Late,
            }
        );
        host.Launch();
        new ScriptRunner(host, output.Path, TextWriter.Null).RunFile(report.Script);

        Assert.Equal(report.Screen, host.Read(ScreenReader.Describe));
    }
}
