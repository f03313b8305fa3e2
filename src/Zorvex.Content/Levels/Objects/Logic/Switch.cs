using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Core.Components;
using Zorvex.Game.Play.Platforms;
using Zorvex.Game.Play.Triggers;
using Zorvex.Game.Play.Triggers.Actions;

namespace Zorvex.Content.Levels.Objects.Logic;

/// <summary>A button in the track that sets other objects off.</summary>
[LevelKind("switch")]
public class Switch : LevelObject
{
    /// <summary>Gates and drawbridges.</summary>
    [YamlShorthand]
    public ObjectName? Opens;

    /// <summary>Objects that are not there until then.</summary>
    public ObjectName? Shows;
    public ObjectName? Hides;

    /// <summary>Explosive barrels, boulders and chimneys, in the order that they are written.</summary>
    public ObjectName? Fires;

    /// <summary>Seconds until it shows and hides, and from each firing to the next.</summary>
    [YamlRange(0, 60)]
    public float Delay;

    public override Node Build(Placing here, LevelSite level) => Switches.Button();

    public override void Link(Node node, Placing here, LevelSite level)
    {
        if ((Opens ?? Shows ?? Hides ?? Fires) is null)
            throw Refuse("this does nothing: say what it opens, shows, hides or fires");

        Node[] Named(ObjectName? name) => name is null ? [] : [.. level.FindAll(name)];
        node.Add(
            new Trigger_ActivateObjects
            {
                activateObjects = Named(Shows),
                deactivateObjects = Named(Hides),
                delayHandler = { delay = Delay },
            }
        );

        if (Fires is not null)
            node.Add(Workshop.Signal(level.FindAll<Triggerable>(Fires), Delay));
        if (Opens is not null)
            node.Add(Opening(level.FindAll<MovingPlatform>(Opens)));
    }

    private static ForwardTrigger Opening(List<MovingPlatform> platforms) =>
        new()
        {
            ForwardEvent = other =>
            {
                if (Helpers.IsBike(other))
                    platforms.ForEach(platform => platform.TriggerManually());
            },
        };

    /// <summary>A hoop to fly through.</summary>
    [LevelKind("hoop")]
    public sealed class Hoop : Switch
    {
        public Hoop() => (Up, On) = (3, Footing.Track);

        public override Node Build(Placing here, LevelSite level) => Switches.Hoop();
    }

    /// <summary>An unseen line that cannot be missed.</summary>
    [LevelKind("tripwire")]
    public sealed class Tripwire : Switch
    {
        public override Node Build(Placing here, LevelSite level) => Switches.Unseen();
    }
}
