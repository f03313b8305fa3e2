using Zorvex.Game.Track;

namespace Zorvex.Content.Levels.Building;

/// <summary>Does the steps of a level's build that need a live scene, such as measuring legs down to the ground.</summary>
internal sealed class FinishingWork : Component, ICreatable
{
    private readonly List<Action> _steps = [];

    public bool IsCreated { get; set; }

    public void Add(Action step) => _steps.Add(step);

    public void OnBake() { }

    protected override void Started()
    {
        foreach (var step in _steps)
            Log.Guarded(step, this);
        _steps.Clear();
        IsCreated = true;
    }
}
