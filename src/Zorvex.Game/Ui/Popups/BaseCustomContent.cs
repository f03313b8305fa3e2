namespace Zorvex.Game.Ui;

/// <summary>The behaviour of a popup's content. It is made anew for each opening.</summary>
public abstract class BaseCustomContent : Component
{
    /// <summary>Closes the window with its animation, and without a call to <see cref="OnClose"/>.</summary>
    public virtual void CloseFromContent() =>
        PopupController.Instance.EnqueueRequest(new CloseTopRequest(FromCustomContent: true));

    public void CloseAllFromContent() =>
        PopupController.Instance.EnqueueRequest(new CloseAllRequest(FromCustomContent: true));

    /// <summary>The window is back in front, after a popup above it has closed.</summary>
    public virtual void OnShow() { }

    /// <summary>The window has finished appearing, for the first time or again.</summary>
    public virtual void OnShowAnimationComplete() { }

    /// <summary>The window begins to close, and not at the content's own wish.</summary>
    public virtual void OnClose() { }
}
