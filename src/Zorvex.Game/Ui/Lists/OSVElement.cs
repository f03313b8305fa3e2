using Zorvex.Engine.Tweening;
using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>A cell of a recycling list. It shows one item after another, so it must set all that it shows each time.</summary>
public abstract class OSVElement : UiElement
{
    public UIUpdateables UiUpdateables = new();

    private const float RevealSeconds = 0.3f;

    private OSVEngine? _osvEngine;
    private Button _elementButton = null!;
    private OpacityGroup? _cg;
    private Tween? _reveal;

    public int Index { get; private set; }

    public void SetEngineReference(OSVEngine engine) => _osvEngine = engine;

    public virtual void SetContent(int index, object? data) => Index = index;

    public virtual void OnReveal(int frameDelay)
    {
        if (_cg is null)
            return;

        _cg.Alpha = 0;
        if (frameDelay > 0)
            CoroutineRunner.WaitFrames(FadeIn, frameDelay);
        else
            FadeIn();
    }

    public virtual void OnSelected()
    {
        _elementButton.Select();
        _osvEngine?.ScrollToIndex(Index);
    }

    public virtual void OnClick() => _elementButton.Select();

    protected override void Created()
    {
        _elementButton = Node.GetOrAdd<Button>();
        _elementButton.Clicked += OnClick;
        _elementButton.Selected += OnSelected;
        _cg = Node.Get<OpacityGroup>();

        // A cell that is first shown after its list was built has missed its turn to fade in.
        _cg?.Alpha = _osvEngine is { IsInitialized: true } ? 1 : 0;
    }

    protected override void Deactivated()
    {
        if (_reveal is not { IsRunning: true })
            return;

        _reveal.Cancel();
        _cg!.Alpha = 1;
    }

    private void FadeIn()
    {
        _reveal?.Cancel();
        _reveal = Tween.Progress(RevealSeconds, alpha => _cg!.Alpha = alpha).OwnedBy(this);
    }

    /// <summary>What a cell recolours for each item.</summary>
    public sealed class UIUpdateables
    {
        public List<Image> UpdateImages = [];
    }
}
