namespace Grubkin.Engine;

// What a picture shows, so that a frame can leave out what nobody would see.
public sealed partial class Texture
{
    /// <summary>Larger pictures are not looked into: scanning them each time they change would cost more than it saves.</summary>
    const int MOST_PIXELS_LOOKED_INTO = 512 * 512;

    /// <summary>
    /// A page of many small pictures, each cut out tightly (glyphs), which change often: it isn't looked into, and counts
    /// as neither opaque nor trimmable.
    /// </summary>
    public bool bPage { get; init; }

    int coverageVersion = -1;
    bool bAllOpaque;
    Rect lit;

    /// <summary>Whether every pixel is wholly opaque, as of the current version.</summary>
    public bool bOpaque
    {
        get
        {
            lookInto();
            return bAllOpaque;
        }
    }

    /// <summary>
    /// The smallest rectangle, in pixels from the upper left as <see cref="pixels"/> are, outside which every pixel is
    /// wholly clear. Empty when all of them are.
    /// </summary>
    public Rect litArea
    {
        get
        {
            lookInto();
            return lit;
        }
    }

    void lookInto()
    {
        if (coverageVersion == version)
            return;

        coverageVersion = version;
        (bAllOpaque, lit) = (false, new Rect(0, 0, width, height));
        if (bPage || pixels.Length > MOST_PIXELS_LOOKED_INTO)
            return;

        var (left, right, top, bottom) = (width, 0, height, 0);
        bool bOpaqueSoFar = true;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            int first = -1;
            int last = -1;
            for (int x = 0; x < width; x++)
            {
                byte alpha = row[x].a;
                bOpaqueSoFar &= alpha == 255;
                if (alpha == 0)
                    continue;
                if (first < 0)
                    first = x;
                last = x;
            }
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, last + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        bAllOpaque = bOpaqueSoFar;
        lit = left < right ? new Rect(left, top, right - left, bottom - top) : default;
    }
}
