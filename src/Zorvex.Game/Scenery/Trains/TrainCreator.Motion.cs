/*
 * Builds a train on a line that is already laid, and runs it from one number: the locomotive's
 * share of the line's length, from which the wagons are spaced back by car length. CreateTrain
 * needs the line's points and total length; it fills three parallel arrays indexed by car and
 * resets the checkpoint state. FrameStep then sets the speed and hands the metres to MoveTheTrain,
 * which places, turns and shows or hides the cars. Reaching a checkpoint copies positions, speed
 * and flags, and a respawn copies them back. Started hooks up both checkpoint events, and
 * LeaveCheckpoints undoes that.
 */
using Zorvex.Engine.Physics;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play;

namespace Zorvex.Game.Scenery.Trains;

// The train: made at the start of the line, run along it, and put back where it was at the last checkpoint.
public sealed partial class TrainCreator
{
    private const float StoppedSpeed = 0.1f;
    /// <summary>
    /// A share of the line where positions are tested, so 1 m either way on a line of 1000 m; Along
    /// uses the same number as its tolerance for a step in metres.
    /// </summary>
    private const float AtTheStart = 0.001f;
    /// <summary>
    /// In seconds: a shorter frame changes neither speed nor position.
    /// </summary>
    private const float Paused = 0.001f;

    private Node[] _carTransforms = [];
    private float[] _carLengths = [];
    private float[] _trainPositions = [];
    private float _speed;
    private bool _isTriggered;
    private bool _isBraking;

    private float[] _checkpointPositions = [];
    private float _checkpointSpeed;
    private bool _checkpointIsTriggered;
    private bool _checkpointIsBraking;

    private LevelController? _level;

    /// <summary>The cars, the locomotive first.</summary>
    public IReadOnlyList<Node> Cars => _carTransforms;

    /// <summary>Metres a second.</summary>
    public float Speed => _speed;

    public bool IsBraking => _isBraking;

    /// <summary>Where each car stands, as a share of the line's length; beyond 0..1 while it runs off either end.</summary>
    public IReadOnlyList<float> TrainPositions => _trainPositions;

    /// <summary>Builds the train at the start of the line. A wagon that would stand behind the start waits hidden.</summary>
    public void CreateTrain()
    {
        TrainHolder.DestroyAllChildrenImmediate();
        var data = Data;
        int count = Math.Max(Train.VaunuCount, 0);
        (_carTransforms, _carLengths, _trainPositions) = (new Node[count], new float[count], new float[count]);
        (_speed, _isTriggered, _isBraking) = (0, false, false);

        // Runs front to back, because a wagon is placed from the position and length of the car
        // ahead, and placing it also turns that car.
        for (int i = 0; i < count; i++)
        {
            var car = TemplateOf(i, data).Build();
            if (OverrideTrainTag)
                TagWithOwn(car);
            // Measured before the car is placed and turned, since the length is read off the Z
            // axis.
            _carLengths[i] = CalculateObjectLength(car);
            TrainHolder.Add(car);
            _carTransforms[i] = car;

            if (i == 0)
                PlaceLocomotive(car, data);
            else
                PlaceWagon(i, data);
            LoadCargo(i);
            if (MathF.Abs(_trainPositions[i]) < AtTheStart)
                car.IsActive = false;
        }

        // A respawn before the first checkpoint puts the train back where it was made.
        _checkpointPositions = [.. _trainPositions];
        (_checkpointSpeed, _checkpointIsTriggered, _checkpointIsBraking) = (0, false, false);
    }

    /// <summary>Moves the locomotive on by so many metres, and each car after the one ahead.</summary>
    public void MoveTheTrain(float deltaDistance)
    {
        int last = _carTransforms.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            var car = _carTransforms[i];
            if (i == 0)
            {
                _trainPositions[0] += deltaDistance / _pathTotalLength;
                car.Position = GetPathPosition(_trainPositions[0], false);
            }
            else
            {
                // Not clamped, unlike in PlaceWagon: behind a 20 m car at 0.01 on a 400 m line,
                // this one is at 0.01 - 0.05 = -0.04.
                _trainPositions[i] = _trainPositions[i - 1] - _carLengths[i - 1] / _pathTotalLength;
                var here = GetPathPosition(_trainPositions[i], false);
                // On a loop the whole part counts laps: with the car ahead at 1.02 and this one at
                // 0.97 the floors are 1 and 0, so the point ahead is looked up again with the flag
                // set, not taken from the node.
                bool isOtherLap =
                    Train.IsLooping && MathF.Floor(_trainPositions[i]) != MathF.Floor(_trainPositions[i - 1]);
                var ahead = isOtherLap ? GetPathPosition(_trainPositions[i - 1], true) : _carTransforms[i - 1].Position;
                _carTransforms[i - 1].Rotation = Quaternion.Facing(Along(ahead - here));
                car.Position = here;

                if (i == last)
                {
                    // No car follows the last one to turn it, so it takes its heading from the
                    // point its own length behind.
                    var behind = GetPathPosition(_trainPositions[i] - _carLengths[i] / _pathTotalLength, false);
                    car.Rotation = Quaternion.Facing(Along(here - behind));
                }
            }

            bool isWaiting = MathF.Abs(_trainPositions[i]) < AtTheStart;
            if (car.IsActive == isWaiting)
                car.IsActive = !isWaiting;
        }
    }

    /// <summary>Lets a train that waits for the bike go, when the bike enters the trigger that calls this.</summary>
    public void ReceiveTrigger(Collider collider)
    {
        if (!_isTriggered && Helpers.IsBike(collider))
            _isTriggered = true;
    }

    public void OnCheckpointReached()
    {
        // Copied, because MoveTheTrain writes into the live array and would otherwise change the
        // saved one too.
        _checkpointPositions = [.. _trainPositions];
        (_checkpointSpeed, _checkpointIsTriggered, _checkpointIsBraking) = (_speed, _isTriggered, _isBraking);
    }

    /// <summary>
    /// Only the locomotive's saved position shapes the result, as MoveTheTrain derives the others
    /// from it. The trigger flag goes back as well, so a train set off after the checkpoint waits
    /// for the bike again.
    /// </summary>
    public void OnCheckpoint()
    {
        _trainPositions = [.. _checkpointPositions];
        (_speed, _isTriggered, _isBraking) = (_checkpointSpeed, _checkpointIsTriggered, _checkpointIsBraking);
        MoveTheTrain(0);
    }

    /// <summary>Waits a frame, then builds the line.</summary>
    public IEnumerator<Wait> LateCreate()
    {
        yield return Wait.NextFrame;
        Create();
    }

    protected override void Started()
    {
        _level = LevelController.InstanceOrNull;
        if (_level is null)
            return;

        _level.OnCheckpointActivated += OnCheckpoint;
        _level.OnCheckpointReached += OnCheckpointReached;
    }

    protected override void FrameStep()
    {
        float seconds = Clock.FrameSeconds;
        // Leaving when there are no cars also protects the use of the first car in the braking
        // test below.
        if (_carTransforms.Length == 0 || (Train.StartTrainMethod == StartMethod.Trigger && !_isTriggered))
            return;
        if (seconds < Paused)
            return;

        // With the default 5 m/s², reaching 100 km/h, or 27.8 m/s, takes about 5.6 s.
        _speed = _isBraking
            ? Scalar.MoveTowards(_speed, 0, Train.BrakingAccelerationMS2 * seconds)
            : Scalar.MoveTowards(
                _speed,
                Train.MaxSpeedKMH / BikeController.KmhPerMetreASecond,
                Train.AccelerationMS2 * seconds
            );
        // The speed is kept, so a starting train gets past this: at 5 m/s² and 0.016 s a frame it
        // has 0.08 after one frame and stays, then 0.16 after two and moves.
        if (_speed <= StoppedSpeed)
            return;

        MoveTheTrain(_speed * seconds);
        // Once set, braking lasts until a respawn or a rebuild replaces the flag. The distance is
        // measured straight from the locomotive to the line's last point, not along the track.
        _isBraking |=
            Train.StopTheTrain
            && Vector3.Distance(_carTransforms[0].Position, _pathPositions[^1]) < Train.BrakingDistance;
    }

    private void LeaveCheckpoints()
    {
        if (_level is null)
            return;

        _level.OnCheckpointActivated -= OnCheckpoint;
        _level.OnCheckpointReached -= OnCheckpointReached;
        // With the level forgotten, a second call does nothing.
        _level = null;
    }

    private Template TemplateOf(int position, TrainData data)
    {
        if (position == 0)
            return data.GetVeturi(Train.TrainType);

        // The list is indexed by place in the train, so its entry 0, the locomotive's, goes
        // unread: with [5, 2] and four cars, car 1 takes wagon 2 and cars 2 and 3 take wagon 0.
        int wagon = Train.OverridedCarTypes is { } types && position < types.Length ? types[position] : 0;
        return data.GetCar(Train.TrainType, wagon);
    }

    private void PlaceLocomotive(Node car, TrainData data)
    {
        _trainPositions[0] = Train.StartSpot01;
        car.Position = GetPathPosition(Train.StartSpot01, false);
        if (Train.TrainType != TrainData.TrainType.Cargo)
            return;

        data.AddAudioSourceToCar(car, 0, isLooping: false, is3dSound: true);
        data.AddAudioSourceToCar(car, 1, isLooping: true, is3dSound: true);
    }

    private void PlaceWagon(int i, TrainData data)
    {
        // Wagons that do not fit pile up at 0, where CreateTrain hides them: with 20 m cars on a
        // 400 m line and a start at 0.1, the wagons get 0.05, 0 and 0.
        _trainPositions[i] = Scalar.Clamp01(_trainPositions[i - 1] - _carLengths[i - 1] / _pathTotalLength);
        var here = GetPathPosition(_trainPositions[i], false);
        var ahead = _carTransforms[i - 1];
        ahead.Rotation = Quaternion.Facing(Along(ahead.Position - here));
        _carTransforms[i].Position = here;

        if (i == _carTransforms.Length - 1)
        {
            float behind = Scalar.Clamp01(_trainPositions[i] - _carLengths[i] / _pathTotalLength);
            _carTransforms[i].Rotation = Quaternion.Facing(Along(here - GetPathPosition(behind, false)));
        }
        // Cars 3, 6, 9 and so on; the locomotive gets its own sounds in PlaceLocomotive.
        if (Train.TrainType == TrainData.TrainType.Cargo && i % 3 == 0)
            data.AddAudioSourceToCar(_carTransforms[i], 1, isLooping: true, is3dSound: true);
    }

    /// <summary>
    /// Cargos are matched to cars by index, the locomotive being 0; a car beyond the list stays
    /// empty.
    /// </summary>
    private void LoadCargo(int i)
    {
        if (Train.Cargos is not { } cargos || i >= cargos.Length)
            return;

        var cargo = cargos[i];
        if (cargo.Type == CargoParameters.Cargo.Sack)
        {
            Log.Error("SACKS COMING SOON");
            return;
        }
        if (cargo.Type != CargoParameters.Cargo.Prefab || cargo.Prefab is null)
            return;

        var car = _carTransforms[i];
        var load = cargo.Prefab.Build();
        float height = CalculateObjectHeight(load);
        car.Add(load);
        // Laid out as though the car still faced its template's way, which it does until the next car is placed.
        load.LocalPosition = car.InChildren<Collider>(includeInactive: true) is { } body
            ? Vector3.Up * (body.Bounds.Size.Y + height / 2) + Vector3.Back * (_carLengths[i] / 2) + cargo.Offset
            : cargo.Offset;
        load.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Where a car faces; a step too short to tell falls back on the way the line sets out.</summary>
    private Vector3 Along(Vector3 step) =>
        step.ApproximatelyEquals(Vector3.Zero, AtTheStart) && _pathPositions.Length >= 2
            ? (_pathPositions[1] - _pathPositions[0]).Normalized
            : step;

    /// <summary>
    /// Reaches two levels below the car; deeper nodes keep the tags of their template.
    /// </summary>
    private void TagWithOwn(Node car)
    {
        car.Tag = Node.Tag;
        foreach (var child in car.Children)
        {
            child.Tag = Node.Tag;
            foreach (var grandchild in child.Children)
                grandchild.Tag = Node.Tag;
        }
    }

    /// <summary>The depth of the deepest single renderer: one of them must span the car.</summary>
    private static float CalculateObjectLength(Node car) =>
        car.AllInChildren<Renderer>(includeInactive: true).Select(r => r.Bounds.Size.Z).DefaultIfEmpty(0).Max();

    /// <summary>
    /// The tallest single renderer, not the stacked height of all; 0 for a load without renderers.
    /// </summary>
    private static float CalculateObjectHeight(Node load) =>
        load.AllInChildren<Renderer>(includeInactive: true).Select(r => r.Bounds.Size.Y).DefaultIfEmpty(0).Max();
}
