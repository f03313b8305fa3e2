using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Online.Profiles;
using Zorvex.Game.Play.Drives;

namespace Zorvex.Game.Modes.Tournaments;

// The player's own tournament drives and profile become other players' opponents.
public sealed partial class TournamentManager
{
    /// <summary>Offers the drive of a tournament race to the pool, and the player's profile with it.</summary>
    public void SaveTournamentDrive(TrackData drive, int level, int round, int tournament)
    {
        if (!HasPlainName(drive.Profile))
            return;

        if (DoesTournamentNeedDrives(level))
            SaveDriveAdSeedDrive(drive, level, isForEasyRounds: tournament != SecondTournament);
        else if (RoundToReplaceIn(drive, level, round, tournament) is { } poolRound)
            CloudDb.Instance.SendTournamentDrive(drive, level, poolRound, SaveIndex);

        if (LocalProfileProvider.GetSimple() is var profile && HasPlainName(profile))
            CloudDb.Instance.SendTournamentProfile(profile, _profileSaveIndex);
    }

    /// <summary>Offers a single-player win to a level that still lacks drives.</summary>
    public void SaveDriveForTournamentSeedDriveIfNeeded(TrackData drive, int level)
    {
        if (DoesTournamentNeedDrives(level))
            SaveDriveAdSeedDrive(
                drive,
                level,
                isForEasyRounds: level == _today.DailyLevel || level == _today.Next.DailyLevel
            );
    }

    private static bool HasPlainName(PlayerProfileSimple profile) =>
        (profile.Name ?? "").All(char.IsAsciiLetterOrDigit);

    private static bool IsOfUsualLength(TrackData drive) => drive.Time is > 10 and < 120;

    /// <summary>The easy bracket puts the slower drives into its earlier rounds.</summary>
    private static bool SuitsEasyRound(TrackData drive, int level, int round)
    {
        float secondsOverTarget = drive.Time - Levels.GetTargetTimeFor3Stars(level);
        return round switch
        {
            0 => secondsOverTarget is > 10 and < 40,
            1 => secondsOverTarget is > 0 and < 20,
            _ => secondsOverTarget is > -10 and < 20,
        };
    }

    private int? RoundToReplaceIn(TrackData drive, int level, int round, int tournament)
    {
        if (tournament != DailyTournament || UseHarderTournament)
            return IsOfUsualLength(drive) ? PoolRound(tournament, round) : null;
        if (SuitsEasyRound(drive, level, round))
            return round;

        int[] suitable =
        [
            .. Enumerable.Range(0, TournamentDay.Rounds).Where(other => SuitsEasyRound(drive, level, other)),
        ];
        return suitable is [] ? null : Dice.Play.Pick(suitable);
    }

    /// <summary>Appends a drive to a level's pool. Two players who do so at once take the same slot, which does no harm.</summary>
    private void SaveDriveAdSeedDrive(TrackData drive, int level, bool isForEasyRounds)
    {
        bool fits = isForEasyRounds
            ? SuitsEasyRound(drive, level, 0) || SuitsEasyRound(drive, level, 1)
            : IsOfUsualLength(drive);
        if (fits)
            CloudDb.Instance.GetTournamentChildCountForLevel(level, Append);

        void Append(int count)
        {
            if (count >= GetNumberOfDrivesNeededForLevel(level))
                return;

            var (round, slot) = Math.DivRem(count, NumberOfSlotsPerRound);
            CloudDb.Instance.SendTournamentDrive(
                drive,
                level,
                round,
                slot,
                () => CloudDb.Instance.SetTournamentChildCountForLevel(level, count + 1)
            );
            NoteCount(level, count + 1);
        }
    }
}
