/*
 * Checks what riders and bikes wear: items in slots, body types, ghosts, poses and paintjobs. The
 * tests share a game opened in the menu, which is disposed after each test, and most of them get
 * their rider from Rider(). They compare two records that must not be confused: the copies worn by
 * one rider, read through Worn, and the player's saved choice, held by ItemDataManager and
 * LocalDataManager.
 */
using Zorvex.Content.Templates.Riders;
using Zorvex.Engine.Animation;
using Zorvex.Engine.Rendering;
using Zorvex.Game.Bikes.Dressing;
using Zorvex.Game.Bikes.Effects;
using Zorvex.Game.Bikes.Riders;
using Zorvex.Game.Data;
using Zorvex.Game.Data.Bikes;
using Zorvex.Game.Data.Items;
using Zorvex.Game.Play.Drives;
using static Zorvex.Game.Data.Items.ItemEquipmentSlot;

namespace Zorvex.Tests.Game.Bikes.Looks;

public sealed class DressingTests : IDisposable
{
    /// <summary>
    /// Ids from the item data, which the tests depend on: 13 fits only the female body and 14 only
    /// the male one.
    /// </summary>
    private const int Pigtails = 13;
    private const int Beard = 14;
    private const int Greaves = 9;
    private const int Thunderbolt = 12;

    private readonly TestGame _game = TestGame.InMenu();

    private static ItemDataManager Items => ItemDataManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Taking_off_greaves_leaves_the_boots_on_both_shins()
    {
        var rider = Rider();
        rider.EquipItem(Greaves, Legs);
        // The boots already put one part on each shin, so the greaves make it two, and taking them
        // off must leave one.
        Assert.Equal([2, 2], PartsOnShins());

        rider.EquipBackToPreviouslyEquippedItem(Legs);
        _game.RunFrames();
        Assert.Equal([1, 1], PartsOnShins());

        int[] PartsOnShins() =>
            [
                Point(rider, ItemEquipmentParentSlot.ShinLeft).Children.Count,
                Point(rider, ItemEquipmentParentSlot.ShinRight).Children.Count,
            ];
    }

    [Fact]
    public void A_part_for_both_sides_is_mirrored_with_its_female_offsets()
    {
        var rider = Rider();
        rider.SetGenderTo(isMale: false);
        var pad = new CharacterSlotItem
        {
            ItemEquipmentParentSlot = ItemEquipmentParentSlot.ShoulderRight,
            SpawnBothSides = true,
            FemalePositionOffsets = new(.1f, .2f, 0),
        };

        rider.Wear(
            new("Pads", () => new Node().With(new CharacterItem { ItemSlot = Back }, new Node("Pad").With(pad))),
            Back,
            copyParentLayer: false
        );

        var left = Point(rider, ItemEquipmentParentSlot.ShoulderLeft).Child("Pad")!;
        Assert.Equal((new Vector3(.1f, .2f, 0), Vector3.One), (pad.Node.LocalPosition, pad.Node.LocalScale));
        // Mirroring negates x in both the offset and the scale: .1 becomes -.1 on the left, while
        // the height of .2 stays.
        Assert.Equal((new Vector3(-.1f, .2f, 0), new Vector3(-1, 1, 1)), (left.LocalPosition, left.LocalScale));
    }

    [Theory]
    [InlineData(false, Pigtails)]
    [InlineData(true, Beard)]
    public void Changing_body_takes_off_what_only_the_old_one_can_wear_and_saves_that(bool wasMale, int head)
    {
        var rider = Rider();
        rider.SetGenderTo(wasMale);
        rider.EquipItem(head, Head, saveAsEquipped: true);

        rider.SetGenderTo(!wasMale);

        // Id 0 means an empty slot. The item has to go from the rider and from the saved data
        // alike, or it would come back with the next load.
        Assert.Equal((0, 0), (Worn(rider)[0], Items.GetItemIdOfCurrentlyWornItemInSlot(Head)));
        // Body type 0 is male and 1 female; the torso's blend shape is at 0 for the male body and
        // at 100 for the female.
        Assert.Equal(wasMale ? 1 : 0, LocalDataManager.Instance.SelectedBodyType);
        Assert.Equal(wasMale ? 100 : 0, rider.SkinnedMeshRenderersTorso[0].BlendShapeWeight);
    }

    [Fact]
    public void Neither_a_ghost_nor_a_preview_changes_what_the_player_wears()
    {
        LocalDataManager.Instance.SelectedBodyType = 1;
        Items.SetWornItemToSlot(Pigtails, Head);

        Rider(isPlayer: false);
        var ghost = Rider();
        // The ghost is male, so the pigtails in the first slot are dropped; 3 stays in the second,
        // and the id 999 turns into 0. The two entries after the sixth have no slot among those
        // worn.
        ghost.SetGhost(new TrackData { Profile = { IsMale = true, Items = [Pigtails, 3, 0, 999, 0, 0, 7, 8] } });

        Assert.Equal([0, 3, 0, 0, 0, 0], Worn(ghost));
        Assert.Equal(
            (Pigtails, 1),
            (Items.GetItemIdOfCurrentlyWornItemInSlot(Head), LocalDataManager.Instance.SelectedBodyType)
        );
    }

    [Fact]
    public void A_slot_that_does_not_exist_changes_nothing()
    {
        var rider = Rider();

        // The slots run from 0 to 5, so 6 is the first value out of range.
        rider.EquipItem(1, (ItemEquipmentSlot)6);

        _game.ExpectError("WTF slot is too big!");
        Assert.Equal(new int[6], Worn(rider));
    }

    [Theory]
    [InlineData(Head, "NewHelmet")]
    [InlineData(Torso, "NewTorso")]
    [InlineData(Legs, "NewLegs")]
    [InlineData(Feet, "Idle")]
    public void The_rider_shows_off_a_new_item_and_stands_easy_again(ItemEquipmentSlot slot, string state)
    {
        var rider = Rider();
        var animator = rider.Node.Require<Animator>();

        rider.EquipItem(0, slot, animateEquip: true);
        _game.RunFrames();
        Assert.Equal(state, animator.CurrentState);

        _game.RunSeconds(2);
        Assert.Equal("Idle", animator.CurrentState);
    }

    /// <summary>Seen from across the versus stage, raised hands are all that tells a winner from a loser.</summary>
    [Fact]
    public void A_winner_raises_a_hand_above_the_shoulders_and_a_loser_never_does()
    {
        var poses = Rider().Node.Require<CharacterAnimationController>();
        Node[] shoulders = [poses.Node.Find("L.Shoulder")!, poses.Node.Find("R.Shoulder")!];
        Node[] hands = [poses.Node.Find("L.Hand")!, poses.Node.Find("R.Hand")!];

        foreach (var (clips, raises) in new[] { (poses.WinClips, true), (poses.LoseClips, false) })
        foreach (var clip in clips)
        {
            poses.ForceAnimateAnimation(clip);
            _game.RunSeconds(0.5); // the fade from the clip before
            float highest = float.MinValue;
            // At 60 frames a second, 180 frames watch 3 s of the clip. The higher hand is measured
            // against the higher shoulder, so one raised hand is enough, and a single frame above
            // zero counts as raised.
            for (int frame = 0; frame < 180; frame++)
            {
                _game.RunFrames();
                float above = hands.Max(hand => hand.Position.Y) - shoulders.Max(shoulder => shoulder.Position.Y);
                highest = MathF.Max(highest, above);
            }
            Assert.True(highest > 0 == raises, $"{clip.Name}: the hands came {highest:0.00} m above the shoulders.");
        }
    }

    [Fact]
    public void A_paintjob_brings_its_exhaust_and_parts_and_one_of_another_bike_gives_way_to_the_default()
    {
        const int TigerStripesWithPennant = 11;
        var model = BikeDataManager.Instance.SpawnBikeUnderTransform(_game.Add(new Node("Spot")), 1)!;
        var bike = model.Require<BikeVisualController>();
        var exhausts = model.InChildren<BikeEffects>()!;
        // Taken before any paintjob, this is the state that the last step must bring back in full:
        // material, exhaust and number of meshes.
        var plain = (bike.ColoredBodyMeshes[0].Material, exhausts.ConstantExhaustObject, Drawn: Drawn());

        bike.SetGhostBike(Bike.Motocross, Thunderbolt);
        var plasma = exhausts.ConstantExhaustObject;
        // An index out of range must leave the paintjob's exhaust in place.
        exhausts.SetExhaustFlamesIndex(99);
        Assert.NotSame(plain.ConstantExhaustObject, plasma);
        Assert.Same(plasma, exhausts.ConstantExhaustObject);

        bike.SetGhostBike(Bike.Motocross, TigerStripesWithPennant);
        // One more than the plain bike shows that the pennant was added and that nothing from the
        // previous paintjob was left behind.
        Assert.Equal(plain.Drawn + 1, Drawn());

        // The chopper's default does not fit a motocross bike, so the bike must fall back to its
        // own default look.
        bike.SetGhostBike(Bike.Motocross, Items.GetDefaultBikeItemForBike(Bike.Chopper));
        Assert.Equal(plain, (bike.ColoredBodyMeshes[0].Material, exhausts.ConstantExhaustObject, Drawn()));

        int Drawn() => model.AllInChildren<MeshRenderer>().Count;
    }

    private static Node Point(CharacterVisualController rider, ItemEquipmentParentSlot point) =>
        rider.ItemParents[(int)point]!;

    private static int[] Worn(CharacterVisualController rider) =>
        [.. rider.WornItemCopies.Select(item => item!.itemId)];

    private CharacterVisualController Rider(bool isPlayer = true)
    {
        var rider = RiderTemplates.Menu.Spawn<CharacterVisualController>();
        // Set before the first frame runs, so that a rider who is not the player does not start up
        // as one.
        rider.useLocaldata = isPlayer;
        _game.RunFrames();
        return rider;
    }
}
