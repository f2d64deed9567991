namespace Grubkin.Game.Tests;

/// <summary>The numbers of the busiest fight, eight a side in the arena, read one by one all through it.</summary>
public class BusyFightTextTests
{
    const int FRAMES = 720;

    /// <summary>How far from the head of the one it belongs to a text may rise, in world units.</summary>
    const float NEAR = 2.2f;

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(640, 1136, true)]
    public void everyNumberOfTheEightASideFightStaysClearOfTheOthersAndNearItsFighter(
        int width,
        int height,
        bool bPhone
    )
    {
        using var game = new GameHost(width, height, bPhone: bPhone);
        using var arena = new SampleArena(game, level: 42);
        SampleArena.recruit(4, 42);
        arena.enter();
        arena.signUp(ArenaChallenge.Category.v88);
        arena.chooseOpponent();
        arena.startFight();
        var scene = SampleArena.scene;
        var fighters = scene.arenaMonsters.Concat(scene.arenaEnemies).ToList();

        int most = 0;
        var (looks, seeThrough) = (0, 0);
        List<string> faults = [];
        for (int frame = 0; frame < FRAMES; frame++)
        {
            game.step();
            var inTheAir = scene
                .uiLayer.children.Where(child => child.bActiveSelf && child.getComponent<FlyingText>() != null)
                .Select(child => child.require<WorldText>())
                .ToList();
            looks += inTheAir.Count;
            // Gone, a text is drawn no more; faint, it lies as a ghost under the live ones.
            seeThrough += inTheAir.Count(text => text.color.a is > 0.02f and < 0.95f);
            var texts = inTheAir.Where(text => text.color.a > 0.5f).ToList();
            most = Math.Max(most, texts.Count);
            foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
            {
                if (figures(a).overlaps(figures(b)))
                    faults.Add($"frame {frame}: \"{a.text}\" covers \"{b.text}\"");
            }
            var heads = fighters
                .Where(fighter => fighter.isValid)
                .Select(fighter => fighter.getFlyingTextPos())
                .ToList();
            foreach (var text in texts)
            {
                var box = text.bounds;
                float nearest = heads.Min(head => distance(box, head));
                if (nearest > NEAR)
                    faults.Add($"frame {frame}: \"{text.text}\" flies {nearest:F1} from any fighter");
            }
        }
        Assert.True(most > 10, $"only {most} texts in the air at once");
        // A text that fades lies see-through over the crowd and reads as a ghost under the bars and texts round it: it
        // shows whole until it lands, and is gone.
        Assert.True(seeThrough == 0, $"{seeThrough} of {looks} looks at a text find it see-through");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    /// <summary>How far a point lies outside a box.</summary>
    static float distance(Rect box, Vector2 point)
    {
        float dx = MathF.Max(0, MathF.Max(box.xMin - point.x, point.x - box.xMax));
        float dy = MathF.Max(0, MathF.Max(box.yMin - point.y, point.y - box.yMax));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>Where the figures are drawn: a line box keeps a little room above and below them.</summary>
    static Rect figures(WorldText text)
    {
        var line = text.bounds;
        float room = line.height * 0.08f;
        return new(line.x, line.y + room, line.width, line.height - 2 * room);
    }
}
