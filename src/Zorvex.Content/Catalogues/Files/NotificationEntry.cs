/*
 * Turns each line of the notifications into a template record with its text, group, duration and
 * the toast layout chosen by its type, and notes the line that the record came from.
 */
using Zorvex.Content.Layouts.Online;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data.Looks;
using Zorvex.Game.Online.Notifications;

namespace Zorvex.Content.Catalogues.Files;

/// <summary>One line of notifications.yaml.</summary>
internal sealed class NotificationEntry
{
    public SourceLine Line { get; init; }
    public required NotificationType Type { get; init; }
    public NotificationCancelType Group { get; init; }

    [YamlRange(0.5f, 30)]
    public required float Seconds { get; init; }
    public string Text { get; init; } = "";

    public static NotificationDataSO Build(NotificationEntry[] entries, SourceMap sources) =>
        new() { NotificationData = [.. entries.Select(entry => sources.Note(entry.Line, entry.BuildTemplate()))] };

    /// <summary>
    /// A line without a text yields an empty string, and one without a group the zero value of its
    /// enum, since neither property is required.
    /// </summary>
    private Notification BuildTemplate() =>
        new()
        {
            NotificationType = Type,
            NotificationCancelType = Group,
            NotificationVisibleAfterFinishing = Seconds,
            GeneralTextString = Text,
            NotificationUI = ToastLayout.For(Type),
        };
}
