namespace Vestra.Server;

/// <summary>
/// Allows each key so many times in an hour, the allowance coming back evenly over the hour, on the server's clock. It
/// remembers a bounded number of keys: when it is full, it first forgets those whose allowance has come back whole, then
/// the one with the most left.
/// </summary>
sealed class Throttle(int perHour, int mostKeys = Throttle.MostKeys)
{
    public const int MostKeys = 10_000;

    static readonly TimeSpan Period = TimeSpan.FromHours(1);

    readonly Dictionary<string, Allowance> allowances = [];

    public bool IsSpent(string key, DateTimeOffset now) => Left(key, now) < 1;

    /// <summary>Uses up one, if there is one left.</summary>
    public bool TryTake(string key, DateTimeOffset now)
    {
        var left = Left(key, now);
        if (left < 1)
            return false;
        if (!allowances.ContainsKey(key) && allowances.Count >= mostKeys)
            MakeRoom(now);
        allowances[key] = new(left - 1, now);
        return true;
    }

    /// <summary>What is left at that time, as a fraction, since the allowance comes back a little at a time.</summary>
    double Left(string key, DateTimeOffset now) =>
        allowances.TryGetValue(key, out var allowance) ? allowance.LeftAt(now, perHour) : perHour;

    void MakeRoom(DateTimeOffset now)
    {
        foreach (var (key, allowance) in allowances)
        {
            if (allowance.LeftAt(now, perHour) >= perHour)
                allowances.Remove(key);
        }
        if (allowances.Count >= mostKeys)
            allowances.Remove(allowances.MaxBy(entry => entry.Value.LeftAt(now, perHour)).Key);
    }

    readonly record struct Allowance(double Left, DateTimeOffset At)
    {
        public double LeftAt(DateTimeOffset now, int perHour) =>
            Math.Min(perHour, Left + Math.Max(0, (now - At) / Period) * perHour);
    }
}
