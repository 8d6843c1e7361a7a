namespace Vestra.Content;

/// <summary>A file that a compiler has declared, not yet produced.</summary>
sealed record Output(string Path, Fingerprint Fingerprint, Func<byte[]> Produce);
