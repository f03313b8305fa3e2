/*
 * Lays out the match history popup and the rows of its list. Build gives the popup object a row
 * template and the list's layout module, and Row makes one entry whose element object holds the
 * nodes to fill in.
 */
using Zorvex.Content.Catalogues;
using Zorvex.Content.Layouts.Kit;
using Zorvex.Content.Layouts.Online;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.Leagues;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Leagues;

/// <summary>The match history: a row for each race, with the level's theme, the rival, the result and the date.</summary>
internal static class MatchHistoryLayout
{
    /// <summary>
    /// Inside this class the name Row means the method below, which hides the widget of the same
    /// name.
    /// </summary>
    private static readonly Template RowTemplate = new("Past match", Row);

    public static Node Build()
    {
        var popup = new MatchHistoryContentUI { elementPrefab = RowTemplate };
        const string whenEmpty = "No races yet.\nRace in the league, and every duel is listed here.";
        // Each row is 100 units tall, and the text stands in when the list has no entries.
        return Layer(
            popup,
            RecyclingList(Axis.Vertical, new Vector2(0, 100), whenEmpty: whenEmpty).Into(out popup.layoutModule)
        );
    }

    private static Node Row()
    {
        var row = new MatchHistoryElementUI
        {
            wonColor = Palette.Gain,
            lostColor = Palette.Loss,
            levelThemeSO = Catalogue.Current.Themes,
        };
        // The class name is needed here: a bare Row would find this class's own method, which
        // takes no arguments. The rival's name grows, so the date and the fixed 190 of the result
        // line up at the right edge.
        var face = Widgets
            .Row(
                20,
                LevelTile(80, out row.background, out row.themeImage),
                Flag().Into(out row.opponentFlag),
                Heading("", 38).Left().Grow().Into(out row.opponentName),
                Caption("", 28).Into(out row.timeStamp),
                Heading("", 38).Width(190).Into(out row.result)
            )
            .On(Surfaces.Card, Palette.Raised)
            .Pad(new(10, 0, 24, 0));
        return ListCell.Of(row, face);
    }
}
