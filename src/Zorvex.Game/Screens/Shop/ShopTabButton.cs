/*
 * Shows one tab as selected or not and reports clicks with its index. The controller calls Init
 * with the tab's position, then listens to Clicked and decides itself which tab to select.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Shop;

/// <summary>A tab of the shop, which jumps to its categories.</summary>
public sealed class ShopTabButton : Component
{
    public Image? image;
    public Node defaultGO = null!;
    public Node selectedGO = null!;
    public Label text = null!;
    public Color defaultTextColor = Color.White;
    public Color selectedTextColor = Color.White;
    public Node contentNotification = null!;
    public int index;
    public Button button = null!;

    public event Action<int>? Clicked;

    /// <summary>
    /// The active node is the only record of the selection, so changing selectedGO elsewhere
    /// changes what the controller's StepTab starts from.
    /// </summary>
    public bool IsSelected => selectedGO.IsActive;

    public void Init(int newIndex)
    {
        index = newIndex;
        button.Clicked -= OnClicked;
        button.Clicked += OnClicked;
        SetContentNotification(false);
    }

    public void SetSelected(bool selected)
    {
        defaultGO.IsActive = !selected;
        selectedGO.IsActive = selected;
        text.Color = selected ? selectedTextColor : defaultTextColor;
    }

    public void SetContentNotification(bool show) => contentNotification.IsActive = show;

    /// <summary>
    /// Lets the controller initialise the same tab again without its handler piling up.
    /// </summary>
    public void RemoveAllListeners() => Clicked = null;

    private void OnClicked()
    {
        Clicked?.Invoke(index);
        SoundController.Instance.PlayUiSound(UISoundType.Button);
    }
}
