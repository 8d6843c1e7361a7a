/*
 * Reads a world map recipe line by line into steps that the painter can query. Read strips the
 * comment from each line, splits the rest into words and takes the first as the step's name and
 * the others as name=value pairs. Lines named "map" set the recipe's own size, scale and seed; the
 * others are kept as steps in file order. Values stay text until a Step method converts them, so a
 * bad number is reported only when it is asked for, with the file and line it came from.
 */
using System.Globalization;

namespace Vestra.Content.WorldMap;

/// <summary>
/// One world map as its recipe file describes it: a list of steps, each a name and its values, painted in layers by
/// <see cref="WorldMapPainter"/>.
/// </summary>
sealed class WorldMapRecipe
{
    public required SourceFile File { get; init; }
    public float Width { get; private set; } = 3294;
    public float Height { get; private set; } = 3000;
    public float Scale { get; private set; } = 1;
    public int Seed { get; private set; } = 1;
    public List<Step> Steps { get; } = [];

    /// <summary>One line of the recipe.</summary>
    public sealed record Step(string Name, Dictionary<string, string> Values, int Line, SourceFile File)
    {
        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can write it in a throw
        /// expression.
        /// </summary>
        public ContentException Fault(string message, string mend) => new(File.Path, Line, message, mend);

        public string Text(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

        /// <summary>
        /// The fallback covers only a missing key; a value that is present but unreadable throws.
        /// Thousands separators are not accepted, so "3,294" is a fault.
        /// </summary>
        public float Number(string key, float fallback)
        {
            if (!Values.TryGetValue(key, out var text))
                return fallback;
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                throw Fault($"{key}={text} is not a number", "write a plain number");
            return value;
        }

        /// <summary>"a..b" or a single number, which is both ends.</summary>
        public (float Low, float High) Span(string key, float low, float high)
        {
            if (!Values.TryGetValue(key, out var text))
                return (low, high);
            // "40..90" gives 40 and 90. With more parts, as in "1..5..9", each must be a number,
            // but only the first and last count. The ends are not put in order: "90..40" has a Low
            // of 90.
            var ends = text.Split("..");
            var values = ends.Select(end =>
                    float.TryParse(end, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
                        ? v
                        : throw Fault($"{key}={text} cannot be read", "write a number or a span such as 40..90")
                )
                .ToArray();
            return values.Length == 1 ? (values[0], values[0]) : (values[0], values[^1]);
        }

        /// <summary>"x,y x,y ...": at least <paramref name="least"/> points.</summary>
        public List<Vec> Points(int least)
        {
            var text = Text("points");
            var points = new List<Vec>();
            foreach (var pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // A pair may not contain a space: "10, 20" arrives as "10," and "20", and the
                // empty half after the comma is a fault.
                var xy = pair.Split(',');
                if (
                    xy.Length != 2
                    || !float.TryParse(xy[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                    || !float.TryParse(xy[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                )
                    throw Fault($"The point \"{pair}\" cannot be read", "write points as x,y separated by spaces");
                points.Add(new(x, y));
            }
            if (points.Count < least)
                throw Fault($"{Name} needs at least {least} points", "add points=\"x,y x,y ...\"");
            return points;
        }

        public Vec At()
        {
            // NaN stands for a missing coordinate and carries through the sum, so one test catches
            // the lack of either.
            var at = new Vec(Number("x", float.NaN), Number("y", float.NaN));
            return float.IsNaN(at.X + at.Y) ? throw Fault($"{Name} has no place", "give it x= and y=") : at;
        }
    }

    public static WorldMapRecipe Read(SourceFile file)
    {
        var recipe = new WorldMapRecipe { File = file };
        foreach (var (index, raw) in file.Lines.Index())
        {
            var line = StripComment(raw).Trim();
            if (line == "")
                continue;
            var words = Words(line, file, index + 1);
            var values = new Dictionary<string, string>();
            foreach (var word in words.Skip(1))
            {
                // Only the first "=" splits, so a value may contain more of them. "=5" and a bare
                // word both fail here, while "name=" gives an empty value. When a name repeats,
                // the last one wins.
                var split = word.IndexOf('=');
                if (split <= 0)
                    throw new ContentException(file.Path, index + 1, $"\"{word}\" has no name", "write name=value");
                values[word[..split]] = word[(split + 1)..];
            }
            var step = new Step(words[0], values, index + 1, file);
            // Each current value serves as the fallback, so a map line changes only what it names,
            // and a later one overrides an earlier one. The seed is read as a float and cut to a
            // whole number: 7.9 becomes 7.
            if (step.Name == "map")
            {
                recipe.Width = step.Number("width", recipe.Width);
                recipe.Height = step.Number("height", recipe.Height);
                recipe.Scale = step.Number("scale", recipe.Scale);
                recipe.Seed = (int)step.Number("seed", recipe.Seed);
            }
            else
                recipe.Steps.Add(step);
        }
        return recipe;
    }

    /// <summary>
    /// Quotes are tracked as in Words, so a "#" inside them is kept. After an unclosed quote the
    /// rest of the line stays, and Words then reports it.
    /// </summary>
    static string StripComment(string line)
    {
        var quoted = false;
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '"')
                quoted = !quoted;
            // "#" after a space starts a comment; in "colour=#c9b060" it is part of the value.
            else if (line[i] == '#' && !quoted && (i == 0 || char.IsWhiteSpace(line[i - 1])))
                return line[..i];
        return line;
    }

    /// <summary>Splits at spaces outside quotes, and drops the quotes.</summary>
    static List<string> Words(string line, SourceFile file, int number)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        var quoted = false;
        // Quotes may open in the middle of a word: name="Old Town" x=5 gives "name=Old Town" and
        // "x=5".
        foreach (var c in line)
            if (c == '"')
                quoted = !quoted;
            else if (c == ' ' && !quoted)
            {
                if (word.Length > 0)
                    words.Add(word.ToString());
                word.Clear();
            }
            else
                word.Append(c);
        if (quoted)
            throw new ContentException(file.Path, number, "A quote is not closed", "close it with \"");
        if (word.Length > 0)
            words.Add(word.ToString());
        return words;
    }
}
