/*
 * Slides a plate edged with cogs across the band in two steps, driven by animator flags that share
 * their names with the clips they start. A Start method brings it to the middle, where a clip
 * event sets isWait; the End method of the same direction carries it on, and that clip's event
 * sets isDefault. An End lowers only its own direction's Start flag, so it must follow that Start.
 */
namespace Vestra.Game;

/// <summary>The shutter that crosses a fight's band: "Start" closes it and "End" carries it off the other side.</summary>
public sealed class AnimSceneChange : Component, IClipListener
{
    const string OutL2R = nameof(OutL2R);
    const string OutR2L = nameof(OutR2L);
    const string Shutter = "shutter";
    const float Seconds = 0.24f;
    const float HalfWidth = 340;
    const float CogSize = 190;

    /// <summary>How far from the middle the shutter, with its cogs, is out of sight.</summary>
    const float Offstage = DefineData.SCREEN_WIDTH / 2 + HalfWidth + CogSize / 2;

    /// <summary>The shutter has left again.</summary>
    public bool isDefault;

    /// <summary>The shutter covers the band.</summary>
    public bool isWait;

    Animator animator => Node.Require<Animator>();

    public static Node Layout()
    {
        var animator = new Animator(
            new Clip("idle", Seconds).Animate(Shutter, Channel.X, (0, Offstage)),
            Slide(nameof(StartL2R), -Offstage, 0),
            Slide(nameof(StartR2L), Offstage, 0),
            Slide(OutL2R, 0, Offstage),
            Slide(OutR2L, 0, -Offstage)
        );
        foreach (var flag in new[] { nameof(StartL2R), nameof(StartR2L), OutL2R, OutR2L })
            animator.When(flag, to: flag);
        var shutter = new Node(Shutter, [.. Cogs(-1), .. Cogs(1), Kit.Sprites.Image("plate", "Battle/shutter")]);
        return new Node(nameof(AnimSceneChange), shutter).With(animator, new AnimSceneChange()).Hidden();
    }

    public void StartL2R() => SetFlags(nameof(StartL2R), nameof(StartR2L), OutL2R, OutR2L);

    public void EndL2R() => SetFlags(OutL2R, nameof(StartL2R));

    public void StartR2L() => SetFlags(nameof(StartR2L), nameof(StartL2R), OutL2R, OutR2L);

    public void EndR2L() => SetFlags(OutR2L, nameof(StartR2L));

    public void CallSetWait() => isWait = true;

    public void CallSetDefault() => isDefault = true;

    public bool GetStateWait() => isWait;

    public bool GetStateDefault() => isDefault;

    /// <summary>
    /// Any event name other than CallSetWait counts as the shutter having left.
    /// </summary>
    public void OnClipEvent(string name, int argument)
    {
        if (name == nameof(CallSetWait))
            CallSetWait();
        else
            CallSetDefault();
    }

    /// <summary>
    /// The end point picks the event: a slide that stops at 0 covers the band, one that stops at
    /// either Offstage has left it.
    /// </summary>
    static Clip Slide(string name, float from, float to) =>
        new Clip(name, Seconds)
            .Animate(Shutter, Channel.X, (0, from), (Seconds, to, Ease.Linear))
            .Event(Seconds, to == 0 ? nameof(CallSetWait) : nameof(CallSetDefault));

    /// <summary>
    /// For edge 1 the middle cog sits at (340, 0) and the outer two at (310, -164) and (310, 164),
    /// with the opposite sign of turn.
    /// </summary>
    static IEnumerable<Node> Cogs(int edge) =>
        new[] { -1, 0, 1 }.Select(row =>
            Kit.Sprites.Gear("cog", CogSize, row == 0 ? 300 : -300)
                .At(edge * (HalfWidth - 30 * Math.Abs(row)), row * 164)
        );

    void SetFlags(string raised, params string[] lowered)
    {
        animator.SetFlag(raised, true);
        Array.ForEach(lowered, flag => animator.SetFlag(flag, false));
        // Both results are cleared, so a poll during the new slide can't see the outcome of the
        // last one.
        isDefault = isWait = false;
    }
}
