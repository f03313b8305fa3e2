/*
 * Ties the tabs under one parent to the menu states and keeps one of them lit. Created pairs each
 * child with the entry of the same index in buttonArgs, which must therefore be filled beforehand,
 * and maps that entry's states to the tab. From then on a click runs the tab's action and lights
 * it, while a change of menu state only lights it.
 */
using Zorvex.Game.Screens;
using Zorvex.Game.Screens.Menu;

namespace Zorvex.Game.Ui;

/// <summary>The main menu's tabs, of which one is lit according to the menu's state.</summary>
public sealed class NavigationBarUI : Component
{
    public Node buttonsParent = null!;

    /// <summary>One for each tab, in the order of the children. No state may belong to two.</summary>
    public List<NavigationBarButtonUI.Args> buttonArgs = [];

    private readonly Dictionary<MainMenuState, int> _buttonMap = [];
    private List<NavigationBarButtonUI> _buttons = [];

    public int ActiveIndex { get; private set; }

    public void SetActive(int newIndex)
    {
        ActiveIndex = newIndex;
        for (int i = 0; i < _buttons.Count; i++)
            _buttons[i].SetActive(i == newIndex);
    }

    public void OnButtonClicked(int index)
    {
        buttonArgs[index].OnClick?.Invoke();
        // Comes after the action, so the chosen tab ends up lit even if the action lit another.
        SetActive(index);
    }

    /// <summary>
    /// Stops at the last tab, whose action then runs again. The tab's own click is bypassed, so
    /// there is no sound and its notification stays.
    /// </summary>
    public void SelectNextTab() => OnButtonClicked(Math.Min(ActiveIndex + 1, _buttons.Count - 1));

    public void SelectPreviousTab() => OnButtonClicked(Math.Max(ActiveIndex - 1, 0));

    /// <summary>
    /// A state that belongs to no tab lights the first one.
    /// </summary>
    public void SetAccordingToState(MainMenuState state) =>
        SetActive(_buttonMap.TryGetValue(state, out int tab) ? tab : 0);

    public void ShowNotification(bool show, MainMenuState state)
    {
        if (_buttonMap.TryGetValue(state, out int tab))
            _buttons[tab].ShowNotification(show);
    }

    public void OnMainPressed() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.Garage);

    public void OnLevelsPressed() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.Levels);

    public void OnCharacterPressed() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.CustomizeCharacter);

    public void OnBikeCustomizationPressed() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.CustomizeBike);

    public void OnFriendsPressed() => MainMenuUI.Instance.SetMainMenuState(MainMenuState.Friends);

    public void OnMultiplayerPressed() => MainMenuUI.Instance.SetMainMenuToGameModeSelectionScreen();

    public void OnEventPressed() => MainMenuUI.Instance.OpenEvents();

    public void OnShopPressed() => MainMenuUI.Instance.OpenShopUI();

    protected override void Created()
    {
        _buttons = buttonsParent.AllInChildren<NavigationBarButtonUI>();
        foreach (var (index, button) in _buttons.Index())
        {
            button.Init(index, buttonArgs[index]);
            button.Clicked += OnButtonClicked;
            // Add throws on a state that is already mapped, so two tabs sharing one fail here at
            // creation.
            foreach (var state in buttonArgs[index].SubStates)
                _buttonMap.Add(state, index);
        }
        SetActive(0);
    }
}
