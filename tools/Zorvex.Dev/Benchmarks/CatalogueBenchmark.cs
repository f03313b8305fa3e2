using System.Diagnostics;
using Zorvex.Content.Catalogues;
using Zorvex.Content.Templates.Rewards;

namespace Zorvex.Dev.Benchmarks;

/// <summary>Measures what the catalogues add to a launch, and to the first showing of a bike's picture.</summary>
public static class CatalogueBenchmark
{
    /// <summary>The figures by name. Most of each is paid once in a process, so run this before any game.</summary>
    public static Dictionary<string, double> Run()
    {
        using var runtime = new Runtime();
        var catalogue = Catalogue.Current;
        return new()
        {
            ["catalogues_at_launch_ms"] = Milliseconds(() =>
                (catalogue.Bikes, catalogue.Items, catalogue.PlayerLevels, catalogue.Colors, catalogue.Dust)
            ),
            ["chest_stage_ms"] = Milliseconds(ChestStage.Build),
            ["ten_bike_models_ms"] = Milliseconds(() =>
                catalogue.Bikes.Bikes.Sum(bike => bike.BikePrefab!.Build().Children.Count)
            ),
            ["ten_bike_pictures_ms"] = Milliseconds(() =>
                catalogue.Bikes.Bikes.Sum(bike => bike.BikeSprite!.Texture!.Pixels.Length)
            ),
        };
    }

    private static double Milliseconds<T>(Func<T> work)
    {
        var watch = Stopwatch.StartNew();
        _ = work();
        return watch.Elapsed.TotalMilliseconds;
    }
}
