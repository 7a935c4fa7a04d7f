namespace Pellora.Runtime.Animation;

/// <summary>A range that a particle's property is drawn from. Written as <c>(0.5f, 1)</c>, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Spread(float value) => new(value, value);
}

/// <summary>
/// Throws sprites out of its node's rectangle, in a burst, a stream or both. They shrink or grow, and fade.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.35f;

    // Its own source, so that effects never disturb the game's draws.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> _particles = [];
    private RasterSlot[] _slots = [];
    private float _emittedFor;
    private float _owed;

    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    /// <summary>Particles thrown at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while the stream lasts.</summary>
    public float Rate { get; set; }

    public float StreamSeconds { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenShown { get; set; } = true;

    public Spread Life { get; set; } = (0.6f, 1);

    public Spread Speed { get; set; } = (100, 300);

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Width { get; set; } = (16, 32);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public float EndScale { get; set; } = 1;

    /// <summary>Downward pull in units a second squared; negative lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air brakes a particle; 3 takes most of its speed within half a second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }

    public IEnumerable<Vec2> Positions => _particles.Select(particle => particle.Position);

    public void Play()
    {
        (IsEmitting, _emittedFor) = (true, 0);
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Ends the stream; particles in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    internal override void Draw(Painter painter)
    {
        if (_slots.Length != Sprites.Length)
            _slots = [.. Sprites.Select(_ => new RasterSlot())];
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Life;
            var sprite = Material?.MainTexture ?? Sprites[particle.Sprite % Sprites.Length];
            var tint = Color * particle.Tint;
            var alpha = tint.A * Math.Min(1, Math.Min(age / FadeInShare, (1 - age) / FadeOutShare));
            var scale = particle.Width / Width.Max * float.Lerp(1, EndScale, age);
            var (slot, size) = (_slots[particle.Sprite % Sprites.Length], sprite.Size * (Width.Max / sprite.Size.X));
            painter.DrawParticle(
                sprite, slot, size, particle.Position, particle.Rotation, scale, tint.WithAlpha(alpha));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        IsEmitting &= (_emittedFor += seconds) <= StreamSeconds;
        for (_owed += IsEmitting ? Rate * seconds : 0; _owed >= 1; _owed--)
            Emit();
        for (var i = 0; i < _particles.Count; i++)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) + Vec2.Down * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            _particles[i] = particle;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, Dice.NextSingle());

    private void Emit()
    {
        if (Sprites.Length == 0)
            return;
        var (sprite, tint) = (Dice.Next(Sprites.Length), Tints[Dice.Next(Tints.Length)]);
        _particles.Add(new Particle(sprite, tint, Roll(Life), Roll(Width), Roll(Spin))
        {
            Position = Node.Rect.PointAt((Dice.NextSingle(), Dice.NextSingle())),
            Velocity = Vec2.FromAngle(Roll(Direction)) * Roll(Speed),
            Rotation = Spin == default ? 0 : Roll((0, 360)),
        });
    }

    private record struct Particle(int Sprite, Color Tint, float Life, float Width, float Spin)
    {
        public Vec2 Position;
        public Vec2 Velocity;
        public float Rotation;
        public float Age;
    }
}
