namespace Vestra.Server;

/// <summary>The caller's action points, brought up to the time of the request.</summary>
sealed class ActionPoints
{
    const int SecondsPerPoint = 300;

    /// <summary>
    /// The device stops asking to pay at this floor and plays on. It is out of reach, so that running short is always
    /// the server's to say.
    /// </summary>
    const int DeviceFloor = -9999;

    readonly ActionPointGauge gauge;
    readonly DateTimeOffset now;
    readonly int most;

    public ActionPoints(Call call)
    {
        gauge = call.Player.Get<ActionPointGauge>();
        now = call.Now;
        most = call.Player.Get<Rank>().MostActionPoints;

        // A clock that was set back only restarts the point in progress.
        var seconds = now.ToUnixTimeSeconds();
        var (earned, progress) = Math.DivRem(Math.Max(0, seconds - gauge.Since), SecondsPerPoint);
        gauge.Points = (int)Math.Max(gauge.Points, Math.Min(most, gauge.Points + earned));
        gauge.Since = gauge.Points < most ? seconds - progress : seconds;
    }

    public bool AreFull => gauge.Points >= most;

    /// <summary>A gift may take the points above their maximum.</summary>
    public void Add(int points) => gauge.Points += points;

    public void Refill() => gauge.Points = Math.Max(gauge.Points, most);

    public void Pay(int points)
    {
        if (points > gauge.Points)
            throw new Refusal($"{gauge.Points} action points do not pay for {points}", Refusal.TooFewActionPoints);
        gauge.Points -= points;
    }

    /// <summary>The device counts the points back from the time until they are full, so the two must agree.</summary>
    public StaminaSection Section()
    {
        var progress = now.ToUnixTimeSeconds() - gauge.Since;
        var untilFull = (int)(AreFull ? 0 : (most - gauge.Points) * SecondsPerPoint - progress);
        return new(
            gauge.Points,
            DeviceFloor,
            most,
            now.AddSeconds(AreFull ? 0 : SecondsPerPoint - progress),
            now.AddSeconds(untilFull),
            untilFull,
            untilFull,
            SecondsPerPoint
        );
    }

    /// <summary>A new one has been recovering since 1970, so it is full.</summary>
    sealed class ActionPointGauge
    {
        public int Points { get; set; }

        /// <summary>The Unix time at which the point in progress began.</summary>
        public long Since { get; set; }
    }
}
