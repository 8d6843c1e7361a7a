using System.Globalization;
using System.Text;

namespace Vestra.Game;

/// <summary>
/// The text form of a table: records joined by "|2", each its key followed by name and value pairs, every piece ended
/// by "|1". There is no escape, and empty values are left out.
/// </summary>
public static class ConvertDictionary
{
    const string PieceEnd = "|1";
    const string RecordSeparator = "|2";
    const int InitialCapacity = 10240;

    /// <summary>Writes a section (record key to map of fields) in the text form.</summary>
    public static string GetLine(Dictionary<string, object?> section)
    {
        var text = new StringBuilder(InitialCapacity);
        foreach (var (key, record) in section)
        {
            if (text.Length > 0)
                text.Append(RecordSeparator);
            text.Append(key).Append(PieceEnd);
            foreach (var (name, value) in MasterRecord.FieldsOf(record, key))
            {
                if (ToText(name, value) is { Length: > 0 } written)
                    text.Append(name).Append(PieceEnd).Append(written).Append(PieceEnd);
            }
        }
        return text.ToString();
    }

    /// <summary>Reads the text form into a new section. A repeated record key is an error; the flag has no effect.</summary>
    public static Dictionary<string, object?> GetDict(string text, bool debugFlag = false)
    {
        var section = new Dictionary<string, object?>();
        foreach (var block in text.Split(RecordSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var pieces = block.Split(PieceEnd, StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length == 0)
                throw new FormatException("A record has no key.");
            var fields = new Dictionary<string, object?>(pieces.Length / 2);
            for (var i = 1; i < pieces.Length - 1; i += 2)
                fields.TryAdd(pieces[i], pieces[i + 1]);
            section.Add(pieces[0], fields);
        }
        return section;
    }

    /// <summary>A field's value as text. Servers send texts, but a bare number is taken as its decimal form.</summary>
    static string? ToText(string name, object? value) =>
        value switch
        {
            null => null,
            string text => text,
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => throw new FormatException($"The field \"{name}\" is not a text."),
        };
}
