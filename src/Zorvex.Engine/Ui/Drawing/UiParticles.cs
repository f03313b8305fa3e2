/*
 * Throws particles into a list and draws each one as a turned sprite that grows, shrinks and fades
 * with its age. Play adds a burst and opens the steady flow; FrameStep throws what the rate owes,
 * then moves, ages and removes particles; Paint only reads them. Stop ends the flow but lets
 * particles in the air live out their time, unless it is told to clear them, as it is on
 * deactivation.
 */
using System.Runtime.InteropServices;

namespace Zorvex.Engine.Ui;

/// <summary>Sparks, confetti and the like, thrown from anywhere in the node's rectangle and drawn in its turn.</summary>
public sealed class UiParticles : Visual
{
    public Sprite Sprite = null!;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>How many are thrown at once on <see cref="Play"/>.</summary>
    public int Burst;

    /// <summary>How many more follow each second, until <see cref="Stop"/>.</summary>
    public float Rate;

    public bool PlaysWhenActivated;
    public (float Min, float Max) Seconds = (0.5f, 0.9f);
    public (float Min, float Max) Speed = (120, 380);
    public (float Min, float Max) Size = (16, 36);

    /// <summary>In degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction = (0, 360);
    public float SpinDegreesPerSecond = 180;
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag = 2;

    private const float GrowingShare = 0.15f;

    private readonly List<Particle> _particles = [];

    /// <summary>
    /// The part of a particle that the rate has earned but not yet thrown. At a rate of 30 and 60
    /// frames a second each frame adds 0.5, so one is thrown every second frame.
    /// </summary>
    private float _owed;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        for (int i = 0; i < Burst; i++)
            Throw();
    }

    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            _particles.Clear();
    }

    protected override void Activated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated() => Stop(clear: true);

    protected override void FrameStep()
    {
        float step = Clock.RealFrameSeconds;
        for (_owed += IsPlaying ? Rate * step : 0; _owed >= 1; _owed--)
            Throw();

        // The span refers to the list's own storage, so the structs change in place. The list must
        // not grow or shrink meanwhile, which is why throwing comes before this loop and removal
        // after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // The exponential slows particles alike at any frame rate: without gravity, a drag of
            // 2 leaves about 14% of the speed after a second.
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * step) * MathF.Exp(-Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Radians += particle.Spin * step;
            particle.Age01 += step / particle.Seconds;
        }
        _particles.RemoveAll(static particle => particle.Age01 >= 1);
    }

    internal override void Paint(Painter painter, Box2 box)
    {
        // Scales the longer side to 1, so a 200 by 100 sprite gives (1, 0.5) and a particle's size
        // is its longer side.
        var shape = Sprite.Size / MathF.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (var particle in _particles)
        {
            float age = particle.Age01;
            // The smaller of two curves: growth over roughly the first 0.15 of its life, then a
            // shrinking that reaches half size at age 1.
            float size = particle.Size * MathF.Min(age / GrowingShare, 1 - age * age / 2);
            // Opacity holds until two thirds of the life are over, then falls evenly to nothing.
            painter.Color = Color * particle.Color with { A = particle.Color.A * MathF.Min(1, (1 - age) * 3) };
            painter.DrawLoose(Sprite, particle.Position, shape * size, particle.Radians);
        }
    }

    private void Throw()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(Direction)));
        _particles.Add(
            new()
            {
                Position = Rect.Box.At(new(Between((0, 1)), Between((0, 1)))),
                Velocity = new Vector2(cos, sin) * Between(Speed),
                Spin = float.DegreesToRadians(Between((-SpinDegreesPerSecond, SpinDegreesPerSecond))),
                Size = Between(Size),
                Seconds = Between(Seconds),
                Color = Colors[Dice.Looks.Next(Colors.Length)],
            }
        );
    }

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Dice.Looks.NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Radians;
        public float Spin;
        public float Size;
        public float Seconds;
        public float Age01;
        public Color Color;
    }
}
