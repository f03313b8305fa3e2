namespace Zorvex.Game.Online.Platform;

/// <summary>Keeps its node only in a game that runs on its own backend, for hints about what that means.</summary>
public sealed class OnlyWithoutServer : Component
{
    protected override void Activated() => Node.IsActive = HostPlatform.Instance.Backend is not { IsShared: true };
}
