namespace Zorvex.Game.Online.Platform;

/// <summary>Keeps its node only in a game that meets other players on a shared server.</summary>
public sealed class OnlyWithServer : Component
{
    protected override void Activated() => Node.IsActive = HostPlatform.Instance.Backend is { IsShared: true };
}
