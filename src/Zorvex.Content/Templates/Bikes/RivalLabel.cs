/*
 * Builds the label as an inactive node above the bike, with an empty name and a canvas component
 * that holds its widgets.
 */
using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Effects;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Templates.Bikes;

/// <summary>The flag and name that float above a rival's bike.</summary>
internal static class RivalLabel
{
    private const float MetresAboveBike = 1.65f;

    public static Node Build()
    {
        // Made before the row, because Into writes the flag and the name straight into its fields.
        var label = new BikeCanvas();
        var place = new Node("Rival label") { IsActive = false }
            .At(0, MetresAboveBike, 0)
            .With(label);
        var tag = Row(Flag(36).Into(out label.Flag), Heading("", 36).Outlined().Into(out label.NameText))
            .Size(600, 56)
            .Pin(Anchor.Centre);
        return place.With(Screen("Rival label", CanvasOrder.World, tag.With(new WorldPin { Target = place })));
    }
}
