/*
 * Filters the name on each change of the text and stores it when editing ends. Submitting and the
 * OK button share one path, which stores the name, closes the popup and then tells the friend
 * list.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Profiles;

/// <summary>The popup that asks for the racer's name. Keeping the one that it offers is an answer too.</summary>
public sealed class SetNameUI : BaseCustomContent
{
    public TextField NameInput = null!;
    public Label forbiddenCharacterText = null!;
    public GenericButton OkButton = null!;

    public void TestForAllowedLetters() => RacerName.Tidy(NameInput, forbiddenCharacterText);

    public void OnNameChanged()
    {
        // A blank entry falls back to the stored name instead of replacing it.
        if (string.IsNullOrWhiteSpace(NameInput.Text))
            NameInput.Text = PlayerPrefsHelper.PlayerName;
        RacerName.Store(NameInput.Text);
    }

    public void OnEditFinished()
    {
        // Closing stores the name, so it has to come before the friends are told.
        CloseWindow();
        RacerName.TellFriends();
    }

    public void CloseWindow()
    {
        OnNameChanged();
        CloseAllFromContent();
    }

    protected override void Created()
    {
        NameInput.TextChanged += _ => TestForAllowedLetters();
        NameInput.EditEnded += _ => OnNameChanged();
        NameInput.Submitted += _ => OnEditFinished();
        OkButton.AddListener(OnEditFinished);
    }

    protected override void Activated()
    {
        NameInput.Text = PlayerPrefsHelper.PlayerName;
        forbiddenCharacterText.Node.IsActive = false;
    }
}
