namespace Grubkin.Game.Tests;

public class FlyingNumberTests : FightTest
{
    /// <summary>Where the crowd stands: in the open, or in the top corner, under the player's panel.</summary>
    public static TheoryData<bool> places => [false, true];

    [Theory]
    [MemberData(nameof(places))]
    public void numbersThatLandTogetherInACrowdEachStayReadableAboveTheHealthBars(bool bInTheCorner)
    {
        // Three foes shoulder to shoulder, each struck, healed and missed in one moment, and again a beat later: the
        // second beat's heals and mana join the first's, its misses are said already, and where the crowd leaves
        // no room a blow waits a moment for it.
        host.run(3);
        var view = Camera.main!.worldBounds;
        var spot = bInTheCorner ? new Vector2(view.xMin + 0.6f, view.yMax - 1.6f) : view.center;
        var crowd = new[] { dummy(spot.x, spot.y), dummy(spot.x + 0.6f, spot.y + 0.2f), dummy(spot.x + 1.2f, spot.y) };
        foreach (var foe in crowd)
            foe.showHealthBar(bFade: false);
        // One more stands just behind them, unhurt and so without a bar.
        var bystander = dummy(spot.x + 0.9f, spot.y + 0.6f);
        host.step();

        foreach (var beat in new[] { 0, 0.2f })
        {
            foreach (var (i, foe) in crowd.Index())
            {
                foe.hurt(1000 + i, 0, null, bCritical: true, bReflection: false);
                foe.showFlyingRestoredHp(40 + i);
                foe.showFlyingMiss();
                foe.showFlyingRestoredMp(7, drop: 0.3f);
            }
            host.run(beat);
        }
        host.step();

        var texts = fight
            .scene.uiLayer.children.Where(text => text.bActiveSelf)
            .Select(text => text.require<WorldText>())
            .ToList();

        // Each "Critical!" sits just above a number of its own, clear of it so that their rings do not run into one,
        // and spans it; the pair stands apart from the rest, so that the word is not read as that of a number that
        // lands just over it.
        var numbers = texts.Where(text => text.text.StartsWith('-')).ToList();
        foreach (var word in texts.Where(text => text.text == "Critical!"))
        {
            var (top, own) = (figures(word), numbers.Select(figures).ToList());
            var number = numbers.Single(number =>
                figures(number) is var below
                && top.yMin - below.yMax >= 0.1f
                && top.yMin - below.yMax < 0.2f
                && top.xMin <= below.xMin
                && top.xMax >= below.xMax
            );
            var pair = top.union(figures(number)).grown(0.15f);
            foreach (var other in texts.Where(other => other != word && other != number))
                Assert.False(pair.overlaps(figures(other)), $"\"{other.text}\" crowds \"Critical!\" and its number.");
        }

        // A lone word stands apart as well, so that "Miss" never reads as one with the number beside it.
        foreach (var word in texts.Where(text => text.text == "Miss"))
        {
            var kept = figures(word).grown(0.15f);
            foreach (var other in texts.Where(other => other != word))
                Assert.False(kept.overlaps(figures(other)), $"\"{other.text}\" crowds \"Miss\".");
        }

        // Nothing covers them all the way up: not one another, nor the HUD or the edge of the view. Near the crowd
        // they may pass over a bar, which they draw over.
        var hud = UiSurvey
            .shown<UiGraphic>()
            .Where(graphic => graphic.node.getComponentInParent<WorldCanvas>() == null)
            .Select(graphic => screenToWorld(UiSurvey.screenArea(graphic.node)))
            .Where(area => area.width * area.height < view.width * view.height / 4)
            .ToList();
        Dictionary<(WorldText, int, string), Rect> ways = [];
        for (int frame = 0; frame < 120; frame++)
        {
            var flying = fight
                .scene.uiLayer.children.Where(text => text.bActiveSelf)
                .Select(text => text.require<WorldText>())
                .ToList();
            foreach (var (a, b) in flying.SelectMany((a, i) => flying.Skip(i + 1).Select(b => (a, b))))
                Assert.False(figures(a).overlaps(figures(b)), $"\"{a.text}\" covers \"{b.text}\"");
            foreach (var text in flying)
            {
                var key = (text, text.node.require<FlyingText>().flight, text.text);
                ways[key] = ways.TryGetValue(key, out var way) ? way.union(figures(text)) : figures(text);
                // Until it fades out at the very end, a line is never less than a thirtieth of the screen tall.
                if (text.color.a > 0.5f)
                    Assert.True(
                        text.bounds.height / Camera.main.pixelSize >= Screen.height / 30f - 0.5f,
                        $"\"{text.text}\" shrinks out of reading."
                    );
            }
            host.step();
        }
        var told = ways.Keys.Select(key => key.Item3).ToList();
        // Every blow is told, alone or in a sum, each foe's heals as one, and a miss at most once.
        Assert.Equal(
            2 * crowd.Select((_, i) => 1000 + i).Sum(),
            told.Where(text => text.StartsWith('-')).Sum(text => int.Parse(text[1..].Replace(",", "")))
        );
        Assert.InRange(told.Count(text => text == "Miss"), 1, crowd.Length);
        Assert.Superset(crowd.Select((_, i) => $"+{80 + 2 * i}").ToHashSet(), told.ToHashSet());
        foreach (var ((text, _, _), way) in ways)
        {
            Assert.True(view.contains(way.min) && view.contains(way.max), $"\"{text.text}\" leaves the view.");
            Assert.False(hud.Exists(way.overlaps), $"The HUD covers \"{text.text}\".");
        }
    }

    [Fact]
    public void inAFightTooPackedForEveryNumberTheBlowsWaitForRoomOffTheBarsAndAddUp()
    {
        // Two ranks of eight shoulder to shoulder, every one struck, healed and missed at each of three beats: more
        // texts than there is room for between the bars, as in the busiest fights.
        host.run(3);
        var center = Camera.main!.worldBounds.center;
        var crowd = Enumerable
            .Range(0, 16)
            .Select(i => dummy(center.x - 1.4f + i % 8 * 0.4f, center.y - 0.3f + i / 8 * 0.5f))
            .ToList();
        foreach (var foe in crowd)
            foe.showHealthBar(bFade: false);
        host.step();
        int dealt = 0;
        Dictionary<(WorldText, int), int> told = [];
        foreach (int beat in Enumerable.Range(0, 3))
        {
            foreach (var (i, foe) in crowd.Index())
            {
                int before = foe.dataobj.hp;
                foe.hurt(10 + i, 0, null, bCritical: i % 5 == beat, bReflection: false);
                dealt += before - foe.dataobj.hp;
                foe.showFlyingRestoredHp(40 + i);
                if (i % 3 == beat)
                    foe.showFlyingMiss();
            }
            for (int frame = 0; frame < 9; frame++)
                look();
        }
        for (int frame = 0; frame < 300; frame++)
            look();

        // Every blow is told in the end, alone or in a sum, once there is room: at the latest as the bars go.
        Assert.Equal(dealt, told.Values.Sum());

        void look()
        {
            host.step();
            var texts = fight
                .scene.uiLayer.children.Where(text => text.bActiveSelf)
                .Select(text => text.require<WorldText>())
                .Where(text => text.color.a > 0.5f)
                .ToList();
            var bars = crowd
                .Select(foe => foe.canvas!.find("Health")!)
                .Where(gauge => gauge.bActiveInHierarchy && gauge.require<UiGroup>().alpha > 0)
                .Select(gauge => gauge.find("Track")!)
                .Select(track => worldArea(track).shifted(track.drawnShift))
                .ToList();
            foreach (var text in texts)
            {
                Assert.False(bars.Exists(figures(text).overlaps), $"\"{text.text}\" lies on a bar.");
                if (text.text.StartsWith('-'))
                    told[(text, text.node.require<FlyingText>().flight)] = int.Parse(text.text[1..].Replace(",", ""));
            }
            foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
                Assert.False(figures(a).overlaps(figures(b)), $"\"{a.text}\" covers \"{b.text}\"");
        }
    }

    [Fact]
    public void barsOfFightersStandingCloseLieOneOverTheOtherAndSettleBackWhenTheyPart()
    {
        host.run(3);
        var spot = Camera.main!.worldBounds.center;
        var crowd = new[]
        {
            dummy(spot.x, spot.y),
            dummy(spot.x + 0.3f, spot.y + 0.1f),
            dummy(spot.x - 0.2f, spot.y + 0.15f),
        };
        foreach (var foe in crowd)
            foe.showHealthBar(bFade: false);
        host.step(2);

        var bars = crowd.Select(foe => foe.canvas!.find("Health")!.find("Track")!).ToList();
        var areas = bars.Select(worldArea).ToList();
        var drawn = bars.Select(bar => worldArea(bar).shifted(bar.drawnShift)).ToList();
        foreach (var (a, b) in drawn.SelectMany((a, i) => drawn.Skip(i + 1).Select(b => (a, b))))
            Assert.False(a.overlaps(b), $"The bars at {a} and {b} lie on one another.");
        // None is drawn behind the body of one who stands in front of it.
        long frontmost = crowd.Max(foe => foe.body!.require<SpriteRenderer>().rank);
        foreach (var foe in crowd)
            Assert.True(foe.canvas!.find("Health")!.require<WorldCanvas>().rank > frontmost);

        // The front one stays over its own head.
        float rest = crowd[0].canvas!.position.y - areas[0].center.y;
        Assert.InRange(rest, 0, 0.3f);

        crowd[1].setFootPos(crowd[1].getFootPos() + (3, 0));
        crowd[2].setFootPos(crowd[2].getFootPos() - (3, 0));
        host.step(2);
        foreach (var (foe, bar) in crowd.Zip(bars))
            Assert.Equal(rest, foe.canvas!.position.y - worldArea(bar).center.y, tolerance: 0.001);
    }

    [Fact]
    public void sentencesSaidInAFightDrawOverEveryBarAndFrontOverBack()
    {
        host.run(3);
        var spot = Camera.main!.worldBounds.center;
        var (back, front) = (dummy(spot.x, spot.y + 0.4f), dummy(spot.x + 0.3f, spot.y));
        var others = new[] { dummy(spot.x - 0.5f, spot.y - 0.3f), dummy(spot.x + 0.8f, spot.y + 0.2f) };
        foreach (var foe in others.Append(back).Append(front))
            foe.showHealthBar(bFade: false);
        back.speak("Behind you!");
        front.speak("Hold the line!");
        host.run(0.5f);

        var bars = others.Append(back).Append(front).Select(foe => foe.canvas!.find("Health")!.require<WorldCanvas>());
        long highestBar = bars.Max(bar => bar.rank);
        var (backWords, frontWords) = (partsOf(back), partsOf(front));
        Assert.All(backWords.Concat(frontWords), part => Assert.True(part.rank > highestBar, $"A bar covers {part}."));
        Assert.True(backWords.Max(part => part.rank) < frontWords.Min(part => part.rank));

        // Flying numbers still draw over all of it.
        var number = fight.scene.showFlyingDamage(51, spot)!.require<WorldText>();
        Assert.True(number.rank > frontWords.Max(part => part.rank));

        static List<Renderer> partsOf(MonsterSprite speaker) => speaker.dialogue!.getComponentsInChildren<Renderer>();
    }

    [Fact]
    public void aLandedTextFliesAgainAsANewOneWouldAndNeverTwiceAtOnce()
    {
        host.run(1);
        var scene = fight.scene;
        var spot = Camera.main!.worldBounds.center;
        var fresh = scene.showFlyingDamage(51, spot)!;
        host.step();
        var looks = looksOf(fresh);
        host.run(1.2f);
        Assert.False(fresh.bActiveInHierarchy);

        // A blinking blue word lands, with a partner, leaving its flight's tweens and colours behind.
        var word = scene.showFlyingLevelUp(spot + (1, 0))!;
        Assert.Equal(fresh, word);
        var mana = scene.showFlyingRestoredMp(7, spot + (1, -0.3f))!;
        FlyingTextRoom.stack(word, mana);
        host.run(0.3f);
        host.run(1);
        Assert.False(word.bActiveInHierarchy || mana.bActiveInHierarchy);

        // Taken up again, the same nodes draw as new ones would, and two texts at once are never one.
        var again = scene.showFlyingDamage(51, spot)!;
        var other = scene.showFlyingDamage(51, spot + (3, 0))!;
        var third = scene.showFlyingDamage(51, spot + (-3, 0))!;
        var fourth = scene.showFlyingDamage(51, spot + (0, 2))!;
        Node[] flying = [again, other, third, fourth];
        Assert.Equal(4, flying.Distinct().Count());
        Assert.Equal(new HashSet<Node> { word, mana }, flying.Take(2).ToHashSet());
        Assert.Equal(fourth, scene.uiLayer.children[^1]);
        Assert.Equal(4, scene.uiLayer.children.Count(child => child.bActiveSelf));
        host.step();
        Assert.Equal(looks, looksOf(again));
        foreach (var text in flying)
        {
            Assert.Null(text.require<FlyingText>().partner);
            Assert.Single(text.children);
        }
        // Nothing of the blink goes on, and every text rises from where it started.
        var starts = flying.Select(text => text.position.y).ToList();
        host.run(0.5f);
        Assert.All(flying, text => Assert.Equal(MyColor.red, text.require<WorldText>().color));
        Assert.All(flying.Zip(starts), pair => Assert.InRange(pair.First.position.y - pair.Second, 0.2f, 0.3f));
    }

    [Fact]
    public void aTextMadeAheadOfTheFightFliesAsANewOneWould()
    {
        host.run(1);
        var scene = fight.scene;
        var spot = Camera.main!.worldBounds.center;
        var pool = FlyingTextPool.of(scene.uiLayer);
        Assert.Equal(FlyingText.FIGHT_TEXTS, pool.count + scene.uiLayer.children.Count(child => child.bActiveSelf));
        var ahead = scene.showFlyingDamage(51, spot)!;
        host.step();
        var looks = (looksOf(ahead), ahead.position, ahead.siblingIndex == scene.uiLayer.childCount - 1);

        // With none left to take, the next is made from its template.
        ahead.destroy();
        foreach (var kept in scene.uiLayer.children.Where(child => !child.bActiveSelf).ToList())
            kept.destroy();
        host.step();
        Assert.Equal(0, pool.count);
        var made = scene.showFlyingDamage(51, spot)!;
        host.step();
        Assert.NotSame(ahead, made);
        Assert.Equal(looks, (looksOf(made), made.position, made.siblingIndex == scene.uiLayer.childCount - 1));
    }

    [Fact]
    public void aBlowsFigureInDigitsNotShownBeforeMakesNoGlyphOnceTheFirstHasFlown()
    {
        // The first figure of the fight makes every digit at the sizes of its flight; a later one of other digits,
        // flying the same way, draws without making any.
        host.run(1);
        var spot = Camera.main!.worldBounds.center;
        var list = new DrawList();
        long allocated = 0;
        foreach (int blow in new[] { 51, 2_340_768 })
        {
            var shown = fight.scene.showFlyingDamage(blow, spot)!;
            allocated = GC.GetAllocatedBytesForCurrentThread();
            Stage.draw(list);
            for (int frame = 0; frame < 30; frame++)
            {
                host.step();
                Stage.draw(list);
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            Assert.StartsWith("-", shown.require<WorldText>().text);
            host.run(2);
        }
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void theRoomInViewFollowsAMovingBarWithoutMakingANewRoom()
    {
        host.run(1);
        var scene = fight.scene;
        var view = Camera.main!.worldBounds;
        var foe = dummy(view.center.x, view.center.y);
        foe.showHealthBar(bFade: false);
        host.step();
        var track = foe.canvas!.find("Health")!.find("Track")!;
        var barBefore = worldArea(track);
        var before = FlyingTextRoom.inView(scene.UICanvas, scene.bgMask).covers.ToList();
        Assert.Contains(before, cover => cover.contains(barBefore.center));

        // The foe steps aside between two blows; its bar goes with it, and so does the room it leaves.
        foe.node.position += (1.5f, 0);
        host.step();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var after = FlyingTextRoom.inView(scene.UICanvas, scene.bgMask);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        var barAfter = worldArea(track);
        Assert.Contains(after.covers, cover => cover.contains(barAfter.center) && !cover.contains(barBefore.center));
        Assert.DoesNotContain(after.covers, cover => before.Contains(cover) && cover.contains(barBefore.center));
        Assert.Equal(0, allocated);
    }

    /// <summary>All that a text shows, read off it and its shadow, at the place where it started.</summary>
    static string looksOf(Node text)
    {
        var (label, shadow) = (text.require<WorldText>(), text.children[0].require<WorldText>());
        return string.Join(
            " | ",
            text.localScale,
            label.text,
            label.color,
            label.outlineColor,
            label.sortingOrder,
            label.bounds.size,
            shadow.text,
            shadow.color,
            shadow.outlineColor,
            shadow.sortingOrder,
            shadow.node.localPosition,
            shadow.node.localScale
        );
    }

    static Rect worldArea(Node node) => node.toWorld.apply(node.rect!.localArea);

    static Rect screenToWorld(Rect area) =>
        Rect.fromMinMax(Camera.main!.screenToWorld(area.min), Camera.main.screenToWorld(area.max));

    /// <summary>Where the figures are drawn: a line box keeps a little room above and below them.</summary>
    static Rect figures(WorldText text)
    {
        var line = text.bounds;
        float room = line.height * 0.08f;
        return new(line.x, line.y + room, line.width, line.height - 2 * room);
    }
}
