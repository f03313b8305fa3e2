/*
 * Changes which season or day the game goes by, from the forced-event button and the date field.
 * OnForceEvent overrides the seasonal event alone; SimulateDate checks the typed text and hands a
 * valid date to TravelTo, which overrides the time. Both paths use DressForSeason to redo shop and
 * scenery.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Data;
using Zorvex.Game.Modes.Events;
using Zorvex.Game.Modes.Leagues;
using Zorvex.Game.Scenery.Seasons;
using Zorvex.Game.Screens.Menu;
using static Zorvex.Game.Data.GlobalSettings;

namespace Zorvex.Game.Screens.Cheats;

// Travelling to another season or another day.
public sealed partial class CheatMenuUI
{
    public TextField dateInput = null!;
    public Label simulateDateText = null!;

    private static readonly DateTime EarliestDate = new(2025, 7, 7);
    private static readonly Color Refused = new(1, 0, 0);
    private static readonly Color Accepted = new(0, 1, 0);

    private SeasonalEvent _curEvent;

    public void OnForceEvent()
    {
        // The remainder wraps around: with four values, 3 goes back to 0. This relies on values
        // numbered from 0 without gaps.
        _curEvent = (SeasonalEvent)(((int)_curEvent + 1) % Enum.GetValues<SeasonalEvent>().Length);
        GameData.Instance.ForcedSeasonalEvent = GetSeasonalEventDataByEvent(_curEvent) ?? new();
        DressForSeason();
    }

    /// <param name="text">Day, month and year, with hyphens between them.</param>
    public void SimulateDate(string text)
    {
        // Red until TravelTo turns it green, so each early way out shows as refused.
        simulateDateText.Color = Refused;
        string[] pieces = text.Split('-');
        if (pieces.Length < 2)
            return;

        // Pieces past the third are dropped, so 8-7-2025-1 reads as 8 July 2025, while 8-7 lacks a
        // year and fails.
        if (
            !DateTime.TryParseExact(
                string.Join('-', pieces.Take(3)),
                "d-M-yyyy",
                CultureInfo.InvariantCulture,
                DateTimeStyles.AllowWhiteSpaces,
                out var date
            )
        )
        {
            Log.Info($"Not a date: {text}");
            simulateDateText.Text = "Bad Input: DD-MM-YYYY";
        }
        else if (date < EarliestDate)
        {
            simulateDateText.Text = "This is too far in the past >:(";
        }
        else
        {
            TravelTo(date);
        }
    }

    private static void DressForSeason()
    {
        MainMenuUI.Instance.Shop.Init();

        InstantiateDuringEvent.SetAllBySeason(CurrentSeasonalEvent());
    }

    private void TravelTo(DateTime date)
    {
        // Comes first, so that the steps below run under the new date.
        DateTimeProvider.OverrideCurrentTime(date);
        // Compared as a pair, so the same month of another year also resets the league.
        if ((date.Year, date.Month) != (Clock.UtcNow.Year, Clock.UtcNow.Month))
            LeagueController.Instance.ResetLeague();

        EventDataManager.Instance.CheatNewEvent(addDays: false);
        DressForSeason();
        (simulateDateText.Color, simulateDateText.Text) = (Accepted, $"event: {CurrentSeasonalEvent()}");
    }
}
