/*
 * Draws one bike of a row and passes its tap on to whoever owns the row. SetBikeButton fills it
 * and refreshes its badges. The garage passes itself as the screen, while the strip passes null
 * and then attaches itself through SetBikeSelectionSlider; that choice decides both which badges
 * can show and where a tap goes. Ownership is read from BikeDataManager at each refresh, so the
 * owner must refresh the button when it changes.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>One bike in the garage's row: its picture, and whether it is owned, locked or offered for a test drive.</summary>
public sealed class BikeSelectButton : Component
{
    public Node HighlightImage = null!;
    public Image BikeImage = null!;
    public Node AdImage = null!;
    public Node OwnedImage = null!;
    public Button Button = null!;
    public BikeSelectionUI? BikeCustomizationUI;
    public BikeSelectionSlider? BikeSelectionSlider;
    public Node BikeLocked = null!;
    public Bike OwnBike;

    [SetByCode]
    public BikeDataSO OwnData = null!;
    public int OwnGarageIndex;
    /// <summary>
    /// Nothing in this class clears it again, so the advertisement badge stays off through later
    /// refreshes.
    /// </summary>
    public bool adAlwaysHidden;

    private static BikeDataManager Garage => BikeDataManager.Instance;

    public void SetBikeButton(BikeDataSO data, int garageIndex, BikeSelectionUI? screen)
    {
        (OwnData, OwnBike, OwnGarageIndex, BikeCustomizationUI) = (data, data.BikeType, garageIndex, screen);
        BikeImage.Sprite = data.BikeSprite;
        Node.Name = data.Name;
        SetAdAndOwnedImageActivity();
        HighlightButton(false);
    }

    public void SetAdAndOwnedImageActivity()
    {
        if (BikeCustomizationUI is null)
        {
            // Without a screen there is nobody to ask about test drives, so both badges go off and
            // only the lock follows ownership.
            AdImage.IsActive = OwnedImage.IsActive = false;
            SetBikeLockedStatus();
            return;
        }

        bool isOwned = Garage.IsBikeOpen(OwnBike);
        OwnedImage.IsActive = isOwned;
        AdImage.IsActive =
            !adAlwaysHidden
            && !isOwned
            && !Garage.IsTestDriveOn
            && BikeCustomizationUI.GetTestDriveActivityForBike(OwnBike);
        SetBikeLockedStatus();
    }

    public void SetBikeLockedStatus() => BikeLocked.IsActive = !Garage.IsBikeOpen(OwnBike);

    public void SetAdImageDisabled()
    {
        adAlwaysHidden = true;
        AdImage.IsActive = false;
    }

    public void SetBikeSelectionSlider(BikeSelectionSlider strip) => BikeSelectionSlider = strip;

    public void OnBikeSelectButtonPressed()
    {
        // The strip takes precedence over the screen; with neither attached a tap does nothing.
        if (BikeSelectionSlider is { } strip)
            strip.SelectBike(OwnBike);
        else
            BikeCustomizationUI?.SelectBikeWithID((int)OwnBike);
    }

    public void HighlightButton(bool on) => HighlightImage.IsActive = on;

    public int GetID() => (int)OwnBike;

    protected override void Created() => Button.Clicked += OnBikeSelectButtonPressed;
}
