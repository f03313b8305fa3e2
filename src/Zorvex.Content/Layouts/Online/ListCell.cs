using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The frame of a cell in a recycling list, which lights up under the pointer and fades in.</summary>
internal static class ListCell
{
    public static Node Of(OSVElement cell, Node face) => Frame(face).Faded().With(cell);

    /// <summary>It does not swell as a button does, since its list would cut off the edges.</summary>
    public static Node Frame(Node face) =>
        Clickable(face, Surfaces.Card).Set<ControlLook>(look => (look.HoverScale, look.PressedScale) = (1, 0.99f));
}
