using Zorvex.Engine.Rendering;
using Zorvex.Engine.Rendering.Drawing;

namespace Zorvex.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Drawn for each particle in place of a quad; it needs a material meant for meshes.</summary>
    public Mesh? Mesh;

    /// <summary>Draws a quad as a streak as long as the way that it goes in so many seconds: sparks, rain.</summary>
    public float StreakSeconds;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public FloatCurve? SizeOverLife;

    /// <summary>Multiplies the alpha, from birth at 0 to death at 1.</summary>
    public FloatCurve? AlphaOverLife = FadeOut;

    /// <summary>The colour that particles turn to as they age.</summary>
    public Color? EndColor;

    private static readonly FloatCurve FadeOut = FloatCurve.Linear((0, 1), (0.5f, 1), (1, 0));

    /// <summary>A quad of no size and no colour, to stand in for particles that are yet to come.</summary>
    private static readonly Mesh ClearQuad = new()
    {
        Name = "Clear quad",
        Positions = new Vector3[4],
        Colors = new Color[4],
        Uvs = new Vector2[4],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private readonly QuadStream _quads = new();

    public override Bounds Bounds
    {
        get
        {
            const float MostGrowth = 4;
            float reach = Size.Max * SizePerAxis.Length() * MostGrowth * (Mesh?.Bounds.Size.Length() ?? 1);
            return FollowsNode ? _bounds.Grown(reach).Transformed(Node.WorldMatrix) : _bounds.Grown(reach);
        }
    }

    private Matrix4x4 Space => FollowsNode ? Node.WorldMatrix : Matrix4x4.Identity;

    internal override void Submit(in View view, DrawList list)
    {
        if (Count == 0)
        {
            if (view.TakesEverything)
                SubmitUnseen(list);
            return;
        }

        if (Mesh is null)
            SubmitQuads(view, list);
        else
            SubmitMeshes(Mesh, list);
    }

    /// <summary>
    /// Clear particles of no size, for a picture that makes the level ready: the card then has their shader ready
    /// before the first burst, which would otherwise make that frame late. Quads take one shader where all are of one
    /// colour and another where they differ, so both are drawn.
    /// </summary>
    private void SubmitUnseen(DrawList list)
    {
        var place = Matrix4x4.CreateTranslation(Vector3.Transform(Vector3.Zero, Space));
        if (Mesh is not null)
        {
            list.AddCopy(new MeshCopy(Matrix4x4.CreateScale(0) * place, Color.Clear));
            list.AddForCopies(DrawOf(Mesh, Matrix4x4.Identity), list.Distance);
            return;
        }

        _quads.Begin(2);
        foreach (var color in (ReadOnlySpan<Color>)[Color.Clear, Color.White.WithAlpha(0)])
        {
            _quads.AddEdge(Vector3.Zero, Vector3.Zero, color, u: 0);
            _quads.AddEdge(Vector3.Zero, Vector3.Zero, color, u: 1);
        }
        list.Add(DrawOf(_quads.Finish(), place));
        list.Add(DrawOf(ClearQuad, place));
    }

    private void SubmitQuads(in View view, DrawList list)
    {
        var space = Space;
        var (right, up) = (view.Rotation.Right, view.Rotation.Up);
        var drift = CurrentDrift;
        float scale = space.X.Length();

        _quads.Begin(Count);
        foreach (ref var particle in Living)
        {
            var (size, color) = LookOf(particle);
            var half = size * (scale / 2);
            var center = Vector3.Transform(particle.Position, space);
            var (sine, cosine) = MathF.SinCos(particle.Angle * Scalar.DegreesToRadians);
            var (halfRight, halfUp) = ((right * cosine + up * sine) * half.X, (up * cosine - right * sine) * half.Y);
            if (StreakSeconds > 0)
            {
                var way = Vector3.TransformNormal(particle.Velocity + drift, space) * (StreakSeconds / 2);
                halfRight = way + way.Normalized * half.X;
                halfUp = Vector3.Cross(center - view.Eye, way).Normalized * half.Y;
            }

            _quads.AddEdge(center - halfRight, halfUp, color, u: 0);
            _quads.AddEdge(center + halfRight, halfUp, color, u: 1);
        }
        list.Add(DrawOf(_quads.Finish(), Matrix4x4.Identity));
    }

    private void SubmitMeshes(Mesh mesh, DrawList list)
    {
        var space = Space;
        var facing = FollowsNode ? Quaternion.Identity : Node.Rotation;
        foreach (ref var particle in Living)
        {
            var (size, color) = LookOf(particle);
            var turn = particle.Spin == 0 ? facing : Quaternion.About(particle.Axis, particle.Angle);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            matrix.Translation = particle.Position;
            list.AddCopy(new MeshCopy(matrix * space, color));
        }
        list.AddForCopies(DrawOf(mesh, Matrix4x4.Identity), list.Distance);
    }

    private (Vector3 Size, Color Color) LookOf(in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        var color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
        float size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
        return (SizePerAxis * size, color.WithAlpha(color.A * (AlphaOverLife?.Evaluate(life) ?? 1)));
    }
}
