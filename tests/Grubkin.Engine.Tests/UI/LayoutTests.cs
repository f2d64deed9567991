/*
 * Checks the geometry that UI layouts, images, clips and scroll windows produce, by reading rects
 * after a layout pass or measuring the quads of a drawn frame. Layout is settled either at once by
 * UiLayout.apply or by the next host step, so each test does one of these, or draws, before it
 * measures. Fading is judged from the alpha at the corners of quads, and letters are told from
 * larger shapes by height. One test measures memory instead: repeated frames of unchanged UI must
 * come to allocate nothing.
 */
namespace Grubkin.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void nestedLayoutsAreRightAtOnceOnRequest()
    {
        var column = panel("Column", (220, 10))
            .with(
                new UiColumn
                {
                    padding = new(10),
                    spacing = 5,
                    bStretchChildren = true,
                    bFitChildren = true,
                }
            )
            .with(new UiContentFitter());
        var text = label("A text that is long enough to wrap.", (900, 1), column);
        // Hidden children must take neither their 500 of height nor a gap of spacing.
        panel("Hidden", (10, 500), column).setActive(false);
        var row = panel("Row", default, column).with(new UiRow { spacing = 10 });
        panel("Icon", (40, 30), row);
        var rest = panel("Rest", (0, 20), row).with(new UiLayoutItem { flex = 1 });

        // No frame is stepped here: one call has to settle the row inside the column as well as
        // the column itself.
        UiLayout.apply(column);

        Assert.Equal(2, text.lineCount);
        // Padding, text, one gap, the 30 high icon's row, padding. A gap counted for the hidden
        // panel would add 5.
        Assert.Equal(10 + text.preferredHeight + 5 + 30 + 10, column.addRect().height);
        // The column's 220 less 10 of padding on each side leaves 200; the icon's 40 and the row's
        // gap of 10 leave 150 to the flexible item.
        Assert.Equal(150, rest.addRect().width);
        Assert.Equal(column.addRect().worldArea.xMax - 10, rest.addRect().worldArea.xMax);
    }

    [Fact]
    public void aGridWrapsAtItsWidthAndSettlesByItself()
    {
        // Three cells of 50 with two gaps of 10 fill 170 exactly, so the fourth starts a second
        // row: 40 + 10 + 40 makes 90 high, and the step down is 50.
        var grid = panel("Grid", (170, 0))
            .with(new UiGrid { cellSize = (50, 40), spacing = (10, 10) })
            .with(new UiContentFitter());
        var cells = Enumerable.Range(0, 4).Select(_ => panel("Cell", default, grid)).ToList();

        host.step();

        Assert.Equal(90, grid.addRect().height);
        Assert.Equal((0, -50), cells[3].position - cells[0].position);
    }

    [Theory]
    [InlineData(ImageFill.Radial, 0.125f)]
    [InlineData(ImageFill.Radial, 0.625f)]
    [InlineData(ImageFill.Horizontal, 0.3f)]
    [InlineData(ImageFill.None, 1)]
    public void aSlicedImageCoversItsShareWithoutSeamsOrOverlaps(ImageFill fill, float amount)
    {
        var image = panel("Image", (315, 315)).require<UiImage>();
        // 315 × 0.634 is 199.71, yet the unfilled image has to cover exactly 200 × 200, so its
        // outer edges must come out on whole units.
        image.node.localScale = (0.634f, 0.634f);
        var frame = new Texture(9, 9);
        Array.Fill(frame.pixels, Color32.white);
        image.sprite = new Sprite("frame", frame) { border = new(3) };
        (image.fill, image.fillAmount, image.borderScale) = (fill, amount, 4);

        // Adds up the quads' areas: a seam between slices lowers the sum and an overlap raises it,
        // so the comparison with the share catches both.
        float covered = drawn().Select(quad => quad.topRight - quad.bottomLeft).Sum(size => size.x * size.y);

        Assert.Equal(amount, covered / (200 * 200), fill == ImageFill.None ? 0 : 0.005f);
    }

    /// <summary>
    /// The last value is a piece of the expected message, or null for a readable text. Text of size
    /// 22 at scale 0.4 is 8.8 high, which is reported as 9 pixels.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 1, null)]
    [InlineData(70, 0, 1, "needs")]
    [InlineData(200, -600, 1, "off the screen")]
    [InlineData(200, 0, 0.4f, "9 pixels")]
    public void theLayoutCheckFindsTextsThatCannotBeRead(float width, float x, float scale, string? expected)
    {
        var text = label("Horns cost extra", (width, 22)).node;
        (text.localPosition, text.localScale) = ((x, 0), (scale, scale));

        var problems = LayoutCheck.findProblems();

        // Single also demands that one fault is reported once and brings no second complaint with
        // it.
        if (expected == null)
            Assert.Empty(problems);
        else
            Assert.Contains(expected, Assert.Single(problems));
    }

    [Fact]
    public void aSteadyFrameOfUiAllocatesNothing()
    {
        // Markup, a character outside Latin, an outline and best fit are put on each row, so that
        // the costlier paths of text are measured too.
        foreach (var row in list(rows: 10).content!.children)
            label("<color=red>Sword</color> 劍 of some length", (120, 30), row)
                .node.with(new UiOutline())
                .require<UiText>()
                .bBestFit = true;
        host.hover("Row 1");
        // Reused for each frame, so that its storage has grown by the time that counts.
        var quads = new DrawList();
        long allocated = 0;

        for (int frame = 0; frame < 4; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Stage.step();
            Stage.draw(quads);
            // Overwritten each round, so only the fourth frame is judged; the first three may fill
            // caches and grow lists.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void aSoftEdgedWindowFadesTheLettersNearItsTopAndFootAndCutsWhatIsLarger()
    {
        var window = panel("Window", (300, 300)).with(new UiClip { softEdge = 60 });
        window.require<UiImage>().color = Color.clear;
        // Taller than the window, so it crosses the edges. The last assertion wants its corners at
        // full alpha: a big shape is cut, not faded.
        panel("Backing", (300, 400), window);
        var lines = label(string.Join('\n', Enumerable.Range(0, 16).Select(i => $"Line {i}")), (300, 400), window);
        lines.alignment = TextAnchor.MiddleCenter;
        host.step();

        var area = UiSurvey.screenArea(window);
        var quads = drawn();
        // Quads under 60 high are taken for letters, which leaves the backing out.
        var letters = quads.Where(quad => quad.topLeft.y - quad.bottomLeft.y < 60).ToList();
        Assert.NotEmpty(letters);
        // Letters well inside are whole; those at the edge are all but gone.
        foreach (
            var (y, alpha) in letters.SelectMany(quad =>
                new[] { (quad.bottomLeft.y, quad.bottomColor.a), (quad.topLeft.y, quad.topColor.a) }
            )
        )
        {
            // Distance to the nearer edge, negative outside the window. Between 30 and 60 nothing
            // is asserted, since the alpha there is on its way from faint to full.
            float fromEdge = MathF.Min(area.yMax - y, y - area.yMin);
            if (fromEdge >= 60)
                Assert.Equal(255, alpha);
            else if (fromEdge < 30)
                Assert.True(alpha < 128, $"A letter {fromEdge} from the edge keeps {alpha} of its ink.");
        }
        // Makes sure that a faded letter was seen at all; without it the loop could pass with no
        // letter near an edge.
        Assert.Contains(letters, quad => quad.topColor.a < 128);
        Assert.All(quads.Except(letters), quad => Assert.Equal((255, 255), (quad.bottomColor.a, quad.topColor.a)));
    }

    [Fact]
    public void aSoftEdgedScrollWindowFadesOnlyTheEdgesPastWhichThereIsMore()
    {
        var window = panel("Window", (300, 300)).with(new UiClip { softEdge = 60 });
        window.require<UiImage>().color = Color.clear;
        var lines = label(string.Join('\n', Enumerable.Range(0, 16).Select(i => $"Line {i}")), (300, 400), window);
        lines.alignment = TextAnchor.UpperCenter;
        lines.rect.pin((0, 1));
        var view = window.addComponent(new UiScrollView { content = lines.node });
        host.step();
        var area = UiSurvey.screenArea(window);

        // The least ink of the letters near the edge at the clip's greatest y, and near the one at its least.
        (byte, byte) inkAtEdges()
        {
            var letters = drawn().Where(quad => quad.topLeft.y - quad.bottomLeft.y < 60).ToList();
            // Min throws on an empty sequence, so the test also fails when no letter corner lies
            // within 25 of the edge.
            byte near(Func<float, float> distance) =>
                letters
                    .SelectMany(quad =>
                        new[] { (quad.topLeft.y, quad.topColor.a), (quad.bottomLeft.y, quad.bottomColor.a) }
                    )
                    .Where(corner => distance(corner.y) < 25)
                    .Min(corner => corner.a);
            return (near(y => area.yMax - y), near(y => y - area.yMin));
        }

        // At the top only the foot fades, and the other way round at the bottom; which end is which on the screen
        // depends on the way its y runs.
        var atTop = inkAtEdges();
        view.scrollToBottom();
        // Lets the new scroll offset reach the content before it is drawn again.
        host.step();
        var atBottom = inkAtEdges();
        Assert.Equal(255, Math.Max(atTop.Item1, atTop.Item2));
        Assert.True(Math.Min(atTop.Item1, atTop.Item2) < 64, $"At the top the edges keep {atTop} of their ink.");
        // The edge that was fainter at the top is the foot. With (20, 255) at the top, the first
        // value of the second reading belongs to the foot and the second to the head.
        var (foot, head) =
            atTop.Item1 < atTop.Item2 ? (atBottom.Item1, atBottom.Item2) : (atBottom.Item2, atBottom.Item1);
        Assert.Equal(255, foot);
        Assert.True(head < 64, $"At the bottom the top edge keeps {head} of its ink.");
    }
}
