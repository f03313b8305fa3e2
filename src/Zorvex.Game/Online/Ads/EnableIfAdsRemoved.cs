namespace Zorvex.Game.Online.Ads;

/// <summary>Shows its node only to a player who has paid to remove the advertisements.</summary>
public sealed class EnableIfAdsRemoved : Component
{
    protected override void Activated()
    {
        if (LocalDataManager.InstanceOrNull is not null)
            Node.IsActive = AdManager.AdsRemoved;
    }
}
