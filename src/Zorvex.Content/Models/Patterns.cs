/*
 * Adds drawing methods to Painter, from prints that fill the whole cloth to single motifs placed
 * at a point. Scattered prints go through Strew, which walks a staggered grid and calls back with
 * the local origin at each cell; motifs are drawn round that origin and sized by the scale given
 * to At. Reach and Lowest bound the area that the prints fill. Chance comes from a Random with a
 * fixed seed, so a print is repeatable.
 */
using Zorvex.Content.Models.Shapes;

namespace Zorvex.Content.Models;

/// <summary>The prints and motifs of paintjobs and clothes, in centimetres. A print covers any bike, garment or helmet.</summary>
internal static class Patterns
{
    private const float Reach = 165;
    private const float Lowest = -25;

    extension(Painter painter)
    {
        /// <summary>Paints something once in each cell of a grid, nudged at random by up to a share of the cell.</summary>
        public void Strew(float cell, float disorder, Action<Random> paint)
        {
            // A new generator with the same seed for each call. The callback draws from it too, so
            // one more draw inside a motif shifts the cells after it.
            var dice = new Random(7);
            // The shift flips between 0 and half a cell, so rows are staggered: a cell of 20
            // starts them at −165, −155, −165. The cell must be above zero, or the loops would not
            // end.
            for (float y = Lowest, shift = 0; y < Reach; y += cell, shift = cell / 2 - shift)
            for (float x = -Reach + shift; x < Reach; x += cell)
            {
                var nudge = dice.InsideCircle() * cell * disorder;
                painter.At(x + nudge.X, y + nudge.Y, () => paint(dice));
            }
        }

        public void Band(uint rgb, float bottom, float top) => painter.Rectangle(rgb, -Reach, bottom, Reach, top);

        /// <summary>Stripes that lie level at 0°.</summary>
        public void Stripes(uint rgb, float width, float period, float degrees = 0) =>
            painter.At(
                0,
                0,
                () =>
                {
                    // The corners of the area lie up to 233 from the origin, so running to 330
                    // each way covers it at any angle. The period must be above zero.
                    for (float y = -2 * Reach; y < 2 * Reach; y += period)
                        painter.Rectangle(rgb, -2 * Reach, y, 2 * Reach, y + width);
                },
                degrees
            );

        public void Grid(uint rgb, float width, float period, float degrees = 0)
        {
            painter.Stripes(rgb, width, period, degrees);
            painter.Stripes(rgb, width, period, degrees + 90);
        }

        public void Checks(uint rgb, float size)
        {
            // Paints only every second square and leaves the ground to show as the other colour.
            // The shift flips between 0 and one size to offset alternate rows.
            for (float y = Lowest, shift = 0; y < Reach; y += size, shift = size - shift)
            for (float x = -Reach + shift; x < Reach; x += 2 * size)
                painter.Rectangle(rgb, x, y, x + size, y + size);
        }

        // One disorder governs both place and size: .3 moves a spot by up to .3 of a cell and
        // makes its radius .7 to 1.3 times as large.
        public void Spots(uint rgb, float radius, float cell, float disorder = 0) =>
            painter.Strew(
                cell,
                disorder,
                dice => painter.Circle(rgb, 0, 0, radius * (1 + dice.Range(-disorder, disorder)))
            );

        public void Stars(uint rgb, float radius, float cell, float disorder = .3f) =>
            painter.Strew(
                cell,
                disorder,
                dice => painter.Star(rgb, 0, 0, radius * (1 + dice.Range(-disorder, disorder)))
            );

        public void Blotches(float size, params uint[] colors) =>
            painter.Strew(size * 1.15f, .5f, dice => painter.Blob(dice.Pick(colors), size, dice));

        /// <summary>Tapering stripes, as on a tiger or a zebra.</summary>
        public void Slashes(uint rgb, float size) =>
            painter.Strew(
                size,
                .22f,
                dice =>
                    painter.At(
                        0,
                        0,
                        () => painter.Polygon(rgb, "0 10, 2.4 2, .6 -3, 1.4 -10, -2 -3, -.6 3"),
                        dice.Range(-32f, -8),
                        size / 9
                    )
            );

        /// <summary>Overlapping scales or feathers with an outline.</summary>
        public void Scales(uint rgb, float size) =>
            painter.Strew(
                size,
                0,
                _ =>
                    painter.Line(
                        rgb,
                        size * .13f,
                        [.. Outline.Arc(1, 180, 360, 8).Select(p => p * new Vector2(size / 2, size))]
                    )
            );

        /// <summary>Crooked lines that branch like cracks or lightning.</summary>
        public void Cracks(uint rgb, float width, float size) =>
            painter.Strew(
                size,
                .3f,
                dice =>
                {
                    for (int arm = 0; arm < 3; arm++)
                    {
                        // Arms start 120° apart and gain up to 70° each, so two of them stay at
                        // least 50° from one another.
                        var end = Outline.Polar(size * .75f, arm * 120 + dice.Range(0f, 70));
                        painter.Line(rgb, width, [Vector2.Zero, end / 2 + dice.InsideCircle() * size * .18f, end]);
                    }
                }
            );

        public void Flowers(float radius, float cell, uint heart, params uint[] petals) =>
            painter.Strew(
                cell,
                .25f,
                dice => painter.Flower(dice.Pick(petals), heart, 0, 0, radius * dice.Range(.7f, 1.1f))
            );

        public void Flower(uint petals, uint heart, float x, float y, float radius, int count = 5)
        {
            foreach (var petal in Outline.Circle(radius * .62f, count))
                painter.Circle(petals, x + petal.X, y + petal.Y, radius * 2.1f / count);
            // Painted last, to lie over the inner ends of the petals.
            painter.Circle(heart, x, y, radius * .3f);
        }

        public void Blob(uint rgb, float size, Random dice)
        {
            // Select is lazy and each point draws from the dice, so the rim must be read just
            // once, as the spread below does.
            var rim = Outline.Circle(size, 8).Select(p => p * new Vector2(1, .7f) * dice.Range(.4f, 1.1f));
            painter.Polygon(rgb, Outline.Rounded([.. rim], size, 4));
        }

        public void Star(uint rgb, float x, float y, float radius) =>
            painter.At(x, y, () => painter.Polygon(rgb, Outline.Star(5, radius, radius * .42f)));

        // The outline is 10 long, from −5 to 5, hence the scale of length / 10.
        public void Bolt(uint rgb, float x, float y, float length, float degrees = 0) =>
            painter.At(
                x,
                y,
                () => painter.Polygon(rgb, "5 1.6, -.6 2, .2 .4, -5 -1.4, 1.8 -1.4, 1.2 -.1"),
                degrees,
                length / 10
            );

        public void Heart(uint rgb, float x, float y, float size) =>
            painter.At(x, y, () => painter.Polygon(rgb, HeartOutline), scale: size);

        /// <summary>Flames that lick backwards from a point.</summary>
        public void Flames(uint rgb, float x, float y, float length)
        {
            // The tail lies at −10 in the outline, so a tongue trails reach × length behind the
            // point. For a length of 50 the first starts 9.5 up and trails 31.
            void Tongue(float up, float reach) =>
                painter.At(
                    x,
                    y + up * length,
                    () => painter.Polygon(rgb, "3 1.1, -2 1.3, -5 .1, -10 1, -10 1, -5.6 -1, -2 -.5, 3 -1.1", 3),
                    up * -14,
                    reach * length / 10
                );

            foreach (
                var (up, reach) in (ReadOnlySpan<(float, float)>)[(.19f, .62f), (.07f, 1), (-.06f, .86f), (-.18f, .6f)]
            )
                Tongue(up, reach);
        }

        /// <summary>A row of pointed teeth between two places, pointing to the left of the way from one to the other.</summary>
        public void Teeth(uint rgb, Vector2 from, Vector2 to, int count, float length)
        {
            var step = (to - from) / count;
            // Half a step along plus the length to the left. From (0, 0) to (30, 0) with three
            // teeth of 5, the first tip is (5, 5); swapping the ends points them down.
            var tip = step / 2 + new Vector2(-step.Y, step.X).Normalized * length;
            for (int i = 0; i < count; i++)
                painter.Polygon(rgb, [from + step * i, from + step * i + tip, from + step * (i + 1)]);
        }

        public void Skull(uint bone, uint hollow, float x, float y, float size) =>
            painter.At(
                x,
                y,
                () =>
                {
                    // The order matters: both pieces of bone first, then the eyes and nose over
                    // them.
                    painter.Oval(bone, 0, .2f, 1, .9f);
                    painter.Rectangle(bone, -.55f, -1.1f, .55f, 0, .2f);
                    painter.Circle(hollow, -.4f, .05f, .28f);
                    painter.Circle(hollow, .4f, .05f, .28f);
                    painter.Polygon(hollow, "0 -.25, .13 -.55, -.13 -.55");
                },
                scale: size
            );
    }

    /// <summary>A heart within −1..1.</summary>
    public static Vector2[] HeartOutline =>
        Sketch.Points(
            "0 -1, .8 -.15, 1 .35, .85 .75, .5 .9, .18 .78, 0 .5, -.18 .78, -.5 .9, -.85 .75, -1 .35, -.8 -.15"
        );
}
