using Zorvex.Content.Layouts.Kit;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;
using static Zorvex.Content.Layouts.Kit.Widgets;

namespace Zorvex.Content.Layouts.Popups;

/// <summary>The popup service, and the list of every popup that has a content of its own.</summary>
public static class PopupLayouts
{
    public static readonly IReadOnlyList<CustomContentSettings> Contents =
    [
        // One line for each popup, in the order of CustomContentType.
    ];

    public static Node Build() =>
        Screen(
            "Popups",
            CanvasOrder.Popups,
            new PopupController { windowTemplate = PopupWindow.Template, customContents = [.. Contents] }
        );

    /// <param name="width">The window's width, of 1920.</param>
    /// <param name="height">The window's height, of 1080.</param>
    internal static CustomContentSettings Popup(
        CustomContentType type,
        string title,
        Func<Node> layout,
        float width = 960,
        float height = 756
    ) =>
        new()
        {
            Type = type,
            Title = title,
            Content = new(type.ToString(), layout),
            WindowSizePercentage = new Vector2(width, height) / UiSystem.ReferenceSize,
        };
}
