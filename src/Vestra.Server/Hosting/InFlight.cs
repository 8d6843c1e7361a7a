namespace Vestra.Server;

/// <summary>Counts the requests that are being read or answered, in all and for each address, and turns away the rest.</summary>
sealed class InFlight(int most, int mostPerAddress)
{
    readonly Lock gate = new();
    readonly Dictionary<string, int> perAddress = [];
    int count;

    /// <summary>False when there are too many already; otherwise <see cref="Leave"/> must follow.</summary>
    public bool TryEnter(string address)
    {
        lock (gate)
        {
            var ofAddress = perAddress.GetValueOrDefault(address);
            if (count >= most || ofAddress >= mostPerAddress)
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
