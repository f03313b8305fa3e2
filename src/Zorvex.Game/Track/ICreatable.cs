namespace Zorvex.Game.Track;

/// <summary>A component that generates geometry when its level loads. The loading screen stays up until all have.</summary>
public interface ICreatable
{
    /// <summary>Whether the geometry exists. Once true, it stays so.</summary>
    bool IsCreated { get; set; }

    /// <summary>Drops whatever can be generated again, leaving only the settings.</summary>
    void OnBake();
}
