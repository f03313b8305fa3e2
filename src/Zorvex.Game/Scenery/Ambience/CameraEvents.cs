namespace Zorvex.Game.Scenery.Ambience;

/// <summary>How a level tells the camera of changes in the weather.</summary>
public sealed class CameraEvents : Service<CameraEvents>
{
    /// <summary>With the weather's intensity.</summary>
    public event Action<Weather, float>? WeatherChanged;
    public event Action? WeatherZoneExited;

    public void RaiseWeatherChanged(Weather weather, float intensity) => WeatherChanged?.Invoke(weather, intensity);

    public void RaiseWeatherZoneExited() => WeatherZoneExited?.Invoke();
}
