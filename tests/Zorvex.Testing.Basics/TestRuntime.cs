namespace Zorvex.Testing.Basics;

/// <summary>A bare engine that a test steps by hand. An error in its log that the test did not expect fails it.</summary>
public class TestRuntime : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _unclaimedErrors = [];

    public TestRuntime(int seed = 0, TestClock? clock = null)
    {
        WallClock = clock ?? new TestClock();
        Runtime = new Runtime(seed, WallClock);
        Runtime.Logged += Record;
    }

    public Runtime Runtime { get; }
    public TestClock WallClock { get; }
    public double FramesPerSecond { get; set; } = 60;

    public IReadOnlyList<LogEntry> Log
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    /// <summary>Brings a tree to life, or a component on a node of its own.</summary>
    public T Add<T>(T item)
        where T : SceneItem
    {
        Runtime.MakeCurrent();
        Runtime.Scenes.Main.Add(item as Node ?? new Node(typeof(T).Name).With(item));
        return item;
    }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            RunFrame();
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails when it has not within so many seconds of frames.</summary>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Runtime.MakeCurrent();
        for (int frames = 0; !condition(); frames++)
        {
            if (frames > withinSeconds * FramesPerSecond)
                Assert.Fail($"Waited {withinSeconds} s in vain for {what}\n{ErrorReport()}");
            RunFrame();
        }
    }

    /// <summary>Asserts that errors with this text were logged, and forgives them. Returns how many there were.</summary>
    public int ExpectError(string text)
    {
        lock (_log)
        {
            int count = _unclaimedErrors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
            Assert.True(count > 0, $"No error said \"{text}\".\n{ErrorReport()}");
            return count;
        }
    }

    /// <summary>Forgives errors with this text, if there were any.</summary>
    public void ForgiveErrors(string text)
    {
        lock (_log)
            _unclaimedErrors.RemoveAll(error => error.Contains(text, StringComparison.Ordinal));
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        if (ErrorReport() is { Length: > 0 } report)
            Assert.Fail($"Unexpected errors in the log:\n{report}");
    }

    protected virtual void RunFrame()
    {
        WallClock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
        Runtime.RunFrame(1 / FramesPerSecond);
    }

    private string ErrorReport()
    {
        lock (_log)
            return string.Join("\n", _unclaimedErrors.Distinct().Take(5));
    }

    private void Record(LogEntry entry)
    {
        lock (_log)
        {
            _log.Add(entry);
            if (entry.Level == LogLevel.Error)
                _unclaimedErrors.Add(entry.Message);
        }
    }
}
