namespace Grubkin.Content.Tests;

/// <summary>The painters' tools, where a slip would quietly spoil every sprite.</summary>
public sealed class PaintingTests
{
    [Fact]
    public void masksCombineWhateverTheirBounds()
    {
        Mask square = box(0, 0, 3, 3);
        (Mask mask, string rows)[] cases =
        [
            (square & ~box(1, 1, 9, 9), "### #.. #.."),
            (~(~square | dot(0, 0)), ".## ### ###"),
            (square.rim, "### #.# ###"),
            (square.edge(1, 0), "..# ..# ..#"),
            (dot(1, 1).grow(), ".#. ### .#."),
            (line(0, 0, 1, 1).symmetric(1.5), "#..# .##."),
            (poly(0, 0, 3, 0, 0, 3), "#### ###. ##.. #..."),
        ];

        foreach (var (mask, rows) in cases)
            Assert.Equal(pattern(0, 0, rows).points, mask.points);
    }

    [Fact]
    public void aPartIsLitFromTheUpperLeftAndRingedWhereItOverlaps()
    {
        var canvas = new Canvas(20, 20);
        canvas.fill(canvas.all, Ramp.Wood).part(oval(10, 10, 6), Ramp.Leaf);

        Assert.True(canvas.toneAt(7, 7) > canvas.toneAt(14, 14));
        Assert.Equal((1, 0, 2), (canvas.toneAt(10, 3), canvas.toneAt(10, 17), canvas.toneAt(10, 18)));
    }

    [Fact]
    public void aFinerPaintingKeepsItsLayoutButDrawsEdgesAndLinesAtTheFinePixel()
    {
        static Picture paint()
        {
            var canvas = new Canvas(14, 10);
            Mask form = canvas.part(oval(5, 5, 4), Ramp.Leaf);
            canvas.dye(form.below(6), Ramp.Red).part(box(9, 6, 2, 3), Ramp.Steel);
            return canvas.grid(11, 1, "#4 44", Ramp.Gold).picture();
        }
        static Ramp? rampOf(Rgba colour) =>
            Enum.GetValues<Ramp>()
                .Cast<Ramp?>()
                .FirstOrDefault(r => Enumerable.Range(0, 5).Any(t => r!.Value.tone(t) == colour));
        Picture coarse = paint();
        Picture fine;
        using (Fineness.finer(3))
            fine = paint();

        Assert.Equal((42, 30), (fine.width, fine.height));
        // Every coarse pixel inside the outline is of the same material at the middle of its fine square.
        Mask inside = coarse.solid.shrink();
        foreach (var (x, y) in inside.points)
            Assert.Equal(rampOf(coarse[x, y]), rampOf(fine[3 * x + 1, 3 * y + 1]));
        // Across the middle of the form: one pixel of outline, then the form; the dye starts at the fine row of row 6.
        Assert.Equal((0, Ramp.Leaf.tone(0), (Ramp?)Ramp.Leaf), ((int)fine[1, 16].a, fine[2, 16], rampOf(fine[3, 16])));
        Assert.Equal(((Ramp?)Ramp.Leaf, (Ramp?)Ramp.Red), (rampOf(fine[16, 17]), rampOf(fine[16, 18])));
        // A typed pixel is a square whose corner is cut where two untyped neighbours meet.
        Assert.Equal((Palette.ink, Ramp.Gold.tone(4)), (fine[34, 4], fine[34, 7]));
        Assert.NotEqual(Palette.ink, fine[33, 3]);
        Assert.NotEqual(Ramp.Gold.tone(4), fine[33, 8]);
    }

    [Fact]
    public void aFinerGridDrawsTypedLinesAsStrokesAndKeepsPupilsAndDotsWhole()
    {
        static Picture typed(string rows)
        {
            using (Fineness.finer(3))
                return new Canvas(7, 7).grid(0, 0, rows, Ramp.Skin).picture(outline: false);
        }
        Rgba ink = Ramp.Ink.tone(0),
            white = Ramp.White.tone(Palette.HIGHLIGHT);
        int count(Picture picture, Rgba colour) => picture.solid.points.Count(p => picture[p.x, p.y] == colour);

        // A row one typed pixel thick is two fine pixels thick, on its lower side.
        Picture brow = typed("33333 33333 3###3 33333 33333");
        Assert.Equal(
            (false, true, true, false),
            (brow[7, 6] == ink, brow[7, 7] == ink, brow[7, 8] == ink, brow[7, 9] == ink)
        );

        // A diagonal stays one unbroken stroke, thinner than its typed squares.
        Picture slant = typed("33333 33333 33#33 333#3 33333 33333");
        Mask stroke = Mask.of(new Area(0, 0, 21, 21), (x, y) => slant[x, y] == ink);
        Assert.InRange(stroke.points.Count(), 6, 26);
        var reached = new HashSet<(int x, int y)> { stroke.points.First() };
        var todo = new Queue<(int x, int y)>(reached);
        while (todo.TryDequeue(out var at))
        {
            foreach (var (x, y) in stroke.points.Where(p => Math.Abs(p.x - at.x) <= 1 && Math.Abs(p.y - at.y) <= 1))
            {
                if (reached.Add((x, y)))
                    todo.Enqueue((x, y));
            }
        }
        Assert.Equal(stroke.points.Count(), reached.Count);

        // A pupil under its lid and beside the white of the eye is whole, with a glint at its upper left.
        Picture eye = typed("33333 33333 3###3 3*#*3 33333 33333");
        Assert.Equal(white, eye[6, 9]);
        Assert.All(
            from x in Enumerable.Range(6, 3)
            from y in Enumerable.Range(9, 3)
            where (x, y) != (6, 9)
            select (x, y),
            p => Assert.Equal(ink, eye[p.x, p.y])
        );

        // A light dot on its own keeps its square; a dark one is two fine pixels square.
        Assert.Equal(9, count(typed("33333 33333 33*33 33333 33333"), white));
        Assert.Equal(4, count(typed("33333 33333 33#33 33333 33333"), ink));
    }

    [Fact]
    public void aGridLetterWithoutItsRampIsAMistake() =>
        Assert.Contains(
            "'c' in row 2",
            Assert.Throws<ArgumentException>(() => Canvas.typed("33 3c", Ramp.Leaf)).Message
        );
}
