namespace Vestra.Server;

/// <summary>Counts the requests that are being read or answered, in all and for each address, and turns away the rest.</summary>
sealed class InFlight(int most, int mostPerAddress)
{
    readonly Lock gate = new();
    readonly Dictionary<string, int> perAddress = [];
    int count;

    /// <summary>
    /// Kept for requests of small bodies, as a player's ordinary ones are: a few beyond an address's own, and an eighth
    /// of the whole that larger ones never take, so that senders of large bodies do not shut the players out.
    /// </summary>
    const int SmallBeyondAnAddress = 4;

    /// <summary>False when there are too many already; otherwise <see cref="Leave"/> must follow.</summary>
    /// <param name="isSmall">Whether the request's body is declared small.</param>
    public bool TryEnter(string address, bool isSmall = false)
    {
        lock (gate)
        {
            var ofAddress = perAddress.GetValueOrDefault(address);
            var (all, ofOne) = isSmall
                ? (most, mostPerAddress + SmallBeyondAnAddress)
                : (most - most / 8, mostPerAddress);
            if (count >= all || ofAddress >= ofOne)
                return false;
            (count, perAddress[address]) = (count + 1, ofAddress + 1);
            return true;
        }
    }

    public void Leave(string address)
    {
        lock (gate)
        {
            count--;
            if (--perAddress[address] == 0)
                perAddress.Remove(address);
        }
    }
}
