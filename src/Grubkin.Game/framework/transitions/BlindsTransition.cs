namespace Grubkin.Game;

/// <summary>Wooden blinds whose slats turn shut in a ripple from the top, and open again the same way.</summary>
sealed class BlindsTransition : SceneTransition
{
    /// <summary>Art pixels across the screen's shorter side.</summary>
    const float ART_SIZE = 320;

    /// <summary>The share of the time by which the last slat lags behind the first.</summary>
    const float RIPPLE = 0.45f;
    const float EDGE_ON_BRIGHTNESS = 0.55f;
    const float TAPE_INSET = 0.2f;

    static readonly Color SHADE = Color.hex(0x1a1220).withAlpha(0.55f);

    readonly Sprite? slat = SpriteSheet.get(Const.UI_SPRITE_SHEET_NAME, "blinds_slat");
    readonly Sprite? tape = SpriteSheet.get(Const.UI_SPRITE_SHEET_NAME, "blinds_tape");

    protected override void draw(in UiBrush brush)
    {
        if (slat == null || tape == null)
            return;

        brush.list.fill(Screen.area, Affine.identity, SHADE.withAlpha(SHADE.a * coverage));

        float zoom = MathF.Max(1, MathF.Round(Math.Min(Screen.width, Screen.height) / ART_SIZE));
        var size = slat.pixelSize * zoom;
        int rows = (int)MathF.Ceiling(Screen.height / size.y);
        for (int row = 0; row < rows; row++)
        {
            float shut = getShutShare(row, rows);
            float height = MathF.Round(slat.pixelSize.y * shut) * zoom;
            if (height == 0)
                continue;

            float bottom = Screen.height - (row + 1) * size.y + MathF.Floor((size.y - height) / 2);
            float light = float.Lerp(EDGE_ON_BRIGHTNESS, 1, shut);
            var tint = new Color(light, light, light);

            // Each row starts elsewhere in the grain, so that the knots do not line up.
            for (float left = -(row * row * 37 + row * 61) * zoom % size.x; left < Screen.width; left += size.x)
                paint(brush.list, slat, new(left, bottom, size.x, height), tint);

            float tapeWidth = tape.pixelSize.x * zoom;
            float inset = MathF.Round(Screen.width * TAPE_INSET);
            paint(brush.list, tape, new(inset - tapeWidth, bottom, tapeWidth, height), tint);
            paint(brush.list, tape, new(Screen.width - inset, bottom, tapeWidth, height), tint);
        }
    }

    float getShutShare(int row, int rows)
    {
        float lag = RIPPLE * (bClosing ? row : rows - 1 - row) / rows;
        float turn = Math.Clamp((coverage - lag) / (1 - RIPPLE), 0, 1);
        return turn * turn * (3 - 2 * turn);
    }

    static void paint(DrawList list, Sprite sprite, Rect area, Color tint) =>
        list.add(sprite.texture, sprite.source, area, Affine.identity, tint);
}
