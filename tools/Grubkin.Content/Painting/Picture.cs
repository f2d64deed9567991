using System.Runtime.InteropServices;

namespace Grubkin.Content;

/// <summary>
/// Finished colours, y down: the place for what is translucent or goes on after the outline. Verbs (fill, stamp)
/// change the picture; participles (flipped, tinted) make a new one.
/// </summary>
public sealed class Picture(int width, int height)
{
    readonly Rgba[] pixels = new Rgba[width * height];

    public int width { get; } = width;
    public int height { get; } = height;

    // A picture's coordinates are its own pixels, however fine it was painted.
    public Mask all => Mask.of(area, (_, _) => true);
    public Mask solid => Mask.of(area, (x, y) => this[x, y].a > 0);
    public ReadOnlySpan<byte> bytes => MemoryMarshal.AsBytes<Rgba>(pixels);

    Area area => new(0, 0, width, height);

    public Rgba this[int x, int y]
    {
        get => area.contains(x, y) ? pixels[y * width + x] : Rgba.clear;
        set
        {
            if (area.contains(x, y))
                pixels[y * width + x] = value;
        }
    }

    public static Picture of(int width, int height, Func<int, int, Rgba> colour)
    {
        var picture = new Picture(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            picture.pixels[y * width + x] = colour(x, y);
        return picture;
    }

    /// <summary>Lays a colour, which may be translucent, over the picture.</summary>
    public Picture fill(Mask mask, Rgba colour) => fill(mask, (_, _) => colour);

    public Picture fill(Mask mask, Func<int, int, Rgba> colour)
    {
        foreach (var (x, y) in mask.pointsIn(area))
            this[x, y] = colour(x, y).over(this[x, y]);
        return this;
    }

    /// <summary>Lays a colour behind what is already there.</summary>
    public Picture underlay(Mask mask, Rgba colour)
    {
        foreach (var (x, y) in mask.pointsIn(area))
            this[x, y] = this[x, y].over(colour);
        return this;
    }

    public Picture shadow(Mask mask) => underlay(mask, Palette.shadow);

    /// <summary>Lays a halo behind a shape, fading outward in steps of one pixel.</summary>
    public Picture glow(Mask mask, Rgba colour, int reach = 2, double opacity = .5)
    {
        underlay(mask, colour.faded(opacity));
        for (int step = 0; step < reach; step++)
        {
            Mask wider = mask.growFine(1);
            underlay(wider - mask, colour.faded(opacity * (reach - step) / reach));
            mask = wider;
        }
        return this;
    }

    public Picture erase(Mask mask)
    {
        foreach (var (x, y) in mask.pointsIn(area))
            this[x, y] = Rgba.clear;
        return this;
    }

    public Picture stamp(Picture other, int x = 0, int y = 0) =>
        fill(other.all.shiftFine(x, y), (px, py) => other[px - x, py - y]);

    /// <summary>Stamps the painted part of another picture with its middle at (x, y).</summary>
    public Picture stampCentred(Picture other, int x, int y)
    {
        Picture art = other.trimmed();
        return stamp(art, x - art.width / 2, y - art.height / 2);
    }

    public Picture copy() => cropped(0, 0, width, height);

    public Picture cropped(int x, int y, int newWidth, int newHeight) =>
        of(newWidth, newHeight, (px, py) => this[x + px, y + py]);

    public Picture padded(int margin) => cropped(-margin, -margin, width + 2 * margin, height + 2 * margin);

    public Picture trimmed()
    {
        Area used = solid.bounds;
        return cropped(used.left, used.top, used.width, used.height);
    }

    /// <summary>The painted part in the middle of a picture of the given size.</summary>
    public Picture centred(int newWidth, int newHeight) =>
        new Picture(newWidth, newHeight).stampCentred(this, newWidth / 2, newHeight / 2);

    public Picture flippedX() => of(width, height, (x, y) => this[width - 1 - x, y]);

    public Picture flippedY() => of(width, height, (x, y) => this[x, height - 1 - y]);

    /// <summary>Turned clockwise by quarters.</summary>
    public Picture turned(int quarters = 1) =>
        (quarters & 3) == 0 ? copy() : of(height, width, (x, y) => this[y, height - 1 - x]).turned(quarters - 1);

    public Picture scaled(int factor) => of(width * factor, height * factor, (x, y) => this[x / factor, y / factor]);

    public Picture recoloured(Func<Rgba, Rgba> change) =>
        of(width, height, (x, y) => this[x, y].a == 0 ? Rgba.clear : change(this[x, y]));

    public Picture tinted(Rgba tint) => recoloured(colour => colour * tint);

    public Picture faded(double opacity) => recoloured(colour => colour.faded(opacity));
}
