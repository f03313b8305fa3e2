using Zorvex.Content.Templates.Bikes;
using Zorvex.Engine.Physics;
using Zorvex.Game.Bikes;
using Zorvex.Game.Play.Course;

namespace Zorvex.Content.Templates.Course;

/// <summary>The things that every course has. Each stands on the ridden line at its origin and faces along +z.</summary>
public static class CourseMarks
{
    /// <summary>Where a bike's body is put down.</summary>
    public const float SpawnHeight = BikeRig.RestHeight;

    public static Node Start() =>
        new Node("Start").With(
            StartGate.Template.Build(),
            new Node("StartSpot").At(0, SpawnHeight, 0).With(new StartSpot(), new Node("Marker"))
        );

    public static Node Goal() => FinishArch.Template.Build();

    public static Node Checkpoint() => CheckpointPost.Template.Build();

    public static Node MoneyBox(int index) => HiddenMoneyBox.Build(index);

    /// <summary>An unseen box, centred on its origin, that ends the ride.</summary>
    public static Node KillZone(Vector3 size, FailReason reason) =>
        new Node("KillZone") { Tag = Tags.KillZone }.With(
            new BoxCollider { Size = size, IsTrigger = true },
            new KillZoneType { FailReason = reason }
        );

    /// <summary>A trigger across the course that no jump clears and no speed skips, beginning at the line.</summary>
    internal static BoxCollider Gate() =>
        new()
        {
            Center = new Vector3(0, 28, 0.75f),
            Size = new Vector3(12, 60, 1.5f),
            IsTrigger = true,
        };
}
