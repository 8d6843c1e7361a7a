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
}
