using System.Diagnostics;
using Zorvex.Engine.Input;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Core.Audio;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Dev.Listening;

/// <summary>
/// A player's first minutes, recorded through the game's own mixer: the menu, into a level, a ride, a crash and a
/// restart, back to the menu and into another level.
/// </summary>
public static class SoundSession
{
    public const string MenuStretch = "music alone in the menu";
    public const string RidingStretch = "riding under gas";

    private const Key Gas = Key.UpArrow;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Plays the session on a game that has not booted yet.</summary>
    public static SoundTape Record(HeadlessGame game, bool keepsWave = false)
    {
        var tape = new SoundTape(
            game.Runtime,
            music: () => SoundController.InstanceOrNull?.MusicMixer,
            engine: () => SoundController.InstanceOrNull?.EngineSoundMixer,
            keepsWave
        );
        var keyboard = Devices.Instance.Keyboard;

        tape.Mark("the boot");
        game.LaunchToMenu();
        tape.Mark("the menu");
        WaitForTheMusic(game);
        tape.BeginStretch(MenuStretch);
        game.RunSeconds(3);
        tape.EndStretch();

        int firstLevel = LevelDataManager.Instance.GetFirstLevelIndex();
        EnterLevel(game, tape, firstLevel);
        tape.Mark("the ride");
        keyboard.Press(Gas);
        game.RunSeconds(1);
        tape.BeginStretch(RidingStretch);
        game.RunSeconds(4);
        tape.EndStretch();
        keyboard.Release(Gas);

        tape.Mark("the crash");
        LevelController.Instance.PlayerBike?.KillPlayer(new());
        game.RunSeconds(2);
        tape.Mark("the restart");
        SceneController.Instance.RestartGame();
        game.RunUntil(() => SceneController.Instance.IsReady);
        Ride(game, keyboard, seconds: 2);

        tape.Mark("back to the menu");
        InGameUIController.Instance.GoToMenu(goToLevels: true);
        game.RunUntil(() => !SceneController.Instance.IsLoadingScreenActive);
        WaitForTheMusic(game);

        EnterLevel(
            game,
            tape,
            LevelDataManager.Instance.GetNextMainLevelIDfromID(firstLevel, LevelSelectFilter.NoFilter)
        );
        tape.Mark("the second ride");
        Ride(game, keyboard, seconds: 3);
        tape.Mark("the end");
        return tape;
    }

    private static void EnterLevel(HeadlessGame game, SoundTape tape, int level)
    {
        tape.Mark($"into level {level}");
        game.EnterLevel(level);
        WaitForTheMusic(game);
        // The engine is made while the rider waits, however long the machine takes over it.
        WaitForTheMachine(
            game,
            () =>
                LevelController.Instance.PlayerBike?.Node.InChildren<BikeSoundController>() is { } engine
                && engine.SoundClips.GasClips.All(clip => clip.IsReady)
        );
    }

    /// <summary>Until the track that the game asked for is made and has faded in, which takes the machine's time.</summary>
    private static void WaitForTheMusic(HeadlessGame game)
    {
        WaitForTheMachine(game, () => SoundController.Instance.MusicTrack is { IsReady: true });
        game.RunSeconds(SoundController.MusicFadeSeconds);
    }

    /// <summary>
    /// Plays on in real time until sounds made on other threads are ready, as a player would wait, so that the game
    /// does not race ahead of them.
    /// </summary>
    private static void WaitForTheMachine(HeadlessGame game, Func<bool> isReady)
    {
        var patience = Stopwatch.StartNew();
        while (!isReady())
        {
            if (patience.Elapsed > Patience)
                throw new TimeoutException($"The sounds were not made within {Patience.TotalSeconds} s.");
            game.RunFrame();
            System.Threading.Thread.Sleep(TimeSpan.FromSeconds(1 / game.FramesPerSecond));
        }
    }

    private static void Ride(HeadlessGame game, Keyboard keyboard, double seconds)
    {
        keyboard.Press(Gas);
        game.RunSeconds(seconds);
        keyboard.Release(Gas);
    }
}
