/*
 * Pins down exact results of the game's shared helpers, from text formatting and version
 * comparison to arc geometry, seeded random numbers and small interface components. Pure functions
 * are called directly with tables of inputs. Tests that need nodes add them to the inherited
 * runtime and step it before asserting, since layout, following and animation take effect as
 * frames run.
 */
using System.Globalization;
using Zorvex.Engine.Ui;
using Zorvex.Game.Core.Components;

namespace Zorvex.Tests.Game.Core;

public sealed class HelpersTests : TestRuntime
{
    /// <summary>
    /// The float 2.675f lies slightly below 2.675, so rounding its exact binary value would give
    /// 2.67. A negative number of decimals counts as none: 1.5 with -1 gives 2.
    /// </summary>
    [Theory]
    [InlineData(2.675f, 2, "2.68")]
    [InlineData(7.25f, 1, "7.3")]
    [InlineData(1.5f, -1, "2")]
    public void Race_times_round_halves_up(float time, int decimals, string text) =>
        Assert.Equal(text, Helpers.FormatRaceTime(time, decimals));

    [Fact]
    public void Placements_get_their_english_endings() =>
        Assert.Equal(
            "-3 0 1st 2nd 3rd 4th 11th 13th 22nd 101st 112th",
            string.Join(' ', new[] { -3, 0, 1, 2, 3, 4, 11, 13, 22, 101, 112 }.Select(Helpers.FormatPlacement))
        );

    /// <summary>
    /// Parts are counted from the largest unit that is not zero, and at least two are shown, so
    /// five days with one part give 5d 0h. A negative span shows as zero.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", 2, "1d 2h")]
    [InlineData("1.02:03:04", 4, "1d 2h 3m 4s")]
    [InlineData("5.00:00:00", 1, "5d 0h")]
    [InlineData("02:03:04", 3, "2h 3m 4s")]
    [InlineData("00:03:04", 4, "3m 4s")]
    [InlineData("-00:00:01", 2, "0m 0s")]
    public void Remaining_time_starts_at_its_largest_unit(string span, int parts, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span, CultureInfo.InvariantCulture).GetTimeRemaingString(parts));

    /// <summary>
    /// The result is 0 for equal, 1 when the first is greater and 2 when the second is. Parts
    /// compare as numbers, so 10 beats 2, and a missing part counts as zero.
    /// </summary>
    [Theory]
    [InlineData("1_2", "1_10", 2)]
    [InlineData("1_2_0", "1_2", 0)]
    [InlineData("2", "1_9", 1)]
    public void Versions_compare_part_by_part(string first, string second, int result) =>
        Assert.Equal(result, Helpers.CompareVersions(first, second));

    /// <summary>
    /// Each hit becomes one asterisk whatever its length or case, so two joined words leave two.
    /// </summary>
    [Theory]
    [InlineData("Player1234", "Player1234")]
    [InlineData("xXShItshitXx", "xX**Xx")]
    [InlineData("Cassandra", "Cassandra")]
    public void Offensive_words_are_masked_wherever_they_stand(string name, string shown) =>
        Assert.Equal(shown, ProfanityFilter.GetProfanityFilteredName(name));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 2)]
    [InlineData(-9, 0.2f)]
    public void The_place_on_an_arc_is_unsigned_and_unclamped(float degrees, float along)
    {
        // The radius is 10 and the arc spans 45 degrees, so 90 degrees from the start is 2 arcs
        // along and -9 degrees is 0.2, with the sign dropped.
        var (centre, start) = (new Vector3(5, 0, 5), new Vector3(5, 0, 15));
        var end = Helpers.GetCirclePathPosition(start, centre, 45);
        var onCircle = centre + Quaternion.FromEuler(0, degrees, 0) * (start - centre);
        var aboveAndOutside = Vector3.Lerp(centre, onCircle, 1.5f) + Vector3.Up;

        Near.Equal(
            onCircle,
            Helpers.GetClosestPointOnCircleArc(aboveAndOutside, start, end, centre, -45, out float found)
        );
        Assert.Equal(along, found, 0.001f);
        Assert.True(end.X > start.X);
    }

    [Fact]
    public void The_seeded_sequence_is_exact_and_a_refused_draw_does_not_move_it()
    {
        var generator = new DeterministicRandomNumberGenerator(0);
        // The empty range must be refused before the sequence advances, so that the next draw is
        // still the first of seed 0.
        Assert.Throws<ArgumentException>(() => generator.NextFloat(1, 1));

        Assert.Equal(0.2360679656f, generator.NextFloat(0, 1));
        Assert.Equal(1196435762, generator.Next());
        Assert.Equal(3, new DeterministicRandomNumberGenerator(0).NextInt(0, 10));
        Assert.Equal(-4.7959733f, new DeterministicRandomNumberGenerator(12345).NextFloat(-5, 5));
    }

    [Theory]
    [InlineData(2025, 4, 20)]
    [InlineData(2027, 3, 28)]
    [InlineData(2038, 4, 25)]
    [InlineData(2049, 4, 18)]
    [InlineData(2076, 4, 19)]
    [InlineData(2099, 4, 12)]
    public void Easter_week_is_the_eight_days_up_to_easter_sunday(int year, int month, int day)
    {
        // For Easter on 20 April 2025 the days tried are 12, 13, 20 and 21 April, and the middle
        // two are inside.
        Assert.Equal([false, true, true, false], new[] { -8, -7, 0, 1 }.Select(IsEasterWeekAt));

        bool IsEasterWeekAt(int days)
        {
            WallClock.UtcNow = new DateTime(year, month, day, 23, 0, 0).AddDays(days);
            return EasterWeekProvider.IsEasterWeek(year);
        }
    }

    [Fact]
    public void Without_a_curve_scale_and_colour_run_straight_from_start_to_end()
    {
        var label = Add(new Label());
        // Left running, this animation would pull the scale towards 9; handing it to the next call
        // must stop it.
        var replaced = Helpers.AnimateTransformScale(label.Node, 9, 9, 5);
        Helpers.AnimateTransformScale(label.Node, 1, 1.5f, 2, replaced);
        Helpers.AnimateTextColor(label, Color.Black, Color.White, 2);

        RunSeconds(1);
        Near.Equal(new(1.25f, 0.5f, 0), new Vector3(label.Node.LocalScale.X, label.Color.R, 0), 0.01f);
        RunSeconds(1.5);
        Assert.Equal((1.5f, Color.White), (label.Node.LocalScale.X, label.Color));
    }

    /// <summary>
    /// Symbols go first and the length is cut afterwards: ab!c?defg becomes abcdefg, then abcde,
    /// whereas cutting first would leave abc. The complaint names the first symbol found.
    /// </summary>
    [Theory]
    [InlineData("ab!c?defg", "Forbidden symbol '!'")]
    [InlineData("abcdefg", "")]
    public void A_field_loses_forbidden_symbols_and_its_excess(string typed, string complaint)
    {
        var (field, label) = (new TextField { Text = typed }, Add(new Label()));

        Helpers.RemoveForbiddenCharactersUsingRegex("[^a-z]", field, 5, label);

        Assert.Equal(("abcde", complaint), (field.Text, label.Text));
    }

    /// <summary>
    /// The card is 100 wide: with its left edge at -50 the right edge is at 50, so two corners
    /// show.
    /// </summary>
    [Theory]
    [InlineData(100, 4)]
    [InlineData(-50, 2)]
    [InlineData(-150, 0)]
    public void A_rectangle_knows_how_much_of_it_is_on_the_screen(float left, int corners)
    {
        var canvas = Add(new Canvas()).Node;
        var rect = Helpers.CreateUIElement("Card", canvas);
        rect.Pin(anchor: Vector2.Zero, size: new(100), offset: new(left, 100));
        RunFrames();

        Assert.Equal(corners, rect.CountVisibleCorners());
        Assert.Equal(corners > 0, rect.IsPartiallyVisibleByDirection(UiRect.Of(canvas), horizontal: true));
    }

    /// <summary>
    /// Leader and offsets add up to height 2 and yaw 40. Taken as local values, these come on top
    /// of the parent's height 10 and yaw 10, giving 12 and 50 in the world.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 50)]
    [InlineData(false, 2, 40)]
    public void A_follower_copies_local_or_world_values_with_its_offsets(bool isLocal, float height, float yaw)
    {
        var leader = Add(new Node().At(0, 1, 0).Turned(0, 30, 0));
        var follower = new FollowTransformValues
        {
            FollowTransform = leader,
            IsLocal = isLocal,
            FollowPosition = true,
            PositionOffset = Vector3.Up,
            RotationOffset = new(0, 10, 0),
        };
        Add(new Node().At(0, 10, 0).Turned(0, 10, 0).With(new Node().With(follower)));
        RunFrames();

        Near.Equal(new Vector3(0, height, 0), follower.Node.Position);
        Near.Equal(Quaternion.FromEuler(0, yaw, 0), follower.Node.Rotation);
    }

    [Fact]
    public void Children_can_be_brought_to_the_front_and_spared_from_clearing()
    {
        Node[] children = [new Node("a").With(new DontDestroyChildren()), new("b"), new("c")];
        var parent = Add(
            new Node().With([
                .. children,
                new ReorderChildren { ReorderTheseToLastInOrder = [children[1], null, children[0]] },
            ])
        );
        RunFrames();
        // Listed children move to the end in list order and the null is skipped, so the unlisted c
        // comes first.
        Assert.Equal("cba", string.Concat(parent.Children.Select(child => child.Name)));

        parent.DestroyAllChildren();
        RunFrames();
        Assert.Equal([children[0]], parent.Children);
    }
}
