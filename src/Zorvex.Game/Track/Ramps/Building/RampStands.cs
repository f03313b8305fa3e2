/*
 * Places stands along a ramp as RampBuild offers it successive samples. Offer checks whether the
 * next stand's place has been reached, finds the directions there and builds a side mount, or a
 * crossbeam with a leg, A-frame or chain at each side. The count of stands placed also picks the
 * next position and the next entry of leg settings, so it goes up only after a stand is finished.
 * Beams join the build's shared supports, while chains become nodes of their own.
 */
using Zorvex.Game.Bikes.Cameras;
using Zorvex.Game.Track.Meshes;
using Zorvex.Game.Track.Ropes;
using static Zorvex.Game.Track.Ramps.RampCreator;
using static Zorvex.Game.Track.Ramps.RampCreator.SupportBeams;

namespace Zorvex.Game.Track.Ramps.Building;

/// <summary>Puts up a ramp's stands, each at the first sample that has reached its place.</summary>
internal sealed class RampStands
{
    private const float EndInset = 0.01f;
    private const float SmallestSpread = 0.01f;
    private const float LegBurial = 1;
    private const float LinkWidthShare = 0.15f;

    private readonly RampBuild _build;
    private readonly SupportBeams _stands;
    private int _count;

    public RampStands(RampBuild build)
    {
        (_build, _stands) = (build, build.Ramp.SupportBeamParams);
        // MeasureLegs only ever raises this length, so a value left from an earlier build would
        // otherwise persist.
        if (build.MeasuresLegs)
            _stands.VerticalBeamLenght = 0;
    }

    private float HalfWidth => _build.Deck.Width / 2;

    /// <summary>
    /// Null when single beams are off or the list is missing or too short; the shared length and an
    /// angle of 0 then apply.
    /// </summary>
    private SingleSupportBeamParameters? OwnLegs =>
        _stands.UseSingleSupportBeams ? _stands.SingleSupportBeamParameters?.ElementAtOrDefault(_count) : null;

    /// <param name="step">From the deck's last row to the point.</param>
    public void Offer(float x01, Vector3 point, Vector3 step)
    {
        // Without a direction nothing can be oriented. The count stays put, so the same stand is
        // tried again at the next sample.
        if (!ShouldCreateSupportBeam(x01) || step.Normalized == Vector3.Zero)
            return;

        var profile = _build.Profile;
        // The direction of travel without the deck's slope, used to tell when the deck has turned
        // over. Samples begin at 1, so stepping back by one stays within the path.
        var levelForward = profile.FollowsPath
            ? (profile.GetPathPosition(x01) - profile.GetPathPosition(x01 - 1f / RampBuild.Samples)).Normalized
            : Vector3.Forward;
        SpawnSupportBeamStand(point, step.Normalized, levelForward);
        _count++;
    }

    /// <summary>
    /// Comparing with a null place is false, so running out of positions ends the stands.
    /// </summary>
    private bool ShouldCreateSupportBeam(float x01) =>
        _count < _stands.NumberOfOfStands
        && _stands is { CreatSupportBeams: true, IsScaffolding: false }
        && !_build.Deck.CreateSolid
        && x01 >= NextPlace();

    private float? NextPlace()
    {
        bool isAlone = _stands.NumberOfOfStands == 1;
        // Three stands fall at 0, 0.5 and 1, and the outer two move to 0.01 and 0.99. A lone stand
        // goes in the middle, which also avoids dividing by zero.
        if (!_stands.OverrideStandPositions)
            return isAlone ? 0.5f : AwayFromEnds(_count / (_stands.NumberOfOfStands - 1f));
        if (isAlone && _stands.OverridedPosition > 0)
            return _stands.OverridedPosition;
        // Places should ascend, as the walk never goes back: one lower than its predecessor is met
        // at the very next sample.
        return _stands.OverridedPositionArray is { } places && _count < places.Length ? places[_count] : null;

        static float AwayFromEnds(float x01) =>
            x01 < 0.001f ? EndInset
            : x01 > 0.999f ? 1 - EndInset
            : x01;
    }

    private void SpawnSupportBeamStand(Vector3 point, Vector3 forward, Vector3 levelForward)
    {
        var heading = Quaternion.Facing(forward.Horizontal);
        var under = Quaternion.About(heading.Right, 90) * forward;
        // Puts the crossbeam's face against the deck: beam width 0.2 and thickness 0.3 set its
        // centre 0.4 below. A support above rests on the deck by half its own width.
        var offset = OwnLegs is { CreateSupportAbove: true }
            ? Vector3.Up * (_stands.BeamWidth / 2)
            : under * (_stands.BeamWidth / 2 + _build.Deck.Thickness);

        // Over the top of a loop the deck runs backwards, and its underside faces the sky.
        if (Vector3.Dot(forward, levelForward) < 0)
            offset = -offset;

        if (_stands.Type == SupportBeamType.SideMount)
        {
            SpawnSideSupportBeam(point + offset, offset, heading.Right, levelForward);
            return;
        }

        // Comes before SpawnSide, which reads the lengths set here.
        if (_build.MeasuresLegs)
            MeasureLegs(point);

        var centre = point + offset;
        var reach = heading.Right * (HalfWidth + _stands.SupportBeamOutsideAmount);
        AddBeam(centre + reach, centre - reach, offset, drawEnds: true);

        // Legs meet the crossbeam halfway along its overhang: half width 2 and overhang 0.4 put
        // its ends at 2.4 and the legs at 2.2.
        var toLeg = heading.Right * (HalfWidth + _stands.SupportBeamOutsideAmount / 2);
        SpawnSide(centre + toLeg, heading, offset.Normalized);
        SpawnSide(centre - toLeg, heading, offset.Normalized);
    }

    private void MeasureLegs(Vector3 point)
    {
        // Ground 4 away gives a leg of 5, one unit of it buried. With no ground in reach the leg
        // is 101.
        float length = _build.GroundDistances(point, LegDirection()).FirstOrDefault(RampBuild.GroundReach) + LegBurial;
        if (OwnLegs is { } legs)
            legs.Length = length;
        else
            _stands.VerticalBeamLenght = MathF.Max(_stands.VerticalBeamLenght, length);
    }

    /// <summary>
    /// Serves both the ray and the leg, so that the measured length fits the leg's slant.
    /// </summary>
    private Vector3 LegDirection() => Quaternion.About(Vector3.Right, OwnLegs?.Angle ?? 0) * Vector3.Down;

    private void SpawnSide(Vector3 top, Quaternion heading, Vector3 beamUp)
    {
        if (_stands.Type == SupportBeamType.Chain)
        {
            CreateChain(top, beamUp, heading.Forward);
        }
        else if (_stands.UseSingleSupportBeams || _stands.VerticalBeamAngle < SmallestSpread)
        {
            var leg = LegDirection() * (OwnLegs?.Length ?? _stands.VerticalBeamLenght);
            // A quarter turn of the leg itself gives an up that is square to it at any slant.
            AddBeam(top, top + leg, Quaternion.About(Vector3.Right, 90) * leg);
        }
        else
        {
            // Reached only with single beams off, so the shared length and angle are used.
            var frame = new AFrame(
                heading,
                _stands.VerticalBeamLenght,
                _stands.VerticalBeamAngle,
                _stands.DistanceBetweenHorizontalBeams,
                _stands.HorizontalBeamAngle
            );
            foreach (var (from, to) in frame.Beams(top))
                AddBeam(from, to, -beamUp);
        }
    }

    private void SpawnSideSupportBeam(Vector3 centre, Vector3 up, Vector3 right, Vector3 levelForward)
    {
        // Heading turns round where a loop runs backwards. Matching its sign to the direction of
        // travel keeps the right and left overhangs on their own sides.
        right *= Scalar.Sign(Vector3.Dot(right, Vector3.Cross(Vector3.Up, levelForward)));
        AddBeam(
            centre + right * (HalfWidth + _stands.RightOverAbount),
            centre - right * (HalfWidth + _stands.LeftOverAbount),
            up,
            drawEnds: true
        );
    }

    private void CreateChain(Vector3 position, Vector3 up, Vector3 forward)
    {
        // The chains hang at the deck's edges, where the camera looks past them at the rider.
        var chain = _build.Parts.Add(new Node("Chain").With(new FadeBeforeRider { ByItsBox = true }));
        chain.SetPose(position + forward * (_stands.ChainThickness / 2), Quaternion.Facing(forward, up));
        // Chains take the shared length even where a stand has leg settings of its own.
        var links = new ChainCreator.ChainParameters
        {
            ChainThickness = _stands.ChainThickness,
            ChainLength = _stands.ChainLength,
            ChainWidth = LinkWidthShare * _stands.ChainLength,
            Length = _stands.VerticalBeamLenght,
            Material = _build.Ramp.GetSupportBeamMaterial(),
        };
        chain.Add(new ChainCreator()).Initialize(links, _build.Ramp.RampData.SpriteChainPrefab);
    }

    private void AddBeam(Vector3 from, Vector3 to, Vector3 up, bool drawEnds = false) =>
        _build.SpawnCube(new BoxBeam(from, to, up, _stands.BeamWidth), drawEnds);
}
