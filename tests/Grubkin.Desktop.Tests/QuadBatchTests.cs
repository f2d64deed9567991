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

    public static TheoryData<string, int> fillsAhead =>
        new()
        {
            { "black, black, picture", 2 },
            { "picture, black", 0 },
            { "black, picture, black", 1 },
            { "grey, black", 0 },
            { "black picture, black", 0 },
            { "black with a material, black", 0 },
            { "black, black", 2 },
        };

    /// <summary>
    /// The window is black wherever it is drawn, so plain black fills ahead of everything else are left out; a fill
    /// behind any other quad, or anything that only looks black (a picture, a material), still paints.
    /// </summary>
    [Theory]
    [MemberData(nameof(fillsAhead))]
    public void onlyThePlainBlackFillsAheadOfEverythingAreLeftOut(string kinds, int leftOut)
    {
        Quad[] list = [.. kinds.Split(", ").Select(fillOf)];

        Assert.Equal(leftOut, QuadRenderer.firstPainted(list));
    }

    static Quad fillOf(string kind)
    {
        var quad = quadOf("large opaque");
        quad.texture = kind is "picture" or "black picture"
            ? new Grubkin.Engine.Texture(4, 4)
            : Grubkin.Engine.Texture.white;
        var color = kind switch
        {
            "picture" => Color32.white,
            "grey" => new Color32(1, 1, 1),
            _ => new Color32(0, 0, 0),
        };
        (quad.bottomColor, quad.topColor) = (color, color);
        quad.material = kind == "black with a material" ? Material.additive : null;
        return quad;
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
