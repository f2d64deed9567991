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
    public void anEnlargedDrawingKeepsItsLinesOneFinePixelThickButNotItsInk()
    {
        var canvas = new Canvas(10, 8);
        canvas.fill(box(1, 1, 8, 6), Ramp.Leaf).fill(line(4, 1, 4, 6), Ramp.Leaf, 0).grid(6, 3, "#");
        Picture small = canvas.picture();
        Picture large = small.enlarged(3);

        Assert.Equal((30, 24), (large.width, large.height));
        string row = string.Concat(
            Enumerable
                .Range(0, large.width)
                .Select(x =>
                    large[x, 10] switch
                    {
                        { a: 0 } => '.',
                        var c when c == Ramp.Leaf.tone(0) => '0',
                        var c when c == small[9, 3] => 'o',
                        var c when c == Ramp.Leaf.tone(3) => '3',
                        var c when c == Palette.ink => '#',
                        _ => '?',
                    }
                )
        );
        // The outline at either end, inkier on the right, the contact line, and the ink of an eye, which stays as wide as it was.
        Assert.Equal("033" + "333333333" + "330" + "333" + "###" + "333333" + "33o", row);
    }

    [Fact]
    public void aGridLetterWithoutItsRampIsAMistake() =>
        Assert.Contains(
            "'c' in row 2",
            Assert.Throws<ArgumentException>(() => Canvas.typed("33 3c", Ramp.Leaf)).Message
        );
}
