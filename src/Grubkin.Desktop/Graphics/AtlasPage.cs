using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop;

/// <summary>One texture on the graphics card, whose room is handed out on shelves.</summary>
sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>Shelves come in heights that are multiples of this, so that similar pictures share them.</summary>
    const int SHELF_STEP = 8;

    readonly List<Shelf> shelves = [];
    int usedHeight;

    public Texture2D onCard { get; } = new(device, width, height);

    /// <summary>The size of a pixel in texture coordinates.</summary>
    public Vector2 texel { get; } = new(1f / width, 1f / height);

    /// <summary>The upper left of a free area of that size, or none when the page has no such room.</summary>
    public Xna.Point? reserve(Xna.Point size)
    {
        int shelfHeight = Math.Min(height, (size.Y + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP);
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            bool bSnug = shelf.height >= size.Y && shelf.height <= shelfHeight * 3 / 2;
            if (!bSnug || shelf.usedWidth + size.X > width)
                continue;

            shelf.usedWidth += size.X;
            return new(shelf.usedWidth - size.X, shelf.top);
        }

        if (size.X > width || size.Y > height || usedHeight + shelfHeight > height)
            return null;

        shelves.Add(new(usedHeight, shelfHeight, size.X));
        usedHeight += shelfHeight;
        return new(0, shelves[^1].top);
    }

    public void clear()
    {
        shelves.Clear();
        usedHeight = 0;
    }

    public void Dispose() => onCard.Dispose();

    record struct Shelf(int top, int height, int usedWidth);
}
