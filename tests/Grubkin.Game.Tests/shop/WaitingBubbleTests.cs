namespace Grubkin.Game.Tests;

/// <summary>
/// What a waiting customer asks for in its bubble, such as the purse at the counter, stays in sight: neither the
/// takings that rise from the customer served before it nor anybody's sentence lies on it.
/// </summary>
public sealed class WaitingBubbleTests
{
    /// <summary>Less than a corner's touch of a text's outline.</summary>
    const float TOUCH = 0.01f;

    /// <summary>One look in so many may find a text on a bubble, where the crowd at the counter leaves no room.</summary>
    const int RARELY = 1000;

    [Fact]
    public void overADayOfTheFullestShopNoTextOrSentenceLiesOnAWaitingCustomersBubble()
    {
        using var host = new GameHost();
        var shop = FullestShop.openOnAPromotionDay(host);
        var game = GameData.instance;

        Dictionary<string, int> faults = [];
        int today = game.gameElapsedDays;
        var (frame, asking, texts) = (0, 0, 0);
        host.runUntil(
            () =>
            {
                if (++frame % 5 != 0)
                    return game.gameElapsedDays > today;
                List<MonsterSprite> figures = [.. shop.monsters.Where(m => m.isValid)];
                if (shop.player.alive() is { } keeper)
                    figures.Add(keeper);
                var bubbles = figures.Where(m => m.isAskingInPicture()).Select(m => (m, bounds(m.dialogue!))).ToList();
                asking += bubbles.Count;
                foreach (var flying in FlyingText.aloft)
                {
                    if (flying.node.alive() is not { bActiveInHierarchy: true } shown)
                        continue;
                    texts++;
                    var drawn = shown.require<WorldText>().bounds.shifted(shown.drawnShift);
                    foreach (var (_, bubble) in bubbles)
                    {
                        if (areaOf(drawn.intersection(bubble)) > TOUCH * TOUCH)
                            count(faults, $"\"{shown.require<WorldText>().text.Trim()}\" over a bubble");
                    }
                }
                foreach (var speaker in figures.Where(m => m.isSaying()))
                {
                    var sentence = bounds(speaker.dialogue!);
                    foreach (var (asker, bubble) in bubbles)
                    {
                        if (asker != speaker && areaOf(sentence.intersection(bubble)) > TOUCH * TOUCH)
                            count(faults, $"{(speaker == shop.player ? "keeper" : "sentence")} over a bubble");
                    }
                }
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );
        Assert.True(asking > 1000 && texts > 100, $"Only {asking} looks at bubbles and {texts} at texts.");
        // A text that sets off where the crowd leaves it no room off every bubble takes the place that covers least.
        Assert.True(
            faults.Values.Sum() * RARELY <= asking,
            $"{faults.Values.Sum()} times in {asking} looks at bubbles: {string.Join("; ", faults.OrderByDescending(f => f.Value).Take(8).Select(f => $"{f.Key} x{f.Value}"))}"
        );
    }

    static void count(Dictionary<string, int> faults, string fault) =>
        faults[fault.Length > 40 ? fault[..40] : fault] = faults.GetValueOrDefault(fault) + 1;

    /// <summary>Where the bubble is seen: a figure in a line is drawn a little aside from its spot, its bubble with it.</summary>
    static Rect bounds(Node bubble)
    {
        var drawn = bubble.require<SpriteRenderer>().bounds;
        foreach (var part in bubble.children)
        {
            if (part.bActiveSelf && part.getComponent<SpriteRenderer>() is { } picture)
                drawn = drawn.union(picture.bounds);
        }
        return drawn.shifted(bubble.drawnShift);
    }

    static float areaOf(Rect rect) => rect.bEmpty ? 0 : rect.width * rect.height;
}
