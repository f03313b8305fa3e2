/*
 * Handles typing, sending and error display for the address field and the two halves of the code.
 * Change handlers tidy the text and enable the send buttons, and the send handlers pass the input
 * to EmailVerification, whose replies come back through the error methods here or through
 * SetAccountUIState. Both sides share sendButtonSpamBlockOn: EmailVerification raises it when a
 * request starts, and an error or a state change lowers it. While it is up,
 * UpdateSendProcessingTexts animates the sending texts each frame.
 */
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Screens.Account;

// The address and code fields, with their errors and their sign of life.
public sealed partial class EmailVerificationUI
{
    private const int CodeHalfLength = 3;
    /// <summary>
    /// The dot counter returns to 0 once it passes this, which at 5 dots a second takes about 0.8
    /// seconds.
    /// </summary>
    private const int MostDots = 4;

    public TextField emailInputField = null!;
    public TextField codeInputFieldLeft = null!;
    public TextField codeInputFieldRight = null!;
    public ButtonController emailSendButtonController = null!;
    public ButtonController codeSendButtonController = null!;
    public Node InvalidEmailErrorParent = null!;
    public Node InvalidCodeErrorParent = null!;
    public Label EmailErrorText = null!;
    public Label CodeErrorText = null!;
    public Label EmailSentToText = null!;
    public Label sentEmailBeingProcessedText = null!;
    public Label sentCodeBeingProcessedText = null!;
    public string loadingTextBase = "Sending";

    /// <summary>Dots a second.</summary>
    public float loadingSpeed = 5;

    private float _loadingCounter;
    /// <summary>
    /// Set when the left half is full and used up by the next LateFrameStep.
    /// </summary>
    private bool _isRightFieldNext;

    /// <summary>A request is under way, and the send buttons take no more.</summary>
    public bool sendButtonSpamBlockOn { get; set; }

    private bool IsCodeWhole =>
        codeInputFieldLeft.Text.Length == CodeHalfLength && codeInputFieldRight.Text.Length == CodeHalfLength;

    public void OnEmailInputChanged() =>
        emailSendButtonController.SetButtonIsEnabled(EmailVerification.IsEmailAllowed(emailInputField.Text));

    /// <summary>What does not fit runs over into the right field, so that a code can be pasted whole.</summary>
    public void OnCodeInputChangedLeftField()
    {
        // Pasting "abc-123" gives "abc123" here: "abc" stays on the left, "123" is appended on the
        // right, and the right field is selected next.
        string typed = CodeLetters(codeInputFieldLeft.Text);
        codeInputFieldLeft.Text = FirstHalf(typed);
        codeInputFieldRight.Text += typed[FirstHalf(typed).Length..];
        _isRightFieldNext = typed.Length >= CodeHalfLength;
    }

    public void OnCodeInputChangedEitherField()
    {
        // Cuts the right half to three characters, including whatever ran over from the left,
        // before the button is judged.
        codeInputFieldRight.Text = FirstHalf(CodeLetters(codeInputFieldRight.Text));
        codeSendButtonController.SetButtonIsEnabled(IsCodeWhole);
    }

    public void OnSendEmailButtonPressed()
    {
        string email = emailInputField.Text;
        // Pressing Enter in the field also lands here, so the block has to be checked apart from
        // the button.
        if (sendButtonSpamBlockOn)
            return;
        if (email == "")
        {
            OnInvalidEmailEntered();
            return;
        }

        // Filled in before the address is checked, while the typed text is at hand. Escaping keeps
        // markup in the address from being read as rich text.
        EmailSentToText.Text = "Verification code was sent to " + RichText.Escape(email);
        // With the mode at NONE nothing is sent.
        if (verificationMode == VerificationMode.LOGIN)
            emailVerification.EmailEnteredButtonPressedLogin(email);
        else if (verificationMode == VerificationMode.REGISTER)
            emailVerification.EmailEnteredButtonPressedRegister(email);
    }

    public void OnSendCodeButtonPressed()
    {
        if (sendButtonSpamBlockOn)
            return;

        // The halves are joined with a hyphen, so "abc" and "123" are sent as "abc-123". Enter can
        // submit an incomplete code, which is refused here without a request.
        if (IsCodeWhole)
            emailVerification.CodeEntered($"{codeInputFieldLeft.Text}-{codeInputFieldRight.Text}");
        else
            OnInvalidCodeEntered();
    }

    public void OnInvalidEmailEntered() => ShowError(InvalidEmailErrorParent, EmailErrorText, "Invalid email address!");

    public void OnEmailAddressLoginFailed() =>
        ShowError(InvalidEmailErrorParent, EmailErrorText, "Email address not linked!");

    public void OnEmailAddressAlreadyRegistered() =>
        ShowError(InvalidEmailErrorParent, EmailErrorText, "Email address already linked!");

    public void OnInvalidCodeEntered() => ShowError(InvalidCodeErrorParent, CodeErrorText, "Invalid code!");

    public void OnCodeSendFailed() => ShowError(InvalidCodeErrorParent, CodeErrorText, "Error sending code!");

    public void ClearCodeInputFields() => codeInputFieldLeft.Text = codeInputFieldRight.Text = "";

    public void ClearEmailInputField() => emailInputField.Text = "";

    public void ClearAllInputFields()
    {
        ClearCodeInputFields();
        ClearEmailInputField();
    }

    protected override void Created()
    {
        emailInputField.TextChanged += _ => OnEmailInputChanged();
        emailInputField.Submitted += _ => OnSendEmailButtonPressed();
        // Subscribed before the shared handler below, so the overflow is already in the right
        // field when that one checks whether the code is whole.
        codeInputFieldLeft.TextChanged += _ => OnCodeInputChangedLeftField();
        foreach (var field in new[] { codeInputFieldLeft, codeInputFieldRight })
        {
            field.TextChanged += _ => OnCodeInputChangedEitherField();
            field.Submitted += _ => OnSendCodeButtonPressed();
        }
    }

    // Not at once, or the right field would take this frame's keystrokes as well.
    protected override void LateFrameStep()
    {
        if (_isRightFieldNext)
            codeInputFieldRight.Select();
        _isRightFieldNext = false;
    }

    /// <summary>
    /// Drops hyphens, spaces and other separators that come along with a pasted code.
    /// </summary>
    private static string CodeLetters(string text) => string.Concat(text.Where(char.IsLetterOrDigit));

    /// <summary>
    /// The minimum keeps the range valid for short text: "ab" stays "ab", and "abcd" becomes "abc".
    /// </summary>
    private static string FirstHalf(string code) => code[..Math.Min(code.Length, CodeHalfLength)];

    private void AskForEmail()
    {
        // The field may still hold an address when the player comes back from the code step, so
        // the button is judged afresh.
        OnEmailInputChanged();
        emailInputField.Select();
    }

    private void AskForCode()
    {
        ClearCodeInputFields();
        OnCodeInputChangedEitherField();
        codeInputFieldLeft.Select();
    }

    private void ShowError(Node area, Label label, string text)
    {
        // Lowered even when the screen is destroyed; only the nodes are left alone then, as a
        // reply can come late.
        sendButtonSpamBlockOn = false;
        if (!IsDestroyed)
            (area.IsActive, label.Text) = (true, text);
    }

    private void UpdateSendProcessingTexts()
    {
        sentEmailBeingProcessedText.Node.IsActive = sentCodeBeingProcessedText.Node.IsActive = sendButtonSpamBlockOn;
        if (!sendButtonSpamBlockOn)
            return;

        // An error from the previous try is hidden as long as a new request is running.
        InvalidEmailErrorParent.IsActive = InvalidCodeErrorParent.IsActive = false;
        _loadingCounter += Clock.FrameSeconds * loadingSpeed;
        if (_loadingCounter > MostDots)
            _loadingCounter = 0;
        // The cast drops the fraction, so a counter of 2.7 shows two dots.
        sentEmailBeingProcessedText.Text = sentCodeBeingProcessedText.Text =
            loadingTextBase + new string('.', (int)_loadingCounter);
    }
}
