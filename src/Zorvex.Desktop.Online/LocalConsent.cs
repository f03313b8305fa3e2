/*
 * Keeps the answer on advertisements in the player's preferences and asks for it in a popup when
 * needed. CanRequestAds falls back on isPresumed until an answer is stored. The callback of
 * ShowFormIfRequired gets null whatever was chosen, so read CanRequestAds afterwards to learn the
 * outcome.
 */
using Zorvex.Game.Online.Ads;
using Zorvex.Game.Ui;

namespace Zorvex.Desktop.Online;

/// <summary>Asks in a popup whether advertisements may be shown, and stores the answer.</summary>
internal sealed class LocalConsent(bool isPresumed) : IAdConsent
{
    private const string AllowedKey = "adConsent";
    private const string RefusedOnKey = "adConsentRefusedOn";

    /// <summary>Some rewards have no other way in, so one hasty press of Esc must not shut them for good.</summary>
    private const int DaysThatARefusalHolds = 7;

    public bool CanRequestAds => PlayerPrefsHelper.GetBool(AllowedKey, isPresumed);

    public int GdprApplies => -1;

    /// <summary>
    /// Counts whole UTC days, so a refusal just before midnight is a day old minutes later.
    /// </summary>
    private static int Today => DateOnly.FromDateTime(Clock.UtcNow).DayNumber;

    public void UpdateInformation(bool isUnderAge, Action<string?> onDone) => Runtime.Current.Post(() => onDone(null));

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        // A refusal on day 100 keeps the popup away through day 106; on day 107 the difference is
        // 7 and it may open again.
        if (CanRequestAds || Today - PlayerPrefsHelper.GetInt(RefusedOnKey) < DaysThatARefusalHolds)
        {
            onDismissed(null);
            return;
        }

        new Confirmable.Builder()
            .SetTitleAndDescr(
                "Ad Breaks",
                "Allow three-second breaks with a riding tip? One comes now and then between levels, "
                    + "and you can choose to watch one for extra rewards or to skip a level."
            )
            .SetRightButton(new Confirmable.ButtonArgs("Allow"))
            .SetRightCallback(() => Store(AllowedKey, 1))
            .SetLeftButton(new Confirmable.ButtonArgs("Not now"))
            .SetLeftCallback(() => Store(RefusedOnKey, Today))
            .SetCloseCallback(() => onDismissed(null))
            .BuildAndOpen();

        void Store(string key, int value)
        {
            // Saved before the callback, so that code run from it already sees the new answer.
            PlayerPrefsHelper.SetInt(key, value);
            onDismissed(null);
        }
    }
}
