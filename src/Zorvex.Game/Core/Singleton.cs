namespace Zorvex.Game.Core;

/// <summary>The base of components that a game has once. A second one destroys its own node.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the loaded scenes.");

    public static T? InstanceOrNull => Runtime.CurrentOrNull?.Slot<T>();

    /// <summary>Registers the instance. An override calls this first and stops if <c>IsDestroyed</c>.</summary>
    protected override void Created()
    {
        if (InstanceOrNull is not null)
        {
            Node.DestroyNow();
            return;
        }

        Runtime.Current.Slot<T>() =
            this as T ?? throw new InvalidCastException($"Unable to cast {GetType().Name} to {typeof(T).Name}");
    }

    protected override void Destroyed()
    {
        if (ReferenceEquals(InstanceOrNull, this))
            Runtime.Current.Slot<T>() = null;
    }
}
