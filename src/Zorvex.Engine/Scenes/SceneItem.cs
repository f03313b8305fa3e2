using System.Diagnostics.CodeAnalysis;

namespace Zorvex.Engine.Scenes;

/// <summary>What scenes are made of: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
public abstract class SceneItem
{
    private protected SceneItem() { }

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay has passed in game time.</summary>
    public void Destroy(float delaySeconds = 0) => Runtime.Current.Scenes.Doom(this, delaySeconds);

    public abstract void DestroyNow();
}

/// <summary>Lets a reference to something destroyed read as none, and lets a template keep what it builds.</summary>
public static class SceneItems
{
    public static bool Exists([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };

    public static T? OrNull<T>(this T? item)
        where T : SceneItem => item.Exists() ? item : null;

    /// <summary>Stores an item in a field or variable in the middle of an expression that builds a tree.</summary>
    public static T Into<T>(this T item, out T field)
        where T : SceneItem? => field = item;
}
