using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Rendering;

/// <summary>How much the picture may cost. The numbers are the ones that the game's settings use.</summary>
public enum Quality
{
    NoShadows = 0,
    WideShadows = 2,

    /// <summary>Sharper shadows over a smaller area, for close-ups.</summary>
    CloseShadows = 3,
}

/// <summary>All that is there to be seen in a game. Whoever draws it asks here what each view holds.</summary>
public sealed partial class Stage : Service<Stage>
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Renderer> _loose = [];
    private readonly StaticBatcher _batcher = new();
    private bool _isEverythingAsked;
    private bool _showsEverything;

    public Quality Quality { get; set; } = Quality.WideShadows;
    public Atmosphere Atmosphere { get; } = new();

    /// <summary>In pixels.</summary>
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);

    /// <summary>Set by whoever draws the game: takes one picture of a width and height through a camera.</summary>
    public Func<Camera, int, int, Texture>? Photographer { get; set; }

    /// <summary>The running cameras, in the order in which they started.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The running lights, in the order in which they started.</summary>
    public List<Light> Lights { get; } = [];

    public Camera? ScreenCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            return best;
        }
    }

    /// <summary>Tells what is shaped anew for every picture whether that has been done yet.</summary>
    internal int PictureCount { get; private set; }

    /// <summary>
    /// Has the views of the next picture take in all that their layers hold, out of sight or not. Meant for a picture
    /// that nobody sees, such as one behind the loading screen, so that the graphics card has the whole level ready,
    /// with every shader that it needs, before the ride.
    /// </summary>
    public void ShowEverythingInNextPicture() => _isEverythingAsked = true;

    /// <summary>Whether the views of this picture take in everything: it is drawn only to make the level ready.</summary>
    public bool ShowsEverything => _showsEverything;

    /// <summary>Takes stock of what has changed. Comes once before all the views of one moment are collected.</summary>
    public void BeginPicture()
    {
        PictureCount++;
        (_showsEverything, _isEverythingAsked) = (_isEverythingAsked, false);
        _loose.Clear();
        foreach (var renderer in _renderers)
            if (renderer is not MeshRenderer mesh || !_batcher.Hold(mesh))
                _loose.Add(renderer);
    }

    /// <summary>Fills a list with what a view shows, in the order in which to draw it.</summary>
    public void Collect(in View view, DrawList list)
    {
        // A shadow can fall from behind a hill, so the sun's view hides nothing.
        var seen =
            _showsEverything ? view.TakingEverything()
            : view.IsForShadows ? view
            : view.HidingBehind(OcclusionIn(view));
        list.Clear();
        _batcher.Collect(seen, list);
        foreach (var renderer in _loose)
        {
            if (!IsIn(seen, renderer, out var bounds))
                continue;

            (list.Distance, list.Bounds) = (Vector3.Distance(bounds.Center, seen.Eye), bounds);
            renderer.Submit(seen, list);
        }
        list.Sort();
        list.GatherRepeats(keepsOneApart: _showsEverything);
    }

    /// <summary>Tells the renderers that have listeners whether the screen shows them.</summary>
    public void NoteVisibility(in View screen)
    {
        foreach (var renderer in _loose)
            if (renderer.IsWatched)
                renderer.NoteVisibility(IsIn(screen, renderer, out _));
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        (_renderers[renderer.StageIndex], last.StageIndex) = (last, renderer.StageIndex);
        _renderers.RemoveAt(_renderers.Count - 1);
        if (renderer is MeshRenderer mesh)
            _batcher.Release(mesh);
    }

    private static bool IsIn(in View view, Renderer renderer, out Bounds bounds)
    {
        bounds = default;
        bool castsShadows = renderer.CastsShadows && renderer.Material is not { IsSeeThrough: true };
        if (!renderer.IsRunning || !view.Takes(renderer.Node.Layer, castsShadows, renderer.DetailLevel))
            return false;

        bounds = renderer.Bounds;
        return view.Shows(bounds, bounds.Size.Length());
    }
}
