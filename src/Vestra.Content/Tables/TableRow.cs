using System.Globalization;

namespace Vestra.Content;

/// <summary>
/// One line of a sheet. A reader that meets a bad cell reports it and returns a stand-in, so one build lists every
/// fault.
/// </summary>
public sealed class TableRow(TableSheet sheet, int line, string[] cells)
{
    /// <summary>Separators of the game's cache format, which has no escapes.</summary>
    static readonly string[] Reserved = ["|1", "|2"];

    public TableSet Tables => sheet.Tables;

    public int Line => line;

    public int Id => Int("id");

    /// <summary>The cell as written, which may be empty.</summary>
    public string this[string column] => cells[sheet.IndexOf(column)];

    public void Error(string message, string mend) => sheet.Error(line, message, mend);

    public void Warning(string message, string mend) => Tables.Build.Warning(sheet.Path, line, message, mend);

    /// <summary>A text with its "@" line breaks left for the game to turn. Required unless it has a default.</summary>
    public string Text(string column, string? whenEmpty = null)
    {
        var text = this[column];
        if (text == "" && whenEmpty == null)
            Error($"\"{column}\" is empty", "fill it in: the game cannot load a table with an empty value");
        if (Reserved.FirstOrDefault(text.Contains) is { } reserved)
            Error($"\"{column}\" holds \"{reserved}\"", "reword it: the game's cache uses that as a separator");
        return text == "" ? whenEmpty ?? "" : text;
    }

    /// <summary>A text for a field that the game shows as it comes, so with real line breaks.</summary>
    public string Lines(string column) => Text(column).Replace('@', '\n');

    public int Int(string column, int min = int.MinValue, int max = int.MaxValue)
    {
        if (TryNumber(column, Text(column), out var value) && (value < min || value > max))
        {
            var range = max == int.MaxValue ? $"{min} or more" : $"{min} to {max}";
            Error($"\"{column}\" is {value}", $"use {range}");
        }
        return value;
    }

    public int IntOr(string column, int whenEmpty) => this[column] == "" ? whenEmpty : Int(column);

    public string Decimal(string column)
    {
        var text = Text(column);
        if (text != "" && !float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out _))
            Error($"\"{column}\" holds \"{text}\"", "write a number of 0 or more, such as 0.45");
        return text;
    }

    public string Date(string column)
    {
        var text = Text(column);
        if (!DateTime.TryParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, default, out _))
            Error($"\"{column}\" holds \"{text}\"", "write a date such as 2030-01-31 23:59:59");
        return text;
    }

    /// <summary>"3" or "1-2", as its two ends.</summary>
    public (int Min, int Max) Range(string column, string? word = null)
    {
        var ends = (word ?? Text(column)).Split('-', 2).Select(end => Number(column, end)).ToArray();
        if (ends[0] > ends[^1])
            Error($"\"{column}\" runs backwards", "write the lower end first");
        return (ends[0], ends[^1]);
    }

    public bool Flag(string column) => Word(column, TableWords.YesNo) == 1;

    /// <summary>The code of the word in a cell.</summary>
    public int Word(string column, TableWords words) => Word(column, words, Text(column));

    public int Word(string column, TableWords words, string word)
    {
        if (!words.TryFind(word, out var code) && word != "")
            Error($"\"{column}\" holds \"{word}\"", $"use one of: {words}");
        return code;
    }

    /// <summary>The id of a row of another sheet.</summary>
    public int Ref(string column, string target) => Ref(column, target, Text(column));

    public int Ref(string column, string target, string word)
    {
        if (TryNumber(column, word, out var id) && Tables[target].Find(id) == null)
            Error($"\"{column}\" names {id}, which is not in {target}.csv", "correct the id or add that row");
        return id;
    }

    public int RefOr(string column, string target, int whenEmpty) =>
        this[column] == "" ? whenEmpty : Ref(column, target);

    /// <summary>The words of a cell, split at spaces.</summary>
    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A list cell read into a fixed number of slots; those left over hold the default value.</summary>
    public T[] Slots<T>(string column, int count, Func<string, T> read)
        where T : struct
    {
        var words = Words(column);
        if (words.Length > count)
            Error($"\"{column}\" lists {words.Length} entries", $"keep at most {count}");
        return [.. Enumerable.Range(0, count).Select(slot => slot < words.Length ? read(words[slot]) : default)];
    }

    /// <summary>The two halves of "main:101"; the second is "0" when there is no colon.</summary>
    public static (string Name, string Value) Split(string word) =>
        word.Split(':', 2) is [var name, var value] ? (name, value) : (word, "0");

    public int Number(string column, string word) => TryNumber(column, word, out var value) ? value : 0;

    bool TryNumber(string column, string word, out int value)
    {
        if (int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
            return true;
        // An empty cell has been reported as such.
        if (this[column] != "")
            Error($"\"{column}\" holds \"{this[column]}\"", "write a whole number");
        return false;
    }
}
