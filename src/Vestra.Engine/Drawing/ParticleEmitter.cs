namespace Vestra.Engine;

/// <summary>A cloud of sprites. It restarts whenever it is activated, and has a random source of its own.</summary>
public sealed class ParticleEmitter(Sprite? sprite = null) : Renderer
{
    readonly List<Particle> particles = [];

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Each cloud draws from a source seeded by its own serial, so a run repeats and a cloud takes nothing from the run's draws."
    )]
    Random? random;
    float age;
    float owed;

    public ParticleEmitter(string path)
        : this(Assets.Sprite(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public bool PlayOnActivate { get; set; } = true;

    /// <summary>Seconds of emission; infinite by default.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public float Delay { get; set; }

    /// <summary>Seconds already played when it starts, so that weather fills the screen at once.</summary>
    public float Prewarm { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; set; }

    /// <summary>The size of the box in which particles appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle starts; with a negative speed, particles gather.</summary>
    public float Radius { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (1, 1);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>Scale of the sprite at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (1, 1);

    /// <summary>Degrees a second; a spinning particle starts at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Points each sprite's right side the way it flies.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>What the colour is multiplied by at the end of a life.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; set; }

    /// <summary>A height, in the emitter's own space, that falling particles land on instead of passing through.</summary>
    public float? Floor { get; set; }

    /// <summary>The share of its falling speed that a particle keeps, upwards, when it lands; it keeps as much of its
    /// speed along the floor.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>Leaves particles behind when the node moves.</summary>
    public bool InWorldSpace { get; set; }

    public float PlaybackSpeed { get; set; } = 1;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public void Play()
    {
        (IsEmitting, age, owed) = (true, -Delay, Burst);
        for (var warmed = 0f; warmed < Prewarm; warmed += Clock.Delta)
            Advance(Clock.Delta);
    }

    /// <summary>Stops emitting; the living particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    protected override void Activated()
    {
        Clear();
        IsEmitting = false;
        if (PlayOnActivate)
            Play();
    }

    internal override void Animate() => Advance(Clock.Delta * PlaybackSpeed);

    internal override void Draw(Painter painter, Color color)
    {
        if (Sprite == null)
            return;
        var space = Node.WorldMatrix;
        var bounds = Rect.Pivoted(Sprite.Pivot, Sprite.Size);
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var tint = color * Color.Lerp(Color.White, EndColor, life);
            var angle = FaceMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle;
            painter.Place(
                Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndSize, life))
                    * Matrix3x2.CreateRotation(angle)
                    * Matrix3x2.CreateTranslation(particle.Position)
                    * (particle.Space ?? space)
            );
            painter.Sprite(Sprite, bounds, life < FadeIn ? tint.WithAlpha(tint.A * life / FadeIn) : tint, Blend);
        }
    }

    void Advance(float seconds)
    {
        age += seconds;
        if (IsEmitting && age >= 0)
        {
            for (owed += Rate * seconds; owed >= 1; owed--)
                particles.Add(Emit());
            IsEmitting = age < Duration && Rate > 0;
        }
        foreach (var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * Math.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            if (Floor is { } floor && particle.Position.Y < floor && particle.Velocity.Y < 0)
                (particle.Position.Y, particle.Velocity) = (floor, -particle.Velocity * new Vector2(-Bounce, Bounce));
            particle.Angle += particle.Spin * seconds;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
    }

    Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
        var heading = new Vector2(cos, sin);
        return new()
        {
            Position = Area * new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) + heading * Radius,
            Velocity = heading * Draw(Speed),
            Lifetime = Draw(Lifetime),
            Size = Draw(Size),
            Angle = Spin == default ? 0 : Draw((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Draw(Spin)),
            Space = InWorldSpace ? Node.WorldMatrix : null,
        };
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Each cloud draws from a source seeded by its own serial, so a run repeats and a cloud takes nothing from the run's draws."
    )]
    float Draw((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, (random ??= new((int)Serial)).NextSingle());

    sealed class Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Matrix3x2? Space;
    }
}
