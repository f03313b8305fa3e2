/*
 * Switches between the pages of a level and keeps the input in step with them. Created maps the
 * pages by type; Switch exits the old page, picks the input map and enters the new page, which
 * normally fills the corner buttons through SetNavigationButtons. FrameStep then rechecks the map
 * for popups until HideAll turns that off.
 */
using Zorvex.Game.Core.Loading;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Play;
using Zorvex.Game.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>Owns the pages of a level, the four corner buttons that they fill, and what those buttons do.</summary>
public sealed partial class InGameUIController : Singleton<InGameUIController>
{
    public UIViewAnimationEnabler buttonAnimationEnabler = null!;

    /// <summary>In reading order; the last is the page's main action.</summary>
    public List<GenericCornerButton> navigationButtons = [];

    /// <summary>
    /// Keyed by the exact runtime type, so a page cannot be found by its base class, and two pages
    /// of one type make Add throw.
    /// </summary>
    private readonly Dictionary<Type, InGameUI_Base> _pageMap = [];
    /// <summary>
    /// Null when no page is on show, which stops FrameStep from choosing a map.
    /// </summary>
    private InputMapType? _inputMap;

    public InGameUI_Base? CurrentPage { get; private set; }

    /// <summary>A page or a popup lies over the level, so the keys work its buttons and not the bike.</summary>
    public bool IsLevelCovered => _inputMap == InputMapType.UI;

    private static LevelController Run => LevelController.Instance;

    /// <summary>
    /// Logs and returns null for a missing page, so a caller that cannot be sure of it must check,
    /// as Switch does.
    /// </summary>
    public T GetUI<T>()
        where T : InGameUI_Base
    {
        if (!_pageMap.TryGetValue(typeof(T), out var page))
            Log.Error($"Page {typeof(T).Name} not found in pageMap");
        return (T)page!;
    }

    public void Switch<T>()
        where T : InGameUI_Base
    {
        if (GetUI<T>() is not { } page)
            return;

        // Exit comes before Enter because pages share the buttons and the time scale: the pause
        // page's Exit sets the scale to 1, which would undo a later page's choice. Switching to
        // the current page runs both as well.
        CurrentPage?.Exit();
        CurrentPage = page;
        // Forgetting the map makes ChooseInputMap send it again, even if it is the same one.
        _inputMap = null;
        ChooseInputMap();
        page.Enter();
    }

    /// <summary>
    /// CurrentPage keeps its value; only the pages, the buttons and the input choice are put away.
    /// </summary>
    public void HideAll()
    {
        HideAllNavigationButtons();
        foreach (var page in _pageMap.Values)
            page.Exit();
        _inputMap = null;
    }

    public void HideAllNavigationButtons() => SetNavigationButtons(null, null, null, null);

    /// <summary>One entry for each corner; an empty one hides its button.</summary>
    public void SetNavigationButtons(params IReadOnlyList<NavigationButtonArgs?> args)
    {
        // A wrong count changes nothing, so the buttons of the page before stay as they were.
        if (args.Count != navigationButtons.Count)
        {
            Log.Error(
                $"Wrong amount of navigation button args provided! Was: {args.Count}, should be: {navigationButtons.Count}"
            );
            return;
        }

        foreach (var (button, entry) in navigationButtons.Zip(args))
        {
            button.Node.IsActive = entry is not null;
            if (entry is null)
                continue;

            bool isMain = button == navigationButtons[^1];
            // The main corner ignores the entry's own key: Restart has pageLeft elsewhere but
            // accept when it stands last.
            button.inputType = isMain ? InputType.accept : entry.Key;
            button.SetText(isMain ? GenericButtonType.Highlight : GenericButtonType.Default, entry.Text);
            // The buttons are shared by the pages, so without this a click would also run the
            // actions of earlier pages.
            button.RemoveAllListeners();
            button.AddListener(entry.OnClick);
        }
        buttonAnimationEnabler.Trigger();
    }

    public void OnStartLevel() => OnResumeButtonClicked(resetTricksUI: true);

    public void OnResumeButtonClicked(bool resetTricksUI)
    {
        if (resetTricksUI)
            GetUI<InGameUI_On>().ResetTricksNotifs();
        Switch<InGameUI_On>();
    }

    public void OnCheckpointButtonClicked()
    {
        Run.SetCheckpointButtonClicked();
        OnResumeButtonClicked(resetTricksUI: true);
    }

    public void OnRestartButtonClicked()
    {
        if (Run.DEBUG_TESTAUSTILA)
            Run.RestartClicked();
        else
            SceneController.Instance.RestartGame();
        OnStartLevel();
    }

    public void OnSkipLevelClicked() => SkipLevelAdHandler.OnSkipLevelClicked();

    // Each action keeps its key on every page, except in the main corner.
    internal NavigationButtonArgs MenuButton => new("Menu", OnMenuButtonClicked, InputType.decline);
    internal NavigationButtonArgs RestartButton => new("Restart", OnRestartButtonClicked, InputType.pageLeft);
    internal NavigationButtonArgs CheckpointButton => new("Checkpoint", OnCheckpointButtonClicked, InputType.pageRight);

    protected override void Created()
    {
        base.Created();
        // The base call can leave this instance destroyed, and the pages must not be bound to it
        // then.
        if (IsDestroyed)
            return;

        // Inactive pages are included because hidden ones must be found too. The map is complete
        // before the first Init, so a page may look up another there.
        var pages = Node.AllInChildren<InGameUI_Base>(includeInactive: true);
        pages.ForEach(page => _pageMap.Add(page.GetType(), page));
        pages.ForEach(page => page.Init(this));
    }

    protected override void Started()
    {
        // The level may have loaded before this runs, and then it starts at once. Otherwise
        // everything is hidden, unless a page has already been switched to.
        if (Run.GameState != GameState.Null)
            OnStartLevel();
        else if (CurrentPage is null)
            HideAll();
    }

    protected override void FrameStep()
    {
        if (_inputMap is not null)
            ChooseInputMap();
    }

    private void ChooseInputMap()
    {
        // No popup controller counts as no popup, so riding does not depend on there being one.
        bool isRiding = CurrentPage is InGameUI_On && PopupController.InstanceOrNull?.Top is null;
        var map = isRiding ? InputMapType.Core : InputMapType.UI;
        if (map != _inputMap)
            InputManager.InstanceOrNull?.SwitchInputMap(map);
        _inputMap = map;
    }

    public sealed record NavigationButtonArgs(string Text, Action OnClick, InputType Key = InputType.accept);
}
