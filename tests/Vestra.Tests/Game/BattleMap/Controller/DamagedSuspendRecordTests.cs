using System.Text.RegularExpressions;
using static Vestra.Game.BattleMapController;
using static Vestra.Game.SceneTitleManager;

namespace Vestra.Tests;

/// <summary>
/// A battle of stage 101 broken off at its first turn, whose stored record is then damaged. The title must refuse it
/// whole and offer only its deletion, and nothing of it may reach the player's data or the server.
/// </summary>
[RunsLong(21)]
public sealed class DamagedSuspendRecordTests
{
    static UserVestraData User => UserVestraData.Get();

    /// <summary>A damage, and whether the check value is computed again over it, as a careful hand could do.</summary>
    public sealed record Damage(string Name, Func<string, string> Record, string? Stage = null, bool Sealed = true)
    {
        public override string ToString() => Name;
    }

    static Func<string, string> Set(string key, string value) =>
        record => Regex.Replace(record, $"\"{key}\":(\"[^\"]*\"|[^,}}]*)", $"\"{key}\":{value}");

    public static TheoryData<Damage> Damages =>
        [
            // Each of these won, froze or was taken up on the old code.
            new Damage("a state that is not a number", Set("state", "\"x\"")),
            new Damage("state 0", Set("state", "0")),
            new Damage("the largest state", Set("state", "2147483647")),
            new Damage("a state of a fight in a record of a turn start", Set("state", $"{STATE_BATTLE_LOADING}")),
            new Damage("a huge silver", Set("money", "2000000000")),
            new Damage("half a record", record => record[..(record.Length / 2)]),
            new Damage("a list", record => $"[{record}]"),
            new Damage("an unknown stage", record => record, Stage: "999-9"),
            new Damage("a stage token written by hand", Set("stageTokenId", "\"forged\""), Sealed: false),
            new Damage("a plausible silver written by hand", Set("money", "5000"), Sealed: false),
            // These pass the checks at the title and are caught while the battle is rebuilt.
            new Damage("a unit out of its list", Set("actionUnitIndex", "99")),
            new Damage("a count of the wrong kind", Set("unitCounter", "\"two\"")),
        ];

    /// <summary>A record that an older version wrote has no check value; it is judged by what it holds, and resumed.</summary>
    [Fact]
    public void ASoundRecordWithoutACheckValueIsTakenUp()
    {
        using var host = new GameHost();
        host.SignIn();
        host.StartStage(101);
        Assert.Null(new Autoplayer(host).Play(STATE_INPUT_UNIT));
        Prefs.DeleteKey(SuspendRecord.CheckKey);
        Prefs.Save();

        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        host.WaitUntil(() => TrialField.Battle.state == STATE_INPUT_UNIT, "the resumed battle", 60);
    }

    /// <summary>
    /// A record that only the battle field could find damaged is refused for the rest of the run, but not the next one:
    /// a battle suspended later in the same run is offered again.
    /// </summary>
    [Fact]
    public void ABattleSuspendedAfterARefusedOneIsOfferedAgainInTheSameRun()
    {
        using var host = new GameHost();
        host.SignIn();
        host.StartStage(101);
        Assert.Null(new Autoplayer(host).Play(STATE_INPUT_UNIT));
        Prefs.SetString(
            SuspendRecord.RecordKey,
            Set("actionUnitIndex", "99")(Prefs.GetString(SuspendRecord.RecordKey))
        );
        SuspendRecord.Seal();
        Prefs.Save();
        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        host.PlayTitleUntil(() => Scenes.Current == DefineData.SCENE_BATTLE_FIELD);
        host.WaitScene(DefineData.SCENE_TITLE, timeout: 60);
        var title = host.WaitFor<SceneTitleManager>();
        host.PlayTitleUntil(() => title.state == STATE_INTERRUPT_REFUSED);
        host.WaitText("中断データが壊れているため");
        host.Tap(0, 0);
        host.WaitText("中断データが削除されますが");
        host.Tap("はい");
        host.PlayTitleUntil(() => title.state == STATE_GOTO_QUEST_SELECT);

        host.StartStage(101);
        Assert.Null(new Autoplayer(host).Play(STATE_INPUT_UNIT));
        // Back to the title as the option menu's suspend goes, with the record of this turn's start.
        host.Read(() =>
        {
            SceneTransition_2.LoadLevel(DefineData.SCENE_TITLE);
            return true;
        });
        host.WaitScene(DefineData.SCENE_TITLE, timeout: 60);

        title = host.WaitFor<SceneTitleManager>();
        host.PlayTitleUntil(() => title.state == STATE_INTERRUPT_REFUSED || Scenes.Current != DefineData.SCENE_TITLE);
        Assert.NotEqual(STATE_INTERRUPT_REFUSED, title.state);
        host.WaitUntil(() => TrialField.Battle.state == STATE_INPUT_UNIT, "the resumed battle", 60);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRecordIsRefusedWholeAndOnlyItsDeletionIsOffered(Damage damage)
    {
        using var host = new GameHost();
        host.SignIn();
        var before = Holdings.OfDevice();
        host.StartStage(101);
        Assert.Null(new Autoplayer(host).Play(STATE_INPUT_UNIT));
        Assert.True(SuspendRecord.IsSound);

        Prefs.SetString(SuspendRecord.RecordKey, damage.Record(Prefs.GetString(SuspendRecord.RecordKey)));
        if (damage.Stage != null)
            Prefs.SetString(UserSystemData.InterruptDataIdKey, damage.Stage);
        if (damage.Sealed)
            SuspendRecord.Seal();
        Prefs.Save();
        host.Server.Requests.Clear();
        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);

        var title = host.WaitFor<SceneTitleManager>();
        host.PlayTitleUntil(() => title.state == STATE_INTERRUPT_REFUSED || Scenes.Current != DefineData.SCENE_TITLE);
        if (Scenes.Current != DefineData.SCENE_TITLE)
        {
            // The battle field found the fault, went back, and the title now refuses the record.
            host.WaitScene(DefineData.SCENE_TITLE, timeout: 60);
            title = host.WaitFor<SceneTitleManager>();
            host.PlayTitleUntil(() => title.state == STATE_INTERRUPT_REFUSED);
        }
        host.WaitText("中断データが壊れているため");
        Assert.False(host.CanTap("ButtonNo"));
        host.Tap(0, 0);
        host.WaitText("中断データが削除されますが");
        host.Tap("はい");
        host.PlayTitleUntil(() => title.state == STATE_GOTO_QUEST_SELECT);

        Assert.False(Prefs.GetString(UserSystemData.InterruptFlagKey) == "TRUE");
        string[] played = ["finish", "exec_stamina", "exec_save"];
        Assert.DoesNotContain(host.Server.Requests, path => played.Any(path.EndsWith));
        Assert.Equal(before.Silver, User.getMoneyHand());
        Assert.Equal(before.Silver, Holdings.OfServer(host.Server, User.userId)!.Silver);

        // The next start neither offers nor refuses anything.
        host.Restart();
        host.WaitScene(DefineData.SCENE_TITLE);
        title = host.WaitFor<SceneTitleManager>();
        host.PlayTitleUntil(() => title.state == STATE_GOTO_QUEST_SELECT);
    }
}
