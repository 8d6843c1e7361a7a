using System.Collections;
using System.IO.Hashing;
using System.Text;

namespace Vestra.Content;

/// <summary>A hash of what an output is made from. It covers contents only, so built files can move between checkouts.</summary>
public readonly record struct Fingerprint(string Value)
{
    /// <summary>Hashes source files, texts, bytes, numbers, other fingerprints and sequences of these.</summary>
    public static Fingerprint Of(params IEnumerable<object?> inputs)
    {
        var hash = new XxHash128();
        Append(hash, inputs);
        return new(Convert.ToHexStringLower(hash.GetCurrentHash()));
    }

    static void Append(XxHash128 hash, object? input)
    {
        switch (input)
        {
            case byte[] bytes:
                hash.Append(BitConverter.GetBytes(bytes.Length));
                hash.Append(bytes);
                break;
            case SourceFile file:
                Append(hash, file.Bytes);
                break;
            case Fingerprint other:
                Append(hash, other.Value);
                break;
            case null or string or IConvertible:
                Append(hash, Encoding.UTF8.GetBytes(input?.ToString() ?? ""));
                break;
            case IEnumerable sequence:
                foreach (var item in sequence)
                    Append(hash, item);
                hash.Append([0xFF]);
                break;
            default:
                throw new ArgumentException($"A {input.GetType().Name} cannot be hashed; pass its source text.");
        }
    }
}
