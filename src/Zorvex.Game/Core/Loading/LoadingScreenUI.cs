/*
 * Covers the screen during loads and shows their progress. Its node's active state is the switch:
 * activating it through SceneController.ToggleLoadingScreen narrows the game camera to
 * loadingMask, and deactivating it restores normalMask. While it is active, each frame moves the
 * title on and copies SceneController.LoadinStatus01 into the bar.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Bikes.Cameras;

namespace Zorvex.Game.Core.Loading;

/// <summary>The overlay that covers every load. While it is up, the game camera draws nothing of the world.</summary>
public sealed class LoadingScreenUI : Singleton<LoadingScreenUI>
{
    private const float SecondsPerDot = 0.5f;
    private static readonly string[] Titles = ["LOADING", "LOADING.", "LOADING..", "LOADING..."];

    public Image LoadingBar = null!;
    public Label LoadingTitleText = null!;

    /// <summary>A privacy question that holds the menu back while it is open.</summary>
    public Node? GdprDialog;
    public LayerMask loadingMask = LayerMask.Of(Layers.Ui);
    public LayerMask normalMask = LayerMask.All;

    private int _loadingTextPhase;
    private float _timeCounter;

    public bool IsOn => Node.IsActive;
    public bool IsGdprDialogOpen => GdprDialog is { IsActive: true };

    /// <summary>
    /// Does nothing without a camera controller. LoadSceneRoutine also calls it with false while
    /// the overlay is still up, so that the level is drawn behind it.
    /// </summary>
    public void ToggleCameraRenderUiOnly(bool onlyUI) =>
        CameraController.InstanceOrNull?.Camera.CullingMask = onlyUI ? loadingMask : normalMask;

    protected override void Created()
    {
        // A later copy stops here, so it never joins the persistent nodes.
        if (InstanceOrNull is not null)
            return;

        base.Created();
        Runtime.Current.Scenes.Persistent.Add(Node);
    }

    protected override void Activated() => ToggleCameraRenderUiOnly(true);

    protected override void Deactivated() => ToggleCameraRenderUiOnly(false);

    protected override void FrameStep()
    {
        _timeCounter += Clock.FrameSeconds;
        if (_timeCounter >= SecondsPerDot)
        {
            // The leftover time is dropped, so a long frame moves the title on by one step only.
            LoadingTitleText.Text = Titles[_loadingTextPhase];
            (_timeCounter, _loadingTextPhase) = (0, (_loadingTextPhase + 1) % Titles.Length);
        }
        LoadingBar.FillAmount = Scalar.Clamp01(SceneController.Instance.LoadinStatus01);
    }
}
