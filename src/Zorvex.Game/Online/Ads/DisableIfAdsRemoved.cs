namespace Zorvex.Game.Online.Ads;

/// <summary>Hides its node from a player who has paid to remove the advertisements.</summary>
public sealed class DisableIfAdsRemoved : Component
{
    protected override void Activated()
    {
        if (LocalDataManager.InstanceOrNull is not null)
            Node.IsActive = !AdManager.AdsRemoved;
    }
}
