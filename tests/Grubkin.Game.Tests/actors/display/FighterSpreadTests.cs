using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Game.Tests;

/// <summary>Fighters on nearly one spot are drawn apart, and the fight goes exactly as it would without.</summary>
public class FighterSpreadTests : FightTest
{
    [Fact]
    public void fightersOnNearlyOneSpotAreDrawnApartWhereTheyStand()
    {
        Vector2[] spots = [(0, 0), (0.04f, 0.03f), (0.08f, -0.02f), (0.02f, 0.01f)];
        var knot = spots.Select(spot => fight.friend(spot)).ToList();
        var loner = fight.friend((6, 0));
        host.run(2);
        var most = fight.scene.node.require<FighterSpread>().most;

        foreach (var (fighter, spot) in knot.Zip(spots))
        {
            Assert.Equal(spot, fighter.node.position);
            var shift = fighter.node.drawShift;
            Assert.InRange(MathF.Abs(shift.x), 0, most.x);
            Assert.InRange(MathF.Abs(shift.y), 0, most.y);
        }
        Assert.Equal(Vector2.zero, loner.node.drawShift);

        // No two of them are drawn on one another: their bodies, bars and numbers go aside together.
        for (int i = 0; i < knot.Count; i++)
        {
            for (int j = i + 1; j < knot.Count; j++)
                Assert.True(acrossBetween(knot[i], knot[j]) >= 0.18f, $"{i} and {j} drawn on one spot");
        }
        var outer = knot.MaxBy(fighter => MathF.Abs(fighter.node.drawShift.x))!;
        Assert.True(MathF.Abs(outer.node.drawShift.x) > most.x / 2);
        Assert.Equal(outer.node.drawShift.x, outer.getFlyingTextPos().x - outer.getHigherHeadPos().x, 3);

        // Settled, they keep their places from frame to frame; one who leaves the crowd is drawn on its own spot.
        var settled = knot.Select(fighter => fighter.node.drawShift).ToList();
        host.run(0.1f);
        Assert.Equal(settled, knot.Select(fighter => fighter.node.drawShift));
        fight.scene.monsters.Remove(outer);
        host.run(0.1f);
        Assert.Equal(Vector2.zero, outer.node.drawShift);
    }

    /// <summary>
    /// Eight a side stand in one knot for most of an arena fight: its figures are drawn wider apart than elsewhere, up and
    /// down too, and each in front of those it is drawn above.
    /// </summary>
    [Fact]
    public void theArenasKnotIsDrawnOpenAndEachInFrontOfThoseDrawnBehindIt()
    {
        using var game = new GameHost(1280, 720);
        using var arena = new SampleArena(game, level: 42);
        SampleArena.recruit(4, 42);
        arena.enter();
        arena.signUp(ArenaChallenge.Category.v88);
        arena.chooseOpponent();
        arena.startFight();
        var scene = SampleArena.scene;

        var (looks, heaped, drawnUp) = (0, 0, 0);
        List<string> misordered = [];
        for (int frame = 0; frame < 900; frame++)
        {
            game.step();
            var living = scene
                .arenaMonsters.Concat(scene.arenaEnemies)
                .Where(fighter => fighter.isValid && fighter.isAlive())
                .ToList();
            drawnUp += living.Count(fighter => fighter.node.drawShift.y != 0);
            foreach (var (a, b) in living.SelectMany((a, i) => living.Skip(i + 1).Select(b => (a, b))))
            {
                var (footA, footB) = (a.node.position + a.node.drawShift, b.node.position + b.node.drawShift);
                looks++;
                // Closer than half a body across and a head up: one stands on the other.
                if (MathF.Abs(footA.x - footB.x) < 0.5f && MathF.Abs(footA.y - footB.y) < 0.6f)
                    heaped++;
                var (lower, upper) = footA.y < footB.y ? (a, b) : (b, a);
                if (MathF.Abs(footA.y - footB.y) > 0.05f && lower.getSortingOrder() <= upper.getSortingOrder())
                    misordered.Add($"frame {frame}: {lower.dataobj.name} drawn behind {upper.dataobj.name}");
            }
        }
        Assert.True(drawnUp > 0);
        // One spot in 28 looks before the knot was opened.
        Assert.True(heaped * 200 < looks, $"{heaped} of {looks} looks at two fighters find one on the other");
        Assert.True(misordered.Count == 0, string.Join("\n", misordered.Take(8)));
    }

    static float acrossBetween(MonsterSprite a, MonsterSprite b)
    {
        static float drawnX(MonsterSprite fighter)
        {
            var body = fighter.getMainSpriteObject()!;
            return body.require<SpriteRenderer>().bounds.shifted(body.drawnShift).center.x;
        }
        return MathF.Abs(drawnX(a) - drawnX(b));
    }
}

/// <summary>The busiest fights played twice, with the fighters drawn apart and without.</summary>
public class SpreadFightTests
{
    const int FRAMES = 900;

    [Theory]
    [InlineData("land 44")]
    [InlineData("arena, eight a side")]
    public void theFightGoesExactlyAsItWouldWithoutTheSpread(string where)
    {
        try
        {
            FighterSpread.bSpreading = false;
            string plain = play(where);
            FighterSpread.bSpreading = true;
            string spread = play(where);
            Assert.Equal(plain, spread);
        }
        finally
        {
            FighterSpread.bSpreading = true;
        }
    }

    /// <summary>
    /// What the fight on the last land comes to, as it was before its fighters' turns, texts and effects were kept
    /// for reuse: keeping things must never change a blow.
    /// </summary>
    const string LAST_LAND_AS_IT_ALWAYS_WAS = "99a0560dbd90e7c6a1d4f5e7fdae6690fbd8ad9018494d70995f522086e72f5f";

    /// <summary>
    /// What the eight-a-side fight in the arena comes to, its server's answers coming in on the frame after each
    /// question: the same in every run. It changed once, when the parties came to line up a body apart, further out.
    /// </summary>
    const string ARENA_AS_IT_ALWAYS_WAS = "4783a51c54f1a2125bcb1f8d4045b3bb2703fca48f521e5bfdd4f40b4c6e7fd1";

    [Theory]
    [InlineData("land 44", LAST_LAND_AS_IT_ALWAYS_WAS)]
    [InlineData("arena, eight a side", ARENA_AS_IT_ALWAYS_WAS)]
    public void theFightPlaysOutAsItAlwaysHas(string where, string expected)
    {
        string facts = play(where);
        string digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(facts)));
        Assert.True(digest == expected, $"{digest}\n{facts}");
    }

    /// <summary>Every fighter's hit points, mana, experience and place after the frames, and the next random number.</summary>
    static string play(string where)
    {
        using var game = new GameHost();
        using var arena = where.StartsWith("arena") ? new SampleArena(game, level: 42) : null;
        IEnumerable<MonsterSprite> fighters;
        if (arena != null)
        {
            SampleArena.recruit(4, 42);
            arena.enter();
            arena.signUp(ArenaChallenge.Category.v88);
            arena.chooseOpponent();
            arena.startFight();
            fighters = SampleArena.scene.arenaMonsters.Concat(SampleArena.scene.arenaEnemies);
        }
        else
        {
            SampleAdventures.raiseParty(Monster.MAX_LEVEL, Const.MAX_COMPANIONS);
            TempData.instance.command = Const.Command.Fight;
            var scene = game.enter(SampleAdventures.land(Land.TOTAL));
            scene.carryPartyTo(scene.enemies[0].position);
            fighters = scene.monsters.Concat(scene.enemies).Append(scene.player!);
        }

        int drawnApart = 0;
        for (int frame = 0; frame < FRAMES; frame++)
        {
            game.step();
            drawnApart += fighters.Count(fighter => fighter.isValid && fighter.node.drawShift != Vector2.zero);
        }
        Assert.Equal(FighterSpread.bSpreading, drawnApart > 0);

        var facts = new StringBuilder();
        foreach (var fighter in fighters.Where(fighter => fighter.isValid))
        {
            var (record, spot) = (fighter.dataobj, fighter.node.position);
            facts.AppendLine(
                CultureInfo.InvariantCulture,
                $"{record.name} {record.hp} {record.mp} {record.exp} {spot.x:F4} {spot.y:F4}"
            );
        }
        facts.Append(Platform.random.Next());
        return facts.ToString();
    }
}
