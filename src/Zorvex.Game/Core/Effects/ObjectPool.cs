using Zorvex.Game.Screens.Currencies;

namespace Zorvex.Game.Core.Effects;

/// <summary>Serves short effects from pools, so that a crash or a splash builds nothing in the middle of a ride.</summary>
public sealed partial class ObjectPool : Component
{
    private const int EffectCapacity = 10;
    private const int RewardParticleCapacity = 50;

    // Each of these plays whenever its node is activated.
    public Template Explosion = null!;
    public Template Debris = null!;
    public Template PlankBreak = null!;
    public Template SecretCollectibleCollected = null!;
    public Template WaterSplashEffect = null!;
    public Template rewardParticle = null!;

    /// <summary>The fly-in of every currency but coins.</summary>
    public Template CurrencyRewardPrefab = null!;
    public Template CurrencyRewardCoinPrefab = null!;

    private Pool _explosionPool = null!;
    private Pool _debrisPool = null!;
    private Pool _plankPool = null!;
    private Pool _collectiblePool = null!;
    private Pool _waterPool = null!;
    private Pool _rewardParticlePool = null!;

    public static ObjectPool Instance =>
        InstanceOrNull ?? throw new InvalidOperationException("There is no ObjectPool in the loaded scenes.");

    public static ObjectPool? InstanceOrNull => Runtime.Current.Slot<ObjectPool>().OrNull();

    public Node SetExplosion(Vector3 position, float scale = 1) => _explosionPool.SetObject(position, scale);

    public Node SetDebris(Vector3 position, float scale = 1) => _debrisPool.SetObject(position, scale);

    public void SetWaterSplash(Vector3 position, float scale = 1) => _waterPool.SetObject(position, scale);

    public void SetCollectibleEffect(Vector3 pos) => _collectiblePool.SetObject(pos, scale: 1);

    public void SetPlankBreaks(Vector3 position, float scale = 1, bool playsound = true)
    {
        _plankPool.SetObject(position, scale);
        if (playsound)
            SoundController.InstanceOrNull?.PlayBoxShatterSound();
    }

    /// <summary>Lends a particle, which the caller hangs under a node of its own and later returns.</summary>
    public Node GetRewardParticle() => _rewardParticlePool.GetObjectCheckParent();

    public void ReturnRewardParticle(Node p)
    {
        p.SetParent(_rewardParticlePool.poolParent, keepWorldPose: true);
        p.IsActive = false;
    }

    public IEnumerator<Wait> DisableObjectAfterTime(float time, Node node)
    {
        yield return Wait.Seconds(time);
        if (node.Exists())
            node.IsActive = false;
    }

    /// <summary>Makes coins or gems fly to their counter. The effect removes itself when it is done.</summary>
    public void ShowCurrencyReward(ParticleEffectData particleData)
    {
        (particleData.Currency == Currency.Coins ? CurrencyRewardCoinPrefab : CurrencyRewardPrefab)
            .Spawn<CurrencyRewardEffect>(particleData.Parent)
            .SetParticleTargetAndType(
                new()
                {
                    type = particleData.Currency,
                    rewardAmount = particleData.Amount,
                    onParticleArrived = particleData.OnParticleArrived,
                    onFinish = particleData.OnFinishedCallBack,
                    titleText = particleData.Title,
                    particleTarget = particleData.ParticleTarget,
                    overrideAmount = particleData.ParticleCount,
                    overrideTime = particleData.ParticleSpawnTime,
                }
            );
    }

    protected override void Created()
    {
        if (InstanceOrNull is not null)
            return;

        Runtime.Current.Slot<ObjectPool>() = this;
        _explosionPool = new(this, Explosion, "Explosions", EffectCapacity);
        _debrisPool = new(this, Debris, "Debris", EffectCapacity);
        _plankPool = new(this, PlankBreak, "PlankBreaks", EffectCapacity);
        _collectiblePool = new(this, SecretCollectibleCollected, "CollectiblesCollected", EffectCapacity);
        _waterPool = new(this, WaterSplashEffect, "WaterSplashEffect", EffectCapacity);
        _rewardParticlePool = new(this, rewardParticle, "RewardParticle", RewardParticleCapacity);
    }

    /// <summary>The request for one currency fly-in.</summary>
    public sealed class ParticleEffectData
    {
        /// <summary>Leaves a number to the effect's own setting.</summary>
        public const int EffectDefault = -1;

        public Node? Parent;

        /// <summary>The amount as it is shown; without one the label is hidden.</summary>
        public string? Amount;
        public string? Title;
        public Action? OnFinishedCallBack;
        public Action? OnParticleArrived;

        /// <summary>Asked once a delayed change is due: false drops the effect and the announcement.</summary>
        public Func<bool>? RunCondition;
        public Node? ParticleTarget;
        public int ParticleCount = EffectDefault;
        public float ParticleSpawnTime = EffectDefault;
        public Currency Currency;
    }
}
