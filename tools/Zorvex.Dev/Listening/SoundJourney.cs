using System.Diagnostics;
using Zorvex.Engine.Input;
using Zorvex.Game.Core.Audio;
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Dev.Listening;

/// <summary>
/// A player's first minutes, recorded through the game's own mixer: the menu, into a level, a ride, a crash and a
/// restart, back to the menu and into another level.
/// </summary>
public static class SoundJourney
{
    public const string MenuStretch = "music alone in the menu";
    public const string RidingStretch = "riding under gas";

    private const Key Gas = Key.UpArrow;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Plays the journey on a game that has not booted yet.</summary>
    /// <param name="bike">The bike to ride, from the garage; the player's first bike if none.</param>
    public static SoundTape Record(HeadlessGame game, bool keepsWave = false, Bike? bike = null)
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
        if (bike is { } model)
            Equip(model);
        tape.Mark("the menu");
        Settle(game, tape);
        tape.BeginStretch(MenuStretch);
        game.RunSeconds(3);
        tape.EndStretch();

        int firstLevel = LevelDataManager.Instance.GetFirstLevelIndex();
        EnterLevel(game, tape, firstLevel);
        tape.Mark("the ride");
        keyboard.Press(Gas);
        game.RunFrame();
        WaitForTheMachine(game, tape);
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
        Settle(game, tape);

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

    private static void Equip(Bike bike)
    {
        var garage = BikeDataManager.Instance;
        if (!garage.IsBikeOpen(bike))
            garage.UnlockBike(bike, shouldEquip: false);
        garage.SetCurrentBike(bike);
    }

    private static void EnterLevel(HeadlessGame game, SoundTape tape, int level)
    {
        tape.Mark($"into level {level}");
        game.EnterLevel(level);
        Settle(game, tape);
    }

    /// <summary>Until what the game has asked to play is made, and a change of music has faded in.</summary>
    private static void Settle(HeadlessGame game, SoundTape tape)
    {
        WaitForTheMachine(game, tape);
        game.RunSeconds(SoundController.MusicFadeSeconds);
    }

    /// <summary>
    /// Plays on in real time until every sound that the game has played is made, on other threads, as a player would
    /// wait; stepped faster, the game would race ahead of them.
    /// </summary>
    private static void WaitForTheMachine(HeadlessGame game, SoundTape tape)
    {
        var patience = Stopwatch.StartNew();
        while (!tape.IsAllMade)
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
