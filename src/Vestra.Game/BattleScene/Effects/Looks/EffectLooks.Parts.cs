/*
 * Builds the nodes that effects are put together from, such as pictures, glows, skies and particle
 * emitters, and gives them timed clips that scale and fade them. Methods such as Explosion and
 * Forge make a piece, place and scale it, chain a motion helper like Pops or Rises onto it, and
 * hand the result to a parent node. The helpers that change size read the node's scale when they
 * are called and write absolute keys from it, so scaling has to come before motion in the chain.
 * Parts of one effect are kept in step only by the seconds and delays passed to them.
 */
namespace Vestra.Game;

// The pieces that effects are made of. Each piece plays when it is shown, so an effect that is started plays from its start.
static partial class EffectLooks
{
    /// <summary>
    /// Joined straight onto a sprite name, so the slash at the end is needed.
    /// </summary>
    const string Art = "Battle/";
    /// <summary>
    /// A whole path, unlike the names given to Picture: Glow loads it without the Art prefix.
    /// </summary>
    const string GlowSprite = "Ui/glow";

    /// <summary>The size of <see cref="GlowSprite"/>.</summary>
    const float GlowSize = 128;

    /// <summary>
    /// The Art prefix is added here, so callers pass a bare name such as fx_pillar or an element's
    /// own sprite name.
    /// </summary>
    static Node Picture(string name, string sprite, Blend blend = Blend.Normal, int order = 0) =>
        new Node(name).With(new SpriteView(Art + sprite) { Blend = blend, SortingOrder = order });

    /// <summary>A soft light of that colour, <paramref name="size"/> across.</summary>
    static Node Glow(string name, Color color, float size, Blend blend = Blend.Add, int order = -1) =>
        new Node(name)
            .Scaled(size / GlowSize)
            .With(
                new SpriteView(GlowSprite)
                {
                    Color = color,
                    Blend = blend,
                    SortingOrder = order,
                }
            );

    /// <summary>
    /// The element supplies both the colour and the blend, which is why there is no blend
    /// parameter. The box version passes GlowSize through here, which gives a scale of 1 before it
    /// stretches the light.
    /// </summary>
    static Node Glow(string name, EffectElement element, float size, int order = -1) =>
        Glow(name, element.Glow, size, element.Shine, order);

    /// <summary>A light stretched to a box.</summary>
    static Node Glow(string name, Color color, float width, float height, Blend blend = Blend.Add, int order = -1) =>
        Glow(name, color, GlowSize, blend, order).Scaled(width / GlowSize, height / GlowSize);

    /// <summary>A light stretched to a box.</summary>
    static Node Glow(string name, EffectElement element, float width, float height, int order = -1) =>
        Glow(name, element, GlowSize, order).Scaled(width / GlowSize, height / GlowSize);

    /// <summary>A tint over the whole band.</summary>
    static Node Sky(Color color, float alpha, float seconds, int order = -5) =>
        Kit
            .Sprites.Fill("sky", 760, 480, color)
            .Set<SpriteView>(sky => sky.SortingOrder = order)
            .With(
                new Animator(
                    new Clip("sky", seconds).Animate(
                        "",
                        Channel.Alpha,
                        (0, 0),
                        (0.4f, alpha),
                        (seconds - 0.5f, alpha),
                        (seconds, 0)
                    )
                )
            );

    /// <summary>Grows from small, overshoots, and fades out over the last part of the time. Sizes are of the node's own.</summary>
    static Node Pops(this Node node, float seconds, float size = 1, float from = 0.2f, float holdShare = 0.45f)
    {
        // Alpha holds at 1 for holdShare of the time, then falls to 0 at the end, so holdShare
        // must stay below 1 to keep the keys in order. The size keys sit at fixed shares, 0.14 and
        // 0.3, and each axis is keyed from its own scale so that a stretched light keeps its
        // shape. Forge's heat at size 1 is 380 wide, a scale of 2.97: over 0.9 s with from 0.5 it
        // starts at 1.48, peaks at 3.41 at 0.126 s and settles at 2.97 at 0.27 s, while the fade
        // has already begun at 0.225 s.
        var clip = new Clip("pop", seconds).Animate("", Channel.Alpha, (0, 1), (seconds * holdShare, 1), (seconds, 0));
        foreach (
            var (axis, own) in new[] { (Channel.ScaleX, node.Scale.X * size), (Channel.ScaleY, node.Scale.Y * size) }
        )
            clip.Animate("", axis, (0, from * own), (seconds * 0.14f, own * 1.15f, Ease.Out), (seconds * 0.3f, own));
        // The loop above drops what Animate returns, so it relies on Animate adding the keys to
        // this same clip.
        return node.Animated(clip);
    }

    /// <summary>Spreads from one size to another, of its own, as it fades.</summary>
    static Node Spreads(this Node node, float seconds, float from, float to, float delay = 0)
    {
        // Only the X scale is read, and one value then drives the whole scale, so a flattened node
        // would lose its proportions. Lying therefore puts the flattening on a parent and lets the
        // ring inside it spread.
        var own = node.Scale.X;
        // The delay is added to the clip's length, so seconds covers the spread alone: Explosion's
        // ring, with 0.6 and a delay of 0.1, ends at 0.7 s. With a delay alpha starts at 0 and
        // reaches 1 when the spread begins; without one, both keys at time 0 hold 1, so the ring
        // shows at once.
        return node.Animated(
            new Clip("spread", seconds + delay)
                .Animate("", Channel.Scale, (delay, from * own), (delay + seconds, to * own, Ease.Out))
                .Animate("", Channel.Alpha, (0, delay > 0 ? 0 : 1), (delay, 1), (delay + seconds, 0, Ease.In))
        );
    }

    /// <summary>Rises out of the ground to its full height, stands, and sinks away.</summary>
    static Node Rises(this Node node, float seconds, float delay = 0)
    {
        // Both axes are kept apart so that a piece with unequal scales rises in its own
        // proportions.
        var (wide, high) = (node.Scale.X, node.Scale.Y);
        // The rise takes a fixed 0.12 s to overshoot and 0.25 s to settle, whatever the length, so
        // seconds should be well above 0.25. Height then stays put; the ending comes from the
        // width narrowing to 0.6 and from alpha, which falls over the last 40%. An outer spike of
        // five has a delay of 0.12 and 1.4 seconds: it peaks at 0.24 s, settles at 0.37 s, starts
        // to fade at 0.96 s and is gone at 1.52 s.
        return node.Animated(
            new Clip("rise", seconds + delay)
                .Animate("", Channel.ScaleY, (delay, 0), (delay + 0.12f, high * 1.12f, Ease.Out), (delay + 0.25f, high))
                .Animate(
                    "",
                    Channel.ScaleX,
                    (delay, 0.4f * wide),
                    (delay + 0.12f, wide, Ease.Out),
                    (delay + seconds, 0.6f * wide, Ease.In)
                )
                .Animate(
                    "",
                    Channel.Alpha,
                    (0, delay > 0 ? 0 : 1),
                    (delay, 1),
                    (delay + seconds * 0.6f, 1),
                    (delay + seconds, 0)
                )
        );
    }

    /// <summary>Throbs for as long as it is shown.</summary>
    static Node Throbs(this Node node, float seconds = 0.3f, float low = 0.85f, float high = 1.1f)
    {
        // As in Spreads, X stands for both axes, so this suits evenly scaled nodes.
        var own = node.Scale.X;
        // The first and last keys are equal, so the loop closes without a jump. With the defaults
        // and a scale of 1 it goes from 0.85 to 1.1 at 0.15 s and back to 0.85 at 0.3 s.
        return node.Animated(
            new Clip("throb", seconds, loop: true).Animate(
                "",
                Channel.Scale,
                (0, low * own),
                (seconds / 2, high * own),
                (seconds, low * own)
            )
        );
    }

    /// <summary>Comes and goes in flickers, as lightning does.</summary>
    static Node Flickers(this Node node, float seconds, float delay = 0) =>
        node.Animated(
            new Clip("flicker", seconds + delay).Animate(
                "",
                Channel.Alpha,
                (0, 0),
                (delay, 0, Ease.Jump),
                (delay + 0.02f, 1, Ease.Jump),
                (delay + 0.08f, 0.3f, Ease.Jump),
                (delay + 0.12f, 1, Ease.Jump),
                (delay + seconds * 0.6f, 1),
                (delay + seconds, 0)
            )
        );

    /// <summary>
    /// The shared last step of the motion helpers. Venom and Stars call it directly with clips
    /// keyed by hand, where no helper has the timing they need.
    /// </summary>
    static Node Animated(this Node node, Clip clip) => node.With(new Animator(clip));

    /// <summary>A burst of the element's motes, thrown out from a box.</summary>
    static Node Motes(
        EffectElement element,
        int burst,
        float speed,
        float life = 0.6f,
        float size = 1,
        Vector2 area = default,
        (float, float)? direction = null,
        float delay = 0,
        int order = 2
    ) =>
        new Node("motes").With(
            new ParticleEmitter(Assets.Sprite(Art + element.Mote))
            {
                Burst = burst,
                Duration = 0.05f,
                Delay = delay,
                Area = area,
                Direction = direction ?? (0, 360),
                Speed = (speed * 0.4f, speed),
                Drag = 1.5f,
                Gravity = element.Gravity,
                Spin = (-element.Spin, element.Spin),
                Lifetime = (life * 0.6f, life),
                Size = (size * 0.5f, size),
                EndSize = 0.4f,
                SortingOrder = order,
            }
        );

    /// <summary>Motes that keep coming while the effect is shown.</summary>
    static Node Stream(
        EffectElement element,
        float rate,
        float speed,
        float life = 0.6f,
        float size = 1,
        Vector2 area = default,
        (float, float)? direction = null,
        bool trail = false,
        float prewarm = 0,
        int order = 2
    ) =>
        new Node("stream").With(
            new ParticleEmitter(Assets.Sprite(Art + element.Mote))
            {
                Rate = rate,
                Area = area,
                Prewarm = prewarm,
                Direction = direction ?? (0, 360),
                Speed = (speed * 0.4f, speed),
                Gravity = element.Gravity * 0.5f,
                Spin = (-element.Spin, element.Spin),
                Lifetime = (life * 0.6f, life),
                Size = (size * 0.5f, size),
                EndSize = 0.3f,
                FadeIn = 0.1f,
                InWorldSpace = trail,
                SortingOrder = order,
            }
        );

    /// <summary>Motes that gather into the middle from a ring around it.</summary>
    static Node Gathering(EffectElement element, float rate, float radius, float life = 0.5f, float size = 0.8f) =>
        new Node("gathering").With(
            new ParticleEmitter(Assets.Sprite(Art + element.Mote))
            {
                Rate = rate,
                Radius = radius,
                Speed = (-radius / life, -radius / life),
                Lifetime = (life, life),
                Size = (size * 0.6f, size),
                EndSize = 0.2f,
                FadeIn = 0.3f,
                EndColor = Color.White,
                SortingOrder = 2,
            }
        );

    /// <summary>Grey puffs that roll away from a point and thin out.</summary>
    static Node Smoke(
        int burst,
        float speed,
        Vector2 area,
        (float, float) direction,
        float size = 1,
        float life = 0.9f
    ) =>
        new Node("smoke").With(
            new ParticleEmitter(Assets.Sprite(Art + "fx_smoke"))
            {
                Burst = burst,
                Duration = 0.05f,
                Area = area,
                Direction = direction,
                Speed = (speed * 0.4f, speed),
                Drag = 2.5f,
                Gravity = new(0, 40),
                Lifetime = (life * 0.6f, life),
                Size = (size * 0.6f, size),
                EndSize = 1.8f,
                EndColor = Color.White.WithAlpha(0),
                SortingOrder = -2,
            }
        );
}
