using Zorvex.Content.Levels.Building;
using Zorvex.Content.Sounds;
using Zorvex.Content.Templates.Objects;
using Zorvex.Game.Play.Zones;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A line at which the rider whoops.</summary>
[LevelKind("cheer")]
public sealed class Cheer : LevelObject
{
    /// <summary>A crowd joins in.</summary>
    public bool Crowd;

    protected override Footing? UsualFooting => Footing.Track;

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
                : null
        );
}
