namespace Zorvex.Engine.Maths;

/// <summary>The draws that games need, from any seeded source.</summary>
public static class RandomExtensions
{
    private const int FloatSteps = 1 << 24;

    extension(Random random)
    {
        /// <summary>A number between two others, both included.</summary>
        public float Range(float min, float max) =>
            min + (max - min) * (random.Next(FloatSteps + 1) / (float)FloatSteps);

        /// <summary>A whole number from the first up to, but without, the second; the first when there is none.</summary>
        public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

        public bool Chance(float probability) => random.NextSingle() < probability;

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector3 Direction()
        {
            float height = random.Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(random.Range(0, MathF.Tau));
            float radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cosine * radius, height, sine * radius);
        }

        public Vector3 InsideSphere() => random.Direction() * MathF.Cbrt(random.NextSingle());

        public Vector2 InsideCircle()
        {
            var (sine, cosine) = MathF.SinCos(random.Range(0, MathF.Tau));
            return new Vector2(cosine, sine) * MathF.Sqrt(random.NextSingle());
        }
    }
}
