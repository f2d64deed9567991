/*
 * Plays arena fights from line-up to result and checks the clock, the rising damage, the ranking
 * and what is drawn on screen. The usual path is lineUp, arena.startFight, then either decide or
 * time running out, after which the scene settles and the outcome is read from `scene` and
 * `cache`. Several tests set scene.remainTime by hand to reach a late moment at once. Those that
 * step the clock with scene.tick pause the scene first, so that it does not also run by itself.
 */
namespace Grubkin.Game.Tests;

public sealed class ArenaFightTests : ArenaTest
{
    [Fact]
    public void theCountdownLeavesTheLastFightsClockAloneAndRefusesTheBackKey()
    {
        lineUp();
        Assert.True(Vector2.distance(ArenaScene.getStandbyPos(3, true), scene.arenaEnemies[3].getFootPos()) < 0.2f);
        // Stands for time left over from an earlier fight. If the countdown used it up, it would
        // run out within the four seconds below and the time-up banner would show.
        scene.remainTime = 2;
        arena.startFight();
        host.pressKey(Key.Escape);
        host.run(4);

        Assert.True(scene.bFighting && !scene.bLeaving && !scene.lblTimeup.bActiveSelf);
        // The clock was set anew when the fight began, whatever it held before.
        Assert.InRange(scene.remainTime, 175, 177);
    }

    [Theory]
    [InlineData(299, true)]
    [InlineData(300, false)]
    public void damageRisesAsTimeRunsOutAndThenHealthDecides(int enemyHp, bool bVictory)
    {
        lineUp();
        arena.startFight();
        scene.pause();
        foreach (var (secondsLeft, factor) in new[] { (121, 1), (120, 2), (90, 4), (60, 6), (30, 8), (0, 8) })
        {
            // One tick takes off one second, so the factor is read at exactly secondsLeft. The
            // steps are inclusive: 121 still gives 1, 120 already gives 2.
            scene.remainTime = secondsLeft + 1;
            scene.tick();
            Assert.Equal(factor, scene.getDamageFactor());
        }

        // Both sides get the same maximum, so health alone decides: 300 against 299 wins, but an
        // even 300 against 300 counts as a defeat.
        scene.arenaData!.monsters!.ForEach(monster => (monster.hp, monster.maxHp) = (300, 1000));
        scene.opponentData!.monsters!.ForEach(monster => (monster.hp, monster.maxHp) = (enemyHp, 1000));
        // The result is held back while the scores are shown: the fight is not yet ending after
        // 6.5 seconds, but is decided soon after 7.1.
        host.run(6.5f);
        Assert.Equal("30", textOf(scene.leftStatusPanel, "Score Plate/Score"));
        Assert.False(scene.bEnding);
        host.run(0.6f);
        arena.settle();
        Assert.Equal(bVictory, scene.bVictory);

        arena.tap(scene.recordPaper);
        Assert.Equal(ArenaScene.MAX_FIGHT_TIME, Assert.Single(cache.arenaHistoryActiveList).battleTime);
    }

    [Theory]
    [InlineData("en", "Damage x2!")]
    [InlineData("zh-CN", "伤害×2！")]
    [InlineData("zh-TW", "傷害×2！")]
    public void theRaisedDamageIsAnnouncedInThePlayersLanguage(string locale, string announced)
    {
        UserPref.setLanguageCode(locale, bForce: true);
        lineUp();
        arena.startFight();
        scene.pause();
        // The tick brings the clock to 120, the first step at which damage rises.
        scene.remainTime = 121;
        scene.tick();

        Assert.Equal(announced, MyUtils.getTextFromComponent(scene.lblDmgFactor));
    }

    [Fact]
    public void whenTimeRunsOutTheBarsGoTheBannerLandsClearOfEveryFaceAndEachScoreIsNamed()
    {
        lineUp();
        arena.startFight();
        var fighters = scene.arenaMonsters.Concat(scene.arenaEnemies).ToList();
        // Bars are shown without fading, so their absence later must come from the end of the
        // fight.
        fighters.ForEach(actor => actor.showHealthBar(bFade: false));
        scene.remainTime = 1;
        host.run(3.5f);

        // The fighters stand still, and so did the timers that would have hidden their bars.
        Assert.True(scene.lblTimeup.bActiveInHierarchy);
        Assert.All(fighters, actor => Assert.False(actor.canvas!.find("Health")!.bActiveInHierarchy));
        // The banner lands clear of every face, over the stands or over the wall under the sand.
        var banner = onWorld(scene.lblTimeup);
        foreach (var actor in fighters)
        {
            var face = actor.canvas!.find("Face")!;
            // The face's local area is taken to world space and moved by the shift it is drawn
            // with; its node position alone would give the wrong place.
            var drawn = face.toWorld.apply(face.rect!.localArea).shifted(face.drawnShift);
            Assert.False(banner.overlaps(drawn), $"The banner hides the face of the fighter at {actor.getFootPos()}.");
        }

        var plate = scene.leftStatusPanel.find("Score Plate")!;
        Assert.True(plate.bActiveInHierarchy);
        Assert.Equal(MyUtils.getString("S_ARENA_SCORE"), textOf(plate, "Caption"));
        Assert.False(UiSurvey.screenArea(plate).overlaps(UiSurvey.screenArea(scene.lblTimeup)));
        // Its words lie whole on a dark plate of their own, whatever boards they land over.
        var backing = scene.lblTimeup.find("Plate")!;
        var (under, words) = (UiSurvey.screenArea(backing), UiSurvey.screenArea(backing.find("Text")!));
        // Holding two opposite corners of the text is enough to hold its whole rectangle.
        Assert.True(backing.getComponent<UiImage>() != null && under.contains(words.min) && under.contains(words.max));

        // Faces are measured in world units and the banner in screen units, so the banner's
        // corners go through the camera first. `is var area` matches any value and serves just to
        // name it; the default branch is not reached.
        static Rect onWorld(Node node) =>
            UiSurvey.screenArea(node) is var area
                ? Rect.fromMinMax(Camera.main!.screenToWorld(area.min), Camera.main.screenToWorld(area.max))
                : default;
    }

    [Fact]
    public void theListsAreRefreshedOnlyOnceTheServerHasTheResult()
    {
        lineUp();
        arena.startFight();
        // Zero marks the lists as not refreshed. They return to 999 through the refresh, and by
        // then the ranking already has to count the new win.
        cache.maxArenaRankPage = cache.maxArenaHistoryPage = 0;
        decide(bVictory: true);

        Assert.Equal(("annie", 1), (cache.arenaRankingDic44[1].uid, cache.arenaRankingDic44[1].win));
        Assert.Equal((999, 999), (cache.maxArenaRankPage, cache.maxArenaHistoryPage));
    }

    [Fact]
    public void eightASideLineUpInTwoColumnsAndFightToAResult()
    {
        game.customers.AddRange(Enumerable.Range(0, 4).Select(_ => SampleGames.veteran(30)));
        arena.enter();
        // The challenge has to be set before the teammates are handed over, as it fixes eight a
        // side.
        scene.tmpChallenge = ArenaChallenge.getInstance(ArenaChallenge.Rule.Ranking, ArenaChallenge.Category.v88);
        scene.didChooseTeammate([.. game.customers]);
        arena.settle();
        arena.dismissAlert();
        arena.chooseOpponent();
        foreach (var (side, bEnemy) in new[] { (scene.arenaMonsters, false), (scene.arenaEnemies, true) })
            host.runUntil(() => Vector2.distance(ArenaScene.getStandbyPos(7, bEnemy), side[7].getFootPos()) < 0.2f);

        // No place is on the head of another: one nearly straight behind a fighter stands above its head.
        foreach (var side in new[] { scene.arenaMonsters, scene.arenaEnemies })
        {
            foreach (var (index, front) in side.Index())
            {
                float headroom = front.getHeadPos().y - front.getFootPos().y;
                var place = ArenaScene.getStandbyPos(index, front.bEnemy);
                // Takes the places higher up than this one and less than 0.3 to either side. Each
                // must be more than a fighter's height above it; a place 0.3 or more aside may be
                // nearer, since it does not cover the head.
                var behind = Enumerable
                    .Range(0, side.Count)
                    .Select(other => ArenaScene.getStandbyPos(other, front.bEnemy))
                    .Where(other => other.y > place.y && MathF.Abs(other.x - place.x) < 0.3f);
                Assert.All(
                    behind,
                    other => Assert.True(other.y - place.y > headroom, $"{other} is on {place}'s head.")
                );
            }
        }

        arena.startFight();
        Assert.Equal((8, 8), (scene.companionsInfoPanel.children.Count, scene.enemiesInfoPanel.children.Count));
        arena.fightToTheEnd();
        var own = cache.arenaRankingDic88.Values.Single(row => row.uid == "annie");
        // Either side may win, so the expected row follows the actual result.
        Assert.Equal(scene.bVictory ? (1, 0) : (0, 1), (own.win, own.lose));
        awaitRestart();
        host.runUntil(() => scene.arenaMonsters.Count == 8);
    }

    [Fact]
    public void summonsFightForTheirCasterWithoutAPortraitAndGoWithTheFight()
    {
        lineUp();
        arena.startFight();
        var caster = scene.arenaEnemies[0];
        // The arguments ask for two illusions at half strength for 60 seconds, hence health of
        // half the caster's maximum, rounded.
        var illusion = scene.createIllusions(caster, 2, 0.5f, 60)[0];
        // Level 120 is asked for, but a creature's level is capped at 99.
        var imp = scene.createSummonedCreature(caster, Monster.Type.Imp, 120, 60, bPlaySound: true)!;
        // The panel is shown again after the summoning, so a portrait for a summon would be
        // counted here; four means the fighters alone.
        scene.showMonsterInfoPanel(bEnemySide: true);

        Assert.Equal((99, MyUtils.round(caster.dataobj.maxHp / 2f)), (imp.dataobj.level, illusion.dataobj.hp));
        Assert.Contains(imp, scene.arenaMonsters[0].getHostileTargets(bIncludePlayer: true));
        // Even when the player is asked for, an arena summon does not count that figure as a
        // target.
        Assert.DoesNotContain(scene.player, imp.getHostileTargets(bIncludePlayer: true));
        Assert.Equal(4, scene.enemiesInfoPanel.children.Count);

        decide(bVictory: false);
        // Both variables still hold their references; they equal null because the end of the fight
        // destroyed the summons.
        Assert.True(imp == null && illusion == null);
    }

    [Fact]
    public void wordsSaidUnderTheResultHangBelowTheSpeakerWhereTheyCanBeRead()
    {
        lineUp();
        arena.startFight();
        decide(bVictory: true);
        host.run(0.5f);
        var banner = scene.lblWinResult.rect!.worldArea;
        var winner = scene.arenaMonsters.First(actor => actor.isAlive());
        // Its head just below the banner, where a bubble over it would lie behind the banner.
        winner.setFootPos(MyUtils.getWorldPos((banner.center.x, banner.yMin - banner.height)));

        winner.speak("S_SPEAK_ARENA_DEFEATED_1");
        // One frame lets the bubble take its place before it is measured.
        host.step();

        var bubble = winner.dialogue!.require<SpriteRenderer>().bounds;
        // Bubble bounds are in world units and the banner is on the canvas, so both corners are
        // converted. Taking minimum and maximum afterwards keeps the rectangle valid whichever
        // corner comes out lower.
        var (corner, opposite) = (MyUtils.getCanvasPos(bubble.min), MyUtils.getCanvasPos(bubble.max));
        Assert.False(Rect.fromMinMax(Vector2.min(corner, opposite), Vector2.max(corner, opposite)).overlaps(banner));
    }
}
