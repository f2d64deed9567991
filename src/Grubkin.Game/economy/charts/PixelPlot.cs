namespace Grubkin.Game;

/// <summary>A graphic that is painted dot by dot at the size of the art's pixels. Dots count from its lower left.</summary>
public abstract class PixelPlot : UiGraphic
{
    Texture? sheet;

    // Dots go straight into the sheet, and the window hears of them once, when the plot is next drawn.
    bool bPainted;

    protected PixelPlot() => bRaycastTarget = false;

    protected int columns => (int)(rect.width / Theme.PIXEL);
    protected int rows => (int)(rect.height / Theme.PIXEL);

    protected override void draw(in UiBrush brush)
    {
        if (sheet == null)
            return;

        if (bPainted)
        {
            sheet.markChanged();
            bPainted = false;
        }
        (brush with { color = Color.white }).fill(
            sheet,
            new(0, 0, sheet.width, sheet.height),
            rect.localArea,
            rect.localArea
        );
    }

    protected void wipe()
    {
        sheet ??= new Texture(columns, rows);
        Array.Clear(sheet.pixels);
        bPainted = true;
    }

    protected void plot(int x, int y, Color ink) => span(y, x, x + 1, ink);

    /// <summary>The dots of a row from <paramref name="fromX"/> up to <paramref name="toX"/>.</summary>
    protected void span(int y, int fromX, int toX, Color32 ink)
    {
        if (sheet == null)
            return;

        sheet.fillRow(y, fromX, toX, ink);
        bPainted = true;
    }

    /// <summary>A square of dots about a point.</summary>
    protected void blot(Vector2 point, int size, Color ink)
    {
        int left = MyUtils.round(point.x) - size / 2;
        int bottom = MyUtils.round(point.y) - size / 2;
        Color32 dot = ink;
        for (int y = bottom; y < bottom + size; y++)
            span(y, left, left + size, dot);
    }

    protected void stroke(Vector2 from, Vector2 to, Color ink, int thickness = 1)
    {
        var span = Vector2.abs(to - from);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(span.x, span.y)));
        for (int step = 0; step <= steps; step++)
            blot(Vector2.lerp(from, to, step / (float)steps), thickness, ink);
    }
}
