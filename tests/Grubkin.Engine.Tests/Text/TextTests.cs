/*
 * Checks how text is broken into lines, measured, coloured and drawn. The tests make labels with
 * the helpers of UiTest, then read the layout's lines, the preferred sizes or the quads that
 * drawn() returns. Widths for line breaks are given as a sample text whose measured width becomes
 * the box, so the cases do not depend on the font's exact numbers. Tests that need a word list set
 * LineBreaks.words, which is static, and must put the empty list back.
 */
namespace Grubkin.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Expected lines are joined by '|'. Spaces at a break belong to neither line, and a final line
    /// feed leaves an empty last line. A closing mark opens no line, an opening one ends none, and
    /// a number is not cut. A lone last ideograph takes company from the line above: nine in a box
    /// for four give 4, 3 and 2 rather than 4, 4 and 1.
    /// </summary>
    [Theory]
    [InlineData("oo oo   oo", "oo oo", "oo oo|oo")]
    [InlineData("oooooo", "oooo", "oooo|oo")]
    [InlineData("well-worn", "well-wo", "well-|worn")]
    [InlineData("o\n\no\n", "oooo", "o||o|")]
    [InlineData("歡迎光臨小店", "歡迎光臨", "歡迎光臨|小店")]
    [InlineData("歡迎光臨。好", "歡迎光臨", "歡迎光|臨。好")]
    [InlineData("他們說「好吃」", "歡迎光臨", "他們說|「好吃」")]
    [InlineData("得到金幣1200", "得到金幣12", "得到金幣|1200")]
    [InlineData("欢迎光临小店。", "欢迎光临小店", "欢迎光临|小店。")]
    [InlineData("歡迎光臨小", "歡迎光臨", "歡迎光|臨小")]
    [InlineData("歡迎光臨，小", "歡迎光臨", "歡迎光|臨，小")]
    [InlineData("歡迎光臨小\n好", "歡迎光臨", "歡迎光|臨小|好")]
    [InlineData("歡迎光臨 Lv", "歡迎光臨", "歡迎光臨|Lv")]
    [InlineData("好好好好好好好好好", "好好好好", "好好好好|好好好|好好")]
    public void linesBreakWhereAReaderExpects(string text, string asWideAs, string expected)
    {
        var layout = label(text, (label(asWideAs, default).preferredWidth, 0)).layout;

        Assert.Equal(expected, string.Join('|', layout.lines.Select(line => text[line.start..line.end])));
    }

    /// <summary>
    /// Each text is laid out twice in the same box, first without a word list and then with one. In
    /// 我把材料给你了吧 five ideographs fit, and the plain break falls after 给; with 给你 listed, the break
    /// moves one place forward to keep the word together.
    /// </summary>
    [Theory]
    [InlineData(
        "好疼！什么叫怪物不准进？！",
        "好疼！什么叫怪",
        "好疼！什么叫怪|物不准进？！",
        "好疼！什么叫|怪物不准进？！"
    )]
    [InlineData("我把材料给你了吧", "我把材料给", "我把材料给|你了吧", "我把材料|给你了吧")]
    // A word stays whole where a line can hold it, at the cost of a line more, and 我 goes with the clause it opens.
    [InlineData(
        "刀剑、盾牌、药水，我统统卖！",
        "刀剑、盾牌、药",
        "刀剑、盾牌、药|水，我统统卖！",
        "刀剑、盾牌、|药水，|我统统卖！"
    )]
    // A number keeps to its unit, listed or not.
    [InlineData("敌人在三格内6秒不动", "敌人在三格内6", "敌人在三格内|6秒不动", "敌人在三格内|6秒不动")]
    [InlineData("附近的敌人 6 秒不动", "附近的敌人 6", "附近的敌人|6 秒不动", "附近的敌人|6 秒不动")]
    // A listed word keeps the number set after it, as a label its value; 要 is not left behind the comma.
    [InlineData(
        "这件衣服做工很好，要等级 4 才能穿",
        "这件衣服做工很好，要等级",
        "这件衣服做工很好，|要等级 4 才能穿",
        "这件衣服做工很好，|要等级 4 才能穿"
    )]
    [InlineData(
        "这是一把好剑，冷却 24 秒。",
        "这是一把好剑，冷却 2",
        "这是一把好剑，|冷却 24 秒。",
        "这是一把好剑，|冷却 24 秒。"
    )]
    // A plural ending opens no line ("它|们"), even at the cost of one more.
    [InlineData(
        "一排符文会短暂出现。记住它们，再按顺序点击相同的符文。",
        "一排符文会短暂出现。记住它",
        "一排符文会短暂出现。|记住它们，再按顺序点击相|同的符文。",
        "一排符文会短暂出现。|记住它们，再按顺序点击相|同的符文。"
    )]
    // However short that leaves the line above.
    [InlineData("到处人类世界啊", "到处人类世", "到处人类世|界啊", "到处|人类世界啊")]
    [InlineData("药水很好喝，药水", "药水很好喝，药", "药水很好喝，|药水", "药水很好喝，|药水")]
    [InlineData(
        "drink the potion, 6 bottles",
        "drink the potion, 6",
        "drink the potion, 6|bottles",
        "drink the potion, 6|bottles"
    )]
    public void aLineOfIdeographsBreaksBetweenWordsWhereItCan(string text, string asWideAs, string before, string after)
    {
        string linesOf(string words)
        {
            // Set before the label is made, so that the layout is worked out with these words.
            LineBreaks.words = WordList.parse(words);
            try
            {
                var layout = label(text, (label(asWideAs, default).preferredWidth, 0)).layout;
                return string.Join('|', layout.lines.Select(line => text[line.start..line.end]));
            }
            finally
            {
                // The list is shared by all text, so it is emptied even when the layout throws;
                // otherwise later tests would break lines by these words.
                LineBreaks.words = WordList.empty;
            }
        }

        Assert.Equal(before, linesOf(""));
        // One list serves all cases. It holds "potion" but not "bottles", and the English case
        // comes out the same with and without it.
        Assert.Equal(
            after,
            linesOf("什么\n怪物\n材料\n给你\n人类世界\n刀剑\n盾牌\n药水\n统统\n等级\n冷却\npotion\n它们\n记住")
        );
    }

    // A last clause that fits a line is not cut by the last break, and a pronoun after 把 stays with its verb, as the
    // help cards and step boxes had it: "就照倍率|賠給你。", "就能用自己|調的顏色。", "蓋一座|武器鍛爐吧。", "把他|抓住！".
    [Theory]
    [InlineData(
        "3. 開始！燈停在哪裡，就照倍率賠給你。",
        "3. 開始！燈停在哪裡，就照倍率賠給",
        "3. 開始！燈停在哪裡，|就照倍率賠給你。"
    )]
    [InlineData(
        "點選大色塊，就能用自己調的顏色。",
        "點選大色塊，就能用自己調的顏",
        "點選大色塊，|就能用自己調的顏色。"
    )]
    [InlineData(
        "怪物最愛武器。點店後方角落的空位，蓋一座<color=#f00>武器鍛爐</color>吧。",
        "怪物最愛武器。點店後方",
        "怪物最愛武器。|點店後方角落的空位，|蓋一座武器鍛爐吧。"
    )]
    [InlineData("快，<color=#f00>點那個小偷</color>把他抓住！", "快，點那個小偷把他抓住1", "快，點那個小偷|把他抓住！")]
    [InlineData("快，<color=#f00>點那個小偷</color>把他抓住！", "快，點那個小偷把他", "快，點那個小偷|把他抓住！")]
    // A clause too long for a line is cut where the room is best used.
    [InlineData("點選大色塊，就能用自己調的顏色。", "點選大色塊，就能用", "點選大色塊，就能用|自己調的顏色。")]
    public void aLastClauseThatFitsALineStaysWhole(string text, string asWideAs, string expected)
    {
        LineBreaks.words = WordList.parse(
            "大色塊\n就能\n自己\n顏色\n倍率\n賠給你\n哪裡\n角落\n空位\n一座\n怪物\n武器\n小偷\n抓住"
        );
        try
        {
            var layout = label(text, (label(asWideAs, default).preferredWidth, 0)).layout;
            // Line positions count the letters shown and not the tags, so the lines have to be cut
            // from the text without its tags.
            string shown = RichText.withoutTags(text);
            Assert.Equal(expected, string.Join('|', layout.lines.Select(line => shown[line.start..line.end])));
        }
        finally
        {
            LineBreaks.words = WordList.empty;
        }
    }

    /// <summary>
    /// A coloured run moves to the next line whole if it fits there: 打开 stands alone although 家具
    /// had room beside it. A run longer than a line is cut as usual, six in a box for four giving 4
    /// and 2, and two runs side by side may part between them.
    /// </summary>
    [Theory]
    [InlineData("点这里盖一座<color=#f00>武器锻炉</color>吧", "点这里盖一座武器", "点这里盖一座|武器锻炉吧")]
    [InlineData("打开<color=#f00>家具店</color>。", "打开家具", "打开|家具店。")]
    [InlineData("<color=#f00>好好好好好好</color>", "好好好好", "好好好好|好好")]
    [InlineData("<color=#f00>好好</color><color=#0f0>好好</color>", "好好好", "好好|好好")]
    [InlineData("Open the <color=#f00>furniture shop</color>", "Open the furniture sh", "Open the|furniture shop")]
    public void aTaggedRunKeepsToOneLineWhereItFits(string text, string asWideAs, string expected)
    {
        var layout = label(text, (label(asWideAs, default).preferredWidth, 0)).layout;
        string shown = RichText.withoutTags(text);

        Assert.Equal(expected, string.Join('|', layout.lines.Select(line => shown[line.start..line.end])));
    }

    [Fact]
    public void aPartlyShownTextDrawsItsFirstLettersWhereTheWholeTextPutsThem()
    {
        // Only measured, to make a box five ideographs wide. Its text is emptied below so that
        // drawn() returns the quads of the other label alone.
        var measure = label("盖一座武器", default);
        var text = label("盖一座<color=#f00>武器锻炉</color>吧", (measure.preferredWidth, 0));
        measure.text = "";
        var whole = drawn().Select(quad => quad.topLeft).ToArray();

        // Five letters end inside the coloured run. The whole run goes to the second line, while
        // the five letters alone would fit on the first, so a layout made from only the shown
        // letters would put the last two in the wrong place.
        text.shownLetters = 5;
        Assert.Equal(whole[..5], drawn().Select(quad => quad.topLeft));
        text.shownLetters = 0;
        Assert.Empty(drawn());
    }

    /// <summary>
    /// These quotes and the ellipsis are the same characters in both scripts, so their width has to
    /// come from the letters around them: nearly a full square among ideographs, narrower in Latin
    /// text.
    /// </summary>
    [Theory]
    [InlineData("他说“好”", true)]
    [InlineData("‘Lv’ 12", false)]
    [InlineData("保存中……", true)]
    [InlineData("Saving…", false)]
    public void marksTakeTheSizeOfTheScriptAroundThem(string text, bool bIdeographic)
    {
        var layout = label(text, default).layout;
        // None of the texts has tags, so a position in the string is also one in the layout.
        int mark = text.IndexOfAny(['“', '‘', '…']);

        Assert.Equal(bIdeographic, layout.advanceAt(mark) > 0.8f * layout.sizeOf(default));
    }

    /// <summary>
    /// Three digits are doubled, #f80 giving ff8800, and the alpha is ff unless eight digits name
    /// it. Quotes and a missing end tag are accepted, an unknown colour leaves the text white, and
    /// the lime pair closes before x, so red applies again. A single quad means that no tag is
    /// drawn as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#f80>x</color>", "#ff8800ff")]
    [InlineData("<color=\"#102030\">x", "#102030ff")]
    [InlineData("<color=#10203080>x</color>", "#10203080")]
    [InlineData("<color='Red'><size=30><color=lime></color>x</size></color>", "#ff0000ff")]
    [InlineData("<color=nonsense>x</color></color>", "#ffffffff")]
    public void colourTagsTintTheirText(string text, string expected)
    {
        label(text, (100, 30));

        Assert.Equal(expected, Assert.Single(drawn()).topColor.ToString());
    }

    [Fact]
    public void measuresAreRightTheMomentTheTextIsSet()
    {
        // "<x>" and the lone "<" are no known tags and stay in the text as they are.
        var text = label("1 < 2 <x>", (300, 0));
        Assert.Equal(("1 < 2 <x>", 22), (text.plainText, text.preferredHeight));
        float width = text.preferredWidth;

        text.text = "<size=44>1 < 2 <x></size>";
        // Size 44 is twice the 22 measured before, so both width and height must double, with no
        // frame in between.
        Assert.Equal((2 * width, 44), (text.preferredWidth, text.preferredHeight));
    }

    [Fact]
    public void charactersSetFromABufferShowAsTheSameStringWouldAndMakeNoStringEachTime()
    {
        var text = label("", (300, 0));
        var buffer = new char[64];
        int length = write("10:00");
        text.setText(buffer.AsSpan(0, length));
        float widthBefore = text.preferredWidth;
        var first = drawn();
        text.text = new string(buffer, 0, length);
        Assert.Equal(drawnAsString(first), drawnAsString(drawn()));

        // A clone keeps the characters, and writing into the buffer again changes nothing already set. A text no
        // longer than before finds room in what the label and its layout keep.
        text.setText(buffer.AsSpan(0, length));
        var copy = text.node.clone(canvas).getComponent<UiText>()!;
        // Switched off so that the copy adds nothing to the quads compared below.
        copy.node.setActive(false);
        Assert.Equal("Day 1, 10:00 AM", copy.plainText);
        // 9 and 5 have not been shown yet. Naming the digits here, before the draw that warms up
        // the label and the list, keeps the first use of a digit out of the measured stretch.
        text.glyphsAhead = "0123456789:";
        var list = new DrawList();
        Stage.draw(list);
        // write() makes a string, so it has to run before the count of allocated bytes is taken.
        length = write("9:59");
        long before = GC.GetAllocatedBytesForCurrentThread();
        text.setText(buffer.AsSpan(0, length));
        float width = text.preferredWidth;
        Stage.draw(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Copied out only after the count, since the array is itself an allocation.
        var typed = list.quads.ToArray();

        text.text = new string(buffer, 0, length);
        Assert.Equal((text.preferredWidth, drawnAsString(drawn())), (width, drawnAsString(typed)));
        Assert.Equal(("Day 1, 9:59 AM", "Day 1, 10:00 AM"), (text.plainText, copy.plainText));
        Assert.Equal(0, allocated);
        // "9:59" has one character fewer than "10:00", so the width must have been measured anew.
        Assert.True(width < widthBefore);

        int write(string clock)
        {
            // A shorter line leaves the end of the longer one in the buffer, which is why callers
            // take only the returned length.
            string line = $"Day 1, <color='#0ff'>{clock}</color> AM";
            line.CopyTo(buffer);
            return line.Length;
        }
    }

    static string drawnAsString(Quad[] quads) =>
        string.Join(' ', quads.Select(quad => $"{quad.topLeft} {quad.source} {quad.topColor}"));

    /// <summary>
    /// The ten letters are one word. A width of 200 holds it at the full 22, and 80 only at about
    /// 17; at 20 it would need less than the minimum, so the size stops at 12.
    /// </summary>
    [Theory]
    [InlineData(200, 22)]
    [InlineData(80, 17)]
    [InlineData(20, 12)]
    public void bestFitTakesTheLargestSizeThatKeepsWordsWhole(float width, float expected)
    {
        var text = label("oooooooooo", (width, 100));
        (text.bBestFit, text.minFontSize) = (true, 12);

        Assert.Equal(expected, text.shownFontSize, 0.01f);
    }

    [Fact]
    public void atEverySizeStrokesAreEvenAndLinesKeepTheirMeasuredWidth()
    {
        var text = label("Minimum wage: 1,280 hot pies", Screen.size);
        foreach (var font in new[] { Font.regular, Font.bold })
        {
            for (int size = 14; size <= 72; size++)
            {
                // These letters have upright stems. One distinct width over all their runs of ink
                // means that every stem is equally thick at this size.
                Assert.Single("Hmnu".SelectMany(letter => stemsOf(font.rasterise(letter, size), size)).Distinct());

                (text.font, text.fontSize) = (font, size);
                var quads = drawn();
                // Measured from the left edge of the first quad to the right edge of the last. Ink
                // need not fill the whole advance, so a little less than the preferred width is
                // allowed, but hardly any more.
                Assert.InRange((quads[^1].topRight.x - quads[0].topLeft.x) / text.preferredWidth, 0.9f, 1.015f);
            }
        }
    }

    [Fact]
    public void aZoomingTextMakesFewSizesOfGlyphAndEndsPixelExact()
    {
        var text = label("M", (100, 30));
        HashSet<Rect> rasterised = [];

        // The scale grows from 10/21 to 40/21 and then holds for two more frames, so the last quad
        // is drawn at rest.
        for (int frame = 10; frame <= 42; frame++)
        {
            text.node.localScale = Vector2.one * Math.Min(frame, 40) / 21;
            host.step();
            rasterised.Add(drawn()[0].source);
        }

        var quad = drawn()[0];
        // Frames 10 to 40 give 31 different scales but may use at most six glyph images; at least
        // two shows that the glyph is made again as it grows.
        Assert.InRange(rasterised.Count, 2, 6);
        // Equal sizes mean that the image is drawn one to one, without stretching.
        Assert.Equal(0, Vector2.distance(quad.source.size, quad.topRight - quad.bottomLeft), 0.01f);
    }

    [Fact]
    public void theFontHasEveryLatinLetterOfItsOwn()
    {
        // The second argument is a count: '~' - ' ' is 94, which covers '!' to '~' with both ends,
        // and the other range has 64 letters.
        var letters = Enumerable.Range('!', '~' - ' ').Concat(Enumerable.Range('À', 'ÿ' - 'À' + 1));

        // Coverage of only 0 or 255, with no grey between, is what the test takes as the sign of
        // the font's own glyph.
        Assert.All(
            letters,
            letter => Assert.All(Font.regular.rasterise(letter, 22).coverage, ink => Assert.True(ink is 0 or 255))
        );
    }

    /// <summary>The widths of the runs of ink a little above the baseline.</summary>
    static IEnumerable<int> stemsOf(GlyphBitmap glyph, int size) =>
        string.Concat(
                glyph
                    .coverage.Skip((glyph.top - size / 5 - 1) * glyph.width)
                    .Take(glyph.width)
                    .Select(ink => ink > 0 ? '#' : ' ')
            )
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(run => run.Length);
}
