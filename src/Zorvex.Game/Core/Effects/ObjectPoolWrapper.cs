namespace Zorvex.Game.Core.Effects;

/// <summary>The effects that a level's trigger can ask for.</summary>
public enum VFXType
{
    Explosion = 0,
    Debris = 1,
}

/// <summary>Shows a pooled effect by its kind.</summary>
public static class ObjectPoolWrapper
{
    public static Node? ShowVFX(VFXType type, Vector3 position, float scale) =>
        type switch
        {
            VFXType.Explosion => ObjectPool.Instance.SetExplosion(position, scale),
            VFXType.Debris => ObjectPool.Instance.SetDebris(position, scale),
            _ => null,
        };
}
