/*
 * Checks the node tree of a built level and adds each broken rule to the given ContentProblems
 * instead of stopping at the first, so one run can report several. Check is the entry point: it
 * counts the components that a level needs once, then goes over scales and the track. The helpers
 * turn a culprit component into the line of its node.
 */
using Zorvex.Content.Levels.Building;
using Zorvex.Content.Yaml;
using Zorvex.Game.Authoring;
using Zorvex.Game.Play.Course;
using Zorvex.Game.Track;
using Zorvex.Game.Track.Paths;

namespace Zorvex.Dev.Checking.Levels;

/// <summary>
/// What a built scene must be like for its components to work. Most of this a level file can break only through
/// <c>set</c>; a fault is reported at the line that the component comes from.
/// </summary>
internal sealed partial class SceneRules(LevelSite level, ContentProblems problems)
{
    public void Check()
    {
        RequireOne<LevelPath>();
        RequireOne<StartSpot>();
        RequireOne<Goal>();
        Each<Component>(CheckScale);
        CheckEvenScales();
        CheckSecretSizes();
        CheckTrack();
    }

    /// <summary>
    /// Asks for inactive components too, whereas RequireOne counts only active ones.
    /// </summary>
    private void Each<T>(Action<T> check)
        where T : Component => level.Root.AllInChildren<T>(includeInactive: true).ForEach(check);

    private void Require(bool holds, Component culprit, string message) =>
        problems.Require(holds, level.LineOf(culprit.Node), message);

    private void Refuse(Component culprit, string message) => problems.Add(level.LineOf(culprit.Node), message);

    /// <summary>
    /// Both ends are allowed, and NaN is refused because its comparisons are false.
    /// </summary>
    private void RequireWithin(float value, float min, float max, Component culprit, string field) =>
        Require(
            value >= min && value <= max,
            culprit,
            FormattableString.Invariant($"{field} must be from {min} to {max}, not {value}")
        );

    /// <summary>
    /// The fault goes to the level file's own line, since a count of zero leaves no component to
    /// point at.
    /// </summary>
    private void RequireOne<T>()
        where T : Component =>
        problems.Require(
            level.Root.AllInChildren<T>().Count == 1,
            level.File.Line,
            $"a level has exactly one active {typeof(T).Name}"
        );

    private void CheckEvenScales()
    {
        var scan = new ScanNonUniformScales();
        scan.Gather(level.Root);
        foreach (var collider in scan.NonUniformLevels.SelectMany(stretched => stretched.NonUniformColliders))
            Refuse(collider, "a solid mesh cannot be stretched unevenly by what carries it");
    }

    private void CheckSecretSizes()
    {
        foreach (var secret in FindSecretCollectibleScales.Find([level.Root]))
            Refuse(secret, "a secret cannot be scaled: every box is the same size");
    }

    private void CheckScale(Component component)
    {
        if (component is ICreatable)
        {
            // World scale takes in the parents' scales. The tolerance absorbs rounding: a scale of
            // (1, 1, 1.0005) passes, (1, 1, 1.002) does not.
            bool isUnscaled = Vector3.Distance(component.Node.WorldScale, Vector3.One) < 1e-3f;
            Require(
                isUnscaled,
                component,
                $"a {component.GetType().Name} cannot be scaled: give it its size in metres"
            );
        }
    }
}
