using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

/// <summary>The server keeps an evolution only when the tables allow it and the stored save paid for it.</summary>
public sealed class EvolutionRuleTests : IDisposable
{
    const int Rusty = 4;
    const int GoldenRusty = 75;
    const int Fruit = 102;

    readonly GameHost host = GameHost.Blank();

    public EvolutionRuleTests()
    {
        host.OpenAccount();
        host.Recruit(Rusty, 1);
        host.Train(Rusty, 17, []);
        User.setMoneyHand(5000);
        // A fruit is used up at once, so each is an entry of its own.
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
        User.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
        host.SaveSetUp();
    }

    static UserVestraData User => UserVestraData.Get();

    static UnitData Unit => User.unitList.Single(unit => unit.unitId is Rusty or GoldenRusty);

    static EvolutionMasterData.Data Record =>
        EvolutionMasterData.Instance.GetEvolutionUnitList(Rusty).Single(record => record.evolUnitId == GoldenRusty);

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEvolutionKeepsTheLevelAndThePassableItemsAndIsStoredOnce()
    {
        // Four passable items beside a bound weapon, and the evolved unit brings two bound weapons of its own.
        Unit.setEquipItem(1, DefineData.ITEM_TYPE_WEAPON, 1, 20);
        Unit.setEquipItem(2, DefineData.ITEM_TYPE_ITEM, 1, 3);
        Unit.setEquipItem(3, DefineData.ITEM_TYPE_ITEM, 2, 2);
        Unit.setEquipItem(4, DefineData.ITEM_TYPE_ITEM, 3, 1);
        host.SaveSetUp();

        UnitEvolution.KeepingLevel(Unit, Record);
        var request = Send(UnitEvolution.Fields(Unit, Record));

        Assert.True(request.Succeeded);
        Assert.False(request.Reply.Has("unit"));
        Assert.Equal((GoldenRusty, 17, 0), (Unit.unitId, Unit.level, Unit.exp));
        Assert.All(Unit.equipItem.Take(2), item => Assert.True(item.IsBoundWeapon));
        Assert.Equal(["1:1", "2:1", "2:2"], Unit.equipItem.Skip(2).Select(item => $"{item.type}:{item.id}"));
        // One fruit of two is used, and the last item finds no hand.
        Assert.Equal(1, User.getStrorageHasNum(DefineData.ITEM_TYPE_ITEM, Fruit));
        Assert.True(User.storageItemList[^1].Is(DefineData.ITEM_TYPE_ITEM, 3));
        Assert.Equal(5000 - Record.price, User.getMoneyHand());

        // A retry of the same bytes, whose reply was lost, is answered as done and charges nothing more.
        var retry = Resend(request.paramData!);
        Assert.Equal(1, retry.Child("result").Int("status"));
        Assert.False(retry.Has("unit"));

        // The same evolution asked again finds the unit evolved already, and is not paid for twice.
        var again = Send(UnitEvolution.Fields(Unit, Record));
        Assert.False(again.Succeeded);
        var stored = host.Request(CONNECT_ID_UNIT_INFO_GET).Reply;
        Assert.Equal(5000 - Record.price, stored.Child("game").Int("gold"));
        Assert.Contains(
            stored.Child("unit").Fields.Values.Cast<Dictionary<string, object?>>(),
            unit => $"{unit["_unitId"]}" == $"{GoldenRusty}" && $"{unit["_level"]}" == "17"
        );
    }

    public static TheoryData<string> Faults => ["price", "need_level", "item", "silver", "level", "unpaid", "switch"];

    /// <summary>Each is refused, and the stored save still holds the unit, the fruit and the silver as they were.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void ARefusedEvolutionStoresNothing(string fault)
    {
        var record = Record;
        var fields = UnitEvolution.Fields(Unit, record);
        switch (fault)
        {
            case "price":
                fields = fields with { price = 0 };
                break;
            case "need_level":
                fields = fields with { need_level = 0 };
                break;
            case "item":
                User.storageItemList.RemoveAll(item => item.Is(DefineData.ITEM_TYPE_ITEM, Fruit));
                host.SaveSetUp();
                break;
            case "silver":
                User.setMoneyHand(record.price - 1);
                host.SaveSetUp();
                break;
            case "level":
                Unit.initParam(record.needLevel - 1, false);
                host.SaveSetUp();
                break;
            case "switch":
                host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
                break;
        }
        var stored = Stored();

        UnitEvolution.KeepingLevel(Unit, record);
        // A device that evolved the unit but kept its silver.
        if (fault == "unpaid")
            User.setMoneyHand(User.getMoneyHand() + record.price);
        Assert.False(Send(fields).Succeeded);

        Assert.Equal(stored, Stored());
    }

    /// <summary>Sends the request, and closes the message that a refusal brings.</summary>
    ConnectObject Send(ExecEvolution fields)
    {
        var request = createObject(null, CONNECT_ID_EXEC_EVOLUTION, null, null, false);
        request.dicSendParam = fields;
        host.WaitUntil(() => request.checkFinish() || host.CanTap("collider"), "the evolution's answer");
        while (!request.checkFinish())
        {
            host.Wait(0.5f);
            if (host.CanTap("collider"))
                host.Tap("collider");
        }
        host.WaitUntil(request.checkFinish, "the evolution to finish");
        return request;
    }

    MasterRecord Resend(byte[] body)
    {
        using var http = new HttpClient(host.Server.Handler, disposeHandler: false);
        var message = new HttpRequestMessage(HttpMethod.Post, $"{Device.ServerUrl}index.php/exec_evolution")
        {
            Content = new ByteArrayContent(body),
        };
        using var response = http.SendAsync(message).GetAwaiter().GetResult();
        var bytes = response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
        return new("reply", (Dictionary<string, object?>)new BoxingPacker().Unpack(bytes)!);
    }

    (int Gold, string Units, int Fruits) Stored()
    {
        var reply = host.Request(CONNECT_ID_UNIT_INFO_GET).Reply;
        var units = reply.Child("unit").Fields.Values.Cast<Dictionary<string, object?>>();
        var items = reply.Child("box_item").Fields.Values.Cast<Dictionary<string, object?>>();
        return (
            reply.Child("game").Int("gold"),
            string.Join(" ", units.Select(unit => $"{unit["_unitId"]}:{unit["_level"]}")),
            items.Count(item => $"{item["_type"]}:{item["_id"]}" == $"{DefineData.ITEM_TYPE_ITEM}:{Fruit}")
        );
    }
}
