/*
 * Runs the window's life from Closed through Opening, Opened and Closing back to Closed.
 * BeginOpening and Close start an animation, and Transition sets the state and schedules the end,
 * where a callback lets PopupController go on with its queue. Hide and Show work apart from that
 * state: a window covered by another stays Opened with _visible false. AnimateBackground keeps
 * _visible, fades the backdrop and tells the content when a showing has ended.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>The popup window, which shows a confirmation or a custom content. It runs on real time, so a pause cannot trap it.</summary>
public sealed partial class GenericPopupUI : Component
{
    public static readonly Vector2 DefaultWindowSizePercentage = new(0.5f, 0.7f);

    /// <summary>All that is seen of the window; off while it is closed.</summary>
    public Node root = null!;
    public Animator animator = null!;
    public Image bgDimm = null!;
    public float bgDimmAmount = 0.75f;

    /// <summary>In seconds; 0 takes the length of the appear clip.</summary>
    public float overrideAppearAnimLenght = 0.2f;

    private const string AppearTrigger = "Appear";
    private const string HideTrigger = "HideSlow";

    private Tween? _transition;
    private Tween? _dimFade;
    private bool _visible;

    public enum State
    {
        Opening = 0,
        Opened = 1,
        Closing = 2,
        Closed = 3,
    }

    public State CurrentState { get; private set; } = State.Closed;
    public bool ClosedOrClosing => CurrentState is State.Closing or State.Closed;
    public bool Transitioning => CurrentState is State.Opening or State.Closing;

    private float HideSeconds => animator.ClipLength("UI_PopUp_close");

    /// <summary>
    /// An override within 0.001 of 0 counts as 0.
    /// </summary>
    public float GetAppearAnimLength() =>
        MathF.Abs(overrideAppearAnimLenght) < 0.001f ? animator.ClipLength("UI_PopUp") : overrideAppearAnimLenght;

    /// <summary>Comes back after the popup above has closed.</summary>
    public void Show()
    {
        // The controller calls this whenever its queue runs empty, so without the test a window
        // already in front would animate and call OnShow again.
        if (_visible)
            return;

        AnimateBackground(open: true);
        animator.SetTrigger(AppearTrigger);
        Content?.OnShow();
    }

    /// <summary>Makes way for a popup above, keeping its state and its content.</summary>
    public void Hide()
    {
        if (!_visible)
            return;

        animator.SetTrigger(HideTrigger);
        AnimateBackground(open: false);
    }

    public void Close(bool instant, bool closedFromCustomContent, Action<GenericPopupUI>? onClosed)
    {
        if (ClosedOrClosing)
        {
            Log.Warning($"[GenericPopupUI] Trying to close a popup with currentState: {CurrentState}, abort");
            return;
        }

        if (instant)
        {
            // No animation, and no call to OnClose.
            FinishClosing(onClosed);
            return;
        }

        Hide();
        Transition(State.Closing, HideSeconds, () => FinishClosing(onClosed));
        // The state is Closing by now, so a popup that the content asks for here waits until this
        // window has gone.
        if (!closedFromCustomContent)
            Content?.OnClose();
    }

    private void BeginOpening(Style style, Action? onOpened)
    {
        _isAnswered = false;
        SetStyle(style);
        AnimateBackground(open: true);
        root.IsActive = true;
        animator.SetTrigger(AppearTrigger);
        Transition(
            State.Opening,
            GetAppearAnimLength(),
            () =>
            {
                // Set before onOpened, which is the controller's next step and would turn back
                // from a window still in transition.
                CurrentState = State.Opened;
                onOpened?.Invoke();
            }
        );
    }

    private void FinishClosing(Action<GenericPopupUI>? onClosed)
    {
        _transition?.Cancel();
        // A window brought back by Show is Opened while its fade still runs, so an instant close
        // can meet a live one.
        _dimFade?.Cancel();
        root.IsActive = false;
        // Must precede onClosed, which may pool this window and reopen it at once for the next
        // request.
        CurrentState = State.Closed;
        onClosed?.Invoke(this);
    }

    private void Transition(State state, float seconds, Action onEnd)
    {
        CurrentState = state;
        _transition?.Cancel();
        _transition = Tween.Delay(seconds, onEnd).InRealTime().OwnedBy(this);
    }

    private void AnimateBackground(bool open)
    {
        _visible = open;
        var (from, to, seconds) = open ? (0f, bgDimmAmount, GetAppearAnimLength()) : (bgDimmAmount, 0f, HideSeconds);
        _dimFade?.Cancel();
        _dimFade = Tween.Value(from, to, seconds, alpha => bgDimm.Alpha = alpha).InRealTime().OwnedBy(this);
        if (open)
            _dimFade.OnComplete(() => Content?.OnShowAnimationComplete());
    }
}
