/*
 * Turns the three buttons and the closing of the window into a single answer. They all go through
 * Take, which lets only the first one raise its event.
 */
using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Settings;

/// <summary>Asks for a rating. Closing the window counts as a no.</summary>
public sealed class RateMePopupContent : BaseCustomContent
{
    public GenericButton yesButton = null!;
    public GenericButton noButton = null!;
    public GenericButton neverButton = null!;

    private bool _isAnswered;

    public event Action? YesClicked;
    public event Action? NoClicked;
    public event Action? NeverClicked;

    public override void OnClose() => Take("No", NoClicked);

    protected override void Created()
    {
        // Each event is read at the click, so listeners added after Created are called too.
        yesButton.AddListener(() => Answer("Yes", YesClicked));
        noButton.AddListener(() => Answer("No", NoClicked));
        neverButton.AddListener(() => Answer("Never", NeverClicked));
    }

    private void Answer(string answer, Action? listeners)
    {
        // Take marks the popup as answered before it closes, so an OnClose that follows adds no
        // second answer.
        if (Take(answer, listeners))
            CloseFromContent();
    }

    private bool Take(string answer, Action? listeners)
    {
        if (_isAnswered)
            return false;

        _isAnswered = true;
        Log.Info(answer);
        listeners?.Invoke();
        return true;
    }
}
