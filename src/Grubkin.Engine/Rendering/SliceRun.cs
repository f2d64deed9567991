namespace Grubkin.Engine;

/// <summary>A stretch of a sprite's pixels along one axis, and the stretch of an area that it covers.</summary>
readonly record struct Slice(float firstPixel, float pixels, float start, float length);

/// <summary>Cuts one axis of a bordered sprite to a length: a border, the middle stretched or repeated, a border.</summary>
struct SliceRun
{
    const float LEAST_LENGTH = 1e-4f;

    readonly Slice head;
    readonly Slice middle;
    readonly Slice tail;
    readonly float tileLength;
    readonly int tileCount;
    int index;

    /// <param name="pixelLength">The length of one unstretched pixel.</param>
    public SliceRun(float pixels, float headPixels, float tailPixels, float length, float pixelLength, bool bTiled)
    {
        // Borders that don't fit shrink together.
        float borderPixels = headPixels + tailPixels;
        float scale = borderPixels * pixelLength > length ? length / borderPixels : pixelLength;
        head = new(0, headPixels, 0, headPixels * scale);
        tail = new(pixels - tailPixels, tailPixels, length - tailPixels * scale, tailPixels * scale);
        middle = new(headPixels, pixels - borderPixels, head.length, tail.start - head.length);
        tileLength = bTiled ? middle.pixels * pixelLength : middle.length;
        tileCount = tileLength > 0 ? (int)MathF.Ceiling(middle.length / tileLength) : 0;
    }

    public Slice Current { get; private set; }

    public readonly SliceRun GetEnumerator() => this;

    public bool MoveNext()
    {
        while (index <= tileCount + 1)
        {
            Current =
                index == 0 ? head
                : index > tileCount ? tail
                : tile(index - 1);
            index++;
            if (Current.length > LEAST_LENGTH)
                return true;
        }
        return false;
    }

    readonly Slice tile(int number)
    {
        float offset = number * tileLength;
        float length = MathF.Min(tileLength, middle.length - offset);
        return new(middle.firstPixel, middle.pixels * length / tileLength, middle.start + offset, length);
    }
}
