/*
 * Builds a bank's cross-section for one row by stepping outward from the road's edge, turning
 * about the road's direction as it goes. CreateMeshes makes one instance per build and asks for
 * the left bank, then the right, row after row. Both draw from one seeded generator, so a change
 * in the number of draws alters the uneven banks that follow.
 */
namespace Zorvex.Game.Track.Roads;

/// <summary>Shapes a road's banks row by row. The stored seed gives the same banks only in this order of draws.</summary>
internal sealed class RoadBanks(Road road)
{
    private const int MostSegments = 100;
    private const float SmallestAngle = 0.01f;
    private const float SmallestUnevenness = 0.001f;

    private readonly DeterministicRandomNumberGenerator _random = new(road.DONT_TOUCH_RoadCreationData.RoadBankSeed);

    /// <summary>One bank's cross-section, from left to right.</summary>
    public Vector3[] GetBankVertices(bool isLeft, Vector3 edge, Vector3 forward, Vector3 right)
    {
        var bank = isLeft && road.OverrideLeftBank ? road.LeftBankParams : road.BankParams;
        // The number goes unused, but drawing it moves the sequence on, so removing this would
        // change uneven banks for a stored seed.
        if (road.BankParams.RandomAngleAmount > SmallestAngle)
            _random.Next();

        float[] shares = SegmentShares(bank);
        var (outward, bend) = isLeft ? (-right, bank.Angle) : (right, -bank.Angle);
        var profile = new Vector3[shares.Length + 1];
        profile[0] = edge;
        for (int i = 1; i < profile.Length; i++)
        {
            // An Angle of 90 over 3 segments gives 30, 60 and 90 degrees; the opposite signs
            // mirror the two sides.
            var direction = Quaternion.About(forward, bend * i / shares.Length) * outward;
            profile[i] = profile[i - 1] + direction * (bank.Height * shares[i - 1]);
        }

        if (isLeft)
            Array.Reverse(profile);
        return profile;
    }

    private float[] SegmentShares(Road.BankParameters bank)
    {
        if (bank.TriCount < 2)
            return [1];
        if (bank.TriCount > MostSegments)
            Log.Error("Really? Ajattele koiria!");

        float[] weights = new float[Math.Min(bank.TriCount, MostSegments)];
        bool isUneven = bank.MaxRandomTriangleDeltaSize >= SmallestUnevenness;
        for (int i = 0; i < weights.Length; i++)
            weights[i] =
                1f / weights.Length
                + (isUneven ? _random.NextFloat(0, bank.MaxRandomTriangleDeltaSize / bank.Height) : 0);

        float sum = weights.Sum();
        // Dividing by the sum keeps the whole slope at Height: weights of 0.5 and 1 become 1/3 and
        // 2/3.
        return Array.ConvertAll(weights, weight => weight / sum);
    }
}
