namespace Grubkin.Game.Tests;

public class FlyingNumberTests : FightTest
{
    [Fact]
    public void numbersThatLandTogetherInACrowdEachStayReadableAboveTheHealthBars()
    {
        // Three foes shoulder to shoulder, each struck, healed and missed in one moment, and again a beat later.
        var crowd = new[] { dummy(0), dummy(0.6f, 0.2f), dummy(1.2f) };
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

        var texts = fight.scene.uiLayer.children.Select(text => text.require<WorldText>()).ToList();
        Assert.Equal(2 * crowd.Length * 5, texts.Count);
        foreach (var (a, b) in texts.SelectMany((a, i) => texts.Skip(i + 1).Select(b => (a, b))))
            Assert.False(figures(a).overlaps(figures(b)), $"\"{a.text}\" covers \"{b.text}\"");

        foreach (var (i, foe) in crowd.Index())
        {
            float barTop = foe.canvas!.position.y - 6f / 64;
            var numbers = texts.Where(text => text.text == $"-{1000 + i}").Select(figures).ToList();
            Assert.All(numbers, number => Assert.True(number.yMin >= barTop, "A number starts behind a health bar."));

            // Each "Critical!" sits right above a number of its own, and spans it.
            var words = texts.Where(text => text.text == "Critical!" && isOver(text, foe)).Select(figures).ToList();
            Assert.All(
                words,
                word =>
                    Assert.Contains(
                        numbers,
                        number =>
                            word.yMin >= number.yMax
                            && word.yMin - number.yMax < 0.1f
                            && word.xMin <= number.xMin
                            && word.xMax >= number.xMax
                    )
            );
        }

        static bool isOver(WorldText text, MonsterSprite foe) =>
            MathF.Abs(text.bounds.center.x - foe.position.x) < 0.3f;
    }

    /// <summary>Where the figures are drawn: a line box keeps a little room above and below them.</summary>
    static Rect figures(WorldText text)
    {
        var line = text.bounds;
        float room = line.height * 0.08f;
        return new(line.x, line.y + room, line.width, line.height - 2 * room);
    }
}
