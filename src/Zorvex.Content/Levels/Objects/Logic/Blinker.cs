using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Game.Play.Activation;

namespace Zorvex.Content.Levels.Objects.Logic;

/// <summary>Shows and hides other objects by the clock.</summary>
public abstract class Blinker : LevelObject
{
    [YamlShorthand]
    public required ObjectName Target;

    /// <summary>Seconds for which they are there.</summary>
    [YamlRange(0, 120)]
    public float Shown = 2;

    /// <summary>Seconds for which they are not.</summary>
    [YamlRange(0, 120)]
    public float Gone = 1;

    /// <summary>Seconds before it begins.</summary>
    [YamlRange(0, 120)]
    public float Delay;

    /// <summary>Counts from the level's start, through every checkpoint. Without a time to be gone it shows them once.</summary>
    [LevelKind("timer")]
    public sealed class FromLevelStart : Blinker
    {
        public override Node Build(Placing here, LevelSite level) => new();

        public override void Link(Node node, Placing here, LevelSite level)
        {
            var targets = level.FindAll(Target);
            if (Gone > 0)
            {
                node.Add(
                    new ActivateObjectTimer
                    {
                        activeObjects = targets,
                        timeOn = Shown,
                        timeOff = Gone,
                        startDelay = Delay,
                    }
                );
                return;
            }

            targets.ForEach(target => target.Add(new DisableAtStart()));
            node.Add(
                new ActivateWithDelay
                {
                    activatedObjects = [.. targets],
                    activationDelay = MathF.Max(Delay, .1f),
                    deactivationDelay = Shown,
                }
            );
        }
    }

    /// <summary>Counts from when the bike passes it, and starts afresh after a fall.</summary>
    [LevelKind("toggle")]
    public sealed class FromPassing : Blinker
    {
        public override Node Build(Placing here, LevelSite level) =>
            Shown > 0 && Gone > 0
                ? new Node().With(Workshop.Tripwire())
                : throw Refuse("a toggle needs a time to be shown and a time to be gone");

        public override void Link(Node node, Placing here, LevelSite level)
        {
            foreach (var target in level.FindAll(Target))
            {
                target.IsActive = false;
                node.Add(
                    new ToggleObject
                    {
                        toggleObject = target,
                        toggleOnTime = Shown,
                        toggleOffTime = Gone,
                        startDelayTime = Delay,
                    }
                );
            }
        }
    }
}
