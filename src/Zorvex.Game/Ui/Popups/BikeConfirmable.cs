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

        Grant(Bike);
        return base.OnRightBClicked();
    }

    /// <summary>Gives a bike that has been paid for, or unlocked by a cheat: it is equipped, and shown in its ceremony.</summary>
    public static void Grant(Bike bike)
    {
        BikeDataManager.Instance.UnlockBike(bike, shouldEquip: true);
        BikeSelectionUI.InstanceOrNull?.OnBikePurchased();
        CloudAnalytics.SetBikePurchased(bike.ToString());
        RewardCeremonyManager.Instance.OpenBikeRewardScreen(BikeDataManager.Instance.GetBikeDataForBike(bike));
    }

    public sealed class BikeBuilder : BaseBuilder<BikeConfirmable, BikeBuilder>
    {
        public BikeBuilder SetBike(Bike bike) => With(c => c.Bike = bike);
    }
}
