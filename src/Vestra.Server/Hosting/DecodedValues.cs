namespace Vestra.Server;

/// <summary>
/// The keys and values that the requests in flight hold decoded, all together. Each takes a hundred bytes or more once
/// decoded, a hundred times its size in the body, so this rather than the bodies' bytes bounds what the requests in flight
/// take; beyond it a request is turned away as busy.
/// <para>
/// A quarter of the whole is kept for the requests that hold little, as a player's ordinary ones do, so that however
/// many senders of the largest bodies there are, they never take it: only a request's first share comes from that
/// quarter, every value beyond it from the rest, and of that rest one address holds at most three quarters. A sender's
/// requests in flight are few (the connection limits count them by address), so their first shares cannot fill the
/// quarter either.
/// </para>
/// </summary>
sealed class DecodedValues(int most)
{
    /// <summary>Taken from the whole at a time, so that the requests do not meet at every value.</summary>
    const int Share = 1024;

    readonly Lock gate = new();
    readonly Dictionary<string, long> heavyByAddress = [];
    long held;
    long heavy;

    long MostHeavy => most - most / 4;

    /// <summary>For one request, which gives what it holds back when it is disposed.</summary>
    /// <param name="address">The sender's address, or its network, as the limits of requests in flight count it.</param>
    public Hold Open(string address = "") => new(this, address);

    bool TryTake(Hold hold)
    {
        lock (gate)
        {
            if (held + Share > most)
                return false;
            var isHeavy = hold.Taken > 0;
            if (isHeavy)
            {
                var ofAddress = heavyByAddress.GetValueOrDefault(hold.Address);
                if (heavy + Share > MostHeavy || ofAddress + Share > MostHeavy / 4 * 3)
                    return false;
                heavy += Share;
                heavyByAddress[hold.Address] = ofAddress + Share;
                hold.Heavy += Share;
            }
            held += Share;
            return true;
        }
    }

    void GiveBack(Hold hold)
    {
        lock (gate)
        {
            held -= hold.Taken;
            if (hold.Heavy == 0)
                return;
            heavy -= hold.Heavy;
            var left = heavyByAddress[hold.Address] - hold.Heavy;
            if (left == 0)
                heavyByAddress.Remove(hold.Address);
            else
                heavyByAddress[hold.Address] = left;
        }
    }

    public sealed class Hold(DecodedValues whole, string address) : IDisposable
    {
        int used;

        public string Address => address;

        /// <summary>What the request has taken from the whole, and of that, what came from beyond its small part.</summary>
        public long Taken { get; private set; }

        public long Heavy { get; set; }

        /// <summary>Counts one more value of the request.</summary>
        /// <exception cref="Crowded">The requests in flight hold as many as the server takes.</exception>
        public void Add()
        {
            if (++used <= Taken)
                return;
            if (!whole.TryTake(this))
                throw new Crowded();
            Taken += Share;
        }

        public void Dispose()
        {
            whole.GiveBack(this);
            Taken = Heavy = used = 0;
        }
    }
}

/// <summary>The server has no room for the request now; the game asks whether to try again.</summary>
sealed class Crowded() : Exception("The requests in flight hold as many decoded values as the server takes.")
{
    public static readonly byte[] Reply = Wire.Encode(
        CommonSections.Failure(ErrorStatus.Error, "サーバーが混み合っています。\nしばらくしてから再度お試しください。")
    );
}
