using Microsoft.Xna.Framework.Graphics;
using Texture = Grubkin.Engine.Texture;

namespace Grubkin.Desktop;

/// <summary>
/// The graphics card's copies of the textures in use, one for each way of recolouring. They lie side by side on as few
/// pages as possible, so that a frame takes few draw calls. A full atlas starts afresh with what the frame needs.
/// </summary>
sealed class TextureAtlas(GraphicsDevice device) : IDisposable
{
    const int PAGE_SIZE = 2048;

    /// <summary>Edge pixels are repeated outward, so that a scaled picture never samples its neighbour.</summary>
    const int EXTRUSION = 1;

    /// <summary>An atlas that fills up in fewer frames than this is too small, and gets another page.</summary>
    const int SHORTEST_LIFE = 30;

    const int PIXELS_AN_UPLOAD = 1 << 17;

    readonly List<AtlasPage> pages = [];

    /// <summary>
    /// Room for the pictures that a scene shows, a fight's fighters, spells and pickups each frame by frame, so that the
    /// slots' table doesn't grow in the middle of it as new ones come into view.
    /// </summary>
    const int SLOTS_ROOM = 2048;

    readonly Dictionary<(Texture texture, MaterialKind recoloring), Slot> slots = new(SLOTS_ROOM);

    /// <summary>
    /// Slots made with the atlas, and those let go when it starts afresh, for the pictures that come into view, so that
    /// a picture seen for the first time makes no slot in the middle of a scene.
    /// </summary>
    readonly Stack<Slot> spareSlots = madeAhead(SLOTS_ROOM);

    static Stack<Slot> madeAhead(int count)
    {
        var spare = new Stack<Slot>(count);
        for (int i = 0; i < count; i++)
            spare.Push(new Slot());
        return spare;
    }

    /// <summary>Room for as many quads as the draw list has room for, so that a crowded frame grows nothing.</summary>
    const int QUADS_ROOM = 2048;

    readonly List<Slot> slotsOfQuads = new(QUADS_ROOM);
    readonly Color32[] upload = new Color32[PIXELS_AN_UPLOAD];
    long age;
    int scene = -1;

    /// <summary>Where the texture of a quad lies, by its index among those last loaded.</summary>
    public Slot this[int quad] => slotsOfQuads[quad];

    /// <summary>Brings all that a frame draws onto the card.</summary>
    public void load(ReadOnlySpan<Quad> quads)
    {
        age++;
        if (scene != Scenes.loadCount)
        {
            // What the last scene showed would otherwise stay on the card, and in memory, beside the new one's.
            scene = Scenes.loadCount;
            startAfresh(bKeepOnePage: true);
        }
        while (!tryLoad(quads))
            startAfresh(bKeepOnePage: false);
    }

    void startAfresh(bool bKeepOnePage)
    {
        foreach (var slot in slots.Values)
            spareSlots.Push(slot.letGo());
        slots.Clear();
        if (bKeepOnePage && pages.Count > 1)
        {
            pages.Skip(1).ToList().ForEach(static page => page.Dispose());
            pages.RemoveRange(1, pages.Count - 1);
        }
        pages.ForEach(static page => page.clear());
        age = 0;
    }

    public void Dispose() => pages.ForEach(static page => page.Dispose());

    bool tryLoad(ReadOnlySpan<Quad> quads)
    {
        slotsOfQuads.Clear();
        Slot? slot = null;
        foreach (ref readonly var quad in quads)
        {
            var recoloring = quad.materialKind == MaterialKind.Additive ? MaterialKind.Normal : quad.materialKind;
            if (slot == null || slot.texture != quad.texture || slot.recoloring != recoloring)
                slot = slots.GetValueOrDefault((quad.texture, recoloring)) ?? reserve(quad.texture, recoloring);
            if (slot == null)
                return false;

            if (slot.version != quad.texture.version)
                refresh(slot);
            slotsOfQuads.Add(slot);
        }
        return true;
    }

    /// <summary>None when it is time to start afresh.</summary>
    Slot? reserve(Texture texture, MaterialKind recoloring)
    {
        var size = new Xna.Point(texture.width + 2 * EXTRUSION, texture.height + 2 * EXTRUSION);
        foreach (var page in pages)
        {
            if (page.reserve(size) is { } corner)
            {
                var slot = spareSlots.TryPop(out var spare) ? spare : new Slot();
                return slots[(texture, recoloring)] = slot.takeUp(texture, recoloring, page, new(corner, size));
            }
        }
        if (age >= SHORTEST_LIFE)
            return null;

        pages.Add(new(device, Math.Max(PAGE_SIZE, size.X), Math.Max(PAGE_SIZE, size.Y)));
        return reserve(texture, recoloring);
    }

    /// <summary>Uploads the rows that changed since the slot's copy was made, with the edges repeated beside them.</summary>
    void refresh(Slot slot)
    {
        var (area, texture) = (slot.area, slot.texture);
        var changed = slot.version is int copied ? texture.rowsChangedSince(copied) : new RowSpan(0, texture.height);
        slot.version = texture.version;
        if (changed.rows == 0)
            return;

        // In the slot's rows, where the edge rows above and below the picture repeat its first and last.
        int first = changed.top == 0 ? 0 : changed.top + EXTRUSION;
        int end = changed.bottom == texture.height ? area.Height : changed.bottom + EXTRUSION;
        int rowsAtOnce = PIXELS_AN_UPLOAD / area.Width;
        for (int top = first; top < end; top += rowsAtOnce)
        {
            int rows = Math.Min(rowsAtOnce, end - top);
            for (int row = 0; row < rows; row++)
                copyRow(slot, top + row - EXTRUSION, upload.AsSpan(row * area.Width, area.Width));
            var strip = new Xna.Rectangle(area.X, area.Y + top, area.Width, rows);
            slot.page.onCard.SetData(0, strip, upload, 0, rows * area.Width);
        }
    }

    static void copyRow(Slot slot, int row, Span<Color32> target)
    {
        var texture = slot.texture;
        var source = texture.pixels.AsSpan(Math.Clamp(row, 0, texture.height - 1) * texture.width, texture.width);
        source.CopyTo(target[EXTRUSION..]);
        target[..EXTRUSION].Fill(source[0]);
        target[^EXTRUSION..].Fill(source[^1]);
        if (slot.recoloring == MaterialKind.Normal)
            return;

        foreach (ref var pixel in target)
            pixel = Recoloring.apply(slot.recoloring, pixel);
    }

    /// <summary>A texture's place on a page.</summary>
    /// <param name="area">With the extruded edges.</param>
    public sealed class Slot
    {
        public Texture texture { get; private set; } = null!;
        public MaterialKind recoloring { get; private set; }
        public AtlasPage page { get; private set; } = null!;
        public Xna.Rectangle area { get; private set; }

        /// <summary>The texture's version that the page holds; none until its pixels are first uploaded.</summary>
        public int? version;

        /// <summary>Stands for a texture as a slot made for it would, nothing left of an earlier one.</summary>
        public Slot takeUp(Texture texture, MaterialKind recoloring, AtlasPage page, Xna.Rectangle area)
        {
            (this.texture, this.recoloring, this.page, this.area, version) = (texture, recoloring, page, area, null);
            return this;
        }

        /// <summary>Holds on to no texture or page while it waits to be taken up again.</summary>
        public Slot letGo()
        {
            (texture, recoloring, page, area, version) = (null!, default, null!, default, null);
            return this;
        }

        /// <summary>The page's texture coordinates of a point that is given in the texture's own pixels.</summary>
        public Vector2 coordinatesOf(Vector2 point) =>
            (point + new Vector2(area.X + EXTRUSION, area.Y + EXTRUSION)) * page.texel;
    }
}
