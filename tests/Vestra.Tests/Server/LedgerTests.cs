using static Vestra.Game.ConnectObject;
using static Vestra.Game.DefineData;

namespace Vestra.Tests;

/// <summary>
/// The server's books of what play gave an account: a save set that holds more than that is refused whole, gains
/// nothing, and the device keeps its own aside and takes the server's copy back; what honest play brings is taken.
/// The forgeries that go through a request's own rules are tried beside those rules: a hunt's find and the hunt count
/// in <see cref="HuntRuleTests"/>, a beast's gift in <see cref="ChangeItemRuleTests"/>, a clear's turns in
/// <see cref="StageRuleTests"/> and the practice store's receipts in <see cref="ReceiptTests"/>.
/// </summary>
public sealed class LedgerTests : IDisposable
{
    const string RefusedText = "サーバーの記録と合わないため、\nサーバーのデータに戻しました。";
    const string SaleRefusedText = "売却を受け付けられませんでした。";
    const string DeliveryRefusedText = "納品を受け付けられませんでした。";

    /// <summary>The strongest sword of the tables, which no stage, shop or hunt of the first chapter gives.</summary>
    const int StrongestSword = 300091;

    /// <summary>A beast who joins the heroine on the first stage.</summary>
    const int Rusty = 4;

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

    /// <summary>
    /// Each forgery: what honest play has made of the account first, if anything; what the device is made to hold; for
    /// goods that a request is to turn into something else, how the device goes on to sell or hand in what it forged
    /// once its forged save has gone; and that request with the text that it meets.
    /// </summary>
    sealed record Forgery(
        Action Forge,
        int ConnectId = CONNECT_ID_UNIT_INFO_SAVE,
        string Text = RefusedText,
        Action<GameHost>? Ready = null,
        Action? ThenOnTheDevice = null,
        Func<ApiRequest?>? Fields = null
    );

    static readonly Dictionary<string, Forgery> Forgeries = new()
    {
        ["the purse's cap of silver"] = new(() => User.setMoneyHand(999_999)),
        ["9,999 hunt tickets"] = new(() => User.setTicketNumber(9_999)),
        ["twenty of the strongest sword"] = new(() => Store(ITEM_TYPE_WEAPON, StrongestSword, 20)),
        ["two evolved companions at level 30"] = new(() =>
        {
            for (var i = 0; i < 2; i++)
                User.addNewUnitData(SampleData.Unit(EvolvedRusty, 30), true);
        }),
        ["ten forged swords sold"] = new(
            () => Store(ITEM_TYPE_WEAPON, StrongestSword, 10),
            CONNECT_ID_EXEC_SHOP_SELL,
            SaleRefusedText,
            ThenOnTheDevice: () =>
            {
                User.deleteBothAllItem(ITEM_TYPE_WEAPON, StrongestSword);
                User.setMoneyHand(User.getMoneyHand() + 10 * SwordsPrice);
            },
            Fields: () =>
                new ExecShopSell(
                    Enumerable
                        .Range(0, 10)
                        .ToDictionary(i => $"{i}", _ => new ShopSale(ITEM_TYPE_WEAPON, StrongestSword, SwordsPrice))
                )
        ),
        ["forged fangs handed in for a gold bar"] = new(
            () => Store(ITEM_TYPE_MATERIAL, StrongFang, 2),
            CONNECT_ID_EXEC_DELIVERY,
            DeliveryRefusedText,
            Ready: OpenTheOrders,
            ThenOnTheDevice: () => User.deleteBothAllItem(ITEM_TYPE_MATERIAL, StrongFang),
            Fields: () => ExecDelivery.Of(ShippedTables.Rows<DeliveryTarget>()[$"{FangOrder}"])
        ),
        ["the commander's class raised without the temple"] = new(() =>
            User.unitList[0].SetClassData(ClassMasterData.CLASS_ID_COMMANDER_L)
        ),
        ["a skill added to a weapon without the workshop"] = new(() => Bayonet().addSkillData(HitUp(25))),
        ["a weapon's added skill made stronger"] = new(
            () =>
            {
                Bayonet().addSkillList![0].param[0] = 25;
                Bayonet().convertDataString();
            },
            Ready: host =>
            {
                Bayonet().addSkillData(HitUp(10));
                host.SaveSetUp();
            }
        ),
        ["a weapon's added skill copied onto a plain one of its kind"] = new(
            () =>
            {
                User.storageItemList.RemoveAll(item => item.Is(ITEM_TYPE_WEAPON, BayonetId));
                User.addStorageItem(ITEM_TYPE_WEAPON, BayonetId, 90, Bayonet().getAddSkillString());
            },
            Ready: host =>
            {
                Bayonet().addSkillData(HitUp(10));
                User.addStorageItem(ITEM_TYPE_WEAPON, BayonetId);
                host.SaveSetUp();
            }
        ),
        ["a second, fresh heroine after the first stage"] = new(
            () => User.addNewUnitData(SampleData.Unit(Anne), true),
            Ready: host => Begin(host, WindmillHill)
        ),
        ["a second companion after a replay of the stage that he joined in"] = new(
            () => User.addNewUnitData(SampleData.Unit(Edward), true),
            Ready: host =>
            {
                JoinOnWindmillHill(host);
                Begin(host, WindmillHill);
            }
        ),
        ["a fresh companion beside the beast that he has evolved into"] = new(
            () => User.addNewUnitData(SampleData.Unit(Rusty), true),
            Ready: host =>
            {
                User.addNewUnitData(SampleData.Unit(EvolvedRusty, 12), true);
                host.SaveSetUp();
                Begin(host, WindmillHill);
            }
        ),
        ["a second companion by the notice that brings him, to a company that has him"] = new(
            () => User.addNewUnitData(SampleData.Unit(Tao), true),
            Ready: host => ReceiveOwning(host, Tao, TaosNotice)
        ),
        ["a second woodcutter by the notice whose gift he is, to a company that has him"] = new(
            () => User.addNewUnitData(SampleData.Unit(Garo), true),
            Ready: host => ReceiveOwning(host, Garo, GarosGiftNotice)
        ),
        ["a worn bayonet filled up without the workshop"] = new(
            () => User.unitList[0].equipItem[BayonetSlot].number += 10,
            Ready: host =>
            {
                var bayonet = User.unitList[0].equipItem[BayonetSlot];
                bayonet.number = ItemData.getItemNumberMax(bayonet) - 10;
                host.SaveAccount();
            }
        ),
    };

    const int SwordsPrice = 610;

    /// <summary>A companion whom a notice's command adds, as the device adds a unit: once.</summary>
    const int Tao = 14;

    const string TaosNotice = "1008";
    const string GarosGiftNotice = "1006";

    /// <summary>The company has the unit as the notice that brings it is received.</summary>
    static void ReceiveOwning(GameHost host, int unitId, string notice)
    {
        User.addNewUnitData(SampleData.Unit(unitId), true);
        host.SaveSetUp();
        get_message_id = notice;
        Assert.True(host.Request(CONNECT_ID_MESSAGE_GET_SINGLE).Succeeded);
    }

    /// <summary>The heroine's second weapon, the first of hers that wears out: 90 uses.</summary>
    const int BayonetSlot = 1;

    const int BayonetId = 4;

    static ItemData Bayonet() => User.unitList[0].equipItem[BayonetSlot];

    /// <summary>The hawk-eye stone's skill, hit up by the value, as the workshop adds it.</summary>
    static ItemData.AddSkillData HitUp(int value) =>
        new()
        {
            materialId = 4,
            id = 16,
            param = [value, 0, 0, 0, 0],
            addSkillFlag = true,
        };

    /// <summary>An item that fills up the uses of what its unit holds, in a battle.</summary>
    const int RepairTools = 5;

    /// <summary>A woodcutter, whose class a notice sets right.</summary>
    const int Garo = 12;

    const int GarosClass = 1020;
    const int GaroRecordedWrongly = 1021;
    const string GaroNotice = "1010";

    const int StrongFang = 1;

    static void Store(int type, int id, int count)
    {
        for (var i = 0; i < count; i++)
            User.addStorageItem(type, id);
    }

    /// <summary>The story up to 3-2, which opens the fangs' order.</summary>
    static void OpenTheOrders(GameHost host) => MoveTheStory(host, 302);

    /// <summary>The story cleared up to the stage, as the debug tools move it on a server that allows them for this.</summary>
    internal static void MoveTheStory(GameHost host, int nextStage)
    {
        var options = host.Server.Options;
        host.Server.Options = options with { AllowsDebugTools = true };
        exec_debug_select_story = nextStage;
        Assert.True(host.Request(CONNECT_ID_DEBUG_MAIN_QUEST_MOVE).Succeeded);
        host.Server.Options = options;
    }

    public static TheoryData<string> ForgeryNames => [.. Forgeries.Keys];

    /// <summary>What an account holds, as the server or the device has it: each unit with its class, each thing with its uses.</summary>
    sealed record Books(int Silver, int Tickets, int Gold, string Units, string Things)
    {
        public static string UnitsOf(IEnumerable<(int Unit, int Class)> units) =>
            string.Join(" ", units.Select(unit => $"{unit.Unit}:{unit.Class}"));

        public static string ThingsOf(IEnumerable<(int Type, int Id, int Uses, string? Skills)> things) =>
            string.Join(
                " ",
                things
                    .Where(thing => thing.Type != ITEM_TYPE_NON)
                    .Select(t => $"{t.Type}:{t.Id}x{t.Uses}{(t.Skills is null or "0" ? "" : "+" + t.Skills)}")
                    .Order()
            );
    }

    static Books Held() =>
        new(
            User.getMoneyHand(),
            User.getTicketNumber(),
            User.getChargeMoneyHand(),
            Books.UnitsOf(User.unitList.Select(unit => (unit.unitId, unit.classId))),
            Books.ThingsOf(
                User.storageItemList.Concat(User.unitList.SelectMany(unit => unit.equipItem))
                    .Select(item => (item.type, item.id, item.number, (string?)item.getAddSkillString()))
            )
        );

    Books Stored()
    {
        var reply = host.Request(CONNECT_ID_UNIT_INFO_GET).Reply;
        var things = reply.Child("box_item").Entries.Concat(reply.Child("unit_item").Entries);
        return new(
            reply.Child("game").Int("gold"),
            reply.Child("game").Int("ticket_hunt"),
            reply.Child("user").Int("coin"),
            Books.UnitsOf(reply.Child("unit").Entries.Select(unit => (unit.Int("_unitId"), unit.Int("_classId")))),
            Books.ThingsOf(
                things.Select(item =>
                    (item.Int("_type"), item.Int("_id"), item.Int("_number"), item.OptionalText("_addskill"))
                )
            )
        );
    }

    int InStorage() => host.Request(CONNECT_ID_UNIT_INFO_GET).Reply.Child("box_item").Entries.Count();

    /// <summary>Sends the request with the device's set, and taps away the refusal if one comes.</summary>
    ConnectObject Send(int connectId, ApiRequest? fields, string refusal)
    {
        host.Runtime.MakeCurrent();
        var request = createObject(null, connectId, null, null, false);
        request.dicSendParam = fields;
        host.WaitUntil(() => request.checkFinish() || host.Shows(refusal), $"request {connectId} or its refusal");
        if (!request.checkFinish())
        {
            host.Dismiss(refusal);
            host.WaitUntil(request.checkFinish, "the refusal");
        }
        return request;
    }

    [Theory]
    [MemberData(nameof(ForgeryNames))]
    public void AForgedSaveIsRefusedGainsNothingAndTheDeviceTakesTheServersCopyBackKeepingItsOwnAside(string name)
    {
        host.OpenAccount();
        var forgery = Forgeries[name];
        forgery.Ready?.Invoke(host);
        var honest = Stored();
        forgery.Forge();
        var forged = Held();
        if (forgery.ThenOnTheDevice is { } then)
        {
            Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText);
            then();
        }
        var request = Send(forgery.ConnectId, forgery.Fields?.Invoke(), forgery.Text);

        Assert.Equal(honest, Stored());
        Assert.True(request.Refused);
        if (forgery.Text != RefusedText)
            return;
        Assert.Equal(honest, Held());
        var kept = File.ReadAllText(
            Assert.Single(Directory.GetFiles(profile.Path, "prefs.json.refused-*", SearchOption.AllDirectories))
        );
        Assert.Contains("VestraData", kept);
        Assert.Contains($"{forged.Silver}", kept);
    }

    /// <summary>
    /// A battle fills a worn weapon up when a repair item in a hand is used, so the set after a stage begun with one
    /// may hold it full; without one the same set is refused.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeaponFilledUpInABattleIsTakenOnlyWhereTheBattleCouldRepairIt(bool withARepairItem)
    {
        host.OpenAccount();
        var heroine = User.unitList[0];
        var bayonet = heroine.equipItem[BayonetSlot];
        bayonet.number = ItemData.getItemNumberMax(bayonet) - 10;
        if (withARepairItem)
            heroine.addHandItem(ITEM_TYPE_ITEM, RepairTools);
        host.SaveSetUp();
        GlobalData.Get().selectStageId = 101;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);

        heroine = User.unitList[0];
        User.deleteBothAllItem(ITEM_TYPE_ITEM, RepairTools);
        heroine.equipItem[BayonetSlot].number += 10;
        var save = Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText);

        Assert.Equal(withARepairItem, save.Succeeded);
        Assert.Contains($"{ITEM_TYPE_WEAPON}:{BayonetId}x{(withARepairItem ? 90 : 80)}", Stored().Things);
    }

    /// <summary>
    /// What play does to a weapon with an added skill is taken: moving it into the storage and into another's hand,
    /// wearing it, breaking its skills down, losing it. Its uses and skills are what the server keeps.
    /// </summary>
    [Theory]
    [InlineData("moved to the storage", "1:4x90+skill")]
    [InlineData("handed to a companion", "1:4x90+skill")]
    [InlineData("worn", "1:4x83+skill")]
    [InlineData("broken down", "1:4x90")]
    [InlineData("lost", "")]
    public void WhatPlayDoesToAWeaponWithAnAddedSkillIsTaken(string done, string kept)
    {
        host.OpenAccount();
        User.addNewUnitData(SampleData.Unit(3), true);
        Bayonet().addSkillData(HitUp(10));
        var skill = Bayonet().getAddSkillString();
        host.SaveSetUp();

        var (heroine, edward) = (User.unitList[0], User.unitList[1]);
        var bayonet = heroine.equipItem[BayonetSlot];
        switch (done)
        {
            case "moved to the storage":
                User.addStorageItem(bayonet.type, bayonet.id, bayonet.number, skill);
                heroine.deleteHandItem(BayonetSlot);
                break;
            case "handed to a companion":
                edward.addHandItem(bayonet.type, bayonet.id, bayonet.number, skill, 4);
                heroine.deleteHandItem(BayonetSlot);
                break;
            case "worn":
                bayonet.number -= 7;
                break;
            case "broken down":
                bayonet.deleteAddSkillData();
                break;
            case "lost":
                heroine.deleteHandItem(BayonetSlot);
                break;
        }

        Assert.True(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        var bayonets = Stored().Things.Split(' ').Where(thing => thing.StartsWith($"{ITEM_TYPE_WEAPON}:{BayonetId}x"));
        Assert.Equal(kept, string.Join(" ", bayonets).Replace(skill, "skill"));
    }

    /// <summary>
    /// A unit that joins in a battle is made from the unit table, in its class there: a save that holds it so is taken,
    /// one that holds it in a higher class is refused.
    /// </summary>
    [Theory]
    [InlineData(NikesClass, true)]
    [InlineData(NikesHigherClass, false)]
    public void AUnitThatJoinsInABattleIsTakenOnlyInTheClassThatItJoinsIn(int classId, bool taken)
    {
        host.OpenAccount();
        MoveTheStory(host, NikesStage);
        GlobalData.Get().selectStageId = NikesStage;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);

        var nike = SampleData.Unit(Nike, 4);
        nike.SetClassData(classId);
        User.addNewUnitData(nike, true);
        Assert.Equal(taken, Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        Assert.Equal(taken, Stored().Units.Split(' ').Contains($"{Nike}:{classId}"));
    }

    /// <summary>
    /// Books kept before grants named classes granted a unit by its id alone: a unit that joins on a stage begun then
    /// is still taken in the class of the unit table, and in no other.
    /// </summary>
    [Theory]
    [InlineData(NikesClass, true)]
    [InlineData(NikesHigherClass, false)]
    public void AUnitGrantedBeforeGrantsNamedClassesArrivesInTheClassOfTheUnitTable(int classId, bool taken)
    {
        host.OpenAccount();
        MoveTheStory(host, NikesStage);
        GlobalData.Get().selectStageId = NikesStage;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
        StoredRecordForgery.Forge(host, User.userId, "Ledger", "$.GrantsClasses", "json('false')");
        StoredRecordForgery.Forge(host, User.userId, "Ledger", "$.Attempt.Units", $"json('{{\"{Nike}\":2}}')");

        var nike = SampleData.Unit(Nike, 4);
        nike.SetClassData(classId);
        User.addNewUnitData(nike, true);
        Assert.Equal(taken, Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
    }

    /// <summary>
    /// A companion whom play gives again is taken as often as it gives him: placed again on a replay of the stage that he
    /// joined in, he is the company's own and no second one; a stage's reward of him comes whether the company has him
    /// or not, once for each reward.
    /// </summary>
    [Theory]
    [InlineData("placed again on a replay of the stage that he joined in", 1)]
    [InlineData("the first stage's two rewards of him, beside the one who joined there", 3)]
    public void ACompanionWhomPlayGivesAgainIsTakenAsOftenAsItGivesHim(string how, int edwards)
    {
        var rewards = edwards > 1;
        using var content = rewards
            ? ServedContentCopy.Changing(
                "mst_quest_main_section",
                stages =>
                {
                    foreach (var place in new[] { 1, 2 })
                    {
                        stages[$"{WindmillHill}"]![$"reward_type_{place}"] = $"{ITEM_TYPE_UNIT}";
                        stages[$"{WindmillHill}"]![$"reward_id_{place}"] = $"{Edward}";
                        stages[$"{WindmillHill}"]![$"reward_num_{place}"] = "1";
                    }
                }
            )
            : null;
        if (content != null)
            host.Server.Options = host.Server.Options with { ContentFolder = content.Path };
        host.OpenAccount();
        JoinOnWindmillHill(host);
        if (rewards)
        {
            (GlobalData.Get().selectStageClearFlag, record_2) = (GlobalData.STAGE_RESULT_CLEAR, 6);
            Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
            StageRewards.Grant(User);
        }
        else
            Begin(host, WindmillHill);

        Assert.True(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded, how);
        Assert.Equal(edwards, Stored().Units.Split(' ').Count(unit => unit == $"{Edward}:{EdwardsClass}"));
    }

    const int Anne = 0;

    /// <summary>A swordsman who joins the heroine on the first stage.</summary>
    const int Edward = 3;

    const int EdwardsClass = 1010;

    const int WindmillHill = 101;

    internal static void Begin(GameHost host, int stage)
    {
        GlobalData.Get().selectStageId = stage;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
    }

    /// <summary>The first stage begun, and Edward joined in it, as the save after his join holds him.</summary>
    static void JoinOnWindmillHill(GameHost host)
    {
        Begin(host, WindmillHill);
        User.addNewUnitData(SampleData.Unit(Edward), true);
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);
    }

    /// <summary>A thief whom the company wins over on the first stage of the second chapter.</summary>
    const int Nike = 13;

    const int NikesClass = 1060;
    const int NikesHigherClass = 1061;
    const int NikesStage = 201;

    /// <summary>
    /// A battle taken up again after the game ended plays on from the record of its turn, whose weapons may have more uses
    /// than a set sent since within the battle: such a set is taken until the battle ends, and not after.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleTakenUpAgainMayBeBackAtTheUsesThatItBeganWithUntilItEnds(bool withAnAddedSkill)
    {
        host.OpenAccount();
        if (withAnAddedSkill)
        {
            Bayonet().addSkillData(HitUp(10));
            host.SaveSetUp();
        }
        GlobalData.Get().selectStageId = 101;
        Assert.True(host.Request(CONNECT_ID_STAGE_START).Succeeded);
        var full = Bayonet().number;
        Bayonet().number = full - 10;
        Assert.True(host.Request(CONNECT_ID_UNIT_INFO_SAVE).Succeeded);

        Bayonet().number = full - 5;
        Assert.True(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        GlobalData.Get().selectStageClearFlag = GlobalData.STAGE_RESULT_NOT_CLEAR;
        Assert.True(host.Request(CONNECT_ID_STAGE_CLEAR).Succeeded);
        Bayonet().number = full;
        Assert.False(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        Assert.Contains($"{ITEM_TYPE_WEAPON}:{BayonetId}x{full - 5}", Stored().Things);
    }

    /// <summary>
    /// A notice's command that sets an owned unit's class is the one change of class besides the temple's: a save that
    /// makes it before the notice is received is refused, and after it is taken.
    /// </summary>
    [Fact]
    public void ANoticeThatSetsAUnitsClassLetsTheSaveChangeItOnlyOnceReceived()
    {
        host.OpenAccount();
        var garo = SampleData.Unit(Garo);
        garo.SetClassData(GaroRecordedWrongly);
        User.addNewUnitData(garo, true);
        host.SaveSetUp();

        User.getUnitData_2(Garo)!.SetClassData(GarosClass);
        Assert.False(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        Assert.Contains($"{Garo}:{GaroRecordedWrongly}", Stored().Units);

        get_message_id = GaroNotice;
        Assert.True(host.Request(CONNECT_ID_MESSAGE_GET_SINGLE).Succeeded);
        User.getUnitData_2(Garo)!.SetClassData(GarosClass);
        Assert.True(Send(CONNECT_ID_UNIT_INFO_SAVE, null, RefusedText).Succeeded);
        Assert.Contains($"{Garo}:{GarosClass}", Stored().Units);
    }

    /// <summary>
    /// Marks and counts that only rise are raised by a save only as far as play has given: the bone crystals held, a
    /// menu opened by its stage's clear, an introduction whose menu is open.
    /// </summary>
    [Theory]
    [InlineData(GeneralParamData.ParamKey.BONE_CRYSTAL, 4, "crystals")]
    [InlineData(GeneralParamData.ParamKey.MENU_UNLOCK_CAMP, 0, "story 103")]
    [InlineData(GeneralParamData.ParamKey.ADV_CLASSCHANGE, 1, "story 204")]
    public void ARiseThatPlayHasNotGivenIsNotTakenAndOneThatItHasIs(
        GeneralParamData.ParamKey key,
        int value,
        string given
    )
    {
        host.OpenAccount();
        Assert.Equal(-1, RaisedAndReadBack());

        if (given == "crystals")
        {
            for (var crystal = ITEM_ID_BONE_CRYSTAL_1; crystal <= ITEM_ID_BONE_CRYSTAL_4; crystal++)
                User.addStorageItem(ITEM_TYPE_ITEM, crystal);
            host.SaveSetUp();
        }
        else
            MoveTheStory(host, int.Parse(given.Split(' ')[1]));
        Assert.Equal(value, RaisedAndReadBack());

        int RaisedAndReadBack()
        {
            GeneralParamData.Get.SetParam(key, value);
            Assert.True(host.Request(CONEECT_ID_EXEC_SAVE_GENERAL).Succeeded);
            GeneralParamData.Get.InitParam();
            Assert.True(host.Request(CONNECT_ID_STATUS_GET).Succeeded);
            return GeneralParamData.Get.GetParam(key);
        }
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
        Assert.Equal((silver + 200, items + 2), (Stored().Silver, InStorage()));

        User.addStorageItem(ITEM_TYPE_ITEM, 1);
        host.Runtime.MakeCurrent();
        var more = createObject(null, CONNECT_ID_UNIT_INFO_SAVE, null, null, false);
        host.Dismiss(RefusedText);
        host.WaitUntil(more.checkFinish, "the refusal");
        Assert.Equal((silver + 200, items + 2), (Stored().Silver, InStorage()));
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
