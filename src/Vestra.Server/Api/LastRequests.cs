namespace Vestra.Server;

/// <summary>For each path, the fingerprint of the account's last accepted request.</summary>
sealed class LastRequests : Dictionary<string, string>;
