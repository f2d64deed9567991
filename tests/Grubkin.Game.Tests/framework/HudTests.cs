/*
 * Drives a bare scene's heads-up display through simulated time and pointer input. The tests set
 * the game's clock, money or experience directly, have the display refreshed, then read back its
 * texts, scales and colours. The clock tests share a helper that also demands an update without
 * allocation. The phone tests use a host of their own, because they restart it to see whether a
 * moved strip stays put.
 */
namespace Grubkin.Game.Tests;

/// <summary>The top strip, the clock line and what flies over a scene, driven by the pointer where the player would.</summary>
public sealed class HudTests : NewGameTest
{
    readonly BareScene scene;

    public HudTests()
    {
        (game.gameElapsedDays, game.gameElapsedSeconds) = (0, 0);
        // The clock is set to zero before the scene opens, so its first display already reads
        // midnight of day 1.
        scene = BareScene.open(host);
        host.run(0.1f);
    }

    PlayerInfoPanel panel => scene.playerInfoPanel!;

    [Fact]
    public void theClockCountsDaysFromOneAndTheStripPopsOnlyForAChange()
    {
        Assert.True(host.shows("Day 1, 12:00 AM"), string.Join(" | ", host.visibleTexts()));
        host.run(1);
        Assert.True(host.shows("Day 1, 12:01 AM"));
        // Past noon the hour wraps: 13 hours and 5 minutes must read 1:05 PM.
        game.gameElapsedSeconds = 13 * MyUtils.SECONDS_PER_HOUR + 5 * 60;
        scene.showGameTime();
        Assert.True(host.shows("1:05 PM"));

        // Gold picked up on the way counts before it is banked.
        game.pickedMoney = 25;
        scene.showPlayerInfo(bAnimate: true);
        host.step();
        // The label shows banked and picked-up money as one sum, so the 25 shows although
        // playerData.money is unchanged.
        Assert.Equal($"{game.playerData.money + 25}", MyUtils.getTextFromComponent(panel.lblMoney));
        Assert.True(panel.lblMoney.localScale.x > 1);

        // Lets the first pop finish. The sum is then the same as last shown, so a second request
        // to animate must leave the scale at 1.
        host.run(0.5f);
        scene.showPlayerInfo(bAnimate: true);
        host.step();
        Assert.Equal(1, panel.lblMoney.localScale.x);
    }

    [Fact]
    public void theEnglishClockLineReadsAsItAlwaysHasAtEveryMinuteAndANewMinuteMakesNoString()
    {
        var clock = scene.gameTimeView!;
        var label = clock.node.getComponentInChildren<UiText>()!;
        // Day 0 reads as 1 and day 41 as 42, which covers numbers of one and two digits.
        foreach (int day in new[] { 0, 41 })
        {
            game.gameElapsedDays = day;
            for (int minute = 0; minute < 24 * 60; minute++)
            {
                // The odd 7 seconds must not show or push the minute on.
                game.gameElapsedSeconds = minute * MyUtils.SECONDS_PER_MINUTE + 7;
                clock.updateDisplay();
                Assert.Equal(asWordedBefore(day, game.gameElapsedSeconds), label.text);
            }
        }
        assertANewMinuteMakesNoString(clock);

        static string asWordedBefore(int day, int seconds)
        {
            string clock = MyUtils.getClockTimeString(seconds, bFormat24: false, bSkipSecond: true);
            // The last three characters of the clock string are the two letters of AM or PM and
            // one that is dropped; what stands before them is the time.
            return $"Day <color='#bff'>{day + 1}</color>, <color='#0ff'>{clock[..^3]}</color> {clock[^3..^1]}";
        }
    }

    /// <summary>A Chinese clock says the small hours, noon and the evening, not only morning and afternoon.</summary>
    [Theory]
    [InlineData("zh-CN", 0, 1, "凌晨 12:01")]
    [InlineData("zh-CN", 5, 59, "凌晨 5:59")]
    [InlineData("zh-CN", 6, 0, "上午 6:00")]
    [InlineData("zh-CN", 11, 59, "上午 11:59")]
    [InlineData("zh-CN", 12, 30, "中午 12:30")]
    [InlineData("zh-CN", 13, 0, "下午 1:00")]
    [InlineData("zh-CN", 17, 59, "下午 5:59")]
    [InlineData("zh-CN", 18, 0, "晚上 6:00")]
    [InlineData("zh-CN", 22, 7, "晚上 10:07")]
    [InlineData("zh-TW", 0, 1, "凌晨 12:01")]
    [InlineData("zh-TW", 22, 7, "晚上 10:07")]
    public void theChineseClockNamesThePartOfTheDay(string locale, int hour, int minute, string expected)
    {
        MyUtils.initLocale(locale);
        var clock = scene.gameTimeView!;
        game.gameElapsedSeconds = hour * MyUtils.SECONDS_PER_HOUR + minute * MyUtils.SECONDS_PER_MINUTE;
        clock.updateDisplay();
        // The colour tags are stripped so that the expected text holds only what the player reads.
        string line = RichText.withoutTags(clock.node.getComponentInChildren<UiText>()!.text);
        Assert.Equal($"第 1 天，{expected}", line);
        assertANewMinuteMakesNoString(clock);
    }

    /// <summary>The words round the clock are worded again only when the part of the day changes.</summary>
    void assertANewMinuteMakesNoString(GameTimeView clock)
    {
        // One list serves the warm-up and the measured draw, so room it gained earlier need not be
        // allocated again while bytes are counted.
        var list = new DrawList();
        // Each of the digits drawn once first, as a minute of play would have.
        foreach (int minutes in new[] { 10 * 60 + 59, 12 * 60 + 34, 18 * 60 + 56, 19 * 60 + 7, 20 * 60 + 8, 10 * 60 })
        {
            game.gameElapsedSeconds = minutes * MyUtils.SECONDS_PER_MINUTE;
            clock.updateDisplay();
            Stage.draw(list);
        }
        // Goes from 10:00 to 10:59, the last and first times of the warm-up. Both fall in the same
        // part of the day, so only digits change and nothing needs wording again.
        game.gameElapsedSeconds += 59 * MyUtils.SECONDS_PER_MINUTE;
        // Counts this thread's allocations alone, so work on other threads cannot upset the
        // result. Nothing but the update and the draw may come between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        clock.updateDisplay();
        Stage.draw(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void theExperienceBarNeverOverfillsAndASecondTapClosesItAtOnce()
    {
        var player = game.playerData;
        player.level = 40;
        // Experience for level 43 is given to a player still at 40, which would take the bar past
        // its end if its fraction were not held at 1.
        player.exp = Monster.calculateReqExp(player.level + 3);

        host.click("Level");
        host.run(0.5f);
        Assert.True(panel.expDialog.isVisible());
        Assert.Equal(1, panel.expDialog.node.getComponentInChildren<ValueBar>()!.fraction);
        // Its thousands are marked.
        Assert.Contains(MyUtils.amount(player.exp), host.visibleTexts());
        Assert.Contains(",", MyUtils.amount(player.exp));

        host.click("Level");
        host.run(0.5f);
        Assert.False(panel.expDialog.isVisible());
    }

    [Fact]
    public void flyingTextsAndFireworksRiseOverEverythingAndThenGo()
    {
        var from = new Vector2(1, -1);
        scene.showFlyingGainedExp(25, from);
        scene.showFlyingLevelUp(from);
        scene.playFireworks(3);
        host.step();

        var gained = findWorldText("+25 Exp");
        // The shadow is the text's first child and sorts one below it, so it is drawn behind the
        // words.
        var (label, shadow) = (gained.require<WorldText>(), gained.children[0].require<WorldText>());
        Assert.Equal((MyColor.orange, 36, SortingOrders.TOPMOST), (label.color, label.fontSize, label.sortingOrder));
        Assert.Equal(200f / 255, shadow.color.a, 0.01f);
        Assert.Equal(SortingOrders.TOPMOST - 1, shadow.sortingOrder);

        var banner = findWorldText("Level Up!").require<WorldText>();
        // Ten samples over half a second must include pure red and pure green; other colours may
        // turn up between them.
        HashSet<Color> blinked = [];
        for (int i = 0; i < 10; i++)
        {
            host.run(0.05f);
            blinked.Add(banner.color);
        }
        Assert.Superset(new HashSet<Color> { new(1, 0, 0), new(0, 1, 0) }, blinked);

        // Half a second in, the text has risen and shrunk but not begun to fade.
        Assert.True(gained.position.y > from.y && gained.localScale.x < 1 && label.color.a == 1);
        Assert.Equal(3, scene.effectLayer.children.Count);
        Assert.All(
            scene.effectLayer.getComponentsInChildren<Renderer>(),
            renderer => Assert.Equal(SortingOrders.TOPMOST, renderer.sortingOrder)
        );

        host.run(0.6f);
        // About 1.1 seconds in, the text is gone while the three fireworks remain; they have two
        // more seconds to clear the layer.
        Assert.True(!gained.bActiveInHierarchy && scene.effectLayer.children.Count == 3);
        host.run(2);
        Assert.Empty(scene.effectLayer.children);
    }

    [Fact]
    public void theSpotlightFallsOnlyOnThingsInTheWorld()
    {
        // A size of zero still gives a mask of one unit each way.
        scene.showTargetedMask(Vector2.zero, 0);
        Assert.Equal(Vector2.one, scene.targetedMask!.require<SpriteMask>().size);

        var box = MyUtils.createSpriteObject("white_block")!;
        box.localScale = (2, 3);
        host.step();
        scene.showIndicatorAtTarget(box);
        Assert.True(scene.isTargetedMaskActive());
        var size = MyUtils.getBoundarySize(box);
        // The mask takes the longer side with half as much again: bounds of 2 by 3 would give 4.5.
        Assert.Equal(1.5f * MathF.Max(size.x, size.y), scene.targetedMask.require<SpriteMask>().size.x, 0.01f);

        // A panel of the interface is no world object, so pointing at it must also put out the
        // mask left by the box.
        scene.showIndicatorAtTarget(panel.panelGem);
        Assert.False(scene.isTargetedMaskActive());
    }

    /// <summary>
    /// First throws when no label has exactly this text, so a missing label fails the test here.
    /// </summary>
    Node findWorldText(string text) =>
        scene.uiLayer.getComponentsInChildren<WorldText>().First(label => label.text == text).node;
}

/// <summary>On a phone the strip can be let down below a cut-out, and stays where it was left.</summary>
public sealed class PhoneHudTests : IDisposable
{
    readonly GameHost host = GameHost.phone();

    public void Dispose() => host.Dispose();

    [Fact]
    public void aLongPressUnlocksTheStripWhichTheNextDragLowersWithTheClock()
    {
        SampleGames.started();
        var scene = BareScene.open(host);
        host.run(0.5f);
        var strip = scene.playerInfoPanel!;
        var clock = scene.gameTimeView!;
        var (stripTop, clockTop) = (strip.position.y, clock.position.y);
        // Taken once and used for both gestures. That works because the long press only unlocks
        // the strip and leaves it where it is.
        var grip = strip.rect.worldArea.center + (0, -10);

        host.pressAt(grip);
        host.run(0.7f);
        host.release();
        Assert.True(host.shows("OK"));
        Assert.Equal(stripTop, strip.position.y);

        host.drag(grip, grip + (0, -60));
        host.run(0.1f);
        host.click("Finish Button");
        host.run(0.1f);

        float lowered = strip.position.y - stripTop;
        // The strip may follow by less than the 60 dragged, but by at least half.
        Assert.InRange(lowered, -60, -30);
        Assert.Equal(lowered, clock.position.y - clockTop, 0.5f);
        // The stored offset is measured from the top of the screen, so a lowered strip gives a
        // negative number.
        Assert.Equal(strip.position.y - Screen.height, UserPref.getUIOffsetY(), 0.5f);
        Assert.False(host.shows("OK"));

        host.restart();
        SampleGames.started();
        var reopened = BareScene.open(host);
        host.run(0.5f);
        // The variables strip and clock still refer to the nodes from before the restart, whose
        // last positions the new scene must match.
        Assert.Equal(strip.position.y, reopened.playerInfoPanel!.position.y, 0.5f);
        Assert.Equal(clock.position.y, reopened.gameTimeView!.position.y, 0.5f);
    }
}
