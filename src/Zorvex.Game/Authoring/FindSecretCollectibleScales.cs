using System.Globalization;
using System.Text;
using Zorvex.Game.Play.Collectibles;

namespace Zorvex.Game.Authoring;

/// <summary>
/// Reports the money boxes of the scene that are not at the size every box is built at, once each time a designer
/// switches it on.
/// </summary>
public sealed class FindSecretCollectibleScales : Component
{
    /// <summary>The world scale of every money box, so that each is as easy to spot as the next.</summary>
    public static readonly Vector3 SecretScale = new(.5f);

    private const float ScaleTolerance = 1e-3f;

    public bool run;

    protected override void FrameStep()
    {
        if (!run)
            return;

        run = false;
        Report(Node.Scene?.Roots ?? [Node]);
    }

    /// <summary>The boxes under these roots, inactive ones too, that are not at <see cref="SecretScale"/>.</summary>
    public static List<SecretCollectible> Find(IEnumerable<Node> roots) =>
        [
            .. roots
                .SelectMany(root => root.AllInChildren<SecretCollectible>(includeInactive: true))
                .Where(secret => Vector3.Distance(secret.Node.WorldScale, SecretScale) >= ScaleTolerance),
        ];

    /// <summary>Logs each odd box, and then all of them with their places as one report.</summary>
    public static void Report(IEnumerable<Node> roots)
    {
        var report = new StringBuilder();
        foreach (var secret in Find(roots))
        {
            string scale = secret.Node.WorldScale.ToString(null, CultureInfo.InvariantCulture);
            Log.Error($"FOUND DIFFEREN! {secret.Node.Name} {scale}");
            report.Append(CultureInfo.InvariantCulture, $"/{secret.Node.Path} where scale is: {scale}\n");
        }
        Log.Error(report.ToString());
    }
}
