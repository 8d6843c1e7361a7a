/*
 * Checks the requests' wire form from both ends: Fields writes a request, AsDecoded gives it the
 * shape a server would see, and ApiRequest.Read builds the typed request again. Other tests pin
 * which empty fields are omitted, how a mistyped field is reported, and that a request's type and
 * its path agree. Types known only at run time go through reflection, because Read and PathOf take
 * the request type as a type argument.
 */
using System.Collections;
using System.Globalization;
using static Vestra.Game.ConnectObject;

namespace Vestra.Tests;

public sealed class ApiRequestTests
{
    /// <summary>What a server decodes from the written body: maps of texts to values, numbers as 64-bit integers.</summary>
    static object? AsDecoded(object? value) =>
        value switch
        {
            IDictionary map => map
                .Keys.Cast<object>()
                .ToDictionary(key => Convert.ToString(key, CultureInfo.InvariantCulture)!, key => AsDecoded(map[key])),
            int number => (long)number,
            _ => value,
        };

    /// <summary>
    /// The cast holds because AsDecoded turns a map at the top into a Dictionary of this type, and
    /// nested maps likewise. Copying the fields into a dictionary also throws if a request writes
    /// the same key twice.
    /// </summary>
    static Dictionary<string, object?> Decoded(ApiRequest request) =>
        (Dictionary<string, object?>)AsDecoded(new Dictionary<string, object?>(request.Fields()))!;

    /// <summary>
    /// The cases cover null and empty texts, a negative number, maps keyed by int and by text, and
    /// a list with a gap ("0" then "2"), each of which must survive the round trip.
    /// </summary>
    public static TheoryData<ApiRequest> Requests =>
        [
            new GetRanking(3),
            new ExecWeaponStrength(1, 300, 0, 12, 0, "", 6),
            new ExecWeaponStrength(0, 500, 1, 12, 31, "1:20:5"),
            new ExecQuestFinish("run.1", "1", 7, 1, 6, 2),
            new ExecQuestFinish(null, null, null, 0, 0, 0),
            new ExecWeaponRepair(
                new Dictionary<int, WeaponRepair> { [0] = new(1, 0, 3, 28, 280, 0), [1] = new(-1, 4, 9, 2, 0, 1) }
            ),
            new ExecShopSell(new Dictionary<string, ShopSale> { ["0"] = new(1, 2, 25), ["2"] = new(8, 4, 10) }),
            new ExecInheritNext("OLD2VESTRA"),
            new GetCollection(null),
            new ExecDebugTool(
                51,
                null,
                new Dictionary<string, object?> { ["0"] = new Dictionary<string, object?> { ["s_id"] = 3L } }
            ),
        ];

    /// <summary>What the game writes, the server reads back as the same request, each list's entries in their order.</summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void WhatIsWrittenIsReadBackAsTheSameRequest(ApiRequest request)
    {
        // Invoke wraps whatever Read throws in a TargetInvocationException, so look at the inner
        // exception when a case fails here.
        var read = (ApiRequest)
            typeof(ApiRequest)
                .GetMethod(nameof(ApiRequest.Read))!
                .MakeGenericMethod(request.GetType())
                .Invoke(null, [Decoded(request)])!;
        // The packed forms are compared because equality of two dictionaries takes no account of
        // the order of their entries.
        Assert.Equal(new BoxingPacker().Pack(Decoded(request)), new BoxingPacker().Pack(Decoded(read)));
    }

    [Fact]
    public void AFieldLeftOutIsOmittedOnlyWhereItsTypeSaysSo()
    {
        // The turn is 3 here and is written; below it is null and its key disappears, while the
        // zero records are written both times.
        Assert.Equal(
            "token_id quest_result turn record_1 record_2 record_3",
            string.Join(' ', new ExecQuestFinish("t", "1", 3, 0, 0, 0).Fields().Select(field => field.Key))
        );
        var lost = new ExecQuestFinish(null, "2", null, 0, 0, 0).Fields().ToList();
        Assert.Equal(
            "token_id quest_result record_1 record_2 record_3",
            string.Join(' ', lost.Select(field => field.Key))
        );
        // A null token_id keeps its key with a null value, unlike the null turn, so the two kinds
        // of absence must not be merged.
        Assert.Null(lost[0].Value);
        // The save set goes where the request's type places it.
        var begin = new ExecQuestBegin(1, 104, "1").Fields([new("game", "g"), new("unit", "u")]);
        Assert.Equal(
            "game unit quest_type quest_id target_user_id",
            string.Join(' ', begin.Select(field => field.Key))
        );
    }

    [Fact]
    public void AMissingOrMistypedFieldIsAMalformedRequestThatNamesIt()
    {
        // 4,294,967,296 is 2 to the power 32: cut down to 32 bits it would pass as 0, so it must
        // be refused as out of range.
        foreach (var value in new object?[] { null, "three", 4_294_967_296L, new Dictionary<string, object?>() })
            Assert.Equal(
                "The field \"ranking_id\" is not an integer.",
                Assert
                    .Throws<FormatException>(() =>
                        ApiRequest.Read<GetRanking>(new Dictionary<string, object?> { ["ranking_id"] = value })
                    )
                    .Message
            );
        // Digits in a text are accepted for an integer field, but the reverse does not hold: the
        // number 5 is refused for a text field below.
        Assert.Equal(
            12,
            ApiRequest.Read<GetRanking>(new Dictionary<string, object?> { ["ranking_id"] = "12" }).ranking_id
        );
        Assert.Equal(
            "The field \"code\" is not a text.",
            Assert
                .Throws<FormatException>(() =>
                    ApiRequest.Read<ExecCodeInput>(new Dictionary<string, object?> { ["code"] = 5L })
                )
                .Message
        );
        // The entry's own map is empty too, yet the error expected is the one about the key
        // "first".
        var repairs = new Dictionary<string, object?>
        {
            ["weapon_repair_list"] = new Dictionary<string, object?> { ["first"] = new Dictionary<string, object?>() },
        };
        Assert.Equal(
            "The field \"weapon_repair_list\" is not a list with whole numbers for keys.",
            Assert.Throws<FormatException>(() => ApiRequest.Read<ExecWeaponRepair>(repairs)).Message
        );
    }

    /// <summary>Each kind of request is one that the game sends to a path of its own, or the practice store's order.</summary>
    [Fact]
    public void EveryRequestNamesAPathThatTheGameSendsTo()
    {
        // Found by reflection, so a new subclass of ApiRequest is checked without being listed
        // here.
        var kinds = typeof(ApiRequest)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ApiRequest)))
            .ToList();
        // Without this, a search that found no kinds would let the loop pass with nothing checked.
        Assert.NotEmpty(kinds);
        foreach (var kind in kinds)
        {
            var path = (string)
                typeof(ApiRequest).GetMethod(nameof(ApiRequest.PathOf))!.MakeGenericMethod(kind).Invoke(null, null)!;
            Assert.True(
                DefineData.postScoreURL_option.Contains(path) || path == "/store/order",
                $"{kind.Name} is sent to {path}, which the game does not know"
            );
        }
    }

    /// <summary>A caller's request of another path than its connect id's is never sent.</summary>
    [Fact]
    public void ARequestOfAnotherPathIsRefusedBeforeItIsSent()
    {
        using var host = GameHost.Blank();
        host.Runtime.MakeCurrent();
        // The connect id is the delivery's while the parameter is a shop sale, so the two paths
        // differ; getParamData is where the mismatch is thrown.
        var request = createObject(null, CONNECT_ID_EXEC_DELIVERY, null, null, true);
        request.dicSendParam = new ExecShopSell(new Dictionary<string, ShopSale>());
        Assert.Throws<InvalidOperationException>(() => request.getParamData());
        request.Node.Destroy();
    }
}
