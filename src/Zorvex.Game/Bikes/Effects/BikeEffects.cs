/*
 * Started sets up the theme's dust, and each frame step then goes through both wheels and the
 * throttle. A wheel's contact with the ground drives its dust rate and, after long enough in the
 * air, a landing puff; a change of the gas input switches the held-gas effect and may relight the
 * flame. The wheel number is the shared index into the bike's wheels, the dust emitters, the
 * landing puffs and the contact times. SetExhaustFlamesIndex chooses which nodes the throttle acts
 * on.
 */
using Zorvex.Engine.Particles;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Levels;
using Zorvex.Game.Play;
using Zorvex.Game.Play.Course;

namespace Zorvex.Game.Bikes.Effects;

/// <summary>Runs a bike's exhaust, the dust from its wheels and the puffs of its landings. It sits on the bike's body.</summary>
public sealed class BikeEffects : Component
{
    private const float DustAboveSpeed = 5;
    private const float SecondsBetweenFlames = 1;
    private const int WheelCount = 2;

    // The exhaust in use: a flame when the throttle opens, a steady plume, and what shows while the gas is held.
    public Node? ExhaustFlamesObject;
    public Node? ConstantExhaustObject;
    public Node? ConstantGasDownEffect;

    // The same for each style that a paintjob can choose.
    public Node[] ExhaustParents = [];
    public Node[] PressExhaustEffects = [];
    public Node[] ConstantExhaustEffects = [];
    public Node[] ConstantGasDownEffects = [];

    /// <summary>An emitter that takes the theme's material; any emitters below it share its rate and colours.</summary>
    public Template DustParticleEffect = null!;

    /// <summary>Particles a second.</summary>
    public float DustRate = 40;

    /// <summary>For the front wheel, then the rear one.</summary>
    public Node[] LandingDustObjects = [];

    /// <summary>In seconds.</summary>
    public float TireOnAirTimeToTriggerLandingDust = 5;

    private readonly float[] _lastTimeTireOnGround = new float[WheelCount];
    private BikeController _bike = null!;
    private ParticleEmitter[][] _dust = [];
    private bool _isDustEnabled;
    /// <summary>
    /// Negative infinity lets the first press of the gas pass the wait, whatever the clock says.
    /// </summary>
    private float _lastTimeExhaustFlamesShown = float.NegativeInfinity;
    private bool _wasGasDown;

    private float SpeedOverGround =>
        _bike.IsOnMovingPhysicsPlatform ? _bike.RelativeMovingPlatformSpeed / 2 : _bike.Velocity.Length();

    /// <summary>
    /// An index outside ExhaustParents leaves the exhaust as it was. The four style arrays run in
    /// parallel, so a chosen index must be valid in all of them.
    /// </summary>
    public void SetExhaustFlamesIndex(int index)
    {
        if (index < 0 || index >= ExhaustParents.Length)
            return;

        for (int style = 0; style < ExhaustParents.Length; style++)
            ExhaustParents[style].IsActive = ConstantExhaustEffects[style].IsActive = style == index;
        ExhaustFlamesObject = PressExhaustEffects[index];
        ConstantExhaustObject = ConstantExhaustEffects[index];
        ConstantGasDownEffect = ConstantGasDownEffects[index];
    }

    public void DisableExhaustEffect() => ConstantExhaustObject?.IsActive = false;

    /// <summary>The effects that must go along when the visible bike leans.</summary>
    public List<Node> GetAllTiltingEffects() =>
        [.. new[] { ExhaustFlamesObject, ConstantExhaustObject, ConstantGasDownEffect }.OfType<Node>()];

    public void SetDustByTheme(Theme theme)
    {
        var look = GameData.Instance.GetDustParameters(theme);
        _isDustEnabled = look.IsDustEnabled;
        // Emitters spawned for an earlier theme stay, but ThrowDust holds their rate at zero while
        // this flag is off.
        if (!_isDustEnabled)
            return;

        if (_dust.Length == 0)
            _dust = [SpawnDust(), SpawnDust()];
        // Only the first emitter of each wheel takes the material, and it keeps its own if the
        // theme has none; the colours below go to all of them, landing puffs included.
        foreach (var emitters in _dust)
            emitters[0].Material = look.DustMaterial ?? emitters[0].Material;

        var puffs = LandingDustObjects.SelectMany(puff => puff.AllInChildren<ParticleEmitter>());
        foreach (var emitter in _dust.SelectMany(emitters => emitters).Concat(puffs))
            emitter.StartColor = (look.DustColor1, look.DustColor2);
    }

    protected override void Started()
    {
        _bike = Node.Require<BikeController>();
        ExhaustFlamesObject?.IsActive = false;
        // Air time counts from here, so a clock that is already far on does not cause a puff at
        // the first touch.
        Array.Fill(_lastTimeTireOnGround, Clock.Seconds);
        if (ThemeOfLevel() is not Theme.Null and var theme)
            SetDustByTheme(theme);
    }

    protected override void FrameStep()
    {
        for (int wheel = 0; wheel < WheelCount; wheel++)
        {
            PuffOnLanding(wheel);
            ThrowDust(wheel);
        }
        FollowThrottle();
    }

    private static void Restart(Node? effect)
    {
        effect?.IsActive = false;
        effect?.IsActive = true;
    }

    /// <summary>
    /// A level with an ID of zero or more, outside a test run, has its theme looked up by that ID;
    /// otherwise the metadata above the bike decides, and without any the result is Theme.Null, for
    /// which Started sets up no dust.
    /// </summary>
    private Theme ThemeOfLevel() =>
        LevelController.InstanceOrNull is { IsTestRun: false, LevelID: >= 0 } run
            ? LevelDataManager.Instance.GetTheme(run.LevelID)
            : Node.InParents<LevelMetaData>()?.Theme ?? Theme.Null;

    private ParticleEmitter[] SpawnDust() => [.. DustParticleEffect.Spawn(Node).AllInChildren<ParticleEmitter>()];

    private void PuffOnLanding(int wheel)
    {
        if (!_bike.Wheels[wheel].IsOnGround)
            return;

        // Contact times are renewed on each grounded frame, so the difference is the time in the
        // air. With the limit at 5, a wheel that left the ground at 12 s puffs on landing at 17.5
        // s but not at 16 s.
        if (Clock.Seconds - _lastTimeTireOnGround[wheel] > TireOnAirTimeToTriggerLandingDust)
        {
            LandingDustObjects[wheel].Position = _bike.Wheels[wheel].GroundPoint;
            Restart(LandingDustObjects[wheel]);
        }
        _lastTimeTireOnGround[wheel] = Clock.Seconds;
    }

    private void ThrowDust(int wheel)
    {
        if (_dust.Length == 0)
            return;

        bool isThrowing = _isDustEnabled && _bike.Wheels[wheel].IsOnGround && SpeedOverGround > DustAboveSpeed;
        if (isThrowing)
            _dust[wheel][0].Node.Position = _bike.Wheels[wheel].GroundPoint;
        foreach (var emitter in _dust[wheel])
            emitter.Rate = isThrowing ? DustRate : 0;
    }

    private void FollowThrottle()
    {
        bool isGasDown = BikeInputWrapper.IsPressingGas();
        if (isGasDown == _wasGasDown)
            return;

        _wasGasDown = isGasDown;
        ConstantGasDownEffect?.IsActive = isGasDown;
        // Only a shown flame restarts the wait: after one at 10 s, a press at 10.6 s shows none
        // and a new press at 11.1 s does.
        if (isGasDown && Clock.Seconds - _lastTimeExhaustFlamesShown > SecondsBetweenFlames)
        {
            _lastTimeExhaustFlamesShown = Clock.Seconds;
            Restart(ExhaustFlamesObject);
        }
    }
}
