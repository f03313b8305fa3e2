namespace Zorvex.Tests.Game;

/// <summary>Tests that count what their own thread allocates, run after all the others and one at a time.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
