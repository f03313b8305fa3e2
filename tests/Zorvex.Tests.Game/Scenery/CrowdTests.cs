/*
 * Checks how spectators get their looks, hats, clips and extras, and how they react to the rider.
 * Spectator builds a character with a male and a female model but does not add it to a game, so a
 * test can still change its settings first. Looks and clips are settled over the first few frames,
 * which is why the tests run some before reading them. The cheering test uses a whole course with
 * a bike; the others need only a bare runtime.
 */
using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Scenery.Crowds;

namespace Zorvex.Tests.Game.Scenery;

public sealed class CrowdTests
{
    /// <summary>
    /// Shared by all the models and hats, so a test can tell a copied material from the one that
    /// was handed in.
    /// </summary>
    private static readonly Material Clothes = new("Clothes");
    private static readonly Color[] Shirts = [new(1, 0, 0), new(0, 1, 0)];

    /// <summary>
    /// The only idle clip, while Wave is the only other one, so the name of the current clip tells
    /// whether a spectator is cheering.
    /// </summary>
    private static readonly AnimationClip Stand = new AnimationClip("Stand", 2)
        .Turn("Arm", (0, Vector3.Zero))
        .Looping();
    private static readonly AnimationClip Wave = new AnimationClip("Wave", 1)
        .Turn("Arm", (0, new Vector3(0, 0, 150)))
        .Looping();

    // In a detailed and a plain version, as the crowd's hats are.
    private static Template Hat(int exclusivity) =>
        new(
            "Hat",
            () =>
                new Node("Hat").With(
                    new Node("Detailed").With(new MeshRenderer(null, Clothes)),
                    new Node("Plain").With(new MeshRenderer(null, Clothes)),
                    new CrowdAccessory { ItemExclusivity = exclusivity, colorPool = CrowdAccessory.ColorPool.Torso }
                )
        );

    [Fact]
    public void Each_spectator_gets_its_own_looks_which_its_parts_share_and_a_hat_that_suits_it()
    {
        using var game = new TestRuntime();
        var (first, second) = (Spectator(hat: Hat(0)), Spectator(hat: Hat(0)));
        game.Add(first.Node);
        game.Add(second.Node);
        game.RunFrames(3);

        // Renderers under an accessory are left out, because a hat has a material of its own.
        var parts = first
            .Node.AllInChildren<MeshRenderer>()
            .Where(part => part.Node.InParents<CrowdAccessory>() is null)
            .ToList();
        var look = parts[0].Material!;
        Assert.All(parts, part => Assert.Same(look, part.Material));
        Assert.NotSame(Clothes, look);
        Assert.NotSame(look, second.Node.AllInChildren<MeshRenderer>()[0].Material);
        // The offset picks one of four columns, a quarter of the texture each.
        Assert.Contains(look.Offset.X, new[] { 0, 0.25f, 0.5f, 0.75f });
        Assert.Contains(look.PartColors.G, Shirts);

        var hat = Assert.Single(first.Node.Find("Male hat")!.Children).AllInChildren<MeshRenderer>();
        Assert.Equal(2, hat.Count);
        // The hat draws from the torso's colours, so its tint must be one of the shirts, though
        // not necessarily the one worn by this spectator.
        Assert.Contains(hat[0].Material!.Color, Shirts);
        Assert.NotSame(Clothes, hat[0].Material);
        // The detailed and the plain version share one copy, so they cannot differ in colour.
        Assert.Same(hat[0].Material, hat[1].Material);
    }

    [Fact]
    public void A_woman_without_a_model_of_her_own_stays_a_man_and_a_man_refuses_a_hat_for_women()
    {
        using var game = new TestRuntime();
        // The hat is for women only. It is refused because the check follows the model that is
        // shown, not the IsMale setting, which is false here.
        var spectator = Spectator(hat: Hat(CrowdAccessory.FemaleOnly));
        (spectator.UseRandomGender, spectator.IsMale, spectator.femaleGO) = (false, false, null);
        game.Add(spectator.Node);
        game.RunFrames(3);

        Assert.True(spectator.IsInitialized);
        Assert.True(spectator.IsShownMale);
        Assert.True(spectator.Node.Children[0].IsActive);
        Assert.Empty(spectator.Node.Find("Male hat")!.Children);
    }

    [Fact]
    public void Without_breaks_a_spectator_plays_one_clip_for_good()
    {
        using var game = new TestRuntime();
        var spectator = Spectator();
        spectator.useBreakIdle = false;
        game.Add(spectator.Node);
        game.RunFrames(3);
        string? first = spectator.CurrentClip;

        // Many times the length of either clip, so a change of clip would have had time to show.
        game.RunSeconds(30);

        // Without this, a spectator that plays nothing would pass, since null equals null.
        Assert.NotNull(first);
        Assert.Equal(first, spectator.CurrentClip);
    }

    [Fact]
    public void A_spectator_cheers_a_flip_turns_to_the_bike_as_far_as_a_body_turns_and_cheers_it_past()
    {
        // Filled in by the scene callback, which has to run before the spectator is used below.
        CrowdCharacter spectator = null!;
        using var game = TestGame.InScene(() =>
        {
            spectator = Spectator();
            // Six metres to the side of the course and turned a quarter round, so that it looks
            // across the track along +X.
            return FlatCourse.Build().With(spectator.Node.At(-6, 0, 40).Turned(0, 90, 0));
        });
        var chest = spectator.bodyUpperTransforms[0];
        // The spectator has to be idle first, or a Wave that was already playing would pass for
        // the cheer.
        game.RunUntil(() => spectator.CurrentClip == "Stand", withinSeconds: 3);

        game.Run.SetFlip(isBackflip: true, degree: 1);
        game.RunFrames(2);
        Assert.Equal("Wave", spectator.CurrentClip);
        // The cheer lasts one round of the 1 second Wave, then the idle clip returns.
        game.RunUntil(() => spectator.CurrentClip == "Stand", withinSeconds: 1.5);

        // Facing the course, the rider comes up on its right.
        game.RideUntil(() => game.Bike.Node.Position.Z > 20);
        // A bike at X 0 and Z 20 would be about 73 degrees to the right of the spectator's view,
        // so 30 is the limit of the turn and not the bearing.
        Assert.Equal(30, chest.LocalRotation.Euler.Y, tolerance: 0.5f);

        // The bike is now less than 7 metres short of the spectator in Z, near enough for the
        // second cheer.
        game.RideUntil(() => game.Bike.Node.Position.Z > 33);
        Assert.Equal("Wave", spectator.CurrentClip);
    }

    [Fact]
    public void An_extra_s_odds_are_the_chance_that_it_is_hidden_drawn_afresh_whenever_it_is_switched_on()
    {
        using var game = new TestRuntime();
        // The flag has odds of 1 and is always hidden; the scarf has 0 and always stays.
        var (flag, scarf) = (new Node("Flag"), new Node("Scarf"));
        var extras = new CrowdCharacterAccessoriesHandler
        {
            Accessories =
            [
                new() { AccessoryObject = flag, Odds01 = 1 },
                new(),
                new() { AccessoryObject = scarf, Odds01 = 0 },
            ],
        };
        game.Add(new Node("Spectator").With(flag, scarf, extras));
        // The entry without an object is reported by its index and skipped, and the scarf after it
        // is still handled. The report comes again at each switching on.
        game.ExpectError("Accessory 1 is null!!!!");

        // The outcome is drawn anew each time, so many rounds are needed to catch odds that are
        // only nearly certain.
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal((false, true), (flag.IsActive, scarf.IsActive));
            extras.Node.IsActive = false;
            extras.Node.IsActive = true;
            game.ExpectError("Accessory 1 is null!!!!");
        }
    }

    /// <summary>
    /// Both models have the same parts, and the arrays list the male one first. Random gender is
    /// off so that the outcome does not depend on chance.
    /// </summary>
    private static CrowdCharacter Spectator(Template? hat = null)
    {
        // The clips turn the node called Arm, so each model needs one by that name.
        Node Model(string name, bool isActive) =>
            new Node(name) { IsActive = isActive }.With(
                new MeshRenderer(null, Clothes),
                new Node("Chest").With(
                    new MeshRenderer(null, Clothes),
                    new Node("Arm").With(new MeshRenderer(null, Clothes))
                ),
                new Node(name + " hat")
            );
        var (male, female) = (Model("Male", true), Model("Female", false));
        var spectator = new CrowdCharacter
        {
            femaleGO = female,
            hatParents = [male.Find("Male hat")!, female.Find("Female hat")!],
            bodyUpperTransforms = [male.Find("Chest")!, female.Find("Chest")!],
            IdleClips = [Stand],
            Clips = [Wave],
            ShirtColors = Shirts,
            accessories = hat is null ? [] : [hat],
            UseRandomGender = false,
        };
        new Node("Spectator").With(male, female, spectator);
        return spectator;
    }
}
