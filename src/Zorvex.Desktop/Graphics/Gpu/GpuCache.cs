using System.Runtime.CompilerServices;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>
/// The graphics card's copies of meshes or textures. A copy is freed when its original is gone or has not been drawn
/// for a while, so the game never has to release anything.
/// </summary>
internal sealed class GpuCache<T>(Func<T> create, int framesToKeep)
    where T : class, IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly ConditionalWeakTable<object, Entry> _byOriginal = [];
    private readonly List<Entry> _entries = [];
    private int _frame;

    public T For(object original)
    {
        if (!_byOriginal.TryGetValue(original, out var entry))
        {
            entry = new Entry(new WeakReference(original), create());
            _byOriginal.Add(original, entry);
            _entries.Add(entry);
        }

        entry.LastFrame = _frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;

        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Original.Target is { } original)
            {
                if (_frame - entry.LastFrame < framesToKeep)
                    continue;
                _byOriginal.Remove(original);
            }

            entry.Copy.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    private sealed record Entry(WeakReference Original, T Copy)
    {
        public int LastFrame { get; set; }
    }
}
