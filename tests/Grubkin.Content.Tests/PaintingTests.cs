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
    public void aGridLetterWithoutItsRampIsAMistake() =>
        Assert.Contains(
            "'c' in row 2",
            Assert.Throws<ArgumentException>(() => Canvas.typed("33 3c", Ramp.Leaf)).Message
        );
}
