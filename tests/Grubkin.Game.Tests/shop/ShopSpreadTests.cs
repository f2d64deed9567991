using System.Globalization;
using System.Text;

namespace Grubkin.Game.Tests;

/// <summary>
/// A day in the fullest shop, played with the figures who stand on one spot drawn apart and without: the same
/// customers come, buy and leave, and nobody standing still is drawn on top of another.
/// </summary>
public sealed class ShopSpreadTests
{
    /// <summary>Closer across than this, two figures on one spot read as one heap.</summary>
    const float APART = 0.18f;

    /// <summary>Two figures this near stand on one spot.</summary>
    const float ONE_SPOT = 0.1f;

    /// <summary>
    /// The most within a body's width of one spot that the spread has room to part; more, such as five of the staff waiting together,
    /// are drawn apart as far as it goes, but not this far.
    /// </summary>
    const int CROWD = 4;

    /// <summary>Looks in a row that a pair may stay heaped while it is still being drawn apart.</summary>
    const int SETTLING_LOOKS = 6;

    [Fact]
    public void aDayInTheFullestShopGoesAsItWouldWithoutAndNobodyIsDrawnOnAnother()
    {
        try
        {
            FighterSpread.bSpreading = false;
            var (plain, _, _) = playADay();
            FighterSpread.bSpreading = true;
            var (spread, onOneSpot, heaped) = playADay();

            Assert.Equal(plain, spread);
            Assert.True(onOneSpot > 50, $"Only {onOneSpot} looks at two figures on one spot.");
            Assert.True(heaped.Count == 0, $"{heaped.Count} times: {string.Join("; ", heaped.Distinct().Take(12))}");
        }
        finally
        {
            FighterSpread.bSpreading = true;
        }
    }

    /// <summary>What the day comes to, how often two figures stood on one spot, and where they stayed heaped.</summary>
    static (string facts, int onOneSpot, List<string> heaped) playADay()
    {
        using var host = new GameHost();
        var shop = FullestShop.openOnAPromotionDay(host);
        var game = GameData.instance;

        List<string> heaped = [];
        Dictionary<(MonsterSprite, MonsterSprite), int> heapedFor = [];
        int onOneSpot = 0;
        int today = game.gameElapsedDays;
        int frame = 0;
        host.runUntil(
            () =>
            {
                if (++frame % 10 == 0 && FighterSpread.bSpreading)
                    onOneSpot += lookAtTheFloor(shop, heapedFor, heaped);
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );

        var facts = new StringBuilder();
        facts.AppendLine(
            CultureInfo.InvariantCulture,
            $"{game.getMoney()} {game.totalSoldWeapons} {game.totalRepairCount} {game.shopVisitors.Count}"
        );
        foreach (var visitor in shop.monsters.Where(visitor => visitor.isValid))
        {
            var spot = visitor.position;
            facts.AppendLine(
                CultureInfo.InvariantCulture,
                $"{visitor.dataobj.name} {visitor.dataobj.status} {spot.x:F4} {spot.y:F4}"
            );
        }
        facts.Append(Platform.random.Next());
        return (facts.ToString(), onOneSpot, heaped);
    }

    /// <summary>Counts the pairs standing still on one spot, and notes those drawn heaped for longer than they settle.</summary>
    static int lookAtTheFloor(
        GameScene shop,
        Dictionary<(MonsterSprite, MonsterSprite), int> heapedFor,
        List<string> heaped
    )
    {
        List<MonsterSprite> still =
        [
            .. shop.monsters.Where(figure =>
                figure is { isValid: true, node.bActiveInHierarchy: true } && !figure.isMoving()
            ),
        ];
        if (shop.getPlayer() is { } keeper && !keeper.isMoving())
            still.Add(keeper);

        int pairs = 0;
        HashSet<(MonsterSprite, MonsterSprite)> seen = [];
        for (int i = 0; i < still.Count; i++)
        {
            for (int j = i + 1; j < still.Count; j++)
            {
                var (a, b) = (still[i], still[j]);
                if ((a.position - b.position).length >= ONE_SPOT)
                    continue;
                pairs++;
                float across = MathF.Abs(a.position.x + a.node.drawShift.x - b.position.x - b.node.drawShift.x);
                if (
                    across >= APART
                    || still.Count(other => (other.position - a.position).length < FighterSpread.REACH.x) > CROWD
                )
                    continue;
                seen.Add((a, b));
                int looks = heapedFor.GetValueOrDefault((a, b)) + 1;
                heapedFor[(a, b)] = looks;
                if (looks > SETTLING_LOOKS)
                    heaped.Add($"{a.dataobj.type} and {b.dataobj.type} at {a.position}, {across:F2} apart");
            }
        }
        foreach (var pair in heapedFor.Keys.Where(pair => !seen.Contains(pair)).ToList())
            heapedFor.Remove(pair);
        return pairs;
    }
}
