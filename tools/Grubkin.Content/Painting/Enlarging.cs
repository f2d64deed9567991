namespace Grubkin.Content;

/// <summary>
/// Draws a finished sprite again two or three times larger, for a close-up that shows at the same pixel as the world.
/// Edges and diagonals follow the drawing at the finer pixel instead of turning into blocks, and the outline is drawn
/// once more, one fine pixel thick, in the colours it had; so are the contact lines within.
/// </summary>
public static class Enlarging
{
    static readonly (int dx, int dy)[] sides = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    // The darkest tone of every material, as outlines and contact lines have it. Typed ink is left whole: it draws
    // eyes and mouths, which must not thin away.
    static readonly HashSet<Rgba> lineColours =
    [
        .. Enum.GetValues<Ramp>()
            .SelectMany(ramp => new[] { ramp.tone(0), ramp.tone(0).mix(Palette.ink, .5) })
            .Where(colour => colour != Palette.ink),
    ];

    public static Picture enlarged(this Picture picture, int factor)
    {
        if (factor is not (2 or 3))
            throw new ArgumentException($"A picture is enlarged two or three times, not {factor}.");

        Picture unlined = paintedOver(picture, isEdge);
        Picture whole = grown(picture, factor);
        Picture lined = grown(unlined, factor);
        Picture filled = grown(paintedOver(unlined, isThinLine), factor);
        bool inLine(int x, int y) => lined[x, y] != filled[x, y];
        return Picture.of(
            whole.width,
            whole.height,
            (x, y) =>
                whole[x, y].a == 0 ? Rgba.clear
                : isEdge(whole, x, y) ? whole[x, y]
                // A line keeps its lower and right side, away from the light.
                : inLine(x, y) && !(inLine(x + 1, y) && inLine(x, y + 1)) ? lined[x, y]
                : filled[x, y]
        );
    }

    static bool isEdge(Picture picture, int x, int y) =>
        picture[x, y].a > 0 && sides.Any(side => picture[x + side.dx, y + side.dy].a == 0);

    static bool isLineColour(Picture picture, int x, int y) => lineColours.Contains(picture[x, y]);

    /// <summary>A contact line one pixel wide, across or down.</summary>
    static bool isThinLine(Picture picture, int x, int y) =>
        isLineColour(picture, x, y)
        && (
            (!isLineColour(picture, x - 1, y) && !isLineColour(picture, x + 1, y))
            || (!isLineColour(picture, x, y - 1) && !isLineColour(picture, x, y + 1))
        );

    /// <summary>The chosen pixels painted over with what lies beside them, so that the larger drawing can draw its own.</summary>
    static Picture paintedOver(Picture picture, Func<Picture, int, int, bool> chosen) =>
        Picture.of(
            picture.width,
            picture.height,
            (x, y) =>
            {
                if (!chosen(picture, x, y))
                    return picture[x, y];
                foreach (var (dx, dy) in sides)
                {
                    if (picture[x + dx, y + dy].a > 0 && !chosen(picture, x + dx, y + dy))
                        return picture[x + dx, y + dy];
                }
                return picture[x, y];
            }
        );

    // Each pixel becomes a square that takes a neighbour's colour in the corners where two like neighbours meet.
    static Picture grown(Picture p, int factor)
    {
        var result = new Picture(p.width * factor, p.height * factor);
        for (int y = 0; y < p.height; y++)
        for (int x = 0; x < p.width; x++)
        {
            Rgba a = p[x - 1, y - 1],
                b = p[x, y - 1],
                c = p[x + 1, y - 1];
            Rgba d = p[x - 1, y],
                e = p[x, y],
                f = p[x + 1, y];
            Rgba g = p[x - 1, y + 1],
                h = p[x, y + 1],
                i = p[x + 1, y + 1];
            bool upLeft = d == b && d != h && b != f;
            bool upRight = b == f && b != d && f != h;
            bool downLeft = d == h && d != b && h != f;
            bool downRight = h == f && d != h && b != f;
            Rgba[] square =
                factor == 2
                    ? [upLeft ? d : e, upRight ? f : e, downLeft ? d : e, downRight ? f : e]
                    :
                    [
                        upLeft ? d : e,
                        (upLeft && e != c) || (upRight && e != a) ? b : e,
                        upRight ? f : e,
                        (upLeft && e != g) || (downLeft && e != a) ? d : e,
                        e,
                        (upRight && e != i) || (downRight && e != c) ? f : e,
                        downLeft ? d : e,
                        (downLeft && e != i) || (downRight && e != g) ? h : e,
                        downRight ? f : e,
                    ];
            for (int k = 0; k < square.Length; k++)
                result[x * factor + k % factor, y * factor + k / factor] = square[k];
        }
        return result;
    }
}
