/*
 * Lists the owned bikes as buttons and keeps the strip, the preview and the selected id and index
 * in step with the equipped bike. Started, and each later activation, goes through ListOwnedBikes,
 * which rebuilds the buttons if needed, sizes the strip and ends in ShowEquipped. A tap comes back
 * through SelectBike, which equips the bike in BikeDataManager and runs ShowEquipped again, so the
 * display is drawn from the manager's answer.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Bikes;

/// <summary>
/// A strip of the bikes the player owns, under a button that shows the equipped one: a way to change bikes without
/// going back to the garage. Tapping a bike of the strip equips it.
/// </summary>
public sealed class BikeSelectionSlider : Component
{
    public BikeDataStorageSO BikeDataStorageSO = null!;
    public List<BikeSelectButton> BikeSelectButtons = [];
    public Template BikeSelectButtonPrefab = null!;
    public BikeSelectButton EquippedBikePreview = null!;
    public UiRect BikeSelectButtonParent = null!;
    public ScrollRectFocus BikeSelectionScroll = null!;
    public ScrollView BikeButtonScroll = null!;

    /// <summary>What opens and closes: the scrolling strip itself.</summary>
    public Node Content = null!;
    public StackLayout horizontalLayout = null!;

    /// <summary>The width of one bike's button in the strip.</summary>
    public float ButtonWidth = 200;

    public int currentBikeId = 1;
    public int currentBikeIndex;
    /// <summary>
    /// No real count equals −1, so the first listing builds the buttons.
    /// </summary>
    public int countOfBikeSelectButtons = -1;

    private bool _isInitialized;
    private bool _isOpen;
    private bool _applicationQuitting;

    public bool IsOpen => _isOpen;

    private static BikeDataManager Garage => BikeDataManager.Instance;

    /// <summary>Selects a bike of the strip; an owned one is equipped at once.</summary>
    public void SelectBike(Bike bike)
    {
        currentBikeId = (int)bike;
        // The index is −1 when the strip has no button for the bike. For a bike that is not open,
        // only these two fields change and nothing is equipped.
        currentBikeIndex = BikeSelectButtons.FindIndex(button => button.OwnBike == bike);
        if (!Garage.IsBikeOpen(bike))
            return;

        Garage.SetCurrentBike(bike);
        ShowEquipped();
    }

    /// <summary>Steps to the owned bike before or after the selected one, round from the last to the first.</summary>
    public void SelectNextBike(bool isNext)
    {
        if (BikeSelectButtons.Count == 0)
            return;

        int count = BikeSelectButtons.Count;
        // Going back adds count − 1 instead of subtracting 1, because % keeps a negative sign in
        // C#. With 4 bikes, back from 0 gives (0 + 3) % 4 = 3, and forward from 3 gives 4 % 4 = 0.
        // An index of −1 is treated as 0.
        int index = ((currentBikeIndex < 0 ? 0 : currentBikeIndex) + (isNext ? 1 : count - 1)) % count;
        SelectBike(BikeSelectButtons[index].OwnBike);
    }

    public void Toggle()
    {
        _isOpen = !_isOpen;
        Content.IsActive = _isOpen;
        if (_isOpen)
            ResizeContent();
        ScrollToEquipped();
    }

    protected override void Created() => Runtime.Current.Quitting += () => _applicationQuitting = true;

    protected override void Started() => ListOwnedBikes();

    protected override void Activated()
    {
        // An activation before the first listing is left to Started.
        if (_isInitialized)
            ListOwnedBikes();
    }

    protected override void Deactivated()
    {
        if (_isInitialized && !_applicationQuitting)
            ScrollToEquipped();
    }

    private void ListOwnedBikes()
    {
        if (BikeDataManager.InstanceOrNull is null)
            return;

        var owned = Garage.GetOwnedBikes();
        // The existing buttons are kept while the number of owned bikes stays the same.
        if (owned.Count != countOfBikeSelectButtons)
            RebuildButtons(owned);
        countOfBikeSelectButtons = owned.Count;
        ResizeContent();
        ShowEquipped();
        _isInitialized = true;
    }

    private void RebuildButtons(List<BikeDataSO> owned)
    {
        foreach (var button in BikeSelectButtons)
            button.Node.Destroy();
        BikeSelectButtons.Clear();
        foreach (var bike in owned)
        {
            var button = BikeSelectButtonPrefab.Spawn<BikeSelectButton>(BikeSelectButtonParent.Node);
            // A null screen keeps the badges off, and the strip attached below then receives the
            // taps.
            button.SetBikeButton(bike, BikeDataStorageSO.GetBikeIndexFromId((int)bike.BikeType), screen: null);
            button.SetAdImageDisabled();
            button.SetBikeSelectionSlider(this);
            BikeSelectButtons.Add(button);
        }
    }

    private void ShowEquipped()
    {
        var equipped = Garage.CurrentBike;
        currentBikeId = (int)equipped;
        currentBikeIndex = BikeSelectButtons.FindIndex(button => button.OwnBike == equipped);
        EquippedBikePreview.SetBikeButton(Garage.GetBikeDataForBike(equipped), currentBikeIndex, screen: null);
        // SetBikeButton has just set the lock from ownership, so this has to come after it to keep
        // the preview unlocked.
        EquippedBikePreview.BikeLocked.IsActive = false;
        foreach (var button in BikeSelectButtons)
            button.HighlightButton(button.OwnBike == equipped);
        ScrollToEquipped();
    }

    private void ScrollToEquipped()
    {
        // With an index of −1 or an empty strip the lookup gives null, and the scroll stays where
        // it is.
        if (BikeSelectButtons.ElementAtOrDefault(currentBikeIndex) is { } button)
            BikeSelectionScroll.MoveToTargetRectTransform(UiRect.Of(button.Node));
    }

    private void ResizeContent()
    {
        int count = BikeSelectButtons.Count;
        var padding = horizontalLayout.Padding;
        // There is one gap fewer than there are buttons, and Max keeps an empty strip from
        // counting −1 gaps. Three buttons of 200 with spacing 10 and padding of 20 on each side
        // give 600 + 20 + 40 = 660.
        BikeSelectButtonParent.SizeDelta.X =
            ButtonWidth * count + horizontalLayout.Spacing * Math.Max(0, count - 1) + padding.Left + padding.Right;
    }
}
