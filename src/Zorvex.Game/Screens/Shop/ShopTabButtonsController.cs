/*
 * Keeps one tab selected and translates between tabs and categories through tabMap. A click or
 * StepTab selects the tab and raises TabButtonClicked, while SelectTab only changes the look, so a
 * caller that follows the strip doesn't set off another jump.
 */
namespace Zorvex.Game.Screens.Shop;

/// <summary>The row of tabs over the shop; several categories may share a tab.</summary>
public sealed class ShopTabButtonsController : Component
{
    public Node buttonsParent = null!;
    public List<ShopTabMap> tabMap = [];
    public List<ShopTabButton> buttons = [];

    public event Action<ShopCategoryType>? TabButtonClicked;

    public void Init(int defaultTab)
    {
        // A tab's index is its place among the children, and TabIndex in tabMap must match that
        // order.
        buttons = [.. buttonsParent.Children.Select(child => child.Require<ShopTabButton>())];
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Init(i);
            buttons[i].RemoveAllListeners();
            buttons[i].Clicked += OnTabButtonClicked;
        }
        Select(defaultTab);
    }

    public void SelectTab(ShopCategoryType type)
    {
        // A category without an entry leaves the selection as it is.
        if (tabMap.Find(entry => entry.CategoryType == type) is { } entry)
            Select(entry.TabIndex);
    }

    /// <summary>Goes to the tab beside the selected one, as a click on it would.</summary>
    public void StepTab(int step)
    {
        int selected = buttons.FindIndex(button => button.IsSelected);
        int next = selected + step;
        // Steps don't wrap: with four tabs and index 3 selected, a step of 1 gives 4 and is
        // ignored.
        if (next >= 0 && next < buttons.Count)
            OnTabButtonClicked(next);
    }

    private void OnTabButtonClicked(int index)
    {
        Select(index);
        // When categories share a tab, the first one listed in tabMap is the target.
        if (tabMap.Find(entry => entry.TabIndex == index) is { } entry)
            TabButtonClicked?.Invoke(entry.CategoryType);
    }

    private void Select(int index)
    {
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].SetSelected(i == index);
    }

    public sealed record ShopTabMap(ShopCategoryType CategoryType, int TabIndex);
}
