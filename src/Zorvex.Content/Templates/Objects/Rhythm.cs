using Zorvex.Engine.Physics;
using Zorvex.Game.Play.Platforms;

namespace Zorvex.Content.Templates.Objects;

/// <summary>When something that moves by itself is where.</summary>
/// <param name="Period">Seconds for a whole cycle, there and back.</param>
/// <param name="Phase">How far through the cycle it sets out, 0..1.</param>
/// <param name="Wake">It sets out when the bike comes within so many metres; at 0 it runs from the level's start.</param>
public readonly record struct Rhythm(float Period, float Phase, float Wake)
{
    /// <summary>A machine that swings a part between where it stands and a marker, for ever.</summary>
    internal Node Swing(Node part, Node end, Easing easing = Easing.EaseInOutSine) =>
        Drive(
                new MovingPlatform
                {
                    StartTransform = part,
                    EndTransform = end,
                    TimePeriod = Period / 2,
                    Offset01 = Phase * 2,
                    Easing = easing,
                    EasingBackward = easing,
                }
            )
            .With(part, end);

    /// <summary>A node on which a platform loops, from the moment that the bike wakes it.</summary>
    internal Node Drive(MovingPlatform platform)
    {
        (platform.IsLooping, platform.StartImmediately) = (true, Wake <= 0);
        return new Node().With(platform, Wake > 0 ? new SphereCollider { Radius = Wake, IsTrigger = true } : null);
    }
}
