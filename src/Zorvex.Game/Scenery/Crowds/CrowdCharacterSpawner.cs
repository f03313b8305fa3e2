namespace Zorvex.Game.Scenery.Crowds;

/// <summary>Fills an area with spectators while a level is being written; in the game it only keeps them apart.</summary>
public sealed class CrowdCharacterSpawner : Component
{
    public Template? Prefab;
    public int NumberOfCharacters = 10;
    public float MinDistanceBetweenCharacters = 1;
    public Bounds _bounds;

    /// <summary>Whether a place is too near one already taken, measured on the ground.</summary>
    public bool IsTooClose(Vector3 position, IEnumerable<Vector3> placed) =>
        placed.Any(other => (other - position).Horizontal.Length() < MinDistanceBetweenCharacters);

    public void ClearChildren() => Node.DestroyAllChildrenImmediate();

    /// <summary>Spectators are placed when the level is written.</summary>
    public void Spawn() { }
}
