/*
 * Places paint on the garment sheet, where the trunk and the limbs lie side by side, by moving the
 * origin with At or clipping with Within. Front, Back, Flanks and Outside move x = 0, while
 * OnTrunk, OnLimbs and the bands keep the sheet's own x. Moves add up, so Belt and Buttons, which
 * call Front themselves, need the sheet's origin when they are called.
 */
using Zorvex.Content.Models.Shapes;
using static Zorvex.Content.Models.Riders.GarmentSheet;

namespace Zorvex.Content.Models.Riders;

/// <summary>The places on a <see cref="GarmentSheet"/>. Each puts x = 0 on its own middle line and leaves y as it is.</summary>
internal static class Tailoring
{
    private const float Seam = (TrunkGirth + LimbLeft) / 2;

    extension(Painter painter)
    {
        public void Front(Action paint) => painter.At(TrunkGirth * .75f, 0, paint);

        public void Back(Action paint) => painter.At(TrunkGirth * .25f, 0, paint);

        public void FrontAndBack(Action paint)
        {
            painter.Front(paint);
            painter.Back(paint);
        }

        // One flank is split between the two ends of the trunk, so it is painted at 0 and at the
        // full girth, and the other at half. The clip goes outside the move, or it would shift as
        // well.
        public void Flanks(Action paint) =>
            painter.OnTrunk(() =>
            {
                for (int half = 0; half <= 2; half++)
                    painter.At(TrunkGirth * half / 2, 0, paint);
            });

        /// <summary>Down the outside of a sleeve or leg; its front is at x = 10.</summary>
        public void Outside(Action paint) => painter.OnLimbs(() => painter.At(LimbLeft + LimbGirth / 2, 0, paint));

        public void OnTrunk(Action paint) => painter.Within(Outline.Of(-5, 0, Seam, 0, Seam, 200, -5, 200), paint);

        public void OnLimbs(Action paint) => painter.Within(Outline.Of(Seam, 0, 200, 0, 200, 200, Seam, 200), paint);

        public void TrunkBand(uint rgb, float bottom, float top) => painter.Rectangle(rgb, -5, bottom, Seam, top);

        public void LimbBand(uint rgb, float bottom, float top) => painter.Rectangle(rgb, Seam, bottom, 200, top);

        /// <summary>A fastening down the front with buttons on it.</summary>
        public void Buttons(uint strip, uint button, float halfWidth = 1.6f) =>
            painter.Front(() =>
            {
                painter.Rectangle(strip, -halfWidth, 90, halfWidth, 156);
                // Gives six buttons, at 102, 111 and so on up to 147.
                for (float y = 102; y < 148; y += 9)
                    painter.Circle(button, 0, y, 1);
            });

        public void Belt(uint strap, uint buckle, float y, float halfHeight = 2.4f)
        {
            painter.TrunkBand(strap, y - halfHeight, y + halfHeight);
            painter.Front(() =>
            {
                painter.Rectangle(
                    buckle,
                    -halfHeight - 1.4f,
                    y - halfHeight - .6f,
                    halfHeight + 1.4f,
                    y + halfHeight + .6f,
                    1
                );
                // Covers the buckle's middle with the strap's colour, leaving a rim of 1.4 on all
                // four sides: .6 + .8 above and below.
                painter.Rectangle(strap, -halfHeight, y - halfHeight + .8f, halfHeight, y + halfHeight - .8f);
            });
        }
    }
}
