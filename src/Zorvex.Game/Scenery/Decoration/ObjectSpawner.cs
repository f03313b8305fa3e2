namespace Zorvex.Game.Scenery.Decoration;

/// <summary>
/// Sends props one after another along a straight line ahead of it, such as boats across a bay, reusing a pool of
/// them so that nothing is made or thrown away while it runs.
/// </summary>
public class ObjectSpawner : Component
{
    public Template[] objectPrefabs = [];
    public float spawnDistance = 5;
    public float spawnDistanceRandomness = 2;
    public float moveSpeed = 5;
    public float moveDistance = 10;

    /// <summary>Fills the line when switched on, as if it had long been running.</summary>
    public bool prewarm;

    public Node? obj;

    protected readonly Queue<Node> objectPool = new();
    protected float spawnDelay;
    protected int poolSize;

    public int PoolSize => poolSize;
    public float SpawnDelay => spawnDelay;
    public int Waiting => objectPool.Count;

    protected override void Activated()
    {
        if (objectPrefabs.Length == 0)
            return;

        Node.DestroyAllChildrenImmediate();
        objectPool.Clear();

        spawnDelay = spawnDistance / moveSpeed;
        poolSize = Scalar.CeilToInt(moveDistance / spawnDistance) + 3;
        InitializePool();
        StartRoutine(SpawnLoop(0));
        if (prewarm)
            Prewarm();
    }

    public void InitializePool()
    {
        for (int i = 0; i < poolSize; i++)
        {
            var prop = Node.Add(Dice.Looks.Pick(objectPrefabs).Build());
            prop.IsActive = false;
            objectPool.Enqueue(prop);
        }
    }

    public IEnumerator<Wait> SpawnLoop(float startDelay)
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            SpawnObject();
            yield return Wait.Seconds(spawnDelay);
        }
    }

    /// <summary>Sends the prop that has waited longest; with none waiting, this turn is missed.</summary>
    public virtual void SpawnObject()
    {
        if (!objectPool.TryDequeue(out var prop))
            return;

        obj = prop;
        float shift = Dice.Looks.Range(-spawnDistanceRandomness, spawnDistanceRandomness);
        prop.SetPose(Node.Position + Node.Rotation.Forward * shift, Node.Rotation);
        prop.IsActive = true;
        StartRoutine(MoveObject(prop, destroyAtTheEnd: false));
    }

    public IEnumerator<Wait> MoveObject(Node prop, bool destroyAtTheEnd)
    {
        var start = prop.Position;
        var target = start + prop.Rotation.Forward * moveDistance;
        float duration = moveDistance / moveSpeed;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.FrameSeconds)
        {
            if (destroyAtTheEnd && Vector3.Distance(prop.Position, Node.Position) > moveDistance)
            {
                prop.Destroy();
                yield break;
            }

            prop.Position = Vector3.Lerp(start, target, Scalar.Clamp01(elapsed / duration));
            yield return Wait.NextFrame;
        }

        if (destroyAtTheEnd)
        {
            prop.Destroy();
            yield break;
        }

        prop.IsActive = false;
        objectPool.Enqueue(prop);
    }

    /// <summary>Copies of its own, outside the pool, already strung along the line; each goes once it passes the end.</summary>
    public void Prewarm()
    {
        for (int i = 1; i <= poolSize; i++)
        {
            float along = spawnDistance * i + Dice.Looks.Range(-spawnDistanceRandomness, spawnDistanceRandomness);
            var copy = Node.Add(Dice.Looks.Pick(objectPrefabs).Build());
            copy.SetPose(Node.Position + Node.Rotation.Forward * along, Node.Rotation);
            StartRoutine(MoveObject(copy, destroyAtTheEnd: true));
        }
    }
}
