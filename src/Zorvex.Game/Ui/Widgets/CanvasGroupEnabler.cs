using Zorvex.Engine.Ui;

namespace Zorvex.Game.Ui;

/// <summary>Lets opacity groups work only while they are fading, and puts away what cannot be seen.</summary>
public sealed class CanvasGroupEnabler : Component
{
    /// <summary>Switches the groups' nodes too.</summary>
    public bool AffectObjects;

    /// <summary>Back to front: while the second is opaque, the first need not be drawn.</summary>
    public List<OpacityGroup> AffectedGroups = [];

    protected override void FrameStep()
    {
        for (int i = AffectedGroups.Count - 1; i >= 0; i--)
            Switch(AffectedGroups[i], isCovered: i == 0 && AffectedGroups is [_, { Node.IsLive: true, Alpha: 1 }, ..]);
    }

    private void Switch(OpacityGroup group, bool isCovered)
    {
        bool wasWorking = group.IsEnabled && group.Node.IsActive;
        bool isFading = group.Alpha is > 0 and < 1;

        // A clear group whose node stays on is all that keeps its content out of sight.
        bool isNeeded = isFading || (group.Alpha == 0 && !AffectObjects);
        if (wasWorking || isNeeded)
            group.IsEnabled = isNeeded;

        if (isFading)
            group.Node.IsActive = true;
        else if (AffectObjects)
            group.Node.IsActive = group.Alpha != 0 && (wasWorking || !isCovered);
    }
}
