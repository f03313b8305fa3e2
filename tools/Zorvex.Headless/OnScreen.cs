using Zorvex.Engine.Input;
using Zorvex.Engine.Ui;
using Zorvex.Game.Ui;

namespace Zorvex.Headless;

/// <summary>The current game's interface as a player meets it: what can be read, and what the pointer can reach.</summary>
public static class OnScreen
{
    private static UiSystem Ui => UiSystem.Instance;

    /// <summary>The labels that say something and are neither faded, scaled nor scrolled out of sight.</summary>
    public static List<Label> Labels => [.. All<Label>().Where(label => label.PlainText != "" && IsSeen(label))];

    /// <summary>The controls that a click would reach.</summary>
    public static List<Interactive> Controls =>
        [.. All<Interactive>().Where(control => control.IsInteractable && PointOn(control.Node) is not null)];

    /// <summary>What is wrong with the screen: text that does not fit or shows a tag, and keys with two buttons.</summary>
    public static List<string> Faults =>
        [
            .. Labels
                .Where(label => label.Overflows)
                .Select(label => $"\"{label.PlainText}\" does not fit {label.Node.Path}"),
            .. Labels.Where(ShowsRawTag).Select(label => $"\"{label.PlainText}\" shows a tag"),
            .. HotKeys.Instance.Clashes.Select(key => $"Several buttons answer to {key}"),
        ];

    /// <summary>The frontmost control within reach that has this text, or else this name, or else a text that contains it.</summary>
    public static Interactive? FindControl(string text)
    {
        var controls = Controls;
        var labels = Labels;
        return WithLabel(label => label == text)
            ?? controls.FindLast(control => control.Node.Name == text)
            ?? WithLabel(label => label.Contains(text, StringComparison.Ordinal));

        Interactive? WithLabel(Func<string, bool> matches) =>
            labels
                .Where(label => matches(label.PlainText))
                .Select(label => label.Node.InParents<Interactive>())
                .LastOrDefault(control => control is not (null or ScrollView) && controls.Contains(control));
    }

    /// <summary>Where in the window, in pixels from its top left, the pointer reaches a node; none if it is covered.</summary>
    public static Vector2? PointOn(Node node)
    {
        var bounds = UiRect.Of(node).CanvasBounds;
        var control = node.InParents<Interactive>();
        foreach (var fraction in (Vector2[])[new(0.5f), new(0.15f, 0.85f), new(0.85f, 0.15f), new(0.02f)])
        {
            var point = bounds.At(fraction);
            if (
                Ui.Pointer.NodeAt(point) is { } hit
                && (control is null ? hit.IsWithin(node) : hit.InParents<Interactive>() == control)
            )
                return new(point.X * Ui.Scale, Ui.ScreenSize.Y - point.Y * Ui.Scale);
        }
        return null;
    }

    /// <summary>Waits until a control with this text or name is within reach, and clicks it with the mouse.</summary>
    public static void Click(this HeadlessGame game, string text)
    {
        game.RunUntil(() => FindControl(text) is not null, withinSeconds: 5, $"a control \"{text}\"");
        game.Click(FindControl(text)!.Node);
    }

    /// <summary>Waits until a node is within reach and at rest, and clicks it with the mouse.</summary>
    public static void Click(this HeadlessGame game, Node node)
    {
        Vector2? point = null;
        game.RunUntil(IsAtRest, withinSeconds: 5, $"{node} to be within reach");
        Devices.Instance.Mouse.Click(point!.Value);
        for (int frame = 0; frame < 3; frame++)
            game.RunFrame();

        bool IsAtRest()
        {
            var before = point;
            point = PointOn(node);
            return (point - before)?.Length() < 2;
        }
    }

    private static IEnumerable<T> All<T>()
        where T : Component =>
        Ui.Canvases.SelectMany(canvas => canvas.Node.AllInChildren<T>()).Where(found => found.IsRunning).Distinct();

    private static bool ShowsRawTag(Label label) =>
        label.IsRichText
        && !label.Text.Contains(RichText.Escape("<"), StringComparison.Ordinal)
        && ((string[])["<sprite", "<color", "<size", "</"]).Any(label.PlainText.Contains);

    private static bool IsSeen(Label label)
    {
        var (shown, opacity) = (label.Rect.CanvasBounds.Intersect(new(Vector2.Zero, Ui.CanvasSize)), label.Alpha);
        for (var node = label.Node; node is not null; node = node.Parent)
        {
            if (node.Get<OpacityGroup>() is { IsEnabled: true } group)
                opacity *= group.Alpha;
            if (node.Get<ClipArea>() is { IsEnabled: true } area)
                shown = shown.Intersect(area.Rect.CanvasBounds);
        }
        return opacity > 0.05f && !shown.IsEmpty;
    }
}
