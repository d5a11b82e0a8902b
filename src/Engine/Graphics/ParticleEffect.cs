using System.Runtime.InteropServices;

namespace Pelloran.Engine.Graphics;

/// <summary>Small pictures thrown from the element's box. In the world it sits on a <see cref="Billboard"/>.</summary>
public class ParticleEffect : Element
{
    private readonly List<Spark> _sparks = [];

    // Decoration draws from its own source, so that it never changes what the game's rules draw.
    private readonly Random _random = new(App.Random.Next());
    private float _emitFor;
    private float _owed;

    public required string Art { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>Particles thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Whether particles stay where they were thrown when the effect moves on, as a trail does.</summary>
    public bool LeavesTrail { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees clockwise from the right; -90 is up.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Diameter { get; init; } = (24, 48);

    /// <summary>The fastest turn in degrees a second. At 0, particles point the way they fly.</summary>
    public float Spin { get; init; } = 180;

    /// <summary>Downward, in units a second each second.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, a second, at which particles lose speed.</summary>
    public float Drag { get; init; } = 2;

    public void Play()
    {
        _emitFor = Rate > 0 ? Duration : 0;
        Throw(Burst);
    }

    /// <summary>Throws no more; those in the air live out their time.</summary>
    public void Stop() => _emitFor = 0;

    protected override void OnDisable()
    {
        Stop();
        _sparks.Clear();
    }

    protected override void OnUpdate()
    {
        if (_emitFor > 0)
        {
            _emitFor -= Clock.Step;
            _owed += Rate * Clock.Step;
            Throw((int)_owed);
            _owed %= 1;
        }

        foreach (ref var spark in CollectionsMarshal.AsSpan(_sparks))
        {
            spark.Age += Clock.Step / spark.Life;
            spark.Velocity += (new Vector2(0, Gravity) - (spark.Velocity * Drag)) * Clock.Step;
            spark.Position += spark.Velocity * Clock.Step;
            spark.Angle += spark.Spin * Clock.Step;
        }

        _sparks.RemoveAll(static spark => spark.Age >= 1);
    }

    protected override void OnDraw(Painter painter)
    {
        var space = LeavesTrail ? Matrix3x2.CreateScale(painter.PixelScale) : painter.Matrix;
        var box = Rect.Around(Vector2.Zero, new Vector2(Diameter.Max));
        foreach (var spark in _sparks)
        {
            var size = spark.Size * MathF.Min(1, spark.Age * 8) * MathF.Min(1, 0.4f + ((1 - spark.Age) * 2));
            painter.Matrix = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(spark.Angle)
                * Matrix3x2.CreateTranslation(spark.Position) * space;
            painter.DrawArt(Art, box, spark.Color.WithAlpha(spark.Color.A * MathF.Min(1, (1 - spark.Age) * 4)));
        }
    }

    private float Pick((float Min, float Max) range) => _random.Between(range.Min, range.Max);

    private void Throw(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var heading = float.DegreesToRadians(Pick(Heading));
            var start = new Vector2(_random.NextSingle(), _random.NextSingle()) * ActualSize;
            _sparks.Add(new Spark
            {
                Position = LeavesTrail ? Vector2.Transform(start, ScreenMatrix) / App.Screen.Scale : start,
                Velocity = new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * Pick(Speed),
                Angle = Spin > 0 ? Pick((0, MathF.Tau)) : heading,
                Spin = float.DegreesToRadians(Pick((-Spin, Spin))),
                Size = Pick(Diameter) / Diameter.Max,
                Life = Pick(Life),
                Color = Colors[_random.Next(Colors.Count)],
            });
        }
    }

    private struct Spark
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Size;
        public float Life;

        /// <summary>The share of its life that has passed.</summary>
        public float Age;
        public Color Color;
    }
}
