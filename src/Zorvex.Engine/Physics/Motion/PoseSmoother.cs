namespace Zorvex.Engine.Physics.Motion;

/// <summary>
/// Shows a node between its last two steps during a frame, and puts its true pose back before the next step. It keeps
/// local poses, so a parent that moves in the meantime carries the node along.
/// </summary>
internal sealed class PoseSmoother
{
    // Farther than anything travels in a step, so it must have been a teleport.
    private const float LongestStride = 3;

    private Pose _previous;
    private Pose _latest;
    private Pose? _shown;
    private Node? _parent;
    private bool _hasHistory;

    public void Forget() => (_hasHistory, _shown) = (false, null);

    public void RecordStep(Node node)
    {
        var pose = Pose.InParent(node);
        bool isContinuous =
            _hasHistory && node.Parent == _parent && Vector3.Distance(pose.Position, _latest.Position) < LongestStride;
        (_previous, _latest, _parent, _hasHistory) = (isContinuous ? _latest : pose, pose, node.Parent, true);
    }

    public void Show(Node node, float stepFraction)
    {
        if (!_hasHistory || node.Parent != _parent || Pose.InParent(node) != _latest)
            return;

        node.LocalPosition = Vector3.Lerp(_previous.Position, _latest.Position, stepFraction);
        if (_previous.Rotation != _latest.Rotation)
            node.LocalRotation = Quaternion.Lerp(_previous.Rotation, _latest.Rotation, stepFraction);
        _shown = Pose.InParent(node);
    }

    /// <summary>Undoes <see cref="Show"/>, except for whatever the game has written to the node since.</summary>
    public void Restore(Node node)
    {
        if (_shown is not { } shown)
            return;

        _shown = null;
        if (node.Parent != _parent)
            return;

        if (node.LocalPosition == shown.Position)
            node.LocalPosition = _latest.Position;
        if (node.LocalRotation == shown.Rotation)
            node.LocalRotation = _latest.Rotation;
        _hasHistory = Pose.InParent(node) == _latest;
    }
}
