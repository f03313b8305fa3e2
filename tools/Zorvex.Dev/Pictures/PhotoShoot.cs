using Zorvex.Desktop.Graphics;
using Zorvex.Engine.Input;

namespace Zorvex.Dev.Pictures;

/// <summary>A ride that is stopped now and then to be photographed.</summary>
internal sealed class PhotoShoot
{
    /// <summary>Long enough for the loading screen to fade and the bike to settle on its springs.</summary>
    private const double SettlingSeconds = 1;

    private readonly HeadlessGame _game;
    private double _riddenSeconds;

    private PhotoShoot(HeadlessGame game) => _game = game;

    /// <summary>A game that is not launched yet, on the photographer's screen. Its errors go to standard error.</summary>
    public static HeadlessGame NewGame(Photographer photographer)
    {
        var game = new HeadlessGame();
        game.Runtime.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        };
        photographer.Attach(game.Runtime);
        return game;
    }

    public static PhotoShoot Enter(HeadlessGame game, int level)
    {
        game.EnterLevel(level);
        game.RunSeconds(SettlingSeconds);
        return new PhotoShoot(game);
    }

    /// <summary>Rides on until so many seconds after the start.</summary>
    public void Until(double seconds)
    {
        // TODO(AutoRider): ride with the automatic rider instead of holding the gas.
        Devices.Instance.Keyboard.Press(Key.UpArrow);
        _game.RunSeconds(seconds - _riddenSeconds);
        _riddenSeconds = seconds;
    }
}
