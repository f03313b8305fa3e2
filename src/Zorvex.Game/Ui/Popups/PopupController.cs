namespace Zorvex.Game.Ui;

/// <summary>
/// The only way to open or close a popup. Requests run in order, and wait while the top window is opening or closing;
/// a new window hides the one beneath until it closes.
/// </summary>
public sealed class PopupController : Singleton<PopupController>
{
    public Template windowTemplate = null!;

    /// <summary>The first entry of a type serves that type.</summary>
    public List<CustomContentSettings> customContents = [];

    private readonly Stack<GenericPopupUI> _stack = [];
    private readonly Stack<GenericPopupUI> _pool = [];
    private readonly Queue<IPopupControllerRequest> _requests = [];
    private bool _isSettingUpWindow;

    /// <summary>The window in front, if any is open.</summary>
    public GenericPopupUI? Top => _stack.TryPeek(out var top) ? top : null;

    public int OpenCount => _stack.Count;

    public void EnqueueRequest(IPopupControllerRequest request)
    {
        _requests.Enqueue(request);
        ProcessNextRequest();
    }

    /// <summary>Opens a content and hands it to the caller as its own class.</summary>
    public void Open<T>(CustomContentType type, Action<T> onContentCreated, string? overrideTitle = null)
        where T : BaseCustomContent =>
        EnqueueRequest(new OpenCustomContentRequest(type, overrideTitle, content => onContentCreated((T)content)));

    public void ProcessNextRequest()
    {
        if (_isSettingUpWindow || Top is { Transitioning: true })
            return;

        if (!_requests.TryDequeue(out var request))
        {
            Top?.Show();
            return;
        }

        switch (request.ActionType)
        {
            case PopupControllerActionType.OpenWithConfirmable:
                Open(request.Confirmable!);
                break;
            case PopupControllerActionType.OpenWithCustomContent:
                OpenContent(request.CustomContentType, request.OverrideTitle, request.OnContentCreated);
                break;
            case PopupControllerActionType.CloseTop:
                CloseTop(request.InstantClose, request.FromCustomContent);
                break;
            case PopupControllerActionType.CloseAll:
                CloseAll(request.FromCustomContent);
                break;
        }
    }

    protected override void Created()
    {
        base.Created();
        if (!IsDestroyed)
            Node.DestroyAllChildren();
    }

    private void Open(Confirmable confirmable)
    {
        if (Top?.Confirmable == confirmable)
            ProcessNextRequest();
        else
            GetPopup().OpenConfirmable(confirmable, ProcessNextRequest);
    }

    private void OpenContent(CustomContentType type, string? overrideTitle, Action<object>? onContentCreated)
    {
        var settings = customContents.Find(candidate => candidate.Type == type);
        if (settings is null)
            Log.Error($"[PopupController] No settings of type {type} defined");
        if (settings is null || Top?.Settings == settings)
        {
            ProcessNextRequest();
            return;
        }

        // The content's own hooks run while its window is being set up, and may ask for popups themselves.
        BaseCustomContent content;
        _isSettingUpWindow = true;
        try
        {
            content = GetPopup().OpenCustomContent<BaseCustomContent>(settings, overrideTitle, ProcessNextRequest);
        }
        finally
        {
            _isSettingUpWindow = false;
        }
        onContentCreated?.Invoke(content);
    }

    private void CloseTop(bool instant, bool fromCustomContent)
    {
        if (Top is null)
            ProcessNextRequest();
        else
            Top.Close(instant, fromCustomContent, _ => ReleaseTopAndGoOn());
    }

    private void ReleaseTopAndGoOn()
    {
        _pool.Push(_stack.Pop());
        ProcessNextRequest();
    }

    private void CloseAll(bool fromCustomContent)
    {
        while (_stack.TryPop(out var window))
        {
            window.Close(instant: true, fromCustomContent, onClosed: null);
            _pool.Push(window);
        }
        ProcessNextRequest();
    }

    private GenericPopupUI GetPopup()
    {
        Top?.Hide();
        var window = _pool.TryPop(out var spare) ? spare : windowTemplate.Spawn<GenericPopupUI>(Node);
        window.Node.SiblingIndex = _stack.Count;
        window.Node.Name = $"Generic Popup {_stack.Count + 1}";
        _stack.Push(window);
        return window;
    }
}
