using Zorvex.Engine.Storage;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Play;

namespace Zorvex.Game.Modes.Tournaments;

/// <summary>
/// Today's two tournaments: their levels, and whether those hold enough drives to be raced. The daily one runs
/// three rounds on one level, the second a level a round. Days turn at local midnight.
/// </summary>
public sealed partial class TournamentManager : Singleton<TournamentManager>
{
    public const int DailyTournament = 0;
    public const int SecondTournament = 1;
    public const int NumberOfSlotsPerRound = 10;
    public const int NumberOfProfiles = 1000;

    private const float SecondsBetweenRefreshes = 2;

    private readonly HashSet<int> _levelsWithEnoughDrives = [];

    /// <summary>The drives of each level that is known to need more.</summary>
    private readonly Dictionary<int, int> _tournamentChildCounts = [];
    private TournamentDay _today;
    private int _profileSaveIndex;
    private float _lastRefreshTime = -1;

    public event Action? OnInitialized;

    /// <summary>One level's check of a refresh has ended, well or badly.</summary>
    public event Action? Refreshed;

    public bool IsInitialized { get; private set; }

    /// <summary>The slot of every round that this player's drives go into, and never come from.</summary>
    public int SaveIndex { get; private set; }

    public int TournamentUnlockLevel => GameModeUnlock.TournamentUnlockLevel;
    public bool IsTournamentUnlocked => GameModeUnlock.IsGameModeOpen(GameType.Tournament);
    public int DefaultTournamentLevelIndex => _today.DailyLevel;
    public int TommorrowsDefaultTournamentLevelIndex => _today.Next.DailyLevel;
    public bool IsAnyTournamentAvailable =>
        IsTournamentAvailable(DailyTournament) || IsTournamentAvailable(SecondTournament);

    private static LevelDataManager Levels => LevelDataManager.Instance;

    /// <summary>Fixes the day and the player's own slots until the game ends.</summary>
    public void Initialize()
    {
        if (IsInitialized)
            return;

        SaveIndex = OwnSlot("dofkposdfkps", NumberOfSlotsPerRound);
        _profileSaveIndex = OwnSlot("dsdfsdfs", NumberOfProfiles);
        _today = TournamentDay.Of(Clock.LocalNow);
        CheckLevels(onComplete: null);
        IsInitialized = true;
        OnInitialized?.Invoke();
    }

    public void RefreshTournament()
    {
        if (Clock.Seconds - SecondsBetweenRefreshes < _lastRefreshTime)
            return;

        _lastRefreshTime = Clock.Seconds;
        CheckLevels(() => Refreshed?.Invoke());
    }

    public int GetTournamentLevelId(int tournament, int round) =>
        tournament == DailyTournament ? _today.DailyLevel : _today.SecondLevels[round];

    public LevelData[] GetAllTournamentLevelsByID(int tournament)
    {
        if (LevelsOf(tournament) is [])
            Log.Error($"Tournament ID not supported! -- {tournament}");
        return [.. LevelsOf(tournament).Select(Levels.GetLevelData)];
    }

    /// <summary>Prefers a level that has no drive yet, which practising gives it.</summary>
    public int GetPractiseLevelId(int tournament) =>
        tournament == DailyTournament
            ? _today.DailyLevel
            : _today.SecondLevels.FirstOrDefault(
                level =>
                    _tournamentChildCounts.GetValueOrDefault(level, -1) == 0
                    && !_levelsWithEnoughDrives.Contains(level),
                Dice.Play.Pick(_today.SecondLevels)
            );

    public string GetTournamentName(int tournamentId) =>
        LevelsOf(tournamentId) is [var first, ..] ? Levels.GetTheme(first).ToString() : "3rd";

    public bool IsLevelAvailable(int level) =>
        _levelsWithEnoughDrives.Contains(level) || _tournamentChildCounts.GetValueOrDefault(level) > 0;

    public bool IsTournamentAvailable(int tournamentIndex) => LevelsOf(tournamentIndex).All(IsLevelAvailable);

    /// <summary>A level that was never checked counts as needing drives.</summary>
    public bool DoesTournamentNeedDrives(int level) =>
        IsInitialized && (_tournamentChildCounts.ContainsKey(level) || !_levelsWithEnoughDrives.Contains(level));

    private static int OwnSlot(string key, int slots)
    {
        if (!Preferences.Instance.HasKey(key))
            Preferences.Instance.SetInt(key, Dice.Play.Range(0, slots));
        return Scalar.Wrap(Preferences.Instance.GetInt(key), slots);
    }

    private int[] LevelsOf(int tournament) =>
        tournament switch
        {
            DailyTournament => [_today.DailyLevel],
            SecondTournament => _today.SecondLevels,
            _ => [],
        };

    /// <summary>The daily tournament has an easy and a harder bracket of three rounds; the second, one round a level.</summary>
    private int GetNumberOfDrivesNeededForLevel(int level) =>
        NumberOfSlotsPerRound * (_today.SecondLevels.Contains(level) ? 1 : 2 * TournamentDay.Rounds);

    private void CheckLevels(Action? onComplete)
    {
        foreach (int level in (int[])[_today.DailyLevel, _today.Next.DailyLevel, .. _today.SecondLevels])
            CheckTournamentLevelOnCloud(level, onComplete);
    }

    private void CheckTournamentLevelOnCloud(int level, Action? onComplete)
    {
        CloudDb.Instance.GetTournamentChildCountForLevel(level, OnCount, onComplete);

        void OnCount(int count)
        {
            NoteCount(level, count);
            onComplete?.Invoke();
        }
    }

    private void NoteCount(int level, int count)
    {
        if (count < GetNumberOfDrivesNeededForLevel(level))
        {
            _tournamentChildCounts[level] = count;
            return;
        }

        _tournamentChildCounts.Remove(level);
        _levelsWithEnoughDrives.Add(level);
    }
}
