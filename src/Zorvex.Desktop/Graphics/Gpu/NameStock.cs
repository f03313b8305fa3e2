using Silk.NET.OpenGL;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>
/// Names for buffers and vertex layouts, made many at a time. A call that gives back a name makes the game's thread
/// wait until Mesa's thread has carried out every call before it, which in the middle of a frame is several
/// milliseconds; so a mesh that first comes into view takes its names from here.
/// </summary>
internal sealed class NameStock(GL gl)
{
    private const int MadeAtOnce = 64;

    private readonly Stack<uint> _buffers = new();
    private readonly Stack<uint> _layouts = new();

    public uint Buffer() => Take(_buffers, names => gl.GenBuffers(MadeAtOnce, names));

    public uint Layout() => Take(_layouts, names => gl.GenVertexArrays(MadeAtOnce, names));

    private static uint Take(Stack<uint> stock, Action<uint[]> make)
    {
        if (stock.Count == 0)
        {
            var names = new uint[MadeAtOnce];
            make(names);
            foreach (uint name in names)
                stock.Push(name);
        }
        return stock.Pop();
    }
}
