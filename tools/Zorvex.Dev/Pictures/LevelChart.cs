/*
 * Draws a compiled level from the side as a texture, cut into rows of equal length that share one
 * scale. The constructor measures the rows first, because the height of the picture depends on how
 * high and low the course runs in each. Draw then paints the title and the rows, each from its
 * grid up to the ride. Heights grow upwards in the painter's coordinates, with zero at the top
 * edge of the picture, so the rows lie at negative heights. Row holds the conversion from metres
 * to pixels that the drawing methods share.
 */
using Zorvex.Content.Levels;
using Zorvex.Content.Levels.Courses;
using Zorvex.Content.Levels.Objects;
using Zorvex.Content.Levels.Pieces;
using Zorvex.Content.Models.Shapes;
using Zorvex.Engine.Rendering;
using static System.FormattableString;

namespace Zorvex.Dev.Pictures;

/// <summary>A whole level drawn from the side and to scale, in rows like lines of text.</summary>
internal sealed partial class LevelChart
{
    private const int Width = 1600;
    private const int Margin = 40;
    private const int TitleHeight = 50;
    private const int RulerHeight = 62;
    private const float RowMetres = 190;
    /// <summary>
    /// (1600 - 80) / 190 = 8 pixels to a metre, used both along the track and upwards, so slopes
    /// keep their true angle.
    /// </summary>
    private const float PixelsPerMetre = (Width - 2 * Margin) / RowMetres;
    private const float Headroom = 11;
    private const float Footroom = 2;
    private const float Step = 0.25f;

    // Objects farther out than this are scenery, which would only crowd the chart.
    private const float NearTheTrack = 5;

    private const uint Paper = 0xEEF4FA;
    private const uint Ink = 0x1B2230;
    private const uint Faint = 0xCBD6E2;
    private const uint Earth = 0xD9C7A3;
    private const uint Danger = 0xE0271C;
    private const uint Marked = 0x1E6FD0;
    private const uint Thing = 0x8A3FC0;

    private readonly CompiledLevel _level;
    private readonly Course _course;
    private readonly List<Row> _rows = [];
    private readonly int _height;

    public LevelChart(CompiledLevel level)
    {
        (_level, _course) = (level, level.Course);
        float top = TitleHeight;
        // Starts 10 m before the start and goes on to 10 m past the goal: with a goal at 400 m the
        // rows begin at -10, 180 and 370.
        for (float from = -10; from < _course.GoalDistance + 10; from += RowMetres)
        {
            float[] places = [.. Between(from, from + RowMetres)];
            float low = places.Min(_course.GroundHeight) - Footroom;
            float high = places.Max(HighestAt) + Headroom;
            // Here top is the distance from the picture's top edge. A first row 20 m high takes
            // 160 pixels, so its baseline is at -(50 + 160) = -210, and the next row begins at
            // 272, below the ruler.
            top += (high - low) * PixelsPerMetre;
            _rows.Add(new Row(from, low, high, Baseline: -top));
            top += RulerHeight;
        }
        _height = (int)top;
    }

    public Texture Draw() =>
        Painter.Texture(
            "Chart",
            Width,
            _height,
            painter =>
            {
                painter.Frame(0, -_height, Width, 0);
                painter.Fill(Paper);
                var file = _level.File;
                string title = Invariant(
                    $"{file.Code}  {file.Name}:  {_course.GoalDistance:0} m,  three stars in {file.Stars.X} s"
                );
                painter.Text(Ink, title + RideSummary(), Width / 2f, -TitleHeight / 2f, height: 17, Width - 2 * Margin);
                foreach (var row in _rows)
                    DrawRow(painter, row);
            }
        );

    /// <summary>
    /// The order is that of the layers: the earth covers the lower part of the grid, and the ride
    /// is drawn last so that nothing hides it.
    /// </summary>
    private void DrawRow(Painter painter, Row row)
    {
        DrawGrid(painter, row);
        Vector2[] ground =
        [
            .. Between(row.From, row.To).Select(distance => row.At(distance, _course.GroundHeight(distance))),
        ];
        // The surface runs from left to right, so the lower right corner comes before the lower
        // left; the other way round the outline would cross itself.
        painter.Polygon(Earth, [.. ground, row.At(row.To, row.Low), row.At(row.From, row.Low)]);

        foreach (var span in _course.Spans.Where(span => span.To > row.From && span.From < row.To))
            DrawSpan(painter, row, span);
        DrawBends(painter, row);
        DrawLabels(painter, row);
        DrawRide(painter, row);
    }

    private static void DrawGrid(Painter painter, Row row)
    {
        for (float distance = row.From; distance <= row.To; distance += 10)
        {
            painter.Line(Faint, 1, [row.At(distance, row.Low), row.At(distance, row.High - 2)]);
            painter.Text(Ink, Invariant($"{distance}"), row.At(distance, 0).X, row.Baseline - 11, height: 9);
        }
        // Starts at the first multiple of five not below the row's lowest height: 7.5 gives 10.
        for (float height = MathF.Ceiling(row.Low / 5) * 5; height < row.High - 2; height += 5)
        {
            painter.Line(Faint, 1, [row.At(row.From, height), row.At(row.To, height)]);
            // Adding 0 turns a negative zero into a plain one. Rounding -3 / 5 up gives -0, which
            // would be printed with its sign.
            painter.Text(Ink, Invariant($"{height + 0}"), Margin / 2f, row.At(0, height).Y, height: 9);
        }
    }

    private void DrawSpan(Painter painter, Row row, CourseSpan span)
    {
        // Clips the span to the row, since a long one is drawn piecewise in several rows.
        var (from, to) = (MathF.Max(span.From, row.From), MathF.Min(span.To, row.To));
        // A span with none of the three surfaces shows the ground beneath it, in the colour of
        // danger unless it is a safe gap. Its last sample is taken one Step early, so that the
        // line does not pick up the height of the ground at the very end.
        var (colour, height) = span.Surface switch
        {
            Surface.Dirt => (0x8A5A2Eu, (Func<float, float>)span.HeightAt),
            Surface.Deck => (0xE8931Au, span.HeightAt),
            Surface.Road => (0x44484Fu, span.HeightAt),
            _ => (
                span.Piece is Gap { Safe: true } ? Earth : Danger,
                distance => _course.GroundHeight(MathF.Min(distance, to - Step))
            ),
        };
        painter.Line(colour, 4, [.. Between(from, to).Select(distance => row.At(distance, height(distance)))]);

        float middle = (span.From + span.To) / 2;
        // The loop is drawn whole, in the one row that holds its middle. Its centre lies a radius
        // above the start of the span, and the first point is repeated to close the rim.
        if (span.Piece is Loop loop && row.Holds(middle))
        {
            var centre = row.At(middle, span.StartHeight + loop.Radius);
            var rim = Outline.Circle(loop.Radius * PixelsPerMetre, 48).Select(point => centre + point).ToList();
            painter.Line(colour, 4, [.. rim, rim[0]]);
        }

        float left = row.At(from, 0).X;
        float room = (to - from) * PixelsPerMetre;
        painter.Rectangle(colour, left + 1, row.Baseline - 26, left + room - 1, row.Baseline - 22);
        painter.Text(
            Ink,
            LevelKinds.NameOf(span.Piece),
            left + room / 2,
            row.Baseline - 35,
            height: 8,
            MathF.Max(room - 2, 1)
        );
    }

    private void DrawBends(Painter painter, Row row)
    {
        foreach (var bend in _course.Plan.Bends.Where(bend => bend.To > row.From && bend.From < row.To))
        {
            // Bends are clipped like spans, so a bend that crosses into another row has a box and
            // a label in both.
            var (left, right) = (row.At(MathF.Max(bend.From, row.From), 0).X, row.At(MathF.Min(bend.To, row.To), 0).X);
            painter.Rectangle(Faint, left, row.Baseline - 58, right, row.Baseline - 43, rounding: 5);
            string text = Invariant(
                $"{(bend.DegreesLeft > 0 ? "left" : "right")} {MathF.Abs(bend.DegreesLeft)}°, radius {bend.Radius}"
            );
            painter.Text(Ink, text, (left + right) / 2, row.Baseline - 50, height: 8, right - left + 1);
        }
    }

    private void DrawLabels(Painter painter, Row row)
    {
        var marks = _course.Marks.Select(mark =>
            (
                Distance: mark.Value.Start,
                Height: _course.SurfaceHeight(mark.Value.Start),
                Text: (string?)mark.Key,
                Colour: Marked
            )
        );
        var things = _level
            .Placings.Where(placing => MathF.Abs(placing.Side) < NearTheTrack)
            .Select(placing =>
                (
                    placing.Distance,
                    HeightOf(placing),
                    placing.Index > 0 ? null : placing.Object.Name ?? LevelKinds.NameOf(placing.Object),
                    Thing
                )
            );

        int tier = 0;
        foreach (
            var (distance, height, text, colour) in marks
                .Concat(things)
                .Where(label => row.Holds(label.Distance))
                .OrderBy(label => label.Distance)
        )
        {
            var point = row.At(distance, height);
            painter.Circle(colour, point.X, point.Y, 4);
            if (text is null)
                continue;

            // Neighbours take turns at three heights, so that their words do not run together.
            float y = row.At(0, row.High).Y - 10 - 14 * (tier++ % 3);
            painter.Line(colour, 0.7f, point.X, point.Y, point.X, y - 7);
            painter.Text(colour, text, point.X, y, height: 9);
        }
    }

    /// <summary>
    /// The switch binds tighter than the plus, so Up is added in all cases, also to the 0 of an
    /// object that stands on neither track nor ground.
    /// </summary>
    private float HeightOf(Placing placing) =>
        placing.Object.Up
        + placing.Footing switch
        {
            Footing.Track => _course.SurfaceHeight(placing.Distance),
            Footing.Ground => _course.GroundHeight(placing.Distance),
            _ => 0,
        };

    /// <summary>
    /// Makes room for loops, which rise above the surface of their span. A radius of 6 m adds 8,
    /// and with the Headroom of 11 that leaves 7 m over the top of a loop 12 m high.
    /// </summary>
    private float HighestAt(float distance) =>
        _course.SurfaceHeight(distance) + (_course.SpanAt(distance).Piece is Loop loop ? 2 * loop.Radius - 4 : 0);

    /// <summary>
    /// Evenly spaced distances with both ends included, at most a Step apart: 0 to 1 gives the five
    /// values 0, 0.25, 0.5, 0.75 and 1. At least one step is taken, so an empty stretch does not
    /// divide by zero.
    /// </summary>
    private static IEnumerable<float> Between(float from, float to)
    {
        int steps = Math.Max(1, Scalar.CeilToInt((to - from) / Step));
        return Enumerable.Range(0, steps + 1).Select(i => float.Lerp(from, to, (float)i / steps));
    }

    /// <summary>One line of the chart: the distances and heights that it shows, and the pixel height of its lowest.</summary>
    private sealed record Row(float From, float Low, float High, float Baseline)
    {
        public float To => From + RowMetres;

        /// <summary>
        /// The end is left out, because it is the start of the next row; otherwise a label at 180 m
        /// would appear in both.
        /// </summary>
        public bool Holds(float distance) => distance >= From && distance < To;

        /// <summary>
        /// Baseline is where Low lies. In the row from -10, a distance of 40 m falls at 40 + 50 * 8
        /// = 440 pixels from the left.
        /// </summary>
        public Vector2 At(float distance, float height) =>
            new(Margin + (distance - From) * PixelsPerMetre, Baseline + (height - Low) * PixelsPerMetre);
    }
}
