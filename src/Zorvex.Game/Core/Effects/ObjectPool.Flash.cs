using Zorvex.Engine.Rendering;
using Zorvex.Engine.Tweening;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Core.Effects;

// The white flash that runs over a bike in the garage when it is chosen, upgraded or repainted.
public sealed partial class ObjectPool
{
    private const float FlashRiseSeconds = 0.25f;

    private readonly HashSet<Renderer> _flashing = [];

    public void ShowFlashMeshEffectForBike(BikeVisualController bikeVisuals) =>
        FlashBike(
            [.. bikeVisuals.ColoredBodyMeshes, .. bikeVisuals.SecondaryBodyMeshes],
            [.. bikeVisuals.ColoredTireMeshes, .. bikeVisuals.SecondaryTireMeshes]
        );

    /// <summary>Flashes the body and the tyres side by side.</summary>
    public void FlashBike(Renderer?[] body, Renderer?[] tyres)
    {
        if (MainMenuUI.InstanceOrNull is { State: MainMenuState.Null })
            return;

        StartRoutine(FlashMeshRenderersUsingMaterial(body));
        StartRoutine(FlashMeshRenderersUsingMaterial(tyres));
    }

    /// <summary>Sets off one renderer in each frame.</summary>
    private IEnumerator<Wait> FlashMeshRenderersUsingMaterial(IEnumerable<Renderer?> meshes)
    {
        foreach (var renderer in meshes)
        {
            if (!renderer.Exists())
                continue;

            FlashMaterial(renderer);
            yield return Wait.NextFrame;
        }
    }

    private void FlashMaterial(Renderer renderer)
    {
        if (!_flashing.Add(renderer))
            return;

        Material? original = null;
        Material? glowing = null;
        Tween.Progress(FlashRiseSeconds, Glow).PingPong(roundTrips: 1).OnComplete(Restore);

        void Glow(float level)
        {
            // A repaint in mid-flash swaps the material, and it is the new one that must be left behind.
            if (glowing is null || renderer.Material != glowing)
            {
                original = renderer.Material;
                renderer.Material = glowing = (original ?? Material.Fallback).Copy();
            }
            glowing.Emissive = Color.Grey(level);
        }

        void Restore()
        {
            renderer.Material = original;
            _flashing.Remove(renderer);
        }
    }
}
