/*
 * Builds a trip line whose activator switches on a hidden world-up node and plays the clip that
 * turns it over and back.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Templates.Objects;
using Zorvex.Content.Yaml;
using Zorvex.Engine.Animation;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Activation;

namespace Zorvex.Content.Levels.Objects.Zones;

/// <summary>A line from which the horizon leans over for a while.</summary>
[LevelKind("tilt")]
public sealed class CameraTilt : LevelObject
{
    private const float EaseSeconds = .5f;

    /// <summary>Positive makes the course look steeper uphill.</summary>
    [YamlShorthand, YamlRange(-60, 60)]
    public float Degrees = 15;

    /// <summary>
    /// The lower bound leaves room for both half-second eases: at 1.1 the full lean is held from
    /// 0.5 to 0.6 seconds.
    /// </summary>
    [YamlRange(1.1f, 30)]
    public float Seconds = 3;

    protected override Footing? UsualFooting => Footing.Track;

    public override Node Build(Placing here, LevelSite level)
    {
        var up = new Node("World up") { IsActive = false }.With(new OverrideWorldUp());
        var tilted = Vector3.Right * Degrees;
        // With the defaults it reaches 15 degrees at 0.5 seconds, holds until 2.5 and is level
        // again at 3.
        var lean = new AnimationClip("lean").Turn(
            up,
            (0, Vector3.Zero),
            (EaseSeconds, tilted, Easing.EaseInOutSine),
            (Seconds - EaseSeconds, tilted),
            (Seconds, Vector3.Zero, Easing.EaseInOutSine)
        );
        // The name given to the activator must match the clip's.
        return new Node().With(
            Workshop.Tripwire(),
            up,
            new Animator(lean) { IsEnabled = false },
            new ActivateObject { activeObject = up, theAnimationName = "lean" }
        );
    }
}
