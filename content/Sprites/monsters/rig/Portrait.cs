namespace Grubkin.Content.Monsters;

/// <summary>A head in its place on the body's canvas, being dressed. Its methods chain.</summary>
sealed partial class Portrait
{
    const string CROSSED_EYE = "#.# .#. #.#";
    const string TONGUE = "02120 03230 03320 .000.";
    const string COIN = ".00000. 0443330 0431320 0331320 0331220 0322210 .00000.";

    readonly Head head;
    readonly int left;
    readonly int top;

    public Portrait(Head head, int neck)
    {
        this.head = head;
        (left, top) = (Rig.NECK_X - head.chin, neck - rowsOf(head.grid).Length + 2);
        canvas = blank();
        canvas.grid(left, top, head.grid, head.ramps);
        if (head.closeUp is (int x, int y, string fine))
            typeFine(x, y, fine, head.ramps);
    }

    /// <summary>The head and all it wears. Its eyes and mouth are known to it, so that a close-up draws them finished.</summary>
    public Canvas canvas
    {
        get => dressed;
        private set
        {
            dressed = value;
            dressed.eyes = [.. head.eyes.Select(e => (left + e.x, top + e.y))];
            dressed.mouth = head.mouth is { } m ? (left + m.x, top + m.y) : null;
        }
    }

    Canvas dressed = null!;

    /// <summary>The point between the eyes.</summary>
    public (double x, double y) gaze =>
        (left + head.eyes.Average(e => e.x) + 1.5, top + head.eyes.Average(e => e.y) + 1.5);

    /// <summary>Puts on something typed, placed from the crown, that throws a shadow on the head.</summary>
    public Portrait wear(int dx, int dy, string grid, params Ramp[] ramps) =>
        add(head.crown.x + dx, head.crown.y + dy, grid, ramps);

    /// <summary>Marks the face, from the near eye.</summary>
    public Portrait mark(int dx, int dy, string grid, params Ramp[] ramps) =>
        type(head.eyes[^1].x + dx, head.eyes[^1].y + dy, grid, ramps);

    /// <summary>Types over the head's own grid, in its columns and rows.</summary>
    public Portrait type(int x, int y, string grid, params Ramp[] ramps)
    {
        canvas.grid(left + x, top + y, grid, ramps);
        return this;
    }

    /// <summary>
    /// Types over the head on a close-up only, one letter to each of its fine pixels, from the top left of the head's
    /// column and row: the finer drawing of what <see cref="type"/> puts there in the world.
    /// </summary>
    public Portrait typeFine(int x, int y, string grid, params Ramp[] ramps)
    {
        canvas.typeFine(Creatures.CLOSE_UP_FACTOR, left + x, top + y, grid, ramps);
        return this;
    }

    /// <summary>Types a grid over the head in the world, and its finer drawing, one letter a fine pixel, on a close-up.</summary>
    public Portrait type(int x, int y, string grid, string fine, params Ramp[] ramps) =>
        bCloseUp ? typeFine(x, y, fine, ramps) : type(x, y, grid, ramps);

    /// <summary>The ramp the face is painted in by now, under the eyes, for what is typed over it finely.</summary>
    public Ramp skin
    {
        get
        {
            var (x, y) = gaze;
            return canvas.rampAt((int)x, (int)y + 2) ?? head.ramps[0];
        }
    }

    /// <summary>Whether the head is being painted for a close-up, whose features are typed at its finer pixel.</summary>
    public static bool bCloseUp => Fineness.k == Creatures.CLOSE_UP_FACTOR;

    /// <summary>Like <see cref="type"/>, for hair: on a close-up it is drawn as strands.</summary>
    public Portrait typeHair(int x, int y, string grid, params Ramp[] ramps)
    {
        canvas.hair(left + x, top + y, grid, ramps);
        return this;
    }

    /// <summary>Like <see cref="add"/>, for hair.</summary>
    public Portrait addHair(int x, int y, string grid, params Ramp[] ramps)
    {
        canvas.stamp(blank().hair(left + x, top + y, grid, ramps), edge: true);
        return this;
    }

    /// <summary>Like <see cref="type"/>, but with a contact line and a shadow.</summary>
    public Portrait add(int x, int y, string grid, params Ramp[] ramps)
    {
        canvas.stamp(blank().grid(left + x, top + y, grid, ramps), edge: true);
        return this;
    }

    /// <summary>Like <see cref="type"/>, but behind all that is there.</summary>
    public Portrait behind(int x, int y, string grid, params Ramp[] ramps) => behind(c => c.grid(x, y, grid, ramps));

    /// <summary>Builds something behind the head, in the columns and rows of the head's grid.</summary>
    public Portrait behind(Action<Sketch> paint)
    {
        var sketch = new Sketch(blank(), left, top);
        paint(sketch);
        canvas = sketch.canvas.stamp(canvas, edge: true);
        return this;
    }

    /// <summary>Builds something that the head wears, in the columns and rows of its grid, with a contact line and a shadow.</summary>
    public Portrait put(Action<Sketch> paint)
    {
        var sketch = new Sketch(blank(), left, top);
        paint(sketch);
        canvas.stamp(sketch.canvas, edge: true);
        return this;
    }

    /// <summary>Builds something on the head, in the columns and rows of the head's grid.</summary>
    public Portrait build(Action<Sketch> paint)
    {
        paint(new Sketch(canvas, left, top));
        return this;
    }

    public Portrait recolour(Ramp from, Ramp to)
    {
        canvas.dye(canvas.madeOf(from), to);
        return this;
    }

    /// <summary>What is laid over any of the kind's heads when it falls.</summary>
    public Picture deadFace()
    {
        Mask face = canvas.solid.shrink();
        canvas = blank();
        if (head.dead != null)
            head.dead(this);
        else
            crossOut(face);
        return canvas.picture(outline: false);
    }

    /// <summary>A coin over each eye.</summary>
    public Picture moneyEyes()
    {
        var coins = blank();
        foreach (var (x, y) in head.eyes)
            coins.grid(left + x - 2, top + y - 2, COIN, Gold);
        return coins.picture(outline: false);
    }

    static Canvas blank() => new(Rig.SIZE, Rig.SIZE);

    void crossOut(Mask face)
    {
        foreach (var (x, y) in head.eyes)
            canvas.fill(clippedBox(left + x - 1, top + y - 1, 6, 5) & face, head.lids ?? head.ramps[0]);
        foreach (var (x, y) in head.eyes)
            type(x, y, CROSSED_EYE);
        if (head.mouth is { } mouth)
            type(mouth.x, mouth.y, TONGUE, Rose);
    }
}

/// <summary>A canvas seen from the corner of a head's grid.</summary>
readonly record struct Sketch(Canvas canvas, int left, int top)
{
    public Mask part(Mask mask, Ramp ramp, int dark = 0, bool gloss = false, bool edge = true)
    {
        canvas.part(mask.shift(left, top), ramp, dark, gloss, edge: edge);
        return mask;
    }

    public void grid(int x, int y, string text, params Ramp[] ramps) => canvas.grid(left + x, top + y, text, ramps);

    public void darken(Mask mask, int steps = 1) => canvas.darken(mask.shift(left, top), steps);

    public void dye(Mask mask, Ramp ramp) => canvas.dye(mask.shift(left, top), ramp);

    public void fill(Mask mask, Ramp ramp, int tone = 3) => canvas.fill(mask.shift(left, top), ramp, tone);
}
