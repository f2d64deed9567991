namespace Grubkin.Game.Tests;

/// <summary>Customers stand on the floor in front of what they look at, never inside a piece of furniture.</summary>
public sealed class FreeFloorTests
{
    [Fact]
    public void nobodyStandsInsideAPieceOverADayInTheFullestShop()
    {
        using var host = new GameHost();
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        var game = GameData.instance;
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = 3;
        host.loadScene("GameScene");
        var shop = GameScene.instance!;

        List<string> inside = [];
        int today = game.gameElapsedDays;
        int frame = 0;
        int standing = 0;
        host.runUntil(
            () =>
            {
                if (++frame % 10 == 0)
                {
                    foreach (var visitor in shop.monsters.Where(m => m.isValid && m.isInShop() && !m.isMoving()))
                    {
                        standing++;
                        if (shop.getPieceStandingOn(visitor.position) is { } piece)
                            inside.Add($"{visitor.dataobj.type} at {visitor.position} in {piece.dataobj.type}");
                    }
                }
                return game.gameElapsedDays > today;
            },
            timeout: 3 * 24 * 60
        );
        Assert.True(standing > 1000, $"Only {standing} looks at customers standing in the shop.");
        Assert.True(inside.Count == 0, $"{inside.Count} times: {string.Join("; ", inside.Distinct().Take(12))}");
    }
}
