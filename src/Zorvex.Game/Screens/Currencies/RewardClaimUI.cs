/*
 * Takes particles from the ObjectPool, launches them in batches, moves them each frame and gives
 * them back. SetData comes first, then SetParticleTarget where the target is found later, then
 * StartReward, which starts SpawnAll. FrameStep flies all that are in _spawnedParticles and lands
 * those that arrive. Once _allSpawned is set and the list is empty, it ends the reward through
 * StopReward.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Currencies;

/// <summary>Sends off the particles of one <see cref="CurrencyRewardEffect"/>, and sees them home.</summary>
public sealed class RewardClaimUI : Component
{
    public Node SpawnParent = null!;

    /// <summary>The pictures of one turn of a particle.</summary>
    public Sprite[] rewardSprites = [];
    public int amountOfParticles;

    /// <summary>In units a second.</summary>
    public float minSpeed,
        maxSpeed;
    public float minAcceleration,
        maxAcceleration;
    public float spawnTotalTime = 1;
    public int particleWidth = 50,
        particleHeight = 50;

    private const float BatchesPerSecond = 10;

    private readonly List<RewardParticle> _spawnedParticles = [];
    private Action? _onFinished;
    private Action? _onParticleArrived;
    private Node? _particleTarget;
    private Routine? _spawnRoutine;
    /// <summary>
    /// Tells the end of the reward from the moments before the first batch or between batches, when
    /// the list can also be empty.
    /// </summary>
    private bool _allSpawned;
    private bool _isFinished;

    public void SetData(CurrencyRewardEffect.CurrencyRewardData data)
    {
        (_onFinished, _onParticleArrived, _particleTarget) = (
            data.onFinish,
            data.onParticleArrived,
            data.particleTarget
        );
        // 0 is a real override and gives no particles; only a negative number keeps the
        // component's own value.
        if (data.overrideAmount >= 0)
            amountOfParticles = data.overrideAmount;
        if (data.overrideTime >= 0)
            spawnTotalTime = data.overrideTime;
    }

    public void SetParticleTarget(Node? target) => _particleTarget = target;

    /// <summary>The particles fly to where the target is now. Without a target nothing flies.</summary>
    public void StartReward()
    {
        if (_particleTarget.Exists() && IsRunning)
            _spawnRoutine = CoroutineRunner.Run(SpawnAll(UiRect.Of(_particleTarget).CanvasBounds.At(new(0.5f))));
    }

    public void StopReward()
    {
        ReturnParticlesToPool();
        _onFinished?.Invoke();
    }

    public void ReturnParticlesToPool()
    {
        _spawnedParticles.ForEach(Return);
        // Clearing the list lets this be called repeatedly, by a click, a delay or StopReward,
        // without giving a particle back twice.
        _spawnedParticles.Clear();
    }

    protected override void FrameStep()
    {
        // Checked before the particles move, so the end is reported on the frame after the last
        // one lands. With no particles at all it comes once SpawnAll has run through.
        if (_spawnedParticles.Count == 0 && _allSpawned && !_isFinished)
        {
            _isFinished = true;
            StopReward();
        }

        // Goes backwards because Land removes from the list. The index is tested again because the
        // callback in Land may empty the list, for instance through ReturnParticlesToPool.
        for (int i = _spawnedParticles.Count - 1; i >= 0; i--)
            if (i < _spawnedParticles.Count && _spawnedParticles[i].FlyParticleTowardsTarget())
                Land(_spawnedParticles[i]);
    }

    // Children cannot leave their parent while it is being switched off, so they go a little later.
    protected override void Deactivated()
    {
        _spawnRoutine?.Stop();
        if (_spawnedParticles.Count > 0)
            Tween.Delay(1 / BatchesPerSecond, ReturnParticlesToPool);
    }

    private static void Return(RewardParticle particle)
    {
        // The particle or the pool may already have been destroyed, and then there is nothing to
        // give back.
        if (particle.Exists())
            ObjectPool.InstanceOrNull?.ReturnRewardParticle(particle.Node);
    }

    private void Land(RewardParticle particle)
    {
        _spawnedParticles.Remove(particle);
        Return(particle);
        _onParticleArrived?.Invoke();
    }

    private IEnumerator<Wait> SpawnAll(Vector2 target)
    {
        // Rounded down: 30 particles over 1 second make batches of 3, while 25 make batches of 2
        // and take a little longer. 5 particles give 0, so that a wait of 0.1 seconds comes before
        // each single one.
        int perBatch = spawnTotalTime > 0 ? (int)(amountOfParticles / (spawnTotalTime * BatchesPerSecond)) : 0;
        yield return Wait.NextFrame;
        for (int i = 0, inBatch = 0; i < amountOfParticles; i++, inBatch++)
        {
            if (inBatch >= perBatch)
            {
                yield return Wait.Seconds(1 / BatchesPerSecond);
                inBatch = 0;
            }
            Spawn(target);
        }
        _allSpawned = true;
    }

    private void Spawn(Vector2 target)
    {
        var node = ObjectPool.Instance.GetRewardParticle();
        node.SetParent(SpawnParent, keepWorldPose: false);
        node.IsActive = true;

        var particle = node.Require<RewardParticle>();
        var dice = Dice.Looks;
        float heading = dice.Range(-180f, 180f);
        var direction = new Vector2(Scalar.CosDegrees(heading), Scalar.SinDegrees(heading));
        // A pooled particle still carries its last flight, so its pictures, position, speed and
        // target are set anew before it joins the list that FrameStep moves.
        particle.SetupSpriteSheet(rewardSprites, particleWidth, particleHeight);
        particle.Launch(
            target,
            direction * dice.Range(minSpeed, maxSpeed),
            dice.Range(minAcceleration, maxAcceleration)
        );
        _spawnedParticles.Add(particle);
    }
}
