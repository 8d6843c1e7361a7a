namespace Vestra.Engine;

/// <summary>
/// Plays one of its clips at a time, starting with the first and again whenever it is activated. Clips change by
/// <see cref="Play"/> or by rules over named flags and triggers. No event is lost, whatever the speed.
/// </summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    readonly List<Clip> clips = [.. clips];
    readonly List<Rule> rules = [];
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];
    TrackBinding[] bindings = [];
    int nextEvent;
    int playCount;

    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Holds the pose. Rules still change the clip, but no time passes and no event is raised.</summary>
    public bool Frozen { get; set; }

    /// <summary>Whether a clip that does not loop has reached its end.</summary>
    public bool IsFinished => Current is { Loop: false } && Time >= Current.Length;

    public bool Has(string clip) => clips.Exists(each => each.Name == clip);

    /// <summary>Goes to a clip while a flag has the given value: from one clip, or from any other.</summary>
    public Animator When(string flag, string to, string? from = null, bool value = true) =>
        AddRule(from, to, () => flags.Contains(flag) == value);

    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        rules.Add(new(from, to, () => triggers.Remove(trigger), Restarts: true));
        return this;
    }

    /// <summary>Goes on to another clip when one has played to its end.</summary>
    public Animator Then(string from, string to) => AddRule(from, to, () => IsFinished);

    /// <summary>Adds a rule of any kind. Rules are tried in the order added, once a frame.</summary>
    public Animator AddRule(string? from, string to, Func<bool> condition)
    {
        rules.Add(new(from, to, condition, Restarts: false));
        return this;
    }

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Starts a clip from its beginning and takes its first pose at once.</summary>
    public void Play(string name)
    {
        if (clips.Find(each => each.Name == name) is not { } clip)
        {
            Log.Missing($"clip \"{name}\" on {Node.Path}");
            return;
        }
        for (var i = bindings.Length - 1; i >= 0; i--)
            bindings[i].Restore();
        bindings =
        [
            .. clip.Tracks.Select(track => new TrackBinding(track, track.Path == "" ? Node : Node.Child(track.Path))),
        ];
        (Current, Time, nextEvent) = (clip, 0, 0);
        playCount++;
        Pose();
    }

    protected override void Activated()
    {
        if (clips.Count > 0)
            Play(clips[0].Name);
    }

    protected override void Deactivated()
    {
        flags.Clear();
        triggers.Clear();
    }

    internal override void Animate()
    {
        if (rules.Find(Applies) is { } rule)
            Play(rule.To);
        if (Current == null || Frozen || Speed <= 0)
            return;
        Advance(Current, Clock.Delta * Speed);
        Pose();
    }

    bool Applies(Rule rule) =>
        (rule.From == null ? rule.Restarts || rule.To != Current?.Name : rule.From == Current?.Name)
        && rule.Condition();

    void Advance(Clip clip, float seconds)
    {
        var (target, playing) = (Time + seconds, playCount);
        while (true)
        {
            while (nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= target)
            {
                var due = clip.Events[nextEvent++];
                Time = due.Time;
                foreach (var listener in Node.Components.OfType<IClipListener>().ToArray())
                    listener.OnClipEvent(due.Name, due.Argument);

                // A listener that freezes or changes the clip stops time right at its event.
                if (playCount != playing || Frozen || Speed <= 0 || !IsRunning)
                    return;
            }
            if (!clip.Loop || target < clip.Length)
                break;
            (target, nextEvent) = (target - clip.Length, 0);
        }
        Time = Math.Min(target, clip.Length);
    }

    void Pose()
    {
        foreach (var binding in bindings)
            binding.Apply(Time);
    }

    sealed record Rule(string? From, string To, Func<bool> Condition, bool Restarts);
}
