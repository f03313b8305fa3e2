using System.Globalization;
using Zorvex.Content.Levels;
using Zorvex.Desktop.Graphics;
using Zorvex.Dev.Riding;
using Zorvex.Engine.Storage;

namespace Zorvex.Dev.Pictures;

/// <summary>A ride that is stopped now and then to be photographed.</summary>
internal sealed class PhotoShoot
{
    /// <summary>Long enough for the loading screen to fade and the bike to settle on its springs.</summary>
    private const double SettlingSeconds = 1;

    private readonly HeadlessGame _game;
    private readonly AutoRider _rider;
    private int _riddenFrames;

    private PhotoShoot(HeadlessGame game, AutoRider rider) => (_game, _rider) = (game, rider);

    /// <summary>A game that is not launched yet, on the photographer's screen. Its errors go to standard error.</summary>
    public static HeadlessGame NewGame(Photographer photographer, DataFolder? folder = null)
    {
        var game = new HeadlessGame(folder: folder);
        game.Runtime.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.Message);
        };
        photographer.Attach(game.Runtime);
        return game;
    }

    public static PhotoShoot Enter(HeadlessGame game, int level) => Enter(game, LevelLibrary.Shipped.Load(level));

    /// <summary>Goes into a level as it is given, which may differ from its file or be outside the play order.</summary>
    public static PhotoShoot Enter(HeadlessGame game, CompiledLevel level, bool isListed = true, bool isGasOnly = false)
    {
        string scene = level.File.Id.ToString(CultureInfo.InvariantCulture);
        game.Runtime.Scenes.Register(scene, level.Build);
        if (isListed)
            game.EnterLevel(level.File.Id);
        else
            game.EnterTestScene(scene);

        game.RunSeconds(SettlingSeconds);
        return new PhotoShoot(game, new AutoRider(level) { IsGasOnly = isGasOnly });
    }

    /// <summary>Rides on until so many seconds after the start.</summary>
    public void Until(double seconds)
    {
        while (_riddenFrames < seconds * _game.FramesPerSecond)
            RunFrame();
    }

    public void RunFrame()
    {
        _rider.Steer();
        _game.RunFrame();
        _riddenFrames++;
    }
}
