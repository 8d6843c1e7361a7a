namespace Vestra.Server;

/// <summary>
/// The keys and values that the requests in flight hold decoded, all together. Each takes a hundred bytes or more once
/// decoded, a hundred times its size in the body, so this rather than the bodies' bytes bounds what the requests in flight
/// take; beyond it a request is turned away as busy.
/// </summary>
sealed class DecodedValues(int most)
{
    /// <summary>Taken from the whole at a time, so that the requests do not meet at every value.</summary>
    const int Share = 1024;

    long held;

    /// <summary>For one request, which gives what it holds back when it is disposed.</summary>
    public Hold Open() => new(this);

    bool TryTake()
    {
        if (Interlocked.Add(ref held, Share) <= most)
            return true;
        Interlocked.Add(ref held, -Share);
        return false;
    }

    public sealed class Hold(DecodedValues whole) : IDisposable
    {
        int taken;
        int used;

        /// <summary>Counts one more value of the request.</summary>
        /// <exception cref="Crowded">The requests in flight hold as many as the server takes.</exception>
        public void Add()
        {
            if (++used <= taken)
                return;
            if (!whole.TryTake())
                throw new Crowded();
            taken += Share;
        }

        public void Dispose()
        {
            Interlocked.Add(ref whole.held, -taken);
            taken = used = 0;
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
