using Zorvex.Game.Scenery.Props;

namespace Zorvex.Game.Scenery.Decoration;

/// <summary>
/// A backdrop of evenly spaced pieces that rolls along the world's −z for ever: a piece that has fallen a spacing behind
/// where the first one started goes round to the front, dressed anew.
/// </summary>
public sealed class RollingEnvironment : Component
{
    /// <summary>Metres a second.</summary>
    public float MovingSpeed = 50;

    private Node[] pieces = [];
    private RandomizeContents?[] randomizeScript = [];
    private float delta;
    private Vector3 origPos;

    protected override void Started()
    {
        pieces = [.. Node.Children];
        if (pieces.Length < 2)
        {
            Log.Error($"{Node.Name} rolls by with fewer than two pieces");
            pieces = [];
            return;
        }

        randomizeScript = [.. pieces.Select(piece => piece.Get<RandomizeContents>())];
        delta = Vector3.Distance(pieces[0].Position, pieces[1].Position);
        origPos = pieces[0].Position;
    }

    protected override void FrameStep()
    {
        float travel = MovingSpeed * Clock.FrameSeconds;
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            piece.Position -= Vector3.Forward * travel;
            if (origPos.Z <= piece.Position.Z + delta)
                continue;

            piece.Position += Vector3.Forward * (delta * pieces.Length);
            randomizeScript[i]?.Randomize();
        }
    }
}
