/*
 * Assembles the pause page's node tree around a new InGameUI_Pause. While the tree is composed,
 * the out arguments fill the page's fields with the labels, sliders and goal group that it works
 * on later, so the page object has to exist first. Both helper methods return plain nodes and know
 * nothing of the page; Build ties their results to it.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Screens.InLevel;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;
using static Zorvex.Game.Core.Controls.InputManager;

namespace Zorvex.Content.Layouts.InLevel;

/// <summary>The pause page: the level's goals above the volumes.</summary>
internal static class PauseLayout
{
    public static Node Build()
    {
        var page = new InGameUI_Pause { starSprite = Pictures.StarFrame, completedStarSprite = Pictures.Star };
        Node[] stars =
        [
            Picture(Pictures.StarFrame, 96),
            Picture(Pictures.StarFrame, 96),
            Picture(Pictures.StarFrame, 96),
        ];
        // The array keeps the row's order, so index 0 is the leftmost star. The images start on
        // the same frame picture that the page receives as starSprite.
        page.starImages = Array.ConvertAll(stars, star => star.Require<Image>());

        var panel = Panel(
                InLevelLayout.Ribbon(Title("Paused", 68), Palette.Blue, 620, 104).Pin(Anchor.Top, 0, -52),
                InLevelLayout.LevelName(Heading("", 46)),
                Row(stars),
                Column(
                    Tight,
                    Column(Tight, Goal(Stars(2), out page.starRequirement2), Goal(Stars(3), out page.starRequirement3))
                        .Into(out page.requirementParent),
                    Goal(Row(Picture(Pictures.MoneyBox, 46), Text("Money boxes")), out page.secretCollectibleText)
                ),
                Column(0, TitledSlider().Into(out page.musicSlider), TitledSlider().Into(out page.sfxSlider)).Pad(24, 0)
            )
            .Pad(new(40, 80, 40, 32));
        return Layer(
                page,
                new HotKey { Key = InputType.decline, Action = page.Resume },
                Backdrop(0.6f).FadesIn(),
                panel.Width(820).Pin(Anchor.Centre, 0, -24).PopsIn(from: 0.9f)
            )
            .Named("Paused");
    }

    /// <summary>
    /// The Select makes a new Picture for each star, so Stars(3) holds three separate nodes.
    /// </summary>
    private static Node Stars(int count) => Row(2, Enumerable.Range(0, count).Select(_ => Picture(Pictures.Star, 44)));

    /// <summary>
    /// The label starts empty and goes back through the out parameter, because the page supplies
    /// its words.
    /// </summary>
    private static Node Goal(Node what, out Label text) =>
        Row(what, Text("", 34).Right().Grow().Into(out text)).On(Surfaces.Card, Palette.Raised).Pad(24, 0).Height(68);
}
