/*
 * Reads small YAML texts into the Course and Ramp records below and checks the values, or the
 * faults that are reported with file and line. Most tests go through Read, which parses the text
 * under the name course.yaml and throws if there is any fault. The last one fills an existing
 * object instead and looks at the reader's own list of problems.
 */
using System.Globalization;
using Zorvex.Content.Yaml;
using Zorvex.Game.Data;

namespace Zorvex.Tests.Content.Yaml;

public class YamlReaderTests
{
    [Fact]
    public void A_file_reads_into_typed_records_whatever_the_locale()
    {
        // With a comma as the decimal separator, a reader that used the current culture would
        // misread -2.5 and 7.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        var course = Read(
            """
            name: Two Gaps
            theme: city
            offset: [1, -2.5, 3]
            opens: 2026-12-20 03:00
            prices: { Trial: 40 }
            paint: "#ff8800"
            profile: { linear: [[0, 0], [2, 1]] }
            ramps:
              - &long { length: 7.5 }
              - 12
              - *long
            """
        );

        Assert.Equal(("Two Gaps", Theme.City, new Vector3(1, -2.5f, 3)), (course.Name, course.Theme, course.Offset));
        Assert.Equal(new DateTime(2026, 12, 20, 3, 0, 0), course.Opens);
        // The curve runs straight from 0 at time 0 to 1 at time 2, so it gives 0.5 at time 1.
        Assert.Equal((Color.Hex(0xFF8800), 0.5f), (course.Paint, course.Profile!.Evaluate(1)));
        Assert.Equal(40, course.Prices[Bike.Trial]);
        // The plain 12 is taken as the ramp's Length, and the alias repeats the ramp that the
        // anchor named.
        Assert.Equal([7.5f, 12, 7.5f], course.Ramps.Select(ramp => ramp.Length));
        Assert.Equal(10, course.Ramps[1].Line.Number);
    }

    /// <summary>
    /// An unquoted # after a space starts a comment in YAML, so that paint has no value. The
    /// unclosed list is checked only for the file's name, as its expected text is empty.
    /// </summary>
    [Theory]
    [InlineData("name: a\nthem: City", "2: unknown field 'them'; did you mean 'theme'?")]
    [InlineData("name: a\ntheme: 4", "2: unknown Theme '4'; choose from Null,")]
    [InlineData("name: a\nramps:\n  - 3\n  - length: NaN", "4: 'NaN' is not a number")]
    [InlineData("name: a\nramps: [0]", "2: 'length' must be from 0.5 to 100, not 0")]
    [InlineData("name: a\nramps: 3", "2: expected a list")]
    [InlineData("name: a\noffset: [1, 2]", "2: expected a list of 3 numbers")]
    [InlineData("name: a\npaint: #ff8800", "2: '' is not a colour")]
    [InlineData("name: a\nprofile: [[1, 0], [0, 1]]", "2: a curve needs points whose times ascend")]
    [InlineData("name: a\nname: b", "2: 'name' is given twice")]
    [InlineData("name: a\nramps: *none", "2: no anchor 'none'")]
    [InlineData("name: a\nramps: [1, 2\ntheme: City", "")]
    [InlineData("theme: City", "1: 'name' is missing")]
    [InlineData("", "1: 'name' is missing")]
    public void A_fault_is_refused_with_its_file_and_line(string text, string expected)
    {
        var refusal = Assert.Throws<ContentException>(() => Read(text));

        Assert.StartsWith($"course.yaml:{expected}", Assert.Single(refusal.Problems).ToString());
    }

    [Fact]
    public void Every_fault_of_a_file_is_reported_at_once()
    {
        var refusal = Assert.Throws<ContentException>(() => Read("name: a\ncolour: red\nramps:\n- x\n- 5\n- y"));

        Assert.Equal([2, 4, 6], refusal.Problems.Select(problem => problem.Line.Number));
    }

    [Fact]
    public void Filling_an_object_keeps_what_the_file_does_not_name()
    {
        // The nested braces set fields of the Ramp that Course already made; they do not create
        // another.
        var course = new Course { Name = "kept", Finish = { Length = 9, Height = 2 } };
        var reader = new YamlReader(new ContentProblems());

        reader.Fill(course, YamlParser.Parse("finish: { height: 4 }", "override"));

        Assert.Empty(reader.Problems);
        Assert.Equal(("kept", 9, 4), (course.Name, course.Finish.Length, course.Finish.Height));
    }

    private static Course Read(string text) => YamlReader.ReadOrThrow<Course>(YamlParser.Parse(text, "course.yaml"));

    public sealed class Course
    {
        /// <summary>
        /// Being required is what makes a file without a name a fault; the other members keep their
        /// defaults.
        /// </summary>
        public required string Name { get; init; }
        public Theme Theme;
        public Vector3 Offset;
        public Color Paint;
        public FloatCurve? Profile;
        public DateTime? Opens;
        public Dictionary<Bike, int> Prices = [];
        public Ramp[] Ramps = [];
        public Ramp Finish = new();
    }

    public sealed class Ramp
    {
        /// <summary>
        /// Holds the place in the file where the ramp was read, and is filled in without a key of
        /// its own.
        /// </summary>
        public SourceLine Line;

        /// <summary>
        /// A bare number in place of a mapping goes into this field, and the range holds for both
        /// ways of writing it.
        /// </summary>
        [YamlShorthand, YamlRange(0.5f, 100)]
        public float Length;

        public float Height;
    }
}
