/*
 * Checks what the cameras draw, in which order and at which pixels, on a headless host. Order and
 * visibility are read from the quads that Stage.draw puts in a DrawList, and pixel placement from
 * screen captures. Markers carry their number in the red channel, so a result reads as a list of
 * numbers. The test class is built anew for each case, and the host's field comes before the
 * camera's because initializers run in textual order.
 */
namespace Grubkin.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly Camera camera = new Node().addComponent<Camera>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void fixedOrdersLieBeyondAllOthersAndTiesGoByDepthThenAge()
    {
        (int order, float depth)[] backToFront =
        [
            (-32767, 0),
            (-32765, 0),
            (-90000, 0),
            (SortingOrders.clearOfFixed(-32766), 0),
            (5, 7),
            (5, 0),
            (5, 0),
            (SortingOrders.clearOfFixed(32767), 0),
            (90000, 0),
            (32766, 0),
            (32767, 0),
        ];
        var made = new Renderer[backToFront.Length];
        // Made out of order, so that age can't give the expected order by chance. Only 5 and 6 tie
        // in both order and depth, and 5 is made first; 4 has the greater depth and so lies behind
        // them.
        foreach (int i in new[] { 10, 5, 8, 0, 6, 3, 9, 4, 1, 7, 2 })
        {
            made[i] = addMarker(i);
            (made[i].sortingOrder, made[i].node.depth) = backToFront[i];
        }
        // Switching a node off and on must not make it younger, or 5 would move in front of 6.
        made[5].node.setActive(false);
        made[5].node.setActive(true);

        Assert.Equal(Enumerable.Range(0, made.Length), drawnMarkers());
    }

    [Fact]
    public void onlyWhatIsLiveInViewAndOnAShownLayerIsDrawn()
    {
        // Marker 1 is just inside the view's edge and 2 outside it. Marker 3 is on the layer
        // masked out below, 4 is nearer than the near depth of -1, and 5 is disabled. Of 6 only
        // the clone survives, so its number comes once.
        addMarker(1).node.position = (8.88f, 0);
        addMarker(2).node.position = (9.5f, 0);
        addMarker(3).node.layer = 4;
        addMarker(4).node.depth = -2;
        addMarker(5).bEnabled = false;
        var original = addMarker(6);
        original.node.clone();
        original.node.destroy();
        (camera.layerMask, camera.nearDepth) = (~(1 << 4), -1);

        Assert.Equal([1, 6], drawnMarkers());
    }

    [Fact]
    public void aFurtherCameraFillsItsViewAndNothingElse()
    {
        // A pixel is 1/32 unit, so at scale 3200 the marker is 100 units wide and ends at x = 0,
        // the middle of the map camera's view. The view's left half is thus red 200 and its right
        // half white.
        var marker = addMarker(200);
        (marker.node.position, marker.node.localScale, marker.color) = (
            (-50, 500),
            (3200, 3200),
            Color.fromBytes(200, 1, 0)
        );
        var mapCamera = new Node { position = (0, 500) }.addComponent(new Camera { bMain = false });
        mapCamera.background = Color.white;
        var view = new Node("Map", new Node().with(new Canvas())).addComponent(new UiCameraView { camera = mapCamera });
        view.position = (100, 100);

        // The view covers x from 50 up to 150, so each pair of samples straddles an edge: its left
        // side, its middle, its right side.
        var shot = ScreenCapture.take(new Rect(0, 100, 200, 1));
        Assert.Equal(
            [0, 200, 200, 255, 255, 0],
            new[] { 49, 50, 99, 100, 149, 150 }.Select(x => (int)shot.getPixel(x, 0).r)
        );
        mapCamera.bEnabled = false;
        Assert.Equal(0, ScreenCapture.take().getPixel(60, 100).r);
    }

    [Fact]
    public void tilesMeetWithoutSeamsOrOverlapsWhereverTheCameraIs()
    {
        const int SIDE = 29;
        for (int i = -15; i <= 15; i++)
        {
            // Tiles stand exactly their own width apart and are half translucent: an overlap or a
            // gap would give the row a second colour.
            var tile = addMarker(255);
            (tile.node.position, tile.node.localScale) = ((200 + i * SIDE / 32f, 0), (SIDE, SIDE));
            tile.color = tile.color.withAlpha(0.5f);
        }

        for (int frame = 0; frame < 40; frame++)
        {
            // The step is no whole number of pixels, so the tile edges fall at ever new fractions
            // of one.
            camera.position = (200 + frame * 0.0137f, 0);
            host.step();
            Assert.Single(ScreenCapture.take(new Rect(0, 360, 1280, 1)).pixels.Distinct());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aWalkingFigureKeepsItsPixelsAndStandsStillUnderAFollowingCamera(bool bFollowed)
    {
        // Each column has its own red, from 10 to 30, so a lost, doubled or shifted column alters
        // the row's text. None is zero, which leaves zero to mean background.
        var stripes = new Texture(21, 1);
        for (int x = 0; x < stripes.width; x++)
            stripes.setPixel(x, 0, new((byte)(10 + x), 0, 0));
        var figure = new Node();
        foreach (float x in new[] { 0, 2 / 32f, 23 / 32f })
            new Node("Part", figure) { localPosition = (x, 0) }.with(new SpriteRenderer { sprite = new("", stripes) });

        var looks = Enumerable.Range(0, 40).Select(walkAndLook).ToList();
        Assert.Single(looks.Skip(1).Distinct());

        string walkAndLook(int frame)
        {
            figure.position = (frame * 0.0137f, 0);
            // The following camera keeps a fixed offset, so the entire row must stay the same, the
            // figure's place included. Under the still camera the figure moves along the row, so
            // the background is trimmed and only its own pixels are compared.
            camera.position = bFollowed ? figure.position - new Vector2(0.3f, 0) : Vector2.zero;
            host.step();
            string row = string.Concat(
                ScreenCapture.take(new Rect(0, 360, 1280, 1)).pixels.Select(pixel => (char)pixel.r)
            );
            return bFollowed ? row : row.Trim('\0');
        }
    }

    /// <summary>One pixel, known by its red channel.</summary>
    /// <summary>Translucent, so that none hides another.</summary>
    static SpriteRenderer addMarker(int id) =>
        new Node().addComponent(new SpriteRenderer { sprite = Sprite.pixel, color = Color.fromBytes(id, 1, 0, 200) });

    /// <summary>
    /// Lists the markers in drawing order, back to front. Green 1 is what addMarker gives its
    /// quads, and it sorts out anything else that is drawn.
    /// </summary>
    static IEnumerable<int> drawnMarkers()
    {
        var list = new DrawList();
        Stage.draw(list);
        return list.quads.ToArray().Where(quad => quad.topColor.g == 1).Select(quad => (int)quad.topColor.r);
    }
}
