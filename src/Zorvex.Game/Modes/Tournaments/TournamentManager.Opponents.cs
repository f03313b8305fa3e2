using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Tournaments;

// The seven riders of a bracket, and the drives that the player races in it.
public sealed partial class TournamentManager
{
    private const int OpponentsInBracket = 7;
    private const int TrophiesForHarderBracket = 1000;

    private int? _lastDriveSlot;

    /// <summary>Whoever has won a tournament today meets the faster riders from then on.</summary>
    private bool UseHarderTournament => HasClaimedTournamentRewardToday || Save.Trophies > TrophiesForHarderBracket;

    public void GetTournamentDrive(int tournament, int round, Action<TrackData> onDrive, Action onError)
    {
        int level = GetTournamentLevelId(tournament, round);
        int seeded = Math.Min(_tournamentChildCounts.GetValueOrDefault(level), NumberOfSlotsPerRound);

        if (!DoesTournamentNeedDrives(level))
            CloudDb.Instance.GetTournamentDrive(
                level,
                PoolRound(tournament, round),
                GetRandomDriveSlot(),
                onDrive,
                onError
            );
        else if (seeded > 0)
            CloudDb.Instance.GetTournamentDrive(level, round: 0, Dice.Play.Range(0, seeded), onDrive, onError);
        else
            onError();
    }

    /// <summary>Downloads the seven other riders of a bracket, making up those that are missing or doubled.</summary>
    public void GetProfiles(Action<PlayerProfileSimple[]> onProfiles, Action onError)
    {
        List<PlayerProfileSimple> found = [];
        int pending = OpponentsInBracket;
        for (int i = 0; i < OpponentsInBracket; i++)
            CloudDb.Instance.GetTournamentProfile(GetIndex(_profileSaveIndex, NumberOfProfiles), OnProfile, OnAnswer);

        void OnProfile(PlayerProfileSimple profile)
        {
            found.Add(profile);
            OnAnswer();
        }

        void OnAnswer()
        {
            if (--pending > 0)
                return;

            if (found is [])
                onError();
            else
                onProfiles(FilledUp(found));
        }
    }

    private static PlayerProfileSimple[] FilledUp(List<PlayerProfileSimple> found)
    {
        var riders = found.DistinctBy(profile => profile.Name).ToList();
        while (riders.Count < OpponentsInBracket)
            riders.Add(LocalProfileProvider.GetSimpleRandom());
        return [.. riders];
    }

    /// <summary>A random index other than one.</summary>
    private static int GetIndex(int ignoreIndex, int maxIndexExclusive) =>
        (ignoreIndex + Dice.Play.Range(1, maxIndexExclusive)) % maxIndexExclusive;

    private int PoolRound(int tournament, int round) =>
        tournament != DailyTournament ? 0
        : UseHarderTournament ? round + TournamentDay.Rounds
        : round;

    /// <summary>Goes round the slots from a random one, past the player's own, so that no drive comes twice soon.</summary>
    private int GetRandomDriveSlot()
    {
        int slot = _lastDriveSlot ?? GetIndex(SaveIndex, NumberOfSlotsPerRound);
        do slot = (slot + 1) % NumberOfSlotsPerRound;
        while (slot == SaveIndex);

        _lastDriveSlot = slot;
        return slot;
    }
}
