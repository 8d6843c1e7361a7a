namespace Vestra.Dev;

/// <summary>An off-screen run went wrong: a time-out, a logged exception or a missing asset.</summary>
public sealed class HostFailure(string reason) : Exception(reason);
