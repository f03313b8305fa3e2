/*
 * Moves one tab between its inactive and active looks with a single tween. Init fills the tab and
 * hooks its button; a click then goes out through Clicked with the tab's index, and the bar
 * answers with SetActive. Activate and Deactivate decide whether a change is due, Animate runs the
 * tween, and Show turns its progress into colours and height.
 */
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens;

namespace Zorvex.Game.Ui;

/// <summary>One tab of the navigation bar, which grows and shows its name while it is the active one.</summary>
public sealed class NavigationBarButtonUI : Component
{
    public Image bg = null!;
    public Sprite? activeBgSprite;
    public Sprite? inactiveBgSprite;
    public Image icon = null!;
    public Label text = null!;
    public Button button = null!;
    public Node notification = null!;
    public float animDuration = 0.25f;
    public Easing animEaseActivate = Easing.EaseOutBack;
    public Easing animEaseDeactivate = Easing.EaseOutQuad;

    /// <summary>The rectangle whose flexible height is animated.</summary>
    public UiRect layoutElement = null!;
    public float activeHeight = 1.5f;
    public float inactiveHeight = 1;
    public Color activeBgColor;
    public Color activeContentColor;
    public Color inactiveBgColor;
    public Color inactiveContentColor;

    private int _index;
    /// <summary>
    /// Null until the first change, so the first call of either kind animates. Deactivate sets it
    /// to false at once, but it turns true only when an activation has run to its end.
    /// </summary>
    private bool? _isActive;
    private bool _isActivating;
    private Tween? _tween;
    /// <summary>
    /// The last value the tween gave, from which Animate starts the next one. Completion puts it
    /// back to 0.
    /// </summary>
    private float _tweenStep;

    public event Action<int>? Clicked;

    public void Init(int index, Args args)
    {
        (_index, icon.Sprite, text.Text) = (index, args.Icon, args.Text);
        ShowNotification(false);
        button.ClearListeners();
        button.Clicked += OnClick;
    }

    public void OnClick()
    {
        SoundController.InstanceOrNull?.PlayUiSound(UISoundType.Button);
        Clicked?.Invoke(_index);
        // Comes after the handlers, so a mark that one of them sets on this tab is cleared as
        // well.
        ShowNotification(false);
    }

    public void ShowNotification(bool show) => notification.IsActive = show;

    public void SetActive(bool active)
    {
        if (active)
            Activate();
        else
            Deactivate();
    }

    public void Activate()
    {
        if (_isActive is not true)
            Animate(toActive: true);
    }

    public void Deactivate()
    {
        // A tab that is still growing is not yet true, so _isActivating is what lets it be turned
        // back midway.
        if (_isActive is false && !_isActivating)
            return;

        _isActive = false;
        Animate(toActive: false);
    }

    private void Animate(bool toActive)
    {
        _isActivating = toActive;
        bg.Sprite = toActive ? activeBgSprite : inactiveBgSprite;
        _tween?.Cancel();
        _tween = Tween
            .Value(_tweenStep, 1, animDuration, Step)
            .Eased(toActive ? animEaseActivate : animEaseDeactivate)
            .OnComplete(() => (_isActive, _tweenStep) = (toActive, 0))
            .OwnedBy(this);

        void Step(float step)
        {
            _tweenStep = step;
            // The step rises in both directions, so it is mirrored on the way out: 0.25 then shows
            // as 0.75 active.
            Show(toActive ? step : 1 - step);
        }
    }

    private void Show(float activeness)
    {
        bg.Color = Color.Lerp(inactiveBgColor, activeBgColor, activeness);
        icon.Color = Color.Lerp(inactiveContentColor, activeContentColor, activeness);
        text.Color = icon.Color.WithAlpha(activeness);
        layoutElement.FlexibleHeight = Scalar.Lerp(inactiveHeight, activeHeight, activeness);
    }

    /// <param name="SubStates">The menu states in which the tab is lit.</param>
    public readonly record struct Args(string Text, Sprite Icon, MainMenuState[] SubStates, Action? OnClick);
}
