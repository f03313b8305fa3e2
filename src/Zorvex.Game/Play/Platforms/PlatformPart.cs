/*
 * Moves one node between a start and an end pose in one of two ways, chosen at construction.
 * Without physics it writes the pose in the parent directly, and keeps the last two steps so that
 * frames can be drawn between them. With physics it adds a heavy body and sets velocities that
 * would reach the target within one step. For the first way, BeginStep has to come before a step's
 * Travel or Spin, and ShowBetweenSteps after it.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Game.Play.Platforms;

/// <summary>One of the objects that a platform moves: by placing it in its parent, or by driving its body through the world.</summary>
internal sealed class PlatformPart
{
    private const float BodyKg = 50_000;
    private const float SameMetres = 0.01f;
    private const float SameDegrees = 0.001f;
    private const float SameScale = 0.1f;

    private readonly Node _node;
    private readonly Body? _body;
    private readonly Stance _home;
    private readonly Stance _start;
    private readonly Stance _end;
    private Stance _previous;
    private Stance _latest;

    public PlatformPart(Node node, Node? endMarker, bool usesPhysics)
    {
        _node = node;
        _home = Stance.InParent(node);
        // Without an end marker both poses are read from the node itself, so StaysInPlace is true.
        Func<Node, Stance> read = usesPhysics ? Stance.InWorld : Stance.InParent;
        (_start, _end) = (read(node), read(endMarker ?? node));

        foreach (var body in node.AllInChildren<Body>(includeInactive: true))
        {
            body.Interpolates = false;
            // Bodies found here go before the platform's own body is added below, so that one body
            // drives the whole part.
            if (usesPhysics)
                body.DestroyNow();
        }
        if (!usesPhysics)
            return;

        node.SetLayerRecursively(MovingPlatform.PhysicsMovingPlatformLayer);
        _body = node.Add(
            new Body
            {
                Mass = BodyKg,
                CenterOfMass = Vector3.Zero,
                IsKinematic = true,
                UsesGravity = false,
                Interpolates = true,
                IsContinuous = true,
            }
        );
    }

    public bool StaysInPlace =>
        _start.Position.ApproximatelyEquals(_end.Position, SameMetres)
        && _start.Rotation.AngleTo(_end.Rotation) < SameDegrees
        && _start.Scale.ApproximatelyEquals(_end.Scale, SameScale);

    public void ReturnToStart()
    {
        _body?.Halt();
        _body?.IsKinematic = true;
        // Making both steps equal also stops ShowBetweenSteps from drawing a slide back from the
        // old pose.
        Place(_previous = _latest = _home);
    }

    public void Travel(float share, bool isJump)
    {
        MoveTo(Stance.Between(_start, _end, share));
        // With both steps equal, no frame is drawn halfway between the end and the start.
        if (isJump)
            _previous = _latest;
    }

    /// <summary>
    /// The turn is applied on top of the start rotation, not the current one, so the caller passes
    /// the total angle and errors don't add up.
    /// </summary>
    public void Spin(Vector3 eulerDegrees) =>
        MoveTo(_start with { Rotation = Quaternion.FromEuler(eulerDegrees) * _start.Rotation });

    public void Unfreeze() => _body?.IsKinematic = false;

    public void Freeze(bool atStart)
    {
        var rest = atStart ? _start : _end;
        _body?.Halt();
        _body?.IsKinematic = true;
        _node.SetPose(rest.Position, rest.Rotation);
    }

    /// <summary>Lags as far behind the latest step as the bodies are drawn, so that nothing shakes against the bike.</summary>
    public void ShowBetweenSteps()
    {
        if (_previous != _latest)
            Place(Stance.Between(_previous, _latest, Clock.StepFraction));
    }

    /// <summary>
    /// Undoes the in-between pose of the last drawn frame, so that the step begins from where the
    /// last one really ended.
    /// </summary>
    public void BeginStep()
    {
        if (_previous != _latest)
            Place(_previous = _latest);
    }

    private void MoveTo(Stance target)
    {
        if (_body is null)
        {
            Place(_latest = target);
            return;
        }

        if (_node.LocalScale != target.Scale)
            _node.LocalScale = target.Scale;
        // Speed is the remaining distance over one step: 0.1 m left with a step of 0.02 s gives 5
        // m/s. Measuring from the actual position corrects any drift at the next step.
        _body.Velocity = (target.Position - _node.Position) / Clock.StepSeconds;
        var turn = (target.Rotation * _node.Rotation.Inverted).ToRotationVector() * Scalar.DegreesToRadians;
        // A turn that has no finite length is skipped, and the body keeps its angular velocity.
        if (float.IsFinite(turn.Length()))
            _body.AngularVelocity = turn / Clock.StepSeconds;
    }

    private void Place(Stance stance) => (_node.LocalPosition, _node.LocalRotation, _node.LocalScale) = stance;

    private readonly record struct Stance(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Stance InParent(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        /// <summary>
        /// Position and rotation are in the world but scale stays local, as MoveTo writes it to
        /// LocalScale.
        /// </summary>
        public static Stance InWorld(Node node) => new(node.Position, node.Rotation, node.LocalScale);

        public static Stance Between(Stance from, Stance to, float share) =>
            new(
                from.Position.Lerp(to.Position, share),
                Quaternion.Lerp(from.Rotation, to.Rotation, share),
                from.Scale.Lerp(to.Scale, share)
            );
    }
}
