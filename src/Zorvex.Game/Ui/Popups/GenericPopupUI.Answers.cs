/*
 * Turns clicks on the window's buttons into one answer per opening. The handlers pass through
 * TakeAnswer, which refuses a second or late click and queues the close, and then call the
 * matching method of the confirmation; with a custom content there is none, so a click just closes
 * the window. SetupButtons dresses the three buttons anew for each confirmation.
 */
using Zorvex.Engine.Ui;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Game.Ui;

// The window's buttons. Each queues the close first, so a popup that its handler opens comes after it.
public sealed partial class GenericPopupUI
{
    public GenericButton right = null!;
    public GenericButton left = null!;
    public GenericButton middle = null!;
    public List<Button> closeButtons = [];
    public Node close = null!;
    public Button backgroundButton = null!;

    private bool _isAnswered;

    public void OnRightClicked()
    {
        if (!TakeAnswer())
            return;

        Log.Info($"[GenericPopup] OnRightClicked() {Node.Name}");
        // The result goes unused: the close is queued already, so the window goes even when the
        // price could not be paid.
        Confirmable?.OnRightBClicked();
    }

    public void OnLeftClicked()
    {
        if (TakeAnswer())
            Confirmable?.OnLeftBClicked();
    }

    public void OnMiddleClicked()
    {
        if (TakeAnswer())
            Confirmable?.OnMiddleBClicked();
    }

    public void OnCloseClicked()
    {
        if (!TakeAnswer())
            return;

        Confirmable?.OnCloseBClicked();
        SoundController.InstanceOrNull?.PlayUiSound(UISoundType.Button);
    }

    protected override void Created()
    {
        // Attached here, not at each opening, since a pooled window opens again and would gather
        // duplicate listeners.
        closeButtons.ForEach(button => button.Clicked += OnCloseClicked);
        right.AddListener(OnRightClicked);
        middle.AddListener(OnMiddleClicked);
        left.AddListener(OnLeftClicked);
    }

    /// <summary>One answer for each opening: a double click must not pay twice, nor close the popup beneath.</summary>
    private bool TakeAnswer()
    {
        if (_isAnswered || ClosedOrClosing || !_visible)
            return false;

        _isAnswered = true;
        // A click during the opening is accepted too; the close then waits in the queue until the
        // window is Opened.
        PopupController.Instance.EnqueueRequest(new CloseTopRequest());
        return true;
    }

    private void SetupButtons(Confirmable confirmable)
    {
        // Without a right button the middle one takes the accept key, as in a notice whose sole
        // button is "Ok".
        var middleKey = confirmable.RightBArgs is null ? InputType.accept : InputType.secondaryAction;
        SetupButton(right, confirmable.RightBArgs, GenericButtonType.Default, InputType.accept);
        SetupButton(left, confirmable.LeftBArgs, GenericButtonType.Negative, InputType.decline);
        SetupButton(middle, confirmable.MiddleBArgs, GenericButtonType.Default, middleKey);
    }

    private static void SetupButton(
        GenericButton button,
        Confirmable.ButtonArgs? args,
        GenericButtonType positionalStyle,
        InputType key
    )
    {
        button.Node.IsActive = args is not null;
        if (args is null)
            return;

        button.inputType = key;
        UiRect.Of(button.Node).FlexibleWidth = args.Width;
        if (args.ButtonType == Confirmable.ButtonArgs.Type.Resource)
            button.SetPrice(args.Currency, args.Price);
        else
            button.SetText(args.Style ?? positionalStyle, args.Text);
    }
}
