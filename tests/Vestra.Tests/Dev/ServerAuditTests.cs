namespace Vestra.Tests;

public sealed class ServerAuditTests
{
    /// <summary>
    /// An account that has only registered and saved holds nothing beyond a new account's; each forgery of its stored
    /// records, as a device or a late request could bring it about, is named.
    /// </summary>
    [Theory]
    [InlineData("SaveSet", "$.Silver", "999999", "silver: 999999, where play could reach at most 1000")]
    [InlineData("SaveSet", "$.Units[0]._level", "'9999'", "is at level 9999, beyond 1 to 30")]
    [InlineData(
        "SaveSet",
        "$.Units[0]._unitId",
        "'75'",
        "unit 1 (75) joined, and no stage begun or reward could bring it"
    )]
    [InlineData("SaveSet", "$.Equipment[2]._number", "'-5'", "mst_item 1 has -5 uses left, beyond 1 to 3")]
    [InlineData("SaveSet", "$.Tickets", "2147483647", "tickets: 2147483647, where play could reach at most 0")]
    [InlineData("Purse", "$.FreeGold", "500", "gold: 500, where play could reach at most 5")]
    [InlineData(
        "SaveSet",
        "$.Equipment[#]",
        "json('{\"_dataId\":\"1\",\"_slot\":\"3\",\"_type\":\"2\",\"_id\":\"1\",\"_number\":\"3\"}')",
        "2 of goods 2:1 are held, where play could give at most 1"
    )]
    public void WhatNoAcceptedRequestCanHaveGivenIsNamed(string kind, string path, string value, string expected)
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        var user = host.Read(() => UserVestraData.Get().userId);
        var audit = ServerAudit.Of(host);
        Assert.Empty(audit.Check(user, host.Line.Delivered()));

        StoredRecordForgery.Forge(host, user, kind, path, value);

        var found = audit.Check(user, host.Line.Delivered());
        Assert.True(found.Exists(line => line.Contains(expected)), string.Join("\n", found));
    }

    /// <summary>
    /// A stage that goes on to a second map can give what that map's chests and units hold, once for each, and no
    /// more: the game moves to the second map without asking the server, so only the stage's begin names it.
    /// </summary>
    [Theory]
    [InlineData("map_chest_set 2 2 treasure=crystal")]
    [InlineData("unit_set_stage_data 2 2 keeper")]
    public void What_the_map_a_stage_goes_on_to_can_give_is_within_reach(string step)
    {
        const string Opening = "stage map=m chips=c\n";
        const string Goods = """
            unit keeper name=番人 class=warrior hp=30 drop=crystal drop_chance=100
            treasure crystal
              item 100005 when=first_clear

            """;
        using var project = new StageProject();
        project.Write(
            "stages/above.stage",
            Opening + "script\n  phase_unit_select_start 1\n  next_stage_id below\n  result_start\n"
        );
        project.Write(
            "stages/below.stage",
            Opening + Goods + $"script\n  phase_unit_select_start 1\n  {step}\n  result_start\n"
        );
        Assert.DoesNotContain(project.Build(), problem => !problem.IsWarning);
        StageData Map(string name)
        {
            var map = new StageData();
            map.Load(project.Text($"stageDataText_{name}"), project.Bytes($"stageData_{name}"));
            return map;
        }

        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        var user = host.Read(() => UserVestraData.Get().userId);
        host.StartStage(101);
        // Stage 101 is read as the two-map fixture.
        var audit = new ServerAudit(
            host.Server,
            name =>
                name switch
                {
                    "001-1" => Map("above"),
                    "below" => Map("below"),
                    _ => null,
                }
        );
        const string Crystal =
            "json('{\"_dataId\":\"1\",\"_slot\":\"3\",\"_type\":\"2\",\"_id\":\"100005\",\"_number\":\"1\"}')";

        StoredRecordForgery.Forge(host, user, "SaveSet", "$.Equipment[#]", Crystal);
        var found = audit.Check(user, host.Line.Delivered());
        Assert.True(found.Count == 0, string.Join("\n", found));

        StoredRecordForgery.Forge(host, user, "SaveSet", "$.Equipment[#]", Crystal);
        found = audit.Check(user, host.Line.Delivered());
        Assert.True(
            found.Exists(line => line.Contains("2 of goods 2:100005 are held, where play could give at most 1")),
            string.Join("\n", found)
        );
    }
}
