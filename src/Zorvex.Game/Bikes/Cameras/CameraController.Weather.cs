/*
 * Plays one weather effect at a time on the camera's node. OnWeatherChanged, called by weather
 * events and by NormalizeWeather, picks the effect, and UpdateWeather passes it the bike's
 * velocity each frame. The level's own weather is remembered on loading, to return to when a zone
 * is left.
 */
using Zorvex.Game.Data;
using Zorvex.Game.Scenery;
using Zorvex.Game.Scenery.Ambience;

namespace Zorvex.Game.Bikes.Cameras;

// The weather is only ever just in front of the lens.
public sealed partial class CameraController
{
    /// <summary>Indexed by <see cref="Weather"/>.</summary>
    private WeatherParticle?[] weatherParticles = [];
    private Weather normalLevelWeather;

    public Weather CurrentWeather { get; private set; }

    public void OnWeatherChanged(Weather weather, float intensity)
    {
        CurrentWeather = weather;
        // Spawned on the first change and reused afterwards. Missing prefabs stay as null entries,
        // so that the index still matches the enum.
        if (weatherParticles.Length == 0)
            weatherParticles =
            [
                .. GameData.Instance.GetWeatherParticlePrefabs().Select(effect => effect?.Spawn<WeatherParticle>(Node)),
            ];

        foreach (var (index, effect) in weatherParticles.Index())
        {
            if (index == (int)weather)
                effect?.PlayParticles(intensity);
            else
                effect?.StopParticles();
        }
    }

    public void NormalizeWeather() => OnWeatherChanged(normalLevelWeather, intensity: 1);

    private void OnLevelLoaded()
    {
        normalLevelWeather = Run.MetaData?.Weather ?? Weather.None;
        NormalizeWeather();
    }

    private void UpdateWeather()
    {
        // The length check also covers the time before the first change, when the array is empty.
        if (CurrentWeather != Weather.None && (int)CurrentWeather < weatherParticles.Length)
            weatherParticles[(int)CurrentWeather]?.UpdateSpeed(Velocity, cam);
    }
}
