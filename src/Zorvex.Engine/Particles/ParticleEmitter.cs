using Zorvex.Engine.Rendering;

namespace Zorvex.Engine.Particles;

/// <summary>Gives off particles, moves them and draws them: as quads that face the camera, or as small meshes.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public bool PlaysWhenActivated = true;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate;

    /// <summary>Particles at once whenever it starts to play.</summary>
    public int Burst;

    /// <summary>How long it plays; endlessly unless set. An emitter of one burst takes 0.</summary>
    public float Duration = float.PositiveInfinity;

    /// <summary>Starts as if it had been playing for a while.</summary>
    public bool StartsFull;
    public int MaxParticles = 400;
    public float SimulationSpeed = 1;

    /// <summary>Runs on real time, for effects that go on while the game is paused.</summary>
    public bool IgnoresTimeScale;

    /// <summary>Whether particles move, turn and scale with the node after birth, instead of staying in the world.</summary>
    public bool FollowsNode;
    public EmitterShape Shape;

    public Between Lifetime = 1;
    public Between Speed = 0;

    /// <summary>The share of the node's own velocity that a particle given off at <see cref="Rate"/> starts with.</summary>
    public float CarriedSpeed;
    public Between Size = 0.2f;

    /// <summary>Multiplies the size along each axis.</summary>
    public Vector3 SizePerAxis = Vector3.One;
    public ColorBetween StartColor = Color.White;

    /// <summary>Degrees a second. Particles that spin also start at any angle.</summary>
    public Between Spin = 0;

    /// <summary>Downwards, in m/s²; smoke takes a negative value.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>A velocity along the node's axes that every particle has on top of its own, while <see cref="Drifts"/>.</summary>
    public Vector3 Drift;
    public bool Drifts;

    /// <summary>How fast particles wander from side to side, in m/s: snow, leaves, fireflies.</summary>
    public float Wander;

    private Particle[] _particles = [];
    private float _playedSeconds;
    private float _owed;
    private bool _isBurstDue;
    private Vector3 _lastPosition;
    private Bounds _bounds;

    public ParticleEmitter() => (Material, CastsShadows, ReceivesShadows) = (ParticleMaterials.Soft, false, false);

    /// <summary>Whether it is giving off particles; those that it gave live on when it stops.</summary>
    public bool IsPlaying { get; private set; }
    public int Count { get; private set; }

    private Span<Particle> Living => _particles.AsSpan(0, Count);

    /// <summary>Starts to play, from the beginning unless it is playing endlessly already.</summary>
    public void Play()
    {
        if (!IsRunning || (IsPlaying && float.IsPositiveInfinity(Duration)))
            return;

        (IsPlaying, _playedSeconds, _owed, _lastPosition) = (true, 0, 0, Node.Position);
        _isBurstDue = true;
    }

    public void Stop() => IsPlaying = _isBurstDue = false;

    public void Clear() => Count = 0;

    /// <summary>Gives off particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Vector3.Zero, Vector3.Zero);
        Move(0);
    }

    protected override void Activated()
    {
        base.Activated();
        if (PlaysWhenActivated)
            Play();
    }

    protected override void Deactivated()
    {
        base.Deactivated();
        Stop();
        Clear();
    }

    protected override void LateFrameStep()
    {
        if (_isBurstDue)
            Begin();
        if (IsPlaying || Count > 0)
            Advance((IgnoresTimeScale ? Clock.RealFrameSeconds : Clock.FrameSeconds) * SimulationSpeed);
    }

    // Not done in Play: an effect is often switched on first and put in its place afterwards.
    private void Begin()
    {
        const int FillingSteps = 12;
        (_isBurstDue, _lastPosition) = (false, Node.Position);
        Emit(Burst);
        for (int i = 0; StartsFull && i < FillingSteps; i++)
            Advance(Lifetime.Max / FillingSteps);
    }

    private void Advance(float seconds)
    {
        if (IsPlaying)
            EmitOver(seconds);
        Move(seconds);
    }

    /// <summary>Strews a frame's particles along the way that the node came, so that a fast one leaves no gaps.</summary>
    private void EmitOver(float seconds)
    {
        const float LongestWay = 3;
        _owed += Rate * MathF.Min(seconds, Duration - _playedSeconds);
        _playedSeconds += seconds;
        IsPlaying = _playedSeconds < Duration;

        var way = _lastPosition - Node.Position;
        _lastPosition = Node.Position;
        if (way.Length() >= LongestWay)
            way = Vector3.Zero;
        for (; _owed >= 1; _owed--)
            Spawn(way * Dice.Looks.NextSingle(), way * (-CarriedSpeed / seconds));
    }

    private void Spawn(Vector3 worldOffset, Vector3 carried)
    {
        if (Count >= MaxParticles)
            return;
        if (Count == _particles.Length)
            Array.Resize(ref _particles, Math.Min(Math.Max(16, Count * 2), MaxParticles));

        var dice = Dice.Looks;
        var (position, direction) = Shape.Draw(dice);
        float spin = Spin.Draw(dice);
        _particles[Count++] = new Particle
        {
            Position = FollowsNode ? position : Node.PointToWorld(position) + worldOffset,
            Velocity = (FollowsNode ? direction : Node.DirectionToWorld(direction)) * Speed.Draw(dice) + carried,
            Lifetime = Lifetime.Draw(dice),
            Size = Size.Draw(dice),
            Color = StartColor.Draw(dice),
            Axis = dice.Direction(),
            Angle = spin == 0 ? 0 : dice.Range(0f, 360),
            Spin = spin,
        };
    }

    private void Move(float seconds)
    {
        var fall = (FollowsNode ? Node.DirectionToLocal(Vector3.Down) : Vector3.Down) * (Gravity * seconds);
        var drift = CurrentDrift;
        float kept = MathF.Exp(-Drag * seconds);

        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            var wander =
                Wander == 0 ? default : particle.Axis * (Wander * MathF.Sin(particle.Age * 2 + particle.Axis.X * 9));
            particle.Position += (particle.Velocity + drift + wander) * seconds;
            if (particle.Age >= particle.Lifetime)
                _particles[i] = _particles[--Count];
        }

        _bounds = Count == 0 ? default : Bounds.Around(_particles[0].Position);
        foreach (ref var particle in Living)
            _bounds = _bounds.Including(particle.Position);
    }

    private Vector3 CurrentDrift =>
        !Drifts ? Vector3.Zero
        : FollowsNode ? Drift
        : Node.DirectionToWorld(Drift);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
