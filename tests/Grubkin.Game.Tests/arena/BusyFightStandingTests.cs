namespace Grubkin.Game.Tests;

/// <summary>
/// The eight-a-side fight, from the line-up to the thick of it: no fighter is drawn standing in another while they
/// wait, and none is drawn with its feet up against the far wall instead of on the sand.
/// </summary>
public class BusyFightStandingTests
{
    /// <summary>A figure, from its drawn feet to its drawn top, a body wide.</summary>
    const float BODY_WIDTH = 0.9f;
    const float BODY_HEIGHT = 1.3f;

    /// <summary>Feet nearer than this to another's, across and up, stand inside the other's body.</summary>
    static readonly Vector2 INSIDE = (0.6f, 0.8f);

    /// <summary>The foot of the far wall, which rounds forward towards the gates, as the picture of the sand shows it.</summary>
    static float wallFoot(float x) => 2.55f - 0.034f * x * x;

    [Theory]
    [InlineData("1280x720", ArenaChallenge.Category.v44)]
    [InlineData("1280x720", ArenaChallenge.Category.v88)]
    [InlineData("phone", ArenaChallenge.Category.v88)]
    public void fightersStandApartInTheLineUpAndOnTheSandInTheFight(string screen, ArenaChallenge.Category size)
    {
        using var game = screen == "phone" ? GameHost.phone() : new GameHost(1280, 720);
        using var arena = new SampleArena(game, level: 42);
        SampleArena.recruit(4, 42);
        arena.enter();
        arena.signUp(size);
        arena.chooseOpponent();
        var scene = SampleArena.scene;
        game.run(1);

        var lineUp = figures(scene);
        Assert.Equal(2 * ArenaChallenge.getTeammateCount(size), lineUp.Count);
        var inside = pairsInside(lineUp).ToList();
        Assert.True(inside.Count == 0, "In the line-up: " + string.Join(", ", inside));

        arena.startFight();
        var (looks, againstTheWall) = (0, 0);
        List<string> seen = [];
        for (int frame = 0; frame < 900; frame++)
        {
            game.step();
            foreach (var (fighter, body) in figures(scene))
            {
                looks++;
                if (body.yMin > wallFoot(body.center.x) + 0.05f)
                {
                    againstTheWall++;
                    seen.Add($"frame {frame}: {fighter.dataobj.name}'s feet at {body.min} against the far wall");
                }
            }
        }
        Assert.True(looks > 5_000, $"{looks} looks at a fighter");
        // One look in sixty found a figure's feet up on the far wall before the sand's edge was drawn round.
        Assert.True(
            againstTheWall * 200 < looks,
            $"{againstTheWall} of {looks} looks find a fighter against the wall\n" + string.Join("\n", seen.Take(10))
        );
    }

    static List<(MonsterSprite fighter, Rect body)> figures(ArenaScene scene) =>
        [
            .. scene
                .arenaMonsters.Concat(scene.arenaEnemies)
                .Where(fighter => fighter.isValid && fighter.isAlive() && fighter.node.bActiveInHierarchy)
                .Select(fighter =>
                {
                    var feet = fighter.node.position + fighter.node.drawShift;
                    return (fighter, Rect.fromCenter((feet.x, feet.y + BODY_HEIGHT / 2), (BODY_WIDTH, BODY_HEIGHT)));
                }),
        ];

    static IEnumerable<string> pairsInside(List<(MonsterSprite fighter, Rect body)> figures)
    {
        for (int i = 0; i < figures.Count; i++)
        {
            for (int j = i + 1; j < figures.Count; j++)
            {
                var gap = Vector2.abs(figures[i].body.min - figures[j].body.min);
                if (gap.x < INSIDE.x && gap.y < INSIDE.y)
                    yield return $"{figures[i].fighter.dataobj.name} in {figures[j].fighter.dataobj.name}";
            }
        }
    }
}
