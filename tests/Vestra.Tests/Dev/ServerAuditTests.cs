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
    /// The audit reads the served tables as the server does, so a row that lacks a field it counts by fails the check
    /// and names the field, where a field read by key would count as 0 and blame the server for what the tables lack.
    /// </summary>
    [Theory]
    [InlineData("mst_unit", "0", "_max_lv")]
    [InlineData("mst_weapon", "4", "_maxUseCount")]
    public void ATableRowWithoutAFieldFailsTheCheckByName(string table, string row, string field)
    {
        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        var user = host.Read(() => UserVestraData.Get().userId);
        Assert.Empty(ServerAudit.Of(host).Check(user, host.Line.Delivered()));
        using var content = ServedContentCopy.Changing(table, rows => Assert.True(rows[row]!.AsObject().Remove(field)));
        host.Server.Options = host.Server.Options with { ContentFolder = content.Path };

        var error = Assert.Throws<FormatException>(() => ServerAudit.Of(host).Check(user, host.Line.Delivered()));
        Assert.Contains($"\"{field}\"", error.Message);
    }

    /// <summary>
    /// A stage that goes on to a second map can give what that map's chests and units hold, once for each, and no
    /// more: the game moves to the second map without asking the server, so only the stage's begin names it.
    /// </summary>
    [Theory]
    [InlineData("map_chest_set 2 2 treasure=crystal")]
    [InlineData("unit_set_stage_data 2 2 keeper")]
    public void WhatTheMapAStageGoesOnToCanGiveIsWithinReach(string step)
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
        var bounds = ShippedTables.Entries<MasterStageBounds>(
            ShippedTables.Parse(System.Text.Encoding.UTF8.GetBytes(project.Table("stage_bounds")))
        );

        using var host = new GameHost();
        host.Launch();
        host.SignIn();
        var user = host.Read(() => UserVestraData.Get().userId);
        host.StartStage(101);
        // Stage 101 is read as the two-map fixture.
        var audit = new ServerAudit(host.Server, name => name == "001-1" ? bounds["above"] : null);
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

    /// <summary>
    /// Beside the stages, an evolution that the server took brings the evolved form of a unit that a stage begun could
    /// bring, and a weapon worn down to no uses is kept, broken; an item at no uses is still named, as play removes it.
    /// </summary>
    [Fact]
    public void AnEvolvedBeastAndABrokenWeaponAreWithinReach()
    {
        const int Rusty = 4;
        const int Fruit = 102;
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        // Rusty joins in the first stage.
        host.StartStage(101);
        host.Recruit(Rusty, 1);
        host.Train(Rusty, 12, []);
        host.Read(() =>
        {
            var player = UserVestraData.Get();
            player.setMoneyHand(5000);
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, Fruit);
            var anne = player.unitList.Single(unit => unit.unitId == 0);
            anne.equipItem.First(item => item.Is(DefineData.ITEM_TYPE_WEAPON, 4)).number = 0;
            anne.equipItem.First(item => item.Is(DefineData.ITEM_TYPE_ITEM, 1)).number = 0;
            return 0;
        });
        host.SaveSetUp();

        var evolved = Evolve(host, Rusty);

        var found = ServerAudit.Of(host).Check(user, host.Line.Delivered());
        Assert.DoesNotContain(found, line => line.Contains($"({evolved})") || line.Contains("mst_weapon"));
        Assert.Contains(found, line => line.Contains("mst_item 1 has 0 uses left, beyond 1 to 3"));
    }

    /// <summary>A beast that a hunt the server took brought, and that then evolved, is within reach in its evolved form.</summary>
    [Fact]
    public void AHuntedBeastThatEvolvedIsWithinReach()
    {
        const int Orc = 500031;
        const int Fruit = 102;
        const int Salve = 1;
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        host.Recruit(Orc, 1);
        host.Give(DefineData.ITEM_TYPE_ITEM, Salve, 1);
        // The free hunt, whose find is a salve, brought the orc.
        var hunt = host.Read(() =>
        {
            var request = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_EXEC_HUNT, null, null, false);
            request.dicSendParam = new ExecHunt(1, 1, -1, DefineData.ITEM_TYPE_ITEM, Salve, -1, Orc, 1, 0);
            return request;
        });
        host.WaitUntil(hunt.checkFinish, "the hunt's answer");
        Assert.True(hunt.Succeeded);
        host.Train(Orc, 12, []);
        host.Give(DefineData.ITEM_TYPE_ITEM, Fruit, 1);
        host.SetSilver(5000);
        var evolved = Evolve(host, Orc);

        var found = ServerAudit.Of(host).Check(user, host.Line.Delivered());
        Assert.DoesNotContain(found, line => line.Contains($"({evolved})"));
    }

    /// <summary>Evolves the player's unit of that id by its first evolution, as the temple does, and answers the form it became.</summary>
    static int Evolve(GameHost host, int unitId)
    {
        var evolution = host.Read(() =>
        {
            var unit = UserVestraData.Get().getUnitData_2(unitId)!;
            var record = EvolutionMasterData.Instance.GetEvolutionUnitList(unitId).First();
            UnitEvolution.KeepingLevel(unit, record);
            var request = ConnectObject.createObject(null, ConnectObject.CONNECT_ID_EXEC_EVOLUTION, null, null, false);
            request.dicSendParam = UnitEvolution.Fields(unit, record);
            return (request, Evolved: record.evolUnitId);
        });
        host.WaitUntil(() => evolution.request.checkFinish(), "the evolution's answer");
        Assert.True(evolution.request.Succeeded);
        return evolution.Evolved;
    }

    /// <summary>A weapon that the shop sold, by a save that the server took, is within reach; one more is not.</summary>
    [Fact]
    public void AWeaponBoughtInAShopIsWithinReach()
    {
        const int IronSword = 1;
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        host.Read(() =>
        {
            var player = UserVestraData.Get();
            player.storageItemList.Clear();
            for (var i = 0; i < 2; i++)
            {
                player.logAddGetItem(DefineData.GET_ITEM_TYPE_SHOP_BUY, DefineData.ITEM_TYPE_WEAPON, IronSword);
                player.addStorageItem(DefineData.ITEM_TYPE_WEAPON, IronSword);
                player.payMoneyHand(280);
            }
            return 0;
        });
        host.SaveAccount();
        var audit = ServerAudit.Of(host);
        Assert.DoesNotContain(audit.Check(user, host.Line.Delivered()), line => line.Contains($"goods 1:{IronSword}"));

        StoredRecordForgery.Forge(
            host,
            user,
            "SaveSet",
            "$.Storage[#]",
            "json('{\"_dataId\":\"1\",\"_slot\":\"2\",\"_type\":\"1\",\"_id\":\"1\",\"_number\":\"90\"}')"
        );
        Assert.Contains(audit.Check(user, host.Line.Delivered()), line => line.Contains($"goods 1:{IronSword}"));
    }

    /// <summary>A weapon's added skill that raises its uses raises what its uses may be; beyond that they are named.</summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void AnAddedDurabilitySkillRaisesAWeaponsUsesWithinReach(int uses, bool named)
    {
        const int SwordCane = 4;
        const int Sturdy = 83;
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        host.Read(() =>
        {
            var anne = UserVestraData.Get().unitList.Single(unit => unit.unitId == 0);
            var cane = anne.equipItem.First(item => item.Is(DefineData.ITEM_TYPE_WEAPON, SwordCane));
            cane.addSkillData(
                new()
                {
                    materialId = 1,
                    id = Sturdy,
                    param = [10],
                }
            );
            cane.number = uses;
            return 0;
        });
        host.SaveSetUp();

        var found = ServerAudit.Of(host).Check(user, host.Line.Delivered());
        Assert.Equal(
            named,
            found.Exists(line => line.Contains($"mst_weapon {SwordCane} has {uses} uses left, beyond 0 to 100"))
        );
    }

    /// <summary>
    /// What the command block of a notice adds is within reach only once the server records the notice as received: a
    /// save that holds Tao and his gloves from the block, with no receipt, is named (the receipt is a row below).
    /// </summary>
    [Fact]
    public void WhatANoticesCommandsAddIsOutOfReachUntilTheNoticeIsReceived()
    {
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        RunTaosNotice(host, trusted: true);

        var found = ServerAudit.Of(host).Check(user, host.Line.Delivered());
        Assert.Contains(found, line => line.Contains($"({Tao}) joined"));
        Assert.Contains(found, line => line.Contains("2 of goods 1:401"));
    }

    const int Tao = 14;
    const string TaosNotice = "1008";

    /// <summary>
    /// Runs Tao's notice's commands on the device, as the inbox does once it is received, and saves; a trusted save is
    /// stored as it comes, as none from a device would be.
    /// </summary>
    static void RunTaosNotice(GameHost host, bool trusted = false)
    {
        var body = Vestra.Server.PostedNotices.Body(TaosNotice)!;
        Assert.True(new SceneInformationManager().analysisCommand(body[body.IndexOf("【コマンド】")..]));
        if (trusted)
            host.SaveSetUp();
        else
            host.SaveAccount();
    }

    static void ReceiveNotice(GameHost host, string notice)
    {
        ConnectObject.get_message_id = notice;
        Assert.True(host.Request(ConnectObject.CONNECT_ID_MESSAGE_GET_SINGLE).Succeeded);
    }

    /// <summary>
    /// A character joins a company once, as the server counts it: a stage that places one whom the company has fields
    /// the company's own, and a notice's command or gift brings none to a company that has them. What play gave is
    /// within reach, the hands and things that came with it too; a second one in the server's copy is named.
    /// </summary>
    [Theory]
    [InlineData("the heroine, whom the first stage places", 0)]
    [InlineData("a companion, on a replay of the stage that he joined in", 3)]
    [InlineData("a companion whom a notice's command brings to a company without him", Tao)]
    [InlineData("a woodcutter whom a notice's gift brings to a company with him", 12)]
    public void ASecondOfACharacterWhomPlayGaveOnceIsNamed(string how, int unitId)
    {
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        Plays[how](host);
        var audit = ServerAudit.Of(host);
        // The story is moved on by the debug tools, not by clears.
        var found = audit.Check(user, host.Line.Delivered()).Where(line => !line.Contains("is cleared")).ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));

        var index = StoredRecords.Save(host.Server, user)!.Units.FindIndex(unit => unit._unitId == unitId);
        StoredRecordForgery.Forge(
            host,
            user,
            "SaveSet",
            "$.Units[#]",
            $"json_set(json_extract(json, '$.Units[{index}]'), '$._dataId', 999)"
        );
        found = audit.Check(user, host.Line.Delivered());
        Assert.True(
            found.Contains($"2 of unit {unitId} are held, where play could give at most 1"),
            string.Join("\n", found)
        );
    }

    /// <summary>Honest play that gives the company one of the character, by the name of its row.</summary>
    static readonly Dictionary<string, Action<GameHost>> Plays = new()
    {
        ["the heroine, whom the first stage places"] = host => LedgerTests.Begin(host, 101),
        ["a companion, on a replay of the stage that he joined in"] = host => JoinAndReplay(host, 101, 3),
        ["a companion whom a notice's command brings to a company without him"] = host =>
        {
            ReceiveNotice(host, TaosNotice);
            RunTaosNotice(host);
        },
        // The woodcutter's stage opens to a company that has the thief.
        ["a woodcutter whom a notice's gift brings to a company with him"] = host =>
        {
            JoinOn(host, 201, 13);
            JoinOn(host, 202, 12);
            ReceiveNotice(host, "1006");
            host.SaveAccount();
        },
    };

    static void JoinAndReplay(GameHost host, int stage, int unitId)
    {
        JoinOn(host, stage, unitId);
        LedgerTests.Begin(host, stage);
    }

    /// <summary>The unit joins on the stage, and the save after it is taken.</summary>
    static void JoinOn(GameHost host, int stage, int unitId)
    {
        if (stage != 101)
            LedgerTests.MoveTheStory(host, stage);
        LedgerTests.Begin(host, stage);
        UserVestraData.Get().addNewUnitData(SampleData.Unit(unitId), true);
        host.SaveAccount();
    }

    /// <summary>
    /// A weapon made at the workshop and a beast's farewell gift, with the hand it leaves in the storage, are within
    /// reach once the server has taken them; one more of each is not.
    /// </summary>
    [Fact]
    public void AMadeWeaponAndAFarewellGiftAreWithinReach()
    {
        const int Recipe = 1;
        const int Made = 7;
        const int Orc = 500031;
        const int Ingot = 21;
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        var player = UserVestraData.Get();
        player.setMoneyHand(500);
        foreach (var id in new[] { 50, 50 })
            player.addStorageItem(DefineData.ITEM_TYPE_ITEM, id);
        var orc = SampleData.Unit(Orc, 12);
        player.addNewUnitData(orc, true);
        player.Save(false);
        Assert.True(host.RequestSetUp(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);
        // The orc came with no stage begun: the beast it was is gone by the end, and only what it left is audited.
        var hand = orc
            .equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON)
            .Select(item => (item.type, item.id))
            .ToList();
        Assert.NotEmpty(hand);

        var recipe = WeaponCompMasterData.Get.GetList(-1).Single(each => each.id == Recipe);
        WeaponMaking.Apply(recipe, Made);
        Assert.True(
            host.Request(ConnectObject.CONNECT_ID_EXEC_MIX, WeaponMaking.MixFields(recipe, Made, false)).Succeeded
        );
        orc = player.getUnitDataDataId(orc.dataId)!;
        var fields = new ExecChangeItem(
            orc.dataId,
            Orc,
            Orc,
            orc.unitMstData.rare,
            orc.level,
            DefineData.ITEM_TYPE_ITEM,
            Ingot
        );
        player.addStorageItem(DefineData.ITEM_TYPE_ITEM, Ingot);
        foreach (var item in orc.equipItem.Where(item => item.type != DefineData.ITEM_TYPE_NON))
            player.addStorageItem(item);
        player.deleteUnitData(orc);
        player.Save(false);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_CHANGE_ITEM, fields).Succeeded);

        var audit = ServerAudit.Of(host);
        var goods = hand.Select(each => $"goods {each.type}:{each.id} ")
            .Append($"goods 1:{Made} ")
            .Append($"goods 2:{Ingot} ");
        var found = audit.Check(user, host.Line.Delivered());
        Assert.True(!found.Exists(line => goods.Any(line.Contains)), string.Join("\n", found));

        foreach (var (type, id) in new[] { (1, Made), (2, Ingot), hand[0] })
            StoredRecordForgery.Forge(
                host,
                user,
                "SaveSet",
                "$.Storage[#]",
                $"json('{{\"_dataId\":\"1\",\"_slot\":\"2\",\"_type\":\"{type}\",\"_id\":\"{id}\",\"_number\":\"1\"}}')"
            );
        found = audit.Check(user, host.Line.Delivered());
        foreach (var (type, id) in new[] { (1, Made), (2, Ingot), hand[0] })
            Assert.True(found.Exists(line => line.Contains($"goods {type}:{id} ")), string.Join("\n", found));
    }

    /// <summary>
    /// A notice's gift that the server sends again, with the receipt of a plain notice and with the save fetched anew,
    /// counts once: the three salves are within reach, a fourth is not.
    /// </summary>
    [Fact]
    public void AGiftSentAgainCountsOnce()
    {
        const string SalvesNotice = "1004";
        const string PlainNotice = "1001";
        const string Salve = "goods 2:3 ";
        using var host = GameHost.Blank();
        host.OpenAccount();
        var user = host.Read(() => UserVestraData.Get().userId);
        foreach (var notice in new[] { SalvesNotice, PlainNotice })
        {
            ConnectObject.get_message_id = notice;
            Assert.NotNull(host.Request(ConnectObject.CONNECT_ID_MESSAGE_GET_SINGLE).Reply.OptionalChild("box_gift"));
        }
        Assert.NotNull(host.Request(ConnectObject.CONNECT_ID_UNIT_INFO_GET).Reply.OptionalChild("box_gift"));
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SAVE).Succeeded);

        var audit = ServerAudit.Of(host);
        var found = audit.Check(user, host.Line.Delivered());
        Assert.True(!found.Exists(line => line.Contains(Salve)), string.Join("\n", found));

        StoredRecordForgery.Forge(
            host,
            user,
            "SaveSet",
            "$.Storage[#]",
            "json('{\"_dataId\":\"1\",\"_slot\":\"3\",\"_type\":\"2\",\"_id\":\"3\",\"_number\":\"1\"}')"
        );
        found = audit.Check(user, host.Line.Delivered());
        Assert.True(found.Exists(line => line.Contains("4 of " + Salve)), string.Join("\n", found));
    }

    /// <summary>
    /// What a sale to the shop fetched, as the server took it, is within reach: a new account
    /// that sells its first unit's remedy may hold its thousand silver and the remedy's price, and no silver more.
    /// </summary>
    [Fact]
    public void WhatASaleFetchedIsWithinReach()
    {
        using var host = GameHost.Blank();
        host.OpenAccount();
        var player = UserVestraData.Get();
        var user = player.userId;
        var hand = player.unitList[0].equipItem;
        var slot = hand.FindIndex(item => item.type == DefineData.ITEM_TYPE_ITEM);
        var price = ShopSellListContainer.SellPrice(hand[slot]);
        Assert.True(price > 0);
        var sale = new ExecShopSell(
            new Dictionary<string, ShopSale> { ["0"] = new(DefineData.ITEM_TYPE_ITEM, hand[slot].id, price) }
        );
        hand[slot] = new ItemData();
        player.getMoneyHand(price);
        Assert.True(host.Request(ConnectObject.CONNECT_ID_EXEC_SHOP_SELL, sale).Succeeded);

        var audit = ServerAudit.Of(host);
        var found = audit.Check(user, host.Line.Delivered());
        Assert.True(!found.Exists(line => line.StartsWith("silver")), string.Join("\n", found));

        var most = 1000 + price;
        StoredRecordForgery.Forge(host, user, "SaveSet", "$.Silver", $"{most + 1}");
        found = audit.Check(user, host.Line.Delivered());
        Assert.Contains($"silver: {most + 1}, where play could reach at most {most}", found);
    }
}
