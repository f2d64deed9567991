/*
 * Checks that DrawList.leaveOutUnseen drops, shrinks or cuts quads without altering a pixel of the
 * outcome. The main theory lays a ground over the whole screen, lets arrange add a named scene,
 * rasterizes the list before and after the call, and compares both pictures and the number of
 * quads. Other tests pin down exact bounds, sources, clips and blending, and one holds addParts
 * against a plain add. Texture rows count from the top while screen positions count upwards, so a
 * source row's place on screen is worked out from the bottom of its quad. The textures are shared
 * by the cases and must only be read.
 */
namespace Grubkin.Engine.Tests;

public sealed class UnseenQuadTests
{
    /// <summary>
    /// 336 is 8 × 42, 16 × 21 and 48 × 7, so pictures of those sizes stretched over the screen have
    /// texels of whole pixels.
    /// </summary>
    const int SIDE = 336;
    static readonly Rect SCREEN = new(0, 0, SIDE, SIDE);

    /// <summary>
    /// Each texel has its own colour, so a piece drawn from the wrong part of the source would
    /// show.
    /// </summary>
    static readonly Texture opaque = paint(8, 8, (x, y) => new((byte)(x * 30), (byte)(y * 30), 90));
    /// <summary>
    /// Only columns 5 to 7 of rows 9 and 10 are lit, and those are translucent.
    /// </summary>
    static readonly Texture sparse = paint(
        16,
        16,
        (x, y) => x is >= 5 and < 8 && y is >= 9 and < 11 ? new((byte)(x * 20), 200, (byte)(y * 10), 180) : default
    );
    /// <summary>
    /// A single clear texel is enough to let what lies beneath show through.
    /// </summary>
    static readonly Texture holed = paint(8, 8, (x, y) => x == 3 && y == 4 ? default : Color32.white);
    static readonly Texture fine = paint(48, 48, (x, y) => new((byte)(x * 5), (byte)(y * 5), 90));
    static readonly Texture clear = new(4, 4);
    /// <summary>
    /// A translucent rim one texel wide round an opaque middle of 7 by 7.
    /// </summary>
    static readonly Texture framed = paint(
        9,
        9,
        (x, y) => x is 0 or 8 || y is 0 or 8 ? new(40, 40, 40, 128) : new(200, 180, 90)
    );
    /// <summary>
    /// Lit in the first 3 by 4 texels and the last 3 by 3, with everything between them clear.
    /// </summary>
    static readonly Texture corners = paint(
        48,
        48,
        (x, y) => (x < 3 && y < 4) || (x > 44 && y > 44) ? new(90, 60, 200, 150) : default
    );
    /// <summary>
    /// Two translucent strips, three texels wide and as high as the picture.
    /// </summary>
    static readonly Texture sides = paint(
        48,
        48,
        (x, y) => x < 3 || x > 44 ? new((byte)(y * 5), 60, 200, 150) : default
    );
    /// <summary>
    /// Opaque in columns 4 to 11 of rows 2 to 14, translucent round that out to columns 2 and 13,
    /// and clear in the two outermost columns on either side.
    /// </summary>
    static readonly Texture figure = paint(
        16,
        16,
        (x, y) =>
            x is >= 4 and < 12 && y is >= 2 and < 15 ? new((byte)(x * 15), 90, (byte)(y * 15))
            : x is >= 2 and < 14 ? new(200, 90, 40, 120)
            : default
    );
    /// <summary>
    /// Lit in row 3 only, columns 1 and 2.
    /// </summary>
    static readonly Texture dash = paint(3, 7, (x, y) => y == 3 && x > 0 ? new(250, 200, 0) : default);

    /// <summary>
    /// Turns x into 50 - x and leaves y alone.
    /// </summary>
    static readonly Affine MIRRORED = new(Vector2.left, Vector2.up, new Vector2(50, 0));

    /// <summary>
    /// Each scene's name with the number of quads left, the ground included. The names must match
    /// those in arrange, where an unknown name adds nothing.
    /// </summary>
    public static TheoryData<string, int> cases =>
        new()
        {
            { "a fill under a picture of the whole screen", 1 },
            { "a sprite under the later of two covers", 5 },
            { "a sparse picture, scaled and mirrored", 2 },
            { "a clear picture", 1 },
            { "a translucent cover", 2 },
            { "an additive cover", 2 },
            { "a cover with a clear pixel", 2 },
            { "a cover clipped smaller than what lies beneath", 3 },
            { "a leaning cover", 2 },
            { "a sheet's piece beside the clear part", 2 },
            { "a sparse picture in the middle of a zoom", 2 },
            { "a large sparse picture at a scale it can't be cut at", 2 },
            { "a picture partly under two later covers", 4 },
            { "a translucent picture partly under a later cover", 4 },
            { "a fill under the middle of a framed panel", 5 },
            { "a large picture lit in two corners", 3 },
            { "a large picture lit down both sides", 7 },
            { "a fill under the whole of a framed panel", 6 },
            { "a fill under a figure's opaque middle", 5 },
            { "a fill under a figure's rim", 8 },
            { "a bar stretched under two later bars", 7 },
            { "a picture under more covers than its pieces could go round", 61 },
            { "a picture under covers that overlap its pieces every way", 67 },
        };

    [Theory]
    [MemberData(nameof(cases))]
    public void whatIsLeftOutNobodyWouldHaveSeen(string scene, int quadsLeft)
    {
        var list = new DrawList { clip = SCREEN };
        list.fill(SCREEN, Affine.identity, new Color32(10, 20, 30));
        arrange(scene, list);
        // Taken now, because leaveOutUnseen changes the list in place.
        var before = picture(list);
        var drawn = list.quads.ToArray().Select(quad => quad.texture).ToList();

        list.leaveOutUnseen();

        Assert.Equal(before, picture(list));
        Assert.Equal(quadsLeft, list.quads.Length);
        // What is left keeps its order; a picture cut into bands comes in one place.
        int at = -1;
        foreach (var quad in list.quads)
        {
            // The search starts past the last match, so a quad whose texture comes only earlier in
            // the old order gives -1. Neighbours that share a texture count as pieces of one
            // picture.
            if (at < 0 || drawn[at] != quad.texture)
                at = drawn.IndexOf(quad.texture, at + 1);
            Assert.NotEqual(-1, at);
        }
    }

    [Fact]
    public void aSparsePictureShrinksToItsLitPixelsAndOnlyLargeOpaqueQuadsGoUnblended()
    {
        var list = new DrawList { clip = SCREEN };
        list.add(opaque, new(0, 0, 8, 8), SCREEN, Affine.identity, Color32.white);
        // This one is opaque too, but at 16 by 16 pixels too small to go unblended, which the
        // fifth flag below shows.
        list.add(opaque, new(0, 0, 8, 8), new(40, 40, 16, 16), Affine.identity, Color32.white);
        list.add(sparse, new(0, 0, 16, 16), new(0, 0, 48, 48), Affine.identity, Color32.white);

        list.leaveOutUnseen();

        // The screen's texels are 42 pixels wide, so it is cut round the small quad, each piece unblended.
        Assert.Equal([true, true, true, true, false, false], list.quads.ToArray().Select(quad => quad.bOpaque));
        // Three pixels a texel: columns 5 to 8 give x 15 to 24, and rows 9 to 11 from the top are
        // 5 to 7 from the bottom, y 15 to 21.
        Assert.Equal(new Rect(15, 15, 9, 6), list.quads[^1].bounds);
        Assert.Equal(new Rect(5, 9, 3, 2), list.quads[^1].source);
    }

    /// <summary>
    /// Tiles of a ground overlap the next one up and the next one along, which hide their edges: a small tile loses
    /// the whole texels hidden along a side, and stays one quad; one whose hidden part would leave it in pieces stays whole.
    /// </summary>
    [Fact]
    public void aSmallTileLosesTheEdgesThatTheNextTilesHide()
    {
        var list = new DrawList { clip = SCREEN };
        // 18 pixels a tile, 2.25 a texel, 13.5 apart: the next one hides two columns or rows of texels.
        for (int column = 0; column < 2; column++)
        for (int row = 0; row < 2; row++)
            list.add(opaque, new(0, 0, 8, 8), new(13.5f * column, 13.5f * row, 18, 18), Affine.identity, Color32.white);
        // Over the middle of the last tile's left side only.
        list.add(opaque, new(0, 0, 8, 8), new(0, 50, 18, 18), Affine.identity, Color32.white);
        // Covers y 54.5 to 63.5 of a tile that spans 50 to 68, and x from 13.5 to its edge at 18.
        // Taking that notch out would leave no single rectangle, so the tile must keep its full
        // bounds.
        list.add(opaque, new(0, 0, 8, 8), new(13.5f, 54.5f, 18, 9), Affine.identity, Color32.white);
        var before = picture(list);

        list.leaveOutUnseen();

        Assert.Equal(before, picture(list));
        // Two texels of 2.25 are 4.5 pixels, and 18 - 4.5 = 13.5. The first tile loses that on two
        // sides, the next two on one side each, and the last, with no tile after it there, on
        // none.
        Assert.Equal(
            [new(0, 0, 13.5f, 13.5f), new(0, 13.5f, 13.5f, 18), new(13.5f, 0, 18, 13.5f), new(13.5f, 13.5f, 18, 18)],
            list.quads[..4].ToArray().Select(quad => quad.bounds)
        );
        Assert.Equal(new Rect(0, 50, 18, 18), list.quads[4].bounds);
    }

    [Fact]
    public void aPictureThatCantBeCutIsClippedToTheWholePixelsRoundItsLitPart()
    {
        var list = new DrawList { clip = SCREEN };
        // Texels of five and a sixteenth screen pixels: their edges fall on sample points, so the quad stays whole.
        list.add(sparse, new(0, 0, 16, 16), new(10.25f, 20, 81, 81), Affine.identity, Color32.white);

        list.leaveOutUnseen();

        var quad = Assert.Single(list.quads.ToArray());
        // Source and placement stay untouched, so the texels are sampled just as before; only the
        // clip shrinks.
        Assert.Equal(new Rect(0, 0, 16, 16), quad.source);
        // Lit texels 5 to 8 across and rows 9 to 11 from the top: 35.56 to 50.75 across, 45.31 to 55.44 up.
        Assert.Equal(new Rect(35, 45, 16, 11), quad.clip);
    }

    /// <summary>
    /// At 3.375 pixels a texel the picture can be cut into its parts; at 5.0625 it can't, and
    /// addParts draws it whole in one quad.
    /// </summary>
    [Theory]
    [InlineData(3.375f, 2)]
    [InlineData(5.0625f, 1)]
    public void partsOfAPictureArePaintedAsTheWholePaintsThem(float scale, int quadsDrawn)
    {
        var area = new Rect(20.25f, 10, 48 * scale, 48 * scale);
        // The top third and the right side below it. They don't overlap, and they leave out the
        // lower left, where the picture has lit pixels that must then be missing.
        Rect[] parts = [new(0, 0, 48, 16), new(32, 16, 16, 32)];
        var mirrored = new Affine(Vector2.left, Vector2.up, new Vector2(250, 0));
        var whole = new DrawList { clip = SCREEN };
        whole.add(sides, new(0, 0, 48, 48), area, mirrored, Color32.white);
        var inParts = new DrawList { clip = SCREEN };
        inParts.addParts(sides, new(0, 0, 48, 48), area, mirrored, Color32.white, parts);

        Assert.Equal(quadsDrawn, inParts.quads.Length);
        var (expected, actual) = (picture(whole), picture(inParts));
        var toScreen = whole.quads[0];
        int differing = 0;
        for (int i = 0; i < expected.Length; i++)
        {
            // Rows counted from the top, as a picture's are; the sample points lie off the parts' sides.
            float shift = 0.5f + DrawList.SAMPLE_SHIFT;
            var (x, y) = (i % SIDE + shift, SIDE - 1 - i / SIDE + shift);
            // Goes back from the screen to the texel under the sample point. Mirrored, the
            // source's left edge lies on the right, so u grows as x falls; v is turned over
            // because source rows count from the top.
            float u = (toScreen.bottomLeft.x - x) / scale;
            float v = 48 - (y - toScreen.bottomLeft.y) / scale;
            bool bInPart = parts.Any(part => part.contains(new Vector2(u, v)));
            // Drawn whole, every pixel must match. Drawn in parts, pixels inside a part must match
            // and the others stay black, as where nothing is painted.
            if (quadsDrawn == 1 || bInPart ? actual[i] != expected[i] : actual[i] != new Color32(0, 0, 0))
                differing++;
        }
        Assert.Equal(0, differing);
    }

    /// <summary>
    /// Adds a scene's quads to a list, each drawn over those before it. The main theory has already
    /// laid the ground, which is the first thing a cover may hide.
    /// </summary>
    static void arrange(string scene, DrawList list)
    {
        var whole = new Rect(0, 0, 8, 8);
        switch (scene)
        {
            case "a fill under a picture of the whole screen":
                // An opaque cover of the whole screen hides the ground entirely, so only the cover
                // is left.
                list.add(opaque, whole, SCREEN, Affine.identity, Color32.white);
                break;
            case "a sprite under the later of two covers":
                // The sprite spans 10 to 30, so of the three quads above it only the one from 0 to
                // 40 hides it. The holed one starts at 30 and the last ends at 8.
                list.add(sparse, new(0, 0, 16, 16), new(10, 10, 20, 20), Affine.identity, Color32.white);
                list.add(opaque, whole, new(0, 0, 40, 40), Affine.identity, Color32.white);
                list.add(holed, whole, new(30, 30, 30, 30), Affine.identity, Color32.white);
                list.add(opaque, whole, new(0, 0, 8, 8), Affine.identity, Color32.white);
                break;
            case "a sparse picture, scaled and mirrored":
                // Mirrored, the picture spans x 6.75 to 46.75, with texels of 2.5 by 1.875 pixels.
                // The lit part must be taken from the proper side and placed at the same
                // fractions.
                list.add(sparse, new(0, 0, 16, 16), new(3.25f, 5, 40, 30), MIRRORED, Color32.white);
                break;
            case "a clear picture":
                // Nothing in it is lit, so it goes and the ground alone is left.
                list.add(clear, new(0, 0, 4, 4), new(0, 0, 30, 30), Affine.identity, Color32.white);
                break;
            case "a translucent cover":
                // The texture is opaque but the tint isn't, so the ground shows through and must
                // stay.
                list.add(opaque, whole, SCREEN, Affine.identity, new Color32(255, 255, 255, 200));
                break;
            case "an additive cover":
                // Additive colours are added to what lies beneath, so even opaque texels hide
                // nothing.
                list.add(opaque, whole, SCREEN, Affine.identity, Color32.white, Material.additive);
                break;
            case "a cover with a clear pixel":
                list.add(holed, whole, SCREEN, Affine.identity, Color32.white);
                break;
            case "a cover clipped smaller than what lies beneath":
                // Set after the ground is laid, so it limits only the cover. The ground still
                // shows in an L round that corner, which takes two pieces, and the cover makes
                // three.
                list.clip = new(0, 0, 40, 64);
                list.add(opaque, whole, SCREEN, Affine.identity, Color32.white);
                break;
            case "a leaning cover":
                // A leaning quad doesn't count as a cover for the upright ground, and both stay.
                list.add(
                    opaque,
                    whole,
                    new(-40, -40, 80, 80),
                    Affine.compose((32, 32), 10, Vector2.one),
                    Color32.white
                );
                break;
            case "a sheet's piece beside the clear part":
                // The source takes in only the first lit column, 5. Columns 6 and 7 are lit as
                // well but lie outside it, and shrinking must not draw them in.
                list.add(sparse, new(4, 8, 2, 4), new(20, 20, 20, 40), Affine.identity, Color32.white);
                break;
            case "a large picture lit down both sides":
                list.add(sides, new(0, 0, 48, 48), SCREEN, Affine.identity, Color32.white);
                break;
            case "a large picture lit in two corners":
                // One piece for each lit corner, and the ground, make three.
                list.add(corners, new(0, 0, 48, 48), SCREEN, Affine.identity, Color32.white);
                break;
            case "a fill under the middle of a framed panel":
                // The source leaves out the rim, so the panel is opaque throughout and the fill
                // goes. The ground is cut into four pieces round the panel, which is the fifth
                // quad.
                list.fill(new(20, 20, 10, 10), Affine.identity, new Color32(0, 200, 0));
                list.add(framed, new(1, 1, 7, 7), new(10, 10, 40, 40), Affine.identity, Color32.white);
                break;
            case "a fill under the whole of a framed panel":
                // With the rim in the source, the opaque middle spans about 14.4 to 45.6, and the
                // fill, 20 to 30, still lies inside it.
                list.fill(new(20, 20, 10, 10), Affine.identity, new Color32(0, 200, 0));
                list.add(framed, new(0, 0, 9, 9), new(10, 10, 40, 40), Affine.identity, Color32.white);
                break;
            case "a large sparse picture at a scale it can't be cut at":
                // Texels of 81 / 16 = 5.0625 pixels can't be cut, so the picture stays one quad
                // over the ground.
                list.add(sparse, new(0, 0, 16, 16), new(-130.25f, 3.5f, 81, 81), MIRRORED, Color32.white);
                break;
            case "a picture partly under two later covers":
                // The picture hides the ground. The fills take its left half and a block beside
                // that, leaving an L of two pieces; with the two fills that makes four.
                list.add(opaque, whole, SCREEN, Affine.identity, Color32.white);
                list.fill(new(0, 0, 168, 336), Affine.identity, new Color32(0, 200, 0));
                list.fill(new(168, 0, 84, 150), Affine.identity, new Color32(200, 0, 0));
                break;
            case "a translucent picture partly under a later cover":
                // At five pixels a texel, the left strip, 0 to 15, is under the fill and the right
                // one, 225 to 240, is clear of it.
                list.add(sides, new(0, 0, 48, 48), new(0, 0, 240, 240), Affine.identity, Color32.white);
                list.fill(new(0, 0, 102, 240), Affine.identity, new Color32(0, 200, 0));
                break;
            case "a fill under a figure's opaque middle":
                // At ten pixels a texel the figure's opaque part spans x 80.5 to 160.5 and y 70 to
                // 200, so nothing of the fill, 100 to 160 both ways, can be seen.
                list.fill(new(100, 100, 60, 60), Affine.identity, new Color32(0, 200, 0));
                list.add(figure, new(0, 0, 16, 16), new(40.5f, 60, 160, 160), Affine.identity, Color32.white);
                break;
            case "a fill under a figure's rim":
                // Moved left, the fill starts at 60, while the opaque part starts at 80.5. What
                // lies between shows beside or through the translucent rim and must be kept.
                list.fill(new(60, 100, 60, 60), Affine.identity, new Color32(0, 200, 0));
                list.add(figure, new(0, 0, 16, 16), new(40.5f, 60, 160, 160), Affine.identity, Color32.white);
                break;
            case "a bar stretched under two later bars":
                // Texels of 150 by 40 screen pixels, hidden but for a gap in the middle of one.
                list.add(opaque, new(2, 3, 2, 1), new(10, 100, 300, 40), Affine.identity, Color32.white);
                // The two fills leave x 158 to 162 open. The edge between the bar's two texels is
                // at 160, so both colours show in the gap and the piece kept must not shift it.
                list.fill(new(10, 100, 148, 40), Affine.identity, new Color32(0, 200, 0));
                list.fill(new(162, 100, 148, 40), Affine.identity, new Color32(200, 0, 0));
                break;
            case "a picture under more covers than its pieces could go round":
                list.add(fine, new(0, 0, 48, 48), SCREEN, Affine.identity, Color32.white);
                // Squares of 28 pixels, 66 apart, so none touches another. All 25 stay and are
                // part of the 61.
                for (int i = 0; i < 25; i++)
                    list.fill(new(14 + 66 * (i % 5), 14 + 66 * (i / 5), 28, 28), Affine.identity, new(0, 200, 0));
                break;
            case "a picture under covers that overlap its pieces every way":
                list.add(fine, new(0, 0, 48, 48), SCREEN, Affine.identity, Color32.white);
                // In texels: some hide pieces whole, some cut them, some only graze them.
                int[] texels =
                [
                    40,
                    24,
                    4,
                    7,
                    3,
                    4,
                    11,
                    2,
                    2,
                    0,
                    6,
                    11,
                    21,
                    1,
                    7,
                    8,
                    37,
                    38,
                    7,
                    11,
                    11,
                    42,
                    11,
                    2,
                    39,
                    32,
                    8,
                    5,
                    22,
                    36,
                    5,
                    5,
                    6,
                    29,
                    5,
                    10,
                    23,
                    38,
                    7,
                    9,
                    11,
                    33,
                    3,
                    7,
                    7,
                    4,
                    4,
                    8,
                    35,
                    42,
                    3,
                    3,
                    35,
                    24,
                    10,
                    11,
                    24,
                    10,
                    8,
                    4,
                    19,
                    23,
                    7,
                    3,
                    27,
                    5,
                    10,
                    10,
                    28,
                    31,
                    2,
                    11,
                    12,
                    35,
                    8,
                    6,
                    31,
                    16,
                    11,
                    9,
                ];
                // Four numbers make a cover: left, bottom, width and height, in texels of 336 / 48
                // = 7 pixels. The first, 40, 24, 4, 7, becomes a fill at (280, 168) of 28 by 49.
                // The fifth reaches up to 49 texels, past the picture's 48, and is cut off by the
                // list's clip.
                for (int i = 0; i < texels.Length; i += 4)
                {
                    var cover = new Rect(texels[i], texels[i + 1], texels[i + 2], texels[i + 3]);
                    list.fill(new(cover.min * 7, cover.size * 7), Affine.identity, new(0, 200, 0));
                }
                break;
            case "a sparse picture in the middle of a zoom":
                // A texel's edge falls right on a row of sample points.
                list.add(dash, new(2, 0, 1, 4), new(4.25f, 3.5f, 1.1f, 4.4f), Affine.identity, Color32.white);
                break;
        }
    }

    /// <summary>
    /// Paints the list on a fresh texture each time, so a picture taken earlier is never painted
    /// over.
    /// </summary>
    static Color32[] picture(DrawList list)
    {
        var target = new Texture(SIDE, SIDE);
        new Rasterizer(target).draw(list);
        return target.pixels;
    }

    /// <summary>
    /// Makes a texture from a function of column and row, rows counted from the top. It writes
    /// straight into the pixel array, which leaves the version as it is, so the whole texture is
    /// marked once at the end.
    /// </summary>
    static Texture paint(int width, int height, Func<int, int, Color32> colorAt)
    {
        var texture = new Texture(width, height);
        for (int i = 0; i < texture.pixels.Length; i++)
            texture.pixels[i] = colorAt(i % width, i / width);
        texture.markChanged();
        return texture;
    }
}
