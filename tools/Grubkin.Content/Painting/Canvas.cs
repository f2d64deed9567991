namespace Grubkin.Content;

/// <summary>
/// A drawing that holds a ramp and a tone for each pixel, y down. Painting beyond its edge is dropped. One made
/// <see cref="Fineness.finer"/> is as many times larger, and is painted in the coordinates of the usual one.
/// </summary>
public partial class Canvas(int width, int height)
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

    /// <summary>The ramp at a pixel, or null where nothing is painted; on a finer canvas, at the pixel's middle.</summary>
    public Ramp? rampAt(int x, int y) => this[k * x + k / 2, k * y + k / 2]?.ramp;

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
        if (k == 3)
            return drawnGrid((int)x, (int)y, rows, ramps);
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

    /// <summary>
    /// Stamps typed pixels at the fine pixel, from the top left of the pixel at (x, y): for what a close-up shows more
    /// finely than its figure in the world. Only a canvas as fine as <paramref name="fineness"/> takes them; at any other
    /// pixel the canvas is left as it is, for the typed grid that the figure has there.
    /// </summary>
    public Canvas typeFine(int fineness, double x, double y, string text, params Ramp[] ramps)
    {
        if (k != fineness)
            return this;
        foreach (var (row, letters) in rowsOf(text).Index())
        foreach (var (column, letter) in letters.Index())
        {
            if (letter != '.')
                this[(int)(k * x) + column, (int)(k * y) + row] = read(letter, row, ramps);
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

    // Three times finer, typed pixels are drawn as the strokes they stand for. Every fine pixel goes to the typed
    // material whose line through the middles of its like neighbours passes nearest, so that runs, diagonals and
    // corners come out as smooth strokes. A typed line one pixel thick (a lid, a brow, a mouth, a stripe of paint, the
    // dark edge of a tusk) is drawn two fine pixels thick, on the shadowed side of its row or column, so that it keeps
    // its weight and its joins but no longer fills the whole typed pixel; a light pixel on its own, such as a tooth, stays
    // whole, and a dark one, such as a nostril, is two fine pixels square. A pupil, an inked pixel under an inked lid
    // beside the white of an eye, stays whole and catches a glint of light at its upper left.
    Canvas drawnGrid(int x, int y, string[] rows, Ramp[] ramps)
    {
        var typed = new Dictionary<(int column, int row), Cell?>();
        foreach (var (row, letters) in rows.Index())
        foreach (var (column, letter) in letters.Index())
        {
            if (letter != '.')
                typed[(column, row)] = read(letter, row, ramps);
        }
        // Untyped neighbours are all alike, and unlike any typed pixel, an erased one included.
        Stroke at(int column, int row) =>
            typed.TryGetValue((column, row), out Cell? cell) ? new Stroke(true, cell) : new Stroke(false, null);
        bool ramp(Stroke s, Ramp r) => s.cell is { } c && c.ramp == r;
        bool isPupil(int column, int row) =>
            ramp(at(column, row), Ink)
            && ramp(at(column, row - 1), Ink)
            && (ramp(at(column - 1, row), White) || ramp(at(column + 1, row), White));
        bool isThin(int column, int row)
        {
            Stroke own = at(column, row);
            return own.typed
                && (own.dark || around.Any(o => at(column + o.dx, row + o.dy) == own))
                && (
                    (at(column - 1, row) != own && at(column + 1, row) != own)
                    || (at(column, row - 1) != own && at(column, row + 1) != own)
                );
        }

        var pupils = typed.Keys.Where(p => isPupil(p.column, p.row)).ToHashSet();
        var lines = typed.Keys.Where(p => isThin(p.column, p.row)).ToHashSet();
        bool pupil(int column, int row) => pupils.Contains((column, row));
        bool thin(int column, int row) => lines.Contains((column, row));

        // Whether a stroke runs straight between diagonal neighbours. It rounds off the corner of a pixel between them
        // only where that pixel sticks out, as on a staircase, and not where it is a dot inside the stroke's own
        // material; where two diagonals cross, a thick form gives way to the line.
        bool diagonal(Stroke s, int cx, int cy, int ox, int oy, bool line)
        {
            Stroke across = at(cx + ox, cy),
                down = at(cx, cy + oy);
            if (across != s && down != s)
                return line || across != down || !thin(cx + ox, cy);
            if (across == s && down == s)
                return true;
            return across != s
                ? at(cx + 2 * ox, cy) != s && at(cx + ox, cy - oy) != s
                : at(cx, cy + 2 * oy) != s && at(cx - ox, cy + oy) != s;
        }

        var near = new Dictionary<Stroke, double>();
        foreach (var ((column, row), cell) in typed)
        {
            Stroke own = at(column, row);
            bool whole = pupil(column, row);
            for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                Stroke chosen = own;
                if (!whole)
                {
                    double px = column + (i - 1) / 3.0,
                        py = row + (j - 1) / 3.0;
                    near.Clear();
                    for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int cx = column + dx,
                            cy = row + dy;
                        Stroke s = at(cx, cy);
                        if (pupil(cx, cy))
                        {
                            // A pupil stands whole in its own square.
                            if (dx == 0 && dy == 0)
                                near[s] = 0;
                            continue;
                        }
                        bool line = thin(cx, cy);
                        double shift = line ? LINE_SHIFT : 0;
                        double best = distance(px, py, cx + shift, cy + shift, cx + shift, cy + shift);
                        foreach (var (ox, oy) in around)
                        {
                            int nx = cx + ox,
                                ny = cy + oy;
                            if (
                                at(nx, ny) == s
                                && !pupil(nx, ny)
                                && (ox == 0 || oy == 0 || diagonal(s, cx, cy, ox, oy, line))
                            )
                            {
                                double other = thin(nx, ny) ? LINE_SHIFT : 0;
                                best = Math.Min(best, distance(px, py, cx + shift, cy + shift, nx + other, ny + other));
                            }
                        }
                        best += line ? LINE_YIELDS : 0;
                        if (!near.TryGetValue(s, out double known) || best < known)
                            near[s] = best;
                    }
                    double least = double.MaxValue;
                    foreach (var (s, d) in near)
                    {
                        if (d < least - 1e-9 || (Math.Abs(d - least) < 1e-9 && s == own))
                            (chosen, least) = (s, d);
                    }
                }
                else if (i == 0 && j == 0)
                    chosen = new Stroke(true, new Cell(White, Palette.HIGHLIGHT));
                if (chosen.typed)
                    this[3 * (x + column) + i, 3 * (y + row) + j] = chosen.cell;
            }
        }
        if (eyes.Count > 0)
            drawEyes(x, y, typed, ramps);
        if (mouth is { } lips)
            shadeMouth(x, y, typed, lips);
        return this;
    }

    // How much nearer a line one typed pixel thick must pass to take a fine pixel from what it crosses, and how far
    // towards the shadow its middle moves: a typed row of it is two fine pixels thick instead of three.
    const double LINE_YIELDS = .25;
    const double LINE_SHIFT = 1 / 6.0;

    static readonly (int dx, int dy)[] around = [(-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1)];

    static double distance(double px, double py, double ax, double ay, double bx, double by)
    {
        double vx = bx - ax,
            vy = by - ay;
        double length = vx * vx + vy * vy;
        double t = length == 0 ? 0 : Math.Clamp(((px - ax) * vx + (py - ay) * vy) / length, 0, 1);
        double ex = px - ax - t * vx,
            ey = py - ay - t * vy;
        return Math.Sqrt(ex * ex + ey * ey);
    }

    // What a typed pixel stands for: something typed (erased where its cell is null), or what was there before.
    readonly record struct Stroke(bool typed, Cell? cell)
    {
        public bool dark => cell is { } c && (c.ramp == Ink || c.tone == 0);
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
