/*
 * Sets the two progress sliders to the values it is handed and places one marker on the player's
 * slider for each collectible. The markers are spawned from a template and kept in a list, so that
 * they can be destroyed when the next set arrives.
 */
using Zorvex.Engine.Ui;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Screens.InLevel;

/// <summary>How far along the level the player and the opponent are, and where the money boxes lie.</summary>
public sealed class LevelProgressSliderHandler : Component
{
    public Slider PlayerSlider = null!;
    public Slider OpponentSlider = null!;
    public Template markerTemplate = null!;

    private readonly List<Node> _markers = [];

    public void SetPlayerSliderPercent(float percent) => PlayerSlider.Value = percent;

    public void SetOpponenSliderPercent(float percent) => OpponentSlider.Value = percent;

    public void SetOpponenSlideActivity(bool setActive) => OpponentSlider.Node.IsActive = setActive;

    public void SetSecretCollectibles(IEnumerable<PathPosition> positions)
    {
        // A second call replaces the markers instead of adding to them.
        RemoveCollectibles();
        foreach (var position in positions)
        {
            var marker = markerTemplate.Spawn<UiRect>(PlayerSlider.Node);
            // With both anchors at the same X the marker sits at a fraction of the slider's width:
            // 0.25 is a quarter of the way along.
            marker.AnchorMin.X = marker.AnchorMax.X = position.Percentage01;
            _markers.Add(marker.Node);
        }
    }

    public void RemoveCollectibles()
    {
        _markers.ForEach(marker => marker.Destroy());
        _markers.Clear();
    }
}
