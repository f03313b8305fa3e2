using Zorvex.Engine.Rendering;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>Moves a renderer earlier or later in the order of drawing.</summary>
public sealed class ZBufferAdjuster : Component
{
    public int sortingOrder = 1;
    public Renderer? rend;

    protected override void Started() => rend?.SortingOrder = sortingOrder;
}
