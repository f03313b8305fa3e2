using Zorvex.Engine.Rendering;
using Zorvex.Game.Online.Ads;

namespace Zorvex.Desktop.Online;

/// <summary>Leaves the billboards in the levels as they were painted.</summary>
internal sealed class NoWorldAds : IWorldAds
{
    public bool IsStarted { get; private set; }

    public void SetCamera(Camera? camera) { }

    public void SetGdprApplies(bool applies) { }

    public void SetGdprConsent(bool consents) { }

    public void SetInteractions(bool areEnabled) { }

    public void Start() => IsStarted = true;
}
