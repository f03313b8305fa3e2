/*
 * Checks which trigger and collision notices reach listening components, and in what order. Each
 * test builds a small scene in a PhysicsLab, lets simulated time run, and compares the strings
 * that a Diary component has gathered from its callbacks. A Diary folds repeated stays into one
 * entry, so the expected lists do not depend on how many steps a contact lasts.
 */
using Zorvex.Engine.Physics;

namespace Zorvex.Tests.Engine.Physics;

public sealed class ListenerTests : IDisposable
{
    private readonly PhysicsLab _lab = new();

    public void Dispose() => _lab.Dispose();

    [Fact]
    public void A_pass_through_a_trigger_is_told_once_to_both_colliders_and_to_the_body()
    {
        var (zone, part, whole) = (new Diary(), new Diary(), new Diary());
        _lab.Add(new Node().With(new BoxCollider { IsTrigger = true }, zone));
        _lab.Add(new BoxCollider());
        _lab.World.Layers.Separate(0, 5);
        _lab.Add(
            new Node { Layer = 5 }
                .At(0, 3, 0)
                .With(new Body(), new SphereCollider())
        );
        // The body's own node has no collider. The one added below sits on a child, so an entry in
        // the third diary shows that a body hears of its child's contacts.
        var body = _lab.AddBody(Vector3.Up * 3, new Body(), whole);
        zone.Node.At(5, 0, 0);
        body.Node.At(5, 3, 0).Add(new Node().With(new SphereCollider(), part));

        _lab.RunSeconds(2);

        Assert.All(
            [zone, part, whole],
            diary => Assert.Equal(["trigger enter", "trigger stay", "trigger exit"], diary.Entries)
        );
    }

    [Fact]
    public void A_kinematic_trigger_feels_a_mesh_and_hears_no_exit_when_the_mesh_is_switched_off()
    {
        var floor = _lab.AddFloor();
        var diary = new Diary();
        var head = _lab.AddBody(
            Vector3.Up * 0.6f,
            new Body { IsKinematic = true },
            new SphereCollider { IsTrigger = true },
            diary
        );
        _lab.RunFrames(2);
        Assert.Empty(diary.Entries);

        // With a radius of 0.5 the sphere was 0.1 clear of the floor at 0.6; at 0.4 it reaches 0.1
        // into it.
        head.Node.At(0, 0.4f, 0);
        _lab.RunFrames();
        floor.Node.IsActive = false;
        _lab.RunFrames(2);

        Assert.Equal(["trigger enter"], diary.Entries);
    }

    [Fact]
    public void A_landing_reports_its_impulse_and_ends_when_the_collider_turns_into_a_trigger()
    {
        _lab.AddFloor("box");
        var (diary, ball) = (new Diary(), new SphereCollider());
        var body = _lab.AddBody(Vector3.Up * 0.6f, new Body { Mass = 10, Velocity = Vector3.Down * 5 }, ball, diary);

        _lab.RunSeconds(3);
        Assert.Equal(["collision enter", "collision stay"], diary.Entries);
        // 10 kg at 5 m/s carry 50, and falling the 0.1 m to the floor adds a little more.
        Near.Equal(Vector3.Up * 53, diary.FirstImpulse, 3);
        Near.Equal(Vector3.Up, diary.LastPoint.Normal);
        Near.Equal(Vector3.Zero, diary.LastPoint.Position, 0.03f);

        ball.IsTrigger = true;
        _lab.RunSeconds(1);
        Assert.Contains("collision exit", diary.Entries);
        Assert.True(body.Node.Position.Y < -3);
    }

    /// <summary>Writes down what it hears, with runs of the same entry as one.</summary>
    private sealed class Diary : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Entries { get; } = [];
        public Vector3 FirstImpulse { get; private set; }
        public ContactPoint LastPoint { get; private set; }

        /// <summary>
        /// Enters and exits are added without folding, so one told twice would fail the tests.
        /// </summary>
        public void TriggerEntered(Collider other) => Entries.Add("trigger enter");

        public void TriggerStayed(Collider other) => NoteOnce("trigger stay");

        public void TriggerExited(Collider other) => Entries.Add("trigger exit");

        public void CollisionEntered(in Collision collision)
        {
            Entries.Add("collision enter");
            FirstImpulse = collision.Impulse;
        }

        public void CollisionStayed(in Collision collision)
        {
            NoteOnce("collision stay");
            LastPoint = collision.Points[0];
        }

        public void CollisionExited(in Collision collision) => Entries.Add("collision exit");

        private void NoteOnce(string entry)
        {
            // Compares with the last entry only, so a stay after an exit is written again. An
            // empty list yields null, which differs from the entry.
            if (Entries.LastOrDefault() != entry)
                Entries.Add(entry);
        }
    }
}
