/*
 * Tests small components one by one: counting text, alignment, a held button, wrapping and typing
 * of text, fades, the following camera and a scrolling strip. A typical test attaches the
 * component to a node, starts it and advances the host by frames, for a set time or until a
 * callback reports the end. Several look at the state in each frame, since a wrong value on the
 * way would not show in the final one. Text widths are measured from the label or wrapper itself,
 * so the expected line breaks need no font sizes written into the tests.
 */
namespace Grubkin.Game.Tests;

public sealed class WidgetTests : NewGameTest
{
    readonly BareScene scene;

    public WidgetTests() => scene = BareScene.open(host);

    /// <summary>
    /// The cases count up, count down, go nowhere and take no time at all; each must still end in
    /// exactly one callback.
    /// </summary>
    [Theory]
    [InlineData(0, 1003, 1)]
    [InlineData(50, 43, 0.3f)]
    [InlineData(7, 7, 1)]
    [InlineData(0, 5, 0)]
    public void aCountNeverOvershootsAndFinishesOnce(int from, int to, float duration)
    {
        var label = new Node().addComponent<UiText>();
        int finishes = 0;
        label.node.addComponent<MyCountingText>().startCounting(from, to, duration, () => finishes++);
        // The checks come before the step, so the text must be a valid amount within the range
        // even before the first frame. The loop goes on after the count has ended, to catch a
        // second callback.
        for (int frame = 0; frame < 180; frame++, host.step())
        {
            Assert.True(MyUtils.tryParseAmount(label.text, out int shown));
            Assert.InRange(shown, Math.Min(from, to), Math.Max(from, to));
        }

        Assert.Equal((MyUtils.amount(to), 1), (label.text, finishes));
    }

    /// <summary>
    /// The expected edges follow from a screen 1280 wide. Right: 1280 - 100 - 10 = 1170, and the
    /// offset of 20 may not push the element into the padding. Left: an offset of -30 would take it
    /// off the screen, so it stays at 10. Centre: (1280 - 200) / 2 = 540. At width 1260 the place
    /// on the right would be 1280 - 1260 - 20 = 0, which is inside the near margin, so 20 wins.
    /// </summary>
    [Theory]
    [InlineData(Const.HorizontalAlignment.Right, 100, 10, 20, 1170)]
    [InlineData(Const.HorizontalAlignment.Left, 100, 10, -30, 10)]
    [InlineData(Const.HorizontalAlignment.Center, 200, 0, 0, 540)]
    // Too wide for the padding: the element keeps the near margin and runs over the far one.
    [InlineData(Const.HorizontalAlignment.Right, 1260, 20, 0, 20)]
    [InlineData(Const.HorizontalAlignment.Center, 1250, 20, 0, 20)]
    public void anAlignedElementKeepsInsideThePaddedScreen(
        Const.HorizontalAlignment alignment,
        float width,
        float padding,
        float offset,
        float left
    )
    {
        var placed = new AutoPositionAdjustment
        {
            horizonalAlignemnt = alignment,
            verticalAlignment = Const.VerticalAlignment.Bottom,
            offset = new(offset, 0),
            padding = padding,
        };
        // With pivot and anchor both at the lower left, position is the element's own corner
        // measured from the screen's, and can be compared with the margins directly.
        Node element = Kit.box("Element").size(width, 50).pivoted((0, 0)).pin(TextAnchor.LowerLeft);
        scene.hud.add(element.with(placed));
        Assert.Equal((left, padding), (element.position.x, element.position.y));
    }

    [Fact]
    public void aHeldButtonReportsOneLongPressAndThenRepeatsEverFaster()
    {
        var button = new MyButton();
        scene.hud.add(Kit.plate("Plus", "panel_dark").size(80, 80).pin(TextAnchor.MiddleCenter).with(button));
        List<string> heard = [];
        button.onLongPressCB = _ => heard.Add("long");
        button.onKeepPressingCB = _ => heard.Add("repeat");

        // The press is not released, so all that is heard comes from one hold.
        host.pressAt(Screen.size / 2);
        host.run(1.6f);
        Assert.Equal(["long", "repeat", "repeat"], heard);
        host.run(1);
        // Three entries stood after 1.6 seconds. More than 30 one second later means at least 28
        // further repeats, against two before.
        Assert.True(heard.Count > 30);
    }

    [Fact]
    public void aTyperWrapsAWorldTextAndKeepsTheNewestLines()
    {
        var label = new Node().addComponent(new WorldText { text = "a" });
        bool bFinished = false;
        // The sizes are taken from the single letter before typing replaces it: lines about eight
        // letters wide, and a height of 2.5 lines, which has room for two whole ones.
        var typer = label.node.addComponent(
            new TextTyper
            {
                maxWidth = label.bounds.width * 8,
                maxHeight = label.bounds.height * 2.5f,
                onFinishCB = () => bFinished = true,
            }
        );

        typer.begin("horns cost extra dear friend");
        host.runUntil(() => bFinished);

        // No two neighbouring words fit on one line, so the text takes five lines, of which the
        // last two remain.
        Assert.Equal("dear\nfriend", label.text);
    }

    /// <summary>
    /// Widths are given in letters, with 0.1 to spare so that the last one surely fits. In the
    /// first case five letters fit, which would leave the mark alone on the next line. 罐 has to go
    /// down with it, and 钱 too, since one letter with its mark still counts as alone.
    /// </summary>
    [Theory]
    [InlineData("不是存钱罐！", 5.1f, "不是存\n钱罐！")]
    [InlineData("十个兽人九个说好！", 7.1f, "十个兽人九个\n说好！")]
    [InlineData("不是存钱罐", 4.1f, "不是存\n钱罐")]
    public void aChineseLineNeitherBeginsWithClosingPunctuationNorEndsTheTextAlone(
        string text,
        float letters,
        string expected
    )
    {
        var wrapper = new Node().with(new WorldText()).addComponent(new AutoWrapTextMesh { bSeperatedByChar = true });

        Assert.Equal(expected, wrapper.FitToWidth(text, wrapper.GetTextWidth("罐") * letters));
    }

    /// <summary>
    /// Listed words may not be split. In the second case five letters fit, but the fifth would be
    /// 人, the start of 人类世界, so the line ends after four. In the first, 怪物不准 would fit but leave 进
    /// alone with its marks, so 准 moves down as well.
    /// </summary>
    [Theory]
    [InlineData("什么叫怪物不准进？！", 4.1f, "什么叫\n怪物不\n准进？！")]
    [InlineData("到处都是人类世界", 5.1f, "到处都是\n人类世界")]
    [InlineData("到处人类世界啊", 5.1f, "到处\n人类世界啊")]
    // A number between spaces keeps to its unit and to the word before it.
    [InlineData("出言不逊，惹得附近的敌人 6 秒内只攻击它。", 13.1f, "出言不逊，惹得附近的\n敌人 6 秒内只攻击它。")]
    public void aTypedChineseSentenceBreaksBetweenWordsAsLabelsDo(string text, float letters, string expected)
    {
        LineBreaks.words = WordList.parse("什么\n怪物\n人类世界\n敌人");
        try
        {
            var wrapper = new Node()
                .with(new WorldText())
                .addComponent(new AutoWrapTextMesh { bSeperatedByChar = true });
            Assert.Equal(expected, wrapper.FitToWidth(text, wrapper.GetTextWidth("罐") * letters));
        }
        finally
        {
            // The word list is static and outlives the test, so it is emptied even when the
            // assertion throws. Otherwise later tests would wrap by these words.
            LineBreaks.words = WordList.empty;
        }
    }

    [Fact]
    public void aTypedChineseSentenceKeepsEveryLetterWhereItLands()
    {
        var label = new Node().addComponent(new WorldText { text = "好" });
        bool bFinished = false;
        var typer = label.node.addComponent(
            new TextTyper
            {
                maxWidth = label.bounds.width * 7.1f,
                bSeperatedByChar = true,
                onFinishCB = () => bFinished = true,
            }
        );

        typer.begin("十个兽人九个说好！");
        List<string> shown = [];
        while (!bFinished)
        {
            host.step();
            shown.Add(label.text);
        }

        Assert.Equal("十个兽人九个\n说好！", label.text);
        // Each text seen on the way must be a beginning of the final one. Seven letters fit, so 说
        // could stand on the upper line at first and would jump down once 好！ follows; the break
        // has to be there as soon as 说 appears.
        Assert.All(shown, typed => Assert.StartsWith(typed, label.text));
    }

    [Fact]
    public void aTypedWordStaysOnTheLineItWillEndOn()
    {
        var label = new Node().addComponent(new WorldText { text = "m" });
        var measure = label.node.addComponent(new AutoWrapTextMesh());
        bool bFinished = false;
        var typer = label.node.addComponent(
            new TextTyper
            {
                maxWidth = measure.GetTextWidth("somewhere bett") + measure.GetTextWidth("e") / 2,
                onFinishCB = () => bFinished = true,
            }
        );

        // "somewhere bett" fits on the second line, "somewhere better." does not.
        typer.begin("Try shopping somewhere better.");
        List<string> shown = [];
        while (!bFinished)
        {
            host.step();
            shown.Add(label.text);
        }

        Assert.Equal(3, label.text.Split('\n').Length);
        // A typer that wrapped only what it had typed so far would show "bett" on the second line
        // and then move it to the third, and such a text is no beginning of the final one.
        Assert.All(shown, typed => Assert.StartsWith(typed, label.text));
    }

    [Fact]
    public void aNewFadeReplacesTheOldOneAndRunsAtTheFullRangesRate()
    {
        var sprite = new Node().addComponent<SpriteRenderer>();
        List<string> finished = [];
        Fade.Out(sprite.node, 1, () => finished.Add("out"));
        host.run(0.5f);
        Fade.In(sprite.node, 1, () => finished.Add("in"));
        // The sprite is half faded when the second fade starts. At the rate of a full fade in one
        // second the other half takes 0.5 seconds, so 0.55 is enough; stretched over the whole
        // second it would not be done.
        host.run(0.55f);

        // The replaced fade never reports its end.
        Assert.Equal(["in"], finished);
    }

    [Fact]
    public void aFadeRunAgainKeepsTheStepsOfANewOneAndMakesNoOther()
    {
        var (kept, fresh) = (new Node().addComponent<SpriteRenderer>(), new Node().addComponent<SpriteRenderer>());
        List<string> finished = [];
        Fade.Out(kept.node, 0.2f, () => finished.Add("first"));
        host.run(0.5f);
        // Taken once the first fade has ended, to show below that later fades reuse this component
        // instead of adding another.
        var fade = kept.getComponent<Fade>();
        Fade.In(kept.node, 0.3f, () => finished.Add("kept"));
        // Both sprites start from the same alpha, so they can be held to exact equality in each
        // frame.
        fresh.color = fresh.color.withAlpha(kept.color.a);
        Fade.In(fresh.node, 0.3f, () => finished.Add("fresh"));
        for (int frame = 0; frame < 30; frame++, host.step())
            Assert.Equal(fresh.color.a, kept.color.a);

        Assert.Equal(["first", "kept", "fresh"], finished);
        Assert.Same(fade, kept.getComponent<Fade>());

        // Stopped, it stays where it was and never calls back.
        Fade.Out(kept.node, 0.3f, () => finished.Add("stopped"));
        host.run(0.1f);
        fade!.stop();
        float stoppedAt = kept.color.a;
        host.run(0.5f);
        Assert.Equal((3, stoppedAt), (finished.Count, kept.color.a));
        // Stopped 0.1 seconds into 0.3, the sprite must be partly faded; at either end of the
        // range the check above would prove nothing.
        Assert.InRange(stoppedAt, 0.1f, 0.9f);
    }

    /// <summary>
    /// The values agree with a view reaching 8.889 units to either side of its centre. With
    /// edgeFactor 0.5 the dead zone is 4.444: a target at 2 moves nothing, and one at 6.444 draws
    /// the camera to 6.444 - 4.444 = 2. On the left the edge of the view stops at minX, so the
    /// centre stops at -12 + 8.889 = -3.111.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6.444f, 2)]
    [InlineData(-50, -3.111f)]
    public void theCameraIgnoresItsDeadZoneAndStopsAtItsLimits(float targetX, float expectedX)
    {
        var follower = scene.mainCamera.node.require<SmoothCamera2D>();
        (follower.edgeFactor, follower.minX) = (0.5f, -12);

        follower.setTargetObject(new Node { position = (targetX, 0) });
        host.run(3);

        Assert.Equal(expectedX, follower.position.x, 0.01f);
    }

    [Fact]
    public void aStripScrollsOnlyAsFarAsItsContentOverhangs()
    {
        var strip = new Node()
            .with(new SpriteRenderer { sprite = MyUtils.getSpriteFromSheet("white_block") })
            .addComponent<Scrollable>();
        strip.reset(8, 0);

        strip.shiftLeft();
        // The wait sits in the loop header, so each shift has half a second to run before the next
        // one or the final check.
        for (int i = 0; i < 3; i++, host.run(0.5f))
            strip.shiftRight();

        Assert.True(Vector2.distance(strip.position, (-7.1f, 0)) < 1e-3f);
    }
}
