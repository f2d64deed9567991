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
    public void aCloseUpDrawsItsEyesWholeAndItsHairAsStrands()
    {
        static Picture paint(Action<Canvas> typing, bool bEyes = true)
        {
            using (Fineness.finer(3))
            {
                var canvas = new Canvas(9, 8);
                canvas.fill(canvas.all, Ramp.Skin);
                if (bEyes)
                    canvas.eyes = [(2, 2)];
                typing(canvas);
                return canvas.picture(outline: false);
            }
        }
        static int count(Picture picture, Func<Rgba, bool> test) =>
            picture.solid.points.Count(p => test(picture[p.x, p.y]));
        Rgba ink = Ramp.Ink.tone(0),
            white = Ramp.White.tone(Palette.HIGHLIGHT);
        bool isIris(Rgba colour) => Enumerable.Range(0, 5).Any(t => Ramp.Teal.tone(t) == colour);

        // A white, an iris and a pupil under a typed lid: the pupil is two by two with a glint at its upper left,
        // inside a round iris, with white left on both sides.
        Picture eye = paint(c => c.grid(1, 2, ".###. .*d*. .d#d.", Ramp.Skin, Ramp.Teal));
        var glint = eye.solid.points.Single(p =>
            eye[p.x, p.y] == white
            && eye[p.x + 1, p.y] == ink
            && eye[p.x, p.y + 1] == ink
            && eye[p.x + 1, p.y + 1] == ink
        );
        Assert.InRange(glint.y, 9, 12);
        Assert.True(isIris(eye[glint.x - 1, glint.y + 1]) && isIris(eye[glint.x + 2, glint.y]));
        Assert.InRange(count(eye, isIris), 6, 14);
        Assert.True(count(eye, c => c == white) > 6);
        Assert.Equal(ink, eye[glint.x, 7]);

        // A creature without white keeps its iris all over, with the pupil and glint; a round dark eye with a glint,
        // and a goggling eye whose white is bone, are drawn as typed.
        Picture catEye = paint(c => c.grid(1, 2, "#####. 3d#d3. 3d#d3.", Ramp.Skin, Ramp.Teal));
        Assert.Equal(1, count(catEye, c => c == white));
        Assert.True(count(catEye, isIris) > 10);
        foreach (
            var (rows, ramps) in new[]
            {
                ("3*#3 3##3 3##3", new[] { Ramp.Skin }),
                ("#####. #dd#d# #d#dd#", [Ramp.Skin, Ramp.Bone]),
            }
        )
            Assert.Equal(
                paint(c => c.grid(1, 2, rows, ramps), bEyes: false).bytes.ToArray(),
                paint(c => c.grid(1, 2, rows, ramps)).bytes.ToArray()
            );

        // A mouth typed in the darkest tone has a lit lower lip under the middle of its stroke.
        static void smile(Canvas c)
        {
            c.mouth = (2, 5);
            c.grid(2, 5, "0000", Ramp.Skin);
        }
        Picture lips = paint(smile, bEyes: false);
        Assert.Equal((Ramp.Skin.tone(0), Ramp.Skin.tone(4)), (lips[10, 17], lips[10, 18]));
        Assert.Equal(Ramp.Skin.tone(3), lips[10, 19]);

        // A speck of stubble is two fine hairs on the skin instead of a square; the tones of a beard run down uneven
        // strands instead of meeting along the rows of typed pixels.
        Picture stubble = paint(c => c.hair(2, 2, "1", Ramp.Skin), bEyes: false);
        Assert.Equal(2, count(stubble, c => c == Ramp.Skin.tone(1)));
        Picture beard = paint(c => c.hair(1, 1, "4444444 4444444 2222222 2222222", Ramp.Bone), bEyes: false);
        var edges = Enumerable
            .Range(3, 21)
            .Select(x => Enumerable.Range(3, 12).First(y => beard[x, y] == Ramp.Bone.tone(2)))
            .Distinct();
        Assert.True(edges.Count() > 1);
        Assert.Equal(Ramp.Bone.tone(2), beard[12, 14]);
        Assert.Equal(Ramp.Bone.tone(4), beard[12, 4]);
    }

    [Fact]
    public void aCloseUpLosesStrayFinePixelsButKeepsItsGlints()
    {
        using (Fineness.finer(3))
        {
            var canvas = new Canvas(4, 4);
            canvas.fill(canvas.all, Ramp.Earth).grid(1, 1, "*", Ramp.Earth);
            canvas.grid(2, 2, "4", Ramp.Skin);
            Canvas shaved = canvas.copy();
            // One lit fine pixel of skin among hair, as a band that is thinner than what it covers can leave.
            shaved.fill(Mask.of(new Area(0, 0, 12, 12), (x, y) => (x, y) == (1, 1)), Ramp.Skin, 4);
            Picture before = shaved.picture(outline: false),
                after = shaved.withoutSpecks().picture(outline: false);

            Assert.Equal(Ramp.Skin.tone(4), before[1, 1]);
            Assert.Equal(Ramp.Earth.tone(3), after[1, 1]);
            Assert.Equal(before[4, 4], after[4, 4]);
            Assert.Equal(before[7, 7], after[7, 7]);
        }
    }

    [Fact]
    public void aGridLetterWithoutItsRampIsAMistake() =>
        Assert.Contains(
            "'c' in row 2",
            Assert.Throws<ArgumentException>(() => Canvas.typed("33 3c", Ramp.Leaf)).Message
        );
}
