namespace Grubkin.Content;

/// <summary>
/// A drawing that holds a ramp and a tone for each pixel, y down. Painting beyond its edge is dropped. One made
/// <see cref="Fineness.finer"/> is as many times larger, and is painted in the coordinates of the usual one.
/// </summary>
public class Canvas(int width, int height)
{
    // The letters of a typed grid: tones 0 to 4 of the first, second, third… ramp passed with it.
    const string GRID_LETTERS = "01234" + "abcde" + "fghij" + "pqrst" + "uvwxy" + "ABCDE";
    const int TONES = 5;

    // In order of precedence: an outline takes its colour from the first neighbour that is painted.
    static readonly (int dx, int dy)[] neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    readonly record struct Cell(Ramp ramp, int tone);

    // Fine pixels to each of the canvas's own, and its size in fine pixels.
    readonly int k = Fineness.k;
    readonly int fineWidth = width * Fineness.k;
    readonly int fineHeight = height * Fineness.k;

    readonly Cell?[] cells = new Cell?[width * height * Fineness.k * Fineness.k];

    public int width { get; } = width;
    public int height { get; } = height;
    public Mask all => Mask.of(area, (_, _) => true);

    /// <summary>Everything painted so far.</summary>
    public Mask solid => Mask.of(area, (x, y) => this[x, y] != null);

    Area area => new(0, 0, fineWidth, fineHeight);

    Cell? this[int x, int y]
    {
        get => area.contains(x, y) ? cells[y * fineWidth + x] : null;
        set
        {
            if (area.contains(x, y))
                cells[y * fineWidth + x] = value;
        }
    }

    /// <summary>A canvas just large enough for a typed grid and its outline.</summary>
    public static Canvas typed(string text, params Ramp[] ramps)
    {
        string[] rows = rowsOf(text);
        return new Canvas(rows.Max(row => row.Length) + 2, rows.Length + 2).grid(1, 1, text, ramps);
    }

    public static implicit operator Picture(Canvas canvas) => canvas.picture();

    public Mask where(Func<int, int, bool> test) => Mask.of(area, (x, y) => test(coarse(x), coarse(y)));

    public Mask madeOf(Ramp ramp) => Mask.of(area, (x, y) => this[x, y]?.ramp == ramp);

    /// <summary>The tone at a pixel, or -1 where nothing is painted; on a finer canvas, at the pixel's middle.</summary>
    public int toneAt(int x, int y) => this[k * x + k / 2, k * y + k / 2]?.tone ?? -1;

    public Canvas fill(Mask mask, Ramp ramp, int tone = 3) => fineFill(mask, ramp, (_, _) => tone);

    public Canvas fill(Mask mask, Ramp ramp, Func<int, int, int> tone) =>
        fineFill(mask, ramp, k == 1 ? tone : (x, y) => tone(coarse(x), coarse(y)));

    Canvas fineFill(Mask mask, Ramp ramp, Func<int, int, int> tone)
    {
        foreach (var (x, y) in mask.pointsIn(area))
            this[x, y] = new Cell(ramp, Math.Clamp(tone(x, y), 0, Palette.HIGHLIGHT));
        return this;
    }

    public Canvas erase(Mask mask) => change(mask, _ => null);

    /// <summary>Lowers the tone, never down to the outline's; contact lines stay as they are.</summary>
    public Canvas darken(Mask mask, int steps = 1) =>
        change(mask, cell => cell.tone == 0 ? cell : cell with { tone = surfaceTone(cell.tone - steps) });

    public Canvas lighten(Mask mask, int steps = 1) => darken(mask, -steps);

    /// <summary>Changes the material but keeps the shading underneath.</summary>
    public Canvas dye(Mask mask, Ramp ramp) => change(mask, cell => cell with { ramp = ramp });

    /// <summary>Sets the tone but keeps the material underneath.</summary>
    public Canvas shade(Mask mask, int tone) => change(mask, cell => cell with { tone = tone });

    /// <summary>Paints a shaded form and returns its mask.</summary>
    /// <param name="dark">Tones to drop, as for a far limb.</param>
    /// <param name="gloss">Adds a highlight.</param>
    /// <param name="flat">Bevels the form instead of rounding it.</param>
    /// <param name="edge">Rings it with a contact line, and casts a shadow, on what it overlaps.</param>
    public Mask part(Mask mask, Ramp ramp, int dark = 0, bool gloss = false, bool flat = false, bool edge = true)
    {
        if (edge)
            contact(mask);
        var tone = flat ? Shading.bevel(mask) : Shading.round(mask, area, gloss, k);
        fineFill(mask, ramp, (x, y) => surfaceTone(tone(x, y) - dark));
        return mask;
    }

    /// <summary>Draws the contact line and shadow that a form about to be painted leaves on what is under it.</summary>
    public Canvas contact(Mask mask)
    {
        // The line is one fine pixel wide; the shadow falls as far as it does at the usual pixel.
        Mask ring = mask.growFine(1) - mask;
        darken(mask.shiftFine(0, 2 * k) - ring);
        change(ring, cell => cell with { tone = Math.Min(cell.tone, 1) });
        return shade(ring.whereFine((x, y) => mask[x - 1, y] || mask[x, y - 1]), 0);
    }

    /// <summary>
    /// Stamps typed pixels, in rows parted by white space. 01234, abcde, fghij, pqrst, uvwxy and ABCDE are the tones
    /// of the ramps in turn; '#' is ink, '*' white, '.' leaves the pixel and '_' erases it.
    /// </summary>
    public Canvas grid(double x, double y, string text, params Ramp[] ramps)
    {
        string[] rows = rowsOf(text);
        if (k > 1)
            return fineGrid((int)x, (int)y, rows, ramps);
        foreach (var (row, letters) in rows.Index())
        foreach (var (column, letter) in letters.Index())
        {
            if (letter != '.')
                this[(int)x + column, (int)y + row] = read(letter, row, ramps);
        }
        return this;
    }

    // A typed pixel becomes a square, whose corners take after two like neighbours that meet there, so that typed
    // curves stay round at the finer pixel. A corner that takes after what was left untyped is left as it was.
    Canvas fineGrid(int x, int y, string[] rows, Ramp[] ramps)
    {
        var typed = new Dictionary<(int column, int row), Cell?>();
        foreach (var (row, letters) in rows.Index())
        foreach (var (column, letter) in letters.Index())
        {
            if (letter != '.')
                typed[(column, row)] = read(letter, row, ramps);
        }
        // Untyped neighbours are all alike, and unlike any typed pixel, an erased one included.
        object at(int column, int row) =>
            typed.TryGetValue((column, row), out Cell? cell) ? (cell ?? (object)'_') : '.';
        foreach (var ((column, row), cell) in typed)
        {
            object[] square = Enlarging.square(k, (dx, dy) => at(column + dx, row + dy));
            for (int i = 0; i < square.Length; i++)
            {
                if (square[i] is Cell chosen)
                    this[k * (x + column) + i % k, k * (y + row) + i / k] = chosen;
                else if (square[i] is '_')
                    this[k * (x + column) + i % k, k * (y + row) + i / k] = null;
            }
        }
        return this;
    }

    /// <summary>Copies another canvas onto this one, so that both share one outline.</summary>
    public Canvas stamp(Canvas other, int x = 0, int y = 0, bool edge = false)
    {
        if (other.k != k)
            throw new ArgumentException("A canvas is stamped on one as fine as itself.");
        Mask shape = other.solid.shift(x, y);
        if (edge)
            contact(shape);
        foreach (var (px, py) in shape.points)
            this[px, py] = other[px - k * x, py - k * y];
        return this;
    }

    /// <summary>
    /// Copies another canvas twice as large, over what is here: where two like neighbours meet at a corner, the corner
    /// takes after them, so that curves stay round at the finer pixel.
    /// </summary>
    public Canvas stampTwiceAsLarge(Canvas other)
    {
        foreach (var (x, y) in other.solid.points)
        {
            Cell? e = other[x, y];
            Cell? b = other[x, y - 1],
                d = other[x - 1, y],
                f = other[x + 1, y],
                h = other[x, y + 1];
            Cell?[] square =
            [
                d == b && d != h && b != f ? d : e,
                b == f && b != d && f != h ? f : e,
                d == h && d != b && h != f ? d : e,
                h == f && d != h && b != f ? f : e,
            ];
            for (int k = 0; k < square.Length; k++)
            {
                if (square[k] is { } cell)
                    this[2 * x + k % 2, 2 * y + k / 2] = cell;
            }
        }
        return this;
    }

    public Canvas copy() => remapped((x, y) => this[x, y]);

    public Canvas flippedX() => remapped((x, y) => this[width - 1 - x, y]);

    public Canvas flippedY() => remapped((x, y) => this[x, height - 1 - y]);

    /// <summary>The drawing in colour. Outlines take the neighbour's darkest tone, inkier away from the light.</summary>
    public Picture picture(bool outline = true) =>
        Picture.of(
            fineWidth,
            fineHeight,
            (x, y) =>
                this[x, y] is { } cell ? cell.ramp.tone(cell.tone)
                : outline ? outlineAt(x, y)
                : Rgba.clear
        );

    Rgba outlineAt(int x, int y)
    {
        foreach (var (dx, dy) in neighbours)
        {
            if (this[x + dx, y + dy] is { } near)
                return dx + dy < 0 ? near.ramp.tone(0).mix(Palette.ink, .5) : near.ramp.tone(0);
        }
        return Rgba.clear;
    }

    static Cell? read(char letter, int row, Ramp[] ramps) =>
        (letter, GRID_LETTERS.IndexOf(letter)) switch
        {
            ('#', _) => new Cell(Ink, 0),
            ('*', _) => new Cell(White, Palette.HIGHLIGHT),
            ('_', _) => null,
            (_, >= 0 and int slot) when slot / TONES < ramps.Length => new Cell(ramps[slot / TONES], slot % TONES),
            _ => throw new ArgumentException($"'{letter}' in row {row + 1} is no tone of the grid's ramps."),
        };

    int coarse(int value) => k == 1 ? value : (int)Math.Floor(value / (double)k);

    static int surfaceTone(int tone) => Math.Clamp(tone, 1, Palette.HIGHLIGHT);

    Canvas change(Mask mask, Func<Cell, Cell?> edit)
    {
        foreach (var (x, y) in mask.pointsIn(area))
        {
            if (this[x, y] is { } cell)
                this[x, y] = edit(cell);
        }
        return this;
    }

    Canvas remapped(Func<int, int, Cell?> source)
    {
        var result =
            k == Fineness.k
                ? new Canvas(width, height)
                : throw new InvalidOperationException("A finer canvas is copied while as fine a painting goes on.");
        foreach (var (x, y) in all.points)
            result[x, y] = source(x, y);
        return result;
    }
}
