/*
 * Moves the target groups before the directors run, so that cameras following or looking at a
 * group's node use this frame's centre.
 */
namespace Zorvex.Engine.Cameras;

/// <summary>The virtual cameras, groups and directors that are running, oldest first.</summary>
internal sealed class RunningCameras : Service<RunningCameras>
{
    public RunningCameras() => Runtime.On(FramePhase.Cameras, Advance);

    public List<VirtualCamera> Views { get; } = [];
    public List<TargetGroup> Groups { get; } = [];
    public List<CameraDirector> Directors { get; } = [];

    private void Advance()
    {
        foreach (var group in Groups)
            group.MoveToCentre();
        // Indexed because a CameraActivated handler may change this list, which would make a
        // foreach throw.
        for (int i = 0; i < Directors.Count; i++)
            Directors[i].Advance(Views);
    }
}
