using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Lines;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Game.Track.Ropes;

/// <summary>A rope that sags between two nodes, drawn as a line and solid if need be.</summary>
public sealed class RopeCreator : Component
{
    private const int ColliderSamples = 999;
    private const float ShortestCollider = 0.5f;

    // How far in from its end each inner control point lies; the belly shifts towards the lower end.
    private const float LeastInset = 0.05f;
    private const float InsetRange = 0.3f;

    public Node StartTransform = null!;
    public Node EndTransform = null!;

    /// <summary>The parent of the colliders.</summary>
    public Node ColliderTransform = null!;

    /// <summary>The first two are the curve's inner control points.</summary>
    public Node[] AdditionalControlPoints = [];

    public Material? Material;
    public float Width = 0.4f;

    /// <summary>How far the inner control points hang, as a share of the span.</summary>
    public float HangAmount = 0.5f;

    /// <summary>Points to a metre.</summary>
    public float RopeAccuracy = 1;

    public bool AddCollider;
    public bool ChangeControlPointsManually;

    private List<Vector3> ControlPoints =>
        [
            StartTransform.Position,
            AdditionalControlPoints[0].Position,
            AdditionalControlPoints[1].Position,
            EndTransform.Position,
        ];

    /// <summary>Hangs the rope afresh between its ends.</summary>
    public void Create()
    {
        if (!ChangeControlPointsManually)
            SetControlPoints();
        SetLineRenderer();
        AddColliders();
    }

    private void SetControlPoints()
    {
        var (start, end) = (StartTransform.Position, EndTransform.Position);
        float span = start.DistanceIgnoreY(end);
        if (span < 1)
            Log.Error("fuu fuu");

        float fall = span > 0 ? (start.Y - end.Y) / span : 0;
        var sag = Vector3.Down * (span * HangAmount);
        AdditionalControlPoints[0].Position = Vector3.Lerp(start, end, Inset(0.5f - fall)) + sag;
        AdditionalControlPoints[1].Position = Vector3.Lerp(end, start, Inset(0.5f + fall)) + sag;

        static float Inset(float share) => LeastInset + InsetRange * Scalar.Clamp01(share);
    }

    private void SetLineRenderer()
    {
        var controls = ControlPoints;
        float count = MathF.Max(
            2,
            RopeAccuracy * Vector3.Distance(controls[0], controls[^1]) * (MathF.Abs(HangAmount) + 1)
        );

        var line = Node.GetOrAdd<LineRenderer>();
        line.Points =
        [
            .. Enumerable.Range(0, Scalar.CeilToInt(count)).Select(i => Bezier.GetPoint(i / (count - 1), controls)),
        ];
        line.StartWidth = line.EndWidth = Width;
        line.Material = Material;
        Node.Get<MeshCollider>()?.Mesh = null;
    }

    private void AddColliders()
    {
        ColliderTransform.DestroyAllChildrenImmediate();
        if (!AddCollider)
            return;

        var controls = ControlPoints;
        var from = controls[0];
        for (int i = 1; i <= ColliderSamples; i++)
        {
            var to = Bezier.GetPoint(i / (float)ColliderSamples, controls);
            float length = Vector3.Distance(from, to);
            if (length < ShortestCollider && i < ColliderSamples)
                continue;

            var box = new Node("kollideri").Scaled(Width, Width, length).With(new BoxCollider());
            ColliderTransform.Add(box).SetPose((from + to) / 2, Quaternion.Facing(to - from));
            from = to;
        }
    }

    /// <summary>What may hang from a rope.</summary>
    public sealed class Decorations
    {
        public DecorationType Type;

        public enum DecorationType
        {
            None,
            Pennant,
            Prefab,
        }
    }
}
