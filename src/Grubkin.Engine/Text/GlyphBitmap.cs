namespace Grubkin.Engine;

/// <summary>The ink coverage of one glyph, top row first, and where it sits relative to the pen on the baseline.</summary>
internal sealed class GlyphBitmap(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;
    public byte[] coverage { get; } = new byte[width * height];

    /// <summary>Pixels from the pen to the left edge.</summary>
    public int left { get; set; }

    /// <summary>Pixels from the baseline up to the top edge.</summary>
    public int top { get; set; }

    public float advance { get; set; }

    public void fill(int x, int y, int fillWidth, int fillHeight, byte ink = byte.MaxValue)
    {
        for (int row = y; row < y + fillHeight; row++)
        {
            foreach (ref byte pixel in coverage.AsSpan(row * width + x, fillWidth))
                pixel = Math.Max(pixel, ink);
        }
    }

    /// <summary>Swells the ink to the right and downwards.</summary>
    public GlyphBitmap smeared(int right, int down)
    {
        var result = new GlyphBitmap(width + right, height + down)
        {
            left = left,
            top = top,
            advance = advance,
        };
        for (int i = 0; i < coverage.Length; i++)
        {
            if (coverage[i] > 0)
                result.fill(i % width, i / width, right + 1, down + 1, coverage[i]);
        }
        return result;
    }

    /// <summary>Adds an edge of lighter ink to the right of every stroke.</summary>
    public GlyphBitmap shaded(byte ink)
    {
        GlyphBitmap result = smeared(1, 0);
        for (int i = 0; i < result.coverage.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, result.width);
            if (x == width || coverage[y * width + x] == 0)
                result.coverage[i] = Math.Min(result.coverage[i], ink);
        }
        return result;
    }

    /// <summary>The shape that, drawn behind the glyph, outlines it.</summary>
    public GlyphBitmap outlined(int radius)
    {
        GlyphBitmap result = smeared(2 * radius, 2 * radius);
        result.left -= radius;
        result.top += radius;
        // Soft edges would let the background through between a glyph and its outline.
        foreach (ref byte pixel in result.coverage.AsSpan())
            pixel = (byte)Math.Min(byte.MaxValue, pixel * 2);
        return result;
    }

    /// <summary>Averages blocks of <paramref name="factor"/> pixels a side, after moving the ink right and down.</summary>
    public GlyphBitmap shrunk(int factor, int shiftX = 0, int shiftY = 0)
    {
        int newLeft = (int)MathF.Floor((float)(left + shiftX) / factor);
        int newTop = (int)MathF.Ceiling((float)(top - shiftY) / factor);
        int padX = left + shiftX - newLeft * factor;
        int padY = newTop * factor - (top - shiftY);
        var result = new GlyphBitmap((width + padX + factor - 1) / factor, (height + padY + factor - 1) / factor)
        {
            left = newLeft,
            top = newTop,
            advance = advance / factor,
        };

        var sums = new int[result.coverage.Length];
        for (int y = 0; y < height; y++)
        {
            int rowStart = (y + padY) / factor * result.width;
            for (int x = 0; x < width; x++)
                sums[rowStart + (x + padX) / factor] += coverage[y * width + x];
        }
        for (int i = 0; i < sums.Length; i++)
            result.coverage[i] = (byte)(sums[i] / (factor * factor));
        return result;
    }

    /// <summary>Grows as the same ink gathers in fewer, darker pixels.</summary>
    public long sharpness()
    {
        long sum = 0;
        foreach (byte pixel in coverage)
            sum += pixel * pixel;
        return sum;
    }

    /// <summary>Clears coverage under <paramref name="low"/> and makes that over <paramref name="high"/> solid.</summary>
    public GlyphBitmap withContrast(int low, int high)
    {
        foreach (ref byte pixel in coverage.AsSpan())
            pixel = (byte)Math.Clamp((pixel - low) * byte.MaxValue / (high - low), 0, byte.MaxValue);
        return this;
    }
}
