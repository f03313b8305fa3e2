using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Screens.InLevel;

namespace Zorvex.Game.Data.Levels;

// The gems that each bike can earn once in each level.
public sealed partial class LevelDataManager
{
    /// <summary>The won page counts its stars first.</summary>
    private const float GemFlyInDelaySeconds = 3.5f;

    private readonly LevelGemLedger _gems = new();

    private static string CurrentBikeLetter => BikeDataManager.Instance.GetCurrenBikeGemRewardIdentifier();

    /// <summary>Pays the gems that the current bike has not yet earned in a level, and tells the won page.</summary>
    public void GiveLevelRewardToPlayer(int levelID, bool isBonus, int stars)
    {
        int gems = _gems.Earn(GemKey(levelID), CurrentBikeLetter, isBonus, stars);
        var wonPage = InGameUIController.InstanceOrNull?.GetUI<InGameUI_Won>();
        if (gems > 0)
        {
            var flyIn = FlyIn.Of(gems, Currency.Gems, $"{stars} Star Bonus");
            (flyIn.Parent, flyIn.ParticleTarget) = (wonPage?.Node, wonPage?.GetCurrencyTarget(Currency.Gems));
            flyIn.RunCondition = isBonus ? null : () => wonPage is { IsRunning: true };
            Save.ModifyCurrency(gems, Currency.Gems, GemFlyInDelaySeconds, animate: true, flyIn);
        }
        wonPage?.SetRewardParametersAfterLevel(gems, stars);
    }

    public int GetGemRewardLeftInLevelWithCurrentBike(int levelID) =>
        _gems.GemsLeft(GemKey(levelID), CurrentBikeLetter, GetIsBonusLevel(levelID));

    public void SaveLevelRewards() => _gems.Save();

    private string GemKey(int levelID) => IsSecondRoundLevel(levelID) ? $"{levelID}v2" : $"{levelID}";
}
