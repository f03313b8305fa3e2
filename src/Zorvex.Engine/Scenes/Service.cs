namespace Zorvex.Engine.Scenes;

/// <summary>
/// State that a game has once and that belongs to no scene. It is made on first use and, when it is
/// <see cref="IDisposable"/>, disposed of when the game ends.
/// </summary>
public abstract class Service<T>
    where T : Service<T>, new()
{
    public static T Instance => Runtime.Current.Slot<T>() ?? Create();

    /// <summary>The game that this service belongs to; a worker thread reaches it only through this.</summary>
    protected Runtime Runtime { get; } = Runtime.Current;

    private static T Create()
    {
        var service = new T();
        Runtime.Current.Slot<T>() = service;
        if (service is IDisposable disposable)
            Runtime.Current.Own(disposable);
        return service;
    }
}
