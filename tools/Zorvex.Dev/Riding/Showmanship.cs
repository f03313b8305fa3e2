using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Game.Play;

namespace Zorvex.Dev.Riding;

/// <summary>Picks the tricks that a second round's missions still want, wherever there is room for them.</summary>
internal sealed class Showmanship(Senses senses, Course course, bool hasMissions)
{
    private const int MostFlips = 4;
    private const float SpareWheelieMetres = 1;

    // The front wheel must be down again before the ground changes.
    private const float WheelieClearSeconds = 0.8f;
    private const float WheelieClearMetres = 6;
    private const float EvenWithinDegrees = 9;

    private static LevelController Run => LevelController.Instance;

    /// <summary>The flips to try in this jump, most useful first; back flips are positive.</summary>
    public IEnumerable<int> WantedFlips()
    {
        if (!hasMissions)
            yield break;

        int backs = Run.Missions.BackFlips - Run.NumberOfBackflipsDone;
        int fronts = Run.Missions.FrontFlips - Run.NumberOfFrontflipsDone;
        bool wantsTriple = Run.Missions.TripleFlips > Run.NumberOfTripleflipsDone;
        bool wantsDouble = Run.Missions.DoubleFlips > Run.NumberOfDoubleflipsDone;

        // A kicker starts a back flip for free, so front flips get the long flights first.
        int[] ways = fronts > 0 ? [-1, 1] : [1, -1];
        for (int count = MostFlips; count > 0; count--)
            foreach (int sense in ways)
                if (count <= (sense > 0 ? backs : fronts) || (count == 3 && wantsTriple) || (count == 2 && wantsDouble))
                    yield return count * sense;
    }

    public bool WantsWheelie() =>
        hasMissions
        && Run.Missions.WheelieDistance > 0
        && Run.WheelieDistance < Run.Missions.WheelieDistance + SpareWheelieMetres
        && IsEvenAhead(WheelieClearMetres + senses.Speed * WheelieClearSeconds);

    private bool IsEvenAhead(float metres)
    {
        float here = course.PitchAt(senses.Distance);
        float height = course.SurfaceHeight(senses.Distance);
        for (float distance = senses.Distance; distance < senses.Distance + metres; distance++)
        {
            float next = course.SurfaceHeight(distance + 1);
            bool isLevelWithHere = MathF.Abs(Scalar.Atan2Degrees(next - height, 1) - here) < EvenWithinDegrees;
            if (!isLevelWithHere || course.SpanAt(distance) is { Surface: Surface.Air } or { Piece: Loop })
                return false;
            height = next;
        }
        return true;
    }
}
