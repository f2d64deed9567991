/*
 * Cuts out the part of an image that fillAmount covers: a straight strip, or a sector sweeping
 * round the centre. The sector is pieced together from upright rectangles, which drawQuarterPart
 * places by shares of the half-size and passes to drawPart.
 */
namespace Grubkin.Engine;

public partial class UiImage
{
    const int MAX_SECTOR_ROWS = 96;

    Rect linearPart(Rect area)
    {
        var size = area.size * (fill == ImageFill.Horizontal ? new Vector2(fillAmount, 1) : new Vector2(1, fillAmount));
        return new Rect(bFillReversed ? area.max - size : area.min, size);
    }

    /// <summary>Draws whole quarters in one piece and the quarter under way row by row, as pixel art would.</summary>
    void drawSector(in UiBrush brush, Rect area)
    {
        int rows = Math.Clamp((int)(area.extents.y * brush.scale.y), 1, MAX_SECTOR_ROWS);
        for (int quarter = 0; quarter < fillAmount * 4; quarter++)
        {
            // Clockwise from the top right, or mirrored when reversed. A fillAmount of 0.6 gives
            // two whole quarters and a third swept by 0.4.
            var outward = new Vector2(quarter < 2 != bFillReversed ? 1 : -1, quarter is 0 or 3 ? 1 : -1) * area.extents;
            float swept = fillAmount * 4 - quarter;
            if (swept >= 1)
            {
                drawQuarterPart(brush, area, outward, Vector2.zero, Vector2.one);
                continue;
            }

            // Even quarters open from the vertical axis, odd ones from the horizontal.
            bool bFromVertical = quarter % 2 == 0;
            float slope = MathF.Tan((bFromVertical ? swept : 1 - swept) * MathF.PI / 2);
            for (float row = 0; row < rows; row++)
            {
                // Measured at the row's middle, as a share of the half-width. Abs is needed
                // because the float PI / 2 lies just past the right angle, where the tangent is
                // negative.
                float edge = MathF.Min(1, MathF.Abs(slope) * (row + 0.5f) / rows);
                var near = new Vector2(bFromVertical ? 0 : edge, row / rows);
                var far = new Vector2(bFromVertical ? edge : 1, (row + 1) / rows);
                drawQuarterPart(brush, area, outward, near, far);
            }
        }
    }

    void drawQuarterPart(in UiBrush brush, Rect area, Vector2 outward, Vector2 near, Vector2 far)
    {
        var (a, b) = (area.center + outward * near, area.center + outward * far);
        // Outward can point left or down, so the corners are sorted first.
        drawPart(brush, area, Rect.fromMinMax(Vector2.min(a, b), Vector2.max(a, b)));
    }
}
