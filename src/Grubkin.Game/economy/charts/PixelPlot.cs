namespace Grubkin.Game;

/// <summary>A graphic that is painted dot by dot at the size of the art's pixels. Dots count from its lower left.</summary>
public abstract class PixelPlot : UiGraphic
{
    Texture? sheet;

    protected PixelPlot() => bRaycastTarget = false;

    protected int columns => (int)(rect.width / Theme.PIXEL);
    protected int rows => (int)(rect.height / Theme.PIXEL);

    protected override void draw(in UiBrush brush)
    {
        if (sheet != null)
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
        sheet.markChanged();
    }

    protected void plot(int x, int y, Color ink) => sheet?.setPixel(x, y, ink);

    /// <summary>A square of dots about a point.</summary>
    protected void blot(Vector2 point, int size, Color ink)
    {
        int left = MyUtils.round(point.x) - size / 2;
        int bottom = MyUtils.round(point.y) - size / 2;
        for (int dot = 0; dot < size * size; dot++)
            plot(left + dot % size, bottom + dot / size, ink);
    }

    protected void stroke(Vector2 from, Vector2 to, Color ink, int thickness = 1)
    {
        var span = Vector2.abs(to - from);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(span.x, span.y)));
        for (int step = 0; step <= steps; step++)
            blot(Vector2.lerp(from, to, step / (float)steps), thickness, ink);
    }
}
