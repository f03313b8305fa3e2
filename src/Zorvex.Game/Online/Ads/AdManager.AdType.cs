namespace Zorvex.Game.Online.Ads;

public sealed partial class AdManager
{
    /// <summary>What a rewarded advertisement is watched for. The names are the placements that the network knows.</summary>
    public enum AdType
    {
        skip_level = 1,
        testdrive = 2,
        item_reward = 3,
        tournament_ticket = 4,
        bike_upgrade_reward = 5,
        level_end_reward = 6,
        event_continue = 7,
        league_keep_rank = 8,
        league_double_reward = 9,
        event_double_reward = 10,
    }
}
