/*
 * Checks the renderers by the colours they leave on a small headless screen, along with the
 * textures they draw from. Most tests build a node, change a property and read pixels through
 * colorAt or a whole capture. Captures draw the present state, so only the effects that play over
 * time need the host to be stepped. The texture tests at the end look at version counting and row
 * filling without drawing.
 */
namespace Grubkin.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly Color32 BLACK = new(0, 0, 0);
    static readonly Color32 RED = new(200, 0, 0);

    // 320 high, so that an art pixel is a screen pixel.
    readonly HeadlessHost host = new(320, 320);
    readonly Camera camera = new Node().addComponent<Camera>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void boundsFollowSpritePoseAndFlipAtOnceEvenWhileInactive()
    {
        var node = new Node { position = (10, 0), localScale = (2, 1) };
        // Switched off before the renderer is added, so the bounds can't depend on its ever having
        // been active.
        node.setActive(false);
        var renderer = node.addComponent<SpriteRenderer>();
        renderer.sprite = new("", new Texture(64, 32)) { pivot = Vector2.zero };
        // 64 by 32 pixels are 2 by 1 units, and the node's scale doubles the width to 4.
        Assert.Equal(new Rect(10, 0, 4, 1), renderer.bounds);
        renderer.bFlipX = true;
        // The flip mirrors about the pivot at x = 10, so the span 10 to 14 becomes 6 to 10.
        Assert.Equal(new Rect(6, 0, 4, 1), renderer.bounds);
        node.localRotation = 90;
        // A quarter turn anticlockwise about (10, 0) sends the flipped span of x, -4 to 0, to y,
        // and the height of 1 to the left, x 9 to 10.
        Assert.Equal(new Rect(9, -4, 1, 4), renderer.bounds);
    }

    [Theory]
    [InlineData(SpriteDrawMode.Simple, false, 9, "1234")]
    [InlineData(SpriteDrawMode.Simple, true, 9, "4321")]
    [InlineData(SpriteDrawMode.Sliced, false, 8, "12223334")]
    [InlineData(SpriteDrawMode.Sliced, false, 2, "14")]
    [InlineData(SpriteDrawMode.Tiled, false, 7, "1232324")]
    public void aBorderKeepsItsWidth(SpriteDrawMode mode, bool bFlip, int width, string expected)
    {
        // The reds are the character codes of 1 to 4, so a captured row reads as text.
        var digits = new Texture(4, 1);
        for (int x = 0; x < 4; x++)
            digits.setPixel(x, 0, new((byte)('1' + x), 0, 0));
        // One pixel on each side is border. Sliced to 8, the two middle pixels stretch over 6,
        // giving 12223334; at 2 only the border is left. Tiled to 7, they repeat over 5 and break
        // off midway, giving 1232324. Simple mode ignores the size.
        var sprite = new Sprite("", digits) { pivot = Vector2.zero, border = new(1, 0, 1, 0) };
        new Node().with(
            new SpriteRenderer
            {
                sprite = sprite,
                drawMode = mode,
                bFlipX = bFlip,
                size = (width / 32f, 1),
            }
        );

        var row = ScreenCapture.take(new Rect(0, 160, 320, 1)).pixels;
        Assert.Equal(expected, string.Concat(row.Select(pixel => (char)pixel.r)).Trim('\0'));
    }

    [Theory]
    [InlineData(MaterialKind.Grayscale, "#3c3c3cff")]
    [InlineData(MaterialKind.Silhouette, "#ffffffff")]
    [InlineData(MaterialKind.Flash, "#f7d8d8ff")]
    [InlineData(MaterialKind.Additive, "#c80040ff")]
    public void aMaterialRecoloursThePictureAndSparesItsClearPixels(MaterialKind kind, string expected)
    {
        camera.background = Color.hex(0x000040);
        var square = addSquare();
        square.material = new(kind);
        // Clears the pixel at the square's middle, the point read last, where the plain background
        // must show whatever the material.
        square.sprite!.texture.setPixel(32, 32, default);

        // Additive keeps the square's 200 of red and the background's 0x40 of blue; grayscale
        // turns red 200 into 60, which is 0x3c.
        Assert.Equal(expected, colorAt((0.5f, 0.5f)).ToString());
        Assert.Equal("#000040ff", colorAt(Vector2.zero).ToString());
    }

    [Fact]
    public void theShineIsOutOfSightAtBothEndsOfItsSweep()
    {
        // Two colours are the square and the background; a third appears only while the shine
        // crosses the square.
        var shine = addSquare().material = new(MaterialKind.Shine) { shineWidth = 0.1f };
        foreach (var (location, colors) in new[] { (0f, 2), (0.5f, 3), (1f, 2) })
        {
            shine.shineLocation = location;
            Assert.Equal(colors, ScreenCapture.take().pixels.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(false, false, "###-")]
    [InlineData(false, true, "##--")]
    [InlineData(true, false, "---#")]
    [InlineData(true, true, "--##")]
    public void aMaskShowsWhatIsBelowItInsideOrOutsideItsWindow(bool bInverted, bool bRound, string expected)
    {
        var mask = new Node().addComponent(new SpriteMask { bInverted = bInverted, bRound = bRound });
        // The square is a grandchild, so the mask has to reach deeper than its direct children.
        mask.node.add(new Node().add(addSquare().node));
        // All four points lie on the square, so a missing one is the mask's doing. The third is
        // near a corner of the window, which the round shape cuts off, and the fourth is above it.
        Vector2[] points = [(0, 0), (0.4f, 0), (0.45f, 0.45f), (0, 0.6f)];

        Assert.Equal(expected, string.Concat(points.Select(point => colorAt(point) == RED ? '#' : '-')));
        mask.bEnabled = false;
        Assert.All(points, point => Assert.Equal(RED, colorAt(point)));
    }

    [Fact]
    public void aLightClearsTheDarkAsItGrows()
    {
        // Ten units wide, the square fills the view, so black can only come from the dark round
        // the light.
        addSquare().node.localScale = (5, 5);
        var light = new Node().addComponent(new RadialLight { radius = 0, color = Color.clear });
        Assert.Equal(BLACK, colorAt(Vector2.zero));
        light.radius = 3;
        Assert.Equal((RED, BLACK), (colorAt(Vector2.zero), colorAt((3.5f, 0))));

        // A wider reach dims what lay in the dark, and the dark begins where the reach ends.
        light.radius = 1;
        Assert.Equal(BLACK, colorAt((1.5f, 0)));
        light.reach = 2;
        Assert.Equal((RED, BLACK), (colorAt((0.5f, 0)), colorAt((2.3f, 0))));
        Assert.DoesNotContain(colorAt((1.5f, 0)), (Color32[])[RED, BLACK]);
    }

    [Fact]
    public void particlesTrailBehindAndOutliveTheirEmitting()
    {
        // A burst of 5 and 21 a second for half a second, 10.5 cut to 10, make the 15 expected
        // below. At speed 0 they stay where they were born.
        var emitter = new ParticleEmitter
        {
            duration = 0.5f,
            burst = 5,
            rate = 21,
            speed = 0,
            size = 8,
            bWorldSpace = true,
        };
        new Node().with(emitter);
        // The burst must be born at the origin before the emitter moves out of view; in world
        // space it stays behind there.
        host.step();
        emitter.position = (100, 0);
        host.run(0.7f);

        Assert.Equal((false, 15), (emitter.bEmitting, emitter.particleCount));
        Assert.NotEqual(BLACK, colorAt(Vector2.zero));
        // By now the last particles have outlived their span too, and none may be left.
        host.run(1);
        Assert.Equal(0, emitter.particleCount);
    }

    [Fact]
    public void aBoltReachesItsTargetFromOffScreenAndFades()
    {
        // The ends of a strike are world positions, so the node's own place must not shift them.
        // The second strike has no length, which must do no harm.
        var lightning = new Node { position = (50, 50) }.addComponent<LightningBolt>();
        lightning.strike((20, 0), (1, 1));
        lightning.strike((3, 3), (3, 3));
        Assert.NotEqual(BLACK, colorAt((1, 1)));
        host.run(0.4f);
        Assert.Single(ScreenCapture.take().pixels.Distinct());
    }

    [Fact]
    public void aTextureTellsWhichRowsChangedSinceAVersionAsLongAsItRemembers()
    {
        // Each change raises the version by one, and the answer spans all changes after the
        // version given, its end exclusive: rows 10 to 15 and 40 to 42 join to 10 to 42.
        var texture = new Texture(8, 100);
        texture.markChanged(10, 5);
        texture.markChanged(40, 2);
        Assert.Equal(new RowSpan(10, 42), texture.rowsChangedSince(0));
        Assert.Equal(new RowSpan(40, 42), texture.rowsChangedSince(1));
        Assert.Equal(0, texture.rowsChangedSince(2).rows);

        // Rows past the bottom are cut off, so 95 + 20 ends at 100. Setting a single pixel, by
        // contrast, marks the whole texture.
        texture.markChanged(95, 20);
        Assert.Equal(new RowSpan(95, 100), texture.rowsChangedSince(2));
        texture.setPixel(0, 0, RED);
        Assert.Equal(new RowSpan(0, 100), texture.rowsChangedSince(3));

        // Sixty changes back is still remembered exactly; seventy back is not, and then every row
        // counts as changed.
        for (int i = 0; i < 100; i++)
            texture.markChanged(50, 1);
        Assert.Equal(new RowSpan(50, 51), texture.rowsChangedSince(texture.version - 60));
        Assert.Equal(new RowSpan(0, 100), texture.rowsChangedSince(texture.version - 70));
    }

    [Theory]
    [InlineData(1, 2, 5, "..RRR...")]
    [InlineData(1, -3, 2, "RR......")]
    [InlineData(1, 6, 20, "......RR")]
    [InlineData(1, 5, 3, "........")]
    [InlineData(3, 0, 8, "........")]
    [InlineData(-1, 0, 8, "........")]
    public void aRowIsFilledWithinThePictureAndLeftForTheCallerToMark(int y, int fromX, int toX, string expected)
    {
        // The end column is exclusive and both ends are cut to the picture, so -3 to 2 fills two
        // pixels; a reversed span or a row outside fills none. The version stays at 0 because
        // marking is up to the caller.
        var texture = new Texture(8, 3);
        texture.fillRow(y, fromX, toX, RED);

        string row = string.Concat(Enumerable.Range(0, 8).Select(x => texture.getPixel(x, 1) == RED ? 'R' : '.'));
        Assert.Equal(expected, row);
        Assert.DoesNotContain(RED, texture.pixels.Where((_, index) => index / 8 != 1));
        Assert.Equal(0, texture.version);
    }

    /// <summary>A red square two units wide.</summary>
    static SpriteRenderer addSquare()
    {
        var texture = new Texture(64, 64);
        Array.Fill(texture.pixels, RED);
        return new Node().addComponent(new SpriteRenderer { sprite = new("square", texture) });
    }

    /// <summary>
    /// Captures the one pixel at a world point, anew at each call, so a property set just before is
    /// already seen.
    /// </summary>
    Color32 colorAt(Vector2 point) => ScreenCapture.take(new Rect(camera.worldToScreen(point), Vector2.one)).pixels[0];
}
