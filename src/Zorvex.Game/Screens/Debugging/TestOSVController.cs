using Zorvex.Game.Ui;

namespace Zorvex.Game.Screens.Debugging;

/// <summary>A list of numbered cells, for trying out the recycling list.</summary>
public sealed class TestOSVController : Component
{
    public OSVLayoutModule osvLayout = null!;
    public Template elementPrefab = null!;
    public int contentAmount;

    public OSVEngine Osv { get; private set; } = null!;

    public void OnSelectedLevelChanged(int newLevelIndex) => Osv.JumpToIndex(newLevelIndex);

    protected override void Created() => Osv = new(osvLayout, contentAmount, elementPrefab, index => index);

    protected override void Destroyed() => Osv.Dispose();
}
