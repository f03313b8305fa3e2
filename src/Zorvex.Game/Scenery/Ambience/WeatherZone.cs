/*
 * Passes the bike's entry and exit on to CameraEvents, the entry with this zone's weather and
 * intensity, the exit with no details, so what follows the zone's weather is up to the listeners.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Scenery.Ambience;

/// <summary>A trigger inside which the weather is different.</summary>
public sealed class WeatherZone : Component, ITriggerListener
{
    public Weather weather;
    public float intensity = 1;

    public void TriggerEntered(Collider other)
    {
        if (Helpers.IsBike(other))
            CameraEvents.Instance.RaiseWeatherChanged(weather, intensity);
    }

    public void TriggerExited(Collider other)
    {
        if (Helpers.IsBike(other))
            CameraEvents.Instance.RaiseWeatherZoneExited();
    }
}
