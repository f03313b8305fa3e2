/*
 * Builds nodes that fire a Relay when the living bike enters their volume. Button and Hoop share
 * Lit, which adds a lamp in two versions and swaps them on firing, while Unseen has only a
 * Tripwire and nothing to see. None holds a Signal to other objects.
 */
using Zorvex.Content.Models.Shapes;
using Zorvex.Content.Sounds;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Play.Triggers.Actions;
using static Zorvex.Content.Models.Shapes.Shape;
using static Zorvex.Content.Templates.Objects.Paints;
using static Zorvex.Content.Templates.Objects.Workshop;

namespace Zorvex.Content.Templates.Objects;

/// <summary>What the bike rides over or through to set other objects off.</summary>
public static class Switches
{
    /// <summary>A big button in the track. It can be jumped over.</summary>
    public static Node Button() => Lit(Model(ButtonBase), ButtonCap, Zone(-.8f, .8f, 1));

    /// <summary>A hoop to fly through, centred on its origin.</summary>
    public static Node Hoop() =>
        Lit(new Node().With(new FadeBeforeRider { ByItsBox = true }), Ring, Zone(-.6f, .6f, 3, floor: -1.5f));

    public static Node Unseen() => new Node().With(Tripwire(), Relay());

    /// <summary>
    /// The action comes last because it names the two lamps that Into hands out before it.
    /// </summary>
    private static Node Lit(Node body, Func<bool, Shape> lamp, Collider volume) =>
        body.With(
            volume,
            Relay(),
            Model(lamp, false, Finishes.Glowing).Into(out var waiting),
            Model(lamp, true, Finishes.Glowing).With(Cue(SoundEffects.Checkpoint, 1.5f)).Into(out var pressed),
            new Trigger_ActivateObjects { activateObjects = [pressed], deactivateObjects = [waiting] }
        );

    private static Shape ButtonBase() =>
        Cone(1.15f, .3f, 14, topRadius: .95f).At(0, -.22f, 0).Paint(Ink)
        + Cylinder(.05f, 2.8f, 6).At(-1.9f, -1, 0).Paint(Steel);

    /// <summary>
    /// Pressed, the dome is .06 high instead of .24, so the cap looks pushed in. The ball tops the
    /// post of ButtonBase, which ends at -1 + 2.8 = 1.8.
    /// </summary>
    private static Shape ButtonCap(bool isPressed) =>
        (Dome(.8f, isPressed ? .06f : .24f, .8f, 14).At(0, .06f, 0) + Sphere(.24f, 10).At(-1.9f, 1.9f, 0))
            .Paint(isPressed ? Green : Orange)
            .Jitter(.06f);

    private static Shape Ring(bool isPassed) =>
        Torus(1.9f, .13f, 24, 5).TurnX(90).Paint(isPassed ? Green : Orange).Jitter(.06f);
}
