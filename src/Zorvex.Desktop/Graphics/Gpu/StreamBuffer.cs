using Silk.NET.OpenGL;

namespace Zorvex.Desktop.Graphics.Gpu;

/// <summary>Where a write to the stream buffer went: at which byte, in which frame and into which of its buffers.</summary>
internal readonly record struct StreamPlace(int Offset, long Frame, int Generation);

/// <summary>
/// One buffer, mapped for good, for what is drawn once and then replaced: the copies of a pass, a mesh that changes
/// every frame, the interface, and a mesh on its way into buffers of its own. A frame writes into its own share of it,
/// which is written again only once the card has drawn what it held.
/// </summary>
/// <remarks>
/// Handed over this way, the data never goes through the queue of calls that Mesa keeps on a thread of its own. That
/// queue holds a few tens of kilobytes, and a call that carries more waits until the driver has caught up, so that the
/// game's thread and the driver's would take turns instead of working at once.
/// </remarks>
internal sealed unsafe class StreamBuffer
{
    /// <summary>A share is written again this many frames later, by when the card has long drawn it.</summary>
    private const int Shares = 3;

    private const int FirstShareBytes = 1 << 20;
    private const int Alignment = 16;

    private readonly GL _gl;
    private readonly nint[] _drawn = new nint[Shares];
    private byte* _memory;
    private int _shareBytes;
    private int _used;
    private bool _isOverfull;
    private int _generation;

    private StreamBuffer(GL gl)
    {
        _gl = gl;
        Allocate(FirstShareBytes);
    }

    /// <summary>The buffer, where the card can map one for good; otherwise every upload goes as it comes.</summary>
    public static StreamBuffer? TryCreate(GL gl) =>
        gl.IsExtensionPresent("ARB_buffer_storage") ? new StreamBuffer(gl) : null;

    public uint Handle { get; private set; }

    /// <summary>Counts the frames, each of which writes to the next share.</summary>
    public long Frame { get; private set; }

    private int Share => (int)(Frame % Shares);

    /// <summary>
    /// Copies data into this frame's share, or gives null when the share is full. What <paramref name="growsWhenFull"/>
    /// does not let grow, such as the meshes of a level as it loads, only takes room to spare.
    /// </summary>
    public StreamPlace? Write<T>(ReadOnlySpan<T> data, bool growsWhenFull = true)
        where T : unmanaged
    {
        int bytes = data.Length * sizeof(T);
        int start = (_used + Alignment - 1) / Alignment * Alignment;
        if (start + bytes > _shareBytes)
        {
            _isOverfull |= growsWhenFull;
            return null;
        }

        if (_used == 0)
            WaitUntilDrawn(Share);
        data.CopyTo(new Span<T>(_memory + (long)Share * _shareBytes + start, data.Length));
        _used = start + bytes;
        return new StreamPlace(Share * _shareBytes + start, Frame, _generation);
    }

    /// <summary>Whether what was written in a frame is still where it was put.</summary>
    public bool StillHolds(StreamPlace place) => place.Generation == _generation && Frame - place.Frame < Shares;

    /// <summary>Closes this frame's share, and makes the buffer larger if a frame wanted more than a share.</summary>
    public void EndFrame()
    {
        if (_used > 0)
            _drawn[Share] = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
        Frame++;
        _used = 0;
        if (_isOverfull)
        {
            _isOverfull = false;
            Release();
            _generation++;
            Allocate(_shareBytes * 2);
        }
    }

    private void Allocate(int shareBytes)
    {
        const MapBufferAccessMask Mapping =
            MapBufferAccessMask.WriteBit | MapBufferAccessMask.PersistentBit | MapBufferAccessMask.CoherentBit;
        _shareBytes = shareBytes;
        Handle = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        nuint size = (nuint)((long)shareBytes * Shares);
        _gl.BufferStorage(BufferStorageTarget.CopyWriteBuffer, size, null, (BufferStorageMask)Mapping);
        _memory = (byte*)_gl.MapBufferRange(BufferTargetARB.CopyWriteBuffer, 0, size, Mapping);
    }

    /// <summary>Gives the buffer back. The card keeps it for as long as draws already made still read it.</summary>
    private void Release()
    {
        for (int share = 0; share < Shares; share++)
            Forget(share);
        _gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        _gl.UnmapBuffer(BufferTargetARB.CopyWriteBuffer);
        _gl.DeleteBuffer(Handle);
    }

    private void WaitUntilDrawn(int share)
    {
        const ulong Second = 1_000_000_000;
        if (_drawn[share] != 0)
            _gl.ClientWaitSync(_drawn[share], SyncObjectMask.Bit, Second);
        Forget(share);
    }

    private void Forget(int share)
    {
        if (_drawn[share] != 0)
            _gl.DeleteSync(_drawn[share]);
        _drawn[share] = 0;
    }
}
