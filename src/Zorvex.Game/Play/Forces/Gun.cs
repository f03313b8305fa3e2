/*
 * Fires bullets from a reused pool at a steady rate. Activated calls Initialize, which builds the
 * pool once and starts the gun unless it has to wait; a waiting gun is started by a bike entering
 * or by TriggerOnEnable. From then on FrameStep compares the clock with _nextBulletTime and sends
 * the bullet from GetBullet on its way.
 */
using Zorvex.Engine.Audio;
using Zorvex.Engine.Particles;
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Forces;

/// <summary>A weapon in the scenery. Once it has begun it never stops firing, and it hurts nobody.</summary>
public sealed class Gun : Component, ITriggerListener
{
    private const int FirstPoolSize = 10;
    private const float SlowestRate = 0.01f;
    private const float HearingMetres = 50;

    /// <summary>The muzzle, which aims along its forward axis.</summary>
    public Node BarrelTransform = null!;
    public Template BulletPrefab = null!;
    public ParticleEmitter? MuzzleParticles;

    /// <summary>The first is the shot.</summary>
    public SoundClip[] AudioClips = [];
    public float BulletsPerSecond = 2;
    public float SpeedMS = 100;
    public float MaxSpreadAngle = 5;
    public int MaxBullets = 50;
    public bool WaitForTrigger;
    public bool TriggerOnEnable;
    public bool UseRaycast;

    private readonly List<Bullet> _bullets = [];
    private SoundSource? _audioSource;
    private bool _isTriggered;
    private bool _isInitialized;
    private float _nextBulletTime;
    private int _currentIndex;

    /// <summary>
    /// The floor avoids a division by zero: a rate of 2 gives 0.5 seconds, and a rate of 0 gives a
    /// shot every 100 seconds.
    /// </summary>
    private float Interval => 1 / MathF.Max(BulletsPerSecond, SlowestRate);

    /// <summary>
    /// The first shot comes one interval after the start, not at once.
    /// </summary>
    public void Trigger() => (_isTriggered, _nextBulletTime) = (true, Clock.Seconds + Interval);

    public void Initialize()
    {
        // Activation can happen more than once, but the pool and the sound source must be made
        // only once.
        if (_isInitialized)
            return;

        _isInitialized = true;
        CreatePool();
        if (!WaitForTrigger)
            Trigger();
        _audioSource = SoundController.InstanceOrNull?.CreateAudioSource(
            Node,
            AudioClips.FirstOrDefault(),
            isLooping: false,
            is3dSound: true
        );
        _audioSource?.MaxDistance = HearingMetres;
    }

    /// <summary>The next bullet of the pool, or a new one while that is still in flight and there is room.</summary>
    public Bullet GetBullet()
    {
        // When the pool grows, the index stays put, so the next call tests the same bullet again.
        // At MaxBullets the bullet is handed out even in flight, and its flight is cut short.
        var bullet = _bullets[_currentIndex];
        if (bullet.IsEnabled && _bullets.Count < MaxBullets)
            return AddBullet();

        _currentIndex = (_currentIndex + 1) % _bullets.Count;
        return bullet;
    }

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (!_isTriggered && Helpers.IsBike(other))
            Trigger();
    }

    protected override void Activated()
    {
        Initialize();
        if (!_isTriggered && TriggerOnEnable)
            Trigger();
    }

    protected override void FrameStep()
    {
        if (!_isTriggered || Clock.Seconds < _nextBulletTime)
            return;

        // Adding to the due time, and not to the present, keeps the rate even: a shot due at 10.0
        // but fired at 10.3 is still followed by one due at 10.5. After a long frame the gun
        // catches up by one shot per frame.
        _nextBulletTime += Interval;
        var direction = Quaternion.FromEuler(Stray(), Stray(), 0) * BarrelTransform.Forward;
        GetBullet().SetBullet(BarrelTransform.Position, direction, SpeedMS, UseRaycast);
        MuzzleParticles?.Play();
        _audioSource?.Play();
    }

    private float Stray() => Dice.Looks.Range(-MaxSpreadAngle, MaxSpreadAngle);

    private void CreatePool()
    {
        // The pool starts with ten bullets even if MaxBullets is lower, as that only limits
        // growth.
        while (_bullets.Count < FirstPoolSize)
            AddBullet();
    }

    private Bullet AddBullet()
    {
        _bullets.Add(BulletPrefab.Spawn<Bullet>(Node));
        return _bullets[^1];
    }
}
