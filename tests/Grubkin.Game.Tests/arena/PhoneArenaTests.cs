/*
 * Plays arena fights on a phone-sized host and measures what is drawn: the portraits of sixteen
 * fighters, speech bubbles at the edge of the view, and fighter sizes. The arena helper walks
 * through entering, signing up, choosing an opponent and starting the fight, in that order, and
 * the tests then compare areas taken from the scene.
 */
namespace Grubkin.Game.Tests;

public sealed class PhoneArenaTests : IDisposable
{
    readonly GameHost host = GameHost.phone();
    readonly SampleArena arena;

    public PhoneArenaTests() => arena = new SampleArena(host);

    public void Dispose()
    {
        arena.Dispose();
        host.Dispose();
    }

    static ArenaScene scene => SampleArena.scene;

    [Fact]
    public void eightASidePortraitsLineUpUnderTheSandAndLeaveItToTheFight()
    {
        var game = GameData.instance;
        // Added before entering, so that there are enough fighters to fill a side of eight.
        game.customers.AddRange(Enumerable.Range(0, 4).Select(_ => SampleGames.veteran(30)));
        arena.enter();
        scene.tmpChallenge = ArenaChallenge.getInstance(ArenaChallenge.Rule.Ranking, ArenaChallenge.Category.v88);
        scene.didChooseTeammate([.. game.customers]);
        arena.settle();
        arena.dismissAlert();
        arena.chooseOpponent();
        arena.startFight();
        host.step();

        var portraits = scene.companionsInfoPanel.children.Concat(scene.enemiesInfoPanel.children).ToList();
        Assert.Equal(16, portraits.Count);
        var sand = scene.arenaArea.require<SpriteRenderer>().bounds;
        // The sand is measured in world units and the portraits on the screen, so its lower edge
        // is converted before the two are compared.
        float sandFoot = MyUtils.getCanvasPos(sand.min).y;
        var areas = portraits.Select(UiSurvey.screenArea).ToList();
        foreach (var (i, area) in areas.Index())
        {
            Assert.True(Screen.area.grown(1).contains(area.min) && Screen.area.grown(1).contains(area.max), $"{area}");
            Assert.True(
                area.yMax <= sandFoot,
                $"Portrait {i + 1} at {area} lies over the sand, which ends at {sandFoot}."
            );
            Assert.True(area.width >= 64, $"Portrait {i + 1} is only {area.width} wide.");
            // Comparing only with the later portraits covers each pair once and keeps a portrait
            // from being tested against itself.
            Assert.DoesNotContain(areas.Skip(i + 1), other => other.overlaps(area));
        }
    }

    [Fact]
    public void aWinnerAtTheEdgeOfTheNarrowViewSaysItsWordWholeOnTheScreen()
    {
        arena.enter();
        arena.signUp();
        arena.chooseOpponent();
        var speaker = scene.arenaEnemies[0];
        var view = Camera.main!.worldBounds;
        // Its neighbour on the sand, which a bubble slides to keep clear of.
        scene.arenaEnemies[1].setFootPos((view.xMax - 1.2f, 1.2f));
        // Only 0.4 units from the right edge, where a bubble centred on the speaker would run off
        // the view.
        speaker.setFootPos((view.xMax - 0.4f, 1));
        speaker.speak("S_SPEAK_ARENA_DEFEATED_1", 1, true, 3, null);
        host.run(1);
        assertWhole();

        // And the word said at the end of a fight, among the others on the sand.
        speaker.hideDialogue();
        arena.startFight();
        arena.fightToTheEnd();
        // Which side wins, and who speaks, is not fixed, so the first fighter found talking is
        // taken.
        host.runUntil(() => scene.arenaMonsters.Concat(scene.arenaEnemies).Any(fighter => fighter.isSaying()), 10);
        speaker = scene.arenaMonsters.Concat(scene.arenaEnemies).First(fighter => fighter.isSaying());
        host.run(1);
        assertWhole();

        // Reads the speaker variable when called, so the second call measures the fighter assigned
        // after the fight.
        void assertWhole()
        {
            var balloon = speaker.node.find("Dialogue")!;
            // The renderer's bounds leave out the shift applied when drawing, so it is added to
            // get the place where the bubble is seen.
            var bubble = balloon.require<SpriteRenderer>().bounds.shifted(balloon.drawnShift);
            Assert.True(
                view.contains(bubble.min) && view.contains(bubble.max),
                $"The bubble at {bubble} runs off {view}."
            );
        }
    }

    [Fact]
    public void eightASideAreDrawnSmallerAndAGiantAmongThemGrowsFromThatSize()
    {
        SampleArena.recruit(4);
        arena.enter();
        arena.signUp(ArenaChallenge.Category.v88);
        arena.chooseOpponent();
        var fighter = scene.arenaMonsters[0];
        Assert.True(fighter.node.localScale.x < 1);

        fighter.becomeGiant(5, 0);
        host.run(1.5f);
        // The giant is 1.5 times its normal size here, not 1.5 outright, which would be too large
        // for a fighter already drawn below 1.
        Assert.Equal(1.5f * fighter.normalSize, fighter.node.localScale.x, 3);
        fighter.restoreNormalSize(0);
        host.run(1.5f);
        Assert.Equal(fighter.normalSize, fighter.node.localScale.x, 3);
    }
}
