namespace Zorvex.Engine.Particles;

/// <summary>A number that each particle draws for itself. Write it as <c>2</c> or as <c>(1, 3)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random dice) => Min == Max ? Min : dice.Range(Min, Max);
}

/// <summary>A colour that each particle draws for itself. Write it as one colour or as a pair.</summary>
public readonly record struct ColorBetween(Color First, Color Second)
{
    public static implicit operator ColorBetween(Color color) => new(color, color);

    public static implicit operator ColorBetween((Color First, Color Second) pair) => new(pair.First, pair.Second);

    public Color Draw(Random dice) => Color.Lerp(First, Second, dice.NextSingle());
}
