using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Rewards;
using Zorvex.Game.Online.Cloud;
using Zorvex.Game.Screens.Bikes;

namespace Zorvex.Game.Ui;

/// <summary>The question before a bike is bought, whose right button grants it.</summary>
public sealed class BikeConfirmable : Confirmable
{
    public Bike Bike;

    public override bool OnRightBClicked()
    {
        if (!CanAfford())
            return false;

        BikeDataManager.Instance.UnlockBike(Bike, true);
        BikeSelectionUI.InstanceOrNull?.OnBikePurchased();
        CloudAnalytics.SetBikePurchased(Bike.ToString());
        RewardCeremonyManager.Instance.OpenBikeRewardScreen(BikeDataManager.Instance.GetBikeDataForBike(Bike));
        return base.OnRightBClicked();
    }

    public sealed class BikeBuilder : BaseBuilder<BikeConfirmable, BikeBuilder>
    {
        public BikeBuilder SetBike(Bike bike) => With(c => c.Bike = bike);
    }
}
