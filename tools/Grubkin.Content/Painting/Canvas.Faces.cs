namespace Grubkin.Content;

// The finish of a face on a close-up: eyes drawn whole, where typed ones would be a few blocks of white and ink, and
// no stray fine pixel of what lies beneath showing between the things it wears.
public partial class Canvas
{
    /// <summary>
    /// The top left of each eye of the face painted here, in the canvas's own pixels. Three times finer, an eye typed
    /// near one of them, its white with the ink and the iris beside it, is drawn as an eye: a white shaded under the
    /// lid, a round iris in its ramp darkening towards the lid, a pupil with a glint at its upper left, a lid line that
    /// wraps the outer corner and a lower lid in the skin beneath.
    /// </summary>
    public IReadOnlyList<(int x, int y)> eyes { get; set; } = [];

    /// <summary>
    /// Where the face's mouth begins, in the canvas's own pixels. Three times finer, a mouth typed there in ink or in
    /// the darkest tones has a lit lower lip under its stroke.
    /// </summary>
    public (int x, int y)? mouth { get; set; }

    void shadeMouth(int x, int y, Dictionary<(int column, int row), Cell?> typed, (int x, int y) lips)
    {
        var stroke = new HashSet<(int x, int y)>();
        foreach (var ((column, row), cell) in typed)
        {
            int cx = x + column,
                cy = y + row;
            if (cell is not { } c || c.ramp == White || !(c.ramp == Ink || c.tone <= 1))
                continue;
            if (cx < lips.x - 2 || cx > lips.x + 7 || cy < lips.y - 2 || cy > lips.y + 2)
                continue;
            for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (this[3 * cx + i, 3 * cy + j] is { } drawn && (drawn.ramp == Ink || drawn.tone <= 1))
                    stroke.Add((3 * cx + i, 3 * cy + j));
            }
        }
        if (stroke.Count == 0)
            return;
        int first = stroke.Min(p => p.x),
            last = stroke.Max(p => p.x);
        foreach (var column in stroke.GroupBy(p => p.x))
        {
            if (column.Key == first || column.Key == last)
                continue;
            int lowest = column.Max(p => p.y);
            if (this[column.Key, lowest + 1] is { } lip && lip.ramp is not (White or Ink) && lip.tone >= 2)
                this[column.Key, lowest + 1] = lip with { tone = Math.Min(Palette.HIGHLIGHT, lip.tone + 1) };
        }
    }

    void drawEyes(int x, int y, Dictionary<(int column, int row), Cell?> typed, Ramp[] ramps)
    {
        Ramp? rampOf((int column, int row) p) => typed.TryGetValue(p, out Cell? cell) ? cell?.ramp : null;
        // Bone is the white of an eye that has no other, as a zombie's: such an eye is left as typed.
        bool iris(Ramp? ramp) => ramp is { } r && r is not (White or Ink or Bone) && r != ramps[0];
        bool nearEye((int column, int row) p) =>
            eyes.Any(e =>
                x + p.column >= e.x - 1 && x + p.column <= e.x + 4 && y + p.row >= e.y - 1 && y + p.row <= e.y + 4
            );

        // An eye is found by its white, or, in a creature without one, by an inked pupil between two pixels of iris.
        bool lit(Ramp? ramp) => ramp == White || iris(ramp);
        bool pupil((int column, int row) p) =>
            rampOf(p) == Ink && lit(rampOf((p.column - 1, p.row))) && lit(rampOf((p.column + 1, p.row)));
        bool besideWhite((int column, int row) p) =>
            rampOf((p.column - 1, p.row)) == White || rampOf((p.column + 1, p.row)) == White;
        var eye = typed
            .Keys.Where(p =>
                nearEye(p)
                && (
                    rampOf(p) == White
                    || (iris(rampOf(p)) && (pupil((p.column - 1, p.row)) || pupil((p.column + 1, p.row))))
                )
            )
            .ToHashSet();
        if (eye.Count == 0)
            return;
        // An eye's ink and iris lie beside its white in the same rows; a pupil may reach down a row. What lies above
        // is the lid, which is drawn as typed.
        for (bool grew = true; grew; )
        {
            grew = false;
            foreach (var (column, row) in eye.ToArray())
            {
                foreach (var p in new[] { (column - 1, row), (column + 1, row), (column, row + 1) })
                {
                    Ramp? ramp = rampOf(p);
                    bool take =
                        p.Item2 == row
                            ? ramp == White || iris(ramp) || (ramp == Ink && (besideWhite(p) || pupil(p)))
                            : ramp == Ink && rampOf((column, row)) == Ink;
                    if (take && nearEye(p) && eye.Add(p))
                        grew = true;
                }
            }
        }

        double faceX = eyes.Average(e => 3 * e.x + 4.5);
        while (eye.Count > 0)
        {
            var one = new HashSet<(int column, int row)>();
            var open = new Stack<(int column, int row)>([eye.First()]);
            while (open.TryPop(out var p))
            {
                if (!eye.Remove(p))
                    continue;
                one.Add(p);
                foreach (var (dx, dy) in around)
                    open.Push((p.column + dx, p.row + dy));
            }
            // Round dark eyes with a glint, and masks and sockets, are drawn as typed.
            int inked = one.Count(p => rampOf(p) == Ink);
            bool eyeSized =
                one.Max(p => p.column) - one.Min(p => p.column) < 5 && one.Max(p => p.row) - one.Min(p => p.row) < 3;
            if (eyeSized && inked <= 2 * (one.Count - inked))
                drawEye([.. one.Select(p => (x + p.column, y + p.row, rampOf(p)!.Value))], iris, faceX);
        }
    }

    void drawEye((int x, int y, Ramp ramp)[] cells, Func<Ramp?, bool> bIris, double faceX)
    {
        var pupils = cells.Where(c => c.ramp == Ink).ToArray();
        var irises = cells.Where(c => bIris(c.ramp)).ToArray();
        var middle = pupils.Length > 0 ? pupils : irises;
        if (middle.Length == 0)
            return;
        Ramp? irisRamp = irises.Length > 0 ? irises.GroupBy(c => c.ramp).MaxBy(g => g.Count())!.Key : null;
        // An eye without white is its iris all over, lit from below.
        bool white = cells.Any(c => c.ramp == White);

        var inside = new HashSet<(int x, int y)>();
        foreach (var (cellX, cellY, _) in cells)
        {
            for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                inside.Add((3 * cellX + i, 3 * cellY + j));
        }
        bool has(int px, int py) => inside.Contains((px, py));
        int top = inside.Min(p => p.y),
            bottom = inside.Max(p => p.y);
        // A lid typed above is drawn already, with the slant its stroke has: the eye begins below it, column by
        // column. An eye without one takes its own top row for it.
        bool lidTyped = inside.Any(p => !has(p.x, p.y - 1) && this[p.x, p.y - 1] is { } above && dark(above));
        var inked = pupils.Select(c => (c.x, c.y)).ToHashSet();
        bool pupilAt(int px, int py) => inked.Contains(((int)Math.Floor(px / 3.0), (int)Math.Floor(py / 3.0)));
        var start = new SortedDictionary<int, int>();
        foreach (var column in inside.GroupBy(p => p.x))
        {
            int py = column.Min(p => p.y);
            if (!lidTyped)
                py++;
            else
            {
                while (has(column.Key, py) && !pupilAt(column.Key, py) && this[column.Key, py] is { } c && dark(c))
                    py++;
            }
            start[column.Key] = py;
        }
        foreach (int px in start.Keys.ToArray())
        {
            if (!lidTyped || !pupilAt(px, start[px]))
                continue;
            var open = start.Where(e => !pupilAt(e.Key, e.Value)).ToArray();
            var before = open.Where(e => e.Key < px).Select(e => e.Value).DefaultIfEmpty(start[px]).Last();
            var after = open.Where(e => e.Key > px).Select(e => e.Value).DefaultIfEmpty(start[px]).First();
            start[px] = Math.Max(start[px], (int)Math.Round((before + after) / 2.0));
        }
        int first = start.Values.Min();
        // Below the lid line, the eye is this many fine pixels high where it is open most.
        int opening = start.Max(e => inside.Where(p => p.x == e.Key).Max(p => p.y) - e.Value + 1);
        int outward = inside.Average(p => p.x) < faceX ? -1 : 1;

        // The iris is four fine pixels across, under the lid round the pupil's typed pixels, its corners cut where the
        // eye is open enough; the pupil is two by two in its middle, and its upper left is the glint.
        double mx = middle.Average(c => 3 * c.x + 1.0) + .5;
        int left = (int)Math.Floor(mx) - 2;
        int irisTop = Enumerable
            .Range(left, 4)
            .Where(start.ContainsKey)
            .Select(px => start[px])
            .DefaultIfEmpty(first)
            .Min();
        int irisBottom = Math.Min(bottom, irisTop + 3);
        int pupilTop = opening >= 4 ? irisTop + 1 : irisTop;
        bool inIris(int px, int py)
        {
            if (px < left || px > left + 3 || py < irisTop || py > irisBottom)
                return false;
            bool side = px == left || px == left + 3;
            return !(side && opening >= 4 && (py == irisTop || py == irisBottom));
        }
        foreach (var (px, py) in inside)
        {
            if (py < start[px] - 1 || (py == start[px] - 1 && lidTyped))
                continue;
            Cell cell;
            if (py < start[px])
                cell = new Cell(Ink, 0);
            else if (px == left + 1 && py == pupilTop)
                cell = new Cell(White, Palette.HIGHLIGHT);
            else if (px >= left + 1 && px <= left + 2 && py >= pupilTop && py <= pupilTop + 1)
                cell = new Cell(Ink, 0);
            else if (white && inIris(px, py))
                cell = irisRamp is { } ramp
                    ? new Cell(ramp, py == irisTop && opening >= 4 ? 2 : 3)
                    : new Cell(
                        py == irisBottom && opening >= 3 ? Slate : Ink,
                        py == irisBottom && opening >= 3 ? 1 : 0
                    );
            else if (!white && irisRamp is { } all)
                cell = new Cell(
                    all,
                    py == start[px] ? 2
                        : py >= irisBottom ? Palette.HIGHLIGHT
                        : 3
                );
            else if (py == start[px] && opening >= 5)
                cell = new Cell(Steel, 3);
            else
                cell = new Cell(White, Palette.HIGHLIGHT);
            this[px, py] = cell;
        }

        // An eye open wide has a lower lid in the skin beneath, and the skin closes round its lower corners; the lid
        // line wraps the outer one.
        if (opening >= 6)
        {
            foreach (var (px, py) in inside.Where(p => !has(p.x, p.y + 1)).ToArray())
            {
                if (this[px, py] is { ramp: White or Steel } && this[px, py + 1] is { } below && !dark(below))
                    this[px, py] = below with { tone = Math.Max(1, below.tone - 1) };
            }
        }
        foreach (int py in new[] { top, bottom })
        {
            var row = inside.Where(p => p.y == py).Select(p => p.x).ToArray();
            if (row.Length == 0)
                continue;
            int outer = outward < 0 ? row.Min() : row.Max(),
                inner = outward < 0 ? row.Max() : row.Min();
            if (py == top)
            {
                if (!lidTyped && !has(outer + outward, start[outer]))
                    this[outer + outward, start[outer]] = new Cell(Ink, 0);
            }
            else
            {
                foreach (int px in new[] { outer, inner })
                {
                    if (this[px + (px == outer ? outward : -outward), py] is { } beside && !dark(beside))
                        this[px, py] = beside;
                }
            }
        }
    }

    /// <summary>
    /// Stamps typed hair, as <see cref="grid"/> does. Three times finer, it is drawn as strands: the tones of its typed
    /// pixels run into each other down uneven columns of fine pixels, and a typed pixel on its own, such as a speck of
    /// stubble, is two fine hairs on what lies beneath instead of a square.
    /// </summary>
    public Canvas hair(double x, double y, string text, params Ramp[] ramps)
    {
        if (k != 3)
            return grid(x, y, text, ramps);
        int left = (int)x,
            top = (int)y;
        string[] rows = rowsOf(text);
        var typed = new Dictionary<(int column, int row), Cell>();
        foreach (var (row, letters) in rows.Index())
        foreach (var (column, letter) in letters.Index())
        {
            if (letter != '.' && read(letter, row, ramps) is { } cell)
                typed[(column, row)] = cell;
        }
        bool alone((int column, int row) p, Cell cell) =>
            !dark(cell)
            && neighbours.All(o =>
                !typed.TryGetValue((p.column + o.dx, p.row + o.dy), out Cell n) || n.ramp != cell.ramp
            );
        var specks = typed.Where(e => alone(e.Key, e.Value)).ToArray();
        var beneath = specks.ToDictionary(
            e => e.Key,
            e =>
                Enumerable
                    .Range(0, 9)
                    .Select(i => this[3 * (left + e.Key.column) + i % 3, 3 * (top + e.Key.row) + i / 3])
                    .ToArray()
        );

        grid(x, y, text, ramps);
        foreach (var ((column, row), cell) in typed)
        {
            if (cell.ramp is Ink or White || beneath.ContainsKey((column, row)))
                continue;
            for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                int fx = 3 * (left + column) + i,
                    fy = 3 * (top + row) + j;
                if (this[fx, fy]?.ramp != cell.ramp)
                    continue;
                int shift = (int)(Noise.at(fx, 0, STRANDS) * 5) - 2;
                int from = (int)Math.Floor((fy + shift) / 3.0) - top;
                if (typed.TryGetValue((column, from), out Cell above) && above.ramp == cell.ramp && !dark(above))
                    this[fx, fy] = above;
            }
        }
        foreach (var ((column, row), cell) in specks)
        {
            var under = beneath[(column, row)];
            bool even = (column + row) % 2 == 0;
            for (int i = 0; i < 9; i++)
            {
                bool strand = even ? i is 3 or 8 : i is 2 or 7;
                this[3 * (left + column) + i % 3, 3 * (top + row) + i / 3] = strand ? cell : under[i];
            }
        }
        return this;
    }

    const int STRANDS = 4107;

    /// <summary>
    /// A copy in which a fine pixel that no neighbour across or down shares its ramp and nearly its tone with, such
    /// as lit skin showing in a gap between hair and a band, takes after the neighbours that most agree. White and ink are left: a glint is one
    /// fine pixel on purpose.
    /// </summary>
    public Canvas withoutSpecks()
    {
        Canvas result = copy();
        var votes = new List<Cell>(4);
        for (int y = 0; y < fineHeight; y++)
        for (int x = 0; x < fineWidth; x++)
        {
            if (this[x, y] is not { } own || own.ramp is White or Ink)
                continue;
            votes.Clear();
            foreach (var (dx, dy) in neighbours)
            {
                if (this[x + dx, y + dy] is { } other)
                    votes.Add(other);
            }
            if (votes.Count == 4 && votes.All(v => v.ramp != own.ramp || Math.Abs(v.tone - own.tone) > 1))
                result[x, y] = votes.GroupBy(v => v).OrderByDescending(g => g.Count()).First().Key;
        }
        return result;
    }

    static bool dark(Cell cell) => cell.ramp == Ink || cell.tone == 0;
}
