/*
 * Keeps the player's answer about ad breaks in the preferences and asks in a popup while there is
 * none. Until then CanRequestAds gives isPresumed, and when that is true the popup is not shown.
 */
using Zorvex.Engine.Storage;
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;

namespace Zorvex.Desktop.Online;

/// <summary>Asks in a popup whether advertisements may be shown. Closing it unanswered leaves the question for the next launch.</summary>
internal sealed class LocalConsent(bool isPresumed) : IAdConsent
{
    private const string AnswerKey = "adConsent";

    public bool CanRequestAds => PlayerPrefsHelper.GetBool(AnswerKey, isPresumed);

    public int GdprApplies => -1;

    public void UpdateInformation(bool isUnderAge, Action<string?> onDone) => Runtime.Current.Post(() => onDone(null));

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        // A stored refusal makes CanRequestAds false, so the key is checked too, or a player who
        // said no would be asked again.
        if (CanRequestAds || Preferences.Instance.HasKey(AnswerKey))
        {
            onDismissed(null);
            return;
        }

        new Confirmable.Builder()
            .SetTitleAndDescr(
                "Ad Breaks",
                "Zorvex can take a three-second break with a riding tip. Watching one earns extra rewards or skips a level. No advertiser learns anything about you."
            )
            .SetRightButton(new Confirmable.ButtonArgs("Allow"))
            .SetRightCallback(() => Answer(true))
            .SetLeftButton(new Confirmable.ButtonArgs("No thanks"))
            .SetLeftCallback(() => Answer(false))
            .SetCloseCallback(() => onDismissed(null))
            .BuildAndOpen();

        // Stores the answer before calling onDismissed, so that a caller reading CanRequestAds
        // there sees the new value.
        void Answer(bool allows)
        {
            PlayerPrefsHelper.SetBool(AnswerKey, allows);
            onDismissed(null);
        }
    }
}
