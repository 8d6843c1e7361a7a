using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>The temple's class change on the server: the change rides in the save set, and is kept only when it holds.</summary>
public sealed class ClassChangeRuleTests : IDisposable
{
    const int Medal = 100;
    const int Price = 2000;
    const int NeedLevel = 12;

    readonly GameHost host = GameHost.Blank();

    static UserVestraData User => UserVestraData.Get();

    static UnitData Hero => User.unitList[0];

    public void Dispose() => host.Dispose();

    /// <summary>A commander at the level, the silver and one medal, stored; the first change of the table is 1000 to 1001.</summary>
    void StoreAReadyCommander(int level = NeedLevel, int silver = 5000)
    {
        host.OpenAccount();
        Assert.Equal(ClassMasterData.CLASS_ID_COMMANDER, Hero.classId);
        Hero.level = level;
        User.setMoneyHand(silver);
        User.addStorageItem(ITEM_TYPE_ITEM, Medal, 1, null);
        Assert.True(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Succeeded);
    }

    /// <summary>What the temple's window does to the player's data before it asks.</summary>
    static void ChangeOnTheDevice(bool pays = true, bool usesTheItem = true)
    {
        if (usesTheItem)
            User.deleteStorageItem(User.checkHaveItem(ITEM_TYPE_ITEM, Medal));
        if (pays)
            User.payMoneyHand(Price);
        Hero.addClassChangeHistory(Hero.level, Hero.classId);
        Hero.initParam(CLASS_CHANGE_AFTER_LEVEL, false);
        Hero.exp = 0;
        Hero.SetClassData(ClassMasterData.CLASS_ID_COMMANDER_L);
        Hero.initParam(Hero.level, false);
    }

    static ExecChangeClass Fields(int price = Price, int after = ClassMasterData.CLASS_ID_COMMANDER_L) =>
        new(
            Hero.dataId,
            Hero.unitId,
            ClassMasterData.CLASS_ID_COMMANDER,
            after,
            ITEM_TYPE_ITEM,
            Medal,
            price,
            NeedLevel
        );

    /// <summary>The account as the server keeps it, read back into the device.</summary>
    (int ClassId, int Level, int Silver, int Medals) Stored()
    {
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        return (Hero.classId, Hero.level, User.getMoneyHand(), User.getBothAllItemCounter(ITEM_TYPE_ITEM, Medal));
    }

    [Fact]
    public void AChangeThatHoldsIsStoredWithItsPaymentOnce()
    {
        StoreAReadyCommander();
        ChangeOnTheDevice();
        var request = host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_CHANGE_CLASS, Fields());

        Assert.True(request.Succeeded);
        // The intake would replace the records that the open windows hold.
        Assert.False(request.Reply.Has("unit"));
        Assert.Equal((ClassMasterData.CLASS_ID_COMMANDER_L, CLASS_CHANGE_AFTER_LEVEL, 3000, 0), Stored());
    }

    [Theory]
    [InlineData("switch")]
    [InlineData("price")]
    [InlineData("change")]
    [InlineData("silver kept")]
    [InlineData("medal kept")]
    [InlineData("level short")]
    [InlineData("silver short")]
    public void AChangeThatDoesNotHoldStoresNothing(string spoiled)
    {
        if (spoiled == "switch")
            host.Server.Options = host.Server.Options with { RefusesUnitChanges = true };
        StoreAReadyCommander(
            level: spoiled == "level short" ? NeedLevel - 1 : NeedLevel,
            silver: spoiled == "silver short" ? Price - 1 : 5000
        );
        var before = Stored();
        // What the stored set lacks is made up on the device alone, as a forged save would.
        (Hero.level, User.moneyHand) = (NeedLevel, Math.Max(User.moneyHand, Price));
        ChangeOnTheDevice(pays: spoiled != "silver kept", usesTheItem: spoiled != "medal kept");
        var fields = spoiled switch
        {
            "price" => Fields(price: 1),
            "change" => Fields(after: ClassMasterData.CLASS_ID_FENCER),
            _ => Fields(),
        };

        host.Runtime.MakeCurrent();
        var request = createObject(null, CONNECT_ID_EXEC_CHANGE_CLASS, null, null, false);
        request.dicSendParam = fields;
        host.Dismiss("クラスチェンジを受け付けられませんでした。");
        host.WaitUntil(request.checkFinish, "the refusal");
        Assert.Equal((CONNECT_RESULT_SUCCESS, Refused), (request.connectResult, request.result_status));
        host.Server.Options = host.Server.Options with { RefusesUnitChanges = false };
        Assert.Equal(before, Stored());
    }

    const int Refused = 2;
}
