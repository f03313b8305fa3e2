using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Rendering;

namespace Zorvex.Tests.Desktop.Windowing;

/// <summary>What the tests of a real window look for in a picture of the screen.</summary>
internal static class OnScreen
{
    /// <summary>Bright blue sky along the top, and green ground farther down.</summary>
    public static bool ShowsAMeadow(Texture screen) =>
        Row(screen, 0.01f).Count(sky => sky.B > 0.8f && sky.B > sky.R + 0.2f) > 20
        && Row(screen, 0.42f)
            .Concat(Row(screen, 0.8f))
            .Count(grass => grass.G > 0.5f && grass.G > grass.R + 0.08f && grass.G > grass.B + 0.2f) > 20;

    /// <summary>The share of the points along four rows across the middle that differ between two pictures.</summary>
    public static float ShareChanged(Texture before, Texture after)
    {
        float[] heights = [0.3f, 0.45f, 0.6f, 0.75f];
        var pairs = heights.SelectMany(y => Row(before, y).Zip(Row(after, y))).ToList();
        return pairs.Count(pair => Vector4.Distance(pair.First.ToVector(), pair.Second.ToVector()) > 0.12f)
            / (float)pairs.Count;
    }

    private static IEnumerable<Color> Row(Texture screen, float y) =>
        Enumerable.Range(0, 100).Select(i => screen.ColorAt(i / 100f, y));
}
