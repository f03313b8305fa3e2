/*
 * Makes the clips of the chest's animator and joins them into a graph. Appear and Click run once
 * and pass to Idle, which loops, while Open names no state to follow it. The clips animate the
 * same body and lids, so each begins by setting the pose it needs instead of trusting what the
 * last one left. At chosen moments they also start particles and call BoxCeremonyAnimations, which
 * ties sounds, the change of rarity and the opening to the movement.
 */
using Zorvex.Content.Models.Chests;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Particles;
using Zorvex.Game.Screens.Rewards;

namespace Zorvex.Content.Templates.Rewards;

/// <summary>How the chest lands, waits, jumps at a tap and bursts open.</summary>
/// <param name="body">Holds the three chests.</param>
internal sealed class ChestAnimations(
    Node body,
    Node beam,
    ParticleEmitter dust,
    ParticleEmitter sparks,
    ParticleEmitter loot
)
{
    private static readonly Vector3 Shut = Vector3.Zero;
    /// <summary>
    /// Wider as it gets lower, so that the chest seems to keep its bulk: 1.22 × 0.72 × 1.22 is
    /// about 1.07, and the stretched 0.88 × 1.2 × 0.88 about 0.93.
    /// </summary>
    private static readonly Vector3 Squashed = new(1.22f, 0.72f, 1.22f);
    private static readonly Vector3 Stretched = new(0.88f, 1.2f, 0.88f);

    /// <summary>
    /// The names after "then" must match the name inside the clip that Idle makes. Click can pass
    /// to it without a jump, because its spin ends at 360 degrees, which looks the same as Idle's
    /// zero. Its new rarity shows at 0.3 s, just before the top of the leap at 0.31 s, and its dust
    /// and sound come on landing at 0.54 s.
    /// </summary>
    public AnimatorGraph Graph() =>
        new AnimatorGraph().State(Appear(), then: "Idle").State(Click(), then: "Idle").State(Idle()).State(Open());

    private static Vector3 Height(float metres) => new(0, metres, 0);

    private static Vector3 Roll(float degrees) => new(0, 0, degrees);

    /// <summary>
    /// Lids tilt about x, whereas Roll rocks the body about z. Zero is shut, and the 112 degrees in
    /// Open lean the lid back past upright.
    /// </summary>
    private static Vector3 Ajar(float degrees) => new(degrees, 0, 0);

    /// <summary>
    /// The chest falls from a height of 4 and touches down at 0.34 s, the time at which dust and
    /// sound are called. The squash, the lid's hop and a small bounce of 0.18 follow as recoil. The
    /// single keys for the turn and the beam are resets, needed because Open leaves the beam at
    /// full scale.
    /// </summary>
    private AnimationClip Appear() =>
        WithLids(
                "Appear",
                (0, Shut),
                (0.36f, Shut),
                (0.48f, Ajar(16), Easing.EaseOutQuad),
                (0.62f, Shut, Easing.EaseInQuad)
            )
            .Move(
                body,
                (0, Height(4)),
                (0.34f, Height(0), Easing.EaseInQuad),
                (0.42f, Height(0)),
                (0.55f, Height(0.18f), Easing.EaseOutQuad),
                (0.68f, Height(0), Easing.EaseInQuad)
            )
            .Stretch(
                body,
                (0, Stretched),
                (0.33f, Stretched),
                (0.4f, Squashed),
                (0.55f, Vector3.One),
                (0.85f, Vector3.One)
            )
            .Turn(body, (0, Vector3.Zero))
            .Scale(beam, (0, 0))
            .Call(0.34f, dust.Play)
            .Call<BoxCeremonyAnimations>(0.34f, events => events.PlayBoxHitGroundSound());

    /// <summary>Something inside wants out.</summary>
    private AnimationClip Idle() =>
        WithLids("Idle", (0, Shut), (1.2f, Shut), (1.3f, Ajar(5)), (1.4f, Shut), (1.48f, Ajar(3)), (1.58f, Shut))
            .Move(body, (0, Height(0)))
            .Turn(
                body,
                (0, Roll(0)),
                (1.15f, Roll(0)),
                (1.27f, Roll(2.5f)),
                (1.4f, Roll(-2)),
                (1.52f, Roll(1)),
                (1.64f, Roll(0))
            )
            .Stretch(
                body,
                (0, Vector3.One),
                (0.6f, new Vector3(0.99f, 1.025f, 0.99f)),
                (1.2f, Vector3.One),
                (2, Vector3.One)
            )
            .Looping();

    /// <summary>A full spin in the air, at the top of which an upgrade shows.</summary>
    private AnimationClip Click() =>
        WithLids("Click", (0, Shut))
            .Stretch(
                body,
                (0, Vector3.One),
                (0.07f, Squashed),
                (0.18f, Stretched),
                (0.4f, Vector3.One),
                (0.54f, Vector3.One),
                (0.6f, Squashed),
                (0.78f, Vector3.One, Easing.EaseOutBack)
            )
            .Move(
                body,
                (0, Height(0)),
                (0.07f, Height(0)),
                (0.31f, Height(0.55f), Easing.EaseOutQuad),
                (0.54f, Height(0), Easing.EaseInQuad)
            )
            .Turn(body, (0, Vector3.Zero), (0.07f, Vector3.Zero), (0.54f, new Vector3(0, 360, 0)))
            .Call(0.3f, sparks.Play)
            .Call<BoxCeremonyAnimations>(0.3f, events => events.UpdateChestRarity())
            .Call(0.54f, dust.Play)
            .Call<BoxCeremonyAnimations>(0.54f, events => events.PlayUpgradeSound());

    /// <summary>
    /// The rocking grows from 4 to 7 degrees and stops at 0.52 s, before the chest squashes down at
    /// 0.6 s and springs up. The second Shut key, at 0.62 s, holds the lid closed until then;
    /// without it the lid would start to rise at 0.55 s. Sparks and loot fly at 0.68 s as it swings
    /// up, and OpenChest is called at 1 s, when the lid and the body have settled.
    /// </summary>
    private AnimationClip Open() =>
        WithLids(
                "Open",
                (0, Shut),
                (0.2f, Ajar(5)),
                (0.3f, Shut),
                (0.42f, Ajar(8)),
                (0.55f, Shut),
                (0.62f, Shut),
                (0.95f, Ajar(112), Easing.EaseOutBack)
            )
            .Move(
                body,
                (0, Height(0)),
                (0.62f, Height(0)),
                (0.76f, Height(0.22f), Easing.EaseOutQuad),
                (0.92f, Height(0), Easing.EaseInQuad)
            )
            .Turn(
                body,
                (0, Roll(0)),
                (0.1f, Roll(4)),
                (0.19f, Roll(-5)),
                (0.27f, Roll(6)),
                (0.35f, Roll(-7)),
                (0.43f, Roll(7)),
                (0.52f, Roll(0))
            )
            .Stretch(
                body,
                (0, Vector3.One),
                (0.4f, Vector3.One * 1.08f),
                (0.6f, Squashed),
                (0.72f, Stretched),
                (1, Vector3.One, Easing.EaseOutBack)
            )
            .Scale(beam, (0, 0), (0.66f, 0), (0.95f, 1, Easing.EaseOutBack))
            .Call(0.68f, sparks.Play)
            .Call(0.68f, loot.Play)
            .Call<BoxCeremonyAnimations>(1, events => events.OpenChest());

    /// <summary>
    /// Gives the lid of each chest under the body the same keys, so that a change of rarity in
    /// mid-clip shows a lid at the same angle. The chests must already be the body's children when
    /// this runs, and each must have a direct child named LidName.
    /// </summary>
    private AnimationClip WithLids(string name, params Keyframe<Vector3>[] turns) =>
        body.Children.Aggregate(
            new AnimationClip(name),
            (clip, chest) => clip.Turn(chest.Child(ChestModel.LidName)!, turns)
        );
}
