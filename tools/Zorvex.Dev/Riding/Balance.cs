namespace Zorvex.Dev.Riding;

/// <summary>Works the two lean keys: 1 lifts the nose and −1 lowers it.</summary>
internal sealed class Balance(Senses senses)
{
    // The wheels add this much to the body's own inertia, in kg·m².
    private const float WheelInertia = 7;

    // The rear wheel first is the softer way down.
    private const float LandingLift = 4;
    private const float SpareSeconds = 0.12f;

    // The rider aims to be ready by this share of the flight that is left, and never plans further ahead than this.
    private const float ReadyByShare = 0.75f;
    private const float LongestPlanSeconds = 0.8f;
    private const float ShortestPlanSeconds = 0.1f;

    // Degrees a second of wrong spin that are not worth a press.
    private const float CloseEnoughSpin = 18;

    private const float ReactionSeconds = 0.18f;
    private const float WheelieLift = 32;
    private const float WheelieBand = 4;
    private const float MostUnwantedLift = 22;

    /// <summary>In degrees a second squared.</summary>
    private float TurnRate =>
        senses.Bike.Torque.FlipTorqueOnAir
        / (senses.Bike.Body.Inertia!.Value.X + WheelInertia)
        * Scalar.RadiansToDegrees;

    private float StopRate => TurnRate * senses.Bike.Torque.AirTorqueInReverseDirectionFactor;
    private float Drag => senses.Bike.Body.AngularDrag;

    /// <summary>The pitch to land at, if the bike is to make no more turns than it must.</summary>
    public float NearestLanding(float slope)
    {
        float stopsAt = senses.Pitch + senses.Spin * MathF.Abs(senses.Spin) / (2 * StopRate);
        return stopsAt + Scalar.AngleBetween(stopsAt, slope + LandingLift);
    }

    /// <summary>Whether there is time to turn to a pitch and stop there.</summary>
    public bool CanReach(float pitch, float seconds)
    {
        float sense = Scalar.Sign(pitch - senses.Pitch);
        float left = MathF.Abs(pitch - senses.Pitch);
        float spin = senses.Spin * sense;
        for (seconds -= SpareSeconds; seconds > 0 && left > 0; seconds -= Clock.StepSeconds)
        {
            bool mustStop = spin > MathF.Sqrt(2 * StopRate * left);
            spin +=
                (
                    (
                        mustStop ? -StopRate
                        : spin < 0 ? StopRate
                        : TurnRate
                    )
                    - Drag * spin
                ) * Clock.StepSeconds;
            left -= spin * Clock.StepSeconds;
        }
        return left <= 0;
    }

    /// <summary>Presses only until the spin would carry the bike to the pitch by itself.</summary>
    public int TurnTo(float pitch, float withinSeconds)
    {
        float error = pitch - senses.Pitch;
        float seconds = Scalar.Clamp(withinSeconds * ReadyByShare, ShortestPlanSeconds, LongestPlanSeconds);
        float coasting = MathF.Abs(error) * Drag / (1 - MathF.Exp(-Drag * seconds));
        float stoppable = MathF.Sqrt(2 * StopRate * MathF.Abs(error));
        return Towards(MathF.Sign(error) * MathF.Min(coasting, stoppable) - senses.Spin, CloseEnoughSpin);
    }

    public int HoldLift(float degrees) => Towards(degrees - ComingLift(), WheelieBand);

    public int HoldWheelie() => HoldLift(WheelieLift);

    /// <summary>A lean on the ground slows every turn of the bike, which is fatal in a loop: so only with a wheel up.</summary>
    public int StayDown() =>
        senses.Bike.AreBothWheelsOnGround ? 0
        : Towards(-ComingLift(), MostUnwantedLift) is var lean && lean * senses.Lift < 0 ? lean
        : 0;

    private static int Towards(float error, float tolerance) => MathF.Abs(error) > tolerance ? MathF.Sign(error) : 0;

    private float ComingLift() => senses.Lift + senses.Spin * ReactionSeconds;
}
