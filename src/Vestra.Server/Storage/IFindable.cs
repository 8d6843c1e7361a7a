namespace Vestra.Server;

/// <summary>A record by which its account is found from outside, such as a code that the player types in elsewhere.</summary>
interface IFindable
{
    /// <summary>Null while the account is not to be found by it.</summary>
    string? FindingKey { get; }
}
