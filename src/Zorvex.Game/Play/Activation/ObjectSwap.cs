namespace Zorvex.Game.Play.Activation;

/// <summary>Some objects that come and others that go at the same moment, with the poses to put them all back in.</summary>
internal sealed class ObjectSwap(SavedPose[] coming, SavedPose[] going)
{
    /// <summary>Notes where everything stands, and hides what is yet to come.</summary>
    public static ObjectSwap Prepare(Node[] coming, Node[] going)
    {
        coming.SetActive(false);
        return new([.. coming.Select(SavedPose.InParent)], [.. going.Select(SavedPose.InParent)]);
    }

    public void Apply()
    {
        foreach (var pose in coming)
            pose.Node.OrNull()?.IsActive = true;
        foreach (var pose in going)
            pose.Node.OrNull()?.IsActive = false;
    }

    public void Undo()
    {
        PutBack(coming, isActive: false);
        PutBack(going, isActive: true);
    }

    private static void PutBack(SavedPose[] poses, bool isActive)
    {
        foreach (var pose in poses.Where(pose => pose.Node.Exists()))
        {
            pose.Restore();
            pose.Node.IsActive = isActive;
        }
    }
}
