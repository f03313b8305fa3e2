/*
 * Keeps one marker per entry of the current bike's upgrade list and colours them by the bought
 * level. On activation it builds the row, colours it, then has BikeUpgradeUI preview the next
 * level; that screen calls back into the two colouring methods. Levels count from zero here, while
 * the labels show them from one.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>The row of upgrade levels of the equipped bike: the bought ones lit, the next one pulsing.</summary>
public sealed class BikeUpgradeLevelPreview : Component
{
    public Template SmallLevelPrefab = null!;
    public Template BigLevelPrefab = null!;
    public UiRect singleUpgradeParent = null!;
    public Color disabledColor = Color.Grey(0.3f);
    public Color enabledColor = Color.White;
    public BikeUpgradeUI bikeUpgradeUI = null!;

    public readonly List<BikeUpgradePreviewSingle> spawnedSmallLevels = [];
    public readonly List<BikeUpgradeBigUI> spawnedUnlocks = [];

    private static BikeDataManager Garage => BikeDataManager.Instance;

    public void ColorImagesAccordingToLevel()
    {
        int level = Garage.GetUpgradeLevelForBike(Garage.CurrentBike);
        foreach (var marker in spawnedSmallLevels)
        {
            // With level 3, markers 0 to 3 take the enabled colour, the rest the disabled one, and
            // marker 4 pulses.
            marker.ColorConnectedImage(marker.Level <= level ? enabledColor : disabledColor);
            marker.AnimateNextLevel(marker.Level == level + 1);
        }
    }

    /// <summary>Pulses the markers from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public void ColorToPreviewColor(int from, int to)
    {
        // Markers outside the range stop pulsing but keep their last pulse colour, so the row has
        // to be recoloured before this call.
        foreach (var marker in spawnedSmallLevels)
            marker.AnimateNextLevel(marker.Level >= from && marker.Level < to);
    }

    protected override void Activated()
    {
        if (BikeDataManager.InstanceOrNull is null)
            return;

        Build();
        // Needed before the preview call, which returns early for a bike at its last level and
        // would leave the row uncoloured.
        ColorImagesAccordingToLevel();
        bikeUpgradeUI.OnPreviewLevelClicked(Garage.GetUpgradeLevelForBike(Garage.CurrentBike) + 1);
    }

    private void Build()
    {
        // Labels are spawned beneath their marker's image, so here just the markers are destroyed
        // and the label list is cleared.
        foreach (var marker in spawnedSmallLevels)
            marker.Node.Destroy();
        spawnedSmallLevels.Clear();
        spawnedUnlocks.Clear();
        var upgrades = Garage.GetBikeUpgradeDataForBike(Garage.CurrentBike).ListOfUpgrades;
        foreach (var (level, upgrade) in upgrades.Index())
        {
            var marker = SmallLevelPrefab.Spawn<BikeUpgradePreviewSingle>(singleUpgradeParent.Node);
            marker.AddBikeUpgradeReference(bikeUpgradeUI, level);
            spawnedSmallLevels.Add(marker);
            if (upgrade.UnlockedSkinID == BikeUpgrade.NoSkin)
                continue;

            var label = BigLevelPrefab.Spawn<BikeUpgradeBigUI>(marker.OwnImage.Node);
            label.SetText(level + 1);
            marker.AddConnectedLevel(label);
            spawnedUnlocks.Add(label);
        }
    }
}
