using Zorvex.Engine.Input;
using Zorvex.Engine.Input.Actions;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Core.Controls;

/// <summary>
/// The game's view of the controls: two axes for the bike and an event for each button. Many keys mean one thing in
/// a level and another in the menus, so after the first switch only one of the two maps is live.
/// </summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    private InputActions? _actions;
    private InputMapType _currentInputMap = InputMapType.Core;
    private (float Move, float Rotate) _axesWhenLeft;
    private bool _canPressKeys = true;

    public event Action? Jump;
    public event Action? Pause;
    public event Action? PageLeft;
    public event Action? PageRight;
    public event Action? Accept;
    public event Action? Decline;
    public event Action? SecondaryAction;
    public event Action? BonusAction;
    public event Action? PageLeftSecondary;
    public event Action? PageRightSecondary;

#pragma warning disable CS0067 // Level editing tools would raise these; the game never does.
    public event Action? EDITOR_CheckpointClicked;
    public event Action? EDITOR_NextCheckpointClicked;
    public event Action? EDITOR_PreviousCheckpointClicked;
    public event Action? EDITOR_RestartClicked;
    public event Action? EDITOR_FreezePlayer;
#pragma warning restore CS0067

    public enum InputMapType
    {
        Core = 0,
        UI = 1,
    }

    public bool IsReady => _actions is not null;

    /// <summary>From -1, brake, to 1, gas. In the menus it keeps its last value.</summary>
    public float MoveInput => Riding?.Movement.Value ?? _axesWhenLeft.Move;

    /// <summary>From -1, backwards, to 1, forwards. In the menus it keeps its last value.</summary>
    public float RotateInput => Riding?.Rotate.Value ?? _axesWhenLeft.Rotate;

    // The axes are read live, so the physics steps of a frame already see the keys of that frame.
    private InputActions.CoreActions? Riding => _currentInputMap == InputMapType.Core ? _actions?.Core : null;

    public void SwitchInputMap(InputMapType type)
    {
        _axesWhenLeft = (MoveInput, RotateInput);
        _currentInputMap = type;
        var actions = _actions ??= BuildActions();
        if (type == InputMapType.Core)
        {
            actions.Core.Enable();
            actions.UI.Disable();
        }
        else
        {
            EnableMenuButtons(actions.UI);
            actions.Core.Disable();
        }
    }

    /// <summary>Listens to a menu button or to pause; any other kind of input is ignored.</summary>
    public void SubscribeToActionFromInputType(InputType type, Action handler) =>
        ChangeHandlers(type, all => all + handler);

    public void DeSubscribeToActionFromInputType(InputType type, Action handler) =>
        ChangeHandlers(type, all => all - handler);

    public bool WasKeyPressedThisFrame(Key key) => _canPressKeys && Devices.Instance.Keyboard[key].WentDown;

    /// <summary>Switched off while a text field is being edited.</summary>
    public void SetCanPressKeys(bool canPressKeys) => _canPressKeys = canPressKeys;

    public bool IsTouching() => Devices.Instance.Mouse.Left.IsHeld;

    public bool TouchDown() => Devices.Instance.Mouse.Left.WentDown;

    public bool TouchUp() => Devices.Instance.Mouse.Left.WentUp;

    /// <summary>In pixels from the bottom left corner, while <see cref="IsTouching"/>.</summary>
    public Vector3 GetTouchPosition()
    {
        var fromTopLeft = Devices.Instance.Mouse.Position;
        if (IsTouching())
            return new Vector3(fromTopLeft.X, UiSystem.Instance.ScreenSize.Y - fromTopLeft.Y, 0);

        Log.Error("Not toucing screen, yet pos is being called. dont do this >:(");
        return Vector3.Zero;
    }

    protected override void Activated() => Devices.Instance.Used += FollowDevice;

    protected override void Started() => _actions ??= BuildActions();

    protected override void Deactivated() => Devices.Instance.Used -= FollowDevice;

    protected override void Destroyed()
    {
        _actions?.Dispose();
        base.Destroyed();
    }

    private InputActions BuildActions()
    {
        var actions = new InputActions();
        var (core, ui) = (actions.Core, actions.UI);
        core.Jump.Performed += _ => Jump?.Invoke();
        core.Pause.Performed += _ => Pause?.Invoke();
        ui.Accept.Performed += _ => Accept?.Invoke();
        ui.Decline.Performed += _ => Decline?.Invoke();
        ui.PageLeft.Performed += _ => RaiseUnlessTyping(PageLeft);
        ui.PageRight.Performed += _ => RaiseUnlessTyping(PageRight);
        ui.SecondaryAction.Performed += _ => RaiseUnlessTyping(SecondaryAction);
        ui.BonusAction.Performed += _ => RaiseUnlessTyping(BonusAction);
        ui.PageLeftSecondary.Performed += _ => RaiseUnlessTyping(PageLeftSecondary);
        ui.PageRightSecondary.Performed += _ => RaiseUnlessTyping(PageRightSecondary);

        CurrentDevice ??= Devices.Instance.Keyboard;
        EnableMenuButtons(ui);
        core.Enable();
        return actions;
    }

    /// <summary>These buttons are on letters, the space bar and Ctrl, which a text field needs for itself.</summary>
    private void RaiseUnlessTyping(Action? shortcut)
    {
        if (_canPressKeys)
            shortcut?.Invoke();
    }

    private static void EnableMenuButtons(InputActions.UIActions ui)
    {
        foreach (var button in ui.Get().Actions.Where(action => action.Kind == ActionKind.Button))
            button.Enable();
    }

    private void ChangeHandlers(InputType type, Func<Action?, Action?> change) =>
        _ = type switch
        {
            InputType.accept => Accept = change(Accept),
            InputType.decline => Decline = change(Decline),
            InputType.pageLeft => PageLeft = change(PageLeft),
            InputType.pageRight => PageRight = change(PageRight),
            InputType.secondaryAction => SecondaryAction = change(SecondaryAction),
            InputType.bonusAction => BonusAction = change(BonusAction),
            InputType.pageLeftSecondary => PageLeftSecondary = change(PageLeftSecondary),
            InputType.pageRightSecondary => PageRightSecondary = change(PageRightSecondary),
            InputType.pause => Pause = change(Pause),
            _ => null,
        };
}
