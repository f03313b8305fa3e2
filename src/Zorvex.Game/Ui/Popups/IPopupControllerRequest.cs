/*
 * Carries popup orders to PopupController's queue. The controller switches on ActionType and reads
 * the properties that kind of request needs, so a request must pair its ActionType with the
 * matching properties. The rest fall back on the interface's defaults, which can be read through
 * the interface but not on the structs themselves.
 */
namespace Zorvex.Game.Ui;

public enum PopupControllerActionType
{
    /// <summary>
    /// Needs a Confirmable that is not null.
    /// </summary>
    OpenWithConfirmable = 0,
    OpenWithCustomContent = 1,
    CloseTop = 2,
    CloseAll = 3,
}

/// <summary>Something for the <see cref="PopupController"/> to do. Each kind leaves what it has no use for empty.</summary>
public interface IPopupControllerRequest
{
    PopupControllerActionType ActionType { get; }
    Confirmable? Confirmable => null;
    CustomContentType CustomContentType => CustomContentType.None;
    string? OverrideTitle => null;
    /// <summary>
    /// Runs after the content has been spawned and its window has begun to open.
    /// </summary>
    Action<object>? OnContentCreated => null;
    bool InstantClose => false;
    bool FromCustomContent => false;
}

public readonly record struct OpenConfirmableRequest(Confirmable Confirmable) : IPopupControllerRequest
{
    public PopupControllerActionType ActionType => PopupControllerActionType.OpenWithConfirmable;
}

/// <param name="OnContentCreated">Receives the new content, which is how the opener hands it its data.</param>
public readonly record struct OpenCustomContentRequest(
    CustomContentType CustomContentType,
    string? OverrideTitle = null,
    Action<object>? OnContentCreated = null
) : IPopupControllerRequest
{
    public PopupControllerActionType ActionType => PopupControllerActionType.OpenWithCustomContent;
}

/// <summary>
/// FromCustomContent keeps the content's OnClose from being called, as does InstantClose, which
/// also skips the animation.
/// </summary>
public readonly record struct CloseTopRequest(bool InstantClose = false, bool FromCustomContent = false)
    : IPopupControllerRequest
{
    public PopupControllerActionType ActionType => PopupControllerActionType.CloseTop;
}

public readonly record struct CloseAllRequest(bool FromCustomContent = false) : IPopupControllerRequest
{
    public PopupControllerActionType ActionType => PopupControllerActionType.CloseAll;
    public bool InstantClose => true;
}
