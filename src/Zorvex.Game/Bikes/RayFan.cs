namespace Zorvex.Game.Bikes;

/// <summary>Evenly spread directions in a wheel's plane, as degrees from its down axis, both ends included.</summary>
internal struct RayFan(Quaternion wheel, float fromDegrees, float toDegrees, int count)
{
    private readonly Vector3 _down = -wheel.Up;
    private readonly Vector3 _back = -wheel.Forward;
    private int _next;

    public (float Degrees, Vector3 Direction) Current { get; private set; }

    public readonly RayFan GetEnumerator() => this;

    public bool MoveNext()
    {
        float degrees = Scalar.Lerp(fromDegrees, toDegrees, _next / (count - 1f));
        Current = (degrees, _down * Scalar.CosDegrees(degrees) + _back * Scalar.SinDegrees(degrees));
        return _next++ < count;
    }
}
