/*
 * Turns the JSON of a sheet into sprites that all share one texture and one density, in the order
 * they are listed.
 */
using System.Text.Json;

namespace Vestra.Engine;

/// <summary>Reads the ".sheet" file that says how a picture is cut into sprites.</summary>
static class SpriteSheet
{
    public static Sprite[] Parse(byte[] json, Texture texture)
    {
        using var document = JsonDocument.Parse(json);
        var density = document.RootElement.GetProperty("scale").GetSingle();
        return [.. document.RootElement.GetProperty("sprites").EnumerateArray().Select(Cut)];

        Sprite Cut(JsonElement entry)
        {
            // The name and rect are required, and an entry without them throws; pivot and border
            // have defaults.
            var rect = Numbers(entry, "rect")!;
            // The vector constructors throw on too few numbers, so a pivot needs two and a border
            // four.
            var pivot = Numbers(entry, "pivot") ?? [0.5f, 0.5f];
            return new(
                entry.GetProperty("name").GetString()!,
                texture,
                new(rect[0], rect[1], rect[2], rect[3]),
                density
            )
            {
                Pivot = new(pivot),
                Border = new(Numbers(entry, "border") ?? [0, 0, 0, 0]),
            };
        }
    }

    static float[]? Numbers(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array
            ? [.. list.EnumerateArray().Select(number => number.GetSingle())]
            : null;
}
