using Zorvex.Game.Play.Drives;
using Zorvex.Game.Screens.Leagues;

namespace Zorvex.Game.Modes.Leagues;

// The league's races against other riders, newest first, for the match history.
public sealed partial class LeagueController
{
    private const int MatchHistoryLength = 30;

    // The rival of the race under way. A result without one, such as a cheat's or a step kept by a video, is no race.
    private TrackData? opponent;

    public IReadOnlyList<MatchHistoryData> MatchHistory => Save.LeagueMatchHistory;

    private void RecordMatch(bool won)
    {
        if (opponent is not { } rival)
            return;

        opponent = null;
        var race = new MatchHistoryData(rival.LevelId, rival.Profile.Name ?? "", rival.Profile.Flag ?? "", won, 0, Now);
        Save.LeagueMatchHistory = [race, .. Save.LeagueMatchHistory.Take(MatchHistoryLength - 1)];
    }
}
