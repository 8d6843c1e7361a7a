using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Vestra.Protocol;

/// <summary>
/// What a kind of request, entry or reply section holds, found once from its type: its fields in order and their kinds,
/// a request's path and a section's key.
/// </summary>
sealed class RecordShape
{
    static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    readonly Type type;
    readonly ConstructorInfo constructor;
    readonly Field[] fields;
    readonly string? saveSetBefore;

    /// <summary>A reply's section, whose leaves are texts and whose null fields are left out.</summary>
    readonly bool isReply;

    RecordShape(Type type)
    {
        this.type = type;
        if (type.GetCustomAttribute<PathAttribute>() is { } path)
            (Path, CarriesSaveSet, saveSetBefore) = (path.Path, path.SaveSet, path.SaveSetBefore);
        isReply = type.IsSubclassOf(typeof(ApiReply)) || type.IsSubclassOf(typeof(ApiSections));
        if (type.GetCustomAttribute<SectionAttribute>() is { } section)
            Section = section.Key;
        if (type.GetCustomAttribute<TableAttribute>() is { } table)
            Table = table.Name;
        // The primary constructor: a secondary one, which fills in a fixed field, has fewer parameters.
        constructor = type.GetConstructors().MaxBy(each => each.GetParameters().Length)!;
        var nullability = new NullabilityInfoContext();
        fields =
        [
            .. constructor
                .GetParameters()
                .Select(parameter => new Field(
                    parameter.Name!,
                    KindOf(parameter, nullability),
                    type.GetProperty(parameter.Name!)!,
                    parameter.IsDefined(typeof(OmittedAttribute)) || isReply,
                    parameter.IsDefined(typeof(PresentAttribute)),
                    isReply
                )),
        ];
        Keys = [.. fields.Select(field => field.Key)];
    }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, each => new(each));

    /// <summary>A request's path; empty for an entry.</summary>
    public string Path { get; } = "";

    /// <summary>A reply section's key; empty for a request or an entry.</summary>
    public string Section { get; } = "";

    /// <summary>The served table whose rows the entries are; empty for any other record.</summary>
    public string Table { get; } = "";

    public bool CarriesSaveSet { get; }

    public IReadOnlyList<string> Keys { get; }

    public IEnumerable<KeyValuePair<string, object?>> Write(
        object record,
        IEnumerable<KeyValuePair<string, object?>> saveSet
    )
    {
        var placed = false;
        foreach (var field in fields)
        {
            var value = field.Property.GetValue(record);
            if (value == null && field.Omitted)
                continue;
            if (field.Key == saveSetBefore)
            {
                placed = true;
                foreach (var part in saveSet)
                    yield return part;
            }
            yield return new(field.Key, Written(field.Form, value));
        }
        if (!placed)
            foreach (var part in saveSet)
                yield return part;
    }

    public object Read(IReadOnlyDictionary<string, object?> body)
    {
        try
        {
            return constructor.Invoke([.. fields.Select(field => field.Read(body))]);
        }
        catch (TargetInvocationException error) when (error.InnerException != null)
        {
            throw error.InnerException;
        }
    }

    static object? Written(FieldKind kind, object? value) =>
        value == null
            ? null
            : kind.Of switch
            {
                Kind.Entries => Entries(kind, value),
                Kind.Entry => new Dictionary<string, object?>(Of(kind.Entry!).Write(value, [])),
                Kind.List => ((IEnumerable)value)
                    .Cast<object>()
                    .Select(entry => new Dictionary<string, object?>(Of(kind.Entry!).Write(entry, [])))
                    .ToList(),
                _ => value,
            };

    /// <summary>A list as it goes out: each entry a map of its fields, under the key that the sender gave it.</summary>
    static IDictionary? Entries(FieldKind kind, object? list)
    {
        if (list is not IEnumerable entries)
            return null;
        var written = (IDictionary)
            Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(kind.Key!, typeof(object)))!;
        foreach (var pair in entries)
        {
            var (key, entry) = KeyAndValue(pair);
            written.Add(key, entry == null ? null : new Dictionary<string, object?>(Of(kind.Entry!).Write(entry, [])));
        }
        return written;
    }

    static (object Key, object? Value) KeyAndValue(object pair)
    {
        var pairType = pair.GetType();
        return (pairType.GetProperty("Key")!.GetValue(pair)!, pairType.GetProperty("Value")!.GetValue(pair));
    }

    enum Kind
    {
        Number,
        Decimal,
        Text,
        Any,
        Map,
        Entries,

        /// <summary>One entry, as a map of its fields.</summary>
        Entry,

        /// <summary>A reply's list of entries, keyed "_0", "_1"... by their places.</summary>
        List,

        /// <summary>A reply's list of numbers, keyed as <see cref="List"/> is.</summary>
        Numbers,
    }

    /// <param name="Key">For a list of entries, the kind of its keys, and <paramref name="Entry"/> that of its entries.</param>
    sealed record FieldKind(Kind Of, bool Nullable, Type? Key = null, Type? Entry = null);

    FieldKind KindOf(ParameterInfo parameter, NullabilityInfoContext nullability)
    {
        var nullable = nullability.Create(parameter).WriteState == NullabilityState.Nullable;
        var kind = Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType;
        if (kind == typeof(int))
            return new(Kind.Number, nullable);
        if (kind == typeof(string))
            return new(Kind.Text, nullable);
        if (kind == typeof(float))
            return new(Kind.Decimal, nullable);
        if (kind == typeof(object))
            return new(Kind.Any, nullable);
        if (kind == typeof(IReadOnlyDictionary<string, object?>))
            return new(Kind.Map, nullable);
        if (
            kind.IsGenericType
            && kind.GetGenericTypeDefinition() == typeof(IReadOnlyDictionary<,>)
            && kind.GetGenericArguments() is [var key, var entry]
            && (key == typeof(string) || key == typeof(int))
            && entry.IsSubclassOf(typeof(ApiEntry))
        )
            return new(Kind.Entries, nullable, key, entry);
        if (kind.IsSubclassOf(typeof(ApiEntry)))
            return new(Kind.Entry, nullable, Entry: kind);
        if (kind == typeof(IReadOnlyList<int>))
            return new(Kind.Numbers, nullable);
        if (
            kind.IsGenericType
            && kind.GetGenericTypeDefinition() == typeof(IReadOnlyList<>)
            && kind.GetGenericArguments()[0].IsSubclassOf(typeof(ApiEntry))
        )
            return new(Kind.List, nullable, Entry: kind.GetGenericArguments()[0]);
        throw new InvalidOperationException(
            $"{type.Name}.{parameter.Name} is of a kind that no request or reply carries."
        );
    }

    /// <param name="Present">The key must be there even where its value may be nil.</param>
    /// <param name="FromText">A number is read only from its decimal text, as a reply's leaves all are.</param>
    sealed record Field(
        string Key,
        FieldKind Form,
        PropertyInfo Property,
        bool Omitted,
        bool Present = false,
        bool FromText = false
    )
    {
        public object? Read(IReadOnlyDictionary<string, object?> body)
        {
            if (Present && !body.ContainsKey(Key))
                throw Wrong("there");
            var value = body.GetValueOrDefault(Key);
            if (value == null && Form.Nullable)
                return null;
            if (FromText && Form.Of is Kind.Number or Kind.Decimal && value is not string)
                throw Wrong("a text");
            return Form.Of switch
            {
                Kind.Number => Number(value) ?? throw Wrong("an integer"),
                Kind.Decimal => value is string text
                && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw Wrong("a number"),
                Kind.Any => value ?? throw Wrong("there"),
                Kind.Text => value as string ?? throw Wrong("a text"),
                Kind.Map => value as IReadOnlyDictionary<string, object?> ?? throw Wrong("a map"),
                Kind.Entry => Of(Form.Entry!)
                    .Read(value as IReadOnlyDictionary<string, object?> ?? throw Wrong("a map")),
                Kind.List => ReadEntryList(value),
                Kind.Numbers => ReadList(value)
                    .Select(number => Number(number) ?? throw Wrong("a list of integers"))
                    .ToList(),
                _ => ReadEntries(value as IReadOnlyDictionary<string, object?> ?? throw Wrong("a map")),
            };
        }

        /// <summary>A 32-bit integer, sent as a number of any width or as decimal text.</summary>
        static int? Number(object? value) =>
            value switch
            {
                int number => number,
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                uint number and <= int.MaxValue => (int)number,
                ulong number and <= int.MaxValue => (int)number,
                short or ushort or sbyte or byte => Convert.ToInt32(value, CultureInfo.InvariantCulture),
                string text
                    when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) =>
                    number,
                _ => null,
            };

        /// <summary>A reply's list: a map keyed "_0", "_1"... with no place left out.</summary>
        IEnumerable<object?> ReadList(object? value)
        {
            var list = value as IReadOnlyDictionary<string, object?> ?? throw Wrong("a map");
            for (var place = 0; place < list.Count; place++)
                yield return list.TryGetValue($"_{place}", out var entry)
                    ? entry
                    : throw Wrong($"a list keyed \"_0\" to \"_{list.Count - 1}\"");
        }

        IList ReadEntryList(object? value)
        {
            var entries = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(Form.Entry!))!;
            var shape = Of(Form.Entry!);
            foreach (var entry in ReadList(value))
                entries.Add(shape.Read(entry as IReadOnlyDictionary<string, object?> ?? throw Wrong("a list of maps")));
            return entries;
        }

        /// <summary>The entries in the order in which they came, each read as its kind; integer keys from their text.</summary>
        object ReadEntries(IReadOnlyDictionary<string, object?> list)
        {
            var entries = (IDictionary)
                Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(Form.Key!, Form.Entry!))!;
            var shape = Of(Form.Entry!);
            foreach (var (key, entry) in list)
            {
                object readKey =
                    Form.Key == typeof(string) ? key
                    : int.TryParse(key, CultureInfo.InvariantCulture, out var index) ? index
                    : throw Wrong("a list with whole numbers for keys");
                entries.Add(
                    readKey,
                    shape.Read(entry as IReadOnlyDictionary<string, object?> ?? throw Wrong("a list of maps"))
                );
            }
            return entries;
        }

        FormatException Wrong(string kind) => new($"The field \"{Key}\" is not {kind}.");
    }
}
