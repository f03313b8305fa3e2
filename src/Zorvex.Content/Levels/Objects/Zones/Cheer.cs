/*
 * Builds a trip line with a zone for the rider's voice and, if a crowd is asked for, a one-time
 * cheer and two rows of spectators, all under one node.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Sounds;
using Zorvex.Content.Templates.Objects;
using Zorvex.Game.Play.Zones;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A line at which the rider whoops; with a crowd, spectators to the left cheer too.</summary>
[LevelKind("cheer")]
public sealed class Cheer : LevelObject
{
    private const float CrowdLength = 9;
    /// <summary>
    /// Negative X is left of the line.
    /// </summary>
    private static readonly Vector3 CrowdPlace = new(-7.5f, 0, 0);

    /// <summary>A crowd joins in.</summary>
    public bool Crowd;

    protected override Footing? UsualFooting => Footing.Track;

    /// <summary>
    /// Without a crowd the last two entries are null, so sound and spectators come together or not
    /// at all.
    /// </summary>
    public override Node Build(Placing here, LevelSite level) =>
        new Node().With(
            Workshop.Tripwire(),
            new DriverSfxZone(),
            Crowd
                ? new DEPRECATED_SimpleSFX
                {
                    clip = SoundEffects.CrowdCheer,
                    layerMask = LayerMask.Of(Layers.Bike),
                    onlyOnce = true,
                    maxDistance = 120,
                }
                : null,
            Crowd ? Objects.Ambience.Crowd.Stand(here, level, this, CrowdPlace, rows: 2, CrowdLength) : null
        );
}
