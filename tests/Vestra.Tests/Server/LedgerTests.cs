using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// The server's books of what play gave an account: a save set that holds more than that is refused whole, gains
/// nothing, and the device keeps its own aside and takes the server's copy back; what honest play brings is taken.
/// </summary>
public sealed class LedgerTests : IDisposable
{
    const string RefusedText = "サーバーの記録と合わないため、\nサーバーのデータに戻しました。";
    const string SaleRefusedText = "売却を受け付けられませんでした。";
    const string DeliveryRefusedText = "納品を受け付けられませんでした。";

    /// <summary>The strongest sword of the tables, which no stage, shop or hunt of the first chapter gives.</summary>
    const int StrongestSword = 300091;

    /// <summary>An evolved form of a companion, which only the temple makes.</summary>
    const int EvolvedRusty = 75;

    const int FangOrder = 8;

    readonly TempFolder profile = new();
    readonly GameHost host;

    public LedgerTests() => host = GameHost.Blank(new() { Profile = profile.Path });

    static UserVestraData User => UserVestraData.Get();

    public void Dispose()
    {
        host.Dispose();
        profile.Dispose();
    }

    /// <summary>Each forgery: what the device is made to hold, and the request that brings it with the text it meets.</summary>
    static readonly Dictionary<string, (Action Forge, int ConnectId, Func<ApiRequest?> Fields, string Text)> Forgeries =
        new()
        {
            ["the purse's cap of silver"] = (
                () => User.setMoneyHand(999_999),
                CONNECT_ID_UNIT_INFO_SAVE,
                () => null,
                RefusedText
            ),
            ["9,999 hunt tickets"] = (
                () => User.setTicketNumber(9_999),
                CONNECT_ID_UNIT_INFO_SAVE,
                () => null,
                RefusedText
            ),
            ["twenty of the strongest sword"] = (
                () =>
                    Enumerable
                        .Range(0, 20)
                        .ToList()
                        .ForEach(_ => User.addStorageItem(ITEM_TYPE_WEAPON, StrongestSword)),
                CONNECT_ID_UNIT_INFO_SAVE,
                () => null,
                RefusedText
            ),
            ["two evolved companions at level 30"] = (
                () =>
                {
                    for (var i = 0; i < 2; i++)
                        User.addNewUnitData(SampleData.Unit(EvolvedRusty, 30), true);
                },
                CONNECT_ID_UNIT_INFO_SAVE,
                () => null,
                RefusedText
            ),
            ["ten forged swords sold"] = (
                () =>
                {
                    User.setMoneyHand(User.getMoneyHand() + 10 * 610);
                },
                CONNECT_ID_EXEC_SHOP_SELL,
                () =>
                    new ExecShopSell(
                        Enumerable
                            .Range(0, 10)
                            .ToDictionary(i => $"{i}", _ => new ShopSale(ITEM_TYPE_WEAPON, StrongestSword, 610))
                    ),
                SaleRefusedText
            ),
            ["forged fangs handed in for a gold bar"] = (
                () => { },
                CONNECT_ID_EXEC_DELIVERY,
                () => ExecDelivery.Of(ShippedTables.Rows<DeliveryTarget>()[$"{FangOrder}"]),
                DeliveryRefusedText
            ),
        };

    public static TheoryData<string> ForgeryNames => [.. Forgeries.Keys];

    (int Silver, int Tickets, int Units, int Items) Held() =>
        (User.getMoneyHand(), User.getTicketNumber(), User.unitList.Count, User.storageItemList.Count);

    (int Silver, int Tickets, int Units, int Items) Stored()
    {
        var reply = host.Request(CONNECT_ID_UNIT_INFO_GET).Reply;
        var game = reply.Child("game");
        return (
            game.Int("gold"),
            game.Int("ticket_hunt"),
            reply.Child("unit").Entries.Count(),
            reply.Child("box_item").Entries.Count()
        );
    }

    [Theory]
    [MemberData(nameof(ForgeryNames))]
    public void AForgedSaveIsRefusedGainsNothingAndTheDeviceTakesTheServersCopyBackKeepingItsOwnAside(string name)
    {
        host.OpenAccount();
        var honest = Stored();
        var (forge, connectId, fields, text) = Forgeries[name];
        forge();
        var forged = Held();
        host.Runtime.MakeCurrent();
        var request = createObject(null, connectId, null, null, false);
        request.dicSendParam = fields();
        host.Dismiss(text);
        host.WaitUntil(request.checkFinish, "the refusal");

        Assert.True(request.Refused);
        Assert.Equal(honest, Stored());
        if (text != RefusedText)
            return;
        Assert.Equal(honest, Held());
        var kept = File.ReadAllText(
            Assert.Single(Directory.GetFiles(profile.Path, "prefs.json.refused-*", SearchOption.AllDirectories))
        );
        Assert.Contains("VestraData", kept);
        Assert.Contains($"{forged.Silver}", kept);
    }

    [Fact]
    public void AClearsFindsAndRewardsAreTakenButNotOneThingMore()
    {
        host.OpenAccount();
        var (silver, items) = (User.getMoneyHand(), User.storageItemList.Count);
        GlobalData.Get().selectStageId = 101;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);

        // The first stage's chest holds a tonic; its first clear brings 200 silver and another.
        User.addStorageItem(ITEM_TYPE_ITEM, 1);
        (GlobalData.Get().selectStageClearFlag, record_2) = (GlobalData.STAGE_RESULT_CLEAR, 6);
        Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
        User.getMoneyHand(200);
        User.addStorageItem(ITEM_TYPE_ITEM, 1);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.Equal((silver + 200, items + 2), (Stored().Silver, Stored().Items));

        User.addStorageItem(ITEM_TYPE_ITEM, 1);
        host.Runtime.MakeCurrent();
        var more = createObject(null, CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
        host.Dismiss(RefusedText);
        host.WaitUntil(more.checkFinish, "the refusal");
        Assert.Equal((silver + 200, items + 2), (Stored().Silver, Stored().Items));
    }

    /// <summary>A hunt ticket item of the older edition turns into one ticket as it leaves the set, and never while kept.</summary>
    [Fact]
    public void ATicketItemBecomesATicketOnlyOnceItIsGone()
    {
        host.OpenAccount();
        User.addStorageItem(ITEM_TYPE_ITEM, TICKET_ITEM_ID);
        host.SaveSetUp();

        User.setTicketNumber(1);
        host.Runtime.MakeCurrent();
        var kept = createObject(null, CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
        host.Dismiss(RefusedText);
        host.WaitUntil(kept.checkFinish, "the refusal");
        Assert.Equal(0, Stored().Tickets);

        User.deleteBothAllItem(ITEM_TYPE_ITEM, TICKET_ITEM_ID);
        User.setTicketNumber(1);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
        Assert.Equal(1, Stored().Tickets);
    }

    /// <summary>
    /// The server's copy that the device takes back, after a refusal or with its save, holds units that a battle can
    /// field: they fight, the battle's record is written at each turn, and the next save is taken.
    /// </summary>
    [Theory]
    [InlineData("after a refusal")]
    [InlineData("with the save")]
    public void AfterTakingTheServersCopyBackABattleIsPlayedAndWrittenAndTheNextSaveIsTaken(string how)
    {
        using var pictures = new TempFolder();
        host.SignIn();
        var hero = User.unitList[0];
        while (hero.level < 6)
            hero.levelUp();
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        if (how == "with the save")
            Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        else
        {
            User.setMoneyHand(999_999);
            host.Runtime.MakeCurrent();
            var request = createObject(null, CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
            host.Dismiss(RefusedText);
            host.WaitUntil(request.checkFinish, "the refusal");
        }
        Assert.NotSame(hero, User.unitList[0]);

        new ScriptRunner(host, pictures.Path, TextWriter.Null).Run([
            "stage 101",
            "autoplay until STATE_INPUT_UNIT",
            "autoplay until STATE_BATTLE",
            "wait 3",
            "autoplay until STATE_INPUT_UNIT",
            "wait 1",
        ]);
        Assert.Equal(6, User.unitList[0].level);
        Assert.Contains(
            "StageInterruptData",
            File.ReadAllText(Directory.GetFiles(profile.Path, "prefs.json", SearchOption.AllDirectories).Single())
        );
        Assert.Equal(how == "after a refusal" ? 1 : 0, host.Server.Logged.Count(line => line.Contains("refused")));
    }
}
