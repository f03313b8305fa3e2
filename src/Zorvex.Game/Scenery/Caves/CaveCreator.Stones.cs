namespace Zorvex.Game.Scenery.Caves;

// Round rock: domed hills, dripstones, and a scatter of dripstones.
public sealed partial class CaveCreator
{
    private const int ProfileSamples = 20;
    private const int ScatterTries = 1000;

    /// <summary>The widest radius of a hill, in metres.</summary>
    public float GetMaxWidht() =>
        Width * Enumerable.Range(0, ProfileSamples).Max(k => Lol.Evaluate(k / (ProfileSamples - 1f)));

    /// <summary>Rings stacked up the creator's own axis, their radius following <see cref="Lol"/>.</summary>
    public void CreateHill()
    {
        int points = CountOf(2 * MathF.PI * GetMaxWidht());
        Finish(
            Rings(
                Node.Up,
                points,
                (v, noise) =>
                {
                    float radius = Lol.Evaluate(v);
                    float most = 0.9f * radius;
                    return radius + (MathF.Abs(noise) >= most ? most * MathF.Sign(noise) : noise);
                }
            )
        );
    }

    /// <summary>A cone that always grows straight up, so a hanging one is shaped by its profile.</summary>
    public void CreateDripStone() => Finish(Rings(Vector3.Up, CountOf(Width), (v, noise) => Lol.Evaluate(v) + noise));

    /// <summary>Places dripstones that do not touch over the scatter area, each a creator of its own.</summary>
    public void CreateCave()
    {
        _stonePositions.Clear();
        _radiuses.Clear();
        var dice = Dice.Looks;
        for (int stone = 0; stone < NumberOfDripStones; stone++)
        {
            float radius = dice.Range(MinRadius, MaxRadius);
            for (int attempt = 0; attempt < ScatterTries; attempt++)
            {
                var place = Node.Position + Node.Forward * X * dice.NextSingle() + Node.Right * Y * dice.NextSingle();
                if (_stonePositions.Where((other, i) => Vector3.Distance(other, place) <= radius + _radiuses[i]).Any())
                    continue;
                _stonePositions.Add(place);
                _radiuses.Add(radius);
                break;
            }
        }

        for (int i = 0; i < _stonePositions.Count; i++)
        {
            var creator = new CaveCreator
            {
                Width = _radiuses[i],
                Height = _radiuses[i] * dice.Range(MinLengthFactor, MaxLengthFactor),
                Lol = Lol,
                Material = Material,
            };
            var stone = new Node("DripStone") { Position = _stonePositions[i] }.With(creator);
            stone.SetParent(Container, keepWorldPose: true);
            creator.Create();
        }
    }

    private Track.Meshes.Vertigrid Rings(Vector3 up, int points, Func<float, float, float> radiusAt)
    {
        var grid = NewGrid();
        int rings = CountOf(Height);
        for (int i = 0; i < rings; i++)
        {
            float v = i / (rings - 1f);
            var ring = new Vector3[points];
            for (int j = 0; j < points; j++)
            {
                float u = j / (points - 1f);
                var outward = Quaternion.About(Vector3.Up, u * 360) * Vector3.Forward;
                ring[j] = Node.Position + up * Height * v + outward * Width * radiusAt(v, Displacement(u, v));
            }
            Array.Reverse(ring);
            grid.AddVertices(ring, closeLoop: true);
        }
        return grid;
    }
}
