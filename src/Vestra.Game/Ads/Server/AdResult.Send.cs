namespace Tovanel.Ad;

public sealed partial class AdResult
{
    /// <summary>Starts a send cycle when something is pending and none is running.</summary>
    public void SendResult()
    {
        if (connecting || (results.Count == 0 && resultsMovie.Count == 0 && resultsInterstitial.Count == 0))
            return;
        connecting = true;
        StartTask(SendCycle());
    }

    // Each batch leaves the log, and the file, as soon as the server has taken it, so that a later failure or a
    // restart never reports it twice. The cycle holds "connecting" to its end, so that no second cycle sends the
    // batches that this one has in flight.
    IEnumerator SendCycle()
    {
        try
        {
            var banners = results.ToList();
            if (banners.Count > 0)
            {
                var sent = false;
                yield return Send<ConnectorExecAdResult>(connector => connector.Connect(banners), ok => sent = ok);
                if (!sent)
                    yield break;
                Accepted(results, banners);
            }
            var movies = resultsMovie.ToList();
            if (movies.Count > 0)
            {
                var sent = false;
                yield return Send<ConnectorExecAdResultMovie>(connector => connector.Connect(movies), ok => sent = ok);
                if (!sent)
                    yield break;
                Accepted(resultsMovie, movies);
            }
            var interstitials = resultsInterstitial.ToList();
            if (interstitials.Count > 0)
            {
                var sent = false;
                yield return Send<ConnectorExecAdResultInterstitial>(
                    connector => connector.Connect(interstitials),
                    ok => sent = ok
                );
                if (!sent)
                    yield break;
                Accepted(resultsInterstitial, interstitials);
            }
        }
        finally
        {
            connecting = false;
        }
    }

    IEnumerator Send<T>(Func<T, IEnumerator> connect, Action<bool> onEnd)
        where T : Connector, new()
    {
        var connector = Node.Add(new T());
        yield return connect(connector);
        onEnd(connector.success);
        connector.Remove();
    }

    /// <summary>Records that came in while the batch was on its way stay.</summary>
    void Accepted<T>(List<T> pending, List<T> batch)
        where T : class
    {
        pending.RemoveAll(record => batch.Any(sent => ReferenceEquals(sent, record)));
        Save();
    }
}
