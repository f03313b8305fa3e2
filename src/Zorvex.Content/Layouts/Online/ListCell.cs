using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Online;

/// <summary>The frame of a cell in a recycling list, which lights up under the pointer and fades in.</summary>
internal static class ListCell
{
    public static Node Of(OSVElement cell, Node face) => Clickable(face, Surfaces.Card).Faded().With(cell);
}
