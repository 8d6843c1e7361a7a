/*
 * Pins the body of each listed request by its digest. The test fills the client's state with fixed
 * values, then takes the entries of Cases one by one, builds a request for each through
 * createObject, hashes what getParamData returns and compares the list with Bodies. The comparison
 * goes by position, so Cases and Bodies must keep the same order. One more save request, built
 * after the item logs are filled, ends the list.
 */
using System.Security.Cryptography;
using static Vestra.Game.ConnectObject;
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

/// <summary>
/// Every kind of request, built from the inputs that its callers give it, goes out with the bytes that it always had: a
/// server or a peer that reads today's bodies reads them still. Each case names the digest of its whole body.
/// </summary>
public sealed class RequestBodyTests
{
    /// <summary>
    /// Name is the label in front of the digest, so it must match the text in Bodies. Given stays
    /// null for a request that takes its fields from the client's state, and StageResult is the
    /// stage clear flag in force while the body is built.
    /// </summary>
    sealed record Case(string Name, int Id, ApiRequest? Given = null, int StageResult = 0);

    /// <summary>
    /// Two rows, so that the body covers a repair of more than one weapon, with -1 and zeros among
    /// the values. The numbers are samples, but changing any that is sent changes the digest of "41
    /// given 4".
    /// </summary>
    static readonly ExecWeaponRepair Repair = new(
        new Dictionary<int, WeaponRepair> { [0] = new(1, 0, 3, 28, 280, 0), [1] = new(-1, 4, 9, 2, 0, 1) }
    );

    /// <summary>
    /// Yields 44 requests by id alone, then 6 stage results, 25 with given fields and 2 that repeat
    /// an id without them, 77 in all. It is a lazy iterator: the test builds and hashes one case
    /// before the next is made. A new case needs its line at the same place in Bodies.
    /// </summary>
    static IEnumerable<Case> Cases()
    {
        // The ids whose fields come from the client itself or from its statics.
        foreach (
            var id in new[]
            {
                CONNECT_ID_INIT,
                CONNECT_ID_STATUS_GET,
                CONNECT_ID_UNIT_INFO_GET,
                CONNECT_ID_UNIT_INFO_SAVE,
                CONNECT_ID_STAGE_START,
                CONNECT_ID_ITEM_USE,
                CONNECT_ID_ACT_PAY,
                CONNECT_ID_NEWS_GET,
                CONNECT_ID_MESSAGE_GET,
                CONNECT_ID_MESSAGE_GET_SINGLE,
                CONNECT_ID_MESSAGE_PROTECT_SET,
                CONNECT_ID_MESSAGE_PROTECT_CANCEL,
                CONNECT_ID_MESSAGE_DELETE,
                CONNECT_ID_CHARGE_MONEY,
                CONNECT_ID_DEBUG_QUEST_INIT,
                CONNECT_ID_DEBUG_QUEST_OPEN,
                CONNECT_ID_DEBUG_ALL_DELETE,
                CONNECT_ID_DEBUG_RANKUP,
                CONNECT_ID_DEBUG_ADD_MONEY,
                CONNECT_ID_DEBUG_MAIN_QUEST_MOVE,
                CONNECT_ID_DEBUG_UNIT_DELETE,
                CONNECT_ID_DEBUG_SUB_QUEST_MOVE,
                CONNECT_ID_GET_MASTER,
                CONNECT_ID_CHECK_NAME,
                CONNECT_ID_GET_USER_LIST,
                CONNECT_ID_GET_FRIEND_LIST,
                CONNECT_ID_GET_FRIEND_REQUEST_LIST,
                CONNECT_ID_GET_FRIEND_APPROVAL_LIST,
                CONNECT_ID_EXEC_FRIEND_REQUEST_POST,
                CONNECT_ID_EXEC_FRIEND_REQUEST_CANCEL,
                CONNECT_ID_EXEC_FRIEND_REQUEST_NG,
                CONNECT_ID_EXEC_FRIEND_REQUEST_OK,
                CONNECT_ID_EXEC_FRIEND_CANCEL,
                CONNECT_ID_GET_STATUS_TARGET,
                CONNECT_ID_EXEC_SAVE,
                CONNECT_ID_EXEC_PERSUADE,
                CONEECT_ID_EXEC_SAVE_GENERAL,
                CONNECT_ID_EXEC_CODE_INPUT,
                CONNECT_ID_GET_USER_CHECK,
                CONNECT_ID_GET_NEWS,
                CONNECT_ID_GET_RESOURCE,
                CONNECT_ID_GET_MASTER_01,
                CONNECT_ID_GET_MASTER_02,
                CONNECT_ID_EXEC_AD_MOVIE_CHECK,
            }
        )
            yield return new($"{id}", id);
        // The result reaches the body through global.selectStageClearFlag. Results 1 to 4 each
        // have a digest of their own, while 5 gives the same body as 0.
        for (var result = 0; result <= 5; result++)
            yield return new($"{CONNECT_ID_STAGE_CLEAR} result {result}", CONNECT_ID_STAGE_CLEAR, StageResult: result);

        // The ids that send what their callers give, and nothing of their own without it.
        var given = new (int Id, ApiRequest Fields)[]
        {
            (CONNECT_ID_GET_RANKING, new GetRanking(2)),
            (CONNECT_ID_EXEC_HUNT, new ExecHunt(4, 1, 3, 2, 7, 15, -1, 0, 1)),
            (CONNECT_ID_EXEC_CHANGE_ITEM, new ExecChangeItem(3, 12, 5001, 2, 9, 8, 40)),
            (CONNECT_ID_EXEC_MIX, new ExecMix(5, 20, 3, 800, 8, 41, 1, 8, 42, 2, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0)),
            (CONNECT_ID_EXEC_WEAPON_REAPIR, Repair),
            (CONNECT_ID_EXEC_WEAPON_STRENGTH, new ExecWeaponStrength(1, 300, 0, 12, 0, "", 6)),
            (CONNECT_ID_EXEC_WEAPON_STRENGTH, new ExecWeaponStrength(0, 500, 1, 12, 31, "1:20:5")),
            (
                CONNECT_ID_EXEC_SHOP_BUY,
                new ExecShopBuy(new Dictionary<string, ShopBuy> { ["0"] = new(11, 2, 1, 1, 50) })
            ),
            (
                CONNECT_ID_EXEC_SHOP_SELL,
                new ExecShopSell(new Dictionary<string, ShopSale> { ["0"] = new(1, 2, 25), ["2"] = new(8, 4, 10) })
            ),
            (CONNECT_ID_EXEC_CHANGE_CLASS, new ExecChangeClass(1, 1010, 1, 11, 8, 90, 3000, 20)),
            (CONNECT_ID_EXEC_EVOLUTION, new ExecEvolution(2, 5001, 5002, 8, 91, 2000, 15)),
            (CONNECT_ID_EXEC_DELIVERY, ExecDelivery.Of(ShippedTables.Rows<DeliveryTarget>()["3"])),
            (CONEECT_ID_GET_INHERIT, new GetInherit(1)),
            (CONEECT_ID_EXEC_INHERIT, new ExecInherit(1, "ABCD1234", "リオ")),
            (CONNECT_ID_GET_PURCHASE, new GetPurchase(2)),
            (CONNECT_ID_EXEC_PURCHASE, new ExecPurchaseV2(2, "{\"order\":\"o-1\"}", "t-1")),
            (
                CONNECT_ID_EXEC_EVENT_INFO_READ,
                new ExecEventRead(new Dictionary<string, StoryRead> { ["_1"] = new(2, 7), ["_2"] = new(2, 8) })
            ),
            (CONNECT_ID_EXEC_REVIEW, new ExecReview(1, 1, 1, 3)),
            (CONNECT_ID_EXEC_INHERIT_NEXT, new ExecInheritNext("OLD2VESTRA")),
            (CONNECT_ID_GET_COLLECTION, new GetCollection(0)),
            (CONNECT_ID_GET_COLLECTION, new GetCollection(DefineData.ITEM_TYPE_UNIT)),
            (CONNECT_ID_EXEC_AD_MOVIE_START, new ExecAdmovieStart(1)),
            (CONNECT_ID_EXEC_AD_MOVIE_END, new ExecAdmovieEnd("v-1", 1)),
            (
                CONNECT_ID_EXEC_AD_MOVIE_END,
                new ExecAdmovieEnd(
                    "v-2",
                    2,
                    new RewardWish(new Dictionary<string, WishedReward> { ["0"] = new(6, 9, 1) })
                )
            ),
            (CONNECT_ID_EXEC_ERROR_REPORT, new ExecErrorReport(12, "2027-01-01 00:00:00", "a broken cog", "SceneCamp")),
        };
        // The index keeps apart two cases with the same id, such as "42 given 5" and "42 given 6".
        // An entry put in the middle renumbers the names of those after it, so adding at the end
        // disturbs Bodies least.
        for (var i = 0; i < given.Length; i++)
            yield return new($"{given[i].Id} given {i}", given[i].Id, given[i].Fields);
        // Without given fields this id still has a body of its own, which differs from "58 given
        // 18" and from the plain body that many ids share.
        yield return new($"{CONNECT_ID_EXEC_INHERIT_NEXT} alone", CONNECT_ID_EXEC_INHERIT_NEXT);
        // Here nothing is added: the digest is the one that ids 0, 1 and 2 have too.
        yield return new($"{CONNECT_ID_EXEC_DELIVERY} alone", CONNECT_ID_EXEC_DELIVERY);
    }

    /// <summary>
    /// Runs in two passes over the same client state: first the cases with the item logs not yet
    /// filled in, then a single save request with them.
    /// </summary>
    [Fact]
    public void EveryRequestGoesOutWithTheBytesItAlwaysHad()
    {
        using var host = GameHost.Blank();
        host.Runtime.MakeCurrent();
        var (global, user) = (GlobalData.Get(), UserVestraData.Get());
        // These values, and the statics set below, must be in place before the first body is
        // built, because the cases without given fields draw on them. They are arbitrary but
        // fixed: another value changes the digest of each request that carries it.
        global.uuid = "a-device";
        user.userId = "100001";
        user.stageTokenId = "run.2";
        (global.selectQuestTypeId, global.selectStageId) = (0, 104);
        (exec_stamina_action, exec_stamina_value) = (1, 12);
        (exec_gold_value, exec_item_use_item, exec_item_use_turn_num, exec_item_use_dead_unit_id) = (2, 3, 7, 4);
        (exec_persuade_target_unit_id, exec_persuade_price_id) = (1030, 5);
        (record_1, record_2, record_3) = (1, 6, 2);
        (exec_charge_action, exec_charge_value) = (1, 10);
        exec_debug_select_story = 12;
        exec_debug_select_substory = new Map { ["0"] = 3 };
        (get_message_id, exec_check_word_name, targetUserId, exec_code_input_code) = (
            "m-1",
            "リオ",
            "200002",
            "AUTUMNBELL"
        );

        // ToList at the end of this chain matters. It builds all the bodies now, while the state
        // is as set above; left lazy, the query would run only at the final comparison, and the
        // save case would then already see the item logs filled in below.
        var digests = Cases()
            .Select(each =>
            {
                var request = createObject(null, each.Id, null, null, true);
                // Null for the cases that have no given fields, which leaves the request to its
                // own.
                request.dicSendParam = each.Given;
                // Written for each case, even when it is 0, so that result 5 does not carry over
                // into the cases after it. It has to come before getParamData, which puts the
                // result into the body.
                global.selectStageClearFlag = each.StageResult;
                var body = request.getParamData();
                // The request lives on a node of its own, which would otherwise stay in the scene
                // for the rest of the test.
                request.Node.Destroy();
                // The first 16 hex digits stand for 8 of the 32 bytes of the SHA-256 hash. The
                // whole body is hashed, so a change of any byte shows, though the mismatch does
                // not tell which field moved.
                return $"{each.Name}: {Convert.ToHexString(SHA256.HashData(body))[..16]}";
            })
            .ToList();

        // The save set's item logs: one obtained with a note and one without, and one let go of.
        (user.getItemIndex, user.deleteItemIndex) = (4, 2);
        // The two entries differ in whether a note is set, so both forms of a row are covered. The
        // indexes above, 4 and 2, are values in their own right and not the lengths of these
        // lists, which are 2 and 1.
        user.getItemList =
        [
            new()
            {
                getType = 3,
                itemType = 1,
                itemId = 1020,
                date = "2027-01-01 08:00:00",
                note = "1-2",
            },
            new()
            {
                getType = 1,
                itemType = 9,
                itemId = 50,
                date = "2027-01-01 08:01:00",
            },
        ];
        // A single row without a note, in the list kept apart from the obtained items.
        user.deleteItemList =
        [
            new()
            {
                getType = 2,
                itemType = 1,
                itemId = 1010,
                date = "2027-01-01 08:02:00",
            },
        ];
        // The last case has left the flag at 0 already; setting it here keeps this body
        // independent of the order of the cases.
        global.selectStageClearFlag = 0;
        // The same id as the case "36", now with logs to send. The two digests differ, which shows
        // that the logs reach the body.
        var logged = createObject(null, CONNECT_ID_EXEC_SAVE, null, null, true);
        digests.Add($"logs: {Convert.ToHexString(SHA256.HashData(logged.getParamData()))[..16]}");
        logged.Node.Destroy();
        // The name in front of each digest tells which request changed when the lists differ.
        Assert.Equal(Bodies, digests);
    }

    /// <summary>
    /// One line for each of the 77 cases, in the order of Cases, and the logs line last. Several
    /// ids share the digest 209613C8408BD3BD, so the id itself is not part of the body. A digest
    /// that changes here means that the bytes sent have changed, which a server or peer reading
    /// today's bodies would notice.
    /// </summary>
    static readonly string[] Bodies =
    [
        "0: 209613C8408BD3BD",
        "1: 209613C8408BD3BD",
        "2: 209613C8408BD3BD",
        "3: 1BA482012283FC82",
        "4: B13E2E0C813C8835",
        "6: DE6B2378DAFCBE28",
        "7: CCF126C15E362E35",
        "8: 209613C8408BD3BD",
        "9: 3865D1A927B7C458",
        "10: F7E2AFCE2A663156",
        "11: 8E61DC6EF3228817",
        "12: 25E6D010B2FE1A3A",
        "13: 83983D3D1760C8A0",
        "14: 7920C3242C65C21A",
        "15: 3CBBE15E6826836B",
        "16: 9E9038556061441E",
        "17: EE20B64C877CF080",
        "18: 75DC273D72F9500D",
        "19: 0188728FA9BCD11A",
        "20: 54E419A856374738",
        "21: 1021515E37614014",
        "22: 992A322006F865ED",
        "23: CD9BB7BC3D62EB17",
        "24: 8DD499751BF92630",
        "25: 209613C8408BD3BD",
        "26: 577A7685133B107A",
        "27: D581B66EC782929E",
        "28: 0489D1EA6485EA82",
        "29: 43CB934E43F97F52",
        "30: CA7732B5E5B9DD39",
        "31: E3E0E9A61C44D247",
        "32: 1A8178FDA5ACCD24",
        "33: F022DED01E4E11CA",
        "34: 5D0149C6AFBA8037",
        "36: 14FD725DB6062D07",
        "40: AC6E3DA5007D7990",
        "48: 209613C8408BD3BD",
        "53: 1ACD5973548924AC",
        "54: CD9BB7BC3D62EB17",
        "55: 209613C8408BD3BD",
        "59: 209613C8408BD3BD",
        "60: CD9BB7BC3D62EB17",
        "61: CD9BB7BC3D62EB17",
        "63: 209613C8408BD3BD",
        "5 result 0: C200CFDC37D9F7C8",
        "5 result 1: 51AD9CFEB3831E66",
        "5 result 2: 7F20877509CF33F7",
        "5 result 3: 9249BFD9D3FA9D52",
        "5 result 4: 395E47DE40124B84",
        "5 result 5: C200CFDC37D9F7C8",
        "35 given 0: AA5B42318280F739",
        "37 given 1: B7D2F3E8B3956D35",
        "38 given 2: 776415A5F0E2945F",
        "39 given 3: 7CE5C41E28973BE6",
        "41 given 4: E414A9BBF59DCAE7",
        "42 given 5: A5EDDAA2EF6D2C34",
        "42 given 6: 2C40275ECF65E613",
        "43 given 7: 89E911FD28E11A6D",
        "44 given 8: 371191565A1819AE",
        "45 given 9: FBC904DDBBC4ACFD",
        "46 given 10: 9061B3A0CB84CE6B",
        "47 given 11: BC66A0093D89BD8C",
        "49 given 12: 6ABFBBE41B52D270",
        "50 given 13: E29E760AE1519FB0",
        "51 given 14: 7D49C46B23089CAB",
        "52 given 15: 55CBC1A518D30AEF",
        "56 given 16: EC3A00DA1536DE6F",
        "57 given 17: 610C832025887F5C",
        "58 given 18: 213E9D47F00F0141",
        "62 given 19: 3AB985DCBE5C45B1",
        "62 given 20: 9E2F8B4D1D36A8FC",
        "64 given 21: BC8A10D9695F6351",
        "65 given 22: D358F5C46A055C88",
        "65 given 23: D1E56DBBD476D981",
        "66 given 24: E193F7CF428EA259",
        "58 alone: 08E0142C1520FD2E",
        "47 alone: 209613C8408BD3BD",
        "logs: C5087DA8A5541C93",
    ];
}
