using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Screens.Menu;
using Zorvex.Game.Screens.Rewards;

namespace Zorvex.Game.Data.Rewards;

/// <summary>
/// Stands between whatever grants an item, a bike or a chest and the screen that presents it. There is no queue:
/// a second ceremony replaces the first.
/// </summary>
public sealed class RewardCeremonyManager : Singleton<RewardCeremonyManager>
{
    /// <summary>With the seconds that the ceremony should take.</summary>
    public event Action<RewardData, float>? OpenItemCeremony;

    /// <summary>With whether the screen should show a chest's chances.</summary>
    public event Action<SingleItemData, bool>? OpenItemCeremonyItemData;

    public event Action<BikeDataSO>? OpenBikeCeremony;
    public event Action? CeremonyClose;

    public void OpenRewardScreen(RewardData data) => OpenItemCeremony?.Invoke(data, 0);

    public void OpenRewardScreenItemData(SingleItemData data) => OpenItemCeremonyItemData?.Invoke(data, false);

    public void OpenBikeRewardScreen(BikeDataSO data) => OpenBikeCeremony?.Invoke(data);

    /// <summary>One tap on the ceremony: it goes to the chest while there is one, and otherwise closes.</summary>
    public void OnCeremonyClicked()
    {
        SoundController.Instance.StopAllAudioSources();
        SoundController.Instance.PlayUiSound(UISoundType.Button);
        if (!BoxCeremonyManager.Instance.OnCeremonyClicked())
            return;

        MainMenuUI.InstanceOrNull?.OpenPreviouslyOpenedMainMenuState();
        CeremonyClose?.Invoke();
    }

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            RewardCeremonyUI.InstanceOrNull?.RewardCeremonyInitialized();
    }
}
