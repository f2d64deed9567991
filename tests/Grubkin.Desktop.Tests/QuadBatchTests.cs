using Microsoft.Xna.Framework.Graphics;

namespace Grubkin.Desktop.Tests;

public class QuadBatchTests
{
    static readonly Rect SCREEN = new(0, 0, 1280, 720);

    public static TheoryData<string, string> runs =>
        new()
        {
            { "small opaque", "Opaque" },
            { "small opaque, blended", "NonPremultiplied" },
            { "small opaque, small opaque, blended, additive", "NonPremultiplied" },
            { "small opaque, additive", "Opaque" },
            { "additive, small opaque", "Additive" },
            { "large opaque, blended", "Opaque" },
        };

    /// <summary>
    /// A run of quads on one page is drawn in one batch as long as they blend alike; small opaque quads go with either
    /// kind of neighbour. The run's first quad must belong to the batch chosen for it, or the drawing never moves on.
    /// </summary>
    [Theory]
    [MemberData(nameof(runs))]
    public void aRunBlendsAsItsFirstQuadThatMustAndItsFirstQuadAlwaysJoinsIt(string kinds, string blending)
    {
        Quad[] run = [.. kinds.Split(", ").Select(quadOf)];

        var chosen = QuadRenderer.blendingOfRun(run, zoom: 1);

        Assert.Equal(blending, chosen.Name.Replace("BlendState.", ""));
        Assert.True(QuadRenderer.bDrawnWith(run[0], chosen, zoom: 1));
    }

    static Quad quadOf(string kind)
    {
        float side = kind == "large opaque" ? 400 : 20;
        return new()
        {
            bottomLeft = new(10, 10),
            bottomRight = new(10 + side, 10),
            topRight = new(10 + side, 10 + side),
            topLeft = new(10, 10 + side),
            clip = SCREEN,
            bOpaque = kind.EndsWith("opaque", StringComparison.Ordinal),
            material = kind == "additive" ? Material.additive : null,
        };
    }
}
