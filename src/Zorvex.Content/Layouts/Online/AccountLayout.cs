/*
 * Builds the account screen and the redeem popup as node trees, and wires their controls to the
 * objects that run them. Account makes one EmailVerificationUI and one DeleteAccount and hands
 * them to the panel builders, which store labels, inputs and buttons in those objects through out
 * arguments and hook clicks to their methods. The finished panels are kept in a table by
 * AccountUIState and enter the tree hidden. Both objects must therefore exist before the panels
 * are built. Small helpers at the end shape the pieces that panels share.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Online.Platform;
using Zorvex.Game.Screens.Account;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The account screen's panels, and the popup for redeem codes.</summary>
internal static class AccountLayout
{
    public static Node Account()
    {
        // The same instance goes to each builder that takes a screen. A second one would leave
        // some controls stored in an object that the tree does not hold.
        var screen = new EmailVerificationUI
        {
            shell = new AccountSettingsUI(),
            emailVerificationSettingsSO = new(Fonts.Body, Fonts.Bold),
        };
        // The screen and its EmailVerification point at each other, so this link can be set no
        // earlier than here, once the screen exists.
        screen.emailVerification = new EmailVerification { emailVerificationUI = screen };
        var deletion = new DeleteAccount { emailVerificationUI = screen };
        var hooks = new GameSpecific();
        // The hooks object listens for the closing of the canvas and is also placed in the tree
        // below, as the other objects are.
        screen.functionOnCanvasClosed += hooks.OnEmailVerificationScreenExit;

        // The panels are all built at once, not when their state is first reached, so the fields
        // they fill are set before the tree is put together. A new state needs an entry here to
        // have a panel. In a dictionary, a key written twice in this form replaces the earlier
        // panel without an error.
        screen.Panels = new()
        {
            [AccountUIState.WaitingForBackendCheck] = Waiting("Looking for your account..."),
            [AccountUIState.NotLoggedIn] = NotLinked(screen, deletion),
            [AccountUIState.WaitingEmail] = EmailEntry(screen),
            [AccountUIState.WaitingCode] = CodeEntry(screen),
            [AccountUIState.LoggedIn] = Linked(screen, deletion),
            [AccountUIState.DeleteAccountConfirmation1] = FirstWarning(deletion),
            [AccountUIState.DeleteAccountConfirmation2] = LastWarning(deletion),
            [AccountUIState.AccountDeletionInProgress] = Waiting("Deleting your account..."),
            [AccountUIState.AccountDeletionFailed] = Notice(
                Picture(Icons.Warning, 120).Tint(Palette.Orange),
                "Deletion failed",
                "Nothing was removed. Check your connection and try again."
            ),
            [AccountUIState.Offline] = Notice(
                Picture(Pictures.Offline, 190),
                "Offline",
                "The game server cannot be reached. Check your connection or try again later."
            ),
        };

        // Stands outside the panels, so it does not depend on which one is shown. The handler gets
        // no argument, so what going back means is left to the screen.
        var back = ActionButton("Back", GenericButtonType.Neutral, InputType.decline, 72)
            .OnClick(screen.OnBackButtonPressed);
        // The objects join the tree beside the nodes they control. The panels overlap in one
        // layer, each passed through Hidden first, so none is chosen here. Their fill keeps 88
        // free for the row docked at the bottom, which is 72 high, so 16 remains between them;
        // change the two numbers together.
        return Layer(
            screen.shell,
            screen,
            screen.emailVerification,
            deletion,
            hooks,
            Layer(screen.Panels.Values.Select(panel => panel.Hidden())).Fill(new(0, 0, 0, 88)),
            Row(back).Left().Dock(Anchor.Bottom, 72)
        );
    }

    /// <summary>
    /// The popup object gets its input and both buttons through out arguments. No click handler is
    /// attached here, unlike on the account screen, so the buttons' actions are up to RedeemCodeUI.
    /// </summary>
    public static Node RedeemCode()
    {
        var popup = new RedeemCodeUI();
        return Column(
            Wide,
            popup,
            Paragraph("Got a code? Type it in to claim its reward."),
            TextBox("Code", 40).Into(out popup.codeInput),
            Row(
                24,
                ActionButton("Cancel", GenericButtonType.Neutral, InputType.decline).Into(out popup.cancelButton),
                ActionButton("Redeem", GenericButtonType.Highlight, InputType.accept).Into(out popup.redeemButton)
            )
        );
    }

    /// <summary>
    /// Offers logging in and linking as two separate handlers on the screen. The accept key belongs
    /// to linking, and logging in is given no key.
    /// </summary>
    private static Node NotLinked(EmailVerificationUI screen, DeleteAccount deletion) =>
        Notice(
            Picture(Icons.Mail, 110).Tint(Palette.Yellow),
            "Keep your progress safe",
            "Link an e-mail address, and it brings back your bikes, stars and friends wherever you log in to this server.",
            Row(
                24,
                ActionButton("Log in").OnClick(screen.OnLoginButtonPressed),
                ActionButton("Link e-mail", GenericButtonType.Highlight, InputType.accept)
                    .OnClick(screen.OnRegisterButtonPressed)
            ),
            DeleteButton(deletion)
        );

    /// <summary>
    /// The input, the status line and the send button all land in fields of the screen, which can
    /// then read the address and report on it. The 254 passed to the text box is a limit of this
    /// field alone; the code boxes are made without one.
    /// </summary>
    private static Node EmailEntry(EmailVerificationUI screen) =>
        Column(
            24,
            Heading("Your e-mail address"),
            Paragraph("We will send a code to it.").Tint(Palette.Muted),
            TextBox("rider@example.com", 254).Into(out screen.emailInputField),
            Status(
                out screen.sentEmailBeingProcessedText,
                out screen.InvalidEmailErrorParent,
                out screen.EmailErrorText
            ),
            SendButton("Send code", screen.OnSendEmailButtonPressed, out screen.emailSendButtonController)
        );

    /// <summary>
    /// The line under the heading starts empty and is stored in EmailSentToText, to be filled once
    /// there is an address to name. The code is typed in two separate boxes, so whoever reads it
    /// has to join the left and the right half.
    /// </summary>
    private static Node CodeEntry(EmailVerificationUI screen) =>
        Column(
            24,
            Heading("Enter the code"),
            Paragraph().Tint(Palette.Muted).Into(out screen.EmailSentToText),
            Row(CodeHalf(out screen.codeInputFieldLeft), Heading("-"), CodeHalf(out screen.codeInputFieldRight)),
            Status(out screen.sentCodeBeingProcessedText, out screen.InvalidCodeErrorParent, out screen.CodeErrorText),
            SendButton("Confirm", screen.OnSendCodeButtonPressed, out screen.codeSendButtonController),
            Caption("Without a server, the mail is a file in backend/mail in the game's data folder.", 24)
                .With(new OnlyWithoutServer())
        );

    /// <summary>
    /// Switching and logging out take two steps: the buttons in the row just open a question, and
    /// the account handlers sit on the answers inside the two dialogs. Connecting a row button
    /// straight to OnLogOutButtonPressed would skip the question.
    /// </summary>
    private static Node Linked(EmailVerificationUI screen, DeleteAccount deletion) =>
        Column(
            24,
            Row(Picture(Icons.Check, 52).Tint(Palette.Gain), Heading("Your progress is safe")),
            Well(
                    Fact("E-mail", out screen.SavedEmailAddressText),
                    Divider(),
                    Fact("Player ID", out screen.BackendIdText)
                )
                .Pad(Wide, Gap),
            Row(
                24,
                ActionButton("Switch account").OnClick(screen.OpenSwitchAccountAreYouSurePanel),
                ActionButton("Log out").OnClick(screen.OpenLogOutAreYouSureDialog)
            ),
            DeleteButton(deletion),
            AreYouSure(
                    "Log out?",
                    "The address will no longer bring this account back.",
                    "Unlink",
                    screen.OnLogOutButtonPressed
                )
                .Into(out screen.LogOutAreYouSurePanel),
            AreYouSure(
                    "Switch account?",
                    "The other account's progress replaces the progress on this computer.",
                    "Switch",
                    screen.OnSwitchAccountButtonPressed
                )
                .Into(out screen.SwitchAccountAreYouSurePanel)
        );

    /// <summary>
    /// The first of two warnings. Its button goes to the first confirmation handler, while the
    /// final one is reached from LastWarning.
    /// </summary>
    private static Node FirstWarning(DeleteAccount deletion) =>
        Warning(
            deletion,
            "Your stars, bikes, outfits and friends will be removed, here and on the server.",
            ActionButton("Delete", GenericButtonType.Negative).OnClick(deletion.OnFirstDeleteConfirmationButtonClick)
        );

    /// <summary>
    /// Deletion hangs on holding the button, so it listens to press and release separately instead
    /// of using OnClick.
    /// </summary>
    private static Node LastWarning(DeleteAccount deletion)
    {
        var hold = ActionButton("Hold to delete", GenericButtonType.Negative).Into(out Button button);
        button.Pressed += deletion.OnFinalDeleteConfirmationButtonPressedDown;
        button.Released += deletion.OnFinalDeleteConfirmationButtonReleased;
        // One bar fills two fields: the slider whose value shows the progress, and the node to be
        // shown while the button is held. Hiding the second therefore hides the first.
        var progress = ProgressBar(Palette.Red)
            .Fill()
            .Into(out deletion.FinalDeletionProgressSlider)
            .Into(out deletion.onlyVisibleWhileFinalDeleteButtonHeldDown);
        // The five seconds are wording only. No duration is set in this method, so a change to the
        // hold time must be matched in this text.
        return Warning(deletion, "This cannot be undone. Hold the button for five seconds.", hold)
            .With(Layer(progress).Size(620, 24));
    }

    /// <summary>
    /// The accept key is tied to keeping the account, and neither caller gives its deleting button
    /// a key, so confirming by habit cancels.
    /// </summary>
    private static Node Warning(DeleteAccount deletion, string text, Node goOn) =>
        Notice(
            Picture(Icons.Trash, 110).Tint(Palette.Red),
            "Delete account?",
            text,
            Row(
                24,
                ActionButton("Keep it", key: InputType.accept).OnClick(deletion.OnAnyCancelDeletionButtonClick),
                goOn
            )
        );

    /// <summary>
    /// There is no picture, which Notice allows. The dialog starts hidden, and the caller stores it
    /// so that it can be opened later. It holds just the agreeing button.
    /// </summary>
    private static Node AreYouSure(string question, string consequence, string answer, Action onYes) =>
        Notice(
                null,
                question,
                consequence,
                Row(ActionButton(answer, GenericButtonType.Highlight, InputType.accept).OnClick(onYes))
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(Wide)
            .Blocking()
            .Fill()
            .Hidden();

    /// <summary>In the corner opposite the back button, well away from what is used often.</summary>
    private static Node DeleteButton(DeleteAccount deletion) =>
        Row(
                ActionButton("Delete account", GenericButtonType.Negative, height: 60)
                    .OnClick(deletion.OnInitialDeleteAccountButtonClick)
            )
            .Pin(Anchor.BottomRight, 0, -82);

    /// <summary>
    /// The extra nodes are attached after the heading and the text, and may contain nulls, as may
    /// the picture.
    /// </summary>
    private static Node Notice(Node? picture, string heading, string text, params IEnumerable<SceneItem?> rest) =>
        Column(24, picture, Heading(heading), Paragraph(text).Tint(Palette.Muted)).With(rest);

    private static Node Waiting(string text) => Column(24, Spinner(110), Text(text, 36).Tint(Palette.Muted));

    /// <summary>
    /// The value starts as an empty label that goes to the caller. The name has a fixed width of
    /// 170, so the values of several facts start their room at the same place.
    /// </summary>
    private static Node Fact(string name, out Label value) =>
        Row(Caption(name, 30).Left().Width(170), Text("", 34).Right().Grow().Into(out value)).Height(56);

    private static Node CodeHalf(out TextField field) => TextBox().Width(150).Into(out field);

    /// <summary>
    /// The progress text and the error share one place and both start hidden. The error label is
    /// stored twice, as text to write and as node to show, so it needs both steps to appear with a
    /// message. The fixed height of 40 keeps the controls below from moving when either shows.
    /// </summary>
    private static Node Status(out Label progress, out Node error, out Label errorText) =>
        Layer(
                Text().Tint(Palette.Muted).Left().Width(150).Hidden().Into(out progress),
                Text().Tint(Palette.Loss).Hidden().Into(out errorText).Into(out error)
            )
            .Height(40);

    private static Node SendButton(string text, Action send, out ButtonController controller)
    {
        // The controller has to be created first, because the button is then written into one of
        // its fields.
        controller = new ButtonController();
        return Row(
            ActionButton(text, GenericButtonType.Highlight, InputType.accept)
                .OnClick(send)
                .Into(out controller.buttonScript),
            controller
        );
    }
}
