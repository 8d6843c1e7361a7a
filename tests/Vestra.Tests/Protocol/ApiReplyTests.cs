/*
 * Feeds hand-built maps to ApiReply.Read and checks the typed section that comes out, what Fields
 * writes back from it, and the error for a malformed map. The maps stand for a decoded reply, so
 * numbers are given as texts and lists as maps with keys "_0", "_1" and so on.
 */
using Map = System.Collections.Generic.Dictionary<string, object?>;

namespace Vestra.Tests;

public sealed class ApiReplyTests
{
    static Map Reward(string type, string id, string number) =>
        new()
        {
            ["reward_type"] = type,
            ["reward_id"] = id,
            ["reward_num"] = number,
        };

    /// <summary>A list comes as a map keyed by its places, which the decoder need not keep in order.</summary>
    [Fact]
    public void AListIsReadInTheOrderOfItsPlacesAndWrittenBackAsItCame()
    {
        // "_1" is put in before "_0" on purpose: a reader that merely walked the map would give
        // (3, 12, 1) first and fail the check below.
        var fields = new Map
        {
            ["token_id"] = "t.1",
            ["reward"] = new Map
            {
                ["section"] = new Map { ["_1"] = Reward("3", "12", "1"), ["_0"] = Reward("1", "4", "200") },
                ["chapter"] = new Map(),
            },
        };
        var quest = ApiReply.Read<QuestInfoSection>(fields);
        Assert.Equal([new(1, 4, 200), new(3, 12, 1)], quest.reward!.section);
        Assert.Empty(quest.reward.chapter);
        // The map has no level_before, so it reads as null and Fields leaves it out, whereas the
        // empty chapter map reads as an empty list.
        Assert.Null(quest.level_before);
        Assert.Equal("token_id reward", string.Join(' ', quest.Fields().Select(field => field.Key)));
        // A list is written back as a List of maps, not as a map keyed by places; these casts fail
        // if that changes.
        var written = (Map)quest.Fields().Last().Value!;
        Assert.Equal(
            "reward_type reward_id reward_num",
            string.Join(' ', ((Map)((List<Map>)written["section"]!)[0]).Keys)
        );
        var collection = ApiReply.Read<CollectionSection>(
            new Map
            {
                ["material"] = new Map { ["_1"] = "8", ["_0"] = "31" },
            }
        );
        Assert.Equal([31, 8], collection.material);
        Assert.Null(collection.weapon);
    }

    [Theory]
    [InlineData("a place left out", "section")]
    [InlineData("an entry without a field", "reward_num")]
    [InlineData("a list that is no map", "section")]
    [InlineData("an id that is no number", "unit")]
    public void AMalformedListIsRefusedByTheFieldThatHoldsIt(string fault, string named)
    {
        // Swaps in the bad value only for the fault under test. A misspelt fault would leave both
        // maps sound, and the test would fail because nothing is thrown.
        object? Apply(string which, object? good, object? bad) => fault == which ? bad : good;
        var section = Apply(
            "a list that is no map",
            new Map
            {
                ["_0"] = Apply(
                    "an entry without a field",
                    Reward("1", "4", "200"),
                    new Map { ["reward_type"] = "1", ["reward_id"] = "4" }
                ),
                [Apply("a place left out", "_1", "_2")!.ToString()!] = Reward("3", "12", "1"),
            },
            "none"
        );
        var quest = new Map
        {
            ["reward"] = new Map { ["section"] = section, ["chapter"] = new Map() },
        };
        var collection = new Map { ["unit"] = new Map { ["_0"] = Apply("an id that is no number", "5", "five") } };

        // The first three faults lie in the quest, so its read throws and the second is not
        // reached; only the bad id gets as far as the collection.
        var error = Assert.Throws<FormatException>(() =>
        {
            ApiReply.Read<QuestInfoSection>(quest);
            ApiReply.Read<CollectionSection>(collection);
        });
        Assert.Contains($"\"{named}\"", error.Message);
    }
}
