/*
 * Builds dialogs, lists, tabs and labels with Kit and checks the sizes, texts and clicks that come
 * out. Each test case has its own GameHost, disposed of afterwards, and a canvas node to which
 * most tests add what they build. Layout and text fitting take a few host steps, so tests step
 * between building and measuring. Expected sizes are mostly worked out from Theme constants, so a
 * changed theme carries over into them.
 */
namespace Grubkin.Game.Tests;

/// <summary>What every dialog's layout relies on.</summary>
public sealed class KitTests : IDisposable
{
    readonly GameHost host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this node is made; keep
    /// that order.
    /// </summary>
    readonly Node canvas = new Node("Canvas").with(new Canvas());
    int clicks;

    public void Dispose() => host.Dispose();

    [Fact]
    public void aDialogWithoutAHeightIsAsHighAsItsWrappedTextFromTheStart()
    {
        static Node saying(int words) =>
            Kit.dialog<MyDialog>(
                "Title",
                _ =>
                    [
                        Kit.paper(
                            Kit.row(
                                Kit.icon(Icon.gem),
                                Kit.paragraph(string.Join(' ', Enumerable.Repeat("word", words))).flex()
                            )
                        ),
                    ]
            ).node;

        var (brief, wordy) = (saying(1), saying(40));
        // Read before any step and compared again after three: the height must be right as built,
        // not settle later.
        float built = wordy.rect!.height;
        host.step(3);

        // Forty words must add more than three lines' worth of body text to the one-word dialog,
        // which they can only do by wrapping.
        Assert.True(built > brief.rect!.height + 3 * Theme.FONT_BODY);
        Assert.Equal(new Vector2(Theme.DIALOG_WIDTH, built), wordy.rect.size);
    }

    [Fact]
    public void aNameTooLongForOneLineEndsInAnEllipsisAndAShortOneIsLeftWhole()
    {
        Node label = Kit.label("Sir Grumbleton Mudfoot of the Lower Bog", Theme.FONT_TINY)
            .width(120)
            .with(new OneLine());
        var text = label.require<UiText>();
        text.minFontSize = 18;
        canvas.add(label);
        host.step(2);
        Assert.EndsWith("…", text.text);
        Assert.StartsWith("Sir", text.text);
        // The text may shrink to 18 before it is cut, so its preferred width is scaled from
        // FONT_TINY to 18 before it is held against the 120 available.
        Assert.InRange(text.preferredWidth * 18 / Theme.FONT_TINY, 1, 120);

        // The shortening must not stick: a text set later is fitted afresh.
        text.text = "Orc";
        host.step(2);
        Assert.Equal("Orc", text.text);
    }

    [Fact]
    public void copiedRowsFillTheListAndAnswerClicks()
    {
        // The click handler is set once, on the template, and the copies must carry it along.
        Node template = Kit.card(Kit.itemBlock(), Kit.label("Row").flex()).onClick(() => clicks++);
        canvas.add(Kit.scrollList(out Node list, template).fill());
        for (int i = 0; i < 10; i++)
            template.copyInto(list).name = $"Row {i}";
        host.step(2);

        host.click("Row 1");

        Assert.Equal(1, clicks);
        // Ten rows, each a block with a gap above and below, and nine small gaps between them. The
        // template itself adds no height.
        Assert.Equal(10 * (Theme.BLOCK + 2 * Theme.GAP) + 9 * Theme.SMALL_GAP, list.rect!.height);
        Assert.All(list.children, row => Assert.Equal(list.rect.width, row.rect!.width));
        Assert.Empty(LayoutCheck.findProblems());
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void aListsMoreArrowShowsOnlyWhenRowsAreHiddenAndCoversNone(int rows, bool bMore)
    {
        Node template = Kit.card(Kit.itemBlock(), Kit.label("Row").flex());
        var dialog = Kit.dialog<MyDialog>(
            "Title",
            Theme.DIALOG_WIDTH,
            700,
            dlg => [Kit.scrollList(out dlg.displayPanel, template)]
        );
        canvas.add(dialog.node);
        // The dialog is added without a call to show, so its scale is set to full by hand before
        // world areas are measured.
        dialog.node.localScale = Vector2.one;
        for (int i = 0; i < rows; i++)
            template.copyInto(dialog.displayPanel);
        host.step(3);
        dialog.shouldShowMoreIcon();
        host.step();

        Node viewport = dialog.displayPanel.parent!;
        Rect window = viewport.rect!.worldArea;
        // What remains between the bottom of the scroll window and that of its parent, beyond the
        // usual small gap. This strip is kept free for the arrow, so that it lies below the rows
        // and not over them.
        float strip = window.yMin - viewport.parent!.rect!.worldArea.yMin - Theme.SMALL_GAP;
        Assert.Equal(bMore, dialog.iconMore!.bActiveSelf);
        Assert.Equal(bMore ? MoreArrowRoom.STRIP : 0, strip, tolerance: 0.5f);
        if (bMore)
            Assert.InRange(dialog.iconMore.rect!.worldArea.center.y, window.yMin - MoreArrowRoom.STRIP, window.yMin);
    }

    [Fact]
    public void tabsAndTogglesReportWhatThePlayerChose()
    {
        List<string> heard = [];
        Node tab(string name) => Kit.tab(name, () => heard.Add(name));
        canvas.add(Kit.column(Kit.tabs(tab("A"), tab("B")), Kit.toggle("Music", bOn => heard.Add($"{bOn}"))).fill());
        host.step(2);

        foreach (string name in new[] { "A", "B", "B", "A", "Music", "Music" })
            host.click(name);

        // A is chosen from the start, so the first click on it is silent, as is the second one on
        // B. The toggle reports its new state each time, starting from off.
        Assert.Equal(["B", "A", "True", "False"], heard);
    }

    [Fact]
    public void theTabsOfARowShowTheirNamesAtOneSize()
    {
        Node tab(string name) => Kit.tab(name, () => { });
        // The bar's 360 units are too few for the longest name at body size, so that name sets the
        // size for the other two as well.
        Node tabs = Kit.tabs(tab("Racks"), tab("Racks and chests"), tab("Decor")).fill();
        canvas.add(Kit.box("Bar", tabs).size(360, Theme.TAB_HEIGHT).pin(TextAnchor.MiddleCenter));
        host.step(3);

        var sizes = tabs.children.Select(tab => tab.find("Text")!.require<UiText>().shownFontSize).ToList();
        Assert.Single(sizes.Distinct());
        Assert.True(sizes[0] < Theme.FONT_BODY);

        // A shorter name gives the others their room back.
        MyUtils.changeText(tabs.children[1].find("Text"), "Pots");
        host.step(3);
        var regained = tabs.children.Select(tab => tab.find("Text")!.require<UiText>().shownFontSize).ToList();
        Assert.Single(regained.Distinct());
        Assert.True(regained[0] > sizes[0]);
    }

    [Fact]
    public void aLabelFollowsTheLanguageUntilTheGameRewritesIt()
    {
        var (kept, rewritten) = (Kit.label("S_DAYS"), Kit.label("S_DAYS"));
        canvas.add(kept, rewritten);
        MyUtils.changeText(rewritten, "Mine");

        MyUtils.initLocale("zh-TW");
        // The labels are switched off and on after the language change, and only the one that
        // changeText has not touched may take up the new wording.
        canvas.setActive(false);
        canvas.setActive(true);

        Assert.Equal(MyUtils.getString("S_DAYS"), kept.require<UiText>().text);
        Assert.Equal("Mine", rewritten.require<UiText>().text);
    }

    [Fact]
    public void everyNamedIconAndSurfaceHasItsArt()
    {
        // GetValue(null) works only for static fields, so a public instance field on Icon would
        // throw here. Going through the fields and enum values brings a newly added icon or
        // surface under the test by itself.
        Assert.All(typeof(Icon).GetFields(), field => Assert.NotNull(((Icon)field.GetValue(null)!).sprite));
        Assert.All(Enum.GetValues<Surface>(), surface => Assert.NotNull(Kit.panel(surface).require<UiImage>().sprite));

        Sprite frame = SpriteSheet.get("ui_atlas", "frame_dialog")!;
        Assert.True(frame.border.top > frame.border.bottom);
        // An unknown sprite name must give null from find, not an exception or some substitute.
        Assert.Null(SpriteSheet.find("ui_atlas", "no_such_sprite"));
    }
}
