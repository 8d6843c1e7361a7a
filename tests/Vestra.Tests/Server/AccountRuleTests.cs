/*
 * The tests run the game's own client code in a GameHost against a local server and check what an
 * account goes through: its creation, saving, restart, transfer to another device, and answers to
 * debug and review requests. A test changes the player's data on the device, sends a request by
 * its connect id, and then looks at the same data after a later reply has filled it again.
 * Whatever survives that must have come from the server. Tests with two devices give the second
 * host the first one's server.
 */
using static Vestra.Game.ConnectObject;
using static Vestra.Game.GeneralParamData;

namespace Vestra.Tests;

public sealed class AccountRuleTests : IDisposable
{
    readonly GameHost host = GameHost.Blank();

    /// <summary>
    /// A property and not a stored reference, so that each use gets the data that is current then,
    /// also after Reopen or after a second host has run.
    /// </summary>
    static UserVestraData User => UserVestraData.Get();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANewDeviceGetsAnAccountTheTablesAndTheBundles()
    {
        Assert.True(host.Request(CONNECT_ID_GET_MASTER_01).Succeeded);
        Assert.True(host.Request(CONNECT_ID_GET_MASTER_02).Succeeded);
        Assert.True(ShippedTables.Restore());
        Assert.False(GlobalData.Get().checkMasterDataVersion());
        // The table requests work without an account and make none; the status request below is
        // the one that gives the device its id.
        Assert.Equal(UserVestraData.NoUserId, User.userId);

        var status = host.Request(CONNECT_ID_STATUS_GET);
        Assert.NotEqual(UserVestraData.NoUserId, User.userId);
        Assert.False(status.Reply.Has("unit"));
        // The device keeps none of these, so a status reply without them would empty them.
        Assert.All(
            ["delivery_target", "mst_shop", "mst_weapon_strength_random"],
            name => Assert.True(status.Reply.Has(name))
        );
        Assert.NotEmpty(QuestEventMasterData.Get.GetChapterList(false));
        // The story opens the delivery orders, so a new account is offered none yet.
        Assert.Empty(QuestDeliveryMasterData.Get.GetSetIndexList());
        // The version that the server announces for the stage data has to equal the one the device
        // works out from its own.
        var announced = DataVersionUpdateMasterData.Get.GetVersionValue(
            DataVersionUpdateMasterData.ID_PATTERN.STAGE_DATA_ID
        );
        Assert.Equal(StageData.getStageDataVersion(), announced);
        Assert.True(host.Request(CONNECT_ID_MESSAGE_GET).Succeeded);
        Assert.True(host.Request(CONNECT_ID_GET_NEWS).Succeeded);
        Assert.NotEmpty(NewsMasterData.Get.GetViewList());

        host.Request(CONNECT_ID_GET_RESOURCE);
        // The name and the size both come from the list the server has just sent, so the download
        // is checked against the server's own statement.
        var bundle = BundleListEntry.Read(GlobalData.Get().dicAssetbundle!.Values.First());
        var download = Transfer.Get($"{Device.ServerUrl}AssetBundles2/Android/{bundle.fileName}{Bundle.Extension}?1");
        host.Step();
        Assert.Equal(bundle.size, download.Bytes.Length);
    }

    [Fact]
    public void TheSaveAndTheGeneralParametersComeBackAfterARestart()
    {
        // The values are chosen to differ from one another, so that a mix-up of fields would show
        // after the restart.
        host.OpenAccount("アンナ");
        User.setMoneyHand(4321);
        User.setTicketNumber(2);
        User.unitList[0].level = 7;
        User.addStorageItem(DefineData.ITEM_TYPE_WEAPON, 3, 11, null);
        GeneralParamData.Get.SetParam(ParamKey.BONE_CRYSTAL, 4);
        // Noted before the restart, because the unit objects are built anew from the server's
        // reply.
        var weapon = User.unitList[0].equipItem[0].id;
        Assert.False(host.RequestSetUp(CONNECT_ID_EXEC_SAVE).Reply.Has("general_param"));

        // These two carry parameters by the device id alone.
        GeneralParamData.Get.SetParam(ParamKey.AGREE_RULE_CHECK_VER, 1);
        // The parameter above was set after the save, so the save cannot have carried it; this
        // request takes it along.
        host.Request(CONNECT_ID_GET_MASTER_01);
        Reopen(host);

        Assert.Equal(("アンナ", 4321, 2), (User.userName, User.moneyHand, User.ticketNumber));
        Assert.Equal((7, weapon), (User.unitList.Single().level, User.unitList[0].equipItem[0].id));
        Assert.Equal((3, 11), (User.storageItemList.Single().id, User.storageItemList[0].number));
        // 4 went with the save and 1 with the table request; -1 is what GetParam gives for a
        // parameter that was never set.
        Assert.Equal(
            [4, 1, -1],
            new[] { ParamKey.BONE_CRYSTAL, ParamKey.AGREE_RULE_CHECK_VER, ParamKey.MONSTER_POINT }.Select(
                GeneralParamData.Get.GetParam
            )
        );
    }

    [Theory]
    [InlineData(CONNECT_ID_GET_COLLECTION)]
    [InlineData(CONNECT_ID_EXEC_ERROR_REPORT)]
    public void CollectionsAndErrorReportsKeepTheItemLogButNotTheSaveSet(int connectId)
    {
        host.OpenAccount();
        // An empty roster on the device serves as a marker: a request that stored the save set
        // would wipe the server's roster too.
        User.unitList.Clear();
        User.logAddGetItem(DefineData.GET_ITEM_TYPE_GIFT, DefineData.ITEM_TYPE_MATERIAL, 1);
        // The declared type is needed, since the two branches make different request types.
        ApiRequest fields =
            connectId == CONNECT_ID_GET_COLLECTION
                ? new GetCollection(DefineData.ITEM_TYPE_MATERIAL)
                : ErrorReport("boom", "Blank");
        Assert.True(host.Request(connectId, fields).Succeeded);
        // The device drops its log once the request has succeeded, so an entry is not sent a
        // second time.
        Assert.Empty(User.getItemList!);

        // The device's own collection is emptied first, so the one entry counted below can only
        // come from the server.
        MaterialCollectionData.Instance.clearCollection();
        host.Request(CONNECT_ID_GET_COLLECTION, new GetCollection(DefineData.ITEM_TYPE_MATERIAL));
        host.Request(CONNECT_ID_UNIT_INFO_GET);
        Assert.Equal(1, MaterialCollectionData.GetCollectionNumber());
        // The unit is back although the device had none, so neither request stored the empty
        // roster.
        Assert.Single(User.unitList);
    }

    /// <summary>The roster that the server sends back stands as it was stored, its stats grown from the levels.</summary>
    [Fact]
    public void TheRosterSentBackKeepsTheStatsOfTheStoredUnits()
    {
        host.OpenAccount();
        var hero = User.unitList[0];
        while (hero.level < 6)
            hero.levelUp();
        Assert.True(host.Request(CONNECT_ID_EXEC_SAVE).Succeeded);
        // Taken as text before the roster is read, as the reply puts a new object in the place of
        // this one.
        var stored = Stats(hero);

        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_GET).Succeeded);
        // Without this check the comparison below could pass on the untouched old object.
        Assert.NotSame(hero, User.unitList[0]);
        Assert.Equal(stored, Stats(User.unitList[0]));
    }

    /// <summary>
    /// One text for all the stats, so that a failed comparison shows which value differs.
    /// </summary>
    static string Stats(UnitData unit) =>
        $"level {unit.level}: hp {unit.getParamHpMax()} power {unit.getParamPower()} magic {unit.getParamMagic()} "
        + $"technique {unit.getParamTechnique()} speed {unit.getParamSpeed()} luck {unit.getParamLuck()} "
        + $"charm {unit.getParamCharm()} defense {unit.getParamDefense()} magic defense {unit.getParamMagicDefense()}";

    [Fact]
    public void ATransferMovesTheAccountOnceAndTellsTheOldDevice()
    {
        host.OpenAccount("アンナ");
        GeneralParamData.Get.SetParam(ParamKey.FIRST_STAGE_STATE, 1);
        var code = Answer(host.Request(CONEECT_ID_GET_INHERIT, new GetInherit(0))).inherit_code!;
        var id = User.userId;

        using var other = GameHost.Blank(new() { Server = host.Server });
        // A wrong code with the right name and the right code with a wrong name are both refused
        // with 2, and neither uses the code up.
        Assert.Equal(2, Status(other.Request(CONEECT_ID_EXEC_INHERIT, Claim("アンナ", "AAAAAAAAAAAA"))));
        Assert.Equal(2, Status(other.Request(CONEECT_ID_EXEC_INHERIT, Claim("だれか", code))));
        // The account has already moved when the repeated request arrives; the same device is told
        // 1 again and not that the code is spent.
        Assert.Equal(1, Status(other.RequestLosingTheFirstReply(CONEECT_ID_EXEC_INHERIT, Claim("アンナ", code))));
        Assert.Equal((id, "アンナ"), (User.userId, User.userName));

        // Storing the item log sends all parameters, of which this device knows none yet.
        User.SaveItemLogData();
        other.OpenAccount();
        Assert.Single(User.unitList);
        // The value 1 was set on the old device; that this device sent its parameters without
        // knowing it did not erase it.
        Assert.Equal(1, GeneralParamData.Get.GetParam(ParamKey.FIRST_STAGE_STATE));

        host.Kill();
        host.ShowBlank();
        // Built by hand and not through host.Request, since the flags of a game's first connection
        // have to be set and the message of the transfer has to be closed on the way.
        var first = createObject(null, CONNECT_ID_STATUS_GET, null, null, false);
        first.firstConnectFlag = first.getGeneralParamFlg = true;
        host.Dismiss("引き継がれました");
        host.WaitUntil(first.checkFinish);
        Assert.Equal(CONNECT_RESULT_ERROR_INHERIT, first.getConnectResult());

        // The code went with the move, so the old device cannot use it to take the account back.
        Assert.Equal(2, Status(host.Request(CONEECT_ID_EXEC_INHERIT, Claim("アンナ", code))));
        // The old device is not locked out: its next status request gives it a new account without
        // a name.
        host.Request(CONNECT_ID_STATUS_GET);
        Assert.NotEqual(id, User.userId);
        Assert.Equal("", User.userName);

        // Swaps the order for the callers: the request takes the code before the name.
        static ExecInherit Claim(string name, string code) => new(1, code, name);
    }

    [Fact]
    public void TheOlderEditionsCodeGivesItsAccountToOneDevice()
    {
        ShippedTables.Load();
        var code = new ExecInheritNext(host.Server.Options.OlderEditionCode);
        Assert.Equal(2, Status(host.Request(CONNECT_ID_EXEC_INHERIT_NEXT, new ExecInheritNext("WRONG"))));
        // The first reply is lost, so the server gets the code twice from one device. The counts
        // of 3 below show that the gift was handed out only once.
        Assert.Equal(1, Status(host.RequestLosingTheFirstReply(CONNECT_ID_EXEC_INHERIT_NEXT, code)));
        host.OpenAccount();
        Assert.Equal((3, 3), (User.unitList.Count, User.getStrorageHasNum(DefineData.ITEM_TYPE_ITEM, 13)));
        Assert.Equal(1, GeneralParamData.Get.GetParam(ParamKey.OLD_DATA_FLG));

        using var other = GameHost.Blank(new() { Server = host.Server });
        // The code is bound to the device that used it first; another device is refused, though it
        // sends the right one.
        Assert.Equal(2, Status(other.Request(CONNECT_ID_EXEC_INHERIT_NEXT, code)));
    }

    [Theory]
    [InlineData(ServerEnvironment.Release, 1)]
    [InlineData(ServerEnvironment.Development, 2)]
    public void DebugToolsWorkOnlyOutsideRelease(ServerEnvironment environment, int rank)
    {
        using var game = GameHost.Blank(new() { Environment = environment });
        game.OpenAccount();
        // The expected rank also tells whether the request may succeed: 1 means refused, 2 means
        // done. The lost reply makes the game ask twice, and the rank is still 2 and not 3.
        Assert.Equal(rank > 1, game.RequestLosingTheFirstReply(CONNECT_ID_DEBUG_RANKUP).Succeeded);
        game.Request(CONNECT_ID_STATUS_GET);
        Assert.Equal(rank, User.userLevel);
    }

    [Fact]
    public void AReviewIsOfferedUntilItIsAnswered()
    {
        // The options are replaced while the server runs, before the account's first status reply,
        // which carries the offer.
        host.Server.Options = host.Server.Options with { AsksForReview = true };
        host.OpenAccount();
        Assert.Equal((2, 3), (User.reviewChapterMin, User.reviewChapterMax));
        host.Request(CONNECT_ID_EXEC_REVIEW, new ExecReview(User.reviewId, 1, 1, 2));
        // In gives null when the reply has no such section, so null means that the review is no
        // longer offered.
        Assert.Null(ApiReply.In<ReviewSection>(host.Request(CONNECT_ID_STATUS_GET).parseMsg));
    }

    static int Status(ConnectObject request) => Answer(request).status;

    /// <summary>
    /// A reply without the section makes In give null, and the test then fails on reading the
    /// member.
    /// </summary>
    static InheritInfoSection Answer(ConnectObject request) => ApiReply.In<InheritInfoSection>(request.parseMsg)!;

    /// <summary>Starts again with nothing but the device id, so that all else has to come from the server.</summary>
    static void Reopen(GameHost game)
    {
        // The preferences go while the game still runs and one step passes before it is killed, so
        // the next start finds none of them.
        Prefs.DeleteAll();
        game.Step();
        game.Kill();
        game.ShowBlank();
        game.OpenAccount();
    }
}
