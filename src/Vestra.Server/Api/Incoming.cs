using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Vestra.Server;

/// <summary>A request as it is read before it waits for its turn: decoding a large one holds up nobody else.</summary>
/// <param name="Address">The sender's address, or its network for IPv6, where one holder has a whole /64.</param>
sealed record Incoming(string Path, string Address, Fields Request, string Fingerprint)
{
    /// <exception cref="FormatException">The body is not a request (see <see cref="Wire.Decode"/>).</exception>
    /// <exception cref="Crowded">The requests in flight hold as many decoded values as the server takes.</exception>
    public static Incoming Read(string path, byte[] body, IPAddress? sender, DecodedValues.Hold? held = null) =>
        new(path, AddressOf(sender), Wire.Decode(body, held), Convert.ToHexString(SHA256.HashData(body)));

    public static string AddressOf(IPAddress? sender)
    {
        if (sender == null)
            return "";
        if (sender.IsIPv4MappedToIPv6)
            return sender.MapToIPv4().ToString();
        if (sender.AddressFamily != AddressFamily.InterNetworkV6)
            return sender.ToString();
        var bytes = sender.GetAddressBytes();
        Array.Clear(bytes, 8, 8);
        return $"{new IPAddress(bytes)}/64";
    }
}
